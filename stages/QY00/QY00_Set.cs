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
        // Close-ups that show their neighbours at their edges open them there too.
        OpensBeside("R00_Sandals00_00", "R00_Door00_00", "R00_Cabinet00_00");
        OpensBeside("R00_Umbrella00_00", "R00_Cabinet00_00");
        OpensBeside("R01_Scroll00_00", "R01_Lantern00_00", "R01_Room04Door00_00");
        OpensBeside("R01_Kimono00_00", "R01_Lantern00_00");
        OpensBeside("R02_Hearth00_00", "R02_ShelfAll00_00");
        OpensBeside("R02_Stairs00_00", "R02_Hearth00_00");
        OpensBeside("R04_Board00_00", "R04_Box00_00");
        OpensBeside("R04_Umbrella01_00", "R04_Box00_00");
        OpensBeside("R04_Bamboo00_00", "R04_Box00_00");
    }
}
