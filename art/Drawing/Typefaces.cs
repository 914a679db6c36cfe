using SkiaSharp;

namespace Escape.Art;

/// <summary>The Latin and Cyrillic faces that ship inside the game.</summary>
public static class Typefaces
{
    public static SKTypeface Regular { get; } = Load("regular.ttf");
    public static SKTypeface Bold { get; } = Load("bold.ttf");

    static SKTypeface Load(string name) =>
        SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));
}
