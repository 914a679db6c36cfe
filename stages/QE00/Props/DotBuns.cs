namespace Escape.Stages.QE00;

/// <summary>Buns laid in a row from left to right, each stamped with as many red dots as its digit of the code.</summary>
sealed record DotBuns(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, value) in Bounds.Columns(Code.Length, Bounds.Width * .04f).Zip(Code.Answer))
            b.Draw(new Bun(value).At(place.Fit(new(100, 80))));
    }
}
