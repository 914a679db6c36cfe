/*
 * Draws the head in layers whose order depends on the coat: pricked ears go under the skull,
 * floppy ones over it and after the eyes. Skull is both filled and used as a clip, so the pale
 * mask and the spot cannot spill past it. A carried prop comes late, over the mask and under the
 * lips.
 */
namespace Escape.Art;

/// <summary>A dog's head from the front, as when it peeks out of a kennel.</summary>
public sealed record DogHead(DogCoat Coat) : Prop(new Rect(0, 0, 120, 106))
{
    const string Skull = "M60 14 C88 14 105 32 109 58 C117 84 92 102 60 102 C28 102 3 84 11 58 C15 32 32 14 60 14Z";

    public AnimalMood Mood { get; init; }
    public Prop? Carrying { get; init; }
    public Rect Mouth => new(18, 68, 84, 42);

    public override void Draw(Brush b)
    {
        if (!Coat.Floppy)
            b.BothSides(60, () => PrickedEar(b));
        b.Mould(Skull, Coat.Fur, 6);
        using (b.Clip(Skull))
        {
            b.Mould(
                "M0 74 C16 58 36 73 47 62 C53 56 52 46 60 46 C68 46 67 56 73 62 C84 73 104 58 120 74 Q110 104 60 104 Q10 104 0 74Z",
                Coat.Light,
                3.5f
            );
            if (Coat.HasSpots)
                b.Oval(new(66, 34, 34, 36), Coat.Ears.Tone(.08f));
        }
        b.BothSides(60, () => b.Oval(new(37, 37, 11, 7), Coat.Light, 0));
        AnimalFace.Eyes(b, new(39, 56), 60, 6.6f, Mood);
        if (Coat.Floppy)
            b.BothSides(
                60,
                () => b.Mould("M39 16 C16 8 -1 36 0 62 C1 82 20 82 23 65 C26 48 28 32 39 16Z", Coat.Ears, 4)
            );
        Carrying?.At(Mouth).Draw(b);
        // A flap of muzzle over the prop's middle makes it look held; the muzzle drawn next then
        // takes Calm so that the mouth stays closed, while the eyes keep Mood.
        if (Carrying is not null)
            b.Shape("M46 70 H74 V79 Q67 86 60 78 Q53 86 46 79Z", Coat.Light, 0);
        AnimalFace.Muzzle(b, new(40, 63, 40, 40), Carrying is null ? Mood : AnimalMood.Calm);
    }

    void PrickedEar(Brush b)
    {
        // Only pricked ears answer to Sad, turning by 28 about (38, 38); floppy ones hang the same
        // in each mood.
        using var droop = b.Turn(Mood == AnimalMood.Sad ? -28 : 0, new(38, 38));
        b.Mould("M16 48 Q8 18 17 3 Q20 -1 27 2 Q44 9 54 24Z", Coat.Ears, 3);
        b.Mould("M21 38 Q17 20 22 10 Q34 14 42 26Z", 0xf7c6b4, -2);
    }
}
