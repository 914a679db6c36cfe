using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A paper window with one patch in each column of its lattice, in the row of that column's place in a code.</summary>
sealed record PatchedScreen(Rect Bounds, Code Code, Prop Patch) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var frame = Bounds;
        b.Solid(frame, .01f, Timber);
        var panes = frame.Inset(12).Grid(Code.Length, Code.ChoicesAt(0).Count, 4);
        foreach (var pane in panes)
            b.Fill(pane, 0xe6ecf8, relief: -.04f);
        foreach (var (column, row) in Code.Answer.Index())
            b.Draw(Patch.At(panes[row * Code.Length + column].Inset(4)));
    }
}
