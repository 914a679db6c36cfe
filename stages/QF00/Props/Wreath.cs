namespace Escape.Stages.QF00;

/// <summary>A ring of fir with one large ornament, so many quarter turns from the top.</summary>
sealed record Wreath(Prop Ornament, int Quarter = 0) : Prop(Festive.Square)
{
    public override void Draw(Brush b)
    {
        Vector2 At(float degrees) => Bounds.Centre + Festive.Towards(degrees) * 34;
        b.Ring(Bounds.Centre + new Vector2(2, 4), 34, Colour.Night.Faded(.25f), 24);
        for (var tuft = 0; tuft < 18; tuft++)
            Festive.Sprig(b, At(tuft * 20), 15, tuft);
        for (var berry = 0; berry < 12; berry++)
            b.Disc(At(berry * 30 + 15), 1.8f, Festive.Cream);
        var place = Rect.Around(At(Quarter * 90), 36);
        b.Plump(place, Festive.Icing);
        Ornament.At(place.Scale(.76f)).Draw(b);
    }
}
