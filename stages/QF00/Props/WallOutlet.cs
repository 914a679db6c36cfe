using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>A cream wall socket with its two slots, on a plate that reaches to its left.</summary>
sealed record WallOutlet(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Inset(-12, 0).Move(-12, 0), Cream, 8, 3);
        using var sheet = b.Within(r, 56, 70);
        b.Disc(new(24, 35), 22, Cream.Tone(-.15f), -.1f);
        b.Stroke("M16 27 V43 M32 27 V43", Palette.Ink, 5);
    }
}
