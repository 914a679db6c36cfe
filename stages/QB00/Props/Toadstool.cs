namespace Escape.Stages.QB00;

/// <summary>A painted wooden mushroom. Each has a cap of its own shape, so that colour is not all that tells them apart.</summary>
sealed record Toadstool(Colour Colour, Toadstool.Caps Cap) : Prop(new Rect(0, 0, 100, 130))
{
    public enum Caps
    {
        Spotted,
        Funnel,
        Pointed,
        Flat,
    }

    public override void Draw(Brush b)
    {
        b.Mould("M38 52 C40 85 30 105 30 120 Q50 136 70 120 C70 105 60 85 62 52Z", 0xf0dfbd, 6);
        var cap = Cap switch
        {
            Caps.Spotted => "M4 62 C2 -6 98 -6 96 62 Q50 78 4 62Z",
            Caps.Funnel => "M4 24 Q26 8 50 20 Q74 8 96 24 C84 46 66 54 63 80 Q50 86 37 80 C34 54 16 46 4 24Z",
            Caps.Pointed => "M50 2 C64 8 68 44 90 72 Q50 86 10 72 C32 44 36 8 50 2Z",
            _ => "M2 58 C2 34 98 34 98 58 Q50 76 2 58Z",
        };
        b.Mould(cap, Colour, 7);
        if (Cap != Caps.Spotted)
            return;
        foreach (var (x, y, radius) in new[] { (28, 42, 8), (54, 26, 7), (74, 48, 8), (50, 54, 6) })
            b.Disc(new(x, y), radius, Palette.Paper);
    }
}
