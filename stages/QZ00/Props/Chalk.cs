namespace Escape.Stages.QZ00;

/// <summary>The signboard's chalking: a phone, and beside it its code in tally marks, a group for each digit.</summary>
sealed record ChalkedPhone(Code Code) : Prop(new Rect(0, 0, 300, 260))
{
    public override void Draw(Brush b)
    {
        b.Text("Café Kestrune", new Rect(40, 10, 220, 30), Seaside.Chalk);
        var phone = new Rect(18, 70, 70, 130);
        b.Rim(phone, Seaside.Chalk, 4, 12);
        b.Rim(phone.Inset(8, 16), Seaside.Chalk.Faded(.7f), 2, 4);
        b.Disc(phone.At(.5f, .93f), 4, Seaside.Chalk);
        b.Draw(new NumeralClue(new Rect(106, 60, 180, 150), Code, NumeralStyle.Tally) { Ink = Seaside.Chalk });
        b.Stroke("M20 236 Q150 222 280 236", Seaside.Chalk.Faded(.6f), 3);
    }
}

/// <summary>A small puddle of melted wax, as a crayon held over a flame drips it.</summary>
sealed record WaxDrip(Rect Bounds) : Prop(Bounds)
{
    public Colour Colour { get; init; } = Seaside.CrayonGreen;

    public override void Draw(Brush b)
    {
        b.Oval(Bounds, Colour, .2f);
        b.Disc(Bounds.At(.5f, -.8f), Bounds.Height * .16f, Colour);
        b.Disc(Bounds.At(.5f, -1.8f), Bounds.Height * .12f, Colour);
    }
}

/// <summary>A thin stream of lemonade running from a tap.</summary>
sealed record Pour(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Seaside.Lemonade.Faded(.9f), Bounds.Width / 2, .1f);
}

/// <summary>A screen lit in one colour.</summary>
sealed record Glow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Gradient(Bounds, [Colour.Tone(.2f), Colour, Colour.Tone(-.2f)]);
}
