using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

/// <summary>A conjurer's house on the evening of a show: the stage and the hall of doors, and three rooms behind them.</summary>
public sealed partial class VB00_Set : StageSet
{
    static readonly Dog Pip = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Crimson };
    static readonly Mouse Whisk = new() { Colour = Mouse.White };
    static readonly Pig Trotter = new();
    static readonly Bear Bruno = new() { Pose = Bear.Poses.Sitting };

    public VB00_Set()
    {
        AddItems();
        AddStageWall();
        AddDoorWall();
        Turning("Room00", "Room01");
        AddParlour();
        AddDressingRoom();
        AddMenagerie();
        AddNeighbours();
    }

    /// <summary>Things seen at the edges of close-ups open their own close-ups from there.</summary>
    void AddNeighbours()
    {
        OpensBeside("R01_Stairs00_00", "R01_Room02Door00_00");
        OpensBeside("R01_Room02Door00_00", "R01_Room03Door00_00");
        OpensBeside("R01_Room03Door00_00", "R01_Room02Door00_00", "R01_Room04Door00_00");
        OpensBeside("R01_Room04Door00_00", "R01_Room03Door00_00");
        OpensBeside("R02_Shelf00_01", "R02_Shelf01_01");
        OpensBeside("R02_Shelf01_01", "R02_Shelf00_01", "R02_Shelf02_01");
        OpensBeside("R02_Shelf02_01", "R02_Shelf01_01");
        OpensBeside("R03_Box03_00", "R03_Mouse00_00");
        OpensBeside("R03_Mouse00_00", "R03_Box03_00");
    }
}
