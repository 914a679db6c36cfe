namespace Escape.Stages.QB00;

/// <summary>A cinnamon roll with pearl sugar, or the raw dough of one, rolled up and not yet risen.</summary>
sealed record CinnamonRoll(bool Baked = true) : Prop(new Rect(0, 0, 140, 100))
{
    const string Swirl =
        "M70 40 C80 34 86 46 72 50 C48 54 44 28 70 25 C106 22 112 58 74 63 C26 66 18 20 62 13 C96 10 116 22 122 34";

    public override void Draw(Brush b)
    {
        if (!Baked)
        {
            DrawDough(b);
            return;
        }
        Colour dough = 0xd99a52;
        b.Mould("M4 40 V62 C4 108 136 108 136 62 V40Z", dough.Tone(-.08f), 7);
        b.Plump(new(4, 4, 132, 72), dough.Tone(.12f));
        b.Stroke(Swirl, 0x7d4326, 5);
        var chance = new Chance(3);
        for (var pearl = 0; pearl < 16; pearl++)
            b.Disc(chance.In(new(26, 16, 88, 46)), 2.6f, Palette.Paper);
    }

    /// <summary>
    /// Soft, flat and pale, with the cinnamon filling showing as a broad rusty spiral between the coils of dough and
    /// the end of the rolled strip tucked against its side: the same bun as the baked one, before the oven.
    /// </summary>
    static void DrawDough(Brush b)
    {
        Colour dough = 0xf4d8a2;
        Colour cinnamon = 0xa55a2c;
        b.Mould("M6 42 V56 C6 98 134 98 134 56 V42Z", dough.Tone(-.1f), 6);
        // The coils bulge a little on the side where each turn of dough lies on the next.
        b.Stroke("M20 74 C30 84 52 88 70 88 M84 87 C102 86 118 80 126 70", dough.Tone(-.2f), 1.6f);
        b.Plump(new(6, 6, 128, 74), dough);
        b.Stroke(Swirl, cinnamon, 10);
        b.Stroke(Swirl, cinnamon.Tone(-.3f), 3);
        // The coils of dough between the filling catch the light, so each turn reads as a soft rounded strip.
        b.Stroke(
            "M62 37 C54 33 58 30 66 31 C92 30 98 52 74 56 C40 60 32 26 64 19 C92 15 108 24 114 32",
            dough.Tone(.18f),
            2.4f
        );
        var chance = new Chance(5);
        for (var grain = 0; grain < 22; grain++)
            b.Disc(chance.In(new(30, 18, 84, 44)), 1.3f, cinnamon.Tone(-.2f), 0);
        // The loose end of the rolled strip, pressed down against the side.
        b.Mould("M114 40 C128 44 136 56 132 70 C126 66 118 58 110 50Z", dough.Tone(-.04f), 2);
        b.Stroke("M114 42 C126 48 132 58 131 68", cinnamon, 2.2f);
    }
}
