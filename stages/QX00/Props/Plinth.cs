using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A stone plinth with a granite cap and foot, for a lantern to stand on.</summary>
sealed record Plinth(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Flagstone, 4);
        b.Fill(r.Part(-.1f, 0, 1.2f, .12f), Granite, 4);
        b.Fill(r.Part(-.06f, .9f, 1.12f, .1f), Granite.Tone(-.15f), 3);
    }
}
