/*
 * Draws a calf from the tail forward to the face, with DrawSide giving the paired horn, ear,
 * foreleg and haunch on each side of x = 80. The head comes after the sides and the collar, so it
 * hides the inner ends of the horns and ears. The patches on body and face are drawn outside the
 * mirroring, which keeps those markings uneven.
 */
namespace Escape.Art;

/// <summary>A black and white calf with a bell, sitting and seen from the front.</summary>
public sealed record Cow() : Prop(new Rect(0, 0, 160, 190))
{
    static readonly Colour Hide = 0xfaf4ea;
    static readonly Colour Patch = 0x6b5a62;

    public AnimalMood Mood { get; init; }

    /// <summary>The metal of the bell on its collar; null for a collar without one.</summary>
    public Colour? Bell { get; init; } = Palette.Brass;
    /// <summary>
    /// Only the skull follows this rectangle; the face, ears and horns have fixed coordinates and
    /// must be moved by hand with it.
    /// </summary>
    public Rect Head => new(28, 12, 104, 96);

    public override void Draw(Brush b)
    {
        b.Tubing("M128 168 Q154 166 150 136", Hide, 5);
        b.Plump(new(143, 120, 14, 22), Patch);
        b.Plump(new(26, 90, 108, 98), Hide);
        b.Mould("M112 102 Q132 116 133 142 Q108 140 104 120Z", Patch, 1);
        b.BothSides(80, () => DrawSide(b));
        b.Tubing("M52 104 Q80 122 108 104", Palette.Red, 6);
        if (Bell is { } metal)
            b.Mould("M72 118 Q80 110 88 118 L91 132 H69Z", metal);
        b.Plump(Head, Hide);
        b.Mould("M88 13 Q122 18 130 50 Q118 70 98 62 Q82 44 88 13Z", Patch.Tone(.2f), 1);
        b.Mould("M68 16 Q70 2 78 10 Q84 0 90 14 Q82 24 68 16Z", Patch, 1);
        AnimalFace.Eyes(b, new(57, 52), 80, 5.6f, Mood);
        b.Plump(new(44, 66, 72, 44), 0xf8bfb4);
        b.Stroke("M67 79 V83 M93 79 V83", 0x9a5560, 5);
        // Only Happy opens the mouth and only Sad turns it down; Calm, EyesShut and Surprised
        // share the closed smile.
        if (Mood == AnimalMood.Happy)
            b.Mould("M68 92 H92 Q90 105 80 105 Q70 105 68 92Z", 0xb04a58, -2);
        else
            b.Stroke(Mood == AnimalMood.Sad ? "M72 99 Q80 93 88 99" : "M70 94 Q80 102 90 94", 0x9a5560, 1.8f);
    }

    static void DrawSide(Brush b)
    {
        b.Mould("M56 22 Q40 18 42 0 Q50 10 62 12Z", 0xecc98a);
        b.Mould("M40 34 Q16 20 2 38 Q16 58 38 50Z", Patch);
        b.Oval(new(12, 35, 20, 11), AnimalFace.Blush);
        b.Tubing("M42 122 L46 146", Hide, 20);
        b.Plump(new(36, 142, 21, 16), Patch);
        b.Plump(new(16, 158, 44, 32), Hide);
        b.Plump(new(14, 164, 24, 25), Patch);
    }
}
