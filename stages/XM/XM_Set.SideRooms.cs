using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>The red room behind the red door: the cabinet, the velvet sofa, the red stone, its note and window.</summary>
    void AddRedRoom()
    {
        var cabinet = new Cabinet(new(130, 520, 340, 600), Walnut) { Double = true, Shelves = 2 }.Live("Cabinet");
        var sofa = new Sofa(new(520, 860, 460, 270), Velvet, 2).Live("Sofa");
        var (stand, stone) = GemOnPedestal(new(1020, 760, 170, 360), Ruby, "RedStone");
        var note = new ButtonPlan(new(640, 330, 260, 200), XM_Answers.Sofa);
        var window = new RoomWindow(new(960, 250, 220, 340), Ruby.Tone(-.2f)) { Outside = Outside }.Live("RedWindow");
        var lamp = new Sconce(new(560, 350, 60, 100), Brass);

        var shelf = new WallShelf(new(630, 660, 280, 44), Walnut);

        var room = Room(
                "Room04",
                SideRoom(Ruby),
                new Chandelier(new(560, 4, 160, 140), Topaz) { Lit = true },
                cabinet,
                note,
                lamp,
                window,
                shelf,
                new Escape.Art.BookRow(shelf.Top.OnTop(.3f, 140, 110), Ruby, Brass, Velvet, Ivory, Ruby.Tone(-.3f)),
                new PottedPlant(shelf.Top.OnTop(.82f, 70, 110), Copper, PlantStyle.Leafy),
                sofa,
                stand,
                stone,
                new Rug(new(180, 1200, 920, 120), Ruby.Tone(-.3f), Brass) { Style = RugStyle.Diamonds },
                LitBy(lamp.Bounds.Centre)
            )
            .BackTo("Room01");

        // The plate bears the globe, whose lamps play its order.
        var face = new ButtonFace(cabinet.Bounds.Part(.06f, .34f, .88f, .22f), XM_Answers.Cabinet)
        {
            Style = LockStyle.Brass,
            HasEnter = false,
            Motif = new Figure("globe-showing-europe-africa"),
            MotifSize = 1.2f,
        };
        room.CloseUp("R04_Cabinet00_00", cabinet.Bounds)
            .Lock(face, "Btn_R04_Cabinet00")
            .Framing(cabinet.Bounds.Grow(20))
            // The symbol plate is fixed across the doors' meeting edges, and swings away with them.
            .Variant("R04_Cabinet00_01", "checkCabinet", cabinet with { Open = true }, face.Gone())
            .PickUp("Item_Lightbulb_00", Rect.Around(cabinet.Shelf(1).Centre, 110));
        room.Repaint("Room04_01", "checkCabinet", cabinet with { Open = true });
        AddStone(room, "R04_RedGem00_00", "Btn_R04_RedGem", stand, stone);
        room.CloseUp("R04_RedNote00_00", note.Bounds);
        room.CloseUp("R04_RedWindow00_00", window.Bounds.Grow(20))
            .CloseUp("R04_RedWindow00_01", window.Glass)
            .Showing(ThroughTelescope(new MastFlags(new(520, 260, 240, 900), XM_Answers.GreenDoor)));
        AddSofa(room, sofa);
    }

    static void AddSofa(View room, Sofa sofa)
    {
        var seat = sofa.Seat;
        // The knife opens the back of the sofa, behind which its twelve buttons are set in two rows.
        var slit = new Slab(sofa.Bounds.Part(.14f, .06f, .72f, .44f), Ivory.Tone(-.1f), 6);
        var buttons = new DialFace(slit.Bounds.Inset(2), XM_Answers.Sofa)
        {
            Style = LockStyle.Bare,
            AsKeys = true,
            HasEnter = false,
            Layout = Arrangement.Grid(6),
        };
        var whole = room.CloseUp("R04_Sofa00_00", sofa.Bounds).Button("Btn_R04_Sofa00_01", sofa.Bounds);
        whole.Frame("Movie_Sofa00", new Knife().At(Rect.Around(seat.At(.3f, .4f), 200, 44), -20));
        whole.Frame("Movie_Sofa01", slit, new Knife().At(Rect.Around(seat.At(.8f, .4f), 200, 44), -20));
        whole
            .Variant("R04_Sofa00_01", "setKnife", slit)
            .Lock(buttons, "Btn_R04_BlueBtn")
            .Framing(slit.Bounds)
            .Variant("R04_Sofa00_02", "checkBBtn", buttons.Gone(), slit)
            .PickUp("Item_GreenGear_00", Rect.Around(slit.Bounds.Centre, 120));
    }

    /// <summary>The blue room behind the blue door: the meter, the specimen box, the ship in a bottle and the blue stone.</summary>
    void AddBlueRoom()
    {
        var meter = new MeterPanel(new(120, 380, 460, 480), XM_Answers.Meter, MeterStones).Live("Meter");
        var table = new Table(new(620, 860, 320, 270), Walnut);
        var box = new LiddedBox(table.Top.OnTop(.3f, 180, 110), Sapphire)
        {
            Open = true,
            Style = LiddedBox.Styles.Chest,
        };
        var bottle = new Bottle(SlateLight).At(table.Top.OnTop(.8f, 70, 180));
        // The label keeps the tower's hour too, so that the clock can be set once the telescope is gone.
        var label = new ClockLabel(Rect.Around(bottle.Bounds.At(.5f, .66f), 58), 10, 25);
        var (stand, stone) = GemOnPedestal(new(1010, 760, 170, 360), Sapphire, "BlueStone");
        // The note works one stone through, the yellow one, as the compass truly reads it.
        var note = new CompassNote(new(240, 880, 240, 180), XM_Answers.Meter.Answer[0]);
        var window = new RoomWindow(new(640, 250, 260, 360), Sapphire.Tone(-.2f)) { Outside = Outside }.Live(
            "BlueWindow"
        );
        var lamp = new Sconce(new(990, 380, 60, 100), Brass);

        var room = Room(
                "Room05",
                SideRoom(Sapphire),
                new Chandelier(new(560, 4, 160, 140), Topaz) { Lit = true },
                new Painting(new(940, 220, 240, 140), Brass) { Scenery = Outside },
                new SpecimenShelf(new(950, 520, 240, 110), Sapphire),
                meter,
                window,
                lamp,
                note,
                table,
                box,
                bottle,
                label,
                stand,
                stone,
                new Rug(new(180, 1200, 920, 120), Sapphire.Tone(-.3f), Brass) { Style = RugStyle.Diamonds },
                LitBy(lamp.Bounds.Centre)
            )
            .BackTo("Room02");

        room.CloseUp("R05_BlueBox00_00", box.Bounds.Grow(40))
            .PickUp("Item_Knife_00", Rect.Around(box.Inside.Centre, 150, 60), -10);
        room.CloseUp("R05_Bottle00_00", bottle.Bounds.Grow(30)).Framing(label.Bounds.Grow(60));
        AddStone(room, "R05_BlueGem00_00", "Btn_R05_BlueGem", stand, stone);
        room.CloseUp("R05_BlueNote00_00", note.Bounds);
        room.CloseUp("R05_BlueWindow00_00", window.Bounds.Grow(20))
            .CloseUp("R05_BlueWindow00_01", window.Glass)
            .Showing(ThroughTelescope(new ClockTower(new(440, 300, 400, 900), 10, 25)));
        AddMeter(room, meter);
    }

    /// <summary>The stones under the meter's switches, in the order of the compass's readings.</summary>
    static readonly Colour[] MeterStones = [Topaz, Ruby, Sapphire, Emerald];

    static void AddMeter(View room, MeterPanel meter)
    {
        var socket = meter.ButtonSeat;
        var knobs = new SwingFace(meter.Switches, XM_Answers.Meter)
        {
            Style = LockStyle.Steel,
            HasEnter = false,
            Stones = MeterStones,
        };
        var seen = meter.Switches.Union(socket);
        var bare = room.CloseUp("R05_Meter00_00", meter.Bounds)
            .Framing(seen)
            .Button("Btn_R05_Meter00_01", socket)
            .Placement("Set_Button_00", new PushButton().At(socket), "setButton");
        var set = bare.Variant("R05_Meter00_01", "setButton", new PushButton().At(socket))
            .Lock(knobs, "Btn_R05_MeterSwitch");
        // The wall shows the button fitted and the switches that it brought, at the first mark, and then at the
        // stones' readings.
        room.Repaint("Room05_01", "setButton", knobs, new PushButton().At(socket));
        room.Repaint("Room05_02", "checkMeter", knobs with { IsSolved = true });
        set.Variant(
            "R05_Meter00_02",
            "checkMeter",
            knobs with
            {
                IsSolved = true,
            },
            new PushButton().At(socket),
            Sparkle(socket.Grow(30))
        );
    }

    /// <summary>The green room behind the green door: the long-case clock, the green stone and its specimen drawer.</summary>
    void AddGreenRoom()
    {
        var clock = new LongCaseClock(new(160, 420, 260, 720)).Live("Clock");
        var (stand, stone) = GemOnPedestal(new(520, 760, 170, 360), Emerald, "GreenStone");
        var drawer = new Slab(new(760, 860, 380, 260), Walnut, 10);
        var label = new SpecimenLabel(
            drawer.Bounds.Part(.15f, .2f, .7f, .36f),
            XM_Answers
                .KeyBox.Answer.Select((v, i) => XM_Answers.KeyBox.ChoicesAt(i)[v].Word)
                .Aggregate("", (s, w) => s + w)
        );
        var window = new RoomWindow(new(780, 260, 300, 380), Emerald.Tone(-.2f)) { Outside = Outside }.Live(
            "GreenWindow"
        );
        var lamp = new Sconce(new(610, 380, 60, 100), Brass);

        var room = Room(
                "Room06",
                SideRoom(Emerald),
                new Chandelier(new(560, 4, 160, 140), Topaz) { Lit = true },
                new Blueprint(new(440, 250, 150, 120), true),
                clock,
                window,
                lamp,
                drawer,
                label,
                new PottedPlant(drawer.Bounds.OnTop(.88f, 80, 130), Copper, PlantStyle.Leafy),
                stand,
                stone,
                new Rug(new(180, 1200, 920, 120), Emerald.Tone(-.3f), Brass) { Style = RugStyle.Diamonds },
                LitBy(lamp.Bounds.Centre)
            )
            .BackTo("Room03");

        var face = new ClockFace(clock.Dial, XM_Answers.Clock)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            DialAt = clock.Dial,
        };
        // The wall shows the clock's hands as they stand; its close-up lays the lock's own hands over the dial, and
        // once they are set the clock keeps them at the tower's hour.
        var set = clock with
        {
            Open = true,
            Time = (XM_Answers.Clock.Answer[0], XM_Answers.Clock.Answer[1] * 5),
        };
        room.Repaint("Room06_01", "isOkClock", set);
        room.CloseUp("R06_Clock00_00", clock.Bounds, clock with { Time = null })
            .Lock(face, "Btn_R06_ClockHand")
            .Framing(clock.Bounds.Part(0, 0, 1, .6f))
            .Variant("R06_Clock00_01", "isOkClock", set, face.Gone())
            .Framing(clock.Bounds.Grow(20))
            .PickUp("Item_Bone_00", Rect.Around(clock.Case.At(.5f, .3f), 90));
        AddStone(room, "R06_GreenGem00_00", "Btn_R06_GreenGem", stand, stone);
        room.CloseUp("R06_GreenNote00_00", label.Bounds.Grow(20));
        room.CloseUp("R06_GreenWindow00_00", window.Bounds.Grow(30))
            .PickUp("Item_Wrench_00", Rect.Around(window.Sill.Centre + new Vector2(0, -30), 170, 60))
            .CloseUp("R06_GreenWindow00_01", window.Glass)
            .Showing(ThroughTelescope(new Lighthouse(new(520, 300, 240, 800))));
    }
}
