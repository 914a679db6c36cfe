using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// An ivory mahjong tile with one, two or three green and red circles on its face: one large in the middle, two one
/// above the other, three across the face corner to corner, each as large as the face allows so that they count at a
/// glance.
/// </summary>
sealed record MahjongTile(int Circles) : Prop(new Rect(0, 0, 76, 100))
{
    public static readonly Colour Ivory = 0xf7f0de;

    /// <summary>Its face alone, as seen straight on, with no jade back showing below it.</summary>
    public bool Flat { get; init; }

    public override void Draw(Brush b)
    {
        using var shifted = b.Transform(Matrix3x2.CreateTranslation(0, Flat ? 5 : 0));
        if (!Flat)
            b.Slab(new(0, 4, 76, 96), Jade, 8, 3);
        b.Slab(new(0, 0, 76, 90), Ivory, 8, 2);
        (Vector2 Centre, float Radius)[] circles = Circles switch
        {
            1 => [(new(38, 45), 26)],
            2 => [(new(38, 24), 17), (new(38, 66), 17)],
            _ => [(new(21, 19), 14), (new(38, 45), 14), (new(55, 71), 14)],
        };
        foreach (var (i, (centre, radius)) in circles.Index())
        {
            var ink = i % 2 == 0 ? Jade : Cinnabar;
            b.Disc(centre, radius, ink, .2f);
            b.Disc(centre, radius * .5f, Ivory, .1f);
            b.Disc(centre, radius * .28f, ink, .1f);
        }
    }
}
