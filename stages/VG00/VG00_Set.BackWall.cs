/*
 * Builds Room05, the office's back wall, and the puzzles on it. AddBackWall makes the props, hands
 * them to the room, splits the room into a left and a right half, and passes each half with its
 * props to a helper. The helpers hang close-ups on the half, and variants that replace a close-up
 * once a named flag is set. Clues and locks read the same VG00_Answers, so a changed answer
 * changes both. Where a lock waits for an item, the item's flag brings up the variant that carries
 * the lock, and a second flag brings up the solved one.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    void AddBackWall()
    {
        var backDoor = new Door(new(80, 450, 230, 650), Walnut)
        {
            Handle = DoorHandle.Lever,
            Metal = Steel,
            Trim = DarkWalnut,
            Beyond = Lobby,
        }.Live("BackDoor");
        var clock = new HandedClock(new(335, 370, 120, 120), Squared: true, 2, 9, 4) { HasKeyhole = true }.Live(
            "SquareClock"
        );
        var recorder = new TimeRecorder(new(330, 600, 140, 200)).Live("TimeRecorder");
        // The recorder's three keys are on it from the start; they take a press once its card is in.
        var recorderFace = new ButtonFace(recorder.Keys, VG00_Answers.Timecard00)
        {
            Style = Panel,
            Layout = Arrangement.Row,
        };
        var shelf = new ShelfUnit(new(480, 720, 170, 380), Walnut, 1, 2) { Style = FurnitureStyle.Modern };
        // The binders take their colours from VG00_Answers, so the row on the shelf follows the
        // answers without a change here.
        var binders = new Binders(shelf.Compartment(0).Inset(4, 6).Part(0, .1f, 1, .9f), VG00_Answers.BinderColours);
        var plant = new PottedPlant(new(655, 800, 70, 300), Graphite, PlantStyle.Spiky).Live("SecondPlant");
        // Half of the clue to the laptop in Room06. Skip(4) drops the first four steps of its
        // answer, so an answer of seven steps would leave steps five to seven here. An answer of
        // four steps or fewer would leave the card empty.
        var card = new ArrowCard(
            Rect.Around(plant.Pot.At(.2f, 1.04f), 70, 40),
            5,
            [.. VG00_Answers.Laptop00.Answer.Skip(4)]
        )
        {
            Mark = "2/2",
        };
        var whiteboard = new Painting(new(760, 330, 310, 370), Steel)
        {
            Style = Painting.Styles.Thin,
            Ground = Chalk,
        }.Live("MagnetBoard");
        var copier = new Copier(new(790, 760, 270, 350)).Live("Copier");
        var window = CityWindow(new(1090, 360, 110, 330));
        // Not handed to the room below, unlike recorderFace: until the missing magnet is in place
        // the loose magnets stand where this face will be. Both take their places from face.Keys,
        // so nothing shifts when one replaces the other.
        var face = new BoardFace(whiteboard.Sheet.Inset(8), VG00_Answers.White03, VG00_Answers.White03Start)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.Grid(3),
        };
        var tin = new LiddedBox(
            Rect.Standing(whiteboard.Bounds.MidX - 40, copier.Bounds.Top + copier.Bounds.Height * .06f, 100, 60),
            Steel
        )
        {
            Style = LiddedBox.Styles.Tin,
            Patterned = false,
        };
        var loose = LooseMagnets(face);
        // The board says that its magnets change places, so that it is not taken for buttons to press in turn.
        var swap = new SwapSign(Rect.Around(whiteboard.Sheet.At(.22f, .915f), 120, 54));

        var room = Room(
            "Room05",
            [
                Office,
                Ceiling(640),
                backDoor,
                clock,
                recorder,
                recorderFace,
                shelf,
                binders,
                plant,
                card,
                whiteboard,
                .. loose,
                swap,
                tin,
                copier,
                window,
                Dusk,
            ]
        );
        // The split at 735 falls in the gap between the plant, which ends at 725 (655 + 70), and
        // the whiteboard, which starts at 760, so it cuts through neither.
        var (left, right) = Halves(room, split: 735);

        // Room05 has no BackTo, as Room03 and Room06 have; the way to Room00 is this doorway,
        // inside the door's close-up.
        left.CloseUp("R05_Room00Door00_01", backDoor).Doorway("Btn_R05_BackRoom00", backDoor.Opening, "Room00");
        AddSquareClock(left, clock);
        AddTimeRecorder(left, recorder, recorderFace);
        left.CloseUp("R05_Binder00_01", shelf.Compartment(0).Grow(24));
        left.CloseUp("R05_Plant01_01", plant).CloseUp("R05_Plant01_02", plant.Pot.Part(-.5f, .5f, 2, .8f));
        AddMagnetBoard(right, whiteboard, face, loose, tin);
        AddCopier(right, copier);
        right
            .CloseUp("R05_R05Wall01_01", window.Bounds.Grow(20))
            .CloseUp("R05_R05Wall01_02", window.Sill.Grow(30))
            .PickUp("Item_ExtraItem_03", window.Sill.OnTop(.5f, 40, 40));
    }

    /// <summary>
    /// Two steps, one after the other: the fitted part covers the keyhole, then the screwdriver
    /// opens the plate. The second button belongs to the fitted variant, so it cannot be reached
    /// before the first step is done.
    /// </summary>
    static void AddSquareClock(View wall, HandedClock clock)
    {
        var seen = wall.CloseUp("R05_Clock01_01", clock.Bounds.Grow(30));
        var keyhole = seen.CloseUp("R05_Clock01_02", clock.Keyhole.Grow(40))
            .Button("Btn_R05_Clock01_03", clock.Keyhole.Grow(20));
        keyhole.Frame(
            "Movie_Clock00_00",
            Nippers.At(Rect.Around(clock.Keyhole.At(.6f, 1.6f), 30, 60), -20),
            Gear.At(clock.Keyhole.Scale(.8f))
        );
        // Sized from the clock, not from the keyhole: a clock 120 wide gets a plate of 48 by 36,
        // centred on the keyhole.
        var plate = new CoverPlate(
            Rect.Around(clock.Keyhole.Centre, clock.Bounds.Width * .4f, clock.Bounds.Width * .3f),
            Walnut
        );
        var fitted = keyhole
            .Variant(
                "R05_Clock01_03",
                "Set_Item_PliersParts_00",
                plate,
                Gear.At(clock.Keyhole.Scale(.5f).Move(0, -plate.Bounds.Height * .7f))
            )
            .Framing(plate.Bounds.Grow(20))
            .Button("Btn_R05_Clock01_04", plate.Bounds);
        // Used for both the moving picture and the final variant, so that the clock stays as the
        // movie leaves it.
        var lit = new Group(new Hollow(plate.Bounds, Ink, .06f), FirmLogo.Badge.At(plate.Bounds.Square().Scale(.7f)));
        fitted.Frame(
            "Movie_Clock01_00",
            lit,
            new Screwdriver(Coral).At(Rect.Around(plate.Bounds.At(1, 1), 110, 24), -30)
        );
        // Hung on the view of the whole clock, not on the keyhole's close-up, so the result shows
        // one step further back.
        seen.Variant("R05_Clock01_04", "Set_Item_Driver_01", lit);
    }

    static void AddTimeRecorder(View wall, TimeRecorder recorder, ButtonFace face)
    {
        var empty = wall.CloseUp("R05_Timecard00_01", recorder.Bounds.Grow(20))
            .Button("Btn_R05_Timecard00_02", recorder.Slot.Grow(30))
            // Until the card is in, the keys lie under a cover that shows where the card goes.
            .Placement("RecorderLidShut", new RecorderLid(recorder.Keys), When.Not("Set_Item_TimeCard_00"))
            .Placement(
                "Set_TimeCard_00",
                new TimeCard().At(Rect.Standing(recorder.Slot.MidX, recorder.Slot.Bottom, 40, 60)),
                "Set_Item_TimeCard_00"
            );
        // The lock belongs to this variant, so the keys take presses only after the card's flag is
        // set. The copy made by "with" leaves the recorder in the room as it was.
        empty
            .Variant("R05_Timecard00_02", "Set_Item_TimeCard_00", recorder with { CardIn = true })
            .NoPhoto()
            .Lock(face, "Btn_R05_ButtonTimecard00Button", "Btn_R05_EnterTimecard00");
        empty.Variant("R05_Timecard00_03", "CheckTimecard00", recorder with { CardIn = true, Stamped = true });
    }

    /// <summary>
    /// The place whose starting symbol is number 8, the magnet that is missing. If 8 stood fourth
    /// in White03Start, this would be 3. Without an 8 it is -1: no ring would be drawn, and looking
    /// up the place in AddMagnetBoard would fail.
    /// </summary>
    static int MoonAt => Array.IndexOf(VG00_Answers.White03Start, 8);

    /// <summary>The board's eight magnets where they stand at first, and a faint ring where the ninth belongs.</summary>
    static Prop[] LooseMagnets(BoardFace face)
    {
        // White03Start holds symbol numbers by place, so place i shows symbols[White03Start[i]];
        // it needs an entry for every key of the face. The cast below gives the two arms of the
        // choice one type.
        var symbols = VG00_Answers.White03.ChoicesAt(0);
        return
        [
            .. face.Keys.Select(
                (place, i) =>
                    i == MoonAt
                        ? new RingMark(place.Scale(.8f), Steel, 4)
                        : (Prop)new RoundMagnet(symbols[VG00_Answers.White03Start[i]]).At(place.Scale(.9f))
            ),
        ];
    }

    static void AddMagnetBoard(View wall, Painting whiteboard, BoardFace face, Prop[] loose, LiddedBox tin)
    {
        var places = face.Keys;
        var missing = wall.CloseUp("R05_Whiteboard01_01", whiteboard.Bounds.Union(tin.Bounds).Grow(10))
            .Button("Btn_R05_Whiteboard01_02", places[MoonAt])
            .Placement("Set_Magnet_00", MoonMagnet.At(places[MoonAt].Scale(.9f)), "Set_Item_Magnet_01");
        // The loose magnets leave as the face comes in; otherwise each symbol would be there
        // twice, once fixed and once movable.
        missing
            .Variant("R05_Whiteboard01_02", "Set_Item_Magnet_01", [.. loose.Select(prop => prop.Gone())])
            .NoPhoto()
            .Lock(face, "Btn_R05_White03Replace", "Btn_R05_EnterWhite03");
        // The loose magnets have to go here again, since this variant is also made from the first
        // close-up and not from the one with the lock.
        missing
            .Variant(
                "R05_Whiteboard01_03",
                "isWhite03OK",
                [.. loose.Select(prop => prop.Gone()), face.Solved(), tin with { Open = true }]
            )
            .PickUp("Item_Coin00_00", Rect.Around(tin.Inside.Centre, 46));
    }

    static void AddCopier(View wall, Copier copier)
    {
        // Takes its colours from ChartColours in the answers. The same sheet serves the movie and
        // the printed variant.
        var legend = new BarLegend(
            Rect.Standing(copier.Tray.MidX, copier.Tray.Bottom, 150, 200),
            VG00_Answers.ChartColours
        );
        var idle = wall.CloseUp("R05_Printer00_01", copier.Bounds.Grow(20));
        var drawer = idle.CloseUp("R05_Printer00_03", copier.PaperDrawer.Grow(30))
            .PickUp("Item_Clip00_00", Rect.Around(copier.PaperDrawer.At(.75f, .4f), 60, 30), 15);
        idle.Frame("Movie_Printer00_00", new SparkleBurst { Colour = Leaf }.At(Rect.Around(copier.Tray.Centre, 60)));
        idle.Frame("Movie_Printer00_01", copier with { Output = [legend] });
        // Waits for the desktop's flag, not for anything done at the copier. Opens links the
        // existing drawer view to this variant too, so that the clip can still be reached after
        // printing.
        idle.Variant("R05_Printer00_02", "CheckDesktop00", copier with { Output = [legend] })
            .Framing(copier.Bounds.Union(legend.Bounds).Grow(20))
            .Opens(drawer);
    }
}
