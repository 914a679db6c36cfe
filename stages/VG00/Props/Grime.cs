using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>Thick brown grime caked over a thing, as of old coffee and dust: a wet cloth takes it off.</summary>
sealed record Grime(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(11);
        // A dull film over the whole of it, streaked and flecked with darker dirt.
        b.Haze(Bounds, Walnut.Tone(-.2f).Faded(.6f), Bounds.Width * .04f, Bounds.Width * .12f);
        for (var i = 0; i < 9; i++)
        {
            var from = chance.In(Bounds);
            var to = from + new Vector2(chance.Next(-.3f, .3f), chance.Next(.05f, .25f)) * Bounds.Width;
            b.Line(from, to, Walnut.Tone(-.35f).Faded(.5f), Bounds.Width * chance.Next(.02f, .05f));
        }
        for (var i = 0; i < 70; i++)
        {
            var spot = chance.In(Bounds);
            b.Disc(spot, Bounds.Width * chance.Next(.008f, .022f), Walnut.Tone(chance.Next(-.4f, -.1f)).Faded(.8f));
        }
    }
}
