namespace Escape.Stages.VJ00;

/// <summary>A plain brass-edged tile with one digit on it, as a price tag is: nothing on it turns.</summary>
sealed record DigitTile(int Digit) : Prop(new Rect(0, 0, 70, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 70, 100), Palette.Brass, 8, 2);
        b.Fill(new(8, 6, 54, 88), SweetHouse.Cream, 6);
        b.Text($"{Digit}", new Rect(8, 20, 54, 60), SweetHouse.Licorice);
    }
}
