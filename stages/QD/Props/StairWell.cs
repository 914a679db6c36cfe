using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>The head of the stairs down from the study, lit from the café below while the way is open.</summary>
sealed record StairWell(Rect Bounds, bool Open) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // Stairs that go down away from the door are hidden by their own top step: what shows is the landing with its
        // runner running over the edge, the stairwell's ceiling sloping down ahead, the handrails sinking to either
        // side, and, open, the warm light of the café coming up from below and a painted arrow that says the way down.
        var r = Bounds;
        b.Slab(r.Grow(18).Move(0, -18), DarkWalnut, 4);
        var edge = r.Bottom - r.Height * .17f;
        b.Gradient(
            r,
            Open
                ? [Coffee.Tone(-.7f), Coffee.Tone(-.45f), CafeLight.Tone(-.15f)]
                : [Coffee.Tone(-.8f), Coffee.Tone(-.7f), Coffee.Tone(-.55f)]
        );
        if (Open)
            b.Glow(new(r.MidX, edge), r.Width * .6f, ((Colour)0xffc870).Faded(.45f));
        b.Polygon(
            Coffee.Tone(-.75f),
            r.At(0, 0),
            r.At(1, 0),
            r.At(1, .1f),
            r.At(.72f, .42f),
            r.At(.28f, .42f),
            r.At(0, .1f)
        );
        b.BothSides(
            r.MidX,
            () =>
            {
                b.Line(r.At(.06f, .5f), r.At(.3f, .8f), DarkWalnut.Tone(.15f), 9);
                b.Line(r.At(.1f, .56f), r.At(.1f, .83f), DarkWalnut.Tone(-.1f), 5);
                b.Line(r.At(.2f, .68f), r.At(.2f, .83f), DarkWalnut.Tone(-.2f), 5);
            }
        );
        var landing = Rect.Edges(r.X, edge, r.Right, r.Bottom);
        new Planks(DarkWalnut).Cover(b, landing);
        b.Fill(landing.Part(.22f, 0, .56f, 1), Velvet, 0, 0);
        b.Fill(landing with { Height = landing.Height * .16f }, Palette.Ink.Faded(.45f), 0, 0);
        b.Fill(landing.Part(.22f, 0, .56f, .1f), Velvet.Tone(.25f), 0, 0);
        if (Open)
            Symbols.Down(Cream).Look.At(Rect.Around(r.At(.5f, .62f), 70)).Draw(b);
    }
}
