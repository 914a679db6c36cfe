namespace Escape.Stages.VJ00;

/// <summary>
/// A plasma lighter with a long neck, as one lights candles with: a grip with a trigger under it and a lightning bolt
/// on its side, a steel neck, and at its tip a guard with the two prongs between which it makes its spark.
/// <see cref="HatchOpen"/> shows the empty cell bay in the grip, <see cref="Loaded"/> the bay with its green cell in
/// it, which can be taken out again, and <see cref="Lit"/> the violet spark at its tip and the flame that it kindles.
/// </summary>
sealed record PlasmaLighter() : Prop(new Rect(0, 0, 170, 50))
{
    public bool HatchOpen { get; init; }
    public bool Loaded { get; init; }
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        var body = SweetHouse.Mint.Tone(-.25f);
        // The neck, bent up near its end as a candle lighter's is, its collar, and the open guard at its tip with
        // the two prongs inside.
        b.Tubing("M92 26 H126 Q134 26 140 20 L150 10", Palette.Steel, 8);
        b.Slab(new(88, 17, 10, 18), Palette.Steel.Tone(-.2f), 3, 2);
        b.Tubing("M147 13 L155 5", Palette.Steel.Tone(-.25f), 12);
        b.Line(new(154, 2), new(160, -3), Palette.Steel.Tone(.2f), 2);
        b.Line(new(158, 6), new(164, 1), Palette.Steel.Tone(.2f), 2);
        // The trigger, hooked under the grip, and the grip itself.
        b.Mould("M62 38 Q60 49 68 50 Q76 50 78 38Z", SweetHouse.Berry, 2);
        b.Mould("M8 10 H84 Q92 11 92 19 V32 Q92 40 84 41 H8 Q2 40 2 33 V18 Q2 10 8 10Z", body, 4);
        if (HatchOpen || Loaded)
        {
            // The bay outlines the green cell that it takes.
            b.Niche(new(8, 15, 58, 21), 4, Palette.Iron);
            if (Loaded)
                b.Draw(new Battery(SweetHouse.CellGreen).At(new(9, 15, 56, 21)));
            else
                BatteryBay.DrawEmpty(b, new(10, 16, 54, 19), SweetHouse.CellGreen.Tone(.1f));
        }
        else
        {
            b.Stroke("M10 15 V36 M64 15 V36", body.Tone(-.25f), 1.5f);
            for (var x = 16; x < 60; x += 8)
                b.Line(new(x, 18), new(x, 33), body.Tone(.12f), 2);
        }
        // The bolt that says it sparks, where the thumb rests.
        b.Shape("M80 12 L70 26 H77 L73 39 L85 23 H78Z", SweetHouse.Lemon);
        b.Gleam("M10 13 H84", 2.5f);
        if (Lit)
        {
            b.Glow(new(161, -1), 16, SweetHouse.Lilac);
            b.Stroke("M157 -1 L162 -3 L159 2 L164 0", SweetHouse.SugarGlass, 2);
            b.Shape("M165 -28 Q176 -14 172 -5 Q167 3 160 -4 Q156 -13 165 -28Z", SweetHouse.Pumpkin);
            b.Shape("M165 -17 Q170 -10 168 -5 Q165 0 162 -5 Q161 -10 165 -17Z", SweetHouse.Candlelight);
        }
    }
}
