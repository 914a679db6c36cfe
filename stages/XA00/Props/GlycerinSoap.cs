using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// A bar of clear amber glycerin soap, with a coin sunk inside it that shows through: a rounded cake with a
/// stamped oval on its top and a little lather on one corner, so that it reads as soap and not as a box or a button.
/// </summary>
sealed record GlycerinSoap(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Amber = 0xd98a1c;
    static readonly Colour Lather = 0xfbf8f1;

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        var bar = new Rect(8, 34, 84, 52);
        b.Shadow(bar.Move(3, 6), 10);
        // The bar's rounded side, darker, under its domed top.
        b.Slab(bar, Amber.Tone(-.22f), 20, 3);
        var top = new Rect(bar.Left + 4, bar.Top + 2, bar.Width - 8, bar.Height - 10);
        b.Fill(top, Amber.Tone(.12f), 17, .25f);
        // The coin lies sunk in the middle, tipped back and dimmed by the soap over it.
        using (b.Faded(.8f))
        using (b.Transform(Matrix3x2.CreateScale(1, .7f, top.Centre)))
            new Coin(Brass) { Value = "10" }
                .At(Rect.Around(top.Centre, 34))
                .Draw(b);
        using (b.Faded(.28f))
            b.Fill(top, Amber.Tone(.32f), 17, 0);
        // The maker's oval pressed into the top, round the coin.
        b.Rim(top.Inset(9, 6), Amber.Tone(-.28f).Faded(.55f), 1.6f, 14);
        b.Gleam("M18 40 Q40 35 70 38", 3);
        b.Gleam("M84 48 V66", 2);
        // Lather on the near left corner, and two bubbles loose above it.
        foreach (
            var (x, y, r) in new[] { (13f, 42f, 6f), (22f, 37f, 8f), (32f, 40f, 6f), (17f, 50f, 5f), (28f, 46f, 4f) }
        )
            b.Disc(new(x, y), r, Lather, .3f);
        b.Disc(new(19, 33), 2.4f, Colour.Day.Faded(.7f), 0);
        foreach (var (x, y, r) in new[] { (70f, 20f, 5f), (82f, 12f, 3.5f), (60f, 10f, 2.6f) })
        {
            b.Disc(new(x, y), r, Lather.Faded(.25f), 0);
            b.Ring(new(x, y), r, Lather.Tone(-.25f), 1.2f);
            b.Disc(new(x - r * .35f, y - r * .35f), r * .28f, Lather, 0);
        }
    }
}
