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
    }

    static CodeSticker Sticker(int shelf) => new(shelf * 17 + 5, ShelfSigns[shelf].Look, QW01_Answers.DigitsOf(shelf));

    /// <summary>A tool held with its working end on a point.</summary>
    static Prop HeldTo(Vector2 point, Prop tool, float length, float turn = 33) =>
        tool.At(Rect.Around(point + new Vector2(.41f, .27f) * length, length), turn);
}
