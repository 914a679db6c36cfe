/*
 * Hangs one charm per column from a striped pole, in a shuffled order that the beads undo. Places
 * gives each column its place in the code; that number sets the bead count, the charm picked from
 * Code.Solution and how far down it hangs. Label draws the same beads without a charm, through the
 * shared DrawBeads.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Cloth charms on strings. The number of beads over each is its place in the code.</summary>
sealed record HangingOrnaments(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>
    /// Counted from 0: the first column holds place 2, so it gets three beads. Place 4 comes third,
    /// so a code of three or four places would index past its solution.
    /// </summary>
    static readonly int[] Places = [2, 0, 4, 1, 3];

    /// <summary>A string of beads alone, as the lock shows it.</summary>
    public static Prop Label(int place) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                using var slanted = b.Turn(35, r.Centre);
                b.Line(r.At(.5f, -.15f), r.At(.5f, 1.15f), Bark, 4);
                // Starting half a pitch higher for each further bead keeps the string centred on
                // 50.
                DrawBeads(b, new(50, 50 - place * 14), place + 1, 28);
            }
        );

    public override void Draw(Brush b)
    {
        var pitch = Bounds.Height * .105f;
        foreach (var (column, place) in Bounds.Columns(Code.Length).Zip(Places))
        {
            var first = column.At(.5f, .15f);
            var charm = Rect.Around(first + new Vector2(0, pitch * place + column.Width * .68f), column.Width * .84f);
            var tassel = charm.OnFloor(.5f, pitch * .4f, pitch * .9f).Move(0, pitch * 1.1f);
            b.Line(column.At(.5f, 0), tassel.Centre, Bark, 2);
            b.Polygon(Gold, tassel.At(.3f, 0), tassel.At(.7f, 0), tassel.At(1, 1), tassel.At(0, 1));
            DrawBeads(b, first, place + 1, pitch);
            b.DrawLying(Code.Solution[place].Look.At(charm));
        }
        var pole = Bounds with { Height = pitch * .5f };
        b.Shadow(pole.Move(3, 6), 4);
        foreach (var (i, band) in pole.Columns(21).Index())
            b.Fill(band, i % 2 == 0 ? Scarlet : Cream, 2, .2f);
    }

    static void DrawBeads(Brush b, Vector2 first, int count, float pitch)
    {
        for (var i = 0; i < count; i++)
            b.Disc(first + new Vector2(0, pitch * i), pitch * .4f, Scarlet, .3f);
    }
}
