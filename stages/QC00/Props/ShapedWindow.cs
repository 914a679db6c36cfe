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

    public static Prop Sign(string outline) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, _) =>
            {
                b.Shape(outline, 0xb4dcf2);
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
            b.Stroke(Outline, Colour.Night.Faded(.2f), 8);
        }
        b.Tubing(Outline, Palette.Oak.Tone(.15f), 5.5f);
    }
}
