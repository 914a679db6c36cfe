using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>
/// The seating chart's rows: the rings at the head, then for each turn of the wheel its number, the table that it
/// seats and an empty arrow badge that asks for one arrow.
/// </summary>
sealed record SeatingChart(Rect Bounds, Code Code, Prop Rings) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var rows = Bounds.Rows(Code.Length + 1, 4);
        b.Draw(Rings.At(rows[0]));
        foreach (var (turn, row) in rows[1..].Index())
        {
            b.Fill(row, 0xcfe0ea, 8);
            b.Text($"{turn + 1}", row.Part(.02f, .15f, .24f, .7f), Plum);
            b.Draw(TablePlan.TableOf(Code, turn).At(row.Part(.28f, .06f, .3f, .88f)));
            b.Line(row.At(.6f, .36f), row.At(.74f, .36f), Lilac, 2.5f);
            b.Line(row.At(.6f, .64f), row.At(.7f, .64f), Lilac, 2.5f);
            // A blank key of the wheel, as the plan's sides wear with their arrows: the row asks for one of the two.
            var badge = Rect.Around(row.At(.87f, .5f), row.Height * .84f);
            Gilt.DrawKey(b, badge, null);
            b.Text("?", badge.Scale(.5f).Move(0, -badge.Height * .03f), Plum);
        }
    }
}
