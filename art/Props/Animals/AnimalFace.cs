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
        if (mood == AnimalMood.Surprised)
        {
            // Wide open under raised brows, the pupils a little smaller in them.
            b.Stroke("M1 -9 Q10 -15 19 -9", Dark, 2.6f);
            b.Oval(new(-1, -3, 22, 25), Dark, 0);
            b.Oval(new(4, 11, 12, 8), 0x7a4a34, -.2f);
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

    /// <summary>A nose with the mouth under it; the nose is dark unless given a colour.</summary>
    public static void Muzzle(Brush b, Rect place, AnimalMood mood, Colour? nose = null)
    {
        using var sheet = b.Within(place, 40, 40);
        if (mood == AnimalMood.Surprised)
            b.Mould("M14 26 Q20 18 26 26 Q27 36 20 36 Q13 36 14 26Z", 0x6e2c35, -1);
        if (mood == AnimalMood.Happy)
        {
            b.Shape("M6 18 Q14 21 20 15 Q26 21 34 18 Q31 32 20 32 Q9 32 6 18Z", 0x6e2c35);
            b.Mould("M13 25 Q20 20 27 25 Q29 39 20 39 Q11 39 13 25Z", Blush, 1.5f);
            b.Stroke("M20 24 V32", Blush.Tone(-.25f), 1);
        }
        b.Stroke(
            mood switch
            {
                AnimalMood.Sad => "M20 10 V17 M11 23 Q20 12 29 23",
                AnimalMood.Surprised => "M20 10 V19",
                _ => "M20 10 V14 Q13 23 5 16 M20 14 Q27 23 35 16",
            },
            Dark,
            1.9f
        );
        b.Mould("M12 3 Q20 -1 28 3 Q30 8 20 12.5 Q10 8 12 3Z", nose ?? Dark, 1);
        b.Gleam("M15.5 3.8 Q18 2.8 21 3", 1.5f);
    }

    /// <summary>A bird's beak seen from the front, pointing down; it opens when the bird is happy or surprised.</summary>
    public static void Beak(Brush b, Rect place, Colour colour, AnimalMood mood)
    {
        using var sheet = b.Within(place, 40, 40);
        if (mood is AnimalMood.Happy or AnimalMood.Surprised)
        {
            b.Mould("M6 16 Q20 26 34 16 Q30 38 20 40 Q10 38 6 16Z", colour.Tone(-.2f), 1.5f);
            b.Mould("M11 24 Q20 30 29 24 Q26 36 20 37 Q14 36 11 24Z", 0xc0525e, -1);
            b.Mould("M2 12 Q4 0 20 0 Q36 0 38 12 Q30 22 20 22 Q10 22 2 12Z", colour, 2);
        }
        else
        {
            b.Mould("M2 10 Q4 0 20 0 Q36 0 38 10 Q30 30 20 38 Q10 30 2 10Z", colour, 2);
            b.Stroke(mood == AnimalMood.Sad ? "M8 16 Q20 10 32 16" : "M7 13 Q20 20 33 13", colour.Tone(-.4f), 1.4f);
        }
        b.Gleam("M9 6 Q14 3 19 3", 2);
    }
}
