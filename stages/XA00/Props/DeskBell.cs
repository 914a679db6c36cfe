/*
 * Paints the bell from its base up, placing some parts by height and sizing others by width, so
 * the proportions of Bounds decide whether they meet.
 */
namespace Escape.Stages.XA00;

/// <summary>The front desk's brass call bell on its round black base.</summary>
sealed record DeskBell(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        var foot = r.Part(0, .72f, 1, .28f);
        b.ContactShadow(foot);
        b.Oval(foot, Bathhouse.Ink);
        // The 38-unit radius is half the chord, making a half ellipse; at 100 wide and 70 tall it
        // peaks 18.4 below the top, overlapping the stem that ends at 19.6.
        var dome =
            $"M {r.Left + unit * 12} {foot.Top + unit * 8} A {unit * 38} {unit * 40} 0 0 1 {r.Right - unit * 12} {foot.Top + unit * 8} Z";
        b.Shape(dome, Bathhouse.Brass);
        b.Gleam(
            $"M {r.Left + unit * 30} {r.Top + unit * 40} Q {r.Left + unit * 36} {r.Top + unit * 28} {r.Left + unit * 48} {r.Top + unit * 26}",
            unit * 4
        );
        b.Fill(Rect.Around(r.At(.5f, .18f), unit * 8, unit * 14), Bathhouse.Brass.Tone(-.2f), unit * 3);
        b.Disc(r.At(.5f, .1f), unit * 8, Bathhouse.Brass.Tone(.15f));
    }
}
