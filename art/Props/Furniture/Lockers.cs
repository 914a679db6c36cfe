namespace Escape.Art;

/// <summary>A bank of numbered lockers, tall or half-height, each of whose doors opens on its own.</summary>
public sealed record Lockers(Rect Bounds, Colour Colour, int Columns = 3, int Rows = 1) : Prop(Bounds)
{
    public enum Locks
    {
        None,
        Keyhole,
        Dial,
        Hasp,
    }

    /// <summary>Painted wood with brass fittings instead of enamelled steel.</summary>
    public bool Wooden { get; init; }

    /// <summary>The fitting on every door, unless <see cref="LockFor"/> gives one of its own.</summary>
    public Locks Lock { get; init; } = Locks.Keyhole;

    /// <summary>Fittings by door index, for the doors that differ from <see cref="Lock"/>.</summary>
    public IReadOnlyDictionary<int, Locks> LockFor { get; init; } = new Dictionary<int, Locks>();

    /// <summary>The doors that stand open, by index in reading order.</summary>
    public int[] Opened { get; init; } = [];

    /// <summary>Doors whose hasp has a padlock hanging from it.</summary>
    public int[] Padlocked { get; init; } = [];

    /// <summary>Doors that never open, by index: they have no handle or knob to pull.</summary>
    public int[] Fixed { get; init; } = [];

    /// <summary>The number on the first door's plate; the rest count on from it.</summary>
    public int FirstNumber { get; init; } = 1;

    public Colour Metal { get; init; } = Palette.Steel;
    public Colour PlateColour { get; init; } = Palette.Paper;

    /// <summary>How far it reaches back, as a share of the way to the eye.</summary>
    public float Depth { get; init; } = .06f;

    /// <summary>What the lockers hold, in the view's coordinates: it shows where a door is open.</summary>
    public Prop[] Contents { get; init; } = [];

    /// <summary>A door, counted from 0 in reading order.</summary>
    public Rect Door(int index) => Case.Inset(Unit * 1.6f).Grid(Columns, Rows, Unit * 1.4f)[index];

    /// <summary>Below the hat shelf of an open locker; things stand on its foot.</summary>
    public Rect Inside(int index) =>
        Rect.Edges(Door(index).Left, ShelfBoard(index).Bottom, Door(index).Right, Door(index).Bottom)
            .Inset(DoorUnit(index) * 2, 0);

    /// <summary>On the hat shelf of an open locker; things stand on its foot.</summary>
    public Rect Shelf(int index) =>
        Rect.Edges(Door(index).Left, Door(index).Top, Door(index).Right, ShelfBoard(index).Top)
            .Inset(DoorUnit(index) * 2, DoorUnit(index));

    /// <summary>Where the door's lock goes: a dial face, a keyhole or a hasp, clear of the handle.</summary>
    public Rect LockPlace(int index)
    {
        var door = Door(index);
        var side = Math.Min(door.Width * .46f, door.Height * .24f);
        return Rect.Around(new(door.MidX, door.At(0, Rows > 1 ? .7f : .6f).Y), side, side);
    }

    /// <summary>The number plate under the vent.</summary>
    public Rect Plate(int index)
    {
        var (door, u) = (Door(index), DoorUnit(index));
        return Rect.Around(new(door.MidX, Vent(index).Bottom + u * 5.5f), door.Width * .42f, door.Width * .2f);
    }

    public Rect Vent(int index)
    {
        var (door, u) = (Door(index), DoorUnit(index));
        return new(door.Left + door.Width * .2f, door.Top + u * 4, door.Width * .56f, u * (Rows > 1 ? 7 : 11));
    }

    public Rect Handle(int index)
    {
        var (door, u) = (Door(index), DoorUnit(index));
        return Rect.Around(new(door.Right - u * 4.5f, door.At(0, Rows > 1 ? .42f : .45f).Y), u * 3.6f, u * 13);
    }

    Locks FittingOf(int index) => LockFor.TryGetValue(index, out var fitting) ? fitting : Lock;

    float Unit => Joinery.UnitOf(Bounds);

    float DoorUnit(int index) => Door(index).Width / 34;

    Rect Case => Bounds with { Height = Bounds.Height - Plinth };
    float Plinth => Unit * 5;

