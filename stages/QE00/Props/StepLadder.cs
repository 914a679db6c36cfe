using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A wooden ladder up to a high shelf, with one rung missing: a plank laid there, nailed, mends it.</summary>
sealed record StepLadder(Rect Bounds) : Prop(Bounds)
{
    public enum Mends
    {
        Broken,
        PlankLaid,
        NailIn,
        Mended,
    }

    public const int Rungs = 7;
    public const int Gap = 2;

    public Mends Mend { get; init; }

    public Rect Rung(int i) => Bounds.Part(.08f, .1f + i * (.84f / Rungs), .84f, .045f);

    public Rect GapPlace => Rung(Gap).Grow(14);
    public Rect NailPlace => Rect.Around(Rung(Gap).At(.12f, .5f), 26, 120);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .96f, 1, .04f));
        for (var i = 0; i < Rungs; i++)
        {
            if (i == Gap && Mend == Mends.Broken)
            {
                // The stubs of the broken rung.
                b.Fill(Rung(i).Part(0, 0, .12f, 1), Bamboo.Tone(-.2f), 3);
                b.Fill(Rung(i).Part(.88f, 0, .12f, 1), Bamboo.Tone(-.2f), 3);
                continue;
            }
            var plank = i == Gap;
            b.Slab(Rung(i), plank ? Bamboo.Tone(-.05f) : Teak.Tone(.15f), 4, 3);
        }
        b.Slab(r.Part(0, 0, .08f, 1), Teak, 4, 4);
        b.Slab(r.Part(.92f, 0, .08f, 1), Teak, 4, 4);
        if (Mend == Mends.PlankLaid)
        {
            // The loose plank has a hole bored for its nail, and a nail's outline drawn over it in chalk.
            var hole = Rung(Gap).At(.12f, .5f);
            b.Disc(hole, 7, DarkTeak, 0);
            var chalk = Cream.Faded(.8f);
            b.Rim(Rect.Around(hole - new Vector2(0, 44), 10, 88), chalk, 3, 3);
            b.Rim(Rect.Around(hole - new Vector2(0, 92), 30, 10), chalk, 3, 4);
        }
        if (Mend >= Mends.NailIn)
        {
            var head = Rung(Gap).At(.12f, .5f);
            b.Disc(head, 8, Palette.Steel, .4f);
            if (Mend == Mends.NailIn)
                b.Draw(new Nail().At(Rect.Around(head - new Vector2(0, 40), 24, 100)));
        }
    }
}
