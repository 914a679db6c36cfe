/*
 * Builds the throne room, Room04, with its close-ups, locks and pick-ups, and the side doors to
 * Room05 and Room06. AddThroneRoom makes the props first, many placed from the bounds of others,
 * hands them to Room, and then hangs close-ups, variants and repaints on the view it gets back.
 * State travels by flag name: Box00, setObject00, setObject01, Bathtab00 and setCrown00 must be
 * spelled alike in the room's repaints and in the close-ups, or the two drift apart. Both side
 * doors go through AddOrnamentDoor, which reuses the hollows already made for the room.
 */
using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    /// <summary>
    /// Stands come before the box and trough on them, the throne before the seal and its wish, the
    /// doors before their hollows, since each later prop reads the earlier one's bounds. Doors,
    /// throne and stands share a floor line at y 1100 (500 + 600, 470 + 630, 900 + 200), so a new
    /// height needs a new top to match.
    /// </summary>
    void AddThroneRoom()
    {
        var bedroomDoor = PalaceDoor(new(70, 500, 250, 600), Lilac, Bedroom).Live("BedroomDoor");
        var bathroomDoor = PalaceDoor(new(960, 500, 250, 600), Glacier, Bathroom).Live("BathroomDoor");
        var throne = new Throne(new(500, 470, 280, 630)).Live("Throne");
        var leftStand = new Pedestal(new(360, 900, 110, 200));
        var rightStand = new Pedestal(new(810, 900, 110, 200));
        // The box follows its stand: the middle is 360 + 110 / 2 = 415 and the foot is the stand's
        // top, 900.
        var box = new LiddedBox(Rect.Standing(leftStand.Bounds.MidX, leftStand.Bounds.Top, 130, 100), Royal)
        {
            Trim = Gold,
        }.Live("PalaceBox");
        // The flowers' colours are looked up from the piano's answer, one gem for each key in
        // order, so the clue changes with the answer. Each key must be a valid index into Gems.
        var trough = new FlowerTrough(
            Rect.Standing(rightStand.Bounds.MidX, rightStand.Bounds.Top, 150, 110),
            [.. XE_Answers.Piano00.Answer.Select(key => Gems[key])],
            "musical-note",
            true
        );
        var urn = new PosyVase(Royal, Snow, Snow, Snow).StandingIn(new(1090, 1110, 120, 170));
        var seal = new Seal { Mood = AnimalMood.Calm }.StandingIn(
            Rect.Standing(throne.Seat.MidX, throne.Seat.Bottom - 10, 220, 150)
        );
        var wish = new ThoughtBubble(CrownLook).At(
            Rect.Standing(throne.Bounds.Right + 10, throne.Bounds.Top + 150, 140, 130)
        );
        // The crown is placed from the seal's own bounds, so it stays on the head if the seal is
        // moved.
        var crowned = new Group(seal, CrownLook.At(Rect.Around(seal.Bounds.At(.42f, .05f), 90)));
        // Each side door's hollow in the shape of its ornament, as the room and the door's close-up both show it.
        var bathroomHollow = OrnamentHollow(bathroomDoor, 0);
        var bedroomHollow = OrnamentHollow(bedroomDoor, 1);
        // The ornaments are props apart from the doors, as the hollows are, so the repaints that
        // open a door must also send both away.
        var bathroomOrnament = Ornaments[0].At(bathroomHollow.Bounds);
        var bedroomOrnament = Ornaments[1].At(bedroomHollow.Bounds);

        // The ornaments, the seal and its wish are left out here because the repaints below bring
        // them in when their flags are set.
        var room = Room(
                "Room04",
                ThroneRoom,
                bedroomDoor,
                bathroomDoor,
                bathroomHollow,
                bedroomHollow,
                throne,
                leftStand,
                rightStand,
                box,
                trough,
                urn,
                new Rug(Rect.Around(new(640, 1260), 520, 200), Berry, Gold) { Style = RugStyle.Plain },
                BlueHour with
                {
                    Lamps = [new(640, 300)],
                }
            )
            .BackTo("Room01");

        // By the time the seal waits on the throne, the box on the left stand is open and emptied, and both doors open.
        var emptied = box.Becomes(box with { Open = true });
        Prop[] opened = [emptied, bathroomDoor with { Open = true }, bedroomDoor with { Open = true }];
        var seat = room.CloseUp("R04_Throne00_00", throne.Bounds.Grow(60));
        var waiting = seat.Variant("R04_Throne00_01", "Bathtab00", seal, wish)
            .Button("Btn_R04_Throne00_02", throne.Bounds);
        waiting.Frame("Movie_Throne00_00", [.. opened, seal, wish, FeelingBeside(Emote.Kinds.Surprise, seal.Bounds)]);
        waiting.Frame("Movie_Throne00_01", [.. opened, crowned, wish.Gone(), Sparkle(seal.Bounds.Grow(20))]);
        waiting.Frame(
            "Movie_Throne00_02",
            [.. opened, crowned, wish.Gone(), FeelingBeside(Emote.Kinds.Hearts, seal.Bounds)]
        );
        // This frame hangs on the plain seat, to which the wish was never added, so it has no wish
        // to take away.
        seat.Frame(
            "Movie_Throne00_03",
            [.. opened, crowned, new Emote(Emote.Kinds.Notes).At(Rect.Around(throne.Bounds.At(.9f, .1f), 140))]
        );
        seat.Variant("R04_Throne00_02", "setCrown00", crowned);
        // The room shows the seal where it is, and both side doors as they are: the bathroom's is opened first.
        // The box stands open once solved, and each ornament shows in its hollow once it is set there, until its door opens.
        room.Repaint("Room04_BoxOpen", "Box00", emptied)
            .Repaint("Room04_BathroomOrnament", "setObject00", bathroomOrnament)
            .Repaint(
                "Room04_BathroomOpen",
                "BathRoom00",
                bathroomDoor with
                {
                    Open = true,
                },
                bathroomHollow.Gone(),
                bathroomOrnament.Gone()
            )
            .Repaint("Room04_BedroomOrnament", "setObject01", bedroomOrnament)
            .Repaint(
                "Room04_BedroomOpen",
                "BedRoom00",
                bedroomDoor with
                {
                    Open = true,
                },
                bedroomHollow.Gone(),
                bedroomOrnament.Gone()
            )
            .Repaint("Room04_SealWaiting", "Bathtab00", seal, wish)
            .Repaint("Room04_SealCrowned", "setCrown00", crowned, wish.Gone());

        // Despite the variable's name, this view frames the flower trough, with a margin of 80;
        // the one nested in it closes to 10.
        var piano = room.CloseUp("R04_Vase01_00", trough.Bounds.Grow(80));
        piano.CloseUp("R04_Vase01_01", trough.Bounds.Grow(10));
        room.CloseUp("R04_Vase02_00", urn.Bounds.Grow(80))
            .CloseUp("R04_Vase02_01", urn.Bounds.Grow(20))
            .PickUp("Item_ExtraItem_02", Rect.Around(urn.Bounds.At(.5f, .2f), 70), turn: 20);

        var keys = new ButtonFace(box.Front.Grow(80), XE_Answers.Box00)
        {
            Style = LockStyle.Painted(Royal) with { Trim = Gold },
            Layout = Arrangement.Cross,
        };
        // The view is framed on the keys and not on the box, as they spread 80 beyond its front.
        var shut = room.CloseUp("R04_Box00_00", box.Bounds.Grow(40))
            .Framing(keys)
            .Lock(keys, "Btn_R04_Box00", "Btn_R04_EnterBox00");
        // Once Box00 is set the keys must go, and the framing returns to the box, where ornament
        // 0, the one for the bathroom door, can be taken.
        shut.Variant("R04_Box00_01", "Box00", box.Becomes(box with { Open = true }), keys.Gone())
            .Framing(box.Bounds.Grow(60))
            .PickUp("Item_Object00_00", Ornaments[0].At(box.Inside.Scale(.9f)));

        AddOrnamentDoor(
            room,
            bathroomDoor,
            bathroomHollow,
            "Bathroom",
            0,
            XE_Answers.BathRoom00,
            "Btn_R04_BathRoom",
            "Btn_R04_EnterBathRoom",
            "Room05",
            "Btn_R04_GoBathRoom00"
        );
        AddOrnamentDoor(
            room,
            bedroomDoor,
            bedroomHollow,
            "Bedroom",
            1,
            XE_Answers.BedRoom00,
            "Btn_R04_BedRoom",
            "Btn_R04_EnterBedRoom",
            "Room06",
            "Btn_R04_GoBedRoom00"
        );
    }

    /// <summary>The hollow in a side door, high on it, in the shape of the ornament that it takes.</summary>
    static Prop OrnamentHollow(Door door, int ornament) =>
        new ShapedSocket(Rect.Around(door.Opening.At(.5f, .22f), 110), Ornaments[ornament], Porcelain);

    /// <summary>A door with a socket in the shape of its ornament; once it is set, the door's dials; solved, open.</summary>
    static void AddOrnamentDoor(
        View room,
        Door door,
        Prop hollow,
        string name,
        int ornament,
        Code code,
        string press,
        string enter,
        string beyond,
        string doorway
    )
    {
        var socket = hollow.Bounds;
        // Ornament 0 gives setObject00 and any other number setObject01, so a third ornament would
        // share the second's flag.
        var flag = ornament == 0 ? "setObject00" : "setObject01";
        // The names are put together from the arguments: "Bedroom" gives R04_BedroomDoor00_00,
        // which the constructor also spells out in OpensBeside, and ornament 1 gives
        // Set_Object01_00.
        var shut = room.CloseUp($"R04_{name}Door00_00", door.Bounds.Grow(30))
            .Button($"Btn_R04_{name}Door00_01", socket.Grow(30))
            .Placement($"Set_Object{ornament:00}_00", Ornaments[ornament].At(socket), flag);
        // The code's length picks the face, not the door: three symbols get one dial for each
        // piece of cutlery, and any other length a grid in three columns over a taller part of the
        // door.
        var dials =
            code.Length == 3
                ? new DialFace(door.Opening.Part(.02f, .4f, .96f, .3f), code)
                {
                    Style = LockStyle.Painted(Porcelain) with { Trim = Gold },
                    Labels = [new Fork(), new Spoon(), new TableKnife()],
                }
                : new DialFace(door.Opening.Part(.02f, .3f, .96f, .6f), code)
                {
                    Style = LockStyle.Painted(Porcelain) with { Trim = Gold },
                    Layout = Arrangement.Grid(3),
                    Motif = new PawnCycle(),
                    MotifSize = 1.6f,
                };
        // The dials exist only in this variant, so the lock cannot be tried before the ornament is
        // set.
        shut.Variant($"R04_{name}Door00_01", flag, Ornaments[ornament].At(socket))
            .Framing(dials)
            .Lock(dials, press, enter);
        // The flag here is the code's own name, which has to match the BathRoom00 or BedRoom00 of
        // the room's repaints.
        shut.Variant($"R04_{name}Door00_02", code.Name, door with { Open = true }, hollow.Gone())
            .Doorway(doorway, door.Opening, beyond);
    }
}
