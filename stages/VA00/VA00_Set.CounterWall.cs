/*
 * Builds the shop's counter wall, Room03, with its close-ups of the mugs, the price board, the
 * cash register, the soft-cream machine and the kitchen door. AddCounterWall makes the props
 * first, puts them in the room, and then hands the same props to AddRegister and AddMachine, so
 * that close-ups line up with the wall. Clues and lock faces are both drawn from VA00_Answers.
 * Changes of state are variants tied to flags, and the machine goes through the longest chain of
 * them, from coin to empty.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    /// <summary>Where the egg, the milk and the sugar go into the soft-cream machine.</summary>
    public static readonly (string Item, string Placement, string Flag)[] IngredientCups =
    [
        ("Item_Egg_00", "Set_Egg_00", "Set_Item_Egg_00"),
        ("Item_Milk_00", "Set_Milk_00", "Set_Item_Milk_00"),
        ("Item_Sugar_00", "Set_Sugar_00", "Set_Item_Sugar_00"),
    ];

    void AddCounterWall()
    {
        var counter = new ShopCounter(new(110, 830, 740, 270), SkimBlue) { TopColour = Walnut, Trim = BarnRed };
        var register = new CashRegister(counter.OnTop(.2f, 230, 180), BarnRed) { HasKeys = false, Reading = "0" }.Live(
            "Register"
        );
        // The cup shapes follow the rows of IngredientCups, so cup 0 is shaped for the egg, cup 1
        // for the milk and cup 2 for the sugar. AddMachine counts on that order when it fills
        // them.
        var machine = new SoftCreamMachine(counter.OnTop(.72f, 250, 400), Whey)
        {
            CupShapes = [.. IngredientCups.Select(row => IngredientLook(row.Item))],
        }.Live("Machine");
        var board = new Painting(new(130, 280, 330, 250), Walnut)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new Figure("cheese-wedge"),
        };
        // The price is the register puzzle's own text, so a new answer changes the tag and the
        // keypad together.
        var tag = new PriceTag(
            Rect.Standing(board.Bounds.At(.78f, 1).X, board.Bounds.Bottom + 100, 120, 96),
            VA00_Answers.Register00.Text
        );
        var shelf = new WallShelf(new(500, 360, 360, 40), Walnut);
        var mugs = MugRow(shelf);
        var mugsStart = ReadFrom(shelf.Top.Move(0, -shelf.Top.Height * 1.4f));
        var door = new Door(new(900, 480, 290, 620), Clover)
        {
            Style = DoorStyle.Panelled,
            Trim = Whey,
            Beyond = KitchenBeyond,
        }.Live("KitchenDoor");
        // The pattern sets four buttons in a diamond: 0 at the top, 1 on the right, 2 at the
        // bottom and 3 on the left. The wedge motif ties them to the row of cut cheeses in Room00,
        // which spells this lock's answer.
        var buttons = new ButtonFace(Rect.Around(door.Opening.At(.5f, .5f), 220, 240), VA00_Answers.KitchenDoor00)
        {
            Style = LockStyle.Painted(Curd),
            Layout = Arrangement.Pattern(" 0 ", "3 1", " 2 "),
            Motif = new Figure("cheese-wedge"),
        };

        // The lamp's point of light is written out by hand: 495 is the middle of the pendant lamp,
        // 420 plus half of 150. Move one and the other must follow.
        var wall = Room(
            "Room03",
            [
                Shop,
                board,
                tag,
                shelf,
                .. mugs,
                mugsStart,
                counter,
                register,
                machine,
                door,
                buttons,
                new Rug(new(260, 1170, 560, 120), BarnRed, Whey) { Style = RugStyle.Diamonds },
                new PendantLamp(new(420, 0, 150, 230), Enamel),
                Afternoon with
                {
                    Lamps = [new(495, 215)],
                },
            ]
        );
        // The frame runs from the top of the first mug to the foot of the shelf, with 30 to spare,
        // so it needs at least one mug in the row.
        wall.CloseUp(
            "R03_Cup00_00",
            Rect.Edges(shelf.Bounds.Left, mugs[0].Bounds.Top, shelf.Bounds.Right, shelf.Bounds.Bottom).Grow(30)
        );
        wall.CloseUp("R03_Sign00_00", board.Bounds.Union(tag.Bounds).Grow(20))
            .CloseUp("R03_Sign00_01", tag.Bounds.Grow(30));
        AddRegister(wall, register);
        AddMachine(wall, machine);
        // Pairs each clue with the thing it helps with: the price board with the register, and the
        // mugs with the machine.
        OpensBeside("R03_Sign00_00", "R03_Register00_00");
        OpensBeside("R03_Cup00_00", "R03_Machine00_00");
        // The lock is framed on its buttons, while the opened variant is framed on the whole door,
        // whose opening is then the way to Room04.
        var locked = wall.CloseUp("R03_KitchenDoor00_00", door)
            .Framing(buttons.Bounds.Grow(70))
            .Lock(buttons, "Btn_R03_ButtonKitchenDoor00Button", "Btn_R03_EnterKitchenDoor00");
        // The with expression makes a copy, so the door standing in the room stays shut, and the
        // buttons are taken away from this view only.
        locked
            .Variant("R03_KitchenDoor00_01", "CheckKitchenDoor00", door with { Open = true }, buttons.Gone())
            .Framing(door)
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
    }

    /// <summary>The seven mugs on the shelf, each painted with one of the office door's knockers.</summary>
    static Prop[] MugRow(WallShelf shelf)
    {
        // The mugs read the office door's puzzle: its length sets how many there are, and its
        // answer what is painted on each. Changing that answer repaints the row.
        var code = VA00_Answers.DoorKnocker00;
        var cells = shelf.Top.Inset(6, 0).Columns(code.Length, 6);
        return
        [
            .. cells.SelectMany(
                (cell, i) =>
                {
                    // Each mug is as wide as its column and .82 of that in height, standing 4
                    // below the top edge of the shelf's upper area.
                    var cup = new Cup(Whey).StandingIn(
                        Rect.Standing(cell.MidX, shelf.Top.Top + 4, cell.Width, cell.Width * .82f)
                    );
                    var face = cup.Spot(new Cup(Whey).Face);
                    // Every column gives two props, the cup and then its picture, so seven mugs
                    // make fourteen entries in the returned array.
                    return new Prop[] { cup, code.ChoicesAt(i)[code.Answer[i]].Look.At(face.Scale(1.7f)) };
                }
            ),
        ];
    }

    static void AddRegister(View wall, CashRegister register)
    {
        // The keys are a prop of the close-up alone. The register on the wall is made with HasKeys
        // off, and the opened variant removes this face again.
        var keys = new KeypadFace(Rect.Around(register.Bounds.At(.5f, .4f), 200, 250), VA00_Answers.Register00)
        {
            Digits = 9,
            Style = LockStyle.Electronic,
            Motif = new Figure("cheese-wedge"),
        };
        var shut = wall.CloseUp("R03_Register00_00", register.Bounds.Grow(40), keys)
            .Lock(keys, "Btn_R03_Register00Num00", "Btn_R03_EnterRegister00");
        // The variant's flag is the one the register's keypad sets, and its name is the view that
        // the keypad opens to. The card key lies in the open tray, so it can be taken only from
        // here.
        shut.Variant("R03_Register00_01", "CheckRegister00", register with { Open = true }, keys.Gone())
            .PickUp(
                "Item_CardKey_00",
                new CardKey(BarnRed) { Emblem = new Figure("cow-face") }.At(register.Tray(1).Scale(1.3f), -8)
            )
            .PickUp("Item_ExtraItem_00", Rect.Around(register.Bounds.At(.95f, .1f), 44));
    }

    static void AddMachine(View wall, SoftCreamMachine machine)
    {
        // Placed once at .8 of each cup, then used both on the wall and in the paid close-up, so
        // the two views can't disagree.
        Prop[] placed = [.. IngredientCups.Select((row, i) => InCup(row.Item).StandingIn(machine.Cup(i).Scale(.8f)))];
        foreach (var (i, (_, placement, flag)) in IngredientCups.Index())
            wall.Placement(placement, placed[i], flag);
        wall.Placement(
            "Set_Coin_00",
            new Coin(Gold).At(machine.CoinSlot.Move(0, -10).Scale(.9f), 90),
            "Set_Item_Coin_00"
        );
        // These are the same things without a place of their own, because the machine itself sets
        // out what is given as InCups.
        Prop[] all = [.. IngredientCups.Select(row => InCup(row.Item))];
        var closed = wall.CloseUp("R03_Machine00_00", machine)
            .Button("Btn_R03_Machine00_01", machine.CoinSlot.Grow(50));
        // One button covers the whole row, from the left of cup 0 to the right of cup 2, so any
        // ingredient can be offered anywhere along it. It exists only once the coin is in.
        var paid = closed
            .Variant("R03_Machine00_01", "Set_Item_Coin_00", machine with { Paid = true })
            .Button(
                "Btn_R03_Machine00_02",
                Rect.Edges(machine.Cup(0).Left, machine.Cup(0).Top, machine.Cup(2).Right, machine.Cup(0).Bottom)
                    .Grow(20)
            );
        // Each thing shows in its cup as it goes in, here as on the wall.
        foreach (var (i, (_, placement, flag)) in IngredientCups.Index())
            paid.Placement(placement, placed[i], flag);
        var full = machine with { Paid = true, InCups = all };
        // The churning view has no flag: it is a passing moment between filling and the finished
        // cone, not a state to come back to.
        closed.Variant("R03_Machine00_02", null, full with { Churning = true });
        // Cone and lever share one button, so a press on either counts.
        var ready = closed
            .Variant("R03_Machine00_03", "Set_Item_AllSet_00", full with { Cone = Vanilla })
            .Button("Btn_R03_Machine00_04", machine.ConePlace.Union(machine.Lever).Grow(20));
        ready.Frame("Movie_Machine00", new MotionArcs { Style = MotionArcs.Styles.Swing }.At(machine.Lever.Grow(30)));
        ready.Frame("Movie_Machine01", Sparkle(machine.ConePlace.Grow(40)));
        // With the cone taken, the machine goes back to full without a Cone, its cups still
        // filled, so the number on the egg's back stays in view.
        closed.Variant("R03_Machine00_04", "GetSoftCream00", full);
        // Seen from the shop, the filled machine has its cone waiting under the nozzle until it is taken.
        wall.Repaint("Room03_MachineReady", "Set_Item_AllSet_00", full with { Cone = Vanilla })
            .Repaint("Room03_MachineEmpty", "GetSoftCream00", full);
    }

    /// <summary>What stands in a cup once it is in: the egg lies stamp up, so that the drawer's number on its back can
    /// still be read once the egg has gone into the machine.</summary>
    static Prop InCup(string item) =>
        item == "Item_Egg_00" ? new FarmEgg(VA00_Answers.Drawer00.Text) : IngredientLook(item);

    /// <summary>
    /// The last arm takes any other name as sugar. A fourth row in IngredientCups therefore needs
    /// an arm here, or it will be drawn as a second sugar.
    /// </summary>
    static Prop IngredientLook(string item) =>
        item switch
        {
            "Item_Egg_00" => new FarmEgg(),
            "Item_Milk_00" => Milk,
            _ => Sugar,
        };
}
