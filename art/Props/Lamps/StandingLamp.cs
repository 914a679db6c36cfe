namespace Escape.Art;

/// <summary>A shaded lamp: a floor lamp when more than twice as tall as wide, else a table lamp.</summary>
public sealed record StandingLamp(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    public override void Draw(Brush b)
    {
        var height = 100 * Bounds.Height / Bounds.Width;
        using var within = b.Within(Bounds, 100, height);
        b.ContactShadow(new(12, 0, 76, height));
        b.Fill(new(47, 50, 6, height - 56), Metal, 2, .2f);
        b.Oval(new(22, height - 11, 56, 12), Metal, .3f);
        var belly = height > 200 ? Rect.Around(new(50, height * .55f), 12, 18) : Rect.Edges(27, 76, 73, height - 6);
        b.Oval(belly, height > 200 ? Metal : Colour.Tone(-.2f), .3f);
        b.Oval(belly.Part(.2f, .2f, .16f, .26f), Colour.Day.Faded(.5f), 0);
        b.Line(new(64, 60), new(64, 80), Metal, 1);
        b.Disc(new(64, 81), 2.4f, Metal);
        DrawShade(b, new(0, 0, 100, 66));
    }
}
