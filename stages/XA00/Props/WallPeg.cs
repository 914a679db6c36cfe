namespace Escape.Stages.XA00;

/// <summary>A brass peg driven into the wall, for a thing to hang from.</summary>
sealed record WallPeg(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(r.Width * .15f, r.Height * .25f), r.Width * .25f, .35f, r.Width / 2);
        b.Disc(r.Centre, r.Width * .5f, Bathhouse.Brass.Tone(-.2f));
        b.Disc(r.Centre - new Vector2(r.Width * .05f, r.Width * .05f), r.Width * .36f, Bathhouse.Brass);
    }
}
