namespace Escape.Stages.XF00;

/// <summary>A letter in ink, filling its place: a dial's label.</summary>
sealed record Lettering(Rect Bounds, char Letter) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Text($"{Letter}", Bounds, Palette.Ink);
}
