using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A broom's handle, its straw cut away, with the brass band that held the straw still on it.</summary>
sealed record BroomHandle() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Line(r.At(.2f, .9f), r.At(.85f, .1f), Oak, r.Width * .07f);
        b.Fill(Rect.Around(r.At(.24f, .85f), r.Width * .16f, r.Width * .1f), Tarnish, 3);
    }
}

/// <summary>The shadow that a broom's handle, laid at <paramref name="Stick"/>, casts on the bench under it.</summary>
sealed record BroomShadow(Rect Bounds, Rect Stick) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Line(
            Stick.At(.22f, .9f) + new Vector2(14, 18),
            Stick.At(.85f, .1f) + new Vector2(14, 18),
            Soot.Faded(.3f),
            46
        );
}

/// <summary>Stalks of straw cut loose and scattered.</summary>
sealed record LooseStraw(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(7);
        for (var i = 0; i < 14; i++)
        {
            var at = Bounds.At(chance.Next(0, 1), chance.Next(0, 1));
            var turn = chance.Next(0, MathF.PI);
            var half = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Bounds.Width * chance.Next(.04f, .09f);
            b.Line(at - half, at + half, (i % 3 == 0 ? Pumpkin : Gold).Tone(-.1f), Bounds.Width * .022f);
        }
    }
}
