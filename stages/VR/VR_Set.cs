using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

/// <summary>
/// A guest room of an old inn at dusk: four walls of clay between cedar posts, and through three of their doors the
/// inner garden, the bedroom and the cypress bath.
/// </summary>
public sealed partial class VR_Set : StageSet
{
    public VR_Set()
    {
        AddItems();
        AddDoorWall();
        AddTeaWall();
        AddAlcoveWall();
        AddBathWall();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddGarden();
        AddBedroom();
        AddBath();
    }

    /// <summary>Dials that check themselves at every turn, on a plate of the given lacquer.</summary>
    static DialFace Dials(Rect place, Code code, Colour plate) =>
        new(place, code) { Style = LockStyle.Lacquer with { Plate = plate }, HasEnter = false };

    /// <summary>A glass for the bonus run, standing where it is found.</summary>
    static Prop Glass(Rect place) => new Cup(ClearGlass) { Style = Cup.Styles.Goblet }.StandingIn(place);

    /// <summary>A sliding door of the inn: indigo paper panels in a cedar frame, with a vermilion pull.</summary>
    static Door SlidingDoor(Rect place, Prop beyond) =>
        new(place, Indigo)
        {
            Style = DoorStyle.Fusuma,
            Trim = Cedar,
            Metal = Vermilion,
            Beyond = beyond,
        };
}
