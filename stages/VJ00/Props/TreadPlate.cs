namespace Escape.Stages.VJ00;

/// <summary>The raised grip of a steel floor plate: short bars in rows, each row slanting the other way.</summary>
static class TreadPlate
{
    public static void Draw(Brush b, Rect r, Colour metal)
    {
        var step = Math.Max(10, r.ShortSide / 5);
        var bar = step * .32f;
        var row = 0;
        for (var y = r.Y + step / 2; y < r.Bottom - step / 4; y += step / 1.6f, row++)
        for (var x = r.X + step / 2 + (row % 2) * step / 2; x < r.Right - step / 4; x += step)
        {
            var lean = (row % 2 == 0 ? 1 : -1) * bar * .6f;
            b.Line(new(x - bar, y + lean), new(x + bar, y - lean), metal.Tone(-.22f), Math.Max(2, step * .16f));
            b.Line(new(x - bar, y + lean - 1), new(x + bar, y - lean - 1), metal.Tone(.18f), Math.Max(1, step * .07f));
        }
    }
}
