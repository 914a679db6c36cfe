/*
 * Builds the kitchen, Room02, with its close-ups, locks and the items found there. AddKitchen
 * makes the furniture once and passes the same objects to a helper for each puzzle, which places
 * close-ups, buttons and items by the furniture's bounds. The helpers hang close-ups on the room,
 * then add variants that take over when a named condition holds, such as an item having been used
 * or a lock's check having passed. Drawing, clicking and picking up therefore depend on the same
 * rectangles and the same condition names.
 */
using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

public sealed partial class VY00_Set
{
    /// <summary>
    /// Shared by AddKitchen, which draws the fan in the room, and AddFan, which takes the lamps'
    /// places from it, so the lit lamps stay on the drawn fan if it is moved.
    /// </summary>
    static readonly ExtractorFan KitchenFan = new(new(360, 210, 360, 220));

    /// <summary>The fan's lamps, lit: red on the left, blue on the right, as the cupboard's keys are.</summary>
    public static readonly string[] FanLamps = ["Anime_Fan00", "Anime_Fan01"];

    void AddKitchen()
    {
        // The furniture stands in a row without overlapping: the fridge ends at x 340, the
        // cupboard runs from 360 to 720, the tubs from 724 to 916, and the shelves begin at 920.
        // Widening one piece means shifting those to its right.
        var fridge = new Refrigerator(new(30, 440, 310, 660), Tile.Tone(.2f));
        var cupboard = new SlidingCupboard(new(360, 760, 360, 340)).Live("SlidingCupboard");
        var tubs = new SushiTubs(new(724, 640, 192, 460)).Live("SushiTubs");
        var shelves = ShelfCabinets();
        var rack = new WallShelf(new(380, 560, 320, 60), Hinoki);
        Prop[] scenery =
        [
            Kitchen,
            rack,
            new Dish(Rice).At(rack.Top.OnTop(.2f, 110, 32)),
            new Cup(TeacupGlaze) { Style = Cup.Styles.Teacup }.At(rack.Top.OnTop(.52f, 70, 58)),
            new Jar(Vermilion) { Liquid = Pickle, Level = .7f }.At(rack.Top.OnTop(.82f, 60, 78)),
            KitchenFan.Live("Fan"),
            fridge,
            new LivePart(fridge.Upper).Live("Freezer"),
            cupboard,
            tubs,
            .. shelves.SelectMany(shelf => (Prop[])[shelf.Cabinet, shelf.Slot, shelf.Number]),
            new Bucket(Hinoki) { Wooden = true }.At(new(250, 1130, 110, 128)),
            new Rug(new(360, 1200, 560, 130), Indigo, Steel) { Style = RugStyle.Plain },
            new Light(TimeOfDay.Evening) { Lamps = [new(540, 120)] },
        ];
        var room = Room("Room02", scenery).BackTo("Room00");
        // A changed copy, so the fridge in the scenery stays shut. The room's repaint and
        // AddFridge both use this copy and the cut bag, which keeps the freezer alike from afar
        // and close up.
        var thawed = fridge with { UpperOpen = true };
        var cutBag = new FrozenBag(fridge.Upper.Part(.25f, .12f, .5f, .8f)) { Cut = true };
        room.Repaint("Room02_01", "Set_Item_Scissors_00", thawed, cutBag);
        room.PickUp("Item_ExtraItem_01", new Figure("purse").At(new(640, 1290, 70, 70)));
        AddFan(room);
        AddFridge(room, fridge, thawed, cutBag);
        AddSlidingCupboard(room, cupboard);
        room.CloseUp("R02_SushiTab00_00", tubs.Bounds.Grow(40));
        AddShelves(room, shelves);
        // These links name views that the helpers above create, so they follow those calls. For
        // the shelves, only the middle one has two neighbours: 0 links to 1, 1 to 0 and 2, and 2
        // to 1.
        OpensBeside("R02_SushiTab00_00", "R02_SlideDoor00_00", "R02_ShelfAll00_00");
        OpensBeside("R02_RefrigeratorAll00_00", "R02_SlideDoor00_00");
        OpensBeside("R02_Shelf00_01", "R02_Shelf01_01");
        OpensBeside("R02_Shelf01_01", "R02_Shelf00_01", "R02_Shelf02_01");
        OpensBeside("R02_Shelf02_01", "R02_Shelf01_01");
    }

