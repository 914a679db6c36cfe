/*
 * Builds showcase views of lockers, safes, locked compartments, counters, tills and telephones,
 * mostly a general view or two and then a near one. Each method first constructs a fixture from a
 * rectangle in room coordinates, then asks that fixture where its shelves, floors or top lie, and
 * puts smaller props there. The filled fixture is a record copy, since its contents can't be
 * placed before it exists. Room receives each list from back to front, starting with Showroom and
 * ending with Daylight. Apart from the colour constants the methods share nothing and can be
 * changed separately.
 */
namespace Escape.Tools;

/// <summary>Lockers, safes, locked compartments, counters, tills and telephones.</summary>
public sealed partial class Kit_Set
{
    /// <summary>
    /// Used by both the row of gym lockers and the near view, so a change here recolours the two
    /// together.
    /// </summary>
    static readonly Colour LockerBlue = 0x5e8fb0;
    static readonly Colour LockerSage = 0x8fae9a;
    static readonly Colour SafeGreen = 0x4f6f63;

    partial void AddFixtures()
    {
        AddLockers();
        AddSafes();
        AddCompartmentBanks();
        AddCounters();
        AddTills();
        AddTelephones();
    }

    void AddLockers()
    {
        // Opened, LockFor and Padlocked all refer to lockers by position. Locker 3 appears in two
        // of them because it gets both a hasp and a padlock, so moving one entry means moving the
        // other.
        var gym = new Lockers(new(150, 560, 560, 740), LockerBlue, 4)
        {
            Opened = [1],
            LockFor = new Dictionary<int, Lockers.Locks> { [2] = Lockers.Locks.Dial, [3] = Lockers.Locks.Hasp },
            Padlocked = [3],
        };
        // Opened counts positions and not door numbers: FirstNumber is 11 here, yet the open
        // locker is given as 4.
        var shoes = new Lockers(new(780, 860, 380, 440), 0xc98a52, 3, 3)
        {
            Wooden = true,
            Metal = Palette.Brass,
            FirstNumber = 11,
            Opened = [4],
        };
        // A second step is needed because the key's place comes from shoes.Inside(4), and an
        // initializer can't refer to the variable it is still creating. The index must match the
        // one in Opened for the key to be seen in the open locker.
        shoes = shoes with { Contents = [new Key(Palette.Brass).StandingIn(shoes.Inside(4).Inset(18, 8))] };
        Room(
            "Kit_Lockers",
            Showroom,
            gym with
            {
                Contents = [new Bottle(Palette.Green).StandingIn(gym.Inside(1).OnFloor(.5f, 60, 150))],
            },
            shoes,
            new WallClock(new(850, 560, 150, 150), Palette.Steel),
            new Chair(new(200, 1170, 460, 170), Palette.Oak) { HasBack = false },
            Daylight
        );

        // Five columns and two rows make ten lockers. The Dial set in Lock applies to the whole
        // bank, unlike the gym row, which chooses locks for single lockers through LockFor.
        var valuables = new Lockers(new(160, 700, 960, 520), LockerSage, 5, 2)
        {
            Lock = Lockers.Locks.Dial,
            Metal = 0xc9cdd2,
            FirstNumber = 101,
            Opened = [3, 7],
        };
        // The indices 3 and 7 repeat those in Opened, so the envelope and the jar each stand in a
        // locker whose door is open. Change both places together.
        valuables = valuables with
        {
            Contents =
            [
                new Envelope(Palette.Paper).StandingIn(valuables.Inside(3).OnFloor(.5f, 120, 80)),
                new Jar(Palette.Orange).StandingIn(valuables.Inside(7).OnFloor(.5f, 70, 90)),
            ],
        };
        Room(
            "Kit_LockersHalfHeight",
            Showroom,
            valuables,
            new Painting(new(520, 430, 240, 180), Palette.Walnut) { Scenery = new Landscape() },
            new PottedPlant(new(1130, 980, 140, 300), Palette.Green),
            Daylight
        );

        var near = new Lockers(new(40, 40, 1200, 1420), LockerBlue, 2)
        {
            FirstNumber = 7,
            Lock = Lockers.Locks.Dial,
            Opened = [1],
        };
        // Both things go into the open locker 1, the torch on its shelf and the key on its floor.
        // Their boxes are much larger than in the other views because the two lockers here fill
        // 1200 by 1420.
        Room(
            "Kit_LockersNear",
            Showroom,
            near with
            {
                Contents =
                [
                    new Torch(Palette.Red).StandingIn(near.Shelf(1).OnFloor(.5f, 300, 130)),
                    new Key(Palette.Brass).StandingIn(near.Inside(1).OnFloor(.5f, 320, 140)),
                ],
            },
            Daylight
        );
    }

