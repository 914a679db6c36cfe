using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A page of the planner: a rocket beside an empty ring, the mark of the launch day, among crossed-out jobs.</summary>
sealed record PlannerPage(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Chalk, 4, .01f);
        foreach (var rule in r.Inset(r.Width * .06f).Rows(9))
            b.Line(new(rule.Left, rule.Bottom), new(rule.Right, rule.Bottom), Sky.Faded(.5f), 1.5f);
        var line = r.Part(.1f, .3f, .8f, .3f);
        b.Figure("rocket", line.Part(0, 0, .35f, 1).Square());
        b.Text("=", line.Part(.36f, 0, .2f, 1), Ink);
        var mark = Rect.Around(line.At(.76f, .5f), line.Height * .8f);
        b.Ring(mark.Centre, mark.Width * .46f, Brick, mark.Width * .08f);
        // Other jobs, done and crossed out, say that only the rocket's is still to come.
        foreach (var done in r.Part(.12f, .7f, .76f, .2f).Rows(2, 10))
        {
            b.Stroke($"M{done.Left} {done.MidY} q{done.Width / 6} -8 {done.Width / 3} 0 t{done.Width / 3} 0", Ink, 3);
            b.Line(new(done.Left, done.MidY), new(done.Left + done.Width * .7f, done.MidY), Brick, 3);
        }
    }
}
