using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

/// <summary>A small sushi bar after dark: its counter, its hall of booths, the kitchen behind and three booths.</summary>
public sealed partial class VY00_Set : StageSet
{
    static readonly Dog Clerk = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.BowTie, NeckColour = Vermilion };
    static readonly Bear Chef = new() { Pose = Bear.Poses.Sitting, Mood = AnimalMood.Calm };

    public VY00_Set()
    {
        AddItems();
        AddCounterWall();
        AddHallWall();
        Turning("Room00", "Room01");
        AddKitchen();
        AddBooths();
    }
}
