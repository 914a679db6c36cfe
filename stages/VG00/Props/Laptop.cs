/*
 * Paints an open laptop from rectangles that are fractions of Bounds, the lid first and the base
 * after it, with CardIn and Unlocked choosing what the display and slot show.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A laptop open on the desk, its card slot in the side of the base.</summary>
sealed record Laptop(Rect Bounds) : Prop(Bounds)
{
    public bool CardIn { get; init; }
    public bool Unlocked { get; init; }

    public Rect Lid => Bounds.Part(.1f, 0, .8f, .66f);
    public Rect Display => Lid.Inset(Lid.Width * .05f);
    public Rect Base => Bounds.Part(0, .66f, 1, .34f);
    public Rect Slot => Base.Part(.02f, .3f, .14f, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Base);
        b.Slab(Lid, Graphite, 8, 2);
        b.Gradient(Display, CardIn ? [Plum.Tone(.3f), Navy] : [Ink, Ink.Tone(.12f)], round: 4);
        // Tested apart from CardIn, so Unlocked alone puts the figure on the dark screen.
        if (Unlocked)
            b.Figure("unlocked", Rect.Around(Display.Centre, Display.Height * .5f));
        b.Polygon(Steel, Base.At(.08f, 0), Base.At(.92f, 0), Base.At(1, 1), Base.At(0, 1));
        b.Polygon(Steel.Tone(-.12f), Base.At(.16f, .12f), Base.At(.84f, .12f), Base.At(.88f, .7f), Base.At(.12f, .7f));
        b.Fill(Slot, Ink, 1);
        // The card starts 0.3 of the slot's width to its left and ends 0.2 inside it, so it sticks
        // out.
        if (CardIn)
            b.Fill(Slot.Part(-.3f, .1f, .5f, .8f), Navy, 1);
    }
}
