using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A memo's drawing of a tray: its places in rings, and arrows from the first place of the route to the last.</summary>
sealed record TrayPlan(int Columns, int Rows, int[] Route) : Prop(new Rect(0, 0, 300, 250))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var tray = r.Part(0, 0, 1, .8f);
        var places = tray.Grid(Columns, Rows);
        b.Rim(tray, Lacquer, 6, 16);
        b.Chopsticks(r.Part(.15f, .88f, .7f, .08f));
        foreach (var place in places)
            b.Ring(place.Centre, 20, Bark, 3);
        b.Disc(places[Route[0]].Centre, 16, Scarlet);
        foreach (var (from, to) in Route.Zip(Route.Skip(1), (from, to) => (places[from].Centre, places[to].Centre)))
        {
            var step = Vector2.Normalize(to - from);
            var (tip, side) = (to - step * 24, new Vector2(-step.Y, step.X) * 10);
            b.Line(from + step * 27, tip - step * 12, Scarlet, 6);
            b.Polygon(Scarlet, tip, tip - step * 20 + side, tip - step * 20 - side);
        }
    }
}

/// <summary>A meal on a lacquer tray from above: in each place a dish of its size, with its course on it.</summary>
sealed record Meal(int Columns, int Rows, string[] Courses, int[] Sizes) : Prop(new Rect(0, 0, 340, 280))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Lacquer, 18, 3);
        b.Rim(r.Inset(7), Gold, 2, 13);
        foreach (var (i, place) in r.Part(.04f, .05f, .92f, .76f).Grid(Columns, Rows).Index())
            b.Draw(new SizedDish(Sizes[i], new Figure(Courses[i])).At(place.Scale(.96f)));
        b.Chopsticks(r.Part(.18f, .85f, .64f, .06f));
    }
}
