namespace Escape.Stages.XA00;

/// <summary>
/// A painted tile board that stands in an open box: a row for each thing, with as many of it as the row's count,
/// so that every count stands apart and reads one way.
/// </summary>
sealed record CountBoard(Rect Bounds, IReadOnlyList<int> Counts, params Prop[] Things) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        b.Shadow(r.Move(unit * 2, unit * 3), unit * 4, .3f, unit * 3);
        b.Slab(r, Bathhouse.DarkCedar, unit * 3, 3);
        var face = r.Inset(unit * 4);
        b.Fill(face, Bathhouse.Foam, unit * 2);
        var rows = face.Rows(Things.Length, unit * 1.5f);
        var most = Counts.Max();
        foreach (var (row, place) in rows.Select((row, place) => (row, place)))
        {
            if (place > 0)
                b.Line(
                    new(face.Left, row.Top - unit * .75f),
                    new(face.Right, row.Top - unit * .75f),
                    Bathhouse.Grout,
                    unit * .5f
                );
            var cells = row.Inset(unit * 3, 0).Columns(most, unit * 2);
            for (var i = 0; i < Counts[place]; i++)
                b.Draw(Things[place].At(cells[i].Square().Scale(.86f)));
        }
    }
}
