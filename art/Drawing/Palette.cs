namespace Escape.Art;

/// <summary>The colours that props share. A stage brings its own as well.</summary>
public static class Palette
{
    public static readonly Colour Ink = 0x3a2f3d;
    public static readonly Colour Paper = 0xf8efdc;
    public static readonly Colour Brass = 0xe0b04a;
    public static readonly Colour Steel = 0xb4bcc6;
    public static readonly Colour Iron = 0x55525e;
    public static readonly Colour Pine = 0xd8b184;
    public static readonly Colour Oak = 0xb98655;
    public static readonly Colour Walnut = 0x7a4e32;

    // Clue colours: far enough apart to be told from one another and named.
    public static readonly Colour Red = 0xd9473b;
    public static readonly Colour Orange = 0xf08a2e;
    public static readonly Colour Yellow = 0xf5cf3d;
    public static readonly Colour Green = 0x4da355;
    public static readonly Colour Blue = 0x3c7ed1;
    public static readonly Colour Purple = 0x8d5bbf;
    public static readonly Colour Pink = 0xf293b8;
}
