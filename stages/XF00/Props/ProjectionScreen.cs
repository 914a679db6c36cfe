using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A pale screen hung on the hall's wall between gilt rails.</summary>
sealed record ProjectionScreen(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(6, 8), 8);
        b.Fill(r, Pearl, 2, .04f);
        b.Slab(r.OnTop(.5f, r.Width + 30, 20), Gold, 10);
        b.Slab(r.OnFloor(.5f, r.Width + 10, 10), Gold, 5);
    }
}
