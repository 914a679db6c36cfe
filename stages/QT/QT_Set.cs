namespace Escape.Stages.QT;

/// <summary>A burger shop at noon: the door, the jukebox, the counter and the tables, and behind them three back rooms.</summary>
public sealed partial class QT_Set : StageSet
{
    public QT_Set()
    {
        AddItems();
        AddDoorWall();
        AddJukeboxWall();
        AddCounterWall();
        AddTableWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddStaffRoom();
        AddWashroom();
        AddKitchen();
    }
}