    static void AddFan(View room)
    {
        var fan = room.CloseUp("R02_Fan00_00", KitchenFan.Bounds.Grow(60));
        // The position in FanLamps picks both the colour and the lamp's place on the fan, so
        // reordering the names would swap red and blue.
        foreach (var (i, name) in FanLamps.Index())
            fan.Sprite(
                name,
                new Indicator(
                    new FanLamp(i == 0 ? Palette.Red : Palette.Blue).At(KitchenFan.Lamp(i).Scale(1.6f * FanLamp.Spread))
                )
                {
                    // At rest the lamp is not drawn, so its colour shows only while the sprite is
                    // lit.
                    Rest = Indicator.Hidden,
                }
            );
    }

    /// <summary>
    /// The whole fridge leads to two close-ups, the lower part and the freezer. Using the scissors
    /// switches both the whole view and the freezer's view to their cut state, since each has a
    /// variant on the same condition.
    /// </summary>
    static void AddFridge(View room, Refrigerator fridge, Refrigerator thawed, FrozenBag cutBag)
    {
        var all = room.CloseUp("R02_RefrigeratorAll00_00", fridge.Bounds.Grow(30));
        var opened = all.Variant("R02_RefrigeratorAll00_01", "Set_Item_Scissors_00", thawed, cutBag);
        var lower = all.CloseUp("R02_Refrigerator00_01", fridge.Lower, fridge with { LowerOpen = true });
        lower.PickUp("Item_WoodenStick_00", new WoodenStick().At(fridge.Shelf(1).Part(.05f, .3f, .9f, .4f)));
        lower.Furnish(
            new Figure("cucumber").At(Rect.Around(fridge.Shelf(0).At(.3f, .5f), 90)),
            new Figure("egg").At(Rect.Around(fridge.Shelf(0).At(.7f, .55f), 70))
        );
        // Taken back from the cut bag rather than built anew, so both states share the same bounds
        // and the bag does not jump when it is cut.
        var bag = cutBag with { Cut = false };
        var upper = all.CloseUp("R02_Freezer00_01", fridge.Upper, thawed, bag);
        upper.Button("Btn_R02_Freezer00_02", bag.Bounds);
        upper.Frame(
            "Movie_Freezer00_00",
            new Scissors(Vermilion) { Open = true }.At(Rect.Around(bag.Bounds.At(.5f, .14f), 110, 160), -60),
            Sparkle(bag.Bounds.Part(.3f, 0, .4f, .3f))
        );
        // Found standing behind the bag once it is cut loose, and seen there from the fridge's view and the kitchen too.
        var head = new TorchHead().At(Rect.Around(fridge.Upper.At(.8f, .7f), 120));
        upper.Variant("R02_Freezer00_02", "Set_Item_Scissors_00", cutBag).PickUp("Item_Parts_00", head);
        // The torch head shows in these wider views only between two events: the scissors have
        // been used and the head has not yet been picked up. Without the second condition it would
        // still be seen there after being taken.
        foreach (var view in (View[])[room, opened])
            view.Placement("TorchHeadInFreezer", head, When.All("Set_Item_Scissors_00", When.Not("Item_Parts_00")));
        // The close-ups were hung on the shut fridge's view; the variant that replaces it needs
        // its own ways into the same two views.
        opened.Opens(lower).Opens(upper);
    }

