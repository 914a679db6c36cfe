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
