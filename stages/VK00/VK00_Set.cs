using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

/// <summary>A trattoria on a piazza at dusk: the dining room's four walls, the kitchen and the back room.</summary>
public sealed partial class VK00_Set : StageSet
{
    static readonly Pig Porcellino = new();
    static readonly Cow Chef = new();
    static readonly Dog Regular = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Tomato };
    static readonly Mouse Topolino = new() { Colour = Mouse.Grey };

    public VK00_Set()
    {
        AddItems();
        AddDoorWall();
        AddEspressoWall();
        AddKilnWall();
        AddTableWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddKitchen();
        AddBackRoom();
        // Close-ups that show a neighbour at their edge open it in their place.
        OpensBeside("R00_Door00_00", "R00_Poster00_00");
        OpensBeside("R00_Bicycle00_04", "R00_Bicycle00_01");
        OpensBeside("R02_GreenDoor00_00", "R02_Kiln00_00");
        OpensBeside("R04_Freezer00_01", "R04_Refrigerator00_01");
        OpensBeside("R04_Refrigerator00_01", "R04_Freezer00_01");
        OpensBeside("R04_RefrigeratorLower00_01", "R04_Refrigerator00_01");
    }

    /// <summary>A pendant lamp over the room, lit against the dusk.</summary>
    static PendantLamp Lamp(float x) => new(new(x - 85, 70, 170, 300), Copper) { Lit = true };
}
