using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>The collector's study at dusk: four walls, and a red, a blue and a green room behind their doors.</summary>
public sealed partial class XM_Set : StageSet
{
    public XM_Set()
    {
        AddItems();
        AddDoorWall();
        AddGlobeWall();
        AddConsoleWall();
        AddWindowWall();
        AddRedRoom();
        AddBlueRoom();
        AddGreenRoom();
        Turning("Room00", "Room01", "Room02", "Room03");
    }

    /// <summary>A coloured door that takes a gear of its colour and then a lock face, and opens onto its side room.</summary>
    static void AddGearDoor(
        View wall,
        string name,
        Door door,
        Colour colour,
        string gearFlag,
        string solvedFlag,
        LockFace face,
        string press,
        string room
    )
    {
        var hub = Rect.Around(door.Opening.At(.5f, .3f), 130);
        var shut = wall.CloseUp($"{name}_00", door)
            .Framing(door.Bounds.Part(-.05f, 0, 1.1f, .75f))
            .Button($"Btn_{name}_01", hub)
            .Placement($"Set_{ItemOf(colour)}_00", new Cog(colour).At(hub), gearFlag);
        shut.Variant($"{name}_01", gearFlag).Lock(face, press).Framing(door.Bounds.Part(-.05f, 0, 1.1f, .75f));
        shut.Variant($"{name}_02", solvedFlag, door with { Open = true })
            .Framing(door.Bounds.Grow(30))
            .Doorway($"Btn_{name}_03", door.Opening, room);
    }

    static string ItemOf(Colour colour) =>
        colour == Ruby ? "RedGear"
        : colour == Sapphire ? "BlueGear"
        : "GreenGear";

    /// <summary>A large stone on a pedestal, on which the compass can be laid.</summary>
    static (Prop Stand, Prop Stone) GemOnPedestal(Rect place, Colour colour)
    {
        var stand = new Slab(Rect.Edges(place.Left + place.Width * .1f, place.Bottom - place.Height * .42f, place.Right - place.Width * .1f, place.Bottom), DarkWalnut, 8);
        var stone = new Stone(colour).At(Rect.Edges(place.Left, place.Top, place.Right, stand.Bounds.Top + 4));
        return (stand, stone);
    }

    /// <summary>The round view through the telescope, dark outside its lens.</summary>
    static Prop[] ThroughTelescope(params Prop[] scene) =>
        [new Landscape(Scenery.Town, TimeOfDay.Evening).At(new Rect(0, 0, 1280, 1500)), .. scene, new Eyepiece()];
}
