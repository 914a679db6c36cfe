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
/// The twisted cord from the stand's post up to the deck door's latch, sagging a little, with a loop knotted round the
/// latch: pulled down by the pan, it draws the latch.
/// </summary>
sealed record LatchCord(Vector2 From, Vector2 To) : Prop(Rect.Edges(To.X - 20, To.Y - 20, From.X + 10, From.Y + 10))
{
    public override void Draw(Brush b)
    {
        var sag = Vector2.Lerp(From, To, .5f) + new Vector2(10, 22);
        b.Twine($"M{From.X} {From.Y} Q{sag.X} {sag.Y} {To.X} {To.Y}", Sand.Tone(-.2f), 5);
        b.Stroke(
            $"M{To.X - 2} {To.Y - 12} C{To.X + 14} {To.Y - 14} {To.X + 14} {To.Y + 12} {To.X - 2} {To.Y + 12}",
            Sand.Tone(-.3f),
            4
        );
        b.Disc(To + new Vector2(8, 2), 6, Sand.Tone(-.35f));
    }
}
