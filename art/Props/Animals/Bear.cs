namespace Escape.Art;

/// <summary>A big brown bear, not a toy, seen from the front: on all fours, sitting up, hibernating or at a pot of honey.</summary>
public sealed record Bear() : Prop(new Rect(0, 0, 200, 190))
{
    public enum Poses
    {
        Standing,
        Sitting,
        Eating,
        Asleep,
    }

    public static readonly Colour Brown = 0x8e5b3c;
    public static readonly Colour Black = 0x4f4450;
    public static readonly Colour Polar = 0xf1ebe0;

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Colour Colour { get; init; } = Brown;

    /// <summary>Held in the front paws before the belly; eating, a pot of honey, one paw of which is at its mouth.</summary>
    public Prop? Holding { get; init; }

    public Rect Head =>
        Pose switch
        {
            Poses.Standing => new(44, 30, 112, 104),
            Poses.Asleep => new(54, 86, 92, 84),
            _ => new(50, 0, 100, 94),
        };

    /// <summary>Where a hat sits, between the ears.</summary>
    public Rect Crown => Head.Part(.22f, -.3f, .56f, .42f);

    public Rect Mouth => Head.Part(.3f, .66f, .4f, .34f);
    public Rect Neck => Head.Part(.2f, .86f, .6f, .24f);

    public Rect Paws => Pose == Poses.Standing ? new(56, 160, 88, 30) : new(66, 96, 68, 62);

    Colour Muzzle => Colour.Mix(0xf3d8b4, .55f);
    Colour Pad => Colour.Mix(0x3b2628, .55f);
    Colour Legs => Colour.Tone(-.14f);
    Colour Claw => Colour.Mix(0xf4ead8, .6f);

    static readonly Colour Honey = 0xeba032;

    AnimalMood Face => Pose == Poses.Asleep ? AnimalMood.EyesShut : Mood;

    public override void Draw(Brush b)
    {
        switch (Pose)
        {
            case Poses.Standing:
                OnAllFours(b);
                break;
            case Poses.Asleep:
                Hibernating(b);
                break;
            default:
                SittingUp(b);
                break;
        }
    }

    void OnAllFours(Brush b)
    {
        // The bulk of the back rises in a hump behind the head; the hind legs stand at its sides, set back.
        b.BothSides(
            100,
            () =>
            {
                b.Tubing("M28 130 L26 168", Legs.Tone(-.1f), 32);
                Paw(b, new(8, 162, 38, 22), Legs.Tone(-.1f));
            }
        );
        b.Mould(
            "M100 30 C150 30 190 62 192 108 C194 142 170 158 100 158 C30 158 6 142 8 108 C10 62 50 30 100 30Z",
            Colour,
            9
        );
        b.Haze(new(56, 34, 90, 24), Colour.Tone(.25f).Faded(.5f), 10);
        b.BothSides(
            100,
            () =>
            {
                b.Tubing("M66 118 L62 170", Legs, 40);
                Paw(b, new(38, 160, 48, 28), Legs);
            }
        );
        DrawHead(b);
    }

