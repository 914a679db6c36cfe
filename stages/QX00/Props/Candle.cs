using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A brass saucer for a candle, lying on the bench with its shadow.</summary>
sealed record CandleSaucer(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.Move(8, 12), Soot.Faded(.35f));
        b.Oval(Bounds, Tarnish);
        b.Oval(Bounds.Scale(.7f), Tarnish.Tone(-.25f));
    }
}

/// <summary>The warm light that a candle's flame casts over the whole bench.</summary>
sealed record CandleLight(Rect Bounds, Vector2 Flame) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Glow(Flame, Bounds.Width * .5f, Ember.Faded(.3f));
}
