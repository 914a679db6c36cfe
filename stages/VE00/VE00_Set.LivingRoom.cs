/*
 * Builds the living room, Room01, with the wall clock, the locked door to the yard, a tansu of
 * three locked compartments and a set of nested boxes. AddLivingRoom places the props and passes
 * them to one helper each. The clock, the door and the tansu follow one pattern: a fitting item is
 * set in place, that shows a lock, and the solved lock gives a variant with a reward or a way
 * through. The helpers remove or replace the very props the room was built with, so these must be
 * passed on and not made again.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddLivingRoom()
    {
        var yardDoor = new Door(new(70, 430, 330, 670), Keyaki)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.None,
            Trim = Charcoal,
            Beyond = SnowyHills,
        }.Live("YardDoor");
        // The lock box is centred at about (341, 765) on the door. AddYardDoor works out the
        // keyhole, the pad and the keypad from this rectangle.
        var cover = Rect.Around(yardDoor.Bounds.At(.82f, .5f), 90, 130);
        // A lock box on the door, with its keyhole plain from across the room.
        Prop[] lockBox = [new Slab(cover, Keyaki, 6, 3), new Escutcheon(Iron).At(Rect.Around(cover.Centre, 30, 44))];
        var clock = new HouseClock(new(760, 300, 190, 190), Keyaki).Live("Clock");
        var tansu = new ShelfUnit(new(470, 700, 760, 400), Keyaki, 3, 1)
        {
            Style = FurnitureStyle.Japanese,
            Metal = Iron,
        };
        Rect SocketPlace(int i) => Rect.Around(tansu.Compartment(i).Centre, 80, 110);
        CompartmentDoor[] doors = [.. Enumerable.Range(0, 3).Select(i => tansu.DoorFor(i) with { HasKnob = false })];
        // Slot i takes its pattern from TagPatterns[i], as tag item i does, so reordering that
        // array moves slots and tags together.
        Prop[] sockets =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new ShapedSocket(SocketPlace(i), new WoodenTag(TagPatterns[i]), Keyaki.Tone(-.2f))),
        ];
        var table = new Table(new(330, 1170, 440, 140), Keyaki) { Style = FurnitureStyle.Japanese, Cloth = Shu };
        var cushions = new Group(
            new Cushion(new(130, 1330, 240, 74), Indigo) { Tassels = Kinpaku },
            new Cushion(new(720, 1330, 240, 74), Indigo) { Tassels = Kinpaku }
        );
        var lamp = new PaperLantern(new(560, 150, 100, 150), Paper) { Lit = true };
        var ozoni = new OzoniTray().At(table.Top.OnTop(.5f, 230, 150)).Live("Ozoni");
        var boxes = new LiddedBox(new(930, 1190, 200, 140), Shu)
        {
            Style = LiddedBox.Styles.Lacquer,
            Trim = Kinpaku,
        }.Live("Boxes");
        var vase = new PosyVase(Indigo, Plum, Paper, Plum).StandingIn(tansu.Top.OnTop(.15f, 90, 140));

        var wall = Room(
            "Room01",
            MatRoom,
            yardDoor,
            lockBox[0],
            lockBox[1],
            clock,
            tansu,
            doors[0],
            doors[1],
            doors[2],
            sockets[0],
            sockets[1],
            sockets[2],
            boxes,
            vase,
            table,
            ozoni,
            cushions,
            lamp,
            Snowlight with
            {
                Lamps = [lamp.Bounds.Centre],
            }
        );
        AddClock(wall, clock);
        AddYardDoor(wall, yardDoor, cover, lockBox);
        AddTansu(wall, tansu, doors, sockets);
        AddBoxes(wall, boxes);
        wall.CloseUp("R01_Ozoni00_00", table.Bounds.Union(ozoni.Bounds).Grow(30));
        OpensBeside("R01_ShelfAll00_00", "R01_Clock00_00");
    }

    static void AddClock(View wall, HouseClock clock)
    {
        var pin = clock.Pin;
        // The face reaches 70 beyond the clock on each side, but DialAt keeps the dial on the
        // clock itself. The answer is the one drawn on the entrance calligraphy.
        var face = new ClockFace(clock.Bounds.Grow(70), VE00_Answers.Clock00)
        {
            DialAt = clock.Bounds,
            Style = LockStyle.Bare with { Accent = Shu },
            Motif = new Figure("red-paper-lantern"),
        };
        // The screw comes from the kitchen's tied cupboard. Setting it pins the hands, and only
        // the pinned variant carries the lock.
        var bare = wall.CloseUp("R01_Clock00_00", clock.Bounds.Grow(60))
            .Placement("Set_Screw_00", new Screw(Steel).At(pin), "Set_Item_Screw_00")
            .Button("Btn_R01_Clock00_01", clock.Bounds);
        bare.Variant("R01_Clock00_01", "Set_Item_Screw_00", clock.Becomes(clock with { Pinned = true }))
            .Lock(face, "Btn_R01_ClockHand", "Btn_R01_EnterClock00");
        // The lock face is removed explicitly here, because it would otherwise lie over the opened
        // clock and the bone inside; the clock is pinned and open in this state.
        bare.Variant(
                "R01_Clock00_02",
                "isOkClock",
                face.Gone(),
                clock.Becomes(clock with { Pinned = true, Open = true })
            )
            .PickUp("Item_Bone_00", Rect.Around(clock.Bounds.Centre, 100, 70), -20);
    }

    static void AddYardDoor(View wall, Door door, Rect cover, Prop[] lockBox)
    {
        // Repeats the rectangle used for the keyhole plate in AddLivingRoom, so the two have to be
        // changed together.
        var keyhole = Rect.Around(cover.Centre, 30, 44);
        var pad = cover.Inset(8, 6);
        var face = new KeypadFace(Rect.Around(cover.Centre, 300, 400), VE00_Answers.Room04Door00)
        {
            Digits = 7,
            Style = LockStyle.Steel,
            Motif = new Figure("snowman"),
        };
        var shut = wall.CloseUp("R01_Room04Door00_00", door.Bounds.Grow(30));
        // The key is drawn in twice the keyhole's size, 60 by 88, to be readable in this near
        // view.
        var plate = shut.CloseUp("R01_Room04Door00_01", cover.Grow(120))
            .Placement(
                "Set_SmallKey_00",
                new InsertedKey(new Key(Steel) { Small = true }).At(keyhole.Scale(2)),
                "Set_Item_SmallKey_00"
            )
            .Button("Btn_R01_Room04Door00_02", cover);
        // The pad inside the open box is 74 by 118, while the keypad is 300 by 400, so the framing
        // follows the keypad and not the box.
        plate
            .Variant("R01_Room04Door00_02", "Set_Item_SmallKey_00", new Hollow(pad, Charcoal, .05f))
            .Framing(face.Bounds.Grow(30))
            .Lock(face, "Btn_R01_Room04Door00Num00", "Btn_R01_EnterRoom04Door00");
        // The solved state is a variant of the whole-door view and not of the box view, since the
        // door itself opens. Both parts of the lock box go, and the opening leads to Room04.
        shut.Variant(
                "R01_Room04Door00_03",
                "CheckRoom04Door00",
                door with
                {
                    Open = true,
                },
                lockBox[0].Gone(),
                lockBox[1].Gone()
            )
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
    }

    /// <summary>
    /// Goes through the three compartments with one index for door, slot, tag, lock, flags and
    /// reward, so the arrays must keep the same order and length.
    /// </summary>
    static void AddTansu(View wall, ShelfUnit tansu, CompartmentDoor[] doors, Prop[] sockets)
    {
        var all = wall.CloseUp("R01_ShelfAll00_00", tansu.Bounds.Grow(20));
        string[] items = ["Item_Bar_00", "Item_MeatBone01_00", "Item_LastKey_00"];
        Prop[] inside =
        [
            new Crowbar().At(Rect.Around(tansu.Compartment(0).Centre, 60, 200), 80),
            new Figure("meat-on-bone"),
            Key.Exit,
        ];
        for (var i = 0; i < 3; i++)
        {
            var shelf = tansu.Compartment(i);
            var place = sockets[i].Bounds;
            var code = $"Shelf{i:00}";
            var empty = all.CloseUp($"R01_{code}_01", shelf)
                .Placement(
                    $"Set_WoodenTag{i:00}_00",
                    new WoodenTag(TagPatterns[i]).At(place),
                    $"Set_Item_WoodenTag{i:00}_00"
                )
                .Button($"Btn_R01_{code}_02", place);
            // The set tag shrinks from 80 by 110 to 40 by 55 in the slot's upper left corner,
            // which clears space for the lock face.
            var tagged = empty.Variant(
                $"R01_{code}_02",
                $"Set_Item_WoodenTag{i:00}_00",
                sockets[i].Becomes(new WoodenTag(TagPatterns[i]).At(place.Part(0, 0, .5f, .5f)))
            );
            var faceArea = shelf.Part(.04f, .3f, .92f, .62f);
            // The motif matches the clue that gives the answer: pine for the entrance stand,
            // persimmons for the bath yard board. The default case serves the third compartment.
            LockFace face = i switch
            {
                0 => new ButtonFace(faceArea, VE00_Answers.Shelf00)
                {
                    Style = LockStyle.Wood,
                    Motif = new Figure("pine-decoration"),
                },
                1 => new ButtonFace(faceArea, VE00_Answers.Shelf01)
                {
                    Layout = Arrangement.Grid(3),
                    Style = LockStyle.Wood,
                    Motif = new PersimmonBunch(),
                },
                _ => new SwitchFace(faceArea, VE00_Answers.Shelf02)
                {
                    Layout = Arrangement.Grid(3),
                    Style = LockStyle.Wood,
                    Motif = new Figure("snowflake"),
                },
            };
            // These names are spelled out because they don't follow one pattern: the third lock
            // uses EnterShelf0200 and isShelf02, where the others use EnterShelf00 and
            // CheckShelf00.
            string[] press = ["Btn_R01_ButtonShelf00Button", "Btn_R01_ButtonShelf01Button", "Btn_R01_Shelf02"];
            string[] enter = ["Btn_R01_EnterShelf00", "Btn_R01_EnterShelf01", "Btn_R01_EnterShelf0200"];
            string[] solved = ["CheckShelf00", "CheckShelf01", "isShelf02"];
            tagged.Framing(face.Bounds.Inset(face.Bounds.Width * .04f, -20)).Lock(face, press[i], enter[i]);
            // The crowbar already has its place and tilt from the array above; the other two
            // rewards are given a 120 square at the compartment's centre here.
            var reward = i == 0 ? inside[0] : inside[i].At(Rect.Around(shelf.Centre, 120, 120));
            // For i = 0 this is R01_Shelf00_03, shown on CheckShelf00. It starts from the untagged
            // view, so the slot has to be removed along with opening the door.
            empty
                .Variant($"R01_{code}_03", solved[i], doors[i] with { Open = true }, sockets[i].Gone())
                .PickUp(items[i], reward);
        }
    }

    /// <summary>
    /// Each box is a close-up inside the one before, so the player opens them in order and reaches
    /// the item in the last.
    /// </summary>
    static void AddBoxes(View wall, LiddedBox boxes)
    {
        var outer = wall.CloseUp("R01_Boxes00_00", boxes.Bounds.Grow(40));
        // Each smaller box is centred on the inside of the one around it, 130 by 90 and then 80 by
        // 56, so moving the outer box moves the whole nest.
        var middle = new LiddedBox(Rect.Around(boxes.Inside.Centre, 130, 90), Kinpaku)
        {
            Style = LiddedBox.Styles.Gift,
            Trim = Shu,
        };
        var second = outer.CloseUp("R01_Boxes00_01", boxes.Bounds, boxes with { Open = true }, middle);
        var inner = new LiddedBox(Rect.Around(middle.Inside.Centre, 80, 56), Indigo)
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Kinpaku,
        };
        var third = second.CloseUp("R01_Boxes00_02", middle.Bounds, middle with { Open = true }, inner);
        third
            .CloseUp("R01_Boxes00_03", inner.Bounds.Grow(10), inner with { Open = true })
            .PickUp("Item_ExtraItem_00", Rect.Around(inner.Inside.Centre, 34));
    }
}
