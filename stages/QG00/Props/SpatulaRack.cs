using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>Four clay spatulas clipped to a board. Their upper ends spell the first half of a code, their lower ends the second.</summary>
sealed record SpatulaRack(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>The rack in small, as the lock it opens shows it: two of its spatulas across the board's bar.</summary>
    public static readonly Prop Emblem = new Sketch(
        new(0, 0, 100, 100),
        (b, r) =>
        {
            var board = r.Inset(6, 2);
            b.Slab(board, Paper, 8, 1.5f);
            foreach (var (i, place) in board.Inset(10, 4).Columns(2, 12).Index())
                DrawSpatula(
                    b,
                    place,
                    i == 0 ? Symbols.Triangle(Green) : Symbols.Square(Green),
                    i == 0 ? Symbols.Circle(Green) : Symbols.Triangle(Green)
                );
            b.Slab(board.Part(.03f, .45f, .94f, .1f), Oak, 2, 1);
        }
    );

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, Paper, 12, 3);
        foreach (var (i, place) in Bounds.Inset(12).Columns(4, 10).Index())
            DrawSpatula(b, place, Code.Solution[i], Code.Solution[i + 4]);
        b.Slab(Bounds.Part(.03f, .46f, .94f, .08f), Oak, 3, 1);
    }

    static void DrawSpatula(Brush b, Rect r, Symbol upper, Symbol lower)
    {
        // A wooden modelling tool, its two ends shaped for pressing patterns into clay.
        b.Slab(r.Part(.4f, .12f, .2f, .76f), Steel.Tone(.1f), 2, 1);
        b.Slab(r.Part(.3f, .3f, .4f, .4f), Oak.Tone(.25f), 8, 1.5f);
        b.Stroke($"M{r.Left + r.Width * .36f} {r.Top + r.Height * .4f} H{r.Left + r.Width * .64f}", Oak.Tone(-.1f), 2);
        b.Stroke($"M{r.Left + r.Width * .36f} {r.Top + r.Height * .6f} H{r.Left + r.Width * .64f}", Oak.Tone(-.1f), 2);
        // Both ends stand upright, as the lock's keys do, so that a triangle is the same triangle at either end.
        b.Draw(upper.Look.At(r with { Height = r.Width }), lower.Look.At(r.OnFloor(.5f, r.Width, r.Width)));
    }
}
