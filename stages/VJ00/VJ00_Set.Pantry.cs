/*
 * Builds the pantry, Room02: a glazed cabinet under a slipper's cushion, a candle and a sealed box
 * on a counter, a chained hatch in the floor, and a shelf of boxes whose order opens a gift box.
 * AddPantry places the furniture first, then hangs close-ups from the room's left and right halves
 * and gives them variants, repaints and film frames that follow the flags set during play. These
 * reuse the bounds of the things placed at the start, so a thing moved there moves in its later
 * pictures too. AddPantryWallPictures does the same for the left wall.
 */
using static Escape.Stages.VJ00.SweetHouse;

namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    void AddPantry()
    {
        var cabinet = new Cabinet(new(90, 620, 300, 480), Cream) { Glazed = true, Style = FurnitureStyle.Painted };
        // The slipper's cushion stands on the cabinet's top, its hollow pressed in the velvet.
        var cushion = new SlipperCushion(Rect.Edges(cabinet.Bounds.X + 35, 510, cabinet.Bounds.Right - 35, 626));
        var slipperSocket = SocketFor("Item_GlassShoe00_00", cushion.Hollow, SlipperCushion.Velvet)
            .Live("SlipperSocket");
        // The slipper's tap area, shared by the cabinet's view and the cushion's. The cushion
        // spans y 510 to 626, sinking 6 into the cabinet's top at 620, and the margin of 12 makes
        // the area run from 498 to 638.
        var slipperPlace = cushion.Bounds.Grow(12);
        var caseLock = new Slab(Rect.Around(cabinet.Bounds.At(.5f, .6f), 220, 150), Cream.Tone(-.05f), 8, 2);
        var counter = new Table(new(410, 880, 220, 220), Gingerbread) { Style = FurnitureStyle.Painted, Cloth = Lemon };
        var candle = new Candle(Cream).StandingIn(counter.Top.OnTop(.3f, 70, 130)).Live("Candle");
        var lantern = new WaxSealedBox(counter.Top.OnTop(.75f, 90, 80));
        var hole = new FloorHole(new(300, 1180, 260, 130)).Live("FloorHole");
        var note = new PaperNote(new(740, 330, 340, 230));
        var shelf = new WallShelf(new(700, 700, 480, 50), Gingerbread);
        var boxRow = shelf.Top.OnTop(.5f, 440, 100);
        // The shelf's button sits on a board fixed under its middle, so that it is plainly the shelf's own.
        var board = new Slab(
            Rect.Edges(shelf.Bounds.X + 175, shelf.Bounds.Y + 8, shelf.Bounds.Right - 175, shelf.Bounds.Bottom + 130),
            Gingerbread.Tone(-.06f),
            12,
            3
        );
        // The last rectangle is the button's: 96 across and centred near (940, 815), it stays
        // inside the board, which spans x 875 to 1005 and y 708 to 880.
        var swap = new ShelfFace(boxRow, VJ00_Answers.Box00, [0, 1, 2, 3], Rect.Around(board.Bounds.At(.5f, .62f), 96));
        // 900 + 116 = 1016 is the top of the low table, so the jars and the table must be moved
        // together.
        var jars = new Jar(Mint).StandingIn(new(720, 900, 90, 116));
        var lowTable = new Table(new(700, 1016, 460, 84), Chocolate) { Style = FurnitureStyle.Rustic };
        var prizeBox = new LiddedBox(Rect.Around(new(1040, 975), 130, 90), Berry)
        {
            Style = LiddedBox.Styles.Gift,
            Trim = Cream,
        };

        var pantry = Room(
                "Room02",
                PantryShell,
                new Bunting(new(90, 190, 1100, 110), Lemon, Berry, Mint),
                cabinet,
                cushion,
                slipperSocket,
                caseLock,
                counter,
                // The shapes along the cloth's edge, seen from every view of the candle and read closest from its foot.
                new RowClue(counter.Top.Inset(8, -20).Move(0, 34), VJ00_Answers.Shelf01) { Arrowed = true },
                candle,
                lantern,
                hole,
                note,
                new RowClue(note.Bounds.Part(.08f, .2f, .84f, .6f), VJ00_Answers.Box00) { Arrowed = true },
                board,
                shelf,
                swap,
                jars,
                new Jar(Berry).StandingIn(new(830, 900, 90, 116)),
                lowTable,
                prizeBox,
                Afternoon(new Vector2(450, 860))
            )
            .BackTo("Room00");
        // The furniture that ends by x 630 has its close-ups on the left half, and what starts at
        // 700 or beyond has them on the right, so a thing moved across the middle needs its
        // close-ups moved too.
        var (left, right) = Halves(pantry);
        pantry.Button("Btn_R02_FloorHole00_05", hole.Bounds);

        var shoeCase = left.CloseUp("R02_ShoeCase00_01", cabinet.Bounds.Union(cushion).Grow(30))
            .Button("Btn_R02_ShoeCase00_02", slipperPlace);
        var steps = new ButtonFace(caseLock.Bounds, VJ00_Answers.ShoeCase00)
        {
            Style = LockStyle.Painted(Cream),
            Motif = new GlassSlipper(),
        };
        shoeCase.CloseUp("R02_ShoeCase00_04", cushion.Bounds.Grow(40)).Button("Btn_R02_ShoeCase00_05", slipperPlace);
        // The lock goes on the variant that waits for the slipper, not on the plain view, so its
        // buttons come into play only once step 38 is done.
        AddWorkingLock(
            shoeCase.Variant("R02_ShoeCase00_02", "Set_Item_GlassShoe00_00", slipperSocket with { Filled = true }),
            steps,
            "Btn_R02_ButtonShoeCase00Button",
            "Btn_R02_EnterShoeCase00"
        );
        // The slipper's flag still holds once the case is open, so the filled socket is stated
        // again beside the open cabinet. The margin of 120, against 30 for the shut case, leaves
        // more room around it.
        shoeCase
            .Variant(
                "R02_ShoeCase00_03",
                "CheckShoeCase00",
                slipperSocket with
                {
                    Filled = true,
                },
                cabinet.Becomes(cabinet with { Open = true })
            )
            .Framing(cabinet.Bounds.Union(cushion).Grow(120))
            .PickUp("Item_BatterySpacer00_00", Rect.Around(cabinet.Inside.At(.5f, .6f), 90));
        AddPantryWallPictures(left, candle, lantern, hole, slipperSocket);

        var candleView = left.CloseUp("R02_Candle00_01", candle.Bounds.Union(lantern).Grow(40))
            .Button("Btn_R02_Candle00_02", candle);
        // The candle stands in its foot's view too, and takes the lighter there, and then the box.
        var foot = candleView
            .CloseUp("R02_Candle00_04", counter.Top.Grow(30))
            .Button("Btn_R02_Candle00_02", candle, When.Not("Set_Item_LitPlasmaLighter00_00"))
            .Button(
                "Btn_R02_Candle00_03",
                candle,
                When.All("Set_Item_LitPlasmaLighter00_00", When.Not("Set_Item_SmallBox00_00"))
            );
        shoeCase.Beside(candleView);
        // In this first frame the candle burns while the box beside it is still shut; the second
        // opens the box and brings out the cell, tilted as in the picture of Item_Battery02_00.
        // That cell has no pick-up here: the deed of step 14 lists it together with the lighter's
        // use.
        candleView.Frame(
            "Movie_Candle00_00",
            // The lighter's flame at its bent tip reaches the wick from the left.
            LitLighter.At(Rect.Around(candle.Bounds.At(.5f, 0) + new Vector2(-72, 56), 150), -10),
            candle.Becomes(new Candle(Cream) { Lit = true }.StandingIn(candle.Bounds))
        );
        candleView.Frame(
            "Movie_Candle00_01",
            candle.Becomes(new Candle(Cream) { Lit = true }.StandingIn(candle.Bounds)),
            lantern.Becomes(new WaxSealedBox(lantern.Bounds) { Open = true }),
            GreenCell.At(Rect.Around(lantern.Bounds.At(.5f, .2f), 70), -20)
        );
        // The foot's view is made once, from the unlit view, and Opens joins it to this variant as
        // well. The tap on the candle changes here from Btn_R02_Candle00_02, for the lighter, to
        // Btn_R02_Candle00_03, for the chocolate box; the foot makes the same change through its
        // conditions.
        var lit = candleView
            .Variant(
                "R02_Candle00_02",
                "Set_Item_LitPlasmaLighter00_00",
                candle.Becomes(new Candle(Cream) { Lit = true }.StandingIn(candle.Bounds)),
                lantern.Becomes(new WaxSealedBox(lantern.Bounds) { Open = true })
            )
            .Opens(foot)
            .Button("Btn_R02_Candle00_03", candle);
        lit.Frame("Movie_Candle01_00", ChocolateBox.At(Rect.Around(candle.Bounds.At(.5f, -.3f), 90)));
        // The puddle has the same rectangle here and in the variant that follows, so it stays put
        // when the film ends. The key is absent from that variant, as the deed of step 24 lists it
        // together with the box's use.
        lit.Frame(
            "Movie_Candle01_01",
            new ChocolatePuddle().At(Rect.Around(candle.Bounds.At(.5f, 1.02f), 110, 30)),
            SmallKey.At(Rect.Around(candle.Bounds.At(.9f, .95f), 70), -20)
        );
        candleView
            .Variant(
                "R02_Candle00_03",
                "Set_Item_SmallBox00_00",
                candle.Becomes(new Candle(Cream) { Lit = true }.StandingIn(candle.Bounds)),
                lantern.Becomes(new WaxSealedBox(lantern.Bounds) { Open = true }),
                new ChocolatePuddle().At(Rect.Around(candle.Bounds.At(.5f, 1.02f), 110, 30))
            )
            .Opens(foot);

        var holeView = left.CloseUp("R02_FloorHole00_01", hole.Bounds.Grow(40))
            .Button("Btn_R02_FloorHole00_03", hole.Bounds);
        // The whole chain takes the cutter in each view of it, the glass's own as well as the hatch's.
        var down = holeView
            .CloseUp("R02_FloorHole00_02", hole.Bounds.Inset(20))
            .Furnish(new RowClue(hole.Bounds.Inset(50, 30), VJ00_Answers.Shelf03) { Arrowed = true })
            .Button("Btn_R02_FloorHole00_04", hole.Bounds.Inset(20));
        // The closer view is opened from both the chained hatch and the cut one, so it needs a
        // repaint of its own to show the cut.
        down.Repaint(
            "R02_FloorHole00_02_Cut",
            "Set_Item_ChainCutter00_00",
            hole.Becomes(new FloorHole(hole.Bounds) { Cut = true })
        );
        // The hatch shows at the foot of the cabinet's view, which now reaches up to the slipper's cushion.
        shoeCase.Beside(holeView);
        holeView.Frame("Movie_FloorHole00_00", Cutter.At(Rect.Around(hole.Bounds.At(.5f, .4f), 160), 20));
        holeView.Frame(
            "Movie_FloorHole00_01",
            hole.Becomes(new FloorHole(hole.Bounds) { Cut = true }),
            Sparkle(Rect.Around(hole.Bounds.At(.5f, .4f), 100))
        );
        // Opens keeps the shapes for the last cabinet in reach after the cut, since step 43 still
        // needs them.
        holeView
            .Variant(
                "R02_FloorHole00_03",
                "Set_Item_ChainCutter00_00",
                hole.Becomes(new FloorHole(hole.Bounds) { Cut = true })
            )
            .Opens(down);

        var memo = right.CloseUp("R02_Memo00_01", note.Bounds.Grow(60));
        // The carriage is centred on (1029, 537) and hangs 7 below the note's edge at 560, which
        // the margin of 10 still takes in. It is in no deed, so the steps do not depend on it.
        memo.CloseUp("R02_Memo00_02", note.Bounds.Grow(10))
            .PickUp("Item_ExtraItem02_00", Rect.Around(note.Bounds.At(.85f, .9f), 60));

        var boxes = right.CloseUp("R02_Box00_01", shelf.Bounds.Union(boxRow).Union(prizeBox).Grow(40));
        boxes
            .CloseUp("R02_Box00_02", boxRow.Grow(40))
            .Lock(swap, "Btn_R02_Box00Replace", "Btn_R02_EnterBox00")
            .NoPhoto();
        boxes
            // The boxes stay on the shelf in the order that opened it.
            .Variant("R02_Box00_03", "isBox00OK", swap.Solved(), prizeBox with { Open = true })
            .Framing(shelf.Bounds.Union(prizeBox).Grow(40))
            .PickUp("Item_Cookie00_00", Rect.Around(prizeBox.Inside.At(.5f, .4f), 80));
    }

    /// <summary>The left wall's pictures as its candle is lit, its chain cut and its slipper set in the case.</summary>
    static void AddPantryWallPictures(
        View left,
        Placed candle,
        WaxSealedBox lantern,
        FloorHole hole,
        ShapedSocket slipperSocket
    )
    {
        // Each repaint names only its own change, so the three add up as their flags are set, at
        // steps 14, 22 and 38. The variants of the close-ups differ in this: they state the
        // earlier changes again.
        left.Repaint(
                "R02_R02Wall00_01",
                "Set_Item_LitPlasmaLighter00_00",
                candle.Becomes(new Candle(Cream) { Lit = true }.StandingIn(candle.Bounds)),
                lantern.Becomes(new WaxSealedBox(lantern.Bounds) { Open = true })
            )
            .Repaint(
                "R02_R02Wall00_02",
                "Set_Item_ChainCutter00_00",
                hole.Becomes(new FloorHole(hole.Bounds) { Cut = true })
            )
            .Repaint("R02_R02Wall00_03", "Set_Item_GlassShoe00_00", slipperSocket with { Filled = true });
    }
}
