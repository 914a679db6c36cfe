using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A raft in the harbour, painted with a suit's mark.</summary>
sealed record PinFloat(Rect Bounds, Symbol Suit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r.Part(-.06f, .76f, 1.12f, .3f), NeonCyan.Faded(.4f));
        b.Slab(r.Part(0, .12f, 1, .8f), Cherry, 9);
        b.Oval(r.Part(0, 0, 1, .3f), Cream);
        b.SuitBadge(Rect.Around(r.At(.5f, .56f), r.Height * .6f), Suit);
    }
}