    /// <summary>
    /// Runs through five states in a fixed order: netted, bare once the burner is used, the door
    /// seen close, locked with the small key in, and open once CheckSlideDoor00 holds. Each view is
    /// made from the one before it, so a step cannot be reached by skipping an earlier one.
    /// </summary>
    static void AddSlidingCupboard(View room, SlidingCupboard cupboard)
    {
        var netted = room.CloseUp("R02_SlideDoor00_00", cupboard.Bounds.Grow(30));
        netted.Button("Btn_R02_SlideDoor00_01", cupboard.Window.Grow(20));
        netted.Frame(
            "Movie_SlideDoor00_00",
            new GasBurner { Flame = true }.At(Rect.Around(cupboard.Window.At(1.1f, .3f), 170, 190), -20),
            new SteamWisps().At(cupboard.Window.Part(-.1f, -.3f, .6f, .5f))
        );
        // Added from the bare variant on, so the keyhole is not drawn while the net is still in
        // place.
        var keyhole = new Escutcheon(Steel).At(cupboard.Keyhole);
        var bare = netted.Variant(
            "R02_SlideDoor00_01",
            "Set_Item_GasBurner_00",
            cupboard with
            {
                HasNet = false,
            },
            keyhole
        );
        var lockView = bare.CloseUp("R02_SlideDoor00_02", cupboard.Door, cupboard with { HasNet = false }, keyhole)
            .Framing(cupboard.Body);
        lockView.Button("Btn_R02_SlideDoor00_03", cupboard.Keyhole.Grow(40));
        var keyIn = new InsertedKey(SmallKey).At(cupboard.Keyhole.Scale(1.6f));
        // The key turned in its keyhole until the door slides open and takes both along with it.
        lockView.Placement("Set_SmallKey_00", keyIn, When.All("Set_Item_SmallKey_00", When.Not("CheckSlideDoor00")));
        // The key panel covers the door from 4 to 54 per cent of its height. Its labels follow the
        // order of SlideDoorFillings, so changing that order changes which roll stands on which
        // key of the answer.
        var face = new ButtonFace(cupboard.Door.Part(.04f, .04f, .92f, .5f), VY00_Answers.SlideDoor00)
        {
            Style = LockStyle.Steel,
            Labels = [.. SlideDoorFillings.Select(colour => (Prop)new RollSlice(colour))],
            Motif = new RollSlice(Cucumber),
        };
        var locked = lockView
            .Variant("R02_SlideDoor00_03", "Set_Item_SmallKey_00", keyIn)
            .Lock(face, "Btn_R02_ButtonSlideDoor00Button", "Btn_R02_EnterSlideDoor00")
            .Framing(cupboard.Door.Grow(20));
        // The lock's face, the keyhole and the key were laid over the door as separate props; each
        // must be removed here or it would hang in the air over the open cupboard.
        locked
            .Variant(
                "R02_SlideDoor00_04",
                "CheckSlideDoor00",
                cupboard with
                {
                    Open = true,
                },
                face.Gone(),
                keyhole.Gone(),
                keyIn.Gone()
            )
            .PickUp("Item_WoodenTag01_00", TagOf(1).At(Rect.Around(cupboard.Inside.At(.4f, .6f), 80, 146), 15));
    }

    /// <summary>The fillings of the rolls, in the order of the sliding cupboard's keys: tuna, cucumber, egg, pickled plum.</summary>
    static readonly Colour[] SlideDoorFillings = [Tuna, Cucumber, Egg, Pickle];

    /// <summary>Where each shelf's plate key goes: a round hollow at the left of its doors.</summary>
    static Rect KeySlot(Cabinet cabinet) => Rect.Around(cabinet.Front.At(.17f, .5f), 70);

    /// <summary>Where each shelf's lock lies, on its doors right of the slot.</summary>
    static Rect ShelfLockPlace(Cabinet cabinet) => cabinet.Front.Part(.36f, .05f, .6f, .9f);

