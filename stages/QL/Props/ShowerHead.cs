using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>
/// A chrome shower: a riser on the tiles and a round head on an arm. It has no mixer, which would be tapped as a tap
/// that nothing here answers.
/// </summary>
sealed record ShowerHead(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var riser = Bounds.At(.5f, .08f).X;
        b.Line(new(riser, Bounds.Y + Bounds.Height * .1f), new(riser, Bounds.Bottom - Bounds.Height * .2f), Chrome, 12);
        b.Line(new(riser, Bounds.Y + Bounds.Height * .1f), Bounds.At(.12f, .1f), Chrome, 10);
        var head = Rect.Around(Bounds.At(.12f, .16f), Bounds.Width * .7f, Bounds.Width * .22f);
        b.Slab(head, Chrome, head.Height / 2, 3);
        b.Fill(head.Part(.1f, .7f, .8f, .2f), Steel.Tone(-.2f), 4);
        b.Slab(Rect.Around(Bounds.At(.5f, .72f), Bounds.Width * .2f, Bounds.Width * .12f), Chrome, 4, 2);
        b.Gleam($"M{riser - 3} {Bounds.Y + Bounds.Height * .2f} V{Bounds.Bottom - Bounds.Height * .3f}", 2);
    }
}
