using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    static readonly Key SmallKey = new(Palette.Iron) { Small = true };
    static readonly Key KitchenKey = new(Holly) { Bow = Key.Bows.Clover };
    static readonly Key WorkshopKey = new(Cranberry) { Bow = Key.Bows.Star };
    static readonly Key BedroomKey = new(Sky) { Bow = Key.Bows.Heart };

    // A sky-blue handle, which stays blue under the night's light as a yellow one would not.
    static readonly Screwdriver Driver = new(Sky);
    static readonly Prop Handle = new MusicBoxCrank();
    static readonly Prop Hat = new SantaHat();
    static readonly Prop Muffler = new Figure("scarf");
    static readonly Prop BrickProp = new OldBrick();
    static readonly Prop SnowmanProp = new Figure("snowman-without-snow");
    static readonly Prop Reindeer = new Figure("deer");
    static readonly Prop Cane = new CandyCane { Stripes = Hearthside.Cranberry };
    static readonly MilkBottle Milk = new(MilkBottle.DoorstepSize, Icing, Cranberry)
    {
        Style = MilkBottle.Styles.Doorstep,
        Glass = Frost,
        Shade = Snow,
        Band = Sky,
    };
    static readonly Coin GoldCoin = new(StarGold) { Emblem = new Figure("star") };
    static readonly Battery Cell = new(Palette.Blue);

    /// <summary>The card of each kitchen cupboard, in the colour of its door.</summary>
    static readonly CardKey[] Cards =
    [
        new(Cranberry) { Emblem = Symbols.Figure("candle", "candle").Look },
        // The green cupboard's card bears the toy soldier of that cupboard's lock.
        new(Holly) { Emblem = new ToySoldier(Symbols.Up(Ink).Look) },
        new(Midnight) { Emblem = Symbols.Moon(StarGold).Look },
    ];

    /// <summary>The blank sheet from the knitting basket, and the same sheet once the fire's heat has browned its hidden lines.</summary>
    static Prop BlankPaper => new Notecard(new(0, 0, 100, 120), Paper);

    // The fridge's glass of milk is browned in at the top, as on the plate of its magnets, so that the sheet is
    // plainly that lock's.
    static Prop ScorchedPaper =>
        new Notecard(
            new(0, 0, 100, 120),
            Paper.Tone(-.08f),
            [
                new Figure("glass-of-milk").At(Rect.Around(new Vector2(50, 11), 18)),
                // Arrows lead from each press to the next, under the shapes: the numbers are the turns of a path.
                new PressOrder(
                    new(0, 0, 100, 120),
                    [.. XB01_Answers.Refrigerator.Answer.Select(magnet => MagnetCells[magnet].Centre)],
                    Walnut.Tone(.25f),
                    9
                ),
                .. XB01_Answers.Refrigerator.Answer.Select((magnet, turn) => MagnetWithTurn(magnet, turn)),
            ]
        );

    static Rect[] MagnetCells => [.. new Rect(6, 22, 88, 94).Grid(3, 3, 4)];

    /// <summary>One magnet of the paper's grid: its shape, and the number of its turn beneath it.</summary>
    static Prop MagnetWithTurn(int magnet, int turn)
    {
        var cell = MagnetCells[magnet];
        return new Group(
            XB01_Answers.Magnets[magnet].Look.At(cell.Part(.3f, 0, .4f, .38f)),
            new Lettering(cell.Part(.12f, .36f, .76f, .64f), $"{turn + 1}") { Ink = Walnut }
        );
    }

    void AddItems()
    {
        Item("Item_SmallKey00_00", SmallKey.At(Square, -35));
        Item("Item_Driver00_00", Driver.At(Square, -35));
        Item("Item_Paper00_00", BlankPaper);
        Item("Item_Paper01_00", ScorchedPaper);
        Item("Item_Handle00_00", Handle);
        Item("Item_Room02Key00_00", KitchenKey.At(Square, -35));
        Item("Item_Room03Key00_00", WorkshopKey.At(Square, -35));
        Item("Item_Room04Key00_00", BedroomKey.At(Square, -35));
        Item("Item_Hat00_00", Hat);
        Item("Item_Muffler00_00", Muffler);
        Item("Item_Pliers00_00", new Pliers(Cranberry).At(Square, 35));
        Item("Item_Milk00_00", Milk);
        Item("Item_Stick00_00", Cane.At(Square, 20));
        Item("Item_Snowman00_00", SnowmanProp);
        Item("Item_Battery00_00", Cell.At(Square, -35));
        Item("Item_Tire00_00", new ToyTire());
        Item("Item_Car00_00", new ToyCar());
        Item("Item_Coin00_00", GoldCoin);
        Item("Item_Hammer00_00", new Hammer().At(Square, 35)).Button("Btn_Item_Hammer00_00");
        Item("Item_Brick00_00", BrickProp).Button("Btn_Item_Brick00_00");
        Item("Item_LastKey00_00", Key.Exit.At(Square, -35));
        for (var i = 0; i < Cards.Length; i++)
            Item($"Item_Card{i:00}_00", Cards[i]);
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem{i:00}_00", Reindeer);

        var work = Rect.Around(Shot.Sheet.Centre, 760);
        Workbench(
            "Movie_Brick00_00",
            Holly,
            BrickProp.At(work.Scale(.8f)),
            new Hammer().At(Rect.Around(work.At(.85f, .3f), 420), 40)
        );
        Workbench(
            "Movie_Brick00_01",
            Holly,
            BrickProp.At(work.Part(.02f, .3f, .44f, .44f), -20),
            BrickProp.At(work.Part(.56f, .34f, .42f, .42f), 25),
            GoldCoin.At(Rect.Around(work.Centre, 220)),
            Sparkle(Rect.Around(work.Centre, 360))
        );
    }
}
