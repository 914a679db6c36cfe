namespace Escape.Art;

/// <summary>A cupboard, tall or low, with one door or two.</summary>
public sealed record Cabinet(Rect Bounds, Colour Colour) : Carcass(Bounds, Colour)
{
    public bool Open { get; init; }
    public bool Double { get; init; }
    public bool HingedRight { get; init; }
    public bool HasKeyhole { get; init; }

    /// <summary>
    /// Never opens, and so shows no handle, hinge, keyhole or seam: one plain front, so that nobody taps it for
    /// nothing.
    /// </summary>
    public bool Fixed { get; init; }

    /// <summary>Shows its contents while it is shut.</summary>
    public bool Glazed { get; init; }

    /// <summary>How many levels it has inside.</summary>
    public int Shelves { get; init; } = 1;

    /// <summary>The lowest level.</summary>
    public Rect Inside => Shelf(Shelves - 1);
    public Rect Keyhole => Rect.Around(Grip(Doors[0], OnRight(0)) + new Vector2(0, Unit * 15), Unit * 8, Unit * 12);

    /// <summary>Room for a lock face, clear of the handles: on the right-hand door if there are two.</summary>
    public Rect LockPlace => Doors[^1].Inset(Unit * 9).Square();

    Rect[] Doors => Front.Columns(Double ? 2 : 1, Unit * .8f);

    /// <summary>A level, counted from 0 at the top; things stand on its foot.</summary>
    public Rect Shelf(int index) => Front.Rows(Shelves, Unit * 2)[index];

    private protected override void DrawFront(Brush b)
    {
        if (Open || Glazed)
        {
            for (var i = 0; i < Shelves; i++)
                b.Hollow(Shelf(i), Depth * .8f, Colour);
            b.Draw(Contents);
        }
        if (Fixed)
        {
            DrawLeaf(b, Front);
            return;
        }
        foreach (var (index, door) in Doors.Index())
        {
            if (Open)
            {
                b.SwungDoor(door, OnRight(index), Double ? .4f : .26f, Colour, leaf => DrawLeaf(b, leaf));
                continue;
            }
            DrawLeaf(b, door);
            Joinery.Hinges(b, door, OnRight(index));
            Joinery.Handle(b, Grip(door, OnRight(index)), upright: true);
        }
        if (HasKeyhole && !Open)
            b.Draw(new Escutcheon(Joinery.Metal.Tone(.15f)).At(Keyhole));
    }

    bool OnRight(int door) => Double ? door == 1 : HingedRight;

    Vector2 Grip(Rect door, bool hingedRight) => door.Inset(Unit * 4.5f).At(hingedRight ? 0 : 1, .46f);

    void DrawLeaf(Brush b, Rect door)
    {
        if (!Glazed)
        {
            Joinery.Front(b, door);
            return;
        }
        b.Sheen(door);
        b.Rim(door.Inset(Unit * 2), Colour.Tone(-.35f), Unit * 4.8f);
        b.Rim(door.Inset(Unit * 2), Colour.Tone(.1f), Unit * 3.8f);
    }
}
