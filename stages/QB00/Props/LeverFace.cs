namespace Escape.Stages.QB00;

/// <summary>
/// The machine's four levers in their slots, each with its sign over it, over a row of four little boathouses
/// numbered in turn: the levers are pulled in an order, and the order is the one seen across the lake.
/// </summary>
sealed record LeverFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    public static readonly Colour[] Colours = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue];

    /// <summary>The lever that has not been fitted yet, if any.</summary>
    public int? Missing { get; init; }
    public bool Pulled { get; init; }
    public override IReadOnlyList<Rect> Keys => Field.Part(0, .27f, 1, .6f).Columns(Code.Length, Unit * .02f);

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (_, i) =>
                    new Indicator(Lever(i, pulled: false), Lever(i, pulled: true))
                    {
                        Rest =
                            i == Missing ? Indicator.Hidden
                            : Pulled ? 1
                            : 0,
                    }
            ),
        ];

    public Prop Lever(int index, bool pulled) =>
        new Sketch(
            Keys[index],
            (b, slot) =>
            {
                // Pulled, a knob stops well above the foot of its slot, so that the row of boathouses under the
                // levers stays clear in every state.
                var knob = slot.At(.5f, pulled ? .7f : .16f);
                b.Line(slot.Centre, knob, Palette.Steel.Tone(.2f), Unit * .035f);
                b.Knob(knob, Unit * .06f, Colours[index]);
            }
        );

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (slot, sign) in Keys.Zip(Code.ChoicesAt(0)))
        {
            var badge = Rect.Around(new(slot.MidX, Field.At(0, .13f).Y), Unit * .13f);
            b.Oval(badge, Palette.Paper);
            sign.Look.At(badge.Scale(.72f)).Draw(b);
            b.Fill(
                Rect.Around(slot.Centre, Unit * .07f, slot.Height * .84f),
                Palette.Ink.Tone(-.3f),
                Unit * .035f,
                -.1f
            );
            b.Knob(slot.Centre, Unit * .045f, Palette.Steel);
        }
        // Huddled in the middle on a plate of their own, so that no number stands under a lever of its own.
        var row = Field.Part(.25f, .9f, .5f, .1f);
        b.Slab(row.Inset(-Unit * .025f, -Unit * .02f), Palette.Paper, Unit * .02f, -.1f);
        foreach (var (turn, place) in row.Columns(Code.Length, Unit * .04f).Index())
        {
            var hut = Rect.Around(place.Centre, row.Height * 1.1f, row.Height);
            b.Fill(hut.Part(0, .38f, 1, .62f), Palette.Red.Tone(-.1f), 2, .1f);
            b.Polygon(Palette.Iron, hut.At(-.12f, .42f), hut.At(.5f, 0), hut.At(1.12f, .42f));
            b.Text($"{turn + 1}", hut.At(.5f, .7f), hut.Height * .5f, Palette.Paper);
            if (turn > 0)
                Symbols
                    .Right(Palette.Ink)
                    .Look.At(Rect.Around(new(place.Left - Unit * .02f, hut.At(0, .7f).Y), Unit * .03f))
                    .Draw(b);
        }
    }
}
