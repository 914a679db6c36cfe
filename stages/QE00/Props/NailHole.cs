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
        // The catch's rounded tongue, deep in the bore and lit from above, fills its lower part.
        using (
            b.Clip(
                $"M{c.X - radius * .56f} {c.Y} A{radius * .56f} {radius * .56f} 0 1 0 {c.X + radius * .56f} {c.Y} A{radius * .56f} {radius * .56f} 0 1 0 {c.X - radius * .56f} {c.Y} Z"
            )
        )
        {
            b.Disc(c + new Vector2(radius * .18f, radius * .5f), radius * .42f, Palette.Brass.Tone(-.4f), 0);
            b.Stroke(
                $"M{c.X - radius * .2f} {c.Y + radius * .16f} Q{c.X + radius * .18f} {c.Y} {c.X + radius * .56f} {c.Y + radius * .2f}",
                Palette.Brass.Tone(.1f),
                1.4f
            );
        }
        b.Gleam(
            $"M{c.X - radius * .78f} {c.Y - radius * .2f} Q{c.X - radius * .6f} {c.Y - radius * .7f} {c.X - radius * .1f} {c.Y - radius * .8f}",
            1.6f
        );
    }
}
