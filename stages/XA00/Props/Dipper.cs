namespace Escape.Stages.XA00;

/// <summary>A wooden bath dipper: a round cup on a long straight handle.</summary>
sealed record Dipper(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var cup = r.Part(.05f, .3f, .38f, .45f);
        b.Shadow(r.Part(.05f, .4f, .9f, .4f).Move(5, 8), 10);
        b.Line(new(cup.Right - 6, cup.Top + cup.Height * .3f), r.At(.97f, .12f), Colour.Tone(-.15f), r.Height * .06f);
        b.Fill(cup, Colour, 8);
        b.Oval(
            Rect.Edges(cup.Left, cup.Top - cup.Height * .12f, cup.Right, cup.Top + cup.Height * .12f),
            Colour.Tone(-.3f)
        );
        b.Fill(cup.Part(0, .45f, 1, .08f), Colour.Tone(-.35f), 1);
    }
}
