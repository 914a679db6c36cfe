using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A round table's glass turntable seen from above, with eight gold studs round its rim, one bolder at the top, so that
/// the painted hand on it can be read like a clock's.
/// </summary>
sealed record Turntable(Rect Bounds, Colour Cloth) : Prop(Bounds)
{
    public Prop[] Dishes { get; init; } = [];

    public Rect Hub => Rect.Around(Bounds.Centre, Bounds.ShortSide * .5f);

    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.Fill(Bounds.Grow(400), Cloth, relief: .2f);
        b.Shadow(Rect.Around(centre + new Vector2(10, 18), radius * 2), 24, .35f, radius);
        b.Disc(centre, radius, 0xdfe9ec);
        b.Disc(centre, radius * .94f, 0xeef4f5, .1f);
        foreach (var i in Enumerable.Range(0, 8))
        {
            var angle = MathF.PI * i / 4;
            var at = centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * .86f;
            b.Disc(at, i == 0 ? 13 : 8, Gold, .3f);
        }
        b.Draw(Dishes);
        b.Gleam(
            $"M{centre.X - radius * .6f} {centre.Y - radius * .5f} Q{centre.X - radius * .2f} {centre.Y - radius * .85f} {centre.X + radius * .2f} {centre.Y - radius * .85f}",
            5
        );
    }
}
