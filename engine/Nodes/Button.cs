namespace Escape.Engine;

/// <summary>An area that can be tapped. What it looks like is up to its children.</summary>
public sealed class Button : Node
{
    public Button(string name, Rect bounds, Action? tapped = null)
        : base(name, bounds)
    {
        Solid = true;
        Tapped += tapped;
    }

    /// <summary>
    /// A tap that comes while something it lies in is busy, as a lock's key still turning, is kept and answered once
    /// the busy part is free again, in the order of the taps, rather than dropped.
    /// </summary>
    public bool KeepsTapsWhileBusy { get; set; }

    /// <summary>The pointer went down and came up on the button.</summary>
    public event Action? Tapped;
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer is by then.</summary>
    public event Action? Released;

    internal void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();

    internal void Tap() => Tapped?.Invoke();
}
