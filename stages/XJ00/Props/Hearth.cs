using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>
/// The pot hook over the sunken hearth: a smoked bamboo pole from the ceiling, ending in a curl of iron.
/// </summary>
sealed record HearthHook(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Line(new(Bounds.MidX, Bounds.Top), new(Bounds.MidX, Bounds.Bottom - 30), Bamboo.Tone(-.3f), 10);
        b.Tubing($"M{Bounds.MidX} {Bounds.Bottom - 30} q0 30 -14 30", Iron, 6);
    }
}

/// <summary>An iron grill laid across the hearth once the fire is lit, for what is to be toasted over it.</summary>
sealed record HearthGrill(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Rim(Bounds, Iron, 6, 1);
        foreach (var bar in Bounds.Columns(7).Skip(1))
            b.Line(new(bar.Left, Bounds.Top + 3), new(bar.Left, Bounds.Bottom - 3), Iron.Tone(.1f), 4);
    }
}

/// <summary>
/// The miller's tally board, lashed across the water wheel's spokes with twine: a pale plank ruled into five cells, one
/// count to each.
/// </summary>
sealed record TallyBoard(Rect Bounds, Rect Tallies) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 12);
        b.Slab(Bounds, Straw.Mix(Rice, .35f), 10, 2);
        b.Grain(Bounds, Straw.Tone(-.12f));
        foreach (var cell in Tallies.Columns(5).Skip(1))
            b.Line(new(cell.Left, Bounds.Top + 10), new(cell.Left, Bounds.Bottom - 10), DarkCedar, 5);
        foreach (var x in new[] { .025f, .975f })
            b.Twine($"M{Bounds.At(x, 0).X} {Bounds.Top - 14} v{Bounds.Height + 28}", Straw.Tone(-.3f), 9);
    }
}

/// <summary>
/// The flowers embroidered along the cushion, one for each place of a code, each alone in its own ring of running
/// stitch: white petals that stand apart from each other round a yellow heart, so that four and five are counted at a
/// glance.
/// </summary>
sealed record EmbroideredFlowers(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, column) in Bounds.Columns(Code.Length, Bounds.Width * .03f).Index())
        {
            var ring = Rect.Around(column.Centre, Math.Min(column.Width, column.Height) * .96f);
            var side = ring.Width;
            b.Oval(ring, Azuki.Tone(-.28f), -.1f);
            b.Stitches(ring.Inset(side * .04f), Chestnut.Tone(.3f), side * .025f, side / 2, side * .05f);
            var petals = int.Parse(Code.Solution[place].Word);
            // Flat, so that every petal shows in one tone whichever way it points, and thinner the more there are,
            // so that a gap stays between each two.
            var width = side * Math.Min(.19f, .72f / petals);
            // The heart is a thin ring, not a dot, so that nothing beside the petals reads as one more petal.
            for (var petal = 0; petal < petals; petal++)
                using (b.Turn(360f * petal / petals, ring.Centre))
                    b.Oval(Rect.Around(ring.Centre - new Vector2(0, side * .26f), width, side * .3f), Rice, 0);
            b.Ring(ring.Centre, side * .06f, Palette.Yellow, side * .025f);
        }
    }
}
