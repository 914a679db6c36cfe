namespace Escape.Art;

/// <summary>A figure of the installed set, such as "mushroom". Use one only where it is that very thing.</summary>
public sealed record Figure(string Name) : Prop(new Rect(0, 0, 100, 100))
{
    // The figures leave a sixteenth of their square empty on each side.
    const float WithMargin = 16 / 14f;

    public override void Draw(Brush b) => b.Figure(Name, Bounds.Scale(WithMargin));
}
