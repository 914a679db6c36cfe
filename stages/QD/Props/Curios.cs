/*
 * Holds the drawings of the shop's odd things, for other props and rooms to place. Each Sketch
 * pairs a sheet, the Rect whose units its coordinates use, with a function that paints on it, and
 * At puts the drawing in its place. Later shapes cover earlier ones, so the order within a
 * function matters. Drawings also build on each other: LuckyCat is painted into CatBadge and
 * CatWithCoinGlint, so a change to the cat shows in both. Gate and GlassLamp take their place as
 * arguments instead.
 */
using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>The owner's collection of odd things.</summary>
static class Curios
{
    static readonly Colour Brass = Palette.Brass;

    public static readonly Prop Gramophone = new Sketch(
        new(0, 0, 200, 260),
        (b, _) =>
        {
            b.Slab(new(50, 204, 146, 56), 0x8a5230, 5);
            b.Rim(new(60, 216, 126, 34), Brass, 2, 3);
            b.Oval(new(56, 190, 124, 18), Palette.Ink);
            b.Oval(new(104, 195, 28, 7), Palette.Red);
            // The arm ends at (160, 116), just inside the horn's narrow end, so it must come
            // before the horn, which then hides the joint.
            b.Tubing("M130 192L176 176Q196 140 160 116", Brass, 10);
            b.Mould("M50 4Q96 86 168 108L158 128Q96 116 40 150Z", Brass.Tone(-.12f), 4);
            b.Plump(new(2, 2, 88, 150), Brass);
            b.Oval(new(12, 14, 68, 126), Brass.Tone(-.35f), -.3f);
            b.Oval(new(42, 62, 28, 44), Coffee);
        }
    );

    public static readonly Prop FortuneGlobe = new Sketch(
        new(0, 0, 100, 110),
        (b, _) =>
        {
            b.Slab(new(26, 98, 48, 12), Brass, 4);
            b.Plump(new(2, 6, 96, 96), Navy);
            // The glass follows the ball below it: the ball's radius is 48 about (50, 54), so at y
            // 36 it is about 44.5 wide on each side, close to this arc's ends at 6 and 94. The
            // brass band from y 35 then covers the straight cut.
            b.Mould("M6 36A48 48 0 0 1 94 36Z", 0xdcecee);
            b.Oval(new(22, 20, 56, 14), Palette.Red);
            b.Knob(new(50, 24), 4, Brass);
            b.Slab(new(3, 35, 94, 7), Brass, 3);
            b.Slab(new(36, 50, 28, 26), Brass, 3);
            b.Fill(new(48, 53, 4, 20), Palette.Ink, 2);
            b.Text("100", new Vector2(50, 87), 15, Palette.Paper);
        }
    );

    public static readonly Prop Handset = new Sketch(
        new(0, 0, 160, 50),
        (b, _) =>
        {
            b.Tubing("M56 50V26M104 50V26", Palette.Steel, 6);
            b.Mould("M2 44Q0 6 40 4H120Q160 6 158 44H120L116 24H44L40 44Z", TelephoneRed, 4);
        }
    );

    public static readonly Prop Balance = new Sketch(
        new(0, 0, 200, 90),
        (b, _) =>
        {
            b.Mould("M82 90L96 30H104L118 90Z", Brass);
            b.Tubing("M36 28V50H164V28M100 46V6", Brass, 5);
            b.Knob(new(100, 50), 8, Palette.Steel);
            // Each arm ends in a little cradle for its pan; the right one is bare until its pan is brought, and the
            // dashed outline of that pan says one belongs there.
            b.BothSides(100, () => b.Tubing("M24 25Q36 31 48 25", Brass, 4));
            // Goes once round the missing pan as t runs from 0 to 1: the first half along the lip
            // from x 135 to 193, the second back along the underside. At t = .5 Bowl(0) gives
            // (193, 16), so the two halves meet.
            static Vector2 Rim(float t) => t < .5f ? Vector2.Lerp(new(135, 16), new(193, 16), t * 2) : Bowl(t * 2 - 1);
            static Vector2 Bowl(float t)
            {
                // Along the pan's underside, from its right lip to its left one.
                var (from, via, to) =
                    t < .5f
                        ? (new Vector2(193, 16), new Vector2(185, 27), new Vector2(164, 27))
                        : (new Vector2(164, 27), new Vector2(143, 27), new Vector2(135, 16));
                // Each half of the underside is a quadratic curve with its own u from 0 to 1,
                // found by blending twice. For t = .25, u is .5: the first blends give (189, 21.5)
                // and (174.5, 27), and the second gives (181.75, 24.25).
                var u = t < .5f ? t * 2 : t * 2 - 1;
                return Vector2.Lerp(Vector2.Lerp(from, via, u), Vector2.Lerp(via, to, u), u);
            }
            // Keep this even: with 18, dash 9 starts exactly at t = .5, so nine dashes lie on the
            // lip, nine on the underside, and none cuts across the sharp right corner. Each fills
            // .55 of its step and leaves the rest as a gap.
            const int dashes = 18;
            for (var i = 0; i < dashes; i++)
                b.Line(Rim(i / (float)dashes), Rim((i + .55f) / dashes), Palette.Paper.Tone(-.15f), 2.2f);
            // Only the left pan is solid. Its centre, x 36, mirrors the dashed one's 164 about the
            // post at 100.
            b.Mould("M2 14H70Q60 30 36 30Q12 30 2 14Z", Palette.Paper);
        }
    );

