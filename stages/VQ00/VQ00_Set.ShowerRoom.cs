using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    void AddShowerRoom()
    {
        var shower = new Shower(new(110, 300, 380, 820)) { Handles = [false, true] }.Live("Shower");
        var mirror = new Mirror(new(600, 380, 250, 300), Whitewash)
        {
            Shape = Mirror.Shapes.Rectangle,
            Room = Tile,
        }.Live("Mirror");
        var chipped = new ChippedGlass(mirror.Glass);
        var shells = new ShellRow(
            Rect.Around(mirror.Bounds.At(.5f, .02f), mirror.Bounds.Width * 1.3f, 86),
            VQ00_Answers.Grill00
        );
        var basin = new Basin(new(570, 730, 310, 400), Whitewash) { Tap = Basin.Taps.Mixer };
        var cabinet = new Cabinet(new(930, 800, 260, 320), Coral)
        {
            Style = FurnitureStyle.Painted,
            HasKeyhole = false,
        }.Live("Cabinet");
        var cork = new Cork().At(Rect.Around(cabinet.Front.At(.78f, .4f), 44));
        var window = new RoomWindow(new(940, 320, 230, 230), Whitewash)
        {
            Style = WindowStyle.Round,
            Outside = Sea with { Seed = 9 },
        }.Live("SmallWindow");
        var drainPlace = Rect.Around(shower.Tray.Centre, 120, 60);
        var turtle = new Figure("turtle").At(Rect.Standing(shower.Tray.MidX + 60, shower.Tray.Top + 30, 150, 120));

        var room = Room(
                "Room04",
                ShowerShell,
                shower,
                new DrainMark(drainPlace),
                window,
                mirror,
                chipped,
                shells,
                basin,
                cabinet,
                cork,
                Mat(new(520, 1250, 520, 140), Lagoon, Whitewash),
                Noon
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_03", Rect.Around(new(1100, 620), 56));

        AddCabinet(room, cabinet, cork);
        AddMirror(room, mirror, chipped, shells);
        AddShower(room, shower, turtle, drainPlace);
        room.CloseUp("R04_Window01_00", window.Bounds)
            .CloseUp("R04_Window01_01", window.Glass)
            .Showing(new BinocularSea(Shot.Sheet, Boats(Shot.Sheet, [3, 5])))
            .Framing(WholeSheet);
    }

    /// <summary>The shower, its hot tap missing its handle, whose two taps turned in the right order start the water.</summary>
    static void AddShower(View room, Shower shower, Prop turtle, Rect drainPlace)
    {
        var running = shower with { Running = true, Handles = [true, true] };
        var drain = AddDrain(room, drainPlace);
        var corner = room.CloseUp("R04_Shower00_00", shower.Bounds).Opens(drain);
        var face = new HandlesFace(shower.Taps.Inset(-40, -70), VQ00_Answers.Shower00)
        {
            Style = LockStyle.Bare,
            Motif = new SailBoat(1, true),
        };
        var taps = corner
            .CloseUp("R04_Shower00_01", shower.Taps.Grow(60))
            .Framing(face.Bounds)
            .Button("Btn_R04_Shower00_02", shower.Taps);
        taps.Placement("Set_Handle_00", new TapHandle(TapHandle.Hot).At(shower.Tap(0)));
        // A tap on the taps while the hot one lacks its handle: neither turns, and the bare spindle is shown.
        taps.Frame(
            "Movie_Shower02_00",
            Sparkle(shower.Tap(0).Scale(.7f)),
            Feeling(Emote.Kinds.Question, Rect.Around(shower.Tap(0).At(.5f, -.6f), shower.Tap(0).Width * .6f))
        );
        taps.Variant("R04_Shower00_02", "Set_Handle_00", shower with { Handles = [false, false] })
            .Lock(face, "Btn_R04_Shower00", "Btn_R04_EnterShower00");
        corner.Frame("Movie_Shower00_00", running, face.Gone());
        corner.Frame("Movie_Shower00_01", running, turtle, face.Gone());
        corner
            .Variant("R04_Shower00_03", "Shower00", running, turtle, face.Gone())
            .Button("Btn_R04_Shower00_04", shower.Head.Union(shower.Tray))
            .Opens(drain)
            .Placement("KeyGlint", new DrainGlint(drainPlace), KeyInDrain);
        corner.Frame(
            "Movie_Towel00_00",
            running,
            turtle,
            new Towel(Wet: true).At(Rect.Around(shower.Tray.At(.3f, -1.2f), 200, 140))
        );
        room.Repaint("Room04_02", "Shower00", running, turtle, face.Gone());
    }

    /// <summary>Once the water has run, the small key lies in the drain until the lure hooks it out.</summary>
    static readonly When KeyInDrain = When.All("Shower00", When.Not("Set_Lure_00"));

    /// <summary>
    /// The drain, dry at first; the running water shows the small key caught below its grate, and a glint of it in the
    /// room and the shower's corner until the lure has hooked it out.
    /// </summary>
    static View AddDrain(View room, Rect place)
    {
        var dry = new Drain(Shot.Sheet);
        var drain = room.CloseUp("R04_Drain00_00", place.Grow(40)).Showing(dry);
        var wet = drain
            .Variant("R04_Drain00_01", "Shower00")
            .Showing(dry with { Wet = true, KeyBelow = true })
            .Button("Btn_R04_Drain00_02", Shot.Sheet.Scale(.6f));
        wet.Frame("Movie_Drain00_00", new Lure(Threaded: true).At(Rect.Around(Shot.Sheet.At(.5f, .42f), 420), 70));
        drain.Variant("R04_Drain00_02", "Set_Lure_00").Showing(dry with { Wet = true });
        room.Placement("KeyGlint", new DrainGlint(place), KeyInDrain);
        return drain;
    }

    /// <summary>The mirror, chipped at a corner where a green glint shows in the hollow behind it: struck hard, its glass breaks out.</summary>
    static void AddMirror(View room, Mirror mirror, ChippedGlass chipped, Prop shells)
    {
        var whole = room.CloseUp("R04_Mirror00_00", mirror.Bounds.Union(shells.Bounds))
            .Button("Btn_R04_Mirror00_01", mirror.Glass);
        var broken = new BrokenGlass(mirror.Glass);
        whole.Frame(
            "Movie_Mirror00_00",
            new CrackedGlass(mirror.Glass),
            FieldGlasses.At(Rect.Around(mirror.Glass.Centre, 160), -20)
        );
        whole
            .Variant("R04_Mirror00_01", "Set_Binoculars_00", chipped.Gone(), broken)
            .PickUp("Item_Bottle_00", Rect.Around(mirror.Glass.At(.68f, .7f), 150), turn: -30);
        room.Repaint("Room04_01", "Set_Binoculars_00", chipped.Gone(), broken);
    }

    /// <summary>The cabinet whose door is held by a cork jammed in its latch: a corkscrew draws it, and stays in it.</summary>
    static void AddCabinet(View room, Cabinet cabinet, Placed cork)
    {
        var opened = cabinet with { Open = true };
        var shut = room.CloseUp("R04_Cabinet00_00", cabinet.Bounds).Button("Btn_R04_Cabinet00_01", cabinet.Front);
        shut.Placement(
            "Set_Corkscrew_00",
            Screw.At(Rect.Around(cork.Bounds.Centre - new Vector2(0, 40), 110)),
            "Set_Corkscrew00_00"
        );
        shut.Variant("R04_Cabinet00_01", "Set_Corkscrew00_00", opened, cork.Gone())
            .PickUp("Item_Coin_00", cabinet.Shelf(0).OnFloor(.3f, 80, 80))
            .PickUp("Item_Corkscrew01_00", Rect.Around(cabinet.Inside.At(.7f, .8f), 120), turn: -30);
        room.Repaint("Room04_CabinetOpen", "Set_Corkscrew00_00", opened, cork.Gone());
    }
}
