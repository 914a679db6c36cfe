namespace Escape.Stages.XH00;

/// <summary>A bar with a stroke hanging from its middle, one to four quarters of the way down.</summary>
sealed record HangingBar(int Length) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => b.Stroke($"M20 4H80M50 4V{Length * 24}", Palette.Ink, 9);
}
