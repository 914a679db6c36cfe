using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>
/// A hotel suite at midnight in copper and peacock: its hall, its three doors, and the toilet, bedroom and washroom
/// behind them, with a bath beyond the washroom and a little lounge beyond the bedroom.
/// </summary>
public sealed partial class QW01_Set : StageSet
{
    /// <summary>The signs of the three shelves, leftmost first, which the codes and the exit's keypad bear too.</summary>
    static readonly Symbol[] ShelfSigns = [Symbols.Moon(Copper), Symbols.Star(Gilt), Symbols.Heart(Palette.Red)];

    static readonly Dog Porter = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Peacock };

    public QW01_Set()
    {
        AddItems();
        AddHallWall();
        AddDoorsWall();
        Turning("Room00", "Room01");
        AddToilet();
        AddBedroom();
        AddWashroom();
        AddBath();
        AddLounge();
        AddWaysAcross();
    }

    /// <summary>
    /// A close-up that shows a neighbour's thing at its edge leads into that neighbour's close-up, in its own place, so
    /// that what can be worked there can be reached from here and back still leads straight out.
    /// </summary>
    void AddWaysAcross()
    {
        Across("R00_Door00_00", "R00_Vase00_00", "R00_Vase00_02");
        Across("R00_Vase00_00", "R00_Door00_00", "R00_Door00_01");
        Across("R01_Room02Door00_00", "R01_Room03Door00_00");
        Across("R01_Room04Door00_00", "R01_Room03Door00_00", "R01_Room03Door00_01");
        Across("R03_Clock00_01", "R03_Cable00_01", "R03_Dog00_01");
        Across("R03_Refrigerator00_00", "R03_PC00_00", "R03_PC00_03", "R03_Room06Door00_00", "R03_Room06Door00_01");
        Across("R03_PC00_00", "R03_Room06Door00_00", "R03_Room06Door00_01");
        Across("R03_BedAll00_00", "R03_Room06Door00_00", "R03_Room06Door00_01");
        Across("R03_ShelfAll00_00", "R03_Room06Door00_00");
        Across(
            "R04_OutletAll00_00",
            "R04_Faucet00_00",
            "R04_Faucet00_01",
            "R04_Room05Door00_00",
            "R04_Room05Door00_01"
        );
        Across("R04_Room05Door00_00", "R04_OutletAll00_00");
        Across("R04_Drawer01_01", "R04_Drawer00_02");
    }

    void Across(string neighbour, params string[] onlookers)
    {
        foreach (var onlooker in onlookers)
            this[onlooker].Beside(this[neighbour]);
    }

    static CodeSticker Sticker(int shelf) => new(shelf * 17 + 5, ShelfSigns[shelf].Look, QW01_Answers.DigitsOf(shelf));

    /// <summary>A tool held with its working end on a point.</summary>
    static Prop HeldTo(Vector2 point, Prop tool, float length, float turn = 33) =>
        tool.At(Rect.Around(point + new Vector2(.41f, .27f) * length, length), turn);
}
