/*
 * Builds SVG outlines, the star and the regular polygons both by walking round a rectangle's
 * centre in Radial.
 */
namespace Escape.Art;

/// <summary>Path data that several small things share.</summary>
static class Outlines
{
    /// <summary>A heart on a sheet of 100 by 100.</summary>
    public const string Heart = "M50 96 C-34 40 14 -22 50 22 C86 -22 134 40 50 96Z";

    /// <summary>
    /// Ten corners alternate between full and half reach, which makes five points.
    /// </summary>
    public static string Star(Rect r) => Radial(r, 10, corner => corner % 2 == 0 ? 1 : .5f);

    public static string Regular(Rect r, int sides) => Radial(r, sides, _ => 1);

    static string Radial(Rect r, int corners, Func<int, float> reach)
    {
        string Corner(int i)
        {
            // Corner 0 is at the top and the rest follow clockwise. Four sides on a 100 square
            // give (50, 0), (100, 50), (50, 100) and (0, 50).
            var (sin, cos) = float.SinCos(float.Tau * i / corners);
            var point = r.Centre + new Vector2(sin, -cos) * r.Size / 2 * reach(i);
            // A culture with decimal commas would otherwise break the path data.
            return FormattableString.Invariant($"{point.X:F2} {point.Y:F2}");
        }
        return "M" + string.Join(" L", Enumerable.Range(0, corners).Select(Corner)) + "Z";
    }
}
