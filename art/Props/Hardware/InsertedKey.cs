namespace Escape.Art;

/// <summary>A key sticking out of a keyhole that lies at the centre of its bounds.</summary>
public sealed record InsertedKey(Key Key) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>Turns the bow to point at the player, and a little down and to the right.</summary>
    static readonly Matrix3x2 Foreshortened = new(-.56f, -.26f, 0, .8f, 100, 48);

    public override void Draw(Brush b)
    {
        var metal = Key.Metal ?? Key.Colour;
        b.Tubing("M50 50 L66 58", metal.Tone(-.12f), 10);
        b.Plump(new(56, 46, 9, 20), metal);
        using var turned = b.Transform(Foreshortened);
        b.DrawLying(new Sketch(new(0, 0, 70, 70), (brush, _) => Key.DrawBow(brush)));
    }
}
