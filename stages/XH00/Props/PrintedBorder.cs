using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>The red border printed round a seal, and, if it is to be cut, the dashed line across its middle.</summary>
sealed record PrintedBorder(Rect Bounds) : Prop(Bounds)
{
    public bool Dashed { get; init; }

    public override void Draw(Brush b)
    {
        b.Rim(Bounds.Inset(3), Vermilion, 6);
        if (!Dashed)
            return;
        foreach (var dash in Bounds.Part(.08f, .49f, .84f, .02f).Columns(9, 7))
            b.Fill(dash, Palette.Ink);
    }
}
