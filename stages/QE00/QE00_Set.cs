using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A Chinese restaurant at dusk: the front room with its till and the dining hall, the gong room behind the front
/// room, the kitchen store behind that, and three private dining rooms off the hall.
/// </summary>
public sealed partial class QE00_Set : StageSet
{
    public QE00_Set()
    {
        AddItems();
        AddFrontRoom();
        AddDiningHall();
        Turning("Room00", "Room01");
        AddGongRoom();
        AddKitchen();
        AddJadeRoom();
        AddBlueRoom();
        AddPlumRoom();
    }

    /// <summary>
    /// The two halves of a room, "R01_R01Wall00_00" on the left and "R01_R01Wall01_00" on the right, split at
    /// <paramref name="split"/>. Each half may be photographed, as any close-up.
    /// </summary>
    static (View Left, View Right) Halves(View room, float split = 640, float top = 200, float bottom = 1300)
    {
        var code = $"R{room.Name[^2..]}";
        View Half(int index, Rect button)
        {
            // The camera looks at the furniture of the half, from the lanterns down to the floor before it.
            var subject = Rect.Edges(button.Left + 10, 390, button.Right - 10, 1170);
            return room.CloseUp($"{code}_{code}Wall{index:00}_00", button).Framing(subject);
        }
        return (Half(0, Rect.Edges(70, top, split, bottom)), Half(1, Rect.Edges(split, top, 1210, bottom)));
    }

    /// <summary>A red paper lantern hanging from the beam, lit.</summary>
    static Prop Lantern(float midX, float top, float width = 110) =>
        new PaperLantern(new(midX - width / 2, top, width, width * 1.5f), Cinnabar);

    static Prop Scroll(Rect place, Prop subject) =>
        new Painting(place, Teak)
        {
            Style = Painting.Styles.Scroll,
            Ground = Cream,
            Subject = subject,
        };

    static Door RoomDoor(Rect place, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Ring,
            Trim = Gold,
            Metal = Gold,
            Beyond = beyond,
        };
}
