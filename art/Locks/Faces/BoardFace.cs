namespace Escape.Art;

/// <summary>Pieces in the hollows of a board. Where a place may be empty, <see cref="Symbols.Empty"/> is among the choices.</summary>
public sealed record BoardFace(Rect Bounds, Code Code, IReadOnlyList<int> Start) : KeyedFace(Bounds, Code), IBoardFace
{
    /// <summary>Each symbol is borne by a tile. If not, it is the piece itself, as a ball or a crayon is.</summary>
    public bool Tiled { get; init; } = true;

    /// <summary>
    /// Engraves a double arrow between the empty place and each piece beside it, so that the board reads as places to
    /// swap pieces between and not as keys to press. Off, the plate bears only its hollows.
    /// </summary>
    public bool ShowsSwap { get; init; }

    public LockFace Solved() => this with { Start = Code.Answer };

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    new Indicator([.. Code.ChoicesAt(place).Select(piece => Piece(piece, key))]) { Rest = Start[place] }
            ),
        ];

    /// <summary>The piece picked up to be swapped rises a little and tilts, clear of its neighbours.</summary>
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        Keys.Select(
            (key, place) =>
                place == held
                    ? new Pose(entry[place], Turn: -9, Shift: new(0, -key.Height * .12f))
                    : new Pose(entry[place])
        );

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            Style.DrawSocket(b, key);
        if (ShowsSwap)
            DrawSwap(b);
    }

    void DrawSwap(Brush b)
    {
        var keys = Keys;
        var empty = Enumerable
            .Range(0, keys.Count)
            .FirstOrDefault(place => Code.ChoicesAt(place)[Start[place]] == Symbols.Empty, -1);
        if (empty < 0)
            return;
        var hollow = keys[empty];
        float Apart(int place) => Vector2.Distance(keys[place].Centre, hollow.Centre);
        var others = Enumerable.Range(0, keys.Count).Where(place => place != empty).ToArray();
        var nearest = others.Min(Apart);
        // Every piece that may go into the hollow at once gets its arrow.
        foreach (var beside in others.Where(place => Apart(place) < nearest * 1.3f))
        {
            var (from, to) = (keys[beside].Centre, hollow.Centre);
            var along = Vector2.Normalize(to - from);
            // From edge to edge of the two places, along the row or the column between them.
            float Half(Rect key) => (Math.Abs(along.X) > Math.Abs(along.Y) ? key.Width : key.Height) * .45f;
            var (start, end) = (from + along * Half(keys[beside]), to - along * Half(hollow));
            var length = Vector2.Distance(start, end);
            var head = Math.Min(length * .34f, hollow.ShortSide * .2f);
            var across = new Vector2(-along.Y, along.X) * head * .8f;
            var ink = Style.Engraving;
            b.Line(start + along * head * .8f, end - along * head * .8f, ink, Math.Max(3, hollow.ShortSide * .06f));
            b.Polygon(ink, end, end - along * head + across, end - along * head - across);
            b.Polygon(ink, start, start + along * head + across, start + along * head - across);
        }
    }

    Prop Piece(Symbol piece, Rect key) =>
        Tiled && piece != Symbols.Empty
            ? new Sketch(key.Scale(.88f), (b, tile) => DrawTile(b, tile, piece.Look))
            : piece.Look.At(key.Scale(.88f));

    void DrawTile(Brush b, Rect tile, Prop look)
    {
        var (round, edge) = (tile.ShortSide * Style.Roundness, tile.ShortSide * .04f);
        b.Shadow(tile.Move(edge * .6f, edge * 1.2f), edge, .5f, round);
        b.Slab(tile, Style.Key, round, edge);
        b.Draw(look.At(tile.Scale(.7f)));
    }
}
