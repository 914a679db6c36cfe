using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>An iron grate in the gravel over the yard's pipework.</summary>
sealed record PipeGrate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.OnPlane(new(0, 0, 100, 100), b.FloorCorners(Bounds)))
        {
            b.Slab(new(0, 0, 100, 100), Sandstone.Tone(-.2f), 6, 3);
            b.Fill(new(8, 8, 84, 84), Iron.Tone(-.5f), 4);
            foreach (var bar in new Rect(8, 8, 84, 84).Columns(6))
                b.Fill(Rect.Around(bar.Centre, 4, 84), Iron, 2);
        }
    }
}

/// <summary>The pipework under the grate, seen from above: tap, six squares to turn, and the fountain's inlet.</summary>
static class Pipework
{
    public static readonly Rect Board = Rect.Around(Shot.Sheet.At(.5f, .46f), 960, 640);

    /// <summary>The square of knob <paramref name="i"/>, in reading order of three columns and two rows.</summary>
    public static Rect Cell(int i) => Board.Inset(130, 20).Grid(3, 2)[i].Square().Scale(.98f);

    /// <summary>How far each square is turned at rest, in quarter turns clockwise.</summary>
    public static readonly int[] RestTurns = [1, 2, 0, 0, 0, 3];

    /// <summary>Square <paramref name="i"/> as it lies at rest, as the painting's knob that turns it shows it too.</summary>
    public static Prop Tile(int i) => new PipeBend().At(new(0, 0, 100, 100), 90 * RestTurns[i]);

    /// <summary>The number of square and knob <paramref name="i"/>, on a small brass tag.</summary>
    public static void DrawNumber(Brush b, Vector2 centre, int i, float size)
    {
        b.Slab(Rect.Around(centre, size * 1.3f, size * 1.15f), Gilt, size * .3f, 2);
        b.Text($"{i + 1}", centre, size, Walnut.Tone(-.4f));
    }

    /// <summary>The squares' numbers, at a corner of each where no pipe runs, over the squares as they turn.</summary>
    public static Prop Numbers =>
        new Sketch(
            Board,
            (b, _) =>
            {
                for (var i = 0; i < 6; i++)
                    DrawNumber(b, Cell(i).At(0, 0) + new Vector2(28, 28), i, 32);
            }
        );

    public static Prop[] Scenery =>
        [
            new Sketch(Shot.Sheet, (b, r) => b.Fill(r.Grow(200), Sandstone.Tone(-.35f))),
            // A pit of damp earth under the grate, the pipes lying at its bottom.
            new Slab(Board, Sandstone.Tone(-.1f), 20, 4),
            new Sketch(Board.Inset(24), (b, r) => b.Fill(r, Walnut.Tone(-.55f), 12)),
            new PipeEnd(Tap: true).At(Rect.Around(Cell(0).Centre - new Vector2(Cell(0).Width, 0), Cell(0).Width)),
            new PipeEnd(Tap: false).At(Rect.Around(Cell(5).Centre + new Vector2(Cell(5).Width, 0), Cell(5).Width)),
            new Sketch(Rect.Edges(90, 20, 1190, Board.Top - 20), DrawMakersPlate),
        ];

    /// <summary>
    /// The brass plate over the board: the squares have no handle of their own, and the plate shows what turns them,
    /// the fountain painting of the fireplace room, framed as it hangs there, and beside it the six squares as they
    /// lie once the water runs, joined from the tap to the fountain.
    /// </summary>
    static void DrawMakersPlate(Brush b, Rect r)
    {
        b.Line(new(r.MidX, r.Bottom - 10), new(r.MidX, Board.Top + 12), Gilt.Tone(-.25f), 12);
        b.Slab(r, Gilt, 14, 4);
        b.Rim(r.Inset(10), Gilt.Tone(-.3f), 3, 8);
        var picture = Rect.Around(r.At(.2f, .5f), 250, 234);
        b.Draw(
            new Painting(picture, Gilt)
            {
                Style = Painting.Styles.Gilt,
                Subject = new FountainScene(),
                Ground = Celadon,
            }
        );
        b.Polygon(Walnut, r.At(.34f, .36f), r.At(.39f, .5f), r.At(.34f, .64f));
        // The squares edge to edge, as on the board, so that the path reads as one pipe.
        var size = (r.Height - 90) / 2;
        var joined = Rect.Around(r.At(.69f, .5f), size * 3, size * 2);
        b.Slab(joined.Grow(12), Sandstone.Tone(-.1f), 10, -2);
        b.Draw(new PipeEnd(Tap: true).At(Rect.Around(new(joined.Left - size / 2, joined.Top + size / 2), size)));
        b.Draw(new PipeEnd(Tap: false).At(Rect.Around(new(joined.Right + size / 2, joined.Bottom - size / 2), size)));
        foreach (var (i, cell) in joined.Grid(3, 2).Index())
        {
            var turns = RestTurns[i] + QM_Answers.Painting.Answer[i];
            b.Draw(new PipeBend().At(cell, 90 * turns));
            DrawNumber(b, cell.At(0, 0) + new Vector2(20, 20), i, 22);
        }
    }

    /// <summary>Iron bars across the pit over the squares: they are seen through it, and cannot be reached by hand.</summary>
    public static Prop Grille =>
        new Sketch(
            Board,
            (b, r) =>
            {
                foreach (var bar in r.Inset(60, 0).Columns(9))
                {
                    b.Fill(Rect.Around(bar.Centre + new Vector2(10, 10), 14, r.Height + 40), Dusk.Faded(.35f), 4);
                    b.Fill(Rect.Around(bar.Centre, 14, r.Height + 40), Iron, 4);
                }
                b.Fill(Rect.Edges(r.Left + 40, r.Top - 26, r.Right - 40, r.Top + 4), Iron, 4);
                b.Fill(Rect.Edges(r.Left + 40, r.Bottom - 4, r.Right - 40, r.Bottom + 26), Iron, 4);
            }
        );
}

