using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// A haunted castle on Halloween night in aubergine, moss and pumpkin: its hall, its three doors, and the music room,
/// dining room and throne room behind them, with a bathroom and a bedroom beyond the throne room.
/// </summary>
public sealed partial class QX00_Set : StageSet
{
    /// <summary>How far the clock's panel glides aside once its screw holds.</summary>
    public const float ClockSlide = 174;

    public QX00_Set()
    {
        AddItems();
        AddHallWall();
        AddDoorsWall();
        Turning("Room00", "Room01");
        AddMusicRoom();
        AddDiningRoom();
        AddThroneRoom();
        AddBathroom();
        AddBedroom();
        AddEdges();
    }

    /// <summary>
    /// Things that show at the edge of a neighbouring close-up answer there as in their own: a tap on them opens their
    /// close-up in place, in every state of the close-up that shows them.
    /// </summary>
    void AddEdges()
    {
        (string Onlooker, string Thing)[] edges =
        [
            ("R00_Coffin00_00", "R00_Door00_00"),
            ("R00_Door00_00", "R00_Chandelier00_00"),
            ("R00_Door00_00", "R00_Coffin00_00"),
            ("R00_Door00_00", "R00_Drawer00_00"),
            ("R00_Clock00_00", "R00_Chandelier00_00"),
            ("R00_Clock00_00", "R00_Drawer00_00"),
            ("R00_Clock00_01", "R00_Drawer00_00"),
            ("R01_DiningDoor00_00", "R01_MusicDoor00_00"),
            ("R01_DiningDoor00_00", "R01_Pumpkin00_00"),
            ("R01_DiningDoor00_00", "R01_PalaceDoor00_00"),
            ("R01_DiningDoor00_01", "R01_Pumpkin00_00"),
            ("R01_MusicDoor00_00", "R01_Pumpkin00_00"),
            ("R01_PalaceDoor00_00", "R01_DiningDoor00_00"),
            ("R02_Telescope00_00", "R02_Box00_00"),
            ("R03_TableAll00_00", "R03_Cabinet00_00"),
            ("R03_TableAll00_00", "R03_Pot00_00"),
            ("R04_BathroomDoor00_00", "R04_Cabinet01_00"),
            ("R04_Throne00_00", "R04_Cabinet01_00"),
            ("R06_Pumpkin03_00", "R06_Bed00_00"),
            ("R06_Pumpkin03_01", "R06_Bed00_00"),
        ];
        foreach (var (onlooker, thing) in edges)
        foreach (var view in Views.Where(view => view.Original.Name == onlooker).ToArray())
            view.Beside(this[thing]);
    }

    /// <summary>The castle's doors: arched, iron-ringed, in tarnished trim, onto what lies beyond.</summary>
    static Door CastleDoor(Rect place, Colour wood, Prop beyond) =>
        new(place, wood)
        {
            Arched = true,
            Handle = DoorHandle.Ring,
            Trim = Tarnish,
            Metal = Palette.Iron,
            Beyond = beyond,
        };

    /// <summary>A socket for a gem, ringed in the gem's colour.</summary>
    static Prop Socket(Rect place, Colour gem, Colour surface) =>
        new Group(new GemRing(place, gem), new ShapedSocket(place, new Gem(gem), surface));

    static Prop GemIn(Rect place, Colour gem) => new Gem(gem).At(place);

    /// <summary>A tool held with its working end on a point.</summary>
    static Prop HeldTo(Vector2 point, Prop tool, float length, float turn = 33) =>
        tool.At(Rect.Around(point + new Vector2(.41f, .27f) * length, length), turn);
}
