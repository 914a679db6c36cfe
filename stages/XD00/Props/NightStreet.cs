using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

/// <summary>
/// The street beyond the glazed front door at night: a dark sky, the glow of a street lamp, and the pavement.
/// </summary>
sealed record NightStreet(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Night);
        b.Glow(Bounds.At(.5f, .3f), Bounds.Width * .5f, StreetLamp.Faded(.5f));
        b.Fill(Bounds.Part(0, .75f, 1, .25f), Pavement);
    }
}
