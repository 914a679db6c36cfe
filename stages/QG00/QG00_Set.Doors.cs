using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    static Rect LockPanel(Rect door, float width, float height) => Rect.Around(door.At(.5f, .3f), width, height);

    /// <summary>A door in the colour of its card, with a reader that bears the card's mark, into a side room.</summary>
    Door CardDoor(Rect place, CardKey card, string room) =>
        new(place, card.Colour)
        {
            Handle = DoorHandle.Lever,
            Metal = Paper,
            Beyond = Seen(this[room].Shot),
            Fittings = [Reader(place, card, accepted: false)],
        };

    /// <summary>A room's picture as a prop, for what is seen through an open door.</summary>
    static Prop Seen(Shot room) => new RoomSeen(room);

    /// <summary>The panel with the card's mark and its reader, where the door's lock will be.</summary>
    static Prop Reader(Rect door, CardKey card, bool accepted) =>
        new CardPanel(LockPanel(door, 144, 144), card, accepted);

    /// <summary>A card uncovers the door's lock, and the lock opens the way to a side room, which is seen as it now is.</summary>
    void AddCardDoor(
        View wall,
        string prefix,
        string room,
        Door door,
        int card,
        PlateFace face,
        (string Press, string Enter) buttons,
        string solved
    )
    {
        var name = $"{prefix}_{room}Door00";
        var swiped = $"Set_Item_CardKey{card:00}_00";
        var reader = Reader(door, Cards[card], accepted: true);
        face = face with { Style = LockStyle.Painted(door.Colour.Tone(-.2f)) };

        // The lock swings away with the door, so from afar it is a cut-out that goes when the door opens.
        // Framed a little high, so that what stands on the floor before the door (the dog, with its hat) is not
        // glimpsed cut in half at the foot of the view.
        var shut = wall.CloseUp($"{name}_00", door)
            .Framing(door.Bounds.Part(0, -.02f, 1, .86f))
            .Placement($"Image_{name}", face, When.All(swiped, When.Not(solved)));
        shut.CloseUp($"{name}_01", reader)
            .Framing(face)
            .Button($"Btn_{name}_02", reader)
            .Placement(
                $"Set_CardKey{card:00}_00",
                new Group(reader, Cards[card].At(reader.Bounds.Part(.42f, .48f, .56f, .4f), -12)),
                swiped
            )
            .Variant($"{name}_02", swiped)
            .OnlyHere()
            .Lock(face, buttons.Press, buttons.Enter);
        var open = door with { Open = true, Fittings = [face] };
        shut.Variant($"{name}_03", solved, open).Doorway($"Btn_{prefix}_Go{room}", door, room);
        foreach (var (i, (when, changes)) in glimpses[room].Index())
            shut.Variant(
                    $"{name}_{i + 4:00}",
                    When.All(solved, when),
                    open with
                    {
                        Beyond = Seen(this[room].Shot.With(changes)),
                    }
                )
                .Doorway($"Btn_{prefix}_Go{room}", door, room);
    }
}
