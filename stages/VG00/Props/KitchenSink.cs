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
        // Brass wire wound round lever and spout, each turn twisted off in a pigtail that stands up from it.
        if (Wired)
            foreach (var turn in new[] { .25f, .5f, .75f })
            {
                var tie = Lever.At(turn, -.3f);
                b.Twine(
                    $"M{tie.X} {tie.Y} L{Lever.At(turn + .12f, 1.6f).X} {Lever.At(turn + .12f, 1.6f).Y}",
                    Mustard.Tone(-.3f),
                    r.Width * .014f
                );
                var twist = r.Width * .03f;
                b.Twine(
                    $"M{tie.X} {tie.Y} Q{tie.X - twist} {tie.Y - twist} {tie.X} {tie.Y - twist * 2} Q{tie.X + twist} {tie.Y - twist * 3} {tie.X} {tie.Y - twist * 4}",
                    Mustard.Tone(-.3f),
                    r.Width * .012f
                );
            }
        b.Draw(Under);
        if (Running)
            b.Gradient(
                Rect.Edges(Spout.MidX - r.Width * .02f, Spout.Bottom, Spout.MidX + r.Width * .02f, Basin.MidY),
                [Sky.Faded(.9f), Sky.Faded(.4f)]
            );
    }
}
