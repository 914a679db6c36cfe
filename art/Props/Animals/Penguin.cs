namespace Escape.Art;

/// <summary>A plump penguin chick standing up, seen from the front, that can waddle and carry a fish in its beak.</summary>
public sealed record Penguin() : Prop(new Rect(0, 0, 140, 180))
{
    public enum Poses
    {
        Standing,
        Waddling,
        Asleep,
    }

    static readonly Colour Coat = 0x4a5470;
    static readonly Colour Front = 0xf5f0e6;
    static readonly Colour Orange = 0xf3a43c;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }

    /// <summary>Held crosswise in the beak, which closes over it.</summary>
    public Prop? Carrying { get; init; }

    /// <summary>Held against the belly, the flippers' tips over it.</summary>
    public Prop? Holding { get; init; }

    public Rect Head => Leaned(new(20, 2, 100, 96));

    /// <summary>Where a hat sits, on top of the head.</summary>
    public Rect Crown => Leaned(new(34, -26, 72, 40));

    /// <summary>Where glasses go, across both eyes.</summary>
    public Rect Eyes => Leaned(new(34, 48, 72, 24));

    public Rect Beak => Leaned(new(26, 56, 88, 40));
    public Rect Neck => Leaned(new(38, 86, 64, 18));
    public Rect Flippers => Leaned(new(36, 100, 68, 46));
    public Rect LeftFlipper => Leaned(Spread(new(2, 118, 26, 30), 1));
    public Rect RightFlipper => Leaned(Spread(new(112, 118, 26, 30), -1));

    /// <summary>The middle of its feet, about which it leans as it waddles.</summary>
    static readonly Vector2 Foot = new(70, 176);

    const float FlipperSpread = 32;

    float Lean => Pose == Poses.Waddling ? 9 : 0;

    AnimalMood Face =>
        Pose == Poses.Asleep ? AnimalMood.EyesShut
        : Carrying is null ? Mood
        : AnimalMood.Calm;

    /// <summary>A flipper's tip, raised as it waddles; <paramref name="side"/> is 1 on the left and -1 on the right.</summary>
    Rect Spread(Rect tip, int side) =>
        Pose == Poses.Waddling
            ? tip.Transform(
                Matrix3x2.CreateRotation(float.DegreesToRadians(side * FlipperSpread), new(70 - side * 44, 98))
            )
            : tip;

    Rect Leaned(Rect r) => Lean == 0 ? r : r.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(Lean), Foot));

    public override void Draw(Brush b)
    {
        using var lean = b.Turn(Lean, Foot);
        b.Mould(
            "M70 34 C112 34 128 84 128 120 C128 156 104 174 70 174 C36 174 12 156 12 120 C12 84 28 34 70 34Z",
            Coat,
            7
        );
        b.Mould(
            "M70 78 C96 78 108 104 108 130 C108 158 92 170 70 170 C48 170 32 158 32 130 C32 104 44 78 70 78Z",
            Front,
            5
        );
        Feet(b);
        var bowed = Pose == Poses.Asleep;
        using (b.Turn(bowed ? 7 : 0, new(70, 90)))
        using (b.Transform(Matrix3x2.CreateTranslation(0, bowed ? 7 : 0)))
            DrawHead(b);
        if (Holding is not null)
        {
            Holding.At(Flippers).Draw(b);
            b.BothSides(
                70,
                () =>
                    b.Mould(
                        "M28 90 Q8 100 8 120 Q12 136 40 134 Q52 132 47 123 Q34 118 34 104 Q36 92 28 90Z",
                        Coat.Tone(-.06f),
                        4
                    )
            );
            return;
        }
        var spread = Pose == Poses.Waddling ? FlipperSpread : 0;
        b.BothSides(
            70,
            () =>
            {
                using var flap = b.Turn(spread, new(26, 98));
                b.Mould("M28 90 Q12 98 5 128 Q2 150 14 146 Q24 128 34 108 Q36 94 28 90Z", Coat.Tone(-.06f), 4);
            }
        );
    }

    void Feet(Brush b)
    {
        void Foot(float x, float lift)
        {
            using var sheet = b.Within(new(x, 160 - lift, 34, 18), 34, 18);
            b.Mould(
                "M4 6 Q17 -2 30 6 Q36 12 31 16 Q26 13 23 17 Q17 12 11 17 Q8 13 3 16 Q-2 12 4 6Z",
                Orange.Tone(-.05f),
                2
            );
        }
        // The far foot is lifted as it waddles, the near one planted.
        Foot(32, 0);
        Foot(74, Pose == Poses.Waddling ? 6 : 0);
    }

    void DrawHead(Brush b)
    {
        b.Mould("M70 2 C104 2 120 26 120 52 C120 82 98 98 70 98 C42 98 20 82 20 52 C20 26 36 2 70 2Z", Coat, 7);
        b.Mould("M70 40 C62 24 32 24 30 50 C28 76 48 92 70 92 C92 92 112 76 110 50 C108 24 78 24 70 40Z", Front, 3.5f);
        b.Gleam("M44 14 Q56 7 70 7", 3);
        AnimalFace.Eyes(b, new(50, 58), 70, 6.4f, Face);
        Carrying?.At(Beak).Draw(b);
        AnimalFace.Beak(b, new(60, 62, 20, 18), Orange, Face);
    }
}
