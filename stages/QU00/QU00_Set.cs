namespace Escape.Stages.QU00;

/// <summary>A soap and scent shop on a rainy morning, with its kitchen, its bathroom and its walled garden.</summary>
public sealed partial class QU00_Set : StageSet
{
    public QU00_Set()
    {
        AddItems();
        AddDoorWall();
        AddPigWall();
        AddSofaWall();
        AddDeskWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddKitchen();
        AddBathroom();
        AddGarden();
    }
}
