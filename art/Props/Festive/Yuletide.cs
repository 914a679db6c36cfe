namespace Escape.Art;

/// <summary>The colours of Christmas decorations, which every stage at Christmas hangs alike.</summary>
public static class Yuletide
{
    public static readonly Colour Cranberry = 0xa82c42;
    public static readonly Colour Fir = 0x2c6b4a;
    public static readonly Colour Icing = 0xfffaf0;
    public static readonly Colour Lamplight = 0xffd978;
}
