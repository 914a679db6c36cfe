/*
 * Draws a key in two parts, the shaft and then the bow over its near end, with an optional tag on
 * top. Bow chooses both the bow's outline and the form of the shaft. InsertedKey calls DrawBow
 * alone, since the shaft is then inside the lock.
 */
namespace Escape.Art;

/// <summary>A key lying level, its bow on the left.</summary>
public sealed record Key(Colour Colour) : Prop(new Rect(0, 0, 160, 70))
{
    public enum Bows
    {
        Round,
        Clover,
        Heart,
        Star,
        Square,
        Diamond,
        Hexagon,
        Flat,
        Ornate,
        WindUp,
    }

    public static Key Exit => new(Palette.Brass) { Bow = Bows.Ornate };

    public Bows Bow { get; init; }

    /// <summary>The shaft's colour, where it differs from the bow's.</summary>
    public Colour? Metal { get; init; }
    public Colour? Tag { get; init; }

    /// <summary>A stubby key, for a drawer or a casket.</summary>
    public bool Small { get; init; }
    public Rect TagFace => new(66, 48, 30, 20);

    /// <summary>
    /// Each path gives the outer edge first and then one or more closed subpaths for the openings.
    /// Clover and Ornate share a path; DrawBow adds the jewel that tells them apart.
    /// </summary>
    string Outline =>
        Bow switch
        {
            Bows.Clover or Bows.Ornate =>
                "M22 20 A17 17 0 1 1 54 22 Q68 35 54 48 A17 17 0 1 1 22 50 A16 16 0 1 1 22 20Z M32 16 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z M32 54 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z M9 35 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z",
            Bows.Heart => "M66 35 C40 84 -18 66 10 35 C-18 4 40 -14 66 35Z M50 35 C34 60 6 54 23 35 C6 16 34 10 50 35Z",
            Bows.Star =>
                "M0 35 L21 24 L24 1 L41 18 L64 14 L55 35 L64 56 L41 52 L24 69 L21 46Z M28 35 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z",
            Bows.Square => "M10 6 H54 Q60 6 60 12 V58 Q60 64 54 64 H10 Q4 64 4 58 V12 Q4 6 10 6Z M18 20 H46 V50 H18Z",
            Bows.Diamond => "M0 35 L33 2 L66 35 L33 68Z M18 35 L33 20 L48 35 L33 50Z",
            Bows.Hexagon => "M1 35 L17 7 L49 7 L65 35 L49 63 L17 63Z M19 35 L26 23 L40 23 L47 35 L40 47 L26 47Z",
            Bows.Flat => "M2 35 C2 -2 50 0 62 22 V48 C50 70 2 72 2 35Z M11 35 a6 6 0 1 0 12 0 a6 6 0 1 0 -12 0Z",
            Bows.WindUp =>
                "M62 30 C50 -18 -6 0 22 30 Q28 35 22 40 C-6 70 50 88 62 40Z M25 17 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z M25 53 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0Z",
            _ => "M1 35 a31 31 0 1 0 62 0 a31 31 0 1 0 -62 0Z M15 35 a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0Z",
        };

    public override void Draw(Brush b)
    {
        // Lasts to the end of the method, so the bow and the tag shift along with the shaft.
        using var centred = b.Transform(Matrix3x2.CreateTranslation(Small ? 16 : 0, 0));
        // Only the shaft is shortened, about x 52 where its bar begins, so it stays joined to the
        // bow. A small key's tip moves from 159 to 52 + 107 * .7 = 127, and the shift of 16 then
        // leaves about equal room at both ends.
        using (b.Transform(Matrix3x2.CreateScale(Small ? .7f : 1, 1, new(52, 0))))
            Shaft(b, Metal ?? Colour);
        DrawBow(b);
        if (Tag is not { } tag)
            return;
        b.Mould("M54 58 L63 47 H99 V69 H63Z", tag, 1);
        b.Tubing("M38 50 Q44 70 62 58", Palette.Red, 2);
    }

    /// <summary>
    /// Leaves out Small, Metal and Tag, which Draw handles, so a caller gets the bow at full size
    /// in Colour.
    /// </summary>
    internal void DrawBow(Brush b)
    {
        b.Mould(Outline, Colour, 2.6f);
        if (Bow == Bows.Ornate)
        {
            b.Plump(new(29, 24, 22, 22), Colour.Tone(-.2f));
            b.Plump(new(32, 27, 16, 16), Palette.Red);
            b.Gleam("M36 33 Q37 31 40 30.5");
        }
    }

    void Shaft(Brush b, Colour metal)
    {
        // A flat key's blade is one outline with a jagged lower edge, so it needs no separate bar,
        // bit or collars.
        if (Bow == Bows.Flat)
        {
            b.Mould("M56 24 H148 L159 34 L148 46 L140 40 L132 48 L122 40 L114 47 L104 41 L96 48 H56Z", metal);
            b.Stroke("M70 32 H148", metal.Tone(-.3f), 2.5f);
            return;
        }
        if (Bow == Bows.WindUp)
            b.Slab(new(132, 25, 27, 20), metal, 3);
        else
            b.Mould("M118 36 V62 H128 V53 H136 V62 H148 V36Z", metal, 1.6f);
        // Drawn after the bit, whose top at y 36 it covers down to 41, so the two look joined.
        b.Slab(new(52, 29, 107, 12), metal, 6);
        b.Gleam("M84 32.5 H148", 1.6f);
        b.Slab(new(64, 24, 8, 22), metal, 4, 1.5f);
        b.Slab(new(73, 27, 5, 16), metal, 2.5f, 1);
    }
}
