/*
 * Builds the wall Room02, where a tally on a blackboard gives the code for a model windmill and a
 * table holds a second dial lock. AddWindmillWall lays out the props, some placed from others, and
 * passes them to Room before any close-up is added. AddWindmill and AddTable then give their props
 * one view for each stage of the puzzle, chosen by flags such as isSetWing and checkTableNum.
 * AddTable returns its first view because the kitchen door's close-ups show the table's end.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    void AddWindmillWall()
    {
        var darts = new Dartboard(new(560, 250, 200, 200));
        // The tally is drawn from XU_Answers.WindNum, which the windmill's dials also use, so a
        // change to the answer changes clue and lock together.
        var score = new Painting(new(540, 480, 240, 150), Larch)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new NumeralClue(new(0, 0, 320, 120), XU_Answers.WindNum, NumeralStyle.Tally) { Ink = Chalk },
        };
        // The windmill's stand never opens.
        var dresser = new Cabinet(new(110, 860, 330, 240), Spruce) { Style = FurnitureStyle.Rustic, Fixed = true };
        var mill = new ModelWindmill(new(140, 480, 270, 390));
        // The height given above is replaced here: 860 - 390 + 6 puts the top at 476, so the
        // mill's foot overlaps the dresser's top by 6 and leaves no gap.
        mill = (mill with { Bounds = mill.Bounds with { Y = dresser.Bounds.Top - mill.Bounds.Height + 6 } }).Live(
            "Windmill"
        );
        var table = new Table(new(470, 870, 380, 290), Honey) { Style = FurnitureStyle.Rustic, Cloth = Cranberry }.Live(
            "Table"
        );
        // The outline marks where the plate goes. AddTable measures the plate, its button and the
        // key from it.
        var outline = new PlateOutline(Rect.Around(table.Top.At(.5f, .5f), 150, 50));
        // This is where the table's dials will sit, centred at 660, 997.6. It is not a prop of the
        // wall and shows only through AddTable.
        var drawer = Rect.Around(table.Bounds.At(.5f, .44f), 240, 52);
        var door = InnerDoor(new(900, 450, 270, 650), KitchenTag.Tone(-.25f), KitchenSeen).Live("KitchenDoor");
        var lamp = new Sconce(new(300, 300, 80, 120), Brass);

        var wall = Room(
            "Room02",
            LivingRoom,
            new KnitBand(new(70, 176, 1140, 40)),
            darts,
            score,
            dresser,
            mill,
            lamp,
            table,
            outline,
            door,
            new Snowshoes(new(930, 226, 210, 214)),
            new LogBasket(new(1060, 1170, 170, 140)),
            new Rug(new(400, 1190, 560, 140), Cranberry, Mustard) { Style = RugStyle.Medallion },
            LitBy(lamp.Bounds.At(.5f, .3f))
        );

        // Board and tally share one close-up, 240 wide and 380 high, from the board's top at 250
        // to the blackboard's foot at 630.
        wall.CloseUp("R02_Darts00_00", darts.Bounds.Union(score));
        var doorView = AddInnerDoor(
            wall,
            door,
            "R02_KitchenDoor00",
            "Item_KitchenKey_00",
            "isKitchen",
            "Btn_R02_KitchenDoor00",
            "Room05"
        );
        AddWindmill(wall, mill, dresser);
        // The table's view has to exist before the loop below can set it beside the door's views.
        var tableView = AddTable(wall, table, outline, drawer);
        // The door's close-up shows the end of the table at its edge, shut or open.
        foreach (var view in doorView.Variants.Prepend(doorView))
            view.Beside(tableView);
    }

    static Prop KitchenSeen =>
        new Tiling(IceBlue.Tone(.35f), TileStyle.Square) { Second = Snow }.Over(new(0, 0, 400, 700));

    /// <summary>
    /// Takes the mill through its stages: bare, with its fourth sail, turned by the bellows with
    /// the dials in reach, and solved with a match to take.
    /// </summary>
    static void AddWindmill(View wall, ModelWindmill mill, Cabinet stand)
    {
        // The dial plate is a little larger than the drawer and sits 35% of the drawer's height
        // lower, so it follows the mill wherever that is placed.
        var face = Dials(mill.Drawer.Grow(6).Move(0, mill.Drawer.Height * .35f), XU_Answers.WindNum, Larch);
        var still = wall.CloseUp("R02_Windmill00_00", mill.Bounds.Grow(20))
            .Button("Btn_R02_Windmill00_01", mill.Bounds);
        // Every later picture starts from this copy, which keeps the fourth sail on once it is
        // set.
        var sailed = mill with { HasFourthSail = true };
        still.Variant("R02_Windmill00_01", "isSetWing", sailed).Button("Btn_R02_Windmill00_02", mill.Bounds);
        still.Frame(
            "Movie_Windmill00",
            sailed,
            Gear.Bellows.At(Rect.Around(mill.Bounds.At(.95f, .4f), 150), -60),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(mill.Bounds.At(.8f, .3f), 100))
        );
        still.Frame(
            "Movie_Windmill01",
            sailed with
            {
                Turned = true,
            },
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(mill.Hub, 240))
        );
        still
            .Variant("R02_Windmill00_02", "isSetBellows", sailed with { Turned = true })
            .Lock(face, "Btn_WindNum")
            .Framing(face);
        // The turned mill is named again beside the solved dials, since sailed itself is not
        // turned.
        still
            .Variant("R02_Windmill00_03", "checkWindNum", sailed with { Turned = true }, face with { IsSolved = true })
            .PickUp("Item_Match_00", Rect.Around(mill.Bounds.At(.5f, .66f), 90), 30);
        _ = stand;
    }

    /// <summary>
    /// The dials come into play only with the plate set, and the key only once their code is
    /// solved.
    /// </summary>
    static View AddTable(View wall, Table table, Prop outline, Rect drawer)
    {
        // The labels are an ordered list, so their order has to agree with the places of TableNum.
        var face = Dials(drawer, XU_Answers.TableNum, Larch) with
        {
            Labels = [Gear.Candle, Gear.Mug, Gear.Pinecone, Gear.Mitten, Gear.Bauble],
        };
        var plate = Gear.Plate(true).At(outline.Bounds.Grow(24));
        // The outline is only 50 high, so the button reaches well past it to be easy to hit.
        var bare = wall.CloseUp("R02_Table00_00", table).Button("Btn_R02_Table00_01", outline.Bounds.Grow(60));
        bare.Variant("R02_Table00_01", "isSetDish01", plate).Lock(face, "Btn_TableNum").Framing(face);
        bare.Variant("R02_Table00_02", "checkTableNum", plate, face with { IsSolved = true })
            .PickUp("Item_LastKey_00", Rect.Around(new(outline.Bounds.Right + 60, outline.Bounds.MidY), 90), -20);
        return bare;
    }
}
