using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A red lacquer frame hung with a big gong on the left and a small one on the right, a rack for the stick between.</summary>
sealed record Gongs(Rect Bounds) : Prop(Bounds)
{
    public Rect Big => Bounds.Part(.06f, .2f, .5f, .5f).Square();
    public Rect Small => Rect.Around(Bounds.At(.78f, .42f), Bounds.Width * .26f);

    /// <summary>The rack on which the stick hangs level: a board painted with the stick's outline, a peg at each end.</summary>
    public Rect Hook => Bounds.Part(.5f, .775f, .46f, .13f);

    /// <summary>Where the stick lies on its rack, level, head to the right.</summary>
    public Rect StickPlace => Rect.Around(Hook.Centre, Hook.Width * .92f, Hook.Height * .55f);
    public Rect Plaque => Bounds.Part(.08f, .6f, .84f, .17f);
    public Rect Button => Rect.Around(Bounds.At(.26f, .88f), Bounds.Width * .12f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .96f, 1, .04f));
        b.Fill(r.Part(.02f, .06f, .05f, .94f), Lacquer);
        b.Fill(r.Part(.93f, .06f, .05f, .94f), Lacquer);
        b.Slab(r.Part(-.03f, .02f, 1.06f, .07f), Lacquer.Tone(.1f), 6, 4);
        b.Fill(r.Part(0, .86f, 1, .04f), Lacquer.Tone(-.1f));
        foreach (var gong in new[] { Big, Small })
        {
            b.Stroke(
                $"M{gong.MidX - gong.Width * .2f} {r.Top + r.Height * .08f} L{gong.MidX - gong.Width * .1f} {gong.Top} M{gong.MidX + gong.Width * .2f} {r.Top + r.Height * .08f} L{gong.MidX + gong.Width * .1f} {gong.Top}",
                Ink,
                3
            );
            b.Disc(gong.Centre, gong.Width / 2, Gold.Tone(-.15f));
            b.Disc(gong.Centre, gong.Width * .42f, Gold, .3f);
            b.Disc(gong.Centre, gong.Width * .14f, Gold.Tone(-.25f), .3f);
        }
        b.Slab(Plaque, Cream, 6, 2);
        b.Rim(Plaque.Inset(5), Gold.Tone(-.2f), 2, 4);
        // The stick's rack: a pale board with the stick's own shape painted dark on it, so that it shows what hangs
        // there while the stick is away, and two iron pegs that hold it.
        b.Slab(Hook, Cream.Tone(-.05f), 6, 2);
        b.Rim(Hook.Inset(4), Gold.Tone(-.2f), 2, 4);
        using (b.Silhouette(Lacquer.Tone(-.45f)))
            b.Draw(new Mallet().At(Rect.Around(StickPlace.Centre, StickPlace.Height, StickPlace.Width), 90));
        foreach (var x in new[] { .3f, .62f })
        {
            var peg = Hook.At(x, .72f);
            b.Tubing(
                $"M{peg.X} {peg.Y + 8} V{peg.Y - 4} Q{peg.X} {peg.Y - 14} {peg.X + 9} {peg.Y - 16}",
                Palette.Iron,
                6
            );
        }
        b.Disc(Button.Centre, Button.Width / 2, Cinnabar, .4f);
    }
}
