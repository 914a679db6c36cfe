using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>
/// A dove and one shape of the last lock, numbered with each turn at which that shape is pressed, drawn as a small copy
/// of that lock's own face: the same blush plate with its gilt edge and screws, the dove in the gold ring of the box's
/// badge, and each turn written on the shape itself, so that the numbers belong to the dove's box and to no other lock.
/// </summary>
sealed record DoveShapes(Rect Bounds, int Shape) : Prop(Bounds)
{
    public static readonly Prop Dove = new Sketch(
        Square,
        (b, r) =>
        {
            b.Disc(r.Centre, 50, 0x8fb9dc);
            b.Figure("dove", r.Inset(12));
        }
    );

    /// <summary>The dove in its gold ring, as it is set in the box's lid.</summary>
    public static readonly Prop Badge = new Sketch(
        Square,
        (b, r) =>
        {
            b.Plump(r, Gold);
            b.Draw(Dove.At(r.Inset(r.ShortSide * .08f)));
        }
    );

    public override void Draw(Brush b)
    {
        var code = XF00_Answers.Box00;
        int[] turns = [.. Enumerable.Range(0, code.Length).Where(turn => code.Answer[turn] == Shape)];
        Venue.Gilt.DrawPlate(b, Bounds, Bounds.Height * .3f);
        var places = Bounds.Inset(Bounds.Height * .07f).Columns(turns.Length + 1);
        b.Draw(Badge.At(places[0].Square().Scale(.92f)));
        foreach (var (turn, place) in turns.Zip(places.Skip(1)))
        {
            // The shape itself is the key here, filling its place: on a ring of ivory a small square or triangle
            // read as one more circle at the size these plates are seen at.
            var key = place.Square().Scale(.98f);
            b.Draw(code.Solution[turn].Look.At(key));
            var triangle = Shape == 1;
            b.Text($"{turn + 1}", key.At(.5f, triangle ? .38f : .5f), key.ShortSide * (triangle ? .42f : .5f), Ivory);
        }
    }
}
