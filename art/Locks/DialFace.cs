/*
 * Derives one key for each place of the code, and takes both the choice pictures and the painted
 * drums from those same rectangles, so that they stay in line. The pictures keep the order of the
 * place's choices.
 */
namespace Escape.Art;

/// <summary>A row of dials, each showing one of its choices and turned by a tap.</summary>
public sealed record DialFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    /// <summary>A small picture over each dial, saying what it stands for.</summary>
    public IReadOnlyList<Prop>? Labels { get; init; }

    /// <summary>
    /// With labels, the dials keep to the lower 64% of the field. A cell 100 by 200 gives a key 100
    /// by 140; one 100 by 80 gives 80 by 80.
    /// </summary>
    public override IReadOnlyList<Rect> Keys =>
        [
            .. (Labels is null ? Field : Field.Part(0, .36f, 1, .64f))
                .Columns(Code.Length, Unit * .035f)
                .Select(cell =>
                    Rect.Around(
                        cell.Centre,
                        Math.Min(cell.Width, cell.Height),
                        Math.Min(cell.Height, cell.Width * 1.4f)
                    )
                ),
        ];

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, dial) =>
                    new Indicator([.. Code.ChoicesAt(dial).Select(symbol => symbol.Look.At(key.Scale(.68f)))])
            ),
        ];

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        var paper = Palette.Paper;
        foreach (var (dial, key) in Keys.Index())
        {
            // Must come before the gradient, whose inset leaves this ink showing as a rim.
            b.Fill(key, Palette.Ink, key.Width * .14f, -.1f);
            b.Gradient(
                key.Inset(key.Width * .06f),
                [paper.Tone(-.42f), paper, paper, paper, paper.Tone(-.48f)],
                round: key.Width * .09f
            );
            // Labels are looked up by dial, so a list shorter than the code fails here.
            Labels
                ?[dial].At(Rect.Standing(key.MidX, key.Top - Unit * .025f, key.Width * .8f, Field.Height * .31f))
                .Draw(b);
        }
    }
}
