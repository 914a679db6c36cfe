namespace Escape.Stages.XA00;

/// <summary>
/// A low washing place at the bathing room's wall: a small round-cornered mirror, a shelf and two plain spouts. The
/// spouts have no handles, since nothing here is turned.
/// </summary>
sealed record WashStation(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        var mirror = r.Part(.18f, 0, .64f, .5f);
        b.Shadow(mirror.Move(unit, unit * 1.5f), unit * 2, .3f, unit * 4);
        b.Fill(mirror.Grow(unit * 2), Bathhouse.Steel, unit * 6);
        b.Gradient(mirror, [Bathhouse.Sky.Tone(.3f), Bathhouse.Sky, Bathhouse.Sky.Tone(-.15f)], round: unit * 5);
        b.Line(mirror.At(.2f, .25f), mirror.At(.45f, .1f), Bathhouse.Foam.Faded(.6f), unit * 2);
        var shelf = Rect.Edges(r.Left + unit * 8, r.Top + r.Height * .56f, r.Right - unit * 8, r.Top + r.Height * .62f);
        b.Solid(shelf, .03f, Bathhouse.Foam.Tone(-.08f), unit);
        var spoutY = r.Top + r.Height * .76f;
        foreach (var x in new[] { .3f, .7f })
        {
            var at = new Vector2(r.Left + r.Width * x, spoutY);
            b.Fill(Rect.Around(at, unit * 6, unit * 14), Bathhouse.Steel, unit * 2);
            b.Fill(
                Rect.Edges(at.X - unit * 2, at.Y, at.X + unit * 2, at.Y + unit * 14),
                Bathhouse.Steel.Tone(-.15f),
                unit
            );
        }
    }
}
