using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A frame with two swings, whose backs bear the keys of a code.</summary>
sealed record Swings(Rect Bounds, Code Code) : Prop(Bounds)
{
    public Rect Lamp(int i) => Rect.Around(Bounds.At(.33f + i * .34f, .68f), 78);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 440, 400))
        {
            b.BothSides(
                220,
                () =>
                {
                    b.FootShadows(400, 4);
                    b.FootShadows(380, 68, 125, 150);
                    b.Tubing("M40 14 L72 376", Yellow.Tone(-.2f), 13);
                    b.Tubing("M40 14 L8 396", Yellow, 16);
                    b.Twine("M100 14 V316 M190 14 V316", Paper, 5);
                    b.Slab(new(90, 310, 110, 18), Orange, 8, 3);
                }
            );
            b.Tubing("M26 14 H414", Red, 20);
        }
        foreach (var (i, key) in Code.ChoicesAt(0).Index())
        {
            b.Plump(Lamp(i), Steel.Tone(-.15f));
            b.Draw(key.Look.At(Lamp(i).Scale(.62f)));
        }
    }
}
