/*
 * Draws the pitcher in layers so that Sunk looks submerged: handle, glass and water go down first,
 * then Sunk, then the rim, gleam and waterline over it. The paths inside Within use fixed numbers
 * between 0 and 100, whatever the size of Bounds.
 */
namespace Escape.Stages.QZ00;

/// <summary>A glass water pitcher, its handle on the right. What lies at its bottom shows through the water.</summary>
sealed record Pitcher(Rect Bounds) : Prop(Bounds)
{
    public Prop? Sunk { get; init; }
    /// <summary>
    /// In a pitcher 200 by 300 at the origin this is 36, 186, 100 by 96.
    /// </summary>
    public Rect Bottom => Bounds.Part(.18f, .62f, .5f, .32f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.08f, 0, .7f, 1));
        using (b.Within(Bounds))
        {
            b.Stroke("M72 30 Q98 34 94 58 Q90 76 70 80", Seaside.Water.Tone(-.2f), 8);
            b.Shape("M14 8 L74 8 L64 22 Q80 60 70 96 L16 96 Q6 60 22 22Z", Seaside.Water.Faded(.45f), 0);
            b.Shape("M18 34 L68 34 Q78 62 70 94 L16 94 Q8 62 18 34Z", Seaside.Water.Tone(-.05f).Faded(.75f), 0);
        }
        // Sunk is drawn outside Within and is not fitted to Bottom here, so it must arrive already
        // placed.
        if (Sunk is not null)
            b.Draw(Sunk);
        using (b.Within(Bounds))
        {
            b.Stroke("M14 8 L74 8", Palette.Paper.Faded(.8f), 3);
            b.Gleam("M22 28 Q14 60 22 88", 4);
            b.Stroke("M18 34 Q43 38 68 34", Palette.Paper.Faded(.6f), 2);
        }
    }
}
