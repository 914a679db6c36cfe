using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>The teddy bear's dream: a moon, and the number that it dreams of.</summary>
sealed record DreamBubble(Code Code) : Prop(new Rect(0, 0, 160, 150))
{
    public override void Draw(Brush b)
    {
        var bubble = new ThoughtBubble(
            new Group(
                Symbols.Moon(StarGold).Look.At(new(38, 26, 22, 22)),
                new Lettering(new(44, 40, 74, 48), Code.Text) { Ink = Midnight }
            )
        );
        bubble.Draw(b);
    }
}
