using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The cloakroom's gilt-framed alcove: coats, a dress and hats on a rail and a shelf, its sign on top.</summary>
sealed record CoatAlcove(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Grow(8) with { Height = r.Height + 8 }, Gold, 14);
        b.Niche(r, .05f, Lilac);
        b.Line(r.At(0, .17f), r.At(1, .17f), Gold, 5);
        b.Figure("coat", r.Part(0, .16f, .58f, .3f));
        b.Figure("dress", r.Part(.44f, .16f, .56f, .28f));
        b.Fill(r.Part(0, .125f, 1, .015f), Ivory);
        b.Figure("top-hat", r.Part(.1f, .01f, .32f, .125f));
        b.Figure("womans-hat", r.Part(.52f, .01f, .36f, .135f));
        b.Draw(new RoomSign(r.OnTop(.5f, 150, 42).Move(0, -14), "CLOAK", 7));
    }
}
