namespace Escape.Art;

/// <summary>A slip of paper with a folded corner, bearing any prop.</summary>
public sealed record PaperNote(Rect Bounds, Prop? Subject = null) : Prop(Bounds)
{
    public Rect Sheet => Bounds.Scale(.78f);

    public override void Draw(Brush b)
    {
        b.ShadeBehind(Bounds.Scale(.96f), Bounds.ShortSide / 40);
        using (b.Within(Bounds))
        {
            b.Shape("M0 1Q50 -1 100 0V88L88 100Q40 99 1 100Z", Palette.Paper, .05f);
            b.Shape("M100 88L89 89L88 100Z", Palette.Paper.Tone(-.2f));
        }
        Subject?.At(Sheet).Draw(b);
    }
}
