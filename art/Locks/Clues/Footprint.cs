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
    /// <summary>A bare foot's print in place of a sole and heel: a row of toes ahead of a sole that narrows to the
    /// heel, so that no one can take the print to walk the other way.</summary>
    public bool Toes { get; init; }

    public override void Draw(Brush b)
    {
        switch (Track)
        {
            case Track.Shoe when Toes:
                b.Shape("M50 30C72 28 78 50 70 68C64 82 66 98 50 98C34 98 34 84 35 72C26 52 30 32 50 30Z", Colour);
                b.Oval(new(27, 4, 19, 23), Colour);
                b.Disc(new(55, 12), 6.5f, Colour);
                b.Disc(new(67, 15), 5.5f, Colour);
                b.Disc(new(76, 21), 4.8f, Colour);
                b.Disc(new(83, 29), 4.2f, Colour);
                break;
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
