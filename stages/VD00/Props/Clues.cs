using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

/// <summary>
/// A walk over a grid of faint rings: a bold ring where it starts, then one arrow for each move of a lock whose
/// choices are the four directions (up, right, down, left), each to the neighbouring ring that way.
/// </summary>
sealed record TrailClue(Rect Bounds, Code Code, int Columns, int Rows, int Start) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var cells = Bounds.Grid(Columns, Rows);
        var side = cells[0].ShortSide;
        foreach (var cell in cells)
            b.Ring(cell.Centre, side * .16f, Soot.Faded(.35f), side * .02f);
        var at = Start;
        b.Ring(cells[at].Centre, side * .2f, Soot, side * .05f);
        foreach (var move in Code.Answer)
        {
            var next = move switch
            {
                0 => at - Columns,
                1 => at + 1,
                2 => at + Columns,
                _ => at - 1,
            };
            var (from, to) = (cells[at].Centre, cells[next].Centre);
            var step = Vector2.Normalize(to - from) * side;
            b.Line(from + step * .24f, to - step * .3f, Soot, side * .05f);
            b.Polygon(
                Soot,
                to - step * .18f,
                to - step * .36f + new Vector2(-step.Y, step.X) * .12f,
                to - step * .36f - new Vector2(-step.Y, step.X) * .12f
            );
            at = next;
        }
    }
}

/// <summary>A sign drawn on a surface in ink, flat and of one colour, so that it reads as part of the drawing round it and not as a thing lying there.</summary>
sealed record InkedSign(Prop Sign, Colour Ink) : Prop(Sign.Bounds)
{
    public override void Draw(Brush b)
    {
        using var flat = b.Silhouette(Ink);
        Sign.At(Bounds).Draw(b);
    }
}
