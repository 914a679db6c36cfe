/*
 * Paints a room in layers: the shell of wall, floor and ceiling goes down first, because the haze,
 * the two neon tubes and the two low glows are light laid over it.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A room of the diner: a checker floor, a tiled dado and neon round the ceiling.</summary>
sealed record DinerShell(Colour Wall, Colour Dado, Colour Glow) : Prop(Shot.Sheet)
{
    public override void Draw(Brush b)
    {
        var floor = new Tiling(0x2e2c44, TileStyle.Checker) { Second = 0xdcdde2, Scale = .92f };
        b.Draw(
            new IndoorShell(new Wallpaper(Wall, Wall.Tone(.05f), PaperStyle.Stripes), floor)
            {
                Ceiling = new Tiling(Midnight) { Second = Midnight },
                Wainscot = new Tiling(Dado, TileStyle.Subway) { Scale = .6f },
                WainscotHeight = 270,
                Trim = Chrome,
            }
        );
        b.Haze(new(-100, 150, 1480, 110), Glow.Faded(.3f), 60);
        b.Neon("M-158 -10L70 170H1210L1438 -10", Glow, 8);
        // The second tube is pink unless the glow is itself pink, when it turns cyan, so the two
        // tubes differ in colour.
        b.Neon("M-158 28L70 196H1210L1438 28", Glow == NeonPink ? NeonCyan : NeonPink, 5);
        b.Glow(new(220, 1330), 430, NeonPink.Faded(.22f));
        b.Glow(new(1060, 1330), 430, NeonCyan.Faded(.2f));
    }
}
