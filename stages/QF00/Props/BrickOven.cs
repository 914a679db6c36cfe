namespace Escape.Stages.QF00;

/// <summary>A baker's brick oven with an iron door.</summary>
sealed record BrickOven(Rect Bounds) : Prop(Bounds)
{
    public bool Shut { get; init; }
    public Rect Mouth => Bounds.Part(.15f, .12f, .7f, .5f);
    public Rect Tray => Mouth.Part(.16f, .52f, .68f, .42f);

    public override void Draw(Brush b)
    {
        const int Brick = 0xb9603f;
        b.ContactShadow(Bounds);
        b.Solid(Bounds, .08f, Brick);
        new Brickwork(Brick) { Scale = .7f }.Cover(b, Bounds);
        b.Solid(Bounds.Part(-.03f, -.02f, 1.06f, .06f), .09f, Festive.Cream);
        b.Slab(Mouth.Grow(12), Palette.Iron, 20, 4);
        if (Shut)
        {
            b.Slab(Mouth, Palette.Iron.Tone(-.15f), 12, 4);
            foreach (var vent in new[] { .03f, .93f })
                b.Gradient(Mouth.Part(vent, .15f, .04f, .7f), [Festive.Lamplight, Palette.Orange], round: 4);
        }
        else
        {
            // The door stands open on its hinges at the left, its inner face turned to the room.
            var (top, bottom) = (Mouth.At(0, 0) + new Vector2(-8, 0), Mouth.At(0, 1) + new Vector2(-8, 0));
            var swing = Mouth.Width * .3f;
            b.Polygon(
                Palette.Iron.Tone(-.1f),
                top,
                top + new Vector2(-swing, -Mouth.Height * .1f),
                bottom + new Vector2(-swing, Mouth.Height * .1f),
                bottom
            );
            b.Polygon(
                Palette.Iron.Tone(.12f),
                top + new Vector2(-swing * .15f, 4),
                top + new Vector2(-swing * .85f, -Mouth.Height * .06f),
                bottom + new Vector2(-swing * .85f, Mouth.Height * .06f),
                bottom + new Vector2(-swing * .15f, -4)
            );
            foreach (var hinge in new[] { .15f, .85f })
                b.Slab(Rect.Around(Mouth.At(0, hinge) + new Vector2(-8, 0), 14, 24), Palette.Iron.Tone(-.3f), 4);
            b.Niche(Mouth, .1f, 0x5a3028);
            b.Glow(Mouth.At(.5f, .6f), Mouth.Width * .5f, Palette.Orange.Faded(.7f));
            b.Polygon(
                Palette.Steel,
                Mouth.At(.16f, .76f),
                Mouth.At(.84f, .76f),
                Mouth.At(.95f, .96f),
                Mouth.At(.05f, .96f)
            );
        }
        b.Solid(Bounds.Part(.06f, .655f, .88f, .04f), .02f, Festive.Cream);
        var firebox = Bounds.Part(.24f, .74f, .52f, .22f);
        b.Niche(firebox, .05f, Palette.Ink);
        new Flames(firebox.Inset(14, 2), FireState.Lit).Draw(b);
        CharredEnds(b, firebox.Inset(14, 2));
    }

    /// <summary>
    /// The sawn ends of the fire's logs drawn over as burnt wood, a black charred edge round brown growth rings with
    /// an ember on top, so that no pale round end reads as a biscuit lying in the fire.
    /// </summary>
    static void CharredEnds(Brush b, Rect fire)
    {
        using var within = b.Within(fire);
        foreach (var (tilt, y) in new[] { (0, 84), (-16, 75), (14, 75) })
        {
            using var turned = b.Turn(tilt, new(50, y));
            var log = new Rect(12, y, 76, 13);
            var end = Rect.Around(log.At(tilt > 0 ? .95f : .05f, .5f), 9, 13);
            b.Oval(end.Grow(.6f), Palette.Ink.Tone(.08f));
            b.Oval(end.Scale(.74f), Palette.Walnut.Tone(-.12f), 0);
            b.Oval(end.Scale(.5f), Palette.Walnut.Tone(-.32f), 0);
            b.Oval(end.Scale(.3f), Palette.Walnut.Tone(-.12f), 0);
            b.Oval(end.Scale(.1f), Palette.Ink, 0);
            b.Glow(end.At(.5f, .12f), 4, Palette.Orange.Faded(.8f));
        }
    }
}
