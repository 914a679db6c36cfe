/*
 * Draws a wall fan in two props. WallFan paints the bracket, arm, socket and cord, and leaves the
 * place of the blades to its Head rectangle; FanHead paints the guard and blades in a 100-unit
 * square fitted to its own Bounds. Plugged alters just the cord, which either runs to the socket
 * under a plug or hangs loose.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A fan on a wall bracket, with a socket below it; its head is drawn apart, so that it can turn.</summary>
sealed record WallFan(Rect Bounds) : Prop(Bounds)
{
    public bool Plugged { get; init; }

    /// <summary>
    /// The square is cut from the upper 72% of Bounds. The arm, bracket and cord are all measured
    /// from it, so they follow if it changes.
    /// </summary>
    public Rect Head => Bounds.Part(0, 0, 1, .72f).Square();
    public Rect Socket => Rect.Around(Bounds.At(.5f, .97f), Bounds.Width * .26f, Bounds.Width * .2f);

    public override void Draw(Brush b)
    {
        var hub = Head.Centre;
        b.Slab(
            Rect.Around(new(hub.X, Head.Bottom + Bounds.Height * .05f), Bounds.Width * .3f, Bounds.Height * .12f),
            Plastic.Tone(-.1f),
            8,
            3
        );
        b.Line(hub, new(hub.X, Head.Bottom + Bounds.Height * .05f), Steel, Bounds.Width * .06f);
        b.Slab(Socket, Plastic, 6, 2);
        b.Disc(Socket.At(.35f, .5f), 3, Ink);
        b.Disc(Socket.At(.65f, .5f), 3, Ink);
        var tail =
            $"M{hub.X + Bounds.Width * .1f} {Head.Bottom} Q{Bounds.Right} {Bounds.At(0, .86f).Y} {Socket.Right + 6} {Socket.MidY}";
        if (Plugged)
        {
            b.Twine(tail, Cord, 5);
            // Drawn after the socket's holes to hide them: the plug spans .225 to .775 of the
            // socket's width, and the holes sit at .35 and .65.
            b.Slab(Rect.Around(Socket.Centre, Socket.Width * .55f, Socket.Height * .7f), Cord, 4, 2);
        }
        else
            b.Twine(
                $"M{hub.X + Bounds.Width * .1f} {Head.Bottom} Q{hub.X + Bounds.Width * .3f} {Bounds.At(0, .84f).Y} {hub.X + Bounds.Width * .14f} {Bounds.At(0, .9f).Y}",
                Cord,
                5
            );
    }
}

/// <summary>The fan's blades in their round guard.</summary>
sealed record FanHead(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Disc(new(50, 50), 48, Graphite.Tone(.1f), -.2f);
        b.Disc(new(50, 50), 44, Sky.Tone(.3f).Faded(.35f), 0);
        // One blade path is turned by 0, 120 and 240 degrees about the centre. Its tip at (52, 8)
        // is about 42 units out, inside the disc of 44 and the outer ring of 46.
        for (var i = 0; i < 3; i++)
            using (b.Turn(i * 120, new(50, 50)))
                b.Shape("M50 50 Q38 20 52 8 Q70 14 58 46Z", Lime, .3f);
        // The cap covers the roots where the blades meet, and the guard's rings come last so that
        // they lie in front of the blades.
        b.Disc(new(50, 50), 10, Plastic, .4f);
        foreach (var r in (float[])[46, 34, 20])
            b.Ring(new(50, 50), r, Chrome.Faded(.85f), 2);
    }
}
