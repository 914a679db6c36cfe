using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A red Christmas hat with a white fur brim and a bobble on its drooping tip.</summary>
sealed record SantaHat() : Prop(new Rect(0, 0, 140, 110))
{
    public override void Draw(Brush b)
    {
        b.Mould("M14 84 Q30 20 84 10 Q122 6 128 44 Q110 30 96 34 Q112 60 120 84Z", Cranberry, 3);
        b.Stroke("M96 34 Q104 58 110 80", Cranberry.Tone(-.3f), 3);
        b.Gleam("M30 70 Q40 36 72 22", 4);
        b.Slab(new(6, 76, 120, 28), Snow, 14, 3);
        foreach (var x in new[] { 24f, 48f, 72f, 96f })
            b.Disc(new(x, 90), 5, Snow.Tone(-.08f));
        b.Plump(new(112, 34, 28, 28), Snow);
    }
}
