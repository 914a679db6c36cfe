namespace Escape.Art;

/// <summary>What a lock looks like and where its buttons are. A mechanism of the template makes it work.</summary>
public abstract record LockFace(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>The numbered buttons.</summary>
    public abstract IReadOnlyList<Rect> Keys { get; }
    public virtual Rect? Enter => null;
    public virtual Rect? Reset => null;

    /// <summary>The parts that change, in the order that the face's mechanism expects.</summary>
    public abstract IReadOnlyList<Indicator> Indicators { get; }

    /// <summary>In the view where the lock works, its indicators are cut-outs and are left out of the picture.</summary>
    internal bool IsWorking { get; init; }

    /// <summary>How each indicator stands for what has been entered. Unless a face knows better, each shows the look of that number.</summary>
    /// <param name="held">The key that is down, or the place whose piece is lifted.</param>
    public virtual IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(value => new Pose(value));

    public sealed override void Draw(Brush b)
    {
        DrawPlate(b);
        if (IsWorking)
            return;
        foreach (var indicator in Indicators)
            indicator.DrawAtRest(b);
    }

    /// <summary>Draws all that never changes.</summary>
    protected abstract void DrawPlate(Brush b);
}
