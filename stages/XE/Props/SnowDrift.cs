using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

/// <summary>
/// A drift of snow blown in under the hall's window, frozen to a sheet of ice at its foot. Dug away, it leaves a
/// low bank beside the ice; drilled, the ice has a round hole of dark water.
/// </summary>
sealed record SnowDrift(Rect Bounds) : Prop(Bounds)
{
    public bool Dug { get; init; }
    public bool Drilled { get; init; }

    /// <summary>The sheet of ice in front of the drift.</summary>
    public Rect IceSheet => Bounds.Part(.14f, .66f, .72f, .3f);
    public Rect Hole => Rect.Around(IceSheet.At(.55f, .5f), IceSheet.Width * .3f, IceSheet.Height * .5f);

    /// <summary>Where the tail of what lies buried sticks out.</summary>
    public Rect Tail => Rect.Around(Bounds.At(.6f, 0), Bounds.Width * .42f, Bounds.Height * .46f);

    public override void Draw(Brush b)
    {
        b.Oval(IceSheet, IceDeep);
        b.Oval(IceSheet.Inset(10, 6), Ice);
        b.Gleam(
            $"M{IceSheet.At(.2f, .35f).X} {IceSheet.At(.2f, .35f).Y} L{IceSheet.At(.45f, .3f).X} {IceSheet.At(.45f, .3f).Y}",
            4
        );
        if (Drilled)
        {
            b.Oval(Hole, Silver);
            b.Oval(Hole.Inset(8, 5), RoyalDeep);
            b.Oval(Hole.Inset(20, 12).Move(0, 4), GlacierDeep.Tone(-.3f));
        }
        using (b.Within(Bounds))
        {
            if (Dug)
            {
                b.Shape("M0 72 Q8 54 24 58 Q34 50 42 60 L40 72 Z", SnowShade);
                b.Shape("M60 70 Q68 52 82 56 Q94 54 100 72 Z", SnowShade);
                b.Shape("M2 72 Q10 58 24 62 Q32 56 38 64 L36 72 Z", Snow);
                b.Shape("M62 72 Q70 58 82 60 Q92 60 98 72 Z", Snow);
                return;
            }
            b.Shape("M0 74 Q4 40 24 30 Q36 4 58 10 Q80 6 88 32 Q100 46 100 74 Z", SnowShade);
            b.Shape("M3 72 Q8 42 26 34 Q38 10 58 14 Q78 10 85 34 Q96 48 97 72 Z", Snow);
            b.Gleam("M30 30 Q40 16 54 16", 3);
        }
    }
}

/// <summary>A seal pup's hind flippers, sticking up out of the snow: up, or flicked over to the side.</summary>
sealed record SealTail(Rect Bounds, bool Flicked) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            // The pup's spotted grey back, humped out of the snow.
            b.Shape("M2 100 Q4 64 34 56 Q54 52 62 42 L74 42 Q76 70 98 100 Z", 0xaeb8c6);
            b.Stroke("M2 100 Q4 64 34 56 Q54 52 62 42", 0x6f7b8c, 2);
            b.Gleam("M12 80 Q18 64 36 60", 3);
            foreach (var (x, y, r) in new[] { (30f, 72f, 3f), (46f, 64f, 2.4f), (60f, 76f, 2.8f), (22f, 88f, 2.2f) })
                b.Disc(new(x, y), r, 0x8a95a4);
            // Its two hind flippers, side by side and splayed like hands, which flick.
            using (b.Turn(Flicked ? 16 : -8, new(68, 44)))
            {
                const string left = "M66 44 Q50 30 40 8 Q52 10 58 18 Q58 8 62 2 Q68 20 70 44 Z";
                const string right = "M70 44 Q74 20 88 4 Q88 14 84 22 Q94 16 100 16 Q90 34 74 46 Z";
                foreach (var flipper in new[] { left, right })
                {
                    b.Shape(flipper, 0x97a2b2);
                    b.Stroke(flipper, 0x5f6b7c, 1.6f);
                }
                b.Stroke("M62 30 L52 14 M66 28 L62 10 M76 28 L86 12 M78 32 L92 20", 0x6f7b8c, 1.2f);
            }
            b.Shape("M0 100 Q16 86 50 90 Q84 86 100 100 Z", Snow);
        }
    }
}
