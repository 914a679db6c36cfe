namespace Escape.Stages.VJ00;

/// <summary>A kitchen scale with a round dial and a wide pan on top.</summary>
sealed record KitchenScale(Colour Colour) : Prop(new Rect(0, 0, 130, 150))
{
    /// <summary>The pan's face, where things lie to be weighed.</summary>
    public static readonly Rect Pan = new(6, 20, 118, 26);

    public override void Draw(Brush b)
    {
        b.Slab(new(18, 50, 94, 96), Colour, 14, 4);
        b.Disc(new(65, 96), 30, SweetHouse.Cream);
        b.Ring(new(65, 96), 30, Colour.Tone(-.3f), 3);
        b.Line(new(65, 96), new(80, 80), SweetHouse.Licorice, 3);
        b.Slab(new(56, 42, 18, 10), Palette.Steel, 2, 1);
        b.Oval(new(6, 26, 118, 22), Palette.Steel);
        b.Gleam("M20 30 Q65 24 110 30", 2);
    }
}
