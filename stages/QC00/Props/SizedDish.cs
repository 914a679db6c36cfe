using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A lacquer dish from above, in one of three sizes from 0 up.</summary>
sealed record SizedDish(int Size, Prop? Food = null) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var dish = Bounds.Scale(.4f + Size * .3f);
        b.Knob(dish.Centre, dish.Width / 2, Scarlet);
        b.Ring(dish.Centre, dish.Width * .46f, Gold, 1.5f);
        b.Disc(dish.Centre, dish.Width * .38f, Scarlet.Tone(.15f), -.25f);
        Food?.At(dish.Scale(.58f)).Draw(b);
    }
}
