using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>The bell, the cup and the tree's cord, with the sides that are seen only when they are turned over.</summary>
static class Keepsakes
{
    /// <summary>Gold with a star, like the keyhole and the wreath of the door that it opens.</summary>
    public static Key GoldenKey { get; } = new(Palette.Yellow) { Bow = Key.Bows.Star };

    public static Prop Bell { get; } =
        new Sketch(
            Square,
            (b, _) =>
            {
                b.Ring(new(50, 9), 6, Palette.Brass.Tone(-.2f), 4);
                b.Plump(new(40, 80, 20, 20), Palette.Brass.Tone(-.3f));
                b.Mould("M50 14 C80 14 72 58 90 78 V86 Q50 96 10 86 V78 C28 58 20 14 50 14Z", Palette.Brass, 7);
                b.Stroke("M15 76 Q50 85 85 76", Palette.Brass.Tone(-.3f), 2);
                b.Gleam("M35 36 Q33 52 28 64", 4);
                new NeckBow(Palette.Red).At(new(28, 8, 44, 26)).Draw(b);
            }
        );

    public static Prop PowerCord { get; } =
        new Sketch(
            new(0, 0, 120, 110),
            (b, _) =>
            {
                b.Tubing(
                    "M22 92 C-10 40 20 8 52 10 C104 12 100 80 54 78 C10 74 20 20 56 22 C88 26 84 66 54 66 C24 60 40 30 66 40 Q96 54 98 74",
                    Palette.Iron,
                    7
                );
                b.Stroke("M92 94 V108 M105 94 V108", Palette.Brass, 5);
                b.Slab(new(84, 70, 29, 28), Palette.Red, 7);
                b.Slab(new(14, 86, 20, 22), Palette.Red, 5);
            }
        );

    public static Prop CupFromAbove { get; } =
        CupEnd(b =>
        {
            b.Disc(new(50, 50), 40, Cranberry.Tone(-.2f), -.3f);
            b.Disc(new(50, 52), 30, Cranberry.Tone(-.35f), -.1f);
            // Flour dusted round the rim, as on a cutter that has been pressed into dough.
            b.Ring(new(50, 50), 41, Festive.Icing.Faded(.55f), 6);
            var dust = new Chance(3);
            for (var speck = 0; speck < 26; speck++)
            {
                var (sin, cos) = MathF.SinCos(dust.Next(0, MathF.Tau));
                b.Disc(
                    new Vector2(50, 50) + new Vector2(cos, sin) * dust.Next(37, 46),
                    dust.Next(.8f, 1.8f),
                    Festive.Icing.Faded(.8f),
                    0
                );
            }
        });

    /// <summary>The inside of the bell, where the key hangs on a wire in place of a clapper.</summary>
    public static Prop BellFromBelow { get; } =
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Plump(r, Palette.Brass);
                b.Disc(r.Centre, 42, Palette.Walnut.Tone(-.3f), -.3f);
                GoldenKey.At(r.Part(.2f, .32f, .6f, .6f), 90).Draw(b);
                b.Tubing(
                    "M50 14 Q44 20 52 25 Q58 30 48 35 Q44 42 50 42 Q56 40 50 33 Q42 27 53 21Z",
                    Palette.Steel,
                    2.4f
                );
            }
        );

    /// <summary>The letters stand in the wrong order, each over the number of its place, so they read one way only.</summary>
    public static Prop CupFromBelow(string word, Prop mark, Colour enamel) =>
        CupEnd(b =>
        {
            b.Ring(new(50, 50), 42, Cranberry.Tone(-.25f), 2);
            Symbols.Star(Lamplight).Look.At(new(7, 5, 86, 86)).Draw(b);
            // The code sits on a little plate like the lock it opens: the same enamel edge and the mug drawn at its
            // side, as the mug is drawn beside that lock's dials.
            var plate = new Rect(13, 34, 74, 33);
            b.Slab(plate, Cream, 6);
            b.Rim(plate, enamel, 2.5f, 6);
            mark.At(new Rect(15, 40, 17, 20)).Draw(b);
            foreach (var (slot, place) in Jumble.Take(word.Length).Index())
            {
                var x = 57 + (slot - (word.Length - 1) / 2f) * 11;
                b.Text($"{word[place]}", new Vector2(x, 45), 13, Palette.Ink);
                b.Text($"{place + 1}", new Vector2(x, 59), 10, Cranberry.Tone(-.35f));
            }
        });

    /// <summary>The places of a four-letter word, with none where it belongs.</summary>
    static readonly int[] Jumble = [2, 0, 3, 1];

    static Prop CupEnd(Action<Brush> face) =>
        new Sketch(
            new(0, 0, 116, 100),
            (b, _) =>
            {
                b.Slab(new(88, 42, 28, 16), Cranberry, 7);
                b.Plump(new(3, 3, 94, 94), Cranberry);
                face(b);
            }
        );
}
