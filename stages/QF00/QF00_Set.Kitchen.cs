/*
 * Builds the kitchen, "Room02", as a tree of views: the room, the close-ups opened from it, and
 * the states each one takes as named flags are set. AddKitchen makes the furniture once and hands
 * the same props to the room and to the helpers, which derive changed copies of them for the later
 * states. Each puzzle follows one path: a close-up takes an item or shows a lock, a flag such as
 * "CheckBox00" selects a variant, and the variant offers the next item. The shelf and the oven are
 * built before the refrigerator, because its close-up needs the views they return.
 */
using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    /// <summary>
    /// The props are laid out before the room because their places depend on one another: the
    /// sockets on the fridge's doors, the doors on the shelf's compartments, the tin on the dresser
    /// and the dials on the tin. Moving a piece of furniture therefore carries its fittings along.
    /// </summary>
    void AddKitchen()
    {
        var fridge = new Refrigerator(new(125, 500, 290, 660), Redcurrant).Live("Refrigerator");
        var milk = new ShapedSocket(Rect.Around(fridge.Lower.At(.46f, .3f), 96), MilkPlate, fridge.Colour);
        var frost = new ShapedSocket(Rect.Around(fridge.Upper.At(.46f, .5f), 96), FrostPlate, fridge.Colour);
        var oven = new BrickOven(new(455, 700, 340, 450)).Live("Oven");
        var shelves = new ShelfUnit(new(460, 330, 700, 250), Gingerbread, 3, 1) { Hung = true };
        // One door is made for each entry of ToyKeys, in the same order. AddShelves reads doors 0
        // to 2 by index, so ToyKeys needs at least three entries, and no more than the shelf has
        // compartments.
        CompartmentDoor[] doors =
        [
            .. ToyKeys.Select(
                (_, i) =>
                    new CompartmentDoor(shelves.Compartment(i), Cream)
                    {
                        HasKnob = false,
                        Opening = CompartmentDoor.Openings.HingedLeft,
                    }.Live($"ShelfDoor{i}")
            ),
        ];
        // The keyholes are props of their own rather than part of the doors, so that a close-up
        // can take one away with Gone() and leave its door standing.
        Placed[] keyholes = [.. doors.Select((door, i) => new Escutcheon(ToyKeys[i].Colour).At(door.Front.Scale(.7f)))];
        // The tin's dresser never opens, so it shows one plain front.
        var dresser = new Cabinet(new(835, 880, 330, 270), Cream) { Style = FurnitureStyle.Painted, Fixed = true };
        var box = new LiddedBox(dresser.Top.OnTop(.4f, 190, 160), Fir) { Style = LiddedBox.Styles.Tin }.Live("Tin");
        var dials = new DialFace(box.Front.Grow(6).Fit(new(3, 2)), QF00_Answers.Box00) { Motif = Bell };
        var table = new Table(new(660, 1150, 520, 290), Palette.Pine) { Style = FurnitureStyle.Rustic };

        // The list runs from back to front: doors follow the shelves, keyholes the doors, and
        // dials the box, so that each shows on the thing it is fixed to.
        var kitchen = Room(
                "Room02",
                [
                    KitchenShell,
                    new StringLights(new(80, 185, 1120, 110), Lamplight, Palette.Red, Palette.Green) { Count = 15 },
                    new WallClock(new(200, 290, 130, 130), Fir, 8, 0),
                    fridge,
                    milk,
                    frost,
                    oven,
                    new Kettle(Copper) { Steaming = true }.StandingIn(oven.Bounds.OnTop(.3f, 100, 96).Move(0, -12)),
                    Standing("bread", oven.Bounds.OnTop(.72f, 76, 76).Move(0, -12)),
                    shelves,
                    .. doors,
                    .. keyholes,
                    dresser,
                    box,
                    dials,
                    new Jar(Cranberry) { Liquid = Palette.Orange }.StandingIn(dresser.Top.OnTop(.86f, 60, 84)),
                    Treats.FlourSack.StandingIn(new(100, 1220, 160, 200)),
                    Treats.FlourSack.StandingIn(new(240, 1290, 125, 160)),
                    table,
                    OnTable(table, PastryMat.Mat).Live("PastryMat"),
                    new LyingFlat(table.Surface.Part(.24f, .8f, .52f, .15f), Treats.RecipeCard(StarMug)),
                    Lamps(oven.Mouth.Centre),
                ]
            )
            .BackTo("Room01");

        var tin = kitchen.CloseUp("R02_Box00_00", box).Framing(box.Bounds.Grow(30).Move(0, -30));
        tin.CloseUp("R02_Box00_01", dials).Lock(dials, "Btn_R02_ButtonBox00", "Btn_R02_EnterBox00");
        // The changed copies leave box and dials themselves shut and unsolved, as the earlier
        // views need them.
        tin.Variant("R02_Box00_02", "CheckBox00", box with { Open = true }, dials with { IsSolved = true })
            .PickUp("Item_ToyKey00_00", box.Inside.Move(0, 10), turn: 15);
        // The room has its own picture of the tin, tied to the same flag as the close-up's
        // variant. A change to the flag or to the open tin has to be made in both places.
        kitchen.Repaint("Room02_TinOpen", "CheckBox00", box with { Open = true }, dials with { IsSolved = true });

        // The oven and the first cupboard of the shelf stand at the edge of the fridge's close-up, and answer there.
        var cupboards = AddShelves(kitchen, shelves, doors, keyholes);
        var baking = AddOven(kitchen, oven);
        AddRefrigerator(kitchen, fridge, milk, frost, [baking, cupboards[0]]);
        AddTable(kitchen, table);
        // The oven is shut from the dough going in until its lock opens.
        kitchen
            .Repaint(
                "Room02_OvenShut",
                When.All("Set_Item_Dough_00", When.Not("isOvenDoor")),
                oven with
                {
                    Shut = true,
                }
            )
            .Repaint("Room02_OvenOpen", "isOvenDoor", oven);
    }

    /// <summary>The three locked cupboards of the shelf. Returns their close-ups, from the left.</summary>
    static View[] AddShelves(View kitchen, ShelfUnit shelves, CompartmentDoor[] doors, Placed[] keyholes)
    {
        var cupboards = new List<View>();
        // The lock's plate is cut to 4:3 inside the door's edge, so it follows the door if the
        // shelf is moved or resized.
        Rect Plate(int door) => doors[door].Bounds.Inset(8).Fit(new(4, 3));
        // The lock wears the colour of the toy key that uncovers it, the same colour as the
        // keyhole.
        LockStyle Enamel(int door) => LockStyle.Painted(ToyKeys[door].Colour);
        (LockFace Face, string Press, string Prize)[] locks =
        [
            (
                new DialFace(Plate(0), QF00_Answers.Shelf00) { Style = Enamel(0), Motif = StarMug },
                "Btn_R02_ButtonShelf00",
                "Item_Object00_00"
            ),
            (
                new ButtonFace(Plate(1), QF00_Answers.Shelf01) { Style = Enamel(1), Motif = new ShowSign() },
                "Btn_R02_ButtonShelf01Button",
                "Item_Coin01_00"
            ),
            (
                new ButtonFace(Plate(2), QF00_Answers.Shelf02) { Style = Enamel(2), Motif = new Stocking(1) },
                "Btn_R02_ButtonShelf02Button",
                "Item_Driver_00"
            ),
        ];

        var row = kitchen
            .CloseUp("R02_ShelfAll00_00", shelves)
            .Framing(shelves.Bounds.Scale(.86f))
            .PickUp("Item_ExtraItem_02", shelves.Top.OnTop(.9f, 44, 52));
        // The position in locks picks the door, the keyhole, the key and the names, so the entries
        // must stay in the order of ToyKeys. Swapping two would put a lock and its prize behind
        // another key.
        foreach (var (i, (face, press, prize)) in locks.Index())
        {
            // For i = 2 the name is "Shelf02" and the key "ToyKey02_00", which give the view
            // "R02_Shelf02_01" and the flags "Set_Item_ToyKey02_00" and "CheckShelf02". These
            // strings are built here only, so searching for a full name will not find them.
            var (name, key, door, keyhole) = ($"Shelf{i:00}", $"ToyKey{i:00}_00", doors[i], keyholes[i]);
            // The screwdriver's picture is aslant; here it lies flat on the cupboard's floor.
            var lies = prize == "Item_Driver_00";
            var shut = row.CloseUp($"R02_{name}_01", door);
            cupboards.Add(shut);
            shut.Button($"Btn_R02_{name}_02", door)
                .Placement($"Set_{key}", KeyIn(keyhole.Bounds.Scale(.5f), ToyKeys[i]), $"Set_Item_{key}");
            // With the key in, the keyhole goes and the lock's face takes its place on the door.
            shut.Variant($"R02_{name}_02", $"Set_Item_{key}", keyhole.Gone())
                .Lock(face, press, $"Btn_R02_Enter{name}")
                .Framing(face);
            // Both variants hang from the shut view, not from each other, so this one has to take
            // the keyhole away again. The third prize is moved down 34 and turned by 35; the other
            // two get 0 for both.
            shut.Variant($"R02_{name}_03", $"Check{name}", keyhole.Gone(), door with { Open = true })
                .PickUp(prize, door.Inside.OnFloor(.36f, 84, 84).Move(0, lies ? 34 : 0), turn: lies ? 35 : 0);
        }
        // These are the shut views, in the order of the doors, so the caller's cupboards[0] is the
        // leftmost.
        return [.. cupboards];
    }

    /// <summary>
    /// Each door goes through the same three states: an empty socket waiting for its piece, a lock
    /// once the piece is in, and an open compartment with a prize once the lock is solved. The
    /// lower door has the milk socket and dials, the upper one the frost socket and a keypad.
    /// </summary>
    static void AddRefrigerator(View kitchen, Refrigerator fridge, ShapedSocket milk, ShapedSocket frost, View[] beside)
    {
        // The dials are centred on the socket, so the lock appears where the piece was put in.
        // Labels follow the length of the answer: a length of 3 would give Pips of 1, 2 and 3.
        var dials = new DialFace(Rect.Around(milk.Bounds.Centre, 200, 160), QF00_Answers.Refrigerator00)
        {
            Style = LockStyle.Steel,
            Motif = CafeChair.Sign,
            Labels = [.. Enumerable.Range(1, QF00_Answers.Refrigerator00.Length).Select(CafeChair.Pips)],
        };
        var keypad = new KeypadFace(Rect.Around(frost.Bounds.Centre, 144, 196), QF00_Answers.Freezer00)
        {
            Style = LockStyle.Painted(Ice),
            Motif = Snowman,
        };
        // Shelf 1 is left out of the contents, because the bowl to be picked up stands there. Only
        // the lower door is open in this copy; the freezer's last state opens the upper one as
        // well.
        var stocked = fridge with
        {
            LowerOpen = true,
            Contents =
            [
                Standing("butter", fridge.Shelf(0).OnFloor(.35f, 76, 76)),
                Standing("glass-of-milk", fridge.Shelf(0).OnFloor(.72f, 76, 76)),
                Treats.Eggs.StandingIn(fridge.Shelf(2).OnFloor(.32f, 90, 64)),
                new Jar(Cranberry) { Liquid = Palette.Orange }.StandingIn(fridge.Shelf(2).OnFloor(.72f, 56, 76)),
            ],
        };

        var both = kitchen.CloseUp("R02_RefrigeratorAll00_00", fridge);
        foreach (var neighbour in beside)
            both.Beside(neighbour);
        var lower = both.CloseUp("R02_Refrigerator00_01", fridge.Lower)
            .Button("Btn_R02_Refrigerator00_02", milk.Bounds.Grow(20))
            .Placement("Set_Object00_00", milk with { Filled = true }, "Set_Item_Object00_00");
        lower
            .Variant("R02_Refrigerator00_02", "Set_Item_Object00_00", milk.Gone())
            .Lock(dials, "Btn_R02_ButtonRefrigerator00", "Btn_R02_EnterRefrigerator00")
            .Framing(dials);
        lower
            .Variant("R02_Refrigerator00_03", "CheckRefrigerator00", milk.Gone(), stocked)
            .PickUp("Item_Bowl_00", fridge.Shelf(1).OnFloor(.5f, 136, 102));

        var upper = both.CloseUp("R02_Freezer00_01", fridge.Upper)
            .Framing(fridge.Upper.Scale(.85f).Move(0, -50))
            .Button("Btn_R02_Freezer00_02", frost.Bounds.Grow(20))
            .Placement("Set_Object01_00", frost with { Filled = true }, "Set_Item_Object01_00");
        // The freezer's later states draw the lower door open and its socket gone, so they fit
        // only a player who has already opened the lower compartment.
        upper
            .Variant("R02_Freezer00_02", "Set_Item_Object01_00", frost.Gone(), milk.Gone(), stocked)
            .Lock(keypad, "Btn_R02_Freezer00Num00", "Btn_R02_EnterFreezer00")
            .Framing(keypad);
        upper
            .Variant("R02_Freezer00_03", "CheckFreezer00", frost.Gone(), milk.Gone(), stocked with { UpperOpen = true })
            .Framing(fridge.Upper)
            .PickUp("Item_Snowman_00", fridge.Upper.OnFloor(.46f, 150, 150));
    }

    /// <summary>The brick oven, whose door locks on the dough. Returns its close-up.</summary>
    static View AddOven(View kitchen, BrickOven oven)
    {
        var face = new SwitchFace(oven.Mouth.Inset(6).Fit(new(5, 6)), QF00_Answers.OvenDoor)
        {
            Layout = Arrangement.Ring,
            Motif = CheesecakeTray.Slice,
        };
        // The tray takes the middle 72% of the mouth's width, with 14% free on either side, and
        // runs from 74% to 95% of its height. Raw dough, baked batch and the single cookie all use
        // this one rectangle, so nothing shifts between states.
        var tray = oven.Mouth.Part(.14f, .74f, .72f, .21f);
        var rounds = new LyingFlat(tray, Treats.RawRounds);
        var empty = kitchen
            .CloseUp("R02_Oven00_00", oven)
            .Button("Btn_R02_Oven00_01", oven.Mouth)
            .Placement("Set_Dough_00", rounds, "Set_Item_Dough_00");
        // The dough's flag swaps the open mouth for a shut door carrying the lock, and
        // "isOvenDoor" then brings the baked batch.
        empty
            .Variant("R02_Oven00_01", "Set_Item_Dough_00", oven with { Shut = true })
            .Lock(face, "Btn_R02_OvenDoor", "Btn_R02_EnterOvenDoor00")
            .Framing(face.Bounds.Scale(.9f));
        // One cookie is taken for the dog; the rest of the batch stays on the tray.
        empty
            .Variant("R02_Oven00_02", "isOvenDoor", new LyingFlat(tray, Treats.BakedRounds))
            // Shut for the moment between the lock taking and the chime.
            .Repaint("R02_Oven00_02_Shut", "isOvenBaking", oven with { Shut = true })
            .PickUp("Item_Cookie_00", new LyingFlat(tray, Treats.BakedRound), when: When.Not("isOvenBaking"));
        // The base view is returned, not one of its variants, so a neighbour that links to it is
        // not bound to one state of the oven.
        return empty;
    }

    /// <summary>
    /// The dough goes through two steps, each with its own flag: the bowl gives a rolled sheet,
    /// then the cup gives a cut one. The movie frames show the action between one state and the
    /// next.
    /// </summary>
    static void AddTable(View kitchen, Table table)
    {
        // The board sits high, under the pin's end, so that the recipe card lies clear of the back button below it.
        var mat = new Rect(50, 160, 1180, 900).Fit(PastryMat.Mat.Bounds.Size);
        var recipe = Treats.RecipeCard(StarMug);
        var rolled = PastryMat.RolledDough(cut: false);
        var cut = PastryMat.RolledDough(cut: true);
        var pin = Treats.RollingPin.At(new(330, 70, 800, 140), -4);
        // Things for the board are taken anywhere on it or on the pin lying above it, as a player aims at it.
        var board = Rect.Edges(0, 40, Shot.Sheet.Width, mat.Bottom + 20);
        var bare = kitchen
            .CloseUp("R02_Table00_00", table)
            .Showing(
                new Planks(Palette.Pine) { Across = true, Scale = 2 }.Over(Shot.Sheet),
                PastryMat.Mat.At(mat),
                pin,
                Treats.Holly.At(new(90, 60, 170, 170), -20),
                recipe.At(new Rect(150, mat.Bottom + 40, 980, 245), -2)
            )
            .Button("Btn_R02_Table00_01", board);
        bare.Frame("Movie_Table00_00", Treats.BowlOfDough.StandingIn(mat.Scale(.6f)));
        // The pin is taken from its resting place and drawn again on the mat; without Gone() there
        // would be two pins.
        bare.Frame("Movie_Table00_01", rolled.At(mat), pin.Gone(), Treats.RollingPin.At(mat, -14));
        bare.Variant("R02_Table00_01", "Set_Item_Bowl_00", rolled.At(mat)).Button("Btn_R02_Table00_02", board);
        // The cup comes down at 81% across and 66% down the mat, turned by 180 so that its rim
        // meets the dough.
        var cutter = Rect.Around(mat.At(.81f, .66f), 300);
        bare.Frame("Movie_Table01_00", cut.At(mat), StarMug.At(cutter, 180), Sparkle(cutter.Move(-110, 90)));
        bare.Variant("R02_Table00_02", "Set_Item_Cup_00", cut.At(mat));
        // Repainted rather than laid on top, so that the close-ups which glimpse the table show the dough too.
        var rolledOnTable = OnTable(table, rolled);
        // The second repaint is written as a change of the rolled sheet, not of the bare table,
        // because the sheet is already lying there when the cup is used.
        kitchen
            .Repaint("Room02_Rolled", "Set_Item_Bowl_00", rolledOnTable)
            .Repaint("Room02_01", "Set_Item_Cup_00", rolledOnTable.Becomes(OnTable(table, cut)));
    }

    /// <summary>
    /// The sheet ends at 76% of the surface's depth (.04 + .72), and the room's recipe card starts
    /// at 80%, so the two do not overlap. The room and both repaints place their sheets through
    /// this method, which keeps them in the same spot.
    /// </summary>
    static Prop OnTable(Table table, Prop sheet) => new LyingFlat(table.Surface.Part(.2f, .04f, .6f, .72f), sheet);
}
