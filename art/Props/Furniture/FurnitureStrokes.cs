namespace Escape.Art;

/// <summary>The shadows, hollows and swung doors that furniture has in common.</summary>
static class FurnitureStrokes
{
    /// <summary>The shade on the floor under a piece that reaches back by <paramref name="depth"/>.</summary>
    public static void ShadeUnder(this Brush b, Rect r, float depth, float strength = .4f)
    {
        var (left, right) = (b.Away(r.At(0, 1), depth), b.Away(r.At(1, 1), depth));
        var blur = Math.Min(10, r.ShortSide / 24);
        var patch = Rect.Edges((left.X + r.Left) / 2, left.Y, (right.X + r.Right) / 2 + blur, r.Bottom + blur * .6f);
        b.Shadow(patch, blur, strength);
    }

    /// <summary>The shadow of a flat thing on the wall or the table behind it.</summary>
    public static void ShadeBehind(this Brush b, Rect r, float lift, float round = 4) =>
        b.Shadow(r.Move(lift * .6f, lift), lift * .8f, .4f, round);

    /// <summary>A niche that is light enough to show off what stands in it.</summary>
    public static void Hollow(this Brush b, Rect r, float depth, Colour colour) => b.Niche(r, depth, colour.Tone(.12f));

    /// <summary>The inner face of a door opened to show a share of its width: beside its opening, or over it if below 0.</summary>
    public static void SwungDoor(
        this Brush b,
        Rect opening,
        bool hingedRight,
        float share,
        Colour colour,
        Action<Rect> face
    )
    {
        var hinge = hingedRight ? opening.Right : opening.Left;
        var reach = opening.Width * share * (hingedRight ? 1 : -1);
        var flare = Math.Min(.09f, opening.Width / 3200);
        Vector2 Free(float y) => new(hinge + reach, y + (y - b.Eye.Y) * flare);
        var (top, foot) = (Free(opening.Top), Free(opening.Bottom));
        using (b.OnPlane(opening, new(hinge, opening.Top), top, foot, new(hinge, opening.Bottom)))
        {
            face(opening);
            b.Gradient(opening, [Colour.Night.Faded(.35f), Colour.Night.Faded(.05f)], across: true);
        }
        var thickness = new Vector2(Math.Sign(reach) * opening.ShortSide / 28, 0);
        b.Polygon(colour.Tone(.25f), top, top + thickness, foot + thickness, foot);
    }

    /// <summary>Clear glass with two streaks of light.</summary>
    public static void Sheen(this Brush b, Rect r)
    {
        using var clip = b.Clip(r);
        using var within = b.Within(r);
        b.Fill(new(0, 0, 100, 100), ((Colour)0xcfe8f2).Faded(.14f), 0, 0);
        b.Shape("M34 0H58L0 70V41ZM66 0H72L0 87V80Z", Colour.Day.Faded(.15f), 0);
    }
}
