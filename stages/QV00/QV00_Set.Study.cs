using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    /// <summary>April's room: a sage study with a writing desk, a fireplace and a mantel clock in the dark above it.</summary>
    void AddStudy()
    {
        var fireplace = new Fireplace(new(440, 640, 440, 480), new Stonework(Ivory.Tone(-.1f), StoneStyle.Ashlar))
        {
            Fire = FireState.Laid,
        }.Live("Fireplace");
        var hearth = fireplace.Inside;
        var dials = new ArrowDials(new(0, 0, 300, 52), QV00_Answers.MirrorDrawer00) { Ink = Walnut.Tone(-.2f) };
        // As wide as the mantel allows, so that the six dials in its window are large enough to read.
        var clock = new MantelClock(fireplace.Top.OnTop(.5f, 420, 300), dials);
        // A writing table with one drawer, behind its button panel: a stack of drawers beside it would never open.
        var desk = new Table(new(100, 880, 300, 300), Walnut).Live("Desk");
        var panel = desk.Bounds.Part(.12f, .22f, .76f, .16f);
        var glass = new Mirror(new(940, 420, 200, 280), Gilt)
        {
            Shape = Mirror.Shapes.Round,
            Frame = Mirror.Frames.Gilt,
            Room = Sage,
        };
        var stand = new Table(new(960, 920, 200, 240), Walnut) { Round = true };
        var casket = RoomCasket(stand.Top.OnTop(.5f, 170, 120), 3, Months[3].Tone(-.25f));
        var tiles = fireplace.Bounds.Part(.06f, .07f, .88f, .21f);
        var notes = new LaneClue(tiles, QV00_Answers.Desk00, Symbols.Circle(Walnut).Look)
        {
            Labels = [.. QV00_Answers.Desk00.ChoicesAt(0).Select(sign => sign.Look)],
            // The tiles rule the rows off between them; a line through each row's middle would read as a stave.
            Ruled = false,
        };
        var face = new ButtonFace(panel.Inset(-20, -30), QV00_Answers.Desk00)
        {
            Style = LockStyle.Brass,
            Shows = Progress.Marks,
        };
        var room = Room(
                "Room05",
                [
                    RoomShells[3],
                    new RoomWindow(new(130, 330, 260, 300), Ivory)
                    {
                        Curtains = Months[3],
                        Outside = new(Scenery.Forest, TimeOfDay.Evening),
                    },
                    fireplace,
                    new TileStrip(tiles, QV00_Answers.Desk00.Length + 1, QV00_Answers.Desk00.ChoicesAt(0).Count),
                    notes,
                    clock,
                    desk,
                    face,
                    new Chair(new(170, 1000, 160, 300), Walnut) { Style = FurnitureStyle.Classic },
                    glass,
                    stand,
                    casket,
                    new Rug(new(220, 1230, 840, 170), Months[3], Ivory) { Style = RugStyle.Diamonds },
                    Dusky,
                ]
            )
            .BackTo("Room01");
        var burning = fireplace with
        {
            Fire = FireState.Lit,
            Contents = [new HandLamp().StandingIn(hearth.OnFloor(.24f, 70, 84))],
        };
        var lit = clock with { Lit = true };
        room.Repaint("Room05_DeskSolved", "CheckDesk00", DrawnSolved(face))
            .Repaint("Room05_01", "Set_Item_OilLamp_00", burning, lit);

        AddStudyDesk(room, desk, panel, face);
        AddStudyFireplace(room, fireplace, clock, tiles, burning, lit);
        room.CloseUp("R05_Mirror03_00", glass);
        AddCasket(room, "R05", 3, casket, "Item_ExtraItem_03");
    }

    /// <summary>The desk's panel of buttons, which opens its drawer on the screwdriver.</summary>
    static void AddStudyDesk(View room, Table desk, Rect panel, ButtonFace face)
    {
        var atDesk = room.CloseUp("R05_Desk00_00", desk.Bounds);
        var buttons = atDesk
            .CloseUp("R05_Desk00_01", panel)
            .Framing(face)
            .Lock(face, "Btn_R05_ButtonDesk00Button", "Btn_R05_EnterDesk00");
        var open = new OpenDrawer(DrawerShot, Walnut) { Lining = Sage };
        buttons
            .Variant("R05_Desk00_02", "CheckDesk00")
            .Showing(open)
            .PickUp("Item_Driver_00", open.Inside.Scale(.6f), -25);
    }

    /// <summary>
    /// The fireplace and the clock on its mantel: the oil lamp lit in the hearth lights the clock, and the fire gives
    /// up the candy and May's key.
    /// </summary>
    static void AddStudyFireplace(
        View room,
        Fireplace fireplace,
        MantelClock clock,
        Rect tiles,
        Fireplace burning,
        MantelClock lit
    )
    {
        var hearth = fireplace.Inside;
        var all = room.CloseUp("R05_FireplaceAll00_00", fireplace.Bounds.Union(clock.Bounds))
            .Repaint("R05_FireplaceAll00_01", "Set_Item_OilLamp_00", burning, lit);
        var cold = all.CloseUp("R05_Fireplace00_01", hearth)
            .Framing(fireplace.Bounds.Part(.1f, .25f, .8f, .75f))
            .Button("Btn_R05_Fireplace00_02", hearth.Part(.1f, .4f, .8f, .6f));
        var painted = cold.CloseUp("R05_Fireplace00_03", tiles).Framing(tiles.Inset(-10));
        cold.Frame(
            "Movie_Fireplace00_00",
            fireplace with
            {
                Contents = [new HandLamp().StandingIn(hearth.OnFloor(.5f, 120, 144))],
            }
        );
        cold.Frame(
            "Movie_Fireplace00_01",
            fireplace with
            {
                Fire = FireState.Lit,
                Contents = [new HandLamp().StandingIn(hearth.OnFloor(.24f, 70, 84))],
            }
        );
        var fire = cold.Variant("R05_Fireplace00_02", "Set_Item_OilLamp_00", burning)
            .Button("Btn_R05_Fireplace00_04", hearth.Part(.25f, .35f, .5f, .6f))
            .Opens(painted, tiles);
        var candy = Candy.At(Rect.Around(hearth.At(.5f, .6f), 170, 106), 10);
        fire.Frame("Movie_Fireplace01_00", candy);
        fire.Frame(
            "Movie_Fireplace01_01",
            MonthKeys[4].At(Rect.Around(hearth.At(.5f, .7f), 120), -15),
            new Emote(Emote.Kinds.Surprise).At(Rect.Around(hearth.At(.8f, .2f), 80))
        );

        var dark = all.CloseUp("R05_Clock00_01", clock.Bounds).Framing(clock.Bounds.Inset(-90, -10));
        dark.Variant("R05_Clock00_02", "Set_Item_OilLamp_00", lit)
            .Framing(clock.Bounds.Inset(-4, -20))
            .PickUp("Item_Coin01_00", Rect.Around(clock.Bounds.At(.84f, .36f), 56));
    }
}
