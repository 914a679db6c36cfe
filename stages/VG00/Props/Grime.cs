using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A crust of dried mud caked over a thing, pale where it has dried and cracked into flakes: a dry cloth will not shift
/// it, a wet one softens it off.
/// </summary>
sealed record Grime(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(11);
        var mud = Cardboard.Tone(-.35f);
        b.Haze(Bounds, mud.Faded(.55f), Bounds.Width * .04f, Bounds.Width * .12f);
        // Smears of it, splashed on unevenly, in lumps that run into each other.
        for (var i = 0; i < 9; i++)
        {
            var at = chance.In(Bounds.Inset(Bounds.Width * .06f));
            var size = Bounds.Width * chance.Next(.05f, .09f);
            for (var k = 0; k < 6; k++)
                b.Disc(
                    at + new Vector2(chance.Next(-1.6f, 1.6f), chance.Next(-.8f, .8f)) * size,
                    size * chance.Next(.5f, .9f),
                    mud.Faded(.85f),
                    0
                );
        }
        // A web of cracks over the crust where it has dried hard.
        for (var i = 0; i < 16; i++)
        {
            var from = chance.In(Bounds.Inset(Bounds.Width * .08f));
            var path = $"M{from.X} {from.Y}";
            var at = from;
            for (var k = 0; k < 3; k++)
            {
                at += new Vector2(chance.Next(-.06f, .06f), chance.Next(-.04f, .04f)) * Bounds.Width;
                path += $" L{at.X} {at.Y}";
            }
            b.Stroke(path, mud.Tone(-.5f).Faded(.8f), Bounds.Width * .006f);
        }
        for (var i = 0; i < 50; i++)
        {
            var spot = chance.In(Bounds);
            b.Disc(spot, Bounds.Width * chance.Next(.008f, .02f), mud.Tone(chance.Next(-.3f, .1f)).Faded(.85f));
        }
    }
}
