/*
 * Draws a jukebox and gives out the measures of its parts. The cabinet is drawn on a sheet of 360
 * by 560 stretched over the bounds, while the platter, panel and grille are fractions of the
 * bounds themselves. Draw uses the same measures that callers read, so what is laid over a part
 * stays in line with it.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>An arched record player ringed with neon, whose grille hides a hollow.</summary>
sealed record Jukebox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Rect Platter => Rect.Around(Bounds.At(.5f, .27f), Bounds.Width * .42f);
    /// <summary>
    /// Ends at .745 of the height, just above the grille's start at .765; a taller panel would run
    /// into it.
    /// </summary>
    public Rect Panel => Bounds.Part(.19f, .43f, .62f, .315f);
    public Rect Grille => Bounds.Part(.28f, .765f, .44f, .175f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using (b.Within(Bounds, 360, 560))
        {
            b.Mould("M0 560V180A180 180 0 0 1 360 180V560Z", Cherry, 9);
            b.Shape("M14 540V180A166 166 0 0 1 346 180V540Z", Screen);
            b.Shape("M66 540V180A114 114 0 0 1 294 180V540Z", Teal);
            b.Neon("M28 520V180A152 152 0 0 1 332 180V520", NeonGold, 10);
            b.Neon("M52 520V180A128 128 0 0 1 308 180V520", NeonPink, 7);
            b.ChromeBar(new(-4, 528, 368, 32));
            b.BothSides(180, () => b.ChromeBar(new(4, 226, 62, 30)));
            b.ChromeBar(new(156, -4, 48, 66), 12);
        }
        // Drawn once the sheet is closed, since these parts are in the view's coordinates.
        b.Knob(Platter.Centre, Platter.Width * .53f, Chrome);
        b.Oval(Platter.Scale(.94f), Mint.Tone(-.2f), -.1f);
        b.Ring(Platter.Centre, Platter.Width * .3f, Chrome, 2);
        b.Knob(Platter.Centre, 5, Cream);
        b.Line(Platter.At(1.08f, .3f), Platter.At(1.04f, .9f), Cream, 6);
        b.Knob(Platter.At(1.08f, .3f), 11, Chrome);
        b.Draw(new DeadDisplay(Panel, new Emote(Emote.Kinds.Notes)));
        // Open, the grille is a dark hollow without bars.
        b.Enamel(Grille, Open ? Screen : Cherry, 14, 4);
        if (!Open)
            foreach (var bar in Grille.Inset(14, 8).Columns(7, 11))
                b.ChromeBar(bar);
    }
}
