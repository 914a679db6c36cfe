using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>The shop's three umbrellas, each with a paper tag of numbers tied to its handle.</summary>
static class ShopUmbrella
{
    public enum Colours
    {
        Red,
        Blue,
        Yellow,
    }

    public static readonly Colours[] All = Enum.GetValues<Colours>();

    public static Colour Dye(Colours colour) =>
        colour switch
        {
            Colours.Red => Lacquer,
            Colours.Blue => Indigo,
            _ => Saffron,
        };

    /// <summary>The numbers on each umbrella's tag: its turns in the upstairs box's answer, counted from 1.</summary>
    public static string TagOf(Colours colour) =>
        string.Join(
            " ",
            QY00_Answers
                .Box02.Answer.Select((choice, turn) => (choice, turn))
                .Where(p => p.choice == (int)colour)
                .Select(p => p.turn + 1)
        );

    public static Symbol Symbol(Colours colour) =>
        new(colour.ToString().ToLowerInvariant(), new UmbrellaTop(Dye(colour)));
}

/// <summary>A paper umbrella seen from above: a wheel of dyed paper on bamboo ribs, with a white ring.</summary>
sealed record UmbrellaTop(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 46, Colour, .2f);
        b.Ring(new(50, 50), 30, Rice, 6);
        for (var rib = 0; rib < 16; rib++)
        {
            using var turned = b.Turn(rib * 22.5f, new(50, 50));
            b.Line(new(50, 50), new(50, 5), Colour.Tone(-.2f), 1.2f);
        }
        b.Disc(new(50, 50), 6, Cedar);
    }
}
