using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    /// <summary>How far the stairs are let down to the stage.</summary>
    public const float StairsDrop = 640;

    /// <summary>
    /// A gilt cameo of the bride in her veil on the door of the bears' stand: she is who opens it. It wears no bow and
    /// no strap. A badge with the bow of the winch's crank, barred by a strap, was read as the crank's socket, and
    /// players with the crank in hand tried it there for a quarter of an hour before they looked for the bride.
    /// </summary>
    static Prop BridesCameo(Cabinet stand) =>
        new Sketch(
            Rect.Around(stand.Front.Centre, 92, 112),
            (b, r) =>
            {
                static string Oval(Rect o) =>
                    $"M{o.X} {o.MidY} A{o.Width / 2} {o.Height / 2} 0 1 0 {o.Right} {o.MidY} "
                    + $"A{o.Width / 2} {o.Height / 2} 0 1 0 {o.X} {o.MidY}Z";
                b.Oval(r.Move(2, 4), Plum.Faded(.3f), 0);
                b.Oval(r, Gold, .35f);
                // A beaded rim inside the frame, as on a locket.
                for (var i = 0; i < 22; i++)
                {
                    var angle = MathF.Tau * i / 22;
                    var bead =
                        r.Centre + new Vector2(MathF.Cos(angle) * r.Width * .41f, MathF.Sin(angle) * r.Height * .41f);
                    b.Disc(bead, 2.4f, Gold.Tone(.35f), .3f);
                }
                var face = r.Inset(r.Width * .16f);
                b.Oval(face, Gold.Tone(-.35f), 0);
                var inside = face.Inset(2.5f);
                using (b.Clip(Oval(inside)))
                {
                    b.Fill(inside, RosePink.Tone(.55f), 0);
                    // Her veiled head and shoulders fill the cameo, as in a portrait.
                    var (wide, high) = (inside.Width * 1.25f, inside.Width * 1.5f);
                    b.Draw(BrideBear.At(new(inside.MidX - wide / 2, inside.Y + inside.Height * .1f, wide, high)));
                }
                b.Gleam(
                    $"M{r.X + r.Width * .22f} {r.Y + r.Height * .3f}Q{r.X + r.Width * .3f} {r.Y + r.Height * .14f} {r.X + r.Width * .46f} {r.Y + r.Height * .1f}",
                    3
                );
            }
        );

    void AddStageWall()
    {
        var stand = new Cabinet(new(90, 950, 210, 230), Ivory) { Metal = Gold, Depth = .04f };
        var seat = stand.Top.OnTop(.73f, 92, 110);
        var groom = new TeddyBear(0xa9764c) { Bow = Palette.Ink }.StandingIn(stand.Top.OnTop(.27f, 92, 110));
        var outline = new Sketch(
            seat,
            (b, r) =>
            {
                b.Oval(r.OnFloor(.5f, 88, 16).Move(0, 5), RosePink);
                using var faint = b.Silhouette(Plum.Faded(.22f));
                b.Draw(BrideBear.At(r));
            }
        );
        var plinth = new Cabinet(new(335, 980, 130, 170), Lilac) { Metal = Gold, Depth = .03f };
        var candle = new Candle(Ivory).StandingIn(plinth.Top.OnTop(.5f, 120, 230));
        var wreath = new RoseSwags(plinth.Top.OnTop(.5f, 110, 50).Move(0, 34), 1);
        var score = new Painting(new(475, 850, 170, 130), Gold) { Style = Painting.Styles.Thin, Ground = Ivory };
        var tune = new LaneClue(
            score.Sheet.Part(.02f, .26f, .96f, .68f),
            XF00_Answers.Shelf03,
            new Sketch(Square, DrawCrotchet)
        )
        {
            Labels = [.. MusicSigns.Played.Select(Letter)],
        };
        var musicStand = new Sketch(
            new(500, 970, 120, 220),
            (b, r) =>
            {
                b.ContactShadow(r);
                using var sheet = b.Within(r, 120, 220);
                b.Tubing("M60 0 V214 M60 170 L10 218 M60 170 L110 218 M-26 14 H146", Gold, 7);
            }
        );
        var stage = new Sketch(new(660, 330, 300, 800), DrawStage);
        // The hoisted flight's ropes, hooked to the platform's edge: the stairs are up and something must let them down.
        var hoist = new Sketch(Rect.Edges(700, 400, 920, 880), DrawHoist);
        var door = ArchedDoor(new(730, 490, 160, 370), Ivory, Chapel);
        var table = DrapedTable(new(965, 1000, 260, 220), Ivory);
        var cake = new WeddingCake(XF00_Answers.Shelf01).StandingIn(table.Top.OnTop(.5f, 210, 262));
        var skirt = new Sketch(table.Bounds.Part(.02f, .2f, .96f, .8f), DrawSkirt);

        var room = Room(
            "Room02",
            Hall,
            Window(195, 340, 190, 400),
            Window(545, 340, 170, 400),
            Window(1090, 340, 170, 360),
            Swags(),
            new Chandelier(new(250, 130, 250, 280), Ivory) { Metal = Gold },
            stage,
            door,
            hoist,
            Runner(new(300, 1250, 760, 180)),
            stand,
            BridesCameo(stand),
            outline,
            groom,
            plinth,
            candle,
            wreath,
            musicStand,
            score,
            tune,
            MusicSigns.All[1].Look.At(score.Sheet.Part(.4f, .04f, .2f, .2f)),
            table,
            skirt,
            cake,
            Urn(150, 1440, 220),
            Morning
        );
        var (left, right) = Halves(room, split: 655, top: 420, bottom: 1250);

        left.CloseUp("R02_Score00_01", score)
            .Framing(score.Bounds.Scale(.86f))
            .PickUp("Item_ExtraItem02_00", score.Bounds.OnTop(.85f, 24, 20));
        // The cake's close-up and the stage's each take in the other, whole, and a tap on it brings its own close-up in
        // place: a player tapped the cake from the stage's close-up and nothing came.
        var onStage = Rect.Edges(660, 470, 960, 1170);
        AddCake(
            right
                .CloseUp("R02_WeddingCake00_01", cake.Bounds.Union(table))
                .Framing(cake.Bounds.Union(table).Scale(.82f))
                .Button("Btn_R02_Beside[1]", onStage),
            skirt
        );

        var stairs = new StageStairs(new(680, 860, 260, 310));
        var lifted = right.CloseUp("R02_Stage00_01", onStage).Button("Btn_R02_Beside[0]", cake.Bounds.Union(table));
        lifted
            .Frame("Movie_Stand00_01", hoist.Gone())
            .Sprite("Anime_Stairs00_00", Roped(stairs with { Bounds = stairs.Bounds.Move(0, -StairsDrop) }));
        Prop[] reachable = [stairs, door with { Open = true }, hoist.Gone()];
        lifted
            .Variant("R02_Stage00_03", "Set_Item_Handle01_00", reachable)
            .Button("Btn_R02_Beside[0]", cake.Bounds.Union(table))
            .Doorway("Btn_R02_GoRoom05", door.Opening, "Room05")
            .CloseUp("R02_Stage00_02", stairs);

        var axle = Rect.Around(stand.Front.Centre, 130);
        var winch = new Sketch(
            stand.Front.Inset(6),
            (b, r) =>
            {
                b.Niche(r, .02f, Plum);
                b.Figure("gear", axle.Scale(.9f));
                b.Knob(axle.Centre, 30, Cranks[1].Colour);
                b.Draw(CrankSocket(axle.Scale(.34f), 1, Cranks[1].Colour));
            }
        );
        var crank = new FacingCrank(Cranks[1].Colour).At(axle);
        Prop[] wed = [outline.Becomes(BrideBear.StandingIn(seat)), winch];
        var alone = left.CloseUp("R02_Stand00_01", stand.Bounds.Union(seat))
            .Button("Btn_R02_Stand00_02", seat.Grow(14))
            .Placement("Set_StuffedBear00_00", BrideBear.At(seat), "Set_Item_StuffedBear00_00")
            // The groom waits for his bride: a player with the bow crank in hand took the bow on the stand's plate for
            // a place to use it, and tried it there for a quarter of an hour before the bride was found.
            .Placement(
                "Image_GroomsWish",
                new ThoughtBubble(BrideBear) { FromRight = true }.At(Rect.Around(groom.Bounds.At(-.05f, -.3f), 96)),
                When.Not("Set_Item_StuffedBear00_00")
            );
        var together = alone
            .Variant("R02_Stand00_02", "Set_Item_StuffedBear00_00", wed)
            .Button("Btn_R02_Stand00_03", winch);
        together.Frame("Movie_Stand00_00").Sprite("Anime_Handle01_00", crank);
        together.Variant("R02_Stand00_03", "Set_Item_Handle01_00", crank);

        var burning = candle with { Thing = new Candle(Ivory) { Lit = true } };
        Prop[] lit = [burning, plinth with { Open = true }];
        var cold = left.CloseUp("R02_Candle00_01", candle.Bounds.Union(plinth))
            .Button("Btn_R02_Candle00_02", candle.Bounds.Grow(20));
        cold.Frame(
            "Movie_Candle00_00",
            wed[0],
            winch,
            crank,
            new CandleTorch(Lit: true).At(Rect.Around(candle.Bounds.At(.5f, .2f), 220).Move(90, 40), -65)
        );
        cold.Frame(
            "Movie_Candle00_01",
            wed[0],
            winch,
            crank,
            burning,
            plinth with
            {
                Open = true,
                Contents = [Cards[3].At(plinth.Inside.Scale(.8f), -8)],
            },
            Sparkle(plinth.Inside)
        );
        cold.Variant("R02_Candle00_02", "Set_Item_LitCandleTorch00_00", lit);

        room.Repaint("Room02_01", "Set_Item_StuffedBear00_00", wed)
            .Repaint("Room02_02", "Set_Item_Handle01_00", [.. reachable, crank])
            .Repaint("Room02_03", "Set_Item_LitCandleTorch00_00", lit);
        left.Repaint("R02_R02Wall00_01", "Set_Item_StuffedBear00_00", wed)
            .Repaint("R02_R02Wall00_02", "Set_Item_LitCandleTorch00_00", [crank, .. lit, .. reachable]);
        right.Repaint("R02_R02Wall01_01", "Set_Item_Handle01_00", reachable);
        room.Still(
                BonusEndingPicture,
                [
                    .. reachable,
                    (HappyUsher with { Pose = Dog.Poses.Begging }).StandingIn(new(760, 1010, 250, 240)),
                    .. new Rect(560, 1190, 200, 60).Columns(3).Select(place => new Baumkuchen().StandingIn(place)),
                    new Baumkuchen().StandingIn(new(594, 1156, 66, 56)),
                    new Baumkuchen().StandingIn(new(660, 1156, 66, 56)),
                    Hearts(new(700, 950, 110, 110)),
                    new Snowfall { Colour = RosePink },
                ]
            )
            .Framing(new(620, 740, 500, 560));
    }

    static void DrawCrotchet(Brush b, Rect r)
    {
        b.Oval(r.Inset(8, 18), Palette.Ink);
        b.Line(r.At(.87f, .5f), r.At(.87f, -.8f), Palette.Ink, 9);
    }

    static Prop Roped(StageStairs stairs) =>
        new Sketch(
            stairs.Bounds.Union(stairs.Bounds.Move(0, -StairsDrop)),
            (b, r) =>
            {
                foreach (var across in new[] { .17f, .83f })
                    b.Line(r.At(across, 0), r.At(across, .8f), Gold.Tone(-.2f), 4);
                b.Draw(stairs);
            }
        );

    /// <summary>Two ropes from high under the curtains down to hooks on the platform's edge, a bow tag on one.</summary>
    static void DrawHoist(Brush b, Rect r)
    {
        foreach (var across in new[] { .11f, .89f })
        {
            var (top, hook) = (r.At(across, 0), r.At(across, .96f));
            b.Line(top + new Vector2(2, 0), hook + new Vector2(2, 0), Plum.Faded(.3f), 9);
            b.Line(top, hook, Gold.Tone(-.15f), 9);
            for (var y = top.Y + 8; y < hook.Y - 12; y += 16)
                b.Line(new(top.X - 4, y), new(top.X + 4, y + 6), Gold.Tone(-.4f), 2);
            b.Ring(hook, 14, Gold, 6);
        }
        var knot = r.At(.11f, .55f);
        b.Draw(Bow(Gold.Tone(.1f)).Look.At(Rect.Around(knot + new Vector2(0, 34), 64)));
        b.Line(knot, knot + new Vector2(0, 8), Gold, 3);
    }

    /// <summary>A curtained platform, too high to climb, with marks where its stairs belong.</summary>
    static void DrawStage(Brush b, Rect r)
    {
        using var sheet = b.Within(r, 300, 800);
        b.Fill(new(0, 0, 300, 530), Plum, 0, -.1f);
        b.BothSides(
            150,
            () =>
            {
                b.Mould("M0 0 H150 Q120 150 44 270 Q60 400 52 530 H0Z", Lilac, 6);
                b.Stroke(
                    "M40 10 Q40 150 20 266 M80 10 Q70 150 30 266 M116 10 Q96 150 38 266 M18 290 V524 M34 290 Q42 400 38 524",
                    Plum.Faded(.35f),
                    3
                );
                b.Slab(new(0, 266, 50, 12), Gold, 6);
            }
        );
        b.Draw(new RoseSwags(new(0, 0, 300, 70), 2));
        b.ContactShadow(new(0, 530, 300, 270));
        new Marble(Blush) { Scale = .5f }.Cover(b, new Rect(0, 530, 300, 270));
        b.Slab(new(-8, 526, 316, 18), Gold, 5);
        b.Slab(new(-4, 784, 308, 16), Gold, 4);
        // Where the flight will come down: its steps only dashed on the face, none of them there yet.
        // They lie just inside the flight's own edges, so that the let-down stairs cover them.
        foreach (var (i, row) in new Rect(20, 530, 260, 310).Rows(6).Index())
        {
            var step = row.Inset((5 - i) * 7 + 4, 0);
            step = step with { Height = Math.Min(step.Bottom, 796) - step.Top };
            Dashed(b, step.At(0, 0), step.At(1, 0));
            Dashed(b, step.At(0, 0), step.At(0, 1));
            Dashed(b, step.At(1, 0), step.At(1, 1));
        }
    }

    static void Dashed(Brush b, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var at = 0f; at < length; at += 22)
            b.Line(
                Vector2.Lerp(from, to, at / length),
                Vector2.Lerp(from, to, Math.Min(at + 12, length) / length),
                Plum.Faded(.55f),
                4
            );
    }

    /// <summary>The cake table's cloth, parted in front.</summary>
    static void DrawSkirt(Brush b, Rect r)
    {
        using var sheet = b.Within(r, 250, 176);
        b.Fill(new(20, 20, 210, 152), Colour.Night);
        b.BothSides(
            125,
            () =>
            {
                b.Mould("M0 0 Q60 14 126 14 Q122 120 70 176 Q30 180 -4 170Z", Ivory, 4);
                b.Stroke("M24 20 L20 168 M56 26 Q56 110 42 172 M92 28 Q88 110 60 170", Blush, 3);
            }
        );
        b.Draw(new RoseSwags(new(6, 6, 238, 44), 2));
    }

    static void AddCake(View cake, Prop skirt)
    {
        // Seen from the floor: the cloth hangs at the back, the table's legs stand far apart and the box lies
        // at the back wall, well out of reach of a hand at the parted cloth in front.
        var under = new Sketch(
            Shot.Sheet,
            (b, r) =>
            {
                b.Fill(r, Ivory.Tone(-.3f));
                foreach (var fold in r.Part(0, 0, 1, .5f).Columns(12))
                    b.Gradient(fold, [Ivory.Tone(-.35f), Ivory.Tone(-.1f), Ivory.Tone(-.35f)], across: true);
                Hall.Floor.Cover(b, r.Part(0, .5f, 1, .5f));
                b.Gradient(r.Part(0, .5f, 1, .22f), [Colour.Night.Faded(.45f), Colour.Night.Faded(0)]);
                foreach (var x in new[] { 430f, 850f })
                {
                    b.ContactShadow(new(x - 22, 742, 44, 20));
                    b.Slab(new(x - 9, 120, 18, 632), Gold.Tone(-.2f), 4, 1);
                }
            }
        );
        var underside = new Sketch(
            Shot.Sheet.Part(0, 0, 1, .1f),
            (b, r) =>
            {
                b.Slab(new(r.X - 20, r.Y - 20, r.Width + 40, r.Height + 20), Ivory.Tone(-.2f), 6, 3);
                b.Fill(r.Part(0, .86f, 1, .14f), Gold.Tone(-.2f));
            }
        );
        var drapes = new Sketch(
            Shot.Sheet,
            (b, r) =>
                b.BothSides(
                    r.MidX,
                    () =>
                    {
                        b.Shape("M0 0 H660 Q420 420 130 900 L100 1500 H0Z", Ivory, .1f);
                        b.Stroke("M480 0 Q330 420 90 880 M280 0 Q210 420 50 860", Blush, 10);
                    }
                )
        );
        var far = new LiddedBox(new(584, 684, 112, 84), RosePink) { Style = LiddedBox.Styles.Gift, Trim = Gold };
        var near = far with { Bounds = new(380, 850, 520, 390), Open = true };
        var dark = new Darkness { Strength = .86f };
        var pulledOut = dark with { Beam = near.Bounds.Grow(150) };

        var unlit = cake.CloseUp("R02_WeddingCake00_02", skirt)
            .Showing(under, far, underside, drapes, dark)
            .Button("Btn_R02_WeddingCake00_03", Shot.Sheet.Inset(200, 260));
        var lit = unlit
            .Variant("R02_WeddingCake00_03", when: null, dark with { Beam = far.Bounds.Grow(190) })
            .Button("Btn_R02_WeddingCake00_04", far.Bounds.Grow(120));
        lit.Frame("Movie_WeddingCake00_00", Brolly.At(new(340, 650, 760, 760), -22));
        lit.Frame(
            "Movie_WeddingCake00_01",
            near with
            {
                Contents = [Cards[1].At(near.Inside, -8)],
            },
            pulledOut,
            Sparkle(near.Inside.Move(160, -80))
        );
        unlit.Variant("R02_WeddingCake00_04", "Set_Item_Umbrella02_00", near, pulledOut);
    }
}
