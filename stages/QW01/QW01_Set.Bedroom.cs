/*
 * Builds the bedroom: its furniture, close-ups, locks and things to pick up. AddBedroom lays the
 * props out once as Room03, then hands the same objects to AddBedside, AddDesk and AddShelves,
 * which hang close-ups on that room and show changed copies of the props. Later states wait on
 * named flags such as CheckPC00 or Set_Item_Ball01_00, so those strings tie a solved lock or a
 * used item to the view that follows. Close-ups take their areas from the props' bounds, so a
 * moved prop carries its views along.
 */
using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    /// <summary>What each shelf holds, leftmost first.</summary>
    static readonly string[] ShelfItems = ["Item_Driver_00", "Item_Kettle_00", "Item_USBmemory_00"];

    void AddBedroom()
    {
        // Each box takes the sign at its own index, so ShelfSigns needs at least three entries.
        // ToArray fixes the boxes: Select is lazy, and a second walk would build new WallBox
        // objects, while AddShelves has to work on the ones drawn in the room.
        var shelves = new Rect(110, 290, 480, 180)
            .Columns(3, 30)
            .Select((place, i) => new WallBox(place, ShelfSigns[i].Look))
            .ToArray();
        var conditioner = new AirConditioner(new(640, 215, 310, 100)).Live("AirConditioner");
        var bed = new Bed(new(90, 800, 440, 330), Duvet) { Wood = Walnut };
        var bedside = new Table(new(540, 940, 130, 170), Walnut);
        // The hands take the answer of the hall's safe, whose knobs in AddCloset are checked
        // against the same QW01_Answers.Safe00, so the clue and the lock change together.
        var clock = new ThreeHandClock(bedside.Top.OnTop(.5f, 120, 120).Move(0, 26), QW01_Answers.Safe00).Live("Clock");
        var cord = new ChargingCord(new(405, 690, 125, 260)).Live("Charger");
        var door = new Door(new(700, 460, 220, 640), LoungeWall)
        {
            // A handle like any door's, so that nobody looks for the one it lacks: the lamp beside it says that it is
            // locked.
            Handle = DoorHandle.Lever,
            Trim = Gilt,
            Metal = Gilt,
            Beyond = Lounge,
        };
        // On the wall beside the door, not on the door itself, so that it stays put when the door swings open.
        var doorLamp = new LockedDoorLamp(
            Rect.Around(new(door.Bounds.Right + 32, door.Opening.At(.5f, .36f).Y), 40, 58)
        );
        // A plain table, without drawers: nothing in the room would ever come out of them.
        var desk = new Table(new(935, 910, 150, 195), Walnut);
        var computer = new Computer(new(925, 745, 170, 165)).Live("Computer");
        var minibar = new Minibar(new(1090, 900, 120, 205), MinibarRows).Live("Minibar");
        var trunk = new LiddedBox(new(150, 1110, 300, 160), Copper) { Trim = Gilt }.Live("Trunk");
        var pup = (Porter with { Pose = Dog.Poses.Sitting }).StandingIn(Rect.Standing(640, 1290, 200, 190));
        var wish = new ThoughtBubble(RubberBall).At(
            Rect.Standing(pup.Bounds.Right + 40, pup.Bounds.Top + 30, 110, 104)
        );

        var room = Room(
                "Room03",
                [
                    Bedroom,
                    .. shelves,
                    conditioner,
                    bed,
                    cord,
                    bedside,
                    clock,
                    door,
                    doorLamp,
                    desk,
                    computer,
                    minibar,
                    trunk,
                    TrunkDials(trunk),
                    pup,
                    wish,
                    new StandingLamp(new(1120, 560, 90, 300), Gilt) { Lit = true },
                    Midnight(new Vector2(1165, 600)),
                ]
            )
            .BackTo("Room01");
        // The cord's end answers from here too; its button lies over the bed's.
        room.Button("Btn_R03_Cable00_01", cord.Bounds.Part(.4f, 0, .6f, 1));
        room.PickUp("Item_ExtraItem_02", Rect.Around(bed.Under.At(.7f, .6f), 70), turn: 15);

        var aircon = room.CloseUp("R03_AirConditioner00_00", conditioner.Bounds.Grow(80))
            .Button("Btn_R03_AirConditioner00_01", conditioner.Bounds);
        // The height fractions 1.8 and 2 run past 1, which puts the remote and the key below the
        // unit instead of on it. The key is the same SafeKey that the hall's safe shows in its
        // keyhole.
        aircon.Frame(
            "Movie_AirConditioner00_00",
            conditioner with
            {
                Blowing = true,
            },
            new RemoteControl().At(Rect.Around(conditioner.Bounds.At(.2f, 1.8f), 60, 150), -20),
            SafeKey.At(Rect.Around(conditioner.Flap.At(.5f, 2), 60), 50)
        );
        aircon
            .Variant("R03_AirConditioner00_01", "Set_Item_RemoteController_02", conditioner with { Blowing = true })
            .Button("Btn_R03_AirConditioner00_01", conditioner.Bounds);

        AddBedside(room, bed, bedside, clock, cord, trunk, pup, wish);
        AddDesk(room, desk, computer, minibar, door, doorLamp, pup, wish);
        AddShelves(room, shelves);
    }

    static void AddBedside(
        View room,
        Bed bed,
        Table bedside,
        ThreeHandClock clock,
        ChargingCord cord,
        LiddedBox trunk,
        Placed pup,
        Placed wish
    )
    {
        var all = room.CloseUp(
            "R03_BedAll00_00",
            bed.Bounds.Union(bedside.Bounds).Union(trunk.Bounds).Union(clock.Bounds)
        );
        var plug = all.CloseUp("R03_Cable00_01", cord.Bounds.Grow(50)).Button("Btn_R03_Cable00_02", cord.Bounds);
        plug.Frame("Movie_ChargingCord00_00", new Smartphone(true).At(cord.Cradle), Sparkle(cord.Cradle.Grow(30)));
        all.Repaint("R03_BedAll00_Asleep", "Set_Item_Ball01_00", Asleep(pup), wish.Gone());
        var front = all.CloseUp("R03_Clock00_01", clock.Bounds.Grow(10));
        // The back is drawn 820 across near the middle of the sheet, not at the clock's place on
        // the table, so the battery's area is worked out from this rectangle: half of 820 is 410.
        var back = Rect.Around(Shot.Sheet.At(.5f, .47f), 820);
        front.TurnsRound(clock.Bounds);
        // The turn arrow at the clock's foot is part of its button.
        var turnArrow = Rect.Around(clock.Bounds.At(1, .86f), clock.Bounds.Width * .24f);
        // The clock is taken away and wallpaper laid over the whole sheet, because the large back
        // stands in for the room's scenery. The button takes in the turn arrow, but the framing
        // keeps to the clock alone.
        front
            .CloseUp("R03_Clock00_02", clock.Bounds.Union(turnArrow), clock.Gone())
            .Framing(clock.Bounds)
            .Showing(
                new Wallpaper(Peacock, PeacockDark, PaperStyle.Stripes) { Scale = 3 }.Over(Shot.Sheet),
                new ClockBack(back)
            )
            .PickUp("Item_Battery_00", Rect.Around(back.Centre, back.Width * .5f), turn: 90);

        var dials = TrunkDials(trunk);
        // Both the dials' close-up and the open state hang on this closed view. Were the open
        // state hung on the dials' view instead, the raised lid would not show from here.
        var shut = all.CloseUp("R03_Trunk00_01", trunk.Bounds.Grow(30));
        shut.CloseUp("R03_Trunk00_02", trunk.Front.Grow(20))
            .Framing(dials)
            .Lock(dials, "Btn_R03_ButtonTrunk00", "Btn_R03_EnterTrunk00");
        shut.Variant("R03_Trunk00_03", "CheckTrunk00", trunk with { Open = true }, dials with { IsSolved = true })
            .PickUp("Item_RemoteController_00", Rect.Around(trunk.Inside.Centre, 70, 150), turn: 70);

        var playful = room.CloseUp("R03_Dog00_01", pup.Bounds.Union(wish.Bounds).Grow(30))
            .Button("Btn_R03_Dog00_02", pup.Bounds);
        var dryer = new HairDryer();
        // The three frames tell one story: the dog runs off with the ball, its place stands empty
        // but for dashes 120 to the left, and it comes back with the dryer. The wish is part of
        // the room's scenery, so each frame has to take it away.
        playful.Frame(
            "Movie_Dog01_00",
            pup.Becomes(
                (Porter with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy, Carrying = RubberBall }).StandingIn(
                    pup.Bounds
                )
            ),
            wish.Gone()
        );
        playful.Frame(
            "Movie_Dog01_01",
            pup.Gone(),
            wish.Gone(),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(pup.Bounds.Move(-120, 0))
        );
        playful.Frame(
            "Movie_Dog01_02",
            pup.Becomes((Porter with { Mood = AnimalMood.Happy, Carrying = dryer }).StandingIn(pup.Bounds)),
            wish.Gone()
        );
        playful.Repaint("R03_Dog00_Asleep", "Set_Item_Ball01_00", Asleep(pup), wish.Gone());
        // Five views take this same change on the ball's flag: the room, the bed's, the dog's own,
        // the desk's and the lounge door's. They must agree, or the dog would be awake in one and
        // asleep in the next.
        room.Repaint("Room03_Asleep", "Set_Item_Ball01_00", Asleep(pup), wish.Gone());
    }

    /// <summary>The dog curled up asleep where it sat, once it has its ball.</summary>
    static Prop Asleep(Placed pup) => pup.Becomes((Porter with { Pose = Dog.Poses.Asleep }).StandingIn(pup.Bounds));

    /// <summary>
    /// Called once for the room's scenery and once for the lock, with the same trunk both times, so
    /// what is drawn and what is worked share one place and one answer.
    /// </summary>
    static DialFace TrunkDials(LiddedBox trunk) =>
        new(trunk.Front, QW01_Answers.Trunk00) { Style = LockStyle.Brass, Motif = new Figure("toilet") };

    /// <param name="wish">The dog's thought, gone once it has its ball; it is asleep by then, long before the lounge opens.</param>
    static void AddDesk(
        View room,
        Table desk,
        Computer computer,
        Minibar minibar,
        Door door,
        LockedDoorLamp doorLamp,
        Placed pup,
        Placed wish
    )
    {
        var password = new DialFace(computer.Glass.Inset(8), QW01_Answers.PC00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(4),
            Motif = new RedSunglasses(),
        };
        var desktop = room.CloseUp("R03_PC00_00", computer.Bounds.Union(desk.Bounds).Grow(20));
        desktop.Repaint("R03_PC00_Asleep", "Set_Item_Ball01_00", Asleep(pup), wish.Gone());
        var asking = desktop
            .CloseUp("R03_PC00_01", computer.Bounds.Grow(20), computer with { Shows = Computer.Screens.Asking })
            .Button("Btn_R03_PC00_02", computer.Port.Grow(40));
        asking
            .Variant(
                "R03_PC00_02",
                "Set_Item_USBmemory_00",
                computer with
                {
                    Shows = Computer.Screens.Password,
                    Stick = true,
                }
            )
            .Framing(password)
            .Lock(password, "Btn_R03_ButtonPC00", "Btn_R03_EnterPC00");
        var unlocked = computer with { Shows = Computer.Screens.Unlocked, Stick = true };
        desktop.Variant("R03_PC00_03", "CheckPC00", unlocked, Asleep(pup), wish.Gone());
        // Built on the room, not on the desk's view, because it shows both ends of the event: the
        // framing joins the unlocked computer and the door that opens.
        room.Frame(
                "Movie_Room06Door00_00",
                door with
                {
                    Open = true,
                },
                doorLamp with
                {
                    Open = true,
                },
                unlocked,
                Asleep(pup),
                wish.Gone()
            )
            .Framing(door.Bounds.Union(computer.Bounds).Grow(20));

        var lounge = room.CloseUp("R03_Room06Door00_00", door);
        lounge.Repaint("R03_Room06Door00_Asleep", "Set_Item_Ball01_00", Asleep(pup), wish.Gone());
        // The door waits on CheckPC00, the same flag that unlocks the desk's screen, so the
        // password is what opens the lounge. The way through covers the door's opening, not its
        // whole bounds.
        lounge
            .Variant(
                "R03_Room06Door00_01",
                "CheckPC00",
                door with
                {
                    Open = true,
                },
                doorLamp with
                {
                    Open = true,
                },
                Asleep(pup),
                wish.Gone()
            )
            .Doorway("Btn_R03_GoRoom06", door.Opening, "Room06");

        // Keys over the cells that the panel prints: a row for each drink, its flag's sign, then its coaster's.
        var drinks = new DialFace(minibar.Panel, QW01_Answers.Refrigerator00)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At(minibar.Cells),
            EnterAt = minibar.Enter,
        };
        var shut = room.CloseUp("R03_Refrigerator00_00", minibar.Bounds.Grow(30))
            .Button("Btn_R03_Refrigerator00_01", minibar.Slot.Grow(40));
        // With the coin in, the drinks' keys can be worked. The coin's place starts 1.4 slot
        // heights above the slot and is 1.6 high, so it ends .2 of the way into the slot and looks
        // partly pushed in.
        shut.Variant("R03_Refrigerator00_01", "Set_Item_Coin_00")
            .Placement("Set_Coin_00", Token.At(minibar.Slot.Part(.3f, -1.4f, .4f, 1.6f)), "Set_Item_Coin_00")
            .Framing(minibar.Panel.Grow(6))
            .Lock(drinks, "Btn_R03_ButtonRefrigerator00", "Btn_R03_EnterRefrigerator00");
        shut.Variant("R03_Refrigerator00_02", "CheckRefrigerator00", minibar with { Open = true })
            .PickUp("Item_Ice_00", Rect.Around(minibar.Inside.At(.5f, .6f), 100, 90));
    }

    /// <summary>
    /// Box, sign, answer, phone and ShelfItems entry all go by the index i, so reordering one means
    /// reordering the others. For i = 1 the views are R03_Shelf01_01 to R03_Shelf01_03, the flag
    /// awaited is Set_Item_Smartphone_04 and the find is Item_Kettle_00.
    /// </summary>
    static void AddShelves(View room, WallBox[] shelves)
    {
        var all = room.CloseUp("R03_ShelfAll00_00", shelves[0].Bounds.Union(shelves[2].Bounds).Grow(30));
        foreach (var (i, shelf) in shelves.Index())
        {
            var name = $"R03_Shelf{i:00}";
            var shut = all.CloseUp($"{name}_01", shelf.Bounds.Grow(30)).Button($"Btn_{name}_02", shelf.Pad.Grow(20));
            shut.Frame(
                $"Movie_Shelf{i:00}_00",
                new Smartphone(true, ShelfSigns[i].Look).At(Rect.Around(shelf.Pad.Centre, 90, 160)),
                Sparkle(shelf.Pad.Grow(30))
            );
            // The arms differ in the answer alone: each answer is a separate member of
            // QW01_Answers, so i cannot look it up.
            LockFace face = i switch
            {
                0 => new ButtonFace(shelf.Panel, QW01_Answers.Shelf00)
                {
                    Motif = ShelfSigns[i].Look,
                    Style = LockStyle.Electronic,
                },
                1 => new ButtonFace(shelf.Panel, QW01_Answers.Shelf01)
                {
                    Motif = ShelfSigns[i].Look,
                    Style = LockStyle.Electronic,
                },
                _ => new ButtonFace(shelf.Panel, QW01_Answers.Shelf02)
                {
                    Motif = ShelfSigns[i].Look,
                    Style = LockStyle.Electronic,
                },
            };
            // Written out because the third shelf's key id, Btn_R03_Shelf02, follows another
            // pattern and cannot be built from i. The first id is for the keys, the second for
            // enter.
            string[] buttons = i switch
            {
                0 => ["Btn_R03_ButtonShelf00Button", "Btn_R03_EnterShelf00"],
                1 => ["Btn_R03_ButtonShelf01Button", "Btn_R03_EnterShelf01"],
                _ => ["Btn_R03_Shelf02", "Btn_R03_EnterShelf02"],
            };
            // The sum gives 02, 04 and 06, the phones that AddItems draws with the shelf's sign;
            // 03 and 05 are lit phones without one.
            shut.Variant($"{name}_02", $"Set_Item_Smartphone_{i * 2 + 2:00}")
                .Framing(face)
                .Lock(face, buttons[0], buttons[1]);
            var opened = shelf with { Open = true };
            shut.Variant($"{name}_03", i == 2 ? "checkShelf02" : $"CheckShelf{i:00}", opened)
                .PickUp(ShelfItems[i], Rect.Around(shelf.Door.Centre, shelf.Door.Width * .7f), turn: -30);
        }
    }
}
