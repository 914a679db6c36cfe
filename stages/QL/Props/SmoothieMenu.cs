using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>The juice bar's chalkboard: today's drink named in large letters over a rolled yoga mat, and three cups.</summary>
sealed record SmoothieMenu(string Word) : Prop(new Rect(0, 0, 300, 380))
{
    public override void Draw(Brush b)
    {
        var chalk = Palette.Paper.Faded(.9f);
        b.Text(Word, new Rect(20, 30, 260, 60), Lime);
        b.Line(new(40, 104), new(260, 104), chalk, 3);
        var mat = new Rect(110, 114, 80, 40);
        b.Slab(mat, Palette.Blue.Tone(.1f), 18, 2);
        b.Ring(mat.At(.16f, .5f), 10, Palette.Blue.Tone(-.3f), 3);
        // Chocolate, vanilla and blueberry-milk: none of the colours of the shower's bottles, which are a clue of their own.
        Colour[] drinks = [0x8a5a3c, 0xf3ead0, 0x8fb8ec];
        foreach (var (i, colour) in drinks.Index())
        {
            var row = new Rect(34, 176 + i * 64, 232, 56);
            new Cup(colour)
            {
                Style = Cup.Styles.Tumbler,
                Liquid = colour,
                Level = .8f,
            }
                .StandingIn(row.Part(0, .05f, .2f, .9f))
                .Draw(b);
            b.Line(row.At(.28f, .42f), row.At(.92f, .42f), chalk.Faded(.6f), 3);
            b.Line(row.At(.28f, .66f), row.At(.7f, .66f), chalk.Faded(.4f), 2);
        }
    }
}
