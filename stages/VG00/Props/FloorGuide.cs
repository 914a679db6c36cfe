using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The floor's guide: a door for each room number, and the card of that number's colour beside it.</summary>
sealed record FloorGuide(Rect Bounds, string[] Doors) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var rows = Bounds.Inset(Bounds.Width * .06f).Rows(Doors.Length, Bounds.Height * .04f);
        foreach (var (row, door) in rows.Zip(Doors))
        {
            b.Figure("door", row.Part(0, 0, .3f, 1).Square());
            b.Text(door, row.Part(.32f, .1f, .66f, .8f), Ink);
        }
    }
}
