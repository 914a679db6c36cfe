namespace Escape.Stages.XH00;

/// <summary>Digits or letters, as large as fits.</summary>
sealed record Lettering(Rect Bounds, string Text) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Text(Text, Bounds, Palette.Ink);
}
