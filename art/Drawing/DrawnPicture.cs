namespace Escape.Art;

/// <summary>A picture that is built into the game and painted at whatever size the screen needs.</summary>
public sealed class DrawnPicture(string name, Vector2 size, Action<Brush, Rect> paint) : Picture(name)
{
    public override Vector2 Size => size;

    /// <summary>Too slow to paint within a frame: the screen paints it aside and shows it when it is ready.</summary>
    public bool IsSlow { get; init; }

    /// <summary>Paints the picture with its top left corner at the origin. Any thread may call this.</summary>
    public void Paint(Brush b) => paint(b, new(0, 0, size.X, size.Y));
}
