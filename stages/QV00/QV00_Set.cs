using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

/// <summary>
/// A mansion at dusk: a hall and a gallery, and five rooms behind doors numbered for the months from January to May, each
/// with a tiara casket of its own.
/// </summary>
public sealed partial class QV00_Set : StageSet
{
    static readonly Seal Pup = new() { Mood = AnimalMood.Calm };

    public QV00_Set()
    {
        AddItems();
        AddParlour();
        AddSweetRoom();
        AddDressingRoom();
        AddStudy();
        AddBoudoir();
        AddHall();
        AddGallery();
        Turning("Room00", "Room01");
    }

    /// <summary>A month's door: its number over it, shut; the key's movie; and open on its room.</summary>
    void AddMonthDoor(View wall, string wallCode, int month, Door door)
    {
        var name = MonthNames[month];
        var room = $"Room{month + 2:00}";
        var key = new Key(Palette.Brass) { Tag = Months[month], Bow = Key.Bows.Ornate };
        var shut = wall.CloseUp($"{wallCode}_{name}Door00_00", door)
            .Framing(door.Bounds.Grow(60))
            .Button($"Btn_{wallCode}_{name}Door00_01", door.Keyhole.Inset(-70, -60));
        shut.Frame(
                $"Movie_{name}Door00_00",
                new InsertedKey(key).At(door.Keyhole.Scale(2.2f)),
                Sparkle(door.Keyhole.Scale(3.6f))
            )
            .Framing(door.Keyhole.Grow(150));
        shut.Variant(
                $"{wallCode}_{name}Door00_01",
                $"Set_Item_{name}Key_00",
                door with
                {
                    Open = true,
                    Beyond = RoomShells[month],
                }
            )
            .Doorway($"Btn_{wallCode}_GoRoom{month + 2:00}", door.Opening, room);
    }

    static Door MonthDoor(Rect place, int month) =>
        new Door(place, Months[month])
        {
            HasKeyhole = true,
            Trim = Ivory,
            Metal = Gilt,
            Handle = DoorHandle.Lever,
        }.Live($"{MonthNames[month]}Door");

    static Prop DoorNumber(Door door, int month) =>
        new NumberBadge(Rect.Around(new(door.Bounds.MidX, door.Bounds.Top - 46), 74), month + 1, Gilt)
        {
            Raised = true,
        };

    /// <summary>
    /// A sequence lock's face once it is solved, as the views round its drawer show it: whole, its keys in place and
    /// every lamp lit. Those views otherwise draw the plate bare and lay the lock's keys over it, and these go as soon as
    /// the drawer behind the face stands open.
    /// </summary>
    static Prop DrawnSolved(SequenceFace face) => face.Becomes(new Group(face with { IsSolved = true }));

    /// <summary>
    /// Where an open drawer is drawn to fill a close-up: raised a little, so that its front clears the back arrow, and
    /// reaching down to the foot of the view, which would otherwise be left bare below it.
    /// </summary>
    static readonly Rect DrawerShot = Rect.Edges(0, -Shot.Sheet.Height * .07f, Shot.Sheet.Right, Shot.Sheet.Bottom);

    /// <summary>A side room's casket: a jewel on a cushion on top tells its socket's jewel; in a bonus run it stands open on a tiara.</summary>
    static JewelCasket RoomCasket(Rect place, int month, Colour colour) =>
        new(place, colour) { Badge = Jewels[QV00_Answers.Jewelry00[month]], Number = month + 1 };

    static void AddCasket(View room, string code, int month, JewelCasket casket, string? tiara)
    {
        var name = $"{code}_TiaraBox{month:00}";
        var bonus = room.CloseUp($"{name}_00", casket)
            .Framing(casket.Bounds.Inset(-60, -120))
            .Variant($"{name}_01", StageSet.BonusRun, casket with { Open = true });
        if (tiara is not null)
            bonus.PickUp(tiara, casket.Inside.Scale(.8f));
    }
}
