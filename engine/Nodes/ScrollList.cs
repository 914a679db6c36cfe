namespace Escape.Engine;

/// <summary>A window on taller content, moved by the wheel or by dragging.</summary>
public sealed class ScrollList : Node
{
    const float ThumbWidth = 10;

    readonly Pane? thumb;

    /// <param name="thumb">The colour of a bar at the right edge that shows where the window lies, if there is to be one.</param>
    public ScrollList(string name, Rect bounds, float contentHeight, Colour? thumb = null)
        : base(name, bounds)
    {
        Solid = Clips = true;
        Content = Add(new Node("Content", Area with { Height = contentHeight }));
        if (thumb is { } colour)
            this.thumb = Add(new Pane("ScrollThumb", default, colour) { Round = ThumbWidth / 2 });
        PlaceThumb();
    }

    public Node Content { get; }

    /// <summary>The furthest that the content can be scrolled.</summary>
    public float Reach => Math.Max(0, Content.Bounds.Height - Bounds.Height);

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => -Content.Bounds.Y;
        set
        {
            Content.Bounds = Content.Bounds with { Y = -Math.Clamp(value, 0, Reach) };
            PlaceThumb();
        }
    }

    /// <summary>Makes the window taller or shorter, keeping the content where it is as far as it can.</summary>
    public void Resize(float height)
    {
        Bounds = Bounds with { Height = height };
        Offset = Offset;
    }

    void PlaceThumb()
    {
        if (thumb is null)
            return;
        thumb.Active = Reach > 0;
        if (Reach == 0)
            return;
        var height = Math.Max(ThumbWidth * 6, Bounds.Height * Bounds.Height / Content.Bounds.Height);
        var top = (Bounds.Height - height) * Offset / Reach;
        thumb.Bounds = new(Bounds.Width - ThumbWidth * 1.6f, top, ThumbWidth, height);
    }
}
