/*
 * Draws a dial lock whose finger holes, turning ring and lamps all follow from one angle per
 * digit. Winding gives how far a digit turns, and Keys sets its hole that far back from Stop, so
 * any held digit ends at the same place. DrawPlate paints the fixed parts; Indicators supplies the
 * moving ones, which Poses matches by position.
 */
namespace Escape.Stages.QD;

/// <summary>A telephone's finger dial, with a lamp for each digit dialled. Key n is digit n.</summary>
sealed record PhoneFace(Rect Bounds, Code Code) : LockFace(Bounds, Code)
{
    /// <summary>
    /// In degrees clockwise from the top, as OnDial measures them.
    /// </summary>
    const float Stop = 135;

    public override IReadOnlyList<Rect> Keys =>
        [.. Enumerable.Range(0, 10).Select(digit => Rect.Around(OnDial(Stop - Winding(digit)), Bounds.Width * .105f))];

    public override Rect? Enter => Rect.Around(Bounds.Centre, Bounds.Width * .2f);

    /// <summary>
    /// The ring of holes comes first, then one light per lamp; Poses must keep this order.
    /// </summary>
    public override IReadOnlyList<Indicator> Indicators =>
        [
            new(
                new Sketch(
                    Bounds,
                    (b, _) =>
                        Keys.ToList()
                            .ForEach(key => b.Ring(key.Centre, key.Width * .6f, Palette.Brass, key.Width * .13f))
                )
            ),
            .. Lamps.Select(lamp => new Indicator(new Sketch(lamp, (b, r) => b.Plump(r, Palette.Orange)))
            {
                Rest = Indicator.Hidden,
            }),
        ];

    Rect[] Lamps => [.. Bounds.Part(.62f, .28f, .28f, .07f).Columns(Code.Length).Select(cell => cell.Square())];

    /// <summary>Zero is the farthest hole.</summary>
    public static int Pulses(int digit) => digit == 0 ? 10 : digit;

    /// <summary>
    /// Held digit 0 still counts as held and turns the ring 330 degrees; only null leaves it at
    /// rest. Lamp i shows once more than i digits are entered.
    /// </summary>
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        [
            new(Turn: held is { } digit ? Winding(digit) : 0),
            .. Lamps.Select((_, i) => new Pose(i < entry.Count ? 0 : Indicator.Hidden)),
        ];

    protected override void DrawPlate(Brush b)
    {
        b.Knob(Bounds.Centre, Bounds.Width * .5f, Palette.Brass);
        b.Disc(Bounds.Centre, Bounds.Width * .48f, Palette.Paper);
        foreach (var (digit, key) in Keys.Index())
            b.Text($"{digit}", key.Centre, key.Height * .85f, Palette.Ink);
        foreach (var lamp in Lamps)
            b.Oval(lamp, Palette.Iron, -.2f);
        b.Line(
            OnDial(Stop + 10),
            Vector2.Lerp(Bounds.Centre, OnDial(Stop + 10), 1.25f),
            Palette.Iron,
            Bounds.Width * .03f
        );
        LockStyle.Brass.DrawEnter(b, Enter!.Value);
    }

    /// <summary>
    /// Digit 1 winds 150 degrees, so its hole sits at 135 - 150 = -15, just left of the top.
    /// </summary>
    static float Winding(int digit) => 130 + 20 * Pulses(digit);

    Vector2 OnDial(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Bounds.Centre + new Vector2(sin, -cos) * Bounds.Width * .4f;
    }
}
