namespace Escape.Stages.VJ00;

/// <summary>An open pastry box of pink card, its lid up behind, seen from the front.</summary>
sealed record DonutBox(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r with { Height = r.Height * .4f }, SweetHouse.Icing.Tone(-.05f), 3, 2);
        b.Slab(Rect.Edges(r.X, r.Y + r.Height * .4f, r.Right, r.Bottom), SweetHouse.Icing, 3, 2);
        b.Stroke($"M{r.X + 4} {r.Y + r.Height * .55f} H{r.Right - 4}", SweetHouse.Cream, 2);
    }
}
