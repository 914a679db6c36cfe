using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// The sticker on the telephone: a round clock and then a square one, each with its three hands' colours in order,
/// red, blue and green, one dot for each digit of the number.
/// </summary>
sealed record HandsSticker(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Chalk, 6, .01f);
        var halves = r.Inset(r.Width * .04f).Columns(2, r.Width * .05f);
        for (var side = 0; side < 2; side++)
        {
            var half = halves[side];
            var icon = half.Part(0, 0, 1, .48f).Square().Scale(.86f);
            if (side == 0)
            {
                b.Disc(icon.Centre, icon.Width / 2, Graphite);
                b.Disc(icon.Centre, icon.Width * .4f, Chalk);
            }
            else
            {
                b.Fill(icon, Walnut, 6);
                b.Fill(icon.Scale(.8f), Chalk, 3);
            }
            var dots = half.Part(0, .56f, 1, .4f).Columns(3, half.Width * .04f);
            for (var i = 0; i < 3; i++)
                b.Disc(dots[i].Centre, Math.Min(dots[i].Width, dots[i].Height) * .4f, HandedClock.Hands[i]);
        }
    }
}
