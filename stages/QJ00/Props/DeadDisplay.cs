using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A dark panel that shows what it needs in order to wake.</summary>
sealed record DeadDisplay(Rect Bounds, Prop Need) : Prop(Bounds)
{
    /// <summary>Where it shows the need, once for each; by default once, in the middle.</summary>
    public Rect[]? Places { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Scale(.96f), Screen, Bounds.ShortSide * .07f, -2);
        using var dim = b.Faded(.55f);
        foreach (var place in Places ?? [Bounds.Square().Scale(.5f)])
            b.Draw(Need.At(place));
    }
}
