using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A sticky note left in a drawer: the break room's cup, and four figures beside it.</summary>
sealed record CupNote(Rect Bounds, string Figures) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 4), 4, round: 2);
        b.Fill(r, Mustard.Tone(.45f), 2, .01f);
        b.Figure("hot-beverage", r.Part(.04f, .12f, .36f, .76f).Square());
        b.Text(Figures, r.Part(.42f, .16f, .54f, .68f), Ink);
    }
}
