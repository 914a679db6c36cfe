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
    public Rect Tail => Rect.Around(Bounds.At(.62f, .02f), Bounds.Width * .3f, Bounds.Height * .36f);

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
            var tilt = Flicked ? 14 : -10;
            using (b.Turn(tilt, new(50, 95)))
            {
                b.Shape("M40 100 Q38 60 44 40 L56 40 Q62 60 60 100 Z", 0xbcc6d2);
                b.Shape("M44 44 Q20 30 14 6 Q34 12 50 34 Q66 12 86 6 Q80 30 56 44 Z", 0xa9b4c2);
                b.Stroke("M44 44 Q20 30 14 6 Q34 12 50 34 Q66 12 86 6 Q80 30 56 44 Z", 0x6f7b8c, 2);
                b.Disc(new(47, 62), 2.5f, 0x8a95a4);
                b.Disc(new(54, 74), 2, 0x8a95a4);
            }
            b.Shape("M10 100 Q20 84 50 86 Q80 84 90 100 Z", Snow);
        }
    }
}
