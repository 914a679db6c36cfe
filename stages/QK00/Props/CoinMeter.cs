using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The shower's coin meter: the price on it in tokens, over two slits.</summary>
sealed record CoinMeter(Rect Bounds, Prop Price) : Prop(Bounds)
{
    public Rect[] Slots => Bounds.Part(.14f, .5f, .72f, .34f).Columns(2, 14);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.RaisedSlab(r, Navy, 12, 3);
        Price.At(r.Part(.16f, .1f, .68f, .32f)).Draw(b);
        foreach (var slot in Slots)
        {
            b.Slab(slot, Palette.Steel, 6, 2);
            b.Fill(Rect.Around(slot.Centre, 7, slot.Height * .7f), Palette.Ink, 3);
        }
    }
}

/// <summary>A coin pushed halfway into an upright slit: its rim stands out of the slit towards the viewer.</summary>
sealed record CoinInSlot(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var rim = Rect.Around(r.Centre, 14, r.Height * .64f);
        b.Fill(rim.Move(7, 5), Palette.Ink.Faded(.35f), 7, 0);
        b.Slab(rim, Palette.Brass, 7, 2);
        b.Fill(rim.Part(.18f, .12f, .28f, .76f), Palette.Brass.Tone(.4f), 2, 0);
    }
}
