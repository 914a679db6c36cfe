namespace Escape.Stages.VJ00;

/// <summary>
/// A thick steel plate with a raised grip, bolted over a cabinet's front and held by a chain: a hasp at its right edge
/// takes the chain's last link, and the plate is down only while the chain holds it.
/// </summary>
sealed record ChainedCover(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var steel = Palette.Steel.Tone(-.05f);
        b.Shadow(r.Move(0, 6), 8, .3f, 8);
        b.Slab(r, steel.Tone(-.18f), 8, 4);
        var face = r.Inset(r.Height * .08f);
        b.Slab(face, steel, 5, 2);
        TreadPlate.Draw(b, face.Inset(face.Height * .12f, face.Height * .1f), steel);
        // Hex bolts at its corners.
        foreach (var (x, y) in new[] { (.04f, .12f), (.96f, .12f), (.04f, .88f), (.96f, .88f) })
        {
            var at = r.At(x, y);
            var s = r.Height * .06f;
            b.Polygon(
                Palette.Iron.Tone(.25f),
                at + new Vector2(-s, 0),
                at + new Vector2(-s / 2, -s * .87f),
                at + new Vector2(s / 2, -s * .87f),
                at + new Vector2(s, 0),
                at + new Vector2(s / 2, s * .87f),
                at + new Vector2(-s / 2, s * .87f)
            );
        }
        // The hasp, and the link through it that the chain hangs from.
        var eye = new Vector2(r.Right - 6, r.Y + r.Height * .22f);
        b.Slab(Rect.Around(eye, 22, 26), Palette.Iron, 4, 2);
        b.Ring(eye + new Vector2(14, 0), 8, Palette.Iron, 5);
        b.Gleam($"M{r.X + 14} {r.Y + 6} H{r.Right - 30}", 2.5f);
    }
}
