namespace Escape.Art;

/// <summary>A crank with a square peg on the left and a grip on the right.</summary>
public sealed record CrankHandle(Colour Colour) : Prop(new Rect(0, 0, 150, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M20 84 H64 V18 H100", Palette.Steel, 13);
        b.Slab(new(0, 72, 30, 25), Palette.Steel.Tone(-.2f), 3);
        b.Mould("M90 8 Q150 -10 150 18 Q150 46 90 28Z", Colour, 4);
        b.Gleam("M104 10 Q124 5 136 8", 3);
    }
}
