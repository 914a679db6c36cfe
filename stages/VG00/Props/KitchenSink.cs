using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A steel sink let into the counter, with a swan-neck tap whose lever is bound fast to the spout with wire until the
/// wire is cut.
/// </summary>
sealed record KitchenSink(Rect Bounds) : Prop(Bounds)
{
    public bool Wired { get; init; } = true;
    public bool Running { get; init; }

    /// <summary>What is held under the tap, in the view's coordinates.</summary>
    public Prop[] Under { get; init; } = [];

    public Rect Basin => Bounds.Part(0, .62f, 1, .38f);
    public Rect Tap => Bounds.Part(.36f, 0, .3f, .64f);
    public Rect Spout => Rect.Around(Bounds.At(.62f, .3f), Bounds.Width * .08f);
    public Rect Lever => Bounds.Part(.3f, .34f, .2f, .12f);

    static readonly Colour Copper = 0xb8733f;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(Basin, Steel.Tone(.1f), 8);
        b.Fill(Basin.Inset(Basin.Width * .05f, Basin.Height * .15f), Steel.Tone(-.25f), 10);
        var foot = Bounds.At(.42f, .64f);
        var top = Bounds.At(.42f, .12f);
        b.Tubing(
            $"M{foot.X} {foot.Y} L{top.X} {top.Y} Q{r.At(.62f, .02f).X} {r.At(.62f, .02f).Y} {Spout.MidX} {Spout.Top}",
            Steel,
            r.Width * .05f
        );
        b.Slab(Lever, Steel.Tone(.2f), Lever.Height / 2, 2);
        if (Wired)
            DrawWire(b);
        b.Draw(Under);
        if (Running)
            b.Gradient(
                Rect.Edges(Spout.MidX - r.Width * .02f, Spout.Bottom, Spout.MidX + r.Width * .02f, Basin.MidY),
                [Sky.Faded(.9f), Sky.Faded(.4f)]
            );
    }

    /// <summary>
    /// Shining copper wire wound tight round lever and neck, turn on turn, its two ends twisted together and standing
    /// off in stiff pigtails: a thing for pliers, not for scissors.
    /// </summary>
    void DrawWire(Brush b)
    {
        var r = Bounds;
        var band = Rect.Edges(
            Lever.Left - r.Width * .01f,
            Lever.Top - Lever.Height * .5f,
            Lever.Right - Lever.Width * .15f,
            Lever.Bottom + Lever.Height * .9f
        );
        var width = r.Width * .011f;
        for (var i = 0; i < 7; i++)
        {
            var x = band.Left + band.Width * (.12f + i * .12f);
            var from = new Vector2(x, band.Top);
            var to = new Vector2(x + band.Width * .09f, band.Bottom);
            b.Line(from, to, Copper.Tone(-.35f), width * 1.5f);
            b.Line(from, to, Copper, width);
            b.Line(from + new Vector2(width * .25f, 0), Vector2.Lerp(from, to, .6f), Copper.Tone(.45f), width * .35f);
        }
        foreach (var (start, lean) in new[] { (band.At(.2f, 0), -1f), (band.At(.78f, 0), 1f) })
        {
            var twist = r.Width * .018f;
            var path = $"M{start.X} {start.Y}";
            for (var k = 1; k <= 5; k++)
            {
                var p =
                    start
                    + new Vector2(lean * twist * k * .5f + (k % 2 == 0 ? -twist : twist) * .6f, -twist * k * 1.1f);
                path += $" L{p.X} {p.Y}";
            }
            b.Stroke(path, Copper.Tone(-.35f), width * 1.6f);
            b.Stroke(path, Copper, width);
            b.Gleam(path, width * .3f);
        }
    }
}
