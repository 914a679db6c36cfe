/*
 * Paints the panel from back to front inside a clip: sky, mountain, snow, shore, sea, waves and
 * finally the grout, which has to come last to cross the whole picture. The frame is the dark
 * rectangle left showing round the inset panel.
 */
namespace Escape.Stages.XA00;

/// <summary>The bathing room's great painted tile panel: a snow-capped mountain over a blue sea, in a cedar frame.</summary>
sealed record TileMural(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Tiles across the panel, a positive number; it settles the rows as well, because the tiles
    /// are square.
    /// </summary>
    public int Columns { get; init; } = 8;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        b.Shadow(r.Move(unit, unit * 1.5f), unit * 2, .25f, 2);
        b.Fill(r, Bathhouse.DarkCedar, unit * .6f);
        var panel = r.Inset(unit * 2);
        using (b.Clip(panel))
        {
            b.Gradient(panel, [Bathhouse.Dusk, Bathhouse.Sky, Bathhouse.Foam], round: 0);
            var horizon = panel.Top + panel.Height * .62f;
            b.Polygon(
                Bathhouse.Mountain,
                new(panel.Left + panel.Width * .08f, horizon),
                new(panel.Left + panel.Width * .42f, panel.Top + panel.Height * .14f),
                new(panel.Left + panel.Width * .58f, panel.Top + panel.Height * .14f),
                new(panel.Left + panel.Width * .95f, horizon)
            );
            // The cap shares the summit's flat edge and ends at the slopes: 27% down, the left
            // slope stands at about .328 of the width and the cap's corner at .33.
            b.Polygon(
                Bathhouse.Foam,
                new(panel.Left + panel.Width * .33f, panel.Top + panel.Height * .27f),
                new(panel.Left + panel.Width * .42f, panel.Top + panel.Height * .14f),
                new(panel.Left + panel.Width * .58f, panel.Top + panel.Height * .14f),
                new(panel.Left + panel.Width * .67f, panel.Top + panel.Height * .27f),
                new(panel.Left + panel.Width * .6f, panel.Top + panel.Height * .24f),
                new(panel.Left + panel.Width * .53f, panel.Top + panel.Height * .29f),
                new(panel.Left + panel.Width * .46f, panel.Top + panel.Height * .24f),
                new(panel.Left + panel.Width * .4f, panel.Top + panel.Height * .29f)
            );
            // A low green shore at the mountain's foot, then the sea.
            b.Fill(Rect.Edges(panel.Left, horizon - unit * 3, panel.Right, horizon + unit), Bathhouse.Pine);
            // The sea covers the lowest part of the shore strip, so the two meet at the horizon
            // without a gap.
            b.Fill(Rect.Edges(panel.Left, horizon, panel.Right, panel.Bottom), Bathhouse.Sea);
            for (var row = 0; row < 4; row++)
            {
                var y = horizon + (panel.Bottom - horizon) * (.2f + row * .22f);
                var crest = unit * (2.2f + row * .6f);
                // Each stroke is two humps of 1.5 crests, so a step of 3 crests joins them into
                // one line. Odd rows start one crest further left to break up the pattern, and the
                // clip cuts off what overhangs.
                for (var x = panel.Left - crest * (row % 2); x < panel.Right; x += crest * 3)
                    b.Stroke(
                        $"M {x} {y} q {crest * .75f} {-crest} {crest * 1.5f} 0 q {crest * .75f} {-crest * .6f} {crest * 1.5f} 0",
                        Bathhouse.Foam.Faded(.85f),
                        unit * .7f
                    );
            }
            // Grout: the picture is painted over square tiles.
            var tile = panel.Width / Columns;
            for (var x = panel.Left + tile; x < panel.Right; x += tile)
                b.Line(new(x, panel.Top), new(x, panel.Bottom), Bathhouse.Grout.Faded(.55f), unit * .35f);
            // Rows are counted from the top by the tile's width, so the bottom row may be cut
            // short.
            for (var y = panel.Top + tile; y < panel.Bottom; y += tile)
                b.Line(new(panel.Left, y), new(panel.Right, y), Bathhouse.Grout.Faded(.55f), unit * .35f);
        }
    }
}
