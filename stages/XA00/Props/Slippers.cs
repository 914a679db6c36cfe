namespace Escape.Stages.XA00;

/// <summary>A pair of bath-house slippers set side by side on the floor, toes to the wall.</summary>
sealed record Slippers(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var half in r.Columns(2, r.Width * .08f))
        {
            b.ContactShadow(half);
            b.Oval(half, Colour.Tone(-.25f));
            b.Oval(half.Inset(half.Width * .08f, half.Height * .1f), Colour.Tone(.1f));
            // The band over the toes.
            var band = half.Part(0, 0, 1, .55f);
            b.Fill(band.Inset(0, band.Height * .1f), Colour, band.Height * .45f);
            b.Line(band.At(.2f, .3f), band.At(.8f, .3f), Bathhouse.Foam.Faded(.35f), half.Height * .05f);
        }
    }
}
