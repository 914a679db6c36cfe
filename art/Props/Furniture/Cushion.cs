namespace Escape.Art;

/// <summary>A cushion: upright in square bounds, lying on the floor in flat ones.</summary>
public sealed record Cushion(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>The colour of the tassels at its corners.</summary>
    public Colour? Tassels { get; init; }

    /// <summary>Room for an embroidered clue.</summary>
    public Rect Face => Bounds.Scale(.6f);

    public override void Draw(Brush b)
    {
        b.ShadeBehind(Bounds.Scale(.92f), Bounds.ShortSide / 18, Bounds.ShortSide / 4);
        using var within = b.Within(Bounds);
        b.Mould(
            "M2 4Q20 6 50 1Q80 6 98 4Q95 25 100 50Q95 75 98 97Q80 94 50 100Q20 94 2 97Q5 75 0 50Q5 25 2 4Z",
            Colour,
            7
        );
        b.Stroke("M7 9L17 19M93 9L83 19M7 92L17 82M93 92L83 82", Colour.Tone(-.3f).Faded(.4f), 1.5f);
        if (Tassels is { } tassels)
            b.Stroke("M2 4L-3 -1M98 4L103 -1M2 97L-3 102M98 97L103 102", tassels, 5);
    }
}
