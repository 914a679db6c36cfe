/*
 * Paints the slide on a 500 by 580 sheet fitted to the bounds, tower first and chute last, so that
 * the chute passes in front of the posts. SealTrail lays its wet streak on a sheet of the same
 * size along the same curve, so a change to either must be matched there.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A slide with a roofed tower, whose chute runs down to the left.</summary>
sealed record PlaySlide(Rect Bounds) : Prop(Bounds)
{
    public Rect Deck => Bounds.Part(.6f, .43f, .38f, .03f);

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 500, 580);
        // The ground line comes first, then the x of the chute's leg (160) and of the two tower
        // posts (312 and 484), as drawn below.
        b.FootShadows(578, 160, 312, 484);
        b.Tubing("M312 100 V574 M484 100 V574", Cubbies.Maple, 18);
        b.Tubing("M322 320 H474 M322 380 H474 M322 440 H474 M322 500 H474", Green, 12);
        b.Mould("M280 112 L398 4 L516 112 Q398 132 280 112Z", Red, 5);
        b.Draw(Symbols.Star(Yellow).Look.At(new(372, 50, 52, 52)));
        b.Tubing("M160 480 V572", Cubbies.Maple, 14);
        b.Mould("M496 250 H300 C200 256 190 520 0 530 V562 C220 556 230 290 310 280 H496Z", Blue.Tone(.15f), 5);
        b.Tubing("M494 252 H300 C200 258 190 522 2 532", Yellow, 9);
    }
}
