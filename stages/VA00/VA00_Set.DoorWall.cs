/*
 * Builds the shop's door wall, Room00, with the way out, the cheese and churn clues, the windmill
 * picture, the glazed counter and the dog. AddDoorWall sets out the room, adds the clue close-ups
 * and leaves the door to AddExitDoor and the dog to AddDog. The title and ending pictures are
 * stills of this same room under other framings. The dog's close-up follows two flags, one set in
 * the cowshed and one by the bone, from asleep to begging to eating. The cheeses and churns are
 * drawn from the answers of the locks they give away.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(140, 480, 300, 620), BarnRed)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Trim = Whey,
            Beyond = Meadow,
        }.Live("ExitDoor");
        var window = new RoomWindow(new(520, 330, 250, 270), Whey) { Outside = Meadow, Curtains = Gingham };
        var mill = MillPicture(new(880, 250, 200, 240), 0);
        var shelf = new WallShelf(new(800, 600, 370, 44), Walnut);
        var cheeses = CheeseRow(shelf);
        var churns = ChurnRow(new(790, 880, 380, 220));
        var sign = new Painting(new(150, 388, 280, 82), BarnRed)
        {
            Style = Painting.Styles.Sign,
            Subject = new Lettering(new(0, 0, 300, 80), "HALVIX") { Ink = Whey },
        };
        var cold = new ShopCounter(new(470, 800, 300, 300), SkimBlue)
        {
            Front = ShopCounter.Fronts.Glazed,
            TopColour = Walnut,
        };
        // Done in a second step because the goods are placed by the counter's own shelves, which
        // can be asked for only once the counter exists. Four bottles fill the upper shelf; butter
        // and cheese each take .4 of the lower one, starting at .05 and .55.
        cold = cold with
        {
            Display =
            [
                .. cold.Shelf(0)
                    .Columns(4, 8)
                    .Select(place =>
                        new MilkBottle(new(0, 0, 70, 150), Whey, SkimBlue) { Label = Whey }.StandingIn(place)
                    ),
                new Figure("butter").StandingIn(cold.Shelf(1).Part(.05f, 0, .4f, 1)),
                new Figure("cheese-wedge").StandingIn(cold.Shelf(1).Part(.55f, 0, .4f, 1)),
            ],
        };
        var bed = new Cushion(new(555, 1262, 300, 90), Gingham);
        // The other two poses stand in the sleeper's bounds, so the dog keeps its place on the
        // cushion as one pose is swapped for another.
        var sleeper = (Pip with { Pose = Dog.Poses.Asleep }).StandingIn(new(580, 1090, 260, 246)).Live("Dog");
        var awake = (Pip with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(sleeper.Bounds);
        var fed = (Pip with { Pose = Dog.Poses.Eating }).StandingIn(sleeper.Bounds);

        // The light's point belongs to the pendant lamp: 635 is its left edge, 560, plus half its
        // width of 150.
        var wall = Room(
            "Room00",
            [
                Shop,
                door,
                sign,
                window,
                new PottedPlant(
                    Rect.Standing(window.Sill.MidX, window.Sill.Top, 90, 120),
                    BarnRed,
                    PlantStyle.Flowering
                ),
                mill,
                shelf,
                .. cheeses,
                .. churns,
                cold,
                new Rug(new(150, 1130, 300, 90), SkimBlue, Whey) { Style = RugStyle.Stripes },
                bed,
                sleeper,
                new PendantLamp(new(560, 0, 150, 230), Enamel),
                Afternoon with
                {
                    Lamps = [new(635, 215)],
                },
            ]
        );

        AddExitDoor(wall, door);
        // The first and last cheese are enough to take in the whole row, as the rest lie between
        // them. The row must not be empty.
        wall.CloseUp("R00_Cheese00_00", shelf.Bounds.Union(cheeses[0].Bounds).Union(cheeses[^1].Bounds).Grow(30));
        // This frame is written out by hand around the churns' place, 790 to 1170 across and 880
        // to 1100 down. If the churns move, these four numbers must be changed as well.
        wall.CloseUp("R00_Cans00_00", Rect.Edges(780, 860, 1180, 1110));
        wall.CloseUp("R00_Windmill00_00", mill);
        AddDog(wall, sleeper, awake, fed);
        // The title picture changes no prop; it shows the room as built, cut to the middle of the
        // sheet.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.06f, .3f, .9f, .6f));
        // The ending changes the room for this one picture only: the door stands open, the
        // sleeping dog is replaced by a running one, and hearts are added by the door.
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                sleeper.Becomes(
                    (Pip with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
                        new(300, 1180, 260, 250)
                    )
                ),
                Feeling(Emote.Kinds.Hearts, new(420, 880, 120, 120))
            )
            .Framing(Shot.Sheet.Part(.04f, .28f, .7f, .62f));
    }

    /// <summary>The six cheeses on their shelf, each with its wedge cut on the side that the kitchen door asks for.</summary>
    static Prop[] CheeseRow(WallShelf shelf) =>
        [
            .. shelf
                .Top.Inset(8, 0)
                .Columns(VA00_Answers.KitchenDoor00.Length, 4)
                .Select(
                    (cell, i) =>
                        VA00_Answers
                            .CutCheeses[VA00_Answers.KitchenDoor00.Answer[i]]
                            .Look.StandingIn(Rect.Standing(cell.MidX, shelf.Top.Top + 4, cell.Width, cell.Width))
                ),
        ];

    /// <summary>The five churns by the wall, whose heights set the office locker's dials.</summary>
    static Prop[] ChurnRow(Rect place) =>
        [
            .. place
                .Columns(VA00_Answers.Locker00.Length, 6)
                .Select((cell, i) => new MilkChurn(VA00_Answers.Locker00.Answer[i], Clover).StandingIn(cell)),
        ];

    void AddExitDoor(View wall, Door door)
    {
        // The button covers the opening alone, so a press on the frame around it does nothing
        // here.
        var shut = wall.CloseUp("R00_Door00_00", door).Button("Btn_R00_Door00_01", door.Opening);
        // One inserted key serves both frames, at twice the size of the keyhole, so it stays still
        // while the sparkle comes on.
        var inserted = new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2));
        // Both movie frames draw in to 90 around the keyhole, where the key would be too small to
        // make out in the view of the whole door.
        shut.Frame("Movie_Door00", inserted).Framing(door.Keyhole.Grow(90));
        shut.Frame("Movie_Door01", inserted, Sparkle(door.Keyhole.Scale(3.4f))).Framing(door.Keyhole.Grow(90));
        // No flag brings up the open door: it is the end of the game, not a state that the room
        // returns to.
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    /// <summary>The shop dog, asleep on its cushion until the cowshed wakes it, then begging for the bone.</summary>
    static void AddDog(View wall, Placed sleeper, Placed awake, Placed fed)
    {
        var asleep = wall.CloseUp("R00_Dog00_00", sleeper.Bounds.Grow(60));
        // The sleep sign lasts until the fork's flag is set, the same flag that swaps in the
        // begging dog below, so it can't hang over a dog that is awake.
        asleep.Sprite(
            "Anime_Dog00",
            Feeling(Emote.Kinds.Sleep, Rect.Around(sleeper.Bounds.At(.3f, .15f), 70)),
            When.Not("Set_Item_Fork_00")
        );
        // The cowshed's commotion wakes the dog, seen from the straw as it happens.
        asleep.Frame(
            "Movie_Straw01",
            sleeper.Becomes(
                (Pip with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Surprised }).StandingIn(sleeper.Bounds)
            ),
            Feeling(Emote.Kinds.Surprise, Rect.Around(sleeper.Bounds.At(.8f, .05f), 90))
        );
        // The dog takes a press only from here on; the sleeping view has no button.
        var begging = asleep
            .Variant("R00_Dog00_01", "Set_Item_Fork_00", sleeper.Becomes(awake))
            .Button("Btn_R00_Dog00_03", sleeper.Bounds.Grow(20));
        // The fed dog keeps the begging dog's button name, so one handler answers both and has to
        // tell them apart by the state. The bone lies at the bowl's spot on the eating pose, so it
        // follows the dog if that is moved.
        begging
            .Variant("R00_Dog00_02", "Set_Item_Bone_00", sleeper.Becomes(fed), new Bone().At(fed.Spot(Pip.Bowl)))
            .Button("Btn_R00_Dog00_03", sleeper.Bounds.Grow(20));
        // The thrown bone is placed from the awake dog's bounds, low on its left, and is used for
        // the first frame only.
        var bone = new Bone().At(Rect.Around(awake.Bounds.At(.2f, .62f), 110, 48), -15);
        begging.Frame("Movie_Dog00", bone, Feeling(Emote.Kinds.Surprise, Rect.Around(awake.Bounds.At(.8f, .05f), 80)));
        // Shows the dog as it will be left in R00_Dog00_02, bone at the bowl, with hearts for the
        // moment.
        begging.Frame(
            "Movie_Dog01",
            sleeper.Becomes(fed),
            new Bone().At(fed.Spot(Pip.Bowl)),
            Feeling(Emote.Kinds.Hearts, Rect.Around(fed.Bounds.At(.8f, 0), 90))
        );
        // The reward is shown in the dog's mouth: it sits up carrying the iron bell, which is the
        // one the cow wears first, and the bone now lies at its lower right.
        begging.Frame(
            "Movie_Dog02",
            sleeper.Becomes(
                (Pip with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy, Carrying = IronBell }).StandingIn(
                    sleeper.Bounds
                )
            ),
            new Bone().At(Rect.Around(awake.Bounds.At(.9f, .95f), 100, 44))
        );
    }
}
