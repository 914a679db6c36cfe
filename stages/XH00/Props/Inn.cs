namespace Escape.Stages.XH00;

/// <summary>The inn's own colours.</summary>
static class Inn
{
    public static readonly Colour Timber = 0x553a2e;
    public static readonly Colour Indigo = 0x2f4680;
    public static readonly Colour Vermilion = 0xe0492c;
    public static readonly Colour Snow = 0xf5f8ff;
    public static readonly Colour Stone = 0x9a9aa6;
    public static readonly Colour Cypress = 0xe2bf8c;
    public static readonly Colour Lamplight = 0xffe6a8;
}
