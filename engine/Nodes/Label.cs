namespace Escape.Engine;

/// <summary>Text, wrapped to its bounds, centred vertically and shrunk until it fits.</summary>
public sealed class Label(string name, Rect bounds, string text = "") : Node(name, bounds)
{
    /// <summary>Text is never shrunk below this size, which can still be read in a small window.</summary>
    public const float SmallestFontSize = 26;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 48;
    public bool Bold { get; set; }
    public Colour Colour { get; set; } = Colour.Night;
    public TextAlign Align { get; set; } = TextAlign.Centre;
}

/// <summary>Where lines lie in their box. The start is on the right in right-to-left text.</summary>
public enum TextAlign
{
    Start,
    Centre,
    End,
}
