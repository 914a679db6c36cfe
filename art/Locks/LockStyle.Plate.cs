/*
 * Paints the plate on which a lock's motif, keys and buttons are then drawn, in layers from the
 * back: shadow, slab, then the trimmings of the chosen finish. Those trimmings are clipped to the
 * slab's rounded outline, and the helpers below draw them in the style's own colours. Sizes are
 * multiples of the fingertip unit, so borders and screws keep their proportion to the keys on
 * plates of any shape.
 */
namespace Escape.Art;

public sealed partial record LockStyle
{
    /// <param name="unit">A fingertip's width, by which details are sized.</param>
    public void DrawPlate(Brush b, Rect r, float unit)
    {
        // Returns before the shadow too, so nothing shows behind the keys.
        if (Finish == Finish.None)
            return;
        var round = unit * (Finish is Finish.Painted or Finish.Moulded ? .55f : .22f);
        var border = r.Inset(unit * .2f);
        b.Shadow(r.Move(unit * .06f, unit * .12f), unit * .12f, .45f, round);
        b.Slab(r, Plate, round, unit * .07f);
        // Set only after the shadow, which has to spill past the plate's edge.
        using var clip = b.Clip(r, round);
        switch (Finish)
        {
            case Finish.Engraved:
                DrawSheen(b, r, .3f);
                DrawGroove(b, border, unit, round * .5f);
                DrawScrews(b, r, unit);
                break;
            case Finish.Brushed:
                var chance = new Chance(1);
                foreach (var streak in r.Rows(70))
                    b.Fill(streak, chance.Vary(Plate, .4f).Faded(.16f), relief: 0);
                DrawSheen(b, r, .3f);
                DrawScrews(b, r, unit);
                break;
            case Finish.Grained:
                b.Grain(r, Plate);
                b.Grain(r.Inset(unit * .1f), Plate);
                DrawGroove(b, border, unit, round * .5f);
                foreach (var corner in Corners(r.Inset(unit * .42f)))
                    b.Knob(corner, unit * .09f, Trim);
                break;
            case Finish.Lacquered:
                DrawSheen(b, r, .13f);
                b.Rim(border, Trim, unit * .035f, round * .5f);
                DrawCornerMounts(b, r, unit);
                break;
            case Finish.Painted:
                b.Rim(border, Key.Faded(.85f), unit * .06f, round * .7f);
                foreach (var corner in Corners(r.Inset(unit * .5f)))
                    b.Disc(corner, unit * .08f, Key);
                break;
            // Moulded lands here, as would any finish added without a case of its own.
            default:
                b.Slab(border, Plate.Tone(-.14f), round * .7f, -unit * .04f);
                // Three tenths of a unit in from the sunken panel's lower left corner; y grows
                // downwards, hence the minus.
                var pilot = border.At(0, 1) + new Vector2(unit, -unit) * .3f;
                b.Glow(pilot, unit * .25f, Lamp.Faded(.6f));
                b.Disc(pilot, unit * .06f, Lamp);
                break;
        }
    }

    /// <summary>
    /// Clockwise from the top left. DrawCornerMounts relies on this order for its quarter turns.
    /// </summary>
    static Vector2[] Corners(Rect r) => [r.At(0, 0), r.At(1, 0), r.At(1, 1), r.At(0, 1)];

    static void DrawSheen(Brush b, Rect r, float strength)
    {
        b.Glow(r.At(.2f, .05f), r.Size.Length() * .5f, Colour.Day.Faded(strength));
        b.Facet(Colour.Day.Faded(strength * .3f), r.At(.5f, 0), r.At(.72f, 0), r.At(.3f, 1), r.At(.08f, 1));
        b.Facet(Colour.Day.Faded(strength * .25f), r.At(.76f, 0), r.At(.8f, 0), r.At(.38f, 1), r.At(.34f, 1));
    }

    void DrawGroove(Brush b, Rect r, float unit, float round)
    {
        // The light line goes first, shifted down and right, so that the dark one leaves only a
        // sliver of it showing and the groove looks cut in.
        b.Rim(r.Move(unit * .015f, unit * .025f), Plate.Tone(.45f), unit * .035f, round);
        b.Rim(r, Plate.Tone(-.38f), unit * .035f, round);
    }

    void DrawScrews(Brush b, Rect r, float unit)
    {
        foreach (var (i, centre) in Corners(r.Inset(unit * .43f)).Index())
        {
            var slot = new Vector2(unit * .08f, 0);
            b.Knob(centre, unit * .12f, Plate.Tone(-.08f));
            // Slots lie at 25, 75, 125 and 175 degrees; a slot looks the same after 180, so no two
            // screws match.
            using (b.Turn(25 + i * 50, centre))
                b.Line(centre - slot, centre + slot, Plate.Tone(-.6f), unit * .03f);
        }
    }

    void DrawCornerMounts(Brush b, Rect r, float unit)
    {
        foreach (var (i, corner) in Corners(r).Index())
        {
            // The mount is drawn for the top left corner, reaching right and down. A quarter turn
            // for each corner, about that corner, keeps it pointing into the plate.
            using var turned = b.Turn(90 * i, corner);
            using var sheet = b.Within(new(corner.X, corner.Y, unit, unit));
            b.Mould("M0 0H92Q94 26 66 28Q66 44 50 50Q44 66 28 66Q26 94 0 92Z", Trim, 4);
            b.Knob(new(27), 7, Trim.Tone(-.2f));
        }
    }
}
