/*
 * Describes the logo as an asset whose picture is painted only when its encoding function is
 * called, layer over layer from the shadow up to the letters.
 */
namespace Escape.Template;

/// <summary>The plaque that bears a stage's name on its title screen.</summary>
static class TitleLogo
{
    public static readonly Rect Sheet = new(0, 0, 1000, 330);

    /// <summary>
    /// The cost is the sheet's area, 1000 by 330, or 330000.
    /// </summary>
    public static Asset AssetOf(string word, Colour colour) =>
        new(
            $"{Stage.LogoPicture}.png",
            () => Raster.Encode(Sheet, b => Paint(b, word, colour), isCutOut: true),
            Cost: Sheet.Width * Sheet.Height
        );

    static void Paint(Brush b, string word, Colour colour)
    {
        var plaque = Sheet.Inset(50, 46);
        b.Shadow(plaque.Move(0, 12), 16, .55f, 70);
        b.Fill(plaque, Palette.Brass, 70, .25f);
        b.Fill(plaque.Inset(10), colour, 60, .12f);
        b.Rim(plaque.Inset(26), Skin.Cream.Faded(.4f), 3, 46);
        foreach (var side in new[] { .075f, .925f })
            b.Knob(plaque.At(side, .5f), 12, Palette.Brass);
        var letters = plaque.Inset(120, 42);
        // This darker copy, 6 units lower, must be drawn first so that the cream letters cover all
        // but its edge.
        b.Text(word, letters.Move(0, 6), colour.Tone(-.5f));
        b.Text(word, letters, Skin.Cream);
    }
}
