namespace Escape.Stages.QK00;

/// <summary>The dark hole of a bolt already taken out.</summary>
sealed record EmptyScrewHole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Disc(Bounds.Centre, Bounds.Width * .22f, Palette.Ink.Tone(.15f), -.3f);
}
