using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>An iron plate on a door, with the card it takes drawn on it, a slit under the card and a red lamp.</summary>
sealed record CardSlotPlate(Rect Bounds, CardKey Card) : Prop(Bounds)
{
    public Rect Slot => Bounds.Part(.2f, .68f, .6f, .08f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.RaisedSlab(r, Palette.Iron, 10, 3);
        Card.At(r.Part(.2f, .12f, .6f, .46f)).Draw(b);
        b.Fill(Slot, Colour.Night, 3, -.2f);
        b.Knob(r.At(.88f, .72f), r.Width * .03f, Palette.Red);
    }
}

/// <summary>A card pushed into a slit, its end standing out below it.</summary>
sealed record InsertedCard(Rect Slot, float Length, Colour Colour) : Prop(Slot.Grow(20))
{
    public override void Draw(Brush b) => b.Slab(Slot.Inset(6, 0).Move(0, 4) with { Height = Length }, Colour, 4);
}
