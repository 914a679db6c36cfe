using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>What the lobby camera shows on the monitor: the sign over the door from below, or the mat at its foot.</summary>
sealed record CameraFeed(Rect Bounds, string Letters, bool Floor) : Prop(Bounds)
{
    /// <summary>The gym's own camera, once its door is open: a treadmill seen from above.</summary>
    public bool Gym { get; init; }

    public override void Draw(Brush b)
    {
        using var clip = b.Clip(Bounds, 6);
        b.Fill(Bounds, Floor ? 0x2c4a48 : 0x263c46, 0);
        if (Gym)
        {
            // A running machine from above: its deck and belt with their slats, the rails and the lit console.
            var deck = Bounds.Part(.3f, .3f, .4f, .64f);
            b.Fill(deck, 0x3d5a5a, 8);
            var belt = deck.Part(.14f, .08f, .72f, .86f);
            b.Fill(belt, 0x1f3032, 4);
            for (var y = belt.Y + 5; y < belt.Bottom - 2; y += 7)
                b.Line(new(belt.X + 2, y), new(belt.Right - 2, y), ScreenGlow.Faded(.25f), 1.5f);
            b.Line(Bounds.At(.27f, .28f), Bounds.At(.27f, .6f), ScreenGlow.Faded(.6f), 3);
            b.Line(Bounds.At(.73f, .28f), Bounds.At(.73f, .6f), ScreenGlow.Faded(.6f), 3);
            var console = Bounds.Part(.26f, .1f, .48f, .2f);
            b.Fill(console, 0x4d6d6a, 5);
            b.Fill(console.Part(.3f, .25f, .4f, .5f), ScreenGlow.Faded(.7f), 2);
        }
        else if (Floor)
        {
            b.Fill(Bounds.Part(.1f, .2f, .8f, .6f), 0x3e6b60, 10);
            b.Rim(Bounds.Part(.14f, .26f, .72f, .48f), ScreenGlow.Faded(.5f), 3, 8);
            b.Text(Letters, Bounds.Part(.14f, .28f, .72f, .44f), ScreenGlow);
        }
        else
        {
            b.Fill(Bounds.Part(.08f, .24f, .84f, .52f), 0x34525c, 6);
            b.Text(Letters, Bounds.Part(.12f, .28f, .76f, .44f), ScreenGlow);
            b.Line(Bounds.At(.3f, .24f), Bounds.At(.3f, 0), ScreenGlow.Faded(.4f), 3);
            b.Line(Bounds.At(.7f, .24f), Bounds.At(.7f, 0), ScreenGlow.Faded(.4f), 3);
        }
        for (var y = Bounds.Y + 4; y < Bounds.Bottom; y += 8)
            b.Line(new(Bounds.X, y), new(Bounds.Right, y), Palette.Ink.Faded(.18f), 2);
        b.Disc(Bounds.At(.9f, .12f), Bounds.Height * .045f, Palette.Red, .3f);
        CameraMark.Draw(b, Bounds.Part(.04f, .74f, .19f, .21f), ScreenGlow.Faded(.85f));
        b.Glow(Bounds.Centre, Bounds.Width * .6f, ScreenGlow.Faded(.12f));
    }
}
