namespace Escape.Tutorial;

/// <summary>One of a lock's dials as a wall shows it: its window, and the symbol that it stands at.</summary>
sealed record DialWindow(Rect Bounds, LockStyle Style, Prop Symbol) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        Style.DrawWindow(b, Bounds, Style.Key);
        Symbol.Draw(b);
    }
}
