namespace Escape.Art;

/// <summary>Props as one camera sees them: <see cref="Camera"/> is the part of the room that fills a picture of <see cref="Size"/>.</summary>
public sealed record Shot(IReadOnlyList<Prop> Props, Rect Camera, Vector2 Eye, Vector2 Size)
{
    /// <summary>The sheet on which a room is laid out.</summary>
    public static readonly Rect Sheet = new(0, 0, ScreenLayout.View.Width, ScreenLayout.View.Height);

    public static readonly Vector2 UsualEye = new(640, 620);

    /// <summary>Has no background, and so no vignette.</summary>
    public bool IsCutOut { get; init; }

    /// <summary>The whole picture, in its own pixels.</summary>
    public Rect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>From the room to the picture's pixels.</summary>
    public Matrix3x2 ToPicture => Camera.Onto(Area);

    public static Shot Of(IReadOnlyList<Prop> scenery) => new(scenery, Sheet, UsualEye, Sheet.Size);

    /// <summary>Each change stands in for the prop that it was made from with <c>with</c>, or else is added in front.</summary>
    public Shot With(IEnumerable<Prop> changes)
    {
        var props = Props.ToList();
        foreach (var change in changes)
        {
            var at = props.FindIndex(change.IsSameThingAs);
            if (at != props.FindLastIndex(change.IsSameThingAs))
                throw new InvalidOperationException(
                    $"The {change.GetType().Name} at {change.Bounds} could stand for several props that were copied from one another. Make the one that changes with 'new'."
                );
            if (at < 0)
                props.Add(change);
            else
                props[at] = change;
        }
        return this with { Props = props };
    }

    /// <summary>Paints the picture with its top left corner at the origin.</summary>
    public void Paint(Brush b)
    {
        using (b.Transform(ToPicture))
        using (b.SeenFrom(Eye))
            b.Draw([.. Props.OrderBy(prop => prop.LiesOverAll)]);
        if (!IsCutOut)
            b.Vignette(Area);
    }

    /// <summary>Paints the picture so that it covers <paramref name="area"/>, cropping what does not fit.</summary>
    public void Paint(Brush b, Rect area)
    {
        using var clip = b.Clip(area);
        using var fitted = b.Transform(Area.Onto(area.Cover(Size)));
        Paint(b);
    }
}
