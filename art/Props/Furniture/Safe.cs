namespace Escape.Art;

/// <summary>A heavy steel safe, standing on the floor or set into a wall, locked by a round dial or a keypad.</summary>
public sealed record Safe(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Set flush into the wall behind it, with no feet and no sides in sight.</summary>
    public bool InWall { get; init; }

    /// <summary>A keypad's housing where the dial would be.</summary>
    public bool HasKeypad { get; init; }

    public bool Open { get; init; }

    /// <summary>Leaves a plain plate at the lock's place, for a lock face laid over it.</summary>
    public bool Bare { get; init; }

    /// <summary>
    /// With <see cref="Bare"/>, whether the plain plate is drawn; without it the door is left blank where a lock's face
    /// shows only later, so that nothing there looks like a dial to turn.
    /// </summary>
    public bool Plate { get; init; } = true;

    /// <summary>How many levels it has inside.</summary>
    public int Shelves { get; init; } = 2;

    /// <summary>A fine painted line round the door, as old safes have; none if null.</summary>
    public Colour? Pinstripe { get; init; }

    public Colour Metal { get; init; } = Palette.Steel;

    /// <summary>The colour of the inside, if not the body's steel.</summary>
    public Colour? Lining { get; init; }

    /// <summary>How far it reaches back, as a share of the way to the eye.</summary>
    public float Depth { get; init; } = .1f;

    /// <summary>What it holds, in the view's coordinates: it shows while the door is open.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Door => Body.Inset(Unit * (InWall ? 5 : 8));

    /// <summary>Room for the lock's face: a round dial's, or an upright keypad's.</summary>
    public Rect LockPlace =>
        HasKeypad
            ? Rect.Around(Door.At(.5f, .37f), Door.Width * .4f, Math.Min(Door.Width * .52f, Door.Height * .5f))
            : Rect.Around(Door.At(.5f, .36f), Door.ShortSide * .44f);

    /// <summary>The spoked handle under the lock.</summary>
    public Rect Handle => Rect.Around(Door.At(.5f, HasKeypad ? .8f : .76f), Door.ShortSide * .26f);

    /// <summary>The top of a free-standing safe: things stand on its top edge.</summary>
    public Rect Top => Bounds with { Height = Unit * 3 };

    /// <summary>All of the space behind the door.</summary>
    public Rect Inside => Door.Inset(Unit * 2);

    /// <summary>A level inside, counted from 0 at the top; things stand on its foot.</summary>
    public Rect Shelf(int index) => Inside.Rows(Shelves, Unit * 2)[index];

    float Unit => Joinery.UnitOf(Bounds);
    Rect Body => InWall ? Bounds : Bounds with { Height = Bounds.Height - Unit * 5 };

    public override void Draw(Brush b)
    {
        if (InWall)
        {
            // A steel frame flush with the wall, throwing a thin shade into the wall's plaster round it.
            b.Shadow(Bounds.Grow(Unit).Move(Unit * .6f, Unit), Unit * 1.5f, .35f, Unit * 2);
            b.Slab(Bounds, Colour.Tone(-.1f), Unit * 1.5f, Unit * 1.2f);
            b.Fill(Door.Grow(Unit * 1.2f), Colour.Tone(-.6f), Unit, -.2f);
        }
        else
            DrawCase(b);
        if (Open)
        {
            b.Niche(Door, Depth * 1.2f, Lining ?? Colour.Mix(Metal, .35f).Tone(-.05f));
            using (b.Clip(Door))
                b.Shadow(
                    new(Door.Left - Unit * 8, Door.Top, Unit * 8 + Door.Width * .12f, Door.Height),
                    Unit * 3,
                    .45f,
                    0
                );
            for (var i = 0; i < Shelves - 1; i++)
            {
                var board = Shelf(i).OnFloor(.5f, Door.Width, Unit * 1.6f).Move(0, Unit * 1.6f);
                b.Shadow(board.Move(0, Unit * 1.5f), Unit * 1.2f, .4f, 0);
                b.Fill(board, Metal.Tone(-.1f), Unit * .3f, .2f);
            }
            b.Draw(Contents);
            b.SwungDoor(Door, false, Swing, Colour.Tone(-.15f), leaf => DrawBackOfDoor(b, leaf));
            DrawDoorEdge(b);
            return;
        }
        DrawDoor(b, Door);
    }

    void DrawCase(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        foreach (var across in new[] { .1f, .9f })
        {
            var foot = Rect.Around(Bounds.At(across, 1), Unit * 8, Unit * 10).Move(0, -Unit * 5);
            b.ContactShadow(foot);
            b.Fill(foot, Palette.Iron.Tone(-.2f), Unit * 2, .15f);
        }
        b.Solid(Body, Depth, Colour.Tone(-.08f), Unit * 2.5f);
        b.Slab(Body, Colour, Unit * 2.5f, Unit * 1.6f);
        // A plinth moulded round its foot.
        var plinth = Body.OnFloor(.5f, Body.Width, Unit * 4);
        b.Fill(plinth, Colour.Tone(-.22f), Unit * 1.2f, .15f);
        b.Line(plinth.At(.02f, 0), plinth.At(.98f, 0), Colour.Tone(.2f), Unit * .4f);
        b.Gleam($"M{Body.Left + Unit * 3} {Body.Top + Unit * 1.4f}H{Body.Right - Unit * 3}", Unit * .6f);
        // The seam round the door.
        b.Fill(Door.Grow(Unit * 1.2f), Colour.Tone(-.55f), Unit * 1.6f, -.2f);
    }

    void DrawDoor(Brush b, Rect door)
    {
        b.Slab(door, Colour.Tone(.04f), Unit * 1.4f, Unit * 1.4f);
        if (Pinstripe is { } stripe)
        {
            b.Rim(door.Inset(Unit * 3.5f), stripe, Unit * .45f, Unit * 1.5f);
            b.Rim(door.Inset(Unit * 4.6f), stripe.Faded(.6f), Unit * .25f, Unit);
            // A painted flourish in each corner of the line.
            var field = door.Inset(Unit * 6.5f);
            foreach (var (across, down) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
            {
                var corner = field.At(across, down);
                var inwards = new Vector2(across == 0 ? 1 : -1, down == 0 ? 1 : -1) * Unit;
                b.Disc(corner, Unit * .8f, stripe, 0);
                b.Line(
                    corner + inwards * new Vector2(1.6f, 0),
                    corner + inwards * new Vector2(5, 0),
                    stripe.Faded(.8f),
                    Unit * .3f
                );
                b.Line(
                    corner + inwards * new Vector2(0, 1.6f),
                    corner + inwards * new Vector2(0, 5),
                    stripe.Faded(.8f),
                    Unit * .3f
                );
            }
        }
        // Two barrel hinges on the left.
        foreach (var down in new[] { .2f, .8f })
        {
            var hinge = Rect.Around(door.At(0, down), Unit * 3, Unit * 9);
            b.ShadeBehind(hinge, Unit * .8f, Unit);
            b.Gradient(hinge, [Metal.Tone(-.3f), Metal.Tone(.35f), Metal.Tone(-.2f), Metal.Tone(-.5f)], true, Unit);
        }
        if (Bare)
        {
            if (Plate)
            {
                b.ShadeBehind(LockPlace, Unit, Unit * 2);
                b.Fill(LockPlace, Metal.Tone(-.2f), HasKeypad ? Unit * 1.6f : LockPlace.Width / 2, .2f);
            }
        }
        else if (HasKeypad)
            DrawKeypad(b);
        else
            DrawDial(b);
        DrawWheel(b);
    }

    void DrawDial(Brush b)
    {
        var (centre, radius) = (LockPlace.Centre, LockPlace.Width / 2);
        b.Knob(centre, radius, Metal.Tone(-.15f));
        b.Disc(centre, radius * .86f, Palette.Iron.Tone(-.2f), -.25f);
        b.Knob(centre, radius * .8f, Metal.Tone(.1f));
        for (var tick = 0; tick < 40; tick++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * tick / 40);
            var outwards = new Vector2(sin, -cos);
            var inner = tick % 4 == 0 ? .56f : .66f;
            b.Line(centre + outwards * radius * .74f, centre + outwards * radius * inner, Palette.Ink, Unit * .35f);
        }
        b.Knob(centre, radius * .4f, Metal.Tone(-.05f));
        b.Disc(centre - new Vector2(radius * .12f), radius * .12f, Colour.Day.Faded(.55f), 0);
        // The mark that the dial's numbers are read against.
        var mark = centre - new Vector2(0, radius * 1.08f);
        b.Shape($"M{mark.X - Unit} {mark.Y - Unit * 1.4f}h{Unit * 2}l{-Unit} {Unit * 2}z", Palette.Red, 0);
    }

    void DrawKeypad(Brush b)
    {
        var housing = LockPlace;
        b.ShadeBehind(housing, Unit, Unit * 2);
        b.Fill(housing, Palette.Iron, Unit * 1.6f, .2f);
        var screen = housing.Part(.12f, .08f, .76f, .16f);
        b.Fill(screen, 0x2f5a4e, Unit * .6f, -.3f);
        b.Gradient(screen.Inset(Unit * .6f), [((Colour)0x9fe0b8).Faded(.45f), ((Colour)0x9fe0b8).Faded(.15f)]);
        foreach (var key in housing.Part(.12f, .32f, .76f, .6f).Grid(3, 4, Unit * 1.1f))
            b.Slab(key, Palette.Steel.Tone(-.05f), Unit * .8f, Unit * .5f);
    }

    void DrawWheel(Brush b)
    {
        var (centre, radius) = (Handle.Centre, Handle.Width / 2);
        b.Knob(centre, radius * .36f, Metal.Tone(-.1f));
        foreach (var degrees in new[] { 30, 150, 270 })
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var tip = centre + new Vector2(cos, sin) * radius;
            b.Line(
                centre + new Vector2(Unit * .3f, Unit * .7f),
                tip + new Vector2(Unit * .3f, Unit * .7f),
                Colour.Night.Faded(.3f),
                Unit * 1.8f
            );
            b.Tubing($"M{centre.X} {centre.Y}L{tip.X} {tip.Y}", Metal, Unit * 1.6f);
            b.Knob(tip, Unit * 1.8f, Metal.Tone(.1f));
        }
        b.Knob(centre, radius * .24f, Metal.Tone(.15f));
    }

    const float Swing = .62f;

    /// <summary>The thick free edge of the open door, with its bolts, where the swung door leaves a thin one.</summary>
    void DrawDoorEdge(Brush b)
    {
        var (reach, flare) = (-Door.Width * Swing, Math.Min(.09f, Door.Width / 3200));
        Vector2 Free(float y) => new(Door.Left + reach, y + (y - b.Eye.Y) * flare);
        var (top, foot) = (Free(Door.Top), Free(Door.Bottom));
        var thickness = new Vector2(-Unit * 4, 0);
        b.Polygon(Colour.Tone(.1f), top, top + thickness, foot + thickness, foot);
        b.Line(top + thickness, foot + thickness, Colour.Tone(-.3f), Unit * .4f);
        foreach (var down in new[] { .22f, .5f, .78f })
        {
            var at = Vector2.Lerp(top, foot, down) + thickness * .5f;
            b.Fill(Rect.Around(at, Unit * 2.6f, Unit * 3.4f), Metal.Tone(.1f), Unit * 1.2f, .3f);
        }
    }

    void DrawBackOfDoor(Brush b, Rect leaf)
    {
        b.Fill(leaf, Colour.Tone(-.1f), Unit * 1.4f, .1f);
        var works = leaf.Inset(leaf.Width * .14f, leaf.Height * .12f);
        b.Fill(works, Metal.Tone(-.25f), Unit, -.15f);
        // The bolts that shoot into the frame, and the bar that draws them.
        foreach (var down in new[] { .22f, .5f, .78f })
        {
            var bolt = Rect.Around(works.At(.78f, down), works.Width * .5f, Unit * 3.4f);
            b.Fill(bolt, Metal.Tone(.15f), Unit * 1.7f, .3f);
        }
        b.Fill(works.Part(.44f, .1f, .08f, .8f), Metal.Tone(-.05f), Unit, .2f);
    }
}
