namespace Escape.Stages.QB00;

/// <summary>The dip that a sleeper leaves in a bedspread, its near rim catching the light from the window.</summary>
sealed record BedHollow(Rect Bounds, Colour Quilt) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Haze(r, Quilt.Tone(-.6f).Faded(.5f), 12, r.Height / 2);
        b.Haze(r.Part(.14f, .08f, .72f, .56f), Quilt.Tone(-.7f).Faded(.4f), 8, r.Height / 3);
        b.Haze(r.Part(.18f, .84f, .64f, .12f), Quilt.Tone(.35f).Faded(.5f), 4, r.Height / 12);
    }
}

/// <summary>Blankets folded on a cupboard's shelf, each a little further back and higher than the one under it.</summary>
sealed record FoldedBlankets(Rect Bounds, Rect Shelf, Colour Board, Colour[] Folds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(Shelf, Board, 2, 3);
        var layer = Shelf.Height * 1.6f;
        foreach (var (i, colour) in Folds.Index())
            b.Slab(
                Rect.Standing(r.At(.38f, 0).X + i * 2, Shelf.Top - i * layer, r.Width * .56f, layer),
                colour,
                layer * .45f,
                3
            );
    }
}

/// <summary>
/// Spare quilts folded flat and stacked on top of the cupboard, pushed back against the wall: stored away, as
/// the blankets on the shelf inside are.
/// </summary>
sealed record QuiltStack(Rect Bounds, Colour[] Quilts) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Part(.02f, .78f, .96f, .24f).Move(4, 2), 6, .3f);
        var layer = r.Height / Quilts.Length;
        foreach (var (i, colour) in Quilts.Index())
        {
            var fold = Rect.Edges(
                r.Left + (i % 2) * 6,
                r.Bottom - (i + 1) * layer,
                r.Right - ((i + 1) % 2) * 6,
                r.Bottom - i * layer + 1
            );
            b.Slab(fold, colour, layer * .45f, 2);
            b.Line(fold.At(.04f, .55f), fold.At(.96f, .55f), colour.Tone(-.16f), 1.2f);
        }
    }
}
