namespace Escape.Stages.QB00;

/// <summary>The machine's four levers in their slots, each with its sign over it.</summary>
sealed record LeverFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    public static readonly Colour[] Colours = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue];

    /// <summary>The lever that has not been fitted yet, if any.</summary>
    public int? Missing { get; init; }
    public bool Pulled { get; init; }
    public override IReadOnlyList<Rect> Keys => Field.Part(0, .27f, 1, .73f).Columns(Code.Length, Unit * .02f);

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
                var knob = slot.At(.5f, pulled ? .84f : .16f);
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
    }
}
