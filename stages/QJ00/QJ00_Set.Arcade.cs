using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    void AddArcade()
    {
        var cabinet = new ArcadeCabinet(new(130, 480, 350, 720), Palette.Purple.Tone(-.15f), "STARS");
        var attract = Caption(cabinet.Display, new Figure("rocket"), "INSERT COIN");
        var rack = new WallShelf(new(590, 540, 560, 56), Chrome);
        var cradles = rack.Top.OnTop(.5f, 540, 100).Columns(Suits.Length);
        var box = new Sketch(
            new(790, 558, 160, 110),
            (b, r) =>
            {
                b.Enamel(r, Cherry, 14);
                b.Draw(new BowlingPin().At(r.Scale(.66f), 20));
            }
        );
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
                    NeonPicture(
                        new(215, 255, 180, 180),
                        ("M50 24A26 26 0 1 0 50.1 24", NeonCyan),
                        ("M24 46C-24 78 30 78 62 60S112 22 74 36", NeonGold)
                    ),
                    box,
                    rack,
                    .. cradles.SkipLast(1).Select((place, suit) => new BowlingBall(suit).StandingIn(place)),
                    new Sketch(
                        cradles[StrayBowlingSuit].Square(),
                        (b, r) => b.Ring(r.Centre, r.Width * .46f, Chrome.Faded(.5f), 4)
                    ),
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
        var opened = box.Becomes(
            new Sketch(
                box.Bounds,
                (b, r) =>
                {
                    b.Enamel(r, Cherry, 14);
                    b.Enamel(r.Inset(12), Screen, 8);
                }
            )
        );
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
                attract.Becomes(Encore(display))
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
        var stage = new Sketch(
            display,
            (b, _) =>
            {
                foreach (var (i, place) in places.Index())
                {
                    b.Glow(place.Centre, place.Width * .5f, NeonCyan.Faded(.25f));
                    b.Draw(Seat(i));
                    b.Fill(place.Inset(-4), Midnight.Faded(.45f), 12);
                }
                foreach (var pip in pips)
                {
                    b.Disc(pip.Centre, pip.Width * .46f, Midnight.Tone(-.3f), -.3f);
                    b.Ring(pip.Centre, pip.Width * .46f, NeonCyan.Faded(.55f), 2.5f);
                }
            }
        );
        // Framed on the screen alone, its foot and the row of pips clear above the back arrow, and the buttons below it
        // out of sight but for the top of their panel.
        var show = cleared
            .CloseUp("R04_Game00_04", display, attract.Becomes(stage))
            .Framing(display.Part(0, -.25f, 1, 1.14f));
        foreach (var (turn, pip) in pips.Index())
            show.Sprite(
                $"Anime_GameTurn{turn:00}",
                new Indicator(
                    new Sketch(
                        pip,
                        (b, r) =>
                        {
                            b.Glow(r.Centre, r.Width * .8f, NeonGold.Faded(.55f));
                            b.Disc(r.Centre, r.Width * .46f, Cream, .3f);
                            b.Ring(r.Centre, r.Width * .46f, NeonGold, 3);
                            b.Draw(marks[notes[turn]].Look.At(r.Scale(.58f)));
                        }
                    )
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
        foreach (var (i, place) in places.Index())
            show.Sprite(
                $"Anime_Game{i:00}",
                new Indicator(
                    new Sketch(
                        place.Union(place.Move(0, -70)),
                        (b, r) =>
                        {
                            // Lit, the chair's box burns gold and its note shines white-blue over it, so that each
                            // note stands out from the dark screen and a note played twice blinks out in between.
                            b.Glow(place.Centre, place.Width * 1.1f, NeonGold.Faded(.7f));
                            b.Fill(place.Inset(-6), NeonGold, 16);
                            b.Fill(place.Inset(3), NeonGold.Mix(Midnight, .55f), 12);
                            b.Draw(Seat(i));
                            var note = r.Part(.2f, 0, .6f, .24f);
                            b.Glow(note.Centre, note.Width * .7f, NeonCyan.Faded(.7f));
                            b.Pixels(note, NeonCyan.Tone(.55f), "  ## ", "  # #", "  #  ", "###  ", "###  ");
                        }
                    )
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
    }

    /// <summary>The cleared game's screen: a play button for the show over a winner's cup.</summary>
    static Prop Encore(Rect display) =>
        new Sketch(
            display,
            (b, r) =>
            {
                var chance = new Chance(7);
                for (var star = 0; star < 30; star++)
                    b.Fill(Rect.Around(chance.In(r.Inset(12)), 3), NeonCyan.Faded(.6f));
                // A round key like the cabinet's own, rim, shadow and all, so that it is seen to be pressed.
                var key = Rect.Around(r.At(.5f, .19f), r.Height * .3f);
                b.Glow(key.Centre, key.Width * .75f, NeonGold.Faded(.35f));
                (LockStyle.Painted(Midnight) with { Roundness = .5f, Key = NeonGold }).DrawKey(
                    b,
                    key,
                    Symbols.Shaped("play", "M30 14L88 50L30 86Z", Midnight).Look
                );
                // A cup for the winner, not the chairs: a row of chairs here would read as their order.
                var cup = r.Part(.32f, .36f, .36f, .36f);
                b.Glow(cup.Centre, cup.Width * .6f, NeonGold.Faded(.3f));
                b.Draw(new Figure("trophy").At(cup));
                b.Text("ENCORE!", r.Part(.1f, .74f, .8f, .15f), NeonPink);
            }
        );

    /// <summary>A picture over a line of text, as the game's screen shows between rounds.</summary>
    static Prop Caption(Rect display, Prop picture, string text) =>
        new Sketch(
            display,
            (b, r) =>
            {
                var chance = new Chance(text.Length);
                for (var star = 0; star < 30; star++)
                    b.Fill(Rect.Around(chance.In(r.Inset(12)), 3), NeonCyan.Faded(.6f));
                b.Draw(picture.At(r.Part(.28f, .16f, .44f, .44f)));
                b.Text(text, r.Part(.1f, .7f, .8f, .15f), NeonPink);
            }
        );
}
