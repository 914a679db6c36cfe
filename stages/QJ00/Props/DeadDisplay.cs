using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A dark panel that shows what it needs in order to wake.</summary>
sealed record DeadDisplay(Rect Bounds, Prop Need) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Scale(.96f), Screen, Bounds.ShortSide * .07f, -2);
        using var dim = b.Faded(.55f);
        b.Draw(Need.At(Bounds.Square().Scale(.5f)));
    }
}
