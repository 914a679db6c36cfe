using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

public sealed partial class VH00_Set
{
    /// <summary>The farmhouse's front door, of planks, on the fields at sunset.</summary>
    static readonly Door FrontDoor = new Door(new(490, 450, 280, 650), FrontDoorGreen)
    {
        Style = DoorStyle.Plank,
        Handle = DoorHandle.Lever,
        HasKeyhole = true,
        Metal = Copper,
        Trim = Linen,
        Beyond = new Landscape(Scenery.Hills, TimeOfDay.Evening),
    }.Live("FrontDoor");

    /// <summary>The basket of vegetables by the front door, the carrot lying on top of them.</summary>
    static readonly VegBasket Vegetables = new(new(790, 1030, 160, 130))
    {
        Contents =
        [
            new Figure("potato").At(new(804, 1016, 46, 46), -20),
            new Figure("onion").At(new(842, 1004, 46, 46)),
            new Figure("garlic").At(new(884, 1014, 40, 40), 15),
            new Figure("potato").At(new(902, 1020, 42, 42), 40),
        ],
    };

    void AddBreakfastWall()
    {
        var (exit, basket) = (FrontDoor, Vegetables);
        var counter = new Cabinet(new(80, 850, 380, 290), Cream)
        {
            Fixed = true,
            Double = true,
            Style = FurnitureStyle.Rustic,
            Metal = Copper,
        };
        var toaster = new Toaster(counter.Top.OnTop(.4f, 260, 200), Tomato)
        {
            Ink = Ink,
            Plate = Cream,
            Face = Milk,
            // The same slice of toast as on the canister's lid, to say where its clock belongs.
            Badge = new Slice(Toasted: true),
        };
        // Until the bread is in, a hollow slice over the slots says what the toaster, and so its clock, waits for.
        toaster = toaster with
        {
            Awaits = new SliceOutline().At(Rect.Standing(toaster.Body.MidX, toaster.Body.Top + 6, 62, 81)),
        };
        toaster = toaster.Live("Toaster");
        var timer = new ClockFace(toaster.Front, VH00_Answers.Clock)
        {
            Style = LockStyle.Bare with { Key = Linen, Trim = Copper, Accent = Tomato },
            DialAt = toaster.Dial,
        };
        var canister = new Canister(counter.Top.OnTop(.87f, 74, 112), Tomato)
        {
            Badge = new Figure("hot-beverage"),
            Label = Cream,
            Knob = Copper,
        }.Live("TeaCanister");
        // High enough over the toaster to leave room for what its slots wait for.
        var shelf = new WallShelf(new(100, 570, 340, 46), Walnut);
        var quilt = new Quilt(
            new(785, 380, 160, 230),
            new RowClue(new Rect(795, 467, 140, 69), VH00_Answers.Mixer00),
            new Figure("cup-with-straw")
        );
        var side = new Cabinet(new(960, 860, 240, 280), Cream)
        {
            Fixed = true,
            Style = FurnitureStyle.Rustic,
            Metal = Copper,
        };
        var blender = new Blender(side.Top.OnTop(.5f, 220, 330)).Live("Blender");
        // Until the chopped carrot is in it, the jug bears the faint shape of the pieces it waits for.
        blender = blender with
        {
            Wants = CarrotInJug(blender),
        };
        var tiles = new ShelfFace(blender.Tiles, VH00_Answers.Mixer00, [0, 1, 2, 3], blender.Switch);

        var room = Room(
            "Room00",
            [
                Kitchen,
                Window(new(1005, 260, 180, 240)),
                new PendantLamp(new(230, 170, 130, 220), Copper),
                .. PanRail(110, 440, 392),
                shelf,
                new Jar(Olive) { Liquid = Marmalade }.StandingIn(shelf.Top.OnTop(.2f, 60, 76)),
                new Jar(Copper) { Liquid = Redcurrant }.StandingIn(shelf.Top.OnTop(.42f, 56, 70)),
                Herbs(shelf.Top.OnTop(.78f, 80, 110)),
                exit,
                quilt,
                counter,
                toaster,
                timer,
                canister,
                basket,
                side,
                blender,
                tiles,
                new Rug(new(420, 1200, 520, 150), Tomato, Cream) { Style = RugStyle.Stripes },
                Sunset,
            ]
        );
        var left = Part(room, "R00_Wall00_00", Rect.Edges(70, 380, 470, 1160), Rect.Edges(70, 560, 470, 1150));
        var middle = Part(room, "R00_Wall01_00", Rect.Edges(470, 360, 955, 1180), Rect.Edges(470, 380, 955, 1180));
        var right = Part(room, "R00_Wall02_00", Rect.Edges(955, 300, 1210, 1160), Rect.Edges(955, 560, 1210, 1150));

        var toasterViews = AddToaster(left, toaster, timer);
        var tea = AddCanister(
            left,
            "R00_Canister00",
            canister,
            new LidClock(Square.Scale(.8f), VH00_Answers.Clock),
            Toast,
            spoon: 0
        );
        // The tea canister stands beside the toaster, in full sight from the toaster's close-ups.
        foreach (var view in toasterViews)
            view.Beside(tea);
        var door = AddExit(middle, exit);
        var patchwork = middle
            .CloseUp("R00_Quilt00_01", quilt)
            .PickUp("Item_ExtraItem01_00", SpoonAt(quilt.Bounds.Part(0, 1, 1, .1f), .8f));
        AddBasket(middle, [right, door], basket, room);
        var mixer = AddMixer(right, blender, tiles);
        // The door wall shows the tea canister at its left edge and the blender at its right, the door's close-up the
        // canister and the quilt, and the mixer's wall the quilt: each opens from there too.
        middle.Beside(tea).Beside(mixer);
        door.Beside(tea).Beside(patchwork);
        right.Beside(patchwork);
        // The ending shows the kitchen as the player left it: the toast made and the juice poured.
        Prop[] solved =
        [
            toaster with
            {
                Awaits = null,
            },
            timer with
            {
                IsSolved = true,
            },
            blender with
            {
                Wants = null,
            },
            tiles with
            {
                Start = [.. VH00_Answers.Mixer00.Answer],
            },
        ];
        AddBreakfastStills(room, exit, toaster, solved);
    }

