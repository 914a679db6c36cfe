using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>Thick brown grime caked over a thing, as of old coffee and dust: a wet cloth takes it off.</summary>
sealed record Grime(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(11);
        for (var i = 0; i < 22; i++)
        {
            var spot = chance.In(Bounds);
            var size = Bounds.Width * chance.Next(.12f, .26f);
            b.Oval(
                Rect.Around(spot, size, size * chance.Next(.5f, .9f)),
                Walnut.Tone(chance.Next(-.35f, -.1f)).Faded(.88f)
            );
        }
    }
}
