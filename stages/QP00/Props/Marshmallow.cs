namespace Escape.Stages.QP00;

/// <summary>Two marshmallows on a toasting stick, in the tint of their bag.</summary>
sealed record Marshmallow(Colour Tint) : Prop(new Rect(0, 0, 150, 70))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M4 40 L146 30", Campsite.Earth, 5);
        b.Gleam("M10 38 L140 29", 1.5f);
        foreach (var x in new[] { 40f, 86 })
        {
            var y = x < 60 ? 12 : 8;
            b.Slab(new(x, y, 40, 48), Tint, 14, 3);
            b.Plump(new(x + 4, y + 2, 32, 14), Tint.Tone(.18f));
            b.Gleam($"M{x + 8} {y + 14} Q{x + 6} {y + 30} {x + 9} {y + 42}", 3);
        }
    }
}
