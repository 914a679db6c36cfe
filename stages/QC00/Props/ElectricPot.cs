/*
 * Draws the kettle on its own sheet of 120 by 120, handle first so that the body covers its ends.
 * Hot changes the gauge's colour and adds steam.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A cordless kettle, spout on the left, whose gauge turns red when it is hot.</summary>
sealed record ElectricPot(bool Hot = false) : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M82 30 H100 Q114 32 112 50 Q110 84 92 96", Lacquer, 10);
        b.Mould("M4 20 H82 Q96 70 96 112 H16 Q14 70 22 44Z", Petal.Tone(.15f), 6);
        b.Mould("M28 21 Q54 2 80 21Z", Lacquer);
        b.Slab(new(14, 108, 84, 12), Lacquer, 4);
        b.Slab(new(64, 38, 14, 60), Palette.Steel.Tone(.4f), 7, -1);
        b.Fill(new(66, 50, 10, 46), Hot ? Scarlet : Palette.Blue.Tone(.3f), 5);
        b.Draw(new Blossom(Cream).At(new(28, 62, 28, 28)));
        // The steam starts at -6, -16, so a hot kettle paints beyond its own bounds.
        if (Hot)
            b.Draw(new SteamWisps().At(new(-6, -16, 32, 36)));
    }
}
