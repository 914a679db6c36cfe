using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A floor-standing copier: its lid and panel, an output tray on the side and a paper drawer below.</summary>
sealed record Copier(Rect Bounds) : Prop(Bounds)
{
    /// <summary>What lies in the output tray, in the view's coordinates.</summary>
    public Prop[] Output { get; init; } = [];

    public Rect Body => Bounds.Part(0, .14f, .82f, .86f);
    public Rect Tray => Bounds.Part(.6f, .3f, .4f, .08f);
    public Rect PaperDrawer => Body.Part(.06f, .58f, .88f, .18f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(Body);
        b.Slab(Body, Chalk.Tone(-.05f), 8, 3);
        b.Slab(Bounds.Part(0, .06f, .82f, .1f), Graphite.Tone(.2f), 6, 2);
        b.Slab(Body.Part(.55f, .08f, .4f, .14f), Graphite, 4, 1.5f);
        b.Disc(Body.At(.9f, .15f), Body.Width * .025f, Leaf);
        b.Slab(PaperDrawer, Chalk.Tone(-.12f), 4, 1.5f);
        b.Slab(PaperDrawer.Part(.35f, .38f, .3f, .24f), Graphite, 3, 1);
        b.Slab(Body.Part(.06f, .8f, .88f, .14f), Chalk.Tone(-.12f), 4, 1.5f);
        b.Slab(Tray, Graphite.Tone(.3f), 3, 1.5f);
        b.Draw(Output);
    }
}
