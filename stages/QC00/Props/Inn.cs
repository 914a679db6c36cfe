namespace Escape.Stages.QC00;

/// <summary>The colours of the inn.</summary>
static class Inn
{
    public static readonly Colour Hinoki = 0xecd0a0;
    public static readonly Colour Scarlet = 0xdc3b34;
    public static readonly Colour Gold = 0xedc255;
    public static readonly Colour Petal = 0xf58fb0;
    public static readonly Colour Cream = 0xfcf3e2;
    public static readonly Colour Lacquer = 0x3b2630;
    public static readonly Colour Leaf = 0x86b862;
    public static readonly Colour Bark = 0x7b5140;
    public static readonly Colour Cobalt = 0x2c5fc0;
    public static readonly Colour Water = 0x8fd6d6;
}
