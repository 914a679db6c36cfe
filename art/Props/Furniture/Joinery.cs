/*
 * Turns one furniture style into painted parts, branching on Style wherever shape, metal or
 * surface differs. Larger parts are built from smaller ones: Front lays a Board and then the
 * style's trim over it, Legs places Leg four times, and Board and Block share Texture for their
 * surface. Nothing is stored between calls; each method paints straight onto the brush it is
 * given, so the order of statements is the order of layers, and moving a later one up can hide it.
 * Furniture builds an instance with a Unit from UnitOf, so details grow with the piece.
 */
namespace Escape.Art;

/// <summary>Draws the boards, fronts, handles and legs of one style, with details sized by <paramref name="Unit"/>.</summary>
sealed record Joinery(FurnitureStyle Style, Colour Colour, Colour? ChosenMetal, float Unit)
{
    /// <summary>
    /// A chosen metal wins over the style's own; the last arm serves Modern and Metal.
    /// </summary>
    public Colour Metal =>
        ChosenMetal
        ?? Style switch
        {
            FurnitureStyle.Classic => Palette.Brass,
            FurnitureStyle.Rustic or FurnitureStyle.Japanese => Palette.Iron.Tone(-.2f),
            FurnitureStyle.Painted => Palette.Paper,
            _ => Palette.Steel,
        };

    public float Round => Unit * (Style == FurnitureStyle.Painted ? 2 : .6f);

    /// <summary>
    /// A hundredth of the geometric mean of the sides, so bounds of 400 by 100 and 200 by 200 both
    /// give 2, and details depend on area rather than shape.
    /// </summary>
    public static float UnitOf(Rect r) => MathF.Sqrt(r.Width * r.Height) / 100;

    public void Board(Brush b, Rect r, float tone = 0)
    {
        b.Fill(r, Colour.Tone(tone), Round);
        Texture(b, r);
        // Drawn in by the corner radius, so that the light and dark edge lines stop where the
        // rounding starts.
        var edge = r.Inset(Round, Unit * .2f);
        b.Line(edge.At(0, 0), edge.At(1, 0), Colour.Tone(tone + .35f), Unit * .4f);
        b.Line(edge.At(0, 1), edge.At(1, 1), Colour.Tone(tone - .3f), Unit * .4f);
    }

    public void Block(Brush b, Rect r, float depth, float tone = 0)
    {
        b.Solid(r, depth, Colour.Tone(tone), 0);
        Texture(b, r);
    }

    /// <summary>The face of a door or a drawer.</summary>
    public void Front(Brush b, Rect r)
    {
        // A dark rim that shows Unit * .45 beyond the front on each side; it must come before the
        // board that covers its middle.
        b.Fill(r.Grow(Unit * .45f), Colour.Tone(-.55f), Round, 0);
        Board(b, r, Style is FurnitureStyle.Modern or FurnitureStyle.Painted ? .2f : .05f);
        // The cap keeps the trim in proportion on narrow fronts: with Unit 2 and a short side of
        // 40 the inset is 5.2, not 10.
        var field = r.Inset(Math.Min(Unit * 5, r.ShortSide * .13f));
        // Modern has no case, so its front stays a plain, lighter board.
        switch (Style)
        {
            case FurnitureStyle.Classic:
                b.Fill(field, Colour.Tone(-.25f), Unit * .5f, -.2f);
                Board(b, field.Inset(Unit * .9f), .08f);
                b.Rim(field.Inset(Unit * 2.2f), Colour.Tone(.3f).Faded(.6f), Unit * .3f);
                break;
            case FurnitureStyle.Rustic:
                // Two planks lie across a front wider than 1.4 times its height; any other gets
                // four upright ones.
                foreach (var plank in r.Width > r.Height * 1.4f ? r.Rows(2) : r.Columns(4))
                {
                    b.Fill(plank, new Chance((int)plank.X, (int)plank.Y).Vary(Colour, .3f).Faded(.3f));
                    b.Rim(plank, Colour.Tone(-.45f).Faded(.6f), Unit * .35f);
                }
                Studs(b, r.Inset(Unit * 2.2f));
                break;
            case FurnitureStyle.Japanese:
                CornerPlates(b, r);
                break;
            case FurnitureStyle.Painted:
                b.Rim(field, Palette.Paper.Faded(.85f), Unit * .7f, Unit * 3);
                break;
            case FurnitureStyle.Metal:
                b.Rim(field, Colour.Tone(-.2f), Unit * .4f, Unit);
                Studs(b, r.Inset(Unit * 1.8f));
                break;
        }
    }

    public void CornerPlates(Brush b, Rect r)
    {
        var side = Math.Min(Unit * 8, r.ShortSide * .26f);
        foreach (var corner in Corners(r))
        {
            // Gives the scale the signs of the way to the centre, so one drawing, made for the top
            // left, is mirrored into each corner. With side 20 the scale is (2, 2) at the top left
            // and (-2, -2) at the bottom right.
            var inwards = Vector2.CopySign(new(side / 10), r.Centre - corner);
            // Scaling has to come before moving, or the corner's own position would be scaled too.
            using var placed = b.Transform(Matrix3x2.CreateScale(inwards) * Matrix3x2.CreateTranslation(corner));
            b.Shape("M0 0H10Q10 3 6 3Q7 7 3 6Q3 10 0 10Z", Metal, .12f);
            b.Disc(new(2.4f), .8f, Metal.Tone(.45f));
        }
    }

