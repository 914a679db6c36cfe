using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

public sealed partial class VZ_Set
{
    /// <summary>On the diary's cover, over its word and on the green box.</summary>
    static readonly Prop DiaryMark = new Figure("shamrock");

    void AddCounterWall()
    {
        var shelf = Shelving(
            new(140, 400, 460, 770),
            2,
            Stock.Kinds.Pencils,
            null,
            null,
            Stock.Kinds.Notebooks,
            Stock.Kinds.Rolls,
            Stock.Kinds.Paper
        );
        var box = ColouredBox(shelf.Compartment(2), Palette.Blue).Live("BlueBox");
        var label = KeyLabel(box, "BlueKey");
        var diary = new Diary(
            shelf.Compartment(1).OnFloor(.5f, 124, 164),
            DiaryPink,
            DiarySpine,
            Cream,
            DiaryMark
        ).Live("Diary");
        // The counter never opens: its inks are read through the glass, so it has no handle or hinges.
        var counter = new Cabinet(new(635, 900, 520, 320), Butter)
        {
            Style = FurnitureStyle.Painted,
            Glazed = true,
            Fixed = true,
        };
        counter = counter with { Contents = [.. DiceInks(counter.Inside)] };
        var crayons = new LiddedBox(counter.Top.OnTop(.27f, 200, 170), Palette.Orange.Tone(.3f)).Live("CrayonBox");
        var dice = new LiddedBox(counter.Top.OnTop(.75f, 170, 120), Palette.Purple.Tone(.25f)).Live("DiceBox");
        var note = new PaperNote(new(650, 430, 290, 220), Clues.Rainbow(coloured: true));
        var clock = new ShopClock(new(985, 440, 150, 185), 3, (5, 30));
        var board = new BoardFace(crayons.Bounds.Part(.14f, .38f, .72f, .6f), VZ_Answers.Crayons, [0, 1, 2, 3, 4, 5])
        {
            Style = LockStyle.Painted(Cream),
            HasEnter = false,
            Tiled = false,
        };
        // Under the sockets, where a lifted crayon, which rises out of its socket, never hides its number.
        var bandNumbers = new SocketNumbers(board, Ivory);
        var fiveCrayons = Lacking(board, board.Keys[^1]);
        var lidPicture = new PaperNote(crayons.Lid.Part(.33f, .08f, .34f, .86f), Clues.Rainbow(coloured: false));
        var dials = Dials(dice.Front, VZ_Answers.Dice, dice.Colour) with
        {
            AsKeys = true,
            Labels = [.. VZ_Answers.DiceColours.Select(colour => new InkBottle(Crayon.Waxes[colour]))],
        };
        var twoDice = Lacking(dials, dials.Keys[^1]);

        var wall = Room(
            "Room03",
            Shop,
            shelf,
            new Stock(shelf.Top.OnTop(.5f, 420, 120), Stock.Kinds.Paper),
            box,
            label,
            diary,
            Ledge(new(650, 340, 490, 44), Stock.Kinds.Notebooks),
            note,
            clock,
            counter,
            crayons,
            fiveCrayons,
            bandNumbers,
            lidPicture,
            dice,
            twoDice,
            new Rug(new(300, 1260, 700, 130), Coral, Cream) { Style = RugStyle.Stripes },
            Noon
        );

        wall.CloseUp("R03_Note00_00", note);
        wall.CloseUp("R03_Clock02_00", clock);
        var shelves = wall.CloseUp("R03_Shelf03_00", shelf);
        AddDiary(shelves, diary);
        AddBlueBox(shelves, box, label);

        var display = wall.CloseUp("R03_Cabinet00_00", counter.Bounds.Union(crayons))
            // On the counter between the two boxes, not behind its glass, where a pick-up would be drawn over the pane.
            .PickUp("Item_ExtraItem_01", Goods.FountainPen.At(Rect.Around(counter.Top.At(.535f, .6f), 84, 17)));
        // The crayon box shows at the shelf's edge.
        shelves.Beside(display);
        AddCrayonBox(display, crayons, board, fiveCrayons, lidPicture);
        AddDiceBox(display, dice, dials, twoDice);
    }

    /// <summary>The crayon box, short of one crayon, whose lid shows the rainbow that orders them.</summary>
    static void AddCrayonBox(View display, LiddedBox crayons, BoardFace board, Prop fiveCrayons, Prop lidPicture)
    {
        var shortOfOne = display.CloseUp("R03_CrayonBox00_01", crayons).Button("Btn_R03_CrayonBox00_02", board);
        // The working face stands where the five crayons stood, so that the numbers stay drawn over it.
        var sixCrayons = (BoardFace)fiveCrayons.Becomes(board);
        shortOfOne.Variant("R03_CrayonBox00_02", "setCrayon00").Lock(sixCrayons, "Btn_R03_Crayon");
        shortOfOne
            .Variant(
                "R03_CrayonBox00_03",
                "isCrayonOK",
                fiveCrayons.Becomes(board with { Start = VZ_Answers.Crayons.Answer }),
                lidPicture.Gone(),
                Opened(crayons)
            )
            .Framing(WithLid(crayons))
            .PickUp("Item_Loupe_00", InTheBox(crayons).Columns(2)[0].Square())
            .PickUp("Item_GreenKey_00", InTheBox(crayons).Columns(2)[1].Square());
    }

