/*
 * Paints the trough on a 270 by 360 sheet fitted to its bounds, from the tiled wall forward to the
 * tap and the soap. Tap and Basin are fractions of the same bounds, so they have to be adjusted by
 * hand if the drawing on the sheet is rearranged.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A low, tiled washing trough with a tap.</summary>
sealed record Trough(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Mint = 0x9fdcc8;

    public bool Running { get; init; }
    /// <summary>
    /// On the sheet this is about x = 70 to 200 and y = 22 to 216, which takes in the handle, the
    /// spout and the falling water.
    /// </summary>
    public Rect Tap => Bounds.Part(.26f, .06f, .48f, .54f);
    public Rect Basin => Bounds.Part(0, .54f, 1, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 270, 360);
        b.Shadow(new(14, 6, 252, 350), 8);
        new Tiling(0xfdf8ee, TileStyle.Checker) { Second = Mint, Scale = .3f }.Cover(b, new Rect(10, 0, 250, 200), 20);
        // A solid plinth, with no doors: there is nothing to open under the trough.
        b.Slab(new(16, 230, 238, 130), Mint, 14, 4);
        b.Slab(new(0, 172, 270, 80), 0xfdfaf2, 24, 5);
        b.Slab(new(40, 180, 190, 36), 0xc4d6e0, 18, -4);
        b.Oval(new(123, 200, 24, 8), Iron);
        // The water is painted before the tap so that the spout covers its upper end. It falls
        // from y = 92 to 204, the middle of the drain.
        if (Running)
        {
            b.Fill(new(129, 92, 12, 112), ((Colour)0x7cc8ee).Faded(.85f), 5);
            b.Gleam("M133 104 V150 M137 160 V190", 1.5f);
            b.Draw(new WaterSplash(0x7cc8ee).At(new(108, 174, 54, 36)));
        }
        b.Knob(new(135, 62), 17, Steel);
        b.Tubing("M135 42 V92", Steel, 16);
        b.Slab(new(124, 88, 22, 9), Steel.Tone(-.15f), 3, 1);
        b.Tubing("M115 38 H155", Steel.Tone(.2f), 10);
        b.Knob(new(135, 37), 7, Blue);
        b.Draw(new Figure("soap").At(new(8, 152, 36, 36)));
    }
}
