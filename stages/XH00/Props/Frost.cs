using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>Ice or mist too thick to see a lock through.</summary>
sealed record Frost(Rect Bounds, bool HasIcicles) : Prop(Bounds)
{
    static readonly Prop Ice = new Sketch(
        new(0, 0, 100, 100),
        (b, _) =>
            b.Mould(
                "M-4 6L20 -6L74 -4L104 4V92L96 128L88 98L76 116L68 98L52 136L42 98L28 118L20 98L6 126L-4 92Z",
                IceBlue,
                4
            )
    );

    public override void Draw(Brush b)
    {
        if (HasIcicles)
        {
            // The ice stands out from the door and throws its own jagged shadow on the paper behind it.
            b.DrawLying(Ice.At(Bounds));
            using var gleaming = b.Within(Bounds);
            b.Gleam("M10 44L34 10M16 62L52 12M66 84L90 50", 3);
            return;
        }
        using var within = b.Within(Bounds);
        b.Slab(new(0, 0, 100, 100), 0xd9e6ea, 3, -2);
        b.Haze(new(18, 18, 64, 60), Snow, 8);
        b.Stroke("M18 14V44M40 50V82M66 10V30M84 40V74", 0xb4cad4, 1.6f);
        b.Gleam("M8 30L26 8", 2);
    }
}