    /// <summary>The dice box, short of a die, whose dials are the colours of the inks in the counter.</summary>
    static void AddDiceBox(View display, LiddedBox dice, DialFace dials, Prop twoDice)
    {
        var shortOfADie = display.CloseUp("R03_DiceBox00_01", dice).Button("Btn_R03_DiceBox00_02", dials);
        shortOfADie
            .Variant("R03_DiceBox00_02", "setDice", twoDice.Gone())
            .Lock(dials, "Btn_R03_DiceNum00")
            .Framing(dials);
        shortOfADie
            .Variant("R03_DiceBox00_03", "checkDice", twoDice.Gone(), Opened(dice))
            .Framing(WithLid(dice))
            .PickUp("Item_Battery_00", LyingIn(dice), 35);
    }

    /// <summary>A lock's face with a hollow where one of its pieces belongs.</summary>
    static Prop Lacking(LockFace face, Rect piece) =>
        new Group(face, new Slab(piece, Palette.Walnut, piece.Width * .25f, -2));

    static IEnumerable<Prop> DiceInks(Rect inside) =>
        inside
            .Inset(24, 0)
            .Columns(3)
            .Select(
                (place, i) =>
                {
                    var die = (i + 1) % 3;
                    var label = new Numeral(VZ_Answers.Dice.Answer[die] + 1, NumeralStyle.Roman, Palette.Ink);
                    return new InkBottle(Crayon.Waxes[VZ_Answers.DiceColours[die]], label).StandingIn(
                        place.OnFloor(.5f, 116, 150).Move(0, -14)
                    );
                }
            );

    static void AddBlueBox(View shelves, LiddedBox box, Prop label)
    {
        var face = new ButtonFace(box.Bounds.Part(.22f, .39f, .56f, .58f), VZ_Answers.BlueBox)
        {
            Style = LockStyle.Painted(box.Colour.Tone(.35f)),
            HasEnter = false,
            HasReset = true,
        };
        var shut = AddLockedBox(shelves, "R03_BlueBox00", box, "BlueKey", "setBlueKey");
        // A hole cut to the loupe's shape, its lower edge lit, so that it reads as a socket and not as a print.
        var plate = box.Colour.Tone(.35f);
        var hollow = new ShapedHollow(face.Keys[1], plate, VZ_Answers.BlueBox.ChoicesAt(0)[1].Look);
        shut.Variant("R03_BlueBox00_02", "setBlueKey", Unlocked(box), new Group(face, hollow))
            .Framing(face)
            .Button("Btn_R03_BlueBox00_03", face);
        shut.Variant("R03_BlueBox00_03", "setLoupe", Unlocked(box))
            .Lock(face, "Btn_R03_TapBlueBox", reset: "Btn_R03_ResetBlueBox")
            .Framing(face);
        shut.Variant("R03_BlueBox00_04", "checkBlueBox", Opened(box), label.Gone())
            .PickUp("Item_Glue_00", box.Inside.Columns(2)[0])
            .PickUp("Item_Magnet_00", box.Inside.Columns(2)[1].Scale(.85f));
    }

    static void AddDiary(View shelves, Diary diary)
    {
        var clasp = diary.Bounds.Part(.55f, .48f, .4f, .3f);
        var shut = shelves.CloseUp("R03_Diary00_01", diary).Button("Btn_R03_Diary00_02", diary);
        // The key goes into the clasp's keyhole, and then turns, as the shop door's does.
        shut.Frame("Movie_Diary00", TurnedKey.InPlate(DiaryKey, Palette.Steel).At(diary.Plate));
        shut.Frame(
            "Movie_Diary01",
            TurnedKey.InPlate(DiaryKey, Palette.Steel, 90).At(diary.Plate),
            Sparkle(clasp.Grow(20))
        );

        var book = new OpenBook(diary.Bounds.OnFloor(.5f, 192, 132), DiaryPink);
        // The clover and its word are one spot, so the loupe finds the word on either.
        var word = book.RightPage.Part(.08f, .36f, .84f, .4f);
        var writing = new DiaryWriting(book.RightPage, CloverCode, word);
        var open = shut.Variant("R03_Diary00_02", "setSmallKey00", diary.Becomes(book), writing)
            .Framing(book)
            .PickUp("Item_Photo_00", book.LeftPage.Square().Scale(.85f), -8);
        var lens = new MagnifyingGlass().At(new(130, 230, 1400, 1400));
        var seen = lens.Spot(new MagnifyingGlass().Lens);
        open.CloseUp("R03_Diary00_03", book.RightPage)
            .CloseUp("R03_Diary00_04", word)
            .Showing(new Plaster(Cream).Over(Shot.Sheet), lens, CloverCode.At(seen.Part(.1f, .24f, .8f, .5f)));
    }

    /// <summary>
    /// The green box's face drawn small in the diary: the clover in its disc over six letter windows, so the word
    /// reads as that lock's setting and not as a name for the clover.
    /// </summary>
    static Prop CloverCode => new DrawnLetterLock(DiaryMark, VZ_Answers.GreenBox.Text, Palette.Green.Tone(.35f), Cream);
}
