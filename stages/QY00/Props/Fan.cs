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

    /// <summary>
    /// Shut, lying along its length: the ribs gather at the rivet and spread a little towards the far end, where the
    /// pleated paper shows its folds between the two heavier guards.
    /// </summary>
    static void DrawShut(Brush b)
    {
        var pivot = new Vector2(34, 150);
        const float Length = 340,
            PaperFrom = 150,
            Guard = 5;
        // Half the bundle's width at a distance along it.
        static float Half(float along) => 8 + along * .085f;
        Vector2 At(float along, float across) => pivot + new Vector2(along, across * Half(along));
        const int Folds = (Ribs - 1) / 2;

        using var turned = b.Turn(-14, pivot);
        b.Shadow(new(pivot.X, pivot.Y - 10, Length, 56), 10, .3f, 24);
        // Between the guards, the ribs.
        b.Polygon(Cedar.Tone(-.3f), At(0, -1), At(PaperFrom, -1), At(PaperFrom, 1), At(0, 1));
        for (var rib = -Folds + 1; rib < Folds; rib += 2)
            b.Line(At(10, rib / (float)Folds), At(PaperFrom + 4, rib / (float)Folds), Cedar.Tone(.35f), 2.5f);
        // The paper, folded in pleats whose ends zigzag across the tip.
        var tip = new List<Vector2> { At(PaperFrom, -1) };
        for (var fold = -2 * Folds; fold <= 2 * Folds; fold++)
            tip.Add(At(Length - (fold % 2 == 0 ? 0 : 9), fold / (2f * Folds)));
        tip.Add(At(PaperFrom, 1));
        b.Polygon(Saffron, [.. tip]);
        for (var fold = -2 * Folds + 1; fold < 2 * Folds; fold++)
            b.Line(
                At(PaperFrom, fold / (2f * Folds)),
                At(Length - (fold % 2 == 0 ? 0 : 9), fold / (2f * Folds)),
                fold % 2 == 0 ? Saffron.Tone(.14f) : Saffron.Tone(-.22f),
                1.6f
            );
        b.Line(At(PaperFrom, -1), At(PaperFrom, 1), Saffron.Tone(-.3f), 2);
        // The two guards, broader than the ribs, over the bundle's edges.
        foreach (var side in new[] { 1f, -1f })
        {
            Vector2[] guard =
            [
                At(0, side),
                At(Length - 2, side),
                At(Length - 2, side * (1 - Guard / Half(Length))),
                At(0, side * (1 - Guard / Half(0))),
            ];
            b.Mould($"M{string.Join(" L", guard.Select(point => $"{point.X} {point.Y}"))}Z", Cedar, 2);
        }
        b.Disc(pivot, 9, Iron);
        b.Gleam($"M{At(30, -.8f).X} {At(30, -.8f).Y} L{At(Length - 30, -.92f).X} {At(Length - 30, -.92f).Y}", 2);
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
