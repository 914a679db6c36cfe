using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>
/// A show box with a birthday cake on top: a row of bulbs like a theatre's, a screen on which each child's face
/// lights in turn, and a play mark under it. Nothing on it stands out to be pressed; it is there to be watched.
/// </summary>
sealed record LampToy(Rect Bounds, Rect[] Lamps) : Prop(Bounds)
{
    /// <summary>The toy's play mark, under its screen, lit for as long as a round of the show plays.</summary>
    public static Rect PlayMarkOf(Rect toy) => toy.Part(.44f, .885f, .12f, .08f);

    /// <summary>The toy's screen, one dark pane behind all six faces, so that none of them reads as a button.</summary>
    static Rect ScreenOf(Rect toy) => toy.Part(.04f, .285f, .92f, .58f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Figure("birthday-cake", r.Part(.3f, -.06f, .4f, .34f));
        var body = r.Part(0, .24f, 1, .76f);
        b.Slab(body, 0x6a5cb8, 28, 6);
        foreach (var across in Enumerable.Range(0, 9).Select(i => .1f + i * .1f))
        {
            var bulb = body.At(across, .04f);
            b.Disc(bulb, r.Width * .014f, 0xffe9a8, .2f);
        }
        var screen = ScreenOf(r);
        b.Slab(screen, 0x2e2866, 16, -2);
        // The faces are pictures on the dark glass, dim until the show lights them: no rim, no relief,
        // nothing that stands up to be pressed. Faint lines run across the whole pane, as on a screen.
        using (b.Clip(screen, 16))
        {
            using (b.Faded(.38f))
                foreach (var (i, lamp) in Lamps.Index())
                    b.Figure(QG00_Answers.Birthdays[i].Face, lamp.Scale(.7f));
            for (var line = screen.Top + 6; line < screen.Bottom; line += 7)
                b.Line(new(screen.Left, line), new(screen.Right, line), Ink.Faded(.22f), 2);
            b.Polygon(
                Colour.Day.Faded(.07f),
                screen.At(.55f, 0),
                screen.At(.8f, 0),
                screen.At(.45f, 1),
                screen.At(.2f, 1)
            );
        }
        b.Gleam($"M{screen.Left + 14} {screen.Top + 10} H{screen.Left + screen.Width * .4f}", 3);
        new PlayMark(PlayMarkOf(r), PlayMarkOf(r), Lit: false).Draw(b);
    }
}

/// <summary>A "play" triangle in a rounded plate, dark at rest, and bright and glowing while the show runs.</summary>
sealed record PlayMark(Rect Bounds, Rect Plate, bool Lit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        if (Lit)
            b.Glow(Plate.Centre, Plate.Width * .7f, Green.Faded(.5f));
        b.Slab(Plate, Lit ? Green : Green.Tone(-.45f), Plate.Height / 2, -1);
        var (mid, size) = (Plate.Centre, Plate.Height * .3f);
        b.Polygon(
            Lit ? Paper : Green.Tone(-.2f),
            mid + new Vector2(-size * .8f, -size),
            mid + new Vector2(size * 1.1f, 0),
            mid + new Vector2(-size * .8f, size)
        );
    }
}

/// <summary>Two rails of pegs, with a bag on the upper or the lower peg of each pair, as the code says.</summary>
sealed record BagRail(Rect Bounds, Code Code, Prop Bag) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        const float Drop = 150;
        foreach (var rail in (Rect[])[r with { Height = 34 }, r with { Y = r.Y + Drop, Height = 34 }])
        {
            b.Shadow(rail.Move(3, 5), 4);
            b.Slab(rail, Cubbies.Maple, 17, 3);
            foreach (var peg in rail.Columns(Code.Length))
                b.Knob(peg.Centre, 7, Oak);
        }
        foreach (var (column, row) in r.Columns(Code.Length).Zip(Code.Answer))
            b.DrawLying(Bag.At(new(column.MidX - 40, column.Top + 10 + row * Drop, 80, 130)));
    }
}
