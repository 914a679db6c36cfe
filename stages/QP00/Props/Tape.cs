namespace Escape.Stages.QP00;

/// <summary>
/// A leather strap buckled tight over a lid and down across the dials below it, so that they cannot be turned until
/// it is cut.
/// </summary>
sealed record Tape(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var leather = Campsite.DarkLog.Tone(-.1f);
        b.Shadow(Bounds.Grow(4), 6, .4f, 4);
        b.Fill(Bounds, leather, 4, .25f);
        b.Stitches(Bounds.Inset(Bounds.Width * .14f, 6), Campsite.Canvas, 1.5f, 2, 7);
        // The buckle sits on the lid's edge, its prong through the last hole pulled tight.
        var buckle = Rect.Around(Bounds.At(.5f, .3f), Bounds.Width * 1.5f, Bounds.Width * 1.1f);
        b.Fill(buckle, Palette.Brass, 6, .35f);
        b.Fill(buckle.Inset(buckle.Width * .2f, buckle.Height * .22f), leather.Tone(-.15f), 3, -.2f);
        b.Line(buckle.At(.5f, .22f), buckle.At(.5f, .78f), Palette.Brass.Tone(-.1f), buckle.Width * .12f);
        foreach (var at in new[] { .5f, .62f, .74f })
            b.Disc(Bounds.At(.5f, at), Bounds.Width * .1f, Campsite.Coffee.Tone(-.4f), -.2f);
        // The loose end, tucked under a keeper below the buckle.
        b.Fill(Rect.Around(Bounds.At(.5f, .44f), Bounds.Width * 1.2f, Bounds.Width * .3f), leather.Tone(.08f), 2, .3f);
    }
}
