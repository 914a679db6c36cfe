using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A snow shovel or either of its parts. A hatch is screwed to the back of its blade.</summary>
sealed record Shovel() : Prop(new Rect(0, 0, 70, 200))
{
    public static readonly CoverPlate Hatch = new(new(13, 156, 44, 32), Palette.Steel);

    public static Prop Rod { get; } =
        new Sketch(
            new(20, 0, 30, 150),
            (b, _) =>
            {
                b.Slab(new(30.5f, 2, 9, 148), Cypress, 3);
                b.Slab(new(29.5f, 2, 11, 30), Indigo, 4);
                b.Slab(new(29, 136, 12, 14), Palette.Steel, 2);
            }
        );

    public static Prop Blade { get; } =
        new Sketch(
            new(0, 112, 70, 88),
            (b, _) =>
            {
                b.Mould("M10 132H60Q68 132 68 142L70 196H0L2 142Q2 132 10 132Z", Vermilion, 3);
                b.Stroke("M17 150V186M35 158V186M53 150V186", Vermilion.Tone(-.25f), 2.4f);
                b.Slab(new(28, 112, 14, 36), Palette.Steel, 3);
                b.Slab(new(0, 193, 70, 7), Palette.Steel, 1, 1);
            }
        );

    /// <summary>The whole shovel, grip and all, with the hatch on the back of its blade. Its card turned upright shows
    /// it whole as well: cut off below the grip, the rod's end read as another, shorter handle.</summary>
    public static Prop Whole { get; } = new Group(new Shovel(), Hatch);

    public override void Draw(Brush b) => b.Draw(Rod, Blade);
}
