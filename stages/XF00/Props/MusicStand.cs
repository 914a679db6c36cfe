namespace Escape.Stages.XF00;

/// <summary>A music stand of bent metal rod on three feet, its ledge at the top.</summary>
sealed record MusicStand(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 120, 220);
        b.Tubing("M60 0 V214 M60 170 L10 218 M60 170 L110 218 M-26 14 H146", Colour, 7);
    }
}
