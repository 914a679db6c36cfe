/*
 * Paints a whole room outwards from its back wall. Draw lays the back wall flat, then uses the
 * same wall drawing on a sheet put into perspective for each side, and DrawLevel for floor,
 * ceiling and attic slopes. Each surface is drawn in plain flat coordinates and the brush's plane
 * does the foreshortening. Later surfaces cover earlier ones, so the slopes must follow the walls
 * and ceiling.
 */
namespace Escape.Art;

/// <summary>An empty room in perspective: the first prop of an indoor view.</summary>
public sealed record IndoorShell(Material Wall, Material Floor) : Prop(new Rect(0, 0, 1280, 1500))
{
    /// <summary>How far walls, floor and ceiling come towards the player, as a depth and as a length of material.</summary>
    const float Reach = -1.7f;
    /// <summary>
    /// Side walls and levels are laid on sheets this long, so a larger value squeezes more of the
    /// material's pattern into the same depth.
    /// </summary>
    const float Run = 1100;

    /// <summary>
    /// The other surfaces start from this rectangle's corners, so changing it reshapes the entire
    /// room.
    /// </summary>
    public Rect BackWall { get; init; } = Rect.Edges(70, 170, 1210, 1100);
    public Material Ceiling { get; init; } = new Plaster(0xeadfcb);
    public Material? Wainscot { get; init; }
    public float WainscotHeight { get; init; } = 320;

    /// <summary>The colour of the skirting, the cornice and the wainscot's rail.</summary>
    public Colour Trim { get; init; } = Palette.Paper;
    public bool Skirting { get; init; } = true;
    public bool Cornice { get; init; }

    /// <summary>The colour of ceiling beams, or of an attic's rafters.</summary>
    public Colour? Beams { get; init; }

    /// <summary>The colour of corner posts and a head rail, as in a Japanese or half-timbered room.</summary>
    public Colour? Posts { get; init; }

    /// <summary>The ceiling slopes down over both upper corners.</summary>
    public bool Attic { get; init; }

    public override void Draw(Brush b)
    {
        var w = BackWall;
        Vector2 Near(Vector2 point) => b.Away(point, Reach);
        // Lists the far edge first, then the near corners back round to the start. DrawLevel
        // relies on this: it measures its width between the first two.
        Vector2[] From(Vector2 one, Vector2 other) => [one, other, Near(other), Near(one)];
        b.Fill(b.Visible, Wall.Colour.Tone(-.3f), 0, 0);
        DrawWall(b, w);
        // Side 0 is the left wall and 1 the right; the unequal shades make the light seem to come
        // from one side.
        foreach (var (side, shade) in new[] { (0, .2f), (1, .1f) })
        {
            // The sheet is as tall as the back wall, so rails and skirting meet at the corners.
            // Its x runs from 0 at the back corner towards the player on both sides.
            var (top, foot, sheet) = (w.At(side, 0), w.At(side, 1), new Rect(0, 0, Run, w.Height));
            using var plane = b.OnPlane(sheet, top, Near(top), Near(foot), foot);
            DrawWall(b, sheet);
            Shade(b, sheet, shade);
        }
        DrawLevel(b, Floor, From(w.At(0, 1), w.At(1, 1)), 0);
        DrawLevel(b, Ceiling, From(w.At(0, 0), w.At(1, 0)), .14f, Beams);
        if (!Attic)
            return;
        // Each slope's far edge cuts off an upper corner of the back wall. With the default wall,
        // the left one runs from about (70, 561) to (458, 170).
        DrawLevel(b, Ceiling, From(w.At(0, .42f), w.At(.34f, 0)), .24f, Beams);
        DrawLevel(b, Ceiling, From(w.At(.66f, 0), w.At(1, .42f)), .1f, Beams);
    }

    static void Shade(Brush b, Rect r, float strength) => b.Fill(r, Colour.Night.Faded(strength), 0, 0);

