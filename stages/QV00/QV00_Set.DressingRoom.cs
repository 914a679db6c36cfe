/*
 * Builds March's room and the two chains of steps that run through it. At the dresser, the compact
 * fills a hollow in the drawer front, and the drawer then opens on the lipstick. At the wall lamp,
 * a match, that lipstick and a screwdriver are used in turn, each setting a flag that swaps the
 * picture. The biscuit tin holds the clue to the key chest in the gallery. AddDressingRoom makes
 * the lamp's later states and passes them to AddWallLamp, so the room and the close-ups draw the
 * same lamp.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    /// <summary>March's room: a lilac dressing room with a dresser, a wall lamp and a tin of biscuits.</summary>
    void AddDressingRoom()
    {
        var wood = Ivory.Tone(-.08f);
        var dresser = new ChestOfDrawers(new(150, 860, 420, 280), wood, 1, 1)
        {
            Style = FurnitureStyle.Painted,
            Metal = Gilt,
        }.Live("Dresser");
        var glass = new Mirror(new(210, 430, 300, 400), Gilt)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Gilt,
            Room = Lilac,
        };
        var front = dresser.Drawer(0);
        // The hollow is sized from the drawer's height, at 62% of it, and the compact is later
        // drawn at 92% of the hollow, about 57% of the drawer's height, which leaves a rim showing
        // around it.
        var hollow = new EmblemHollow(
            Rect.Around(front.Centre, front.Height * .62f),
            new Compact(),
            new CompactLid(),
            wood
        );
        var lamp = new WallLamp(new(650, 330, 200, 340)).Live("OilLamp");
        var table = new Table(new(880, 960, 300, 260), Walnut) { Round = true, Cloth = Lilac.Tone(-.2f) };
        var tin = new LiddedBox(table.Top.OnTop(.5f, 190, 130), Months[2].Tone(-.2f))
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Gilt,
        }.Live("BiscuitTin");
        var tinPicture = new Figure("cookie").At(Rect.Around(tin.Front.Centre, tin.Front.Height * .8f));
        var shelf = new WallShelf(new(880, 560, 300, 44), wood) { Style = FurnitureStyle.Painted };
        var casket = RoomCasket(shelf.Top.OnTop(.5f, 170, 120), 2, Months[2].Tone(-.25f));
        var room = Room(
                "Room04",
                [
                    RoomShells[2],
                    glass,
                    dresser,
                    hollow,
                    new PosyVase(Lilac, Months[2], Ivory).StandingIn(new(500, 760, 70, 100)),
                    lamp,
                    shelf,
                    casket,
                    table,
                    tin,
                    tinPicture,
                    new Chair(new(330, 1060, 150, 200), Walnut) { HasBack = false, Style = FurnitureStyle.Painted },
                    new Rug(new(220, 1230, 840, 170), Months[2], Ivory) { Style = RugStyle.Medallion },
                    Dusky,
                ]
            )
            .BackTo("Room01");
        // Each state is a copy of the one before with one more change, so a taken lamp is also lit
        // and opened. Deriving one from the bare lamp instead would lose the earlier steps from
        // its picture.
        var lit = lamp with { Lit = true };
        var opened = lit with { Opened = true };
        var taken = opened with { Taken = true };
        // The room is repainted for the match and the screwdriver only. Between them, the opened
        // catch shows in the close-up but not from across the room.
        room.Repaint("Room04_01", "Set_Item_Match_00", lit).Repaint("Room04_02", "Set_Item_Driver_00", taken);

        // The compact is placed both here and in the drawer's own close-up under one flag, so it
        // is seen in the hollow from either distance.
        var all = room.CloseUp("R04_DresserAll00_00", dresser.Bounds.Union(glass.Bounds))
            .Placement("Set_Compact_01", new Compact().At(hollow.Bounds.Scale(.92f)), "Set_Compact_01");
        var drawer = all.CloseUp("R04_DresserDrawer00_01", front)
            .Button("Btn_R04_DresserDrawer00_02", hollow.Bounds.Inset(-20))
            .Placement("Set_Compact_01", new Compact().At(hollow.Bounds.Scale(.92f)), "Set_Compact_01");
        var open = new OpenDrawer(DrawerShot, wood) { Lining = Lilac, Style = FurnitureStyle.Painted };
        // Setting the compact both fills the hollow and selects this open drawer. The lipstick
        // found here is what the lamp's catch needs.
        drawer
            .Variant("R04_DresserDrawer00_02", "Set_Compact_01")
            .Showing(open, new Figure("ribbon").At(open.Inside.Part(.05f, .1f, .3f, .4f), -20))
            .PickUp("Item_Lipstick_00", open.Inside.Part(.5f, .15f, .3f, .7f), 20);
        all.CloseUp("R04_Mirror02_01", glass);

        AddWallLamp(room, lamp, lit, opened, taken);

        var shut = room.CloseUp("R04_CookieCan00_00", tin.Bounds).Framing(tin.Bounds.Inset(-50, -90));
        // The clue is drawn from the key chest's own answer and labels, so changing that answer
        // changes the biscuits and the dials together.
        var biscuits = new CountClue(new(0, 0, 500, 360), QV00_Answers.KeyBox00, QV00_Answers.Biscuits) { Tilt = 0 };
        shut.CloseUp("R04_CookieCan00_01", tin.Bounds).Showing(new OpenTin(Shot.Sheet, tin.Colour, biscuits));
        AddCasket(room, "R04", 2, casket, null);
        OpensBeside("R04_DresserAll00_00", "R04_OilLamp00_00");
    }

    /// <summary>
    /// The oil lamp on the wall: the match lights it, the lipstick opens its catch on April's key, and the screwdriver
    /// takes the lamp down.
    /// </summary>
    static void AddWallLamp(View room, WallLamp lamp, WallLamp lit, WallLamp opened, WallLamp taken)
    {
        // The first button lies over the wick, grown by 40 units on each side, because the match
        // is used there. The next button moves to the catch.
        var wall = room.CloseUp("R04_OilLamp00_00", lamp.Bounds)
            .Framing(lamp.Bounds.Inset(-80, -60))
            .Button("Btn_R04_OilLamp00_01", lamp.Wick.Inset(-40));
        wall.Frame(
            "Movie_OilLamp00_00",
            new Matchstick { Lit = true }.At(Rect.Around(lamp.Wick.Centre + new Vector2(30, 10), 90), -40)
        );
        // Being a variant of the wall view, this takes over once the match is used, and it alone
        // offers the catch: the lipstick has no target while the lamp is unlit.
        var burning = wall.Variant("R04_OilLamp00_01", "Set_Item_Match_00", lit)
            .Button("Btn_R04_OilLamp00_02", lamp.Catch.Inset(-30));
        burning.Repaint("R04_OilLamp00_01_Opened", "Set_Item_Lipstick_01", opened);
        burning.Frame(
            "Movie_OilLamp01_00",
            Lipstick.At(Rect.Around(lamp.Catch.Centre, 90), 30),
            FeelingBeside(Emote.Kinds.Hearts, lamp.Catch)
        );
        // The lamp is drawn opened in this frame, with April's key 90 units below the screws, to
        // show what the catch let go.
        burning.Frame(
            "Movie_OilLamp01_01",
            opened,
            MonthKeys[3].At(Rect.Around(lamp.Screws.Centre + new Vector2(0, 90), 80), -20),
            Sparkle(lamp.Screws.Scale(2))
        );
        burning.Frame(
            "Movie_OilLamp02_00",
            opened,
            Driver.At(Rect.Around(lamp.Screws.Centre + new Vector2(70, 10), 120), 200)
        );
        // This hangs from the wall view, not from the burning one, so the picture it is given must
        // already carry the earlier steps. It has no button, as the lamp is down.
        wall.Variant("R04_OilLamp00_02", "Set_Item_Driver_00", taken);
    }
}
