namespace Escape.Art;

/// <summary>A piece that stands on the floor, with its front feet on the foot of its bounds.</summary>
public abstract record Furniture(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public FurnitureStyle Style { get; init; }

    /// <summary>The colour of handles and fittings, if not the usual one for the style.</summary>
    public Colour? Metal { get; init; }

    /// <summary>How far it reaches back, as a share of the way to the eye.</summary>
    public float Depth { get; init; } = .08f;

    /// <summary>What it holds, drawn between its back and its front.</summary>
    public Prop[] Contents { get; init; } = [];

    private protected Joinery Joinery => new(Style, Colour, Metal, Unit);
    private protected float Unit => Joinery.UnitOf(Bounds);

    /// <summary>Until disposed, a level surface whose near edge is the foot of <paramref name="surface"/> just fills it.</summary>
    private protected Brush.Scope LookDownOn(Brush b, Rect surface, out float depth)
    {
        depth = Math.Min(Depth * 1.5f, surface.Height / Math.Max(1, surface.Bottom - b.Eye.Y));
        return b.SeenFrom(b.Eye with { Y = surface.Bottom - surface.Height / depth });
    }
}
