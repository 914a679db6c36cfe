/*
 * Shows a code as painted climbing frames, one for each digit. Draw sets up the posts and rails,
 * then hands each frame its digit's segments and its row of Frames. DrawFrame paints the bars of
 * the digit in Wanted or Mixed and the rest in Other.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>Climbing frames shaped like eights. In each, the bars that contain one paint, pure or mixed, form a digit.</summary>
sealed record JungleGym(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>
    /// Mixed is always Wanted blended with Other, so it counts as containing the wanted paint. Rows
    /// are taken by digit position, so a code may have at most five digits.
    /// </summary>
    public static readonly (Paint Wanted, Paint Mixed, Paint Other)[] Frames =
    [
        (Paint.Blue, Paint.Green, Paint.Yellow),
        (Paint.Red, Paint.Purple, Paint.Blue),
        (Paint.Yellow, Paint.Orange, Paint.Red),
        (Paint.Blue, Paint.Purple, Paint.Red),
        (Paint.Yellow, Paint.Green, Paint.Blue),
    ];

    /// <summary>
    /// Runs from .16 to .82 of the height, where Draw sets its two lower rails; change them
    /// together.
    /// </summary>
    public Rect Bars => Bounds.Part(.03f, .16f, .94f, .66f);

    public override void Draw(Brush b)
    {
        var frames = Bars.Columns(Code.Length, 42);
        float[] posts = [.. frames.SelectMany(frame => new[] { frame.Left, frame.Right })];
        b.FootShadows(Bounds.Bottom, posts);
        foreach (var x in posts)
            b.Slab(Rect.Standing(x, Bounds.Bottom, 8, Bounds.Height), Paper, 4, 1.5f);
        foreach (var down in (float[])[0, .16f, .82f])
            b.Slab(Rect.Around(Bounds.At(.5f, down), Bars.Width + 16, 8), Paper, 4, 1.5f);
        foreach (var (i, frame) in frames.Index())
            DrawFrame(b, frame, SevenSegments.Of(Code.Answer[i]), Frames[i]);
    }

    static void DrawFrame(Brush b, Rect r, string digit, (Paint Wanted, Paint Mixed, Paint Other) paints)
    {
        Vector2[] joints = [r.At(0, 0), r.At(1, 0), r.At(1, .5f), r.At(1, 1), r.At(0, 1), r.At(0, .5f)];
        b.Slab(r.Grow(14), 0xfffdf6, 16);
        for (var bar = 0; bar < 7; bar++)
        {
            // Bars 0 to 5 go clockwise from the top, matching segments a to f; bar 6 is the middle
            // one, g.
            var (from, to) = bar < 6 ? (joints[bar], joints[(bar + 1) % 6]) : (joints[5], joints[2]);
            var rank = digit.IndexOf((char)('a' + bar));
            // Segments at places 1 and 4 of the string take the mixed paint: for "abc", a and c
            // are Wanted, b is Mixed and d to g are Other.
            var paint =
                rank < 0 ? paints.Other
                : rank % 3 == 1 ? paints.Mixed
                : paints.Wanted;
            b.Slab(Rect.Around(from, 15).Union(Rect.Around(to, 15)), paint.Colour, 7, 2);
            paint.Tag(b, (from + to) / 2, 9);
        }
        foreach (var joint in joints)
            b.Knob(joint, 9, Paper);
    }
}
