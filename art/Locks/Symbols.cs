namespace Escape.Art;

/// <summary>The symbols that locks and clues commonly use.</summary>
public static class Symbols
{
    const string Arrow = "M50 8 L90 52 H66 V90 H34 V52 H10Z";

    /// <summary>A place of a board that holds no piece.</summary>
    public static Symbol Empty { get; } = new("–", new Sketch(new(0, 0, 100, 100), (_, _) => { }));

    /// <summary>The figures of a clock from 12 round to 11, spelled as where a hand points: "→3".</summary>
    public static Symbol[] Hours =>
        [
            .. Enumerable
                .Range(1, 11)
                .Prepend(12)
                .Select(hour => new Symbol(
                    $"→{hour}",
                    new Sketch(new(0, 0, 100, 100), (b, r) => b.Text($"{hour}", r.Centre, 84, Palette.Ink))
                )),
        ];

    /// <summary>Up, right, down and left.</summary>
    public static Symbol[] Directions(Colour colour) => [Up(colour), Right(colour), Down(colour), Left(colour)];

    /// <summary>Eight arrows, clockwise from the one that points up.</summary>
    public static Symbol[] Compass(Colour colour) =>
        [.. "↑↗→↘↓↙←↖".Select((sign, i) => Shaped($"{sign}", Arrow, colour, 45 * i))];

    /// <summary>Colours by their words. Each always has the same shape, for players who cannot tell them apart.</summary>
    public static Symbol[] Colours(params string[] words) =>
        [.. words.Select(word => ShapeOf(word) with { Word = word })];

    public static Symbol Up(Colour colour) => Shaped("up", Arrow, colour);

    public static Symbol Right(Colour colour) => Shaped("right", Arrow, colour, 90);

    public static Symbol Down(Colour colour) => Shaped("down", Arrow, colour, 180);

    public static Symbol Left(Colour colour) => Shaped("left", Arrow, colour, 270);

    public static Symbol Circle(Colour colour) =>
        Shaped("circle", "M8 50 A42 42 0 1 0 92 50 A42 42 0 1 0 8 50Z", colour);

    public static Symbol Triangle(Colour colour) => Shaped("triangle", "M50 9 L95 87 H5Z", colour);

    public static Symbol Square(Colour colour) => Shaped("square", "M13 13 H87 V87 H13Z", colour);

    public static Symbol Diamond(Colour colour) => Shaped("diamond", "M50 3 L86 50 L50 97 L14 50Z", colour);

    public static Symbol Star(Colour colour) =>
        Shaped("star", "M50 5 L63 35 L96 38 L71 60 L78 92 L50 75 L22 92 L29 60 L4 38 L37 35Z", colour);

    public static Symbol Heart(Colour colour) =>
        Shaped("heart", "M50 90 C-22 42 18 -12 50 28 C82 -12 122 42 50 90Z", colour);

    public static Symbol Moon(Colour colour) => Shaped("moon", "M58 6 A45 45 0 1 0 92 70 A38 38 0 0 1 58 6Z", colour);

    /// <summary>A symbol of the installed figures, spelled by a word of the stage's hint texts.</summary>
    public static Symbol Figure(string word, string figure) => new(word, new Figure(figure));

    /// <summary>SVG path data on a sheet of 100 by 100.</summary>
    public static Symbol Shaped(string word, string path, Colour colour, float turn = 0) =>
        new(
            word,
            new Sketch(
                new(0, 0, 100, 100),
                (b, r) =>
                {
                    using var turned = b.Turn(turn, r.Centre);
                    b.Shape(path, colour, .1f);
                }
            )
        );

    static Symbol ShapeOf(string colour) =>
        colour switch
        {
            "red" => Heart(Palette.Red),
            "orange" => Shaped(colour, "M28 11H72L94 50L72 89H28L6 50Z", Palette.Orange),
            "yellow" => Star(Palette.Yellow.Tone(-.06f)),
            "green" => Triangle(Palette.Green),
            "blue" => Circle(Palette.Blue),
            "purple" => Diamond(Palette.Purple),
            "pink" => Shaped(
                colour,
                "M30 30A21 21 0 1 1 70 30A21 21 0 1 1 70 70A21 21 0 1 1 30 70A21 21 0 1 1 30 30Z",
                Palette.Pink
            ),
            "black" => Square(Palette.Ink),
            _ => throw new ArgumentException($"No shape stands for the colour '{colour}'.", nameof(colour)),
        };
}
