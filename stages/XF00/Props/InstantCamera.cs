/*
 * Draws a camera whose flash window, small lamp and battery bay all change with the one flag
 * Powered. The body is laid out on a 120 by 100 sheet, and the bay goes on last, once that sheet
 * is closed, because its place is reckoned from Bounds.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>An instant camera whose battery bay is on its front.</summary>
sealed record InstantCamera(Rect Bounds) : Prop(Bounds)
{
    public bool Powered { get; init; }
    /// <summary>
    /// On the body's sheet this spans x 6 to 37.2, just clear of the lens ring, which begins at 40.
    /// </summary>
    public Rect Bay => Bounds.Part(.05f, .36f, .26f, .24f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using (b.Within(Bounds, 120, 100))
        {
            b.Slab(new(2, 4, 116, 72), 0xa9d6cf, 14, 3);
            b.Mould("M4 68 H116 L120 94 Q120 100 112 100 H8 Q0 100 0 94Z", Ivory);
            b.Slab(new(20, 82, 80, 6), Palette.Ink, 3, -1);
            b.Slab(new(90, 12, 22, 16), Powered ? Colour.Day : Palette.Steel, 3, 1);
            b.Knob(new(101, 48), 6, RosePink);
            b.Knob(new(16, 20), 4, Powered ? Palette.Green : Palette.Iron);
            b.Knob(new(64, 40), 24, Ivory);
            b.Disc(new(64, 40), 18, Palette.Ink);
            b.Disc(new(64, 40), 10, 0x4a5f96, .3f);
            b.Gleam("M54 34 Q57 28 64 27");
        }
        b.Draw(new BatteryHolder(1, Powered ? 1 : 0) { CellColour = Palette.Green }.At(Bay));
    }
}
