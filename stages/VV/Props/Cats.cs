using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>A white beckoning cat with one paw raised, told from its fellows by its bib's colour and the sign on its bell.</summary>
sealed record BeckoningCat(Colour Bib, Prop Sign) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(12, 118, 76, 10));
        b.Mould("M18 124 C10 90 16 64 50 62 C84 64 90 90 82 124Z", RiceWhite, 5);
        b.Plump(new(16, 14, 68, 58), RiceWhite);
        b.Shape("M20 30 L24 4 L40 20Z", RiceWhite, .2f);
        b.Shape("M80 30 L76 4 L60 20Z", RiceWhite, .2f);
        b.Shape("M24 26 L26 10 L36 20Z", Sakura, .1f);
        b.Shape("M76 26 L74 10 L64 20Z", Sakura, .1f);
        // The raised paw, beckoning beside the head.
        b.Plump(new(74, 36, 22, 34), RiceWhite);
        b.Disc(new(38, 40), 3.6f, Ink);
        b.Disc(new(62, 40), 3.6f, Ink);
        b.Disc(new(50, 50), 3, Vermilion);
        b.Mould("M22 70 Q50 88 78 70 L76 78 Q50 96 24 78Z", Bib, 2);
        b.Disc(new(50, 92), 12, Gold, .3f);
        Sign.At(Rect.Around(new(50, 92), 14)).Draw(b);
    }
}
