/*
 * Builds the view "Room02", with its two further doors, the vase, the price board and the clues on
 * the table. AddTeaRoom lays out the props and makes the room, then hands both to one method for
 * each puzzle. The board takes three flags in turn: setSpringboard00 brings the stool,
 * setNeedleNosePliers01 pulls the nails and bares a switch, and setMenu00 turns it on, which also
 * opens the kitchen door in "Room01". Since the room and several close-ups show the same board,
 * AddMenuBoard has to change it in each of them.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    /// <summary>The sweets of the price board and the sweets box, each with its price in the keypad's code.</summary>
    static readonly Prop[] BoxedSweets =
    [
        new Yatsuhashi(Cinnamon),
        new Figure("dango"),
        new Bun(new Figure("cherry-blossom")) { InColour = true },
        new Mochi(),
    ];

    void AddTeaRoom()
    {
        var gardenDoor = new Door(new(90, 470, 300, 630), Cedar)
        {
            Style = DoorStyle.Shoji,
            HasKeyhole = true,
            Trim = DarkCedar,
            Metal = Iron,
            Beyond = Garden,
        }.Live("GardenDoor");
        var alcove = new Hollow(new(440, 420, 380, 680), Clay.Tone(-.1f), .06f);
        var vase = new PosyVase(Indigo, Sakura, BlossomPink).StandingIn(new(570, 700, 120, 250)).Live("Vase");
        // Sweet n of BoxedSweets is priced with the two characters from 2n on, so sweet 3 gets
        // code[6..8]. The board lists the sweets as 1, 3, 0, 2, which keeps the code from being
        // read straight off it. The text needs at least eight characters, or the slices throw.
        var code = VV_Answers.Box02.Text;
        var board = new PriceBoard(
            new(860, 170, 300, 330),
            [
                (BoxedSweets[1], code[2..4]),
                (BoxedSweets[3], code[6..8]),
                (BoxedSweets[0], code[0..2]),
                (BoxedSweets[2], code[4..6]),
            ]
        );
        var hearthDoor = new Door(new(880, 520, 300, 580), Cedar)
        {
            Style = DoorStyle.Fusuma,
            Handle = DoorHandle.None,
            Trim = DarkCedar,
            Beyond = HearthRoom,
        }.Live("HearthDoor");
        // At 340 the bar is 40 wider than the door, so it reaches across the frame on both sides
        // and is seen to hold the panels shut.
        var bar = new BambooBar(Rect.Around(hearthDoor.Opening.At(.5f, .5f), 340, 46));
        var table = new Table(new(330, 1090, 620, 200), Cedar) { Style = FurnitureStyle.Japanese };
        var sweets = new CountClue(table.Top.OnTop(.28f, 240, 120), VV_Answers.Shelf00, [.. VV_Answers.FoldedSweets])
        {
            Tilt = 12,
        };
        // Taken from the sweets' place, a little larger and 16 lower, so that they seem to lie on
        // it. It also stands before them in the room's list.
        var plate = new Dish(RiceWhite, FromAbove: false).At(sweets.Bounds.Inset(-20, -10).Move(0, 16));
        // Shows the answer of the kitchen's abacus lock, which is built from the same
        // VV_Answers.Abacus00.
        var stand = new DumplingStand(VV_Answers.Abacus00).At(table.Top.OnTop(.76f, 200, 150)).Live("DumplingStand");

        var room = Room(
                "Room02",
                TeaRoom,
                alcove,
                new Painting(new(545, 515, 170, 180), Cedar)
                {
                    Style = Painting.Styles.Scroll,
                    Subject = new Figure("cherry-blossom"),
                },
                new Block(new(520, 950, 220, 40), DarkCedar, .3f),
                vase,
                gardenDoor,
                hearthDoor,
                bar,
                board,
                new Cushion(new(140, 1230, 240, 76), Vermilion),
                new Cushion(new(900, 1230, 240, 76), Vermilion),
                table,
                plate,
                sweets,
                stand,
                Spring
            )
            .BackTo("Room01");

        AddGardenDoor(room, gardenDoor);
        AddVase(room, vase);
        AddMenuBoard(room, board);
        AddHearthDoor(room, hearthDoor, bar);
        var above = Shot.Sheet.Part(.06f, .14f, .88f, .68f);
        // The close-up swaps the table for a view from above. The sweets are a copy of the same
        // clue with a new place and tilt, so the answer they show can't differ from the room's.
        // They are scaled to .62 of the dish's square to stay inside its rim.
        room.CloseUp("R02_Yatsuhashi00_00", sweets.Bounds.Inset(-40, -40))
            .Showing(
                new Planks(Cedar) { Across = true }.Over(Shot.Sheet.Grow(300)),
                new Dish(RiceWhite, FromAbove: true).At(above.Square()),
                sweets with
                {
                    Bounds = above.Square().Scale(.62f),
                    Tilt = 20,
                }
            );
        room.CloseUp("R02_BrownDumpling00_00", stand.Bounds.Inset(-30, -30))
            .PickUp("Item_ExtraItem_01", Rect.Around(stand.Bounds.At(1.05f, .9f), 50));
    }

    void AddGardenDoor(View room, Door door)
    {
        var shut = room.CloseUp("R02_GardenDoor00_00", door).Button("Btn_R02_GardenDoor00_01", door.Opening);
        var key = new InsertedKey(GardenKey).At(door.Keyhole.Scale(2));
        // Framing is called on the two frames, so they close in on the keyhole while the close-up
        // itself keeps the whole door.
        shut.Frame("Movie_SomewhereKey00_00", key).Framing(door.Keyhole.Grow(120));
        shut.Frame("Movie_SomewhereKey00_01", key, Sparkle(door.Keyhole.Scale(3.4f))).Framing(door.Keyhole.Grow(120));
        // The doorway belongs to this variant, so the garden can't be entered before the key has
        // been used.
        shut.Variant("R02_GardenDoor00_01", "setSomewhereKey00", door with { Open = true })
            .Doorway("Btn_R02_GoGarden00", door.Opening, "Room05");
    }

    void AddVase(View room, Placed vase)
    {
        // Placed on the sheet and not in the room, because the deep view shows a picture of its
        // own. The button over the key is taken from this mouth's bottom and so shares its
        // coordinates.
        var mouth = new VaseMouth(Shot.Sheet.Part(.1f, .1f, .8f, .8f), Indigo, SmallKey);
        var look = room.CloseUp("R02_Vase00_00", vase.Bounds.Inset(-60, -30));
        var deep = look.CloseUp("R02_Vase00_01", vase.Bounds)
            .Showing(mouth)
            .Button("Btn_R02_Vase00_02", mouth.Bottom.Grow(60));
        deep.Frame("Movie_Vase00_00", mouth, HookedWire.At(Rect.Around(mouth.Bottom.At(.7f, .2f), 360), -20));
        // The bottom is emptied in the same frame that draws the key at the rim, so the key isn't
        // seen in two places.
        deep.Frame(
            "Movie_Vase00_01",
            mouth with
            {
                AtBottom = null,
            },
            SmallKey.At(Rect.Around(mouth.Bounds.At(.5f, .1f), 300), 30),
            HookedWire.At(Rect.Around(mouth.Bounds.At(.7f, .05f), 320), -20)
        );
        // The picture is given again with an empty bottom, or the key would still lie in the vase
        // after it was fished out.
        deep.Variant("R02_Vase00_02", "setWire01").Showing(mouth with { AtBottom = null });
    }

    void AddMenuBoard(View room, PriceBoard board)
    {
        var under = Rect.Edges(board.Bounds.Left - 20, board.Bounds.Top - 30, board.Bounds.Right + 20, 1100);
        var stool = StepStool.StandingIn(new(920, 1100, 170, 215));
        var nails = new Nails(
            Rect.Around(board.Bounds.At(.12f, .06f), 36),
            Rect.Around(board.Bounds.At(.88f, .06f), 36)
        );
        // Despite its name the board moves sideways at the same height: from a left edge of 860 to
        // 550, which puts its right edge at 850, 10 clear of where it hung. That bares the switch,
        // centred behind its old place.
        var lowered = board with { Bounds = board.Bounds.Move(-board.Bounds.Width - 10, 0) };
        var switchPlace = Rect.Around(board.Bounds.At(.5f, .5f), 120, 150);
        var off = new WallSwitch(switchPlace, false);
        var up = room.CloseUp("R02_Menu00_00", under, nails);
        // The nails can be pressed from here only between two flags: the stool must stand below,
        // and the nails must still be in.
        var close = up.CloseUp("R02_PriceBoard00_01", board.Bounds.Inset(-20, -20))
            .Button(
                "Btn_R02_PriceBoard00_03",
                nails.Bounds.Inset(-30, -30),
                When.All("setSpringboard00", When.Not("setNeedleNosePliers01"))
            );
        close
            .Variant("R02_PriceBoard00_02", "setNeedleNosePliers01", nails.Gone(), board.Becomes(lowered), off)
            .Framing(lowered.Bounds.Inset(-20, -20));
        var high = up.Button("Btn_R02_Menu00_01", Rect.Edges(under.Left, 900, under.Right, 1100))
            .Placement("Set_Springboard_00", stool, When.All("setSpringboard00", When.Not("setNeedleNosePliers01")));
        // With the stool in place the nails come within reach, so their button is added here and
        // not to the view before it.
        var reach = high.Variant("R02_Menu00_02", "setSpringboard00", stool)
            .Opens(close, board.Bounds)
            .Button("Btn_R02_Menu00_03", nails.Bounds.Inset(-40, -40));
        reach.Frame("Movie_Menu00_00", NeedleNose.At(Rect.Around(nails.Left.Centre + new Vector2(30, 40), 200), -40));
        reach.Frame(
            "Movie_Menu00_01",
            nails.Gone(),
            board.Becomes(lowered),
            off,
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(board.Bounds.At(.5f, 1.1f), 160), 180)
        );
        // Each variant of this view lists the full state again, stool and missing nails included.
        // The way into the board's close-up is given at the lowered place, since the board no
        // longer hangs where the earlier view has it.
        high.Variant("R02_Menu00_03", "setNeedleNosePliers01", stool, nails.Gone(), board.Becomes(lowered), off)
            .Button("Btn_R02_Menu00_04", switchPlace)
            .Opens(close, lowered.Bounds);
        high.Variant("R02_Menu00_04", "setMenu00", stool, nails.Gone(), board.Becomes(lowered), off with { On = true })
            .Opens(close, lowered.Bounds);
        // The room shows the stool, the board slid aside and the switch as they are, and the fusuma's close-up with it.
        room.Repaint("Room02_01", "setSpringboard00", stool)
            .Repaint("Room02_02", "setNeedleNosePliers01", board.Becomes(lowered), off)
            .Repaint("Room02_03", "setMenu00", off with { On = true });
    }

    void AddHearthDoor(View room, Door door, BambooBar bar)
    {
        // The bar is just 46 high, so the area to press is enlarged up and down but not sideways.
        var barred = room.CloseUp("R02_HearthDoor00_00", door)
            .Button("Btn_R02_HearthDoor00_01", bar.Bounds.Inset(0, -30));
        barred.Frame("Movie_Hatchet00_00", Hatchet.At(Rect.Around(bar.Bounds.At(.5f, -.8f), 200), -30));
        // The whole bar gives way to a loose tube 3.4 bar heights below its top, about 110 units
        // under its lower edge, so it reads as cut and falling.
        barred.Frame(
            "Movie_Hatchet00_01",
            bar.Gone(),
            new BambooTube(false).At(Rect.Around(bar.Bounds.At(.5f, 3.4f), 200), 55),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(bar.Bounds.Centre, 200))
        );
        // Bar and door change together, and the doorway to "Room04" comes with them, so the
        // hatchet is what gives access.
        barred
            .Variant("R02_HearthDoor00_01", "setHatchet00", bar.Gone(), door with { Open = true })
            .Doorway("Btn_R02_GoHearth00", door.Opening, "Room04");
    }
}
