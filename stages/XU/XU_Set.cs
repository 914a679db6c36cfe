using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A ski lodge at dusk: the living room's four walls, and the bathroom, kitchen and bedroom off them.</summary>
public sealed partial class XU_Set : StageSet
{
    public XU_Set()
    {
        AddItems();
        AddJukeboxWall();
        AddHearthWall();
        AddWindmillWall();
        AddSofaWall();
        AddBathroom();
        AddKitchen();
        AddBedroom();
        Turning("Room00", "Room01", "Room02", "Room03");
    }

    /// <summary>Dials set in a plate of the lodge's own, which check themselves at every turn.</summary>
    static DialFace Dials(Rect place, Code code, Colour plate) =>
        new(place, code) { Style = LockStyle.Painted(plate), HasEnter = false };

    /// <summary>A key whose tag bears the door's colour.</summary>
    static Prop TaggedKey(Colour tag) => Aslant(new Key(Brass) { Tag = tag, Bow = Key.Bows.Round });

    static readonly Colour BathroomTag = IceBlue;
    static readonly Colour KitchenTag = Mustard;
    static readonly Colour BedroomTag = Spruce;

    /// <summary>A plank door of the lodge, painted, with a small tag of its colour hung on its handle.</summary>
    static Door InnerDoor(Rect place, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Lever,
            HasKeyhole = true,
            Trim = Larch,
            Metal = Iron,
            Beyond = beyond,
        };
}
