/*
 * Builds the study, Room05, and the close-ups reached from it. AddStudy makes the props once and
 * passes the same instances to the room, to the close-ups and to AddCalculator and AddDeskLamp, so
 * every view is framed from the same bounds. Puzzle content comes from VL_Answers, and later
 * states are `with` copies shown under a named flag or item.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddStudy()
    {
        // The calculator, lamp and tin are placed from this desk's top and move with it; the
        // picture, window and chair have their own coordinates.
        var desk = new Table(new(180, 860, 760, 270), Umber) { Style = FurnitureStyle.Classic };
        var calculator = new DeskCalculator(desk.Top.OnTop(.22f, 230, 260)).Live("Calculator");
        var lamp = new DrumLamp(desk.Top.OnTop(.55f, 170, 290)).Live("DeskLamp");
        var picture = Rect.Around(new(620, 420), 210);
        var tin = new LiddedBox(desk.Top.OnTop(.84f, 170, 90), Brick) { Style = LiddedBox.Styles.Tin }.Live(
            "PencilCase"
        );
        // Turn 0 with the first answer matches the first picture AddDeskLamp builds, so room and
        // close-up start alike.
        var shadow = new ShadowPicture(picture, VL_Answers.Weathers[VL_Answers.Shelf02.Answer[0]], 0);
        // The house across uses room coordinates, not the window's: its 948 to 1112 lies within
        // the window's 880 to 1180, so move both together.
        var window = new RoomWindow(new(880, 300, 300, 380), Chalk)
        {
            Style = WindowStyle.Cross,
            Outside = Street,
            Contents = [new HouseAcross(new(948, 478, 164, 92))],
            Curtains = Teal,
        }.Live("StudyWindow");

        var room = Room(
                "Room05",
                Study,
                window,
                new RainOnGlass(window.Glass, 7),
                desk,
                calculator,
                lamp,
                shadow,
                tin,
                new Chair(new(420, 900, 200, 300), Umber) { Style = FurnitureStyle.Classic },
                // Old ledgers, all of one brown leather, that no one would take for the coloured books of the parlour.
                new BookRow(new(200, 400, 200, 150), Umber, Umber.Tone(.12f), Umber.Tone(-.12f)),
                Afternoon
            )
            .BackTo("Room02");

        // Both helpers must run before the loop below, which looks up R05_Desklamp00_00 by name.
        AddCalculator(room, calculator);
        AddDeskLamp(room, lamp, shadow);
        room.CloseUp("R05_PencilCase00_00", tin.Bounds.Grow(40))
            .CloseUp("R05_PencilCase00_01", tin.Bounds.Grow(10), tin with { Open = true })
            .PickUp("Item_Object01_00", tin.Bounds.Part(.3f, -.2f, .4f, .7f));
        // Once the charm is taken from it, the tin stands open and empty wherever it is seen.
        foreach (var view in new[] { "Room05", "R05_PencilCase00_00", "R05_Desklamp00_00" })
            this[view].Repaint($"{view}_TinOpen", "Item_Object01_00", tin with { Open = true });
        var outside = room.CloseUp("R05_Window01_00", window);
        outside
            .CloseUp("R05_Window01_01", window.Glass)
            .Showing([.. FarHouse(VL_Answers.Shelf01), new LensMask(Shot.Sheet)])
            .OnlyHere();
        // The doll's rectangle, 480 to 560 across and 1060 to 1160 down, must stay inside this
        // close-up to be seen.
        room.CloseUp("R05_Chair00_00", new Rect(400, 1030, 240, 160))
            .PickUp("Item_ExtraItem_03", Doll(new(480, 1060, 80, 100), 3));
    }

    static void AddCalculator(View room, DeskCalculator calculator)
    {
        var face = new KeypadFace(calculator.Keys, VL_Answers.Calculator)
        {
            Digits = 9,
            AsCalculator = true,
            Motif = new StormGlass(new(0, 0, 70, 150), "+"),
        };
        var dead = room.CloseUp("R05_Calculator00_00", calculator.Bounds.Grow(40));
        var well = new BatteryWell(Shot.Sheet.Part(.15f, .25f, .7f, .5f));
        dead.CloseUp("R05_Calculator00_01", calculator.Bounds)
            .Showing(new Block(Shot.Sheet, Umber, .01f), well)
            .Button("Btn_R05_Calculator00_02", well.Cell.Grow(30))
            .Placement("Set_Battery_00", new Battery(Oilskin).At(well.Cell), "setBattery00");
        // The flag name must match the one given to the battery's Placement above.
        var on = dead.Variant("R05_Calculator00_02", "setBattery00", calculator with { Powered = true })
            .Framing(face)
            .Lock(face, "Btn_R05_CalculatorNum", "Btn_R05_EnterCalculator");
        // `with` copies the unpowered calculator, so Powered has to be set again here.
        on.Variant("R05_Calculator00_03", "isCalculator00", calculator with { Open = true, Powered = true })
            .PickUp("Item_SmallKey_00", calculator.Drawer.Scale(.8f), -10);
    }

    static void AddDeskLamp(View room, DrumLamp lamp, ShadowPicture shadow)
    {
        var picture = shadow.Bounds;
        // The frame spans lamp and picture together; the room's shadow is replaced because
        // Image_Picture draws it here.
        var view = room.CloseUp("R05_Desklamp00_00", lamp.Bounds.Union(picture).Grow(40), shadow.Gone())
            .Button("Btn_R05_AnimeDesklamp00_00", lamp.Knob.Grow(30));
        view.Sprite("Image_Knob00", new Indicator(new LampKnob().At(lamp.Knob.Scale(.8f))));
        // The position in the answer becomes the turn: an answer starting 2, 0 would give
        // Weathers[2] at turn 0, then Weathers[0] at turn 1.
        var pictures = VL_Answers.Shelf02.Answer.Select(
            (weather, turn) => (Prop)new ShadowPicture(picture, VL_Answers.Weathers[weather], turn)
        );
        view.Sprite("Image_Picture", new Indicator([.. pictures]));
    }
}
