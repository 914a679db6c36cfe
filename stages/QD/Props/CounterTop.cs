namespace Escape.Stages.QD;

/// <summary>The thick wooden top laid over the counter's drawers.</summary>
sealed record CounterTop(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Solid(Bounds, .09f, Wood);
}
