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
    public static int[] TurnsOf(Colours colour) =>
        [
            .. QY00_Answers
                .Box02.Answer.Select((choice, turn) => (choice, turn))
                .Where(p => p.choice == (int)colour)
                .Select(p => p.turn + 1),
        ];

    public static Symbol Symbol(Colours colour) =>
        new(
            colour.ToString().ToLowerInvariant(),
            new Umbrella(Umbrella.SheetOf(Umbrella.Styles.Paper, false), Dye(colour)) { Ring = Rice, Shaft = Paulownia }
        );
}
