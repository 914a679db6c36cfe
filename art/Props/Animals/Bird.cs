namespace Escape.Art;

/// <summary>A round little songbird seen from the front, perched, flying or sitting in its nest.</summary>
public sealed record Bird() : Prop(new Rect(0, 0, 140, 120))
{
    public enum Poses
    {
        Perched,
        Flying,
        InNest,
        Asleep,
    }

    public static readonly Colour Blue = 0x6aa6dc;
    public static readonly Colour Yellow = 0xf4cf4a;
    public static readonly Colour Red = 0xe0604e;
    public static readonly Colour Brown = 0xb08660;

    static readonly Colour Horn = 0xf2b04a;
    static readonly Colour Straw = 0xb98a52;
    static readonly Colour Leg = 0xd0905c;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }

    /// <summary>The back, head and wings.</summary>
    public Colour Colour { get; init; } = Blue;

    public Colour Breast { get; init; } = 0xfbeedb;

    /// <summary>Held in the beak, which closes over it.</summary>
    public Prop? Carrying { get; init; }

    public Rect Head => new(44, (Pose == Poses.Asleep ? 20 : 12) - Lift, 52, 48);

    /// <summary>Where a hat sits.</summary>
    public Rect Crown => Head.Part(.18f, -.34f, .64f, .52f);

    public Rect Beak => new(Head.X - 4, Head.Y + 26, 60, 30);

    /// <summary>What it stands on when perched: a branch or a bar drawn after it lies here, under its toes.</summary>
    public Rect Perch => new(30, 106, 80, 10);

    public Rect LeftWing => Pose == Poses.Flying ? new(0, -4, 48, 64) : new(30, 50, 22, 40);
    public Rect RightWing => LeftWing with { X = 140 - LeftWing.Right };

    /// <summary>How far it rises off its feet as it flies.</summary>
    float Lift => Pose == Poses.Flying ? 10 : 0;

    AnimalMood Face =>
        Pose == Poses.Asleep ? AnimalMood.EyesShut
        : Carrying is null ? Mood
        : AnimalMood.Calm;

    public override void Draw(Brush b)
    {
        using (b.Transform(Matrix3x2.CreateTranslation(0, -Lift)))
            DrawBody(b);
        DrawHead(b);
    }

    void DrawBody(Brush b)
    {
        if (Pose == Poses.Flying)
            b.BothSides(70, () => Spread(b));
        // The tail shows past the body, low on the right, pointing back and down.
        b.Mould("M80 74 L112 104 Q114 96 110 92 Q118 94 118 88 L92 66Z", Colour.Tone(-.15f), 2);
        // Asleep, it sits fluffed up on its toes, which hold on as they do when it is awake.
        if (Pose is Poses.Perched or Poses.Asleep)
            b.BothSides(
                70,
                () =>
                {
                    b.Tubing("M62 90 L60 104", Leg, 3.4f);
                    b.Tubing("M60 104 l-7 5 M60 104 l0 7 M60 104 l6 5", Leg, 2.6f);
                }
            );
        var puffed = Pose == Poses.Asleep ? 6 : 0;
        b.Plump(new(34 - puffed, 30 + puffed / 2f, 72 + 2 * puffed, 68 + puffed), Colour);
        b.Plump(new(48 - puffed / 2f, 52 + puffed, 44 + puffed, 44 + puffed / 2f), Breast);
        if (Pose != Poses.Flying)
            b.BothSides(70, () => b.Mould("M38 54 Q26 74 40 96 Q50 94 52 80 Q50 62 38 54Z", Colour.Tone(-.08f), 3));
        if (Pose == Poses.InNest)
            Nest(b);
    }

    void Spread(Brush b)
    {
        b.Mould("M46 56 C30 40 12 22 2 6 Q0 20 8 28 Q2 34 10 42 Q6 48 16 54 Q20 64 40 70Z", Colour.Tone(-.08f), 3);
        b.Stroke("M14 30 Q24 40 36 48 M16 46 Q26 54 38 60", Colour.Tone(-.25f), 1.4f);
    }

    void Nest(Brush b)
    {
        b.Mould("M14 82 Q70 92 126 82 Q124 118 70 118 Q16 118 14 82Z", Straw, 5);
        b.Stroke(
            "M18 88 Q50 100 90 92 M24 100 Q60 108 116 94 M30 110 Q70 112 110 104 M40 92 Q80 106 122 88",
            Straw.Tone(-.25f),
            1.6f
        );
        b.Stroke("M16 84 Q40 90 60 88 M80 90 Q100 88 124 84", Straw.Tone(.3f), 1.4f);
    }

    void DrawHead(Brush b)
    {
        using var sheet = b.Within(Head, 52, 48);
        b.Mould("M20 4 Q22 -6 30 -4 Q27 0 30 2Z", Colour.Tone(-.05f), 1);
        b.Plump(new(0, 0, 52, 48), Colour);
        b.Plump(new(12, 26, 28, 20), Breast);
        AnimalFace.Eyes(b, new(15, 22), 26, 4.2f, Face);
        Carrying?.At(Beak.Move(-Head.X, -Head.Y)).Draw(b);
        AnimalFace.Beak(b, new(18, 24, 16, 13), Horn, Face);
    }
}
