namespace Escape.Art;

/// <summary>The light of an hour, laid over a whole view.</summary>
public sealed record Light(TimeOfDay Time) : Prop(new Rect(0, 0, 1280, 1500))
{
    const float Reach = 560;

    static readonly Colour Lamplight = ((Colour)0xffcf70).Faded(.16f);

    /// <summary>Places around which lamps or a fire spread warm light.</summary>
    public Vector2[] Lamps { get; init; } = [];

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        // Props are coloured for daylight, so a clear day needs no pass over the whole picture.
        (int Lit, int Shade)? tint = Time switch
        {
            TimeOfDay.Evening => (0xffdcb0, 0xdcb0b8),
            TimeOfDay.Night => (0xa4acd8, 0x8c90c0),
            TimeOfDay.Overcast => (0xe8eef8, 0xd0d8e8),
            _ => null,
        };
        if (tint is var (lit, shade))
            b.Relight(Bounds.Grow(400), lit, shade, Time == TimeOfDay.Night ? Lamps : [], Reach, 0x785420);
        if (Time != TimeOfDay.Night)
            foreach (var lamp in Lamps)
                b.Glow(lamp, Reach, Lamplight);
    }
}