/// <summary>The number of each knob behind the painting at its top left corner, as the square of the pipework that it turns has it too.</summary>
sealed record KnobNumbers(KnobFace Face) : Prop(Face.Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, key) in Face.Keys.Index())
            Pipework.DrawNumber(b, key.At(.12f, .12f), i, key.Height * .38f);
    }
}

/// <summary>A rope let down straight from the balcony.</summary>
sealed record HangingRope(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Twine(FormattableString.Invariant($"M{Bounds.MidX} {Bounds.Top} L{Bounds.MidX} {Bounds.Bottom}"), Hemp, 10);
}

/// <summary>A walnut easel of three legs, on which the map of the grounds stands.</summary>
sealed record Easel(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Line(Bounds.At(.2f, .1f), Bounds.At(.05f, 1), Walnut, 12);
        b.Line(Bounds.At(.8f, .1f), Bounds.At(.95f, 1), Walnut, 12);
        b.Line(Bounds.At(.5f, .05f), Bounds.At(.5f, .9f), Walnut.Tone(-.2f), 10);
    }
}

/// <summary>A rope tied round a post of the balcony's rail and let down over its edge; cut, only its end is left in the knot.</summary>
sealed record TiedRope(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        b.Twine(
            FormattableString.Invariant(
                $"M{Bounds.Left + 20} {Bounds.Top + 40} Q{Bounds.MidX} {Bounds.Top} {Bounds.Right - 30} {Bounds.Top + 40}"
            ),
            Hemp,
            14
        );
        b.Disc(new(Bounds.Left + 30, Bounds.Top + 46), 20, Hemp.Tone(-.1f));
        if (Cut)
            b.Twine(
                FormattableString.Invariant(
                    $"M{Bounds.Right - 30} {Bounds.Top + 40} L{Bounds.Right - 18} {Bounds.Top + 110}"
                ),
                Hemp,
                12
            );
        else
            b.Twine(
                FormattableString.Invariant(
                    $"M{Bounds.Right - 30} {Bounds.Top + 40} Q{Bounds.Right} {Bounds.MidY} {Bounds.Right - 10} {Bounds.Bottom}"
                ),
                Hemp,
                12
            );
    }
}

/// <summary>
/// A sack of coarse cloth tied at the neck with rope, as it was let down from the balcony: a soft lumpy body with its
/// folds, a gathered neck with the cloth's ends standing up above the knot; untied, its mouth gapes and the rope lies
/// loose beside it.
/// </summary>
sealed record Bundle(Rect Bounds) : Prop(Bounds)
{
    public bool Untied { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .86f, 1, .14f));
        using (b.Within(Bounds))
        {
            b.Shape("M24 40 C2 52 4 92 20 97 L80 97 C96 92 98 52 76 40 Q62 34 58 30 L42 30 Q38 34 24 40Z", Kraft);
            b.Stroke("M34 50 Q28 72 34 92", Kraft.Tone(-.3f), 2);
            b.Stroke("M66 50 Q72 72 66 92", Kraft.Tone(-.3f), 2);
            b.Stroke("M50 44 Q47 70 52 94", Kraft.Tone(-.22f), 1.5f);
            // A stitched patch on its side.
            b.Fill(new(62, 62, 16, 14), Kraft.Tone(-.15f), 2);
            b.Stroke("M62 62 L78 62 L78 76 L62 76Z", Kraft.Tone(-.45f), 1);
            if (Untied)
            {
                b.Shape("M38 32 Q50 22 62 32 Q50 38 38 32Z", Kraft.Tone(.1f));
                b.Oval(new(42, 28, 16, 6), Walnut.Tone(-.6f));
                b.Twine("M80 96 Q92 90 98 96", Hemp.Tone(-.2f), 4);
            }
            else
            {
                b.Shape("M42 30 L58 30 L57 22 L43 22Z", Kraft.Tone(-.1f));
                b.Shape("M43 22 L32 6 L44 13 L47 2 L52 12 L57 2 L58 13 L70 6 L57 22Z", Kraft.Tone(.12f));
                b.Twine("M39 26 L61 26", Hemp.Tone(-.25f), 5);
            }
        }
    }
}

/// <summary>A balcony's stone rail across the front of the view, with a post at each end.</summary>
sealed record StoneRail(Rect Bounds) : Prop(Bounds)
{
    public Rect Post(int side) => side == 0 ? Bounds.Part(0, 0, .08f, 1) : Bounds.Part(.92f, 0, .08f, 1);

    public override void Draw(Brush b)
    {
        foreach (var pillar in Bounds.Part(.08f, .16f, .84f, .72f).Columns(12))
            b.Gradient(
                pillar.Inset(pillar.Width * .22f, 0),
                [Sandstone.Tone(.3f), Sandstone, Sandstone.Tone(-.25f)],
                across: true,
                round: 16
            );
        b.Slab(Bounds.Part(0, 0, 1, .16f), Sandstone.Tone(.1f), 6, 5);
        b.Slab(Bounds.Part(0, .86f, 1, .14f), Sandstone.Tone(-.1f), 4, 4);
        b.Slab(Post(0), Sandstone, 6, 5);
        b.Slab(Post(1), Sandstone, 6, 5);
    }
}
