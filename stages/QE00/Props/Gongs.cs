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
        PushButton(b);
    }

    /// <summary>
    /// The button that rings the order in: a brass plate screwed to the frame's foot, an iron collar, and a flat red
    /// cap standing up out of it, so that it reads as a thing to press and not as a ball or a stick's head.
    /// </summary>
    void PushButton(Brush b)
    {
        var c = Button.Centre;
        var radius = Button.Width / 2;
        var plate = Rect.Around(c, radius * 2.7f, radius * 2.5f);
        b.Slab(plate, Gold.Tone(-.1f), radius * .35f, 3);
        b.Rim(plate.Inset(radius * .18f), Gold.Tone(-.35f), 1.5f, radius * .25f);
        foreach (var (x, y) in new[] { (.14f, .16f), (.86f, .16f), (.14f, .84f), (.86f, .84f) })
            b.Disc(plate.At(x, y), radius * .12f, Palette.Iron, .4f);
        b.Disc(c, radius * .98f, Palette.Iron.Tone(-.2f), .3f);
        b.Ring(c, radius * .98f, Palette.Iron.Tone(.25f), 2);
        var cap = radius * .72f;
        var lift = radius * .34f;
        b.Fill(new(c.X - cap, c.Y - lift, cap * 2, lift), Cinnabar.Tone(-.3f), 0, 0);
        b.Oval(Rect.Around(c, cap * 2, cap * 1.3f), Cinnabar.Tone(-.3f), 0);
        b.Oval(Rect.Around(c - new Vector2(0, lift), cap * 2, cap * 1.3f), Cinnabar.Tone(.08f), .2f);
        b.Gleam(
            $"M{c.X - cap * .55f} {c.Y - lift - cap * .2f} Q{c.X - cap * .2f} {c.Y - lift - cap * .5f} {c.X + cap * .2f} {c.Y - lift - cap * .5f}",
            2.5f
        );
    }
}
