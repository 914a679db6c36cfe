namespace Escape.Stages.XF00;

/// <summary>A black crotchet, the note of the score's lanes.</summary>
sealed record Crotchet(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.Inset(8, 18), Palette.Ink);
        b.Line(Bounds.At(.87f, .5f), Bounds.At(.87f, -.8f), Palette.Ink, 9);
    }
}
