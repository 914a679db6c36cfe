namespace Escape.Stages.QD;

/// <summary>
/// The frame the stairs' gate runs in: a brass channel up each side, from the floor to a head rail high over the flight,
/// so that the gate, down or drawn up, always hangs in something.
/// </summary>
sealed record GateGuides(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var head = new Rect(r.X, r.Y, r.Width, 26);
        b.BothSides(
            r.MidX,
            () =>
            {
                var channel = Rect.Edges(r.X, head.Bottom - 4, r.X + 20, r.Bottom);
                b.Haze(channel.Move(5, 0), Colour.Night.Faded(.4f), 4, 4);
                b.Slab(channel, Palette.Brass.Tone(-.2f), 4);
                b.Fill(channel.Part(.38f, 0, .24f, 1), Palette.Brass.Tone(-.55f), 1);
                b.Disc(new(channel.MidX, channel.Bottom - 6), 9, Palette.Brass.Tone(-.25f));
            }
        );
        b.Haze(head.Move(0, 8), Colour.Night.Faded(.4f), 5, 6);
        b.Slab(head, Palette.Brass, 6);
        b.BothSides(r.MidX, () => b.Knob(new(r.X + r.Width * .3f, head.MidY), 7, Palette.Brass.Tone(-.15f)));
    }
}

/// <summary>The soft shadow that a raised gate's lower rail casts on the steps just below it.</summary>
sealed record GateShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Haze(Bounds.Part(.02f, .12f, .96f, .4f).Move(0, 10), Colour.Night.Faded(.5f), 8, 10);
}
