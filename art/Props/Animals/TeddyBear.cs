/*
 * Draws a sitting bear from back to front, so that the arms tuck behind the body, the feet lie
 * before it and the bow overlaps the chin. Arms, legs and ears are drawn for the left and mirrored
 * about x = 75. Limbs does two jobs: it colours those parts in place of Colour, and when set it
 * also adds the patches round the eyes.
 */
namespace Escape.Art;

/// <summary>A sitting bear: a toy, a clerk, or with dark <see cref="Limbs"/> a panda.</summary>
public sealed record TeddyBear(Colour Colour) : Prop(new Rect(0, 0, 150, 180))
{
    public static TeddyBear Panda => new(0xf8f2e8) { Limbs = 0x5a505c };

    public AnimalMood Mood { get; init; }
    public Colour? Limbs { get; init; }
    /// <summary>
    /// Red unless set; null leaves the neck bare.
    /// </summary>
    public Colour? Bow { get; init; } = Palette.Red;
    public Rect Belly => new(52, 114, 46, 48);
    public Rect LeftPaw => new(11, 145, 28, 28);
    /// <summary>
    /// Has to match the mirrored left paw that Draw paints: 11 to 39 becomes 111 to 139, a move of
    /// 100. If LeftPaw shifts, this distance changes too.
    /// </summary>
    public Rect RightPaw => LeftPaw.Move(100, 0);
    public Rect LeftEar => new(18, 0, 38, 38);
    public Rect RightEar => LeftEar.Move(76, 0);

    public override void Draw(Brush b)
    {
        var (limbs, pale) = (Limbs ?? Colour, Colour.Tone(.6f));
        b.BothSides(75, () => b.Tubing("M48 102 Q28 110 21 128", limbs, 26));
        b.Plump(new(32, 82, 86, 94), Colour);
        b.Plump(Belly.Grow(3), pale);
        b.BothSides(
            75,
            () =>
            {
                b.Tubing("M46 162 L28 162", limbs, 32);
                b.Plump(LeftPaw.Grow(7), limbs);
                b.Oval(new(15, 156, 20, 17), pale);
                b.Stroke("M15 152 h.1 M24 148 h.1 M33 151 h.1", pale, 7);
                b.Plump(LeftEar, limbs);
                b.Slab(LeftEar.Inset(9), limbs.Tone(.45f), 10, -2);
            }
        );
        b.Plump(new(22, 8, 106, 90), Colour);
        b.Stroke("M75 10 V36 M72 16 h6 M72 23 h6 M72 30 h6", Colour.Tone(-.18f), 1);
        if (Limbs is { } patch)
            b.BothSides(75, () => b.Oval(new(40, 40, 24, 27), patch.Tone(.15f)));
        AnimalFace.Eyes(b, new(53, 52), 75, 5.4f, Mood);
        b.Plump(new(54, 54, 42, 35), pale);
        AnimalFace.Muzzle(b, new(59, 60, 32, 32), Mood);
        if (Bow is { } bow)
            new NeckBow(bow).At(new(52, 90, 46, 24)).Draw(b);
    }
}
