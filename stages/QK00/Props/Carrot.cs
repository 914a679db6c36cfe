namespace Escape.Stages.QK00;

/// <summary>A plush carrot in its patch of felt, pulled out not at all (0), halfway (1) or nearly all the way (2).</summary>
sealed record Carrot(int Height) : Prop(new Rect(0, 0, 70, 130))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(2, 106, 66, 22), Palette.Walnut, -.15f);
        using (b.Clip(new Rect(0, -10, 70, 130)))
        using (b.Transform(Matrix3x2.CreateTranslation(0, 74 - Height * 37)))
        {
            b.Tubing("M35 38 L20 10 M35 38 V4 M35 38 L50 10", Palette.Green, 9);
            b.Mould("M15 44 Q35 26 55 44 Q54 84 35 128 Q16 84 15 44Z", Palette.Orange, 5);
        }
    }
}
