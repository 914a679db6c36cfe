using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A water server with a big jug on top, two sockets for its tap knobs, a button panel and a tap behind a door.</summary>
sealed record WaterServer(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    Rect Cabinet => Bounds.Part(0, .3f, 1, .7f);
    public Rect Jug => Bounds.Part(.14f, 0, .72f, .31f);

    public Rect Knob(int i) => Rect.Around(Cabinet.At(i == 0 ? .28f : .72f, .12f), Bounds.Width * .2f);

    public Rect LockPlace => Cabinet.Part(.1f, .24f, .8f, .24f);
    public Rect Door => Cabinet.Part(.1f, .52f, .8f, .42f);
    public Rect Inside => Door.Inset(Door.Width * .06f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Cabinet);
        b.Slab(Cabinet, Plastic, 14, 3);
        b.Fill(Cabinet.Part(0, .02f, 1, .06f), Lime, 4);
        b.Slab(Jug.Part(.05f, .1f, .9f, .9f), Water.Faded(.7f), 30, 2);
        b.Fill(Jug.Part(.1f, .35f, .8f, .62f), Water.Tone(-.1f).Faded(.7f), 24);
        b.Slab(Jug.Part(.35f, 0, .3f, .16f), Sky.Tone(-.2f), 6, 2);
        b.Gleam($"M{Jug.X + Jug.Width * .2f} {Jug.Y + Jug.Height * .3f} V{Jug.Bottom - 12}", 5);
        foreach (var i in (int[])[0, 1])
        {
            b.Disc(Knob(i).Centre, Knob(i).Width * .42f, Graphite.Tone(-.2f), -.3f);
            b.Disc(Knob(i).Centre, Knob(i).Width * .16f, Steel, .2f);
        }
        b.Fill(LockPlace, Plastic.Tone(-.08f), 8);
        if (Open)
        {
            b.Niche(Door, 18, Graphite.Tone(.3f));
            b.Slab(Rect.Around(Door.At(.5f, .16f), Door.Width * .2f, Door.Height * .18f), Chrome, 4, 2);
            b.Fill(Door.Part(.12f, .86f, .76f, .08f), Chrome.Tone(-.3f), 4);
            b.Draw(Contents);
            var leaf = Rect.Edges(Door.Left - Door.Width * .5f, Door.Top, Door.Left, Door.Bottom);
            b.Slab(leaf, Plastic.Tone(-.05f), 8, 2);
        }
        else
        {
            b.Slab(Door, Plastic.Tone(-.04f), 10, 2);
            b.Slab(Rect.Around(Door.At(.85f, .5f), 8, 40), Steel, 3, 2);
        }
    }
}
