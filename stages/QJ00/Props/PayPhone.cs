/*
 * Draws the telephone's body and gives out where its keypad and coin return lie; the keypad itself
 * is not drawn here, only measured.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The cherry-red body of a pay telephone, with room for a keypad and a coin return.</summary>
sealed record PayPhone(Rect Bounds) : Prop(Bounds)
{
    public bool ReturnOpen { get; init; }
    public Rect Keypad => Bounds.Part(.11f, .19f, .78f, .61f);
    public Rect CoinReturn => Bounds.Part(.52f, .83f, .36f, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .13f, 1, .87f), Cherry, 22, 7);
        // An open return is a dark hole without the line that marks its closed flap.
        b.Enamel(CoinReturn, ReturnOpen ? Screen : Chrome, 7, 3);
        if (!ReturnOpen)
            b.Line(CoinReturn.At(.3f, .7f), CoinReturn.At(.7f, .7f), Palette.Iron, 3);
        b.Draw(new WallClock(Bounds.Part(.14f, .825f, .26f, .15f), Chrome) { HasHands = false });
        // The sheet lasts to the end of the method, so whatever is placed by Bounds must be drawn
        // before it.
        using var sheet = b.Within(Bounds, 180, 290);
        b.Twine("M8 36Q-22 90 -8 150Q-2 176 4 170", Screen, 6);
        b.Tubing("M60 40V24M120 40V24", Chrome, 8);
        b.Mould("M0 34Q0 0 90 0T180 34Q180 46 158 46T134 24Q90 16 46 24Q44 46 22 46T0 34Z", Cream, 4);
    }
}
