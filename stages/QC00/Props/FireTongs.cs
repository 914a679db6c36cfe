namespace Escape.Stages.QC00;

/// <summary>Iron chopsticks for charcoal, joined by a ring, with their points down.</summary>
sealed record FireTongs() : Prop(new Rect(0, 0, 44, 170))
{
    public override void Draw(Brush b)
    {
        b.Ring(new(22, 15), 13, Palette.Brass, 3.5f);
        b.BothSides(
            22,
            () =>
            {
                b.Mould("M6 24 H14 L20 170 H17Z", Palette.Iron, 1.2f);
                b.Plump(new(4, 17, 12, 12), Palette.Brass);
                b.Stroke("M8 40 h6 M8.5 47 h6 M9 54 h6", Palette.Brass, 2);
            }
        );
    }
}
