namespace Escape.Art;

/// <summary>Falling snow or, in pink, petals.</summary>
public sealed record Snowfall() : Prop(new Rect(0, 0, 1280, 1500))
{
    public Colour Colour { get; init; } = 0xf8fbff;

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var chance = new Chance(1);
        foreach (var place in Bounds.Grow(400).Grid(20, 22))
            b.Disc(chance.In(place), chance.Next(1.5f, 5), Colour.Faded(chance.Next(.45f, .9f)), 0);
    }
}
