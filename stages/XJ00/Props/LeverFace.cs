using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>
/// The steamer's row of levers, each knobbed with its colour's shape: a press throws the lever from up to down or back,
/// and it stays thrown until the entry is cleared.
/// </summary>
sealed record LeverFace(Rect Bounds, Code Code) : SequenceFace(Bounds, Code)
{
    /// <summary>The levers stand side by side, each as tall as the room between the lamps and the enter button.</summary>
    public override IReadOnlyList<Rect> Keys =>
        [.. KeyArea.Columns(KeyCount).Select(column => column.Inset(column.Width * .06f, 0))];

    /// <summary>Solved, each lever stays as the answer left it, in every view that shows the steamer.</summary>
    protected override IEnumerable<Indicator> KeyIndicators =>
        Keys.Select(
            (place, key) =>
                new Indicator(Lever(place, key, up: true), Lever(place, key, up: false))
                {
                    Rest = IsSolved ? Code.Answer.Count(pressed => pressed == key) % 2 : 0,
                }
        );

    /// <summary>A lever pressed an odd number of times stands down.</summary>
    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        Keys.Select((_, key) => new Pose(presses.Count(pressed => pressed == key) % 2));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
        {
            var slot = Slot(key);
            b.Slab(slot.Inset(-slot.Width * .45f, -slot.Width * .3f), Iron.Tone(.15f), slot.Width * .5f, 1.5f);
            b.Slab(slot, Ink.Tone(.08f), slot.Width * .5f, -1.5f);
            // Up and down marked beside the slot, so that a thrown lever reads as thrown.
            var tick = key.Width * .08f;
            b.Line(
                new(slot.Right + tick, slot.Top + tick),
                new(slot.Right + tick * 2.4f, slot.Top + tick),
                Iron,
                tick * .4f
            );
            b.Line(
                new(slot.Right + tick, slot.Bottom - tick),
                new(slot.Right + tick * 2.4f, slot.Bottom - tick),
                Iron,
                tick * .4f
            );
        }
    }

    static Rect Slot(Rect key) => Rect.Around(key.Centre, key.Width * .14f, key.Height - key.Width * .55f);

    Prop Lever(Rect key, int choice, bool up) =>
        new Sketch(
            key,
            (b, r) =>
            {
                var slot = Slot(r);
                var knob = Rect.Around(
                    new(r.MidX, up ? r.Top + r.Width * .3f : r.Bottom - r.Width * .3f),
                    r.Width * .56f
                );
                var pivot = slot.Centre;
                b.Line(pivot, knob.Centre, Palette.Steel, slot.Width * .7f);
                b.Disc(pivot, slot.Width * .75f, Iron, .4f);
                b.Disc(knob.Centre, knob.Width * .5f, Rice.Tone(-.05f), .5f);
                b.Draw(Code.ChoicesAt(0)[choice].Look.At(knob.Scale(.78f)));
            }
        );
}
