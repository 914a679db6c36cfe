using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A chrome alarm clock stopped at the telephone's number, with a coin-slotted battery cap on its back.</summary>
sealed record CounterClock(Rect Bounds) : Prop(Bounds)
{
    public bool Turned { get; init; }
    public bool Open { get; init; }
    public Rect Cap => Bounds.Part(.28f, .33f, .44f, .44f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds);
        b.BothSides(
            50,
            () =>
            {
                b.Tubing("M30 86L22 98M32 22L24 10", Chrome, 5);
                b.Mould("M8 24C2 6 26 -6 38 8Z", Chrome);
            }
        );
        var body = Rect.Around(new(50, 55), 82);
        if (!Turned)
        {
            var time = int.Parse(QJ00_Answers.Phone00.Text);
            b.Draw(
                new WallClock(body, Cherry, time / 100, time % 100),
                new Figure("telephone").At(Rect.Around(new(42, 67), 14))
            );
            return;
        }
        b.Knob(body.Centre, 41, Cherry);
        b.Knob(new(50, 24), 4, Chrome);
        b.Slab(Rect.Around(body.Centre, 46), Open ? Screen : Chrome, 23, Open ? -3 : 2);
        if (Open)
            b.Draw(new BatteryHolder().At(Rect.Around(body.Centre, 38)));
        else
        {
            b.Fill(Rect.Around(body.Centre, 26, 4), Screen, 2);
            // The cover's own marks, pressed into its metal: a coin over the slot, and the outline of a battery
            // below it, which says what lies behind the cover without looking like a battery to take.
            b.Draw(new Coin(Chrome).At(new(45, 39, 10, 10)));
            b.Fill(new(42, 62, 14, 8), Chrome.Tone(-.2f), 2);
            b.Fill(new(43.2f, 63.2f, 11.6f, 5.6f), Chrome.Tone(-.06f), 1.5f);
            b.Fill(new(56, 64.3f, 2, 3.4f), Chrome.Tone(-.2f), .6f);
        }
    }
}
