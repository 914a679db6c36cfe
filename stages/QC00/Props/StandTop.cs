using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The doll stand's top step between its two lamps, with its pair of dolls and both lamps lit.</summary>
sealed record StandTop() : Prop(new Rect(0, 0, 100, 90))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(22, 8, 56, 40), Gold.Tone(.2f), 2);
        b.Fill(new(8, 62, 84, 24), Scarlet.Tone(-.1f), 3);
        b.Fill(new(14, 52, 72, 12), Scarlet.Tone(.2f), 2);
        b.Draw(
            HinaDoll.Emperor.StandingIn(new(26, 22, 24, 30)),
            HinaDoll.Empress.StandingIn(new(50, 22, 24, 30)),
            new Bonbori(Lit: true).At(new(0, 0, 26, 64)),
            new Bonbori(Lit: true).At(new(74, 0, 26, 64))
        );
    }
}
