using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A red Christmas hat with a white fur brim and a bobble on its drooping tip.</summary>
sealed record SantaHat() : Prop(new Rect(0, 0, 140, 110))
{
    public override void Draw(Brush b)
    {
        b.Mould("M14 84 Q30 20 84 10 Q122 6 128 44 Q110 30 96 34 Q112 60 120 84Z", Cranberry, 3);
        b.Slab(new(6, 76, 120, 28), Snow, 14, 3);
        b.Plump(new(112, 34, 28, 28), Snow);
    }
}
