namespace Escape.Art;

/// <summary>Three or four small locked compartments under one frame, side by side or stacked, each with its own door.</summary>
public sealed record CompartmentBank(Rect Bounds, Colour Colour, int Count = 3) : Carcass(Bounds, Colour)
{
    public enum Locks
    {
        None,
        Keyhole,
        Dial,
        Symbol,
    }

    /// <summary>One above another rather than side by side.</summary>
    public bool Stacked { get; init; }

    /// <summary>The fitting on each door in turn; doors past its end have a keyhole.</summary>
    public Locks[] Fittings { get; init; } = [];

    /// <summary>The doors that stand open.</summary>
    public int[] Opened { get; init; } = [];

    /// <summary>The colour of the inside, if it is painted.</summary>
    public Colour? Lining { get; init; }

    /// <summary>The space behind a door, counted from 0 at the left or the top; things stand on its foot.</summary>
    public Rect Compartment(int index) => Front.Grid(Stacked ? 1 : Count, Stacked ? Count : 1, Unit * 2.4f)[index];

    /// <summary>Where the door's lock goes: a dial or a symbol plate in the middle of its field, or the keyhole.</summary>
    public Rect LockPlace(int index)
    {
        var door = Compartment(index);
        return FittingOf(index) == Locks.Keyhole
            ? Rect.Around(door.Centre, door.ShortSide * .2f, door.ShortSide * .31f)
            : Rect.Around(door.Centre, door.ShortSide * .5f);
    }

    Locks FittingOf(int index) => index < Fittings.Length ? Fittings[index] : Locks.Keyhole;

    private protected override void DrawFront(Brush b)
    {
        for (var i = 0; i < Count; i++)
        {
            b.Rim(Compartment(i), Colour.Tone(-.3f), Unit * .7f);
            if (!Opened.Contains(i))
                continue;
            var cell = Compartment(i);
            b.Hollow(cell, Depth * .8f, Lining ?? Colour);
            // The light comes from the upper left, so the left side throws its shade in.
            using (b.Clip(cell))
                b.Shadow(
                    new(cell.Left - Unit * 8, cell.Top, Unit * 8 + cell.Width * .32f, cell.Height),
                    Unit * 3,
                    .4f,
                    0
                );
        }
        b.Draw(Contents);
        var joinery = Joinery with { Unit = Unit * .9f };
        for (var i = 0; i < Count; i++)
        {
            var door = Compartment(i);
            if (Opened.Contains(i))
            {
                b.SwungDoor(door, false, -.2f, Colour, leaf => joinery.Front(b, leaf));
                continue;
            }
            joinery.Front(b, door);
            joinery.Hinges(b, door, false);
            joinery.Handle(b, door.At(.9f, .5f), upright: true);
            DrawFitting(b, i);
        }
    }

    void DrawFitting(Brush b, int i)
    {
        var place = LockPlace(i);
        var metal = Joinery.Metal;
        switch (FittingOf(i))
        {
            case Locks.Keyhole:
                b.Draw(new Escutcheon(metal.Tone(.1f)).At(place));
                break;
            case Locks.Dial:
                var (centre, radius) = (place.Centre, place.Width / 2);
                b.Knob(centre, radius, metal.Tone(-.1f));
                b.Disc(centre, radius * .84f, Palette.Iron.Tone(-.2f), -.25f);
                b.Knob(centre, radius * .76f, metal.Tone(.12f));
                for (var tick = 0; tick < 12; tick++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * tick / 12);
                    var outwards = new Vector2(sin, -cos);
                    b.Line(
                        centre + outwards * radius * .7f,
                        centre + outwards * radius * .56f,
                        Palette.Ink,
                        Unit * .5f
                    );
                }
                b.Knob(centre, radius * .32f, metal);
                break;
            case Locks.Symbol:
                // An enamelled plate, ringed in metal, waiting for its symbol.
                b.ShadeBehind(place, Unit * .8f, place.Width * .2f);
                b.Fill(place, metal, place.Width * .2f, .25f);
                b.Fill(place.Inset(Unit * 1.2f), Palette.Paper.Tone(-.04f), place.Width * .16f, -.08f);
                break;
        }
    }
}
