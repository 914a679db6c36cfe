namespace Escape.Art;

/// <summary>A thing that can be drawn. A state is a property, so the same thing in another state is one <c>with</c>.</summary>
public abstract record Prop(Rect Bounds)
{
    /// <summary>Survives <c>with</c>, which is how a view knows which of its props a changed one stands for.</summary>
    object Identity { get; init; } = new();

    /// <summary>
    /// The thing that the player takes, opens, turns or uses something on, which this prop draws; null for scenery.
    /// Every view that draws it must let it be worked there, or lead to the view where it is (see <see cref="LiveThings.Live"/>).
    /// </summary>
    public string? LiveAs { get; internal init; }

    /// <summary>Light and weather are drawn after everything else, even after props that a variant adds. As they change
    /// what lies under them, a change to one is echoed over all of its reach.</summary>
    public virtual bool LiesOverAll => false;

    /// <summary>Where a prop is expected, its bounds will do as the place.</summary>
    public static implicit operator Rect(Prop prop) => prop.Bounds;

    public abstract void Draw(Brush b);

    /// <summary>Another one like this, scaled to fit <paramref name="place"/> and turned clockwise.</summary>
    public Placed At(Rect place, float turn = 0) => new(place, this) { Turn = turn };

    /// <summary>Another one like this, scaled to stand on the floor of <paramref name="place"/> with a shadow under it.</summary>
    public Placed StandingIn(Rect place)
    {
        var size = place.Fit(Bounds.Size).Size;
        return new(place.OnFloor(.5f, size.X, size.Y), this) { Grounded = true };
    }

    /// <summary>This prop taken out of a view.</summary>
    public Prop Gone() => Becomes(new Sketch(Bounds, (_, _) => { }));

    /// <summary>A different prop that takes this one's place in a view.</summary>
    public Prop Becomes(Prop other) => other with { Identity = Identity };

    internal bool IsSameThingAs(Prop other) => Identity == other.Identity;
}
