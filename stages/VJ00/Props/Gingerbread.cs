namespace Escape.Stages.VJ00;

/// <summary>A gingerbread biscuit in the shape of a little man, iced with white lines and buttons.</summary>
sealed record GingerbreadMan() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M50 6 A14 14 0 0 1 62 28 H82 Q90 34 82 40 H66 V60 L80 88 Q76 96 68 92 L50 70 L32 92 Q24 96 20 88 L34 60 V40 H18 Q10 34 18 28 H38 A14 14 0 0 1 50 6Z",
            SweetHouse.Gingerbread,
            4
        );
        b.Stroke(
            "M44 18 H45 M55 18 H56 M44 24 Q50 28 56 24 M22 34 H30 M70 34 H78 M26 86 L32 78 M74 86 L68 78",
            SweetHouse.Cream,
            2.5f
        );
        b.Disc(new(50, 44), 3.5f, SweetHouse.Berry);
        b.Disc(new(50, 54), 3.5f, SweetHouse.Mint);
    }
}
