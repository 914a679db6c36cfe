namespace Escape.Stages.XA00;

/// <summary>A slide bolt screwed across a door and its frame: a plate, the bar run home into its hasp, and the hasp's nut.</summary>
sealed record DoorBolt(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The hasp on the left, for a door whose edge is on the left.</summary>
    public bool Flipped { get; init; }

    public override void Draw(Brush b)
    {
        using var side = b.Transform(Flipped ? Matrix3x2.CreateScale(-1, 1, new(Bounds.MidX, 0)) : Matrix3x2.Identity);
        var r = Bounds;
        var unit = r.Height / 100;
        var plate = r.Part(0, .15f, .6f, .7f);
        var hasp = r.Part(.68f, .05f, .32f, .9f);
        var bar = Rect.Edges(plate.Left + unit * 6, r.MidY - unit * 11, hasp.Right - unit * 8, r.MidY + unit * 11);
        b.Shadow(plate.Move(unit * 3, unit * 5), unit * 6, .3f, unit * 4);
        b.Shadow(hasp.Move(unit * 3, unit * 5), unit * 6, .3f, unit * 4);
        b.Slab(plate, Bathhouse.Iron, unit * 6, 3);
        b.Slab(hasp, Bathhouse.Iron, unit * 6, 3);
        b.Fill(bar, Bathhouse.Steel, unit * 10);
        b.Line(bar.At(.05f, .3f), bar.At(.95f, .3f), Bathhouse.Foam.Faded(.4f), unit * 4);
        // The knob that throws it, and the nut that holds it tight.
        b.Knob(new(plate.Left + plate.Width * .45f, bar.Top - unit * 10), unit * 12, Bathhouse.Steel);
        b.Disc(hasp.Centre, unit * 16, Bathhouse.Steel.Tone(-.1f));
        b.Polygon(Bathhouse.Steel.Tone(.15f), Hexagon(hasp.Centre, unit * 12));
        foreach (
            var screw in new[] { plate.At(.12f, .15f), plate.At(.12f, .85f), hasp.At(.5f, .1f), hasp.At(.5f, .9f) }
        )
            b.Disc(screw, unit * 4, Bathhouse.Steel.Tone(-.25f));
    }

    static Vector2[] Hexagon(Vector2 centre, float radius) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => centre + new Vector2(MathF.Cos(i * MathF.Tau / 6), MathF.Sin(i * MathF.Tau / 6)) * radius),
        ];
}
