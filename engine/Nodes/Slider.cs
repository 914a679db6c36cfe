namespace Escape.Engine;

/// <summary>A value from 0 to 1 that follows the pointer across the node. What it looks like is up to its children.</summary>
public sealed class Slider : Node
{
    public Slider(string name, Rect bounds)
        : base(name, bounds) => Solid = true;

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>The line along which the knob's centre runs: half the height short of each end.</summary>
    public Rect Travel => Area.Inset(Bounds.Height / 2, Bounds.Height / 2);

    internal void DragTo(Vector2 onCanvas) => Value = (ToLocal(onCanvas).X - Travel.Left) / Travel.Width;
}
