using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>Coils of thick rope wound round a creature and a post, knotted at the front.</summary>
sealed record Ropes(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var down in new[] { .3f, .5f, .7f })
        {
            var y = r.Top + r.Height * down;
            b.Twine($"M{r.Left} {y} Q{r.MidX} {y + r.Height * .12f} {r.Right} {y}", Bamboo.Tone(-.1f), 14);
        }
        b.Twine(
            $"M{r.MidX - 20} {r.Top + r.Height * .56f} Q{r.MidX} {r.Top + r.Height * .7f} {r.MidX + 10} {r.Top + r.Height * .9f}",
            Bamboo.Tone(-.1f),
            12
        );
        b.Disc(new(r.MidX, r.Top + r.Height * .56f), 16, Bamboo.Tone(-.2f), .3f);
    }
}
