namespace Escape.Template;

/// <summary>The newest inventory, in which an item stays selected while its own panel is open.</summary>
public abstract class CameraItemManager : ItemManager
{
    protected override bool KeepsSelectionInPanel => true;
}
