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
    }
}