    void AddSafes()
    {
        var standing = new Safe(new(170, 870, 330, 400), SafeGreen) { Pinstripe = Palette.Brass };
        var wall = new Safe(new(760, 560, 250, 230), 0x7d8793) { InWall = true, HasKeypad = true };
        Room(
            "Kit_Safes",
            Showroom,
            new Painting(new(250, 480, 170, 220), Palette.Walnut) { Scenery = new Landscape() },
            standing,
            wall,
            new Table(new(700, 960, 360, 300), Palette.Walnut),
            Daylight
        );
        // Copies the closed safe, so the bounds carry over and it stays in the same spot in both
        // views. Setting Pinstripe to null removes the stripe from the copy only; the original
        // keeps it for the near view below.
        var openStanding = standing with { Open = true, HasKeypad = true, Pinstripe = null, Colour = 0x8a4a3e };
        // The keypads are swapped against the closed view: the wall safe loses its own while the
        // standing one gains one, so the two views together show both safes with and without.
        var openWall = wall with { Open = true, HasKeypad = false };
        // The contents are measured from the open copies, the same ones that are drawn, so the
        // shelves asked for belong to the safes on show.
        Room(
            "Kit_SafesOpen",
            Showroom,
            openStanding with
            {
                Contents =
                [
                    new Coin(Palette.Brass).StandingIn(openStanding.Shelf(0).OnFloor(.4f, 70, 70)),
                    new Key(Palette.Brass).StandingIn(openStanding.Shelf(1).OnFloor(.5f, 150, 70)),
                ],
            },
            openWall with
            {
                Contents = [new Envelope(Palette.Paper).StandingIn(openWall.Shelf(1).OnFloor(.5f, 120, 80))],
            },
            new Table(new(700, 960, 360, 300), Palette.Walnut),
            Daylight
        );
        // Enlarges the safe by replacing its bounds, from 330 by 400 to 1060 by 1260, and not by
        // fitting a finished prop into a box.
        Room("Kit_SafeNear", Showroom, standing with { Bounds = new(110, 200, 1060, 1260) }, Daylight);
    }

