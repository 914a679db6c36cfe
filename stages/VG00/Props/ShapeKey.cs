using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A card that pairs each of the time recorder's shapes with the arrow it bears: circle up, triangle left, square right.</summary>
sealed record ShapeKey(Rect Bounds, Symbol[] Shapes, Symbol[] Arrows) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Chalk, r.Height * .12f, .01f);
        b.Rim(r, Navy, 2, r.Height * .12f);
        var pairs = r.Inset(r.Height * .1f).Columns(Shapes.Length, r.Width * .04f);
        for (var i = 0; i < Shapes.Length; i++)
        {
            // Each pair on a tile of its own, so that the card reads as three pairs and not as one row.
            b.Fill(pairs[i], Steel.Tone(.25f), pairs[i].Height * .2f);
            var (shape, arrow) = (pairs[i].Part(0, 0, .48f, 1).Square(), pairs[i].Part(.52f, 0, .48f, 1).Square());
            b.Draw(Shapes[i].Look.At(shape.Scale(.8f)));
            b.Draw(Arrows[i].Look.At(arrow.Scale(.8f)));
        }
    }
}
