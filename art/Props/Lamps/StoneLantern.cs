/*
 * Builds the lantern on a 100 by 200 sheet from overlapping stone shapes, foot first and roof
 * last, then adds either snow or a patch at the base. Its light is painted after the stone.
 */
namespace Escape.Art;

/// <summary>A garden lantern of stone with a hollow for its flame.</summary>
public sealed record StoneLantern(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    public bool Snowy { get; init; }
    /// <summary>
    /// The same hollow that is drawn below: on the 100 by 200 sheet these fractions give x 35, y 66
    /// and a size of 30 by 30. Change both together.
    /// </summary>
    public Rect Inside => Bounds.Part(.35f, .33f, .3f, .15f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var within = b.Within(Bounds, 100, 200);
        b.Shape("M37 112H63Q58 145 66 180H34Q42 145 37 112Z", Colour.Tone(-.08f), -.14f);
        b.Shape("M12 200V188L28 176H72L88 188V200Z", Colour, .18f);
        b.Fill(new(25, 56, 50, 48), Colour, 2, -.15f);
        b.Fill(new(35, 66, 30, 30), Lit ? Bulb : Colour.Tone(-.7f), 4, -.2f);
        b.Shape("M14 102H86V111L66 122H34L14 111Z", Colour, .2f);
        b.Shape("M50 0Q66 16 56 24H44Q34 16 50 0Z", Colour, .2f);
        b.Shape("M40 22H60Q72 48 100 44Q98 58 86 60H14Q2 58 0 44Q28 48 40 22Z", Colour, .2f);
        b.Stroke("M46 26Q42 46 28 56M54 26Q58 46 72 56M39 146H61", Colour.Tone(-.18f), 1.6f);
        if (Snowy)
            b.Shape(
                "M38 19H62Q78 38 98 39Q104 50 84 51Q70 46 60 51Q46 46 34 51Q-4 54 2 39Q22 38 38 19Z",
                SnowCover.White
            );
        else
            b.Shape("M12 200V190Q20 180 28 190Q40 188 42 200Z", 0x6f9152);
        // Coming last, the glow falls over the roof and snow as well as the hollow.
        Shine(b, new(50, 82), 70);
    }
}
