/*
 * Draws a doll on a sheet of 100 by 120, which callers scale to its place. Draw paints the robe
 * and collars, then DrawHead, then DrawRegalia, so that what a doll wears or holds lies over the
 * rest. Rank picks the regalia, and for the empress also long hair. Crest matters to attendants
 * alone.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A seated festival doll in layered robes.</summary>
sealed record HinaDoll(Colour Robe, HinaDoll.Ranks Rank) : Prop(new Rect(0, 0, 100, 120))
{
    public enum Ranks
    {
        Attendant,
        Emperor,
        Empress,
    }

    public static readonly HinaDoll Empress = new(0xf0668c, Ranks.Empress);
    public static readonly HinaDoll Emperor = new(0x5b57a6, Ranks.Emperor);

    /// <summary>Shown on a drum that an attendant holds.</summary>
    public Prop? Crest { get; init; }

    public override void Draw(Brush b)
    {
        // The long hair goes first, since the robe must cover its ends and the face must lie on
        // top of it.
        if (Rank == Ranks.Empress)
            b.Shape("M50 14 C20 14 18 44 24 72 H76 C82 44 80 14 50 14Z", Lacquer);
        b.Mould("M50 52 C22 54 8 84 1 112 Q0 120 12 120 H88 Q100 120 99 112 C92 84 78 54 50 52Z", Robe, 4);
        // The three collars are nested, each smaller than the one before, so this order leaves a
        // border of each in view.
        b.Shape("M31 57 L50 86 L69 57 Q50 50 31 57Z", Gold);
        b.Shape("M36 56 L50 78 L64 56Z", Scarlet);
        b.Shape("M41 56 L50 71 L59 56Z", Cream);
        b.BothSides(
            50,
            () =>
            {
                b.Stroke("M38 94 Q30 106 32 118", Gold, 3);
                b.Stroke("M42 95 Q35 106 37 118", Cream, 2.5f);
                // Strokes .1 long but 4.5 wide come out as dots, a pattern on the robe that
                // BothSides mirrors about x = 50.
                b.Stroke("M22 82 h.1 M14 104 h.1 M23 111 h.1 M26 95 h.1", Robe.Tone(.6f), 4.5f);
            }
        );
        DrawHead(b);
        DrawRegalia(b);
    }

    static void DrawHead(Brush b)
    {
        b.Plump(new(29, 19, 42, 42), 0xfff1e2);
        b.Shape("M28 44 C22 8 78 8 72 44 Q66 30 50 28 Q34 30 28 44Z", Lacquer, .2f);
        b.BothSides(
            50,
            () =>
            {
                b.Stroke("M38 43 Q42 46 46 43", Lacquer, 1.6f);
                b.Oval(new(34, 47, 8, 5), Petal.Faded(.6f), 0);
            }
        );
        b.Oval(new(47.5f, 52, 5, 3.2f), Scarlet, 0);
    }

    /// <summary>
    /// Runs last because headgear overlaps the hair, and the sceptre, fan or drum overlaps the
    /// robe.
    /// </summary>
    void DrawRegalia(Brush b)
    {
        switch (Rank)
        {
            case Ranks.Emperor:
                b.Shape("M40 20 Q40 8 47 9 V0 H54 V9 Q60 8 60 20Z", Lacquer, .2f);
                b.Slab(new(46, 70, 8, 30), Hinoki, 4, 1);
                break;
            case Ranks.Empress:
                b.Mould("M38 20 L33 5 L44 11 L50 0 L56 11 L67 5 L62 20Z", Gold, 1);
                b.Mould("M50 104 L27 84 Q50 64 73 84Z", Gold, 1);
                b.Draw(new Blossom(Cream).At(new(42, 78, 16, 16)));
                break;
            default:
                b.Disc(new(50, 14), 8, Lacquer, .2f);
                // Without a crest the attendant has empty hands: the drum is left out too, not
                // drawn blank.
                if (Crest is null)
                    break;
                // A drum as wide as the lap, so that its crest reads as the very shape on the lock from across the room.
                b.Knob(new(50, 92), 27, Cream);
                // The crest is 42 wide on a drum 54 across, which leaves a cream margin of 6 at
                // either side.
                b.Draw(Crest.At(Rect.Around(new(50, 92), 42)));
                break;
        }
    }
}
