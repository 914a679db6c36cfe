using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

public sealed partial class XA00_Set
{
    static readonly Prop Screw = new Figure("nut-and-bolt");
    static readonly CardKey DeskCard = new(Indigo) { Emblem = new Figure("hot-springs") };
    static readonly Prop Tag = new Figure("label");
    static readonly Prop Razor = new Figure("razor");

    void AddItems()
    {
        Item("Item_Screw00_00", Screw);
        Item("Item_CardKey00_00", Aslant(DeskCard));
        Item("Item_WoodenTag00_00", Tag);
        Item("Item_Razor00_00", Razor);
    }
}
