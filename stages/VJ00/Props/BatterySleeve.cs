namespace Escape.Stages.VJ00;

/// <summary>A plastic sleeve that makes thin cells up to the size of a fat one: a tube open at both ends.</summary>
sealed record BatterySleeve() : Prop(new Rect(0, 0, 150, 70))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 8, 134, 54), SweetHouse.Lemon, 8, 3);
        b.Oval(new(122, 12, 22, 46), Palette.Iron.Tone(.2f));
        b.Oval(new(127, 20, 12, 30), SweetHouse.Lemon.Tone(-.3f));
        b.Stroke("M30 12 V58 M100 12 V58", SweetHouse.Lemon.Tone(-.2f), 2);
        b.Gleam("M14 16 H118", 3);
    }
}
