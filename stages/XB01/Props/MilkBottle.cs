using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A squat glass bottle of milk from the doorstep: white milk up to its shoulder behind clear glass, the empty neck
/// above it, a red foil cap, and a blue band with a glass of milk on it.
/// </summary>
sealed record MilkBottle() : Prop(new Rect(0, 0, 90, 170))
{
    const string Outline =
        "M28 16 H62 V40 C62 56 88 60 88 86 V156 Q88 170 74 170 H16 Q2 170 2 156 V86 C2 60 28 56 28 40Z";

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(6, 160, 78, 12));
        b.Mould(Outline, Frost.Tone(-.25f).Faded(.55f), 3);
        using (b.Clip(Outline))
        {
            var milk = new Rect(0, 62, 90, 108);
            b.Gradient(milk, [Icing, Snow.Tone(-.04f), Frost.Tone(.3f)], across: true);
            b.Oval(Rect.Around(milk.At(.5f, 0), 84, 8), Icing);
        }
        b.Stroke(Outline, Frost.Tone(-.4f), 2.4f);
        b.Gleam("M36 24 V46 M12 84 Q8 110 10 140", 4);

        // The foil cap, crimped over the mouth.
        b.Slab(new(24, 2, 42, 20), Cranberry, 6, 2);
        b.Line(new(28, 16), new(62, 16), Cranberry.Tone(-.25f), 2);

        var band = new Rect(8, 104, 74, 40);
        b.Slab(band, Sky.Tone(-.2f), 6, 1);
        b.Figure("glass-of-milk", Rect.Around(band.Centre, 30));
    }
}
