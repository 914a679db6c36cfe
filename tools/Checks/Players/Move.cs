namespace Escape.Tools;

/// <summary>A tap on a button, with an item selected or none.</summary>
readonly record struct Move(string Button, string? Item = null)
{
    public static readonly Move Back = new("zoomDown");
    public static readonly Move ClosePanel = new(nameof(ItemManager.pushCloseBtn));

    /// <summary>Stands for all the taps that open the lock in view.</summary>
    public static readonly Move OpenLock = new("the lock");

    public static readonly Move[] Navigation = [Back, new("turnL"), new("turnR")];

    const string Slot = "its slot";

    public bool IsInspection => Button == Slot;

    /// <summary>Stands for the taps that show an item in the panel.</summary>
    public static Move Inspect(string item) => new(Slot, item);

    public override string ToString() => Item is null ? Button : $"{Button} with {Item}";
}
