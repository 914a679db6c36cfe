/*
 * Paints the pup from back to front, tail, body, flippers and then head, with Mood changing only
 * what AnimalFace draws for the eyes and muzzle.
 */
namespace Escape.Art;

/// <summary>A seal pup on its belly, with its head to the left.</summary>
public sealed record Seal() : Prop(new Rect(0, 0, 200, 120))
{
    static readonly Colour Fur = 0xe6edf4;

    public AnimalMood Mood { get; init; }

    public override void Draw(Brush b)
    {
        b.Mould("M160 84 Q160 52 172 40 Q184 50 180 64 Q192 58 200 66 Q194 90 170 100Z", Fur.Tone(-.12f), 3);
        b.Mould("M14 70 Q30 20 90 38 Q130 52 174 74 Q178 116 110 117 H48 Q10 112 14 70Z", Fur, 7);
        b.Stroke("M120 66 h4 M138 78 h3 M124 84 h2 M152 84 h2", Fur.Tone(-.25f), 5);
        b.Mould("M30 96 Q8 102 2 118 Q26 122 44 110Z", Fur.Tone(-.1f), 3);
        b.Mould("M84 94 Q108 98 118 118 Q90 124 74 106Z", Fur.Tone(-.1f), 3);
        b.Plump(new(6, 4, 100, 90), Fur);
        AnimalFace.Eyes(b, new(35, 46), 56, 6.5f, Mood);
        // Mirrored about 56, the middle of the head (6 + 100 / 2), not of the sheet; eyes and
        // muzzle are centred there too, so they must all move together.
        b.BothSides(
            56,
            () =>
            {
                b.Oval(new(37, 55, 21, 16), Fur.Tone(-.08f));
                b.Stroke("M42 61 L22 59 M42 66 L24 70", Fur.Tone(-.45f), 1);
            }
        );
        AnimalFace.Muzzle(b, new(42, 52, 28, 28), Mood);
    }
}
