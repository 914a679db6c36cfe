using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>A family house at seven in the morning: the kitchen's four walls, the bedroom upstairs and the bathroom.</summary>
public sealed partial class VC00_Set : StageSet
{
    static readonly Dog Biscuit = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Collar, NeckColour = Cherry };
    static readonly Pig Truffle = new();
    static readonly Chicken Hen = new() { Colour = Chicken.Brown };

    public VC00_Set()
    {
        AddItems();
        AddDoorWall();
        AddCounterWall();
        AddStoveWall();
        AddStairsWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddBedroom();
        AddBathroom();
    }
}
