using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

/// <summary>Kestrune, a café by the sea at sunset, with its kitchen behind the counter and a terrace over the bay.</summary>
public sealed partial class QZ00_Set : StageSet
{
    public QZ00_Set()
    {
        AddItems();
        AddDoorWall();
        AddCounterWall();
        AddCakeWall();
        AddShelfWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddKitchen();
        AddTerrace();
    }

    /// <summary>A lamp over the room, hung from the ceiling.</summary>
    static Prop Pendant(float x) => new PendantLamp(Rect.Standing(x, 420, 150, 260), Coral);
}
