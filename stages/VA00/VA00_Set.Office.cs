/*
 * Builds the office, Room05, reached from Room01 and leading through the barn door to Room06.
 * AddOffice creates the furniture, places it in the room and hands the same objects to one helper
 * for each lock. Each helper follows one pattern: a close-up with a lock face, then a variant
 * under the lock's Check condition that removes the face, shows the furniture open and offers what
 * is inside. The safe and the barn door have a step before that, a key and a card that must be
 * used before the lock face appears.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    void AddOffice()
    {
        // One column and one row, so the only drawer is index 0, the one AddDrawer covers with
        // dials and later pulls out.
        var drawers = new ChestOfDrawers(new(110, 900, 300, 200), Walnut, 1, 1)
        {
            Style = FurnitureStyle.Classic,
            Bare = [0],
        }.Live("Drawer");
        var mill = MillPicture(new(160, 330, 200, 240), 3);
        var locker = new Lockers(new(440, 480, 200, 620), SkimBlue, 1) { Lock = Lockers.Locks.None }.Live("Locker");
        var safe = new Safe(new(665, 880, 180, 220), Slate) { Bare = true }.Live("Safe");
        var door = new Door(new(870, 470, 290, 630), BarnRed) { Style = DoorStyle.Plank, Trim = Whey }.Live("BarnDoor");
        // Placed from the door's own geometry, so moving the door moves the reader too.
        var reader = new CardReader(Palette.Steel).At(door.ReaderPlace).Live("CardReader");

        var office = Room(
                "Room05",
                Office,
                mill,
                drawers,
                locker,
                safe,
                new PottedPlant(Rect.Standing(safe.Bounds.MidX, safe.Bounds.Top, 100, 150), BarnRed, PlantStyle.Leafy),
                door,
                reader,
                new Rug(new(200, 1150, 700, 140), Walnut, Curd) { Style = RugStyle.Plain },
                new WallClock(new(560, 300, 140, 140), Walnut, 3, 40),
                Afternoon
            )
            .BackTo("Room01");
        office.CloseUp("R05_Windmill00_00", mill);
        AddDrawer(office, drawers);
        AddLocker(office, locker);
        AddSafe(office, safe);
        AddBarnDoor(office, door, reader);
        // Makes the reader a second way into the door's close-up. The lookups here and in the loop
        // below need views that the four helpers create, so they must run after them.
        office.Opens(this["R05_BarnDoor00_00"], reader.Bounds.Grow(30));
        // The safe stands at the edge of the barn door, shut or open, and of the opened locker.
        foreach (var edge in new[] { "R05_BarnDoor00_00", "R05_BarnDoor00_02", "R05_Locker00_01" })
            this[edge].Beside(this["R05_Safe00_00"]);
    }

    static void AddDrawer(View office, ChestOfDrawers drawers)
    {
        var dials = new DialFace(drawers.Drawer(0).Inset(10), VA00_Answers.Drawer00)
        {
            Style = LockStyle.Wood,
            HasEnter = false,
            HasReset = true,
            // The stamped side of the egg, its number hidden: the drawer takes the egg's stamp.
            Motif = new FarmEgg("????"),
            MotifSize = 1.5f,
        };
        // The shut view is framed on the dials and the opened one on the whole chest. The id given
        // as reset has Enter in its name, yet it is the reset button: the face has HasEnter false.
        // The extra item is 44 in size and raised by 22, half of that, so it rests on the chest's
        // top.
        office
            .CloseUp("R05_Drawer00_00", drawers, dials)
            .Framing(dials.Bounds.Grow(40))
            .Lock(dials, "Btn_R05_ButtonDrawer00", reset: "Btn_R05_EnterDrawer00")
            .Variant("R05_Drawer00_01", "CheckDrawer00", drawers with { Pulled = 0 }, dials.Gone())
            .Framing(drawers)
            .PickUp("Item_Sugar_00", Sugar.StandingIn(drawers.Inside(0).OnFloor(.5f, 90, 80)))
            .PickUp("Item_ExtraItem_03", Rect.Around(drawers.Top.At(.8f, 0) + new Vector2(0, -22), 44));
    }

    static void AddLocker(View office, Lockers locker)
    {
        // Laid over the locker's door by fractions: 4% in from either side, and from 34% to 54% of
        // its height.
        var dials = new DialFace(locker.Door(0).Part(.04f, .34f, .92f, .2f), VA00_Answers.Locker00)
        {
            Style = LockStyle.Steel,
            HasEnter = false,
            HasReset = true,
            Motif = new MilkChurn(2, Clover),
        };
        // Wired like the drawer: the Enter id is passed as reset, and solving widens the view from
        // the dials to the whole locker, where the fork can be taken.
        office
            .CloseUp("R05_Locker00_00", locker, dials)
            .Framing(dials.Bounds.Grow(30))
            .Lock(dials, "Btn_R05_ButtonLocker00", reset: "Btn_R05_EnterLocker00")
            .Variant("R05_Locker00_01", "CheckLocker00", locker with { Opened = [0] }, dials.Gone())
            .Framing(locker)
            .PickUp("Item_Fork_00", Fork.At(locker.Inside(0).Scale(.9f), 8));
    }

    /// <summary>
    /// Takes two steps. Set_Item_SmallKey_00 swaps the keyhole for the keypad, and CheckSafe00 then
    /// swaps the keypad for the open safe with the coin.
    /// </summary>
    static void AddSafe(View office, Safe safe)
    {
        var keyhole = new Escutcheon(Brass).At(Rect.Around(safe.LockPlace.Centre, 56));
        // Covers 86% of the door's width and 90% of its height, so it is sized from the door and
        // not from the keyhole it replaces.
        var keys = new KeypadFace(
            Rect.Around(safe.Door.Centre, safe.Door.Width * .86f, safe.Door.Height * .9f),
            VA00_Answers.Safe00
        )
        {
            Digits = 9,
            Style = LockStyle.Steel,
            Motif = new WeightSum(new(0, 0, 280, 60)),
            MotifSize = 2.4f,
        };
        var locked = office
            .CloseUp("R05_Safe00_00", safe, keyhole)
            .Button("Btn_R05_Safe00_01", keyhole.Bounds.Grow(50));
        // The key shows only between its use and the opening: the first condition brings it in,
        // and the negated CheckSafe00 takes it away, or it would hang over the open safe. At 1.6
        // times the 56 wide keyhole it is about 90 across.
        locked.Placement(
            "Set_SmallKey_00",
            new InsertedKey(new Key(Brass) { Small = true }).At(keyhole.Bounds.Scale(1.6f)),
            When.All("Set_Item_SmallKey_00", When.Not("CheckSafe00"))
        );
        locked
            .Variant("R05_Safe00_01", "Set_Item_SmallKey_00", keyhole.Gone(), keys)
            .Framing(keys)
            .Lock(keys, "Btn_R05_Safe00Num00", "Btn_R05_EnterSafe00")
            .Variant("R05_Safe00_02", "CheckSafe00", safe with { Open = true }, keys.Gone())
            .Framing(safe)
            .PickUp(
                "Item_Coin_00",
                new Coin(Gold) { Emblem = new Figure("cow-face") }.StandingIn(safe.Shelf(1).OnFloor(.5f, 70, 70))
            );
    }

    static void AddBarnDoor(View office, Door door, Placed reader)
    {
        // The dials show the looks of MillColours in list order, so reordering that list also
        // changes what each dial position shows.
        var dials = new DialFace(door.LockPlace.Scale(1.2f), VA00_Answers.BarnDoor00)
        {
            Style = LockStyle.Wood,
            HasEnter = false,
            HasReset = true,
            Labels = [.. VA00_Answers.MillColours.Select(colour => colour.Look)],
        };
        var card = new CardKey(BarnRed) { Emblem = new Figure("cow-face") }.At(
            reader.Bounds.Move(0, -30).Scale(.9f),
            90
        );
        var shut = office.CloseUp("R05_BarnDoor00_00", door).Button("Btn_R05_BarnDoor00_01", reader.Bounds.Grow(50));
        shut.Placement("Set_CardKey_00", card, "Set_Item_CardKey_00");
        // Becomes replaces the reader in its own bounds, so the accepted one is not drawn over the
        // old. The dials appear with it, which means the card has to come before the code. The way
        // to Room06 hangs on the last variant and exists only once the door is open.
        shut.Variant(
                "R05_BarnDoor00_01",
                "Set_Item_CardKey_00",
                reader.Becomes(new CardReader(Palette.Steel) { Accepted = true }.At(reader.Bounds)),
                dials
            )
            .Framing(dials.Bounds.Grow(40))
            .Lock(dials, "Btn_R05_ButtonBarnDoor00", reset: "Btn_R05_EnterBarnDoor00")
            .Variant(
                "R05_BarnDoor00_02",
                "CheckBarnDoor00",
                door with
                {
                    Open = true,
                    Beyond = ShedBeyond,
                },
                dials.Gone()
            )
            .Framing(door)
            .Doorway("Btn_R05_GoRoom06", door.Opening, "Room06");
    }
}
