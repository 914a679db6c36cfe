/*
 * Draws a chick from back to front: legs, body, wings, then the head on its own 48 by 44 sheet.
 * Pose picks the head's rectangle and Draw lowers the body to suit, so the two must be changed
 * together. The legs and beak take their colour from Chicken.
 */
namespace Escape.Art;

/// <summary>A hen's fluffy yellow chick, seen from the front; beside a <see cref="Chicken"/> it stands two fifths of her height.</summary>
public sealed record Chick() : Prop(new Rect(0, 0, 80, 80))
{
    public enum Poses
    {
        Standing,
        Pecking,
        Asleep,
    }

    static readonly Colour Down = 0xf8d867;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Colour Colour { get; init; } = Down;

    public Rect Head =>
        new(
            16,
            Pose == Poses.Pecking ? 26
                : Pose == Poses.Asleep ? 12
                : 4,
            48,
            44
        );
    public Rect Beak => Head.Part(.2f, .5f, .6f, .4f);

    AnimalMood Face => Pose == Poses.Asleep ? AnimalMood.EyesShut : Mood;

    public override void Draw(Brush b)
    {
        if (Pose != Poses.Asleep)
            b.BothSides(
                40,
                () =>
                {
                    b.Stroke("M33 68 L32 76", Chicken.Horn, 3);
                    b.Stroke("M32 76 l-6 3 M32 76 l0 4 M32 76 l6 3", Chicken.Horn, 2.6f);
                }
            );
        // Asleep, the body starts 8 lower and is 4 shorter, spanning 38 to 78 instead of 30 to 74,
        // so it settles where the legs would stand.
        var low = Pose == Poses.Asleep ? 8 : 0;
        b.Plump(new(12, 30 + low, 56, 44 - low / 2f), Colour);
        b.Haze(new(26, 46 + low, 28, 18), Colour.Tone(.35f).Faded(.7f), 5);
        b.BothSides(40, () => b.Mould("M14 44 Q6 54 12 64 Q22 62 24 52Z", Colour.Tone(-.08f), 2));
        // Lasts to the end of the method, so what follows is measured from the head's corner.
        using var sheet = b.Within(Head, 48, 44);
        b.Stroke("M24 4 Q22 -4 27 -6 M24 4 Q27 -2 31 -2", Colour.Tone(-.08f), 2);
        b.Plump(new(0, 2, 48, 42), Colour);
        AnimalFace.Eyes(b, new(14, 22), 24, 3.8f, Face);
        AnimalFace.Beak(b, new(18, 25, 12, 10), Chicken.Horn.Tone(-.05f), Face);
    }
}
