namespace Escape.Tests.Fixture;

/// <summary>A plain brass block, which stands for any thing of the fixture's rooms.</summary>
public sealed record Block(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Palette.Brass);
}

/// <summary>A picture that cannot be drawn.</summary>
public sealed record Torn(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => throw new ArgumentException("No ink.");
}
