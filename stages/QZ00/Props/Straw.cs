namespace Escape.Stages.QZ00;

/// <summary>A paper drinking straw, bent near its top, with white stripes round it.</summary>
sealed record Straw(Colour Colour) : Prop(new Rect(0, 0, 24, 200))
{
    public override void Draw(Brush b)
    {
        const string Path = "M10 198 L10 30 Q10 14 20 6";
        b.Tubing(Path, Colour, 10);
        using (b.Clip(new Rect(0, 0, 24, 200)))
            for (var y = 44f; y < 196; y += 18)
                b.Line(new(5, y), new(15, y - 6), Palette.Paper.Faded(.85f), 4);
    }
}

/// <summary>Glasses of straws on the counter, one for each colour, the straws fanned out so that each can be counted.</summary>
sealed record StrawGlass(Rect Bounds, Colour[] Colours, int[] Counts) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var most = Counts.Max();
        foreach (var (i, place) in Bounds.Columns(Colours.Length, Bounds.Width * .06f).Index())
        {
            var glass = place.Part(.04f, .62f, .92f, .38f);
            var count = Counts[i];
            // Upright, all of one width, and at least a straw's width apart, so that a glance counts them.
            foreach (var k in Enumerable.Range(0, count))
            {
                var x = glass.Left + glass.Width * (k + 1) / (count + 1);
                new Straw(Colours[i])
                    .At(Rect.Standing(x, glass.Bottom - 4, glass.Width / (most + 1) * .5f, place.Height * .96f))
                    .Draw(b);
            }
            b.ContactShadow(glass);
            b.Fill(glass, Seaside.Water.Faded(.3f), 8, 0);
            b.Rim(glass, Palette.Paper.Faded(.6f), 2, 8);
            b.Gleam($"M{glass.Left + 6} {glass.Top + 8} L{glass.Left + 6} {glass.Bottom - 8}", 3);
        }
    }
}

/// <summary>A straw as a dial's label: short, thick and bent, so that its colour shows at a glance.</summary>
sealed record StrawLabel(Colour Colour) : Prop(new Rect(0, 0, 60, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M26 96 L26 34 Q26 14 46 6", Colour, 20);
        for (var y = 44f; y < 92; y += 16)
            b.Line(new(17, y), new(35, y - 7), Palette.Paper.Faded(.85f), 5);
    }
}