    /// <summary>The toaster's close-ups, and those of its variants that look on the counter around it.</summary>
    static View[] AddToaster(View wall, Toaster toaster, ClockFace timer)
    {
        var loaded = toaster with { InSlots = Bread.At(toaster.SliceAt(16)), Down = true };
        var cold = wall.CloseUp("R00_Toaster00_01", toaster.Bounds.Grow(40))
            .Button("Btn_R00_Toaster00_03", toaster.Body);
        cold.Frame(
            "Movie_Toaster00_00",
            toaster with
            {
                InSlots = Bread.At(toaster.SliceAt(150)),
            },
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(toaster.SliceAt(150).Part(.9f, .3f, .4f, .6f), 90)
        );
        cold.Frame("Movie_Toaster00_01", loaded, Sparkle(toaster.Slot.Grow(20)));
        var filled = cold.Variant("R00_Toaster00_03", "Set_Item_Bread00_00", loaded).NoPhoto();
        // A tap anywhere on the loaded toaster comes near to its timer.
        var clock = filled.CloseUp("R00_Toaster00_02", toaster.Body).Framing(timer.Bounds.Grow(20));
        clock.Lock(timer, "Btn_R00_ClockHand", "Btn_R00_EnterClock00");
        var set = timer with { IsSolved = true };
        filled.Frame("Movie_Toaster01_00", loaded with { Glowing = true }, set, new Steam(toaster.Slot.Grow(40)));
        filled.Frame(
            "Movie_Toaster01_01",
            toaster with
            {
                InSlots = Toast.At(toaster.SliceAt(80)),
            },
            set,
            Sparkle(toaster.SliceAt(80).Grow(20))
        );
        cold.Variant("R00_Toaster00_04", "isOkClock", toaster with { Awaits = null }, timer with { IsSolved = true })
            .Framing(timer.Bounds.Grow(20))
            .NoPhoto();
        return [cold, filled];
    }

    /// <summary>A canister, and the underside of its lid lifted off: where its clue or its bonus spoon lies.</summary>
    static View AddCanister(View wall, string name, Canister canister, Prop? clue, Prop? motif, int spoon)
    {
        var closed = wall.CloseUp($"{name}_01", canister.Bounds.Grow(30));
        Prop? underside = (clue, motif) switch
        {
            (null, _) => null,
            (_, null) => clue,
            _ => new Group(clue, motif.At(new Rect(78, 0, 22, 22))),
        };
        // Seen from above: the lid laid aside underside up, and the canister open beside it, empty to its floor.
        var lid = new CanisterLid(canister.Colour, underside) { Lining = canister.Label };
        // A tap anywhere on the canister lifts its lid.
        closed
            .CloseUp($"{name}_02", canister.Bounds.Grow(10))
            .Framing(canister.Bounds.Part(0, 0, 1, .3f).Grow(10))
            .Showing(
                new Carpet(Linen).Over(Shot.Sheet),
                lid.At(new Rect(60, 190, 660, 660)),
                new CanisterMouth(canister.Colour) { Floor = canister.Label }.At(new Rect(610, 800, 600, 600))
            )
            .PickUp($"Item_ExtraItem{spoon:00}_00", new Rect(840, 1060, 160, 110), turn: 20);
        return closed;
    }

