using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>
/// The meal ticket, blank until it is held over the coals; inked, the dumplings of the tea room and a line of writing
/// show on it in brown.
/// </summary>
sealed record HeatedPaper(bool Inked) : Prop(new Rect(0, 0, 150, 90))
{
    public override void Draw(Brush b)
    {
        b.Mould("M0 0 H150 V34 A11 11 0 0 0 150 56 V90 H0 V56 A11 11 0 0 0 0 34Z", 0xfffcf4, 1.5f);
        b.Rim(Bounds.Inset(7), Hinoki, 1.5f, 3);
        b.Draw(new Flame().At(new(116, 52, 22, 28)));
        if (!Inked)
            return;
        Colour ink = 0x8a5a2e;
        b.Line(new(18, 78), new(66, 12), ink, 3);
        foreach (var i in Enumerable.Range(0, 3))
            b.Disc(new(30 + 13 * i, 62 - 17 * i), 9.5f, ink.Faded(.8f), 0);
        b.Fill(new(76, 22, 54, 6), ink.Faded(.85f), 3);
        b.Fill(new(76, 36, 40, 6), ink.Faded(.85f), 3);
    }
}
