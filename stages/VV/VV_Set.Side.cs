/*
 * Builds the view "Room01" and the close-ups that open from it. AddSide makes the props first,
 * gives them to Room in one list, and then passes the same objects to the Add methods, which
 * derive changed copies from them, so a place is written down once and followed everywhere.
 * Progress is carried by flag strings: a Variant names the flag that brings it up, and the
 * spelling has to match wherever else that flag is used. The locks read their answers from
 * VV_Answers, as do the clues in the other rooms, so a clue and its lock change together.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    /// <summary>
    /// Serves as two indices at once, the place in the row and the cat that belongs there. AddCats
    /// reads Indicators[MissingCat].States[MissingCat], which finds the right piece only while the
    /// starting order in AddSide keeps this number at its own position.
    /// </summary>
    const int MissingCat = 3;

    void AddSide()
    {
        var teaDoor = new Door(new(70, 470, 330, 630), Cedar)
        {
            Style = DoorStyle.Shoji,
            Handle = DoorHandle.None,
            Trim = DarkCedar,
            Beyond = TeaRoom,
        }.Live("TeahouseDoor");
        // Placed by shares of the opening, half across and a little below the middle, so the lock
        // follows the door if that is moved. The sticks and the wire take their places from the
        // lock and follow in turn.
        var doorLock = new DialFace(Rect.Around(teaDoor.Opening.At(.5f, .56f), 270, 190), VV_Answers.TeahouseDoor00)
        {
            Style = LockStyle.Wood,
            Layout = Arrangement.Grid(3),
            // A plate, as the one on the bench whose skewers the dials copy.
            Motif = new Dish(RiceWhite, FromAbove: true),
        };
        var sticks = new SkewerSticks(doorLock.Keys, 3);
        // The negative inset widens the wire past the lock's sides, while the positive one pulls
        // it in at top and bottom, so it reads as wound around the lock.
        var wire = new WireWrap(doorLock.Bounds.Inset(-10, 10));
        var kitchenDoor = new Door(new(450, 520, 270, 580), Cedar)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            Trim = DarkCedar,
            Beyond = Kitchen,
        }.Live("KitchenDoor");
        // Runs from 440 to 730 where the kitchen door runs from 450 to 720, and starts 50 above
        // it, so the cloths overlap the door frame at both sides. The same rectangle frames the
        // curtains' close-up.
        var curtains = new Rect(440, 470, 290, 150);
        var norens = Curtains(curtains);
        var post = new PostBox(new(760, 700, 130, 400), false).Live("PostBox");
        var shelves = new ShelfUnit(new(920, 350, 330, 250), Cedar, 3, 1)
        {
            Hung = true,
            Style = FurnitureStyle.Japanese,
            Lining = DarkCedar,
        };
        // The unit's 3, the range in ShelfDoors and the plate keys used in ShelfSockets have to
        // agree, because AddShelves reads doors, sockets and PlateKeys.All by one shelf number.
        var doors = ShelfDoors(shelves);
        var sockets = ShelfSockets(doors);
        var cabinet = new Cabinet(new(920, 880, 300, 270), Cedar)
        {
            Style = FurnitureStyle.Japanese,
            Double = true,
        }.Live("CatCabinet");
        // The row keeps clear of the turn arrow at the wall's right edge.
        var row = Rect.Standing(cabinet.Bounds.MidX - 15, cabinet.Top.Top, 250, 96);
        var cats = new ShelfFace(
            row,
            VV_Answers.Cabinet01,
            [0, 1, 2, MissingCat],
            Rect.Around(cabinet.Front.At(.5f, .3f), 54)
        );
        // The wall holds these three pieces and not the face they come from. The whole face goes
        // to AddCats, which needs it for the missing piece and for the lock.
        var threeCats = new StandingPieces(cats, MissingCat);

        var side = Room(
            "Room01",
            [
                Courtyard,
                new Block(new(-10, 280, 1300, 36), DarkCedar, .4f),
                new Block(new(30, 300, 30, 800), DarkCedar, .3f),
                new Block(new(410, 300, 26, 800), DarkCedar, .3f),
                new Block(new(1250, 300, 30, 800), DarkCedar, .3f),
                new PaperLantern(new(1110, 200, 80, 124), Vermilion),
                teaDoor,
                doorLock,
                sticks,
                wire,
                kitchenDoor,
                .. norens,
                post,
                shelves,
                .. doors,
                .. sockets,
                cabinet,
                threeCats,
                new PottedPlant(new(250, 1120, 160, 230), Clay, PlantStyle.Flowering) { Flowers = Sakura },
                new Slab(new(120, 1320, 200, 70), Stone, 32),
                new Slab(new(520, 1380, 210, 66), Stone, 30),
                new Slab(new(930, 1290, 200, 66), Stone, 30),
                new Bucket(Cedar) { Wooden = true }.StandingIn(new(930, 1160, 110, 120)),
                new Snowfall { Colour = BlossomPink },
                Spring,
            ]
        );

        // From here on the room has to exist, since each method hangs its close-ups on the view
        // that Room returned.
        AddTeahouseDoor(side, teaDoor, doorLock, sticks, wire);
        // A clue with nothing to press. Cloth i bears crest i, and the kitchen's steamer shows
        // Shlef02's answer as buns bearing crests, so a 2 in the answer appears there as the crest
        // of the third cloth.
        side.CloseUp("R01_Curtain00_00", curtains.Inset(-20, -30));
        // By the time the switch is found, the tea house stands open and the post box is empty.
        AddKitchenDoor(
            side,
            kitchenDoor,
            [teaDoor with { Open = true }, doorLock.Gone(), sticks.Gone(), wire.Gone(), post with { Open = true }]
        );
        AddPostBox(side, post);
        AddCats(side, cabinet, cats, threeCats);
        AddShelves(side, side.CloseUp("R01_ShelfAll00_00", shelves), doors, sockets);
    }

    /// <summary>The three curtains over the kitchen door, red, blue and green, each with its own crest.</summary>
    static Noren[] Curtains(Rect rail) =>
        [
            .. new[] { Vermilion, Indigo, DeepMatcha }.Select(
                (cloth, i) => new Noren(rail.Columns(3)[i], cloth) { Flaps = 1, Crest = VV_Answers.Crests[i] }
            ),
        ];

    /// <summary>The sliding doors of the three little shelves, each locked on its own.</summary>
    static CompartmentDoor[] ShelfDoors(ShelfUnit shelves) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    (shelves.DoorFor(i) with { HasKnob = false, Opening = CompartmentDoor.Openings.Sliding }).Live(
                        $"Shelf{i:00}"
                    )
                ),
        ];

    /// <summary>
    /// The slot on each shelf's door in the shape of its plate key, cut deep enough to read as empty from the wall.
    /// </summary>
    static ShapedSocket[] ShelfSockets(CompartmentDoor[] doors) =>
        [
            .. doors.Select(
                (door, i) =>
                    new ShapedSocket(
                        Rect.Around(door.Bounds.At(.5f, .22f), door.Bounds.Width * .34f),
                        PlateKeys.All[i],
                        door.Colour
                    )
                    {
                        Depth = .06f,
                    }
            ),
        ];

    /// <summary>The kitchen's door, which the switch behind the price board slides open, seen from the house's side.</summary>
    static void AddKitchenDoor(View side, Door kitchenDoor, Prop[] thenOpen)
    {
        // The close-up has no button: the door opens on setMenu00, the flag that also turns the
        // switch on in AddMenuBoard.
        var kitchenShut = side.CloseUp("R01_KitchenDoor00_00", kitchenDoor);
        kitchenShut.Frame(
            "Movie_KitchenDoor00_00",
            [
                .. thenOpen,
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(kitchenDoor.Bounds.At(.9f, .5f), 160)),
            ]
        );
        // The first frame leaves the door shut with dashes beside it and this one has it open, so
        // the two read as one slide. Both repeat thenOpen because they are built on the shut
        // close-up.
        kitchenShut.Frame("Movie_KitchenDoor00_01", [.. thenOpen, kitchenDoor with { Open = true }]);
        kitchenShut
            .Variant("R01_KitchenDoor00_01", "setMenu00", kitchenDoor with { Open = true })
            .Doorway("Btn_R02_Gokitchen00", kitchenDoor.Opening, "Room03");
    }

    /// <summary>
    /// Works on two nested views. Cutting the wire changes the inner close-up, where the lock can
    /// then be turned; solving the lock changes the outer one, which gains the way to "Room02".
    /// </summary>
    void AddTeahouseDoor(View side, Door door, DialFace face, Prop sticks, WireWrap wire)
    {
        var shut = side.CloseUp("R01_TeahouseDoor00_00", door);
        var wired = shut.CloseUp("R01_TeahouseDoor00_01", face.Bounds.Inset(-20, -20))
            .Button("Btn_R01_TeahouseDoor00_02", wire);
        wired.Frame("Movie_TeahouseDoor00_00", NeedleNose.At(Rect.Around(wire.Bounds.At(.8f, .6f), 260), -30));
        // Shares above 1 lie outside the rectangle: 1.1 down puts the coil a tenth of the wire's
        // height below its lower edge, as if it had dropped off.
        wired.Frame(
            "Movie_TeahouseDoor00_01",
            wire.Gone(),
            CoiledWire.At(Rect.Around(wire.Bounds.At(.5f, 1.1f), 160)),
            NeedleNose.At(Rect.Around(wire.Bounds.At(1f, .9f), 260), -10)
        );
        // The lock is attached to this variant and not to the wired view, so the dials can't be
        // worked before the wire is cut.
        wired
            .Variant("R01_TeahouseDoor00_02", "setNeedleNosePliers00", wire.Gone())
            .Lock(face, "Btn_R01_TeahouseDoor", "Btn_R01_EnterTeahouseDoor");
        // Lock, sticks and wire are separate props lying over the door, so opening it doesn't take
        // them along. Another prop put on the door needs its own Gone here and in the list that
        // AddSide gives to AddKitchenDoor.
        shut.Variant(
                "R01_TeahouseDoor00_03",
                "TeahouseDoor00",
                door with
                {
                    Open = true,
                },
                face.Gone(),
                sticks.Gone(),
                wire.Gone()
            )
            .Doorway("Btn_R01_GoChaya00", door.Opening, "Room02");
    }

    void AddPostBox(View side, PostBox post)
    {
        // The petal is centred just above the box, 2% of its height or 8 units over the top edge,
        // and can be taken while the box is shut. The cat is offered in the opened variant, after
        // the small key.
        var shut = side.CloseUp("R01_PostBox00_00", post.Bounds.Inset(-40, -20))
            .Button("Btn_R01_PostBox00_01", post.Front)
            .PickUp("Item_Petal01_00", Rect.Around(post.Bounds.At(.5f, -.02f), 90), turn: -15);
        // The key is drawn at twice the keyhole's size, and the sparkle of the next frame at three
        // times, so that it shows around the key.
        shut.Frame("Movie_SmallKey00_00", new InsertedKey(SmallKey).At(post.Keyhole.Scale(2)));
        shut.Frame(
            "Movie_SmallKey00_01",
            new InsertedKey(SmallKey).At(post.Keyhole.Scale(2)),
            Sparkle(post.Keyhole.Scale(3))
        );
        shut.Variant("R01_PostBox00_01", "setSmallKey", post with { Open = true })
            .PickUp("Item_Cat_00", post.Inside.Scale(.9f));
    }

    static void AddCats(View side, Cabinet cabinet, ShelfFace face, Prop threeCats)
    {
        // The view takes in the row as well as the cabinet it stands on. The placed cat is the
        // face's own drawing of that piece, so it lands just where the lock will draw it.
        var gap = side.CloseUp("R01_Cabinet00_00", cabinet.Bounds.Union(face))
            .Button("Btn_R01_Cabinet00_01", face)
            .Placement("Set_Cat_00", face.Indicators[MissingCat].States[MissingCat], "setCat00");
        // The three loose cats go as the lock's face comes in with four, or they would be drawn
        // twice.
        var full = gap.Variant("R01_Cabinet00_01", "setCat00", threeCats.Gone())
            .Lock(face, "Btn_R01_Cabinet01Replace", "Btn_R01_EnterCabinet01");
        // Starting the face at its answer keeps the cats in the solved order; left alone, it would
        // show them as 0, 1, 2, 3 again. Clearing EnterPlace takes the enter spot off a lock that
        // is done.
        full.Variant(
                "R01_Cabinet00_02",
                "isCabinet01OK",
                cabinet with
                {
                    Open = true,
                },
                face with
                {
                    Start = face.Code.Answer,
                    EnterPlace = null,
                }
            )
            .PickUp("Item_PlateKey00_00", cabinet.Inside.OnFloor(.5f, 90, 90).Move(0, -6))
            .PickUp("Item_ExtraItem_00", cabinet.Inside.OnFloor(.15f, 50, 50).Move(0, -4));
    }

    static void AddShelves(View side, View all, CompartmentDoor[] doors, ShapedSocket[] sockets)
    {
        // Runs one shelf from shut door to fitted plate to lock to open door, and returns the open
        // view, so a PickUp chained to the call belongs to the open shelf. The flag for solved is
        // passed in because its spelling differs between shelves: "Shelf00", but "Shlef01" and
        // "Shlef02".
        View Unlocked(int shelf, PlateFace face, string press, string enter, string solved, params Prop[] contents)
        {
            var door = doors[shelf];
            var key = $"Set_PlateKey{shelf:00}_00";
            var socket = sockets[shelf].Bounds;
            var plate = PlateKeys.All[shelf];
            // Leaves 6% of the door free at each side and runs from 40% to 96% of its height,
            // below the socket, which is centred at 22%.
            var lockPlace = door.Bounds.Part(.06f, .4f, .88f, .56f);
            var fitted = face with { Bounds = lockPlace };
            var inSocket = plate.At(socket.Scale(.9f));
            // The fitted plate shows on the door from the wall and the cupboard too, until the door slides away.
            side.Placement(key, inSocket, When.All($"setPlateKey{shelf:00}", When.Not(solved)));
            // Shelf numbers are written with two digits, so shelf 1 gives "R01_Shelf01_01" and
            // "setPlateKey01". The view closes in on the lock once the plate is in, and goes back
            // to the whole door when it opens.
            return all.CloseUp($"R01_Shelf{shelf:00}_01", door)
                .Button($"Btn_R01_Shelf{shelf:00}_02", door)
                .Variant($"R01_Shelf{shelf:00}_02", $"setPlateKey{shelf:00}", inSocket)
                .Framing(lockPlace.Inset(-8, -8))
                .Lock(fitted, press, enter)
                .Variant(
                    $"R01_Shelf{shelf:00}_03",
                    solved,
                    door with
                    {
                        Open = true,
                        Contents = [.. contents],
                    },
                    fitted.Gone(),
                    inSocket.Gone(),
                    sockets[shelf].Gone()
                )
                .Framing(door);
        }
        // Width and height are shares of the shelf's inside: .7 and .6 in a space of 100 by 200
        // give an item of 70 by 120, centred on the floor.
        Rect Floor(int shelf, float width, float height) =>
            doors[shelf].Inside.OnFloor(.5f, doors[shelf].Inside.Width * width, doors[shelf].Inside.Height * height);

        // The faces start with a default rectangle, since Unlocked sets the real one from the
        // door. The labels and the answer are those of the CountClue on the tea room's table.
        var sweets = new DialFace(default, VV_Answers.Shelf00)
        {
            Style = LockStyle.Wood,
            Labels = [.. VV_Answers.FoldedSweets],
        };
        Unlocked(0, sweets, "Btn_R01_Shelf", "Btn_R01_EnterShelf", "Shelf00")
            .PickUp("Item_Springboard_00", Floor(0, .7f, .6f));
        var mochi = new ButtonFace(default, VV_Answers.Shlef01) { Style = LockStyle.Wood, Motif = new Mochi() };
        Unlocked(1, mochi, "Btn_R01_Shlef01", "Btn_R01_EnterShlef01", "Shlef01")
            .PickUp("Item_Hatchet_00", Floor(1, .7f, .6f), turn: 30);
        var curtains = new ButtonFace(default, VV_Answers.Shlef02)
        {
            Style = LockStyle.Wood,
            Motif = new SteamerStack(new(0, 0, 100, 100)),
        };
        // Two items share this floor. Each is .4 wide and moved .2 from the middle, so they take
        // .1 to .5 and .5 to .9 of the width and meet without overlapping, before the key is
        // turned.
        Unlocked(2, curtains, "Btn_R01_Shlef02", "Btn_R01_EnterShlef02", "Shlef02")
            .PickUp("Item_SomewhereKey_00", Floor(2, .4f, .4f).Move(-doors[2].Inside.Width * .2f, 0), turn: 20)
            .PickUp("Item_Chasen_00", Floor(2, .4f, .5f).Move(doors[2].Inside.Width * .2f, 0));
    }
}
