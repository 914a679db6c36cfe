/*
 * Draws the tub from back to front: the plank front, the slanted rim and water, then whatever is
 * in Bathers. Surface is the upper 42% of Bounds and the front panel the other 58%, so both scale
 * with the tub. Bathers are cut off at a water line and need places in the same coordinates as
 * Bounds.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A brimming wooden bath. Whatever bathes in it is hidden below the water line.</summary>
sealed record CypressTub(Rect Bounds) : Prop(Bounds)
{
    public Prop[] Bathers { get; init; } = [];
    public Rect Surface => Bounds.Part(0, 0, 1, .42f);

    public override void Draw(Brush b)
    {
        var front = Bounds.Part(0, .42f, 1, .58f);
        b.Shadow(Bounds.Part(.02f, .5f, 1.02f, .54f), 12, .4f);
        new Planks(Hinoki) { Across = true, Scale = .7f }.Cover(b, front);
        b.Gradient(front, [Colour.Night.Faded(.22f), Colour.Night.Faded(.02f), Colour.Night.Faded(.14f)]);
        foreach (var across in new[] { .03f, .97f })
            b.Slab(front.OnFloor(across, 36, front.Height), Hinoki.Tone(-.06f), 3);
        b.Polygon(
            Hinoki.Tone(.3f),
            Surface.At(.08f, 0),
            Surface.At(.92f, 0),
            Surface.At(1.01f, 1),
            Surface.At(-.01f, 1)
        );
        // This outline lies inside the rim's polygon, so a border of wood stays visible round the
        // water.
        using (b.Clip(Surface.At(.11f, .1f), Surface.At(.89f, .1f), Surface.At(.95f, .88f), Surface.At(.05f, .88f)))
        {
            new OpenWater(Water) { Scale = .5f }.Cover(b, Surface);
            b.Fill(Surface.Part(0, 0, 1, .22f), Hinoki.Tone(-.25f));
            var chance = new Chance(3);
            foreach (var place in Surface.Part(.1f, .3f, .8f, .5f).Columns(9))
                b.Draw(
                    new Blossom(Petal.Tone(chance.Next(0, .5f))).At(
                        Rect.Around(chance.In(place), 24),
                        chance.Next(0, 72)
                    )
                );
        }
        b.Slab(front.Part(-.012f, -.02f, 1.024f, .11f), Hinoki.Tone(.12f), 4);
        var line = Surface.At(.5f, .66f);
        b.Oval(Rect.Around(line, 230, 44), Water.Tone(.5f), 0);
        b.Oval(Rect.Around(line, 200, 32), Water.Tone(-.06f), 0);
        // The clip lasts until the method returns, so nothing but the bathers should follow it. In
        // a tub 100 high, the ripple's centre lies at 42 * .66 = 27.7 and the cut at 33.7.
        using var aboveWater = b.Clip(Rect.Standing(line.X, line.Y + 6, Bounds.Width, Bounds.Height * 2), 30);
        b.Draw(Bathers);
    }
}
