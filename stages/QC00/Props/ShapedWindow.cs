using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A window on the orchard. Each room's has an outline of its own, on a sheet of 100 by 100.</summary>
sealed record ShapedWindow(Rect Bounds, string Outline) : Prop(Bounds)
{
    public const string Square = "M4 4 H96 V96 H4Z";
    public const string Round = "M2 50 A48 48 0 1 0 98 50 A48 48 0 1 0 2 50Z";
    public const string SixSided = "M26 8 H74 L98 50 L74 92 H26 L2 50Z";

    /// <summary>What lies on the glass, on the same sheet.</summary>
    public Prop[] OnGlass { get; init; } = [];

    /// <summary>
    /// The bars of the sash: a rail below the top pane and a stile between the two lower ones, clear of what is
    /// written across the top. A picture has no bars, so they tell a window from a framed painting.
    /// </summary>
    const string Bars = "M0 58 H100 M50 58 V100";
    const string BarShadows = "M0 60 H100 M51.6 60 V100";

    public static Prop Sign(string outline) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, _) =>
            {
                b.Shape(outline, 0xb4dcf2);
                using (b.Clip(outline))
                    b.Stroke(Bars, Palette.Oak, 7);
                b.Stroke(outline, Palette.Oak, 10);
            }
        );

    public override void Draw(Brush b)
    {
        if (!Bounds.Grow(30).Overlaps(b.Visible))
            return;
        using var sheet = b.Within(Bounds);
        using (b.Clip(Outline))
        {
            b.Draw(new Orchard(Outline.Length).At(new(-4, -14, 108, 127)));
            b.Draw(OnGlass);
            // Two streaks of light on the glass, which a painting does not catch.
            b.Shape("M34 0H58L0 70V41ZM66 0H72L0 87V80Z", Colour.Day.Faded(.15f), 0);
            // The bars stand a little inside the glass, and cast a soft shadow on it down and to the right.
            b.Stroke(BarShadows, Colour.Night.Faded(.18f), 3.4f);
            b.Tubing(Bars, Palette.Oak.Tone(.1f), 2.6f);
            b.Stroke(Outline, Colour.Night.Faded(.2f), 8);
        }
        b.Tubing(Outline, Palette.Oak.Tone(.15f), 5.5f);
        // A square window is set in the wall on a sill, as no picture is.
        if (Outline == Square)
        {
            b.Shadow(new Rect(-2, 98, 104, 6), 3, .35f, 1);
            b.Slab(new(-6, 95, 112, 6), Palette.Oak.Tone(.08f), 1.5f);
        }
    }
}
