namespace Escape.Stages.VP00;

/// <summary>
/// A sheet covered in marks in dark ink and in red: noughts and crosses on a board of nine, or little drawings of three
/// shelves with one of them filled in. Seen through the red sheet the red ones vanish, leaving only the dark.
/// </summary>
sealed record MarkedPaper(Rect Bounds, Code Code) : Prop(Bounds)
{
    public bool ThroughSheet { get; init; }

    /// <summary>Pinned to an easel, rather than lying on a desk.</summary>
    public bool OnEasel { get; init; }

    public Colour Ground { get; init; } = School.Paperboard;

    public Rect Sheet => OnEasel ? Bounds.Part(.06f, .02f, .88f, .78f) : Bounds;

    public override void Draw(Brush b)
    {
        if (OnEasel)
        {
            var leg = School.BoardFrame;
            b.Line(Bounds.At(.2f, .7f), Bounds.At(.08f, 1), leg, 12);
            b.Line(Bounds.At(.8f, .7f), Bounds.At(.92f, 1), leg, 12);
            b.Line(Bounds.At(.5f, .7f), Bounds.At(.5f, .98f), leg.Tone(-.2f), 10);
            b.Shadow(Sheet, 10, .25f, 2);
        }
        b.Fill(Sheet, Ground, 2, .03f);
        var ink = School.NoteInk;
        var chance = new Chance(7);
        if (Code.Length == 9)
            DrawBoard(b, ink, chance);
        else
            DrawShelfRow(b, ink, chance);
        if (ThroughSheet)
            b.Fill(Bounds.Grow(600), School.NoteRed.Faded(.35f), 0, 0);
    }

    void DrawBoard(Brush b, Colour ink, Chance chance)
    {
        var grid = Sheet.Inset(Sheet.Width * .1f).Square();
        foreach (var x in (float[])[1 / 3f, 2 / 3f])
        {
            b.Line(grid.At(x, 0), grid.At(x, 1), ink, 5);
            b.Line(grid.At(0, x), grid.At(1, x), ink, 5);
        }
        var cells = grid.Grid(3, 3);
        foreach (var (place, cell) in cells.Index())
            b.Draw(Code.Solution[place].Look.At(cell.Scale(.6f)));
        if (ThroughSheet)
            return;
        // A red ring and a red cross scrawled over every cell alike, so that without the sheet no cell reads as
        // either mark, and the red taken together says nothing about the dark.
        var cross = VP00_Answers.Cross(School.NoteRed).Look;
        foreach (var cell in cells)
        {
            var mark = cell.Scale(.7f).Move(chance.Next(-8, 8), chance.Next(-8, 8));
            b.Ring(mark.Centre, mark.Width * .42f, School.NoteRed, mark.Width * .09f);
            b.Draw(cross.At(cell.Scale(.66f).Move(chance.Next(-8, 8), chance.Next(-8, 8)), chance.Next(-12, 12)));
        }
    }

    void DrawShelfRow(Brush b, Colour ink, Chance chance)
    {
        var row = Sheet.Part(.06f, .2f, .88f, .5f).Grid(3, 2, .16f);
        // Each drawing numbered over it, so that the six are read in that order.
        foreach (var (place, cell) in row.Index())
        {
            DrawShelves(b, cell, Code.Answer[place], ink);
            b.Text($"{place + 1}", cell.Part(.3f, 0, .4f, .26f), ink);
        }
        if (ThroughSheet)
            return;
        foreach (var (place, cell) in row.Index())
            DrawShelves(
                b,
                cell.Move(chance.Next(-8, 8), chance.Next(-8, 8)),
                (Code.Answer[place] + 1 + (int)chance.Next(0, 1.99f)) % 3,
                School.NoteRed
            );
    }

    /// <summary>Three little shelves side by side, the one in <paramref name="marked"/> filled in.</summary>
    static void DrawShelves(Brush b, Rect cell, int marked, Colour ink)
    {
        foreach (var (i, shelf) in cell.Scale(.9f).Fit(new(3, 1.6f)).Columns(3, .12f).Index())
            if (i == marked)
                b.Fill(shelf, ink, 2, 0);
            else
                b.Rim(shelf, ink, 4, 2);
    }
}

