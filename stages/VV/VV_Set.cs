using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>A tea house in cherry-blossom time, on a spring morning: its yard and its side, and the four rooms behind.</summary>
public sealed partial class VV_Set : StageSet
{
    static readonly Dog Kinta = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Vermilion };
    static readonly Mouse Chuta = new() { Mood = AnimalMood.Calm };

    public VV_Set()
    {
        AddItems();
        AddYard();
        AddSide();
        Turning("Room00", "Room01");
        AddTeaRoom();
        AddKitchen();
        AddHearthRoom();
        AddGarden();

        // What shows at the edge of a close-up opens there, as it does from the room.
        OpensBeside("R00_ChairAll00_00", "R00_DogHouse00_00");
        OpensBeside("R01_KitchenDoor00_00", "R01_PostBox00_00");
        OpensBeside("R01_PostBox00_00", "R01_KitchenDoor00_00");
        OpensBeside("R01_TeahouseDoor00_00", "R01_KitchenDoor00_00");
        OpensBeside("R01_Shelf00_01", "R01_Shelf01_01");
        OpensBeside("R01_Shelf01_01", "R01_Shelf00_01", "R01_Shelf02_01");
        OpensBeside("R01_Shelf02_01", "R01_Shelf01_01");
        OpensBeside("R02_Menu00_00", "R02_Vase00_00", "R02_HearthDoor00_00");
        OpensBeside("R02_BrownDumpling00_00", "R02_Vase00_00");
        OpensBeside("R04_Hearth00_00", "R04_SweetsBox00_00", "R04_Box01_00");
        OpensBeside("R05_Umbrella01_00", "R05_Book00_00");
    }
}
