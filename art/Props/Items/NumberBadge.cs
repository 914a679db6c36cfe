namespace Escape.Art;

/// <summary>A number on a round plate with a rim of another colour: a badge, or a plate painted with a turn.</summary>
public sealed record NumberBadge(Rect Bounds, int Number, Colour Rim) : Prop(Bounds)
{
    public Colour Face { get; init; } = Palette.Paper;
    public Colour Ink { get; init; } = Palette.Ink;

    /// <summary>The height of the digits, as a share of the width.</summary>
    public float Figures { get; init; } = .6f;

    /// <summary>The badge stands off what it is on, and casts a small shadow.</summary>
    public bool Raised { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        if (Raised)
            b.Shadow(r.Inset(r.Width * .06f).Move(2, 4), 4, .3f, r.Width / 2);
        b.Disc(r.Centre, r.Width * .5f, Rim, .2f);
        b.Disc(r.Centre, r.Width * .42f, Face, 0);
        b.Text($"{Number}", r.Centre, r.Width * Figures, Ink);
    }
}
