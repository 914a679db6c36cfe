/*
 * Lays out the yard, Room04, and the balcony above it, Room05, both of which lead back to Room01.
 * Each room is built from props that are then handed to its close-ups, so that a tap area, a lock
 * and a changed picture all take their places from the same object. Named flags carry changes
 * between rooms: SetSwordBalcony cuts the balcony's rope and brings the bundle down in the yard,
 * and isPaiting, which also marks the fireplace room's knobs as solved, sets the fountain running.
 */
using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    /// <summary>The four boxes on the balcony's table, in the order of the locked box's labels.</summary>
    static readonly LiddedBox.Styles[] BoxKinds =
    [
        LiddedBox.Styles.Gift,
        LiddedBox.Styles.Tin,
        LiddedBox.Styles.Chest,
        LiddedBox.Styles.Cardboard,
    ];

    /// <summary>
    /// Goes through BoxOfKind as the table's boxes do, so a label on the lock has the same style
    /// and colour as the box it stands for.
    /// </summary>
    static Prop BoxLabel(int kind) => BoxOfKind(new(0, 0, 200, 150), kind);

    /// <summary>
    /// One of the balcony's boxes. The tin is left plain, its lid's band alone: its painted oval, small on a label,
    /// read as an eye.
    /// </summary>
    static LiddedBox BoxOfKind(Rect place, int kind) =>
        new(place, BoxColour(kind)) { Style = BoxKinds[kind], Patterned = BoxKinds[kind] != LiddedBox.Styles.Tin };

    /// <summary>
    /// The props are made before the room because the helpers called at the end need the same
    /// objects: they remove, open or measure what the room shows.
    /// </summary>
    void AddYard()
    {
        var bench = new Chair(new(120, 900, 380, 260), Walnut) { HasBack = true, Style = FurnitureStyle.Rustic };
        var fountain = new Fountain(new(470, 690, 360, 430));
        var chest = new LiddedBox(new(900, 1000, 220, 170), Emerald.Tone(-.2f))
        {
            Style = LiddedBox.Styles.Tin,
            Trim = Gilt,
        };
        var grate = new PipeGrate(new(480, 1200, 320, 120));
        var statue = JewelStatue(new(1000, 520, 160, 500), Statue.Figures.Standing, 3, complete: true);

        // The house's garden front on the left, with the balcony overhead from which the bundle hangs by its rope.
        var front = Yard with
        {
            Facade = new Stonework(Sandstone.Tone(-.04f), StoneStyle.Ashlar),
            FacadeBounds = Rect.Edges(-200, 250, 540, 1000),
            Roof = Plum.Tone(-.2f),
        };
        // The floor slab spans 400 to 436 in height and the rail 300 to 404, so the rail's foot
        // overlaps the slab by 4 and no gap shows.
        var overhead = new Group(
            new Block(new(-60, 400, 520, 36), Sandstone.Tone(.1f), .08f),
            new StoneRail(new(-60, 300, 520, 104))
        );
        // Rope and bundle form one group so that a single Gone removes both. The rope ends at 400
        // + 400 = 800 while the bundle, 110 high around 820, starts at 765, so the rope's end
        // overlaps it by 35.
        var hanging = new Group(
            new HangingRope(new(300, 380, 40, 420)),
            new Bundle(Rect.Around(new(320, 820), 140, 110))
        );
        var yard = Room(
                "Room04",
                front,
                new RoomWindow(new(60, 560, 200, 240), Ivory) { Style = WindowStyle.Grid, Outside = Grounds },
                new Fence(new(540, 700, 760, 230), Hedge, FenceStyle.Boards),
                new GardenTree(new(640, 200, 460, 600), Autumn),
                new Bush(new(980, 760, 340, 200), Hedge) { Flowers = Claret },
                statue,
                JewelsIn(statue, 3, complete: true),
                // Complete, it has no lock: a carved panel where the others carry theirs.
                new CarvedPanel(statue.Plaque),
                fountain,
                bench,
                chest,
                grate,
                overhead,
                hanging,
                new FlowerBed(new(880, 1280, 380, 150), Claret, Ivory, Gilt, Plum),
                Golden
            )
            .BackTo("Room01");
        yard.Repaint("Room04_01", "SetSwordBalcony", hanging.Gone());

        // AddBench comes before AddFountain, which needs the fallen bundle it returns for its own
        // frames.
        var bundle = AddBench(yard, bench, hanging, chest);
        AddAppleChest(yard, chest);
        AddFountain(yard, fountain, grate, hanging, bundle, chest);
        AddPipes(yard, grate);
        yard.CloseUp("R04_Statue03_00", statue).PickUp("Item_ExtraItem_03", statue.Top.OnTop(.2f, 40, 40));
    }

    /// <summary>The bench on which the bundle lands once the rope is cut; gives back the bundle as it lies there.</summary>
    static Bundle AddBench(View yard, Chair bench, Prop hanging, LiddedBox chest)
    {
        // This is a second bundle, separate from the hanging one, so a picture that shows it must
        // also remove the hanging group or two bundles appear.
        var bundle = new Bundle(bench.Top.OnTop(.6f, 150, 120));
        // The button covers 225 to 415 across and 700 to 900 down, which takes in the hanging
        // bundle and the rope's end above it.
        yard.CloseUp("R04_Bench00_00", bench)
            .Button("Btn_R04_Bench00_02", Rect.Around(new(320, 800), 190, 200))
            .Variant("R04_Bench00_01", "SetSwordBalcony", bundle with { Untied = true }, hanging.Gone())
            .PickUp("Item_DrawerKey_00", bench.Top.OnTop(.3f, 170, 80), turn: -20);
        // The sabre that cuts the rope is picked up from the chest, so the chest is drawn open
        // here.
        yard.Frame(
            "Movie_Balcony00_01",
            hanging.Gone(),
            bundle,
            chest with
            {
                Open = true,
            },
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(bundle.Bounds.Grow(60))
        );
        return bundle;
    }

    static void AddAppleChest(View yard, LiddedBox chest)
    {
        // The apples are drawn from this same answer, the first three in the fireplace room's bowl
        // and the rest on the hall's dish, so a new answer changes clue and lock together.
        var face = new ButtonFace(chest.Front.Grow(10), QM_Answers.Box02)
        {
            Style = LockStyle.Steel,
            Motif = new Apple(0),
        };
        // The locked view is framed closely on the buttons; once open they are gone, and the
        // framing widens to the whole chest to show the sabre.
        yard.CloseUp("R04_Box02_00", chest)
            .Framing(face.Bounds.Grow(30))
            .Lock(face, "Btn_R04_ImageBox02", "Btn_R04_EnterBox02")
            .Variant("R04_Box02_01", "Box02", chest with { Open = true }, face.Gone())
            .Framing(chest.Bounds)
            .PickUp("Item_Sword_00", Laid(new Sabre(), chest.Inside.Centre + new Vector2(0, 20), 210));
    }

    static void AddFountain(View yard, Fountain fountain, PipeGrate grate, Prop hanging, Bundle bundle, LiddedBox chest)
    {
        var running = fountain with { Running = true };
        var dry = yard.CloseUp("R04_Fountain00_00", fountain);
        // The small box can be picked up only in this variant, once the water runs.
        dry.Variant("R04_Fountain00_01", "isPaiting", running)
            .PickUp("Item_SmallBox_00", Rect.Around(fountain.Basin.At(.3f, .3f), 110, 80));
        // First of two frames: water bursts at the grate while the fountain is still dry. The
        // bundle is untied and the chest open, as the player has left them by then.
        yard.Frame(
            "Movie_Fountain00_00",
            hanging.Gone(),
            bundle with
            {
                Untied = true,
            },
            chest with
            {
                Open = true,
            },
            Sparkle(grate.Bounds.Grow(20)),
            new Steam(grate.Bounds.Grow(30)) { Colour = Water }
        );
        // The water has reached the fountain, so the sparkle moves there from the grate; the rest
        // of the yard must match the frame before.
        yard.Frame(
            "Movie_Fountain00_01",
            hanging.Gone(),
            bundle with
            {
                Untied = true,
            },
            chest with
            {
                Open = true,
            },
            running,
            Sparkle(fountain.Bounds.Scale(.6f))
        );
    }

    static void AddPipes(View yard, PipeGrate grate)
    {
        // The grate only gives the place to tap in the yard; inside this view the pipes are laid
        // out by Pipework's own cells.
        var pipes = yard.CloseUp("R04_Pipe00_00", grate).Showing(Pipework.Scenery);
        // Six pipes answer to the six knobs behind the painting, whose pointers come from
        // Pipework.Tile, so the two counts must agree.
        for (var i = 0; i < 6; i++)
            pipes.Sprite(
                $"Image_Pipe{i:00}",
                new Indicator(new PipeBend(Bare: true).At(Pipework.Cell(i)))
                {
                    // Rest turns count quarter turns: 3 gives 270 degrees. Pivoting on the cell's
                    // centre keeps the bend inside its square.
                    Turn = 90 * Pipework.RestTurns[i],
                    Pivot = Pipework.Cell(i).Centre,
                }
            );
        pipes
            .Placement("GrilleOverPipes", Pipework.Grille, When.Always)
            .Placement("Image_PipeNumbers", Pipework.Numbers, When.Always);
    }

    void AddBalcony()
    {
        var rail = new StoneRail(new(0, 940, 1280, 300));
        var rope = new TiedRope(new(1040, 880, 220, 420)).Live("Rope");
        var table = new Table(new(60, 1040, 520, 300), Ivory) { Style = FurnitureStyle.Metal };
        Rect[] tops = [.. table.Top.Columns(4, 12)];
        // Kinds by place from the left: chest, gift, cardboard, tin. It must hold each of 0 to 3
        // once, one for each column of the table's top, and it differs from the order of the
        // lock's labels so that boxes are matched by look.
        int[] onTable = [2, 0, 3, 1];
        var boxes = new Group([
            .. onTable.Select(
                (kind, i) =>
                {
                    var place = Rect.Standing(tops[i].MidX, tops[i].Bottom, 110, 90);
                    var box = BoxOfKind(place, kind);
                    // The emblem is looked up by kind, not by place: the leftmost box is kind 2
                    // and carries the solution's entry 2. Reordering the table therefore leaves
                    // the clue true.
                    var emblem = QM_Answers.Box03.Solution[kind].Look.At(box.Front.Scale(.8f).Square());
                    return (Prop)new Group(box, emblem);
                }
            ),
        ]);
        var lockBox = new LiddedBox(new(640, 1150, 260, 200), Walnut) { Style = LiddedBox.Styles.Chest, Trim = Gilt };
        // Labels follow kinds 0 to 3, the same order as the solution, so each dial wants the
        // emblem on the box its label shows.
        var face = new DialFace(lockBox.Front.Grow(12), QM_Answers.Box03)
        {
            Style = LockStyle.Wood,
            Labels = [.. Enumerable.Range(0, 4).Select(BoxLabel)],
        };
        var map = new GroundsMap(new(900, 420, 300, 300));
        var easel = new Easel(new(930, 400, 240, 560));
        // The map ends at 720, so the sign starts 16 below it and stays within the easel's width,
        // 930 to 1170.
        var rule = new Rect(950, 736, 200, 85);

        var balcony = Room(
                "Room05",
                Terrace,
                new GardenTree(new(-120, 300, 500, 700), Hedge),
                new StringLights(new(40, 150, 1200, 150), Gilt, Ivory, SunGold) { Lit = true, Count = 9 },
                rail,
                new PottedPlant(rail.Post(0).OnTop(.5f, 150, 210), Sandstone, PlantStyle.Flowering)
                {
                    Flowers = Claret,
                },
                rope,
                easel,
                map,
                // Under the map, on the easel, the rule that joins it to the statues.
                new LetterPlaceSign().At(rule),
                table,
                boxes,
                lockBox,
                face,
                Golden
            )
            .BackTo("Room01");

        var cutRope = rope with { Cut = true };
        var tied = balcony.CloseUp("R05_Balcony00_00", rope).Button("Btn_R05_Balcony00_01", rope.Bounds);
        tied.Frame(
            "Movie_Balcony00_00",
            new Sabre().At(Rect.Around(rope.Bounds.At(.7f, .2f), 70, 360), -60),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(rope.Bounds.Part(.3f, 0, .7f, .4f))
        );
        // The same flag takes the hanging bundle out of the yard, so both rooms change at one cut.
        tied.Variant("R05_Balcony00_01", "SetSwordBalcony", cutRope);

        balcony
            .CloseUp("R05_Box03_00", lockBox)
            .Framing(face.Bounds.Grow(30))
            .Lock(face, "Btn_R05_ImageBox03", "Btn_R05_EnterBox03")
            .Variant("R05_Box03_01", "Box03", lockBox with { Open = true }, face.Gone())
            .Framing(lockBox.Bounds)
            .PickUp("Item_Fork_00", Laid(new Fork(), lockBox.Inside.Centre + new Vector2(0, 10), 180));
        // The boxes on the table, close enough to read each one's emblem.
        balcony.CloseUp("R05_Table00_00", boxes.Bounds.Grow(40));
        // The view joins map and sign because the sign tells how to read the map with the statues.
        // The lamp sits in the map's lower left corner, about 42 by 36.
        balcony
            .CloseUp("R05_Map00_00", map.Bounds.Union(rule))
            .PickUp("Item_ExtraItem_04", map.Bounds.Part(.05f, .86f, .14f, .12f));
    }

    /// <summary>A long thing laid across a box, tapped anywhere along it.</summary>
    static Prop Laid(Prop thing, Vector2 centre, float length) =>
        new LyingThing(
            Rect.Around(centre, length * 1.05f, length * .4f),
            thing.At(Rect.Around(centre, length * .2f, length), 80)
        );

    /// <summary>
    /// The order must follow BoxKinds. The last arm serves kind 3, the cardboard box; a number
    /// outside 0 to 3 would get its colour too, but BoxOfKind would then fail on its index into
    /// BoxKinds.
    /// </summary>
    static Colour BoxColour(int kind) =>
        kind switch
        {
            0 => Ivory,
            1 => Slate,
            2 => Walnut,
            _ => Kraft,
        };
}
