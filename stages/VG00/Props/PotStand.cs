using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The round base of an electric kettle, coral like its kettle, with a switch that glows while it heats.</summary>
sealed record PotStand(Rect Bounds) : Prop(Bounds)
{
    public bool Heating { get; init; }

    /// <summary>What stands on it, in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Seat => Bounds.Part(.1f, -1.4f, .8f, 1.45f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Oval(r, Coral.Tone(-.1f));
        b.Oval(r.Part(.1f, 0, .8f, .6f), Coral.Tone(.1f));
        b.Oval(Rect.Around(r.At(.5f, .3f), r.Width * .2f, r.Height * .24f), Steel);
        b.Disc(r.At(.85f, .66f), r.Height * .12f, Heating ? Mustard : Graphite);
        if (Heating)
            b.Glow(r.At(.85f, .66f), r.Height * .4f, Mustard);
        b.Draw(Contents);
    }
}
