/*
 * Draws a framed or hung surface in one of eight styles and shows scenery and a subject on it.
 * Draw sets the tilt, has DrawSurround paint what lies around and behind the sheet, then fills the
 * sheet and clips its contents to it. Sheet and Unit are worked out from the bounds and shared by
 * all these steps, so frame, contents and fittings stay in proportion.
 */
namespace Escape.Art;

/// <summary>A picture, a sign or a board on a wall. What it shows is any prop, a landscape, or whatever is laid on its sheet.</summary>
public sealed record Painting(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Styles
    {
        Wooden,
        Gilt,
        Thin,
        Poster,
        Scroll,
        Sign,
        NoticeBoard,
        Blackboard,
    }

    public Styles Style { get; init; }

    /// <summary>A blackboard's tray holds an eraser beside its chalk; off where an eraser is something to be found.</summary>
    public bool TrayEraser { get; init; } = true;

    /// <summary>Fitted to the sheet, with a margin.</summary>
    public Prop? Subject { get; init; }

    /// <summary>Fills the sheet behind the subject.</summary>
    public Landscape? Scenery { get; init; }

    /// <summary>The colour of the sheet, if not the usual one for the style.</summary>
    public Colour? Ground { get; init; }

    /// <summary>Degrees by which it hangs askew.</summary>
    public float Tilt { get; init; }

    /// <summary>
    /// Where the contents go, before any tilt is applied. For bounds of 300 by 200 a unit is 2, so
    /// a wooden frame insets the sheet by 14 and a gilt one by 24.
    /// </summary>
    public Rect Sheet =>
        Style switch
        {
            Styles.Scroll => Bounds.Part(.14f, .17f, .72f, .69f),
            Styles.Gilt => Bounds.Inset(Unit * 12),
            _ => Bounds.Inset(Unit * 7),
        };

    /// <summary>
    /// A hundredth of the shorter side, so that a frame is equally thick along both axes whatever
    /// the picture's proportions.
    /// </summary>
    float Unit => Bounds.ShortSide / 100;
    Colour SheetColour =>
        Ground
        ?? Style switch
        {
            Styles.NoticeBoard => 0xc99b62,
            Styles.Blackboard => 0x34514a,
            Styles.Sign => Colour.Tone(.2f),
            _ => Palette.Paper,
        };

    public override void Draw(Brush b)
    {
        // Turns about the middle of the top edge, and holds until the method ends, so shadow,
        // frame and contents all lean together.
        using var askew = b.Turn(Tilt, Bounds.At(.5f, 0));
        b.ShadeBehind(Bounds, Unit * (Style == Styles.Poster ? 1 : 2.5f));
        DrawSurround(b);
        b.Fill(Sheet, SheetColour, 0, .04f);
        // Keeps grain, scenery and subject off the frame. Scenery goes before the subject, which
        // would otherwise be hidden.
        using (b.Clip(Sheet))
        {
            if (Style == Styles.NoticeBoard)
                new Gravel(SheetColour) { Fine = true }.Cover(b, Sheet);
            if (Style == Styles.Sign)
                b.Grain(Sheet, SheetColour);
            Scenery?.Fill(b, Sheet);
            Subject?.At(Sheet.Inset(Sheet.ShortSide * .07f)).Draw(b);
        }
        b.Rim(Sheet, Colour.Night.Faded(.2f), Unit * .6f);
        // The corners are fractions of the inset rectangle. An inset of 3.5 units puts each pin
        // midway across the poster's border of 7.
        if (Style == Styles.Poster)
            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY })
                b.Knob(Bounds.Inset(Unit * 3.5f).At(corner.X, corner.Y), Unit * 2, Palette.Brass);
    }

    void DrawSurround(Brush b)
    {
        var joinery = new Joinery(FurnitureStyle.Rustic, Colour, null, Unit);
        // Poster, thin and scroll paint their whole surround here and return. A sign only adds its
        // cords, then joins the styles without a case in getting the solid frame below.
        switch (Style)
        {
            case Styles.Poster:
                b.Fill(Bounds, Colour);
                return;
            case Styles.Thin:
                b.Fill(Bounds, Palette.Paper.Tone(.5f));
                b.Rim(Bounds.Inset(Unit), Colour, Unit * 2.4f);
                return;
            case Styles.Scroll:
                // The cords come before the paper and the rod, which cover their lower ends.
                Hang(b, Palette.Walnut);
                b.Fill(Bounds, Colour);
                // The negative inset makes this band 7 units taller than the sheet at top and
                // bottom, and those strips are all that stays in sight once the sheet is filled.
                b.Fill(Sheet.Inset(0, -Unit * 7), Colour.Mix(Palette.Brass, .6f));
                // Stands for the top and bottom edges; each rod is 1.12 times the width, so it
                // sticks out by 6% at either side.
                foreach (var down in new[] { 0, 1 })
                    b.Fill(
                        Rect.Around(Bounds.At(.5f, down), Bounds.Width * 1.12f, Unit * 6),
                        Palette.Walnut,
                        Unit * 3,
                        .3f
                    );
                return;
            case Styles.Sign:
                Hang(b, Palette.Iron);
                break;
        }
        b.Slab(Bounds, Colour, Unit * 1.5f, Unit * 1.2f);
        b.Grain(Bounds, Colour);
        // Draw later fills the sheet over this, leaving a darker lip 2 units wide around it.
        b.Fill(Sheet.Grow(Unit * 2), Colour.Tone(-.2f), 0, -.25f);
        if (Style == Styles.Gilt)
            Gild(b);
        if (Style != Styles.Blackboard)
            return;
        var tray = Bounds.OnFloor(.5f, Bounds.Width * 1.02f, Unit * 3);
        joinery.Board(b, tray, .15f);
        b.Fill(tray.OnTop(.2f, Unit * 11, Unit * 2.2f), Palette.Paper, Unit);
        if (TrayEraser)
            b.Fill(tray.OnTop(.8f, Unit * 16, Unit * 4), Palette.Blue, Unit);
    }

    void Hang(Brush b, Colour cord)
    {
        // The nail is 18 units above the bounds, so a hung style needs free wall there: 36 when
        // the shorter side is 200.
        var nail = Bounds.At(.5f, 0) - new Vector2(0, Unit * 18);
        b.Line(Bounds.At(.25f, 0), nail, cord, Unit);
        b.Line(Bounds.At(.75f, 0), nail, cord, Unit);
        b.Knob(nail, Unit * 2.2f, Palette.Brass);
    }

    void Gild(Brush b)
    {
        var beading = Bounds.Inset(Unit * 5.5f);
        b.Rim(beading, Colour.Tone(-.25f), Unit * 4);
        Vector2[] corners = [beading.At(0, 0), beading.At(1, 0), beading.At(1, 1), beading.At(0, 1)];
        // Takes the sides in turn, the remainder joining the last corner back to the first.
        foreach (var (index, corner) in corners.Index())
        {
            var next = corners[(index + 1) % corners.Length];
            // Rounding down keeps beads at least 4.5 units apart. A side of 89 units gives 19
            // steps and so 18 beads, about 4.7 apart, as both ends are left to the corner knobs.
            var beads = (int)(Vector2.Distance(corner, next) / (Unit * 4.5f));
            for (var bead = 1; bead < beads; bead++)
                b.Disc(Vector2.Lerp(corner, next, (float)bead / beads), Unit * 1.7f, Colour.Tone(.2f), .35f);
        }
        // A separate pass, so that no side's beads are drawn over a finished corner.
        foreach (var corner in corners)
        {
            b.Knob(corner, Unit * 6.5f, Colour);
            b.Knob(corner, Unit * 3, Colour.Tone(.25f));
        }
    }
}
