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

/// <summary>The levers' face in its close-up: four levers that each stay down once pulled.</summary>
sealed record LeverFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>All four levers stand pulled, as they do once they have opened the hatch.</summary>
    public bool IsSolved { get; init; }

    protected override int KeyCount => Code.ChoicesAt(0).Count;

    public override IReadOnlyList<Rect> Keys =>
        [.. Bounds.Inset(Bounds.Width * .04f).Columns(KeyCount, Bounds.Width * .04f)];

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
        ];

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(pulled => new Pose(pulled));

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
        var keys = Levers.Inset(Levers.Width * .04f).Columns(4, Levers.Width * .04f);
        foreach (var (i, key) in keys.Index())
            Lever.Draw(b, key, Hues.Of(Code.ChoicesAt(0)[i].Word), Pulled);
    }
}
