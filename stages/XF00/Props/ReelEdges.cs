using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A dial lock's drums as they are seen from further off: only their ribbed edges, and no letter.</summary>
sealed record ReelEdges(Rect Bounds, IReadOnlyList<Rect> Keys) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var key in Keys)
        {
            var drum = key.Scale(.84f);
            b.Slab(drum, Ivory.Tone(-.05f), drum.Width * .18f, 1);
            for (var rib = 1; rib < 6; rib++)
            {
                var y = drum.Top + drum.Height * rib / 6;
                b.Line(new(drum.Left + 2, y), new(drum.Right - 2, y), Ivory.Tone(-.3f), drum.Height * .03f);
            }
            b.Gleam(FormattableString.Invariant($"M{drum.Left + 4} {drum.Top + 6} V{drum.Bottom - 6}"), 2);
        }
    }
}
