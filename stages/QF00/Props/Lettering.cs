namespace Escape.Stages.QF00;

/// <summary>A word painted on a sign, as large as fits.</summary>
sealed record Lettering(Rect Bounds, string Word, Colour Paint) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Text(Word, Bounds, Paint);
}
