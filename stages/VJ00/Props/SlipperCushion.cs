namespace Escape.Stages.VJ00;

/// <summary>
/// A velvet display cushion on a low gilt stand, as a shop shows a single shoe on, buttoned at its corners and pressed
/// in the middle into the hollow of the slipper that belongs on it.
/// </summary>
sealed record SlipperCushion(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The velvet, in which the hollow is pressed.</summary>
    public static readonly Colour Velvet = SweetHouse.Berry.Tone(-.05f);

    /// <summary>Where the slipper lies.</summary>
    public Rect Hollow => Rect.Around(Bounds.At(.5f, .44f), Bounds.Width * .74f, Bounds.Height * .7f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var stand = Rect.Edges(r.X + r.Width * .06f, r.Bottom - r.Height * .2f, r.Right - r.Width * .06f, r.Bottom);
        foreach (var x in new[] { .14f, .86f })
            b.Disc(new(r.X + r.Width * x, stand.Bottom - 3), r.Height * .07f, Palette.Brass.Tone(-.1f));
        b.Slab(stand.Move(0, -4), Palette.Brass, 5, 3);
        b.Gleam($"M{stand.X + 8} {stand.Y - 1} H{stand.Right - 8}", 2);
        var cushion = Rect.Edges(r.X, r.Y, r.Right, stand.Y + 2);
        b.Plump(cushion, Velvet);
        // The buttons that tuft it, each in a dimple, and the piping round its edge.
        foreach (var (x, y) in new[] { (.1f, .3f), (.9f, .3f), (.1f, .75f), (.9f, .75f) })
        {
            var at = cushion.At(x, y);
            b.Disc(at, r.Height * .06f, Velvet.Tone(-.2f));
            b.Knob(at, r.Height * .03f, SweetHouse.Cream.Tone(-.1f));
        }
        b.Gleam(
            $"M{cushion.X + cushion.Width * .2f} {cushion.Y + 5} Q{cushion.MidX} {cushion.Y + 1} {cushion.Right - cushion.Width * .2f} {cushion.Y + 5}",
            3
        );
    }
}
