namespace Escape.Stages.QE00;

/// <summary>A crystal dumpling: a clear pleated wrapper through which its filling shows, a symbol in that symbol's colour.</summary>
sealed record CrystalDumpling(Prop Filling) : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(6, 64, 88, 16), Palette.Ink.Faded(.25f), 0);
        b.Draw(Filling.At(new(28, 26, 44, 40)));
        using (b.Faded(.55f))
            b.Mould("M4 62 Q6 14 50 10 Q94 14 96 62 Q50 76 4 62Z", 0xf3f6f2, 2);
        foreach (var x in new[] { 26f, 40f, 54f, 68f })
            b.Stroke($"M{x} 16 Q{x + 4} 22 {x + 2} 30", 0xffffff, 2);
        b.Gleam("M16 40 Q20 24 34 18");
    }
}
