namespace Escape.Art;

/// <summary>Steam or, in a grey colour, smoke rising through its bounds.</summary>
public sealed record Steam(Rect Bounds) : Prop(Bounds)
{
    public Colour Colour { get; init; } = 0xfdf9f2;
    public float Density { get; init; } = .35f;

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var chance = new Chance((int)Bounds.X, (int)Bounds.Y);
        foreach (var place in Bounds.Inset(Bounds.ShortSide * .15f).Grid(3, 4))
            b.Glow(chance.In(place), Bounds.ShortSide * chance.Next(.25f, .42f), Colour.Faded(Density));
    }
}
