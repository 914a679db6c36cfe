using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A numbered tin of dog food, with a picture of the food on its label.</summary>
sealed record FoodTin(Rect Bounds, int Number) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        DrawTin(b, Bounds, $"{Number}");
        QK00_Answers.Shelf01.Solution[Number - 1].Look.At(Bounds.Part(.1f, .43f, .8f, .46f)).Draw(b);
    }

    /// <summary>A steel tin with a cream label, and a navy band on it that bears its number.</summary>
    public static void DrawTin(Brush b, Rect r, string number)
    {
        b.Gradient(r, [Palette.Steel, Palette.Steel.Tone(.5f), Palette.Steel.Tone(-.3f)], across: true, round: 6);
        b.Fill(r.Inset(0, 7), Cream);
        b.Fill(r.Part(0, .08f, 1, .32f), Navy);
        b.Text(number, r.Part(0, .08f, 1, .32f), Cream);
    }
}

/// <summary>
/// The lock that the tins open shows one of them, its number and its food left off: a plain tin, with a paw on its
/// label.
/// </summary>
sealed record TinSign() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var tin = Bounds.OnFloor(.5f, 68, 94);
        FoodTin.DrawTin(b, tin, "");
        new Footprint(Track.Paw, Navy).At(tin.Part(.22f, .45f, .56f, .42f)).Draw(b);
    }
}
