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
    }

    /// <summary>A pendant lamp over the room, lit against the dusk.</summary>
    static PendantLamp Lamp(float x) => new(new(x - 85, 70, 170, 300), Copper) { Lit = true };
}
