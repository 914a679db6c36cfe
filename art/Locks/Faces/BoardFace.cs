namespace Escape.Art;

/// <summary>Pieces in the hollows of a board. Where a place may be empty, <see cref="Symbols.Empty"/> is among the choices.</summary>
public sealed record BoardFace(Rect Bounds, Code Code, IReadOnlyList<int> Start) : KeyedFace(Bounds, Code), IBoardFace
{
    /// <summary>Each symbol is borne by a tile. If not, it is the piece itself, as a ball or a crayon is.</summary>
    public bool Tiled { get; init; } = true;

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
