namespace Escape.Art;

/// <summary>Who left a <see cref="Footprint"/>.</summary>
public enum Track
{
    Shoe,
    Paw,
    Bird,
}

/// <summary>A print that points upwards: a small thing.</summary>
public sealed record Footprint(Track Track, Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        switch (Track)
        {
            case Track.Shoe:
                b.Shape("M50 2C72 2 76 34 67 62H35C24 36 30 2 50 2ZM35 70H66C70 106 32 106 35 70Z", Colour);
                break;
            case Track.Paw:
                b.Shape("M50 48C66 48 70 62 79 72C88 92 66 96 50 90C34 96 12 92 21 72C30 62 34 48 50 48Z", Colour);
                foreach (var turn in (float[])[-54, -18, 18, 54])
                    using (b.Turn(turn, new(50, 68)))
                        b.Oval(new(39, 7, 22, 31), Colour);
                break;
            default:
                b.Stroke("M50 94V8M50 68L16 26M50 68L84 26", Colour, 9);
                break;
        }
    }
}
