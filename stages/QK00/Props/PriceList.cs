using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The blackboard's price list: a row for each service, its picture, a dotted leader and its price.</summary>
sealed record PriceList((Prop Service, string Price)[] Lines) : Prop(new Rect(0, 0, 220, 300))
{
    public override void Draw(Brush b)
    {
        foreach (var (row, (service, price)) in Bounds.Rows(Lines.Length, 6).Zip(Lines))
        {
            service.At(row.Part(0, 0, .3f, 1)).Draw(b);
            b.Text("· · ·", row.Part(.34f, .2f, .3f, .6f), Cream.Faded(.6f));
            b.Text(price, row.Part(.66f, .08f, .32f, .84f), Cream);
        }
    }
}
