using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>
/// The turtle's stand beside the deck door: a sprung pan on a wooden post, whose cord runs up to the door's latch. Pressed
/// down, it opens the door; while the turtle sat on it the door stood open.
/// </summary>
sealed record TurtleStand(Rect Bounds) : Prop(Bounds)
{
    public bool Turtle { get; init; }
    public bool Pressed { get; init; }
    public Prop? Weight { get; init; }

    public Rect Pan => Bounds.Part(0, Pressed ? .2f : .08f, 1, .14f);

    /// <summary>Where the cord leaves the post, on its way up to the latch.</summary>
    public Vector2 CordEnd => Bounds.At(.98f, .6f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.1f, .94f, .8f, .06f));
        b.Slab(Bounds.Part(.3f, .3f, .4f, .66f), Teak, 8);
        b.Slab(Bounds.Part(.12f, .9f, .76f, .1f), Teak.Tone(-.15f), 6);
        b.Stroke(
            $"M{Bounds.MidX - 14} {Pan.Bottom} L{Bounds.MidX + 14} {Pan.Bottom + 14} L{Bounds.MidX - 14} {Pan.Bottom + 28} L{Bounds.MidX + 14} {Bounds.At(0, .32f).Y}",
            Palette.Steel,
            5
        );
        b.Oval(Pan, Palette.Brass);
        b.Oval(Pan.Part(.08f, .1f, .84f, .6f), Palette.Brass.Tone(.2f));
        b.Twine($"M{Bounds.At(.7f, .6f).X} {Bounds.At(0, .6f).Y} L{CordEnd.X} {CordEnd.Y}", Sand.Tone(-.2f), 4);
        var top = Rect.Standing(Pan.MidX, Pan.MidY, Pan.Width * .8f, Pan.Width * .62f);
        if (Turtle)
            b.Figure("turtle", top);
        else if (Weight is { } weight)
            weight.At(top.Scale(.8f).Move(0, top.Height * .1f)).Draw(b);
    }
}

/// <summary>
/// The twisted cord from the stand's post up to the deck door's latch, and the latch itself: a bar pivoted on the door
/// frame, its long arm resting in a hook on the door, its short arm tied to the cord. Pulled down by the pan, the cord
/// tips the bar and lifts it out of the hook, and the door swings free.
/// </summary>
sealed record LatchCord(Vector2 From, Vector2 To) : Prop(Rect.Edges(To.X - 100, To.Y - 70, From.X + 10, From.Y + 10))
{
    /// <summary>The bar tipped up out of its hook by the pulled cord, the door free.</summary>
    public bool Drawn { get; init; }

    public override void Draw(Brush b)
    {
        var pivot = To + new Vector2(-6, 0);
        var tip = Drawn ? .55f : 0;
        var along = new Vector2(MathF.Cos(tip), MathF.Sin(tip));
        var shortEnd = pivot + along * 30;
        var longEnd = pivot - along * 84;
        if (!Drawn)
        {
            // The hook on the door that the bar rests in.
            var hook = pivot + new Vector2(-66, 0);
            b.Stroke($"M{hook.X - 13} {hook.Y - 18} V{hook.Y + 13} H{hook.X + 13} V{hook.Y - 18}", Palette.Iron, 7);
        }
        var sag = Vector2.Lerp(From, shortEnd, .5f) + (Drawn ? new Vector2(0, 0) : new Vector2(10, 22));
        b.Twine($"M{From.X} {From.Y} Q{sag.X} {sag.Y} {shortEnd.X} {shortEnd.Y}", Sand.Tone(-.2f), 5);
        b.Line(longEnd, shortEnd, Palette.Iron, 14);
        b.Line(longEnd - new Vector2(0, 3), shortEnd - new Vector2(0, 3), Palette.Iron.Tone(.3f), 4);
        b.Disc(pivot, 10, Palette.Steel);
        b.Disc(shortEnd, 7, Sand.Tone(-.35f));
    }
}
