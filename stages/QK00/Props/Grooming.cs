using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The booking slip: the services, numbered.</summary>
sealed record BookingSlip(Prop[] Services) : Prop(new Rect(0, 0, 130, 220))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.RaisedSlab(r, Cream, 4, 1);
        b.Slab(new(40, -6, 50, 16), Palette.Iron, 4);
        foreach (var (i, row) in r.Inset(12, 18).Rows(Services.Length, 4).Index())
        {
            b.Text($"{i + 1}.", row.Part(0, .2f, .3f, .6f), Navy);
            b.Fill(row.Part(.36f, 0, .6f, 1), 0x5f8f7a, 6, 0);
            Services[i].At(row.Part(.4f, .06f, .52f, .88f)).Draw(b);
        }
    }
}

/// <summary>A cream tub for washing dogs, on two brass feet, with a pink paw on its side.</summary>
sealed record Washtub(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        foreach (var across in new[] { .18f, .82f })
            b.Slab(r.OnFloor(across, 40, 60), Palette.Brass, 14, 4);
        using var sheet = b.Within(r, 400, 250);
        b.Mould("M14 14 H386 Q384 212 290 214 H110 Q16 212 14 14Z", Cream, 14);
        b.Slab(new(0, 0, 400, 30), Cream.Tone(.3f), 15, 5);
        new Footprint(Track.Paw, Palette.Pink).At(new(160, 74, 80, 80)).Draw(b);
    }
}

/// <summary>The shower's steel pipe up the wall from the floor to its head, over the tub.</summary>
sealed record ShowerPipe(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Tubing("M180 940 V540 Q180 490 240 490 H280 Q325 490 325 560", Palette.Steel, 14);
        b.Slab(Bounds, Palette.Steel, 20, 5);
    }
}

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

/// <summary>A cream wall socket with two pins.</summary>
sealed record WallSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Cream, 8, 2);
        foreach (var pin in Bounds.Inset(16, 22).Columns(2, 14))
            b.Fill(pin, Palette.Ink, 2);
    }
}

/// <summary>The dryer's cord from its plug in the socket, hanging down behind the dog and up to the dryer's handle.</summary>
sealed record DryerCord(Rect Bounds, Vector2 Plug, Vector2 End, float Sag) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (plug, cordEnd) = (Plug, End);
        b.Tubing(
            FormattableString.Invariant(
                $"M{plug.X} {plug.Y} C{plug.X - 10} {Sag - 40} {cordEnd.X - 40} {Sag - 20} {cordEnd.X} {cordEnd.Y}"
            ),
            Palette.Ink,
            4.5f
        );
        b.Slab(Rect.Around(plug, 30, 38), Palette.Ink, 6, 2);
        b.Fill(Rect.Around(plug + new Vector2(0, 6), 14, 4), Palette.Ink.Tone(.25f), 2);
    }
}

/// <summary>A pump bottle in a tyre's colour, with that colour's sign and the direction that it stands for.</summary>
sealed record ShampooBottle(int Way, Colour Colour) : Prop(new Rect(0, 0, 60, 130))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M30 30 V8 H14", Cream.Tone(-.15f), 7);
        b.Slab(new(2, 26, 56, 104), Colour, 14, 5);
        b.Slab(new(9, 44, 42, 76), Cream, 6, 1);
        QK00_Answers.TyreColours[Way].Look.At(new(17, 50, 26, 26)).Draw(b);
        QK00_Answers.Shower00.ChoicesAt(0)[Way].Look.At(new(14, 82, 32, 32)).Draw(b);
    }
}

/// <summary>The shower's drops, falling from its head and spreading as they fall.</summary>
sealed record ShowerSpray(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var chance = new Chance(6);
        for (var drop = 0; drop < 90; drop++)
        {
            var (across, down) = (chance.Next(-.4f, .4f), chance.Next(0, .9f));
            Vector2 At(float depth) => r.At(.5f + across * (1 + depth * 1.4f), depth);
            b.Line(At(down), At(down + .09f), chance.Vary(Spray, .25f).Faded(.85f), 4);
        }
    }
}
