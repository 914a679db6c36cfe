using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A folding fan of saffron paper on cedar ribs: shut, a slim bundle; opened, a half wheel.</summary>
/// <param name="Letters">Opened, the letters in the row of boxes across its paper; a space leaves a box empty.</param>
sealed record FoldingFan(bool Open = false, string Letters = "") : Prop(new Rect(0, 0, 400, 240))
{
    const int Ribs = 13;

    /// <summary>The row of boxes across the opened paper.</summary>
    public static Rect BoxRow => new(70, 58, 260, 56);

    public override void Draw(Brush b)
    {
        if (!Open)
        {
            DrawShut(b);
            return;
        }
        var pivot = new Vector2(200, 228);
        var paper =
            $"M{pivot.X - 196} {pivot.Y} A196 196 0 0 1 {pivot.X + 196} {pivot.Y} L{pivot.X + 70} {pivot.Y} A70 70 0 0 0 {pivot.X - 70} {pivot.Y}Z";
        b.Shadow(new(10, 40, 380, 200), 14, .3f, 90);
        b.Mould(paper, Saffron, 3);
        using (b.Clip(paper))
        {
            for (var rib = 0; rib < Ribs; rib++)
            {
                var angle = MathF.PI * rib / (Ribs - 1);
                var edge = pivot + new Vector2(-MathF.Cos(angle), -MathF.Sin(angle)) * 196;
                b.Line(pivot, edge, Saffron.Tone(-.12f), 2);
            }
            b.Stroke($"M{pivot.X - 150} {pivot.Y} A150 150 0 0 1 {pivot.X + 150} {pivot.Y}", Indigo, 10);
        }
        foreach (var (i, box) in BoxRow.Columns(5, 8).Index())
        {
            b.Fill(box, Rice, 6, .1f);
            b.Rim(box, Indigo, 3, 6);
            if (i < Letters.Length && Letters[i] != ' ')
                b.Text(Letters[i].ToString(), box.Inset(6), Indigo);
        }
        for (var rib = 0; rib < 2; rib++)
        {
            var end = pivot + new Vector2(rib == 0 ? -196 : 196, 0);
            b.Line(pivot, end, Cedar, 8);
        }
        b.Disc(pivot, 9, Iron);
    }

    static void DrawShut(Brush b)
    {
        b.Shadow(new(20, 150, 360, 60), 10, .3f, 30);
        b.Mould("M20 170 L360 140 Q384 150 380 172 L24 196 Q10 186 20 170Z", Saffron, 3);
        for (var line = 0; line < 4; line++)
            b.Line(new(40, 174 + line * 4), new(356, 146 + line * 5), Saffron.Tone(-.15f), 1.5f);
        b.Mould("M18 182 L372 160 L372 172 L20 196Z", Cedar, 2);
        b.Disc(new(36, 184), 8, Iron);
        b.Gleam("M60 168 L340 144", 2);
    }
}

/// <summary>A fan as a label: a plain saffron half wheel with its two outer ribs.</summary>
sealed record FanIcon() : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        b.Shape("M2 58 A48 48 0 0 1 98 58 L66 58 A16 16 0 0 0 34 58Z", Saffron, .15f);
        b.Line(new(50, 58), new(2, 58), Cedar, 5);
        b.Line(new(50, 58), new(98, 58), Cedar, 5);
        b.Disc(new(50, 57), 5, KimonoShop.Iron);
    }
}

/// <summary>The unfolded paper as a label: a white square with its red border.</summary>
sealed record PaperIcon() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Rice, 3, .1f);
        b.Rim(Bounds.Inset(5), Lacquer, 9);
    }
}
