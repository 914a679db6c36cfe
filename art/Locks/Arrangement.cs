namespace Escape.Art;

/// <summary>How a face lays out its keys.</summary>
public sealed class Arrangement
{
    /// <summary>More keys than this side by side would be too narrow for a finger.</summary>
    const int LongestRow = 8;

    /// <summary>The share of its cell that a key fills.</summary>
    const float KeyShare = .9f;

    readonly Func<Rect, int, IEnumerable<Rect>> place;

    Arrangement(Func<Rect, int, IEnumerable<Rect>> place) => this.place = place;

    /// <summary>From left to right; in two rows if there are more than eight.</summary>
    public static Arrangement Row { get; } =
        new((area, count) => Cells(area, count, count > LongestRow ? (count + 1) / 2 : count));

    /// <summary>Clockwise from the top.</summary>
    public static Arrangement Ring { get; } = new(Round);

    /// <summary>Up, right, down, left and, if there is a fifth key, the middle.</summary>
    public static Arrangement Cross { get; } = Pattern(" 0 ", "341", " 2 ");

    /// <summary>In reading order; a short last row is centred.</summary>
    public static Arrangement Grid(int columns) => new((area, count) => Cells(area, count, columns));

    /// <summary>Rows of equal length in which each key's number (0 to 9, then A to F) stands where it lies.</summary>
    public static Arrangement Pattern(params string[] rows) =>
        new(
            (area, count) =>
            {
                var cells = Cells(area, rows.Length * rows[0].Length, rows[0].Length);
                return Enumerable.Range(0, count).Select(key => cells[string.Concat(rows).IndexOf($"{key:X}")]);
            }
        );

    /// <summary>At these places of the room, for keys that are parts of some prop.</summary>
    public static Arrangement At(params Rect[] places) => new((_, _) => places);

    /// <summary>Places scaled together until they fill an area.</summary>
    public static Rect[] Fitted(IReadOnlyList<Rect> places, Rect area)
    {
        var all = places.Aggregate((a, b) => a.Union(b));
        return [.. places.Select(place => place.Transform(all.Onto(area.Fit(all.Size))))];
    }

    /// <summary>The grid with the roomiest cells that has at least <paramref name="count"/> of them.</summary>
    public static Rect[] Packed(Rect area, int count) =>
        Enumerable
            .Range(1, count)
            .Select(columns => area.Grid(columns, (count + columns - 1) / columns))
            .MaxBy(cells => cells[0].ShortSide)
        ?? [];

    public Rect[] Place(Rect area, int count) => [.. place(area, count)];

    static Rect[] Cells(Rect area, int count, int columns)
    {
        var rows = (count + columns - 1) / columns;
        var side = Math.Min(area.Width / columns, area.Height / rows);
        var block = Rect.Around(area.Centre, Math.Min(area.Width, side * columns * 1.3f), side * rows);
        var cells = block.Grid(columns, rows);
        var indent = (cells.Length - count) * cells[0].Width / 2;
        return
        [
            .. cells[..count]
                .Select((cell, i) => cell.Square().Scale(KeyShare).Move(i / columns == rows - 1 ? indent : 0, 0)),
        ];
    }

    static IEnumerable<Rect> Round(Rect area, int count)
    {
        // Buttons are square, so neighbours that lie diagonally need the most room.
        var reach = MathF.Sqrt(2) * MathF.Sin(MathF.PI / Math.Max(count, 3));
        var radius = area.ShortSide / (2 + reach);
        return Enumerable
            .Range(0, count)
            .Select(key => MathF.Tau * key / count)
            .Select(angle =>
                Rect.Around(
                    area.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius,
                    radius * reach * .98f
                )
            );
    }
}
