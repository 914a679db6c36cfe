/*
 * Draws a hen in layers, each hiding part of the one before: tail, legs or straw, body, wings,
 * eggs, then the head. Low splits the poses into two builds, one on legs and one settled on the
 * ground, and Draw moves the settled body down with a translation. Eggs and head lie outside that
 * translation, since their places are already given in the prop's own 150 by 170 measure. The Head
 * rectangle sets both where the head is drawn and where Crown, Beak and Neck fall.
 */
namespace Escape.Art;

/// <summary>A plump hen with a red comb, seen from the front: standing, pecking at the ground or sitting on her eggs.</summary>
public sealed record Chicken() : Prop(new Rect(0, 0, 150, 170))
{
    public enum Poses
    {
        Standing,
        Pecking,
        Sitting,
        Asleep,
    }

    public static readonly Colour White = 0xf7f0e4;
    public static readonly Colour Brown = 0xc9824c;

    public static readonly Colour Comb = 0xe04a3e;
    /// <summary>
    /// Chick paints its legs and beak from this too, so a change here recolours both birds.
    /// </summary>
    public static readonly Colour Horn = 0xf4b23e;

    static readonly Colour Straw = 0xd9b36a;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Colour Colour { get; init; } = White;

    /// <summary>Sitting, how many eggs show under her, up to three.</summary>
    public int Eggs { get; init; } = 2;

    /// <summary>Held in the beak, which closes over it.</summary>
    public Prop? Carrying { get; init; }

    public Rect Head =>
        Pose switch
        {
            Poses.Pecking => new(44, 98, 62, 58),
            Poses.Sitting or Poses.Asleep => new(44, 36, 62, 58),
            _ => new(44, 6, 62, 58),
        };

    /// <summary>Where a hat sits, over the comb.</summary>
    public Rect Crown => Head.Part(.15f, -.45f, .7f, .55f);

    /// <summary>
    /// In the head's 62 by 58 measure this comes to about (-3, 29, 68, 29), the rectangle DrawHead
    /// writes out for Carrying; change both together.
    /// </summary>
    public Rect Beak => Head.Part(-.05f, .5f, 1.1f, .5f);
    public Rect Neck => Head.Part(.15f, .85f, .7f, .3f);

    /// <summary>Where her eggs lie, before her when she sits; a stage can lay a prop here when she stands up.</summary>
    public Rect Nest => new(28, 138, 94, 32);

    bool Low => Pose is Poses.Sitting or Poses.Asleep;

    /// <summary>
    /// Sleep wins over the rest. Awake with something in the beak, she is Calm whatever her Mood,
    /// which keeps the beak closed on it.
    /// </summary>
    AnimalMood Face =>
        Pose == Poses.Asleep ? AnimalMood.EyesShut
        : Carrying is null ? Mood
        : AnimalMood.Calm;

