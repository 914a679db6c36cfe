using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A compartment's card reader: the card's emblem in a disc over a gilt slot in which the card shows faint.</summary>
sealed record CardSlot(Rect Bounds, CardKey Card) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var reader = r.Part(0, .5f, 1, .5f);
        b.Disc(r.At(.5f, .2f), r.Width * .27f, Ivory);
        b.Draw(Card.Emblem!.At(Rect.Around(r.At(.5f, .2f), r.Width * .4f)));
        b.Slab(reader, Gold, 5, 1.5f);
        var recess = reader.Scale(.8f).Fit(Card.Bounds.Size);
        b.Slab(recess, Gold.Tone(-.45f), 4, -1.5f);
        // The card itself, faint in the recess, says what goes in.
        using (b.Faded(.5f))
            b.Draw(Card.At(recess.Scale(.86f)));
        b.Rim(recess.Scale(.86f), Ivory.Faded(.7f), 3, 6);
    }
}
