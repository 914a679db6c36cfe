using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// The row of five lamps over the piano, unlit, on a dark board that keeps a lit one clear of the bright paper behind.
/// Each lamp's glass is cut in the shape that its colour bears on the dining door's levers.
/// </summary>
sealed record PianoLamps(Rect Bounds, Symbol[] Shapes) : Prop(Bounds)
{
    Rect Board => Bounds;

    /// <summary>Where each lamp hangs, from the left.</summary>
    public Rect[] Lamps =>
        [.. Board.Inset(Board.Height * .1f).Columns(Shapes.Length, Board.Height * .12f).Select(slot => slot.Square())];

    public override void Draw(Brush b)
    {
        b.Shadow(Board.Move(6, 10), 14, .45f, 10);
        b.Slab(Board, Soot, 10, 3);
        b.Rim(Board.Inset(5), Tarnish, 3, 8);
        b.Gleam($"M{Board.Left + 14} {Board.Top + 7} H{Board.Right - 40}", 2);
        // Unlit, each is dark glass with only a hint of its colour, so a lit one stands out at once.
        foreach (var (i, lamp) in Lamps.Index())
        {
            LampGlow.Bezel(b, lamp, Tarnish.Tone(-.35f), Soot.Tone(-.2f));
            using (b.Faded(.07f))
                b.Draw(Shapes[i].Look.At(lamp.Scale(.72f)));
            b.Gleam($"M{lamp.Left + lamp.Width * .28f} {lamp.Top + lamp.Height * .24f} l10 -4", 3);
        }
    }
}

/// <summary>A lamp over the piano, lit: its shape glows in its colour out over the dark board.</summary>
sealed record LampGlow(Rect Bounds, Symbol Shape, Colour Colour) : Prop(Bounds)
{
    /// <summary>The brass rim and the dark glass of a lamp, lit or not.</summary>
    public static void Bezel(Brush b, Rect lamp, Colour rim, Colour glass)
    {
        b.Disc(lamp.Centre, lamp.Width * .5f, rim, -.2f);
        b.Disc(lamp.Centre, lamp.Width * .44f, glass, .2f);
    }

    /// <summary>Lit, the glass fills with its colour and the shape stands in a deeper shade of it.</summary>
    public override void Draw(Brush b)
    {
        // The glow stays within the margin that a cut-out keeps round its lamp, or its edge would show as a square.
        b.Glow(Bounds.Centre, Bounds.Width * .68f, Colour);
        b.Glow(Bounds.Centre, Bounds.Width * .6f, Colour);
        Bezel(b, Bounds, Gold, Colour.Mix(Colour.Day, .25f));
        b.Glow(Bounds.Centre, Bounds.Width * .3f, Colour.Mix(Colour.Day, .6f));
        using (b.Silhouette(Colour.Tone(-.4f)))
            b.Draw(Shape.Look.At(Bounds.Scale(.72f)));
        b.Gleam($"M{Bounds.Left + Bounds.Width * .28f} {Bounds.Top + Bounds.Height * .24f} l10 -4", 3);
    }
}
