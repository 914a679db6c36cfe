namespace Escape.Stages.VJ00;

/// <summary>
/// A toy railway laid along the floor, seen from above and in front: wooden sleepers lying flat, narrower at the far
/// rail than at the near one, and two shining steel rails across them.
/// </summary>
sealed record ToyTrack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var (far, near) = (r.Y + r.Height * .18f, r.Bottom - r.Height * .08f);
        for (var x = r.X + 10; x < r.Right - 20; x += 34)
            b.Mould($"M{x + 3} {far} H{x + 17} L{x + 22} {near} H{x - 2}Z", SweetHouse.Chocolate.Tone(.08f), 1);
        foreach (var (y, thickness) in new[] { (.32f, 7f), (.74f, 10f) })
        {
            var rail = Rect.Edges(r.X, r.Y + r.Height * y - thickness / 2, r.Right, r.Y + r.Height * y + thickness / 2);
            b.Slab(rail, Palette.Steel, 3, 2);
            b.Gleam($"M{rail.X + 4} {rail.Y + 2} H{rail.Right - 4}", 2);
        }
    }
}
