/*
 * Composes the photograph from its shadow, white card, sky and turned arrow, then marks it with
 * dots; Press is a zero-based index into the shelf lock's answer.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>An instant photograph of Cupid's arrow, which points the way of one press; the dots tell which.</summary>
sealed record Snapshot(int Press) : Prop(new Rect(0, 0, 100, 124))
{
    public static readonly Prop CupidsArrow = new Sketch(
        Square,
        (b, r) =>
        {
            b.Draw(Symbols.Heart(RosePink).Look.At(r.Scale(.6f)));
            b.Shape("M50 0 L66 26 H53 V78 L61 86 V100 L50 91 L39 100 V86 L47 78 V26 H34Z", Plum);
        }
    );

    public override void Draw(Brush b)
    {
        var picture = new Rect(7, 7, 86, 86);
        b.Shadow(Bounds.Move(2, 3), 2, round: 2);
        b.Fill(Bounds, 0xfffcf6, 2, .02f);
        b.Gradient(picture, [0xb9dcf0, 0xfbe6e4]);
        // The unturned arrow points up, and each unit of the answer adds a quarter turn, so 2
        // points it down.
        b.Draw(CupidsArrow.At(picture.Inset(5), 90 * XF00_Answers.Shelf02.Answer[Press]));
        // Press 2 gives three dots in a strip 42 wide, from 29 to 71, which stays centred under
        // the picture.
        foreach (var dot in Rect.Around(new(50, 108), 14 * (Press + 1), 14).Columns(Press + 1))
            b.Disc(dot.Centre, 4.6f, Plum);
    }
}
