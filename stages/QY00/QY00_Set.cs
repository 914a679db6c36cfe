using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A kimono shop on a rainy afternoon, with its garden behind, its weaving room and its loft.</summary>
public sealed partial class QY00_Set : StageSet
{
    static readonly Dog Kuro = new(DogCoat.BlackAndTan) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Persimmon };
    static readonly Dog Hana = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Collar, NeckColour = Indigo };

    public QY00_Set()
    {
        AddItems();
        AddEntrance();
        AddScrollWall();
        AddHearthWall();
        AddClothWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddGarden();
        AddWeavingRoom();
        AddLoft();
    }
}
