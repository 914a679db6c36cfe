/*
 * Paints the flat face of one leaf, which Door then shifts, swings or mirrors. Draw builds each
 * style from shared pieces: Board lays grained wood, Panels sets panels on it, and Glaze surrounds
 * a window with wood. The plank and fusuma styles have methods of their own. The shaded free edge
 * and the hinges go on last, over the finished face.
 */
namespace Escape.Art;

/// <summary>The face of one leaf of a <see cref="Door"/>, hinged on the left.</summary>
sealed record DoorLeaf(Rect Bounds, Colour Colour, DoorStyle Style, Colour Metal) : Prop(Bounds)
{
    /// <summary>
    /// Based on the leaf, not the frame, so it is a little smaller than the unit in Door: about
    /// 6.28 against 6.5 for a door 650 tall.
    /// </summary>
    float Unit => Bounds.Height / 100;

    public override void Draw(Brush b)
    {
        // The side margins are capped at 17% of the width so that a narrow leaf keeps room for its
        // panels: a leaf 600 tall and 100 wide gets 17 at the sides, not 36.
        var field = Bounds.Inset(Math.Min(Unit * 6, Bounds.Width * .17f), Unit * 6);
        switch (Style)
        {
            case DoorStyle.Panelled:
                Board(b, Bounds);
                Panels(b, field.Part(0, 0, 1, .46f));
                Panels(b, field.Part(0, .68f, 1, .32f));
                break;
            case DoorStyle.Glazed:
                Glaze(b, field.Part(0, 0, 1, .42f), 2);
                Panels(b, field.Part(0, .68f, 1, .32f));
                break;
            case DoorStyle.Shop:
                // The stile on the handle's side is wider, so that the handle and the keyhole sit on wood.
                Glaze(b, field.Part(0, 0, 1, .74f) with { Width = field.Width - Unit * 4 }, 1);
                b.Fill(field.Part(0, .86f, 1, .15f), Metal, 3, .2f);
                break;
            case DoorStyle.Plank:
                DrawLedged(b);
                break;
            case DoorStyle.Steel:
                b.Gradient(Bounds, [Colour, Colour.Tone(.2f), Colour, Colour.Tone(-.15f)], across: true);
                b.Rim(Bounds.Inset(Unit * 2), Colour.Tone(-.2f), Unit * .4f, Unit);
                foreach (var slot in field.Part(.1f, .8f, .8f, .16f).Rows(5, Unit * 1.4f))
                    b.Fill(slot, Colour.Tone(-.45f), Unit, -.25f);
                break;
            case DoorStyle.Shoji:
                Board(b, Bounds);
                var paper = Bounds.Inset(Unit * 2).Part(0, 0, 1, .82f);
                new ShojiPaper(Palette.Paper) { Lattice = Colour, Scale = paper.Width / 228 }.Cover(b, paper);
                b.Panel(Bounds.Inset(Unit * 2).Part(0, .85f, 1, .15f), Colour);
                break;
            default:
                DrawFusuma(b);
                break;
        }
        b.Line(Bounds.At(1, 0), Bounds.At(1, 1), Colour.Night.Faded(.45f), Unit * .4f);
        // Sliding leaves have no hinges, and a plank leaf already has the iron straps from
        // DrawLedged.
        if (Style is not (DoorStyle.Shoji or DoorStyle.Fusuma or DoorStyle.Plank))
            foreach (var down in new[] { .2f, .82f })
                b.Fill(Rect.Around(Bounds.At(.015f, down), Unit * 1.6f, Unit * 6), Metal.Tone(-.1f), Unit, .3f);
    }

    void Board(Brush b, Rect r)
    {
        b.Fill(r, Colour);
        b.Grain(r, Colour);
    }

    void Panels(Brush b, Rect r)
    {
        // A leaf 600 tall gets two panels side by side only where the space is wider than 144.
        foreach (var panel in r.Columns(r.Width > Unit * 24 ? 2 : 1, Unit * 3))
        {
            b.Panel(panel, Colour);
            b.Panel(panel.Inset(Unit * 2.2f), Colour.Tone(.04f));
        }
    }

    void Glaze(Brush b, Rect glass, int panes)
    {
        // The clip traces the leaf clockwise and then the glass anticlockwise, joined at their top
        // left corners. The opposite directions leave the glass as a hole, so the wood does not
        // cover the scene that Door has already drawn behind it.
        var r = Bounds;
        Glazing.Clear.Cover(b, glass);
        using (
            b.Clip(
                r.At(0, 0),
                r.At(1, 0),
                r.At(1, 1),
                r.At(0, 1),
                r.At(0, 0),
                glass.At(0, 0),
                glass.At(0, 1),
                glass.At(1, 1),
                glass.At(1, 0),
                glass.At(0, 0)
            )
        )
            Board(b, r);
        // The count applies both ways: 2 gives four panes, 1 a single one.
        foreach (var pane in glass.Grid(panes, panes))
            b.Rim(pane, Colour.Tone(.1f), Unit * 1.2f);
        b.Rim(glass.Grow(Unit * .8f), Colour.Tone(-.22f), Unit * .4f);
    }

    void DrawLedged(Brush b)
    {
        new Planks(Colour) { Scale = Unit / 11 }.Cover(b, Bounds);
        foreach (var down in new[] { .2f, .78f })
        {
            var ledge = Bounds.Part(.03f, down, .94f, .07f);
            b.Shadow(ledge.Move(0, Unit * .7f), Unit * .5f);
            Board(b, ledge);
            // The strap is drawn in a space of 200 by 30 and starts at -6, just past the ledge's
            // end on the hinge side.
            using var within = b.Within(ledge, 200, 30);
            b.Shape("M-6 6L112 11L122 4L142 15L122 26L112 19L-6 24Z", Palette.Iron, .2f);
            // Puts four nails along the strap, at 14, 50, 86 and 122.
            for (var x = 14; x < 130; x += 36)
                b.Disc(new(x, 15), 2.6f, Palette.Steel, .3f);
        }
    }

    void DrawFusuma(Brush b)
    {
        b.Fill(Bounds, Palette.Walnut.Tone(-.35f));
        var paper = Bounds.Inset(Unit * 1.3f);
        b.Fill(paper, Colour);
        // The strokes below run past both sides of the paper, from -5 to 105, and this clip trims
        // them.
        using var clip = b.Clip(paper);
        using var within = b.Within(paper, 100, 250);
        b.Shape("M0 190Q22 150 44 182T100 186V250H0Z", Colour.Mix(0x4d6f78, .3f));
        b.Shape("M0 224Q40 186 66 208T100 212V250H0Z", Colour.Mix(0x4d6f78, .55f));
        b.Stroke("M-5 46H44M22 56H66M60 92H105M48 101H80", Metal.Faded(.45f), 9);
    }
}
