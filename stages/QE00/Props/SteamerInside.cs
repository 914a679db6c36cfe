using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>The top steamer with its lid off, seen from above: woven bamboo under a paper liner, and what was steamed in it.</summary>
sealed record SteamerInside(Rect Bounds, Prop Contents) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var centre = r.Centre;
        var radius = r.ShortSide / 2;
        b.Shadow(Rect.Around(centre + new Vector2(14, 24), radius * 2), 30, .4f, radius);
        b.Disc(centre, radius, Bamboo);
        b.Disc(centre, radius * .9f, Bamboo.Tone(-.28f), -.4f);
        foreach (var ring in new[] { .86f, .72f, .58f, .44f, .3f })
            b.Ring(centre, radius * ring, Bamboo.Tone(-.14f), 5);
        b.Disc(centre, radius * .84f, Cream.Faded(.85f), 0);
        b.Draw(Contents);
    }
}
