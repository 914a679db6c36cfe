using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

/// <summary>A home garage at dusk, with a loft up its ladder and a washroom and a toilet behind the loft's locker.</summary>
public sealed partial class QN00_Set : StageSet
{
    /// <summary>The dogs' names on their kennels, from the left, and their coats.</summary>
    static readonly string[] DogNames = ["GUS", "DOT", "OSCAR"];

    static readonly Dog[] Dogs =
    [
        new(DogCoat.White) { Neckwear = Dog.Neckwears.Collar, NeckColour = Palette.Red },
        new(DogCoat.BlackAndTan) { Neckwear = Dog.Neckwears.Collar, NeckColour = Safety },
        new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Palette.Blue },
    ];

    /// <summary>The marks at the top of the kennels' board, from the left.</summary>
    static readonly Symbol[] BoardMarks =
    [
        Symbols.Star(Palette.Orange),
        Symbols.Heart(Palette.Red),
        new("spade", new Spade()),
    ];

    /// <summary>The frisbees, each with the mark that leads to its dog: the black dog's spade, the brown dog's star, the white dog's heart.</summary>
    static readonly Frisbee[] Frisbees =
    [
        new(Palette.Yellow, BoardMarks[2]),
        new(Palette.Green, BoardMarks[0]),
        new(Palette.Pink, BoardMarks[1]),
    ];

    /// <summary>Which kennel, from the left, each frisbee's dog lives in.</summary>
    static readonly int[] KennelOfFrisbee = [1, 2, 0];

    public QN00_Set()
    {
        AddItems();
        AddShutterWall();
        AddWorkshopWall();
        Turning("Room00", "Room01");
        AddLoft();
        AddWashroom();
        AddToilet();
    }
}
