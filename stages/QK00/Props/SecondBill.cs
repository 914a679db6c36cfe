using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The clerk's wish after the first bill: that one paled and ticked off, as given already, and after a plus,
/// clear of it and in full colour, the one that it still wants.</summary>
sealed record SecondBill() : Prop(new Rect(0, 0, 340, 90))
{
    const string Tick = "M38 46 L60 68 L100 22";

    public override void Draw(Brush b)
    {
        // Without the plus, a player read the tick and the bill together as paid.
        using (b.Faded(.35f))
            new Bill().At(new(0, 10, 136, 72)).Draw(b);
        b.Stroke(Tick, Cream, 20);
        b.Stroke(Tick, 0x3f9a4f, 11);
        b.Stroke("M170 24V70M147 47H193", Palette.Ink, 10);
        new Bill().At(new(204, 10, 136, 72)).Draw(b);
    }
}
