namespace Escape.Stages.XF00;

/// <summary>Two empty ring-shaped grooves, linked as the two rings are: the cap takes both rings together, not one.</summary>
/// <remarks>
/// Both are cut deep into the cap's own steel, so that they read as places waiting for rings, not as rings. They lie as
/// the pair lies in a sheet of <paramref name="Pair"/>'s size.
/// </remarks>
sealed record RingSockets(Rect Bounds, Vector2 Pair, WeddingRing Gold, WeddingRing Silver) : Prop(Bounds)
{
    /// <summary>Each groove is lined in its own ring's metal and stone.</summary>
    public bool Lined { get; init; } = true;

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, Pair.X, Pair.Y);
        Prop[] Grooves(bool lining) => WeddingRing.Pair(new RingGroove(Gold, lining), new RingGroove(Silver, lining));
        // The channels are cut first and lined after, so that where they cross each stays open.
        b.Draw(Grooves(lining: false));
        if (Lined)
            b.Draw(Grooves(lining: true));
    }
}

/// <summary>
/// A ring's groove in the cap, in the ring's own frame: a dark channel a little wider than its band, whose far wall
/// catches the light, with a notch for its stone; each is lined at its rim in its own ring's metal and at its notch
/// in its stone's colour, so that the gold ring is seen to fit the one and the silver ring the other.
/// </summary>
/// <param name="IsLining">Draws the lining alone, to lie over both channels.</param>
sealed record RingGroove(WeddingRing Ring, bool IsLining) : Prop(new Rect(0, 0, 100, 120))
{
    const string Band = "M12 76 A38 38 0 1 0 88 76 A38 38 0 1 0 12 76";

    public override void Draw(Brush b)
    {
        if (IsLining)
        {
            // Each lining is edged in dark, so that the silver one shows on the steel as plainly as the gold: with
            // the gold alone in sight, two players took the cap for the gold ring's, and tried it there alone.
            const string Rim = "M5 76 A45 45 0 1 0 95 76 A45 45 0 1 0 5 76";
            const string Seat = "M31 15 L36 4 H64 L69 15";
            b.Stroke(Rim, Palette.Ink.Faded(.55f), 5.6f);
            b.Stroke(Seat, Palette.Ink.Faded(.55f), 5.6f);
            b.Stroke(Rim, Ring.Metal.Tone(.3f), 3.4f);
            b.Stroke(Seat, Ring.Stone, 3.2f);
            return;
        }
        const string Notch = "M34 0 H66 L78 15 L50 41 L22 15Z";
        var hollow = Palette.Steel.Tone(-.74f);
        void Cut(Vector2 by, Colour colour, float width)
        {
            using var moved = b.Transform(Matrix3x2.CreateTranslation(by));
            b.Stroke(Band, colour, width);
            b.Shape(Notch, colour, 0);
        }
        // Light from above: the channel's lower wall shows lit beyond its edge, its upper wall in shadow, and its
        // floor a little lighter than its depths.
        Cut(new(1.4f, 3f), Palette.Steel.Tone(.6f), 14);
        Cut(default, hollow, 14);
        Cut(new(.8f, 2.4f), hollow.Tone(.12f), 6);
    }
}
