using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>
/// A patchwork quilt hung from a rod: a plain two-tone check above and below, and across its middle a row of patches
/// each sewn with one bath toy, read from the left.
/// </summary>
/// <remarks>
/// The check keeps to two tones and the toys' patches are sewn on flat, with no dashed seam, so that the colours read
/// as no code and the toys' patches as no empty places.
/// </remarks>
sealed record WallQuilt(Rect Bounds, Code Toys) : Prop(Bounds)
{
    static readonly Colour[] Plain = [0xe9a3a0, 0xf6d6cf];

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(-.04f, -.04f, 1.08f, .05f), Walnut, 6, 4);
        b.Slab(Bounds, Cherry, 10, 3);
        var field = Bounds.Inset(Bounds.Width * .04f);
        var rows = field.Rows(3, 4);
        foreach (var (row, band) in rows.Index())
        foreach (var (i, patch) in band.Columns(Toys.Length, 4).Index())
        {
            var toy = row == 1;
            b.Fill(patch, toy ? Cream : Plain[(i + row) % Plain.Length], 4, toy ? .5f : 0);
            if (!toy)
                continue;
            b.Draw(Toys.Solution[i].Look.At(patch.Inset(patch.Width * .1f).Square()));
        }
        // A bathtub sewn in the top corner, as on the drain's panel, and an arrow at the left of the toys' row,
        // pointing the way that they are read.
        b.Draw(new Figure("bathtub").At(rows[0].Columns(Toys.Length, 4)[0].Inset(4).Square()));
        var start = rows[1];
        var arrow = Rect.Around(new(Bounds.Left + Bounds.Width * .02f, start.MidY), Bounds.Width * .09f);
        b.Draw(Symbols.Right(Yolk).Look.At(arrow));
    }
}
