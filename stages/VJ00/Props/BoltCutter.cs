namespace Escape.Stages.VJ00;

/// <summary>
/// Long-handled bolt cutters for chains: rubber grips, steel arms, a linked head and short stout jaws on the right;
/// <see cref="Open"/> spreads the handles and parts the jaws.
/// </summary>
sealed record BoltCutter() : Prop(new Rect(0, 0, 250, 80))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        var spread = Open ? 26 : 12;
        var gap = Open ? 5 : 0;
        const float Mid = 40;

        // The arms, from the grips to the head, which they meet on either side of its middle.
        b.Tubing($"M14 {Mid - spread} L176 {Mid - 7}", Palette.Steel, 9);
        b.Tubing($"M14 {Mid + spread} L176 {Mid + 7}", Palette.Steel.Tone(-.08f), 9);
        b.Tubing($"M6 {Mid - spread - 1} L96 {Mid - spread * .62f - 4}", SweetHouse.Berry, 15);
        b.Tubing($"M6 {Mid + spread + 1} L96 {Mid + spread * .62f + 4}", SweetHouse.Berry.Tone(-.08f), 15);

        // The head: two linked plates, with a bolt at each joint.
        b.Mould($"M166 {Mid - 15} L206 {Mid - 13} L206 {Mid + 13} L166 {Mid + 15}Z", Palette.Iron.Tone(.25f), 2);
        b.Mould($"M178 {Mid - 8} L206 {Mid - 5} L206 {Mid + 5} L178 {Mid + 8}Z", Palette.Steel.Tone(.1f), 1.5f);
        foreach (var bolt in new Vector2[] { new(176, Mid - 7), new(176, Mid + 7), new(203, Mid) })
            b.Disc(bolt, 4.5f, Palette.Iron);

        // The jaws: short, thick and rounded on the outside, their straight edges meeting at the middle.
        b.Mould(
            $"M200 {Mid - 15} Q232 {Mid - 17 - gap} 248 {Mid - 1 - gap} L204 {Mid - 1 - gap}Z",
            Palette.Steel,
            2.5f
        );
        b.Mould(
            $"M200 {Mid + 15} Q232 {Mid + 17 + gap} 248 {Mid + 1 + gap} L204 {Mid + 1 + gap}Z",
            Palette.Steel.Tone(-.12f),
            2.5f
        );
        b.Gleam($"M212 {Mid - 11 - gap} Q230 {Mid - 11 - gap} 240 {Mid - 5 - gap}");
    }
}
