using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// The little hole in the glass cabinet's side: a brass collar round a dark bore, and deep in the bore the brass tongue
/// of the catch that holds the shelf, lit on its edge, so that it reads as a hole made for something thin to go in.
/// </summary>
sealed record NailHole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.Disc(c, radius, Palette.Brass.Tone(-.1f), .3f);
        b.Ring(c, radius * .96f, Palette.Brass.Tone(-.45f), 1.5f);
        b.Disc(c, radius * .56f, Ink, 0);
        b.Ring(c, radius * .56f, Palette.Brass.Tone(-.5f), 1.5f);
        var tongue = Rect.Around(c + new Vector2(radius * .08f, radius * .1f), radius * .62f, radius * .22f);
        b.Fill(tongue, Palette.Brass.Tone(-.35f), radius * .1f, 0);
        b.Stroke($"M{tongue.Left} {tongue.Top} H{tongue.Right}", Palette.Brass.Tone(.15f), 1.2f);
        b.Gleam($"M{c.X - radius * .78f} {c.Y - radius * .2f} Q{c.X - radius * .6f} {c.Y - radius * .7f} {c.X - radius * .1f} {c.Y - radius * .8f}", 1.6f);
    }
}
