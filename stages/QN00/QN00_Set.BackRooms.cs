/*
 * Builds the washroom, Room03, and the room behind its door, Room04. AddWashroom and AddToilet
 * each make the props first, hand them to Room, and then derive close-ups, buttons and pick-ups
 * from the same props' bounds, so moving a prop moves what hangs on it. The static helpers receive
 * those props and add chains of variants, each tied to a state name such as Set_Item_Fuse_00 or
 * CheckWall00. A changed state is drawn from a `with` copy, which leaves the prop shared by the
 * other views as it was.
 */
using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    void AddWashroom()
    {
        // Beyond is Closet, the same backdrop that AddToilet gives Room04, so the open door shows
        // the room it leads to.
        var door = new Door(new(90, 450, 290, 650), WashroomDoor) { Style = DoorStyle.Panelled, Beyond = Closet };
        var keypad = new KeypadFace(Rect.Around(door.Opening.At(.5f, .5f), 170, 226), QN00_Answers.Room04Door00)
        {
            Style = LockStyle.Electronic,
            Digits = 6,
        };
        var strip = new FlightStrip(Rect.Around(door.Opening.At(.5f, .22f), 210, 44));
        // The strip is measured from the door's opening, so the door has to exist first and is
        // then replaced by a copy that carries the strip. The keypad is neither fitted here nor
        // listed in the room: it comes in with the lock in AddWashroomDoor.
        door = door with { Fittings = [strip] };
        var fuses = new FuseBox(new(400, 560, 84, 170)).Live("FuseBox");
        // The basin's own tap is turned off because basinTap takes its place, scaled by 1.5 and
        // raised by 20.
        var basin = new Basin(new(500, 680, 300, 330), Cream) { Tap = Basin.Taps.None };
        // The tap in AddLoft carries 1, this one 2 and the shower's 3, each with its own pair of
        // colours, so check the others before changing a number or a colour.
        var basinTap = new TwoHandleTap(basin.TapPlace.Scale(1.5f).Move(0, -20), "yellow", "black", 2);
        var mirror = new Mirror(new(520, 300, 260, 330), Timber) { Cabinet = true, Shape = Mirror.Shapes.Rectangle };
        // The catch overlaps the mirror's right edge by 1, so that no gap shows between them. With
        // that edge at 520 + 260 = 780, the catch runs from 779 to 814 across and from 330 to 480
        // down.
        var latch = new CabinetCatch(
            Rect.Edges(
                mirror.Bounds.Right - 1,
                mirror.Bounds.Top + 30,
                mirror.Bounds.Right + 34,
                mirror.Bounds.Top + 180
            ),
            Timber
        ).Live("MirrorCatch");
        var shower = new ShowerHead(new(1010, 320, 180, 420));
        var showerTap = new TwoHandleTap(new(1010, 760, 120, 130), "blue", "purple", 3);
        // The rim is found in two steps, from index 2 to a card place and from that place to a
        // rim, while both needles use index 2 directly. AddLoft does the same with 1 and AddToilet
        // with 3, so the three indices in a gauge have to change together.
        var gauge = new Gauge(
            new(860, 360, 110, 110),
            QN00_Answers.GaugeRims[QN00_Answers.CardPlaceOfRoom[2]],
            Red(2),
            Black(2)
        );
        var bottleShelf = new WallShelf(new(790, 600, 240, 26), Cream);
        // The row stands in the order of Cabinet00's answer, the puzzle that AddToilet puts on its
        // shelf. Centres are 46 apart for places 42 wide: 818, 864, 910, 956 and 1002 on a shelf
        // that starts at 790. The close-ups below read standing[4], so the answer needs at least
        // five entries.
        Prop[] standing =
        [
            .. QN00_Answers.Cabinet00.Answer.Select(
                (cap, i) =>
                    QN00_Answers
                        .Caps[cap]
                        .Look.StandingIn(
                            Rect.Standing(bottleShelf.Bounds.Left + 28 + i * 46, bottleShelf.Bounds.Top + 4, 42, 88)
                        )
            ),
        ];

        // Props are layered in list order, from the backdrop to Dusk, so a prop that must appear
        // in front of another has to come after it.
        var room = Room(
                "Room03",
                [
                    Washroom,
                    new Block(new(880, 1040, 330, 60), ShowerTray, .3f),
                    door,
                    fuses,
                    mirror,
                    latch,
                    basin,
                    basinTap,
                    shower,
                    showerTap,
                    bottleShelf,
                    .. standing,
                    gauge,
                    new Rug(new(420, 1150, 460, 150), WallPaint, Cream) { Style = RugStyle.Plain },
                    Dusk,
                ]
            )
            .BackTo("Room02");

        room.CloseUp("R03_Instrument02_00", gauge.Bounds.Grow(30));
        // The first and fifth bottles are enough to span the whole row. The inner close-up keeps
        // only the upper two fifths of that span.
        room.CloseUp("R03_Bottle00_00", bottleShelf.Bounds.Union(standing[0].Bounds).Union(standing[4].Bounds).Grow(20))
            .CloseUp("R03_Bottle00_01", standing[0].Bounds.Union(standing[4].Bounds).Part(0, 0, 1, .4f).Grow(16))
            .PickUp(
                "Item_ExtraItem_03",
                Rect.Standing(bottleShelf.Bounds.Right - 6, bottleShelf.Bounds.Top + 4, 30, 30)
            );
        room.CloseUp("R03_Faucet02_00", shower.Bounds.Union(showerTap.Bounds))
            .CloseUp("R03_Faucet02_01", showerTap.Bounds.Grow(20));
        // Both helpers have to run before the loops below, which look up by name the close-ups and
        // variants that these calls create.
        AddWashbasin(room, mirror, latch, basin, basinTap);
        AddWashroomDoor(room, door, fuses, keypad, strip);
        // The fuse box beside the basin, and the mirror's catch beside the bottles and the shower, lead to their own.
        foreach (var name in new[] { "R03_WashbasinAll00_00", "R03_Faucet01_01", "R03_Mirror00_03" })
            this[name].Beside(this["R03_Room04Door00_00"]);
        foreach (var name in new[] { "R03_Bottle00_00", "R03_Bottle00_01", "R03_Faucet02_00" })
            this[name].Beside(this["R03_Mirror00_01"]);
    }

    /// <summary>
    /// Nests the views as sink, then glass, then the catch's edge, so that the player works inwards
    /// one step at a time. The tap branches off the sink on its own.
    /// </summary>
    static void AddWashbasin(View room, Mirror mirror, CabinetCatch latch, Basin basin, TwoHandleTap basinTap)
    {
        var sink = room.CloseUp("R03_WashbasinAll00_00", mirror.Bounds.Union(latch.Bounds).Union(basin.Bounds));
        sink.CloseUp("R03_Faucet01_01", basin.Top.Grow(20)).CloseUp("R03_Faucet01_02", basinTap.Bounds.Grow(20));
        var glass = sink.CloseUp("R03_Mirror00_01", mirror.Bounds.Union(latch.Bounds).Grow(20));
        // Close on the tongue in its gap; the gap runs on above and below, and the whole of it takes the rod.
        var nearGap = Rect.Around(latch.Tongue.Centre + new Vector2(0, 10), 160, 188);
        // The catch is what is pressed in the mirror's view, while Framing sets what is then seen:
        // 160 by 188 around a point 10 below the tongue's centre.
        var edge = glass
            .CloseUp("R03_Mirror00_02", latch.Bounds.Grow(12))
            .Framing(nearGap)
            .Button("Btn_R03_Mirror00_03", latch.Bounds.Grow(8));
        // The rod is placed by its tip, just past the middle of the tongue, so it follows the
        // catch if the mirror moves.
        edge.Frame(
            "Movie_Mirror00_00",
            new MagnetRod(1400).Touching(MagnetRod.Tip, latch.Tongue.At(.55f, .5f), 180, 222)
        );
        var frisbee = Frisbees[2].At(mirror.Shelf(1).Part(.2f, .1f, .6f, .8f).Square());
        // Mirror and catch have to open together, as they are separate props. The framing widens
        // from the gap to the whole mirror, or the frisbee on its shelf would be out of view.
        edge.Variant(
                "R03_Mirror00_03",
                "Set_Item_RodMagnet_01",
                mirror with
                {
                    Open = true,
                },
                latch with
                {
                    Open = true,
                }
            )
            .Framing(mirror.Bounds.Grow(60))
            .PickUp("Item_Frisbee02_00", frisbee);
    }

    /// <summary>
    /// Leads the door through three states: locked without a fuse, live with the keypad, and open.
    /// Slot 1 of the fuse box serves the button, the placement and the live variant alike, so the
    /// fuse stays in one spot throughout.
    /// </summary>
    static void AddWashroomDoor(View room, Door door, FuseBox fuses, KeypadFace keypad, FlightStrip strip)
    {
        // The door's knob rattles while the door is locked; the fuse box beside it is what wants the player.
        var shut = room.CloseUp("R03_Room04Door00_00", door.Bounds.Union(fuses.Bounds))
            .Button("Btn_R03_Room04Door00_03", door.Opening)
            .Button("Btn_R03_Room04Door00_01", fuses.Slot(1).Grow(16))
            .Placement("Set_Fuse_00", new Fuse().At(fuses.Slot(1).Inset(4)), "Set_Item_Fuse_00");
        // The keypad and its lock exist only from this variant on, so no code can be entered
        // before the fuse is in.
        var live = shut.Variant("R03_Room04Door00_01", "Set_Item_Fuse_00", new Fuse().At(fuses.Slot(1).Inset(4)))
            .Framing(keypad.Bounds.Union(strip.Bounds).Grow(10))
            .Lock(keypad, "Btn_R03_Room04Door00Num00", "Btn_R03_EnterRoom04Door00");
        // The keypad was laid over the closed door's opening, so it has to go when the door opens.
        // The way to Room04 is added only to this state.
        live.Variant("R03_Room04Door00_02", "CheckRoom04Door00", door with { Open = true }, keypad.Gone())
            .Framing(door.Bounds.Union(fuses.Bounds))
            .Doorway("Btn_R03_GoRoom04", door.Opening, "Room04");
    }

    void AddToilet()
    {
        var toilet = new Toilet(new(540, 760, 240, 360), Cream);
        var cupboard = new Cabinet(new(860, 520, 300, 320), WallPaint) { Hung = true, Double = true }.Live("Cupboard");
        var shelf = new WallShelf(new(860, 420, 300, 30), Cream);
        // The face stands on the shelf's top edge, 6 in from either end and 110 high: 866 to 1154
        // across and 310 to 420 down.
        var pieces = new ShelfFace(
            Rect.Edges(shelf.Bounds.Left + 6, shelf.Bounds.Top - 110, shelf.Bounds.Right - 6, shelf.Bounds.Top),
            QN00_Answers.Cabinet00,
            QN00_Answers.CabinetStart,
            // The whole front, both doors and the seam between them, is what a player presses to open it.
            cupboard.Front
        );
        var patch = new WallPatch(new(120, 430, 300, 360)).Live("WallPatch");
        var gauge = new Gauge(
            new(430, 300, 110, 110),
            QN00_Answers.GaugeRims[QN00_Answers.CardPlaceOfRoom[3]],
            Red(3),
            Black(3)
        );

        var room = Room(
                "Room04",
                Closet,
                patch,
                gauge,
                new RoomWindow(new(640, 190, 130, 130), Cream) { Outside = new(Scenery.Town, TimeOfDay.Evening) },
                new Slab(new(250, 850, 140, 14), Palette.Steel, 6, 3),
                new Slab(new(262, 862, 116, 150), Towel, 10, 3),
                new Painting(new(620, 380, 110, 140), Timber)
                {
                    Subject = new PottedPlant(new(0, 0, 100, 150), Terracotta, PlantStyle.Flowering),
                },
                toilet,
                shelf,
                pieces,
                cupboard,
                new DoorMat(new(470, 1160, 380, 120), WallPaint, Cream),
                Dusk
            )
            .BackTo("Room03");
        // The lamp is centred 8 past the gauge's right edge, at 548, and 30 wide, so it ends at
        // 563, inside the close-up's edge at 570.
        room.CloseUp("R04_Instrument03_00", gauge.Bounds.Grow(30))
            .PickUp("Item_ExtraItem_04", Rect.Standing(gauge.Bounds.Right + 8, gauge.Bounds.Bottom, 30, 30));

        AddCabinet(room, shelf, cupboard, pieces);
        AddWallSafe(room, patch);
    }

    /// <summary>
    /// Solving the shelf opens the cupboard below it, which is why one close-up holds both. The
    /// card goes into the cupboard's Contents and stays there to be read, while the key is given to
    /// PickUp because it can be taken. The card ends at .52 of the inside's height and the key
    /// starts at .6, so they don't overlap.
    /// </summary>
    static void AddCabinet(View room, WallShelf shelf, Cabinet cupboard, ShelfFace pieces)
    {
        var puzzle = room.CloseUp("R04_Cabinet00_00", shelf.Bounds.Union(cupboard.Bounds).Union(pieces.Bounds))
            .Lock(pieces, "Btn_R04_Cabinet00Replace", "Btn_R04_EnterCabinet00");
        var card = new GaugeCard(cupboard.Inside.Part(.1f, .08f, .8f, .44f));
        var key = ShelfKey(3).At(cupboard.Inside.Part(.25f, .6f, .5f, .3f));
        // The state is spelled isCabinet00OK, unlike the Check names of the other locks here, and
        // has to be kept exactly.
        var opened = puzzle.Variant(
            "R04_Cabinet00_01",
            "isCabinet00OK",
            cupboard with
            {
                Open = true,
                Contents = [card],
            }
        );
        opened.PickUp("Item_ShelfKey02_00", key);
        opened.CloseUp("R04_Cabinet00_02", card.Bounds.Grow(16));
    }

    /// <summary>
    /// Takes the wall from bare to painted, cut and open. The safe and its keys are made at once
    /// from the patch's panel, but appear only when the patch is cut.
    /// </summary>
    static void AddWallSafe(View room, WallPatch patch)
    {
        var safe = new Safe(patch.Panel.Inset(10), Palette.Steel) { InWall = true, Bare = true };
        // Two press keys, red and black, under a row of twelve lamps that light one a press: each gauge's red needle
        // counts the red presses and its black needle the black ones.
        var keys = new ButtonFace(safe.Door.Inset(10, 20), QN00_Answers.Wall00)
        {
            Style = LockStyle.Steel,
            Shows = Progress.Marks,
            // Red is pressed first and black second, as each gauge's needles are read.
            Labels =
            [
                new NumberBadge(new(0, 0, 100, 100), 1, Palette.Red) { Ink = Palette.Red },
                new NumberBadge(new(0, 0, 100, 100), 2, Garage.Ink) { Ink = Garage.Ink },
            ],
            Motif = new Gauge(new(0, 0, 100, 100), Palette.Steel, 1, 2),
        };
        var bare = room.CloseUp("R04_Wall00_00", patch.Bounds.Grow(30)).Button("Btn_R04_Wall00_01", patch.Bounds);
        bare.Frame(
            "Movie_Wall00_00",
            patch with
            {
                Painted = true,
            },
            new PaintRoller(WallPaint).At(Rect.Around(patch.Bounds.At(.6f, .4f), 160), -20)
        );
        var painted = bare.Variant("R04_Wall00_01", "Set_Item_PaintRoller_00", patch with { Painted = true })
            .Button("Btn_R04_Wall00_02", patch.Panel);
        painted.Frame(
            "Movie_Wall01_00",
            patch with
            {
                Painted = true,
            },
            new BoxCutter(Safety).At(Rect.Around(patch.Panel.At(.9f, .1f), 160, 34), 40)
        );
        // This variant is made from bare, not from painted, so the patch has to repeat Painted
        // beside Cut. The view closes in on the keys, and the open safe's variant returns to the
        // first framing.
        var cut = bare.Variant("R04_Wall00_02", "Set_Item_Cutter_01", patch with { Painted = true, Cut = true }, safe)
            .Framing(keys.Bounds.Grow(16))
            .Lock(keys, "Btn_R04_ButtonWall00", "Btn_R04_EnterWall00");
        cut.Variant("R04_Wall00_03", "CheckWall00", safe with { Open = true }, keys.Gone())
            .Framing(patch.Bounds.Grow(30))
            .PickUp("Item_LastKey_00", safe.Inside.Part(.2f, .4f, .6f, .4f));
    }
}
