/*
 * Gives the inventory items their pictures and draws the workbench scenes in which one item is
 * used on another. AddItems registers the pictures under the ids that the walls' pick-ups use,
 * then calls AddHandiwork for the scenes. The scissors, box keys and crayon are shared fields
 * because scenes on the walls draw them too, so a new look here shows there as well.
 */
using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

public sealed partial class VZ_Set
{
    static readonly Coin GoldCoin = new(Palette.Brass) { Value = "5" };
    static readonly Coin SilverCoin = new(Palette.Steel) { Value = "50" };
    static readonly Scissors Shears = new(Coral);
    static readonly Key DiaryKey = new(Palette.Pink)
    {
        Bow = Key.Bows.Heart,
        Metal = Palette.Steel,
        Small = true,
    };
    /// <summary>
    /// AddItems turns each name into an item id, so "YellowKey" becomes "Item_YellowKey_00", which
    /// the gallery's pick-up uses. AddPanda also looks up "BlueKey" directly, so a renamed entry
    /// breaks these matches.
    /// </summary>
    static readonly Dictionary<string, Key> BoxKeys = new()
    {
        ["YellowKey"] = new(Palette.Yellow) { Bow = Key.Bows.Star },
        ["GreenKey"] = new(Palette.Green) { Bow = Key.Bows.Clover },
        ["BlueKey"] = new(Palette.Blue) { Bow = Key.Bows.Round },
        ["RedKey"] = new(Palette.Red) { Bow = Key.Bows.Diamond },
    };
    static readonly Crayon LostCrayon = new(5);

    void AddItems()
    {
        Prop Tilted(Prop thing, float turn = -35) => thing.At(new(0, 0, 100, 100), turn);
        // The button's id is derived from the item's: "Item_Glue_00" gets "Btn_Item_Glue_00".
        void Combinable(string id, Prop look) => Item(id, look).Button($"Btn_{id}");

        Item("Item_Coin00_00", GoldCoin);
        Item("Item_Coin01_00", SilverCoin);
        Item("Item_SmallKey_00", Tilted(DiaryKey));
        foreach (var (name, key) in BoxKeys)
            Item($"Item_{name}_00", Tilted(key));
        Item("Item_LastKey_00", Tilted(Key.Exit));
        // The last photo is the one that the gallery's frames lack, so both must go on taking it
        // from the end of the list.
        Item("Item_Photo_00", Clues.Photos[^1]);
        Item("Item_BambooGrass00_00", Goods.Bamboo);
        Item("Item_BambooGrass01_00", Goods.Sasa);
        Item("Item_Crayon_00", Tilted(LostCrayon, 30));
        Item("Item_Loupe_00", new MagnifyingGlass());
        Item("Item_StringMagnet_00", Goods.MagnetOnString);
        Item("Item_Sunglasses_00", Goods.Sunglasses);
        Item("Item_Dice_00", Goods.Die);
        Item("Item_Battery_00", Tilted(new Battery(Palette.Blue)));
        Combinable("Item_Thumbtack_00", Tilted(Goods.Thumbtack, 30));
        Combinable("Item_Balloon_00", Goods.Balloon);
        Combinable("Item_Scissors_00", Shears);
        Combinable("Item_Scissors_01", Shears with { Open = true });
        Combinable("Item_String_00", Goods.String);
        Combinable("Item_Magnet_00", new Magnet());
        Combinable("Item_Glue_00", Goods.Glue);
        Combinable("Item_Paper_00", Goods.Paper);
        Combinable("Item_Development_00", Goods.Net);
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Tilted(Goods.FountainPen));
        AddHandiwork();
    }

    void AddHandiwork()
    {
        // The other places derive from this square, so moving it moves the whole scene with its
        // tools.
        var work = Rect.Around(Shot.Sheet.At(.47f, .46f), 860);
        var tool = Rect.Around(work.At(.88f, .86f), 460);
        var cutting = Shears with { Open = true };
        Workbench(
            "Movie_Balloon00",
            Mint,
            Goods.Balloon.At(work),
            Goods.Thumbtack.At(Rect.Around(work.At(.98f, .32f), 280), 80)
        );
        // Seven steps of 51 run from 0 to 306, so no two scraps get the same value.
        var shreds = Enumerable.Range(0, 7).Select(i => new BalloonScrap(work, i * 51));
        Workbench("Movie_Balloon01", Mint, [.. shreds, Sparkle(work.Scale(.7f)), SilverCoin.At(work.Scale(.3f))]);
        Workbench("Movie_Paper00", Mint, Goods.Paper.At(work), cutting.At(tool, -40));
        Workbench(
            "Movie_Paper01",
            Mint,
            Goods.Net.At(work),
            Shears.At(tool, -40),
            Sparkle(work.Part(.6f, 0, .35f, .35f))
        );
        Workbench(
            "Movie_Development00",
            Mint,
            Goods.Net.At(work),
            Goods.Glue.At(Rect.Around(work.At(.84f, .14f), 440), 215)
        );
        Workbench("Movie_Development01", Mint, Sparkle(work.Scale(1.2f)), Goods.Die.At(work.Scale(.6f)));
    }
}
