namespace Escape.Shell;

/// <summary>Stretches its node over the canvas, keeping the chosen edges inside the part that nothing covers.</summary>
public sealed class SafeAreaAdjuster(bool left, bool right, bool top, bool bottom) : Behaviour
{
    /// <summary>The window never cuts the canvas; only the banner's strip is not the scene's own.</summary>
    static readonly Rect Safe = Game.Canvas with { Height = ScreenLayout.Banner.Top };

    protected override void OnStart()
    {
        static Rect Bound(bool follows) => follows ? Safe : Game.Canvas;
        Node.Bounds = Rect.Edges(Bound(left).Left, Bound(top).Top, Bound(right).Right, Bound(bottom).Bottom);
    }
}
