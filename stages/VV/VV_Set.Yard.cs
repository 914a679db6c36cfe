/*
 * Builds the view "Room00": the gate, the bench and parasol with their clues, the dog, the petal
 * box, and the still pictures for the title and the two endings. AddYard creates the props and the
 * room before the helpers add close-ups to it. The petal box gives the pliers that AddTeahouseDoor
 * needs for the wire, and one of its petals comes from the post box in "Room01". The stills reuse
 * the yard's props, so moving one here moves it in those pictures too.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    void AddYard()
    {
        var door = new Door(new(70, 450, 290, 650), Cedar)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Trim = DarkCedar,
            Metal = Iron,
            Beyond = Hills,
        }.Live("ExitDoor");
        var sign = new Signboard(new(380, 760, 170, 360)).Live("Signboard");
        var parasol = new Umbrella(new(560, 300, 460, 860), Vermilion)
        {
            Style = Umbrella.Styles.Parasol,
            Shaft = Cedar,
        };
        var strip = new MorseStrip(new(840, 580, 180, 196), VV_Answers.Box01, 0, 3).Live("ParasolStrip");
        var bench = new Chair(new(570, 920, 420, 200), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        // Cut from the bench's top, slightly larger and raised by 6, so the cloth hangs over the
        // edges and stays on the seat if the bench moves.
        var cloth = new Slab(bench.Top.Inset(-8, -2).Move(0, -6), Vermilion, 6);
        // Carries the answer of the tea house door's dials, as the spinning top beside it carries
        // that of the cat cabinet. Both are built from the same VV_Answers entries as those locks.
        var plate = new DangoPlate(VV_Answers.TeahouseDoor00).At(bench.Top.OnTop(.26f, 150, 105)).Live("DangoPlate");
        var top = new CatTop(VV_Answers.Cabinet01).At(bench.Top.OnTop(.74f, 140, 66)).Live("SpinningTop");
        var kennel = new Kennel(new(990, 790, 260, 270), DarkCedar);
        var dog = Kinta.StandingIn(new(880, 960, 200, 190)).Live("Dog");
        var box = new PetalBox(new(330, 1190, 270, 160), false, false, false).Live("PetalBox");

        var yard = Room(
            "Room00",
            Courtyard,
            new GardenTree(new(880, 120, 520, 640), BlossomPink, TreeStyle.Broadleaf),
            new Plaster(Limewash).Over(new(-10, 300, 1300, 800)),
            new Block(new(-10, 280, 1300, 36), DarkCedar, .4f),
            door,
            new StoneLantern(new(1160, 830, 110, 240), Stone),
            new PaperLantern(new(400, 330, 90, 140), Vermilion),
            sign,
            parasol,
            strip,
            bench,
            cloth,
            plate,
            top,
            kennel,
            new DogBowl(Vermilion).At(new(1160, 1110, 90, 50)),
            dog,
            box,
            new Slab(new(90, 1380, 190, 70), Stone, 32),
            new Slab(new(760, 1400, 200, 64), Stone, 30),
            new Slab(new(1010, 1300, 190, 66), Stone, 30),
            new Snowfall { Colour = BlossomPink },
            Spring
        );

        AddExit(yard, door);
        // The frame reaches 70 above the sign and 50 below it. The petal needs the lower part:
        // centred at 94% of the sign's height and 80 across, it sticks out past the bottom edge.
        yard.CloseUp("R00_Signboard00_00", Rect.Edges(sign.Bounds.Left - 20, 690, sign.Bounds.Right + 20, 1170))
            .PickUp("Item_Petal00_00", Rect.Around(sign.Bounds.At(.5f, .94f), 80), turn: 20);
        AddBench(yard, bench, plate, top);
        yard.CloseUp("R00_Umbrella00_00", Rect.Edges(540, 300, 985, 900))
            .CloseUp("R00_Umbrella00_01", strip.Bounds.Grow(40));
        AddDogHouse(yard, kennel, dog);
        AddPetalBox(yard, box);

        // Given no changes, so the title shows the yard as it is at the start. The two endings use
        // the same framing, which keeps the three pictures aligned.
        yard.Still(TitlePicture).Framing(Rect.Edges(40, 300, 1240, 1300));
        var open = door with { Open = true };
        // Has a rectangle of its own and isn't derived from the dog's place, so the two must be
        // moved together.
        var glad = (Kinta with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(
            new(860, 960, 220, 209)
        );
        // By the end the petal box stands open, as the player left it.
        var emptied = box with
        {
            Open = true,
        };
        yard.Still(EndingPicture, open, emptied, dog.Becomes(glad), FeelingBeside(Emote.Kinds.Hearts, glad.Bounds))
            .Framing(Rect.Edges(40, 300, 1240, 1300));
        yard.Still(
                BonusEndingPicture,
                open,
                emptied,
                dog.Becomes(glad),
                new LuckyMallet().At(new(640, 820, 120, 120), 10),
                new LuckyMallet().At(new(770, 800, 110, 110), -15),
                Sparkle(new(600, 740, 320, 220))
            )
            .Framing(Rect.Edges(40, 300, 1240, 1300));
    }

    /// <summary>The gate out, which the last key opens.</summary>
    void AddExit(View yard, Door door)
    {
        var shut = yard.CloseUp("R00_Door00_00", door).Button("Btn_R00_Door00_01", door.Opening);
        var key = new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2));
        shut.Frame("Movie_LastKey00_00", key).Framing(door.Keyhole.Grow(120));
        shut.Frame("Movie_LastKey00_01", key, Sparkle(door.Keyhole.Scale(3.4f))).Framing(door.Keyhole.Grow(120));
        // Passes null where the other variants name a flag, so no flag is tied to the open gate
        // here. It has no Doorway either: the gate leads to no further room.
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    void AddBench(View yard, Chair bench, Placed plate, Placed top)
    {
        // Looking only: the bench opens onto close-ups of the plate and the top, with no buttons
        // or flags. The frame grows more in height than in width because both clues stand up from
        // the seat.
        var seat = yard.CloseUp("R00_ChairAll00_00", bench.Bounds.Inset(-20, -60));
        seat.CloseUp("R00_Dumpling00_01", plate.Bounds.Grow(10));
        seat.CloseUp("R00_Top00_01", top.Bounds.Grow(10));
    }

    void AddDogHouse(View yard, Kennel kennel, Placed dog)
    {
        // The dog stands partly outside the kennel, to its left and lower down, so the view needs
        // both rectangles.
        var place = kennel.Bounds.Union(dog.Bounds).Grow(30);
        var waiting = yard.CloseUp("R00_DogHouse00_00", place).Button("Btn_R00_DogHouse00_01", dog.Bounds.Grow(10));
        waiting.Frame(
            "Movie_Dog00_00",
            dog.Becomes(
                (Kinta with { Carrying = new Figure("roasted-sweet-potato"), Mood = AnimalMood.Happy }).StandingIn(
                    dog.Bounds
                )
            ),
            FeelingBeside(Emote.Kinds.Surprise, dog.Bounds)
        );
        // Each frame starts from Kinta afresh, not from the frame before. The sweet potato and the
        // happy mood are therefore gone here unless they are set again.
        waiting.Frame(
            "Movie_Dog00_01",
            dog.Becomes((Kinta with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds)),
            FeelingBeside(Emote.Kinds.Hearts, dog.Bounds)
        );
        waiting.Frame(
            "Movie_Dog00_02",
            dog.Becomes(
                (Kinta with { Carrying = IronPot, Mood = AnimalMood.Happy, Pose = Dog.Poses.Standing }).StandingIn(
                    dog.Bounds
                )
            )
        );
        // The dog sleeps on after setSweetPotato, in the same rectangle as before, so it doesn't
        // jump when the frames end.
        waiting.Variant(
            "R00_DogHouse00_01",
            "setSweetPotato",
            dog.Becomes((Kinta with { Pose = Dog.Poses.Asleep }).StandingIn(dog.Bounds))
        );
    }

    void AddPetalBox(View yard, PetalBox box)
    {
        // The first two petals have a flag and a socket each, so they can be placed in either
        // order and show as soon as they are in.
        var shut = yard.CloseUp("R00_Box00_00", box.Bounds.Grow(30))
            .Button("Btn_R00_Box00_01", box.Lid)
            .Placement("Set_Petal00_00", new PetalTile(0).At(box.FirstSocket), "setPetal00")
            .Placement("Set_Petal01_00", new PetalTile(1).At(box.SecondSocket), "setPetal01");
        // The third petal gets no tile of its own, because its flag opens the lid at once. The
        // pliers are offered in this variant, so they can't be taken from the shut box.
        shut.Variant("R00_Box00_01", "setPetal02", box with { Open = true })
            .PickUp("Item_NeedleNosePliers_00", box.Inside.Scale(.7f), turn: 20);
    }
}
