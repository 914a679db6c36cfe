using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A glass frame on an easel, whose letters show once sand has run in behind them.</summary>
sealed record WelcomeBoard(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The letters that the lock asks for, in its order.</summary>
    public const string Asked = "MOLEWC";

    const string Greeting = "WELCOME";

    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 200, 340);
        b.Tubing("M100 30 V322 M70 30 L30 336 M130 30 L170 336", Gold.Tone(-.1f), 8);
        b.Mould("M82 0 H118 L105 18 V28 H95 V18Z", Gold);
        var frame = new Rect(0, 24, 200, 190);
        b.Slab(frame, Gold, 10, 3);
        b.Fill(frame.Inset(9), 0xf2f3f6, 4, -.05f);
        b.Shape("M9 205 V186 Q50 174 100 186 T191 182 V205Z", Palette.Pink);
        b.Shape("M9 205 V196 Q60 186 110 197 T191 194 V205Z", Palette.Blue.Tone(.3f));
        foreach (var (i, letter) in Greeting.Index())
        {
            var place = Rect.Around(i < 3 ? new(56 + i * 44, 80) : new(34 + (i - 3) * 44, 134), 44);
            var sand = XF00_Answers.Shelf00.Solution[Asked.IndexOf(letter)].Look;
            if (Filled)
                b.Draw(sand.At(place.Scale(1.04f)));
            b.Text($"{letter}", place.At(.5f, .53f), 22, Filled ? Palette.Ink : Palette.Steel);
        }
        // The ticket slot under the frame: a shut seam until the sand pushes the cloakroom ticket out, then an open,
        // empty slit in the same gold plate.
        b.Slab(new(60, 214, 80, 22), Gold, 4, 2);
        if (Filled)
        {
            b.Fill(new(67, 221, 66, 8), Plum.Tone(-.6f), 3, 0);
            b.Line(new(69, 222.5f), new(131, 222.5f), Plum.Tone(-.85f), 2);
        }
        else
            b.Line(new(68, 225), new(132, 225), Gold.Tone(-.3f), 1.5f);
        for (var i = 0; i < 3; i++)
        {
            b.Rose(new(6 + i * 19, 34 - i * 5), 27, i);
            b.Rose(new(196 - i * 18, 206 + i * 4), 25, i + 1);
        }
    }
}
