namespace Escape.Stages.VJ00;

/// <summary>
/// A steel plate with a large keyhole at its right and, engraved beside it, the outline of the small steel key that
/// fits, bow and all.
/// </summary>
sealed record KeyPlate(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Where the key goes in.</summary>
    public Rect Hole => Rect.Around(Bounds.At(.74f, .5f), Bounds.Height * .9f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Steel, 8, 3);
        b.Knob(r.At(.06f, .5f), 4, Palette.Steel.Tone(-.1f));
        b.Knob(r.At(.94f, .5f), 4, Palette.Steel.Tone(-.1f));
        var hole = Hole;
        var h = hole.Height;
        b.Disc(hole.At(.5f, .36f), h * .2f, SweetHouse.Licorice, -1);
        b.Mould(
            $"M{hole.MidX - h * .1f} {hole.Y + h * .4f} L{hole.MidX - h * .17f} {hole.Y + h * .84f} H{hole.MidX + h * .17f} L{hole.MidX + h * .1f} {hole.Y + h * .4f}Z",
            SweetHouse.Licorice,
            -1
        );
        // The key's picture, lying with its bow to the left and its bit towards the hole.
        var ink = Palette.Steel.Tone(-.32f);
        var bow = r.At(.16f, .5f);
        var line = Math.Max(2, r.Height * .06f);
        b.Ring(bow, r.Height * .2f, ink, line);
        var shaftEnd = r.At(.5f, .5f);
        b.Line(bow + new Vector2(r.Height * .2f, 0), shaftEnd, ink, line);
        b.Line(shaftEnd, shaftEnd + new Vector2(0, r.Height * .18f), ink, line);
        b.Line(
            shaftEnd - new Vector2(r.Width * .07f, 0),
            shaftEnd - new Vector2(r.Width * .07f, -r.Height * .14f),
            ink,
            line
        );
        b.Gleam($"M{r.X + 10} {r.Y + 6} H{r.Right - 14}", 2);
    }
}
