namespace Escape.Art;

/// <summary>A calendar hung on a nail: a picture over one month's grid of days, some of them marked, its page liftable.</summary>
public sealed record WallCalendar(Rect Bounds, int Year, int Month) : Prop(Bounds)
{
    public enum Marks
    {
        Circled,
        Crossed,
        Dotted,
    }

    /// <summary>What the picture shows, fitted to it; a landscape if none.</summary>
    public Prop? Picture { get; init; }
    public Scenery Scenery { get; init; } = Scenery.Mountains;

    /// <summary>The colour of the month's heading and of Sundays.</summary>
    public Colour Accent { get; init; } = Palette.Red;

    /// <summary>The month written over the grid, in place of its number.</summary>
    public string? Heading { get; init; }

    /// <summary>Days marked by hand, each with how.</summary>
    public (int Day, Marks Mark)[] Marked { get; init; } = [];

    /// <summary>The colour of the pen that marked them.</summary>
    public Colour Ink { get; init; } = 0xc8333c;

    /// <summary>The page is turned up over the top, showing the next month's under it.</summary>
    public bool Lifted { get; init; }

    /// <summary>What is written on, or tucked under, the top page, seen once it is lifted; placed in the view's coordinates.</summary>
    public Prop[] Beneath { get; init; } = [];

    public Rect Page => Bounds.Part(0, .07f, 1, .93f);
    public Rect PictureArea => Page.Part(.07f, .08f, .86f, .4f);

    /// <summary>Room on the page under the top one, seen when it is lifted: over its picture, clear of its heading and grid.</summary>
    public Rect Under => Page.Part(.12f, .16f, .76f, .3f);

    /// <summary>Where the lifted page stands, above the calendar.</summary>
    public Rect LiftedPage =>
        Rect.Edges(Page.Left - Unit * 5, Page.Top - Page.Height * .3f, Page.Right + Unit * 5, Page.Top);

    const string WeekdayLetters = "SMTWTFS";

    int Days => DateTime.DaysInMonth(Year, Month);
    int FirstColumn => (int)new DateOnly(Year, Month, 1).DayOfWeek;
    int Weeks => (FirstColumn + Days + 6) / 7;
    Rect Grid => Page.Part(.07f, .63f, .86f, .33f);
    float Unit => Bounds.Width / 100;

    /// <summary>The cell of a day of the month, from 1.</summary>
    public Rect Day(int day)
    {
        var cell = FirstColumn + day - 1;
        return Grid.Grid(7, Weeks)[cell];
    }

    public override void Draw(Brush b)
    {
        var nail = Bounds.At(.5f, .015f);
        b.Line(Page.At(.32f, .02f), nail, 0x8c7a66, Unit * .8f);
        b.Line(Page.At(.68f, .02f), nail, 0x8c7a66, Unit * .8f);
        b.Knob(nail, Unit * 2.2f, Palette.Brass.Tone(-.1f));
        b.ShadeBehind(Page, Unit * 3, Unit);
        // The pages of the months to come, a little below the top one.
        for (var i = 3; i > 0; i--)
            b.Fill(Page.Move(i * Unit * .25f, i * Unit * .5f), Palette.Paper.Tone(-.08f * i), Unit, 0);
        if (Lifted)
            DrawUnder(b);
        else
            DrawTop(b);
        DrawBinding(b);
        if (Lifted)
            DrawLifted(b);
    }

