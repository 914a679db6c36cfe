namespace Escape.Stages.QE00;

/// <summary>
/// The mark woven into a private room's tablecloth, in one colour: two stalks of bamboo for the jade room, three waves
/// for the blue room, a five-petalled plum blossom for the plum room. The octagon's lid bears the same three, one over
/// the dial of each room's turntable.
/// </summary>
sealed record ClothMark(ClothMark.Kinds Kind, Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Kinds
    {
        Bamboo,
        Waves,
        Blossom,
    }

    /// <summary>The cloth it is woven into, drawn as a hemmed swatch behind it; none if null.</summary>
    public Colour? Cloth { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        if (Cloth is { } cloth)
        {
            b.Slab(new(0, 0, 100, 100), Colour, 14, 1.5f);
            b.Fill(new(6, 6, 88, 88), cloth, 10, .15f);
            using var woven = b.Within(new(12, 12, 76, 76));
            DrawMark(b);
            return;
        }
        DrawMark(b);
    }

    void DrawMark(Brush b)
    {
        switch (Kind)
        {
            case Kinds.Bamboo:
                foreach (var (x, top) in new[] { (38f, 8f), (64f, 22f) })
                {
                    b.Line(new(x, top), new(x, 94), Colour, 11);
                    for (var knot = top + 22; knot < 90; knot += 22)
                        b.Line(new(x - 8, knot), new(x + 8, knot), Colour.Tone(-.35f), 4);
                }
                b.Facet(Colour, new(38, 40), new(8, 26), new(14, 40));
                b.Facet(Colour, new(64, 52), new(94, 40), new(88, 56));
                break;
            case Kinds.Waves:
                foreach (var y in new[] { 26f, 52f, 78f })
                    b.Stroke($"M6 {y} Q20 {y - 16} 34 {y} T62 {y} T90 {y}", Colour, 9);
                break;
            default:
                foreach (var petal in Enumerable.Range(0, 5))
                {
                    var angle = MathF.Tau * petal / 5;
                    b.Disc(
                        new Vector2(50, 52) + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 25,
                        19,
                        Colour,
                        .15f
                    );
                }
                b.Disc(new(50, 52), 12, Colour.Tone(-.4f), .1f);
                break;
        }
    }
}
