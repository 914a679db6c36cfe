namespace Escape.Art;

/// <summary>A chest with a grid of drawers, one of which may be pulled out or lack its handle.</summary>
public sealed record ChestOfDrawers(Rect Bounds, Colour Colour, int Rows = 3, int Columns = 1) : Carcass(Bounds, Colour)
{
    /// <summary>The drawer that is out, and holds the contents.</summary>
    public int? Pulled { get; init; }

    /// <summary>Other drawers that stand out too, empty, as one left open earlier.</summary>
    public int[] AlsoPulled { get; init; } = [];

    /// <summary>How far the pulled drawer's front comes down, in drawer heights: a shallow pull leaves the next one's front in sight.</summary>
    public float Pull { get; init; } = .84f;

    /// <summary>The drawer that has only a hole where its handle belongs.</summary>
    public int? MissingHandle { get; init; }

    /// <summary>Drawers with nothing on their fronts, to leave room for a lock face.</summary>
    public int[] Bare { get; init; } = [];

    /// <summary>Drawers whose fronts bear a keyhole plate in place of a handle, shut or pulled out.</summary>
    public int[] Keyholes { get; init; } = [];

    /// <summary>
    /// Things fixed to the pulled drawer's front, such as a lock face, placed as they sit on it shut: they come out
    /// with it.
    /// </summary>
    public Prop[] OnPulledFront { get; init; } = [];

    /// <summary>A shut drawer's front, counted from 0 in reading order.</summary>
    public Rect Drawer(int index) => Front.Grid(Columns, Rows, Unit * 2.4f)[index];

    public Rect Handle(int index) => Rect.Around(Drawer(index).Centre, Unit * 18, Unit * 10);

    /// <summary>Where a thing lies in a drawer that is out.</summary>
    public Rect Inside(int index) => Drawer(index).Part(.2f, .08f, .6f, .7f);

    private protected override void DrawFront(Brush b)
    {
        for (var i = 0; i < Rows * Columns; i++)
            if (i != Pulled && !AlsoPulled.Contains(i))
                DrawDrawer(b, i, Drawer(i));
        // The lower drawers first, so that one pulled out above lies over them.
        foreach (var empty in AlsoPulled.Where(i => i != Pulled).OrderDescending())
            DrawPulled(b, empty, withContents: false);
        if (Pulled is { } pulled)
            DrawPulled(b, pulled, withContents: true);
    }

    void DrawPulled(Brush b, int pulled, bool withContents)
    {
        var slot = Drawer(pulled);
        var front = slot.Scale(1.08f).Move((slot.MidX - b.Eye.X) * .04f, slot.Height * Pull);
        var wood = Colour.Mix(Palette.Pine, .7f);
        b.ShadeBehind(front, Unit * 3);
        b.Fill(slot, Colour.Tone(-.7f));
        foreach (var side in new[] { 0, 1 })
            b.Polygon(wood.Tone(-.25f), slot.At(side, .1f), front.At(side, 0), front.At(side, 1), slot.At(side, 1));
        using (b.Clip(slot.At(0, .1f), slot.At(1, .1f), front.At(1, 0), front.At(0, 0)))
            b.Gradient(slot.Union(front) with { Height = slot.Height }, [wood.Tone(-.65f), wood.Tone(-.15f), wood]);
        foreach (var side in new[] { .01f, .99f })
            b.Line(slot.At(side, .1f), front.At(side, 0), wood.Tone(.3f), Unit * 1.4f);
        if (withContents)
            b.Draw(Contents);
        DrawDrawer(b, pulled, front);
        if (withContents)
            foreach (var fixture in OnPulledFront)
                b.Draw(fixture.At(Moved(fixture.Bounds, slot, front)));
    }

    /// <summary>A place on a shut drawer's front, carried to the same place on that front pulled out.</summary>
    static Rect Moved(Rect place, Rect slot, Rect front)
    {
        var (x, y) = (front.Width / slot.Width, front.Height / slot.Height);
        return Rect.Edges(
            front.X + (place.X - slot.X) * x,
            front.Y + (place.Y - slot.Y) * y,
            front.X + (place.Right - slot.X) * x,
            front.Y + (place.Bottom - slot.Y) * y
        );
    }

    void DrawDrawer(Brush b, int index, Rect front)
    {
        Joinery.Front(b, front);
        if (index == MissingHandle)
        {
            b.Disc(front.Centre, Unit * 3.2f, Colour.Tone(.3f));
            b.Disc(front.Centre, Unit * 1.5f, Colour.Tone(-.8f), -.2f);
        }
        else if (Keyholes.Contains(index))
            new Escutcheon(Metal ?? Palette.Brass)
                .At(Rect.Around(front.At(.5f, .55f), front.Height * .45f, front.Height * .55f))
                .Draw(b);
        else if (!Bare.Contains(index))
            Joinery.Handle(b, front.Centre);
    }
}
