namespace Escape.Stages.XA00;

/// <summary>
/// A bathhouse platform scale: a low iron platform on the floor, a column rising from its back, and a large round
/// dial on top whose needle swings round as far as the weight on the platform.
/// </summary>
sealed record BathScale(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>What stands on the platform: 0 nothing, 1 a small thing, 2 an animal.</summary>
    public int Load { get; init; }

    /// <summary>The top of the platform, where things are set down.</summary>
    public Rect Platform => Bounds.Part(0, .74f, 1, .12f);

    public Rect Dial => Rect.Around(Bounds.At(.5f, .22f), Bounds.Width * .56f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var dial = Dial;
        var column = Rect.Around(r.At(.5f, .6f), r.Width * .12f, r.Height * .56f);
        b.Shadow(r.Part(0, .78f, 1, .22f).Move(6, 8), 12);
        b.Slab(column, Colour.Tone(-.1f), 4, 2);
        b.Slab(r.Part(0, .74f, 1, .26f), Colour.Tone(-.2f), 10, 3);
        b.Slab(Platform.Inset(8, 2), Palette.Ink.Tone(.25f), 6, 1);
        b.Knob(dial.Centre, dial.Width / 2, Colour);
        b.Disc(dial.Centre, dial.Width * .42f, Palette.Paper, -.06f);
        for (var mark = 0; mark < 12; mark++)
        {
            var turn = mark * MathF.PI / 6;
            var direction = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
            b.Line(
                dial.Centre + direction * dial.Width * .33f,
                dial.Centre + direction * dial.Width * .4f,
                Palette.Ink,
                mark % 3 == 0 ? 3 : 1.5f
            );
        }
        var needle = Load switch
        {
            0 => 0f,
            1 => .6f,
            _ => 3.6f,
        };
        var tip = dial.Centre + new Vector2(MathF.Sin(needle), -MathF.Cos(needle)) * dial.Width * .36f;
        b.Line(dial.Centre, tip, Palette.Red, 4);
        b.Knob(dial.Centre, dial.Width * .05f, Palette.Brass);
    }
}
