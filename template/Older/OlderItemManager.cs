namespace Escape.Template;

/// <summary>The older inventory, with dimmer idle slots and a panel that leaves native advertisements showing.</summary>
public abstract class OlderItemManager : ItemManager
{
    protected override float IdleOpacity => .4f;
    protected internal override bool PanelHidesNativeFrame => false;
}
