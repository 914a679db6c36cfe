namespace Escape.Stages.QK00;

/// <summary>
/// Where a box's knob is screwed in: a flat collar of the knob's colour round a sunk socket, with the square hole for its
/// screw.
/// </summary>
sealed record KnobSocket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // Drawn domed like a knob, it was taken for the drawer's own knob in two rounds.
        var r = Bounds;
        b.Disc(r.Centre, r.Width / 2, Colour.Tone(-.12f), 0);
        b.Slab(r.Scale(.72f), Colour.Tone(-.62f), r.Width * .36f, -r.Width * .06f);
        b.Fill(r.Scale(.3f), Palette.Ink, 1);
    }
}

/// <summary>A knob screwed into a drawer, seen from the front as the drawer is: a collar and the round knob on it.</summary>
sealed record ScrewedKnob(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var radius = r.Width / 2;
        b.Knob(r.Centre, radius * .62f, Colour.Tone(-.18f));
        b.Knob(r.Centre - new Vector2(radius * .04f, radius * .06f), radius * .48f, Colour);
        b.Disc(r.Centre - new Vector2(radius * .2f, radius * .22f), radius * .12f, Colour.Tone(.55f), 0);
    }
}
