namespace Escape.Stages.QE00;

/// <summary>
/// A glazed saucer in one colour, from above with its gold-lined rim and its well, or from the side as it lies on a
/// turntable. A pale thing laid on it stands out against the glaze, as it would not on white china.
/// </summary>
sealed record Saucer(Colour Glaze, bool FromAbove = false) : Prop(new Rect(0, 0, 140, FromAbove ? 140 : 40))
{
    public override void Draw(Brush b)
    {
        b.Plump(Bounds, Glaze);
        using var sheet = b.Within(Bounds);
        b.Ring(new(50, 50), 44, Restaurant.Gold, 2.5f);
        b.Slab(new(20, 20, 60, 60), Glaze.Tone(-.12f), 30, -2);
    }
}
