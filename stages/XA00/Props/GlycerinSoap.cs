using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A bar of clear amber glycerin soap, with a coin set inside it that shows through.</summary>
sealed record GlycerinSoap(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Amber = 0xd98a1c;

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        var bar = new Rect(6, 22, 88, 60);
        b.Shadow(bar.Move(4, 6), 10);
        b.Slab(bar, Amber.Tone(-.15f), 16, 3);
        b.Fill(bar.Inset(5), Amber.Tone(.2f), 13);
        using (b.Faded(.8f))
            new Coin(Brass) { Value = "10" }
                .At(Rect.Around(bar.Centre, 40))
                .Draw(b);
        using (b.Faded(.35f))
            b.Fill(bar.Inset(5), Amber.Tone(.35f), 13);
        b.Gleam("M16 32 Q40 26 78 30", 3.5f);
        b.Gleam("M84 42 V66", 2.5f);
    }
}
