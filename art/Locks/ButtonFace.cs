/*
 * Paints the plate with dark lamp sockets and symbol keys, and supplies the lit lamps apart from
 * it as indicators hidden at rest. Painting and indicators both measure from Lamps, so a lit lamp
 * lands on its socket.
 */
namespace Escape.Art;

/// <summary>One key for each choice, under a row of lamps that count the presses.</summary>
public sealed record ButtonFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    public Colour KeyColour { get; init; } = Palette.Paper;

    /// <summary>
    /// Key i belongs to choice i of the code's first place, the order DrawPlate relies on when it
    /// zips keys with symbols.
    /// </summary>
    public override IReadOnlyList<Rect> Keys =>
        [.. Field.Part(0, .26f, 1, .72f).Columns(Code.ChoicesAt(0).Count, Unit * .06f).Select(cell => cell.Square())];

    public override IReadOnlyList<Indicator> Indicators =>
        [.. Lamps.Select(lamp => new Indicator(new Sketch(lamp, DrawLitLamp)) { Rest = Indicator.Hidden })];

    /// <summary>
    /// Each place takes .15 of Unit, so four take .6; a row that would outgrow the field gets
    /// narrower cells instead.
    /// </summary>
    Rect[] Lamps =>
        [
            .. Rect.Around(Field.At(.5f, .08f), Math.Min(Field.Width, Unit * .15f * Code.Length), Unit * .085f)
                .Columns(Code.Length)
                .Select(cell => cell.Square().Scale(.9f)),
        ];

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        // The socket is 1.15 times the lamp and the lit oval .92, so a dark rim stays visible
        // round it.
        foreach (var lamp in Lamps)
            b.Oval(lamp.Scale(1.15f), Palette.Ink.Tone(.08f), -.2f);
        foreach (var (key, symbol) in Keys.Zip(Code.ChoicesAt(0)))
        {
            DrawKey(b, key, KeyColour, key.Width * .3f);
            symbol.Look.At(key.Scale(.62f).Move(0, -key.Height * .03f)).Draw(b);
        }
    }

    static void DrawLitLamp(Brush b, Rect lamp)
    {
        b.Oval(lamp.Scale(.92f), 0xffd95c, .3f);
        b.Glow(lamp.Centre, lamp.Width * .66f, Colour.Day.Faded(.7f));
    }
}
