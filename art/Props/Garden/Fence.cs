/*
 * Draws a run of fence as two rails crossed by upright pales, in one of four styles. Draw derives
 * a unit of thickness from the height, divides the width into bays and hands DrawPale the middle
 * share of each bay near the visible area. Rails go down first so that pales cross in front of
 * them; bamboo then gets its rails again on top.
 */
namespace Escape.Art;

public enum FenceStyle
{
    Picket,
    Boards,
    Bamboo,
    Iron,
}

/// <summary>A run of fence facing the player.</summary>
public sealed record Fence(Rect Bounds, Colour Colour, FenceStyle Style = FenceStyle.Picket) : Prop(Bounds)
{
    public bool Snowy { get; init; }

    public override void Draw(Brush b)
    {
        // Thickness stops growing at a height of 330, where the unit is 3.3, so a taller fence
        // gets longer pales but not stouter ones.
        var unit = Math.Min(Bounds.Height, 330) / 100;
        // Pitch is the width of a bay in units, and share is the part of it that the pale fills. A
        // picket fence 660 wide and 330 high has a pitch of 72.6, which gives 9 bays.
        var (pitch, share) = Style switch
        {
            FenceStyle.Picket => (22, .66f),
            FenceStyle.Boards => (20, .96f),
            FenceStyle.Bamboo => (9, .96f),
            _ => (14, .2f),
        };
        Rect[] rails =
        [
            .. new[] { .28f, .74f }.Select(down =>
                Bounds.Part(0, down, 1, 0) with
                {
                    Height = unit * (Style == FenceStyle.Iron ? 3 : 8),
                }
            ),
        ];
        b.Gradient(Bounds.Part(0, .99f, 1, .1f), [Colour.Night.Faded(.25f), Colour.Night.Faded(0)]);
        foreach (var rail in rails)
            b.Fill(rail, Colour.Tone(-.22f));
        foreach (
            var bay in Bounds
                .Columns(Math.Max(2, (int)(Bounds.Width / (unit * pitch))))
                .Where(bay => bay.Grow(unit * 5).Overlaps(b.Visible))
        )
            DrawPale(b, bay.Part((1 - share) / 2, 0, share, 1), unit);
        if (Style == FenceStyle.Bamboo)
            foreach (var rail in rails)
                b.Fill(rail, Colour.Tone(-.3f), unit * 4, .25f);
    }

    void DrawPale(Brush b, Rect r, float unit)
    {
        // Seeding from the pale's own position keeps its tint and details the same at each redraw,
        // whichever neighbours are skipped.
        var chance = new Chance((int)r.X);
        var paint = chance.Vary(Colour, .07f);
        if (Style == FenceStyle.Bamboo)
        {
            b.Gradient(r, [paint, paint.Tone(.25f), paint.Tone(-.25f)], across: true, unit * 2);
            for (var down = chance.Next(.05f, .25f); down < 1; down += .27f)
                b.Line(r.At(.1f, down), r.At(.9f, down), paint.Tone(-.3f), unit);
        }
        else if (Style == FenceStyle.Iron)
        {
            b.Fill(r, paint, unit);
            using var tip = b.Within(Rect.Around(r.At(.5f, 0), unit * 8, unit * 13));
            b.Shape("M50 0L100 65L50 100L0 65Z", Palette.Brass, .3f);
        }
        else
        {
            // The shoulder is a fraction of the pale's height: .09 for a picket 330 high, .045 at
            // 660, so the point keeps its size.
            var shoulder = unit * (Style == FenceStyle.Picket ? 9 : 2) / r.Height;
            b.Polygon(paint, r.At(0, 1), r.At(0, shoulder), r.At(.5f, 0), r.At(1, shoulder), r.At(1, 1));
            b.Grain(r.Part(0, .1f, 1, .9f), paint);
            b.Disc(r.At(.5f, .31f), unit * .9f, paint.Tone(-.45f));
            b.Disc(r.At(.5f, .77f), unit * .9f, paint.Tone(-.45f));
        }
        if (Snowy)
            b.Oval(Rect.Around(r.At(.5f, .01f), r.Width * 1.25f, unit * chance.Next(7, 10)), SnowCover.White);
    }
}
