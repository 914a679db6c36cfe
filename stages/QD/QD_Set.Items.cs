using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    static readonly Prop Hundred = new Coin(Palette.Steel) { Value = "100" };
    static readonly Prop WaterBottle = new Bottle(BottleGlass) { Liquid = Water, Level = .8f };
    static readonly Cup CupOfCoffee = new(Palette.Paper) { Liquid = Coffee, Steaming = true };
    static readonly Prop Tumbler = new Cup(BottleGlass) { Style = Cup.Styles.Tumbler };
    static readonly Prop PouringBottle = new Bottle(BottleGlass)
    {
        Liquid = Water,
        Level = .5f,
        Open = true,
    };
    static readonly Prop Driver = new Screwdriver(Palette.Yellow);
    static readonly Prop Tie = new NeckBow(Palette.Red);

    static readonly Prop Spoon = new Teaspoon();
    static readonly Prop Pudding = new Figure("custard");
    static readonly Prop Pan = new BalancePan();
    static readonly Prop PenEnd = new PenCapEnd();
    static readonly Prop Pen = new FountainPen();
    static readonly Prop Spool = new RibbonSpool();

    static Prop Star(int star) => new EmblemPlate(StarColours[star]) { Shape = EmblemPlate.Shapes.Star };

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
        Item("Item_Parts_00", Spool);
        Item("Item_LastKey_00", Key.Exit.At(Square, -35));
        for (var i = 0; i < StarColours.Length; i++)
            Item($"Item_StarObj{i:00}_00", Star(i));
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Cup(China) { Style = Cup.Styles.Teacup });
        AddMatches();
        AddSpoonMovies();
    }

    void AddMatches()
    {
        var tray = new MatchDrawer(Out: true);
        var ajar = new MatchDrawer(Out: false);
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
        var label = new MatchboxFace(QD_Answers.Bureau00.Text);
        AjarBox("Item_Match_00", new MatchboxFace(), 12);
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
            new MatchboxFace().At(Rect.Around(middle.At(.5f, -.05f), 360), -15),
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
