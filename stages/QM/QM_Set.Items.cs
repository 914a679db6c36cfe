/*
 * Registers the pictures of the things the player carries, then the workbench scenes in which one
 * thing is used on another. The names passed to Item are those that the rooms' PickUp calls use,
 * so both sides must change together.
 */
using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

public sealed partial class QM_Set
{
    /// <summary>
    /// Wood tone and clover bow set this key apart from the small gilt one with its heart.
    /// </summary>
    static readonly Key DrawerKey = new(Rosewood.Tone(.3f)) { Bow = Key.Bows.Clover };
    static readonly Key SmallKey = new(Gilt) { Small = true, Bow = Key.Bows.Heart };

    void AddItems()
    {
        Item("Item_Telescope_00", Aslant(new SpyGlass())).Button("Btn_Item_Telescope_00");
        // Names run from Item_Plate00_00 to Item_Plate03_00, each with its own slice; slice 0 lies
        // by the hall's dish.
        for (var i = 0; i < 4; i++)
            Item($"Item_Plate{i:00}_00", new PlateSlice(i));
        Item("Item_Parts_00", new Cog());
        Item("Item_Gem00_00", new Jewel(Ruby));
        Item("Item_Gem01_00", new Jewel(Sapphire));
        Item("Item_Gem02_00", new Jewel(Emerald));
        Item("Item_Sword_00", Aslant(new Sabre(), 40)).Button("Btn_Item_Sword_00");
        Item("Item_Fork_00", Aslant(new Fork(), 30)).Button("Btn_Item_Fork_00");
        Item("Item_Fork_01", Aslant(new Fork(Back: true), 30)).Button("Btn_Item_Fork_01");
        Item("Item_Nail_00", Aslant(new Nail(), 30));
        Item("Item_Stick_00", Aslant(new Baluster(), 30)).Button("Btn_Item_Stick_00");
        Item("Item_WoodSword_00", Aslant(new Sabre(Wooden: true), 40));
        Item("Item_DrawerKey_00", Aslant(DrawerKey));
        Item("Item_Memo_00", new BlackCard(new(0, 0, 100, 100)));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_Lens_00", new Lens());
        Item("Item_Handle_00", new CrankHandle(Gilt));
        Item("Item_SmallBox_00", new Casket()).Button("Btn_Item_SmallBox_00");
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The bonus ending also draws five lamps, so change the two counts together.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new OilLamp());

        // Scenes are placed by fractions of this square, slightly left of and above the sheet's
        // middle, so moving it moves them whole.
        var bench = Rect.Around(Shot.Sheet.At(.48f, .42f), 760);
        Workbench(
            "Movie_Stick00_00",
            Sage,
            new Baluster().At(bench, 60),
            new Sabre().At(Rect.Around(bench.At(.7f, .3f), 160, 700), -30)
        );
        Workbench("Movie_Stick00_01", Sage, new Sabre(Wooden: true).At(bench, 40), Sparkle(bench.Scale(.5f)));
        Workbench(
            "Movie_Telescope00_00",
            Sage,
            new SpyGlass().At(bench, -10),
            new Fork().At(Rect.Around(bench.At(.86f, .3f), 120, 560), 20)
        );
        // Lens and sparkle share one centre; move both.
        Workbench(
            "Movie_Telescope00_01",
            Sage,
            new SpyGlass(HasLens: false).At(bench, -10),
            new Lens().At(Rect.Around(bench.At(.9f, .62f), 200)),
            Sparkle(Rect.Around(bench.At(.9f, .62f), 300))
        );
        Workbench(
            "Movie_SmallBox00_00",
            Sage,
            new Casket().At(bench.Scale(.8f)),
            new Fork().At(Rect.Around(bench.At(.62f, .3f), 110, 520), 30)
        );
        // The stone matches Item_Gem02_00, so recolour both together.
        Workbench(
            "Movie_SmallBox00_01",
            Sage,
            new Casket(Open: true).At(bench.Scale(.8f)),
            new Jewel(Emerald).At(Rect.Around(bench.At(.5f, .3f), 200)),
            Sparkle(Rect.Around(bench.At(.5f, .3f), 320))
        );
    }
}
