namespace Escape.Art;

/// <summary>A way to show a number without its digit.</summary>
public enum NumeralStyle
{
    /// <summary>Up to nine pips in a rounded square.</summary>
    Dice,

    /// <summary>Strokes in gates of five.</summary>
    Tally,

    /// <summary>From I to XII.</summary>
    Roman,

    /// <summary>A flower with that many petals.</summary>
    Petals,

    /// <summary>A pile of that many bars.</summary>
    Bars,
}

/// <summary>A number as pips, tally marks, petals, bars or a Roman numeral: a small thing.</summary>
public sealed record Numeral(int Value, NumeralStyle Style, Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    // For each number, the cells of a three by three grid that hold a pip.
    static readonly string[] Pips =
    [
        "",
        "4",
        "26",
        "246",
        "0268",
        "02468",
        "023568",
        "0234568",
        "01235678",
        "012345678",
    ];

    /// <summary>
    /// Tally marks in one line across wide bounds, each gate of five (four strokes and a bar across them) set well
    /// apart from the next and from the single strokes, so that a count cannot be read one more or less.
    /// </summary>
    public bool InLine { get; init; }

    static readonly string[] Romans = ["-", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    public override void Draw(Brush b)
    {
        switch (Style)
        {
            case NumeralStyle.Dice:
                b.Rim(Bounds.Inset(3), Colour, 5, 18);
                var cells = Bounds.Inset(12).Grid(3, 3);
                foreach (var cell in Pips[Value])
                    b.Disc(cells[cell - '0'].Centre, 9.5f, Colour);
                break;
            case NumeralStyle.Tally:
                DrawTally(b);
                break;
            case NumeralStyle.Roman:
                b.Text(Romans[Value], Bounds.Inset(4, 22), Colour);
                break;
            case NumeralStyle.Petals:
                for (var petal = 0; petal < Value; petal++)
                    using (b.Turn(360f * petal / Value, Bounds.Centre))
                        b.Oval(Rect.Around(new(50, 20), Math.Min(28, 150f / Value), 38), Colour);
                b.Plump(Bounds.Scale(.28f), Palette.Yellow);
                break;
            default:
                for (var bar = 0; bar < Value; bar++)
                    b.Fill(new(18, 92 - bar * 11, 64, 7.5f), Colour, 3);
                break;
        }
    }

    void DrawTally(Brush b)
    {
        if (InLine)
        {
            DrawTallyInLine(b);
            return;
        }
        for (var stroke = 0; stroke < Value; stroke++)
        {
            var gate = Value > 5 ? Bounds.Inset(10, 4).Rows(2, 12)[stroke / 5] : Bounds.Inset(10, 22);
            var across = .16f + stroke % 5 * .23f;
            if (stroke % 5 == 4)
                b.Line(gate.At(0, .8f), gate.At(1, .2f), Colour, 6);
            else
                b.Line(gate.At(across + .015f, 0), gate.At(across - .015f, 1), Colour, 6);
        }
    }

    void DrawTallyInLine(Brush b)
    {
        var band = Bounds.Inset(4, 12);
        var pitch = band.Height * .26f;
        var pen = band.Height * .09f;
        for (var stroke = 0; stroke < Value; stroke++)
        {
            var (gate, inGate) = (stroke / 5, stroke % 5);
            var first = band.Left + pitch * .6f + gate * pitch * 5.4f;
            if (inGate == 4)
                b.Line(
                    new(first - pitch * .5f, band.Top + band.Height * .8f),
                    new(first + pitch * 3.5f, band.Top + band.Height * .2f),
                    Colour,
                    pen
                );
            else
                b.Line(new(first + inGate * pitch, band.Top), new(first + inGate * pitch, band.Bottom), Colour, pen);
        }
    }
}
