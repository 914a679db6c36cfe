namespace Escape.Engine;

/// <summary>Shows a picture stretched over its bounds.</summary>
public class Image(string name, Rect bounds, Picture? picture = null) : Node(name, bounds)
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;
}
