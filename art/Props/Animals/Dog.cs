/*
 * Draws the dog in three steps: a body chosen by Pose, then the neckwear, then a DogHead fitted
 * into Head and turned by Tilt. That order lets the neckwear lie over the chest and the head over
 * the neckwear. Asleep adds two paws after the head, so they show in front of the chin, and Eating
 * leaves the neckwear out. Tail, Paw and Spots are shared helpers, and paws that rest on the floor
 * are centred at y = 182.
 */
namespace Escape.Art;

/// <summary>The mascot, facing left. Every pose is drawn at one scale on one floor, so frames can share a place.</summary>
public sealed record Dog(DogCoat Coat) : Prop(new Rect(0, 0, 200, 190))
{
    public enum Poses
    {
        Sitting,
        Standing,
        Eating,
        Asleep,
        Running,
        Begging,
    }

    public enum Neckwears
    {
        /// <summary>
        /// First, so it is the default: a dog given no Neckwear wears a collar, red unless
        /// NeckColour says otherwise.
        /// </summary>
        Collar,
        Scarf,
        BowTie,
        None,
    }

    public Poses Pose { get; init; }
    public AnimalMood Mood { get; init; }
    public Neckwears Neckwear { get; init; }
    public Colour NeckColour { get; init; } = Palette.Red;
    public Prop? Carrying { get; init; }

    /// <summary>
    /// The smaller heads are about .95 of the 120 by 106 that DogHead draws in, so the neckwear
    /// fitted to this rectangle shrinks with them.
    /// </summary>
    public Rect Head =>
        Pose switch
        {
            Poses.Standing => new(0, 22, 114, 101),
            Poses.Eating => new(2, 78, 114, 101),
            Poses.Asleep => new(4, 86, 114, 101),
            Poses.Running => new(2, 16, 114, 101),
            _ => new(40, 0, 120, 106),
        };

    /// <summary>
    /// Sends the head's own mouth rectangle through the same fitting and tilt as Draw uses, so a
    /// prop put here stays at the mouth in each pose.
    /// </summary>
    public Rect Mouth => Face.At(Head, Tilt).Spot(Face.Mouth);

    /// <summary>Where a bowl goes, drawn after the dog, while it eats.</summary>
    public Rect Bowl => new(4, 155, 96, 36);

    float Tilt =>
        Pose switch
        {
            Poses.Eating => 10,
            Poses.Asleep => -9,
            Poses.Begging => 8,
            _ => -4,
        };

    /// <summary>
    /// Built afresh on each read. Asleep and Eating replace the Mood for the head alone; Tail still
    /// reads the dog's own, so a sad dog at its bowl drops its tail while its eyes are shut.
    /// </summary>
    DogHead Face =>
        new(Coat) { Mood = Pose is Poses.Asleep or Poses.Eating ? AnimalMood.EyesShut : Mood, Carrying = Carrying };

    public override void Draw(Brush b)
    {
        switch (Pose)
        {
            case Poses.Sitting or Poses.Begging:
                Upright(b);
                break;
            case Poses.Asleep:
                Curled(b);
                break;
            case Poses.Running:
                Leaping(b);
                break;
            // Standing and Eating share this body; the head's place, tilt and face and the
            // neckwear make the difference.
            default:
                OnAllFours(b);
                break;
        }
        if (Pose == Poses.Asleep)
            DrawNeckwear(b, Tucked);
        else if (Pose != Poses.Eating)
            Neck(b);
        Face.At(Head, Tilt).Draw(b);
        if (Pose == Poses.Asleep)
        {
            Paw(b, 24, 182);
            Paw(b, 100, 182);
        }
    }

    void Upright(Brush b)
    {
        Tail(b, new(146, 166), 22);
        b.BothSides(
            100,
            () =>
            {
                b.Plump(new(44, 136, 48, 52), Coat.Fur);
                Paw(b, 54, 182);
            }
        );
        if (Pose == Poses.Begging)
        {
            b.Mould("M72 86 C56 116 54 160 68 180 Q100 194 132 180 C146 160 144 116 128 86Z", Coat.Fur, 6);
            b.Plump(new(76, 100, 48, 82), Coat.Light);
            b.BothSides(
                100,
                () =>
                {
                    b.Tubing("M68 120 Q62 146 80 136", Coat.Fur, 18);
                    Paw(b, 84, 134);
                }
            );
        }
        else
        {
            // The belly seen through the gap between the front legs; it has to come before the
            // coat that frames it.
            b.Oval(new(76, 140, 48, 44), Coat.Light.Tone(-.15f));
            b.Mould(
                "M72 86 C56 112 64 150 73 182 H96 L97 158 Q100 152 103 158 L104 182 H127 C136 150 144 112 128 86Z",
                Coat.Fur,
                5
            );
            b.Mould(
                "M76 92 Q70 116 79 132 L82 128 Q84 140 92 145 L93 140 Q96 148 100 151 Q104 148 107 140 L108 145 Q116 140 118 128 L121 132 Q130 116 124 92Z",
                Coat.Light,
                2
            );
            b.BothSides(100, () => Paw(b, 84, 182));
        }
        Spots(b, new(44, 130, 112, 44));
    }

    void OnAllFours(Brush b)
    {
        Tail(b, new(160, 116), 0);
        b.Tubing("M84 150 L86 180 M138 150 L136 180", Coat.Fur.Tone(-.16f), 19);
        // One outline serves for both the coat and the clip, so the pale chest and belly still end
        // at the edge of the fur when it is reshaped.
        const string Body =
            "M40 110 Q70 96 104 104 C140 100 176 100 176 138 Q176 156 171 182 H151 Q150 168 142 160 Q110 170 72 162 L68 182 H48 Q34 140 40 110Z";
        b.Mould(Body, Coat.Fur, 6);
        using (b.Clip(Body))
        {
            b.Oval(new(30, 100, 46, 56), Coat.Light);
            b.Haze(new(78, 154, 62, 28), Coat.Light, 4);
        }
        Spots(b, new(106, 108, 62, 42));
        Paw(b, 56, 182);
        Paw(b, 159, 182);
    }

