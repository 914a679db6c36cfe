namespace Escape.Stages.QU00;

/// <summary>A door's round brass rose with the square spindle bare in its middle, where a lever is fitted.</summary>
sealed record BareSpindle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.1f, .75f, .8f, .3f));
        b.Plump(Bounds, SoapShop.Brass);
        b.Plump(Bounds.Scale(.7f), SoapShop.Brass.Tone(-.15f));
        b.Slab(Bounds.Scale(.32f), Palette.Steel.Tone(-.2f), 2, 2);
    }
}

/// <summary>
/// The empty place in a panel where a part is still missing: a dark recess with the part's own outline traced in it,
/// so that it reads as a slot for that part and not as a dead key.
/// </summary>
sealed record PartSocket(Rect Bounds, Colour Lining, PartSocket.Parts Part) : Prop(Bounds)
{
    public enum Parts
    {
        Button,
        CrossHandle,
    }

    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .08f, Lining);
        var ink = SoapShop.Cream.Faded(.85f);
        var c = Bounds.Centre;
        var r = Math.Min(Bounds.Width, Bounds.Height) / 2;
        if (Part == Parts.Button)
        {
            b.Ring(c, r * .62f, ink, 3);
            return;
        }
        var (arm, half) = (r * .78f, r * .2f);
        b.Stroke(
            $"M{c.X - half} {c.Y - arm} L{c.X + half} {c.Y - arm} L{c.X + half} {c.Y - half} L{c.X + arm} {c.Y - half} "
                + $"L{c.X + arm} {c.Y + half} L{c.X + half} {c.Y + half} L{c.X + half} {c.Y + arm} L{c.X - half} {c.Y + arm} "
                + $"L{c.X - half} {c.Y + half} L{c.X - arm} {c.Y + half} L{c.X - arm} {c.Y - half} L{c.X - half} {c.Y - half} Z",
            ink,
            3
        );
    }
}
