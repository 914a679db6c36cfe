namespace Escape.Art;

/// <summary>An open-ended spanner with a ring at its other end.</summary>
public sealed record Spanner() : Prop(new Rect(0, 0, 170, 56))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M2 16 C14 -6 44 0 52 19 H128 C140 -2 170 8 170 28 C170 48 140 58 128 37 H52 C44 56 14 62 2 40 H24 L31 28 L24 16Z M137 28 L143 18 H155 L161 28 L155 38 H143Z",
            Palette.Steel,
            2.5f
        );
        b.Slab(new(60, 24, 60, 8), Palette.Steel.Tone(-.15f), 4, -1);
    }
}
