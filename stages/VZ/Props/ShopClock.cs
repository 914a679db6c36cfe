namespace Escape.Stages.VZ;

/// <summary>One of the shop's four numbered clocks. Without a time it has no hands.</summary>
sealed record ShopClock(Rect Bounds, int Number, (int Hour, int Minute)? Time) : Prop(Bounds)
{
    /// <summary>A question mark under the middle of the face: this clock's time is the one to find.</summary>
    public bool Asks { get; init; }

    /// <summary>
    /// Stopped for want of a battery: the hands hang slack from the pin, side by side at the bottom, and an empty
    /// battery shows above them, as the one missing from the holder under the clock.
    /// </summary>
    public bool Hanging { get; init; }

    public Rect Dial => Bounds.Part(.05f, .04f, .9f, .9f * Bounds.Width / Bounds.Height);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(5, 8), 8, round: 50);
        b.Slab(Bounds, 0xf29a8a, Bounds.Width * .24f, 4);
        using var sheet = b.Within(Dial);
        var middle = new Vector2(50);
        Vector2 Towards(float hour, float reach) =>
            middle + new Vector2(MathF.Sin(hour * MathF.Tau / 12), -MathF.Cos(hour * MathF.Tau / 12)) * reach;
        b.Knob(middle, 50, Palette.Brass);
        b.Disc(middle, 46, Palette.Paper, -.05f);
        for (var hour = 1; hour <= 12; hour++)
            b.Text($"{hour}", Towards(hour, 38), 11, Palette.Ink);
        if (Asks)
            b.Text("?", middle + new Vector2(0, 20), 24, Palette.Red);
        if (Hanging)
        {
            b.Rim(new(38, 25, 22, 11), Palette.Red, 2, 2.5f);
            b.Fill(new(60.5f, 28, 3, 5), Palette.Red, 1, 0);
            Hands(b, middle, 176, 185);
        }
        else if (Time is { } time)
        {
            // The short hand moves on through the hour, as a real one does, so 5:30 cannot be read as 4:30.
            Hands(b, middle, time.Minute * 6, (time.Hour + time.Minute / 60f) * 30);
        }
        for (var i = 0; i < 4; i++)
            b.Disc(new(29 + i * 14, 109), 5, i < Number ? Palette.Ink : Palette.Paper);
    }

    /// <summary>The same hands as the clock over the door has while it is being set, turned by degrees.</summary>
    static void Hands(Brush b, Vector2 middle, float minute, float hour)
    {
        using (b.Turn(minute, middle))
            b.Shape("M50 18L53.4 28L51.6 30V56H48.4V30L46.6 28Z", Palette.Ink, 0);
        using (b.Turn(hour, middle))
            b.Shape("M50 28L57 39L53 41V56H47V41L43 39Z", Palette.Red, 0);
        b.Disc(middle, 4.2f, Palette.Red, 0);
        b.Disc(middle, 1.3f, Palette.Brass, 0);
    }
}
