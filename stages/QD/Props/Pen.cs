using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A navy fountain pen, lying level, with a gilt clover on the end of its cap.</summary>
sealed record FountainPen() : Prop(new Rect(0, 0, 200, 40))
{
    public override void Draw(Brush b)
    {
        b.Mould("M200 20L176 10L164 14V26L176 30Z", Palette.Brass);
        b.Slab(new(24, 9, 144, 22), Navy, 8);
        b.Slab(new(84, 8, 8, 24), Palette.Brass, 2);
        b.Tubing("M34 8H76", Palette.Brass, 4);
        using var gilt = b.Silhouette(Palette.Brass);
        Clover.At(new(-4, 0, 40, 40)).Draw(b);
    }
}

/// <summary>The pen seen end on: its gilt clover stands out of the navy cap within a gilt band.</summary>
sealed record PenCapEnd() : Prop(StageSet.Square)
{
    public override void Draw(Brush b)
    {
        // The keyhole is the same clover cut dark into brass, and drawn as the keyhole was, the pen's end read as a
        // second lock.
        var r = Bounds;
        b.Knob(r.Centre, 47, Palette.Brass);
        b.Disc(r.Centre, 40, Navy, -.25f);
        // At the size of the keyhole's clover, beside the plate's.
        using var fitted = b.Transform(Matrix3x2.CreateScale(.72f, r.Centre));
        using (b.Transform(Matrix3x2.CreateTranslation(2.5f, 5)))
            b.Shape(CloverOutline, Colour.Night.Faded(.45f), 0);
        b.Mould(CloverOutline, Palette.Brass, 6);
        b.Gleam("M26 35Q28 26 36 24", 3.5f);
    }
}

/// <summary>The shadow on the door of a pen that hangs straight down from a keyhole.</summary>
sealed record PenShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Haze(Rect.Edges(r.MidX - 4, r.Y + 22, r.MidX + 12, r.Bottom + 6), Colour.Night.Faded(.45f), 5, 6);
    }
}
