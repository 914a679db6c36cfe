using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The round base of an electric kettle, coral like its kettle, with a switch that glows while it heats and a cord to the wall; empty, it shows the outline of its kettle.</summary>
sealed record PotStand(Rect Bounds) : Prop(Bounds)
{
    public bool Heating { get; init; }

    /// <summary>What stands on it, in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Seat => Bounds.Part(.1f, -1.4f, .8f, 1.45f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        // Its cord runs off to the wall behind the table.
        var plug = r.At(.96f, .4f);
        b.Twine(
            $"M{plug.X} {plug.Y} Q{r.At(1.3f, .9f).X} {r.At(1.3f, .9f).Y} {r.At(1.5f, -.2f).X} {r.At(1.5f, -.2f).Y}",
            Graphite,
            r.Height * .07f
        );
        b.ContactShadow(r);
        b.Oval(r, Coral.Tone(-.1f));
        b.Oval(r.Part(.1f, 0, .8f, .6f), Coral.Tone(.1f));
        b.Oval(Rect.Around(r.At(.5f, .3f), r.Width * .2f, r.Height * .24f), Steel);
        b.Disc(r.At(.85f, .66f), r.Height * .12f, Heating ? Mustard : Graphite);
        if (Heating)
            b.Glow(r.At(.85f, .66f), r.Height * .4f, Mustard);
        // With nothing on it, the dashed outline of the kettle that belongs on it.
        if (Contents.Length == 0)
        {
            var kettle = Rect.Standing(r.MidX, r.Top + r.Height * .3f, r.Width * .45f, r.Width * .4f);
            b.Stitches(kettle, Coral.Tone(.25f), r.Height * .05f, kettle.Width * .3f, r.Height * .16f);
        }
        b.Draw(Contents);
    }
}
