namespace Escape.Stages.VJ00;

/// <summary>An iron plate laid over a hollow, with a ring on top to lift it by: too heavy and flat to grip by hand.</summary>
sealed record IronLid(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Iron.Tone(-.1f), 8, 3);
        b.Fill(r.Inset(r.Height * .12f), Palette.Iron.Tone(.08f), 5);
        foreach (var (x, y) in new[] { (.08f, .18f), (.92f, .18f), (.08f, .82f), (.92f, .82f) })
            b.Disc(r.At(x, y), r.Height * .06f, Palette.Steel.Tone(-.1f));
        // The lifting ring, lying flat in its eye.
        var eye = r.At(.5f, .5f);
        b.Slab(Rect.Around(eye, r.Height * .24f, r.Height * .2f), Palette.Iron.Tone(-.3f), 3, 2);
        b.Ring(eye + new Vector2(0, r.Height * .12f), r.Height * .2f, Palette.Steel.Tone(-.15f), r.Height * .07f);
        b.Gleam($"M{r.X + 12} {r.Y + 6} H{r.Right - 12}", 2);
    }
}
