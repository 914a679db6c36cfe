using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A round cage of balls over a chute, turned by a crank on its axle.</summary>
sealed record BingoCage(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The colours of the balls, in the order in which the four of the code are drawn.</summary>
    public static readonly Colour[] BallColours = [RosePink, Lilac, 0x8fc7e0, 0xf3d678];

    /// <summary>The four balls of the machine's code lie in the chute.</summary>
    public bool Drawn { get; init; }

    /// <summary>The shape of the socket in the hub, which only the matching crank fits.</summary>
    public required Prop Fitting { get; init; }
    public Rect Axle => Rect.Around(Bounds.At(.5f, .37f), Bounds.Width * .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 160, 200);
        var hub = new Vector2(80, 74);
        b.Disc(hub, 70, Ivory.Faded(.35f));
        for (var i = 0; i < 12; i++)
            b.Knob(
                new(38 + i % 5 * 19 + i / 5 * 9, 120 - i / 5 * 16 + (i % 5 is 0 or 4 ? -6 : 6)),
                10,
                BallColours[i % 4]
            );
        b.Stroke(
            "M80 4 A24 70 0 0 0 80 144 A24 70 0 0 0 80 4 A50 70 0 0 0 80 144 A50 70 0 0 0 80 4 M10 74 H150 M22 36 H138 M22 112 H138",
            Gold.Tone(-.15f),
            1.6f
        );
        b.Ring(hub, 70, Gold, 5);
        b.Tubing("M30 158 L80 74 L130 158", Gold, 7);
        b.Knob(hub, 16, Plum);
        b.Draw(new ShapedSocket(Rect.Around(hub, 22), Fitting, Plum));
        // Once drawn, the chute is lit and its four balls sit up out of it, large, so they are the first thing seen.
        if (Drawn)
            b.Glow(new(80, 174), 96, Colour.Day.Faded(.55f));
        b.Slab(new(0, 154, 160, 46), Plum, 7);
        b.Slab(new(8, 159, 144, 30), Drawn ? Plum.Tone(-.1f) : Plum.Tone(-.4f), 15, -2);
        if (!Drawn)
        {
            b.Stroke("M20 194 H140 L135 191 M140 194 L135 197", Gold, 1.6f);
            return;
        }
        // Once drawn, the chute's arrow leads the balls to a little card: they are to be found on the card.
        b.Stroke("M20 194 H126 L121 191 M126 194 L121 197", Gold, 1.6f);
        var card = new Rect(130, 188.5f, 11, 11);
        b.Fill(card.Grow(1), Ivory, 1.5f);
        b.Fill(card, Plum.Tone(.15f), 1);
        foreach (var (i, cell) in card.Inset(1).Grid(5, 5, .5f).Index())
            b.Fill(cell, i == 12 ? RosePink : Ivory, 0, 0);
        foreach (var (i, place) in new Rect(8, 156, 144, 30).Columns(4).Index())
        {
            b.Knob(place.Centre, 17.5f, BallColours[i].Tone(.3f));
            b.Text(XF00_Answers.Machine00.Solution[i].Word, place.Centre, 19, Palette.Ink);
        }
    }
}
