/*
 * Builds the three rooms off the living room, where the player finds much of what the lodge's
 * other puzzles need. Each room's method makes its props, passes them to Room with the wall to go
 * back to, then adds close-ups, often through a helper for one puzzle. Progress is kept in flags
 * that pick a look: the soap frees a knob in the bathroom, and the knob, the oven and the stew pot
 * follow on in the kitchen. Lock answers come from XU_Answers, the source of the clue cards too,
 * so a code is changed there and not here.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    /// <summary>
    /// The bathroom yields the screwdriver, the soap and the knob in the bottle. The room goes back
    /// to Room01, the wall that holds its door.
    /// </summary>
    void AddBathroom()
    {
        var window = new RoomWindow(new(140, 300, 340, 300), Larch)
        {
            Style = WindowStyle.Cross,
            Outside = Outside,
            Curtains = Cranberry,
        };
        // The bottle's place is worked out from the sill and then shared by the bottle, the knob
        // inside it, its button and its movie, so they stay together if the window moves.
        var bottlePlace = window.Sill.OnTop(.7f, 80, 150);
        var bath = new ClawfootBath(new(100, 800, 600, 360));
        var driver = Rect.Around(bath.Rim.At(.4f, .5f), 110);
        var basin = new Basin(new(820, 640, 330, 460), Wool) { Tap = Basin.Taps.Pair, Metal = Brass };
        // The cupboard under the basin never opens.
        basin = basin with
        {
            Vanity = basin.VanityOf(Spruce) with { Fixed = true },
        };
        var mirror = new Mirror(new(860, 260, 250, 330), Larch)
        {
            Shape = Mirror.Shapes.Arched,
            Frame = Mirror.Frames.Wood,
            Misted = true,
            Writing = "SNOW",
            Room = Snow,
        };
        var soap = Rect.Around(basin.Ledge(1).Centre, 70);
        var towel = new TowelRail(new(740, 560, 70, 220));

        var room = Room(
                "Room04",
                Bathroom,
                window,
                bath,
                towel,
                basin,
                mirror,
                // The bottle is clear and dry, so that the knob inside it shows whole, wider than the neck.
                new ClearBottle(Rect.Around(bottlePlace.Centre, 80, 150)).Live("Bottle"),
                new SoapDish(SoapDishOn(window)),
                new Sconce(new(1140, 300, 70, 110), Brass),
                new WallShelf(new(520, 420, 200, 40), Larch) { Style = FurnitureStyle.Rustic },
                new Bottle(IceBlue) { Labelled = true }.StandingIn(new(540, 330, 50, 90)),
                new Cup(Wool) { Style = Cup.Styles.Tumbler }.StandingIn(new(610, 360, 50, 60)),
                new Bottle(Cranberry) { Labelled = true }.StandingIn(new(660, 340, 50, 80)),
                new Bucket(Larch) { Wooden = true, Liquid = RinseWater }.StandingIn(new(720, 1080, 110, 120)),
                new DoorMat(new(420, 1200, 440, 120), Cranberry, Wool),
                LitBy(new Vector2(1175, 350))
            )
            .BackTo("Room01");

        room.CloseUp("R04_Bath00_00", bath).PickUp("Item_Driver_00", Aslant(new Screwdriver(Cranberry)).At(driver));
        // The view runs from the lowest 30% of the mirror, about y 491, down to the foot of the
        // basin, so the two are seen together. The soap is one step deeper, in the close-up of the
        // basin's top.
        var basinView = room.CloseUp("R04_Lavatory00_00", basin.Bounds.Union(mirror.Bounds.Part(0, .7f, 1, .3f)));
        basinView.CloseUp("R04_Lavatory00_01", basin.Top).PickUp("Item_Soap_00", Gear.Soap.At(soap));
        // Nothing can be taken or pressed here: the word written in the mist is there to be read.
        room.CloseUp("R04_Mirror00_00", mirror);
        AddBottle(room, window, bottlePlace);
    }

    /// <summary>The window, and on its sill the bottle with the knob stuck in its neck, which soapy water frees.</summary>
    static void AddBottle(View room, RoomWindow window, Rect bottlePlace)
    {
        // Wedged at the shoulder, tipped against the glass: too wide for the neck above it.
        var knob = Gear.LooseKnob.At(Rect.Around(bottlePlace.At(.5f, .6f), 46), 16);
        // The knob is drawn in the bottle only while isSoap is unset, so it does not stay there
        // after it has been freed.
        var view = room.CloseUp("R04_Window00_00", window)
            .Button("Btn_Get_Knob", bottlePlace.Grow(40))
            .Placement("KnobInBottle", knob, When.Not("isSoap"));
        // Positions beyond 1 lie outside the bottle: 1.4 of its width of 80 puts the soap's centre
        // 32 past its right edge.
        view.Frame(
            "Movie_Soap00",
            knob,
            new Suds(Rect.Around(bottlePlace.At(.5f, .4f), 60, 110)),
            Gear.Soap.At(Rect.Around(bottlePlace.At(1.4f, .6f), 70))
        );
        // The knob now stands outside the bottle and is drawn at 70 instead of 46, while the
        // wedged one is left out of this frame.
        view.Frame(
            "Movie_Soap01",
            Gear.LooseKnob.At(Rect.Around(bottlePlace.At(1.5f, .8f), 70)),
            Sparkle(Rect.Around(bottlePlace.At(1.5f, .8f), 120))
        );
    }

    /// <summary>The soap dish on the bathroom's sill, beside the bottle: empty, a few old suds still in it.</summary>
    static Rect SoapDishOn(RoomWindow window) => window.Sill.OnTop(.34f, 100, 40);

    /// <summary>
    /// The kitchen's puzzles feed one another: the cabinet gives the plate, the knob from the
    /// bathroom completes the stove, the stove gives the biscuit, and the pot fills the plate once
    /// the ladle is in it.
    /// </summary>
    void AddKitchen()
    {
        var cabinet = new Cabinet(new(100, 760, 330, 340), Cranberry)
        {
            Style = FurnitureStyle.Rustic,
            Double = true,
        }.Live("Cabinet");
        var board = new Slab(cabinet.Top.OnTop(.5f, 220, 30), Honey, 6);
        // The wedge is measured from the board, 220 by 30: it is 154 wide, starts 78 above the
        // board's top and is 81 high, so it sinks 3 into the wood and does not seem to float.
        var cheese = new CheeseWedge(board.Bounds.Part(.15f, -2.6f, .7f, 2.7f));
        // The switches come before the label because the label's plan is laid out from their keys.
        // Moving or resizing the switches changes the clue to match.
        var switches = CabinetFace(cabinet);
        var label = new PinnedCard(
            new(130, 380, 270, 240),
            Gear.CheeseSlice(true),
            new PlanClue(new(0, 0, 300, 200), XU_Answers.Cabinet, switches.Keys)
        );
        // Only the two knobs of the lock stand on its front, each in its ring of ticks: no others to be taken for settings.
        var oven = new Stove(new(500, 760, 320, 340), Iron) { HasKnobs = false }.Live("Oven");
        var pot = new StewPot(oven.Top.OnTop(.5f, 200, 140)).Live("Pot");
        var window = new RoomWindow(new(880, 330, 300, 300), Larch) { Style = WindowStyle.Grid, Outside = Outside };
        var dresser = new ShelfUnit(new(900, 700, 260, 400), Spruce, 1, 3) { Style = FurnitureStyle.Rustic };
        // The knobs' centres fall at x 596 and 724. With rings of ticks 96 wide, the first ends at
        // 644 and the second starts at 676, so the scales do not run into each other. The lock,
        // the button and the fitted knob take their places from this array too.
        var knobs = new[] { Rect.Around(oven.Bounds.At(.3f, .14f), 70), Rect.Around(oven.Bounds.At(.7f, .14f), 70) };
        // The second knob is missing, so its bare spindle is kept as a prop of its own that the
        // fitted knob can replace later.
        var spindle = new BareSpindle(knobs[1]).Live("Spindle");

        var room = Room(
                "Room05",
                Kitchen,
                window,
                dresser,
                new Cup(IceBlue) { Style = Cup.Styles.Mug }.StandingIn(dresser.Compartment(0).OnFloor(.3f, 80, 80)),
                Gear.Plate(false).At(dresser.Compartment(1).OnFloor(.5f, 140, 90)),
                new Jar(Cranberry) { Liquid = Cranberry.Tone(-.3f) }.StandingIn(
                    dresser.Compartment(2).OnFloor(.5f, 90, 110)
                ),
                cabinet,
                board,
                cheese,
                label,
                oven,
                new KnobDial(Rect.Around(knobs[0].Centre, 96)),
                new KnobDial(Rect.Around(knobs[1].Centre, 96)),
                Gear.Knob.At(knobs[0]),
                spindle,
                pot,
                new PendantLamp(new(600, 170, 130, 220), Mustard),
                new WallShelf(new(460, 470, 380, 40), Larch) { Style = FurnitureStyle.Rustic },
                new Jar(Mustard) { Liquid = Mustard }.StandingIn(new(480, 380, 70, 90)),
                new Jar(Spruce) { Liquid = MapleSyrup }.StandingIn(new(570, 390, 60, 80)),
                new Kettle(Cranberry).StandingIn(new(650, 370, 100, 100)),
                new Cup(Wool) { Style = Cup.Styles.Mug }.StandingIn(new(770, 400, 60, 70)),
                LitBy(new Vector2(665, 380))
            )
            .BackTo("Room02");

        AddCabinet(room, cabinet, switches, cheese, label);
        var ovenViews = AddOven(room, oven, knobs, spindle);
        // By the time the stew is served the oven has long been lit, its knob in place: the pot's movie shows it so.
        var potViews = AddPot(
            room,
            pot,
            [spindle.Becomes(Gear.Knob.At(knobs[1])), oven with { Open = true, Lit = true }]
        );
        // The pot stands on the stove, so each of their close-ups shows the other at its edge.
        foreach (var view in ovenViews)
            view.Beside(potViews[0]);
        // Element 0 is the first look in both arrays, so AddOven and AddPot must go on returning
        // it at the front.
        foreach (var view in potViews)
            view.Beside(ovenViews[0]);
    }

    /// <summary>Six switches on the cabinet's doors, marked with slices of cheese, whole or holed.</summary>
    static DialFace CabinetFace(Cabinet cabinet) =>
        new(cabinet.Front.Part(.06f, .3f, .88f, .3f), XU_Answers.Cabinet)
        {
            Style = LockStyle.Painted(DeepRed),
            HasEnter = false,
            AsKeys = true,
        };

    /// <summary>
    /// The cheese and the label share a close-up, since the label's marks are slices of that
    /// cheese.
    /// </summary>
    static void AddCabinet(View room, Cabinet cabinet, DialFace face, Prop cheese, PinnedCard label)
    {
        room.CloseUp("R05_Cheese00_00", cheese.Bounds.Union(label).Grow(20));
        var shut = room.CloseUp("R05_Cabinet00_00", cabinet).Lock(face, "Btn_Cabinet").Framing(face);
        // The switches are taken away with Gone, where other locks stay on show as solved, because
        // they are painted on doors that now stand open.
        shut.Variant("R05_Cabinet00_01", "checkCabinet", cabinet with { Open = true }, face.Gone())
            .PickUp("Item_Dish_00", Gear.Plate(false).At(Rect.Around(cabinet.Inside.Centre, 130, 90)));
    }

    /// <summary>
    /// The stove starts with a spindle to tap; the fitted knob turns it into a lock, and the right
    /// settings light and open it with the biscuit inside. That biscuit fills the hollow in the
    /// board above the hearth.
    /// </summary>
    static View[] AddOven(View room, Stove oven, Rect[] knobs, Prop spindle)
    {
        // The face, 260 wide, runs from x 530 to 790 and so spans both rings of ticks, 548 to 772.
        // Its answer is the one drawn as clock hands on the recipe card by the hearth.
        var face = new KnobFace(Rect.Around(oven.Bounds.At(.5f, .14f), 260, 90), XU_Answers.Oven)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At(knobs),
            Pointers = [Gear.Knob, Gear.Knob],
            HasEnter = false,
            // The stove bears its own ring of ticks round each knob, large enough to count (KnobDial).
            ShowsScale = false,
        };
        // Grown by 30, the button starts at x 659, clear of the first knob, which ends at 631.
        // Only the bare spindle answers the tap.
        var cold = room.CloseUp("R05_Oven00_00", oven).Button("Btn_R05_Oven00_01", knobs[1].Grow(30));
        // The knob that goes on the spindle replaces it, so that the pot's close-ups, which see the spindle at their
        // edge, show the knob there too.
        var fitted = spindle.Becomes(Gear.Knob.At(knobs[1]));
        cold.Variant("R05_Oven00_01", "isOvenOn", fitted).Lock(face, "Btn_R05_Knob").Framing(face);
        cold.Variant(
                "R05_Oven00_02",
                "isOkOven",
                oven with
                {
                    Open = true,
                    Lit = true,
                },
                fitted,
                face with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_Cookie_00", Gear.Cookie.At(Rect.Around(oven.Inside.Centre, 100)));
        // The first look leads the array, as the pot's views stand beside it.
        return [cold, .. cold.Variants];
    }

    /// <summary>
    /// The pot needs the ladle first and then the empty plate. The ovenLit props are added to both
    /// movie frames, so that the stove behind the pot is drawn open and lit in them.
    /// </summary>
    static View[] AddPot(View room, StewPot pot, Prop[] ovenLit)
    {
        var first = room.CloseUp("R05_Pot00_00", pot.Bounds.Union(pot.Hook).Grow(60));
        // The hook has a closer view with its own button, yet the look with the ladle belongs to
        // the wider view, where the next step, the plate, is done.
        var hook = first
            .CloseUp("R05_Pot00_01", pot.Bounds.Union(pot.Hook).Grow(10))
            .Button("Btn_R05_Pot00_02", pot.Hook.Grow(40));
        var ladled = first
            .Variant("R05_Pot00_02", "isSetLadle", pot with { HasLadle = true })
            .Button("Btn_R05_Pot00_03", pot.Bounds);
        // The plate's centre lies 50 beyond the pot's right edge. Being 150 wide, it overlaps the
        // pot by 25.
        ladled.Frame(
            "Movie_Pot00",
            [
                pot with
                {
                    HasLadle = true,
                },
                .. ovenLit,
                Gear.Plate(false).At(Rect.Around(pot.Bounds.At(1.25f, .92f), 150, 95)),
            ]
        );
        // The full plate takes exactly the place of the empty one, so the stew seems to arrive on
        // the same plate.
        ladled.Frame(
            "Movie_Pot01",
            [
                pot with
                {
                    HasLadle = true,
                    Served = true,
                },
                .. ovenLit,
                Gear.Plate(true).At(Rect.Around(pot.Bounds.At(1.25f, .92f), 150, 95)),
                new SteamWisps().At(Rect.Around(pot.Bounds.At(1.25f, .6f), 100)),
            ]
        );
        // The last look has no button and nothing to pick up: the pot's part in the puzzle is
        // over.
        first.Variant("R05_Pot00_03", "isSetDish", pot with { HasLadle = true, Served = true });
        // The hook's view is added by hand because it is a close-up within the first view and not
        // one of its variants; without it that view would show the stove unchanged.
        return [first, .. first.Variants, hook];
    }

    /// <summary>
    /// The bedroom gives an orange under the pillow and the bellows behind the painting, and its
    /// shelves carry two clues.
    /// </summary>
    void AddBedroom()
    {
        var bed = new Bed(new(120, 820, 700, 360), Spruce) { Wood = Larch, Style = FurnitureStyle.Rustic };
        var painting = new Painting(new(280, 360, 360, 260), Brass)
        {
            Style = Painting.Styles.Gilt,
            Scenery = Outside,
        }.Live("Painting");
        var shelfA = new WallShelf(new(860, 430, 340, 50), Larch) { Style = FurnitureStyle.Rustic };
        var shelfB = new WallShelf(new(880, 740, 300, 50), Larch) { Style = FurnitureStyle.Rustic };
        // The boots point left or right in the order of XU_Answers.Paint, the same value that the
        // painting's two buttons are checked against.
        var boots = new RowClue(
            shelfA.Top.OnTop(.5f, 336, 96).Move(0, 40),
            XU_Answers.Paint,
            new SkiBoot(FacingLeft: true),
            new SkiBoot()
        )
        {
            Arrowed = true,
            Ink = Wool,
        };
        // The picture of things to count draws XU_Answers.TableNum, which is not the answer to the
        // bedroom's own lock.
        var things = new Painting(shelfB.Top.OnTop(.5f, 280, 230), Larch)
        {
            Style = Painting.Styles.Thin,
            Ground = Wool,
            Subject = new CountClue(
                new(0, 0, 300, 240),
                XU_Answers.TableNum,
                Gear.Candle,
                Gear.Mug,
                Gear.Pinecone,
                Gear.Mitten,
                Gear.Bauble
            )
            {
                Tilt = 8,
            },
        };
        // The bedside cupboard never opens.
        var chest = new Cabinet(new(880, 880, 300, 240), Honey) { Style = FurnitureStyle.Rustic, Fixed = true };
        // The flurry repeats the window's rectangle in figures, so both must be changed together
        // or the snow will fall outside the panes.
        var window = new RoomWindow(new(40, 540, 200, 230), Larch)
        {
            Style = WindowStyle.Cross,
            Outside = Outside,
            Contents = [new Flurry(new(40, 540, 200, 230))],
        };

        // Two figures here are tied to others. The light uses the lamp's own .14 along the chest,
        // and the slab under the painting sits at 1.14 of its height, where AddPainting puts the
        // buttons.
        var room = Room(
                "Room06",
                Bedroom,
                window,
                new SnowDrift(window.Sill.Part(0, -.9f, 1, 1)),
                painting,
                new Slab(Rect.Around(painting.Bounds.At(.5f, 1.14f), painting.Bounds.Width * 1.04f, 100), Larch, 16),
                new PegRail(new(670, 440, 170, 240)),
                bed,
                new KnittedThrow(bed.Bounds.Part(.76f, .3f, .16f, .56f)),
                new SkisLeaning(new(812, 600, 84, 590)),
                shelfA,
                boots,
                shelfB,
                things,
                chest,
                new StandingLamp(chest.Top.OnTop(.14f, 90, 130), Mustard),
                new Rug(new(200, 1210, 640, 140), Cranberry, Wool) { Style = RugStyle.Braided },
                LitBy(chest.Top.At(.14f, -2))
            )
            .BackTo("Room03");

        var made = room.CloseUp("R06_Bed00_00", bed);
        // The lifted pillow belongs to this closer view alone and sets no flag, so the bed is
        // drawn made up in the other views.
        made.CloseUp("R06_Bed00_01", bed.Pillow.Grow(80), bed with { PillowLifted = true })
            .PickUp("Item_Orange02_00", Gear.Orange.At(Rect.Around(bed.Pillow.Centre, 90)));
        room.CloseUp("R06_Shelf00_00", shelfA.Bounds.Union(boots));
        room.CloseUp("R06_Shelf01_00", shelfB.Bounds.Union(things));
        AddPainting(room, painting);
    }

    static void AddPainting(View room, Painting painting)
    {
        // The buttons' centres come out at x 323 and 597, y 656, near the two ends of the slab.
        // The face has no enter button and shows no progress, so the player gets no hint while
        // pressing.
        var face = new ButtonFace(painting.Bounds.Part(0, .78f, 1, .3f).Move(0, 40), XU_Answers.Paint)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            Shows = Progress.None,
            Layout = Arrangement.At([
                Rect.Around(painting.Bounds.At(.12f, 1.14f), 90),
                Rect.Around(painting.Bounds.At(.88f, 1.14f), 90),
            ]),
        };
        var hung = room.CloseUp("R06_Painting00_00", painting.Bounds.Grow(60)).Lock(face, "Btn_R06_Painting");
        // The painting swings to -12 degrees to uncover the hollow. Inset by 40 on each side, the
        // hollow is 280 by 180, large enough for the bellows at 150. They are what blows the
        // hearth alight.
        hung.Variant(
                "R06_Painting00_01",
                "checkPaint",
                painting with
                {
                    Tilt = -12,
                },
                new Hollow(painting.Bounds.Inset(40), Larch.Tone(-.4f), .08f)
            )
            .PickUp("Item_Bellows_00", Gear.Bellows.At(Rect.Around(painting.Bounds.Centre, 150)));
    }
}
