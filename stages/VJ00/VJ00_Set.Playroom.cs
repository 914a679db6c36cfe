/*
 * Lays out the playroom's props, many placed from another prop's bounds, and sets them in Room04,
 * which is split into a left and a right wall. Close-ups, the chest's lock and pick-ups hang from
 * those walls, and variants keyed to state names show what has changed. The clues and the keypad
 * take their codes from VJ00_Answers. The state Set_Item_TwoBatteries00_00 is shared with the
 * study, where the train arrives.
 */
using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    void AddPlayroom()
    {
        var toyChest = new LiddedBox(new(100, 900, 260, 200), Sky) { Style = LiddedBox.Styles.Chest, Trim = Lemon };
        var keypadPlace = Rect.Around(toyChest.Front.Centre, 150, 110);
        var clock = new WallClock(new(140, 420, 200, 200), Berry, 3, 0);
        var chart = new Painting(new(370, 400, 300, 230), Lemon) { Style = Painting.Styles.Poster, Ground = Cream };
        var slippers = new LaneClue(
            chart.Sheet.Inset(12),
            VJ00_Answers.ShoeCase00,
            new GlassSlipper { Glass = Sky.Tone(-.35f) }
        )
        {
            Labels = [.. VJ00_Answers.ShoeCase00.ChoicesAt(0).Select(choice => choice.Look)],
            // The slippers stand close, so each has its step number and the middle ones keep their order.
            Numbered = true,
        };
        var track = new ToyTrack(new(400, 1120, 620, 120));
        var tunnel = new TunnelMouth(new(420, 960, 170, 160));
        var train = new ToyTrain().At(new(700, 1024, 260, 156)).Live("ToyTrain");
        var pudding = new WallShelf(new(720, 860, 420, 60), Cream) { Style = FurnitureStyle.Painted };
        var menu = new Painting(new(720, 380, 220, 300), Berry) { Style = Painting.Styles.Blackboard };
        // The chalk menu is the one lock of the house whose code is written out: its eight digits in one run across
        // the board, so that none of them reads as a sum of two numbers.
        var code = VJ00_Answers.Box02.Text;
        var prices = new Group(new Lettering(menu.Sheet.Part(.05f, .36f, .9f, .26f), code) { Ink = Cream });
        var jar = new Jar(SugarGlass).StandingIn(pudding.Top.OnTop(.8f, 110, 140));
        // A negative height lies above the jar: with a jar 140 high the note's centre is 77 over
        // its top, so the note, 45 from centre to edge, hangs clear of it.
        var label = new PaperNote(Rect.Around(jar.Bounds.At(.5f, -.55f), 190, 90));
        var canes = new RowClue(label.Bounds.Inset(14, 12), VJ00_Answers.Shelf02);

        // The list runs from back to front: the sweets come before the jar whose glass covers
        // them, and each clue after the sheet that it lies on.
        var playroom = Room(
                "Room04",
                [
                    PlayroomShell,
                    new Bunting(new(90, 190, 1100, 110), Sky, Lemon, Mint, Berry),
                    clock,
                    chart,
                    slippers,
                    toyChest,
                    menu,
                    prices,
                    pudding,
                    new Figure("custard").StandingIn(pudding.Top.OnTop(.3f, 120, 110)),
                    // Wrapped sweets heaped in the jar, seen through its glass.
                    .. new[] { (.3f, .8f), (.62f, .78f), (.46f, .6f) }.Select(place =>
                        new Figure("candy").At(Rect.Around(jar.Bounds.At(place.Item1, place.Item2), 44))
                    ),
                    jar,
                    label,
                    canes,
                    tunnel,
                    track,
                    train,
                    new TeddyBear(Caramel).StandingIn(new(1000, 1050, 180, 220)),
                    Afternoon(new Vector2(640, 300)),
                ]
            )
            .BackTo("Room01");
        var (left, right) = Halves(playroom);

        var chestView = left.CloseUp("R04_Box02_01", toyChest.Bounds.Grow(40));
        // The face checks the same Box02 code that the chalk menu spells out, so a changed answer
        // alters both.
        var keypad = new KeypadFace(keypadPlace, VJ00_Answers.Box02) { Style = LockStyle.Painted(Lemon) };
        AddWorkingLock(
            chestView.CloseUp("R04_Box02_02", keypadPlace.Grow(40)),
            keypad,
            "Btn_R04_Box02Num00",
            "Btn_R04_EnterBox02"
        );
        // The driver is offered only in this variant, so it cannot be taken while the chest is
        // still locked.
        chestView
            .Variant("R04_Box02_03", "CheckBox02", toyChest with { Open = true })
            .PickUp("Item_Driver00_00", Rect.Around(toyChest.Inside.At(.5f, .5f), 100), turn: -30);

        left.CloseUp("R04_Clock01_01", clock.Bounds.Union(chart).Grow(30));

        var trainView = left.CloseUp("R04_Hole01_01", track.Bounds.Union(tunnel).Union(train).Grow(40));
        // The train stands across the middle of the room: a tap on it opens its view from the room and either wall.
        playroom.Opens(trainView, train.Bounds);
        // The view hangs from the left wall, but the train, from 700 to 960, stands right of the
        // middle at 640.
        right.Opens(trainView);
        // Measured from the train, so the close-up, buttons and driver follow when the train is
        // moved.
        var bay = train.Spot(new Rect(198, 82, 64, 40));
        trainView.CloseUp("R04_Hole01_02", bay.Grow(60)).Button("Btn_R04_Hole01_03", bay.Grow(10));
        // Fetched by name, so the close-up above must already have been added under exactly this
        // one.
        var near = this["R04_Hole01_02"];
        near.Frame("Movie_Driver00_00", Driver.At(Rect.Around(bay.Centre, 160), 150));
        // Only the toy inside the placed prop is exchanged, so the train keeps its position.
        var open = train.Becomes(train with { Thing = new ToyTrain { BayOpen = true } });
        var openView = trainView
            .Variant("R04_Hole01_03", "Set_Item_Driver00_00", open)
            .Button("Btn_R04_Hole01_04", bay.Grow(30));
        var loaded = train with
        {
            Thing = new ToyTrain { BayOpen = true, Cells = 2 },
        };
        openView.Frame("Movie_Hole01_00", loaded);
        // The standing train is taken away while the sprite runs, or two trains would show.
        openView
            .Frame("Movie_Hole01_01", train.Gone())
            .Sprite("Anime_Model00_00", loaded with { Bounds = train.Bounds });
        // The same state brings the train, with its bay open and two cells in, to the study's
        // tunnel: change both rooms together.
        trainView.Variant("R04_Hole01_04", "Set_Item_TwoBatteries00_00", train.Gone());
        left.Repaint("R04_R04Wall00_01", "Set_Item_TwoBatteries00_00", train.Gone());

        var desk = right.CloseUp("R04_Pudding00_01", menu.Bounds.Union(pudding).Grow(30));
        desk.CloseUp("R04_Pudding00_02", menu.Bounds.Grow(20));
        // The item lies at .55 along the shelf, between the custard at .3 and the jar at .8.
        var jarView = right
            .CloseUp("R04_Object00_01", jar.Bounds.Union(label).Grow(40))
            .PickUp("Item_ExtraItem04_00", Rect.Around(pudding.Top.At(.55f, .3f), 60));
        // A copy of the clue is fitted to the note's sheet for this view; the room's own canes
        // keep their bounds.
        jarView
            .CloseUp("R04_Object00_02", label.Bounds.Grow(20))
            .Furnish(canes with { Bounds = label.Sheet.Inset(10) });
    }
}
