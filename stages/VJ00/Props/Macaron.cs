namespace Escape.Stages.VJ00;

/// <summary>A macaron seen from the side: two domed shells and a cream filling.</summary>
sealed record Macaron(Colour Colour) : Prop(new Rect(0, 0, 100, 70))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(6, 38, 88, 28), Colour.Tone(-.08f));
        b.Slab(new(10, 30, 80, 12), SweetHouse.Cream, 6, 1);
        b.Plump(new(6, 6, 88, 30), Colour);
        b.Gleam("M22 14 Q50 8 78 14", 3);
    }
}
