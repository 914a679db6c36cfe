/*
 * Draws a snow-covered eave of any size, back to front: shadow, tile strip, icicles with their
 * tile ends, then the snow cap that hides the strip's top edge.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>Tiled eaves under deep snow, hung with icicles.</summary>
sealed record SnowyRoof(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var eaves = Bounds.Part(0, .62f, 1, .38f);
        b.Shadow(eaves.Inset(20, 0).Move(0, 22), 14, .5f);
        b.Fill(eaves.Inset(8, 0), 0x474c60, 6);
        var chance = new Chance((int)Bounds.X, (int)Bounds.Y);
        // The number of tiles follows the width, rounded down: eaves 300 wide give 8 columns, each
        // with one icicle.
        foreach (var tile in eaves.Columns((int)(eaves.Width / 34)))
        {
            var root = tile.At(.5f, 1);
            b.Facet(
                0xdcecff,
                root - new Vector2(5, 0),
                root + new Vector2(5, 0),
                root + new Vector2(0, chance.Next(8, 42))
            );
            b.Disc(tile.At(.5f, .76f), 12, 0x646a80, .3f);
        }
        using var within = b.Within(Bounds, Bounds.Width, Bounds.Height);
        // Whole numbers keep the path text short; a height of 100 puts the snow's edge at 72.
        var (right, foot) = ((int)Bounds.Width, (int)(Bounds.Height * .72f));
        b.Mould(
            $"M0 {foot}Q10 10 70 4Q{right / 2} -8 {right - 70} 4Q{right - 10} 10 {right} {foot}Q{right * 3 / 4} {foot + 14} {right / 2} {foot}T0 {foot}Z",
            Snow,
            9
        );
    }
}
