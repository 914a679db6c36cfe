using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Where the guest book's flowers lie on its left page, one for each digit of its code.</summary>
static class GuestBook
{
    public static IReadOnlyList<int> Digits => XF00_Answers.Note00.Answer;

    public static Rect Bloom(Rect page, int i) =>
        Rect.Around(page.At(i % 2 == 0 ? .24f : .76f, .1f + .82f * i / (Digits.Count - 1)), 236 * page.Width / 488.4f);
}

/// <summary>
/// A flower whose petals are round and stand well apart round a small heart, each edged in ivory, so that
/// they can be counted at a glance and no two of them run together.
/// </summary>
sealed record CountedFlower(Rect Bounds, int Petals) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 100);
        for (var petal = 0; petal < Petals; petal++)
            using (b.Turn(360f * petal / Petals, new(50, 50)))
            {
                b.Oval(new(40.5f, 2, 19, 35), Ivory, 0);
                b.Oval(new(43, 4.5f, 14, 30), 0x2f4f9e);
            }
        b.Plump(Rect.Around(new(50, 50), 26), Palette.Yellow);
    }
}

/// <summary>The vine that runs between the flowers of the page, with yellow hearts where they will bloom.</summary>
sealed record BloomVine(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var digits = GuestBook.Digits;
        Rect Bloom(int i) => GuestBook.Bloom(Bounds, i);
        // The vine runs only between the blooms, never under their petals, so that no stretch of it
        // shows between two petals and is counted as one more.
        // Each stretch ends in an arrowhead at the next bloom, so that the zigzag is read in its own order and not
        // as a column of flowers and then another.
        for (var i = 1; i < digits.Count; i++)
        {
            var (from, to) = (Bloom(i - 1).Centre, Bloom(i).Centre);
            var way = Vector2.Normalize(to - from);
            var across = new Vector2(-way.Y, way.X);
            var (start, tip) = (from + way * Bloom(i).Width * .36f, to - way * Bloom(i).Width * .36f);
            var barb = tip - way * 34;
            b.Line(start, barb + way * 4, Sage.Tone(-.15f), 13);
            b.Polygon(Sage.Tone(-.15f), tip, barb + across * 20, barb - across * 20);
        }
        for (var i = 0; i < digits.Count; i++)
            b.Disc(Bloom(i).Centre, 30, Palette.Yellow);
        b.Draw(Symbols.Down(Sage).Look.At(Rect.Around(Bounds.At(.5f, .04f), 70)));
    }
}

/// <summary>The guest book's flowers as the desk shows them, small on its left page.</summary>
sealed record PageBlooms(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var digits = GuestBook.Digits;
        for (var i = 1; i < digits.Count; i++)
            b.Line(GuestBook.Bloom(Bounds, i - 1).Centre, GuestBook.Bloom(Bounds, i).Centre, Sage, 1);
        for (var i = 0; i < digits.Count; i++)
            b.Draw(new CountedFlower(GuestBook.Bloom(Bounds, i), digits[i]));
    }
}