    public override void Draw(Brush b)
    {
        var shade = Colour.Tone(-.1f);
        var drop = Low ? 34 : 0;
        using (b.Transform(Matrix3x2.CreateTranslation(0, drop)))
        {
            // The tail fans up behind her, to the right as the light falls.
            var tilt = Pose == Poses.Pecking ? -16 : 0;
            using (b.Turn(tilt, new(116, 96)))
            {
                b.Mould(
                    "M98 96 C98 62 108 36 126 26 Q136 22 136 32 Q146 30 144 42 Q152 46 146 56 C140 80 130 98 118 112Z",
                    shade,
                    4
                );
                b.Stroke("M108 90 Q114 56 130 34 M114 98 Q126 70 142 46", shade.Tone(-.15f), 1.4f);
            }
            if (!Low)
                b.BothSides(
                    75,
                    () =>
                    {
                        b.Tubing("M60 120 L58 148", Horn.Tone(-.05f), 6);
                        b.Stroke("M58 148 l-11 6 M58 148 l0 8 M58 148 l10 6", Horn.Tone(-.1f), 4.5f);
                    }
                );
            if (Pose == Poses.Sitting)
            {
                b.Mould("M0 112 Q75 96 150 112 Q150 140 75 140 Q0 140 0 112Z", Straw, 4);
                b.Stroke(
                    "M6 118 Q40 108 70 112 M84 110 Q120 108 144 120 M10 130 Q75 122 140 130",
                    Straw.Tone(-.25f),
                    1.5f
                );
            }
            // With the drop of 34, the low body spans 86 to 170 and rests on the bottom edge of
            // the prop; the upright one ends at 132, leaving room for the legs.
            var body = Low ? new Rect(12, 52, 126, 84) : new Rect(22, 46, 106, 86);
            b.Plump(body, Colour);
            b.Haze(body.Part(.3f, .45f, .4f, .4f), Colour.Tone(.25f).Faded(.7f), 8, 20);
            b.BothSides(
                75,
                () =>
                {
                    // The wing is fitted to the left half of whichever body was chosen, so it
                    // widens from 53 to 63 units when she settles.
                    using var wing = b.Within(body.Part(0, .18f, .5f, .8f), 60, 70);
                    b.Mould("M6 10 Q-6 40 14 62 Q34 66 40 48 Q40 26 6 10Z", shade, 4);
                    b.Stroke("M10 34 Q20 44 34 42 M12 48 Q22 56 34 52", shade.Tone(-.18f), 1.4f);
                }
            );
        }
        if (Pose == Poses.Sitting)
            DrawEggs(b);
        if (Pose == Poses.Pecking)
            b.Stroke("M50 164 h.1 M66 167 h.1 M92 165 h.1 M104 168 h.1", 0xe6c77a, 4);
        DrawHead(b);
    }

    void DrawEggs(Brush b)
    {
        // Counts out of range are pulled in, not refused: -1 shows none and 5 shows three.
        var shown = Math.Clamp(Eggs, 0, 3);
        // Centres across the prop, balanced about 75. Three eggs stand 29 apart and are 28 wide,
        // so they sit side by side without overlapping.
        float[] places = shown switch
        {
            0 => [],
            1 => [75],
            2 => [58, 92],
            _ => [46, 75, 104],
        };
        foreach (var x in places)
        {
            using var egg = b.Within(Rect.Around(new(x, 154), 28, 32), 28, 32);
            b.Mould("M14 0 C24 0 28 14 28 20 C28 28 22 32 14 32 C6 32 0 28 0 20 C0 14 4 0 14 0Z", 0xf7ead4, 3);
        }
        // The front rim of straw goes over the eggs' lower edges, which reach 170, so they look
        // sunk in the nest.
        b.Mould("M2 158 Q75 170 148 158 Q146 172 75 172 Q4 172 2 158Z", Straw, 3);
        b.Stroke("M10 163 Q40 169 62 167 M88 168 Q120 167 140 162", Straw.Tone(-.28f), 1.5f);
    }

    void DrawHead(Brush b)
    {
        using var sheet = b.Within(Head, 62, 58);
        b.Mould("M14 10 Q12 -4 22 -2 Q24 -12 32 -8 Q38 -16 44 -6 Q54 -6 50 8 Q32 14 14 10Z", Comb, 3);
        b.Plump(new(0, 2, 62, 56), Colour);
        AnimalFace.Eyes(b, new(18, 28), 31, 4.6f, Face);
        // The wattle hangs lower when the beak opens, so as not to hide it.
        using (b.Transform(Matrix3x2.CreateTranslation(0, Face is AnimalMood.Happy or AnimalMood.Surprised ? 5 : 0)))
            b.Mould("M26 44 Q31 40 36 44 Q38 56 31 58 Q24 56 26 44Z", Comb, 2);
        // Drawn after the face and before the beak, so that the beak overlaps it.
        Carrying?.At(new Rect(-3, 29, 68, 29)).Draw(b);
        AnimalFace.Beak(b, new(23, 30, 16, 14), Horn, Face);
    }
}
