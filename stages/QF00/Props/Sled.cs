/*
 * Paints the sleigh from back to front in its own 420 by 300 space, so the order of the calls
 * decides what hides what.
 */
namespace Escape.Stages.QF00;

/// <summary>A red sleigh with golden runners, and an iron bow by which it is hoisted.</summary>
sealed record Sled() : Prop(new Rect(0, 0, 420, 300))
{
    /// <summary>
    /// Its centre, (210, 22), puts the ring's lower edge against the top of the iron bow.
    /// </summary>
    public Rect Eye => new(188, 0, 44, 44);
    public Rect Seat => new(95, 92, 120, 84);

    public override void Draw(Brush b)
    {
        b.Tubing("M120 190 Q130 60 210 44 Q290 60 300 190", Palette.Iron, 8);
        b.Ring(Eye.Centre, 18, Palette.Brass, 8);
        b.Mould("M50 150 Q200 130 370 150 V220 H60Z", Festive.Cranberry.Tone(-.45f));
        // Drawn before the red body, which then covers the sack's lower edge.
        b.Mould("M236 190 Q214 120 272 96 L258 70 Q286 80 310 68 L298 96 Q360 116 344 190Z", Festive.Dough, 8);
        b.Tubing("M270 98 H300", Festive.Fir, 7);
        // The posts start at 250, above the body's lower edge at 268, so the body hides their
        // tops.
        b.Tubing("M110 250 L96 290 M310 250 L324 290 M400 292 H60 Q6 292 8 246 Q12 220 34 230", Palette.Brass, 12);
        b.Mould(
            "M30 120 Q70 110 84 160 Q96 186 200 184 Q300 186 320 140 Q340 84 410 90 Q420 110 396 124 Q396 268 310 268 H120 Q40 268 44 150 Q20 144 30 120Z",
            Festive.Cranberry.Mix(Palette.Red, .5f),
            8
        );
        b.Stroke("M66 176 Q78 246 130 248 H304 Q366 244 372 130 M130 218 Q170 198 210 218 T290 214", Palette.Brass, 5);
    }
}
