namespace Escape.Art;

/// <summary>A wall mirror, round, oval or square, in a frame, showing a soft reflection of the room, clear or misted over.</summary>
public sealed record Mirror(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Shapes
    {
        Round,
        Oval,
        Rectangle,
        Arched,
    }

    public enum Frames
    {
        Wood,
        Gilt,
        Metal,
        None,
    }

    public Shapes Shape { get; init; }
    public Frames Frame { get; init; }

    /// <summary>What the glass reflects, fitted to it and reversed: the view's own shell will do. A light room if none.</summary>
    public Prop? Reflection { get; init; }

    /// <summary>The colour of the wall that the glass shows when it reflects no prop.</summary>
    public Colour Room { get; init; } = 0xd8d3c8;

    /// <summary>Breathed on: a pale mist hides the reflection.</summary>
    public bool Misted { get; init; }

    /// <summary>Letters or digits written with a finger through the mist.</summary>
    public string? Writing { get; init; }

    /// <summary>A shape traced through the mist, fitted to <see cref="WritingPlace"/>.</summary>
    public Prop? Traced { get; init; }

    /// <summary>A door of a shallow cabinet: rectangular, hinged at the left.</summary>
    public bool Cabinet { get; init; }

    /// <summary>The cabinet stands open.</summary>
    public bool Open { get; init; }

    /// <summary>What stands on the cabinet's shelves, placed in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Glass => Bounds.Inset(Border);

    /// <summary>Where writing in the mist goes, clear of the frame.</summary>
    public Rect WritingPlace => Glass.Part(.16f, .3f, .68f, .36f);

    /// <summary>One of the cabinet's two shelves, from 0 at the top; things stand on its foot.</summary>
    public Rect Shelf(int index) => Glass.Inset(Glass.Width * .06f).Rows(2, Glass.Height * .04f)[index];

    Shapes Outline => Cabinet ? Shapes.Rectangle : Shape;
    float Unit => MathF.Sqrt(Bounds.Width * Bounds.Height) / 100;

    float Border =>
        Frame switch
        {
            Frames.None => Unit * .8f,
            Frames.Metal => Unit * 3,
            Frames.Gilt => Unit * 9,
            _ => Unit * 7,
        };

    public override void Draw(Brush b)
    {
        b.ShadeBehind(Bounds, Unit * 3, Round(Bounds));
        if (Cabinet)
        {
            b.Solid(Bounds, .04f, Colour.Tone(-.1f), Unit);
            if (Open)
            {
                b.Hollow(Glass, .04f, Palette.Paper.Tone(-.1f));
                foreach (var shelf in new[] { Shelf(0), Shelf(1) })
                    b.Fill(shelf.OnFloor(.5f, Glass.Width, Unit * 1.6f).Move(0, Unit * .8f), 0xe3eef0, 0, .2f);
                b.Draw(Contents);
                b.SwungDoor(Bounds, false, .3f, Colour, leaf => DrawFace(b, leaf));
                return;
            }
        }
        DrawFace(b, Bounds);
    }

    /// <summary>The frame and its glass in <paramref name="r"/>, which is the bounds or a door swung open.</summary>
    void DrawFace(Brush b, Rect r)
    {
        var glass = r.Inset(Border);
        DrawFrame(b, r);
        using (b.Clip(Path(glass)))
        {
            DrawReflection(b, glass);
            b.Sheen(glass);
            // Two broad bands of light across the glass, which a window does not have.
            using (b.Within(glass))
            {
                b.Shape("M0 62L62 0H86L0 86Z", Colour.Day.Faded(.2f), 0);
                b.Shape("M30 100L100 30V44L44 100Z", Colour.Day.Faded(.14f), 0);
            }
            if (Misted)
                DrawMist(b, glass);
        }
        if (Frame == Frames.None)
            b.Stroke(Path(glass), Colour.Day.Faded(.5f), Unit * .8f);
        else
            b.Stroke(Path(glass), Colour.Night.Faded(.3f), Unit * .8f);
    }

    void DrawFrame(Brush b, Rect r)
    {
        var metal = Frame == Frames.Gilt ? Palette.Brass : Colour;
        switch (Frame)
        {
            case Frames.None:
                b.Mould(Path(r), 0xc9d6da, Unit * .8f);
                return;
            case Frames.Metal:
                b.Mould(Path(r), metal, Unit * 1.4f);
                b.Stroke(Path(r.Inset(Unit * .8f)), metal.Tone(.45f).Faded(.7f), Unit * .5f);
                return;
            case Frames.Gilt:
                b.Mould(Path(r), metal.Tone(-.1f), Unit * 3);
                b.Mould(Path(r.Inset(Unit * 2.4f)), metal.Tone(.05f), Unit * 1.6f);
                var beads = Outline is Shapes.Rectangle or Shapes.Arched ? 0 : 28;
                for (var i = 0; i < beads; i++)
                {
                    var angle = i * MathF.Tau / beads;
                    var at = r.At(.5f + .47f * MathF.Cos(angle), .5f + .47f * MathF.Sin(angle));
                    b.Disc(at, Unit * 1.1f, metal.Tone(.3f), .3f);
                }
                b.Stroke(Path(r.Inset(Unit * 6.2f)), metal.Tone(-.4f), Unit * 1.2f);
                if (Outline != Shapes.Round && Outline != Shapes.Oval)
                    using (b.Within(Rect.Around(r.At(.5f, 0) + new Vector2(0, Unit * 2), Unit * 22, Unit * 9)))
                        b.Mould("M0 80Q20 10 50 0Q80 10 100 80Q70 60 50 70Q30 60 0 80Z", metal, 3);
                return;
            default:
                b.Mould(Path(r), Colour, Unit * 2.4f);
                if (Outline is Shapes.Rectangle or Shapes.Arched)
                    using (b.Clip(Path(r)))
                        b.Grain(r, Colour);
                b.Stroke(Path(r.Inset(Unit * 4.6f)), Colour.Tone(-.35f), Unit * 1.4f);
                return;
        }
    }

    void DrawReflection(Brush b, Rect glass)
    {
        using (b.Mirror(glass.MidX))
        {
            if (Reflection is { } scene)
            {
                // Seen a little from the side, so that the room does not stare back square on.
                var fitted = glass.Grow(glass.Width * .2f).Cover(scene.Bounds.Size);
                using var placed = b.Transform(scene.Bounds.Onto(fitted));
                using var eye = b.SeenFrom(scene.Bounds.At(.5f, .42f));
                scene.Draw(b);
            }
            else
            {
                b.Gradient(glass, [Room.Tone(.1f), Room, Room.Tone(-.12f)]);
                var floor = glass.Part(-.1f, .78f, 1.2f, .3f);
                b.Fill(floor, Room.Mix(Palette.Oak, .6f).Tone(-.05f), 0, .1f);
                // A lamp's glow and the dim shapes of the room behind the player, out of focus.
                b.Haze(glass.Part(.56f, .14f, .3f, .3f), Colour.Day.Faded(.55f), Unit * 4, glass.Width * .15f);
                b.Haze(glass.Part(.62f, .52f, .3f, .3f), Room.Mix(0x6f7f9a, .3f).Faded(.35f), Unit * 3, Unit * 4);
                b.Haze(glass.Part(.1f, .5f, .3f, .34f), Room.Mix(0x6f7f9a, .4f).Faded(.5f), Unit * 2, Unit * 6);
            }
        }
        // Glass takes a little of its own cool colour, and is a shade darker than what it shows.
        b.Fill(glass, ((Colour)0x9fc0cc).Faded(.2f), 0, 0);
        b.Gradient(glass, [Colour.Day.Faded(.12f), Colour.Night.Faded(0), Colour.Night.Faded(.18f)]);
    }

    void DrawMist(Brush b, Rect glass)
    {
        var mist = (Colour)0xe9eef0;
        b.Fill(glass, mist.Faded(.74f), 0, 0);
        b.Gradient(glass, [mist.Faded(.1f), mist.Faded(0), mist.Faded(.2f)]);
        var clear = ((Colour)0x8fa6b0).Faded(.85f);
        if (Writing is { Length: > 0 } writing)
        {
            var place = WritingPlace;
            b.Text(writing, place, clear);
            var chance = new Chance(writing.Length, (int)place.X);
            foreach (var drip in place.Inset(place.Width * .08f, 0).Columns(Math.Min(5, writing.Length + 1)))
            {
                var x = drip.At(chance.Next(.2f, .8f), 0).X;
                var top = place.At(0, chance.Next(.7f, .85f)).Y;
                b.Line(new(x, top), new(x, top + place.Height * chance.Next(.2f, .5f)), clear.Faded(.55f), Unit * .7f);
            }
        }
        if (Traced is { } traced)
            using (b.Silhouette(clear))
                traced.At(WritingPlace.Fit(traced.Bounds.Size)).Draw(b);
    }

    string Path(Rect r) =>
        Outline switch
        {
            Shapes.Round => Ellipse(Rect.Around(r.Centre, r.ShortSide)),
            Shapes.Oval => Ellipse(r),
            Shapes.Arched =>
                $"M{r.Left} {r.Bottom}V{r.Top + r.Width / 2}A{r.Width / 2} {r.Width / 2} 0 0 1 {r.Right} {r.Top + r.Width / 2}V{r.Bottom}Z",
            _ => Rounded(r, Frame == Frames.None ? Unit * 2 : Unit),
        };

    float Round(Rect r) =>
        Outline switch
        {
            Shapes.Round => r.ShortSide / 2,
            Shapes.Oval => r.ShortSide / 2,
            Shapes.Arched => r.Width / 2,
            _ => Unit,
        };

    static string Ellipse(Rect r) =>
        $"M{r.Left} {r.MidY}A{r.Width / 2} {r.Height / 2} 0 1 1 {r.Right} {r.MidY}A{r.Width / 2} {r.Height / 2} 0 1 1 {r.Left} {r.MidY}Z";

    static string Rounded(Rect r, float round) =>
        $"M{r.Left + round} {r.Top}H{r.Right - round}Q{r.Right} {r.Top} {r.Right} {r.Top + round}V{r.Bottom - round}Q{r.Right} {r.Bottom} {r.Right - round} {r.Bottom}"
        + $"H{r.Left + round}Q{r.Left} {r.Bottom} {r.Left} {r.Bottom - round}V{r.Top + round}Q{r.Left} {r.Top} {r.Left + round} {r.Top}Z";
}
