namespace Escape.Art;

/// <summary>An enamel kettle, spout on the left.</summary>
public sealed record Kettle(Colour Colour) : Prop(new Rect(0, 0, 150, 130))
{
    public bool Steaming { get; init; }
    public Rect Spout => new(0, 46, 20, 14);

    public override void Draw(Brush b)
    {
        b.Tubing("M52 58 C38 -12 136 -12 122 58", Palette.Walnut, 9);
        b.Mould("M40 112 Q12 104 10 72 L0 54 L18 50 Q26 80 46 78Z", Colour, 3);
        b.Mould("M62 46 H112 C146 60 156 110 138 126 Q87 134 36 126 C18 110 28 60 62 46Z", Colour, 8);
        b.Plump(new(79, 26, 16, 16), Palette.Walnut);
        b.Mould("M58 50 Q87 26 116 50 Q87 60 58 50Z", Colour.Tone(.3f));
        b.Gleam("M42 94 Q44 72 60 63", 5);
        b.Tubing("M37 125 Q87 132 137 125", Palette.Steel, 4);
        if (Steaming)
            new SteamWisps().At(new(-8, 4, 36, 44)).Draw(b);
    }
}
