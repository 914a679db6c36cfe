namespace Escape.Stages.VZ;

/// <summary>The striped awning outside, as it is seen through a pane of glass.</summary>
sealed record Awning(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var glass = b.Clip(Bounds);
        var cloth = Bounds.Part(0, 0, 1, .24f);
        foreach (var (i, stripe) in cloth.Columns(9).Index())
        {
            Colour colour = i % 2 == 0 ? 0xf2857a : 0xfff6e4;
            b.Disc(stripe.At(.5f, 1.14f), stripe.Width / 2, colour, 0);
            b.Gradient(stripe, [colour.Tone(-.25f), colour.Tone(-.06f)]);
            b.Fill(stripe.Part(0, .98f, 1, .16f), colour, relief: 0);
        }
    }
}
