using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A dove and one shape of the last lock, numbered with each turn at which that shape is pressed.</summary>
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

    public override void Draw(Brush b)
    {
        var code = XF00_Answers.Box00;
        int[] turns = [.. Enumerable.Range(0, code.Length).Where(turn => code.Answer[turn] == Shape)];
        var places = Bounds.Columns(turns.Length + 1);
        b.Draw(Dove.At(places[0].Scale(.9f)));
        foreach (var (turn, place) in turns.Zip(places.Skip(1)))
        {
            b.Draw(code.Solution[turn].Look.At(place));
            b.Text($"{turn + 1}", place.Square().At(.5f, .44f), place.ShortSide * .48f, Ivory);
        }
    }
}
