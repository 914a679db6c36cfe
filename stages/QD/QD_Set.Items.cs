namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    /// <summary>The colours of the three stars, and of the sodas that place them.</summary>
    static readonly Colour[] StarColours = [0x4aa3e8, 0xf58ab4, 0x54c46a];

    static readonly Prop Hundred = new Coin(Palette.Steel) { Value = "100" };
    static readonly Prop WaterBottle = new Bottle(0xcfe6e6) { Liquid = Menu.Water, Level = .8f };
    static readonly Cup CupOfCoffee = new(Palette.Paper) { Liquid = Menu.Coffee, Steaming = true };
    static readonly Prop Tumbler = new Cup(0xcfe6e6) { Style = Cup.Styles.Tumbler };
    static readonly Prop PouringBottle = new Bottle(0xcfe6e6)
    {
        Liquid = Menu.Water,
        Level = .5f,
        Open = true,
    };
    static readonly Prop Driver = new Screwdriver(Palette.Yellow);
    static readonly Prop Tie = new NeckBow(Palette.Red);

    // A teaspoon lying on its back, bowl to the upper left: bright polished steel with a dark rim, so that it stands
    // apart from white sugar and green baize alike, a hollow bowl lit at its far edge, a streak of light down the handle,
    // and its shadow on whatever it lies on, a little to the lower right.
    static readonly Prop Spoon = new Sketch(
        Square,
        (b, r) =>
        {
            using var turned = b.Turn(-40, r.Centre);
            // A pointed egg of a bowl, narrowing into a long thin stem that widens again into a rounded end.
            const string bowl = "M50 1C62 1 66 14 64 24C62 33 56 38 52 42H48C44 38 38 33 36 24C34 14 38 1 50 1Z";
            const string stem =
                "M47.6 41H52.4L51.8 74C54.5 78 55.2 88 54 94C53 98.5 47 98.5 46 94C44.8 88 45.5 78 48.2 74Z";
            b.Haze(new Rect(41, 4, 28, 38), Colour.Night.Faded(.34f), 3, 14);
            b.Haze(new Rect(49.5f, 44, 6, 54), Colour.Night.Faded(.3f), 2.5f, 3);
            b.Stroke(bowl, Palette.Ink.Tone(.2f), 2.4f);
            b.Stroke(stem, Palette.Ink.Tone(.2f), 2.4f);
            b.Shape(stem, Palette.Steel.Tone(.15f), .25f);
            b.Shape(bowl, Palette.Steel.Tone(.2f), .2f);
            b.Oval(new Rect(40.5f, 6, 19, 28), Palette.Steel.Tone(-.22f), -.4f);
            b.Gleam("M43 12Q45 7 50 6", 3f);
            b.Gleam("M50 46V76", 1.8f);
            b.Gleam("M49 82Q48.5 88 49.5 93", 2.2f);
        }
    );
    static readonly Prop Pudding = new Figure("custard");
    static readonly Prop Clover = Symbols.Shaped("clover", CloverOutline, Palette.Ink).Look;
    static readonly Prop Pan = new Sketch(
        new(0, 0, 70, 18),
        (b, _) => b.Mould("M1 1H69Q59 17 35 17Q11 17 1 1Z", Palette.Paper)
    );

    const string CloverOutline = "M38 38A17 17 0 1 1 62 38A17 17 0 1 1 62 62A17 17 0 1 1 38 62A17 17 0 1 1 38 38Z";
    const int PenNavy = 0x2c3566;

    /// <summary>The pen seen end on: its gilt clover stands out of the navy cap within a gilt band. The keyhole is the
    /// same clover cut dark into brass, and drawn as the keyhole was, the pen's end read as a second lock.</summary>
    static readonly Prop PenEnd = new Sketch(
        Square,
        (b, r) =>
        {
            b.Knob(r.Centre, 47, Palette.Brass);
            b.Disc(r.Centre, 40, PenNavy, -.25f);
            // At the size of the keyhole's clover, beside the plate's.
            using var fitted = b.Transform(Matrix3x2.CreateScale(.72f, r.Centre));
            using (b.Transform(Matrix3x2.CreateTranslation(2.5f, 5)))
                b.Shape(CloverOutline, Colour.Night.Faded(.45f), 0);
            b.Mould(CloverOutline, Palette.Brass, 6);
            b.Gleam("M26 35Q28 26 36 24", 3.5f);
        }
    );

    static readonly Prop Pen = new Sketch(
        new(0, 0, 200, 40),
        (b, _) =>
        {
            b.Mould("M200 20L176 10L164 14V26L176 30Z", Palette.Brass);
            b.Slab(new(24, 9, 144, 22), PenNavy, 8);
            b.Slab(new(84, 8, 8, 24), Palette.Brass, 2);
            b.Tubing("M34 8H76", Palette.Brass, 4);
            using var gilt = b.Silhouette(Palette.Brass);
            Clover.At(new(-4, 0, 40, 40)).Draw(b);
        }
    );

    static readonly Prop RibbonSpool = new Sketch(
        Square,
        (b, r) =>
        {
            b.Stroke("M50 90Q84 98 98 76", Palette.Red, 7);
            b.Knob(r.Centre, 42, Palette.Steel);
            for (var hole = 0; hole < 5; hole++)
                using (b.Turn(72 * hole, r.Centre))
                    b.Disc(new(50, 26), 10, Palette.Ink, -.2f);
            b.Knob(r.Centre, 8, Palette.Brass);
        }
    );

    static Prop Star(int star) => new EmblemPlate(StarColours[star]) { Shape = EmblemPlate.Shapes.Star };

    static Prop Matches(string? word = null) =>
        new Sketch(
            new(0, 0, 150, 100),
            (b, r) =>
            {
                b.Slab(r, BottleGreen, 5);
                b.Fill(r.Part(.02f, .86f, .96f, .11f), 0x8a4a34, 2);
                b.Fill(new(9, 9, 132, 70), Cream, 4);
                if (word is null)
                    new Matchstick { Lit = true }
                        .At(new(45, 10, 60, 68), 30)
                        .Draw(b);
                else
                    // One letter to a tile, as the letters stand in the windows of the bureau's lock, all of one size
                    // and weight, so that nothing but the word is read from them.
                    foreach (var (i, cell) in new Rect(13, 26, 124, 36).Columns(word.Length).Index())
                    {
                        b.Slab(cell.Inset(1.5f, 0), Palette.Paper, 3, -1);
                        b.Text(word[i].ToString(), cell.Centre, 21, Velvet);
                    }
            }
        );

    void AddItems()
    {
        Item("Item_Bottle_00", WaterBottle);
        Item("Item_Spoon_00", Spoon)
            .Button("Btn_Item_Spoon_00", Spoon, When.Not("CanAndSpoonMovie"))
            .Button("Btn_Item_Spoon_01", Spoon, "CanAndSpoonMovie");
        Item("Item_Can_00", Menu.Can()).Button("Btn_Item_Can_00");
        Item("Item_100Coin00_00", Hundred);
        Item("Item_100Coin01_00", Hundred);
        Item("Item_10Coin_00", Curios.Ten);
        Item("Item_Pen_00", Pen.At(Square, 140)).Button("Btn_Item_Pen_00");
        Item("Item_Pen_01", PenEnd).Button("Btn_Item_Pen_01");
        Item("Item_Bone_00", new Bone().At(Square, -30));
        Item("Item_Spanner_00", new Spanner().At(Square, -35));
        Item("Item_Pudding_00", Pudding).Button("Btn_Item_Pudding_00");
        Item("Item_SmallKey_00", new Key(Palette.Steel) { Small = true }.At(Square, -35));
        Item("Item_Dish_00", new Dish(Palette.Paper, false));
        Item("Item_Lamp_00", Menu.SpiritLamp(lit: false)).Button("Btn_Item_Lamp_00");
        Item("Item_FireLamp_00", Menu.SpiritLamp(lit: true));
        Item("Item_CoffeeCup_00", CupOfCoffee);
        Item("Item_Tie_00", Tie);
        Item("Item_Ladder_00", Curios.RopeLadder(4));
        Item("Item_Driver_00", Driver.At(Square, -35));
        // Until the coin is taken from its back, a glint of it shows past the cat's flank.
        Item("Item_Statue_00", Curios.LuckyCat())
            .Placement("Image_Statue_Glint", Curios.CatWithCoinGlint, When.Not("Item_10Coin_00"))
            .Button("Btn_Item_Statue_00");
        Item("Item_Statue_01", Curios.LuckyCat(fromBehind: true))
            .Button("Btn_Item_Statue_01", new(0, 0, 100, 76))
            .PickUp("Item_10Coin_00", new Rect(34, 81, 32, 32));
        Item("Item_Arrow_00", Curios.Arrow.At(Square, 40));
        Item("Item_Parts_00", RibbonSpool);
        Item("Item_LastKey_00", Key.Exit.At(Square, -35));
        for (var i = 0; i < StarColours.Length; i++)
            Item($"Item_StarObj{i:00}_00", Star(i));
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Cup(0x8fc4e8) { Style = Cup.Styles.Teacup });
        AddMatches();
        AddSpoonMovies();
    }

    void AddMatches()
    {
        var tray = new Sketch(
            new(0, -70, 150, 80),
            (b, r) =>
            {
                b.Slab(r.Inset(4, 0), Cream.Tone(-.2f), 3, -3);
                for (var x = 16; x < 76; x += 14)
                {
                    b.Line(new(x, -52), new(x, 4), Palette.Paper, 6);
                    b.Plump(Rect.Around(new(x, -54), 10, 14), Palette.Red);
                }
            }
        );
        var ajar = new Sketch(
            new(0, -22, 150, 30),
            (b, r) =>
            {
                b.Slab(r.Inset(4, 0), Cream.Tone(-.2f), 3, -3);
            }
        );
        // The box stands a little open from the first, its drawer showing above it. Until the coin is taken its edge
        // peeks out of the drawer, on the left seen from the front and on the right from the back, so the box reads
        // as a thing that opens and holds something; the box is drawn again over the coin, which stands behind its edge.
        void AjarBox(string id, Prop face, float coinX) =>
            Item(id, new Group(ajar, face))
                .Placement(
                    $"Image_{id["Item_".Length..]}_Coin",
                    new Group(Hundred.At(new Rect(coinX, -30, 54, 54)), face),
                    When.Not("Item_100Coin00_00")
                )
                .Button($"Btn_{id}");
        var label = Matches(QD_Answers.Bureau00.Text);
        AjarBox("Item_Match_00", Matches(), 12);
        AjarBox("Item_Match_01", label, 84);
        // Slid fully open the box still shows its back, so the word on the label stays in sight while the coin is
        // taken from the tray.
        Item("Item_Match_02", new Group(tray, label))
            .Button("Btn_Item_Match_02", label)
            .PickUp("Item_100Coin00_00", new Rect(84, -60, 54, 54));
    }

    void AddSpoonMovies()
    {
        var middle = Rect.Around(Shot.Sheet.At(.46f, .56f), 640);
        var hand = Rect.Around(middle.At(.98f, -.1f), 520);
        Workbench("Movie_Can00_00", BottleGreen, Menu.Can().StandingIn(middle), Spoon.At(hand.Move(-20, 10), -90));
        Workbench(
            "Movie_Can00_01",
            BottleGreen,
            Menu.Can(open: true).StandingIn(middle),
            Matches().At(Rect.Around(middle.At(.5f, -.05f), 360), -15),
            Sparkle(hand.Scale(.5f))
        );
        Workbench("Movie_Pudding00_00", Velvet, Pudding.At(middle.Scale(1.2f)), Spoon.At(hand.Move(-30, 190), -90));
        Workbench(
            "Movie_Pudding00_01",
            Velvet,
            new Dish(Palette.Paper, true).At(middle.Scale(1.3f)),
            Hundred.At(middle.Scale(.36f)),
            Spoon.At(hand.Move(60, 720)),
            Sparkle(middle.Part(0, 0, .45f, .45f))
        );
    }
}
