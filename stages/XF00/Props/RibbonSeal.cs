/*
 * Layers a plum band down the middle of Bounds, then the red wax over it, offset darker wax first,
 * so that the ribbon vanishes under the seal.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A ribbon bound round an envelope, its ends sunk in a broad wax seal.</summary>
sealed record RibbonSeal(Rect Bounds, Rect Seal) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var band = Rect.Edges(r.MidX - 7, r.Top - 1, r.MidX + 7, r.Bottom + 1);
        b.Slab(band, Plum, 1.5f, .6f);
        // Only the centre of Seal is used: the wax measures 40 by 38 whatever size is passed.
        var seal = Rect.Around(Seal.Centre, 40, 38);
        b.Plump(seal.Move(1.5f, 2), Palette.Red.Tone(-.35f));
        b.Plump(seal, Palette.Red);
        b.Plump(Rect.Around(seal.At(.2f, .9f), 12, 10), Palette.Red);
        b.Plump(Rect.Around(seal.At(.82f, .12f), 10, 9), Palette.Red);
        b.Draw(Symbols.Star(Palette.Red.Tone(-.3f)).Look.At(seal.Inset(11)));
    }
}
