using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A stone lantern's lit window, which shows every other shape of a code from the first, over the pips of its place.</summary>
sealed record LanternWindow(Rect Bounds, Code Code, int First) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var window = Bounds;
        b.Glow(window.Centre, window.Width * 1.3f, Palette.Orange.Faded(.5f));
        b.Slab(window, Lamplight, 3, -1);
        foreach (var (i, pane) in window.Inset(4).Columns(2, 3).Index())
        {
            var (place, rows) = (First + 2 * i, pane.Rows(2, 2));
            b.Draw(
                Code.Solution[place].Look.At(rows[0]),
                new Numeral(place + 1, NumeralStyle.Dice, Palette.Ink).At(rows[1].Scale(.8f))
            );
        }
    }
}
