/*
 * Draws the things the player can carry and registers them under the Item_ names that the rooms'
 * PickUp calls use. The static props are built once and shared, so a room's picture, a movie and
 * the carried item show the same object. AddItems registers the plain items, then calls AddDevice
 * for the lock that is carried about and AddWorkbenchMovies for the envelope scene. An item
 * renamed here has to be renamed in the rooms as well.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    static readonly string[] MonthNames = ["January", "February", "March", "April", "May"];

    /// <summary>The five jewels, by their number: ruby, sapphire, emerald, topaz and amethyst.</summary>
    static readonly Gem[] Jewels =
    [
        new(Ruby, Gem.Cuts.Heart),
        new(Sapphire, Gem.Cuts.Square),
        new(Emerald, Gem.Cuts.Round),
        new(Topaz, Gem.Cuts.Drop),
        new(Amethyst, Gem.Cuts.Star),
    ];

    /// <summary>Each month's key: its door's colour on the tag, and the door's number on it.</summary>
    static readonly Prop[] MonthKeys = [.. Months.Select((colour, i) => MonthKey(colour, i + 1))];

    static readonly Prop Chocolate = new Figure("chocolate-bar");
    static readonly CardKey Card = new(Months[0].Tone(-.2f)) { Emblem = new Gem(Ivory, Gem.Cuts.Heart) };
    static readonly Prop Lipstick = new Figure("lipstick");
    static readonly Prop Candy = new Sweet(Key.Exit with { Small = true });
    static readonly Coin BalloonCoin = new(Gilt) { Value = "1" };
    static readonly Coin ClockCoin = new(Silver) { Value = "2" };
    /// <summary>
    /// The index is the number in the item's name: the rose, Plates[0], is Item_Plate00_00 from the
    /// bureau's lower drawer, and the tulip, Plates[1], is Item_Plate01_00 from under the cushion.
    /// </summary>
    static readonly EmblemPlate[] Plates =
    [
        new(Gilt, new Figure("rose")) { Shape = EmblemPlate.Shapes.Round },
        new(Gilt, new Figure("tulip")) { Shape = EmblemPlate.Shapes.Hexagon },
    ];
    static readonly Screwdriver Driver = new(Months[3]);
    static readonly KeyPart Bit = new(false, Months[1]);
    static readonly KeyPart Bow = new(true, Months[1]);
    static readonly Prop SmallKey = new Key(Gilt) { Small = true, Bow = Key.Bows.Heart };

    static Prop MonthKey(Colour colour, int number)
    {
        // The key is made first because the badge takes its place from the key's own tag face, at
        // nine tenths of its size.
        var key = new Key(Palette.Brass) { Tag = colour, Bow = Key.Bows.Ornate };
        return new Group(key, new NumberBadge(key.TagFace.Scale(.9f), number, colour));
    }

    void AddItems()
    {
        Item("Item_Chocolate_00", Aslant(Chocolate, -20));
        Item("Item_CardKey_00", Aslant(Card, -20));
        Item("Item_JanuaryKey_00", Aslant(MonthKeys[0]));
        Item("Item_FebruaryKey_00", Aslant(MonthKeys[1]));
        Item("Item_MarchKey_00", Aslant(MonthKeys[2]));
        Item("Item_AprilKey_00", Aslant(MonthKeys[3]));
        Item("Item_MayKey_00", Aslant(MonthKeys[4]));
        Item("Item_Plate00_00", Plates[0]);
        Item("Item_Plate01_00", Plates[1]);
        Item("Item_Compact_00", new Compact()).Button("Btn_Item_Compact_00").TurnsRound(new(0, 0, 100, 100));
        // The button ends at y = 2 + 50 = 52 and the key part starts at y = 58, so the two areas
        // don't overlap.
        Item("Item_Compact_01", new Compact(Open: true))
            .Button("Btn_Item_Compact_01", new Rect(18, 2, 64, 50))
            .PickUp("Item_Parts00_00", Bit.At(new Rect(30, 58, 40, 34), -10));
        Item("Item_Parts00_00", Aslant(Bit)).Button("Btn_Item_Parts00_00");
        Item("Item_Parts01_00", Aslant(Bow)).Button("Btn_Item_Parts01_00");
        Item("Item_PaperKnife_00", Aslant(new PaperKnife(), 40)).Button("Btn_Item_PaperKnife_00");
        Item("Item_Envelope_00", new Envelope(Ivory)).Button("Btn_Item_Envelope_00");
        Item("Item_Coin00_00", BalloonCoin);
        Item("Item_Coin01_00", ClockCoin);
        Item("Item_Candy_00", Candy);
        Item("Item_Lipstick_00", Aslant(Lipstick, 10));
        Item("Item_Match_00", Aslant(new Matchstick(), 35));
        Item("Item_Driver_00", Aslant(Driver, -35));
        Item("Item_OilLamp_00", new HandLamp());
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        foreach (var (i, jewel) in Jewels.Index())
            Item($"Item_Jewelry{i:00}_00", jewel);
        // The suffix picks the jewel's colour and isn't the room's index: January's room, index 0,
        // gives AddCasket Item_ExtraItem_01, whose tiara has the sapphire's colour.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Tiara(Jewels[i].Colour));
        AddDevice();
        AddWorkbenchMovies();
    }

    /// <summary>The device: four coloured buttons to be pressed once each, in an order, and a button that tries it.</summary>
    void AddDevice()
    {
        var body = new Rect(0, 0, 200, 150);
        var face = DeviceFace(body);
        Item("Item_Device_00", new Group(new Block(body, Walnut, .08f), face))
            .Lock(face, "Btn_Item_Device", "Btn_Item_EnterDevice00");
    }

    /// <summary>
    /// An inset of 8 leaves 184 by 134 of the 200 by 150 body for the face. AddSweetRoom calls this
    /// with the same size to get the keys for its route clue, so a change here alters the device
    /// and the clue together.
    /// </summary>
    static SwitchFace DeviceFace(Rect body) =>
        new(body.Inset(8), QV00_Answers.Device)
        {
            Style = LockStyle.Painted(Walnut.Tone(.15f)),
            Layout = Arrangement.Grid(2),
            Motif = new Figure("chocolate-bar"),
        };

    void AddWorkbenchMovies()
    {
        // The other props are placed by fractions of this square, so they move with the envelope;
        // the sparkle shares the bow's centre and is larger, 360 against 300, to show around it.
        var sheet = Rect.Around(Shot.Sheet.At(.5f, .45f), 760);
        Workbench(
            "Movie_Envelope00_00",
            Velvet.Tone(.2f),
            new Envelope(Ivory).At(sheet),
            new PaperKnife().At(Rect.Around(sheet.At(.2f, .3f), 420), 70),
            Bow.At(Rect.Around(sheet.At(.6f, .2f), 300), -20),
            Sparkle(Rect.Around(sheet.At(.6f, .2f), 360))
        );
    }
}
