namespace Escape.Stages.VJ00;

/// <summary>
/// A cast-iron plate laid over a hollow, dark and heavy, its face cast with a raised grip, and a ring lying flat in its
/// middle to lift it by: too heavy and flat to grip by hand.
/// </summary>
sealed record IronLid(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var iron = Palette.Iron.Tone(.02f);
        b.Slab(r, iron.Tone(-.15f), 8, 4);
        var face = r.Inset(r.Height * .1f);
        b.Slab(face, iron, 5, 2);
        TreadPlate.Draw(b, face.Inset(face.Height * .1f), iron);
        foreach (var (x, y) in new[] { (.06f, .18f), (.94f, .18f), (.06f, .82f), (.94f, .82f) })
            b.Knob(r.At(x, y), r.Height * .06f, Palette.Steel.Tone(-.2f));
        // The lifting ring, lying flat in its eye.
        var eye = r.At(.5f, .5f);
        b.Slab(Rect.Around(eye, r.Height * .3f, r.Height * .24f), iron.Tone(-.25f), 3, 2);
        b.Ring(eye + new Vector2(0, r.Height * .12f), r.Height * .2f, Palette.Steel.Tone(-.1f), r.Height * .08f);
        b.Gleam($"M{r.X + 12} {r.Y + 6} H{r.Right - 12}", 2.5f);
    }
}
