/*
 * Draws three fittings of a piano as separate props, each laying out its parts in proportion to
 * its Bounds. Nothing is kept from one draw to the next, and within each Draw the order of the
 * calls decides what covers what. The sconce can also be mirrored, and reports where its flame
 * then stands so that light can be placed there.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>The piano's three pedals of brass, on ebony stems.</summary>
sealed record PianoPedals(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var pedal in Bounds.Columns(3, Bounds.Width * .12f))
        {
            // The stem reaches down to .7 of the height and the pedal starts at .55, so the slab
            // drawn after it hides the stem's lower end.
            b.Fill(pedal.Part(.3f, 0, .4f, .7f), Ebony.Tone(-.3f), 2);
            b.Slab(pedal.Part(0, .55f, 1, .4f), Tarnish, pedal.Height * .2f, 2);
            b.Gleam($"M{pedal.At(.15f, .65f).X} {pedal.At(.15f, .65f).Y} H{pedal.At(.6f, .65f).X}", 2);
        }
    }
}

/// <summary>A sheet of music on the piano's stand: two staves and a run of notes.</summary>
sealed record SheetMusic(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 6, .3f, 2);
        b.Fill(Bounds, Ivory, 2);
        b.Fill(Bounds.Part(.5f, 0, .01f, 1), Ivory.Tone(-.2f));
        // Made anew from the same seed in each Draw, so the notes keep their heights between
        // draws; both staves take from the one sequence, so their runs differ.
        var chance = new Chance(11);
        foreach (var staff in new[] { Bounds.Part(.08f, .18f, .84f, .26f), Bounds.Part(.08f, .58f, .84f, .26f) })
        {
            foreach (var line in Enumerable.Range(0, 5))
                b.Line(staff.At(0, line / 4f), staff.At(1, line / 4f), Soot.Faded(.6f), 1);
            for (var note = 0; note < 7; note++)
            {
                var head = staff.At((note + .6f) / 7.4f, chance.Next(.1f, .9f));
                b.Disc(head, staff.Height * .1f, Soot.Faded(.85f), 0);
                b.Line(
                    head + new Vector2(staff.Height * .09f, 0),
                    head + new Vector2(staff.Height * .09f, -staff.Height * .55f),
                    Soot.Faded(.85f),
                    1.2f
                );
            }
        }
    }
}

/// <summary>A brass sconce on the piano's front, its arm curling out to a lit candle.</summary>
sealed record Sconce(Rect Bounds) : Prop(Bounds)
{
    public bool Mirrored { get; init; }

    /// <summary>The candle's flame, where its light falls from.</summary>
    public Vector2 Flame => Bounds.At(Mirrored ? .3f : .7f, .08f);

    public override void Draw(Brush b)
    {
        using var side = b.Transform(Mirrored ? Matrix3x2.CreateScale(-1, 1, new(Bounds.MidX, 0)) : Matrix3x2.Identity);
        using (b.Within(Bounds))
        {
            b.Fill(new(2, 70, 22, 24), Tarnish, 4);
            b.Tubing("M14 82 C40 84 70 76 70 54", Tarnish, 7);
            b.Shape("M50 50 H90 L82 58 H58 Z", Tarnish.Tone(.1f));
            b.Fill(new(60, 18, 20, 34), Ivory, 3);
            b.Gleam("M64 22 V46", 2);
        }
        // Stays at .7 even when mirrored, because the transform above flips it: with Bounds from
        // 100 to 200 across, 170 lands on 130, the .3 that Flame reports. Using Flame here would
        // flip it twice.
        b.Glow(Bounds.At(.7f, .08f), Bounds.Width * .9f, Ember.Faded(.45f));
        new Flame().At(Rect.Around(Bounds.At(.7f, .08f), Bounds.Width * .22f, Bounds.Height * .14f)).Draw(b);
    }
}
