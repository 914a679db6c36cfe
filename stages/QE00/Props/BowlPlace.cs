using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A round bamboo mat laid for one dish, with a bowl's outline chalked on it where the bowl stands: an empty place in
/// the shape of what it waits for.
/// </summary>
sealed record BowlPlace(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r, Bamboo.Tone(-.12f), .08f);
        b.Oval(r.Inset(r.Width * .06f, r.Height * .12f), Bamboo.Tone(.05f), .04f);
        var (cx, rim, half) = (r.MidX, r.Y - r.Height * .55f, r.Width * .32f);
        var bottom = r.MidY + r.Height * .15f;
        var chalk = Cream.Tone(.1f);
        var mouth = Rect.Around(new(cx, rim), half * 2, half * .4f);
        b.Rim(mouth, chalk, 4, mouth.Height / 2);
        b.Stroke(
            $"M{cx - half} {rim} C{cx - half * .9f} {bottom} {cx + half * .9f} {bottom} {cx + half} {rim}",
            chalk,
            4
        );
        b.Line(new(cx - half * .4f, bottom - 3), new(cx + half * .4f, bottom - 3), chalk, 4);
    }
}
