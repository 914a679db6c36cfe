/*
 * Paints the counter from back to front, body, top and panels before the lit case, with its parts
 * placed as fractions of the bounds.
 */
namespace Escape.Stages.QF00;

/// <summary>The shop's counter, whose front is a lit display case.</summary>
sealed record BakeryCounter(Rect Bounds) : Prop(Bounds)
{
    public Rect Top => Bounds.Part(0, -.025f, 1, .08f);
    /// <summary>
    /// Spans .215 to .785 of the case's width, between the shelves that end at .20 and begin again
    /// at .80.
    /// </summary>
    public Rect Tray => Case.Part(.215f, .06f, .57f, .88f);
    Rect Case => Bounds.Part(.04f, .11f, .92f, .68f);

    public override void Draw(Brush b)
    {
        string[] pastries = ["cupcake", "pie", "doughnut", "custard"];
        b.ContactShadow(Bounds);
        b.Solid(Bounds, .1f, Festive.Gingerbread.Tone(-.12f));
        b.Solid(Bounds.Part(-.02f, 0, 1.04f, .06f), .11f, Palette.Walnut, 6);
        foreach (var panel in Bounds.Part(.04f, .83f, .92f, .12f).Columns(4, 12))
            b.Panel(panel, Festive.Gingerbread);
        b.Glow(Case.Centre, Case.Width * .66f, Festive.Lamplight.Faded(.45f));
        b.Gradient(Case, [0xfff3c8, 0xffdc94, 0xf0b668], round: 8);
        foreach (var (i, pastry) in pastries.Index())
        {
            // Remainder picks the side and quotient the row: the doughnut, i = 2, goes left at .01
            // and low at .94.
            var shelf = Case.Part(.01f + i % 2 * .79f, .46f + i / 2 * .48f, .19f, .02f);
            b.Fill(shelf, Festive.Icing, 2);
            new Figure(pastry).StandingIn(shelf.OnTop(.5f, 72, 72)).Draw(b);
        }
        b.Rim(Case, Palette.Brass, 6, 8);
    }
}