    void DrawTop(Brush b)
    {
        b.Fill(Page, Palette.Paper, Unit, .04f);
        using (b.Clip(PictureArea))
        {
            if (Picture is { } picture)
            {
                b.Fill(PictureArea, Palette.Paper.Tone(-.1f), 0, 0);
                picture.At(PictureArea.Fit(picture.Bounds.Size)).Draw(b);
            }
            else
                new Landscape(Scenery).Fill(b, PictureArea);
        }
        var heading = Page.Part(.07f, .5f, .86f, .075f);
        b.Text(Heading ?? $"{Month}", heading, Accent);
        var names = Page.Part(.07f, .585f, .86f, .035f);
        foreach (var (i, cell) in names.Columns(7).Index())
        {
            b.Fill(
                cell.Inset(Unit * .3f, 0),
                i == 0 ? Accent
                    : i == 6 ? Palette.Blue
                    : Palette.Ink.Tone(.4f),
                Unit * .4f,
                0
            );
            b.Text(WeekdayLetters[i..(i + 1)], cell.Inset(cell.Width * .3f, cell.Height * .12f), Palette.Paper);
        }
        for (var day = 1; day <= Days; day++)
        {
            var cell = Day(day);
            var column = (FirstColumn + day - 1) % 7;
            var colour =
                column == 0 ? Accent.Tone(-.1f)
                : column == 6 ? Palette.Blue.Tone(-.1f)
                : Palette.Ink;
            b.Text($"{day}", cell.Inset(cell.Width * .18f, cell.Height * .18f), colour);
        }
        foreach (var (day, mark) in Marked)
            if (day >= 1 && day <= Days)
                DrawMark(b, Day(day), mark);
    }

    void DrawMark(Brush b, Rect cell, Marks mark)
    {
        var pen = Math.Max(1, cell.Height * .1f);
        switch (mark)
        {
            case Marks.Circled:
                using (b.Within(cell.Scale(1.25f)))
                    b.Stroke("M62 8C24 2 4 26 10 58C18 94 84 98 94 58C100 30 80 8 50 10", Ink.Faded(.9f), 8);
                break;
            case Marks.Crossed:
                var r = cell.Inset(cell.Width * .12f);
                b.Line(r.TopLeft, r.At(1, 1), Ink.Faded(.9f), pen);
                b.Line(r.At(1, 0), r.At(0, 1), Ink.Faded(.9f), pen);
                break;
            default:
                b.Disc(cell.At(.82f, .2f), cell.Height * .16f, Ink, .1f);
                break;
        }
    }

    /// <summary>The next month's page, with what lies on it.</summary>
    void DrawUnder(Brush b)
    {
        var next = Month == 12 ? this with { Year = Year + 1, Month = 1 } : this with { Month = Month + 1 };
        (next with { Lifted = false, Marked = [], Heading = null }).DrawTop(b);
        b.Draw(Beneath);
    }

    /// <summary>The top page turned up over the binding, its back towards the player, leaning out from the wall so
    /// that it looks shorter and wider at its free end, which curls.</summary>
    void DrawLifted(Brush b)
    {
        var r = LiftedPage;
        var foot = Page.Top + Unit * 2;
        var outline =
            $"M{Page.Left} {foot}L{r.Left} {r.Top + Unit * 5}Q{r.MidX} {r.Top - Unit * 2} {r.Right} {r.Top + Unit * 5}L{Page.Right} {foot}Z";
        b.Shadow(
            Rect.Edges(Page.Left + Unit * 2, r.Top + Unit * 10, Page.Right + Unit * 2, foot + Unit * 4),
            Unit * 3,
            .35f
        );
        b.Mould(outline, Palette.Paper.Tone(-.04f), Unit * 1.5f);
        using (b.Clip(outline))
            b.Gradient(
                Rect.Edges(r.Left, r.Top, r.Right, foot),
                [Colour.Day.Faded(.2f), Colour.Night.Faded(0), Colour.Night.Faded(.25f)]
            );
        b.Tubing(
            $"M{r.Left + Unit} {r.Top + Unit * 5}Q{r.MidX} {r.Top - Unit * 2} {r.Right - Unit} {r.Top + Unit * 5}",
            Palette.Paper.Tone(.04f),
            Unit * 4
        );
        b.Stroke(
            $"M{r.Left + Unit * 3} {r.Top + Unit * 3.6f}Q{r.MidX} {r.Top - Unit * 3} {r.Right - Unit * 3} {r.Top + Unit * 3.6f}",
            Colour.Day.Faded(.6f),
            Unit * .8f
        );
    }

    void DrawBinding(Brush b)
    {
        var strip = Page with { Height = Unit * 4 };
        b.Fill(strip, Accent.Tone(-.25f), Unit, .1f);
        foreach (var ring in Page.Part(.06f, -.015f, .88f, .05f).Columns(11, Unit * 3))
            b.Tubing($"M{ring.MidX} {ring.Bottom}V{ring.Top}", Palette.Steel, Unit * 1.3f);
    }
}
