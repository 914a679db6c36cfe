namespace Escape.Stages.QB00;

/// <summary>A cinnamon roll with pearl sugar, or the pale dough of one.</summary>
sealed record CinnamonRoll(bool Baked = true) : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        Colour dough = Baked ? 0xd99a52 : 0xf3e3c3;
        b.Mould("M4 40 V62 C4 108 136 108 136 62 V40Z", dough.Tone(-.08f), 7);
        b.Plump(new(4, 4, 132, 72), dough.Tone(.12f));
        b.Stroke(
            "M70 40 C80 34 86 46 72 50 C48 54 44 28 70 25 C106 22 112 58 74 63 C26 66 18 20 62 13 C96 10 116 22 122 34",
            Baked ? 0x7d4326 : 0xc79c72,
            5
        );
        if (!Baked)
            return;
        var chance = new Chance(3);
        for (var pearl = 0; pearl < 16; pearl++)
            b.Disc(chance.In(new(26, 16, 88, 46)), 2.6f, Palette.Paper);
    }
}
