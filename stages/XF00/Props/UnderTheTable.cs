using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>
/// Under the cake table, seen from the floor: the cloth hangs at the back over the hall's floor, and the table's legs
/// stand far apart.
/// </summary>
sealed record UnderTable(Rect Bounds, Material Floor) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Ivory.Tone(-.3f));
        foreach (var fold in r.Part(0, 0, 1, .5f).Columns(12))
            b.Gradient(fold, [Ivory.Tone(-.35f), Ivory.Tone(-.1f), Ivory.Tone(-.35f)], across: true);
        Floor.Cover(b, r.Part(0, .5f, 1, .5f));
        b.Gradient(r.Part(0, .5f, 1, .22f), [Colour.Night.Faded(.45f), Colour.Night.Faded(0)]);
        foreach (var x in new[] { 430f, 850f })
        {
            b.ContactShadow(new(x - 22, 742, 44, 20));
            b.Slab(new(x - 9, 120, 18, 632), Gold.Tone(-.2f), 4, 1);
        }
    }
}

/// <summary>The table's top seen from under it, its gilt rim along the foot.</summary>
sealed record TableUnderside(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(new(r.X - 20, r.Y - 20, r.Width + 40, r.Height + 20), Ivory.Tone(-.2f), 6, 3);
        b.Fill(r.Part(0, .86f, 1, .14f), Gold.Tone(-.2f));
    }
}

/// <summary>The cloth's two sides, parted where the player looks in under the table.</summary>
sealed record ClothDrapes(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.BothSides(
            Bounds.MidX,
            () =>
            {
                b.Shape("M0 0 H660 Q420 420 130 900 L100 1500 H0Z", Ivory, .1f);
                b.Stroke("M480 0 Q330 420 90 880 M280 0 Q210 420 50 860", Blush, 10);
            }
        );
}
