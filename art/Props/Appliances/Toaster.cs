namespace Escape.Art;

/// <summary>A rounded toaster with two slots, a lever at its side and a timer on its front.</summary>
public sealed record Toaster(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Slices standing in the slots, as far up as they are pushed.</summary>
    public Prop? InSlots { get; init; }

    /// <summary>The lever is down and the slots glow while it toasts.</summary>
    public bool Down { get; init; }

    public bool Glowing { get; init; }

    /// <summary>The slots' mouths when cold, and the lever.</summary>
    public Colour Ink { get; init; } = Palette.Ink;

    /// <summary>The plate on the front that holds the timer.</summary>
    public Colour Plate { get; init; } = Palette.Paper;

    /// <summary>The timer's face; its numbers are in <see cref="Ink"/>.</summary>
    public Colour Face { get; init; } = Palette.Paper;

    /// <summary>What the front plate shows in place of the timer's numbered face, or none for the timer.</summary>
    public Prop? Gauge { get; init; }

    /// <summary>A little picture on the side, left of the plate, or none.</summary>
    public Prop? Badge { get; init; }

    /// <summary>
    /// Drawn where it is placed while nothing stands in the slots: the outline of what goes in, so that an empty toaster
    /// says what it waits for. None by default.
    /// </summary>
    public Prop? Awaits { get; init; }

    public Rect Body => Bounds.Part(0, .16f, .88f, .84f);

    /// <summary>The front between the badge and the lever, where the timer's plate is fitted.</summary>
    public Rect Front => Body.Part(.24f, .1f, .58f, .84f);

    /// <summary>The timer's face, on which a lock's hands may turn.</summary>
    public Rect Dial => Rect.Around(Front.At(.5f, .34f), Front.Width * .64f);

    /// <summary>Where a slice stands in the slots, its top <paramref name="poking"/> above them.</summary>
    public Rect SliceAt(float poking) =>
        Rect.Standing(Body.MidX, Body.Top - poking + Body.Width * .5f, Body.Width * .5f, Body.Width * .5f);

    /// <summary>The mouths of the slots, where the heat shows.</summary>
    public Rect Slot => Body.Part(.18f, -.1f, .64f, .2f);

    float Unit => Bounds.Width / 100;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Body.Part(.02f, .9f, .96f, .1f));
        if (InSlots is not null)
            b.Draw(InSlots);
        b.Slab(Body, Colour, Unit * 14, Unit * 3);
        b.Fill(Body.Part(.04f, .08f, .92f, .1f), Colour.Tone(.18f), Unit * 4);
        foreach (var slot in Body.Part(.18f, .02f, .64f, .08f).Rows(2, Unit * 1.4f))
            b.Slab(slot, Glowing ? 0xff9a3a : Ink, Unit * 1.5f, -1);
        b.Slab(Body.Part(.06f, .88f, .88f, .08f), Palette.Steel, Unit * 2, 1);
        var lever = Body.Part(.96f, Down ? .62f : .22f, .16f, .1f);
        b.Slab(Body.Part(.95f, .2f, .04f, .56f), Palette.Iron, Unit, 0);
        b.Slab(lever, Ink, Unit * 2, 1.5f);
        b.Slab(Front, Plate, Unit * 5, 1.5f);
        b.Draw((Prop?)Gauge?.At(Dial) ?? new TimerDial(Dial, Face, Ink));
        if (Badge is not null)
            b.Draw(Badge.At(Rect.Around(Body.At(.14f, .5f), Unit * 14)));
        b.Gleam(
            $"M{Body.Left + Unit * 8} {Body.Top + Unit * 30} Q{Body.Left + Unit * 6} {Body.MidY} {Body.Left + Unit * 9} {Body.Bottom - Unit * 22}",
            Unit * 2
        );
        if (InSlots is null && Awaits is not null)
            b.Draw(Awaits);
    }
}

/// <summary>The numbers round a timer's face, from 12 to 11, in a steel rim.</summary>
public sealed record TimerDial(Rect Bounds, Colour Face, Colour Ink) : Prop(Bounds)
{
    /// <summary>Has a raised grip across its middle, pointing at the 12, so that it reads as a knob to be turned.</summary>
    public bool Grip { get; init; }

    public override void Draw(Brush b)
    {
        var radius = Bounds.Width / 2;
        b.Disc(Bounds.Centre, radius, Palette.Steel, .3f);
        b.Disc(Bounds.Centre, radius * .9f, Face, .05f);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
            var at = Bounds.Centre + new Vector2(sin, -cos) * radius * .7f;
            b.Text($"{(hour == 0 ? 12 : hour)}", at, radius * .28f, Ink);
        }
        if (!Grip)
            return;
        var c = Bounds.Centre;
        b.Disc(c, radius * .34f, Face.Tone(-.12f), .3f);
        b.Slab(Rect.Around(c, radius * .22f, radius * .9f), Face.Tone(-.25f), radius * .08f, radius * .04f);
        b.Polygon(
            Ink,
            c + new Vector2(0, -radius * .58f),
            c + new Vector2(-radius * .1f, -radius * .4f),
            c + new Vector2(radius * .1f, -radius * .4f)
        );
    }
}
