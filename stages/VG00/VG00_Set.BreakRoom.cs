/*
 * Builds Room03, the break room: three lockers and a vending machine on the left, a sink, a
 * cabinet, a shelf of jars and a coffee maker on the right. AddBreakRoom makes the props, passes
 * them to the room and splits it, then gives each helper its half and the very props it placed.
 * The helpers add close-ups, and variants that appear when a flag is set. The lockers share state:
 * opening one changes how the ones to its right are drawn. The cabinet does the same to the view
 * of the jars below it.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    void AddBreakRoom()
    {
        var lockers = new Lockers(new(90, 430, 360, 670), Steel.Tone(-.05f), 3)
        {
            Lock = Lockers.Locks.None,
            Metal = Graphite,
            PlateColour = Chalk,
        };
        // Both sides come from the door's width, so the cover keeps its shape whatever the door's
        // height: a door 120 wide gets a cover of 84 by 108. The lockers themselves have no lock
        // drawn, so these covers are their locks, and they have to be removed separately when a
        // door opens.
        KeyCover Fitting(int i) =>
            new KeyCover(
                Rect.Around(lockers.Door(i).At(.5f, .4f), lockers.Door(i).Width * .7f, lockers.Door(i).Width * .9f),
                LockerColours[i]
            );
        KeyCover[] fittings = [Fitting(0), Fitting(1), Fitting(2)];
        var machine = new VendingMachine(new(480, 480, 290, 620), Coral)
        {
            Drinks = [Palette.Blue, Palette.Orange, Palette.Green],
            Metal = Graphite,
        }.Live("VendingMachine");
        var counter = new Cabinet(new(800, 880, 410, 220), Teal.Tone(.15f))
        {
            Fixed = true,
            Style = FurnitureStyle.Modern,
        };
        // The worktop overhangs the counter, which runs from 800 to 1210, by 10 on the left and 5
        // on the right, and lies across its upper edge at 880, with 12 above and 12 below.
        var top = new Block(Rect.Edges(790, 868, 1215, 892), Chalk.Tone(-.05f), .04f);
        var sink = new KitchenSink(new(830, 700, 190, 200)).Live("Tap");
        var maker = new CoffeeMaker(new(1070, 720, 120, 160)).Live("CoffeeMaker");
        var cabinet = new Cabinet(new(840, 380, 360, 230), Walnut)
        {
            Hung = true,
            Double = true,
            Style = FurnitureStyle.Modern,
            Metal = Steel,
        }.Live("Cabinet");
        // The cabinet's dials stand on its door, to be seen from across the room.
        var plate = cabinet.LockPlace;
        // Width and height both follow the plate's width, so a plate 100 wide gets a face of 140
        // by 93. The face is a prop of its own on the cabinet, and a view with the door open has
        // to remove it.
        var cabinetFace = new DialFace(
            Rect.Around(plate.Centre, plate.Width * 1.4f, plate.Width * .93f),
            VG00_Answers.Cabinet00
        )
        {
            Style = Brushed,
            Motif = new Figure("hot-beverage"),
            MotifSize = 1.6f,
        };
        var shelf = new WallShelf(new(850, 650, 190, 36), Walnut) { Style = FurnitureStyle.Modern };
        var tins = shelf.Top.Part(.05f, 0, .9f, 1).Columns(3, 12);
        // One colour for each of the three columns above; a fourth column would run past the end
        // of this array.
        Colour[] tinColours = [Coral, Mustard, Sage];
        Prop[] canisters =
        [
            .. tins.Select((tin, i) => new Canister(Rect.Standing(tin.MidX, tin.Top, 40, 60), tinColours[i])),
        ];

        var room = Room(
                "Room03",
                [
                    Kitchen,
                    Ceiling(640),
                    lockers,
                    .. fittings,
                    machine,
                    counter,
                    top,
                    sink,
                    maker,
                    cabinet,
                    cabinetFace,
                    shelf,
                    .. canisters,
                    Dusk,
                ]
            )
            .BackTo("Room00");
        // The split at 790 lies between the vending machine, which ends at 770, and the worktop,
        // which starts at 790.
        var (left, right) = Halves(room, split: 790);

        AddLockers(left, lockers, fittings);
        AddVendingMachine(left, machine);
        AddSink(right, sink);
        AddCabinet(right, cabinet, cabinetFace);
        AddCoffeeMaker(right, maker);
        // The canisters are all equally tall and stand on the same shelf, so the first gives the
        // height to frame and the shelf gives the width.
        var jars = right.CloseUp("R03_R03Wall01_01", shelf.Bounds.Union(canisters[0].Bounds).Grow(30));
        jars.CloseUp("R03_R03Wall01_02", canisters[2].Bounds.Union(shelf.Top.OnTop(.95f, 40, 40)).Grow(30))
            .PickUp("Item_ExtraItem_02", shelf.Top.OnTop(.94f, 34, 34));
        // The cabinet over the jars shows as it is: open once its dials are solved, emptied once the driver is taken.
        var driver = DriverInCabinet(cabinet);
        // The second repaint removes only the driver and so relies on the first for the open door.
        // Both use the one driver prop made above, so that what is removed is what was added.
        jars.Repaint(
                "R03_R03Wall01_01_Open",
                "CheckCabinet00",
                cabinet with
                {
                    Open = true,
                },
                cabinetFace.Gone(),
                driver
            )
            .Repaint("R03_R03Wall01_01_Emptied", "Item_Driver_00", driver.Gone());
    }

    /// <summary>
    /// Handles the three lockers in one loop. Index i must mean the same locker in fittings, in
    /// locks, in LockerKey and in the doors, so a change of order has to be made in all of them.
    /// The button and flag names are written out because they follow no single pattern:
    /// "CheckLocker00", but "isLocker01Button".
    /// </summary>
    void AddLockers(View wall, Lockers lockers, KeyCover[] fittings)
    {
        var all = wall.CloseUp("R03_LockerAll00_01", lockers);
        (LockFace Face, string Press, string Enter, string Flag, string Item)[] locks =
        [
            (
                new DialFace(fittings[0].LockPlace, VG00_Answers.Locker00)
                {
                    Style = Brushed,
                    Motif = FirmLogo.DotsBadge,
                    MotifSize = 2.4f,
                },
                "Btn_R03_ButtonLocker00",
                "Btn_R03_EnterLocker00",
                "CheckLocker00",
                "Item_IDCard01_00"
            ),
            (
                new KnobFace(fittings[1].LockPlace, VG00_Answers.Locker01)
                {
                    Style = Brushed,
                    Motif = new LetterRing(),
                    MotifSize = 1.6f,
                },
                "Btn_R03_ImageRotateLocker01Button",
                "Btn_R03_EnterLocker01Button",
                "isLocker01Button",
                "Item_Pliers_00"
            ),
            (
                new ButtonFace(fittings[2].LockPlace, VG00_Answers.Locker02)
                {
                    Style = Brushed,
                    Layout = Arrangement.Grid(2),
                    Motif = new Figure("bar-chart"),
                },
                "Btn_R03_ButtonLocker02Button",
                "Btn_R03_EnterLocker02",
                "CheckLocker02",
                "Item_Pot00_00"
            ),
        ];
        for (var i = 0; i < 3; i++)
        {
            var (face, press, enter, flag, item) = locks[i];
            // For i = 1 this gives R03_Locker01, and the views _02 (shut), _03 (key in, lock
            // showing) and _04 (open). There is no _01, because the three share R03_LockerAll00_01
            // as their first close-up.
            var name = $"R03_Locker{i:00}";
            var door = lockers.Door(i);
            var shut = all.CloseUp($"{name}_02", door.Grow(20))
                .Framing(fittings[i].Bounds.Grow(60))
                .Button($"Btn_{name}_03", fittings[i].Keyhole.Grow(30))
                .Placement(
                    $"Set_LockerKey{i:00}_00",
                    new InsertedKey(LockerKey(i)).At(fittings[i].Keyhole.Scale(1.3f)),
                    $"Set_Item_LockerKey{i:00}_00"
                );
            // The lockers to its left stand open at its edge once they have been opened.
            for (var left = 0; left < i; left++)
                shut.Repaint(
                    $"{name}_{(left == 0 ? "FirstOpen" : "SecondOpen")}",
                    locks[left].Flag,
                    [
                        .. fittings[..(left + 1)].Select(fitting => fitting.Gone()),
                        lockers with
                        {
                            Opened = [.. Enumerable.Range(0, left + 1)],
                        },
                    ]
                );
            // The lock is added here and not to the shut view, so it can be worked only once this
            // locker's key is in.
            shut.Variant($"{name}_03", $"Set_Item_LockerKey{i:00}_00", fittings[i] with { KeyIn = true })
                .NoPhoto()
                .Framing(fittings[i].LockPlace.Grow(12))
                .Lock(face, press, enter);
            // The keys come one after another, so each locker opens after the ones to its left.
            shut.Variant(
                    $"{name}_04",
                    flag,
                    [
                        .. fittings[..(i + 1)].Select(fitting => fitting.Gone()),
                        lockers with
                        {
                            Opened = [.. Enumerable.Range(0, i + 1)],
                        },
                    ]
                )
                .Framing(door.Grow(30))
                .PickUp(item, Rect.Around(lockers.Inside(i).At(.5f, .7f), lockers.Inside(i).Width * .8f));
        }
    }

    /// <summary>
    /// Has two movies and no variant: the machine looks the same after each purchase, and what came
    /// out is seen only in the frames.
    /// </summary>
    static void AddVendingMachine(View wall, VendingMachine machine)
    {
        var whole = wall.CloseUp("R03_VendingMachine00_01", machine);
        var slot = whole
            .CloseUp("R03_VendingMachine00_02", machine.CoinSlot.Grow(60))
            .Button("Btn_R03_VendingMachine00_03", machine.CoinSlot.Grow(30));
        var coin = new Coin(Mustard).At(Rect.Around(machine.CoinSlot.At(.5f, -.4f), 40), 90);
        // The coin is shown in the slot's close-up and the goods in the view of the whole machine,
        // so each movie needs frames on two views. The first brings scissors, the second a gear.
        slot.Frame("Movie_VendingMachine00_00", coin);
        slot.Frame("Movie_VendingMachine01_00", coin);
        var tray = machine.Tray.Part(.2f, 0, .6f, 1);
        whole.Frame("Movie_VendingMachine00_01", new Scissors(Coral).At(tray, 90), Sparkle(tray.Grow(10)));
        whole.Frame("Movie_VendingMachine01_01", Gear.At(tray.Square()), Sparkle(tray.Grow(10)));
    }

    static void AddSink(View wall, KitchenSink sink)
    {
        // While the tap is wired up, its button leads only to the nippers; the water can be
        // reached from the variant without the wire.
        var wired = wall.CloseUp("R03_Faucet00_01", sink.Bounds.Grow(30)).Button("Btn_R03_Faucet00_02", sink.Tap);
        wired.Frame("Movie_Faucet00_00", Nippers.At(Rect.Around(sink.Lever.At(.5f, 1.2f), 60, 120), -40));
        var free = wired.Variant("R03_Faucet00_02", "Set_Item_Pliers_00", sink with { Wired = false });
        var under = Rect.Around(sink.Basin.At(.62f, .2f), 90, 70);
        // Running water is a close-up with the same bounds as the sink, not a variant with a flag,
        // so leaving the view turns the water off again.
        var running = free.CloseUp("R03_Faucet00_03", sink.Bounds, sink with { Wired = false, Running = true })
            .Button("Btn_R03_Faucet00_04", under.Grow(30));
        // Makes the tap itself the way into the running view.
        free.Opens(running, sink.Tap);
        // Cloth and jug are held at the same spot under the water, which is also where the button
        // lies.
        running.Frame("Movie_Faucet01_00", new Cloth(Wet: true).At(under));
        running.Frame("Movie_Faucet02_00", FullJug.At(under.Grow(10)));
    }

    /// <summary>
    /// No item is needed for this lock: the dials can be opened straight from the shut cabinet.
    /// </summary>
    static void AddCabinet(View wall, Cabinet cabinet, DialFace face)
    {
        var shut = wall.CloseUp("R03_Cabinet00_01", cabinet);
        shut.CloseUp("R03_Cabinet00_02", face.Bounds.Grow(20))
            .NoPhoto()
            .Lock(face, "Btn_R03_ButtonCabinet00", "Btn_R03_EnterCabinet00");
        // The dials go with the door they stood on. The pick-up's place and its tilt of -10 are
        // repeated in DriverInCabinet; change both together, or the driver will seem to jump
        // between this view and that of the jars.
        shut.Variant("R03_Cabinet00_03", "CheckCabinet00", cabinet with { Open = true }, face.Gone())
            .PickUp("Item_Driver_00", Rect.Around(cabinet.Inside.At(.5f, .7f), 150, 40), -10);
    }

    /// <summary>The screwdriver where it lies in the open cabinet, as the views beside the cabinet show it.</summary>
    static Prop DriverInCabinet(Cabinet cabinet) =>
        Aslant(new Screwdriver(Coral)).At(Rect.Around(cabinet.Inside.At(.5f, .7f), 150, 40), -10);

    static void AddCoffeeMaker(View wall, CoffeeMaker maker)
    {
        var waiting = wall.CloseUp("R03_CoffeeMaker00_01", maker.Bounds.Grow(30))
            .Button("Btn_R03_CoffeeMaker00_02", maker.Tank.Grow(20));
        waiting.Frame(
            "Movie_CoffeeMaker00_00",
            (Jug with { Steaming = true }).At(Rect.Around(maker.Tank.At(.6f, -.5f), 110, 95), -40)
        );
        waiting.Frame(
            "Movie_CoffeeMaker00_01",
            maker with
            {
                Filled = true,
            },
            new SteamWisps().At(Rect.Around(maker.Plate.At(.6f, 0), 60))
        );
        // The flag belongs to the taken pot, so the maker stays filled but is drawn with the pot
        // gone.
        waiting.Variant("R03_CoffeeMaker00_02", "Set_Item_Pot02_00", maker with { Filled = true, Taken = true });
    }
}
