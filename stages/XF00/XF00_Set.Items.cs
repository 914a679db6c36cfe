using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    static readonly Umbrella Brolly = new();
    static readonly Torch Flashlight = new(0x4f8fb0);
    static readonly Envelope Invitation = new(Blush.Tone(.4f));

    /// <summary>
    /// The envelope, bound round with a ribbon whose ends are sunk in a broad wax seal: nothing on it comes
    /// undone by hand, so it reads as a thing to be cut open.
    /// </summary>
    static readonly Prop SealedInvitation = new Group(
        Invitation,
        new Sketch(
            Invitation.Bounds,
            (b, r) =>
            {
                var band = Rect.Edges(r.MidX - 7, r.Top - 1, r.MidX + 7, r.Bottom + 1);
                b.Slab(band, Plum, 1.5f, .6f);
                var seal = Rect.Around(Invitation.Seal.Centre, 40, 38);
                b.Plump(seal.Move(1.5f, 2), Palette.Red.Tone(-.35f));
                b.Plump(seal, Palette.Red);
                b.Plump(Rect.Around(seal.At(.2f, .9f), 12, 10), Palette.Red);
                b.Plump(Rect.Around(seal.At(.82f, .12f), 10, 9), Palette.Red);
                b.Draw(Symbols.Star(Palette.Red.Tone(-.3f)).Look.At(seal.Inset(11)));
            }
        )
    );
    static readonly Prop Sand = new Sketch(
        new(0, 0, 80, 130),
        (b, r) =>
        {
            const string Glass = "M28 14 H52 V34 Q78 44 78 70 V120 Q78 130 68 130 H12 Q2 130 2 120 V70 Q2 44 28 34Z";
            Colour[] layers = [Palette.Pink, Palette.Yellow, Palette.Blue.Tone(.25f), Palette.Pink];
            b.Slab(new(30, 0, 20, 20), Palette.Oak, 3, 1);
            b.Mould(Glass, 0xd5e6ee);
            using var inside = b.Clip(Glass);
            foreach (var (i, layer) in layers.Index())
                using (b.Within(r.Move(0, 52 + i * 19)))
                    b.Shape("M0 6 Q25 -4 50 4 T100 2 V100 H0Z", layer, 0);
            var chance = new Chance(1);
            for (var grain = 0; grain < 140; grain++)
                b.Disc(chance.In(r.Part(0, .46f, 1, .54f)), .7f, Plum.Faded(.35f), 0);
            b.Gleam("M12 112 V70 Q13 54 26 46", 4);
        }
    );
    static readonly Coin Token = new(Gold) { Emblem = BingoCard.Emblem };
    static readonly Battery Cell = new(Palette.Green);
    static readonly Key PianoKey = new(Palette.Steel) { Small = true, Bow = Key.Bows.Heart };
    static readonly WeddingRing GoldRing = new(Gold, 0xf6a5c0);
    static readonly WeddingRing SilverRing = new(Palette.Steel, 0x8fd0f0);
    static readonly Prop TwoRings = new Group(GoldRing.At(Square, -14), SilverRing.At(Square.Move(46, 0), 14));

    /// <summary>One ring of the pair, alone, with its half of a broken heart against the foot of its band.</summary>
    /// <remarks>
    /// The two halves say that the rings are to be joined, each card's half facing the other's: no player joined them
    /// unaided when only the flashlight's cap, with its pair of grooves, said that they belong together. A faint
    /// partner drawn beside the ring was read as the pair itself.
    /// </remarks>
    static Prop OneOfPair(bool gold) =>
        new Group(
            (gold ? GoldRing : SilverRing).At(Square.Scale(.88f)),
            new Sketch(Square, (b, _) => DrawHeartHalf(b, new Rect(gold ? 72 : -2, 70, 30, 30), left: gold))
        );

    /// <summary>The two rings joined, their halves of the heart made whole beneath them.</summary>
    static readonly Prop JoinedRings = new Group(
        TwoRings,
        new Sketch(
            TwoRings.Bounds,
            (b, r) =>
            {
                var heart = Rect.Around(new(r.MidX, r.Bottom - 8), 34, 30);
                DrawHeartHalf(b, heart, left: true);
                DrawHeartHalf(b, heart, left: false);
            }
        )
    );

    static readonly Vector2[] HeartCrack =
    [
        new(50, 20),
        new(43, 34),
        new(57, 48),
        new(43, 62),
        new(56, 76),
        new(50, 93),
    ];

    /// <summary>One half of a heart broken down a jagged crack, the left half or the right.</summary>
    static void DrawHeartHalf(Brush b, Rect place, bool left)
    {
        const string heart =
            "M50 93C22 72 4 54 4 32C4 16 16 6 30 6C40 6 47 12 50 20C53 12 60 6 70 6C84 6 96 16 96 32C96 54 78 72 50 93Z";
        using var _ = b.Within(place);
        Vector2[] outer = left
            ? [new(50, 100), new(-5, 100), new(-5, 0), new(50, 0)]
            : [new(50, 100), new(105, 100), new(105, 0), new(50, 0)];
        using var half = b.Clip([.. HeartCrack, .. outer]);
        b.Stroke(heart, Palette.Red.Tone(-.45f), 5);
        b.Shape(heart, Palette.Red.Tone(.1f), .3f);
        b.Gleam(left ? "M16 24Q20 14 30 13" : "M60 14Q70 12 78 18", 3);
    }

    static readonly CrankHandle[] Cranks = [new(Plum), new(RosePink)];

    /// <summary>The shape each crank fits: its socket is cut in that shape, and the crank wears it on a tag.</summary>
    /// <remarks>
    /// The bingo cage takes the star, the bears' winch a bear's head, so that a crank tried at the other socket plainly
    /// does not belong, and the winch's crank sends its holder to the bears. It wore a ribbon bow once, and players
    /// tried it for a quarter of an hour on every bow of the wedding before they found the bride. It wears no heart
    /// either: the chandelier's door has a heart button, and a heart on the crank would ask to be tried there.
    /// </remarks>
    static readonly Prop[] CrankFits = [Symbols.Star(Palette.Ink).Look, new Figure("bear")];

    /// <summary>A ribbon bow: two loops either side of a knot.</summary>
    static Symbol Bow(Colour colour) =>
        Symbols.Shaped(
            "bow",
            "M6 22 Q4 20 8 20 L44 40 H56 L92 20 Q96 20 94 22 Q100 50 94 78 Q96 80 92 80 L56 60 H44 L8 80 Q4 80 6 78 Q0 50 6 22Z",
            colour
        );

    /// <summary>A crank with the tag of its fitting on its arm.</summary>
    static Prop TaggedCrank(int crank) =>
        new Group(
            Cranks[crank],
            new Sketch(
                Rect.Around(new(64, 50), 46),
                (b, r) =>
                {
                    b.Disc(r.Centre, r.Width / 2, Ivory);
                    b.Ring(r.Centre, r.Width / 2 - 2, Cranks[crank].Colour, 3);
                    using (b.Silhouette(Cranks[crank].Colour.Tone(-.25f)))
                        b.Draw(CrankFits[crank].At(r.Scale(.6f)));
                }
            )
        );

    /// <summary>The socket on a crank's axle, cut in the shape of the crank's fitting.</summary>
    static Prop CrankSocket(Rect place, int crank, Colour surface) =>
        new ShapedSocket(place, CrankFits[crank], surface);

    static readonly Prop Chandelet = new Chandelier(new(0, 0, 400, 320), Ivory)
    {
        Lit = false,
        Metal = Gold.Tone(-.3f),
    };

    /// <summary>The dog's two cloakroom tags: each has its own colour, number and the thing it is swapped for.</summary>
    static readonly PaperTicket[] Tags =
    [
        new(Lilac) { Emblem = Numbered(1, Brolly, Plum) },
        new(RosePink) { Emblem = Numbered(2, new CandleTorch(), RosePink.Tone(-.45f)) },
    ];

    /// <summary>A tag's face: its number large in a disc, and beside it the thing it is swapped for.</summary>
    static Prop Numbered(int number, Prop thing, Colour ink) =>
        new Sketch(
            new(0, 0, 76, 44),
            (b, r) =>
            {
                b.Disc(new(22, 22), 22, ink, 0);
                b.Text($"{number}", new(22, 23), 36, Ivory);
                b.Draw(thing.At(Rect.Around(r.At(.74f, .5f), 44), 72));
            }
        );

    /// <summary>Each shelf's card has the colour of its door and the motif of its clue.</summary>
    static readonly CardKey[] Cards =
    [
        new(0xf0a6b6) { Emblem = Sand },
        new(0x9fcdb2) { Emblem = new Figure("shortcake") },
        new(0x9cc3e6) { Emblem = Snapshot.CupidsArrow.At(Square, 45) },
        new(Lilac) { Emblem = MusicSigns.All[1].Look },
    ];

    static readonly EmblemPlate[] Plates =
    [
        new(Ivory, Chandelet) { Shape = EmblemPlate.Shapes.Hexagon },
        new(0x9cc3e6, BingoCard.Emblem) { Shape = EmblemPlate.Shapes.Diamond },
    ];

    static readonly Prop BrideBear = new Group(
        new Sketch(
            new(0, 0, 150, 180),
            (b, _) => b.Shape("M75 2 Q8 6 0 150 Q75 176 150 150 Q142 6 75 2Z", Colour.White.Faded(.8f))
        ),
        new TeddyBear(0xe9c9a0) { Bow = RosePink },
        new RoseSwags(new(45, 10, 60, 30), 1)
    );

    static readonly Prop Ink = new Sketch(
        Square,
        (b, _) =>
        {
            b.Mould("M36 26 H64 V38 Q90 42 90 62 V90 Q90 98 82 98 H18 Q10 98 10 90 V62 Q10 42 36 38Z", 0x2f4a8c, 4);
            b.Slab(new(31, 8, 38, 22), Gold, 4);
            b.Fill(new(24, 58, 52, 28), Ivory, 4);
            b.Text("INK", new Rect(28, 61, 44, 22), 0x2f4a8c);
        }
    );

    internal static readonly Prop Gas = new Sketch(
        new(0, 0, 56, 130),
        (b, _) =>
        {
            b.Tubing("M33 8 H50 L56 2", Palette.Steel.Tone(-.2f), 5);
            b.Slab(new(20, 0, 16, 20), Gold, 2, 1);
            b.Slab(new(12, 10, 32, 8), Palette.Steel.Tone(-.25f), 3, 1);
            b.Mould("M4 38 Q4 14 28 14 Q52 14 52 38 V130 H4Z", Palette.Steel, 3);
            b.Slab(new(3, 40, 50, 80), Palette.Orange, 2, 3);
            b.Draw(new Flame().At(new(13, 46, 30, 42)));
            b.Text("GAS", new Rect(9, 92, 38, 20), Ivory);
        }
    );

    static readonly Prop Bird = new Sketch(
        new(0, 0, 120, 110),
        (b, _) =>
        {
            b.Mould("M36 110 Q38 96 56 94 V80 H66 V94 Q84 96 86 110Z", Gold);
            b.Shape("M12 28 L0 35 L13 39Z", Palette.Orange);
            b.Mould("M10 34 Q12 14 30 16 Q44 18 48 42 L86 52 L118 40 L112 64 Q84 90 52 84 Q16 76 10 34Z", 0xf4f8fc, 3);
            b.Mould("M44 54 Q52 12 98 2 Q100 18 90 26 Q94 38 82 44 Q80 66 44 54Z", 0xcfe2f2);
            b.Disc(new(24, 30), 2.6f, Palette.Ink);
        }
    );

    /// <summary>The round end of a handle, seen from below.</summary>
    /// <remarks>A mark in the socket tells what belongs there, where the outline alone could be taken for another thing.</remarks>
    static Prop HandleEnd(Colour colour, Colour cap, Func<Rect, Prop> socket, Prop? mark = null) =>
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Plump(r, colour);
                b.Slab(r.Inset(9), cap, 41, 2);
                b.Draw(socket(r.Scale(.6f)));
                if (mark is not null)
                    b.Draw(mark.At(Rect.Around(r.At(.5f, .56f), r.Width * .2f)));
            }
        );

    /// <summary>The flashlight's end, closed by a screw cap that only the two rings unlock.</summary>
    /// <remarks>
    /// A knurled rim and a dark seam round it say that the cap turns off; the sockets are cut deep into its face, as a
    /// keyhole is, so that they read as a lock waiting for the two rings and not as a picture on a lid.
    /// </remarks>
    static Prop ScrewCap(Colour barrel, Colour cap) =>
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Plump(r, barrel);
                var (centre, unit) = (r.Centre, r.Width / 100);
                b.Ring(centre, 42 * unit, Palette.Ink.Tone(.1f), 3 * unit);
                b.Disc(centre, 40 * unit, cap.Tone(-.2f));
                for (var i = 0; i < 40; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 40);
                    var ray = new Vector2(cos, sin) * unit;
                    b.Line(centre + ray * 33, centre + ray * 39.5f, cap.Tone(i % 2 == 0 ? .35f : -.45f), 2.2f * unit);
                }
                b.Slab(Rect.Around(centre, 64 * unit), cap, 32 * unit, 2);
                b.Ring(centre, 31 * unit, cap.Tone(.3f), 1.4f * unit);
                b.Draw(RingSockets(r.Scale(.52f)));
            }
        );

    /// <summary>The flashlight as it is carried: its tail closed by the steel screw cap that the two rings open.</summary>
    /// <remarks>
    /// The cap is steel against the blue barrel, knurled, parted from it by a dark seam, flared wider than the barrel
    /// and turned towards the eye, so that its face shows large, with the pair's two linked grooves lined in gold and
    /// silver: a player holding the rings sees where they belong. Nothing says that it twists, for only the rings open it.
    /// </remarks>
    static readonly Prop CappedFlashlight = new Group(
        Flashlight,
        new Sketch(
            new(-34, -6, 56, 78),
            (b, _) =>
            {
                var band = new Rect(-6, 1, 22, 64);
                b.Slab(band.Move(1.5f, 2.5f), Plum.Faded(.3f), 5);
                b.Slab(band, Palette.Steel, 5, 1.5f);
                for (var x = band.Left + 3; x < band.Right - 1; x += 3)
                    b.Line(new(x, band.Top + 2), new(x, band.Bottom - 2), Palette.Steel.Tone(-.4f), 1.3f);
                b.Line(new(band.Right, band.Top + 1), new(band.Right, band.Bottom - 1), Palette.Ink.Tone(.1f), 2.2f);
                var face = new Rect(-31, -4, 44, 74);
                b.Oval(face, Palette.Steel.Tone(.3f), 1.5f);
                b.Oval(face.Inset(3.5f, 5), Palette.Steel.Tone(.12f), 1);
                // The two grooves, one above the other as the face stands, their stones outward.
                b.Draw(
                    RingSockets(Square, lined: false)
                        .At(Rect.Around(face.Centre, face.Height * .86f, face.Width * .8f), 90)
                );
                b.Gleam("M-26 8 Q-32 33 -26 58", 2.2f);
            }
        )
    );

    /// <summary>Two empty ring-shaped grooves, linked as the two rings are: the cap takes both rings together, not one.</summary>
    /// <remarks>Both are cut deep into the cap's own steel, so that they read as places waiting for rings, not as rings.</remarks>
    static Prop RingSockets(Rect place, bool lined = true) =>
        new Sketch(
            place.Fit(TwoRings.Bounds.Size),
            (b, r) =>
            {
                using var sheet = b.Within(r, TwoRings.Bounds.Width, TwoRings.Bounds.Height);
                Prop[] Grooves(bool lining) =>
                    [
                        new RingGroove(GoldRing, lining).At(Square, -14),
                        new RingGroove(SilverRing, lining).At(Square.Move(46, 0), 14),
                    ];
                // The channels are cut first and lined after, so that where they cross each stays open.
                b.Draw(Grooves(lining: false));
                if (lined)
                    b.Draw(Grooves(lining: true));
            }
        );

    /// <summary>
    /// A ring's groove in the cap, in the ring's own frame: a dark channel a little wider than its band, whose far wall
    /// catches the light, with a notch for its stone; each is lined at its rim in its own ring's metal and at its notch
    /// in its stone's colour, so that the gold ring is seen to fit the one and the silver ring the other.
    /// </summary>
    /// <param name="IsLining">Draws the lining alone, to lie over both channels.</param>
    sealed record RingGroove(WeddingRing Ring, bool IsLining) : Prop(new Rect(0, 0, 100, 120))
    {
        const string Band = "M12 76 A38 38 0 1 0 88 76 A38 38 0 1 0 12 76";

        public override void Draw(Brush b)
        {
            if (IsLining)
            {
                // Each lining is edged in dark, so that the silver one shows on the steel as plainly as the gold: with
                // the gold alone in sight, two players took the cap for the gold ring's, and tried it there alone.
                const string Rim = "M5 76 A45 45 0 1 0 95 76 A45 45 0 1 0 5 76";
                const string Seat = "M31 15 L36 4 H64 L69 15";
                b.Stroke(Rim, Palette.Ink.Faded(.55f), 5.6f);
                b.Stroke(Seat, Palette.Ink.Faded(.55f), 5.6f);
                b.Stroke(Rim, Ring.Metal.Tone(.3f), 3.4f);
                b.Stroke(Seat, Ring.Stone, 3.2f);
                return;
            }
            const string Notch = "M34 0 H66 L78 15 L50 41 L22 15Z";
            var hollow = Palette.Steel.Tone(-.74f);
            void Cut(Vector2 by, Colour colour, float width)
            {
                using var moved = b.Transform(Matrix3x2.CreateTranslation(by));
                b.Stroke(Band, colour, width);
                b.Shape(Notch, colour, 0);
            }
            // Light from above: the channel's lower wall shows lit beyond its edge, its upper wall in shadow, and its
            // floor a little lighter than its depths.
            Cut(new(1.4f, 3f), Palette.Steel.Tone(.6f), 14);
            Cut(default, hollow, 14);
            Cut(new(.8f, 2.4f), hollow.Tone(.12f), 6);
        }
    }

    /// <summary>The silver ring threaded on the torch's wand below its nozzle, ready to slide off the end.</summary>
    /// <remarks>
    /// The band is seen nearly edge on, as a ring on a rod is, crossing the wand square: the wand passes behind its
    /// near half and in front of its far half, so that it plainly runs through the ring, and the stone stands out to
    /// one side. A glint and an arrow towards the tip say that it is loose and slides off.
    /// </remarks>
    static readonly Prop RingOnStem = new Sketch(
        Rect.Around(new(61, 33), 40),
        (b, r) =>
        {
            // The wand's axis in the item's picture: the torch stands in the square turned by 35 degrees.
            var (sin, cos) = MathF.SinCos(35 * MathF.PI / 180);
            var (towardTip, downward) = (new Vector2(sin, -cos), new Vector2(cos, sin));
            var band = r.Centre;
            using (b.Turn(35, band))
            {
                // In this frame the wand runs straight up through the band, which is seen from a little above.
                var (x, y, rx, ry) = (band.X, band.Y, 12f, 4.5f);
                string Arc(int sweep) =>
                    FormattableString.Invariant($"M{x - rx} {y} A{rx} {ry} 0 0 {sweep} {x + rx} {y}");
                void Band(string arc)
                {
                    b.Stroke(arc, Palette.Steel.Tone(-.55f), 4.6f);
                    b.Stroke(arc, Palette.Steel.Tone(.1f), 3);
                }
                Band(Arc(1));
                b.Line(new(x, y - ry - 2.5f), new(x, y - ry + 2.5f), Plum.Tone(-.2f), 3.4f);
                Band(Arc(0));
                b.Gleam(
                    FormattableString.Invariant(
                        $"M{x - rx * .7f} {y + ry * .75f} Q{x} {y + ry * 1.1f} {x + rx * .5f} {y + ry * .85f}"
                    ),
                    1
                );
                // The stone stands out from the band's side.
                var stone = FormattableString.Invariant(
                    $"M{x + rx - 1} {y} L{x + rx + 3} {y - 4} H{x + rx + 8} L{x + rx + 11} {y} L{x + rx + 5.5f} {y + 4.5f}Z"
                );
                b.Shape(stone, SilverRing.Stone, .3f);
            }
            b.Draw(new SparkleBurst().At(Rect.Around(band + downward * r.Width * .3f, 14)));
            var aside = band - downward * r.Width * .22f;
            var (tail, head) = (aside + towardTip * r.Width * .05f, aside + towardTip * r.Width * .35f);
            var (barbA, barbB) = (head - towardTip * 5 + downward * 4, head - towardTip * 5 - downward * 4);
            var arrow = FormattableString.Invariant(
                $"M{tail.X} {tail.Y} L{head.X} {head.Y} M{barbA.X} {barbA.Y} L{head.X} {head.Y} L{barbB.X} {barbB.Y}"
            );
            b.Stroke(arrow, Colour.Night.Faded(.15f), 3.2f);
            b.Stroke(arrow, Palette.Red, 2);
        }
    );

    void AddItems()
    {
        Item("Item_Envelope00_00", SealedInvitation).Button("Btn_Item_Envelope00_00");
        Item("Item_Knife00_00", Aslant(new Knife())).Button("Btn_Item_Knife00_00");
        Item("Item_Bottle00_00", Sand);
        Item("Item_Umbrella00_00", Aslant(Brolly, 35));
        Item("Item_Ink00_00", Ink);
        Item("Item_Ring00_00", OneOfPair(gold: true)).Button("Btn_Item_Ring00_00");
        Item("Item_Ring01_00", OneOfPair(gold: false)).Button("Btn_Item_Ring01_00");
        Item("Item_TwoRings00_00", JoinedRings);
        Item("Item_Battery00_00", Aslant(Cell));
        Item("Item_Photograph00_00", new Snapshot(MissingSnapshot));
        Item("Item_Coin00_00", Token);
        Item("Item_StuffedBear00_00", BrideBear);
        Item("Item_SmallKey00_00", Aslant(PianoKey));
        Item("Item_GasCylinder00_00", Gas);
        Item("Item_BirdObject00_00", Bird);
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        AddAll("CloakroomBill", Tags);
        AddAll("Card", Cards);
        AddAll("Plate", Plates);
        AddAll("Handle", [TaggedCrank(0), TaggedCrank(1)]);
        AddAll("ExtraItem", [.. Enumerable.Repeat(new Baumkuchen(), 5)]);

        var cap = ScrewCap(Flashlight.Colour, Palette.Steel);
        // Once the two rings are one pair, and until they open it, the cap's grooves glitter.
        Item("Item_Flashlight00_00", Aslant(CappedFlashlight))
            .Placement(
                "Image_Flashlight_Glint",
                Sparkle(Rect.Around(new(25, 69), 34)),
                When.All("Item_TwoRings00_00", When.Not("Set_Item_Flashlight00_01"))
            )
            .Button("Btn_Item_Flashlight00_00");
        Item("Item_Flashlight00_01", cap).Button("Btn_Item_Flashlight00_01");

        Item("Item_CandleTorch00_00", Aslant(new CandleTorch(), 35))
            .Button("Btn_Item_CandleTorch00_00", new Rect(10, 52, 45, 46))
            .PickUp("Item_Ring01_00", RingOnStem);
        Item("Item_CandleTorch00_01", HandleEnd(Ivory, Gold, place => new ShapedSocket(place, Gas, Gold), new Flame()))
            .Button("Btn_Item_CandleTorch00_01");
        Item("Item_LitCandleTorch00_00", Aslant(new CandleTorch(Lit: true), 35));

        Workbench(
            "Movie_Envelope00_00",
            Lilac,
            Plates[0].At(new(400, 260, 440, 440), 10),
            SealedInvitation.At(new(220, 540, 840, 560)),
            new Knife().At(new(640, 380, 620, 300), 170)
        );
        Workbench(
            "Movie_Flashlight00_00",
            Lilac,
            cap.At(new(220, 300, 840, 840)),
            // The pair sits in the cap's sockets, which take the middle half of it.
            TwoRings.At(new Rect(220, 300, 840, 840).Scale(.52f)),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(new(120, 200, 1040, 1040))
        );
        Workbench(
            "Movie_Flashlight00_01",
            Lilac,
            Cell.At(new(220, 660, 360, 360), -30),
            Flashlight.At(new(440, 260, 740, 740), -30),
            cap.At(new(130, 1010, 240, 240)),
            Sparkle(new(200, 540, 220, 220))
        );
        Workbench(
            "Movie_CandleTorch00_00",
            Lilac,
            Gas.At(new(300, 1000, 260, 340), 25),
            new CandleTorch(Lit: true).At(new(420, 150, 520, 920), 25),
            Sparkle(new(540, 940, 220, 220))
        );
    }

    void AddAll(string kind, Prop[] looks)
    {
        foreach (var (i, look) in looks.Index())
            Item($"Item_{kind}{i:00}_00", look);
    }
}
