namespace Escape.Art;

/// <summary>A plate held on by a screw in each corner.</summary>
public sealed record CoverPlate(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Flat { get; init; }

    /// <summary>How many screws are still in.</summary>
    public int Screws { get; init; } = 4;

    /// <summary>A sign stamped in the middle of the plate, of what lies behind it.</summary>
    public Prop? Emblem { get; init; }
    public Rect Face => Bounds.Inset(Bounds.ShortSide * .24f);

    /// <summary>A screw's place, in reading order.</summary>
    public Rect ScrewAt(int i) =>
        Rect.Around(Bounds.Inset(Bounds.ShortSide * .14f).At(i % 2, i / 2), Bounds.ShortSide * .17f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.ShortSide / 50;
        b.Shadow(Bounds.Move(unit * .5f, unit), unit, round: unit * 3);
        b.Slab(Bounds, Colour, unit * 3, unit);
        b.Slab(Face, Colour, unit * 2, -unit * .5f);
        if (Emblem is not null)
            b.Draw(Emblem.At(Rect.Around(Face.Centre, Face.ShortSide * .8f)));
        for (var i = 0; i < 4; i++)
            new Screw(Palette.Steel) { Flat = Flat, Removed = i < 4 - Screws }
                .At(ScrewAt(i))
                .Draw(b);
    }
}