    void AddCompartmentBanks()
    {
        // The position in this array is the compartment's index, counted from zero: 0 has the
        // keyhole, 1 the dial and 2 the symbol. The views below rely on 2 being the symbol lock
        // when they lay a shape over it.
        CompartmentBank.Locks[] each =
        [
            CompartmentBank.Locks.Keyhole,
            CompartmentBank.Locks.Dial,
            CompartmentBank.Locks.Symbol,
        ];
        var table = new Table(new(100, 970, 520, 300), Palette.Oak);
        // The box comes from the table's top, so the bank follows if the table moves. The table
        // must come before it in the room's list, or it would be drawn over the bank.
        var onTable = new CompartmentBank(table.Top.OnTop(.5f, 440, 200), Palette.Walnut) { Fittings = each };
        // Adding a fourth lock to the three gives symbol locks at 2 and 3. Compartment 2 is open
        // with a cup inside, so only 3 gets a shape laid on its lock.
        var stacked = new CompartmentBank(new(800, 620, 280, 660), 0xa9c7d9, 4)
        {
            Stacked = true,
            Style = FurnitureStyle.Painted,
            Fittings = [.. each, CompartmentBank.Locks.Symbol],
            Opened = [2],
        };
        // The star and triangle are separate props placed at a bank's LockPlace, scaled to .62 of
        // it. They have to follow their bank in the list to lie on top of it.
        Room(
            "Kit_CompartmentBanks",
            Showroom,
            table,
            onTable,
            Symbols.Star(Palette.Yellow).Look.At(onTable.LockPlace(2).Scale(.62f)),
            stacked with
            {
                Contents = [new Cup(Palette.Red).StandingIn(stacked.Compartment(2).OnFloor(.5f, 110, 90))],
            },
            Symbols.Triangle(Palette.Green).Look.At(stacked.LockPlace(3).Scale(.62f)),
            Daylight
        );
        // Compartment 0, the one with the keyhole, is open here, which leaves the symbol lock at 2
        // shut and free to take the red star.
        var rustic = new CompartmentBank(new(60, 420, 1160, 620), Palette.Oak, 3)
        {
            Hung = true,
            Style = FurnitureStyle.Rustic,
            Fittings = each,
            Opened = [0],
        };
        Room(
            "Kit_CompartmentBankNear",
            Showroom,
            rustic with
            {
                Contents = [new Key(Palette.Brass).StandingIn(rustic.Compartment(0).OnFloor(.5f, 260, 110))],
            },
            Symbols.Star(Palette.Red).Look.At(rustic.LockPlace(2).Scale(.62f)),
            Daylight
        );
    }

