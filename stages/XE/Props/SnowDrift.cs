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
            b.Shape("M2 100 Q4 64 34 56 Q54 52 62 42 L74 42 Q76 70 98 100 Z", 0xdde2ea);
            b.Stroke("M2 100 Q4 64 34 56 Q54 52 62 42", 0x6f7b8c, 2);
            b.Gleam("M12 80 Q18 64 36 60", 3);
            foreach (var (x, y, r) in new[] { (30f, 72f, 3f), (46f, 64f, 2.4f), (60f, 76f, 2.8f), (22f, 88f, 2.2f) })
                b.Disc(new(x, y), r, 0x8a95a4);
            // Its two hind flippers, side by side: broad, rounded fans of skin with the five toes' ridges running to
            // a scalloped edge and a small dark claw at each toe, as a seal's are, and spotted as its back is. They flick.
            using (b.Turn(Flicked ? 16 : -8, new(68, 44)))
            {
                (string Fan, Vector2 Base, Vector2[] Toes)[] flippers =
                [
                    (
                        "M64 46 Q50 36 42 18 Q40 10 46 10 Q49 5 54 9 Q57 4 61 8 Q65 5 67 11 Q70 8 72 14 Q72 32 70 46 Z",
                        new(67, 44),
                        [new(44, 12), new(51, 8), new(58, 7), new(65, 9), new(71, 13)]
                    ),
                    (
                        "M70 46 Q72 30 78 16 Q80 10 85 11 Q88 6 92 10 Q96 8 98 14 Q102 14 100 20 Q102 24 98 26 Q88 38 74 48 Z",
                        new(73, 45),
                        [new(80, 13), new(87, 9), new(94, 11), new(99, 17), new(99, 24)]
                    ),
                ];
                foreach (var (fan, at, toes) in flippers)
                {
                    b.Shape(fan, 0xc9d0db);
                    b.Stroke(fan, 0x5f6b7c, 1.6f);
                    foreach (var toe in toes)
                    {
                        b.Line(at, at + (toe - at) * .86f, 0x8a95a4, 1.1f);
                        b.Disc(toe, 1.4f, 0x3a3f48);
                    }
                }
                foreach (var (x, y) in new[] { (56f, 26f), (62f, 18f), (82f, 24f), (90f, 18f) })
                    b.Disc(new(x, y), 1.8f, 0x8a95a4);
            }
            b.Shape("M0 100 Q16 86 50 90 Q84 86 100 100 Z", Snow);
        }
    }
}
