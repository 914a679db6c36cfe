using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A knitted cranberry throw folded over the foot of a quilt, a zigzag band of white across it.</summary>
sealed record KnittedThrow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(6, 8), 8, .25f);
        b.Slab(r, Cranberry, 14, 3);
        b.Fill(r.Part(0, .42f, 1, .14f), Wool, 0, .2f);
        for (var x = r.Left + 12; x < r.Right - 6; x += 20)
            b.Stroke(
                $"M{x - 6} {r.Top + r.Height * .49f}L{x} {r.Top + r.Height * .45f}L{x + 6} {r.Top + r.Height * .49f}",
                Cranberry,
                3
            );
        for (var x = r.Left + 8; x < r.Right; x += 12)
            b.Stroke($"M{x} {r.Bottom - 4}V{r.Bottom + 12}", Cranberry.Tone(-.15f), 4);
    }
}
