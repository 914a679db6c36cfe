namespace Escape.Art;

public sealed partial record LockStyle
{
    static readonly Rect Sheet = new(0, 0, 100, 100);

    /// <summary>The hollow in which a key sits or a piece is laid.</summary>
    public void DrawSocket(Brush b, Rect r) => b.Slab(r, Trim, r.ShortSide * Roundness, -r.ShortSide * .04f);

    /// <summary>A key in its socket, standing proud or pushed in and lit.</summary>
    public void DrawKey(Brush b, Rect r, Prop? look, bool down = false)
    {
        var unit = r.ShortSide / 100;
        var cap = r.Inset(unit * (down ? 10 : 8)).Move(0, down ? 0 : -unit * 3);
        var round = cap.ShortSide * Roundness;
        DrawSocket(b, r);
        if (down)
            b.Haze(r.Inset(unit * 4), Lamp, unit * 4, round);
        else
            b.Fill(cap.Move(0, unit * 6), Key.Tone(-.42f), round);
        b.Slab(cap, down ? Key.Mix(Lamp, .7f) : Key, round, unit * (down ? -4 : 3.5f));
        if (look is not null)
            b.Draw(look.At(cap.Scale(.68f)));
    }

    /// <summary>A key with two looks: standing proud, and pushed in.</summary>
    public Indicator KeyIndicator(Rect place, Prop? look) =>
        new(
            new Sketch(place, (b, r) => DrawKey(b, r, look)),
            new Sketch(place, (b, r) => DrawKey(b, r, look, down: true))
        );

    /// <summary>A sunken, framed pane for a display or a dial.</summary>
    public void DrawWindow(Brush b, Rect r, Colour ground)
    {
        var edge = r.ShortSide * .07f;
        b.Slab(r, Trim, edge * 2, edge * .4f);
        Colour[] curve = [ground.Tone(-.42f), ground, ground.Tone(.3f), ground, ground.Tone(-.25f)];
        b.Gradient(r.Inset(edge), curve, round: edge * 1.2f);
    }

    public void DrawLamp(Brush b, Rect r, bool lit)
    {
        using var sheet = b.Within(r.Square());
        b.Disc(Sheet.Centre, 50, Trim, -.25f);
        if (lit)
            b.Glow(Sheet.Centre, 70, Lamp);
        b.Disc(Sheet.Centre, 37, lit ? Lamp.Tone(.3f) : Trim.Mix(Palette.Ink, .75f), .25f);
        b.Oval(new(30, 24, 24, 17), Colour.Day.Faded(lit ? .95f : .3f));
    }

    public void DrawEnter(Brush b, Rect r) => DrawControl(b, r, Accent, "M33 50L45 62L68 36");

    public void DrawReset(Brush b, Rect r) => DrawControl(b, r, 0x6d7790, "M34 42A18 18 0 1 1 34 58M31 28L33 43L48 41");

    /// <summary>The ticks round a knob or a hand, one for each position.</summary>
    public void DrawScale(Brush b, Rect r, int positions, Colour colour)
    {
        using var sheet = b.Within(r.Square());
        for (var position = 0; position < positions; position++)
            using (b.Turn(360f * position / positions, Sheet.Centre))
                b.Line(new(50, 2), new(50, position * 4 % positions == 0 ? 8 : 5), colour, 2.6f);
    }

    /// <summary>A knurled knob that points upwards. It is evenly lit, since it turns.</summary>
    public void DrawKnob(Brush b, Rect r)
    {
        using var sheet = b.Within(r.Square());
        b.Shadow(Sheet, 3, .5f, 50);
        b.Disc(Sheet.Centre, 47, Trim, 0);
        for (var ridge = 0; ridge < 24; ridge++)
            using (b.Turn(ridge * 15, Sheet.Centre))
                b.Line(new(50, 3), new(50, 10), Trim.Tone(.3f), 5);
        b.Disc(Sheet.Centre, 40, Key.Tone(-.2f), 0);
        b.Glow(Sheet.Centre, 44, Key.Tone(.5f));
        b.Ring(Sheet.Centre, 33, Key.Tone(-.22f), 1);
        b.Shape("M50 8L62 48A12.2 12.2 0 1 1 38 48Z", Accent, 0);
        b.Disc(Sheet.Centre, 5, Key, 0);
    }

    void DrawControl(Brush b, Rect r, Colour colour, string sign)
    {
        using var sheet = b.Within(r.Square());
        (this with { Key = colour }).DrawKey(b, Sheet, null);
        using var raised = b.Within(Sheet.Move(0, -2));
        b.Stroke(sign, Palette.Paper, 8);
    }
}
