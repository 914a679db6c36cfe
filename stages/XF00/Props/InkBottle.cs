using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A bottle of blue ink with a gold cap and a label.</summary>
sealed record InkBottle() : Prop(Square)
{
    public override void Draw(Brush b)
    {
        b.Mould("M36 26 H64 V38 Q90 42 90 62 V90 Q90 98 82 98 H18 Q10 98 10 90 V62 Q10 42 36 38Z", Indigo, 4);
        b.Slab(new(31, 8, 38, 22), Gold, 4);
        b.Fill(new(24, 58, 52, 28), Ivory, 4);
        b.Text("INK", new Rect(28, 61, 44, 22), Indigo);
    }
}