    /// <summary>
    /// The middle stop is .3 of the stronger end, so darkness drops off quickly: .3 to 0 passes
    /// through .09.
    /// </summary>
    static void Occlude(Brush b, Rect r, float from, float to, bool across = false) =>
        b.Gradient(
            r,
            [Colour.Night.Faded(from), Colour.Night.Faded(Math.Max(from, to) * .3f), Colour.Night.Faded(to)],
            across
        );

    static void Moulding(Brush b, Rect r, Colour colour)
    {
        // A shadow 12 deep, starting at the moulding's lower edge and so falling on the wall
        // beneath it.
        Occlude(b, r.Move(0, r.Height) with { Height = 12 }, .25f, 0);
        b.Fill(r, colour);
        b.Fill(r.Part(0, 0, 1, .1f), colour.Tone(.35f), 0, 0);
        b.Fill(r.Part(0, .26f, 1, .07f), colour.Tone(-.18f), 0, 0);
    }

    void DrawLevel(Brush b, Material material, Vector2[] corners, float shade, Colour? beams = null)
    {
        // The width is the true length of the far edge, so a narrow slope shows less of the
        // material instead of a squeezed copy.
        var sheet = new Rect(0, 0, Vector2.Distance(corners[0], corners[1]), Run);
        using var plane = b.OnPlane(sheet, corners);
        material.Cover(b, sheet);
        if (beams is { } wood)
            foreach (var bay in sheet.Rows(5))
            {
                // A bay is 220 deep, so its beam starts at 79. The shadow darkens towards the beam
                // and runs to 90, tucking its end under the wood.
                Occlude(b, bay with { Height = 90 }, 0, .35f);
                b.Fill(bay.Part(0, .36f, 1, .24f), wood.Tone(-.22f), 0, 0);
                b.Fill(bay.Part(0, .59f, 1, .28f), wood.Tone(.08f), 0, 0);
                b.Grain(bay.Part(0, .36f, 1, .5f), wood);
            }
        if (shade > 0)
            Shade(b, sheet, shade);
        // The sheet's top is the far edge, so this darkens the angle where the level meets the
        // back wall.
        Occlude(b, sheet with { Height = 170 }, .3f, 0);
        OccludeSides(b, sheet);
    }

    static void OccludeSides(Brush b, Rect r)
    {
        const float Breadth = 90;
        Occlude(b, r with { Width = Breadth }, .2f, 0, across: true);
        Occlude(b, r with { X = r.Right - Breadth, Width = Breadth }, 0, .2f, across: true);
    }

    void DrawWall(Brush b, Rect r)
    {
        Rect Band(float top, float height) => new(r.Left, top, r.Width, height);
        // One unit over on each side, so that neighbouring surfaces overlap at the corners.
        using var clip = b.Clip(r.Grow(1));
        Wall.Cover(b, r.Grow(1));
        if (Wainscot is not null)
        {
            Wainscot.Cover(b, Band(r.Bottom - WainscotHeight, WainscotHeight));
            // The rail starts 18 above the wainscot and is 22 high, so it covers the joint by 4.
            Moulding(b, Band(r.Bottom - WainscotHeight - 18, 22), Trim);
        }
        // Ends one unit below the wall, right at the clip's edge, so the moulding's own shadow is
        // cut away.
        if (Skirting)
            Moulding(b, Band(r.Bottom - 42, 43), Trim);
        if (Cornice)
            Moulding(b, Band(r.Top, 40), Trim);
        if (Posts is { } wood)
        {
            Moulding(b, Band(r.Top + 150, 34), wood);
            foreach (var post in new[] { r with { Width = 38 }, r with { X = r.Right - 38, Width = 38 } })
            {
                b.Fill(post, wood);
                b.Grain(post, wood);
            }
        }
        // The shading follows the trim and posts so that it darkens them along with the wall.
        Occlude(b, Band(r.Top, 190), .28f, 0);
        Occlude(b, Band(r.Bottom - 130, 130), 0, .14f);
        OccludeSides(b, r);
    }
}
