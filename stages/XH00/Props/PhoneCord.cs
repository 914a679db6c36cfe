namespace Escape.Stages.XH00;

/// <summary>
/// A telephone's cord, which sags from its back down to a socket low on the wall and rises into the socket from below,
/// its plug pushed home.
/// </summary>
sealed record PhoneCord(Vector2 From, Rect Socket)
    : Prop(Rect.Edges(From.X - 4, Socket.Top - 6, Socket.Right + 8, From.Y + 24))
{
    public override void Draw(Brush b)
    {
        var (from, socket) = (From, Socket);
        var plug = new Rect(socket.X + 6, socket.Y + 12, 18, 14);
        b.Shadow(socket.Move(2, 3), 3, .25f, 4);
        b.Slab(socket, Palette.Paper.Tone(-.08f), 4, 1.2f);
        b.Stroke(
            $"M{from.X} {from.Y}C{from.X + 30} {from.Y + 22} {plug.MidX - 6} {plug.Bottom + 34} {plug.MidX} {plug.Bottom}",
            Palette.Ink,
            3
        );
        b.Slab(plug, Palette.Ink.Tone(.15f), 3, 1.2f);
    }
}
