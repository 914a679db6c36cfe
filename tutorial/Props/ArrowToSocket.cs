namespace Escape.Tutorial;

/// <summary>
/// A dotted arrow from a small slot tile holding a thing, low on the board's left just above the bar, up beside the
/// board and in to the socket, its head in the socket's mouth. The tile names the item whichever slot it is in.
/// </summary>
sealed record ArrowToSocket(Rect Board, Rect Socket, Prop Thing) : Prop(Reach(Board, Socket))
{
    public override void Draw(Brush b)
    {
        var tile = TileBeside(Board);
        Vector2 start = new(tile.MidX, tile.Top - 4);
        Vector2 bend = new(start.X, Socket.MidY + 8);
        var mouth = MouthOf(Socket);
        b.Shadow(tile.Move(2, 3), 3);
        b.Slab(tile, Skin.Sand, 8, 2);
        b.Rim(tile, Colour.Day, 2.4f, 8);
        Thing.At(tile.Inset(6)).Draw(b);
        for (var along = .04f; along < .93f; along += .05f)
        {
            var (near, far) = (1 - along, along);
            var dot = near * near * start + 2 * near * far * bend + far * far * mouth;
            b.Disc(dot, 3.6f, Colour.Day);
        }
        Symbols.Triangle(Colour.Day).Look.At(Rect.Around(mouth, 22), 90).Draw(b);
    }

    static Rect TileBeside(Rect board) => Rect.Around(new(board.Left - 6, board.Top + 300), 44, 44);

    static Vector2 MouthOf(Rect socket) => new(socket.Left + socket.Width * .16f, socket.MidY + 8);

    static Rect Reach(Rect board, Rect socket)
    {
        var tile = TileBeside(board);
        return Rect.Edges(tile.Left - 6, socket.MidY - 12, MouthOf(socket).X + 14, tile.Bottom + 8);
    }
}
