/*
 * Builds the open-air bath, Room07: its props, then the close-ups, flag-driven repaints and movie
 * frames that hang on its left and right halves. AddOpenAirBath sets out the props in one
 * coordinate space and hands some of them to AddBoiler and AddLanterns, which register the views
 * of those two puzzles. Both calls must come before the lines that fetch their views by name
 * through this[...]. Progress is read from string flags, and one such as Set_Item_Juice00_00 is
 * named again for the room, the half and the close-up so that they change together.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    static readonly OutdoorShell Garden = new(
        new Landscape(Scenery.Mountains, TimeOfDay.Night),
        new Stonework(Slate.Tone(.2f), StoneStyle.Flagstones)
    )
    {
        // The lantern posts end at y = 900 too, so they stand on this line; move one and the other
        // has to follow.
        GroundLine = 900,
    };

    void AddOpenAirBath()
    {
        var fence = new Fence(new(70, 560, 1140, 360), Cedar.Tone(-.1f), FenceStyle.Bamboo);
        var shed = new BoilerShed(new(90, 420, 380, 560));
        var boilerDoor = new Door(new(150, 500, 260, 480), Slate.Tone(-.2f))
        {
            Style = DoorStyle.Steel,
            HasKeyhole = true,
            Metal = Brass,
        }.Live("BoilerDoor");
        var word = new Lettering(new(170, 454, 220, 42), "BOILER") { Ink = Ink };
        // The boiler's plate on its door, until the door is unlocked: its number stands between the turned R and B that
        // the sauna box's dials stand between.
        var plate = Rect.Around(boilerDoor.Bounds.At(.5f, .2f), 200, 64);
        // The number is the sauna box's, so the plate is a clue for that lock and not for the
        // boiler's own buttons. The group is left out of the room's prop list because Shows adds
        // it below under a condition.
        var boilerPlate = new Group(
            new Slab(plate, SignPaint, 8, 2),
            new Lettering(Rect.Around(plate.Centre, 110, 44), XA00_Answers.SaunaBox00Number) { Ink = Ink },
            TurnedLetters(plate.At(.1f, .5f), plate.At(.9f, .5f), 22, 38)
        );
        var memo = new PaperNote(new(480, 560, 196, 150));
        // Draws the same Boiler00 answer that AddBoiler gives its buttons, so memo and lock change
        // together.
        var memoColours = new RowClue(memo.Sheet.Inset(8), XA00_Answers.Boiler00) { Ink = Ink };
        var bath = new Bath(new(120, 1040, 560, 300), new Stonework(Slate, StoneStyle.Rubble)) { Rocky = true };
        var lid = new PoolCover(bath.Inside.Grow(30)).Live("PoolCover");
        // Board, posts, cord and close-ups are all measured from this area. The board comes to x
        // 690 to 1190, y 466 to 584, while AddLanterns works out its panel separately as 700 to
        // 1180 by 470 to 580, just inside it; change the offsets in both places.
        var lanterns = Rect.Edges(700, 330, 1180, 460);
        // The lanterns hang from a cord over a cedar board on two posts, where their box and its slot are fixed.
        var board = new Slab(
            Rect.Edges(lanterns.Left - 10, lanterns.Bottom + 6, lanterns.Right + 10, lanterns.Bottom + 124),
            DarkCedar,
            10,
            12 / 4f
        );
        // The posts are 24 wide, so cord ends set 22 in, at x 722 and 1158, meet their centre
        // lines. With ends at y 310 and the control point at 350, the curve sags to 330 at its
        // middle, which is the lanterns' top edge.
        Prop[] lanternStand =
        [
            new Slab(
                Rect.Edges(lanterns.Left + 10, lanterns.Top - 40, lanterns.Left + 34, 900),
                DarkCedar.Tone(-.2f),
                6
            ),
            new Slab(
                Rect.Edges(lanterns.Right - 34, lanterns.Top - 40, lanterns.Right - 10, 900),
                DarkCedar.Tone(-.2f),
                6
            ),
            new Tubing(
                lanterns,
                $"M {lanterns.Left + 22} {lanterns.Top - 20} Q {lanterns.MidX} {lanterns.Top + 20} {lanterns.Right - 22} {lanterns.Top - 20}",
                Hemp,
                6
            ),
            board,
        ];
        var calendar = new WallCalendar(new(690, 600, 240, 340), 2027, 4) { Accent = Vermilion };
        // The dice spell the answer of the third shoe locker in the entrance, whose keypad takes
        // the same ShoeLocker02 value.
        var dice = new NumeralClue(
            calendar.Bounds.Inset(8).Part(0, .08f, 1, .3f),
            XA00_Answers.ShoeLocker02,
            NumeralStyle.Dice
        )
        {
            Ink = Ink,
        };
        var bench = new Chair(new(930, 900, 260, 200), DarkCedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        var bear = new Bear().StandingIn(new(950, 700, 220, 220)).Live("Bear");
        // The list runs from back to front: the lid follows the bath it hides, the dice follow the
        // calendar they are drawn on, and the lanterns follow their board.
        var room = Room(
                "Room07",
                [
                    Garden,
                    fence,
                    shed,
                    boilerDoor,
                    word,
                    memo,
                    memoColours,
                    bath,
                    lid,
                    new StoneLantern(new(590, 760, 120, 240), Slate),
                    .. lanternStand,
                    .. LanternRow(lanterns, XA00_Answers.Lantern00.Answer.Count),
                    calendar,
                    dice,
                    bench,
                    bear,
                    Lamplight,
                ]
            )
            .BackTo("Room04");
        // The memo ends at 676 and the bath at 680, while the calendar and the lantern board start
        // at 690, so this value parts the two groups without cutting a prop.
        var (left, right) = Walls(room, 690);

        // The shed's view is set left of the shed so that its margins take in the whole memo beside it and stop short of
        // the calendar.
        var shedView = shed.Bounds.Union(word.Bounds);
        // The finished view's right edge has to fall between the memo's end at 676 and the
        // calendar's start at 690, a gap of only 14.
        AddBoiler(
            left,
            Rect.Edges(shedView.Left - 90, shedView.Top, memo.Bounds.Right - 110, shedView.Bottom),
            boilerDoor
        );
        // Needs AddBoiler to have run, since two of the views are looked up by name. The condition
        // is the flag that opens the boiler door, so the plate goes as the door opens.
        Shows(
            "BoilerPlate",
            boilerPlate,
            When.Not("Set_Item_BoilerKey00_00"),
            room,
            left,
            this["R07_Boiler00_01"],
            this["R07_Boiler00_02"]
        );
        left.CloseUp("R07_Memo00_01", memo.Bounds.Grow(12));
        var covered = left.CloseUp("R07_OpenAirBath00_01", bath.Bounds.Grow(30))
            .Button("Btn_R07_OpenAirBath00_02", lid.Bounds);
        covered.Frame(
            "Movie_OpenAirBath00_00",
            lid.Gone(),
            DollProp.At(Rect.Around(bath.Inside.Centre, 120)),
            new WaterSplash(Foam).At(bath.Inside)
        );
        covered.Variant("R07_OpenAirBath00_02", "Set_Item_LadleKey00_01", lid.Gone());
        // Raised by 160, the steam spans y 860 to 1200 and so rises over the bath's far rim at
        // 1040.
        var steam = new Steam(bath.Bounds.Grow(20).Move(0, -160)) { Density = .3f };
        room.Repaint("Room07_01", "Set_Item_LadleKey00_01", lid.Gone(), steam);
        left.Repaint("R07_R07Wall00_01", "Set_Item_LadleKey00_01", lid.Gone(), steam);

        AddLanterns(right, lanterns);
        right.CloseUp("R07_Calendar04_01", calendar.Bounds.Grow(12));
        var seat = right
            .CloseUp("R07_Chair00_01", bench.Bounds.Union(bear.Bounds).Grow(30))
            .Button("Btn_R07_Chair00_02", bear.Bounds);
        seat.Frame("Movie_Chair00_00", JuiceProp.At(Rect.Around(bear.Bounds.At(.7f, .6f), 90)));
        // The key lies at the same centre and size as the pick-up in R07_Chair00_02, so it does
        // not jump when the movie ends.
        seat.Frame(
            "Movie_Chair00_01",
            bear.Gone(),
            LockerKey.At(Rect.Around(bench.Top.Centre, 100)),
            Sparkle(Rect.Around(bench.Top.Centre, 140))
        );
        // The bear dreams of a drink after its bath until it is given the juice.
        Shows(
            "BearWish",
            new ThoughtBubble(JuiceProp).At(new(1120, 650, 96, 90)),
            When.Not("Set_Item_Juice00_00"),
            room,
            right,
            seat
        );
        seat.Variant("R07_Chair00_02", "Set_Item_Juice00_00", bear.Gone())
            .PickUp("Item_LockerKey02_00", Rect.Around(bench.Top.Centre, 100));
        // The covered bath shows at the edge of the right half, and the bear at the edge of the lanterns' close-ups.
        right.Beside(covered);
        // These lookups need the views that AddLanterns registered and the seat made since, so
        // they cannot move up beside that call.
        this["R07_Lantern00_01"].Beside(seat);
        foreach (var view in new[] { "R07_Lantern00_02", "R07_Lantern00_03", "R07_Lantern00_04" })
            this[view].Beside(seat);
        // Takes the lid away and adds the steam again as well as removing the bear, because this
        // one picture has to show the bath already uncovered.
        room.Repaint("Room07_02", "Set_Item_Juice00_00", bear.Gone(), lid.Gone(), steam);
        right.Repaint("R07_R07Wall01_01", "Set_Item_Juice00_00", bear.Gone());
        room.PickUp("Item_ExtraItem04_00", Rect.Around(bench.Bounds.At(.15f, .9f), 50));
    }

    /// <summary>
    /// Colours go by position from the left, so a count above the five entries of LanternColours
    /// would run off the end of the array.
    /// </summary>
    static Prop[] LanternRow(Rect row, int count) =>
        [.. row.Columns(count, 12).Select((place, i) => new PaperLantern(place.Scale(.8f), LanternColours[i]))];

    static readonly Colour[] LanternColours = [LanternRed, LanternYellow, LanternGreen, LanternBlue, LanternPurple];

    /// <summary>
    /// Registers the lantern puzzle: a wide view, a closer one with an empty slot, the lock once
    /// the hanafuda card fills that slot, and the opened box with its card key.
    /// </summary>
    static void AddLanterns(View wall, Rect row)
    {
        var panel = Rect.Edges(row.Left, row.Bottom + 10, row.Right, row.Bottom + 120);
        var socket = Rect.Around(panel.Centre, 80, 100);
        var all = wall.CloseUp("R07_Lantern00_01", row.Union(panel).Grow(40));
        // The row in the room takes its length from the answer, but this list is written out for
        // five; a different number of lanterns means editing it and LanternColours too.
        var face = new ShelfFace(row, XA00_Answers.Lantern00, [0, 1, 2, 3, 4], Rect.Around(panel.At(.9f, .5f), 100));
        all.CloseUp("R07_Lantern00_02", row.Union(panel).Grow(20), new Hollow(socket, Ink, .2f))
            .Button("Btn_R07_Lantern00_03", socket.Grow(20))
            .Variant("R07_Lantern00_03", "Set_Item_Hanafuda00_00", HanafudaProp.At(socket))
            .Lock(face, "Btn_R07_Lantern00Replace", "Btn_R07_EnterLantern00");
        // Hangs on the wide view and not on the locked one, so it puts the card in its slot again
        // itself.
        all.Variant(
                "R07_Lantern00_04",
                "isLantern00OK",
                HanafudaProp.At(socket),
                new LiddedBox(Rect.Around(panel.At(.3f, .5f), 160, 110), DarkCedar) { Open = true }
            )
            .PickUp("Item_CardKey01_00", Rect.Around(panel.At(.3f, .4f), 100));
    }

    /// <summary>
    /// Registers the boiler from outside to keyhole to open door, then the button lock and the lit
    /// fire. The door passed in is the room's own, and the with expressions copy it, so the shut
    /// views keep a shut door.
    /// </summary>
    static void AddBoiler(View wall, Rect shed, Door door)
    {
        var outside = wall.CloseUp("R07_Boiler00_01", shed.Grow(30));
        var keyhole = outside
            .CloseUp("R07_Boiler00_02", door.Bounds.Grow(30))
            .Button("Btn_R07_Boiler00_03", door.Keyhole.Grow(40));
        keyhole.Frame(
            "Movie_Boiler00_00",
            new InsertedKey(BoilerKey).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3))
        );
        var boiler = new Slab(door.Opening.Inset(20, 40), Vermilion.Tone(-.2f), 12, 16 / 4f);
        // The hollow, the seat, the fitted valve and the turned valve all use this one place,
        // which keeps them aligned from state to state.
        var valveAt = Rect.Around(boiler.Bounds.At(.5f, .3f), 110);
        var panel = Rect.Around(boiler.Bounds.At(.5f, .7f), 200, 150);
        var open = keyhole
            .Variant(
                "R07_Boiler00_03",
                "Set_Item_BoilerKey00_00",
                door with
                {
                    Open = true,
                },
                boiler,
                new Hollow(valveAt, Ink, .3f),
                new ValveSeat(valveAt),
                new Slab(panel, Slate, 12, 6 / 4f)
            )
            .PickUp("Item_WoodenTag02_00", Rect.Around(door.Opening.At(.8f, .92f), 90));
        var buttons = new ButtonFace(panel, XA00_Answers.Boiler00) { Style = LockStyle.Steel };
        // This close-up draws the valve without a condition, whereas the open-door view gets it
        // only from the Placement at the end of the method.
        open.CloseUp("R07_Boiler00_04", valveAt.Union(panel).Grow(40), ValveProp.At(valveAt))
            .Lock(buttons, "Btn_R07_ButtonBoiler00Button", "Btn_R07_EnterBoiler00");
        // Built on the keyhole view, not on the open one, so the open door and the boiler are
        // listed afresh; the valve is now turned by 90 degrees.
        var hot = keyhole.Variant(
            "R07_Boiler00_05",
            "CheckBoiler00",
            door with
            {
                Open = true,
            },
            boiler,
            ValveProp.At(valveAt, 90),
            new Flames(Rect.Around(boiler.Bounds.At(.5f, .95f), 160, 80))
        );
        hot.CloseUp("R07_Boiler00_06", valveAt.Grow(60));
        open.Placement("Set_Valve00_00", ValveProp.At(valveAt), "Set_Item_Valve00_00");
    }
}
