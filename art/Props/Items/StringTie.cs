namespace Escape.Art;

/// <summary>
/// A string tied round a box, its turns and its bow laid along SVG path data on a sheet of
/// <paramref name="Sheet"/> units that is stretched over the bounds.
/// </summary>
public sealed record StringTie(Rect Bounds, Vector2 Sheet, Colour Colour, params (string Path, float Width)[] Turns)
    : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, Sheet.X, Sheet.Y);
        foreach (var (path, width) in Turns)
            b.Twine(path, Colour, width);
    }
}
