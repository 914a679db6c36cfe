/*
 * Lays out a code as a strip of paper, one equal sheet for each step of its solution, so a longer
 * code makes narrower sheets.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>Toilet paper unrolled across the floor, with one arrow on each sheet.</summary>
sealed record PaperTrail(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var strip = Bounds.Part(.16f, .2f, .84f, .8f);
        b.Shadow(strip.Move(3, 5), 5, .6f);
        foreach (var (sheet, arrow) in strip.Columns(Code.Length).Zip(Code.Solution))
        {
            b.Fill(sheet, Tissue, 3);
            foreach (var hole in (sheet with { Width = 1.5f }).Rows(9, 4))
                b.Fill(hole, Palette.Pink.Tone(-.2f));
            b.Draw(arrow.Look.At(sheet.Square().Scale(.68f)));
        }
        // Drawn last, the roll reaches to .2 of the width and covers the strip's start at .16.
        b.DrawLying(new ToiletRoll().At(Bounds.Part(-.04f, 0, .24f, 1)));
    }
}
