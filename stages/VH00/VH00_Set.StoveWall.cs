/*
 * Builds the stove wall, Room02, where fruit is chopped and jam is cooked. AddStoveWall places the
 * props, splits the room into a counter side and a stove side, and passes each side to the helpers
 * with the props they need. AddBoard shows the cutting of carrot and orange; AddStove takes the
 * pan through orange, sugar and bottling, each step a variant tied to the flag of the item used.
 * The chopped orange links the two, and the sugar comes from the larder's red cupboard.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

public sealed partial class VH00_Set
{
    void AddStoveWall()
    {
        var counter = new Cabinet(new(80, 860, 520, 280), Cream)
        {
            Fixed = true,
            Double = true,
            Style = FurnitureStyle.Rustic,
            Metal = Copper,
        };
        var board = new CuttingBoard(counter.Top.OnTop(.48f, 300, 70).Move(0, 30)).Live("CuttingBoard");
        var rack = new WallShelf(new(150, 640, 300, 40), Walnut);
        // Its oven never opens, so its door has no handle.
        var stove = new Stove(new(760, 800, 360, 340), Cream.Tone(-.05f)) { Fixed = true };
        // The point works out at 940 - 40 = 900 and 800 + 24 = 824: left of the stove's middle and
        // a little below its top edge, so that the pan overlaps the hob.
        var pot = new CookPot(Rect.Standing(stove.Bounds.MidX - 40, stove.Bounds.Top + 24, 170, 120)).Live("Pan");
        var shelf = new WallShelf(new(760, 540, 360, 46), Walnut);
        var canister = new Canister(shelf.Top.OnTop(.2f, 70, 104), Mustard)
        {
            Badge = new Figure("salt"),
            Label = Cream,
            Knob = Copper,
        }.Live("SaltCanister");

        var room = Room(
                "Room02",
                Scullery,
                Window(new(170, 300, 300, 260)),
                new PendantLamp(new(560, 170, 120, 200), Copper),
                rack,
                shelf,
                canister,
                new Jar(Olive) { Liquid = Chutney }.StandingIn(shelf.Top.OnTop(.82f, 56, 70)),
                counter,
                board,
                new Kettle(Copper).StandingIn(counter.Top.OnTop(.9f, 90, 80)),
                stove,
                pot,
                new Bucket(Olive) { Liquid = Sky }.StandingIn(Rect.Standing(680, 1180, 110, 110)),
                Sunset
            )
            .BackTo("Room01");
        // The two tap areas leave x 620 to 700 free between them, so a tap there opens neither
        // side.
        var left = Part(room, "R02_Wall00_00", Rect.Edges(70, 560, 620, 1160), Rect.Edges(70, 560, 620, 1150));
        var right = Part(room, "R02_Wall01_00", Rect.Edges(700, 480, 1210, 1160), Rect.Edges(700, 480, 1210, 1150));

        left.PickUp("Item_Cup00_00", rack.Top.OnTop(.3f, 100, 82));
        // The empty bottle stands upright on the shelf beside the canister, large and dark enough to be seen from the room.
        right.PickUp("Item_Bottle00_00", EmptyBottle.StandingIn(shelf.Top.OnTop(.56f, 64, 182)));
        AddBoard(left, board);
        AddCanister(right, "R02_Canister02", canister, clue: null, motif: null, spoon: 3);
        AddStove(right, stove, pot);
    }

    /// <summary>
    /// Swaps the small board on the counter for a large one in the close-up, and shows both cutting
    /// frames on the large one.
    /// </summary>
    static void AddBoard(View wall, CuttingBoard board)
    {
        // Seen from over the counter, the board fills the view.
        var big = new CuttingBoard(new(100, 420, 1080, 620)).Live("CuttingBoard");
        // The tap area still comes from the small board on the wall, while the view shows planks
        // and the large board in its place.
        var near = wall.CloseUp("R02_Kitchen00_01", board.Bounds.Grow(60))
            .Showing(new Planks(Cream.Tone(-.08f)) { Across = true }.Over(Shot.Sheet), big)
            .Button("Btn_R02_Kitchen00_02", big.Face);
        // From here on, board means the large one. Moved above the close-up, this would give the
        // wall a tap area of the large board's size.
        board = big;
        Prop Cut(Prop pieces, Prop whole) =>
            big with
            {
                KnifeAway = true,
                OnBoard =
                [
                    pieces.At(big.Face.Part(.45f, .1f, .5f, .8f)),
                    whole.At(big.Face.Part(.08f, .05f, .34f, .9f), -20),
                ],
            };
        // Cut takes the board's own knife away, since the frame draws one in mid-stroke. The
        // pieces fill .45 to .95 of the face's width and the whole carrot .08 to .42, so their
        // places do not overlap.
        near.Frame(
            "Movie_Kitchen00_00",
            Cut(ChoppedCarrot, Carrot),
            new Knife().At(board.Face.Part(.2f, -.5f, .7f, .6f), -30),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(board.Face.Part(.3f, -.2f, .4f, .5f))
        );
        near.Frame(
            "Movie_Kitchen01_00",
            Cut(ChoppedOrange, Orange),
            new Knife().At(board.Face.Part(.2f, -.5f, .7f, .6f), -30),
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(board.Face.Part(.3f, -.2f, .4f, .5f))
        );
    }

    /// <summary>The stove and its preserving pan, in which orange and sugar boil down to jam.</summary>
    static void AddStove(View wall, Stove stove, CookPot pot)
    {
        var near = wall.CloseUp("R02_Stove00_01", stove.Bounds.Union(pot.Bounds).Grow(30));
        // Each state's button carries the number of the state after it: view 02 has button 03,
        // variant 03 has button 04, and variant 04 has button 05. All use the pan's bounds.
        var pan = near.CloseUp("R02_Stove00_02", pot.Bounds.Grow(40)).Button("Btn_R02_Stove00_03", pot.Bounds);
        // This is a copy, so pot itself stays empty and can be passed again below for the pan
        // after bottling.
        var orange = pot with { Orange = true };
        pan.Variant("R02_Stove00_03", "Set_Item_ChoppedOrange00_00", orange).Button("Btn_R02_Stove00_04", pot.Bounds);
        var sweet = pan.Variant(
                "R02_Stove00_04",
                "Set_Item_Sugar00_00",
                pot with
                {
                    Filling = Marmalade,
                    Steaming = true,
                }
            )
            .Button("Btn_R02_Stove00_05", pot.Bounds);
        // Once the jam is bottled, the pan is left empty and off the boil, here and on the wall.
        pan.Variant("R02_Stove00_05", "Set_Item_Bottle00_00", pot).NoPhoto();
        // The sugar is centred 36 above the rim (.3 of the pan's 120) and is 90 across, so it
        // reaches from 81 above to 9 below the rim.
        pan.Frame("Movie_Stove00_00", orange, Sugar.At(Rect.Around(pot.Bounds.At(.5f, -.3f), 90), 20));
        pan.Frame(
            "Movie_Stove00_01",
            stove with
            {
                Lit = true,
            },
            pot with
            {
                Filling = Marmalade,
                Steaming = true,
            },
            Sparkle(pot.Bounds.Part(.2f, 0, .6f, .4f))
        );
        // Hung on the sweetened variant, since there is jam to bottle only then. The jar's centre
        // is at 1.1 of the pan's width, 17 past its right edge, so it stands half over the pan's
        // side.
        sweet.Frame(
            "Movie_Stove01_00",
            pot with
            {
                Filling = Marmalade.Tone(-.2f),
            },
            JamJar.At(Rect.Around(pot.Bounds.At(1.1f, .3f), 70, 180), 0),
            Sparkle(Rect.Around(pot.Bounds.At(1.1f, .3f), 120))
        );
    }
}
