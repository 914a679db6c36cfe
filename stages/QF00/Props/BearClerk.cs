namespace Escape.Stages.QF00;

/// <summary>The bear who minds the shop, in a baker's hat.</summary>
sealed record BearClerk(AnimalMood Mood) : Prop(new Rect(0, -44, 150, 224))
{
    public override void Draw(Brush b)
    {
        new TeddyBear(0x9a6238) { Mood = Mood, Bow = Festive.Fir }.Draw(b);
        // Worn low and large, over the seam at the top of the head, which would otherwise look like a cut to be made.
        using var worn = b.Transform(
            Matrix3x2.CreateScale(1.35f, new Vector2(75, 4)) * Matrix3x2.CreateTranslation(0, 22)
        );
        b.Mould("M54 4 C30 -6 40 -36 60 -30 C66 -48 88 -48 92 -30 C112 -36 120 -6 96 4Z", Festive.Icing, 4);
        b.Slab(new(52, -2, 46, 17), Festive.Icing, 4);
        b.Fill(new(52, 4, 46, 4), Festive.Cranberry);
    }
}
