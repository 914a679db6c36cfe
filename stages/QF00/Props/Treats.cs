using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>What is baked in the bakery, and the small things that go with it.</summary>
static class Treats
{
    public static Prop Marshmallow { get; } =
        new Sketch(
            Square,
            (b, _) =>
            {
                b.Mould("M14 28 Q10 56 14 78 Q50 104 86 78 Q90 56 86 28Z", 0xf7b8c8, 8);
                b.Plump(new(14, 10, 72, 36), Icing);
            }
        );

    /// <summary>The marshmallow standing in a mug, seen from above: its iced top, the pink of its side showing
    /// below it where it leans.</summary>
    public static Prop MarshmallowFromAbove { get; } =
        new Sketch(
            new(30, 28, 44, 44),
            (b, r) =>
            {
                b.Shadow(r.Move(3, 5).Inset(4), 6, .45f, 22);
                b.Plump(r.Part(0, .1f, 1, .9f), 0xf7b8c8);
                b.Plump(r.Part(.02f, 0, .96f, .84f), Icing);
                b.Gleam("M38 38 Q44 32 52 33", 2.5f);
            }
        );

    public static Prop BowlOfDough { get; } =
        new Sketch(
            new(0, 0, 120, 90),
            (b, _) =>
            {
                b.Oval(new(0, 18, 120, 30), Cranberry.Tone(-.3f));
                b.Plump(new(16, 0, 88, 60), Dough);
                b.Mould("M0 33 Q60 60 120 33 Q116 76 84 84 V90 H36 V84 Q4 76 0 33Z", Cranberry, 5);
                b.Stroke("M12 54 Q60 78 108 54", Icing, 4);
            }
        );

    public static Prop RawRounds { get; } = Rounds(Dough);

    /// <summary>The round at the front of the tray, which is the one taken out of the oven.</summary>
    const int Taken = 4;

    /// <summary>The same rounds out of the oven, golden, but for the one that is taken.</summary>
    public static Prop BakedRounds { get; } = Rounds(Baked, round => round != Taken);

    /// <summary>The one baked round that can be taken, in its place on the tray.</summary>
    public static Prop BakedRound { get; } = Rounds(Baked, round => round == Taken, tray: false);

