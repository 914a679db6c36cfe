/*
 * Draws the things the player can carry, and holds the props, colours and keys that the rooms
 * share with them. The static fields are read by the room methods as well as by AddItems, so a
 * thing looks alike where it is found, in the item's own picture and where it is used. AddItems
 * gives each item its picture, and chains buttons and further pick-ups onto those that can be
 * worked on by themselves. It ends with the tea caddy's two workbench frames and the later
 * teapots.
 */
using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

public sealed partial class XJ00_Set
{
    /// <summary>
    /// Also gives both lid sockets their shape, in the shop and in the hearth room, so a change
    /// here alters the holes as well as the sweet.
    /// </summary>
    static readonly Prop Candy = new Figure("candy");

    /// <summary>The sweets for the kitchen's chest and for the hearth room's, each in the colour of its chest's hollow.</summary>
    static readonly Colour KitchenSweetPaper = Matcha,
        HearthSweetPaper = Wisteria;
    static readonly Prop SweetPotato = new Figure("roasted-sweet-potato");
    static readonly Key AbacusKey = new(Brass) { Bow = Key.Bows.Square, Tag = Chestnut };
    static readonly Key LittleKey = new(Palette.Steel) { Small = true, Bow = Key.Bows.Round };
    static readonly Coin ShopCoin = new(Brass) { Emblem = new Figure("cherry-blossom") };
    static readonly CardKey ShopCard = new(Sakura) { Emblem = new Figure("dango") };
    static readonly Prop MoonSkewer = new DangoSkewer(Rice, Rice, Rice);

    /// <summary>The moon dumplings toasted over the hearth: golden brown where the white ones are white.</summary>
    static readonly Prop BakedSkewer = new DangoSkewer(Crust.Tone(.25f), Crust.Tone(.25f), Crust.Tone(.25f))
    {
        Glazed = true,
    };
    static readonly Prop Driver = new Screwdriver(Persimmon);

    /// <summary>The three plate keys: each has the colour and the shape of the shelf socket it fits.</summary>
    static readonly EmblemPlate[] PlateKeys =
    [
        new(Sakura, new Dorayaki()) { Shape = EmblemPlate.Shapes.Round },
        new(Matcha, new Figure("cherry-blossom")) { Shape = EmblemPlate.Shapes.Hexagon },
        new(Wisteria, new Figure("game-die")) { Shape = EmblemPlate.Shapes.Diamond },
    ];

    /// <summary>
    /// The order sets the item number: Wisteria, at index 3, is Item_ExtraItem03_00, picked up in
    /// Room03. The bonus ending spaces them by fifths of the stand, so a sixth would start 8 short
    /// of its right edge and, being 56 wide, hang over.
    /// </summary>
    static readonly Colour[] NerikiriColours = [Sakura, Matcha, Chestnut, Wisteria, Rice];

    /// <summary>
    /// The names must match those in the rooms' PickUp calls, and recur behind "Set_" in their
    /// conditions, as Item_Match00_00 does in Set_Item_Match00_00.
    /// </summary>
    void AddItems()
    {
        Item("Item_AbacusKey00_00", Aslant(AbacusKey));
        Item("Item_BakedDumplings00_00", BakedSkewer);
        Item("Item_BambooSkewer00_00", new BambooSkewer());
        Item("Item_BrandingIron00_00", new HookRod { Head = new BrandHead() });
        Item("Item_CardKey00_00", Aslant(ShopCard, -20));
        Item("Item_Coin00_00", ShopCoin);
        Item("Item_Driver00_00", Aslant(Driver));
        foreach (var (i, colour) in NerikiriColours.Index())
            Item($"Item_ExtraItem{i:00}_00", new Nerikiri(colour));
        Item("Item_HardSweets00_00", Candy);
        Item("Item_HardSweets01_00", new WrappedSweet(KitchenSweetPaper));
        Item("Item_HardSweets02_00", new WrappedSweet(HearthSweetPaper));
        Item("Item_HookRod00_00", new HookRod()).Button("Btn_Item_HookRod00_00");
        Item("Item_HotBrandingIron00_00", new HookRod { Head = new BrandHead(), Hot = true });
        Item("Item_LastKey00_00", Aslant(Key.Exit));
        Item("Item_Match00_00", Aslant(new Matchstick(), 40));
        Item("Item_Parts00_00", new BrandHead()).Button("Btn_Item_Parts00_00");
        Item("Item_Parts00_01", new BrandHead { FromBehind = true }).Button("Btn_Item_Parts00_01");
        foreach (var (i, plate) in PlateKeys.Index())
            Item($"Item_PlateKey{i:00}_00", plate);
        Item("Item_Scissors00_00", Aslant(new Scissors(Lacquer)));
        Item("Item_Screw00_00", new Screw(Brass));
        Item("Item_SkeweredDumplings00_00", MoonSkewer);
        Item("Item_SmallKey00_00", Aslant(LittleKey));
        Item("Item_SweetPotato00_00", SweetPotato);
        Item("Item_SweetPotato01_00", new BrandedSweetPotato());
        Item("Item_TeaCaddy00_00", new TeaCaddy()).Button("Btn_Item_Get_TeaCaddy01_00");
        // The button covers heights 40 to 96 and the coin 2 to 30, so the two do not overlap.
        Item("Item_TeaCaddy01_00", new TeaCaddy { Open = true })
            .Button("Btn_Item_Get_TeaCaddy01_01", new Rect(20, 40, 62, 56))
            .PickUp("Item_Coin00_00", ShopCoin.At(new Rect(36, 2, 28, 28)));
        Item("Item_TeaCaddy01_01", new TeaCaddy { FromAbove = true }).Button("Btn_Item_TeaCaddy01_01");
        Item("Item_TeaCaddy02_00", new TeaCaddy { FromAbove = true, BottomOpen = true })
            .Button("Btn_Item_TeaCaddy02_00", new Rect(64, 4, 34, 34))
            .PickUp("Item_Driver00_00", Driver.At(new Rect(22, 22, 56, 56), -30));
        Item("Item_Teapot00_00", new Teapot()).Button("Btn_Item_Teapot00_00");
        // Both frames place the caddy by this one rectangle, so it stays still from one to the
        // next.
        var caddy = new Rect(340, 350, 600, 600);
        Workbench(
            "Movie_TeaCaddy00_00",
            Aizome.Tone(.5f),
            new TeaCaddy { FromAbove = true }.At(caddy),
            new BambooSkewer().At(Rect.Around(caddy.At(.3f, .5f), 420), -40)
        );
        // The driver's fractions and turn repeat the 22, 22, 56, 56 and -30 of Item_TeaCaddy02_00;
        // change them together, or it will jump between the frame and the item.
        Workbench(
            "Movie_TeaCaddy00_01",
            Aizome.Tone(.5f),
            new TeaCaddy { FromAbove = true, BottomOpen = true }.At(caddy),
            Driver.At(caddy.Part(.22f, .22f, .56f, .56f), -30),
            Sparkle(caddy.Scale(.6f))
        );
        Item("Item_Teapot01_00", new Teapot { Leaves = true });
        Item("Item_Teapot02_00", new Teapot { Leaves = true, Tea = true });
    }
}
