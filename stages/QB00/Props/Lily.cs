namespace Escape.Stages.QB00;

/// <summary>A stem of lily of the valley between two leaves, with a bell on the left (0) or the right (1) at each height.</summary>
sealed record Lily(IReadOnlyList<int> Sides) : Prop(new Rect(0, 0, 200, 300))
{
    public static readonly Prop Bell = new Sketch(
        new(0, 0, 60, 60),
        (b, _) =>
            b.Mould(
                "M30 3 C50 3 52 24 51 38 L58 52 Q49 54 44 48 Q37 58 30 50 Q23 58 16 48 Q11 54 2 52 L9 38 C8 24 10 3 30 3Z",
                0xfdf8ee,
                5
            )
    );

    static readonly Colour Green = 0x5f9e5a;

    /// <summary>The flower as an emblem. One bell alone looks like a ghost.</summary>
    public static readonly Prop Sprig = new Sketch(
        new(0, 0, 100, 100),
        (b, _) =>
        {
            b.Mould("M30 98 C6 76 2 44 10 16 C30 44 36 72 30 98Z", Green.Tone(.35f), 3);
            b.Stroke(
                "M32 97 C30 40 44 6 70 8 Q84 10 84 24 M42 30 Q56 26 58 40 M34 62 Q46 56 52 68",
                Green.Tone(.5f),
                4
            );
            foreach (var top in (Vector2[])[new(84, 22), new(59, 38), new(53, 66)])
                Bell.At(new(top.X - 13, top.Y, 26, 26)).Draw(b);
        }
    );

    /// <summary>How far up the leaves reach, as a share of the stem.</summary>
    public float Leaves { get; init; } = .8f;

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds.Part(0, 1 - Leaves, 1, Leaves), 200, 300))
            b.BothSides(
                100,
                () =>
                {
                    b.Mould("M98 300 C30 250 0 150 14 20 C70 90 100 190 98 300Z", Green.Tone(-.12f), 6);
                    b.Stroke("M94 285 C60 220 30 130 18 40", Green.Tone(.2f), 2);
                }
            );
        b.Stroke("M100 298 C96 200 104 100 100 14", Green.Tone(.15f), 7);
        foreach (var (i, side) in Sides.Index())
        {
            var height = 205 - i * 182f / (Sides.Count - 1);
            using var facing = b.Transform(
                Matrix3x2.CreateScale(side == 0 ? 1 : -1, 1, Bounds.Centre) * Matrix3x2.CreateTranslation(0, height)
            );
            b.Stroke("M100 6 Q70 -22 54 0", Green.Tone(.15f), 4);
            Bell.At(new(28, -4, 50, 50), 10).Draw(b);
        }
    }
}
