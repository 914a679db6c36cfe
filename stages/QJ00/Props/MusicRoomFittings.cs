using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A chrome rail, such as the ledge that a ball rests on.</summary>
sealed record ChromeRail(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.ChromeBar(Bounds);
}

/// <summary>A thing turned about a hinge by some degrees, in bounds grown to take it in.</summary>
sealed record Tipped(Rect Bounds, Prop Thing, float Degrees, Vector2 Hinge) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var turned = b.Turn(Degrees, Hinge);
        Thing.Draw(b);
    }
}

/// <summary>The red lid of a hatch in the wall, on chrome hinges, with a dark keyhole in its knob.</summary>
sealed record HatchLid(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Enamel(r, Cherry, 16);
        b.Rim(r.Inset(24), Cherry.Tone(-.3f), 3, 10);
        foreach (var across in new[] { .22f, .78f })
            b.ChromeBar(Rect.Around(r.At(across, .02f), 44, 16));
        b.Knob(r.At(.46f, .5f), 26, Chrome);
        b.Oval(Rect.Around(r.At(.46f, .5f), 20), Screen, -.3f);
    }
}

/// <summary>
/// The hatch opened: the red lid hanging down on its hinges with its lever in it, under the lock that it hid, whose
/// sign shows cups from small to large and an arrow.
/// </summary>
sealed record OpenHatch(Rect Hatch, Prop Lever, int Cups) : Prop(Hatch.Union(LidUnder(Hatch)))
{
    static Rect LidUnder(Rect hatch) => new(hatch.Left + 16, hatch.Bottom - 6, hatch.Width - 32, 44);

    public override void Draw(Brush b)
    {
        var (r, lid) = (Hatch, LidUnder(Hatch));
        b.Enamel(lid, Cherry.Tone(-.15f), 10, 3);
        b.Draw(Lever.At(lid.Part(.3f, .1f, .4f, .8f)));
        foreach (var across in new[] { .2f, .8f })
            b.ChromeBar(Rect.Around(lid.At(across, .1f), 40, 14));
        b.Enamel(r, Screen, 16);
        b.Enamel(r.OnTop(.5f, r.Width, 74), Cherry, 12, 4);
        b.Draw([
            .. Enumerable
                .Range(0, Cups)
                .Select(size => new PaperCup().StandingIn(r.OnTop(.16f + size * .16f, 40, 30 + size * 10).Move(0, -8))),
        ]);
        b.Draw(Symbols.Right(Cream).Look.At(r.OnTop(.84f, 34, 34).Move(0, -18)));
    }
}

/// <summary>The pipe from the ledge down to the chute's enamel mouth, which a ball rolls into.</summary>
sealed record ChuteWorks(Rect Bounds, Rect Mouth) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Tubing("M910 424V560Q910 590 940 590H960V644", Palette.Iron, 10);
        b.Enamel(Mouth, Screen, Mouth.Width / 2, 10);
    }
}

/// <summary>A record in a gold enamel frame on the wall.</summary>
sealed record FramedRecord(Rect Bounds, Colour Label) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, NeonGold.Tone(-.1f), 6, 5);
        b.Draw(new VinylRecord(Label).At(Bounds.Inset(13)));
    }
}

/// <summary>
/// The jukebox's sign: the arcade game's screen with its row of chairs, for the tune is played there once the game is
/// won, under the word that the screen shows there. A single chair, small, was taken for a microphone, a chair lit in
/// the sign for the tune's first note, and the chairs alone sent a player to the arcade's real stools. Their badges are
/// blank: wearing the keys' marks, they were read as the tune itself.
/// </summary>
sealed record EncoreSign(int Chairs) : Prop(new Rect(0, 0, 150, 120))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Midnight, 14);
        b.Rim(r.Inset(3), NeonCyan, 4, 12);
        b.Text("ENCORE!", r.Part(.1f, .08f, .8f, .26f), NeonPink);
        foreach (var place in r.Part(0, .34f, 1, .66f).Inset(14, 8).Columns(Chairs, 6))
            b.Draw(new VinylSeat(Symbols.Empty).StandingIn(place));
    }
}
