/*
 * Registers the picture for each item the player can hold, under the id that the room code uses
 * when it offers the item for pick-up. Flags in the rooms are formed from the same ids, as in
 * Set_Item_Match_00, so renaming an id here means changing it there too. TagPatterns is shared
 * with the living room, which keeps tags and slots matched by index.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    /// <summary>The patterns of the three wooden tags, which the three shelves' slots bear too.</summary>
    static readonly Prop[] TagPatterns = [new PineSprig(), new BambooLeaves(), new PlumBlossom()];

    void AddItems()
    {
        Item("Item_Parts00_00", Aslant(new ScissorHalf(Left: true), 20)).Button("Btn_Item_Parts00_00");
        Item("Item_Parts01_00", Aslant(new ScissorHalf(Left: false), -20)).Button("Btn_Item_Parts01_00");
        Item("Item_Scissors_00", Aslant(new Scissors(Indigo), 30));
        Item("Item_Screw_00", new Screw(Steel));
        Item("Item_Bone_00", Aslant(new Bone(), 30));
        Item("Item_Brush_00", Aslant(new InkBrush(), 35));
        Item("Item_WoodenTag00_00", new WoodenTag(TagPatterns[0]));
        Item("Item_WoodenTag01_00", new WoodenTag(TagPatterns[1]));
        Item("Item_WoodenTag02_00", new WoodenTag(TagPatterns[2]));
        Item("Item_Bar_00", Aslant(new Crowbar(), 35));
        Item("Item_SmallKey_00", Aslant(new Key(Steel) { Small = true, Bow = Key.Bows.Round }));
        Item("Item_Match_00", new Matchbox(Shu));
        Item("Item_Kettle_00", new Kettle(Iron) { Steaming = true });
        Item("Item_Ice_00", new IceBlock(HoldsWrench: true));
        // Front and back are placed in the same 200 by 200 square and use the same turning area,
        // so the wrench stays put when it is turned over.
        var wrench = new HexWrench().At(new(0, 0, 200, 200));
        Item("Item_HexWrench_00", wrench).Button("Btn_Item_HexWrench_00").TurnsRound(wrench.Bounds);
        Item("Item_HexWrench_01", new HexWrench(Back: true).At(new(0, 0, 200, 200)))
            .Button("Btn_Item_HexWrench_01")
            .TurnsRound(wrench.Bounds);
        // The two pieces of meat look alike but are separate items: the first comes from the
        // refrigerator, the second from the tansu, and the second is the one fed to the dog.
        Item("Item_MeatBone00_00", Aslant(new Figure("meat-on-bone"), 10));
        Item("Item_MeatBone01_00", Aslant(new Figure("meat-on-bone"), 10));
        Item("Item_WoodenStick_00", Aslant(new WoodenBar(), 40));
        Item("Item_Pinecone_00", new PineCone());
        Item("Item_WarehouseKey_00", Aslant(new Key(Iron) { Bow = Key.Bows.Ornate, Tag = Shu }));
        Item("Item_Sword_00", Aslant(new Katana(), 40));
        Item("Item_Driver_00", Aslant(new Screwdriver(Shu), 35));
        Item("Item_PowerCord_00", new PowerCord());
        Item("Item_LastKey_00", Aslant(Key.Exit));
        // The two-digit format gives the ids Item_ExtraItem_00 to Item_ExtraItem_04, which share
        // one battledore picture.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Aslant(new Battledore(), 20));
    }
}
