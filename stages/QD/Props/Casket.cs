namespace Escape.Stages.QD;

/// <summary>A small brass-edged case whose front slides away: the base of each of the shop's curiosities.</summary>
sealed record Casket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Rect Front => Bounds.Inset(Bounds.ShortSide * .07f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds, .025f, Colour, 5);
        if (Open)
            b.Niche(Front, .02f, 0x7c2f36);
        else
            DrawFront(b);
        b.Rim(Front, Palette.Brass, Bounds.ShortSide * .02f, 2);
    }

    void DrawFront(Brush b)
    {
        b.Slab(Front, Colour.Tone(.08f), 3, 1.5f);
        using var sheet = b.Within(Front);
        b.Stroke("M8 20Q20 20 20 8H80Q80 20 92 20V80Q80 80 80 92H20Q20 80 8 80Z", Colour.Tone(.24f), 1.2f);
    }
}
