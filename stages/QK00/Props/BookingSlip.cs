/*
 * Draws a slip divided into as many rows as there are services, each row holding a number, a
 * coloured patch and the service's prop fitted inside that patch.
 */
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
            // Rows count from 0, so Services[0] is numbered 1.
            b.Text($"{i + 1}.", row.Part(0, .2f, .3f, .6f), Navy);
            b.Fill(row.Part(.36f, 0, .6f, 1), 0x5f8f7a, 6, 0);
            Services[i].At(row.Part(.4f, .06f, .52f, .88f)).Draw(b);
        }
    }
}