    Rect ShelfBoard(int index)
    {
        var door = Door(index);
        return new(door.Left, door.Top + door.Height * (Rows > 1 ? .3f : .2f), door.Width, DoorUnit(index) * 1.6f);
    }

    Colour Body => Colour.Tone(-.12f);

    public override void Draw(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        b.Solid(Bounds, Depth, Body, Unit * .6f);
        var plinth = Bounds.OnFloor(.5f, Bounds.Width - Unit * 2, Plinth);
        b.Fill(plinth, Body.Tone(-.45f), 0, -.1f);
        b.Line(plinth.At(0, 0), plinth.At(1, 0), Body.Tone(.2f), Unit * .4f);
        b.Gradient(Case with { Height = Unit * 2 }, [Colour.Day.Faded(.3f), Colour.Day.Faded(0)]);
        for (var i = 0; i < Columns * Rows; i++)
            b.Fill(Door(i).Grow(Unit * .5f), Body.Tone(-.5f), Unit * .4f, 0);
        foreach (var i in Opened)
            DrawInside(b, i);
        b.Draw(Contents);
        for (var i = 0; i < Columns * Rows; i++)
            if (Opened.Contains(i))
                b.SwungDoor(Door(i), false, -.2f, Colour, leaf => DrawBackOfDoor(b, leaf, DoorUnit(i)));
            else
                DrawDoor(b, i);
    }

    void DrawInside(Brush b, int i)
    {
        var (door, u) = (Door(i), DoorUnit(i));
        b.Niche(door, Depth * .9f, Colour.Tone(-.1f));
        // The light comes from the upper left, so the left side throws its shade in, and the top its own.
        using (b.Clip(door))
        {
            b.Shadow(new(door.Left - u * 8, door.Top, u * 8 + door.Width * .36f, door.Height), u * 3, .4f, 0);
            b.Gradient(door, [Colour.Night.Faded(0), Colour.Night.Faded(.25f)]);
        }
        var board = ShelfBoard(i);
        b.Shadow(board.Move(0, u * 1.5f), u * 1.2f, .35f, 0);
        b.Fill(board, Colour.Tone(-.05f), u * .3f, .15f);
        b.Line(board.At(0, 0), board.At(1, 0), Colour.Tone(.3f), u * .4f);
        // A coat hook under the shelf.
        var hook = new Vector2(door.MidX, board.Bottom + u * 2);
        b.Tubing(
            $"M{hook.X} {hook.Y} v{u * 3} q0 {u * 3} {u * 3} {u * 3} q{u * 2} 0 {u * 2.4f} {-u * 2}",
            Metal,
            u * 1.1f
        );
    }

    void DrawDoor(Brush b, int i)
    {
        var (door, u) = (Door(i), DoorUnit(i));
        if (Wooden)
        {
            b.Fill(door, Colour, u * .6f, .1f);
            b.Grain(door, Colour);
            b.Panel(door.Inset(u * 3, u * 3), Colour.Tone(.04f));
        }
        else
        {
            b.Slab(door, Colour, u * .8f, u * .9f);
            // Pressed stiffening ribs, top and bottom.
            foreach (var down in new[] { .985f })
                b.Line(door.At(.12f, down), door.At(.88f, down), Colour.Tone(-.25f), u * .5f);
        }
        DrawVent(b, i);
        var plate = Plate(i);
        b.ShadeBehind(plate, u * .6f, u);
        b.Fill(plate, PlateColour, u, .12f);
        b.Rim(plate.Inset(u * .6f), PlateColour.Tone(-.25f), u * .3f, u * .6f);
        b.Text($"{FirstNumber + i}", plate.Inset(u * 2.2f, u * 1.2f), Palette.Ink);
        DrawHandle(b, i);
        DrawFitting(b, i);
        // The hinges, on the left.
        foreach (var down in new[] { .12f, .88f })
            b.Fill(Rect.Around(door.At(0, down), u * 1.4f, u * 5), Metal.Tone(-.2f), u * .6f, .3f);
    }

    void DrawVent(Brush b, int i)
    {
        var (door, u) = (Door(i), DoorUnit(i));
        DrawSlats(b, Vent(i), u);
        // A tall locker breathes at its foot too.
        if (door.Height > door.Width * 3)
            DrawSlats(
                b,
                Vent(i) with
                {
                    Y = door.Bottom - u * 4 - Vent(i).Height * .6f,
                    Height = Vent(i).Height * .6f,
                },
                u
            );
    }

