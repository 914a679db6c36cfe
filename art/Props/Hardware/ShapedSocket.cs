namespace Escape.Art;

/// <summary>A recess in the silhouette of a thing, cut into a surface of the given colour.</summary>
public sealed record ShapedSocket(Rect Bounds, Prop Thing, Colour Surface) : Prop(Bounds)
{
    public bool Filled { get; init; }

    /// <summary>How deep the cut looks, as a share of the socket's short side: a deeper one reads as empty from afar.</summary>
    public float Depth { get; init; } = .02f;

    public override void Draw(Brush b)
    {
        var lip = Bounds.ShortSide * Depth;
        void Cut(Rect place, float tone)
        {
            using var flat = b.Silhouette(Surface.Tone(tone));
            Thing.At(place).Draw(b);
        }
        using var near = b.Clip(Bounds.Grow(lip * 3));
        Cut(Bounds.Move(lip * .6f, lip), .45f);
        Cut(Bounds, -.65f);
        Cut(Bounds.Inset(lip).Move(lip * .5f, lip), -.4f);
        if (Filled)
            Thing.At(Bounds.Inset(lip)).Draw(b);
    }
}
