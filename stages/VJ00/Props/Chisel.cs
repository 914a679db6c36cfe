namespace Escape.Stages.VJ00;

/// <summary>A wood chisel, its blade on the right: a flat steel blade as wide as the handle, bevelled to its edge.</summary>
sealed record Chisel() : Prop(new Rect(0, 0, 170, 36))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 8 Q4 4 10 4 H70 Q76 4 78 10 V26 Q76 32 70 32 H10 Q4 32 4 28Z", SweetHouse.Gingerbread, 4);
        b.Slab(new(78, 11, 10, 14), Palette.Brass, 2, 1);
        b.Slab(new(88, 14, 12, 8), Palette.Steel.Tone(-.1f), 1, 1);
        b.Mould("M100 6 H154 L166 30 H100Z", Palette.Steel, 1.5f);
        // The bevel that makes the edge.
        b.Stroke("M150 6 L160 30", Palette.Steel.Tone(-.3f), 2);
        b.Gleam("M10 10 H68 M104 11 H148");
    }
}
