using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>A bauble as the shop's tree lights it in its show, with its turn on it.</summary>
sealed record ShowBauble(int Turn) : Prop(new Rect(0, 0, 100, 120))
{
    static readonly Prop Blank = new Sketch(new(0, 0, 1, 1), (_, _) => { });

    public override void Draw(Brush b)
    {
        var ball = Bounds;
        new Bauble(LitGlass) { Emblem = Blank }
            .At(ball)
            .Draw(b);
        var middle = ball.At(.5f, .6f);
        b.Disc(middle, ball.Width * .32f, Cranberry, -.1f);
        b.Text($"{Turn}", middle, ball.Width * .46f, Icing);
    }
}

/// <summary>
/// A bauble lit as brightly as a lamp, with its turn in the show on it, so that a glance that catches one lamp still
/// tells where it comes in the order.
/// </summary>
sealed record LitBauble(Rect Ball, int Turn) : Prop(Ball.Scale(3))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Glow(r.Centre, r.Width * .5f, Lamplight);
        b.Glow(r.Centre, r.Width * .4f, Lamplight);
        b.Glow(r.Centre, r.Width * .28f, Icing);
        new ShowBauble(Turn).At(Ball.Scale(1.55f)).Draw(b);
    }
}

/// <summary>An unlit bauble of the shown tree: a dim glow round it and its turn faintly on it.</summary>
sealed record WaitingBauble(Rect Ball, int Turn) : Prop(Ball.Scale(2))
{
    public override void Draw(Brush b)
    {
        b.Glow(Ball.Centre, Ball.Width * .85f, Lamplight.Faded(.6f));
        var middle = Ball.At(.5f, .6f);
        b.Disc(middle, Ball.Width * .3f, Cranberry.Faded(.45f), -.1f);
        b.Text($"{Turn}", middle, Ball.Width * .42f, Icing.Faded(.5f));
    }
}

/// <summary>The first lit bauble of the shop tree's show, glowing as it does there, for the lock that its show opens.</summary>
sealed record ShowSign() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Glow(r.Centre, r.Width * .5f, Lamplight);
        new ShowBauble(1).At(r.Scale(.86f)).Draw(b);
    }
}

/// <summary>The glint of a lock's plate that has taken and lies loose, so that the thing it held is seen to be free.</summary>
sealed record PlateGlow(Rect Plate) : Prop(Plate.Grow(40))
{
    public override void Draw(Brush b)
    {
        b.Glow(Plate.Centre, Plate.Width * .7f, Lamplight.Faded(.5f));
        b.Rim(Plate.Grow(4), Palette.Green.Tone(.2f), 5, 16);
    }
}
