namespace Escape.Stages.QF00;

/// <summary>The iron ring through the butt of the kitchen knife's handle, which the cane's hook catches.</summary>
sealed record KnifeRing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Ring(r.Centre + new Vector2(1, 2), 18, Palette.Ink.Faded(.35f), 6.5f);
        b.Ring(r.Centre, 18, Palette.Steel.Tone(-.15f), 6.5f);
        b.Stroke(
            FormattableString.Invariant(
                $"M{r.X + 1.1f} {r.Y + 11.8f}Q{r.X + 3.9f} {r.Y + 3.9f} {r.X + 11.8f} {r.Y + 1.1f}"
            ),
            Colour.Day.Faded(.5f),
            2f
        );
    }
}