    void DrawSlats(Brush b, Rect vent, float u)
    {
        var slats = (int)MathF.Round(vent.Height / (u * 2.2f));
        foreach (var slat in vent.Rows(slats, u * .9f))
        {
            b.Fill(slat, Colour.Tone(-.6f), slat.Height / 2, 0);
            var lip = slat with { Height = slat.Height * .55f };
            b.Fill(lip, Colour.Tone(.08f), slat.Height / 2, .25f);
        }
    }

    void DrawHandle(Brush b, int i)
    {
        var (grip, u) = (Handle(i), DoorUnit(i));
        if (Fixed.Contains(i))
            return;
        if (Wooden)
        {
            b.Knob(grip.Centre, u * 2.2f, Metal);
            b.Disc(grip.Centre - new Vector2(u * .6f), u * .6f, Colour.Day.Faded(.7f));
            return;
        }
        // A pull set in a pressed cup.
        b.Fill(grip, Colour.Tone(-.45f), u * 1.6f, -.35f);
        var bar = grip.Inset(u * .9f, u * 2);
        b.ShadeBehind(bar, u * .7f, u);
        b.Fill(bar, Metal, u * .8f, .35f);
    }

    void DrawFitting(Brush b, int i)
    {
        var (place, u) = (LockPlace(i), DoorUnit(i));
        switch (FittingOf(i))
        {
            case Locks.Keyhole:
                b.Draw(new Escutcheon(Wooden ? Palette.Brass : Metal).At(Rect.Around(place.Centre, u * 5, u * 8)));
                break;
            case Locks.Dial:
                var centre = place.Centre;
                var radius = place.Width / 2;
                b.Knob(centre, radius, Metal.Tone(-.1f));
                b.Disc(centre, radius * .82f, Palette.Iron.Tone(-.15f), -.2f);
                b.Knob(centre, radius * .74f, Palette.Iron.Tone(.1f));
                for (var tick = 0; tick < 20; tick++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * tick / 20);
                    var outwards = new Vector2(sin, -cos);
                    var length = tick % 5 == 0 ? .2f : .1f;
                    b.Line(
                        centre + outwards * radius * .66f,
                        centre + outwards * radius * (.66f - length),
                        Palette.Paper.Faded(.85f),
                        u * .45f
                    );
                }
                b.Knob(centre, radius * .3f, Metal);
                b.Shape($"M{centre.X - u} {centre.Y - radius * .96f}h{u * 2}l{-u} {u * 2}z", Palette.Red.Tone(-.1f), 0);
                break;
            case Locks.Hasp:
                var staple = new Vector2(place.MidX, place.Top + place.Height * .3f);
                var flap = Rect.Around(staple + new Vector2(0, -u * 3), u * 4.4f, u * 12);
                b.ShadeBehind(flap, u * .6f, u);
                b.Fill(flap, Metal.Tone(-.05f), u * 1.2f, .25f);
                b.Disc(flap.At(.5f, .12f), u * .6f, Metal.Tone(.3f), .3f);
                b.Fill(Rect.Around(staple, u * 2.2f, u * 4), Palette.Iron, u, -.3f);
                b.Ring(staple + new Vector2(0, u * .6f), u * 1.4f, Metal.Tone(.2f), u * .8f);
                if (Padlocked.Contains(i))
                    b.Draw(
                        new KeyPadlock(Palette.Brass).At(
                            Rect.Around(staple + new Vector2(0, u * 6.6f), u * 8, u * 11.5f)
                        )
                    );
                break;
        }
    }

    void DrawBackOfDoor(Brush b, Rect leaf, float u)
    {
        b.Fill(leaf, Colour.Tone(-.08f), u * .6f, .1f);
        b.Rim(leaf.Inset(u * 2.5f), Colour.Tone(-.25f), u * .8f, u);
        var vent = new Rect(
            leaf.Left + leaf.Width * .24f,
            leaf.Top + u * 4,
            leaf.Width * .56f,
            u * (Rows > 1 ? 7 : 11)
        );
        foreach (var slat in vent.Rows(Rows > 1 ? 3 : 5, u * .9f))
            b.Fill(slat, Colour.Tone(-.55f), slat.Height / 2, 0);
    }
}
