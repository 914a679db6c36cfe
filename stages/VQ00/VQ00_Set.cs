using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A beach house on a tropical shore at noon, with its shower room and its deck over the sea.</summary>
public sealed partial class VQ00_Set : StageSet
{
    /// <summary>A subject that, with the usual margin round it, fills the view with a scenery of its own.</summary>
    static readonly Rect WholeSheet = Shot.Sheet.Scale(.74f);

    static readonly Dog Poi = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Collar, NeckColour = Hibiscus };

    public VQ00_Set()
    {
        AddItems();
        AddDoorWall();
        AddTrunkWall();
        AddEaselWall();
        AddSofaWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddShowerRoom();
        AddDeck();
        // What shows at a close-up's edge opens from there in its place, as it does from the room.
        OpensBeside("R00_Surfboard00_00", "R00_Door00_00", "R00_Plant00_00");
        OpensBeside("R01_Room04Door00_00", "R01_Window00_00", "R01_TrunkAll00_00");
        OpensBeside("R03_ShelfAll00_00", "R03_Sofa00_00");
        OpensBeside("R03_Room05Door00_00", "R03_Stand00_00");
        OpensBeside("R03_Stand00_00", "R03_Room05Door00_00");
        OpensBeside("R04_Shower00_00", "R04_Mirror00_00");
        OpensBeside("R05_Surfboard00_00", "R05_Pier00_00", "R05_Box00_00");
    }
}
