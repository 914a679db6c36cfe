namespace Escape.Stages.VJ00;

/// <summary>
/// A steel plate bolted over a cabinet's front, held by a chain: an eye at its right edge takes the chain's last link.
/// </summary>
sealed record ChainedCover(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Steel.Tone(-.12f), 8, 3);
        b.Fill(r.Inset(r.Height * .1f), Palette.Steel, 4);
        foreach (var (x, y) in new[] { (.05f, .12f), (.95f, .12f), (.05f, .88f), (.95f, .88f) })
            b.Disc(r.At(x, y), 5, Palette.Iron.Tone(.2f));
        // The eye, and the link through it that the chain hangs from.
        var eye = new Vector2(r.Right - 6, r.Y + r.Height * .22f);
        b.Slab(Rect.Around(eye, 22, 26), Palette.Iron, 4, 2);
        b.Ring(eye + new Vector2(14, 0), 8, Palette.Iron, 5);
        b.Gleam($"M{r.X + 14} {r.Y + 8} H{r.Right - 30}", 2);
    }
}
