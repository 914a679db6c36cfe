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
        AddNeighbours();
    }

    /// <summary>
    /// Where a close-up shows a neighbour that is worked at its edge, a tap there opens the neighbour's close-up.
    /// </summary>
    void AddNeighbours()
    {
        this["R00_Door00_00"].Beside(this["R00_YellowGem00_00"]);
        this["R00_Dog00_00"].Beside(this["R00_YellowGem00_00"]);
        this["R00_Dog00_01"].Beside(this["R00_YellowGem00_00"]);
        this["R01_BookShelf00_00"].Beside(this["R01_RedDoor00_00"]);
        this["R03_GreenDoor00_02"].Beside(this["R03_YellowWindow00_00"]);
        this["R06_Clock00_01"].Beside(this["R06_GreenGem00_00"]);
        this["R02_Drawer01_01"].Beside(this["R02_KeyBox00_00"]);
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
        var hub = GearHub(door);
        var gear = new Cog(colour).At(hub);
        var spindle = new Spindle(colour).At(hub);
        var framing = door.Bounds.Part(-.05f, 0, 1.1f, .75f);
        // The gear is taken anywhere on the door's face, from above its socket to below the lock's place.
        var fitting = Rect.Edges(door.Opening.Left, hub.Top - 40, door.Opening.Right, DoorLock(door).Bottom);
        // The shut door shows the socket that waits for its gear, and then the gear on it.
        wall.Furnish(spindle);
        var shut = wall.CloseUp($"{name}_00", door)
            .Framing(framing)
            .Button($"Btn_{name}_01", fitting)
            .Placement($"Set_{ItemOf(colour)}_00", gear, gearFlag);
        shut.Variant($"{name}_01", gearFlag, gear).Lock(face, press).Framing(framing);
        // Open, the door carries its gear round with its leaf.
        shut.Variant($"{name}_02", solvedFlag, door with { Open = true, Fittings = [gear] }, spindle.Gone())
            .Framing(door.Bounds.Grow(30))
            .Doorway($"Btn_{name}_03", door.Opening, room);
        wall.Placement($"{ItemOf(colour)}OnDoor", gear, When.All(gearFlag, When.Not(solvedFlag)));
    }

    /// <summary>Where a coloured door's gear turns, above its lock.</summary>
    static Rect GearHub(Door door) => Rect.Around(door.Opening.At(.5f, .26f), 120);

    /// <summary>The place of a coloured door's lock, across its lower panels.</summary>
    static Rect DoorLock(Door door) => door.Opening.Part(.1f, .46f, .8f, .3f);

    static string ItemOf(Colour colour) =>
        colour == Ruby ? "RedGear"
        : colour == Sapphire ? "BlueGear"
        : "GreenGear";

    /// <summary>
    /// A large stone on a pedestal, on which the compass can be laid; the pedestal's front bears a brass plate with the
    /// compass's rose sunk in it.
    /// </summary>
    static (Prop Stand, Prop Stone) GemOnPedestal(Rect place, Colour colour, string thing)
    {
        var block = new Slab(
            Rect.Edges(
                place.Left + place.Width * .1f,
                place.Bottom - place.Height * .42f,
                place.Right - place.Width * .1f,
                place.Bottom
            ),
            DarkWalnut,
            8
        );
        var plate = new CompassPlate(colour).At(Rect.Around(block.Bounds.At(.5f, .5f), block.Bounds.Width * .62f));
        var stand = new Group(block, plate).Live(thing);
        // The crystals stand a little wider and taller than the place, so that they read as crystals from the wall.
        var stone = new Stone(colour)
            .At(
                Rect.Edges(
                    place.Left - place.Width * .08f,
                    place.Top - place.Height * .1f,
                    place.Right + place.Width * .08f,
                    block.Bounds.Top + 8
                )
            )
            .Live(thing);
        return (stand, stone);
    }

    /// <summary>A stone's close-up, where the compass is laid on the stone or on the plate of its pedestal alike.</summary>
    static void AddStone(View wall, string name, string button, Prop stand, Prop stone)
    {
        var whole = stone.Bounds.Union(stand.Bounds);
        wall.CloseUp(name, whole).Button(button, whole);
    }

    /// <summary>The round view through the telescope, dark outside its lens.</summary>
    static Prop[] ThroughTelescope(params Prop[] scene) =>
        [new Landscape(Scenery.Town, TimeOfDay.Evening).At(new Rect(0, 0, 1280, 1500)), .. scene, new Eyepiece()];
}
