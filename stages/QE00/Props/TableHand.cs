using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>The gold hand painted on a turntable, pointing up from its hub; it turns about its middle.</summary>
sealed record TableHand(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M50 6 L62 30 H55 V54 H45 V30 H38Z", Colour, 2);
        b.Disc(new(50, 50), 12, Gold, .3f);
        b.Disc(new(50, 50), 5, Colour.Tone(-.3f), .2f);
    }
}
