namespace Escape.Stages.VZ;

/// <summary>
/// A key pushed into a keyhole plate. The plate is drawn again with the hole filled by the key's blade, so that the
/// key stands in the hole instead of beside an empty one.
/// </summary>
sealed record TurnedKey(Rect Sheet, Key Key, Prop Plate, string Hole, Vector2 Centre, float Turn) : Prop(Sheet)
{
    /// <summary>In the plate of a coloured box or of the diary's clasp.</summary>
    public static TurnedKey InPlate(Key key, Colour plate, float turn = 0) =>
        new(new(0, 0, 70, 110), key, new Escutcheon(plate), "M30 54 A11 11 0 1 1 40 54 L45 78 H25Z", new(35, 50), turn);

    /// <summary>In the round plate of a door.</summary>
    public static TurnedKey InDoor(Door door, float turn = 0) =>
        new(
            new(0, 0, 100, 100),
            Key.Exit,
            new Sketch(new(0, 0, 100, 100), (b, _) => b.Oval(new(12, 0, 76, 100), door.Metal, .3f)),
            "M44 50A14 14 0 1 1 56 50L62 78H38Z",
            new(50, 50),
            turn
        );

    public override void Draw(Brush b)
    {
        b.Draw(Plate);
        b.Mould(Hole, (Key.Metal ?? Key.Colour).Tone(-.15f), 1);
        b.Draw(new InsertedKey(Key).At(Rect.Around(Centre, Sheet.Width * 1.3f), Turn));
    }
}
