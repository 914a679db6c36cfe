using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>One lever on a brass plate: a steel arm in a slot with a knob of its colour, up until it is pulled down.</summary>
static class Lever
{
    public static void Draw(Brush b, Rect r, Colour knob, bool pulled)
    {
        var slot = r.Part(.38f, .08f, .24f, .84f);
        b.Fill(slot, Ink.Mix(Brass, .2f), slot.Width / 2);
        var pivot = slot.At(.5f, .5f);
        var end = pulled ? slot.At(.5f, .84f) : slot.At(.5f, .16f);
        b.Line(pivot, end, Steel.Tone(.2f), r.Width * .12f);
        b.Disc(pivot, r.Width * .12f, Brass.Tone(-.25f));
        b.Disc(end, r.Width * .22f, knob.Tone(-.3f));
        b.Disc(end, r.Width * .18f, knob);
        b.Disc(end - new Vector2(r.Width * .06f, r.Width * .06f), r.Width * .06f, Colour.Day.Faded(.55f));
    }
}

/// <summary>
/// The row of four pull lamps under the levers, with an arrow along it: one more lamp lights, from the left, at each
/// pull, whichever lever it is, so that the levers read as pulled in turn and not as set to a height.
/// </summary>
static class PullLamps
{
    /// <summary>The levers' part of the place of the levers, and the lamps' strip beneath it.</summary>
    public static (Rect Levers, Rect Strip) Split(Rect place) =>
        (place.Part(0, 0, 1, .7f), place.Part(.04f, .72f, .92f, .28f));

    /// <summary>Where each lamp stands in the strip, the first on the left.</summary>
    public static IReadOnlyList<Rect> Places(Rect strip) =>
        [.. strip.Part(.2f, .02f, .6f, .7f).Columns(4, strip.Width * .03f).Select(cell => cell.Square())];

    /// <summary>The strip's dark ground and the arrow from the first lamp to the last.</summary>
    public static void DrawStrip(Brush b, Rect strip)
    {
        b.Fill(strip, Ink.Mix(Brass, .25f), strip.Height * .2f);
        var places = Places(strip);
        var y = strip.Top + strip.Height * .83f;
        var (from, to) = (places[0].Left, places[^1].Right + places[^1].Width * .3f);
        b.Line(new(from, y), new(to - strip.Height * .1f, y), Brass.Tone(.2f), strip.Height * .07f);
        b.Polygon(
            Brass.Tone(.2f),
            new(to, y),
            new(to - strip.Height * .16f, y - strip.Height * .1f),
            new(to - strip.Height * .16f, y + strip.Height * .1f)
        );
    }

    public static void DrawLamp(Brush b, Rect r, bool lit)
    {
        var radius = r.ShortSide * .42f;
        b.Disc(r.Centre, radius, Brass.Tone(-.3f));
        b.Disc(r.Centre, radius * .76f, lit ? Topaz : Topaz.Tone(-.7f));
        if (lit)
            b.Disc(r.Centre - new Vector2(radius * .25f, radius * .25f), radius * .22f, Colour.Day.Faded(.4f));
    }
}

/// <summary>The levers' face in its close-up: four levers that each stay down once pulled, over a lamp for each pull.</summary>
sealed record LeverFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>All four levers stand pulled, as they do once they have opened the hatch.</summary>
    public bool IsSolved { get; init; }

    protected override int KeyCount => Code.ChoicesAt(0).Count;

    public override IReadOnlyList<Rect> Keys => LeverPanel.Row(PullLamps.Split(Bounds).Levers, KeyCount);

    Rect Strip => PullLamps.Split(Bounds).Strip;

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, i) =>
                    new Indicator(
                        new Sketch(key, (b, r) => Lever.Draw(b, r, Knob(i), false)),
                        new Sketch(key, (b, r) => Lever.Draw(b, r, Knob(i), true))
                    )
                    {
                        Rest = IsSolved ? 1 : 0,
                    }
            ),
            .. PullLamps
                .Places(Strip)
                .Select(place => new Indicator(
                    new Sketch(place, (b, r) => PullLamps.DrawLamp(b, r, false)),
                    new Sketch(place, (b, r) => PullLamps.DrawLamp(b, r, true))
                )
                {
                    Rest = IsSolved ? 1 : 0,
                }),
        ];

    // The levers show which are down; the lamps, how many pulls have been made.
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        [
            .. entry.Select(pulled => new Pose(pulled)),
            .. Enumerable.Range(0, 4).Select(lamp => new Pose(lamp < entry.Sum() ? 1 : 0)),
        ];

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        PullLamps.DrawStrip(b, Strip);
    }

    Colour Knob(int i) => Hues.Of(Code.ChoicesAt(0)[i].Word);
}

/// <summary>The brass lever panel on the wall, with the four levers up or all pulled, over its small hatch.</summary>
sealed record LeverPanel(Rect Bounds, Code Code) : Prop(Bounds)
{
    public bool Pulled { get; init; }

    /// <summary>Where the levers stand on the panel.</summary>
    public Rect Levers => Bounds.Part(.08f, .08f, .84f, .46f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, DarkWalnut, 8);
        b.Fill(Bounds.Inset(10), Brass.Tone(-.15f), 6);
        b.Rim(Bounds.Inset(16), Brass.Tone(.2f), 3, 4);
        foreach (
            var corner in new[]
            {
                Bounds.At(.06f, .04f),
                Bounds.At(.94f, .04f),
                Bounds.At(.06f, .96f),
                Bounds.At(.94f, .96f),
            }
        )
            b.Disc(corner, 5, Brass.Tone(-.45f));
        var (levers, strip) = PullLamps.Split(Levers);
        foreach (var (i, key) in Row(levers, 4).Index())
            Lever.Draw(b, key, Hues.Of(Code.ChoicesAt(0)[i].Word), Pulled);
        PullLamps.DrawStrip(b, strip);
        foreach (var lamp in PullLamps.Places(strip))
            PullLamps.DrawLamp(b, lamp, Pulled);
    }

    /// <summary>The levers side by side, as the wall and the close-up both place them.</summary>
    public static IReadOnlyList<Rect> Row(Rect levers, int count) =>
        [.. levers.Inset(levers.Width * .04f).Columns(count, levers.Width * .04f)];
}