    void AddCounters()
    {
        var shop = new ShopCounter(new(90, 930, 620, 330), Palette.Oak);
        var cafe = new ShopCounter(new(760, 930, 460, 330), 0x6f9a8a)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Front = ShopCounter.Fronts.Glazed,
        };
        // Display holds the food on the shelves behind the glazed front, and Things holds what
        // stands on top. Both are placed from the cafe built above, so its bounds must be settled
        // first.
        cafe = cafe with
        {
            Display =
            [
                new Figure("cupcake").StandingIn(cafe.Shelf(0).OnFloor(.25f, 80, 80)),
                new Figure("doughnut").StandingIn(cafe.Shelf(0).OnFloor(.7f, 80, 80)),
                new Figure("shortcake").StandingIn(cafe.Shelf(1).OnFloor(.4f, 90, 80)),
            ],
            Things = [new Cup(Palette.Paper).StandingIn(cafe.OnTop(.8f, 80, 70))],
        };
        // Tills here keep a 5 to 4 box (200 by 160) and desk telephones about 4 to 3 (150 by 112).
        // The other views hold to the same proportions, so scale both sides together when resizing
        // one.
        Room(
            "Kit_Counters",
            Showroom,
            new Painting(new(830, 520, 320, 220), Palette.Walnut) { Style = Painting.Styles.Blackboard },
            new WallClock(new(330, 560, 150, 150), Palette.Walnut),
            shop with
            {
                Things =
                [
                    new CashRegister(shop.OnTop(.3f, 200, 160), Palette.Red),
                    new Telephone(shop.OnTop(.75f, 150, 112), Palette.Ink),
                ],
            },
            cafe,
            Daylight
        );
        var burger = new ShopCounter(new(70, 900, 640, 360), 0xf3e6cf)
        {
            Kind = ShopCounter.Kinds.FastFood,
            Front = ShopCounter.Fronts.Plain,
            Trim = Palette.Red,
        };
        var desk = new ShopCounter(new(760, 880, 460, 380), 0xe8d9c0)
        {
            Kind = ShopCounter.Kinds.Reception,
            Front = ShopCounter.Fronts.Boarded,
        };
        Room(
            "Kit_CountersMore",
            Showroom,
            new WallClock(new(320, 540, 150, 150), Palette.Steel),
            burger with
            {
                Things = [new CashRegister(burger.OnTop(.7f, 190, 152), 0x4a4f5c) { Reading = "850" }],
            },
            desk with
            {
                Things = [new Telephone(desk.OnTop(.3f, 140, 105), Palette.Red) { HasButtons = true }],
            },
            Daylight
        );
        // Runs from x -60 to 1340, starting left of the room's origin, so that the counter reads
        // as close by and its left end is out of view.
        var near = new ShopCounter(new(-60, 700, 1400, 840), Palette.Oak) { Front = ShopCounter.Fronts.Panelled };
        Room(
            "Kit_CounterNear",
            Showroom,
            near with
            {
                Things = [new CashRegister(near.OnTop(.5f, 520, 416), Palette.Red) { Open = true }],
            },
            Daylight
        );
    }

    void AddTills()
    {
        var counter = new ShopCounter(new(40, 900, 1200, 360), 0x5b6b7a)
        {
            Kind = ShopCounter.Kinds.FastFood,
            Trim = Palette.Yellow,
        };
        // The tills stand at .24 and .74 of a 1200 wide counter, about 600 apart. Each is 420
        // wide, which leaves roughly 180 between them.
        var shut = new CashRegister(counter.OnTop(.24f, 420, 336), 0x4a4f5c) { Reading = "1250" };
        var open = new CashRegister(counter.OnTop(.74f, 420, 336), 0x4a4f5c) { Open = true };
        Room(
            "Kit_Tills",
            Showroom,
            new WallClock(new(560, 420, 160, 160), Palette.Red),
            counter with
            {
                Things = [shut, open],
            },
            Daylight
        );
        var shop = new ShopCounter(new(300, 1000, 680, 300), Palette.Walnut) { Front = ShopCounter.Fronts.Boarded };
        // Empty only has something to show with the drawer out, so Open is set along with it. Lit
        // is turned off here, and no Reading is given.
        var empty = new CashRegister(shop.OnTop(.5f, 360, 288), Palette.Red)
        {
            Open = true,
            Empty = true,
            Lit = false,
        };
        var shelf = new WallShelf(new(420, 640, 440, 60), Palette.Walnut);
        // The jars stand at quarters of a 440 wide shelf, about 110 apart, so at 80 wide they have
        // some 30 between them. Jars any wider than 110 would overlap.
        Room(
            "Kit_TillEmpty",
            Showroom,
            shelf,
            new Jar(Palette.Orange).StandingIn(shelf.Top.OnTop(.25f, 80, 100)),
            new Jar(Palette.Pink).StandingIn(shelf.Top.OnTop(.5f, 80, 100)),
            new Jar(Palette.Green).StandingIn(shelf.Top.OnTop(.75f, 80, 100)),
            shop with
            {
                Things = [empty],
            },
            Daylight
        );
    }

    void AddTelephones()
    {
        var table = new Table(new(80, 860, 460, 300), Palette.Walnut) { Desk = true };
        var side = new Table(new(560, 1000, 460, 290), Palette.Oak);
        // Desk telephones take their box from a table's top and follow it in the list. Those with
        // OnWall get a tall box in room coordinates instead, 140 by 340, and don't depend on any
        // furniture.
        Room(
            "Kit_Telephones",
            Showroom,
            table,
            new Telephone(table.Top.OnTop(.3f, 180, 135), Palette.Ink),
            new Telephone(new(760, 520, 140, 340), 0xe0d2b4) { OnWall = true, HasCoinSlot = true },
            new Telephone(new(980, 520, 140, 340), Palette.Green)
            {
                OnWall = true,
                HasButtons = true,
                OffHook = true,
            },
            side,
            new Telephone(side.Top.OnTop(.28f, 180, 135), Palette.Red)
            {
                HasButtons = true,
                OffHook = true,
                HasDisplay = true,
                Reading = "4071",
            },
            Daylight
        );
        var near = new Table(new(-100, 1000, 1200, 560), Palette.Walnut);
        // The wall telephone is exactly twice the size it has in the general view, 280 by 680. The
        // desk one is about three and a half times as large, 640 by 480, and stands left of the
        // middle at .42 to leave space for the other.
        Room(
            "Kit_TelephoneNear",
            Showroom,
            near,
            new Telephone(near.Top.OnTop(.42f, 640, 480), Palette.Ink),
            new Telephone(new(920, 260, 280, 680), 0xe0d2b4)
            {
                OnWall = true,
                HasButtons = true,
                HasDisplay = true,
            },
            Daylight
        );
    }
}
