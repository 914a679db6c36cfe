using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A round table's glass turntable seen from above, with eight gold studs round its rim, one bolder at the top, so that
/// the painted hand on it can be read like a clock's; the hand and the grip on the rim are drawn over it by
/// <see cref="TableHand"/>. The cloth round it bears its room's woven mark, row after row.
/// </summary>
sealed record Turntable(Rect Bounds, Colour Cloth) : Prop(Bounds)
{
    /// <summary>The mark woven into the cloth, repeated over it; none if null.</summary>
    public Prop? Mark { get; init; }

    /// <summary>Two curved arrows on the cloth beyond its rim and its grip, that show which way it turns.</summary>
    public bool ShowsTurn { get; init; }

    /// <summary>The distance between two marks of the cloth's pattern.</summary>
    const float MarkStep = 230;

    public Rect Hub => Rect.Around(Bounds.Centre, Bounds.ShortSide * .5f);

    /// <summary>The glass with the grip on its rim: what a finger turns.</summary>
    public Rect Reach => Rect.Around(Bounds.Centre, Bounds.ShortSide * 1.1f);

    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        var cloth = Bounds.Grow(400);
        b.Fill(cloth, Cloth, relief: .2f);
        if (Mark is not null)
            // Every other row is set half a step along, as a woven pattern is.
            foreach (var row in Enumerable.Range(0, (int)(cloth.Height / MarkStep) + 1))
            foreach (var column in Enumerable.Range(0, (int)(cloth.Width / MarkStep) + 1))
            {
                var at = cloth.TopLeft + new Vector2((column + row % 2 * .5f) * MarkStep, (row + .5f) * MarkStep);
                b.Draw(Mark.At(Rect.Around(at, MarkStep * .45f)));
            }
        b.Shadow(Rect.Around(centre + new Vector2(10, 18), radius * 2), 24, .35f, radius);
        b.Disc(centre, radius, 0xdfe9ec);
        b.Disc(centre, radius * .94f, 0xeef4f5, .1f);
        foreach (var i in Enumerable.Range(0, 8))
        {
            var angle = MathF.PI * i / 4;
            var at = centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * .86f;
            b.Disc(at, i == 0 ? 13 : 8, Gold, .3f);
        }
        if (ShowsTurn)
            foreach (var start in new[] { 12f, 192f })
                DrawTurnArrow(b, centre, radius * 1.17f, start, start + 45);
        // A turntable to be read by its hand keeps its glass plain: a gleam there was taken for a mark.
        if (!ShowsTurn)
            b.Gleam(
                $"M{centre.X - radius * .6f} {centre.Y - radius * .5f} Q{centre.X - radius * .2f} {centre.Y - radius * .85f} {centre.X + radius * .2f} {centre.Y - radius * .85f}",
                5
            );
    }

    /// <summary>A clockwise arc from one angle to another, in degrees from straight up, with its head at the end.</summary>
    static void DrawTurnArrow(Brush b, Vector2 centre, float radius, float from, float to)
    {
        Vector2 At(float degrees) =>
            centre
            + new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)))
                * radius;
        var (start, end) = (At(from), At(to));
        var path = $"M{start.X} {start.Y} A{radius} {radius} 0 0 1 {end.X} {end.Y}";
        b.Stroke(path, Ink, 30);
        b.Stroke(path, Cream, 20);
        var along = Vector2.Normalize(At(to + 1) - At(to - 1));
        var across = new Vector2(-along.Y, along.X);
        var tip = end + along * 70;
        b.Facet(Ink, tip + along * 8, end + across * 50 - along * 4, end - across * 50 - along * 4);
        b.Facet(Cream, tip, end + across * 40, end - across * 40);
    }
}
