using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A picture in neon tubes on the wall, its paths given on a sheet of 100 by 100, glowing in its first colour.</summary>
sealed record NeonPicture(Rect Bounds, params (string Path, Colour Colour)[] Tubes) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Glow(r.Centre, r.Width * .8f, Tubes[0].Colour.Faded(.3f));
        using var sheet = b.Within(r);
        foreach (var (path, colour) in Tubes)
            b.Neon(path, colour, 3.4f);
    }
}
