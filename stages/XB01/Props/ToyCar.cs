using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A red tin toy car seen from the side; one of its wheels may be missing, leaving its bare axle.</summary>
sealed record ToyCar() : Prop(new Rect(0, 0, 200, 110))
{
    public bool MissingWheel { get; init; }

    public static readonly Rect RearWheel = new(26, 62, 46, 46);
    public static readonly Rect FrontWheel = new(130, 62, 46, 46);

    public override void Draw(Brush b)
    {
        b.Slab(new(8, 40, 186, 44), Cranberry, 16, 3);
        b.Mould("M48 42 Q56 8 92 8 H120 Q142 8 152 42Z", Cranberry.Tone(-.1f), 3);
        b.Fill(new(66, 16, 34, 24), Frost, 4);
        b.Fill(new(106, 16, 34, 24), Frost, 4);
        b.Disc(new(186, 56), 6, Butter);
        Wheel(b, RearWheel);
        if (MissingWheel)
            b.Disc(FrontWheel.Centre, 7, Steel);
        else
            Wheel(b, FrontWheel);
    }

    public static void Wheel(Brush b, Rect r)
    {
        b.Disc(r.Centre, r.Width / 2, Soot);
        b.Disc(r.Centre, r.Width / 4.5f, Steel);
    }
}
