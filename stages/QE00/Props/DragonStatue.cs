using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A dragon figure on a lacquered plinth, its claw raised round an empty cup where its pearl belongs. The plinth's front
/// holds a lock, and once that opens, a drawer.
/// </summary>
sealed record DragonStatue(Rect Bounds, Colour Plinth) : Prop(Bounds)
{
    /// <summary>The pearl in the claw, or null.</summary>
    public Prop? Pearl { get; init; }
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Base => Bounds.Part(0, .58f, 1, .42f);
    public Rect Front => Base.Part(.12f, .16f, .76f, .7f);
    public Rect Cup => Bounds.Part(.56f, .12f, .3f, .22f);
    public Rect Drawer => Front.Part(.08f, .5f, .84f, .44f);
    public Rect Inside => Drawer.Part(.1f, -.2f, .8f, .9f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Base.Part(0, .9f, 1, .1f));
        b.Solid(Base, .08f, Plinth, 6);
        b.Rim(Base.Inset(8), Gold, 3, 4);
        // A gilt figure: the dragon's shape cast in gold, its scales showing faintly through.
        var figure = new Figure("dragon").At(Bounds.Part(0, 0, .78f, .64f));
        using (b.Silhouette(Gold.Tone(-.45f)))
            b.Draw(figure with { Bounds = figure.Bounds.Move(4, 6) });
        using (b.Silhouette(Gold))
            b.Draw(figure);
        using (b.Silhouette(Gold.Tone(.35f)))
        using (b.Faded(.35f))
            b.Draw(figure with { Bounds = figure.Bounds.Move(-3, -3).Scale(.96f) });
        b.Tubing($"M{Cup.MidX} {Base.Top} V{Cup.Bottom}", Gold.Tone(-.2f), Cup.Width * .16f);
        b.Mould(
            $"M{Cup.Left} {Cup.Top + Cup.Height * .4f} Q{Cup.MidX} {Cup.Bottom + 10} {Cup.Right} {Cup.Top + Cup.Height * .4f}Z",
            Gold,
            2
        );
        if (Pearl is { } pearl)
            b.Draw(pearl.At(Rect.Around(Cup.At(.5f, .1f), Cup.Width * 1.05f)));
        if (Open)
        {
            b.Niche(Drawer, .06f, DarkTeak);
            b.Draw(Contents);
            b.Slab(Drawer.Move(0, Drawer.Height * .55f).Part(0, .6f, 1, .4f), Plinth.Tone(.1f), 3, 4);
        }
    }
}
