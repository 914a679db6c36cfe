using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A square floor drain seen from above, with a little key caught under its grate until it is fished out.</summary>
sealed record Drain(Rect Bounds) : Prop(Bounds)
{
    public bool KeyInside { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Chrome.Tone(-.05f), 10, 2);
        var well = Bounds.Inset(Bounds.Width * .1f);
        b.Fill(well, Graphite.Tone(-.45f), 6);
        if (KeyInside)
            new Key(Palette.Brass) { Small = true, Bow = Key.Bows.Round }
                .At(well.Scale(.7f), 30)
                .Draw(b);
        foreach (var bar in well.Columns(7, well.Width * .06f))
            b.Slab(bar with { X = bar.X + bar.Width * .3f, Width = bar.Width * .4f }, Chrome, 2, 1.5f);
    }
}