    /// <summary>
    /// Gives the three cabinets from top to bottom, each with its key slot and number badge. The
    /// index is the shelf's number everywhere else too: in PlateKeyOf, ShelfFace and the names of
    /// views and conditions.
    /// </summary>
    static (Cabinet Cabinet, Hollow Slot, NumberBadge Number)[] ShelfCabinets() =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                {
                    // The tops lie 228 apart and each cabinet is 218 high, leaving gaps of 10:
                    // tops at 420, 648 and 876, with the last one ending at 1094.
                    var cabinet = new Cabinet(new(920, 420 + i * 228, 330, 218), ShelfColours[i].Mix(Hinoki, .55f))
                    {
                        Style = FurnitureStyle.Painted,
                        Fixed = true,
                    }.Live($"Shelf{i}");
                    var slot = new Hollow(KeySlot(cabinet), ShelfColours[i].Tone(-.4f), .06f);
                    var number = new NumberBadge(Rect.Around(cabinet.Bounds.At(.02f, .1f), 50), i + 1, ShelfColours[i]);
                    return (cabinet, slot, number);
                }),
        ];

    static void AddShelves(View room, (Cabinet Cabinet, Hollow Slot, NumberBadge Number)[] shelves)
    {
        // Fixed edges, not derived from the cabinets: they enclose the stack from 920 to 1250
        // across and 420 to 1094 down, with room for the badges that stick out on the left. Change
        // them along with the cabinets' places.
        var all = room.CloseUp("R02_ShelfAll00_00", Rect.Edges(890, 390, 1270, 1110));
        foreach (var (i, (cabinet, slot, _)) in shelves.Index())
        {
            var name = $"R02_Shelf0{i}";
            var shut = all.CloseUp($"{name}_01", cabinet.Bounds.Grow(20));
            shut.Button($"Btn_{name}_02", slot.Bounds.Grow(20));
            // The key is 130 wide and centred 30 right of the slot's centre, so its left edge, 65
            // back, meets the left edge of the 70 wide slot and the rest reaches out to the right.
            var key = PlateKeyOf(i).At(Rect.Around(slot.Bounds.Centre + new Vector2(30, 0), 130, 66));
            shut.Placement($"Set_PlateKey0{i}_00", key, $"Set_Item_PlateKey0{i}_00");
            var face = ShelfFace(i, ShelfLockPlace(cabinet));
            // Written out because the names do not follow one pattern: shelf 0's press name lacks
            // the ending "Button" that the other two have.
            var (press, enter) = i switch
            {
                0 => ("Btn_R02_ButtonShelf00", "Btn_R02_EnterShelf00"),
                1 => ("Btn_R02_ButtonShelf01Button", "Btn_R02_EnterShelf01"),
                _ => ("Btn_R02_ButtonShelf02Button", "Btn_R02_EnterShelf02"),
            };
            var locked = shut.Variant($"{name}_02", $"Set_Item_PlateKey0{i}_00", key)
                .Lock(face, press, enter)
                .Framing(cabinet.Bounds.Grow(10));
            // The dark hollow is laid over the doors to show the shelf open, and the lock's face
            // is taken away with them.
            var opened = locked.Variant(
                $"{name}_03",
                $"CheckShelf0{i}",
                new Hollow(cabinet.Front, Hinoki.Tone(-.5f), .1f),
                face.Gone()
            );
            var inside = cabinet.Front;
            // The contents do not follow the shelf's index: shelf 0 holds tag 0, shelf 1 holds tag
            // 2 and shelf 2 the exit key. Tag 1 lies in the sliding cupboard.
            if (i == 0)
                opened.PickUp("Item_WoodenTag00_00", TagOf(0).At(Rect.Around(inside.At(.6f, .5f), 80, 146), 15));
            else if (i == 1)
                opened.PickUp("Item_WoodenTag02_00", TagOf(2).At(Rect.Around(inside.At(.6f, .5f), 80, 146), 15));
            else
                opened.PickUp("Item_LastKey_00", Key.Exit.At(Rect.Around(inside.At(.6f, .5f), 130, 80), -10));
        }
    }

    /// <summary>
    /// Shelf 0 takes its answer from VY00_Answers.Shelf00, whose solution is also drawn at the
    /// bottom of the hall's teacup, so clue and lock change together. An index other than 0 or 1
    /// gets the last shelf's lock.
    /// </summary>
    static LockFace ShelfFace(int shelf, Rect place) =>
        shelf switch
        {
            0 => new DialFace(place, VY00_Answers.Shelf00)
            {
                Style = LockStyle.Wood,
                Layout = Arrangement.Grid(3),
                // The teacup's grid, empty, as its bottom is drawn: the dials stand in the same nine places.
                Motif = new FishTeacup(),
                MotifSize = 1.6f,
            },
            1 => new ButtonFace(place, VY00_Answers.Shelf01) { Style = LockStyle.Steel, Motif = new Inari(true) },
            _ => new ButtonFace(place, VY00_Answers.Shelf02)
            {
                Style = LockStyle.Steel,
                Layout = Arrangement.Grid(3),
                Motif = new PaperLantern(new(0, 0, 100, 150), Paper) { Lit = true },
            },
        };
}
