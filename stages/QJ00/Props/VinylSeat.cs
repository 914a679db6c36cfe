using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A swivel stool on a chrome stem; given a mark, a chair whose back bears it.</summary>
sealed record VinylSeat(Symbol? Mark = null) : Prop(Rect.Edges(0, Mark is null ? 0 : -100, 100, 160))
{
    public override void Draw(Brush b)
    {
        if (Mark is not null)
        {
            b.Tubing("M24 16V-30M76 16V-30", Chrome, 6);
            b.Enamel(new(4, -100, 92, 84), Cherry, 30, 4);
            b.SuitBadge(Rect.Around(new(50, -58), 60), Mark);
        }
        b.Oval(new(14, 142, 72, 18), Chrome, .4f);
        b.ChromeBar(new(43, 30, 14, 120));
        b.Tubing("M22 104Q50 122 78 104M22 104H78", Chrome, 4);
        b.ChromeBar(new(3, 20, 94, 22), 11);
        b.Slab(new(0, 0, 100, 30), Cherry, 15, 6);
        b.Gleam("M16 9Q34 4 56 5", 3);
    }
}
