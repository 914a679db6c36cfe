namespace Escape.Stages.XH00;

/// <summary>A black telephone whose dial has a sticker by each of its eight digits.</summary>
sealed record Telephone(Code Code) : Prop(new Rect(0, 0, 130, 110))
{
    const int Digits = 8;

    public static readonly Rect Dial = Rect.Around(new(65, 68), 68);

    public bool HasStickers { get; init; } = true;

    /// <summary>A number whose digits' stickers spell the code.</summary>
    public string Number => string.Concat(Code.Answer.Select((choice, place) => choice + 1 + place % 2 * Digits / 2));

    public override void Draw(Brush b)
    {
        b.Mould("M40 22H90Q112 60 118 100Q118 110 108 110H22Q12 110 12 100Q18 60 40 22Z", Palette.Ink, 3);
        b.Mould("M2 30Q0 2 65 2Q130 2 128 30Q114 40 98 30L96 18H34L32 30Q16 40 2 30Z", Palette.Ink.Tone(.1f), 3);
        b.Knob(Dial.Centre, Dial.Width / 2, Palette.Paper);
        b.Knob(Dial.Centre, 7, Palette.Brass);
        var stickers = Code.ChoicesAt(0);
        for (var i = 0; i < Digits; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Digits);
            var outwards = new Vector2(sin, -cos);
            b.Line(Dial.Centre + outwards * 20, Dial.Centre + outwards * 22, Inn.Stone, .6f);
            b.Text($"{i + 1}", Dial.Centre + outwards * 15, 10, Palette.Ink);
            if (HasStickers)
                b.Draw(stickers[i % stickers.Count].Look.At(Rect.Around(Dial.Centre + outwards * 27, 11)));
        }
    }
}
