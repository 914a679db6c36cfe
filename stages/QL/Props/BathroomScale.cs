/*
 * Paints a bathroom scale back to front from fractions of its bounds, so it keeps its layout at
 * any size.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A flat digital scale on the floor, its display dark or reading a weight.</summary>
sealed record BathroomScale(Rect Bounds) : Prop(Bounds)
{
    public string? Reading { get; init; }

    public Rect Platform => Bounds.Part(.02f, 0, .96f, .76f);
    /// <summary>
    /// Reaches from .09 to .39 of the height, just past the tread panel's top at .48 × .76 ≈ .365,
    /// so it must be painted after that panel.
    /// </summary>
    public Rect Display => Rect.Around(Bounds.At(.44f, .24f), Bounds.Width * .62f, Bounds.Height * .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .7f, 1, .3f), Graphite, 10, 2);
        b.Slab(Platform, Plastic, 18, 3);
        b.Fill(Platform.Part(.06f, .48f, .88f, .44f), Plastic.Tone(-.07f), 12);
        b.Fill(Display, Club.Screen, 5);
        // Null leaves the screen dark, with neither text nor glow.
        if (Reading is { } text)
        {
            b.Text(text, Display.Inset(6, 3), ScreenGlow);
            b.Glow(Display.Centre, Display.Width * .6f, ScreenGlow.Faded(.25f));
        }
    }
}
