using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>An empty saucer on the cloth, and behind it a little brass sign on a stem with a round foot that asks for a
/// cup.</summary>
sealed record SaucerSign(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Part(.2f, 0, .6f, .56f), Palette.Brass, 6);
        b.Line(r.At(.5f, .55f), r.At(.5f, .84f), Palette.Brass.Tone(-.2f), 6);
        b.Oval(r.Part(.36f, .8f, .28f, .07f), Palette.Brass, -.1f);
        b.Figure("hot-beverage", r.Part(.27f, .05f, .46f, .46f));
        b.Plump(r.Part(0, .8f, 1, .16f), Palette.Paper);
        b.Oval(r.Part(.28f, .84f, .44f, .07f), Cream, -.2f);
    }
}
