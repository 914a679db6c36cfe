/*
 * Paints a drinks cooler whose look depends on two independent flags, GlassOpen and CashBoxOpen.
 * Each part's rectangle is a fraction of Bounds or is taken from another part, so changing Inside
 * also moves the prize, the bottles and the open door. Draw works from back to front: cabinet,
 * sign, bottles, then the door in one of its two states, then the panel and the cash box.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A coin-fed drinks refrigerator: a glass door above, a panel, and a locked cash box below.</summary>
sealed record SodaCooler(Rect Bounds) : Prop(Bounds)
{
    public bool GlassOpen { get; init; }
    public bool CashBoxOpen { get; init; }

    public Rect Inside => Bounds.Part(.08f, .15f, .84f, .33f);
    public Rect Prize => Inside.OnFloor(.5f, 72, 72).Move(0, -8);
    public Rect Panel => Bounds.Part(.06f, .51f, .7f, .24f);
    public Rect Slot => Bounds.Part(.79f, .53f, .15f, .2f);
    public Rect CashBox => Bounds.Part(.22f, .78f, .56f, .16f);
    public Rect Keyhole => Rect.Around(CashBox.Centre, 30, 44);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Inset(14, 30), .08f, Mint);
        b.Enamel(Bounds, Mint, 38);
        b.Draw(new NeonSign(Bounds.Part(.14f, .03f, .72f, .1f), "SODA", NeonPink) { Boarded = true });
        b.Enamel(Inside.Grow(5), 0x9fdbe0, 12);
        foreach (var (level, shelf) in Inside.Inset(8, 4).Rows(2).Index())
        {
            b.ChromeBar(shelf.OnFloor(.5f, shelf.Width, 4));
            // The upper shelf gets five bottles and the lower one only columns 0 and 4, which
            // leaves its middle clear for Prize.
            foreach (var (i, place) in shelf.Inset(0, 5).Columns(5).Index())
                if (level == 0 || i is 0 or 4)
                    b.Draw(
                        new Bottle(Mint) { Liquid = level == 0 ? Palette.Orange : Cherry, Labelled = true }.StandingIn(
                            place
                        )
                    );
        }
        if (GlassOpen)
        {
            // The glass door swung out on its hinges at the right, seen edge-on: a framed pane with its handle.
            var (top, far, low, bottom) = (
                Inside.At(1, -.02f),
                Inside.At(1.16f, -.1f),
                Inside.At(1.16f, 1.1f),
                Inside.At(1, 1.02f)
            );
            // The far edge runs from -.1 to 1.1 of the interior's height, against -.02 to 1.02 at
            // the hinges, so the pane looks nearer on that side.
            b.Polygon(NeonCyan.Faded(.35f), top, far, low, bottom);
            foreach (var (from, to) in new[] { (top, far), (far, low), (low, bottom), (bottom, top) })
                b.Line(from, to, Chrome, 7);
            b.Line(
                Vector2.Lerp(far, low, .35f) - new Vector2(8, 0),
                Vector2.Lerp(far, low, .65f) - new Vector2(8, 0),
                Chrome.Tone(-.2f),
                6
            );
            foreach (var hinge in new[] { .12f, .88f })
                b.Fill(Rect.Around(Inside.At(1, hinge), 12, 22), Chrome.Tone(-.25f), 3);
        }
        else
        {
            // The ball is painted before the glazing so that it shows through the pane; with the
            // door open this method draws no ball.
            b.Draw(new Figure("baseball").At(Prize));
            new Glazing(NeonCyan) { Opacity = .3f }.Cover(b, Inside);
            b.ChromeBar(Inside.Part(.03f, .25f, .04f, .5f));
        }
        b.Draw(new DeadDisplay(Panel, new Coin(Palette.Steel)), new CoinSlot(Slot));
        b.Enamel(CashBox, CashBoxOpen ? Screen : Cherry, 12);
        if (!CashBoxOpen)
            b.Draw(new Escutcheon(Chrome).At(Keyhole));
    }
}
