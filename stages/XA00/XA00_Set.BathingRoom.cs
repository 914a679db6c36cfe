/*
 * Draws the two views of the bathing room, the tub wall (Room04) and the duck wall (Room05), and
 * hangs everything that can be looked at closely on them. Each method first builds its props, then
 * composes them into a room, splits that with Walls into a left and a right half, and adds
 * close-ups, variants, repaints and movie frames to the halves. Positions are taken from the
 * props' own bounds, so moving a prop moves its close-ups too. Button, frame, flag and item names
 * are those the scripts in XA00_GameObject use, and the clues are drawn from XA00_Answers, so
 * picture and lock agree.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    /// <summary>The bathing room: white tiles over sea-green ones, and a tiled floor.</summary>
    static readonly IndoorShell BathingRoom = new(
        new Tiling(Foam, TileStyle.Square) { Second = SeaGreen.Tone(.4f) },
        new Tiling(SeaGreen.Tone(-.1f), TileStyle.Checker) { Second = Foam }
    )
    {
        Wainscot = new Tiling(SeaGreen, TileStyle.Square) { Second = Foam },
        WainscotHeight = 340,
        Trim = SeaGreen.Tone(-.3f),
        Cornice = true,
        Ceiling = new Planks(Cedar.Tone(.2f)),
    };

    /// <summary>
    /// Besides the tub, this wall holds the locker key behind the bottle, the chest that takes the
    /// soap case and the locked glass door to Room07.
    /// </summary>
    void AddBathWall()
    {
        // The tub starts empty. The filled ones below are copies made with a with expression, so
        // they keep its place and tiles and differ only in the water.
        var tub = new Bath(new(90, 860, 560, 300), new Tiling(SeaGreen)) { Drained = true };
        var shelf = new WallShelf(new(700, 560, 240, 50), Cedar);
        var bottles = new Figure("lotion-bottle").At(shelf.Top.OnTop(.5f, 110, 110)).Live("LotionBottle");
        var box = new LiddedBox(new(720, 980, 200, 150), DarkCedar) { Style = LiddedBox.Styles.Chest }.Live("BathBox");
        // The recess, its button and the open case set into it all use this one rectangle, which
        // keeps them lined up.
        var socket = Rect.Around(box.Front.Centre, 112, 84);
        var door = new Door(new(980, 440, 230, 660), Foam)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Metal = Brass,
            Trim = Cedar,
            Beyond = new Landscape(Scenery.Mountains, TimeOfDay.Night),
        }.Live("GlassDoor");
        var mural = new TileMural(new(110, 220, 540, 400));
        var lamp = new Sconce(new(860, 330, 90, 135), Lantern);
        var wash = new WashStation(new(700, 650, 240, 300));
        // Pails stacked upside down on a stool by the tub, ready for the next bather.
        var stool = new Chair(new(560, 1130, 130, 100), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        var pails = new Bucket(Cedar) { Wooden = true }.StandingIn(new(575, 1060, 100, 90));
        var room = Room(
            "Room04",
            [
                BathingRoom,
                mural,
                lamp,
                tub,
                shelf,
                bottles,
                wash,
                box,
                door,
                new Steam(new(100, 600, 560, 300)),
                stool,
                pails,
                LitBy(lamp.Bounds.Centre),
            ]
        );
        var (left, right) = Walls(room, 680);

        // The snorkel is attached to the filled variant alone, so it can be picked up only after
        // CheckBoiler00 is set.
        var bath = left.CloseUp("R04_Bathtub00_01", tub.Bounds.Grow(30));
        bath.Variant("R04_Bathtub00_02", "CheckBoiler00", tub with { Drained = false })
            .PickUp("Item_Snorkel00_00", Rect.Around(tub.Inside.Centre, 120));
        // FillBath plays these two frames in turn while the player is at the boiler: tinted water
        // first, then the full tub under steam. Their names are spelled Bathtab, unlike the
        // close-ups' Bathtub, and must match the script.
        left.Frame("Movie_Bathtab00_00", tub with { Drained = false, Water = SeaGreen.Tone(.3f) });
        left.Frame("Movie_Bathtab00_01", tub with { Drained = false }, new Steam(tub.Bounds.Grow(20)));
        // Once the key behind it is taken, the lotion bottle stays where it was slid aside, in every view of the shelf.
        var aside = bottles.Becomes(new Figure("lotion-bottle").At(bottles.Bounds.Move(90, 0)));
        room.Repaint("Room04_02", "Item_LockerKey01_00", aside);
        room.Repaint("Room04_01", "CheckBoiler00", tub with { Drained = false });
        // The room and its left half are separate pictures, so the filled tub has to be repainted
        // in both; otherwise it would look empty again in one of them.
        left.Repaint("R04_R04Wall00_01", "CheckBoiler00", tub with { Drained = false });

        right.Repaint("R04_R04Wall01_01", "Item_LockerKey01_00", aside);
        var shampoo = right.CloseUp("R04_Shampoo00_01", shelf.Bounds.Union(bottles.Bounds).Grow(40));
        shampoo.Repaint("R04_Shampoo00_BottleAside", "Item_LockerKey01_00", aside);
        // This view already shows the bottle slid aside, and the key lies at the centre of the
        // bottle's old place, where the slide has uncovered it.
        var behindBottle = shampoo
            .CloseUp("R04_Shampoo00_02", bottles.Bounds.Grow(20), aside)
            .PickUp("Item_LockerKey01_00", Rect.Around(bottles.Bounds.Centre, 90));

        var chest = right.CloseUp("R04_BathBox00_01", box.Bounds.Grow(40));
        var recess = new CaseCradle(socket, SoapCase);
        // The button calls the script that places Item_Case01_00 and goes on to the open chest
        // below.
        chest.CloseUp("R04_BathBox00_02", socket.Grow(60), recess).Button("Btn_R04_BathBox00_03", socket);
        // The dial's choices are the digits 0 to 4, so each place's answer is the count itself.
        var board = Rect.Edges(box.Bounds.Left + 12, box.Bounds.Top - 110, box.Bounds.Right - 12, box.Bounds.Top + 70);
        var counts = new CountBoard(board, XA00_Answers.ChangingLocker02.Answer, BathThings);
        // The count board spans 870 to 1050 in height while the box begins at 980, so the view is
        // framed on both together; framed on the box alone it would lose the top 110 of the board.
        chest
            .Variant("R04_BathBox00_03", "Set_Item_Case01_00", box with { Open = true }, OpenCase.At(socket), counts)
            .Framing(box.Bounds.Union(board));

        // The lotion bottle stands in sight beside the glass door, and a tap on it there looks behind it too.
        var glass = right.CloseUp("R04_Room07Door00_01", door.Bounds.Grow(30)).Opens(behindBottle);
        // The button grows the keyhole by 50 and the view by 80, so the area to tap lies wholly
        // inside the picture.
        var keyhole = glass
            .CloseUp("R04_Room07Door00_02", door.Keyhole.Grow(80))
            .Button("Btn_R04_Room07Door00_03", door.Keyhole.Grow(50));
        keyhole.Frame(
            "Movie_Room07Door00_00",
            new InsertedKey(LadleKey).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3))
        );
        // The way to Room07 hangs on the open variant only, so the shut door leads nowhere. The
        // flag is the one the door's script sets; the key's second use has its own flag.
        glass
            .Variant("R04_Room07Door00_03", "Set_Item_LadleKey00_00", door with { Open = true })
            .Doorway("Btn_R04_GoRoom07", door.Opening, "Room07");
        // The bath box shows at the edge of the left half and of the glass door's close-up.
        left.Beside(chest);
        glass.Beside(chest);
        // The open door is a view of its own and is looked up by name to be given the same
        // neighbour as the shut one.
        this["R04_Room07Door00_03"].Beside(chest);
    }

    /// <summary>
    /// This wall carries two clues, the calendar's shapes for the CheckValuablesLocker01 dial and
    /// the arrows under the ducks for the isCLButton dial, and the way on to the sauna.
    /// </summary>
    void AddDuckWall()
    {
        // The changing room's door, unbolted on the way in, stands open from this side.
        var door = new Door(new(90, 440, 250, 660), Cedar)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = false,
            Metal = Brass,
            Trim = DarkCedar,
            Open = true,
            Beyond = ChangingRoom,
        };
        // The month's picture is the row of shapes itself, clear of the days.
        var calendar = new WallCalendar(new(400, 330, 200, 290), 2027, 2)
        {
            Accent = Indigo,
            Picture = new RowClue(new(0, 0, 300, 200), XA00_Answers.ValuablesLocker01) { Ink = Ink },
        };
        var wash = new WashStation(new(380, 660, 240, 300));
        var lamp = new Sconce(new(720, 380, 90, 135), Lantern);
        var stool = new Chair(new(420, 1000, 150, 120), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        var pail = new Bucket(Cedar) { Wooden = true, Liquid = Bathhouse.Sky }.StandingIn(new(560, 1030, 90, 90));
        // The ducks stand on a tiled ledge; under each, its arrow is painted on a tile panel.
        var ducks = new Slab(new(655, 850, 230, 36), Foam, 10, 8 / 4f);
        // The panel runs from 650 to 890, 5 beyond the ledge on either side, and begins 14 below
        // the ledge's lower edge at 886.
        var panel = new Slab(Rect.Edges(650, 900, 890, 990), Paper, 8, 4 / 4f);
        var arrows = new RowClue(panel.Bounds.Inset(10, 8), XA00_Answers.ChangingLocker01) { Ink = Vermilion };
        var sauna = new Door(new(900, 440, 300, 660), DarkCedar)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Metal = Brass,
            Trim = Cedar,
            Beyond = Sauna,
        }.Live("SaunaDoor");
        // The ducks are spaced 230 × .33, about 76 apart, and are 72 wide, so they stand close
        // without overlapping. Their feet are at 856, 6 below the ledge's top, and the ledge comes
        // after them in the list so that it covers that overlap.
        var room = Room(
            "Room05",
            [
                BathingRoom,
                door,
                calendar,
                wash,
                stool,
                pail,
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        new Figure("duck").At(
                            Rect.Standing(
                                ducks.Bounds.Left + ducks.Bounds.Width * (.17f + i * .33f),
                                ducks.Bounds.Top + 6,
                                72,
                                72
                            )
                        )
                    ),
                ducks,
                panel,
                arrows,
                sauna,
                lamp,
                new Steam(new(100, 500, 1100, 500)) { Density = .15f },
                LitBy(lamp.Bounds.Centre),
            ]
        );
        var (left, right) = Walls(room, 640);

        // This door is already open, so its doorway sits on the plain close-up and waits for no
        // flag.
        left.CloseUp("R05_Room03Door00_01", door.Bounds.Grow(30)).Doorway("Btn_R05_BackRoom03", door.Bounds, "Room03");
        left.CloseUp("R05_Calendar02_01", calendar.Bounds.Grow(12));
        // Ledge and panel span 850 to 990, but the ducks reach up to 784. Growing by 50 gives 800
        // to 1040, which would cut their heads; moving up by 30 gives 770 to 1010, which holds
        // ducks and panel alike.
        var duck = right.CloseUp("R05_Duck00_01", ducks.Bounds.Union(panel.Bounds).Grow(50).Move(0, -30));
        duck.CloseUp("R05_Duck00_02", arrows.Bounds.Grow(20));
        var shut = right.CloseUp("R05_Room06Door00_01", sauna.Bounds.Grow(30));
        var keyhole = shut.CloseUp("R05_Room06Door00_02", sauna.Keyhole.Grow(80))
            .Button("Btn_R05_Room06Door00_03", sauna.Keyhole.Grow(50));
        // The sauna door's script shows this frame after the key's sound and before the door
        // opens.
        keyhole.Frame(
            "Movie_Room06Door00_00",
            new InsertedKey(SaunaKey).At(sauna.Keyhole.Scale(2)),
            Sparkle(sauna.Keyhole.Scale(3))
        );
        // As with the glass door, only the open variant has a doorway, so the sauna cannot be
        // entered until its key is used.
        shut.Variant("R05_Room06Door00_03", "Set_Item_SaunaKey00_00", sauna with { Open = true })
            .Doorway("Btn_R05_GoRoom06", sauna.Opening, "Room06");
    }
}
