namespace Escape.Stages.VJ00;

/// <summary>A digit on a wheel's window, with the digits before and after it showing small above and below.</summary>
sealed record DigitDrum(int Digit) : Prop(new Rect(0, 0, 70, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 70, 100), Palette.Brass, 8, 2);
        b.Fill(new(8, 6, 54, 88), SweetHouse.Cream, 6);
        var ink = SweetHouse.Licorice;
        b.Text($"{(Digit + 9) % 10}", new Rect(8, 8, 54, 18), ink.Faded(.5f));
        b.Text($"{Digit}", new Rect(8, 28, 54, 46), ink);
        b.Text($"{(Digit + 1) % 10}", new Rect(8, 74, 54, 18), ink.Faded(.5f));
    }
}
