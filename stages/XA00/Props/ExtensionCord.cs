using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>An extension cord wound in a coil: its plug at one end and, at the other, a block of two sockets.</summary>
sealed record ExtensionCord(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour Cable = 0xeee8da;

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Shadow(new(18, 34, 66, 56), 6, .16f);
        // The coil, its far loops first.
        foreach (
            var (i, loop) in new[]
            {
                new Rect(16, 26, 56, 44),
                new Rect(20, 30, 56, 44),
                new Rect(24, 34, 56, 44),
            }.Index()
        )
            b.Ring(loop.Centre, 24 - i, Cable.Tone(-.12f + i * .06f), 4.6f);
        b.Tubing("M72 48 C84 40 86 26 80 18", Cable, 4.6f);
        Plug(b, new(76, 10), -20, 1);
        b.Tubing("M30 72 C26 82 30 88 40 88", Cable, 4.6f);
        Block(b, new(40, 78, 44, 20));
    }

    /// <summary>A plug body seen from the side, its two prongs pointing along <paramref name="degrees"/> from up.</summary>
    public static void Plug(Brush b, Vector2 at, float degrees, float scale)
    {
        using var turned = b.Transform(Matrix3x2.CreateRotation(degrees * MathF.PI / 180, at));
        var body = Rect.Around(at + new Vector2(0, 6 * scale), 12 * scale, 14 * scale);
        b.Line(at + new Vector2(-3, -1) * scale, at + new Vector2(-3, -8) * scale, Palette.Steel, 2.2f * scale);
        b.Line(at + new Vector2(3, -1) * scale, at + new Vector2(3, -8) * scale, Palette.Steel, 2.2f * scale);
        b.Fill(body, Cable.Tone(-.05f), 3 * scale, .25f);
    }

    /// <summary>A block of two sockets, each two slots in a round face.</summary>
    public static void Block(Brush b, Rect r)
    {
        b.Shadow(r.Move(2, 3), 3, .3f, r.Height * .3f);
        b.Fill(r, Cable, r.Height * .3f, .3f);
        foreach (var face in r.Inset(r.Height * .18f).Columns(2, r.Height * .3f))
        {
            var centre = face.Centre;
            var radius = Math.Min(face.Width, face.Height) / 2;
            b.Disc(centre, radius, Cable.Tone(-.1f), -.2f);
            b.Line(
                centre + new Vector2(-radius * .4f, -radius * .3f),
                centre + new Vector2(-radius * .4f, radius * .3f),
                Ink,
                radius * .22f
            );
            b.Line(
                centre + new Vector2(radius * .4f, -radius * .3f),
                centre + new Vector2(radius * .4f, radius * .3f),
                Ink,
                radius * .22f
            );
        }
    }
}

/// <summary>A socket plate on the wall: a round face with two slots.</summary>
sealed record WallSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(Bounds.Width * .06f, Bounds.Width * .08f), Bounds.Width * .1f, .3f, Bounds.Width * .14f);
        b.Fill(Bounds, ExtensionCord.Cable, Bounds.Width * .14f, .25f);
        var centre = Bounds.Centre;
        var radius = Bounds.Width * .3f;
        b.Disc(centre, radius, ExtensionCord.Cable.Tone(-.1f), -.2f);
        b.Line(
            centre + new Vector2(-radius * .4f, -radius * .3f),
            centre + new Vector2(-radius * .4f, radius * .3f),
            Ink,
            radius * .2f
        );
        b.Line(
            centre + new Vector2(radius * .4f, -radius * .3f),
            centre + new Vector2(radius * .4f, radius * .3f),
            Ink,
            radius * .2f
        );
    }
}

/// <summary>
/// The extension cord in use: plugged into the wall socket, run down the wall and over the floor to its block, into
/// which the fan's own plug is pushed.
/// </summary>
sealed record CordRun(WallSocket Socket, Vector2 FanPlug)
    : Prop(Rect.Edges(Socket.Bounds.Left - 40, Socket.Bounds.Top, FanPlug.X + 40, FanPlug.Y + 30))
{
    public override void Draw(Brush b)
    {
        var outlet = Socket.Bounds.Centre;
        var block = Rect.Around(FanPlug + new Vector2(0, 4), 54, 24);
        var floor = block.Bottom - 4;
        b.Tubing(
            $"M{outlet.X} {outlet.Y + 8} C{outlet.X - 6} {outlet.Y + 40} {outlet.X - 14} {floor - 6} {outlet.X - 2} {floor} S{block.Left - 10} {block.MidY + 6} {block.Left + 4} {block.MidY}",
            ExtensionCord.Cable,
            5
        );
        // The cord's plug, pushed home in the wall socket.
        b.Fill(
            Rect.Around(outlet + new Vector2(0, 2), Socket.Bounds.Width * .46f, Socket.Bounds.Width * .5f),
            ExtensionCord.Cable.Tone(-.06f),
            4,
            .3f
        );
        ExtensionCord.Block(b, block);
        // The fan's plug, in the block's nearer socket.
        b.Fill(Rect.Around(block.At(.72f, .3f), 14, 16), ExtensionCord.Cable.Tone(-.06f), 3, .3f);
    }
}
