/*
 * Paints cork, glass and sand from back to front, with the bottle's outline serving both as the
 * glass and as the clip for what goes inside it.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A corked glass bottle of coloured sand in layers.</summary>
sealed record SandBottle() : Prop(new Rect(0, 0, 80, 130))
{
    public override void Draw(Brush b)
    {
        const string Glass = "M28 14 H52 V34 Q78 44 78 70 V120 Q78 130 68 130 H12 Q2 130 2 120 V70 Q2 44 28 34Z";
        Colour[] layers = [Palette.Pink, Palette.Yellow, Palette.Blue.Tone(.25f), Palette.Pink];
        b.Slab(new(30, 0, 20, 20), Palette.Oak, 3, 1);
        b.Mould(Glass, 0xd5e6ee);
        using var inside = b.Clip(Glass);
        // Each layer starts 19 lower than the last, at 52, 71, 90 and 109, and runs on down, so
        // the next one covers all but a wavy strip of it.
        foreach (var (i, layer) in layers.Index())
            using (b.Within(Bounds.Move(0, 52 + i * 19)))
                b.Shape("M0 6 Q25 -4 50 4 T100 2 V100 H0Z", layer, 0);
        // The constant seed keeps the grains from being scattered anew at each drawing.
        var chance = new Chance(1);
        for (var grain = 0; grain < 140; grain++)
            b.Disc(chance.In(Bounds.Part(0, .46f, 1, .54f)), .7f, Plum.Faded(.35f), 0);
        b.Gleam("M12 112 V70 Q13 54 26 46", 4);
    }
}
