namespace Escape.Stages.XU;

/// <summary>Nothing at all, for a view that only its lock and its buttons tell from the view it comes from.</summary>
sealed record Nothing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) { }
}
