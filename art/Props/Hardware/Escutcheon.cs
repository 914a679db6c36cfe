namespace Escape.Art;

/// <summary>A keyhole in its metal plate, empty or with a key pushed in.</summary>
public sealed record Escutcheon(Colour Colour) : Prop(new Rect(0, 0, 70, 110))
{
    /// <summary>The colour of the key that is in it.</summary>
    public Colour? Inserted { get; init; }

    /// <summary>Degrees by which that key has been turned.</summary>
    public float KeyTurn { get; init; }
    public Rect Hole => new(24, 34, 22, 44);

    public override void Draw(Brush b)
    {
        b.Mould(
            "M35 0 Q46 12 58 14 Q60 34 70 55 Q60 76 58 96 Q46 98 35 110 Q24 98 12 96 Q10 76 0 55 Q10 34 12 14 Q24 12 35 0Z",
            Colour,
            3
        );

        // Rivets, for a screw would be a promise to whoever holds a screwdriver.
        b.Knob(new(35, 18), 4, Colour);
        b.Knob(new(35, 92), 4, Colour);
        b.Mould("M30 54 A11 11 0 1 1 40 54 L45 78 H25Z", Palette.Ink.Tone(-.4f), -1);
        if (Inserted is { } key)
            b.DrawLying(new InsertedKey(new(key)).At(Rect.Around(new(35, 45), 100), KeyTurn));
    }
}
