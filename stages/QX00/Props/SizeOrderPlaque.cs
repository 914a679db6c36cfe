using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// A brass plaque on the purple box's lid: pumpkins growing from a small one to a large one, and an arrow along them,
/// so that its keys are read in the order of the bedroom's pumpkins from the smallest.
/// </summary>
sealed record SizeOrderPlaque(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 4), 6, .4f, 6);
        b.Slab(Bounds, Tarnish, Bounds.Height * .2f, 2);
        var enamel = Bounds.Inset(Bounds.Height * .1f);
        b.Fill(enamel, Ebony.Tone(-.15f), Bounds.Height * .14f, -.1f);
        var row = enamel.Part(.04f, .06f, .8f, .68f);
        float[] sizes = [.42f, .7f, 1];
        foreach (var (i, cell) in row.Columns(sizes.Length, row.Width * .05f).Index())
        {
            var side = Math.Min(cell.Width, cell.Height) * sizes[i];
            DrawPumpkin(b, Rect.Standing(cell.MidX, cell.Bottom, side * 1.1f, side));
        }
        var shaft = enamel.Part(.08f, .86f, .84f, 0).Centre.Y;
        var (from, to) = (enamel.Left + enamel.Width * .08f, enamel.Left + enamel.Width * .84f);
        b.Line(new(from, shaft), new(to, shaft), Ivory, enamel.Height * .07f);
        b.Polygon(
            Ivory,
            new(enamel.Right - enamel.Width * .06f, shaft),
            new(to - enamel.Height * .04f, shaft - enamel.Height * .13f),
            new(to - enamel.Height * .04f, shaft + enamel.Height * .13f)
        );
        b.Gleam($"M{Bounds.Left + 8} {Bounds.Top + 3} H{Bounds.Right - 20}", 1.5f);
    }

    static void DrawPumpkin(Brush b, Rect r)
    {
        using (b.Within(r))
        {
            b.Oval(new(0, 16, 46, 84), PumpkinDeep);
            b.Oval(new(54, 16, 46, 84), PumpkinDeep);
            b.Oval(new(16, 14, 68, 86), Pumpkin);
            b.Oval(new(36, 14, 28, 86), Pumpkin.Tone(.14f));
            b.Fill(new(44, 0, 12, 20), Moss, 3);
        }
    }
}
