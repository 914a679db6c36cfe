/*
 * Paints from back to front, with nearly every measure a hundredth of the width times a factor, so
 * the weave scales with width and not with height.
 */
namespace Escape.Stages.XA00;

/// <summary>A woven rattan basket for a bather's clothes, with a folded towel showing over its rim.</summary>
sealed record Basket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>
    /// Null draws no towel; a towel rises ten units above Bounds.
    /// </summary>
    public Colour? Towel { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        b.ContactShadow(r);
        if (Towel is { } towel)
            b.Slab(
                Rect.Edges(r.Left + unit * 12, r.Top - unit * 10, r.Right - unit * 20, r.Top + unit * 12),
                towel,
                unit * 6,
                2
            );
        // Painted over the towel, hiding the lower 12 of its 22 units.
        b.Slab(r, Colour.Tone(-.1f), unit * 6, 2);
        // Runs at 8, 17 and so on to 89 units, so ten uprights at any width.
        for (var x = r.Left + unit * 8; x < r.Right - unit * 4; x += unit * 9)
            b.Line(new(x, r.Top + unit * 10), new(x, r.Bottom - unit * 4), Colour.Tone(-.3f).Faded(.5f), unit * 1.5f);
        for (var y = r.Top + unit * 14; y < r.Bottom - unit * 4; y += unit * 10)
            b.Line(new(r.Left + unit * 3, y), new(r.Right - unit * 3, y), Colour.Tone(.15f).Faded(.6f), unit * 2);
        b.Fill(r.Part(0, 0, 1, .14f), Colour.Tone(.1f), unit * 4);
    }
}
