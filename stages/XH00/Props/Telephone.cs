namespace Escape.Stages.XH00;

/// <summary>A black rotary telephone whose dial has a sticker by each of its eight finger holes.</summary>
sealed record Telephone(Code Code) : Prop(new Rect(0, 0, 130, 110))
{
    const int Digits = 8;
    const float HoleReach = 20;
    const float HoleRadius = 6.5f;

    public static readonly Rect Dial = Rect.Around(new(65, 68), 68);

    public bool HasStickers { get; init; } = true;

    /// <summary>A number whose digits' stickers spell the code.</summary>
    public string Number => string.Concat(Code.Answer.Select((choice, place) => choice + 1 + place % 2 * Digits / 2));

    public override void Draw(Brush b)
    {
        b.Mould("M40 22H90Q112 60 118 100Q118 110 108 110H22Q12 110 12 100Q18 60 40 22Z", Palette.Ink, 3);
        b.Mould("M2 30Q0 2 65 2Q130 2 128 30Q114 40 98 30L96 18H34L32 30Q16 40 2 30Z", Palette.Ink.Tone(.1f), 3);
        b.Gleam("M12 12Q40 5 70 5", 2);
        var centre = Dial.Centre;
        b.Knob(centre, Dial.Width / 2, Palette.Paper);
        // The finger wheel: a dark ring with a hole over each digit, and a steel stop where a turn ends.
        b.Knob(centre, HoleReach + HoleRadius + 2.5f, Palette.Ink.Tone(.22f));
        var stickers = Code.ChoicesAt(0);
        for (var i = 0; i < Digits; i++)
        {
            var outwards = Outwards(i);
            var hole = centre + outwards * HoleReach;
            b.Disc(hole, HoleRadius, Palette.Paper.Tone(-.08f));
            b.Text($"{i + 1}", hole, 9, Palette.Ink);
            if (HasStickers)
                b.Draw(stickers[i % stickers.Count].Look.At(Rect.Around(centre + outwards * 31, 8)));
        }
        b.Knob(centre, 9, Palette.Paper);
        b.Ring(centre, 9, Palette.Ink.Faded(.3f), 1);
        var stop = Outwards(Digits - .5f);
        b.Line(centre + stop * 22, centre + stop * 33, Palette.Steel, 3.5f);
    }

    /// <summary>The direction of a digit's hole from the dial's centre, the first at the top and the rest clockwise.</summary>
    static Vector2 Outwards(float digit)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * digit / Digits);
        return new(sin, -cos);
    }
}
