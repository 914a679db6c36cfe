/*
 * Paints a kennel from back to front: shadow, plank front, name plate, then the arched doorway and
 * the roof line over them.
 */
namespace Escape.Art;

/// <summary>A dog's house with a roof of the given colour and a name plate.</summary>
public sealed record Kennel(Rect Bounds, Colour Roof) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.3f, .5f, .4f, .5f);
    public Rect Plate => Bounds.Part(.37f, .27f, .26f, .11f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        new Planks(Palette.Pine) { Across = true, Scale = Bounds.Height / 700 }.Cover(
            b,
            Bounds.At(.1f, 1),
            Bounds.At(.1f, .4f),
            Bounds.At(.5f, .05f),
            Bounds.At(.9f, .4f),
            Bounds.At(.9f, 1)
        );
        b.Panel(Plate, Palette.Paper);
        // Plate is in the view's coordinates, so it is drawn before this sheet opens. On the sheet
        // the doorway's arch, of radius 21, tops out at 66 - 21 = 45.
        using var within = b.Within(Bounds);
        b.Shape("M29 100V66A21 21 0 0 1 71 66V100Z", Palette.Ink, -.15f);
        b.Stroke("M29 99V66A21 21 0 0 1 71 66V99", Palette.Paper, 2.5f);
        b.Tubing("M4 45L50 5L96 45", Roof, 9);
    }
}
