namespace Escape.Art;

/// <summary>The light of an hour, laid over a whole view.</summary>
public sealed record Light(TimeOfDay Time) : Prop(new Rect(0, 0, 1280, 1500))
{
    /// <summary>Places around which lamps or a fire spread warm light.</summary>
    public Vector2[] Lamps { get; init; } = [];

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var (lit, shade) = Time switch
        {
            TimeOfDay.Morning => (Wash(0xffe9c0, .16f), Wash(0x6f86c0, .08f)),
            TimeOfDay.Evening => (Wash(0xff9a4a, .2f), Wash(0x5a3070, .2f)),
            TimeOfDay.Night => (Wash(0x27357a, .26f), Wash(0x171a48, .36f)),
            TimeOfDay.Overcast => (Wash(0xc4d2e6, .12f), Wash(0x59668a, .12f)),
            _ => (Wash(0xfff6e2, .12f), Wash(0xfff6e2, 0)),
        };
        b.Gradient(Bounds.Grow(400), [lit, shade], across: true);
        foreach (var lamp in Lamps)
            b.Glow(lamp, 520, Wash(0xffc56e, .3f));
    }

    static Colour Wash(Colour colour, float opacity) => colour.Faded(opacity);
}
