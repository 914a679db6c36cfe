using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>
/// Switches that swing through an arc of numbered marks rather than turning a full circle: each starts leaning to the
/// far left, steps one mark to the right at a tap, and from the far right snaps back to the left.
/// </summary>
sealed record SwingFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>The lean of the first mark, to the left of straight up, and the step between marks, in degrees.</summary>
    public const float Start = -60,
        Step = 30;

    /// <summary>The switches stand at the answer, as they do on the meter once it has opened the key box.</summary>
    public bool IsSolved { get; init; }

    /// <summary>For each switch, the colour of the stone set under its hub, which ties it to the compass's reading.</summary>
    public IReadOnlyList<Colour> Stones { get; init; } = [];

    /// <summary>The lean of the switch at a mark: negative to the left, positive to the right.</summary>
    public static float Lean(int mark) => Start + Step * mark;

    /// <summary>Two by two, each switch as large as its quarter of the face allows, so that its marks can be read.</summary>
    public override IReadOnlyList<Rect> Keys =>
        [
            .. Bounds
                .Inset(Bounds.ShortSide * .03f)
                .Rows(2, Bounds.ShortSide * .03f)
                .SelectMany(row => row.Columns(2, Bounds.ShortSide * .06f))
                .Select(cell => cell.Square()),
        ];

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    new Indicator(new Sketch(key.Square().Scale(.9f), DrawHandle)) { Turn = RestLean(place) }
            ),
        ];

    /// <summary>The lean at which a switch rests before anything is entered.</summary>
    float RestLean(int place) => Lean(IsSolved ? Code.Answer[place] : 0);

    // A pose turns the handle on from where it rests, so that each value stands at its own mark.
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select((value, place) => new Pose(Turn: Lean(value) - RestLean(place)));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (place, key) in Keys.Index())
            DrawDial(b, key.Square(), Code.ChoicesAt(place), place < Stones.Count ? Stones[place] : null);
    }

    /// <summary>A switch's seat without its handle: the slot it swings in, the numbered marks above, its stone below.</summary>
    public static void DrawDial(Brush b, Rect square, IReadOnlyList<Symbol> marks, Colour? stone)
    {
        var side = square.ShortSide;
        b.Slab(square, Steel.Tone(-.3f), side / 2, -side * .02f);
        b.Stroke(Arc(square.Centre, side * .3f), Ink, side * .05f);
        foreach (var (mark, symbol) in marks.Index())
        {
            var (sin, cos) = MathF.SinCos(Lean(mark) * MathF.PI / 180);
            var at = square.Centre + new Vector2(sin, -cos) * side * .41f;
            b.Disc(at, side * .11f, Ivory);
            b.Text(symbol.Word, at, side * .21f, Ink);
        }
        if (stone is { } colour)
            b.Draw(new Stone(colour).At(Rect.Around(square.At(.5f, .8f), side * .26f)));
    }

    static string Arc(Vector2 centre, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 3);
        var (x0, x1, y) = (centre.X - sin * radius, centre.X + sin * radius, centre.Y - cos * radius);
        return $"M{x0} {y} A{radius} {radius} 0 0 1 {x1} {y}";
    }

    /// <summary>The handle, drawn upright: a tapered steel arm from the hub, with a black grip.</summary>
    public static void DrawHandle(Brush b, Rect r)
    {
        var hub = r.Centre;
        var tip = hub + new Vector2(0, -r.Height * .32f);
        b.Polygon(
            Steel.Tone(.25f),
            hub + new Vector2(-r.Width * .07f, 0),
            tip + new Vector2(-r.Width * .03f, 0),
            tip + new Vector2(r.Width * .03f, 0),
            hub + new Vector2(r.Width * .07f, 0)
        );
        b.Disc(tip, r.Width * .07f, Ink);
        b.Disc(hub, r.Width * .12f, Brass);
        b.Disc(hub, r.Width * .05f, Brass.Tone(-.3f));
    }
}
