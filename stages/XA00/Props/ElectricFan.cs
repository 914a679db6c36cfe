namespace Escape.Stages.XA00;

/// <summary>A standing electric fan: a caged round head on a pole, its plug dangling free until a cord reaches it.</summary>
sealed record ElectricFan(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Running { get; init; }

    public Rect Head => Bounds.Part(0, 0, 1, .55f);

    /// <summary>Where the end of the fan's own cord lies on the floor, by the left of its foot.</summary>
    public Vector2 PlugAt => new(Bounds.Left - 10, Bounds.Bottom + 4);

    public override void Draw(Brush b)
    {
        var head = Head;
        var pole = Rect.Edges(Bounds.MidX - 8, head.Bottom - 20, Bounds.MidX + 8, Bounds.Bottom - 24);
        var foot = Rect.Edges(
            Bounds.Left + Bounds.Width * .18f,
            Bounds.Bottom - 30,
            Bounds.Right - Bounds.Width * .18f,
            Bounds.Bottom
        );
        b.Shadow(foot.Move(6, 8), 12);
        // The fan's own short cord, from the back of its foot to the plug at its end.
        b.Tubing(
            $"M{foot.Left + 20} {foot.MidY} C{foot.Left - 4} {foot.Bottom + 6} {PlugAt.X + 30} {PlugAt.Y} {PlugAt.X + 8} {PlugAt.Y}",
            ExtensionCord.Cable.Tone(-.1f),
            4
        );
        ExtensionCord.Plug(b, PlugAt, -90, 1.4f);
        b.Fill(pole, Colour.Tone(-.2f), 6);
        b.Oval(foot, Colour);
        b.Disc(head.Centre, head.Width * .48f, Colour.Tone(.35f));
        var blades = Running ? 8 : 3;
        for (var i = 0; i < blades; i++)
        {
            var angle = i * MathF.Tau / blades;
            var tip = head.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * head.Width * .38f;
            b.Line(head.Centre, tip, Running ? Colour.Faded(.6f) : Colour, Running ? 10 : 26);
        }
        b.Disc(head.Centre, head.Width * .09f, Colour.Tone(-.25f));
        b.Ring(head.Centre, head.Width * .46f, Palette.Steel, 5);
        b.Ring(head.Centre, head.Width * .3f, Palette.Steel.Faded(.4f), 3);
        if (Running)
            Whirl(b, head);
    }

    /// <summary>Two curved marks of turning just outside the cage, and wind lines blowing off its side, large enough to be read on the wall.</summary>
    static void Whirl(Brush b, Rect head)
    {
        var (c, r) = (head.Centre, head.Width * .56f);
        Vector2 At(float degrees) => c + r * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
        var (a, z, p, q) = (At(-60), At(10), At(120), At(190));
        var marks =
            $"M{a.X} {a.Y} A{r} {r} 0 0 1 {z.X} {z.Y} M{p.X} {p.Y} A{r} {r} 0 0 1 {q.X} {q.Y}"
            + $" M{head.Right + 14} {c.Y - 30} h{head.Width * .22f} M{head.Right + 24} {c.Y} h{head.Width * .3f}"
            + $" M{head.Right + 14} {c.Y + 30} h{head.Width * .22f}";
        b.Stroke(marks, Palette.Steel.Tone(-.3f), head.Width * .045f);
        b.Stroke(marks, Palette.Paper, head.Width * .025f);
    }
}
