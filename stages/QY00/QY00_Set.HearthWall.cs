/*
 * Builds Room02 and its close-ups by naming, for each step of progress, the props that change.
 * AddHearthWall makes the props, gets the wall's View from Room and hands it to one helper per
 * puzzle, so Room has to come first. The puzzles are tied together by flag names, which must be
 * spelled alike wherever they occur: Set_Item_Weight_00 settles the weight in the hearth's view,
 * opens the hatch in the stairs' view and changes the wall itself. Geometry is shared as well,
 * since the hearth's cord runs up to the hatch.
 */
using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The workroom wall: the locked shelves, the spinning wheel, the stairs with their hatch, and the hearth in the floor.</summary>
    void AddHearthWall()
    {
        var shelves = new ShelfUnit(new(80, 440, 420, 660), Cedar, 1, 3) { Style = FurnitureStyle.Japanese };
        var wheel = new SpinningWheel(new(930, 1090, 330, 330), HasCrank: false, Spun: false).Live("SpinningWheel");
        var stairs = new Stairs(new(880, 250, 320, 850), CedarLight) { Steps = 9 }.Live("Stairs");
        // Measured as fractions of the stairs, so the hatch, the cord that ends on it and the
        // stairs' close-up all follow if the stairs are moved.
        var hatch = new CeilingHatch(stairs.Bounds.Part(.15f, .05f, .7f, .36f)).Live("Hatch");
        var hearth = new SunkenHearth(new(300, 1140, 560, 240)) { Fire = FireState.Empty, HasKettle = false }.Live(
            "Hearth"
        );
        var rack = new SmokeRack(new(420, 800, 320, 80));

        var wall = Room("Room02", Workroom, shelves, stairs, hatch, rack, hearth, wheel, Rainy);

        AddShelves(wall, shelves);
        AddStairs(wall, stairs, hatch);
        AddHearth(wall, hearth, rack, stairs, hatch);
        // After the hearth's, whose wall pictures the wheel's adds to.
        AddSpinningWheel(wall, wheel);
    }

    static void AddShelves(View wall, ShelfUnit shelves)
    {
        // The hairpin's place is given in the wall's own coordinates: it spans 350 to 500 down the
        // picture, across the shelves' top edge at 440, and has to be moved by hand if the shelves
        // are.
        var unit = wall.CloseUp("R02_ShelfAll00_00", shelves)
            .PickUp("Item_ExtraItem_00", new Rect(170, 350, 60, 150), 80);
        Rect Door(int i) => shelves.Compartment(i);
        var doors = Enumerable
            .Range(0, 3)
            .Select(i => new CompartmentDoor(Door(i), CedarLight)
            {
                Style = FurnitureStyle.Japanese,
                Opening = CompartmentDoor.Openings.Sliding,
                HasKnob = false,
            })
            .ToArray();
        // Both sides of a slot come from the door front's height, which keeps its upright shape
        // whatever the door's width. Tags count from 1 and doors from 0, hence i + 1, matched by
        // index + 1 in AddShelf.
        var slots = doors
            .Select(
                (door, i) =>
                    new TagSlot(
                        Rect.Around(door.Front.Centre, door.Front.Height * .55f, door.Front.Height * .92f),
                        i + 1
                    )
            )
            .ToArray();
        wall.Furnish([.. doors, .. slots]);

        // Over each dial, large on the door, the lantern whose paper gives its digit: the standing one, or the red one.
        var lanterns = new DialFace(FaceLow(doors[0]), QY00_Answers.Shelf00) { Style = LockStyle.Wood };
        // Integer division shares four dials between two lanterns: dials 0 and 1 give 0, the
        // standing one, and dials 2 and 3 give 1, the red one.
        var lanternMarks = KeyMarks.Over(
            lanterns,
            doors[0].Bounds.Height * .3f,
            [.. Enumerable.Range(0, 4).Select(dial => LanternLabel(dial / 2))]
        );
        AddShelf(
            unit,
            doors[0],
            slots[0],
            0,
            "Shelf00",
            lanterns,
            "Btn_R02_ButtonShelf00",
            "Btn_R02_EnterShelf00",
            "Item_Crane_00",
            new PaperCrane(),
            lanternMarks
        );
        AddShelf(
            unit,
            doors[1],
            slots[1],
            1,
            "Shelf01",
            new ButtonFace(FaceOn(doors[1]), QY00_Answers.Shelf01) { Style = LockStyle.Wood },
            "Btn_R02_ButtonShelf01Button",
            "Btn_R02_EnterShelf01",
            "Item_SmallKey_00",
            SmallKey
        );
        AddShelf(
            unit,
            doors[2],
            slots[2],
            2,
            "Shelf02",
            new DialFace(FaceOn(doors[2]), QY00_Answers.Shelf02) { Style = LockStyle.Wood },
            "Btn_R02_ButtonShelf02",
            "Btn_R02_EnterShelf02",
            "Item_Dumpling01_00",
            Dumpling
        );
    }

    /// <summary>Wider than twice its height, so that a face lays its motif and its enter button beside its keys.</summary>
    static Rect FaceOn(CompartmentDoor door) =>
        Rect.Around(
            door.Front.Centre,
            door.Front.Width * .97f,
            Math.Min(door.Front.Height * .86f, door.Front.Width * .4f)
        );

    /// <summary>A lantern as a mark over a dial: the standing one, tall and pale, or the hanging one, a red oval.</summary>
    static Prop LanternLabel(int which) =>
        which == 0
            ? new Andon(new(0, 0, 60, 120), "", Lit: true)
            : new PaperLantern(new(0, 0, 80, 120), Lacquer) { Lit = true };

    /// <summary>Low on its door, leaving room over its keys for their marks.</summary>
    static Rect FaceLow(CompartmentDoor door) =>
        Rect.Around(door.Bounds.At(.5f, .66f), door.Bounds.Width * .86f, door.Bounds.Height * .52f);

    /// <summary>One shelf: its door waits for its wooden tag, which uncovers its lock; opened, the thing inside can be taken.</summary>
    static void AddShelf(
        View unit,
        CompartmentDoor door,
        TagSlot slot,
        int index,
        string code,
        LockFace face,
        string press,
        string enter,
        string item,
        Prop look,
        Prop? marks = null
    )
    {
        // Two digits, as the view and flag names need: index 0 gives R02_Shelf00_01 and
        // Set_Item_WoodenTag00_00.
        var number = $"{index:00}";
        var tag = new WoodenTag(index + 1).At(slot.Bounds.Scale(.9f));
        var waiting = unit.CloseUp($"R02_Shelf{number}_01", door)
            .Button($"Btn_R02_Shelf{number}_02", slot.Bounds.Grow(30))
            .Placement($"Set_WoodenTag{number}_00", tag, $"Set_Item_WoodenTag{number}_00");
        // Hangs on the same flag as the tag's placement, so the lock can be worked only in the
        // view where the tag has been set and the slot is gone.
        var locked = waiting
            .Variant($"R02_Shelf{number}_02", $"Set_Item_WoodenTag{number}_00", slot.Gone())
            .Lock(face, press, enter);
        // The marks are furnished here and not on the waiting view, where the slot still covers
        // the door.
        if (marks is not null)
            locked.Furnish(marks);
        var opened = door with { Open = true };
        // Built on the waiting view and not on the locked one, so it clears slot, face and marks
        // itself. A shelf without marks passes slot.Gone() a second time, merely to fill the
        // argument. The flag is made from code: "Shelf00" gives CheckShelf00.
        waiting
            .Variant(
                $"R02_Shelf{number}_03",
                $"Check{code}",
                opened,
                slot.Gone(),
                face.Gone(),
                marks?.Gone() ?? slot.Gone()
            )
            .PickUp(
                item,
                look.StandingIn(
                    opened.Inside.OnFloor(.5f, opened.Inside.Width * .6f, opened.Inside.Height * .5f)
                ).Bounds
            );
    }

    static void AddSpinningWheel(View wall, SpinningWheel wheel)
    {
        var bare = wall.CloseUp("R02_SpinningMachine00_00", wheel)
            .Button("Btn_R02_SpinningMachine00_01", wheel.CrankPlace);
        var cranked = wheel with { HasCrank = true };
        bare.Frame("Movie_SpinningMachine00_00", wheel).Sprite("Anime_Handle00", SpinningWheel.Crank(wheel.CrankPlace));
        // Taken from cranked so that the crank stays on the spun wheel; the close-up and the wall
        // then share this one prop.
        var spun = cranked with { Spun = true };
        bare.Variant("R02_SpinningMachine00_01", "Set_Item_Handle_00", spun);
        wall.Repaint("Room02_04", "Set_Item_Handle_00", spun);
    }

    static void AddStairs(View wall, Stairs stairs, CeilingHatch hatch)
    {
        // Runs from the hatch's top to 72% of the way down the stairs, at 250 + .72 × 850 = 862,
        // leaving out the lowest steps.
        var place = Rect.Edges(stairs.Bounds.Left, hatch.Bounds.Top, stairs.Bounds.Right, stairs.Bounds.At(0, .72f).Y);
        var shut = wall.CloseUp("R02_Stairs00_00", place);
        var open = hatch with { Open = true };
        // The way to Room06 belongs to this variant alone, so the stairs lead nowhere until the
        // weight is hung in the hearth's view.
        shut.Variant("R02_Stairs00_01", "Set_Item_Weight_00", open)
            .Doorway("Btn_R02_GoRoom06", open.Bounds.Grow(20), "Room06");
    }

    static void AddHearth(View wall, SunkenHearth hearth, SmokeRack rack, Stairs stairs, CeilingHatch hatch)
    {
        var inside = hearth.Inside;
        // The hearth is made without a kettle, yet the kettle's place still serves as the measure:
        // the hook sits a tenth of its height above it, and the weight's foot comes level with its
        // bottom.
        var hook = Rect.Around(new(hearth.Kettle.MidX, hearth.Kettle.Top - hearth.Kettle.Height * .1f), 90);
        var weightPlace = Rect.Standing(hook.MidX, hearth.Kettle.Bottom, 150, 180);
        var shuttle = new Shuttle().At(Rect.Around(rack.Top.Centre, 200, 62));
        // The box reaches from the hook to the hatch's top right corner, to hold the cord's three
        // points: the hook, a bend 60 above the rack, and a point low on the hatch.
        var cord = new HatchCord(
            Rect.Edges(hook.Left, hatch.Bounds.Top, hatch.Bounds.Right, hook.Bottom),
            hook.Centre,
            new(hook.MidX, rack.Bounds.Top - 60),
            hatch.Bounds.At(.2f, .9f)
        );
        Prop Making(bool tongs, bool paper = false, bool blaze = false) =>
            new HearthMaking(inside, tongs, paper, blaze);
        var place = hearth.Bounds.Union(rack.Bounds);
        wall.Furnish(new PotHook(Rect.Around(hook.Centre, 44, 74)));

        var cold = wall.CloseUp("R02_Hearth00_00", place)
            .Button("Btn_R02_Hearth00_01", inside)
            .Placement("Set_Chopsticks_00", Making(tongs: true), "Set_Item_Chopsticks_00");
        var laid = hearth with { Fire = FireState.Laid };
        // This and the later steps are variants of cold, not of one another, so each has to list
        // the whole state of the fire and tongs again.
        cold.Variant("R02_Hearth00_01", "Set_Item_Chopsticks_00", laid, Making(tongs: true))
            .Button("Btn_R02_Hearth00_02", inside);
        var tinder = cold.Variant("R02_Hearth00_02", "Set_Item_Paper_00", laid, Making(tongs: true, paper: true))
            .Button("Btn_R02_Hearth00_03", inside);
        tinder.Frame("Movie_Hearth00_00", new Matchstick { Lit = true }.At(inside.Part(.4f, .1f, .3f, .6f), 40));
        var lit = hearth with { Fire = FireState.Lit };
        // The paper is left out of Making from here on: once the match is set it has burnt.
        var burning = cold.Variant("R02_Hearth00_03", "Set_Item_Match_01", lit, Making(tongs: true))
            .Button("Btn_R02_Hearth00_04", inside);
        var fanning = new FoldingFan(Open: true).At(
            Rect.Around(inside.At(.8f, -.1f), inside.Width * .9f, inside.Width * .54f),
            -20
        );
        burning.Frame(
            "Movie_Hearth01_00",
            fanning,
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(fanning.Bounds.Grow(30))
        );
        // One array for the blaze, used by the close-up's later pictures, the weight's frames and
        // the wall, so that they can't drift apart.
        var blazing = new Prop[] { lit, Making(tongs: true, blaze: true), rack with { Lit = true } };
        burning.Frame("Movie_Hearth01_01", [.. blazing, Sparkle(rack.Bounds)]);
        cold.Variant("R02_Hearth00_04", "Set_Item_Fan01_00", blazing)
            .PickUp("Item_Shuttle_00", shuttle.Bounds)
            .Button("Btn_R02_Hearth00_05", hook.Grow(30));
        var swinging = new HungWeight(weightPlace, WeightMarks(Counterweight.FacePlace), Swinging: true);
        var resting = new HungWeight(weightPlace, WeightMarks(Counterweight.FacePlace), Swinging: false);
        AddWeightFrames(wall, cold, blazing, swinging, cord, hatch);
        // No flag is given for the swinging weight; the resting one after it waits for
        // Set_Item_Weight_00.
        cold.Variant("R02_Hearth00_05", null, [.. blazing, swinging, cord])
            .Button("Btn_R02_Hearth00_06", weightPlace.Grow(20));
        cold.Variant("R02_Hearth00_06", "Set_Item_Weight_00", [.. blazing, resting, cord]);

        // Between the wall's own pictures, the paper laid on the wood and then the small fire show from the wall too.
        var fanned = When.Not("Set_Item_Fan01_00");
        // Each placement ends where the next picture begins. With the paper set and no match, the
        // paper shows; the match swaps it for the small fire; the fan removes that, and Room02_02
        // brings the blaze.
        wall.Placement(
                "Image_HearthPaper",
                Making(tongs: true, paper: true),
                When.All("Set_Item_Paper_00", When.Not("Set_Item_Match_01"))
            )
            .Placement("Image_HearthLit", new Group(lit, Making(tongs: true)), When.All("Set_Item_Match_01", fanned));
        // Room02_03 names just what the weight changes and leaves out the blaze, unlike the
        // close-up's variants.
        wall.Repaint("Room02_01", "Set_Item_Chopsticks_00", laid, Making(tongs: true))
            .Repaint("Room02_02", "Set_Item_Fan01_00", blazing)
            .Repaint("Room02_03", "Set_Item_Weight_00", resting, cord, hatch with { Open = true });
    }

    /// <summary>The weight goes on the hook, and its pull on the cord lifts the hatch over the stairs.</summary>
    static void AddWeightFrames(View wall, View cold, Prop[] blazing, Prop weight, Prop cord, CeilingHatch hatch)
    {
        cold.Frame("Movie_Hearth02_00", [.. blazing, weight]);
        // Shown on the wall because the hearth's close-up can't take in the hatch: it covers 300
        // to 860 across, and the stairs begin at 880.
        wall.Frame("Movie_Hearth02_01", [.. blazing, weight, cord, hatch with { Open = true }, Sparkle(hatch.Bounds)]);
    }
}
