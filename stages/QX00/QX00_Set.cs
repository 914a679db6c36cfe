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
