namespace Escape.Art;

/// <summary>What machines and bathroom fittings have in common: chrome, slots, glass lit from within, glaze.</summary>
static class ApplianceStrokes
{
    /// <summary>A bar of polished metal, bright along its top and dark along its foot.</summary>
    public static void Chrome(this Brush b, Rect r, Colour metal, float round)
    {
        b.ShadeBehind(r, Math.Min(r.ShortSide * .25f, 6), round);
        b.Slab(r, metal, round, Math.Max(1, r.ShortSide / 6));
        using var clip = b.Clip(r, round);
        b.Gradient(
            r,
            [metal.Tone(.55f).Faded(.7f), metal.Faded(0), metal.Tone(-.4f).Faded(.3f), metal.Tone(.3f).Faded(.5f)]
        );
    }

    /// <summary>A slot for coins in a metal plate, upright or lying.</summary>
    public static void CoinSlot(this Brush b, Rect plate, Colour metal)
    {
        b.Chrome(plate, metal, plate.ShortSide * .2f);
        var upright = plate.Height > plate.Width;
        var slot = upright ? plate.Part(.4f, .2f, .2f, .6f) : plate.Part(.2f, .4f, .6f, .2f);
        b.Fill(slot, 0x2c2430, slot.ShortSide / 2, -.3f);
        b.Line(slot.At(.1f, 1) + new Vector2(0, 1), slot.At(.9f, 1) + new Vector2(0, 1), metal.Tone(.6f), 1);
    }

    /// <summary>A soft glint on china or glass, a short curved streak.</summary>
    public static void Glint(this Brush b, Rect r, float opacity = .7f)
    {
        using var within = b.Within(r);
        b.Stroke("M12 70Q14 26 52 12", Colour.Day.Faded(opacity), 9);
        b.Disc(new(74, 10), 5, Colour.Day.Faded(opacity * .8f), 0);
    }
}
