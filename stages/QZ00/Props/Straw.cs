namespace Escape.Stages.QZ00;

/// <summary>A paper drinking straw, bent near its top, with white stripes round it.</summary>
sealed record Straw(Colour Colour) : Prop(new Rect(0, 0, 40, 170))
{
    public override void Draw(Brush b)
    {
        const string Path = "M20 168 L20 40 Q20 24 32 14";
        b.Tubing(Path, Colour, 14);
        using (b.Clip(new Rect(0, 0, 40, 170)))
            for (var y = 54f; y < 166; y += 22)
                b.Line(new(13, y), new(27, y - 8), Palette.Paper.Faded(.85f), 5);
        b.Gleam("M16 160 L16 46", 2);
    }
}

/// <summary>A tall glass on the counter full of straws, each colour in a bundle of its own.</summary>
sealed record StrawGlass(Rect Bounds, Colour[] Colours, int[] Counts) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var glass = Bounds.Part(.15f, .45f, .7f, .55f);
        var bundles = glass.Inset(6, 0).Columns(Colours.Length, 4);
        foreach (var (i, colour) in Colours.Index())
        {
            var count = Counts[i];
            var spread = bundles[i];
            for (var k = 0; k < count; k++)
            {
                var x = spread.Left + spread.Width * (k + .5f) / count;
                var straw = new Straw(colour).At(
                    Rect.Standing(x, glass.Bottom - 8, 20, Bounds.Height * .9f),
                    (k - count / 2f) * 3
                );
                straw.Draw(b);
            }
        }
        b.ContactShadow(glass);
        b.Fill(glass, Seaside.Water.Faded(.35f), 10, 0);
        b.Rim(glass, Palette.Paper.Faded(.6f), 3, 10);
        b.Gleam($"M{glass.Left + 10} {glass.Top + 14} L{glass.Left + 10} {glass.Bottom - 14}", 4);
    }
}
