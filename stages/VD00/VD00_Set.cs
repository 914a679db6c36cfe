using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

/// <summary>A ninja's house at dusk: the entrance and the hearth room, and the garden, store and mat room behind them.</summary>
public sealed partial class VD00_Set : StageSet
{
    /// <summary>The house dog, asleep on its cushion by the hearth.</summary>
    static readonly Dog Kuro = new(DogCoat.Shiba)
    {
        Pose = Dog.Poses.Asleep,
        Neckwear = Dog.Neckwears.Scarf,
        NeckColour = Indigo,
    };

    /// <summary>The garden's dog, at its kennel.</summary>
    static readonly Dog Koro = new(DogCoat.BlackAndTan) { Neckwear = Dog.Neckwears.Collar, NeckColour = Vermilion };

    public VD00_Set()
    {
        AddItems();
        AddEntrance();
        AddHearthRoom();
        Turning("Room00", "Room01");
        AddGarden();
        AddStore();
        AddMatRoom();
    }

    /// <summary>The sweets of the tray at the door, which the key in the upper room reads as the scroll's signs.</summary>
    static readonly Prop[] SweetSigns =
    [
        new Sakuramochi(),
        new Figure("dango"),
        new Figure("rice-cracker"),
        new Figure("chestnut"),
    ];

    /// <summary>A wooden board hung on the wall, with a clue painted on it.</summary>
    static Painting Board(Rect place, Prop clue) =>
        new(place, DarkWood)
        {
            Style = Painting.Styles.Sign,
            Ground = Washi,
            Subject = clue,
        };
}
