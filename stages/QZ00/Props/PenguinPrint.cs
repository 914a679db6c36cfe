namespace Escape.Stages.QZ00;

/// <summary>
/// A penguin's footprint, pointing up: a round heel and, in front of it, three broad toes fanning forwards, so that the
/// print says which way its walker went.
/// </summary>
sealed record PenguinPrint(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        // The web between the toes, paler, makes a foot of it: a bare fork of three lines read as a Y either way up.
        b.Shape("M50 76 L14 18 Q50 2 86 18 Z", Colour.Faded(.45f), 0);
        b.Disc(new(50, 84), 13, Colour, -.2f);
        b.Line(new(50, 74), new(50, 16), Colour, 11);
        b.Line(new(50, 70), new(18, 22), Colour, 10);
        b.Line(new(50, 70), new(82, 22), Colour, 10);
        foreach (var tip in new Vector2[] { new(50, 12), new(15, 18), new(85, 18) })
            b.Disc(tip, 7, Colour);
    }
}
