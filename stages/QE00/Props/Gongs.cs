using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A red lacquer frame hung with a big gong on the left and a small one on the right, a hook for the stick between.</summary>
sealed record Gongs(Rect Bounds) : Prop(Bounds)
{
    public Rect Big => Bounds.Part(.06f, .2f, .5f, .5f).Square();
    public Rect Small => Rect.Around(Bounds.At(.78f, .42f), Bounds.Width * .26f);
    public Rect Hook => Bounds.Part(.62f, .8f, .24f, .14f);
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
        b.Tubing(
            $"M{Hook.Left} {Hook.Top} Q{Hook.Left} {Hook.Bottom} {Hook.MidX} {Hook.Bottom} Q{Hook.Right} {Hook.Bottom} {Hook.Right} {Hook.Top}",
            Palette.Iron,
            5
        );
        b.Disc(Button.Centre, Button.Width / 2, Cinnabar, .4f);
    }
}
