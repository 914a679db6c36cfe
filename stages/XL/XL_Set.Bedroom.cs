/*
 * Builds the bedroom wall and the closer views reached from it. AddBedroom makes the props, hands
 * them to Room, and passes the wall view that comes back, with the same props, to one helper for
 * each thing that can be examined. A helper opens a close-up and hangs buttons, film frames and
 * variants on it. Changed states are `with` copies of the prop, so place and colours carry over.
 * Names such as "Set_Battery_00" join a placement to the variant that follows it, so both uses
 * must be spelled alike.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    void AddBedroom()
    {
        // Rects are x, y, width, height. The door ends at 450 + 650 = 1100 and the desk at 820 +
        // 280 = 1100, so both stand on one floor line; keep that sum when resizing either.
        var bed = new Bed(new(70, 800, 480, 320), Frosting) { Wood = Chocolate }.Live("Bed");
        var bathroom = new Door(new(590, 450, 270, 650), BathroomDoor) { HasKeyhole = true, Trim = Icing }.Live(
            "BathroomDoor"
        );
        var desk = new Table(new(890, 820, 320, 280), Chocolate);
        // The laptop and the calculator take their places from the desk's top, so moving the desk
        // moves them and the close-ups framed on them.
        var laptop = new Laptop(desk.Top.OnTop(.36f, 180, 160)).Live("Laptop");
        var calculator = new Calculator(desk.Top.OnTop(.86f, 100, 116));
        var hole = new MouseHole(new(530, 1030, 56, 70));
        var rat = Crumb.StandingIn(new(430, 990, 110, 120)).Live("Rat");
        var shelf = new WallShelf(new(120, 560, 300, 46), Chocolate);

        var wall = Room(
            "Room03",
            Bedroom,
            Window(new(200, 290, 220, 230)),
            shelf,
            new Candle(Icing) { Lit = true }.StandingIn(shelf.Top.OnTop(.2f, 40, 80)),
            new Rug(new(240, 1170, 700, 150), Mint, Icing) { Style = RugStyle.Braided },
            bed,
            new TeddyBear(Caramel) { Bow = Peppermint }.StandingIn(bed.Top.OnTop(.8f, 100, 110)),
            bathroom,
            desk,
            laptop,
            calculator,
            hole,
            rat,
            Lamp(700),
            Evening(700, 360)
        );
        // This man is taken straight from the wall view, with no close-up between.
        wall.PickUp("Item_Gingerbreadman01_00", shelf.Top.OnTop(.62f, 80, 96));
        AddBed(wall, bed);
        AddBathroomDoor(wall, bathroom);
        AddCalculator(wall, calculator);
        AddLaptop(wall, laptop);
        AddRat(wall, rat, hole);
    }

    /// <summary>The bed; under its pillow, a note of dice.</summary>
    static void AddBed(View wall, Bed bed)
    {
        var near = wall.CloseUp("R03_Bed00_00", bed).Framing(bed.Bounds);
        var lifted = bed with { PillowLifted = true };
        // The note runs from a tenth of a pillow's width left of the pillow to half a width past
        // its right side (-.1 + 1.6 = 1.5). Its dice are drawn from the same answer that the
        // calculator's keypad is given, so the clue follows a changed answer.
        var note = new PaperNote(
            bed.Pillow.Part(-.1f, .05f, 1.6f, .95f),
            new Group(
                new NumeralClue(new(0, 0, 300, 70), XL_Answers.CalculatorNum00, NumeralStyle.Dice) { Ink = Ink },
                new Figure("candy").At(new(125, 76, 50, 40))
            )
        );
        near.CloseUp("R03_Bed00_01", bed.Pillow.Grow(40), lifted, note)
            .Framing(note.Bounds)
            .PickUp("Item_ExtraItem_03", Rect.Around(note.Bounds.At(.82f, .82f), 54, 38));
    }

    /// <summary>
    /// The shut door has a plain button over its opening; the way to Room04 hangs on the open
    /// variant, so it belongs to the state after "Set_BathroomKey_00". Key, sparkle and framing are
    /// all sized from the keyhole and follow it if the door moves.
    /// </summary>
    static void AddBathroomDoor(View wall, Door door)
    {
        var near = wall.CloseUp("R03_BathroomDoor00_00", door).Framing(door.Bounds);
        near.Button("Btn_R03_BathroomDoor00_01", door.Opening);
        near.Frame(
                "Movie_BathroomDoor00_00",
                new InsertedKey(BathroomKey).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3))
            )
            .Framing(door.Keyhole.Grow(90));
        near.Variant("R03_BathroomDoor00_01", "Set_BathroomKey_00", door with { Open = true, Beyond = Bathroom })
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
    }

    /// <summary>
    /// Runs in three steps: the battery goes in at the hatch, the powered calculator offers its
    /// lock, and the solved one opens its drawer. The battery is placed in the hatch's view, but
    /// its flag selects a variant of the whole calculator, which is why the variants hang on
    /// `near`.
    /// </summary>
    static void AddCalculator(View wall, Calculator calculator)
    {
        var near = wall.CloseUp("R03_Calculator00_00", calculator).Framing(calculator.Bounds);
        var hatch = near.CloseUp("R03_Calculator00_01", calculator.Hatch.Grow(20), calculator with { HatchOpen = true })
            .Framing(calculator.Hatch.Grow(40));
        hatch
            .Button("Btn_R03_Calculator00_02", calculator.Hatch.Grow(20))
            .Placement("Set_Battery_00", calculator with { HatchOpen = true, Powered = true }, "Set_Battery_00");
        var powered = calculator with { Powered = true, HatchOpen = true };
        // The candy motif repeats the one on the note under the pillow, which ties the clue to
        // this lock. Digits is written by hand and does not follow the length of the answer.
        var face = new KeypadFace(calculator.Keys, XL_Answers.CalculatorNum00)
        {
            Digits = 5,
            Style = LockStyle.Painted(Lemon),
            Motif = new Figure("candy"),
        };
        near.Variant("R03_Calculator00_02", "Set_Battery_00", powered)
            .Framing(calculator.Bounds)
            .Lock(face, "Btn_R03_CalculatorNum", "Btn_R03_EnterCalculator");
        var opened = powered with { Open = true };
        // The solved face is passed along so that the keypad stays in the picture once the drawer
        // is open. ShelfKey(0) must agree with the look that AddItems gives Item_Key00_00.
        near.Variant("R03_Calculator00_03", "SetCalculatorNum00", opened, face with { IsSolved = true })
            .PickUp("Item_Key00_00", ShelfKey(0).At(opened.Drawer.Inset(10, 16)));
    }

    /// <summary>
    /// Follows the calculator's pattern: the stick goes in at the port, then the screen takes the
    /// lock, then the drawer gives up the exit key. `opened` is copied from `on`, so the stick and
    /// the lit screen persist.
    /// </summary>
    static void AddLaptop(View wall, Laptop laptop)
    {
        var near = wall.CloseUp("R03_Laptop00_00", laptop).Framing(laptop.Bounds);
        var port = near.CloseUp("R03_Laptop00_01", laptop.Port.Grow(40)).Framing(laptop.Port.Grow(50));
        port.Button("Btn_R03_Laptop00_02", laptop.Port.Grow(40))
            .Placement("Set_Usb_00", laptop with { StickIn = true }, "Set_Usb_00");
        var on = laptop with { On = true, StickIn = true };
        var face = new ButtonFace(laptop.Screen.Inset(10), XL_Answers.Laptop00) { Style = LockStyle.Electronic };
        near.Variant("R03_Laptop00_02", "Set_Usb_00", on)
            .Framing(laptop.Screen)
            .Lock(face, "Btn_R03_ButtonLaptop00", "Btn_R03_EnterLaptop00");
        var opened = on with { Open = true };
        near.Variant("R03_Laptop00_03", "Laptop00", opened)
            .PickUp("Item_LastKey_00", Key.Exit.At(opened.Drawer.Inset(20, 6)));
    }

    /// <summary>The mouse by its hole, hungry for the cheese; fed, it fetches the bath bomb from its hole.</summary>
    static void AddRat(View wall, Placed rat, MouseHole hole)
    {
        // The animal and the hole share one clickable area: their places overlap, with the rat
        // from x 430 to 540 and the hole from 530 to 586.
        var both = rat.Bounds.Union(hole.Bounds);
        var near = wall.CloseUp("R03_Rat00_00", both).Framing(both);
        near.Button("Btn_R03_Rat00_01", both);
        near.Frame(
            "Movie_Rat00_00",
            rat with
            {
                Thing = Crumb with { Pose = Mouse.Poses.Eating, Holding = new Figure("cheese-wedge") },
            }
        );
        // The empty middle frame stands for the trip into the hole, between eating the cheese and
        // coming back with the bath bomb.
        near.Frame("Movie_Rat00_01", rat.Gone());
        near.Frame(
            "Movie_Rat00_02",
            rat with
            {
                Thing = Crumb with { Mood = AnimalMood.Happy, Holding = new BathBomb() },
            },
            Sparkle(rat.Bounds.Scale(.6f))
        );
    }
}
