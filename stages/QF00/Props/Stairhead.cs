using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>
/// An open trapdoor seen from above, with the light of the room below coming up the ladder, which hangs down its far
/// side from two rings in the boards.
/// </summary>
sealed record Stairhead(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Polygon(Palette.Walnut, b.FloorCorners(r.Grow(14)));
        var ladder = r.Part(.28f, .02f, .42f, 1.1f);
        using (b.Clip(b.FloorCorners(r)))
        {
            b.Gradient(r.Inset(-80, 0), [Colour.Night, Palette.Walnut, Lamplight]);
            CeilingHatch.RopeLadder(b, ladder, 3);
            b.Gradient(r, [Colour.Night.Faded(.45f), Colour.Night.Faded(0), Colour.Night.Faded(0)]);
        }
        b.Glow(r.Centre, r.Width * .5f, Lamplight.Faded(.5f));
        var rope = Gingerbread.Tone(.35f);
        foreach (var side in new[] { .08f, .92f })
        {
            var (lip, ring) = (ladder.At(side, 0), ladder.At(side, 0) - new Vector2(0, 34));
            b.Ring(ring, 11, Palette.Iron, 5);
            b.Twine(FormattableString.Invariant($"M{lip.X} {lip.Y + 8} L{ring.X} {ring.Y + 8}"), rope, 7);
        }
    }
}
