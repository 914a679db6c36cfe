using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>An ivory mahjong tile with one, two or three green and red circles on its face.</summary>
sealed record MahjongTile(int Circles) : Prop(new Rect(0, 0, 76, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 4, 76, 96), Jade, 8, 3);
        b.Slab(new(0, 0, 76, 90), 0xf7f0de, 8, 2);
        var rows = new Rect(10, 8, 56, 74).Rows(Circles);
        foreach (var (i, row) in rows.Index())
        {
            var centre = row.Centre;
            var radius = Math.Min(row.Height * .42f, 20);
            b.Disc(centre, radius, i % 2 == 0 ? Jade : Cinnabar, .2f);
            b.Disc(centre, radius * .55f, 0xf7f0de, .1f);
            b.Disc(centre, radius * .25f, i % 2 == 0 ? Jade : Cinnabar, .1f);
        }
    }
}
