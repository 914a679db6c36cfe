using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>
/// Nine red, white and pink circles on a board of the same shape as the bulb sign, under a crest of the three circles
/// that the door of the circle lock bears too.
/// </summary>
sealed record CirclePanel(Rect Bounds) : Prop(Bounds)
{
    public static readonly Symbol[] Circles =
    [
        Circle("red", Cherry, null),
        Circle("white", Cream, "M50 34A16 16 0 1 0 50.1 34"),
        Circle("pink", Palette.Pink, "M30 50H70M50 30V70"),
    ];

    public static readonly int[] Cells = [0, 2, 1, 0, 2, 1, 1, 2, 0];

    /// <summary>The three circles together, the mark of the panel and of the lock that it opens.</summary>
    public static Prop Crest =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                Rect[] places =
                [
                    r.Part(.27f, 0, .46f, .46f),
                    r.Part(.02f, .48f, .46f, .46f),
                    r.Part(.52f, .48f, .46f, .46f),
                ];
                foreach (var (place, circle) in places.Zip(Circles))
                    b.Draw(circle.Look.At(place));
            }
        );

    public override void Draw(Brush b)
    {
        var crest = Bounds.OnTop(.5f, 64, 64).Move(0, 6);
        b.Enamel(crest, Midnight.Tone(.1f), crest.Width / 2, 3);
        b.Draw(Crest.At(crest.Scale(.7f)));
        b.Enamel(Bounds, Screen, 22);
        foreach (var (cell, circle) in Bounds.Inset(16).Grid(3, 3, 8).Zip(Cells))
            b.Draw(Circles[circle].Look.At(cell));
    }

    static Symbol Circle(string word, Colour colour, string? mark) =>
        new(
            word,
            new Sketch(
                new(0, 0, 100, 100),
                (b, r) =>
                {
                    b.Oval(r, Palette.Iron);
                    b.Oval(r.Inset(5), colour, .12f);
                    if (mark is not null)
                        b.Stroke(mark, Palette.Iron, 7);
                }
            )
        );
}