    public static readonly Prop Bow = new Sketch(
        new(0, 0, 240, 130),
        (b, _) =>
        {
            // The board runs from -8 to 248, 8 beyond the sheet on either side, so a place for the
            // bow needs some room around it.
            b.Slab(new(-8, 2, 256, 126), 0x244a3c, 22, 3);
            b.Rim(new(-8, 2, 256, 126), Brass, 3, 22);
            b.Line(new(10, 104), new(230, 104), Palette.Paper, 2);
            b.Tubing("M4 108Q28 100 44 66Q76 16 120 26Q164 16 196 66Q212 100 236 108", 0xe0b070, 10);
            b.Slab(new(102, 17, 36, 17), Palette.Red, 5);
            b.Knob(new(64, 58), 6, Brass);
            b.Knob(new(176, 58), 6, Brass);
        }
    );

    public static readonly Prop Arrow = new Sketch(
        new(0, 0, 36, 170),
        (b, _) =>
        {
            b.Tubing("M18 20V166", Palette.Pine, 5);
            b.Mould("M18 0L30 30L18 24L6 30Z", Palette.Steel);
            b.BothSides(18, () => b.Mould("M16 122L3 138V168L16 154Z", Palette.Red));
        }
    );

    public static readonly Prop Carriage = new Sketch(
        new(0, 0, 200, 110),
        (b, _) =>
        {
            b.Fill(new(48, 0, 104, 90), Palette.Paper, 1);
            b.Stroke("M60 18H128M60 30H140M60 42H104", Palette.Steel, 3);
            b.Slab(new(12, 62, 176, 22), Palette.Ink, 10);
            b.BothSides(100, () => b.Knob(new(9, 73), 9, Brass));
            // The same number as CoffeeShop.Moss, written out here, so a change to that colour
            // does not reach this one.
            b.Mould("M14 110L24 82H66Q100 116 134 82H176L186 110Z", 0x35594c);
            b.Stroke("M76 88L96 76M88 95L98 76M112 95L102 76M124 88L104 76", Palette.Steel, 2);
        }
    );

    public static readonly Prop Firefly = new Sketch(
        new(0, 0, 100, 100),
        (b, r) =>
        {
            b.Glow(r.At(.5f, .62f), 38, 0xe6ff7a);
            b.Plump(new(39, 48, 22, 32), 0xe0f050);
            b.BothSides(50, () => b.Mould("M50 34Q28 40 26 68Q46 62 50 34Z", Palette.Ink));
            b.Plump(new(42, 22, 16, 16), Palette.Red);
            b.Stroke("M46 23L38 10M54 23L62 10", Palette.Ink, 2);
        }
    );

    /// <summary>The crab's sockets in its own units: left claw, shell, right claw.</summary>
    public static readonly Rect[] CrabSockets = [new(12, 14, 46, 46), new(97, 88, 46, 46), new(182, 14, 46, 46)];

