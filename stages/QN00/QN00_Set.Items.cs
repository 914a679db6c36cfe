/*
 * Registers what an item looks like in the player's hands, under the names that the rooms' PickUp
 * calls use, so a name has to be changed in both places. Some items carry buttons of their own,
 * through which one item yields or joins another.
 */
using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    /// <summary>
    /// AddWoodBox sprays with this same can, so a change of colour shows there too.
    /// </summary>
    static readonly SprayCan Spray = new(Palette.Blue);

    /// <summary>The drawers' keys, alike but for the number on each tag, as on the drawers.</summary>
    static Prop ShelfKey(int number)
    {
        var key = new Key(DrawerRed) { Tag = Cream, Bow = Key.Bows.Round };
        return new Group(key, new NumberBadge(key.TagFace.Scale(1.5f), number, DrawerRed) { Face = Cream });
    }

    void AddItems()
    {
        Item("Item_Spray_00", Spray.At(Square)).Button("Btn_Item_Spray_00").TurnsRound(Square);
        // The tape and the button over it share one condition: both last only until the hex wrench
        // is held, so it can't be taken twice.
        Item("Item_Spray_01", Spray with { FromBehind = true })
            .Repaint(
                "Item_Spray_01_Taped",
                When.Not("Item_Hexwrench_00"),
                (Spray with { FromBehind = true, Taped = true })
            )
            .Button("Btn_Item_Get_Hexwrench_00", Spray.Tape, When.Not("Item_Hexwrench_00"));
        Item("Item_Hexwrench_00", new HexWrench().At(Square));
        Item("Item_Sheet_00", new StencilSheet());
        foreach (var (i, frisbee) in Frisbees.Index())
            Item($"Item_Frisbee{i:00}_00", frisbee);
        // One rod, which the dog brings, the vise turns and gives back, and the jack turns and gives back.
        Item("Item_Rod00_00", Aslant(new IronRod()));
        Item("Item_Rod01_00", Aslant(new IronRod()));
        // The rod and the magnet each offer a button only while the other is held, so the two can
        // be joined from either one.
        Item("Item_Rod02_00", Aslant(new IronRod())).Button("Btn_Item_Get_Rod01_00", Square, "Item_Magnet_00");
        Item("Item_Magnet_00", new Magnet().At(Square)).Button("Btn_Item_Get_Magnet_00", Square, "Item_Rod02_00");
        Item("Item_RodMagnet_00", Aslant(new MagnetRod()));
        // Names count from 00 but tags from 1: Item_ShelfKey02_00 shows 3, as does the key in
        // AddCabinet.
        for (var i = 0; i < 3; i++)
            Item($"Item_ShelfKey{i:00}_00", Aslant(ShelfKey(i + 1)));
        Item("Item_Scraper_00", Aslant(new Scraper(), -30));
        Item("Item_Coin_00", new Coin(Palette.Brass) { Value = "100" });
        Item("Item_ChainCutter_00", Aslant(new ChainCutter(), -30));
        Item("Item_Jack_00", new Jack());
        Item("Item_Gear_00", new Gear(Palette.Brass));
        Item("Item_Cutter_00", Aslant(new BoxCutter(Safety)));
        Item("Item_Fuse_00", Aslant(new Fuse()));
        Item("Item_Roller_00", new PaintRoller(null));
        Item("Item_PaintRoller_00", new PaintRoller(WallPaint));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The five lamps are picked up at the rack, the bench, the sofa, the washroom bottles and
        // the toilet's gauge, so another lamp needs a higher bound here.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new LittleLamp());
    }
}
