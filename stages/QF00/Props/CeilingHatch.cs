namespace Escape.Stages.QF00;

/// <summary>The trapdoor to the attic. Its bounds are those of the opening as seen from below.</summary>
sealed record CeilingHatch(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The height of the rail that the open ladder reaches down to and is tied over, so that it hangs from both ends.</summary>
    public float? Foot { get; init; }
    public Rect Pull => Rect.Around(Bounds.At(.5f, .5f), 46);

    /// <summary>The opening and, once it is open, the ladder that hangs from it.</summary>
    public Rect Reach => Open && Foot is { } foot ? Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, foot) : Bounds;

    public override void Draw(Brush b)
    {
        Vector2[] Corners(Rect r) => [r.At(0, 0), r.At(1, 0), r.At(.87f, 1), r.At(.13f, 1)];
        b.Polygon(Palette.Walnut, Corners(Bounds.Grow(14)));
        b.Polygon(Open ? 0x342840 : Festive.Gingerbread, Corners(Bounds));
        if (Open)
        {
            b.Glow(Bounds.Centre, Bounds.Height * .55f, Festive.Lamplight.Faded(.5f));
            if (Foot is not { } foot)
            {
                RopeLadder(b, Bounds.Part(.3f, .2f, .4f, 2.3f), 6);
                return;
            }
            var ladder = Rect.Edges(Bounds.At(.3f, 0).X, Bounds.At(0, .2f).Y, Bounds.At(.7f, 0).X, foot);
            RopeLadder(b, ladder, (int)(ladder.Height / 50));
            foreach (var side in new[] { .12f, .88f })
            {
                var end = ladder.At(side, 1);
                b.Twine(
                    FormattableString.Invariant(
                        $"M{end.X} {end.Y - 6} C{end.X + 14} {end.Y - 4} {end.X + 14} {end.Y + 22} {end.X} {end.Y + 22}"
                    ),
                    Festive.Gingerbread.Tone(.2f),
                    6
                );
            }
            return;
        }
        for (var seam = .2f; seam < 1; seam += .2f)
            b.Line(Bounds.At(seam, 0), Bounds.At(.13f + seam * .74f, 1), Palette.Walnut, 2);
        b.Knob(Pull.At(.5f, 0), 9, Palette.Brass);
        b.Ring(Pull.Centre, 21, Palette.Brass, 7);
    }

    /// <summary>A ladder of rope and wooden rungs, which hangs free and sways, so it need not reach the floor.</summary>
    public static void RopeLadder(Brush b, Rect r, int rungs)
    {
        b.Shadow(r.Move(14, 10), 12, .22f);
        var rope = Festive.Gingerbread.Tone(.35f);
        foreach (var side in new[] { .08f, .92f })
        {
            var (top, bottom) = (r.At(side, 0), r.At(side + (side < .5f ? .04f : -.04f), 1));
            b.Twine(FormattableString.Invariant($"M{top.X} {top.Y} L{bottom.X} {bottom.Y}"), rope, 7);
        }
        for (var rung = 1; rung <= rungs; rung++)
        {
            var y = r.Top + r.Height * rung / (rungs + .4f);
            b.Slab(new Rect(r.Left, y - 7, r.Width, 14), Palette.Pine, 5);
        }
    }
}
