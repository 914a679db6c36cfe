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
        var hanger = new Sketch(
            charms,
            (b, r) =>
                b.Stroke(
                    $"M{r.Left} {r.Top}L{r.MidX} {r.Top - 60}L{r.Right} {r.Top}M{r.MidX} {r.Top - 60}V150",
                    Palette.Walnut,
                    2.5f
                )
        );
        var shelf = Shelving(
            new(140, 400, 490, 770),
            2,
            Stock.Kinds.Notebooks,
            null,
            null,
            Stock.Kinds.Ink,
            Stock.Kinds.Paper,
            null
        );
        var pens = Clues.PenStand.StandingIn(shelf.Compartment(1).Scale(.9f).Move(0, 10));
        var box = ColouredBox(shelf.Compartment(5), Palette.Red);
        var label = KeyLabel(box, "RedKey");
        var keypad = new KeypadFace(shelf.Compartment(2).OnFloor(.5f, 126, 160).Move(0, -40), VZ_Answers.Calculator)
        {
            Style = LockStyle.Electronic,
            Digits = 9,
            AsCalculator = true,
        };
        var tray = new Sketch(
            shelf.Compartment(2).OnFloor(.5f, 140, 42),
            (b, r) =>
            {
                b.Slab(r, Palette.Iron, 5);
                foreach (var (picture, cell) in Clues.StampPictures.Zip(r.Inset(22, 3).Columns(3)))
                    b.Draw(Clues.Stamp(picture, "??").At(cell));
            }
        );
        var page = new Rect(700, 770, 210, 210);
        var easel = new Sketch(
            new(680, 700, 250, 530),
            (b, r) =>
            {
                b.ContactShadow(r);
                using var sheet = b.Within(r, 250, 530);
                b.Tubing("M125 20V480", Palette.Oak.Tone(-.2f), 14);
                b.Tubing("M112 6L26 524M138 6L224 524M46 420H204", Palette.Pine, 17);
                // The pad's sheets show their edges under the top one, a little lower and darker each.
                for (var sheetBelow = 3; sheetBelow > 0; sheetBelow--)
                    b.Slab(new(8 + sheetBelow, 50 + sheetBelow * 4.5f, 234, 244), Cream.Tone(-.08f * sheetBelow), 6);
                b.Slab(new(8, 50, 234, 244), Cream, 6);
                b.Slab(new(-6, 290, 262, 18), Palette.Oak, 4);
                for (var x = 26; x < 230; x += 18)
                    b.Tubing($"M{x} 44V60", Palette.Steel, 5);
            }
        );
        var blank = Clues.ScratchPage(page, scratched: false);
        var vase = new Sketch(
            new(985, 900, 150, 330),
            (b, r) =>
            {
                b.ContactShadow(r);
                using var sheet = b.Within(r, 150, 330);
                const string Outline =
                    "M44 6H106Q90 60 96 110Q150 160 146 230Q142 300 112 330H38Q8 300 4 230Q0 160 54 110Q60 60 44 6Z";
                b.Mould(Outline, 0x7dbde6, 7);
                b.Plump(new(14, 150, 122, 172), 0xb9e2f5);
                b.Oval(new(44, 0, 62, 13), 0x3f6f96);
                b.Gleam("M24 220Q24 170 60 134", 7);
            }
        );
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

        wall.CloseUp("R01_Flag00_00", flags).Framing(flags.Bounds.Inset(30, 0).Move(0, 150));
        wall.CloseUp("R01_Clock01_00", clock);
        wall.CloseUp("R01_Mobile00_00", charms);
        var shelves = wall.CloseUp("R01_Shelf01_00", shelf);
        shelves.CloseUp("R01_PenStand00_01", pens);
        var calculator = shelves
            .CloseUp("R01_Calculator00_01", keypad.Bounds.Union(tray))
            .Lock(keypad, "Btn_R01_CalculatorNum", "Btn_R01_Enter");
        var emptyTray = tray.Becomes(
            new Sketch(
                tray,
                (b, r) =>
                {
                    b.Slab(r, Palette.Iron, 5);
                    b.Slab(r.Inset(4), Cream, 3, -2);
                }
            )
        );
        calculator
            .Variant("R01_Calculator00_02", "R01_Calculator00_02", emptyTray)
            .PickUp("Item_Coin00_00", tray.Bounds.Square().Scale(.8f));

        // Repainted on the wall, so that the close-ups of its neighbours show the open tray too.
        wall.Repaint("Room01_01", "R01_Calculator00_02", emptyTray);
        DialBox(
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

        // The vase stands whole beside the easel, so it opens from here as from the wall: a tap on it here was lost.
        wall.CloseUp("R01_SketchBook00_00", easel)
            .PickUp("Item_ExtraItem_03", Goods.FountainPen.At(Rect.Around(easel.Bounds.At(.5f, .762f), 90, 18)))
            .Opens(deep, vase.Bounds)
            .CloseUp("R01_SketchBook00_01", page)
            .Button("Btn_R01_SketchBook00_02", page)
            .Variant("R01_SketchBook00_02", "setThumbtack00", blank.Becomes(Clues.ScratchPage(page, scratched: true)));
    }

    /// <summary>The magnet, let down on its string from above.</summary>
    static Prop Lowered(Vector2 to) =>
        new Sketch(
            Rect.Around(to, 44),
            (b, r) =>
            {
                b.Draw(new Magnet().At(r));
                b.Line(r.At(.5f, .2f), r.At(.5f, -12), Palette.Red, 3);
            }
        );
}
