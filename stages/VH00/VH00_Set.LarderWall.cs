/*
 * Builds the larder wall, Room03, and the puzzles on it. AddLarderWall makes the fridge, box,
 * canister and shelf unit once, puts them in the room, cuts the room into three nearer views and
 * hands each helper its view with the same props, so that close-ups are measured from what the
 * room shows. The helpers hang further close-ups on those views, and variants tied to flags. Finds
 * feed one another: the canister's clue gives the fridge's order, the fridge holds the milk
 * carton, and the key in the carton's bottom is the blue cupboard's.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

public sealed partial class VH00_Set
{
    void AddLarderWall()
    {
        var fridge = new Refrigerator(new(100, 450, 320, 660), Cream) { UpperFixed = true }.Live("Refrigerator");
        // The panel's place is measured from the fridge's lower door, and the magnets and socket
        // from the strip, so moving the fridge moves them all. The magnets' row is 60 high and
        // ends 4 above the strip.
        var strip = new DotStrip(Rect.Around(fridge.Lower.At(.5f, .42f), 270, 66));
        var magnets = new ShelfFace(
            Rect.Edges(strip.Bounds.Left, strip.Bounds.Top - 64, strip.Bounds.Right, strip.Bounds.Top - 4),
            VH00_Answers.Refrigerator00,
            [0, 1, 2, 3, 4],
            Rect.Around(strip.Bounds.At(.5f, 1.9f), 90, 56)
        );
        var socket = new PanelSocket(strip.Bounds).Live("PanelSocket");
        var box = new LiddedBox(new(500, 930, 280, 200), Pine)
        {
            Style = LiddedBox.Styles.Cardboard,
            Trim = Mustard.Tone(.3f),
        }.Live("CardboardBox");
        var stool = new Chair(new(820, 940, 150, 190), Walnut) { HasBack = false };
        var canister = new Canister(stool.Top.OnTop(.5f, 76, 112), Sky.Tone(-.2f))
        {
            Badge = new Figure("cookie"),
            Label = Cream,
            Knob = Copper,
        }.Live("CookieCanister");
        var shelves = new ShelfUnit(new(990, 420, 210, 700), Walnut, 1, 3) { Lining = Cream.Tone(-.1f) };
        // Compartment 0 stays open for the recipe card, so the doors start at compartment 1 and
        // the array is one behind: doors[0] is the blue door of compartment 1, doors[1] the red
        // door of compartment 2. ToArray fixes one pair of doors for both the room and AddShelves.
        var doors = new[] { 1, 2 }
            .Select(i =>
                (
                    shelves.DoorFor(i) with
                    {
                        HasKeyhole = true,
                        HasKnob = false,
                        Colour = i == 1 ? Sky.Tone(-.2f) : Tomato,
                    }
                ).Live(i == 1 ? "BlueCupboard" : "RedCupboard")
            )
            .ToArray();
        // The card's plan is drawn from VH00_Answers.Shelf02, the same answer that the tray behind
        // the red door checks, so clue and lock change together.
        var card = new RecipeCard(
            shelves.Compartment(0).Part(.18f, .12f, .64f, .84f),
            new PlanClue(
                shelves.Compartment(0).Part(.24f, .36f, .52f, .56f),
                VH00_Answers.Shelf02,
                Grid9(new(0, 0, 300, 300))
            ),
            Sugar
        );

        // PanRail returns its rail first and then three pans; Skip(1) drops the rail, so the pans
        // hang under nothing of their own, just above the wall shelf at 650.
        var room = Room(
            "Room03",
            [
                Scullery,
                Window(new(520, 250, 260, 240)),
                new PendantLamp(new(380, 170, 110, 190), Copper),
                .. PanRail(520, 800, 520).Skip(1),
                new WallShelf(new(480, 650, 330, 46), Walnut),
                Herbs(new(500, 530, 80, 120)),
                new Jar(Copper) { Liquid = Oatmeal }.StandingIn(new(620, 580, 60, 74)),
                new Jar(Olive) { Liquid = Pickles }.StandingIn(new(700, 584, 56, 70)),
                fridge,
                socket,
                magnets,
                box,
                stool,
                canister,
                shelves,
                card,
                .. doors,
                Sunset,
            ]
        );
        // The three tap areas meet at x 460 and 985 without overlapping, so a tap on the wall
        // falls to one part. The second rectangle is what the nearer view frames, and may differ
        // from the first.
        var left = Part(room, "R03_Wall00_00", Rect.Edges(70, 420, 460, 1160), Rect.Edges(70, 440, 460, 1130));
        var middle = Part(room, "R03_Wall01_00", Rect.Edges(460, 700, 985, 1180), Rect.Edges(460, 760, 985, 1180));
        var right = Part(room, "R03_Wall02_00", Rect.Edges(985, 400, 1210, 1160), Rect.Edges(985, 400, 1210, 1150));

        AddFridge(left, fridge, strip, socket, magnets);
        var boxed = AddBox(middle, box);
        // The clue uses the answer that the fridge's magnets are set to, so both follow
        // VH00_Answers.Refrigerator00. The view is kept to be linked beside the shelf unit below.
        var cookies = AddCanister(
            middle,
            "R03_Canister03",
            canister,
            new OrderClue(Square.Scale(.8f), VH00_Answers.Refrigerator00, Ranking.Dots),
            motif: null,
            spoon: 4
        );
        var unit = AddShelves(right, shelves, doors, card);
        // The box shows at the edges of the fridge's wall and of the shelf unit's, and the cookie canister on its stool
        // beside the shelf unit: each opens from there too.
        left.Beside(boxed);
        right.Beside(cookies).Beside(boxed);
        unit.Beside(cookies).Beside(boxed);
    }

    /// <summary>Nine places in three rows, as the shelf's tray and the recipe card both lay them out.</summary>
    static Rect[] Grid9(Rect r) => r.Grid(3, 3, r.Width * .06f);

    /// <summary>
    /// Three states of one close-up: the empty socket, the panel fitted, and the lower door open.
    /// The strip's placement depends on the panel being set and the lock not yet solved, so its
    /// condition turns false once the door opens.
    /// </summary>
    static void AddFridge(View wall, Refrigerator fridge, DotStrip strip, Prop socket, ShelfFace magnets)
    {
        // A tap anywhere on the fridge comes near to its lower door, where the magnets and the panel's place are.
        var shut = wall.CloseUp("R03_Refrigerator00_01", fridge.Bounds.Grow(20))
            .Framing(fridge.Lower.Grow(30))
            .Button("Btn_R03_Refrigerator00_02", strip.Bounds.Grow(20))
            .Placement("Set_NumPanel00_00", strip, When.All("Set_Item_NumPanel00_00", When.Not("isRefrigerator00OK")));
        // The socket turns into the strip, and only now is the lock attached. The bay buttons
        // below reuse the lock's button name with the bay's index in brackets, as in Replace[0],
        // so the two names must stay in step.
        var fitted = shut.Variant("R03_Refrigerator00_02", "Set_Item_NumPanel00_00", socket.Becomes(strip))
            .Framing(fridge.Lower.Grow(30))
            .NoPhoto()
            .Lock(magnets, "Btn_R03_Refrigerator00Replace", "Btn_R03_EnterRefrigerator00");
        // The fitted panel answers as its magnets do: a tap on a bay of dots lifts, or puts down, the fruit over it.
        foreach (var (bay, place) in strip.Bays.Index())
            fitted.Button($"Btn_R03_Refrigerator00Replace[{bay}]", place);
        // Hung on the closed view, not on the fitted one. Magnets and socket sit on the front of
        // the lower door, so they have to go when it swings open, or they would float over the
        // shelves.
        shut.Variant(
                "R03_Refrigerator00_03",
                "isRefrigerator00OK",
                fridge with
                {
                    LowerOpen = true,
                },
                magnets.Gone(),
                socket.Gone()
            )
            .PickUp("Item_Milk00_00", fridge.Shelf(0).OnFloor(.3f, 60, 120))
            .PickUp("Item_Orange00_00", fridge.Shelf(1).OnFloor(.6f, 90, 90));
    }

    /// <summary>
    /// The tape's close-up carries the button and the cutting frame, while the opened box is a
    /// variant of the outer view, where the key lies.
    /// </summary>
    static View AddBox(View wall, LiddedBox box)
    {
        var shut = wall.CloseUp("R03_CardBoard00_01", box.Bounds.Grow(30)).Framing(box.Bounds.Grow(6));
        var tape = shut.CloseUp("R03_CardBoard00_02", box.Lid.Grow(30))
            .Framing(Rect.Around(box.Lid.Centre, 170, 170))
            .Button("Btn_R03_CardBoard00_03", box.Lid);
        tape.Frame(
            "Movie_CardBoard00_00",
            Cutter.At(box.Lid.Part(.1f, .1f, .8f, .5f), -8),
            Sparkle(box.Lid.Part(.3f, 0, .4f, .8f))
        );
        shut.Variant("R03_CardBoard00_03", "Set_Item_Cutter00_00", box with { Open = true })
            .PickUp("Item_SmallKey01_00", box.Inside.Scale(.7f), turn: -20);
        // The outer view goes back so that the caller can link the fridge's wall, the shelf wall
        // and the unit to it.
        return shut;
    }

    /// <summary>The shelf unit's three compartments; gives the close-up of the whole unit.</summary>
    static View AddShelves(View wall, ShelfUnit shelves, CompartmentDoor[] doors, RecipeCard card)
    {
        // Each compartment's view hangs on this one. The loop at the end pairs top, middle and
        // bottom with compartments 0, 1 and 2 by position, so that order must hold.
        var all = wall.CloseUp("R03_ShelfAll00_01", shelves.Bounds.Grow(20));
        var top = all.CloseUp("R03_Shelf00_02", shelves.Compartment(0).Grow(20));
        top.CloseUp("R03_Shelf00_03", card.Bounds.Grow(10))
            .PickUp("Item_ExtraItem04_00", Rect.Standing(card.Bounds.Right - 10, card.Bounds.Bottom + 6, 56, 36));

        var middle = all.CloseUp("R03_Shelf01_02", doors[0].Bounds.Grow(20));
        middle
            .CloseUp("R03_Shelf01_03", doors[0].Keyhole.Grow(50))
            .Button("Btn_R03_Shelf01_04", doors[0].Keyhole.Grow(30))
            .Frame(
                "Movie_Shelf01_00",
                new InsertedKey(CupboardKey).At(doors[0].Keyhole.Scale(1.6f)),
                Sparkle(doors[0].Keyhole.Scale(3))
            );
        // The open door belongs to the compartment's view, not to the keyhole's, so bowl and whisk
        // are seen with the whole compartment in frame.
        middle
            .Variant("R03_Shelf01_04", "Set_Item_SmallKey00_00", doors[0] with { Open = true })
            .PickUp("Item_Bowl00_00", doors[0].Inside.OnFloor(.34f, 120, 74))
            .PickUp("Item_Whisk00_00", doors[0].Inside.OnFloor(.78f, 120, 120), when: null);

        // The tray takes the compartment from 2% to 98% of its height, then is fitted to 5 by 6.
        // Variant and sugar below measure from its bounds.
        var tray = new DialFace(doors[1].Inside.Part(0, .02f, 1, .96f).Fit(new(5, 6)), VH00_Answers.Shelf02)
        {
            Style = Enamel,
            Layout = Arrangement.Grid(3),
            Motif = Sugar,
        };
        var bottom = all.CloseUp("R03_Shelf02_02", doors[1].Bounds.Grow(20));
        var keyhole = bottom
            .CloseUp("R03_Shelf02_03", doors[1].Keyhole.Grow(50))
            .Button("Btn_R03_Shelf02_04", doors[1].Keyhole.Grow(30));
        keyhole.Frame(
            "Movie_Shelf02_00",
            new InsertedKey(ShelfKey).At(doors[1].Keyhole.Scale(1.6f)),
            Sparkle(doors[1].Keyhole.Scale(3))
        );
        // The second variant is chained on from the open-door one, not from bottom: the tray gives
        // way to a hollow of the same bounds, with the sugar inside at .6 of its size.
        bottom
            .Variant("R03_Shelf02_04", "Set_Item_SmallKey01_00", doors[1] with { Open = true })
            .NoPhoto()
            .Lock(tray, "Btn_R03_ButtonShelf02", "Btn_R03_EnterShelf02")
            .Variant("R03_Shelf02_05", "CheckShelf02", tray.Gone(), new Hollow(tray.Bounds, Cream.Tone(-.2f), .08f))
            .PickUp("Item_Sugar00_00", tray.Bounds.Scale(.6f));

        // The wall's view already frames the whole unit, so a tap on a compartment there goes straight to it; the
        // unit's frame still opens the unit.
        foreach (var (i, compartment) in new[] { top, middle, bottom }.Index())
            wall.Opens(compartment, shelves.Compartment(i));
        return all;
    }
}