    public static readonly Prop Crab = new Sketch(
        new(0, 0, 240, 170),
        (b, _) =>
        {
            Colour shell = 0xd8683e;
            // Only the left half is written, and BothSides mirrors it about x 120. The pupil sits
            // 1 to the right of its eye's centre, so after mirroring both eyes look inwards.
            b.BothSides(
                120,
                () =>
                {
                    b.Tubing(
                        "M74 98Q40 92 36 64M70 112L26 110L12 134M72 126L38 134L30 160M84 138L62 148L58 167M104 80V58",
                        shell,
                        8
                    );
                    b.Mould("M26 0L35 14L46 0A37 37 0 1 1 26 0Z", shell, 4);
                    b.Disc(new(104, 54), 9, Palette.Paper);
                    b.Disc(new(105, 54), 4.5f, Palette.Ink);
                }
            );
            b.Plump(new(58, 70, 124, 82), shell);
            // Painted after the shell, since the middle socket lies on it and would otherwise be
            // hidden.
            foreach (var socket in CrabSockets)
                Symbols.Star(shell.Tone(-.6f)).Look.At(socket).Draw(b);
        }
    );

    public static Prop LuckyCat(bool fromBehind = false) =>
        new Sketch(
            new(0, 0, 100, 130),
            (b, _) =>
            {
                b.Plump(new(14, 56, 72, 74), Palette.Paper);
                // The raised arm changes sides with the view: 80 to 100 from the front, 0 to 20
                // from behind, which is the same arm mirrored about x 50.
                b.Slab(new(fromBehind ? 0 : 80, 30, 20, 54), Palette.Paper, 10);
                b.BothSides(50, () => b.Mould("M18 30L20 0L44 14Z", Palette.Orange));
                b.Plump(new(13, 8, 74, 58), Palette.Paper);
                b.Stroke("M26 62Q50 74 74 62", Palette.Red, 6);
                b.BothSides(50, () => b.Plump(new(16, 114, 28, 16), Palette.Paper));
                if (fromBehind)
                {
                    b.Slab(new(31, 78, 38, 38), Palette.Ink, 6, -2);
                    // Leaves before the face, the bell and the belly's brass plate, which belong
                    // to the front; all that is painted above is shared by both views.
                    return;
                }
                b.BothSides(
                    50,
                    () => b.Stroke("M29 36Q35 28 41 36M50 45Q46 54 40 49M18 44H30M19 51L30 48", Palette.Ink, 2)
                );
                b.Disc(new(50, 43), 3, Palette.Pink);
                b.Knob(new(50, 72), 6, Brass);
                b.Plump(new(37, 82, 26, 38), Brass);
            }
        );

    /// <summary>The copper ten of the telephone.</summary>
    public static readonly Prop Ten = new Coin(0xc9784a) { Value = "10" };

    /// <summary>
    /// The lucky cat seen from the front with a copper ten peeping out behind its right flank, its edge and the end of
    /// its figure in sight and catching the light: something more is kept at its back. A bare copper rim there was
    /// taken for the cat's tail.
    /// </summary>
    public static readonly Prop CatWithCoinGlint = new Group(
        new Sketch(
            new(0, 0, 100, 130),
            (b, _) =>
            {
                b.Glow(new(100, 96), 26, ((Colour)0xffd9a0).Faded(.55f));
                // The coin spans x 79 to 115 and the cat, next in the group, covers it up to about
                // 86, so only its right part peeps out. It reaches 15 beyond the sheet's width of
                // 100.
                using (b.Turn(12, new(97, 96)))
                    b.Draw(Ten.At(Rect.Around(new(97, 96), 36)));
            }
        ),
        LuckyCat(),
        new Sketch(
            new(0, 0, 100, 130),
            (b, _) =>
            {
                // A small four-pointed twinkle where the coin's edge catches the lamp.
                b.Line(new(108, 72), new(108, 88), Colour.Day, 2);
                b.Line(new(100, 80), new(116, 80), Colour.Day, 2);
            }
        )
    );

