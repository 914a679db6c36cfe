namespace Escape.Art;

/// <summary>One step in drawing a frame. Two frames with equal steps look the same.</summary>
readonly record struct DrawStep(DrawStep.Kinds Kind, Matrix3x2 Transform, Vector2 Size)
{
    public enum Kinds
    {
        BeginGroup,
        EndGroup,
        Fill,
        Picture,
        Text,
    }

    /// <summary>The fill, the tint or the ink; for a group only its alpha counts.</summary>
    public Colour Colour { get; init; }
    public Picture? Picture { get; init; }
    public TextStyle Text { get; init; }

    /// <summary>Of a fill's corners, or of a group's blur.</summary>
    public float Radius { get; init; }
    public bool Clips { get; init; }
}

/// <summary>Flattens what can be seen of a node tree into steps.</summary>
static class DisplayList
{
    public static void Collect(List<DrawStep> steps, Node node, Matrix3x2 parent, Rect visible, Language language)
    {
        if (!node.Active || node.Opacity <= 0)
            return;
        var transform = node.LocalTransform * parent;
        var area = node.Area.Transform(transform);
        var step = new DrawStep(DrawStep.Kinds.BeginGroup, transform, node.Size);
        if (node.Clips && (visible = visible.Intersect(area)).IsEmpty)
            return;

        var isGroup = node.Clips || node.Blur > 0 || node.Opacity < 1 && node.Children.Count > 0;
        if (isGroup)
            steps.Add(step with { Colour = Colour.White.Faded(node.Opacity), Radius = node.Blur, Clips = node.Clips });
        Colour Own(Colour colour) => isGroup ? colour : colour.Faded(colour.Alpha / 255f * node.Opacity);

        DrawStep? own = node switch
        {
            Pane pane => step with { Kind = DrawStep.Kinds.Fill, Colour = Own(pane.Colour), Radius = pane.Round },
            Image { Picture: { } picture } image => step with
            {
                Kind = DrawStep.Kinds.Picture,
                Picture = picture,
                Colour = Own(image.Tint),
            },
            Label { Text: not "" } label => step with
            {
                Kind = DrawStep.Kinds.Text,
                Text = TextStyle.Of(label, language),
                Colour = Own(label.Colour),
            },
            _ => null,
        };
        if (own is not null && area.Overlaps(visible))
            steps.Add(own.Value);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(steps, node.Children[i], transform, visible, language);
        if (isGroup)
            steps.Add(step with { Kind = DrawStep.Kinds.EndGroup });
    }
}
