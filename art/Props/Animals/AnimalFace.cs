namespace Escape.Art;

/// <summary>The features that all the animals share.</summary>
static class AnimalFace
{
    public static readonly Colour Dark = 0x3b2628;
    public static readonly Colour Blush = 0xf58c8c;

    /// <summary>Both eyes and cheeks, given the left eye and the middle of the face.</summary>
    public static void Eyes(Brush b, Vector2 left, float middle, float radius, AnimalMood mood)
    {
        b.BothSides(middle, () => Eye(b, left, radius, mood));
        if (mood == AnimalMood.EyesShut)
            return;

        // The glints are not mirrored, or the animal would squint.
        foreach (var centre in new[] { left, left with { X = 2 * middle - left.X } })
        {
            b.Disc(centre + new Vector2(-.3f, -.42f) * radius, radius * .4f, Colour.Day, 0);
            b.Disc(centre + new Vector2(.4f, .4f) * radius, radius * .17f, Colour.Day, 0);
        }
    }

    static void Eye(Brush b, Vector2 centre, float radius, AnimalMood mood)
    {
        using var sheet = b.Within(Rect.Around(centre, radius * 2), 20, 20);
        b.Glow(new(-6, 36), 20, Blush.Faded(.6f));
        if (mood == AnimalMood.EyesShut)
        {
            b.Stroke("M0 10 Q10 21 20 10", Dark, 4);
            return;
        }
        b.Oval(new(0, -1, 20, 22), Dark, 0);
        b.Oval(new(4, 11, 12, 8), 0x7a4a34, -.2f);
        if (mood == AnimalMood.Sad)
        {
            b.Stroke("M-3 -4 Q10 -5 18 -14", Dark, 3);
            b.Mould("M2 20 Q-8 36 1 38 Q10 36 2 20Z", 0x9fd8f5, 1);
        }
    }

    /// <summary>A nose with the mouth under it.</summary>
    public static void Muzzle(Brush b, Rect place, AnimalMood mood)
    {
        using var sheet = b.Within(place, 40, 40);
        if (mood == AnimalMood.Happy)
        {
            b.Shape("M6 18 Q14 21 20 15 Q26 21 34 18 Q31 32 20 32 Q9 32 6 18Z", 0x6e2c35);
            b.Mould("M13 25 Q20 20 27 25 Q29 39 20 39 Q11 39 13 25Z", Blush, 1.5f);
            b.Stroke("M20 24 V32", Blush.Tone(-.25f), 1);
        }
        b.Stroke(
            mood == AnimalMood.Sad ? "M20 10 V17 M11 23 Q20 12 29 23" : "M20 10 V14 Q13 23 5 16 M20 14 Q27 23 35 16",
            Dark,
            1.9f
        );
        b.Mould("M12 3 Q20 -1 28 3 Q30 8 20 12.5 Q10 8 12 3Z", Dark, 1);
        b.Gleam("M15.5 3.8 Q18 2.8 21 3", 1.5f);
    }
}
