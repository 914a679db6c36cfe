/*
 * Draws the sauna's stove, the copper drum on its chain, and the steaming round sign that the drum
 * carries on its side. Each Draw paints from back to front, so the order of the calls decides what
 * covers what. The stove's look depends on Wet alone, while the sign is one shared sketch that is
 * fitted to a rectangle wherever it is drawn.
 */
namespace Escape.Stages.QB00;

/// <summary>An iron stove with a basket of hot stones on top.</summary>
sealed record SaunaStove(Rect Bounds) : Prop(Bounds)
{
    public bool Wet { get; init; }
    public Rect Stones => Bounds.Part(0, 0, 1, .36f);

    public override void Draw(Brush b)
    {
        var body = Bounds.Part(.04f, .34f, .92f, .6f);
        b.ContactShadow(Bounds);
        foreach (var across in new[] { .14f, .86f })
            b.Fill(Bounds.OnFloor(across, 26, 40), Palette.Ink, 4);
        b.Solid(body, .06f, Palette.Iron, 10);
        var hatch = body.Part(.2f, .26f, .6f, .52f);
        b.Slab(hatch.Grow(12), Palette.Ink, 16, 4);
        b.Gradient(hatch, [0x6a2f2a, Palette.Orange], round: 10);
        // The clip holds for the flames alone, which are moved 10 down and must not spill over the
        // hatch's edge.
        using (b.Clip(hatch, 10))
            new Flames(hatch.Move(0, 10), FireState.Lit).Draw(b);

        // The glow of dry stones is painted before them, so that it shines from behind the pile.
        if (!Wet)
            b.Glow(Stones.At(.5f, .8f), Stones.Width * .7f, Palette.Orange.Faded(.5f));
        // The seed is fixed and Wet changes only the colour given to Vary, so wet and dry stones
        // lie in the same places.
        var chance = new Chance(5);
        for (var row = 0; row < 4; row++)
        {
            // The rows widen downwards into a heap: .42, .66 and .9 of the width, then .94, where
            // Min stops what would be 1.14. They hold 2, 3, 4 and 5 stones.
            var layer = Rect.Around(
                Stones.At(.5f, .2f + row * .22f),
                Stones.Width * Math.Min(.94f, .42f + row * .24f),
                Stones.Height * .38f
            );
            foreach (var stone in layer.Columns(Math.Min(5, row + 2), -8))
                b.Plump(stone.Move(chance.In(new(-4, -4, 8, 8))), chance.Vary(Wet ? 0x64626f : 0x9a8d8b, .14f));
        }
        var basket = Stones.Part(.02f, .62f, .96f, .4f);
        b.Rim(basket, Palette.Ink, 7, 6);
        // The first column's left edge is the basket's own rim, so seven columns give six bars.
        foreach (var bar in basket.Columns(7).Skip(1))
            b.Line(bar.TopLeft, bar.At(0, 1), Palette.Ink, 5);
    }
}

/// <summary>The copper drum that covers the stones, on the chain by which the machine in the house lifts it.</summary>
sealed record Drum(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// The drum keeps this height whatever its bounds; taller bounds only give it a longer chain.
    /// </summary>
    const float DrumHeight = 200;

    public override void Draw(Brush b)
    {
        Colour copper = 0xc9784a;
        var drum = Bounds.OnFloor(.5f, Bounds.Width, DrumHeight);
        // Links go up from the drum to the top of the bounds. Each is 30 high but only 24 above
        // the last, so neighbours overlap by 6 and look joined.
        for (var y = drum.Top - 26; y > Bounds.Top; y -= 24)
            b.Rim(Rect.Around(new(drum.MidX, y), 13, 30), Palette.Iron, 5, 7);
        b.Ring(drum.At(.5f, -.03f), 16, Palette.Iron, 8);
        b.Gradient(drum, [copper.Tone(-.1f), copper.Tone(.35f), copper, copper.Tone(-.4f)], across: true, round: 26);
        foreach (var down in new[] { .14f, .88f })
            b.Slab(Rect.Around(drum.At(.5f, down), drum.Width + 8, 18), Palette.Iron, 6, 3);
        SaunaSign.Look.At(drum.Scale(.52f)).Draw(b);
    }
}

/// <summary>The sign of the sauna, on its door, its key, its stove and the machine that works it.</summary>
static class SaunaSign
{
    public static readonly Prop Look = new Sketch(
        new(0, 0, 100, 100),
        (b, r) =>
        {
            b.Disc(r.Centre, 48, Palette.Paper);
            b.Stroke(
                "M24 64 Q50 92 76 64 M35 58 Q27 47 35 39 T35 22 M50 60 Q42 47 50 38 T50 17 M65 58 Q57 47 65 39 T65 22",
                0xc4473c,
                7
            );
        }
    );
}
