using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    static readonly Prop Screw = new ClockHands(Square);
    static readonly Prop DeskCard = new StripeCard(Indigo, new Figure("hot-springs"));
    static readonly Prop[] Tags = [new WoodTag(Square, "1"), new WoodTag(Square, "2"), new WoodTag(Square, "3")];
    static readonly Prop Razor = new Figure("razor");

    /// <summary>Where the screw of the razor's head lies, on the sheet of the razor turned over.</summary>
    static readonly Vector2 RazorBackScrew = new(33, 70);

    /// <summary>The soap case, shut: a box with a clasp and a handle, so that it reads as a case and not a stack of towels.</summary>
    static readonly Prop SoapCase = new CarryCase(
        new(0, 0, 200, 180),
        new LiddedBox(new(0, 0, 200, 150), Vermilion.Tone(.45f)) { Style = LiddedBox.Styles.Plain }
    );

    /// <summary>The soap case opened: the sum written inside its lid shows as writing.</summary>
    static readonly Prop OpenCase = new OpenSoapCase("RUGBY - YU");
    static readonly Prop Soap = new GlycerinSoap(Square);
    static readonly Prop CoinProp = new Coin(Brass) { Value = "10" };
    static readonly Key LockerKey = new(Brass) { Small = true, Tag = SeaGreen };
    static readonly Prop Cord = new ExtensionCord(Square);
    static readonly Prop Driver = new Screwdriver(Vermilion);
    static readonly Prop Blade = new RazorBlade(Square).At(Square, -20);
    static readonly Prop TowelProp = new BathTowel(Square, Foam);
    static readonly Key SaunaKey = new(Brass) { Bow = Key.Bows.Round, Tag = DarkCedar };
    static readonly Key LadleKey = new(Palette.Steel) { Bow = Key.Bows.Clover, Tag = Cedar };

    /// <summary>The ladle as it is found: its key tied to the handle by a string, until the blade cuts it free.</summary>
    static readonly Dipper LadleProp = new(Square, Cedar) { Tied = LadleKey };
    static readonly Prop DollProp = new Figure("japanese-dolls");
    static readonly Key BoilerKey = new(Palette.Steel) { Bow = Key.Bows.Round, Tag = Vermilion };
    static readonly Prop HanafudaProp = new Figure("flower-playing-cards");
    static readonly Prop LanternCard = new StripeCard(Vermilion, new Figure("red-paper-lantern"));
    static readonly Prop ValveProp = new ValveWheel(Square, Vermilion);
    static readonly Prop SnorkelProp = new Figure("diving-mask");
    static readonly Prop JuiceProp = new Figure("beverage-box");
    static readonly Prop[] BathThings =
    [
        new Figure("soap"),
        new Figure("duck"),
        new Figure("sponge"),
        new Figure("bubbles"),
    ];

    /// <summary>The bonus run's bottles: milk, coffee milk and three of fruit milk.</summary>
    static readonly Prop[] Milks =
    [
        new MilkBottle(Square, PlainMilk, Indigo),
        new MilkBottle(Square, CoffeeMilk, Vermilion),
        new MilkBottle(Square, FruitMilk, SeaGreen),
        new MilkBottle(Square, FruitMilk, SeaGreen),
        new MilkBottle(Square, FruitMilk, SeaGreen),
    ];

    void AddItems()
    {
        Item("Item_Screw00_00", Screw);
        Item("Item_CardKey00_00", Aslant(DeskCard));
        Item("Item_WoodenTag00_00", Tags[0]);
        // An arrow at its foot says that the razor turns over: the screw that holds its blade is on its back.
        Item("Item_Razor00_00", Razor).Button("Btn_Item_Razor00_00").TurnsRound(Square.Scale(.78f));
        Item("Item_Case00_00", SoapCase).Button("Btn_Item_Get_Case01_00");
        Item("Item_Case01_00", OpenCase)
            .Button("Btn_Item_Case01_00")
            .PickUp("Item_Soap00_00", new Rect(66, 88, 68, 46));
        Item("Item_Case01_01", new CaseBack(new(2, 28, 96, 44), "RUGBY - YU")).Button("Btn_Item_Case01_01");
        Item("Item_Soap00_00", Soap).Button("Btn_Item_Soap00_00");
        Item("Item_Coin00_00", CoinProp);
        Item("Item_LockerKey00_00", Aslant(LockerKey));
        Item("Item_WoodenTag01_00", Tags[1]);
        Item("Item_Cord00_00", Cord);
        Item("Item_Wrench00_00", Aslant(new Spanner()));
        Item("Item_Coin01_00", CoinProp);
        Item("Item_LockerKey01_00", Aslant(LockerKey));
        Item("Item_Driver00_00", Aslant(Driver));
        Item("Item_RazorBlade00_00", Blade).Button("Btn_Item_RazorBlade00_00");
        Item("Item_RazorBlade00_01", new RazorBlade(Square).At(Square, 160)).Button("Btn_Item_RazorBlade00_01");
        Item("Item_Towel00_00", TowelProp).Button("Btn_Item_Get_Towel01_00");
        Item("Item_Towel01_00", new BathTowel(Square, Foam) { Rolled = false })
            .PickUp("Item_SaunaKey00_00", new Rect(30, 40, 40, 24));
        Item("Item_SaunaKey00_00", Aslant(SaunaKey));
        Item("Item_Ladle00_00", LadleProp).Button("Btn_Item_Ladle00_00");
        Item("Item_LadleKey00_00", Aslant(LadleKey));
        Item("Item_Dall00_00", DollProp);
        Item("Item_BoilerKey00_00", Aslant(BoilerKey));
        Item("Item_WoodenTag02_00", Tags[2]);
        Item("Item_Hanafuda00_00", HanafudaProp);
        Item("Item_CardKey01_00", Aslant(LanternCard));
        Item("Item_Valve00_00", ValveProp);
        Item("Item_Snorkel00_00", SnorkelProp);
        Item("Item_Juice00_00", JuiceProp);
        Item("Item_LockerKey02_00", Aslant(LockerKey with { Tag = Vermilion }));
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        foreach (var i in Enumerable.Range(0, 5))
            Item($"Item_ExtraItem{i:00}_00", Milks[i]);
        // The razor's back: the screw that clamps its blade, for the driver.
        Item(
                "Item_Razor00_01",
                new Group(new Figure("razor").At(Square, 180), new ScrewHead(Rect.Around(RazorBackScrew, 16)))
            )
            .Button("Btn_Item_Razor00_01");
        Workbench(
            "Movie_Driver00_00",
            Foam,
            Razor.At(new(360, 520, 460, 460)),
            Driver.At(new(600, 440, 420, 120), -30),
            Blade.At(new(700, 840, 200, 200)),
            Sparkle(new(660, 800, 260, 260))
        );
        Workbench(
            "Movie_Ladle00_00",
            Foam,
            (LadleProp with { Tied = null, Cut = true }).At(new(300, 400, 600, 600)),
            // The blade lies off beside the knot, so the string's cut end shows.
            Blade.At(new(840, 300, 180, 180)),
            LadleKey.At(new(480, 900, 320, 140)),
            Sparkle(new(460, 860, 360, 220))
        );
        Workbench(
            "Movie_Penguin00_00",
            Foam,
            new Penguin().At(new(440, 420, 400, 520)),
            SnorkelProp.At(new(800, 400, 200, 200))
        );
        Workbench(
            "Movie_Penguin00_01",
            Foam,
            new Penguin { Carrying = SnorkelProp }.At(new(440, 420, 400, 520)),
            new WaterSplash(SeaGreen).At(new(380, 880, 520, 260))
        );
        Workbench(
            "Movie_Penguin00_02",
            Foam,
            new Penguin { Mood = AnimalMood.Happy }.At(new(440, 420, 400, 520)),
            JuiceProp.At(new(800, 760, 200, 200)),
            Sparkle(new(760, 720, 280, 280))
        );
        Workbench(
            "Movie_Soap00_00",
            Foam,
            Soap.At(new(400, 600, 480, 360)),
            Razor.At(new(560, 380, 300, 300), -40),
            CoinProp.At(new(560, 700, 160, 160)),
            Sparkle(new(520, 660, 240, 240))
        );
    }
}
