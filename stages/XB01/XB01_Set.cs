using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A family house on Christmas Eve: the living room's two walls, the kitchen behind it, and upstairs the toy workshop
/// and the child's bedroom.
/// </summary>
public sealed partial class XB01_Set : HintedSet
{
    public XB01_Set()
    {
        AddItems();
        AddWindowWall();
        AddHearthWall();
        Turning("Room00", "Room01");
        AddKitchen();
        AddWorkshop();
        AddBedroom();
        LeadToNeighbours();
        AddHints();
    }

    /// <summary>Close-ups that show a neighbour at their edge, and the neighbour that a tap there opens in their place.</summary>
    static readonly (string View, string Neighbour)[] Neighbours =
    [
        ("R00_Window00_01", "R00_MusicBox00_01"),
        ("R00_Window00_01", "R00_Note00_01"),
        ("R00_MusicBox00_01", "R00_Note00_01"),
        ("R00_MusicBox00_02", "R00_Note00_01"),
        ("R01_Tree00_01", "R01_Fireplace00_01"),
        ("R01_Tree00_01", "R01_Room02Door00_01"),
        ("R01_Tree00_02", "R01_Fireplace00_01"),
        ("R01_Tree00_02", "R01_Room02Door00_01"),
        ("R01_Tree00_04", "R01_Room02Door00_01"),
        ("R01_Tree00_04", "R01_Fireplace00_01"),
        ("R01_Fireplace00_01", "R01_Rat00_01"),
        ("R01_Fireplace00_03", "R01_Rat00_01"),
        ("R01_Fireplace00_04", "R01_Rat00_01"),
        ("R01_Fireplace00_05", "R01_Rat00_01"),
        ("R01_Yarn00_01", "R01_Rat00_01"),
        ("R02_Refrigerator00_01", "R02_Room03Door00_01"),
        ("R02_Pig00_01", "R02_Room04Door00_01"),
        ("R02_Pig00_02", "R02_Room04Door00_01"),
        ("R02_Room04Door00_01", "R02_Pig00_01"),
    ];

    void LeadToNeighbours()
    {
        foreach (var (view, neighbour) in Neighbours)
            this[view].Beside(this[neighbour]);
    }

    /// <summary>Each room of the house is halved at its middle.</summary>
    static (View Left, View Right) Halves(View room) =>
        room.Halves(
            new Rect(40, 440, 600, 900),
            Rect.Around(new(370, 915), 560, 620),
            new Rect(640, 440, 600, 900),
            Rect.Around(new(910, 915), 560, 620)
        );

    /// <summary>Frames the lock's own close-up on its face, with the buttons that the story names for it.</summary>
    static View AddWorkingLock(View view, LockFace face, string press, string enter) =>
        view.Lock(face, $"Btn_{view.Name[..3]}_{press}", $"Btn_{view.Name[..3]}_{enter}").Framing(face);

    /// <summary>
    /// A key's close-up on a door: the keyhole, with the key in it once it is used. A tap anywhere on the door opens it,
    /// and none beside the door does, where the things next to it answer for themselves.
    /// </summary>
    /// <remarks>Once the door's lock is open the key turns away with the door, so it no longer shows at the keyhole's place.</remarks>
    static View AddKeyhole(View whole, string name, Door door, Rect keyhole, Key key, string item, string opened) =>
        whole
            .CloseUp($"{name}_02", door.Bounds)
            .Framing(keyhole.Grow(120))
            .Button($"Btn_{name}_03", keyhole.Grow(40))
            .Placement(
                $"Set_{item["Item_".Length..]}",
                new InsertedKey(key).At(keyhole),
                When.All($"Set_{item}", When.Not(opened))
            );

    /// <summary>A door that takes its key, then its lock, and then leads into the room behind it.</summary>
    static void AddLockedDoor(
        View half,
        string name,
        Door door,
        Rect keyhole,
        Key key,
        string item,
        LockFace face,
        string press,
        string enter,
        string room,
        Prop[]? beside = null,
        Rect? framing = null
    )
    {
        var whole = half.CloseUp(
            $"{name}_01",
            framing ?? (beside is [_, ..] ? door.Bounds.Union(new Group(beside).Bounds) : door.Bounds)
        );
        AddKeyhole(whole, name, door, keyhole, key, item, $"Check{face.Code.Name}");
        var keyIn = new InsertedKey(key).At(keyhole);
        var locked = whole.Variant($"{name}_03", $"Set_{item}", keyIn, face).NoPhoto();
        AddWorkingLock(locked, face, press, enter);
        whole
            .Variant($"{name}_04", $"Check{face.Code.Name}", door with { Open = true }, keyIn.Gone(), face.Gone())
            .Framing(door)
            .Doorway($"Btn_{name[..3]}_Go{room}", door.Opening, room);
    }

    /// <summary>Arcs about a thing that is pushed home.</summary>
    static Prop Pressed(Rect thing) =>
        new MotionArcs { Style = MotionArcs.Styles.Impact, Colour = Paper }.At(thing.Grow(thing.Width * .3f));
}
