namespace Escape.Art;

/// <summary>A prop moved, scaled and turned into another place.</summary>
public sealed record Placed(Rect Bounds, Prop Thing) : Prop(Bounds)
{
    /// <summary>Degrees clockwise.</summary>
    public float Turn { get; init; }
    public bool Mirrored { get; init; }

    /// <summary>Has a contact shadow.</summary>
    public bool Grounded { get; init; }

    public override void Draw(Brush b)
    {
        if (Grounded)
            b.ContactShadow(Bounds);
        using var turned = b.Turn(Turn, Bounds.Centre);
        using var facing = b.Transform(Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1, Bounds.Centre));
        using var fitted = b.Transform(Thing.Bounds.Onto(Bounds.Fit(Thing.Bounds.Size)));
        Thing.Draw(b);
    }
}
