using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A rounded red toaster with two slots, a lever at its side and a timer on its front.</summary>
sealed record Toaster(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Slices standing in the slots, as far up as they are pushed.</summary>
    public Prop? InSlots { get; init; }

    /// <summary>The lever is down and the slots glow while it toasts.</summary>
    public bool Down { get; init; }

    public bool Glowing { get; init; }

    public Rect Body => Bounds.Part(0, .16f, .88f, .84f);

    /// <summary>The front between the badge and the lever, where the timer's plate is fitted.</summary>
    public Rect Front => Body.Part(.24f, .1f, .58f, .84f);

    /// <summary>The timer's face, on which the lock's two hands turn.</summary>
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
        b.Slab(Body, Tomato, Unit * 14, Unit * 3);
        b.Fill(Body.Part(.04f, .08f, .92f, .1f), Tomato.Tone(.18f), Unit * 4);
        foreach (var slot in Body.Part(.18f, .02f, .64f, .08f).Rows(2, Unit * 1.4f))
            b.Slab(slot, Glowing ? 0xff9a3a : Ink, Unit * 1.5f, -1);
        b.Slab(Body.Part(.06f, .88f, .88f, .08f), Palette.Steel, Unit * 2, 1);
        var lever = Body.Part(.96f, Down ? .62f : .22f, .16f, .1f);
        b.Slab(Body.Part(.95f, .2f, .04f, .56f), Palette.Iron, Unit, 0);
        b.Slab(lever, Ink, Unit * 2, 1.5f);
        b.Slab(Front, Cream, Unit * 5, 1.5f);
        b.Draw(new TimerDial(Dial));
        // The same slice of toast as on the canister's lid, to say where its clock belongs.
        b.Draw(new Slice(Toasted: true).At(Rect.Around(Body.At(.14f, .5f), Unit * 14)));
        b.Gleam(
            $"M{Body.Left + Unit * 8} {Body.Top + Unit * 30} Q{Body.Left + Unit * 6} {Body.MidY} {Body.Left + Unit * 9} {Body.Bottom - Unit * 22}",
            Unit * 2
        );
    }
}

/// <summary>The numbers round a timer's face, from 12 to 11, on which the lock's two hands turn.</summary>
sealed record TimerDial(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var radius = Bounds.Width / 2;
        b.Disc(Bounds.Centre, radius, Palette.Steel, .3f);
        b.Disc(Bounds.Centre, radius * .9f, Milk, .05f);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
            var at = Bounds.Centre + new Vector2(sin, -cos) * radius * .7f;
            b.Text($"{(hour == 0 ? 12 : hour)}", at, radius * .28f, Ink);
        }
    }
}

/// <summary>A square slice of bread, white or toasted golden, with its crust.</summary>
sealed record Slice(bool Toasted = false) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        Colour crust = Toasted ? 0xa85f2a : 0xc98a4b;
        Colour crumb = Toasted ? 0xe2a158 : 0xfaf0d8;
        const string Shape = "M14 34 Q6 8 30 8 Q50 -2 70 8 Q94 8 86 34 V90 Q86 96 80 96 H20 Q14 96 14 90Z";
        b.Mould(Shape, crust, 3);
        b.Shape("M21 37 Q14 16 33 15 Q50 7 67 15 Q86 16 79 37 V86 Q79 89 76 89 H24 Q21 89 21 86Z", crumb, .1f);
        if (Toasted)
            b.Shape("M30 40 Q50 30 70 42 Q72 60 64 74 Q48 82 34 72 Q26 56 30 40Z", 0xd28a44, 0);
        foreach (var (x, y) in new[] { (36f, 48f), (58f, 40f), (50f, 66f), (66f, 62f), (40f, 76f) })
            b.Disc(new(x, y), 1.6f, crust.Mix(crumb, .5f), 0);
    }
}
