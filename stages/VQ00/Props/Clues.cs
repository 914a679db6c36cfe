using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A lock key's sign: the ukulele's four strings with a white dot in one of the three gaps between them.</summary>
sealed record StringGap(int Gap) : Prop(new Rect(0, 0, 100, 100))
{
    public const int Gaps = 3;

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        for (var line = 0; line <= Gaps; line++)
            b.Line(new(8, 14 + line * 24), new(92, 14 + line * 24), Palette.Ink.Faded(.8f), 4);
        WhiteDot.Draw(b, new(50, 26 + Gap * 24), 9);
    }
}

/// <summary>A white inlay dot, ringed darker so that it shows on pale wood too.</summary>
sealed record WhiteDot() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => Draw(b, Bounds.Centre, Bounds.Width * .3f);

    public static void Draw(Brush b, Vector2 centre, float radius)
    {
        b.Disc(centre, radius * 1.2f, Palette.Ink.Faded(.55f), 0);
        b.Disc(centre, radius, Whitewash);
    }
}

/// <summary>The colours of the beach sandals, each with its own shape printed on the heel.</summary>
static class SandalColours
{
    public static readonly Symbol[] Symbols = Escape.Art.Symbols.Colours("red", "blue", "yellow", "green");
    public static readonly Colour[] Colours = [Palette.Red, Palette.Blue, Palette.Yellow.Tone(-.06f), Palette.Green];
}

/// <summary>The stickers on the surfboards, each colour with its own shape.</summary>
static class BoardStickers
{
    public static readonly Symbol[] Symbols = Escape.Art.Symbols.Colours("pink", "orange", "purple", "green");
}

/// <summary>The three card suits of the shelves, the deck's cards and the box, in the order of the shelves from the top.</summary>
static class Suit
{
    const string Spade =
        "M50 6 C32 28 6 42 8 62 C10 80 34 84 45 70 L39 94 H61 L55 70 C66 84 90 80 92 62 C94 42 68 28 50 6Z";
    const string Clover =
        "M50 8 a19 19 0 1 0 .01 0Z M28 38 a19 19 0 1 0 .01 0Z M72 38 a19 19 0 1 0 .01 0Z M45 58 L38 94 H62 L55 58Z";

    public static readonly Symbol[] Symbols =
    [
        Escape.Art.Symbols.Heart(Palette.Red) with
        {
            Word = "heart",
        },
        Escape.Art.Symbols.Shaped("spade", Spade, Palette.Ink),
        Escape.Art.Symbols.Shaped("clover", Clover, Palette.Ink),
    ];

    public static Prop Heart => Symbols[0].Look;
    public static Prop Spades => Symbols[1].Look;
    public static Prop Clubs => Symbols[2].Look;
}

/// <summary>A tap's cross handle, seen from the front: red with a sun for the hot water, blue with a drop for the cold.</summary>
sealed record TapHandle(bool IsHot) : Prop(new Rect(0, 0, 100, 100))
{
    public const bool Hot = true;
    public const bool Cold = false;

    public Colour Colour => IsHot ? Palette.Red : Palette.Blue;

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        foreach (var turn in new[] { 0f, 90f })
            using (b.Turn(turn, new(50, 50)))
                b.Slab(new(6, 40, 88, 20), Palette.Steel.Tone(.2f), 10);
        b.Disc(new(50, 50), 24, Palette.Steel.Tone(.35f));
        b.Disc(new(50, 50), 19, Colour);
        TapMark(IsHot).At(new(36, 36, 28, 28)).Draw(b);
    }

    /// <summary>The sign on the cap: a sun for hot, a drop for cold.</summary>
    public static Prop TapMark(bool hot) =>
        hot
            ? Escape
                .Art.Symbols.Shaped(
                    "sun",
                    "M50 22 a28 28 0 1 0 .01 0Z M47 0 H53 V14 H47Z M47 86 H53 V100 H47Z M0 47 H14 V53 H0Z M86 47 H100 V53 H86Z",
                    Palette.Paper
                )
                .Look
            : Escape
                .Art.Symbols.Shaped(
                    "drop",
                    "M50 4 C40 30 18 48 18 66 A32 32 0 0 0 82 66 C82 48 60 30 50 4Z",
                    Palette.Paper
                )
                .Look;
}

/// <summary>One flip-flop seen from above, toe up, in its colour with its shape on the heel.</summary>
sealed record Sandal(int Choice) : Prop(new Rect(0, 0, 50, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 50, 100);
        var colour = SandalColours.Colours[Choice];
        b.Shape(
            "M25 2 C42 2 48 20 46 40 C44 58 46 76 40 90 C36 99 14 99 10 90 C4 76 6 58 4 40 C2 20 8 2 25 2Z",
            colour
        );
        b.Shape(
            "M25 6 C38 6 43 21 42 40 C40 58 42 75 37 87 C33 94 17 94 13 87 C8 75 10 58 8 40 C7 21 12 6 25 6Z",
            colour.Tone(.18f),
            0
        );
        b.Tubing("M25 16 Q12 30 8 46 M25 16 Q38 30 42 46", Palette.Paper.Tone(-.1f), 5);
        b.Disc(new(25, 16), 4, Palette.Paper.Tone(-.2f));
        SandalColours.Symbols[Choice].Look.At(new(12, 62, 26, 26)).Draw(b);
    }
}

/// <summary>The family's sandals kicked off on the door mat, every one a size of its own: the shelf lock reads them from the largest down.</summary>
sealed record SandalMat(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    // The places of the sandals on the mat, jumbled against their sizes.
    static readonly int[] Places = [3, 0, 5, 1, 4, 2];

    public override void Draw(Brush b)
    {
        var cells = Bounds.Columns(Code.Length);
        for (var rank = 0; rank < Code.Length; rank++)
        {
            var cell = cells[Places[rank]];
            var height = cell.Height * float.Lerp(.98f, .42f, rank / (Code.Length - 1f));
            var place = Rect.Standing(cell.MidX, cell.Bottom - cell.Height * .02f, height / 2, height);
            var turn = new Chance(rank + Seed).Next(-12, 12);
            b.Shadow(place.Move(4, 8), 8, .25f, 20);
            new Sandal(Code.Answer[rank]).At(place, turn).Draw(b);
        }
    }
}

/// <summary>The shelf lock's sign: a large sandal and a small one after it, for the order from the largest down.</summary>
sealed record SandalSizes() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        new Sandal(1).At(new(6, 6, 44, 88)).Draw(b);
        new Sandal(1).At(new(60, 48, 22, 44)).Draw(b);
        b.Shape("M84 30 L96 40 L84 50Z", Palette.Ink);
        b.Line(new(56, 40), new(86, 40), Palette.Ink, 4);
    }
}
