using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

/// <summary>A gingerbread house of sweets: its hall, its parlour, the pantry and the study behind, and the playroom.</summary>
public sealed partial class VJ00_Set : HintedSet
{
    public VJ00_Set()
    {
        AddItems();
        AddHall();
        AddParlour();
        Turning("Room00", "Room01");
        AddPantry();
        AddStudy();
        AddPlayroom();
        AddHints();
    }

    /// <summary>Each room of the house is halved at its middle.</summary>
    static (View Left, View Right) Halves(View room) =>
        room.Halves(
            new Rect(40, 440, 600, 900),
            Rect.Around(new(370, 860), 600, 700),
            new Rect(640, 440, 600, 900),
            Rect.Around(new(910, 860), 600, 700)
        );

    static View AddWorkingLock(View view, LockFace face, string press, string? enter) =>
        view.Lock(face, press, enter).Framing(face).NoPhoto();

    /// <summary>
    /// A door whose lock lies under a pumpkin plate's empty socket: the door, the socket, the plate pressed home with
    /// the lock working below it, and the door open onto the room behind. Until the plate is in, a shutter is drawn
    /// down over the lock's reels, in every view that shows them, so that the lock reads as not yet awake.
    /// </summary>
    static void AddPlateDoor(
        View whole,
        string name,
        Door door,
        PlateSocket socket,
        string plate,
        LockFace face,
        string press,
        string? enter,
        string room,
        string shutter
    )
    {
        var near = whole
            .CloseUp($"{name}_02", socket.Bounds.Union(face).Grow(60))
            .Button($"Btn_{name}_03", socket.Bounds.Grow(20))
            .OnlyHere();
        // The room's placement shows at the edge of both walls, the neighbour's as well as the door's own.
        foreach (var view in (View[])[whole.Room!, whole, near])
            view.Placement(shutter, ShutterOver(face), When.Not($"Set_{plate}"));
        // The plate stays in its socket, seen from the room and the wall, until the door swings open.
        whole.Placement(
            $"Set_{plate["Item_".Length..]}",
            socket with
            {
                Filled = true,
            },
            When.All($"Set_{plate}", When.Not($"Check{face.Code.Name}"))
        );
        AddWorkingLock(near.Variant($"{name}_03", $"Set_{plate}", socket with { Filled = true }), face, press, enter);
        whole
            .Variant($"{name}_04", $"Check{face.Code.Name}", door with { Open = true }, socket.Gone(), face.Gone())
            .Doorway($"Btn_{name[..3]}_Go{room}", door.Opening, room);
    }

    /// <summary>A socket in the shape of an item, cut in a surface of the given colour.</summary>
    ShapedSocket SocketFor(string item, Rect place, Colour surface) =>
        new(place, ItemProp(item), surface) { Depth = .06f };

    /// <summary>The round socket that a pumpkin plate is pressed into.</summary>
    PlateSocket PlateSocketFor(string item, Rect place) => new(place, ItemProp(item));

    /// <summary>The shutter over a plate door's lock: its reels and its enter key, below the socket.</summary>
    static LockShutter ShutterOver(LockFace face) =>
        new(
            Rect.Edges(
                face.Bounds.X + face.Bounds.Width * .05f,
                face.Bounds.Y + face.Bounds.Height * .3f,
                face.Bounds.Right - face.Bounds.Width * .05f,
                face.Bounds.Bottom - face.Bounds.Height * .05f
            )
        );
}