    public static Prop RopeLadder(int rungs) =>
        new Sketch(
            new(0, 0, 90, rungs * 44),
            (b, r) =>
            {
                // Two slack ropes that bow out a little between their knots, and wooden rungs that hang a touch askew.
                var rows = r.Rows(rungs).ToArray();
                // Moves a knot 2 inwards on even rungs and 2 outwards on odd ones: the left rope's
                // 12 becomes 14, then 10, and the right rope's 78 becomes 76, then 80. Ropes and
                // rungs both use it, so they stay joined.
                float Side(int i, float x) => x + (i % 2 == 0 ? 1 : -1) * (x < r.MidX ? 2 : -2);
                foreach (var (x, bow) in new[] { (12f, -5f), (78f, 5f) })
                {
                    // Invariant formatting keeps a point as the decimal mark; a culture that
                    // writes a comma would spoil the path's numbers.
                    var path = FormattableString.Invariant($"M{x} 0");
                    // Each curve ends at a rung's middle and is pulled towards the top edge of its
                    // row. Rows are 44 high, so rung 1 ends at y 66 with its pull at 44, halfway
                    // from rung 0 at 22.
                    foreach (var (i, row) in rows.Index())
                        path += FormattableString.Invariant(
                            $" Q{x + bow} {row.MidY - row.Height * .5f} {Side(i, x)} {row.MidY}"
                        );
                    path += FormattableString.Invariant($" Q{x + bow} {r.Bottom - 8} {x} {r.Bottom}");
                    b.Stroke(path, Palette.Pine, 6);
                }
                foreach (var (i, row) in rows.Index())
                {
                    var (left, right) = (
                        new Vector2(Side(i, 12), row.MidY + (i % 2 == 0 ? -2 : 2)),
                        new Vector2(Side(i, 78), row.MidY + (i % 2 == 0 ? 2 : -2))
                    );
                    b.Line(left, right, Palette.Oak, 9);
                    b.Disc(left, 5, Palette.Pine.Tone(-.15f));
                    b.Disc(right, 5, Palette.Pine.Tone(-.15f));
                }
            }
        );

    /// <summary>The brass gate that bars the stairs, with a badge that says what works it on its upper rail.</summary>
    public static Prop Gate(Rect place, Prop? badge = null) =>
        new Sketch(
            place,
            (b, r) =>
            {
                foreach (var bar in r.Columns(7))
                    b.Slab(Rect.Around(bar.Centre, 10, r.Height), Brass, 5);
                b.Slab(r.Part(0, .08f, 1, .045f), Brass, 5);
                b.Slab(r.Part(0, .86f, 1, .045f), Brass, 5);
                // Without a badge the whole chain is skipped and nothing is drawn. The badge's
                // centre at .1 falls on the upper rail, which spans .08 to .125, and it is painted
                // last to lie over rail and bars.
                badge?.At(Rect.Around(r.At(.5f, .1f), r.Width * .34f)).Draw(b);
            }
        );

    /// <summary>A round brass badge with the lucky cat on it: the cabinet's seat and the gate that it works.</summary>
    public static readonly Prop CatBadge = new Sketch(
        new(0, 0, 100, 100),
        (b, r) =>
        {
            b.Disc(r.Centre, 50, Brass);
            b.Disc(r.Centre, 40, 0x6b2a3a, -.2f);
            LuckyCat().At(Rect.Around(r.At(.5f, .53f), 52, 66)).Draw(b);
        }
    );

    /// <summary>A lamp with a shade of leaded glass, hanging from the ceiling.</summary>
    public static Prop GlassLamp(float x, float foot) =>
        new Sketch(
            Rect.Standing(x, foot, 170, 90),
            (b, r) =>
            {
                b.Line(new(x, 40), r.At(.5f, 0), Brass, 4);
                b.Glow(r.At(.5f, 1), 190, ((Colour)0xffc870).Faded(.55f));
                using var sheet = b.Within(r, 180, 90);
                // Painted before the clip, which would cut it off at the shade's foot: it reaches
                // down to 106, 16 below the shade's edge at 90. The panes then cover its upper
                // part.
                b.Disc(new(90, 88), 18, Colour.Day);
                using var shade = b.Clip("M0 90Q8 6 90 0Q172 6 180 90Z");
                Colour[] panes = [0xf2b84a, 0x5da56e, 0xf8dc92, 0xd4553f];
                // The 21 panes take the four colours in turn. Neighbours are 1, 3 or 7 apart in
                // the count, never a multiple of 4, so no two that share an edge have the same
                // colour; another grid or number of colours may break this.
                foreach (var (i, pane) in new Rect(0, 0, 180, 90).Grid(7, 3).Index())
                {
                    b.Fill(pane, panes[i % panes.Length]);
                    b.Rim(pane, Coffee, 2.5f);
                }
            }
        );
}
