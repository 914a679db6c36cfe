/*
 * Draws a mouse in one of four poses on a 120 by 130 sheet, back to front, so that later shapes
 * cover earlier ones. Draw paints sitting and eating itself and hands the other two poses to
 * Peeping and Curled; all of them end up in DrawHead. Pose also moves Head, Crown, Mouth and Paws,
 * so hats and held things placed by them follow the mouse.
 */
namespace Escape.Art;

/// <summary>A little round-eared mouse seen from the front, that sits up with something in its paws or peeps out of a hole.</summary>
public sealed record Mouse() : Prop(new Rect(0, 0, 120, 130))
{
    /// <summary>
    /// Sitting comes first, so it is the pose of a mouse that sets none.
    /// </summary>
    public enum Poses
    {
        Sitting,
        Eating,
        Peeping,
        Asleep,
    }

    public static readonly Colour Grey = 0xb9aca8;
    public static readonly Colour Brown = 0xb98b6a;
    public static readonly Colour White = 0xf4ede6;

    static readonly Colour Pink = 0xf2a7a8;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Colour Colour { get; init; } = Grey;

    /// <summary>Held up in both front paws: before the chest when sitting, at the mouth when eating, on the sill when peeping.</summary>
    public Prop? Holding { get; init; }

    /// <summary>Peeping, it draws the dark arch of its hole behind it; a stage with a hole of its own turns this off.</summary>
    public bool InHole { get; init; } = true;

    /// <summary>
    /// DrawHead works on a sheet of 76 by 60, so the last case draws the head at full size, while
    /// 64 by 50 shrinks it to about .84.
    /// </summary>
    public Rect Head =>
        Pose switch
        {
            Poses.Peeping => new(28, 62, 64, 50),
            Poses.Asleep => new(4, 62, 64, 50),
            _ => new(22, 18, 76, 60),
        };

    /// <summary>Where a hat sits, between the ears.</summary>
    public Rect Crown => Head.Part(.25f, -.3f, .5f, .45f);

    /// <summary>
    /// Fractions of Head, so it follows the pose: sitting, it starts at 22 + .3 × 76 = 44.8 across
    /// and 18 + .62 × 60 = 55.2 down.
    /// </summary>
    public Rect Mouth => Head.Part(.3f, .62f, .4f, .35f);
    public Rect Neck => new(38, 72, 44, 14);

    public Rect Paws =>
        Pose switch
        {
            Poses.Eating => new(38, 64, 44, 34),
            Poses.Peeping => new(34, 102, 52, 26),
            _ => new(30, 72, 60, 46),
        };

    Colour Pale => Colour.Mix(0xfff4ec, .6f);

    /// <summary>
    /// Sleep overrides the mood for eyes and muzzle only; the ears read Mood itself, so a sad
    /// sleeper's still droop.
    /// </summary>
    AnimalMood Face => Pose == Poses.Asleep ? AnimalMood.EyesShut : Mood;

    public override void Draw(Brush b)
    {
        switch (Pose)
        {
            case Poses.Asleep:
                Curled(b);
                return;
            case Poses.Peeping:
                Peeping(b);
                return;
        }
        b.Tubing("M84 120 C110 124 118 104 110 92 C104 84 110 76 116 78", Colour.Mix(Pink, .35f), 3.5f);
        b.Plump(new(28, 58, 64, 68), Colour);
        b.Plump(new(40, 74, 40, 48), Pale);
        b.BothSides(
            60,
            () =>
            {
                b.Plump(new(24, 116, 30, 13), Pink.Tone(-.05f));
                b.Stroke("M31 121 v2 M38 120 v2 M45 121 v2", Pink.Tone(-.3f), 1.2f);
            }
        );
        DrawHead(b, Head);
        // Drawn after the head and before the arms, so that the paws close over it; null draws
        // nothing.
        Holding?.At(Paws).Draw(b);
        var grip = Paws;
        b.BothSides(
            60,
            () =>
            {
                // The paws follow the grip: the left one centres on (34, 97) when sitting and on
                // (42, 83) when eating.
                var paw = Rect.Around(new(grip.Left + 4, grip.MidY + 2), 13, 11);
                b.Tubing(
                    $"M38 80 Q{paw.MidX - 8:0} {paw.MidY - 14:0} {paw.MidX:0} {paw.MidY:0}",
                    Colour.Tone(-.04f),
                    10
                );
                b.Plump(paw, Pink);
            }
        );
    }

    void Peeping(Brush b)
    {
        if (InHole)
            b.Mould("M4 130 V72 Q4 16 60 16 Q116 16 116 72 V130Z", 0x3a2a33, -6);
        // The body reaches down to 144, so the clip cuts it off at 126; the paws are drawn once
        // the clip has ended and hang over that edge.
        using (b.Clip(new Rect(0, 0, 120, 126)))
            b.Plump(new(36, 100, 48, 44), Colour);
        DrawHead(b, Head);
        Holding?.At(Paws).Draw(b);
        b.BothSides(
            60,
            () =>
            {
                b.Plump(new(32, 118, 18, 11), Pink);
                b.Stroke("M38 124 v2 M44 124 v2", Pink.Tone(-.3f), 1);
            }
        );
    }

    void Curled(Brush b)
    {
        b.Plump(new(20, 72, 96, 56), Colour);
        b.Haze(new(46, 106, 60, 16), Pale.Faded(.8f), 5);
        DrawHead(b, Head);
        // Comes after the head, so that the tail curls in front of the sleeper; Holding is not
        // drawn in this pose.
        b.Tubing("M112 110 C124 126 90 130 50 127 Q30 126 26 118", Colour.Mix(Pink, .35f), 3.5f);
        b.Plump(new(38, 112, 16, 11), Pink);
        b.Plump(new(56, 114, 16, 11), Pink);
    }

    void DrawHead(Brush b, Rect place)
    {
        using var sheet = b.Within(place, 76, 60);
        b.BothSides(
            38,
            () =>
            {
                using var droop = b.Turn(Mood == AnimalMood.Sad ? -22 : 0, new(18, 22));
                b.Plump(new(-16, -20, 42, 42), Colour);
                b.Mould("M-8 0 C-8 -12 12 -16 18 -4 C20 4 14 12 4 12 C-4 12 -8 6 -8 0Z", Pink, -2);
            }
        );
        b.Plump(new(0, 2, 76, 58), Colour);
        b.Plump(new(20, 32, 36, 26), Pale);
        AnimalFace.Eyes(b, new(24, 30), 38, 4.8f, Face);
        b.BothSides(38, () => b.Stroke("M27 42 Q14 40 2 42 M27 46 Q16 48 5 52", Colour.Tone(-.35f), .9f));
        AnimalFace.Muzzle(b, new(26, 31, 24, 24), Face, Pink.Tone(-.12f));
    }
}
