using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    void AddArcade()
    {
        var cabinet = new ArcadeCabinet(new(130, 480, 350, 720), Palette.Purple.Tone(-.15f), "STARS").Live(
            "GameMachine"
        );
        var attract = new Caption(cabinet.Display, new Figure("rocket"), "INSERT COIN");
        var rack = new WallShelf(new(590, 540, 560, 56), Chrome).Live("BallRack");
        var cradles = rack.Top.OnTop(.5f, 540, 100).Columns(Suits.Length);
        var box = new PinBox(new(790, 558, 160, 110));
        var table = new Table(new(690, 1010, 340, 230), Cream) { Round = true, Style = FurnitureStyle.Painted };
        Rect[] seats =
        [
            Rect.Standing(640, 1230, 140, 350),
            Rect.Standing(860, 1160, 130, 330),
            Rect.Standing(1080, 1230, 140, 350),
        ];
        var chairs = new Group([
            .. RecordPlayer00.ChoicesAt(0).Zip(seats, (mark, place) => new VinylSeat(mark).StandingIn(place)),
        ]);

        var room = Room(
                "Room04",
                [
                    Arcade,
                    new NeonSign(new(640, 250, 460, 120), "ARCADE", NeonPink) { Boarded = true },
                    new NeonPicture(
                        new(215, 255, 180, 180),
                        ("M50 24A26 26 0 1 0 50.1 24", NeonCyan),
                        ("M24 46C-24 78 30 78 62 60S112 22 74 36", NeonGold)
                    ),
                    box,
                    rack,
                    .. cradles.SkipLast(1).Select((place, suit) => new BowlingBall(suit).StandingIn(place)),
                    new RingMark(cradles[StrayBowlingSuit].Square(), Chrome.Faded(.5f), 4) { Spread = .46f },
                    cabinet,
                    attract,
                    new Rug(new(520, 1135, 690, 170), Palette.Purple.Tone(-.3f), NeonPink.Tone(-.2f))
                    {
                        Style = RugStyle.Braided,
                    },
                    new Painting(new(1000, 640, 130, 160), Chrome)
                    {
                        Style = Painting.Styles.Thin,
                        Ground = Midnight,
                        Subject = new Figure("flying-saucer"),
                    },
                    new Painting(new(610, 640, 130, 160), Chrome)
                    {
                        Style = Painting.Styles.Thin,
                        Ground = Midnight,
                        Subject = new Figure("trophy"),
                    },
                    chairs,
                    table,
                    new Figure("french-fries").StandingIn(table.Top.OnTop(.2f, 76, 76)),
                    new Figure("hot-dog").StandingIn(table.Top.OnTop(.78f, 72, 72)),
                ]
            )
            .BackTo("Room01");

        var stray = StrayBall.StandingIn(cradles[StrayBowlingSuit]);
        var opened = box with { Open = true };
        room.Repaint("Room04_01", "Set_Item_BowlingBall_00", stray, opened);
        room.CloseUp("R04_Shelf00_00", cradles[0].Union(rack).Union(box))
            // Framed high, so that the chairs below stay out from under the back arrow.
            .Framing(
                cradles[0].Union(rack).Union(box).Scale(.8f).Move(0, -cradles[0].Union(rack).Union(box).Height * .36f)
            )
            .Button("Btn_R04_Shelf00_01", cradles[0].Union(rack))
            .Placement("Set_BowlingBall_00", stray, "Set_Item_BowlingBall_00")
            .Variant("R04_Shelf00_01", "Set_Item_BowlingBall_00", stray, opened)
            .PickUp("Item_SmallKey_00", box.Bounds.Inset(12));

        room.CloseUp("R04_Table00_00", chairs.Bounds.Union(table))
            .CloseUp("R04_Table00_01", chairs.Bounds.Part(0, 0, 1, .6f))
            .Framing(chairs.Bounds.Part(0, 0, 1, .6f).Scale(.82f))
            .PickUp("Item_ExtraItem_04", table.Top.OnTop(.5f, 48, 44).Move(0, 10));
        AddGame(room, cabinet, attract);
    }

    static void AddGame(View room, ArcadeCabinet cabinet, Prop attract)
    {
        var (display, face) = (cabinet.Display, new ShootingFace(cabinet, Game00));
        var cleared = room.CloseUp("R04_Game00_00", cabinet)
            .CloseUp("R04_Game00_01", cabinet.Front)
            .Button("Btn_R04_Game00_02", cabinet.Slot.Grow(16))
            .Placement("Set_Coin01_00", GoldCoin.At(new CoinSlot(cabinet.Slot).Mouth), "Set_Item_Coin01_00")
            // The whole front, down to the stripes under the prize tray, so that the back arrow lies on the stripes
            // and not on the word "PRIZE" or on a button.
            .Variant("R04_Game00_02", "Set_Item_Coin01_00")
            .Framing(cabinet.Front)
            .Lock(face, "Btn_R04_Game")
            .Variant(
                "R04_Game00_03",
                "Set_GameClear_00",
                cabinet with
                {
                    TrayOpen = true,
                },
                face.Gone(),
                attract.Becomes(new WinnerScreen(display))
            )
            .Framing(cabinet.Front)
            .PickUp("Item_Record_00", cabinet.Tray.Square().Scale(.86f));

        // The screen's chairs are the room's own, mark and all, so that a lit one names the chair it stands for.
        var marks = RecordPlayer00.ChoicesAt(0);
        var places = display.Part(.06f, .3f, .88f, .56f).Columns(marks.Count, 18);
        Prop Seat(int i) => new VinylSeat(marks[i]).StandingIn(places[i].Inset(6, 0));
        // Under the chairs, a dark pip for each note of the tune, so that how long it is shows before it plays; each
        // note's pip lights with the mark of its chair and stays lit to the end, so that a chair lit twice in a row
        // fills two pips and a late glance still reads the tune.
        var notes = RecordPlayer00.Answer;
        var pips = display.Part(.1f, .885f, .8f, .075f).Columns(notes.Count, 10).Select(pip => pip.Square()).ToArray();
        var stage = new TuneScreen(display, places, [.. places.Select((_, i) => Seat(i))], pips);
        // Framed on the screen alone, its foot and the row of pips clear above the back arrow, and the buttons below it
        // out of sight but for the top of their panel.
        var show = cleared
            .CloseUp("R04_Game00_04", display, attract.Becomes(stage))
            .Framing(display.Part(0, -.25f, 1, 1.14f));
        foreach (var (turn, pip) in pips.Index())
            show.Sprite(
                $"Anime_GameTurn{turn:00}",
                new Indicator(new LitPip(pip, marks[notes[turn]].Look)) { Rest = Indicator.Hidden }
            );
        foreach (var (i, place) in places.Index())
            show.Sprite($"Anime_Game{i:00}", new Indicator(new LitSeat(place, Seat(i))) { Rest = Indicator.Hidden });
    }
}
