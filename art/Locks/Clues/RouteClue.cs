namespace Escape.Art;

/// <summary>A map of a lock's keys with arrows from each press to the next, starting at the filled one. Best where no key is pressed twice.</summary>
/// <param name="Keys">The face's keys, or any places in the same arrangement; they are scaled to fit.</param>
public sealed record RouteClue(Rect Bounds, Code Code, IReadOnlyList<Rect> Keys) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        var stops = Arrangement.Fitted(Keys, Bounds);
        var radius = stops[0].ShortSide * .24f;
        foreach (var stop in stops)
            b.Ring(stop.Centre, radius, Ink, radius * .16f);
        b.Disc(stops[Code.Answer[0]].Centre, radius, Ink);
        foreach (
            var (from, to) in Code.Answer.Zip(Code.Answer.Skip(1), (from, to) => (stops[from].Centre, stops[to].Centre))
        )
        {
            if (from == to)
                throw new InvalidOperationException($"A route cannot show the same key of {Code.Name} twice running.");

            // Each arrow keeps to its own side, so that a way there and a way back are both seen.
            var step = Vector2.Normalize(to - from) * radius;
            var aside = new Vector2(step.Y, -step.X) * .3f;
            b.Line(from + step * 1.3f + aside, to - step * 1.8f + aside, Ink, radius * .2f);
            Arrowhead(b, to - step * 1.2f + aside, step, radius * .9f);
        }
    }
}
