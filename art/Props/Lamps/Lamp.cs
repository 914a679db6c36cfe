namespace Escape.Art;

/// <summary>A source of light, drawn on a sheet of its own that is fitted to its bounds.</summary>
public abstract record Lamp(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Lit { get; init; } = true;
    public Colour Metal { get; init; } = Palette.Brass;

    protected Colour Bulb => Lit ? 0xfff0b8 : 0xcfcbc6;

    protected void Shine(Brush b, Vector2 centre, float radius)
    {
        if (Lit)
            b.Glow(centre, radius, Palette.Yellow.Tone(.4f).Faded(.5f));
    }

    /// <summary>A pleated cloth shade.</summary>
    protected void DrawShade(Brush b, Rect r)
    {
        Shine(b, r.At(.5f, .7f), r.Width * 1.2f);
        using var within = b.Within(r);
        var cloth = Lit ? Colour.Mix(Bulb, .35f) : Colour;
        b.Shape("M24 2Q50 -3 76 2L100 92Q50 106 0 92Z", cloth, Lit ? -.14f : .1f);
        b.Stroke("M33 3L18 94M44 2L39 96M56 2L61 96M67 3L82 94", cloth.Tone(-.13f), 1.2f);
        b.Stroke("M24 2Q50 -3 76 2M1 92Q50 106 99 92", Colour.Tone(-.22f), 4);
    }
}