    /// <summary>A knob or a pull, which stands upright on a door.</summary>
    public void Handle(Brush b, Vector2 at, bool upright = false)
    {
        // Everything below is laid out on a grid of 20 by 20 whose middle, (10, 10), falls on the
        // given point.
        using var within = b.Within(Rect.Around(at, Unit * 20), 20, 20);
        switch (Style)
        {
            case FurnitureStyle.Modern or FurnitureStyle.Metal:
                var bar = upright ? new Rect(9.1f, 3, 1.8f, 14) : new Rect(2, 9.1f, 16, 1.8f);
                b.ShadeBehind(bar, .8f, 1);
                b.Fill(bar, Metal, 1, .35f);
                break;
            // The guard covers both styles: when upright, Japanese goes on to the ring below and
            // Classic to the plain knob of the default case.
            case FurnitureStyle.Japanese or FurnitureStyle.Classic when !upright:
                const string Bail = "M5 9Q3 13.5 7 13H13Q17 13.5 15 9";
                b.Stroke(Bail, Colour.Night.Faded(.25f), 2);
                b.Knob(new(5, 9), 1.8f, Metal);
                b.Knob(new(15, 9), 1.8f, Metal);
                b.Stroke(Bail, Metal.Tone(.12f), 1.1f);
                break;
            case FurnitureStyle.Japanese or FurnitureStyle.Rustic:
                b.Knob(new(10, 9), 1.8f, Metal);
                b.Ring(new(10, 11.6f), 2.5f, Metal.Tone(.12f), .9f);
                break;
            default:
                b.Knob(new(10), Style == FurnitureStyle.Painted ? 3 : 2.2f, Metal);
                b.Disc(new(9.3f), .6f, Colour.Day.Faded(.7f));
                break;
        }
    }

    public void Hinges(Brush b, Rect door, bool onRight)
    {
        foreach (var down in new[] { .2f, .8f })
            b.Fill(Rect.Around(door.At(onRight ? 1 : 0, down), Unit * 1.5f, Unit * 6), Metal, Unit, .3f);
    }

    /// <summary>
    /// Outlines are drawn on a grid of 100 by 100 and stretched to the leg's bounds; Rustic takes
    /// the plain rectangle.
    /// </summary>
    public void Leg(Brush b, Rect r, float tone = 0)
    {
        var outline = Style switch
        {
            FurnitureStyle.Classic =>
                "M0 0H100V20H75Q105 24 72 28Q115 36 85 56L68 86Q100 90 70 94L66 100H34L30 94Q0 90 32 86L15 56Q-15 36 28 28Q-5 24 25 20H0Z",
            FurnitureStyle.Modern => "M5 0H95L68 100H32Z",
            FurnitureStyle.Japanese => "M0 0H100Q70 50 80 85L105 100H-5L20 85Q30 50 0 0Z",
            FurnitureStyle.Painted => "M0 0H100V90Q100 100 50 100Q0 100 0 90Z",
            FurnitureStyle.Metal => "M28 0H72V95H88V100H12V95H28Z",
            _ => "M0 0H100V100H0Z",
        };
        var colour = (Style == FurnitureStyle.Metal ? Metal : Colour).Tone(tone);
        // Cast before the clip to the outline is set, since it spreads past the leg by 30% of its
        // width on either side.
        b.ContactShadow(r.Inset(-r.Width * .3f, 0));
        using var within = b.Within(r);
        using var clip = b.Clip(outline);
        // Runs from -5 to 105 because the Japanese foot flares that far beyond the grid.
        b.Gradient(
            new(-5, 0, 110, 100),
            [colour, colour.Tone(.2f), colour.Tone(-.1f), colour.Tone(-.4f)],
            across: true
        );
        b.Gradient(new(-5, 0, 110, 30), [Colour.Night.Faded(.35f), Colour.Night.Faded(0)]);
    }

    /// <summary>Four legs, the front pair at the ends of <paramref name="r"/>.</summary>
    public void Legs(Brush b, Rect r, float width, float depth)
    {
        Rect[] front = [r with { Width = width }, r with { X = r.Right - width, Width = width }];
        // The back pair goes first so that the front pair can overlap it. Each is shifted by Away,
        // shrunk by 1 - depth and darkened: at depth .1 a leg 20 wide becomes 18.
        foreach (var leg in front)
            Leg(
                b,
                new(
                    b.Away(leg.TopLeft, depth).X,
                    b.Away(leg.TopLeft, depth).Y,
                    width * (1 - depth),
                    r.Height * (1 - depth)
                ),
                -.35f
            );
        foreach (var leg in front)
            Leg(b, leg);
    }

    static Vector2[] Corners(Rect r) => [r.At(0, 0), r.At(1, 0), r.At(1, 1), r.At(0, 1)];

    void Studs(Brush b, Rect r)
    {
        foreach (var corner in Corners(r))
            b.Disc(corner, Unit * .6f, Metal, .3f);
    }

    void Texture(Brush b, Rect r)
    {
        // Metal gets bands of sheen and Painted is left smooth; the other styles show grain.
        if (Style == FurnitureStyle.Metal)
            b.Gradient(
                r,
                [Colour.Day.Faded(0), Colour.Day.Faded(.2f), Colour.Day.Faded(0), Colour.Night.Faded(.1f)],
                true
            );
        else if (Style != FurnitureStyle.Painted)
            b.Grain(r, Colour);
    }
}
