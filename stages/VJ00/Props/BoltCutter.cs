namespace Escape.Stages.VJ00;

/// <summary>A small bolt cutter for chains, its jaws on the right; <see cref="Open"/> spreads its handles.</summary>
sealed record BoltCutter() : Prop(new Rect(0, 0, 170, 80))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var spread = Open ? 18 : 6;
        b.Tubing($"M8 {40 - spread} L110 36", SweetHouse.Berry, 12);
        b.Tubing($"M8 {40 + spread} L110 44", SweetHouse.Berry, 12);
        b.Mould("M106 30 H132 L166 36 L132 40 H106Z", Palette.Steel, 1.5f);
        b.Mould("M106 40 H132 L166 44 L132 50 H106Z", Palette.Steel.Tone(-.1f), 1.5f);
        b.Disc(new(112, 40), 6, Palette.Iron);
    }
}
