namespace Escape.Stages.VJ00;

/// <summary>A wooden toy railway laid along the floor: two grooves in a pale board on sleepers.</summary>
sealed record ToyTrack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        for (var x = r.X + 10; x < r.Right - 20; x += 40)
            b.Slab(new(x, r.Y + r.Height * .2f, 24, r.Height * .7f), SweetHouse.Chocolate, 3, 1);
        b.Slab(
            Rect.Edges(r.X, r.Y + r.Height * .35f, r.Right, r.Y + r.Height * .65f),
            SweetHouse.Caramel.Tone(.2f),
            4,
            2
        );
        b.Stroke(
            $"M{r.X} {r.Y + r.Height * .44f} H{r.Right} M{r.X} {r.Y + r.Height * .56f} H{r.Right}",
            SweetHouse.Caramel.Tone(-.3f),
            3
        );
    }
}
