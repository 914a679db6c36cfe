/*
 * Draws a closed door with its badge and keyhole, or, when Open, only a strip 20 high along the
 * top edge.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A crayon-coloured door that slides up out of the way, uncovering a compartment.</summary>
sealed record CubbyDoor(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool HasKeyhole { get; init; } = true;
    public Prop? Emblem { get; init; }
    /// <summary>
    /// Worked out from Bounds alone, so it gives a place even when the door is open or HasKeyhole
    /// is false.
    /// </summary>
    public Rect Keyhole => Rect.Around(Bounds.At(.5f, .7f), 30, 46);
    public Rect Inside => Bounds.Inset(12, 6).OnFloor(.5f, Bounds.Width * .74f, Bounds.ShortSide * .7f);

    public override void Draw(Brush b)
    {
        var leaf = Open ? Bounds with { Height = 20 } : Bounds;
        b.Shadow(leaf.Move(1, 3), 2, .35f);
        b.Slab(leaf, Colour.Tone(.35f), 10, 3);
        // The badge and the keyhole are placed by the full Bounds, so on the raised leaf they
        // would hang in the open compartment.
        if (Open)
            return;
        b.Rim(leaf.Inset(8), Colour.Tone(.65f), 2, 7);
        if (Emblem is not null)
        {
            var badge = Rect.Around(Bounds.At(.5f, .3f), 62);
            b.Plump(badge, Paper);
            b.Draw(Emblem.At(badge.Scale(.7f)));
        }
        if (HasKeyhole)
            b.Draw(new Escutcheon(Colour).At(Keyhole));
    }
}
