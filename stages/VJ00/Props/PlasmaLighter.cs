namespace Escape.Stages.VJ00;

/// <summary>
/// A stick lighter that makes a spark between two prongs from a battery in its handle: <see cref="HatchOpen"/> shows
/// the empty cell bay, <see cref="Loaded"/> the bay with its green cell in it, which can be taken out again, and
/// <see cref="Lit"/> the violet spark at its tip and the flame that it kindles.
/// </summary>
sealed record PlasmaLighter() : Prop(new Rect(0, 0, 170, 50))
{
    public bool HatchOpen { get; init; }
    public bool Loaded { get; init; }
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(4, 12, 92, 28), SweetHouse.Mint.Tone(-.2f), 10, 3);
        b.Slab(new(96, 20, 52, 12), Palette.Steel, 3, 1);
        b.Line(new(148, 22), new(162, 20), Palette.Steel, 3);
        b.Line(new(148, 30), new(162, 32), Palette.Steel, 3);
        b.Slab(new(70, 16, 14, 8), SweetHouse.Berry, 2, 1);
        if (HatchOpen || Loaded)
        {
            // The bay outlines the green cell that it takes.
            b.Niche(new(10, 16, 56, 20), 4, Palette.Iron);
            if (Loaded)
                b.Draw(new Battery(SweetHouse.CellGreen).At(new(11, 16, 54, 20)));
            else
                BatteryBay.DrawEmpty(b, new(12, 17, 52, 18), SweetHouse.CellGreen.Tone(.1f));
        }
        else
            b.Stroke("M12 17 V35 M64 17 V35", SweetHouse.Mint.Tone(-.4f), 1.5f);
        if (Lit)
        {
            b.Glow(new(163, 22), 18, SweetHouse.Lilac);
            b.Shape("M164 -14 Q176 4 171 18 Q166 28 158 20 Q153 8 164 -14Z", SweetHouse.Pumpkin);
            b.Shape("M164 0 Q170 10 167 18 Q164 23 160 18 Q158 10 164 0Z", SweetHouse.Candlelight);
            b.Stroke("M162 20 L158 25 L165 27 L161 32", SweetHouse.SugarGlass, 2);
        }
    }
}