    static View AddExit(View wall, Door exit)
    {
        var shut = wall.CloseUp("R00_Door00_01", exit).Button("Btn_R00_Door00_02", exit.Keyhole.Inset(-70, -60));
        shut.Frame(
                "Movie_Door00_00",
                new InsertedKey(ExitKey).At(exit.Keyhole.Scale(2)),
                Sparkle(exit.Keyhole.Scale(3.4f))
            )
            .Framing(exit.Keyhole.Grow(90));
        shut.Variant("R00_Door00_02", when: null, exit with { Open = true }).NoPhoto();
        return shut;
    }

    /// <summary>
    /// The basket stands between the door's wall and the mixer's, and opens from both, and from the door's close-up. The carrot lies on top of the
    /// heap, in sight from the room, until it is taken; any tap on the basket's close-up looks into it from above.
    /// </summary>
    static void AddBasket(View wall, View[] besides, VegBasket basket, View room)
    {
        var above = new BasketFromAbove(new(120, 330, 1040, 840));
        var carrot = Carrot.At(Rect.Around(basket.Heap.At(.62f, .55f), 62, 62), -60);
        room.Placement("CarrotOnHeap", carrot, When.Not("Item_Carrot00_00"));
        var near = wall.CloseUp("R00_Basket00_01", basket.Bounds.Grow(20))
            .Placement("CarrotOnHeap", carrot, When.Not("Item_Carrot00_00"));
        foreach (var beside in besides)
            beside.Beside(near);
        near.CloseUp("R00_Basket00_02", basket.Bounds.Grow(10))
            .Showing(new Stonework(Terracotta, StoneStyle.Flagstones) { Scale = 3 }.Over(Shot.Sheet), above)
            .PickUp("Item_Carrot00_00", above.Inside.Part(.4f, .1f, .3f, .5f), turn: -30);
    }

    static View AddMixer(View wall, Blender blender, ShelfFace tiles)
    {
        var carrots = CarrotInJug(blender);
        var juiced = blender with { Juice = CarrotJuice };
        // Until the tiles are its lock, a tap anywhere on the blender puts in or pours out.
        var empty = wall.CloseUp("R00_Mixer00_01", blender.Bounds.Grow(30))
            .Button("Btn_R00_Mixer00_02", blender.Bounds);
        empty.Frame("Movie_Mixer00_00", ChoppedCarrot.At(Rect.Around(blender.Jug.At(.5f, -.2f), 120, 84), 30));
        empty.Frame("Movie_Mixer00_01", blender with { InJug = carrots });
        empty.Frame("Movie_Mixer00_02", blender with { InJug = carrots }, Sparkle(tiles.Bounds));
        var loaded = empty
            .Variant("R00_Mixer00_02", "Set_Item_ChoppedCarrot00_00", blender with { InJug = carrots })
            .NoPhoto();
        loaded.Lock(tiles, "Btn_R00_Mixer00Replace", "Btn_R00_EnterMixer00");
        // Once solved, the tiles stand as they were left, in the quilt's order, through the blending and after it.
        var sorted = tiles with
        {
            Start = [.. VH00_Answers.Mixer00.Answer],
        };
        loaded.Frame("Movie_Mixer01_00", blender with { InJug = carrots }, sorted, Sparkle(blender.Switch.Grow(30)));
        loaded.Frame("Movie_Mixer01_01", juiced with { Running = true }, sorted);
        var blended = empty
            .Variant("R00_Mixer00_03", "isMixer00OK", juiced, sorted)
            .Button("Btn_R00_Mixer00_04", blender.Bounds);
        blended.Frame(
            "Movie_Mixer02_00",
            blender with
            {
                Juice = CarrotJuice,
            },
            sorted,
            JuiceMug.At(Rect.Around(blender.Bounds.At(1.05f, .7f), 120, 100)),
            new WaterSplash(CarrotJuice).At(Rect.Around(blender.Bounds.At(1f, .55f), 80, 56))
        );
        empty.Variant("R00_Mixer00_04", "Set_Item_Cup00_00", blender with { Wants = null }, sorted);
        return empty;
    }

    static Prop CarrotInJug(Blender blender) =>
        ((ChoppedDish)ChoppedCarrot with { Bare = true }).At(blender.Jug.Part(.12f, .52f, .76f, .4f));

    /// <summary>The title: the breakfast counter at sunset. The ending: the farmhouse door open on the fields.</summary>
    static void AddBreakfastStills(View room, Door exit, Toaster toaster, Prop[] solved)
    {
        room.Still(TitlePicture, toaster with { Awaits = null }).Framing(new(90, 400, 1100, 800));
        room.Still(
                EndingPicture,
                [
                    .. solved,
                    exit with
                    {
                        Open = true,
                    },
                    new Pig { Mood = AnimalMood.Happy }.StandingIn(new(560, 930, 180, 190)),
                ]
            )
            .Framing(new(380, 430, 520, 760));
    }
}
