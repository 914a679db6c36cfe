/*
 * Builds the loft, Room02, with its sofa corner, its kitchen and the locker that hides the way to
 * Room03. AddLoft makes the props and the room, and AddSofa, AddKitchen and AddLocker add the
 * close-ups before AddLoft links some of them side by side. The locker, its dials and its mud are
 * static fields because several views share them: ShowsLocker repaints their current state in
 * views beside the locker, while AddLocker handles the locker's own views.
 */
using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay above the
    /// dials, the mud and the opened and slid copies, which are worked out from it. Its own lock is
    /// turned off because LockerDials supplies one.
    /// </summary>
    static readonly Lockers Locker = new Lockers(new(610, 470, 200, 630), LockerBlue, 1)
    {
        Lock = Lockers.Locks.None,
    }.Live("Locker");

    /// <summary>How far the locker slides to bare the doorway behind it.</summary>
    public static readonly float LockerSlide = 210;

    void AddLoft()
    {
        var sofa = new Sofa(new(70, 800, 460, 300), SofaBlue);
        // The cushion's foot is two fifths of the way down the seat, so that it rests on the seat
        // and not on its back edge.
        var cushion = new Cushion(Rect.Standing(sofa.Seat.At(.3f, 0).X, sofa.Seat.At(0, .4f).Y, 140, 130), Safety)
        {
            Tassels = Cream,
        }.Live("Cushion");
        var guitar = new Guitar(new(520, 700, 110, 400));
        var table = new Table(new(60, 1140, 200, 150), Bench) { Round = true };
        // Pairs each flight with the digit at the same position in the washroom door's code, where
        // '7' - '0' gives 7. The code therefore has to hold only digits and be at least as long as
        // Flights.
        var darts = new DartBoard(
            new(200, 340, 220, 220),
            [.. QN00_Answers.Flights.Select((flight, i) => (flight, QN00_Answers.Room04Door00.Text[i] - '0'))]
        );
        var vent = new ExhaustVent(new(850, 300, 130, 130)).Live("Vent");
        var gauge = new Gauge(
            new(470, 360, 110, 110),
            QN00_Answers.GaugeRims[QN00_Answers.CardPlaceOfRoom[1]],
            Red(1),
            Black(1)
        );
        var counter = new Table(new(830, 830, 200, 270), Worktop) { Cloth = null };
        var tap = new TwoHandleTap(Rect.Standing(930, 830, 90, 100), "red", "pink", 1);
        var fridge = new Refrigerator(new(1040, 500, 180, 600), FridgeWhite).Live("Fridge");
        var hatch = new FloorHatch(new(560, 1200, 300, 190));
        // The doorway spans 620 to 800, within the locker's 610 to 810, and the move down by 30
        // undoes the inset at the foot, so both end at 1100. Slid by 210, the locker starts at 820
        // and clears it.
        var doorway = new SecretDoorway(Locker.Bounds.Inset(10, 30).Move(0, 30), Washroom);

        // The order layers the props: the doorway lies behind the locker, the dials on it and the
        // mud over the dials. The counter follows the locker, so the locker slides behind it.
        var room = Room(
            "Room02",
            Loft,
            doorway,
            Locker,
            LockerDials,
            LockerMud,
            darts,
            gauge,
            vent,
            new RoomWindow(new(360, 170, 200, 140), Cream) { Outside = new(Scenery.Town, TimeOfDay.Evening) },
            sofa,
            cushion,
            guitar,
            counter,
            tap,
            fridge,
            new Rug(new(180, 1130, 700, 170), Terracotta, Cream) { Style = RugStyle.Stripes },
            table,
            hatch,
            new PendantLamp(new(580, 150, 130, 200), Cream) { Lit = true },
            Dusk
        );

        room.CloseUp("R02_Room01Door00_00", hatch.Bounds.Grow(20)).Doorway("Btn_R02_GoRoom01", hatch.Opening, "Room01");
        room.CloseUp("R02_Darts00_00", darts.Bounds.Grow(30));
        room.CloseUp("R02_Instrument01_00", gauge.Bounds.Grow(30));
        var vented = room.CloseUp("R02_ExhaustPort00_00", vent.Bounds.Grow(30))
            .Button("Btn_R02_ExhaustPort00_01", vent.Duct);
        // The rod is shown only in this frame. The variant after it leaves the vent without its
        // key.
        vented.Frame("Movie_ExhaustPort00_00", new MagnetRod().At(Rect.Around(vent.Duct.At(.3f, .8f), 300, 66), -15));
        vented.Variant("R02_ExhaustPort00_01", "Set_Item_RodMagnet_00", vent with { HoldsKey = false });

        // These calls create the views that the lines below look up by name, so they have to come
        // first.
        AddSofa(room, sofa, guitar, table, cushion);
        AddKitchen(room, counter, tap, fridge);
        AddLocker(room);
        this["R02_KitchenAll00_00"].Beside(this["R02_Locker00_00"]);
        this["R02_Guitar00_01"].Beside(this["R02_Locker00_00"]);
        foreach (var name in new[] { "R02_Locker00_00", "R02_Locker00_03", "R02_Locker00_04" })
            this[name].Beside(this["R02_ExhaustPort00_00"]);
        this["R02_Refrigerator00_01"].Beside(this["R02_ExhaustPort00_00"]);
    }

    /// <summary>
    /// The sofa, guitar and guitar head views are passed to ShowsLocker, so that they keep up with
    /// the locker's state. The table and cushion views are not.
    /// </summary>
    static void AddSofa(View room, Sofa sofa, Guitar guitar, Table table, Cushion cushion)
    {
        var sitting = room.CloseUp("R02_SofaAll00_00", sofa.Bounds.Union(guitar.Bounds).Union(table.Bounds));
        ShowsLocker(sitting);
        sitting
            .CloseUp("R02_SofaAll00_01", table.Bounds.Grow(30))
            .PickUp("Item_ExtraItem_02", table.Bounds.OnTop(.5f, 50, 50));
        var whole = sitting
            .CloseUp("R02_Cushion00_01", cushion.Bounds.Grow(40))
            .Button("Btn_R02_Cushion00_02", cushion.Bounds);
        whole.Frame(
            "Movie_Cushion00_00",
            new BoxCutter(Safety).At(Rect.Around(cushion.Face.At(.8f, .5f), 150, 34), -20),
            new CushionSlit(cushion.Face)
        );
        // Only the slit is passed, as the cushion beneath it doesn't change. It is built from the
        // same face as in the movie, so it stays where it was cut.
        whole.Variant("R02_Cushion00_02", "Set_Item_Cutter_00", new CushionSlit(cushion.Face));
        var neck = sitting.CloseUp("R02_Guitar00_01", guitar.Bounds.Grow(20));
        ShowsLocker(neck);
        // The margin is half the head's width: a head 40 wide gets 20 on each side.
        ShowsLocker(neck.CloseUp("R02_Guitar00_02", guitar.Head.Grow(guitar.Head.Width * .5f)));
    }

    static void AddKitchen(View room, Table counter, TwoHandleTap tap, Refrigerator fridge)
    {
        var kitchen = room.CloseUp("R02_KitchenAll00_00", counter.Bounds.Union(fridge.Bounds));
        ShowsLocker(kitchen);
        var sink = kitchen.CloseUp("R02_Faucet00_01", counter.Top.Union(tap.Bounds).Grow(30));
        ShowsLocker(sink);
        ShowsLocker(sink.CloseUp("R02_Faucet00_02", tap.Bounds.Grow(20)));
        // The cans stand in another order than the notes, so that only their colours pair them.
        int[] shelfOrder = [3, 0, 5, 1, 4, 2];
        // Each can keeps its index in the notes, which differs from the slot it stands in. Slot 0
        // gets index 3, and so both colour 3 and the pattern from answer 3. The order has to hold
        // 0 to 5 once each, to match the six places.
        var cans = shelfOrder.Select(i => (colour: QN00_Answers.NoteColours[i], i)).ToArray();
        // Three cans on each of the two top shelves inside the lower door.
        Rect[] onShelf = [.. fridge.Shelf(0).Columns(3, 8), .. fridge.Shelf(1).Columns(3, 8)];
        // The answer's numbers are cast straight to Patterns, so reordering that enum would change
        // the cans and the clue they give.
        Prop[] standing =
        [
            .. cans.Select(
                (pair, slot) =>
                    new DrinkCan(pair.colour, (CanBand.Patterns)QN00_Answers.Locker00.Answer[pair.i]).StandingIn(
                        onShelf[slot]
                    )
            ),
        ];
        var closed = kitchen.CloseUp("R02_Refrigerator00_01", fridge.Bounds.Grow(20));
        ShowsLocker(closed);
        // The whole fridge is the area to press, while the framing then shows just the lower part.
        closed
            // Either door is taken for the fridge's, so a tap anywhere on it opens the one that holds the cans.
            .CloseUp("R02_Refrigerator00_02", fridge.Bounds, fridge with { LowerOpen = true, Contents = standing })
            .Framing(fridge.Lower)
            .OnlyHere();
    }

    /// <summary>
    /// Scaling by 1.2 and a negative inset make the dials larger than the locker's lock place, with
    /// 40 more on either side.
    /// </summary>
    static readonly DialFace LockerDials = new(Locker.LockPlace(0).Scale(1.2f).Inset(-40, 0), QN00_Answers.Locker00)
    {
        Style = LockStyle.Steel,
        Motif = new StickyNotes(new(0, 0, 300, 60), ["yellow", "red", "blue"]),
    };
    /// <summary>
    /// The mud is measured from the dials and reaches 12 past them, so it hides them fully.
    /// </summary>
    static readonly Mud LockerMud = new(LockerDials.Bounds.Grow(12));

    static readonly Lockers LockerOpened = Locker with { Opened = [0] };

    /// <summary>The locker slid aside behind the counter, its door swung shut again as it went, so that the counter and
    /// its tap stand plainly in front of it.</summary>
    static readonly Lockers LockerSlid = Locker with { Bounds = Locker.Bounds.Move(LockerSlide, 0) };

    /// <summary>
    /// The locker as it now is, in a close-up beside it that the locker's own views do not lead to: scraped clean,
    /// then opened, then slid aside.
    /// </summary>
    static void ShowsLocker(View beside) =>
        beside
            .Repaint($"{beside.Name}_Scraped", "Set_Item_Scraper_01", LockerMud.Gone())
            .Repaint($"{beside.Name}_Opened", "CheckLocker00", LockerOpened, LockerDials.Gone())
            .Repaint($"{beside.Name}_Slid", "Set_Item_Gear_00", Locker.Becomes(LockerSlid));

    /// <summary>
    /// Takes the locker from caked to scraped, opened and slid aside. The opened and slid variants
    /// are made from shut, not from one another, so each has to remove the mud and the dials
    /// itself.
    /// </summary>
    static void AddLocker(View room)
    {
        var (face, mud) = (LockerDials, LockerMud);
        var shut = room.CloseUp("R02_Locker00_00", Locker.Bounds.Grow(20));
        var caked = shut.CloseUp("R02_Locker00_01", face.Bounds.Grow(40)).Button("Btn_R02_Locker00_02", mud.Bounds);
        caked.Frame(
            "Movie_Locker00_00",
            new Scraper().At(Rect.Around(mud.Bounds.At(.7f, .5f), 120), 200),
            Sparkle(mud.Bounds)
        );
        // The lock is added only here, so the dials can't be worked through the mud.
        caked
            .Variant("R02_Locker00_02", "Set_Item_Scraper_01", mud.Gone())
            .Lock(face, "Btn_R02_ButtonLocker00", "Btn_R02_EnterLocker00");
        // The jack fills the lower half of the locker, with a twentieth of the width left free on
        // either side.
        var jack = new Jack().StandingIn(Locker.Inside(0).Part(.05f, .5f, .9f, .5f));
        var opened = LockerOpened;
        shut.Variant("R02_Locker00_03", "CheckLocker00", opened, mud.Gone(), face.Gone()).PickUp("Item_Jack_00", jack);
        // The doorway is pressed where the locker used to stand, so its area comes from Locker and
        // not from LockerSlid. The state is the one that AddGears sets its gear under, so the gear
        // train is what opens this way.
        shut.Variant("R02_Locker00_04", "Set_Item_Gear_00", Locker.Becomes(LockerSlid), mud.Gone(), face.Gone())
            .Doorway("Btn_R02_GoRoom03", Locker.Bounds.Inset(20, 60), "Room03");
        // The door swings shut as the locker starts to slide.
        room.Frame("Movie_Device00_01", Locker.Gone(), face.Gone(), mud.Gone()).Sprite("Anime_Locker00", Locker);
    }
}
