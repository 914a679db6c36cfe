namespace Escape.Stages.XH00;

/// <summary>A plus sign, as a card says that two things go together.</summary>
sealed record PlusSign(Colour Ink) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => b.Stroke("M50 22V78M22 50H78", Ink, 12);
}
