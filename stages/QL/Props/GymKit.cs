/*
 * Draws the gym's weights, singly with a painted number or as a numbered list on a poster.
 * GymWeight.Draw picks the shape by Kind, builds it from back to front in fractions of Bounds, and
 * hands the number to Paint. WeightPoster reuses GymWeight with a null number, which drops both
 * the label and the contact shadow, and writes each row's position beside it instead.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>The five kinds of weight in the gym, each as the room shows it and as the poster draws it.</summary>
enum Weight
{
    Kettlebell,
    Dumbbell,
    MedicineBall,
    Barbell,
    /// <summary>
    /// Drawn by the default case of GymWeight.Draw, so a new kind without a case of its own would
    /// also appear as a plate.
    /// </summary>
    Plate,
}

/// <summary>One weight with its number painted on: a kettlebell, a dumbbell, a medicine ball, a barbell or a loose plate.</summary>
sealed record GymWeight(Rect Bounds, Weight Kind, int? Number) : Prop(Bounds)
{
    /// <summary>
    /// Tints each kind but the medicine ball, which keeps its coral.
    /// </summary>
    public Colour Colour { get; init; } = Graphite;

    public override void Draw(Brush b)
    {
        if (Number is not null)
            b.ContactShadow(Bounds);
        var c = Colour;
        // Only null leaves the label out; a number of 0 is still painted as "0".
        var label = Number is { } n ? $"{n}" : null;
        switch (Kind)
        {
            case Weight.Kettlebell:
                // The control point lies 6 above Bounds, but a quadratic curve goes only halfway
                // to it: in a 100 by 100 box the handle runs from 16 up to 5, not to -6.
                b.Tubing(
                    $"M{Bounds.At(.28f, .42f).X} {Bounds.At(0, .42f).Y} V{Bounds.At(0, .16f).Y} Q{Bounds.MidX} {Bounds.Y - 6} {Bounds.At(.72f, 0).X} {Bounds.At(0, .16f).Y} V{Bounds.At(0, .42f).Y}",
                    c.Tone(.1f),
                    Bounds.Width * .1f
                );
                // Drawn after the handle, to cover its two lower ends.
                b.Disc(Bounds.At(.5f, .64f), Bounds.Width * .42f, c, .3f);
                Paint(b, label, Rect.Around(Bounds.At(.5f, .66f), Bounds.Width * .4f), Lime);
                break;
            case Weight.Dumbbell:
                b.Line(Bounds.At(.1f, .5f), Bounds.At(.9f, .5f), Chrome, Bounds.Height * .16f);
                // The heads span .02 to .28 and .72 to .98 of the width, hiding the bar's ends at
                // .1 and .9.
                foreach (var x in (float[])[.02f, .72f])
                    b.Slab(Bounds.Part(x, .1f, .26f, .8f), c, 8, 3);
                Paint(
                    b,
                    label,
                    Rect.Around(Bounds.At(.5f, .5f), Bounds.Width * .3f, Bounds.Height * .55f),
                    Coral,
                    true
                );
                break;
            case Weight.MedicineBall:
                b.Disc(Bounds.Centre, Bounds.Width * .48f, Coral.Tone(-.2f), .35f);
                b.Stroke(
                    $"M{Bounds.X + 6} {Bounds.MidY} Q{Bounds.MidX} {Bounds.MidY + Bounds.Height * .18f} {Bounds.Right - 6} {Bounds.MidY}",
                    Graphite,
                    4
                );
                Paint(b, label, Rect.Around(Bounds.At(.5f, .4f), Bounds.Width * .4f), Palette.Paper);
                break;
            case Weight.Barbell:
                b.Line(Bounds.At(0, .5f), Bounds.At(1, .5f), Chrome, Bounds.Height * .08f);
                // The plates end at .92, so the bar shows beyond them on both sides.
                foreach (var x in (float[])[.08f, .8f])
                    b.Slab(Bounds.Part(x, 0, .12f, 1), c, 6, 3);
                Paint(b, label, Rect.Around(Bounds.At(.5f, .5f), Bounds.Width * .14f, Bounds.Height * .5f), Lime, true);
                break;
            default:
                b.Disc(Bounds.Centre, Bounds.Width * .48f, c, .3f);
                b.Ring(Bounds.Centre, Bounds.Width * .34f, c.Tone(.2f), 4);
                b.Disc(Bounds.Centre, Bounds.Width * .1f, Chrome, -.2f);
                Paint(b, label, Rect.Around(Bounds.At(.5f, .2f), Bounds.Width * .3f), Lime);
                break;
        }
    }

    static void Paint(Brush b, string? label, Rect place, Colour colour, bool onTag = false)
    {
        if (label is null)
            return;
        if (onTag)
            b.Slab(place, Palette.Paper, 6, 2);
        // On a tag the number is in Ink; the colour passed in counts only without one.
        b.Text(label, place.Inset(place.Width * .08f), onTag ? Ink : colour);
    }
}

/// <summary>The gym's poster: the five weights drawn in a row, plain, under a lime banner.</summary>
sealed record WeightPoster(Rect Bounds, IReadOnlyList<Weight> Order) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Cream, 0);
        b.Fill(Bounds.Part(0, 0, 1, .2f), Lime, 0);
        new Figure("person-lifting-weights").At(Rect.Around(Bounds.At(.5f, .1f), Bounds.Height * .16f)).Draw(b);
        var cells = Bounds.Part(.06f, .28f, .88f, .64f).Rows(Order.Count, 6);
        foreach (var (i, kind) in Order.Index())
        {
            var cell = cells[i];
            b.Text($"{i + 1}", cell.Part(0, 0, .2f, 1), Graphite);
            // Round weights take their radius from the width, so they need a square box; the two
            // long ones get 2.4 to 1.
            new GymWeight(
                cell.Part(.3f, .06f, .56f, .88f).Fit(new(kind is Weight.Dumbbell or Weight.Barbell ? 2.4f : 1, 1)),
                kind,
                null
            )
            {
                Colour = Graphite.Tone(.2f),
            }.Draw(b);
        }
    }
}
