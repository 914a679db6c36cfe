/*
 * Draws a piglet either sitting upright or, for eating and sleeping alike, with its body to the
 * right and its head low on the left. Draw paints tail, body and legs first and DrawHead last, so
 * that the head overlaps the body. Head places both DrawHead's sheet and Mouth, so food put at the
 * mouth moves with the pose.
 */
namespace Escape.Art;

/// <summary>A round piglet, seen from the front.</summary>
public sealed record Pig() : Prop(new Rect(0, 0, 160, 170))
{
    public enum Poses
    {
        Sitting,
        Eating,
        Asleep,
    }

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Colour Colour { get; init; } = 0xf8b9b4;
    public Rect Mouth => Head.Part(.3f, .75f, .4f, .25f);

    Rect Head => Pose == Poses.Sitting ? new(20, 0, 120, 106) : new(2, 66, 114, 101);

    public override void Draw(Brush b)
    {
        if (Pose == Poses.Sitting)
        {
            // Rooted high on the flank, so that it stays joined to the body when a table hides the lower half.
            b.Tubing("M130 118 C156 120 158 96 147 99 C138 104 150 114 157 106", Colour, 4.5f);
            b.Plump(new(24, 72, 112, 96), Colour);
            b.Oval(new(54, 112, 52, 48), Colour.Tone(.35f), 0);
            b.BothSides(
                80,
                () =>
                {
                    b.Tubing("M42 108 L55 128", Colour, 20);
                    Trotter(b, new(58, 132));
                    b.Plump(new(20, 138, 40, 32), Colour);
                    Trotter(b, new(33, 157));
                }
            );
        }
        else
        {
            b.Tubing("M140 104 C160 98 154 78 145 84 C140 92 154 94 158 84", Colour, 4.5f);
            // Asleep, the body lies 16 lower, its foot at 94 + 78 = 172 rather than 156, so it
            // rests on the ground instead of standing on its legs.
            b.Plump(new(40, Pose == Poses.Asleep ? 94 : 78, 116, 78), Colour);
            b.Tubing("M132 146 V158", Colour, 22);
            Trotter(b, new(132, 162));
            Trotter(b, new(100, 162));
            Trotter(b, new(20, 162));
        }
        // Mood shows only when sitting; the other poses shut the eyes whatever it is.
        DrawHead(b, Pose == Poses.Sitting ? Mood : AnimalMood.EyesShut);
    }

    void Trotter(Brush b, Vector2 centre)
    {
        b.Plump(Rect.Around(centre, 20, 16), 0xb9757a);
        // The cleft runs 7 down from the centre, just short of the trotter's edge at 8.
        b.Line(centre, centre + new Vector2(0, 7), 0x80505a, 1.4f);
    }

    void DrawHead(Brush b, AnimalMood mood)
    {
        using var sheet = b.Within(Head, 120, 106);
        b.Plump(new(6, 12, 108, 92), Colour);
        b.BothSides(
            60,
            () => b.Mould("M44 16 Q26 -4 6 4 Q0 22 14 40 Q32 34 44 16Z", Colour.Mix(AnimalFace.Blush, .5f), 3)
        );
        AnimalFace.Eyes(b, new(36, 54), 60, 5.6f, mood);
        if (mood == AnimalMood.Happy)
            b.Mould("M47 84 H73 Q70 98 60 98 Q50 98 47 84Z", 0xb04a58, -2);
        else
            b.Stroke(mood == AnimalMood.Sad ? "M53 94 Q60 88 67 94" : "M52 89 Q60 95 68 89", 0x9a5560, 1.8f);
        // Laid over the mouth: the snout ends at 57 + 28 = 85 and hides the top edge of the happy
        // mouth, at 84.
        b.Plump(new(41, 57, 38, 28), Colour.Mix(AnimalFace.Blush, .7f));
        b.Stroke("M53 68 V73 M67 68 V73", 0x9a5560, 5);
    }
}
