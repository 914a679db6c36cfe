namespace Escape.Art;

/// <summary>Three rising wisps.</summary>
public sealed record SteamWisps() : Prop(new Rect(0, 0, 70, 80))
{
    /// <summary>White for steam seen against a room; a pale grey shows it on a pale ground, such as an item's tile.</summary>
    public Colour Tint { get; init; } = Colour.Day;

    public override void Draw(Brush b)
    {
        const string Wisps = "M12 74 C0 56 24 44 12 22 M35 76 C20 52 50 34 35 5 M58 74 C46 56 70 44 58 22";
        b.Stroke(Wisps, Tint.Faded(.2f), 11);
        b.Stroke(Wisps, Tint.Faded(.5f), 5);
    }
}
