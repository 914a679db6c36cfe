/*
 * Draws a plant in a pot, on a space 100 wide and 150 high that is stretched over Bounds. Draw
 * puts down the soil, then the plant for the style, then the pot, whose rim hides the feet of
 * stems and leaves. Leafy and Spiky share the default case, where DrawLeaf makes one leaf for each
 * angle.
 */
namespace Escape.Art;

public enum PlantStyle
{
    Leafy,
    Spiky,
    Topiary,
    Cactus,
    Flowering,
}

/// <summary>A plant in a pot of the given colour, best about two wide to three high.</summary>
public sealed record PottedPlant(Rect Bounds, Colour Colour, PlantStyle Style = PlantStyle.Leafy) : Prop(Bounds)
{
    public Colour Leaves { get; init; } = 0x4f9558;
    public Colour Flowers { get; init; } = Palette.Pink;

    /// <summary>
    /// These fractions match the pot drawn below: on the 100 by 150 space they run from 24 to 76
    /// across and from 105 to 150 down.
    /// </summary>
    public Rect Pot => Bounds.Part(.24f, .7f, .52f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Pot);
        using var within = b.Within(Bounds, 100, 150);
        b.Oval(new(25, 100, 50, 10), Palette.Walnut.Tone(-.4f));
        switch (Style)
        {
            case PlantStyle.Topiary:
                b.Line(new(50, 106), new(50, 60), Palette.Walnut, 5);
                b.Draw(new Foliage(new(8, 0, 84, 80), Leaves));
                break;
            case PlantStyle.Cactus:
                b.Stroke("M50 80H34Q24 80 24 68V52M50 66H66Q76 66 76 54V38", Leaves.Tone(-.12f), 15);
                b.Fill(new(37, 14, 26, 100), Leaves, 13, .15f);
                b.Stroke("M44 24V104M56 24V104M24 52V68M76 38V54", Leaves.Tone(.3f), 1);
                b.Disc(new(52, 13), 6, Flowers, .25f);
                break;
            case PlantStyle.Flowering:
                foreach (var (x, y) in new[] { (50, 8), (22, 30), (76, 26) })
                    using (b.Turn((x - 50) * .8f, new(50, 110)))
                        FlowerBed.DrawFlower(b, Rect.Edges(28, y, 72, 110), Flowers, Leaves);
                break;
            default:
                foreach (var turn in new[] { 0, -20, 22, -42, 44, -9, 12 })
                    DrawLeaf(b, turn);
                break;
        }
        b.Shape("M27 112H73L67 147Q50 153 33 147Z", Colour, .14f);
        b.Shape("M27 112H73L67 147L58 150Q64 130 62 121H28Z", Colour.Tone(-.18f));
        b.Fill(new(23, 105, 54, 12), Colour.Tone(.1f), 3, .15f);
    }

    void DrawLeaf(Brush b, int turn)
    {
        // The angle is also the seed, so each leaf keeps its own shade of green from one redraw to
        // the next.
        var chance = new Chance(turn);
        // Leaves shorten as they lean, from 108 upright to 72.8 at 44 degrees. The two at -9 and
        // 12 are short and come last, filling the front.
        var (length, green) = (Math.Abs(turn) is 9 or 12 ? 66 : 108 - Math.Abs(turn) * .8f, chance.Vary(Leaves, .18f));
        using var turned = b.Turn(Style == PlantStyle.Spiky ? turn * .6f : turn, new(50, 108));
        using var within = b.Within(Rect.Standing(50, 108, 32, length));
        b.Shape(
            Style == PlantStyle.Spiky
                ? "M50 0Q95 45 62 100H38Q5 45 50 0Z"
                : "M50 0C120 24 104 56 50 54C-4 56 -20 24 50 0Z",
            green,
            .14f
        );
        b.Shape("M50 6L54 100H46Z", green.Tone(.22f), 0);
        if (Style == PlantStyle.Leafy)
            b.Stroke("M26 22L50 31L74 22M20 36L50 45L80 36", green.Tone(.2f), 1.2f);
    }
}