    void Leaping(Brush b)
    {
        Tail(b, new(152, 104), 14);
        b.Tubing("M56 122 L14 130 M140 132 L168 166", Coat.Fur.Tone(-.16f), 18);
        b.Mould(
            "M44 100 Q90 88 124 92 C160 90 168 112 172 124 L192 138 L180 154 L148 142 Q110 158 74 148 L34 164 L24 146 L46 132Z",
            Coat.Fur,
            6
        );
        Spots(b, new(104, 98, 56, 40));
        // Centred on the ends of the near legs, at about (29, 155) and (187, 146), well above the
        // floor paws' 182, so the dog is in the air.
        b.Plump(new(16, 144, 26, 22), Coat.Light);
        b.Plump(new(176, 135, 23, 22), Coat.Light);
    }

    void Curled(Brush b)
    {
        b.Mould("M60 188 C50 116 120 108 150 118 C196 132 200 188 164 189Z", Coat.Fur, 8);
        Spots(b, new(120, 124, 60, 40));
        b.Stroke("M136 176 Q132 150 156 148", Coat.Fur.Tone(-.18f), 2);
        b.Mould(
            "M186 158 C206 186 170 192 134 190 Q116 184 130 175 Q170 180 186 158Z",
            Coat.Fur.Mix(Coat.Light, .5f),
            3
        );
    }

    void Tail(Brush b, Vector2 root, float turn)
    {
        // Sad adds 45 to the pose's turn, 22 becoming 67 when sitting. The turn is set before the
        // sheet, so the tail swings about its root, which lies at (14, 54) on the sheet.
        using var wag = b.Turn(Mood == AnimalMood.Sad ? turn + 45 : turn, root);
        using var sheet = b.Within(new(root.X - 14, root.Y - 54, 50, 60), 50, 60);
        if (Coat.Floppy)
        {
            b.Mould("M4 50 C26 42 24 20 24 4 C46 16 46 54 14 62Z", Coat.Ears, 3);
            return;
        }
        b.Mould("M8 62 C56 58 58 6 24 6 C0 6 -4 36 14 40 Q12 46 4 46Z", Coat.Fur, 4);
        b.Shape("M14 40 C2 34 8 17 22 17 C38 18 38 40 22 50 C32 36 28 26 21 27 Q15 30 14 40Z", Coat.Light);
    }

    void Paw(Brush b, float x, float y)
    {
        using var sheet = b.Within(Rect.Around(new(x, y), 28, 17), 28, 17);
        b.Plump(new(0, 0, 28, 17), Coat.Light);
        b.Stroke("M10 10 V15 M18 10 V15", Coat.Light.Tone(-.3f), 1.1f);
    }

    void Spots(Brush b, Rect area)
    {
        if (!Coat.HasSpots)
            return;
        // Each entry is a share of the area's width and height, then a size. In the sitting dog's
        // area (44, 130, 112, 44) the first falls at about (57, 152), 13 wide and 11 high. Nothing
        // clips the spots here, so the area has to lie inside the body.
        foreach (var (across, down, size) in new[] { (.12f, .5f, 13), (.5f, .2f, 16), (.86f, .55f, 14), (.5f, .8f, 9) })
            b.Oval(Rect.Around(area.At(across, down), size, size * .85f), Coat.Ears);
    }

    /// <summary>Where each kind of neckwear is drawn: its band or cloth, the buckle or dots on it, and the bow's place.</summary>
    sealed record NeckPlaces(string Collar, Rect Buckle, string Scarf, string Dots, Rect Bow);

    /// <summary>Under the chin, in the head's own measure.</summary>
    static readonly NeckPlaces UnderChin = new(
        "M31 94 Q60 114 91 93",
        new(53, 105, 15, 15),
        "M24 88 H98 Q90 116 60 132 Q32 116 24 88Z",
        "M44 108 h.1 M60 111 h.1 M76 108 h.1 M60 122 h.1",
        new(36, 98, 48, 26)
    );

    /// <summary>
    /// Asleep, where the head lies on the curled body, so that the sleeper is plainly the same dog as when it is awake.
    /// </summary>
    static readonly NeckPlaces Tucked = new(
        "M104 128 Q116 150 110 178",
        new(112, 150, 15, 15),
        "M98 124 Q114 116 128 122 L154 150 Q136 170 104 180Z",
        "M118 134 h.1 M130 146 h.1 M118 158 h.1 M140 154 h.1",
        new(102, 140, 44, 24)
    );

    void Neck(Brush b)
    {
        using var sheet = b.Within(Head, 120, 106);
        DrawNeckwear(b, UnderChin);
    }

    /// <summary>
    /// Works in whatever measure the brush has when called, so the places must suit it: UnderChin
    /// on the head's sheet, Tucked on the dog's. None matches no case and draws nothing.
    /// </summary>
    void DrawNeckwear(Brush b, NeckPlaces at)
    {
        switch (Neckwear)
        {
            case Neckwears.Collar:
                b.Tubing(at.Collar, NeckColour, 9);
                b.Plump(at.Buckle, Palette.Brass);
                break;
            case Neckwears.Scarf:
                b.Mould(at.Scarf, NeckColour, 3);
                b.Stroke(at.Dots, Palette.Paper, 4.5f);
                break;
            case Neckwears.BowTie:
                new NeckBow(NeckColour).At(at.Bow).Draw(b);
                break;
        }
    }
}
