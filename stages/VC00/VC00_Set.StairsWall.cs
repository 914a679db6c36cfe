/*
 * Builds the wall with the stairs and the four-door shelf unit, registered as "Room03".
 * AddStairsWall places the props, among them a quilt, a bib and a bottle crate drawn from values
 * in VC00_Answers, then hands the room view to AddStairs and the shelf close-up to AddSuitShelves.
 * Each shelf door goes from an empty socket to a lock and then to an open compartment holding one
 * item. Plates, names, flags, doors and sockets are matched by index alone, so they must keep one
 * order. The way upstairs depends on a flag shared with the kennel on the door wall.
 */
using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    /// <summary>The shelf doors' plates, in the order of the doors: diamond, heart, clover, spade.</summary>
    static EmblemPlate[] SuitPlates => [DiamondPlate, HeartPlate, CloverPlate, SpadePlate];

    /// <summary>
    /// Indexed by shelf number together with SuitPlates and SuitFlags: shelf 2, for example, takes
    /// the clover plate, Set_CloverPlate_00 and setCloverPlate. Reordering one list means
    /// reordering the others.
    /// </summary>
    static readonly string[] PlateNames =
    [
        "Set_DiamondPlate_00",
        "Set_HeartPlate_00",
        "Set_CloverPlate_00",
        "Set_SpadePlate_00",
    ];

    /// <summary>
    /// Each flag is used twice in Unlocked, once by the placement of the plate and once as the
    /// condition of the state that shows the lock.
    /// </summary>
    static readonly string[] SuitFlags = ["setDiamondPlate", "setHeartPlate", "setCloverPlate", "setSpadePlate"];

    void AddStairsWall()
    {
        var shelves = new ShelfUnit(new(110, 420, 460, 660), Beech, 2, 2)
        {
            Style = FurnitureStyle.Painted,
            Lining = Cream,
        };
        // Doors 0 and 2 are blue and hinged on the left, doors 1 and 3 cherry and hinged on the
        // right. The colour is passed on to the socket and the lock face.
        CompartmentDoor[] doors =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    (
                        shelves.DoorFor(i) with
                        {
                            Colour = i % 2 == 0 ? DelftBlue : Cherry,
                            HasKnob = false,
                            Opening =
                                i % 2 == 0 ? CompartmentDoor.Openings.HingedLeft : CompartmentDoor.Openings.HingedRight,
                        }
                    ).Live($"Shelf{i:00}")
                ),
        ];
        // Zip pairs by position and stops at the shorter list, so a door without a plate would get
        // no socket and AddSuitShelves would index past the end.
        var sockets = doors
            .Zip(SuitPlates, (door, plate) => new SuitSocket(Rect.Around(door.Bounds.Centre, 90), plate, door.Colour))
            .ToArray();
        var quilt = new WallQuilt(new(590, 290, 240, 200), VC00_Answers.Drain00).Live("Quilt");
        var chair = new Chair(new(630, 780, 170, 340), Cherry) { Style = FurnitureStyle.Painted };
        var teddy = new TeddyBear(Beech) { Bow = DelftBlue };
        var bear = teddy.StandingIn(chair.Top.OnTop(.5f, 150, 180)).Live("Bear");
        // The belly is a spot of the bear's own drawing, so it is asked of teddy and then mapped
        // through the placed bear. The clue takes a slightly smaller area than the bib, from a
        // tenth of the way down and half its height. Its looks come from the choices at position 0
        // and serve the whole row.
        var bib = new Bib(
            bear.Spot(teddy.Belly).Grow(30),
            new RowClue(
                bear.Spot(teddy.Belly).Grow(22).Part(0, .1f, 1, .5f),
                VC00_Answers.Toaster00,
                [.. VC00_Answers.Toaster00.ChoicesAt(0).Select(shade => shade.Look)]
            )
        );
        var crate = new BottleCrate(new(180, 1100, 240, 170), VC00_Answers.Drawer00).Live("Bottles");
        var stairs = new Stairs(new(840, 230, 380, 870), Beech) { Runner = Cherry };
        // The dog stands on the bottom edge of step 2, and AddStairs uses its bounds as the button
        // that blocks the way.
        var sitter = (Biscuit with { Pose = Dog.Poses.Sitting })
            .StandingIn(Rect.Standing(stairs.Step(2).MidX, stairs.Step(2).Bottom, 230, 218))
            .Live("Dog");

        var wall = Room(
            "Room03",
            [
                Kitchen,
                shelves,
                .. doors,
                .. sockets,
                quilt,
                stairs,
                sitter,
                chair,
                bear,
                bib,
                crate,
                new Rug(new(230, 1260, 620, 140), Cherry, Cream) { Style = RugStyle.Diamonds },
                Sunrise,
            ]
        );

        var bearView = wall.CloseUp("R03_Bear00_00", chair.Bounds.Union(bear));
        bearView.CloseUp("R03_Bear00_01", bib.Bounds.Grow(30));
        wall.CloseUp("R03_Bottle00_00", crate.Bounds.Grow(20));
        wall.CloseUp("R03_Quilt00_00", quilt);
        AddStairs(wall, stairs, sitter);
        // The shelf unit's close-up becomes the parent of the four door close-ups.
        AddSuitShelves(wall.CloseUp("R03_ShelfAll00_00", shelves), doors, sockets);
    }

    /// <summary>The stairs up to the bedroom, where the dog sits until the kennel calls it away.</summary>
    static void AddStairs(View wall, Stairs stairs, Placed sitter)
    {
        var blocked = wall.CloseUp("R03_Stairs00_00", stairs);
        blocked.Button("Btn_R03_Stairs00_01", sitter.Bounds);
        // The doorway spans the last two steps and whatever is above them up to the top of the
        // stairs. Steps - 1 is the last index, and the bracelet below needs a step 4, so the
        // stairs must have at least five steps.
        var top = Rect.Edges(
            stairs.Step(stairs.Steps - 1).Left,
            stairs.Bounds.Top,
            stairs.Bounds.Right,
            stairs.Step(stairs.Steps - 2).Bottom
        );
        // The doorway and the bracelet belong to the state without the dog, so neither is offered
        // in the blocked view.
        blocked
            .Variant("R03_Stairs00_01", "setMilkDish00", sitter.Gone())
            .Doorway("Btn_R03_GoBedRoom", top, "Room04")
            .PickUp("Item_ExtraItem_02", Rect.Around(stairs.Step(4).Centre, 40));
    }

    /// <summary>Eight dials in two rows of four across a door, the rows apart to leave room for each dial's number.</summary>
    static IEnumerable<Rect> TwoRowsOfFour(Rect front) =>
        new[] { .36f, .58f }.SelectMany(top => front.Part(.1f, top, .8f, .14f).Columns(4, front.Width * .03f));

    /// <summary>
    /// Sets up the four shelves through Unlocked, which returns the open state so that each call
    /// can hang its item there. Both arrays must hold an entry for shelves 0 to 3.
    /// </summary>
    static void AddSuitShelves(View all, CompartmentDoor[] doors, SuitSocket[] sockets)
    {
        Rect Front(int shelf) => doors[shelf].Bounds.Inset(8);
        // Sizes an item as a share of the compartment's inside and stands it 6% of the door's
        // height above the lower edge: 18 up for a door 300 high.
        Rect Floor(int shelf, float width = .6f, float height = .45f) =>
            Rect.Standing(
                doors[shelf].Bounds.MidX,
                doors[shelf].Bounds.Bottom - doors[shelf].Bounds.Height * .06f,
                doors[shelf].Inside.Width * width,
                doors[shelf].Inside.Height * height
            );

        // Chains the shelf's states: the socket takes its plate, the plate's flag swaps the socket
        // for the lock, and the solved flag opens the door. The format pads the number, so shelf 2
        // gives R03_Shelf02_01. Without a reset name, null goes on to Lock.
        View Unlocked(int shelf, PlateFace face, string press, string enter, string solved, string? reset = null)
        {
            var door = doors[shelf];
            var socket = sockets[shelf];
            // Repainted before use, so that the lock shown and the face removed from the open
            // state are the same copy.
            face = face with { Style = LockStyle.Painted(door.Colour) };
            return all.CloseUp($"R03_Shelf{shelf:00}_01", door)
                .Button($"Btn_R03_Shelf{shelf:00}_02", door)
                .Placement(PlateNames[shelf], socket with { Filled = true }, SuitFlags[shelf])
                .Variant($"R03_Shelf{shelf:00}_02", SuitFlags[shelf], socket.Gone())
                .Lock(face, press, enter, reset)
                .Variant($"R03_Shelf{shelf:00}_03", solved, door with { Open = true }, face.Gone(), socket.Gone());
        }

        Unlocked(
                0,
                new ButtonFace(Front(0), VC00_Answers.Shelf00)
                {
                    Layout = Arrangement.Ring,
                    Motif = new Figure("pig-face"),
                    HasReset = true,
                },
                "Btn_R03_Shelf00",
                "Btn_R03_enterShelf00",
                "checkShelf00",
                "Btn_R03_RestShelf00"
            )
            .PickUp("Item_Handle_00", Floor(0, .8f, .5f));
        // The same Shelf01 answer is drawn on the back of the toast, so clue and lock change
        // together.
        Unlocked(
                1,
                new DialFace(Front(1), VC00_Answers.Shelf01) { Motif = new Figure("heart-suit"), AsKeys = true },
                "Btn_R03_Shelf01",
                "Btn_R03_EnterShel01",
                "checkShelf01"
            )
            .PickUp("Item_Pan_00", Floor(1, .9f, .5f));
        // TwoRowsOfFour yields the upper four places before the lower four, which matches the
        // labels 1 to 8. The rows start at 36% and 58% of the front and are 14% high, leaving 8%
        // between them.
        Unlocked(
                2,
                new DialFace(Front(2), VC00_Answers.Shelf02)
                {
                    Motif = new Figure("input-latin-uppercase"),
                    Layout = Arrangement.At([.. TwoRowsOfFour(Front(2))]),
                    // The dials are read in the order of their numbers, the top row first.
                    Labels =
                    [
                        .. Enumerable
                            .Range(1, 8)
                            .Select(place => new Lettering(new(0, 0, 80, 100), $"{place}") { Ink = DelftBlue }),
                    ],
                },
                "Btn_R03_Shelf02",
                "Btn_R03_EnterShelf02",
                "checkShelf02"
            )
            .PickUp("Item_BathroomKey_00", Floor(2, .7f, .5f));
        Unlocked(
                3,
                new DialFace(Front(3), VC00_Answers.Shelf03)
                {
                    Labels = VC00_Answers.HouseAnimals,
                    AsKeys = true,
                    Motif = new Figure("musical-notes"),
                },
                "Btn_R03_Shelf03",
                "Btn_R03_EnterShelf03",
                "checkShelf03"
            )
            .PickUp("Item_LastKey_00", Floor(3, .7f, .5f));
    }
}
