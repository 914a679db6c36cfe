using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// What turns with a turntable's glass: the gold hand painted on it, pointing up from its hub, and the lacquer grip on its
/// rim at the hand's end, by which the glass is turned. It is drawn on a square a tenth wider than the turntable, so that
/// the rim lies at <see cref="Rim"/> from its middle, about which it turns.
/// </summary>
sealed record TableHand(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>The turntable's radius, in this prop's units.</summary>
    public const float Rim = 50 / 1.1f;

    /// <summary>The size of the square it is drawn on beside the turntable's hub, whose side is the turntable's radius.</summary>
    public const float HubScale = 2.2f;

    public override void Draw(Brush b)
    {
        var top = 50 - Rim;
        // The hand reaches from the hub nearly to the grip, broad enough to be read from across the room.
        b.Mould("M50 14 L58 28 H53 V50 H47 V28 H42Z", Colour, 1);
        b.Disc(new(50, 50), 6, Gold, .3f);
        b.Disc(new(50, 50), 2.5f, Colour.Tone(-.3f), .2f);
        // The grip stands across the rim, half on the glass and half over the cloth, with ridges for the fingers.
        var grip = new Rect(44, top - 4, 12, 11);
        b.Slab(grip, Gold.Tone(-.25f), 3, 1);
        b.Slab(grip.Inset(1.2f), Cinnabar, 2.4f, 1);
        foreach (var x in new[] { 47.5f, 50f, 52.5f })
            b.Line(new(x, top - 2f), new(x, top + 5f), Lacquer.Tone(-.3f), .9f);
    }
}
