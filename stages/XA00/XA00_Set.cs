using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A public bath late in the evening: the shoe lockers and the front desk at its entrance.</summary>
public sealed partial class XA00_Set : StageSet
{
    static readonly Prop[] Suits =
    [
        new Figure("spade-suit"),
        new Figure("heart-suit"),
        new Figure("diamond-suit"),
        new Figure("club-suit"),
    ];

    public XA00_Set()
    {
        AddItems();
        AddShoeWall();
        AddDeskWall();
        Turning("Room00", "Room01");
        AddLockerWall();
        AddFanWall();
        Turning("Room02", "Room03");
        AddBathWall();
        AddDuckWall();
        Turning("Room04", "Room05");
        AddSauna();
        AddOpenAirBath();
        foreach (var view in NoPhotoViews)
            this[view].NoPhoto();
    }

    /// <summary>
    /// The views that the album will not photograph: the lock faces a placed item uncovers, and the door standing
    /// open on the way out. The stored no-photo list holds them in this order.
    /// </summary>
    static readonly string[] NoPhotoViews =
    [
        "R00_ShoeLocker00_03",
        "R00_ShoeLocker01_03",
        "R00_ShoeLocker02_03",
        "R01_Clock00_02",
        "R01_ValuablesLocker00_03",
        "R01_ValuablesLocker00_06",
        "R02_ChangingLocker00_03",
        "R02_ChangingLocker01_03",
        "R02_ChangingLocker02_03",
        "R06_SaunaBox00_02",
        "R07_Lantern00_03",
        "R07_Boiler00_04",
        "R00_Door00_03",
    ];

    /// <summary>
    /// Each door of a bank of lockers shows open, in the room and in the bank's close-up, from the moment its flag is
    /// set, whatever the order in which the doors were opened.
    /// </summary>
    static void ShowsOpened(Func<int, Prop> opened, Func<int, Rect> door, string[] flags, params View[] views)
    {
        string[] doors = ["FirstDoorOpen", "SecondDoorOpen", "ThirdDoorOpen"];
        for (var i = 0; i < flags.Length; i++)
            foreach (var view in views)
                view.Placement(doors[i], new OpenDoor(opened(i), door(i).Grow(10)), flags[i]);
    }

    /// <summary>
    /// The three doors of a bank of lockers that open, each marked live as <paramref name="thing"/> and its number.
    /// </summary>
    static Prop[] LockerDoors(Lockers lockers, string thing) =>
        [.. Enumerable.Range(0, 3).Select(i => new LivePart(lockers.Door(i)).Live($"{thing}{i}"))];

    /// <summary>A thing shown while a condition holds, in each of the views where it lies within the picture.</summary>
    static void Shows(string name, Prop prop, When when, params View[] views)
    {
        foreach (var view in views)
            view.Placement(name, prop, when);
    }

    /// <summary>The two nearer views of a wall, each of which may be photographed.</summary>
    static (View Left, View Right) Walls(View room, float split, float top = 300, float bottom = 1250)
    {
        var code = $"R{room.Name[^2..]}";
        var left = room.CloseUp($"{code}_{code}Wall00_00", Rect.Edges(70, top, split, bottom));
        var right = room.CloseUp($"{code}_{code}Wall01_00", Rect.Edges(split, top, 1210, bottom));
        return (left, right);
    }
}
