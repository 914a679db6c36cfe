using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

/// <summary>A gingerbread house on Christmas Eve: the hall, the kitchen, the sweet room, the bedroom and the bathroom.</summary>
public sealed partial class XL_Set : StageSet
{
    static readonly Dog Pepper = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Peppermint };
    static readonly Pig Bonbon = new();
    static readonly Mouse Crumb = new() { Colour = Mouse.Grey };

    public XL_Set()
    {
        AddItems();
        AddHall();
        AddKitchen();
        AddSweetRoom();
        AddBedroom();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddBathroom();
        // Close-ups that show a neighbour at their edge open it in their place.
        OpensBeside("R00_Door00_00", "R00_Mat00_00", "R00_Dog00_00");
        OpensBeside("R00_Tree00_00", "R00_Dog00_00");
        OpensBeside("R01_RefrigeratorAll00_00", "R01_Toaster00_00");
        OpensBeside("R01_Refrigerator00_02", "R01_Freezer00_01");
        OpensBeside("R03_Bed00_00", "R03_Rat00_00");
        OpensBeside("R03_BathroomDoor00_00", "R03_Rat00_00");
    }

    /// <summary>A pendant lamp over the room, lit for the evening.</summary>
    static PendantLamp Lamp(float x) => new(new(x - 85, 70, 170, 300), Brass) { Lit = true };

    /// <summary>A window on the snowy wood outside, at night.</summary>
    static RoomWindow Window(Rect place) => new(place, Icing) { Outside = SnowyNight, Curtains = Peppermint };
}
