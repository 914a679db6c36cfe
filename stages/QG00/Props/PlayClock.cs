using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A twin-belled clock with a coloured hand for each place of a code.</summary>
sealed record PlayClock(Rect Bounds, Code Code) : Prop(Bounds)
{
    public static readonly Symbol[] Hands = Symbols.Colours("red", "yellow", "green", "blue");
    static readonly Colour[] HandColours = [Red, Yellow, Green, Blue];

    public bool FromBehind { get; init; }
    public Rect Hatch => Bounds.Part(.22f, .27f, .56f, .52f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 100, 110);
        b.BothSides(
            50,
            () =>
            {
                b.Tubing("M30 92 L20 107", Brass, 6);
                b.Mould("M6 28 Q0 2 32 6Z", Brass);
            }
        );
        var dial = new Rect(2, 10, 96, 96);
        if (FromBehind)
        {
            b.Plump(dial, Orange);
            b.Ring(dial.Centre, 44, Orange.Tone(-.2f), 1);
            return;
        }
        b.Draw(new WallClock(dial, Orange) { HasHands = false });
        foreach (var (i, hour) in Code.Answer.Index())
        {
            using var turned = b.Turn(hour * 30, dial.Centre);
            // Long enough that each hand's sign sits just inside the hour that it points to.
            b.Tubing("M50 58 V29", HandColours[i], 2.2f);
            b.Draw(Hands[i].Look.At(new(44.5f, 29.5f, 11, 11)));
        }
        b.Knob(dial.Centre, 3, Brass);
    }
}
