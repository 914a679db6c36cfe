using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>
/// Nine of the diner's treats, cherries, burgers and ice creams, on a board of the same shape as the bulb sign, under a
/// crest of the three that the door of its lock bears too. They were red, white and pink circles marked with a ring or
/// a cross, which a player could match but had no name for.
/// </summary>
sealed record TreatPanel(Rect Bounds) : Prop(Bounds)
{
    public static readonly Symbol[] Treats = [Treat("cherries"), Treat("hamburger"), Treat("soft-ice-cream")];

    public static readonly int[] Cells = [0, 2, 1, 0, 2, 1, 1, 2, 0];

    /// <summary>The three treats together, the mark of the panel and of the lock that it opens.</summary>
    public static Prop Crest =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                Rect[] places = [r.Part(.25f, -.02f, .5f, .5f), r.Part(0, .47f, .5f, .5f), r.Part(.5f, .47f, .5f, .5f)];
                foreach (var (place, treat) in places.Zip(Treats))
                    b.Draw(treat.Look.At(place));
            }
        );

    public override void Draw(Brush b)
    {
        var crest = Bounds.OnTop(.5f, 64, 64).Move(0, 6);
        b.Enamel(crest, Midnight.Tone(.1f), crest.Width / 2, 3);
        b.Draw(Crest.At(crest.Scale(.78f)));
        b.Enamel(Bounds, Screen, 22);
        foreach (var (cell, treat) in Bounds.Inset(16).Grid(3, 3, 8).Zip(Cells))
        {
            b.Oval(cell.Inset(3), Midnight.Tone(.16f));
            b.Draw(Treats[treat].Look.At(cell.Inset(6)));
        }
    }

    static Symbol Treat(string figure) => new(figure, new Figure(figure));
}
