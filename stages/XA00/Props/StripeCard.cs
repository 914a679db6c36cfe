namespace Escape.Stages.XA00;

/// <summary>A locker's key card: plastic with a dark magnetic stripe, a gold chip and the bath's emblem.</summary>
sealed record StripeCard(Colour Colour, Prop Emblem) : Prop(new Rect(0, 0, 140, 88))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 9, 1.5f);
        b.Fill(new(0, 12, 140, 14), Colour.Tone(-.6f));
        b.Slab(new(16, 40, 28, 22), Palette.Brass, 4, 1);
        b.Stroke("M17 47 H43 M17 55 H43 M30 41 V61", Palette.Brass.Tone(-.35f), .9f);
        b.Gleam("M14 75 H66", 4);
        Emblem.At(new(82, 34, 46, 44)).Draw(b);
    }
}
