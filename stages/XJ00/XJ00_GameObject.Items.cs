namespace Escape.Stages.XJ00;

public sealed partial class XJ00_GameObject
{
    /// <summary>The tea caddy's lid comes off, and the caddy is one with its lid off.</summary>
    public Task Btn_Item_Get_TeaCaddy01_00()
    {
        Inventory.closeItemPanel();
        delItem("Item_TeaCaddy00_00");
        Reward("Item_TeaCaddy01_00");
        return Done;
    }

    /// <summary>
    /// The caddy's body, tapped with the skewer in hand, gives up its false bottom at once; without it, the card asks
    /// for another item and turns to the view down inside.
    /// </summary>
    public Task Btn_Item_Get_TeaCaddy01_01() =>
        IsSelected("Item_BambooSkewer00_00") ? PriseFalseBottom() : TurnItem("Item_TeaCaddy01_01");

    public Task Btn_Item_Parts00_00() =>
        IsSelected("Item_HookRod00_00") ? MakeBrandingIron() : TurnItem("Item_Parts00_01");

    public Task Btn_Item_Parts00_01() => IsSelected("Item_HookRod00_00") ? MakeBrandingIron() : Done;

    public Task Btn_Item_HookRod00_00() => IsSelected("Item_Parts00_00") ? MakeBrandingIron() : Done;

    public Task Btn_Item_Teapot00_00() => IsSelected("Item_TeaCaddy02_00") ? LeafTeapot() : Done;

    public Task Btn_Item_TeaCaddy02_00() => IsSelected("Item_Teapot00_00") ? LeafTeapot() : Done;

    /// <summary>The brand's head screwed onto the hook rod.</summary>
    Task MakeBrandingIron()
    {
        Inventory.closeItemPanel();
        delItem("Item_HookRod00_00", "Item_Parts00_00");
        Reward("Item_BrandingIron00_00", step: 26);
        return Done;
    }

    /// <summary>The tea leaves of the caddy tipped into the empty teapot.</summary>
    Task LeafTeapot()
    {
        Inventory.closeItemPanel();
        delItem("Item_TeaCaddy02_00", "Item_Teapot00_00");
        Reward("Item_Teapot01_00", step: 34);
        return Done;
    }
}
