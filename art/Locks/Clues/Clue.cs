namespace Escape.Art;

/// <summary>A figure that gives a lock's answer away. It has no ground of its own: lay it on a picture, a note or a wall.</summary>
public abstract record Clue(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>The colour of its lines and marks.</summary>
    public Colour Ink { get; init; } = Palette.Ink;

    /// <summary>Another seed gives another arrangement of the same clue.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>What stands at a place of the answer as a number: a digit's own value, or else the number of the choice.</summary>
    protected int NumberAt(int place) =>
        int.TryParse(Code.Solution[place].Word, out var digit) ? digit : Code.Answer[place];

    /// <summary>The numbers below <paramref name="count"/>, mixed so that they read in order from neither end.</summary>
    protected int[] Shuffled(int count)
    {
        var chance = new Chance(Seed, count);
        var inOrder = Enumerable.Range(0, count).ToArray();
        int[] mixed;
        do mixed = [.. inOrder.OrderBy(_ => chance.Next())];
        while (count > 2 && (mixed.SequenceEqual(inOrder) || mixed.Reverse().SequenceEqual(inOrder)));
        return mixed;
    }

    /// <summary>One cell for each place of the answer, with the place's label, if any, drawn above it.</summary>
    protected Rect[] LabelledCells(Brush b, Prop[] labels)
    {
        var columns = Bounds.Columns(Code.Length, Bounds.Width * .03f);
        if (labels.Length == 0)
            return columns;
        var side = Math.Min(columns[0].Width * .7f, Bounds.Height * .3f);
        foreach (var (label, column) in labels.Zip(columns))
            b.Draw(label.At(column with { Height = side }));
        return
        [
            .. columns.Select(column =>
                column with
                {
                    Y = column.Y + side * 1.15f,
                    Height = column.Height - side * 1.15f,
                }
            ),
        ];
    }

    protected void Arrowhead(Brush b, Vector2 tip, Vector2 direction, float length, Colour? colour = null)
    {
        var back = Vector2.Normalize(direction) * -length;
        var side = new Vector2(back.Y, -back.X) * .55f;
        b.Facet(colour ?? Ink, tip, tip + back + side, tip + back * .75f, tip + back - side);
    }
}
