using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

public sealed partial class VZ_Set
{
    void AddEaselWall()
    {
        var flags = Clues.Flags(new(180, 215, 660, 125));
        var clock = new ShopClock(new(675, 400, 150, 185), 2, (3, 20));
        var charms = new OrderClue(new(885, 300, 280, 330), VZ_Answers.YellowBox, Ranking.Hanging)
        {
            Ink = Palette.Walnut,
        };
        var hanger = new MobileStrings(charms, Palette.Walnut);
        var shelf = Shelving(
            new(140, 400, 490, 770),
            2,
            Stock.Kinds.Notebooks,
            null,
            null,
            Stock.Kinds.Erasers,
            Stock.Kinds.Paper,
            null
        );
        var pens = Clues.PenStand.StandingIn(shelf.Compartment(1).Scale(.9f).Move(0, 10));
        var box = ColouredBox(shelf.Compartment(5), Palette.Red).Live("RedBox");
        var label = KeyLabel(box, "RedKey");
        var keypad = new KeypadFace(shelf.Compartment(2).OnFloor(.5f, 126, 160).Move(0, -40), VZ_Answers.Calculator)
        {
            Style = LockStyle.Electronic,
            Digits = 9,
            AsCalculator = true,
        }.Live("Calculator");
        var tray = new StampTray(shelf.Compartment(2).OnFloor(.5f, 140, 42));
        var page = new Rect(700, 770, 210, 210);
        var easel = new Easel(new(680, 700, 250, 530));
        var blank = Clues.ScratchPage(page, scratched: false).Live("SketchPage");
        var vase = new GlassVase(new(985, 900, 150, 330)).Live("Vase");
        // Narrower than the neck, through which they went in and must come out.
        var sunk = Goods.Sunglasses.At(vase.Bounds.Part(.32f, .84f, .36f, .1f), -12);

        var wall = Room(
            "Room01",
            Shop,
            flags,
            clock,
            hanger,
            charms,
            shelf,
            pens,
            box,
            label,
            keypad,
            tray,
            Ledge(new(955, 735, 200, 40), Stock.Kinds.Tape),
            new Rug(new(220, 1265, 760, 140), Butter, Coral) { Style = RugStyle.Braided },
            easel,
            blank,
            vase,
            Noon
        );

        var flagView = wall.CloseUp("R01_Flag00_00", flags).Framing(flags.Bounds.Inset(30, 0).Move(0, 150));
        wall.CloseUp("R01_Clock01_00", clock);
        wall.CloseUp("R01_Mobile00_00", charms);
        var shelves = AddCalculatorShelf(wall, shelf, pens, keypad, tray, box, label);
        var deep = AddVase(wall, vase, sunk);

        // The vase stands whole beside the easel, so it opens from here as from the wall: a tap on it here was lost.
        var sketchBook = wall.CloseUp("R01_SketchBook00_00", easel)
            .PickUp("Item_ExtraItem_03", Goods.FountainPen.At(Rect.Around(easel.Bounds.At(.5f, .762f), 90, 18)))
            .Opens(deep, vase.Bounds);
        // The shelf and the easel show at each other's edges, and both at the foot of the flags.
        shelves.Beside(sketchBook);
        sketchBook.Beside(shelves);
        flagView.Beside(shelves).Beside(sketchBook);
        sketchBook
            .CloseUp("R01_SketchBook00_01", page)
            .Button("Btn_R01_SketchBook00_02", page)
            .Variant("R01_SketchBook00_02", "setThumbtack00", blank.Becomes(Clues.ScratchPage(page, scratched: true)));
    }

    /// <summary>The shelf with the pen stand, the calculator over its tray of stamps, and the red box.</summary>
    static View AddCalculatorShelf(
        View wall,
        ShelfUnit shelf,
        Prop pens,
        KeypadFace keypad,
        StampTray tray,
        LiddedBox box,
        Prop label
    )
    {
        var shelves = wall.CloseUp("R01_Shelf01_00", shelf);
        shelves.CloseUp("R01_PenStand00_01", pens);
        var calculator = shelves
            .CloseUp("R01_Calculator00_01", keypad.Bounds.Union(tray))
            .Lock(keypad, "Btn_R01_CalculatorNum", "Btn_R01_Enter");
        var emptyTray = tray with { Emptied = true };
        calculator
            .Variant("R01_Calculator00_02", "R01_Calculator00_02", emptyTray)
            .PickUp("Item_Coin00_00", tray.Bounds.Square().Scale(.8f));

        // Repainted on the wall, so that the close-ups of its neighbours show the open tray too.
        wall.Repaint("Room01_01", "R01_Calculator00_02", emptyTray);
        AddDialBox(
                shelves,
                "R01_RedBox00",
                box,
                "RedKey",
                label,
                ("setRedKey", "checkRed"),
                Dials(box.Bounds.Part(.17f, .38f, .66f, .6f), VZ_Answers.RedBox, box.Colour) with
                {
                    Motif = Goods.Nib,
                },
                "Btn_R01_RedAlpha00"
            )
            .PickUp("Item_LastKey_00", LyingIn(box), 35);
        return shelves;
    }

    /// <summary>The vase with the sunglasses at its bottom, which the magnet on its string fishes out.</summary>
    static View AddVase(View wall, Prop vase, Prop sunk)
    {
        var deep = wall.CloseUp("R01_Vase00_00", vase)
            .Placement("Image_Sunglasses", sunk, When.Not("setStringMagnet00"))
            .Button("Btn_R01_Get_SunGlass", vase, When.Not("setStringMagnet00"));
        var catchPlace = vase.Bounds.OnTop(.5f, 90, 34).Move(0, -10);
        deep.Frame("Movie_Vase00", sunk, Lowered(vase.Bounds.At(.5f, .7f)));
        deep.Frame(
                "Movie_Vase01",
                Lowered(catchPlace.At(.5f, -.5f)),
                Goods.Sunglasses.At(catchPlace.Part(.2f, .1f, .6f, .8f), 8),
                Sparkle(catchPlace.Grow(40))
            )
            .Framing(catchPlace.Grow(110));
        return deep;
    }

    /// <summary>The magnet, let down on its string from above.</summary>
    static Prop Lowered(Vector2 to) => new LoweredMagnet(Rect.Around(to, 44), Palette.Red);
}
