namespace Escape.Stages.QE00;

/// <summary>
/// A carp seen from the side, swimming to the left: a full body, a forked tail, a fin on its back and one beneath, an
/// eye, a gill line, rows of scales and a barbel at the mouth, all in two colours, so that it can be carved.
/// </summary>
sealed record Carp(Colour Body, Colour Lines) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M30 30 Q40 8 60 14 Q57 22 58 30 Z", Body, 1);
        b.Mould("M38 70 Q40 88 54 86 L55 70 Z", Body, 1);
        b.Mould("M70 46 L95 20 Q86 50 95 80 L70 54 Z", Body, 1.5f);
        b.Mould("M4 50 Q16 24 46 25 Q68 27 76 46 Q78 50 76 54 Q68 73 46 75 Q16 76 4 50 Z", Body, 2);
        foreach (var fin in new[] { "M38 24 Q44 16 52 16", "M44 75 L48 84", "M80 42 Q84 50 80 58" })
            b.Stroke(fin, Lines, 1.6f);
        b.Stroke("M76 46 L90 30 M76 54 L90 70", Lines, 1.4f);
        b.Stroke("M26 32 Q19 50 26 68", Lines, 2.2f);
        foreach (var x in new[] { 36f, 46f, 56f })
        foreach (var y in new[] { 38f, 50f, 62f })
            b.Stroke($"M{x} {y - 5} Q{x + 6} {y} {x} {y + 5}", Lines, 1.4f);
        b.Disc(new(15, 45), 4.5f, Lines, 0);
        b.Stroke("M5 52 Q9 54 12 52", Lines, 1.6f);
        b.Stroke("M8 54 Q5 62 11 66", Lines, 1.6f);
    }
}
