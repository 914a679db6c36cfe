namespace Escape.Stages.VJ00;

/// <summary>
/// The round recess that a pumpkin plate is pressed into: a raised collar, the step where the plate's rim sits, and
/// a dark hollow inside while it is empty.
/// </summary>
sealed record PlateSocket(Rect Bounds, Prop Plate) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.Disc(centre, radius * 1.14f, SweetHouse.Cream.Tone(-.2f));
        b.Ring(centre, radius * 1.14f, SweetHouse.Gingerbread.Tone(-.25f), radius * .07f);
        if (Filled)
        {
            Plate.At(Bounds).Draw(b);
            return;
        }
        b.Disc(centre, radius, SweetHouse.Licorice.Tone(-.45f), -.3f);
        // The step that takes the plate's rim, lit along its lower edge, and the shade that the collar casts inside.
        b.Ring(centre, radius * .84f, SweetHouse.Licorice.Tone(.2f), radius * .06f);
        b.Stroke(
            $"M{centre.X - radius * .8f} {centre.Y + radius * .25f} A{radius * .84f} {radius * .84f} 0 0 0 {centre.X + radius * .8f} {centre.Y + radius * .25f}",
            SweetHouse.Cream.Tone(-.35f),
            radius * .05f
        );
        b.Disc(centre + new Vector2(0, radius * .1f), radius * .7f, SweetHouse.Licorice.Tone(-.6f), -.2f);
    }
}
