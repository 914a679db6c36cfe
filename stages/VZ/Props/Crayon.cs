namespace Escape.Stages.VZ;

/// <summary>An upright wax crayon in one of the six colours, with that colour's shape on its wrapper.</summary>
sealed record Crayon(int Colour) : Prop(new Rect(0, 0, 44, 110))
{
    public static readonly Colour[] Waxes =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Green,
        Palette.Blue,
        Palette.Purple,
    ];

    public override void Draw(Brush b)
    {
        b.Mould("M18 1H26L37 27H7Z", Waxes[Colour]);
        b.Slab(new(3, 26, 38, 84), Waxes[Colour], 4);
        b.Fill(new(2, 44, 40, 48), Palette.Paper, 2);
        b.Stroke("M4 38H40M4 98H40", Palette.Ink.Faded(.5f), 2.5f);
        b.Draw(VZ_Answers.Colours[Colour].Look.At(new(6, 52, 32, 32)));
    }
}
