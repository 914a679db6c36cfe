namespace Escape.Stages.VJ00;

/// <summary>A toy railway laid along the floor: two shining steel rails on close-set wooden sleepers.</summary>
sealed record ToyTrack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        for (var x = r.X + 6; x < r.Right - 16; x += 30)
            b.Slab(new(x, r.Y + r.Height * .12f, 18, r.Height * .8f), SweetHouse.Chocolate, 3, 1);
        foreach (var y in new[] { .3f, .72f })
        {
            var rail = Rect.Edges(r.X, r.Y + r.Height * y - 5, r.Right, r.Y + r.Height * y + 5);
            b.Slab(rail, Palette.Steel, 3, 2);
            b.Gleam($"M{rail.X + 4} {rail.Y + 2} H{rail.Right - 4}", 2);
        }
    }
}
