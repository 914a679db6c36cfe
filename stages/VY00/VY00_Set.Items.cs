/*
 * Registers the inventory's pictures under their item names, then draws the two workbench pictures
 * in which the clam is roasted and opens. PlateKeyOf, TagOf and SmallKey also serve the code that
 * builds the rooms, so a key or tag has the same look where it is found, where it is set and in
 * the inventory. AddItems ties looks to names only; where an item can be picked up is decided with
 * the rooms' views, which must use the same names.
 */
using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

public sealed partial class VY00_Set
{
    /// <summary>The three sushi of the last booth's case: tuna, egg and shrimp.</summary>
    static readonly Prop[] SushiLooks =
    [
        new Nigiri(Tuna),
        new Nigiri(Egg) { Banded = true },
        new Nigiri(Shrimp) { Striped = true },
    ];

    /// <summary>The shelves' colours, from the left; each plate key has its shelf's colour and number.</summary>
    static readonly Colour[] ShelfColours = [Palette.Green, Palette.Orange, Indigo];

    /// <summary>
    /// The shelf counts from 0 but the number on the key counts from 1, so PlateKeyOf(1) is the
    /// orange key marked 2. ShelfCabinets numbers its badges in the same way, which is how key and
    /// shelf match. An index outside 0 to 2 throws.
    /// </summary>
    static Prop PlateKeyOf(int shelf) => new PlateKey(ShelfColours[shelf], shelf + 1);

    static readonly Key SilverKey = new(Palette.Steel) { Bow = Key.Bows.Round };
    static readonly Key SmallKey = new(Gold) { Small = true, Bow = Key.Bows.Square };

    /// <summary>The wooden tags, one for each booth's door, each marked for the lock that it shows.</summary>
    static Prop TagOf(int door) =>
        door switch
        {
            0 => new Group(new WoodenTag(""), new Figure("sushi").At(new(20, 80, 80, 80))),
            1 => new WoodenTag(VY00_Answers.TagWord),
            _ => new Group(new WoodenTag(""), new Figure("fish").At(new(20, 80, 80, 80))),
        };

    void AddItems()
    {
        Item("Item_Bill00_00", new Banknote());
        Item("Item_Bill01_00", new Banknote());
        Item("Item_GasCan00_00", Aslant(new GasCan(), 20));
        Item("Item_GasCan01_00", Aslant(new GasCan(), 20)).Button("Btn_Item_GasCan01_00");
        Item("Item_Kettle_00", new Kettle(Steel) { Steaming = true });
        Item("Item_Fish_00", new WoodenFish());
        Item("Item_SilverKey_00", Aslant(SilverKey));
        Item("Item_WoodenStick_00", Aslant(new WoodenStick())).Button("Btn_Item_WoodenStick_00");
        Item("Item_Scissors_00", Aslant(new Scissors(Vermilion), 20));
        Item("Item_String_00", new CutString()).Button("Btn_Item_String_00");
        Item("Item_Parts_00", new TorchHead()).Button("Btn_Item_Parts_00");
        Item("Item_GasBurner_00", new GasBurner()).Button("Btn_Item_GasBurner_00");
        Item("Item_Mesh_00", new WireMesh()).Button("Btn_Item_Mesh_00");
        Item("Item_MeshStick_00", Aslant(new NetOnStick())).Button("Btn_Item_MeshStick_00");
        Item("Item_MeshHandle_00", Aslant(new NetOnStick { Tied = true }));
        Item("Item_Shellfish_00", new Clam()).Button("Btn_Item_Shellfish_00");
        // The index goes straight into the name, giving Item_PlateKey00_00 to Item_PlateKey02_00;
        // the bear's view hands out Item_PlateKey01_00 by that same name.
        for (var shelf = 0; shelf < 3; shelf++)
            Item($"Item_PlateKey0{shelf}_00", Aslant(PlateKeyOf(shelf), -20));
        for (var door = 0; door < 3; door++)
            Item($"Item_WoodenTag0{door}_00", TagOf(door).At(Square, 15));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Knife_00", Aslant(new Knife()));
        for (var sushi = 0; sushi < 3; sushi++)
            Item($"Item_Sushi0{sushi}_00", SushiLooks[sushi]);
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The purses share one look and differ by name alone; the hall hands out number 0 and the
        // kitchen number 1.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_0{i}", new Figure("purse"));

        Workbench(
            "Movie_Shellfish00_00",
            Slate,
            new Clam().At(Rect.Around(Shot.Sheet.At(.42f, .5f), 420, 320)),
            new GasBurner { Flame = true }.At(Rect.Around(Shot.Sheet.At(.72f, .34f), 340, 380), -30)
        );
        // The key inside is PlateKeyOf(0), so the opened clam shows the green key marked 1, which
        // belongs to the top shelf.
        Workbench(
            "Movie_Shellfish00_01",
            Slate,
            new Clam
            {
                Open = true,
                Roasted = true,
                Inside = PlateKeyOf(0),
            }.At(Rect.Around(Shot.Sheet.At(.46f, .5f), 460, 350)),
            Sparkle(Rect.Around(Shot.Sheet.At(.46f, .46f), 300))
        );
    }
}
