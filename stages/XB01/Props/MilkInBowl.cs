using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>Milk poured into a pet's bowl, laid over the bowl's opening: a creamy pool with a gleam on it.</summary>
sealed record MilkInBowl() : Prop(new Rect(0, 0, 130, 56))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(20, 8, 90, 16), Icing.Tone(-.06f), .12f);
        b.Gleam("M40 13 Q62 10 84 13", 2.5f);
    }
}
