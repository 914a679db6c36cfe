using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    static readonly Prop Screw = new Figure("nut-and-bolt");
    static readonly CardKey DeskCard = new(Indigo) { Emblem = new Figure("hot-springs") };
    static readonly Prop Tag = new Figure("label");
    static readonly Prop Razor = new Figure("razor");
    static readonly Prop SoapCase = new LiddedBox(new(0, 0, 200, 150), Vermilion.Tone(.45f)) { Style = LiddedBox.Styles.Plain };
    static readonly Prop OpenCase = new LiddedBox(new(0, 0, 200, 150), Vermilion.Tone(.45f)) { Style = LiddedBox.Styles.Plain, Open = true };
    static readonly Prop Soap = new Figure("soap");
    static readonly Prop CoinProp = new Coin(Brass) { Value = "10" };
    static readonly Key LockerKey = new(Brass) { Small = true, Tag = SeaGreen };
    static readonly Prop Cord = new Figure("electric-plug");

    void AddItems()
    {
        Item("Item_Screw00_00", Screw);
        Item("Item_CardKey00_00", Aslant(DeskCard));
        Item("Item_WoodenTag00_00", Tag);
        Item("Item_Razor00_00", Razor).Button("Btn_Item_Razor00_00");
        Item("Item_Razor00_01", new Figure("razor").At(Square, 180));
        Item("Item_Case00_00", SoapCase).Button("Btn_Item_Get_Case01_00");
        Item("Item_Case01_00", OpenCase).Button("Btn_Item_Case01_00").PickUp("Item_Soap00_00", new Rect(30, 30, 40, 30));
        Item("Item_Case01_01", new CaseBack(new(8, 25, 84, 50), "RUGBY - YU")).Button("Btn_Item_Case01_01");
        Item("Item_Soap00_00", Soap).Button("Btn_Item_Soap00_00");
        Item("Item_Coin00_00", CoinProp);
        Item("Item_LockerKey00_00", Aslant(LockerKey));
        Item("Item_WoodenTag01_00", Tag);
        Item("Item_Cord00_00", Cord);
        Item("Item_Wrench00_00", Aslant(new Spanner()));
        Workbench("Movie_Soap00_00", Foam, Soap.At(new(400, 600, 480, 360)), Razor.At(new(560, 380, 300, 300), -40), CoinProp.At(new(560, 700, 160, 160)), Sparkle(new(520, 660, 240, 240)));
    }
}
