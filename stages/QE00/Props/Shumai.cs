using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>An open-topped pork dumpling in its yellow wrapper, an orange bead of roe on top.</summary>
sealed record Shumai() : Prop(new Rect(0, 0, 80, 90))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(6, 76, 68, 14), Ink.Faded(.25f), 0);
        b.Mould("M10 30 Q8 80 40 84 Q72 80 70 30Z", 0xf3dc7e, 3);
        b.Oval(new(10, 20, 60, 22), 0xd99a88, .3f);
        foreach (var x in new[] { 20f, 32f, 46f, 58f })
            b.Stroke($"M{x} 34 Q{x + 2} 60 {x} 78", 0xd8bd5c, 2);
        b.Disc(new(40, 26), 7, Palette.Orange, .3f);
    }
}