    void SittingUp(Brush b)
    {
        b.Mould(
            "M100 50 C136 50 156 88 160 124 C164 164 144 186 100 186 C56 186 36 164 40 124 C44 88 64 50 100 50Z",
            Colour,
            9
        );
        b.Haze(new(72, 92, 56, 60), Colour.Tone(.16f).Faded(.6f), 14, 30);
        // Heavy haunches with the soles turned out, as a bear sits; a toy's legs stick out in front of it.
        b.BothSides(
            100,
            () =>
            {
                b.Plump(new(24, 120, 54, 64), Colour.Tone(-.06f));
                Sole(b, new(10, 150, 34, 38));
            }
        );
        Holding?.At(Paws).Draw(b);
        if (Pose == Poses.Eating)
        {
            // One paw keeps the pot against the belly while the other, dipped in it, is licked clean.
            b.Tubing("M54 88 C36 110 46 128 64 128", Legs, 30);
            Paw(b, new(52, 112, 30, 28), Legs);
            b.Tubing("M146 90 C166 104 152 86 134 80", Legs, 28);
            DrawHead(b);
            b.Plump(new(112, 64, 32, 30), Legs);
            b.Mould("M118 68 Q128 62 138 68 Q140 76 133 77 Q132 85 128 84 Q126 78 120 76 Q114 73 118 68Z", Honey, 1.5f);
            b.Gleam("M122 67 Q127 65 132 66", 1.2f);
            return;
        }
        b.BothSides(
            100,
            () =>
            {
                if (Holding is null)
                {
                    b.Tubing("M72 96 C70 130 74 150 76 172", Legs, 30);
                    Paw(b, new(56, 168, 40, 22), Legs);
                }
                else
                {
                    b.Tubing("M54 88 C36 110 46 128 64 128", Legs, 30);
                    Paw(b, new(52, 112, 30, 28), Legs);
                }
            }
        );
        DrawHead(b);
    }

    void Hibernating(Brush b)
    {
        b.Mould(
            "M100 56 C160 56 196 100 196 144 C196 180 170 188 100 188 C30 188 4 180 4 144 C4 100 40 56 100 56Z",
            Colour,
            9
        );
        b.Haze(new(40, 62, 100, 26), Colour.Tone(.22f).Faded(.5f), 12);
        b.Stroke("M36 150 Q30 120 52 100 M164 150 Q170 120 148 100", Colour.Tone(-.2f), 2.5f);
        DrawHead(b);
        Paw(b, new(42, 160, 50, 28), Legs);
        Paw(b, new(108, 160, 50, 28), Legs);
    }

    void Paw(Brush b, Rect r, Colour fur)
    {
        b.Plump(r, fur);
        using var sheet = b.Within(r, 40, 20);
        b.Stroke("M12 13 q1 3 -.5 5 M18 14 q1 3 -.5 5 M24 14 q1 3 -.5 5 M30 13 q1 3 -.5 5", Claw, 1.8f);
    }

    void Sole(Brush b, Rect r)
    {
        b.Plump(r, Legs);
        using var sheet = b.Within(r, 34, 40);
        b.Mould("M8 22 Q17 14 26 22 Q28 34 17 35 Q6 34 8 22Z", Pad, 1.5f);
        b.Stroke("M8 13 h.1 M14 9 h.1 M20 9 h.1 M26 13 h.1", Pad, 6);
    }

    void DrawHead(Brush b)
    {
        using var sheet = b.Within(Head, 100, 94);
        var droop = Mood == AnimalMood.Sad ? 7 : 0;
        b.BothSides(
            50,
            () =>
            {
                b.Plump(new(6, 6 + droop, 26, 24), Colour);
                b.Mould("M12 18 Q12 11 19 11 Q26 12 26 18 Q26 24 19 24 Q12 24 12 18Z", Pad.Tone(.25f), -1.5f);
            }
        );
        // Ruffs of fur at the cheeks and a long snout that stands out of the face are what tell a bear from a teddy
        // bear's round head and flat muzzle.
        b.Mould(
            "M50 8 C74 8 90 22 92 42 Q100 48 94 56 Q98 64 88 68 C80 84 66 92 50 92 C34 92 20 84 12 68 Q2 64 6 56 Q0 48 8 42 C10 22 26 8 50 8Z",
            Colour,
            7
        );
        b.Haze(new(38, 30, 24, 30), Muzzle.Faded(.45f), 6);
        b.Mould("M50 44 C62 44 70 54 71 64 C72 78 62 88 50 88 C38 88 28 78 29 64 C30 54 38 44 50 44Z", Muzzle, 5);
        AnimalFace.Eyes(b, new(33, 42), 50, 5f, Face);
        AnimalFace.Muzzle(b, new(35, 52, 30, 30), Face);
    }
}
