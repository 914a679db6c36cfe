using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A six-sided steel nut that bolts a cabinet shut until a spanner turns it off.</summary>
sealed record HexNut(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Polygon(
            Palette.Steel,
            r.At(.25f, 0),
            r.At(.75f, 0),
            r.At(1, .5f),
            r.At(.75f, 1),
            r.At(.25f, 1),
            r.At(0, .5f)
        );
        b.Disc(r.Centre, r.Width * .18f, Soot);
    }
}
