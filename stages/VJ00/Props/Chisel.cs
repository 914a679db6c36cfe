namespace Escape.Stages.VJ00;

/// <summary>A wood chisel, its blade on the right.</summary>
sealed record Chisel() : Prop(new Rect(0, 0, 170, 36))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 8 Q4 4 10 4 H70 Q76 4 78 10 V26 Q76 32 70 32 H10 Q4 32 4 28Z", SweetHouse.Gingerbread, 4);
        b.Slab(new(78, 12, 12, 12), Palette.Brass, 2, 1);
        b.Mould("M90 11 H150 L168 15 V21 L150 25 H90Z", Palette.Steel, 1.5f);
        b.Gleam("M10 10 H68 M92 14 H148");
    }
}
