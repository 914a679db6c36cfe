using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The steel screw cap on the flashlight's tail, flared and turned to show its face with the rings' grooves.</summary>
/// <remarks>
/// The cap is steel against the blue barrel, knurled, parted from it by a dark seam, flared wider than the barrel
/// and turned towards the eye, so that its face shows large, with the pair's two linked grooves lined in gold and
/// silver: a player holding the rings sees where they belong. Nothing says that it twists, for only the rings open it.
/// </remarks>
sealed record TailCap(Rect Bounds, Prop Grooves) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var band = new Rect(-6, 1, 22, 64);
        b.Slab(band.Move(1.5f, 2.5f), Plum.Faded(.3f), 5);
        b.Slab(band, Palette.Steel, 5, 1.5f);
        for (var x = band.Left + 3; x < band.Right - 1; x += 3)
            b.Line(new(x, band.Top + 2), new(x, band.Bottom - 2), Palette.Steel.Tone(-.4f), 1.3f);
        b.Line(new(band.Right, band.Top + 1), new(band.Right, band.Bottom - 1), Palette.Ink.Tone(.1f), 2.2f);
        var face = new Rect(-31, -4, 44, 74);
        b.Oval(face, Palette.Steel.Tone(.3f), 1.5f);
        b.Oval(face.Inset(3.5f, 5), Palette.Steel.Tone(.12f), 1);
        // The two grooves, one above the other as the face stands, their stones outward.
        b.Draw(Grooves.At(Rect.Around(face.Centre, face.Height * .86f, face.Width * .8f), 90));
        b.Gleam("M-26 8 Q-32 33 -26 58", 2.2f);
    }
}
