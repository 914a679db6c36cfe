/*
 * Draws a slatted ceiling vent and, while the cord is caught, a cord and plug dangling from it.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A vent in the shower's ceiling, seen from below, with a power cord caught in its slats until it is knocked down.</summary>
sealed record CeilingVent(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Starts true, so a vent shows its cord unless told otherwise.
    /// </summary>
    public bool CordCaught { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Plastic.Tone(-.05f), 8, 2);
        var grille = Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .14f);
        b.Fill(grille, Graphite.Tone(-.2f), 4);
        foreach (var slat in grille.Rows(6, 5))
            b.Slab(slat, Plastic.Tone(-.15f), 2, 1);
        if (CordCaught)
        {
            // The cord starts inside the grille but hangs by fixed distances, reaching 158 below
            // the bounds whatever the vent's size.
            var from = grille.At(.62f, .6f);
            b.Twine(
                $"M{from.X} {from.Y} Q{from.X + 40} {Bounds.Bottom + 60} {from.X - 10} {Bounds.Bottom + 120}",
                Cord,
                6
            );
            // Spans 117 to 143 below the vent, overlapping the cord's end at 120 and meeting the
            // prongs' start at 143.
            b.Slab(Rect.Around(new(from.X - 10, Bounds.Bottom + 130), 34, 26), Cord, 4, 2);
            b.Line(new(from.X - 18, Bounds.Bottom + 143), new(from.X - 18, Bounds.Bottom + 158), Chrome, 4);
            b.Line(new(from.X - 2, Bounds.Bottom + 143), new(from.X - 2, Bounds.Bottom + 158), Chrome, 4);
        }
    }
}
