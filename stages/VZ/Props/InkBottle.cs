namespace Escape.Stages.VZ;

/// <summary>A squat bottle of ink, with anything on its label.</summary>
sealed record InkBottle(Colour Ink, Prop? Label = null) : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        b.Mould("M34 24H66V36Q96 40 96 60V110Q96 120 86 120H14Q4 120 4 110V60Q4 40 34 36Z", Ink, 4);
        b.Slab(new(28, 0, 44, 27), Palette.Iron, 5);
        b.Gleam("M12 62Q12 48 30 44", 4);
        b.Fill(new(18, 58, 64, 52), Palette.Paper, 6);
        Label?.At(new(20, 54, 60, 60)).Draw(b);
    }
}
