using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    void AddSodaBar()
    {
        var machine = new PrizeMachine(new(110, 470, 380, 720)).Live("BallMachine");
        var board = new BoardFace(machine.Board, Machine00, [1, 2, 0, 0, 0, 0, 0, 0, 0])
        {
            Layout = Arrangement.Grid(3),
            Tiled = false,
            // The pilot lamp is dark while a ball is missing (see the ball machine below).
            Style = BallBoard with
            {
                Lamp = LitPanel.Trim.Mix(Palette.Ink, .6f),
            },
            Motif = new DarkBadge(Square, new Figure("light-bulb")),
        };
        var cooler = new SodaCooler(new(880, 540, 300, 640)).Live("Cooler");
        var panel = new TreatPanel(new(580, 240, 200, 200));
        var counter = new SodaCounter(new(530, 900, 310, 250), Palette.Pink);
        var shelf = new WallShelf(new(550, 640, 270, 50), Chrome);

        // The cups stand jumbled; each number is a cup's rank by size.
        int[] sizes = [2, 0, 3, 1];
        var cups = new Group([
            .. sizes.Select(
                (size, i) =>
                    new PaperCup(Hatch00.Solution[size]).StandingIn(
                        counter.Top.OnTop(.14f + i * .24f, 90, 88 + size * 26)
                    )
            ),
        ]);

        var room = Room(
                "Room02",
                SodaBar,
                new NeonPicture(
                    new(200, 245, 190, 190),
                    ("M28 54A19 19 0 1 0 29 54M72 58A19 19 0 1 0 73 58", NeonPink),
                    ("M30 52Q36 24 58 8Q72 30 72 56M58 8Q78 -2 94 14Q76 22 58 8", Mint)
                ),
                new NeonPicture(
                    new(930, 280, 200, 200),
                    ("M8 42C8 0 92 0 92 42ZM10 78H90Q90 94 74 94H26Q10 94 10 78", NeonGold),
                    ("M6 54Q17 46 28 54T50 54T72 54T94 54", Mint),
                    ("M10 66H90", NeonPink)
                ),
                panel,
                shelf,
                new Figure("soft-ice-cream").StandingIn(shelf.Top.OnTop(.18f, 90, 90)),
                new Figure("shortcake").StandingIn(shelf.Top.OnTop(.5f, 76, 76)),
                new Figure("popcorn").StandingIn(shelf.Top.OnTop(.82f, 84, 84)),
                counter,
                cups,
                machine,
                board,
                cooler,
                Stool(590, 1290, 230),
                Stool(790, 1290, 230)
            )
            .BackTo("Room01");

        room.CloseUp("R02_Panel00_00", panel).Framing(panel.Bounds.Grow(30).Move(0, -24));
        room.CloseUp("R02_Cup00_00", cups)
            .Framing(cups.Bounds.Union(shelf.Top.OnTop(.5f, 270, 100)).Grow(24))
            .PickUp("Item_ExtraItem_02", counter.Top.OnTop(.26f, 40, 36).Move(0, 10));
        AddBallMachine(room, machine, board);
        AddCooler(room, cooler);
    }

    /// <summary>
    /// The ball machine's board: its cells are round hollows, as deep as a ball, so that an empty one reads as a place a
    /// ball can be rolled into and the balls as loose in theirs.
    /// </summary>
    static readonly LockStyle BallBoard = LitPanel with { Roundness = .5f };

    static void AddBallMachine(View room, PrizeMachine machine, BoardFace board)
    {
        (Code Code, int FreeCell, Prop Motif, string Prize)[] rounds =
        [
            (Machine00, 2, board.Motif!, "Item_Driver_00"),
            (Machine01, 4, new DarkBadge(Square, new BowlingPin()), "Item_Battery05_00"),
            (Machine02, 4, new Figure("telephone"), "Item_LastKey_00"),
        ];
        // Until the missing ball is in, the board cannot be played, and its pilot lamp is dark; it lights when the ball
        // drops in and the board wakes.
        var asleep = board.Style;
        var play = board.Bounds.Union(machine.Prize(0));
        // The ring is part of the machine, drawn in the room itself: a close-up that adds props of its own keeps what
        // changes in it out of the views above, and the machine there would stay as it was at the start.
        Prop marker = new BallCup(board.Keys[rounds[0].FreeCell]);
        room.Furnish(marker);
        var view = room.CloseUp("R02_MachineAll00_00", machine).CloseUp("R02_Machine00_01", play);
        foreach (var (i, round) in rounds.Index())
        {
            var (playing, won) = ($"R02_Machine00_{2 * i + 2:00}", $"R02_Machine00_{2 * i + 3:00}");
            var (placed, solved) = ($"Set_Item_BouncyBall{i:00}_00", $"checMachine{i:00}");
            int[] start = [.. board.Start];
            start[round.FreeCell] = LostBalls[i].Suit + 1;
            var face = board with { Code = round.Code, Start = start, Motif = round.Motif, Style = BallBoard };
            board = face with { Start = round.Code.Answer, Style = i + 1 < rounds.Length ? asleep : BallBoard };

            // The ball drops in a second before the board wakes to its round; the round's clue shows over the last
            // one's as it drops, so that the board never shows a new ball under an old clue.
            view = view.Button($"Btn_{playing}", board)
                .Placement(
                    $"Set_BouncyBall{i:00}_00",
                    new Group(face.Indicators[round.FreeCell].States[start[round.FreeCell]], face.MotifAlone!),
                    placed
                )
                .Variant(playing, placed, marker.Gone())
                .Lock(face, $"Btn_R02_Machine{i:00}Ban", $"Btn_R02_EnterMachine{i:00}Ban")
                .Variant(
                    won,
                    solved,
                    [
                        board,
                        machine with
                        {
                            Opened = i + 1,
                        },
                        .. i + 1 < rounds.Length
                            ? [marker = marker.Becomes(new BallCup(board.Keys[rounds[i + 1].FreeCell]))]
                            : Array.Empty<Prop>(),
                    ]
                )
                .PickUp(round.Prize, machine.Prize(i).Inset(6));
        }
    }

    static void AddCooler(View room, SodaCooler cooler)
    {
        var dials = new DialFace(cooler.Panel, Refrigerator00)
        {
            Style = LitPanel,
            Labels = [.. Symbol.Written("SODA").Select(letter => letter.Look)],
        };
        var opened = room.CloseUp("R02_Refrigerator00_00", cooler)
            .Button("Btn_R02_Refrigerator00_01", cooler.Slot.Union(cooler.Panel))
            .Placement("Set_Coin00_00", SilverCoin.At(new CoinSlot(cooler.Slot).Mouth), "Set_Item_Coin00_01")
            .Variant("R02_Refrigerator00_01", "Set_Item_Coin00_01")
            .Framing(cooler.Panel.Grow(10))
            .Lock(dials, "Btn_R02_ButtonRefrigerator00", "Btn_R02_EnterRefrigerator00")
            .Variant("R02_Refrigerator00_02", "CheckRefrigerator00", cooler with { GlassOpen = true })
            .Framing(cooler)
            .PickUp("Item_BaseballBall_00", cooler.Prize)
            .Button("Btn_R02_Refrigerator00_03", cooler.CashBox);
        opened
            .Frame(
                "Movie_Refrigerator00_00",
                new InsertedKey(new(Cherry) { Metal = Chrome }).At(cooler.Keyhole.Scale(1.6f)),
                Sparkle(cooler.Keyhole.Grow(30))
            )
            .Framing(cooler.CashBox.Grow(20));
        opened
            .Variant(
                "R02_Refrigerator00_03",
                "Set_Item_SmallKey_00",
                cooler with
                {
                    GlassOpen = true,
                    CashBoxOpen = true,
                }
            )
            .PickUp("Item_Coin01_00", cooler.CashBox.Square().Scale(.6f));
    }
}
