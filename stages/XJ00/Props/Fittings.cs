using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>A cord hung straight down from the ceiling to what hangs on it, a lantern or the wind chime.</summary>
sealed record HangingCord(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Line(new(Bounds.MidX, Bounds.Top), new(Bounds.MidX, Bounds.Bottom), Ink, 3);
}

/// <summary>An iron nail in the wall, with a round head.</summary>
sealed record Nail(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Disc(Bounds.Centre, 5, Iron, .3f);
}

/// <summary>
/// A panel fitted over a box's front, which slides away once what the box asks for is set in its lid.
/// </summary>
sealed record FrontPanel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Panel(Bounds, Colour);
}

/// <summary>
/// The heavy cedar frame round the opening in the hearth room's wall through which the water wheel shows.
/// </summary>
sealed record OpeningFrame(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Rim(Bounds, DarkCedar, 18, 2);
}

/// <summary>
/// A door open below a curtain that hangs in front of it: only what shows under the curtain's hem is drawn, so that the
/// curtain is left as it hangs.
/// </summary>
sealed record OpenBelowCurtain(Door Door, float Hem) : Prop(Door.Bounds)
{
    public override void Draw(Brush b)
    {
        using var below = b.Clip(Rect.Edges(Bounds.Left - 20, Hem, Bounds.Right + 20, Bounds.Bottom + 20));
        b.Draw(Door with { Open = true });
    }
}

/// <summary>A white plate lying on the glass counter, on which the dorayaki are set out.</summary>
sealed record DorayakiPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Oval(Bounds.Part(0, .6f, 1, .4f), Rice, .2f);
}