    /// <summary>One of the baked rounds, as it was cut by the rim of the cup.</summary>
    public static Prop Cookie { get; } =
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Plump(r.Inset(4), Baked.Tone(-.12f));
                b.Disc(r.Centre, 36, Baked, -.2f);
                var sugar = new Chance(7);
                for (var grain = 0; grain < 14; grain++)
                    b.Disc(sugar.In(r.Inset(26)), 2.2f, Icing);
            }
        );

    /// <summary>
    /// The recipe card that lies by the pastry board, in four pictures: the dough in its bowl, rolled flat, cut into
    /// rounds with a mug's rim, and baked. The mug is the one the player carries, turned over as it is pressed in, so
    /// that the card says what the cutter is: one player looked at the rolled dough for nine minutes without it.
    /// </summary>
    public static Prop RecipeCard(Prop mug) =>
        new Sketch(
            new(0, 0, 1000, 250),
            (b, r) =>
            {
                b.Shadow(r.Move(4, 8).Inset(6), 10, .35f, 14);
                b.Slab(r, Palette.Paper, 12, 1.5f);
                b.Rim(r.Inset(14), Cranberry.Faded(.8f), 3, 8);
                var panels = r.Inset(34, 30).Columns(4, 64);
                BowlOfDough.StandingIn(panels[0].Scale(.78f)).Draw(b);
                foreach (var panel in panels[1..3])
                    b.Slab(panel.Part(0, .56f, 1, .36f), Dough, 26, 3);
                RollingPin.At(panels[1].Part(-.02f, .3f, 1.04f, .28f), -10).Draw(b);
                // The round already cut shows the card's paper through the dough; the mug presses out the next.
                var cutOut = panels[2].Part(.06f, .6f, .3f, .28f);
                b.Oval(cutOut, Palette.Paper.Tone(-.04f), -.3f);
                var rim = panels[2].Part(.45f, .63f, .44f, .19f);
                b.Oval(Rect.Around(rim.Centre, rim.Width + 12, rim.Height + 6), Icing.Faded(.6f), 0);
                mug.At(Rect.Around(new(rim.MidX, rim.Top - 40), 124), 180).Draw(b);
                var tray = panels[3].Part(0, .5f, 1, .42f);
                b.Slab(tray, Palette.Steel, 8, 2);
                foreach (var cookie in tray.Inset(10, 8).Columns(3, 8))
                    Cookie.At(cookie.Square()).Draw(b);
                foreach (var (left, right) in panels.Zip(panels[1..]))
                {
                    var (from, to, y) = (left.Right + 12, right.Left - 12, r.MidY + 12);
                    b.Stroke(FormattableString.Invariant($"M{from} {y} H{to - 10}"), Cranberry, 6);
                    b.Shape(
                        FormattableString.Invariant($"M{to - 16} {y - 13} L{to} {y} L{to - 16} {y + 13}Z"),
                        Cranberry
                    );
                }
            }
        );

    static Prop Rounds(Colour dough, Func<int, bool>? which = null, bool tray = true) =>
        new Sketch(
            new(0, 0, 160, 100),
            (b, r) =>
            {
                if (tray)
                    b.Slab(r, Palette.Steel, 10, 3);
                foreach (var (i, round) in r.Inset(10).Grid(3, 2, 4).Index())
                    if (which?.Invoke(i) ?? true)
                        b.Plump(round.Square(), dough);
            }
        );

    /// <summary>Three eggs in a dish, for the refrigerator's shelf.</summary>
    public static Prop Eggs { get; } =
        new Sketch(
            new(0, 0, 100, 70),
            (b, _) =>
            {
                foreach (var x in new[] { 10f, 38, 66 })
                    b.Plump(new(x, 6, 26, 36), 0xf1d6b2);
                b.Mould("M0 34 H100 Q96 66 70 70 H30 Q4 66 0 34Z", Icing.Tone(-.05f), 5);
                b.Stroke("M8 44 Q50 58 92 44", Cranberry, 3);
            }
        );

    public static Prop RollingPin { get; } =
        new Sketch(
            new(0, 0, 200, 34),
            (b, _) =>
            {
                b.Tubing("M6 17 H194", Cranberry, 12);
                b.Slab(new(36, 0, 128, 34), Palette.Oak, 8, 7);
            }
        );

    public static Prop Holly { get; } =
        new Sketch(
            Square,
            (b, _) =>
            {
                b.BothSides(
                    50,
                    () =>
                        b.Mould(
                            "M50 62 Q36 70 26 66 Q24 56 10 54 Q14 40 4 26 Q20 30 30 22 Q34 34 46 34 Q44 50 50 62Z",
                            Palette.Green,
                            3
                        )
                );
                foreach (var berry in new Vector2[] { new(50, 56), new(40, 72), new(60, 72) })
                    b.Knob(berry, 11, Palette.Red);
            }
        );

    public static Prop FlourSack { get; } =
        new Sketch(
            new(0, 0, 100, 130),
            (b, _) =>
            {
                b.Mould(
                    "M32 26 L22 4 Q50 14 78 4 L68 26 Q104 56 96 120 Q50 138 4 120 Q-4 56 32 26Z",
                    Cream.Tone(-.08f),
                    8
                );
                b.Twine("M31 27 Q50 33 69 27", Cranberry, 4);
                b.Text("FLOUR", new Vector2(50, 78), 21, Gingerbread);
                b.Stroke("M12 100 Q50 110 88 100", Cranberry, 4);
            }
        );

    public static Prop GingerbreadMan { get; } =
        new Sketch(
            new(0, 0, 100, 120),
            (b, _) =>
            {
                b.Tubing("M12 54 H88 M50 50 V76 L28 108 M50 76 L72 108", Gingerbread, 23);
                b.Oval(new(30, 42, 40, 48), Gingerbread);
                b.Plump(new(27, 0, 46, 44), Gingerbread);
                b.Stroke(
                    "M42 18 h.1 M58 18 h.1 M41 29 Q50 37 59 29 M16 47 V61 M84 47 V61 M25 98 L37 106 M75 98 L63 106",
                    Icing,
                    4
                );
                b.Knob(new(50, 58), 4.5f, Palette.Red);
                b.Knob(new(50, 73), 4.5f, Palette.Green);
            }
        );
}