/// <summary>A plate with a short word or number on it: a classroom's name over its door, a shelf's letter.</summary>
sealed record NamePlate(Rect Bounds, string Text) : Prop(Bounds)
{
    public Colour Ground { get; init; } = Palette.Paper;
    public Colour Ink { get; init; } = School.NoteInk;

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 6, .25f, 4);
        b.Slab(Bounds, Ground, 6, 1.5f);
        b.Text(Text, Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .12f), Ink);
    }
}

/// <summary>A sticky note with a few letters written on it, each on a little plate like a classroom's.</summary>
sealed record LetterMemo(Rect Bounds, string Letters) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 6, .2f, 2);
        b.Fill(Bounds, 0xf6e27a, 2, .03f);
        b.Figure("telephone", Bounds.Part(.06f, .06f, .26f, .3f).Square());
        foreach (var (letter, cell) in Letters.Zip(Bounds.Part(.06f, .42f, .88f, .5f).Columns(Letters.Length, .12f)))
        {
            b.Fill(cell, Palette.Paper, 4, .05f);
            b.Text($"{letter}", cell.Inset(cell.Width * .12f), School.NoteInk);
        }
        var arrow = Bounds.Part(.42f, .14f, .46f, .14f);
        b.Line(arrow.At(0, .5f), arrow.At(.8f, .5f), School.NoteInk, arrow.Height * .3f);
        b.Shape(
            FormattableString.Invariant(
                $"M{arrow.Right} {arrow.MidY} l-{arrow.Height} -{arrow.Height * .6f} v{arrow.Height * 1.2f}Z"
            ),
            School.NoteInk,
            0
        );
    }
}

/// <summary>Paper flowers stuck along a blackboard, one after another, read from the arrow's tail.</summary>
sealed record FlowerRow(Rect Bounds, string[] Figures) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (figure, cell) in Figures.Zip(Bounds.Part(0, 0, 1, .78f).Columns(Figures.Length, .1f)))
            b.Figure(figure, cell.Square());
        var arrow = Bounds.Part(.02f, .84f, .96f, .14f);
        b.Line(arrow.At(0, .5f), arrow.At(.97f, .5f), School.Chalk, arrow.Height * .3f);
        b.Shape(
            FormattableString.Invariant(
                $"M{arrow.Right} {arrow.MidY} l-{arrow.Height} -{arrow.Height * .6f} v{arrow.Height * 1.2f}Z"
            ),
            School.Chalk,
            0
        );
    }
}

/// <summary>Pencil shaded lightly over a page, so that what was pressed into it from the sheet above stands out pale.</summary>
sealed record PencilRubbing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var clip = b.Clip(Bounds, 8);
        var chance = new Chance(3);
        for (var x = Bounds.Left - Bounds.Height; x < Bounds.Right; x += 9)
            b.Line(
                new(x, Bounds.Bottom),
                new(x + Bounds.Height * .7f, Bounds.Top),
                Palette.Iron.Faded(chance.Next(.25f, .45f)),
                7
            );
    }
}

/// <summary>The shoe shelf's plaque: its three kinds of shoe in the order in which each drum turns, and round again.</summary>
sealed record ShoeCycle(Prop[] Shoes) : Prop(new Rect(0, 0, 330, 110))
{
    public override void Draw(Brush b)
    {
        var cells = new Rect(0, 0, 330, 80).Columns(Shoes.Length * 2 - 1);
        foreach (var (i, shoe) in Shoes.Index())
            b.Draw(shoe.At(cells[i * 2].Scale(1.5f).Square()));
        for (var gap = 1; gap < cells.Length; gap += 2)
        {
            var arrow = cells[gap].Part(.1f, .42f, .8f, .16f);
            b.Line(arrow.At(0, .5f), arrow.At(.7f, .5f), Palette.Ink, 4);
            b.Shape(FormattableString.Invariant($"M{arrow.Right} {arrow.MidY} l-12 -9 v18Z"), Palette.Ink, 0);
        }
        b.Stroke("M300 84 Q300 104 165 104 Q30 104 30 88", Palette.Ink, 4);
        b.Shape("M30 80 l-9 12 h18Z", Palette.Ink, 0);
    }
}

/// <summary>A flat slip of paper with a few words on it, its corners square: there is nothing on its back.</summary>
sealed record Slip(Rect Bounds, string Text) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 8, .25f, 2);
        b.Fill(Bounds, Palette.Paper, 2, .03f);
        b.Draw(new Lettering(new(0, 0, 200, 100), Text) { Ink = School.NoteInk }.At(Bounds.Scale(.8f)));
    }
}
