namespace Escape.Art;

/// <summary>A cooker with two burners and an oven behind a glass door.</summary>
public sealed record Stove(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    public bool Open { get; init; }
    public bool Lit { get; init; }

    /// <summary>An oven that never opens: its door has no handle.</summary>
    public bool Fixed { get; init; }

    /// <summary>Its own four knobs across the top; without them, for a stove whose knobs a lock or the set draws.</summary>
    public bool HasKnobs { get; init; } = true;
    public Rect Top => Bounds.Part(0, 0, 1, .2f);
    public Rect Inside => Bounds.Part(.12f, .34f, .76f, .48f);

    public override void Draw(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        b.Solid(Bounds, Depth, Colour);
        foreach (var burner in Top.Inset(Unit * 6, 0).Columns(2, Unit * 10))
            b.Slab(
                Rect.Around(b.Away(burner.At(.5f, 0), Depth / 2), burner.Width, Unit * 4),
                Palette.Iron,
                Unit * 2,
                1
            );
        if (HasKnobs)
            foreach (var knob in Top.Columns(4))
                b.Knob(knob.Centre, Unit * 4, Palette.Iron);
        b.Panel(Inside.Grow(Unit * 6), Colour);
        b.Hollow(Inside, Depth, Lit ? Palette.Orange : Palette.Iron);
        b.Draw(Contents);
        if (!Open)
            b.Sheen(Inside);
        if (Open || !Fixed)
            b.Slab(
                Open ? Inside.Part(-.14f, 1, 1.28f, .2f) : Inside.Part(0, -.12f, 1, .06f),
                Palette.Steel,
                Unit * 2,
                1
            );
    }
}
