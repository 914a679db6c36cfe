using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A wooden bath dipper: a round cup on a long straight handle, and what may be tied to the handle's end.</summary>
sealed record Dipper(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>A thing hung from the handle on a short string, with a knot round the handle.</summary>
    public Prop? Tied { get; init; }

    /// <summary>The string has been cut: its knot stays round the handle, with a short frayed end hanging from it.</summary>
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var cup = r.Part(.05f, .3f, .38f, .45f);
        var end = r.At(.97f, .12f);
        b.Shadow(r.Part(.05f, .4f, .9f, .4f).Move(5, 8), 10);
        b.Line(new(cup.Right - 6, cup.Top + cup.Height * .3f), end, Colour.Tone(-.15f), r.Height * .06f);
        b.Fill(cup, Colour, 8);
        b.Oval(
            Rect.Edges(cup.Left, cup.Top - cup.Height * .12f, cup.Right, cup.Top + cup.Height * .12f),
            Colour.Tone(-.3f)
        );
        b.Fill(cup.Part(0, .45f, 1, .08f), Colour.Tone(-.35f), 1);
        // The knot sits a little way in from the handle's end; the string falls from it to the key's bow.
        var knot = Vector2.Lerp(new(cup.Right, cup.Top), end, .72f);
        if (Cut)
        {
            var tip = knot + new Vector2(r.Width * .03f, r.Height * .2f);
            b.Tubing($"M{knot.X} {knot.Y} Q{knot.X + 6} {knot.Y + r.Height * .07f} {tip.X} {tip.Y}", Paper, 3.5f);
            // The cut end frays into a few loose strands.
            foreach (var (dx, dy) in new[] { (-5f, 9f), (1f, 11f), (7f, 8f) })
                b.Line(tip, tip + new Vector2(dx, dy) * r.Height / 240, Paper.Tone(-.3f), 2.4f);
            b.Disc(knot, r.Height * .022f, Paper.Tone(-.15f));
        }
        if (Tied is not { } tied)
            return;
        var hang = r.Part(.5f, .5f, .46f, .22f);
        var bow = new Vector2(hang.Left + hang.Width * .1f, hang.MidY);
        b.Tubing(
            $"M{knot.X} {knot.Y} C{knot.X + 6} {knot.Y + 40} {bow.X - 20} {bow.Y - 30} {bow.X} {bow.Y}",
            Paper,
            3.5f
        );
        b.Disc(knot, r.Height * .022f, Paper.Tone(-.15f));
        b.Draw(tied.At(hang, 20));
    }
}
