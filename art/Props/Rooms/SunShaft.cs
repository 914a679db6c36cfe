namespace Escape.Art;

/// <summary>Light that falls from a window (<paramref name="Bounds"/>) to four bright panes on the floor.</summary>
public sealed record SunShaft(Rect Bounds, Rect Patch) : Prop(Bounds)
{
    public Colour Colour { get; init; } = 0xffefb8;

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var patch = b.FloorCorners(Patch);
        for (var layer = 0; layer < 4; layer++)
        {
            var (from, to) = (layer * .09f, 1 - layer * .06f);
            b.Facet(Colour.Faded(.035f), Bounds.At(from, .2f), Bounds.At(to, .1f), Patch.At(to, 1), Patch.At(from, 1));
        }
        var chance = new Chance((int)Bounds.X);
        for (var mote = 0; mote < 24; mote++)
            b.Disc(
                Vector2.Lerp(chance.In(Bounds), chance.In(Patch), chance.Next()),
                chance.Next(1, 2.4f),
                Colour.Faded(.5f),
                0
            );
        var sheet = new Rect(0, 0, 100, 100);
        using var plane = b.OnPlane(sheet, patch);
        foreach (var pane in sheet.Grid(2, 2, 6))
            b.Fill(pane, Colour.Faded(.24f), 2, 0);
    }
}
