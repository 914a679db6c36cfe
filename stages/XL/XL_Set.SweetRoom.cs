/*
 * Builds the sweet room: four locked shelves, and a table with the pig, bowl, cake stand, cream
 * tub and donut box. AddSweetRoom makes the props, passes them to Room, and gives the view to the
 * helpers. The shelves follow one pattern of key, lock and open door, run from parallel arrays
 * indexed by shelf. The table holds clues for them, drawn from the same answers that the locks are
 * given. The whipped bowl, the cake mould and the iced cake form a chain in which one flag changes
 * both the pig and the stand.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    void AddSweetRoom()
    {
        var shelves = new ShelfUnit(new(100, 500, 460, 600), Chocolate, 2, 2) { Style = FurnitureStyle.Painted }.Live(
            "Shelves"
        );
        // The index set here joins a door to its colour, key, lock, names and contents throughout
        // AddShelves. The colour is the one that ShelfKey puts on the tag of key i.
        var doors = Enumerable
            .Range(0, 4)
            .Select(i => shelves.DoorFor(i) with { Colour = ShelfColours[i], HasKeyhole = true, HasKnob = false })
            .ToArray();
        var table = new Table(new(560, 820, 660, 280), Cocoa) { Cloth = Frosting };
        var pig = Bonbon.StandingIn(new(840, 650, 180, 190)).Live("Pig");
        var bowl = new MixingBowl(table.Top.OnTop(.56f, 150, 100)).Live("Bowl");
        var stand = new CakeStand(table.Top.OnTop(.9f, 160, 240)).Live("Stand");
        // The tub's label and the card in the donut box are both made from the first shelf's
        // answer and the same signs. Change the answer or the signs in XL_Answers and the two stay
        // in step.
        var cream = new CreamTub(
            table.Top.OnTop(.06f, 100, 120),
            new RowClue(new(0, 0, 350, 50), XL_Answers.Shelf00, XL_Answers.SweetSigns)
        ).Live("Cream");
        var donuts = new DonutBox(
            table.Top.OnTop(.3f, 120, 66),
            new Legend(new(0, 0, 200, 240), XL_Answers.Shelf00, XL_Answers.SweetSigns) { Columns = 2, Ink = Ink }
        ).Live("Donuts");

        var wall = Room(
            "Room02",
            [
                Hall,
                Window(new(640, 290, 300, 260)),
                new Bunting(new(640, 220, 560, 90), Peppermint, Icing),
                shelves,
                .. doors,
                pig,
                new Rug(new(620, 1180, 560, 150), Peppermint, Icing) { Style = RugStyle.Stripes },
                table,
                bowl,
                stand,
                cream,
                donuts,
                Lamp(900),
                Evening(900, 360),
            ]
        );
        wall.PickUp("Item_Gingerbreadman02_00", shelves.Top.OnTop(.7f, 90, 108));
        AddShelves(wall, shelves, doors);
        AddPig(wall, pig, bowl);
        AddStand(wall, stand);
        // The cream needs no helper: it has a single view, framed on the label that carries the
        // clue.
        wall.CloseUp("R02_Cream00_00", cream).Framing(cream.Label);
        AddDonuts(wall, donuts);
    }

    static void AddShelves(View wall, ShelfUnit shelves, CompartmentDoor[] doors)
    {
        var all = wall.CloseUp("R02_ShelfAll00_00", shelves).Framing(shelves.Bounds);
        // One lock per door, in door order. Motifs point to the clue: the cream tub for shelf 0,
        // the ice for shelf 1, whose answer is written on the block, and the shortcake for shelf
        // 3, whose answer is on the iced cake.
        LockFace[] faces =
        [
            new DialFace(LockPlaceOn(doors[0]), XL_Answers.Shelf00)
            {
                Style = LockStyle.Wood,
                Motif = new CreamTubSign(),
                MotifSize = 1.6f,
            },
            new DialFace(LockPlaceOn(doors[1]), XL_Answers.Shelf01)
            {
                Style = LockStyle.Steel,
                Motif = new Figure("ice"),
            },
            new ButtonFace(LockPlaceOn(doors[2]), XL_Answers.Shelf02)
            {
                Style = LockStyle.Wood,
                Layout = Arrangement.Grid(2),
            },
            new ButtonFace(LockPlaceOn(doors[3]), XL_Answers.Shelf03)
            {
                Style = LockStyle.Wood,
                Motif = new Figure("shortcake"),
            },
        ];
        // The button names are listed because they do not follow one pattern: the last two have
        // "Button" before "Shelf".
        string[] press = ["Btn_R02_Shelf00", "Btn_R02_Shelf01", "Btn_R02_ButtonShelf02", "Btn_R02_ButtonShelf03"];
        string[] found = ["Item_Knob_00", "Item_Driver_00", "Item_Cheese_00", "Item_Strawberry_00"];
        // Must stay in the order of `found`, since each look is shown for the item at the same
        // index.
        Prop[] looks = [KnobLook, new Screwdriver(Peppermint), new Figure("cheese-wedge"), new HollowStrawberry()];
        // Shelf 1, for example, goes from R02_Shelf01_01 by Set_Key01_00 to the lock in
        // R02_Shelf01_02, and by Shelf01 to the open door in R02_Shelf01_03, which holds
        // Item_Driver_00.
        for (var i = 0; i < 4; i++)
        {
            var door = doors[i];
            var name = $"R02_Shelf{i:00}";
            var keyhole = door.Keyhole;
            var near = all.CloseUp($"{name}_01", door).Framing(door.Bounds);
            near.Button($"Btn_{name}_02", door.Bounds)
                .Placement(
                    $"Set_Key{i:00}_00",
                    new InsertedKey(ShelfKey(i)).At(keyhole.Scale(1.8f)),
                    $"Set_Key{i:00}_00"
                );
            // The key is drawn again at the same 1.8 times the keyhole, so it stays put after it
            // is placed. Framing and lock face use the same LockPlaceOn rect, so the lock fills
            // the view.
            near.Variant($"{name}_02", $"Set_Key{i:00}_00", new InsertedKey(ShelfKey(i)).At(keyhole.Scale(1.8f)))
                .Framing(LockPlaceOn(door))
                .Lock(faces[i], press[i], $"Btn_R02_EnterShelf{i:00}");
            near.Variant($"{name}_03", $"Shelf{i:00}", door with { Open = true })
                .PickUp(found[i], looks[i].StandingIn(door.Inside.OnFloor(.5f, 100, 100)));
        }
    }

    /// <summary>The plate on a shelf door where its lock is.</summary>
    static Rect LockPlaceOn(CompartmentDoor door) => door.Bounds.Part(.08f, .1f, .64f, .5f);

    /// <summary>
    /// The pig and the bowl share one close-up and one button. Its film whisks the cream and ends
    /// with the knife turning up in the bowl.
    /// </summary>
    static void AddPig(View wall, Placed pig, MixingBowl bowl)
    {
        var both = pig.Bounds.Union(bowl.Bounds);
        var near = wall.CloseUp("R02_Pig00_00", both).Framing(both);
        near.Button("Btn_R02_Pig00_01", both);
        // One whisk serves the first two frames, so just the motion arcs change between them.
        var whisk = new Whisk().At(Rect.Around(bowl.Bounds.At(.55f, .1f), 60, 200), 20);
        near.Frame("Movie_Whisk00_00", whisk);
        near.Frame(
            "Movie_Whisk00_01",
            whisk,
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(bowl.Bounds.Grow(20))
        );
        near.Frame(
            "Movie_Whisk00_02",
            bowl with
            {
                Whipped = true,
            },
            new Knife().At(Rect.Around(bowl.Bounds.At(.5f, .2f), 200, 44), -20),
            Sparkle(bowl.Bounds.Grow(10))
        );
        var happy = pig with { Thing = Bonbon with { Mood = AnimalMood.Happy } };
        // The flag is "Set_Whisk00", with no underscore before the number, unlike
        // "Set_CakeMold_00" below. The bowl stays whipped in both variants, and each has to say
        // so.
        near.Variant("R02_Pig00_01", "Set_Whisk00", happy, bowl with { Whipped = true });
        // The pig starts eating on the same flag that puts the iced cake on the stand in AddStand.
        near.Variant(
            "R02_Pig00_02",
            "Set_CakeMold_00",
            pig with
            {
                Thing = Bonbon with { Pose = Pig.Poses.Eating },
            },
            bowl with
            {
                Whipped = true,
            }
        );
    }

    static void AddStand(View wall, CakeStand stand)
    {
        var near = wall.CloseUp("R02_Stand00_00", stand).Framing(stand.Bounds);
        near.Button("Btn_R02_Stand00_01", stand.Bounds);
        // The mould fills the middle .8 of the width above the stand and the lower half of the
        // height, so it rests on the plate.
        var onIt = new CakeMould(Full: true, Upturned: false).StandingIn(stand.Above.Part(.1f, .5f, .8f, .5f));
        near.Frame("Movie_Cake00_00", stand with { Holding = onIt }, Sparkle(stand.Above));
        // The row of signs on the icing is the answer to the last shelf, so the clue exists once
        // the cake does.
        var cake = new IcedCake(new RowClue(new(0, 0, 300, 70), XL_Answers.Shelf03) { Arrowed = true });
        var onStand = cake.StandingIn(stand.Above);
        // Frames the cake from .3 to .9 of its height at full width, to bring the clue close.
        near.Variant("R02_Stand00_01", "Set_CakeMold_00", stand with { Holding = onStand })
            .Framing(onStand.Bounds.Part(0, .3f, 1, .6f));
    }

    /// <summary>
    /// The views nest: box, open box, card, tray. Each deeper one is given the open box again, and
    /// the tray is reached from the card's view.
    /// </summary>
    static void AddDonuts(View wall, DonutBox donuts)
    {
        var open = donuts with { Open = true };
        // Once opened, or once its card has been read, the box stays open.
        var shut = wall.CloseUp("R02_Donut00_00", donuts)
            .Framing(donuts.Bounds)
            .Repaint("R02_Donut00_Open", When.Any("DonutBoxOpened", "Shelf00"), open);
        // The lid's card is joined to the box's bounds so that the raised lid is not cut off.
        var inside = shut.CloseUp("R02_Donut00_01", donuts.Bounds, open).Framing(open.LidCard.Union(donuts.Bounds));
        var card = inside.CloseUp("R02_Donut00_02", open.LidCard, open).Framing(open.LidCard);
        card.CloseUp("R02_Donut00_03", open.Tray, open)
            .Framing(open.Tray)
            .PickUp("Item_ExtraItem_02", open.Tray.OnFloor(.9f, 50, 36));
    }
}
