using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>The dark slit under a gate's bottom rail, where the gate stands a finger's breadth off the ground.</summary>
sealed record GateSlit(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The slit's outline, a little wider at the ground than under the rail.</summary>
    public static string Outline(Rect r) =>
        $"M{r.X - 6} {r.Y + 41}L{r.X + 2} {r.Y + 22}H{r.X + 158}L{r.X + 166} {r.Y + 41}Z";

    public override void Draw(Brush b) => b.Shape(Outline(Bounds), Palette.Ink);
}

/// <summary>
/// The foot of the gate's bottom rail over its slit: the dark within the slit, the rail's shadow and its front with two
/// pegs. Drawn over what lies in the slit, so that only the lower edge of that shows.
/// </summary>
sealed record BottomRail(Rect Slit) : Prop(Slit)
{
    public override void Draw(Brush b)
    {
        var (x, y) = (Slit.X, Slit.Y);
        using (b.Clip(GateSlit.Outline(Slit)))
            b.Haze(new(x - 6, y + 16, 172, 30), Palette.Ink.Faded(.3f), 5, 0);
        b.Shadow(new(x - 4, y + 16, 168, 10), 4, .6f, 0);
        b.Fill(new(x - 8, y - 6, 176, 28), Palette.Walnut.Tone(-.25f), 2);
        b.Line(new(x - 6, y + 21), new(x + 166, y + 21), Palette.Ink.Faded(.6f), 2);
        foreach (var peg in new[] { x + 22, x + 138 })
            b.Oval(Rect.Around(new(peg, y + 8), 7), Timber.Tone(-.3f));
    }
}
