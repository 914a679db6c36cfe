/*
 * Paints a sofa from back to front in one pass, so each layer hides part of the one before: shade,
 * legs, contents, back, seat rail, cushions, then arms. The layout is in shares of the bounds, and
 * the arm width, which depends on style, sets how much is left between the arms for cushions and
 * for things placed on or under the seat. Style also picks between a buttoned back with scrolled
 * arms and a plainer cushioned one.
 */
namespace Escape.Art;

/// <summary>A sofa, or with one seat an armchair, with a gap under it. Classic is buttoned, and Rustic and Japanese have wooden arms.</summary>
public sealed record Sofa(Rect Bounds, Colour Colour, int Seats = 2) : Furniture(Bounds, Colour)
{
    public Colour Wood { get; init; } = Palette.Walnut;

    /// <summary>Things sit on its foot.</summary>
    public Rect Seat => Between.Part(0, .12f, 1, .46f);

    /// <summary>The gap over the floor, where its contents lie.</summary>
    public Rect Under => Between.Part(0, .86f, 1, .14f);

    /// <summary>
    /// A share of the height, not the width, so a longer sofa gains seat room only: at 200 by 100,
    /// Classic arms take 20 each and leave 160 between.
    /// </summary>
    float ArmWidth =>
        Bounds.Height
        * (
            HasWoodenArms ? .09f
            : Style == FurnitureStyle.Modern ? .14f
            : .2f
        );
    Rect Between => Bounds.Inset(ArmWidth, 0);
    /// <summary>
    /// Metal counts here too, so it also gets the thin arms and the Wood colour on arms, rail and
    /// back panel.
    /// </summary>
    bool HasWoodenArms => Style is FurnitureStyle.Rustic or FurnitureStyle.Japanese or FurnitureStyle.Metal;

    public override void Draw(Brush b)
    {
        var frame = Joinery with { Colour = Wood };
        var soft = Bounds.Height * (Style == FurnitureStyle.Modern ? .04f : .09f);
        // Slides the back towards the eye's side: with Depth .1 and the eye 100 right of the
        // middle, by 5.
        var shift = (b.Eye.X - Bounds.MidX) * Depth * .5f;
        b.ShadeUnder(Bounds, Depth, .55f);
        frame.Legs(b, Bounds.Part(.04f, .82f, .92f, .18f), Unit * 5, Depth * .7f);
        b.Draw(Contents);
        DrawBack(b, Bounds.Inset(ArmWidth * .5f, 0).Part(0, 0, 1, .72f).Move(shift, 0), soft);
        b.Slab(Bounds.Part(.02f, .68f, .96f, .17f), HasWoodenArms ? Wood : Colour.Tone(-.15f), soft / 2, Unit);
        foreach (var seat in Between.Part(0, .5f, 1, .23f).Columns(Seats))
        {
            // The lighter top stays visible from .5 to about .6 of the height, where the foot of
            // Seat (.58) falls.
            b.Slab(seat, Colour.Tone(.16f), soft, Unit * 1.6f);
            b.Slab(seat.Part(0, .45f, 1, .55f), Colour, soft * .6f, Unit);
        }
        // Both values are left edges, as the right arm begins where the seats end.
        foreach (var left in new[] { Bounds.Left, Between.Right })
        {
            var arm = Bounds.Part(0, .42f, 1, .43f) with { X = left, Width = ArmWidth };
            var colour = HasWoodenArms ? Wood : Colour;
            b.Slab(
                arm.Move(shift * .7f + (Bounds.MidX - arm.MidX) * .03f, -Bounds.Height * .07f),
                colour.Tone(-.08f),
                soft,
                Unit
            );
            b.Slab(arm, colour.Tone(.04f), soft * .6f, Unit * 1.4f);
            if (Style != FurnitureStyle.Classic)
                continue;
            var scroll = Rect.Around(arm.At(.5f, .16f), ArmWidth * 1.2f);
            b.Plump(scroll, Colour.Tone(.06f));
            b.Ring(scroll.Centre, ArmWidth * .3f, Colour.Tone(-.22f), Unit * .6f);
        }
    }

    void DrawBack(Brush b, Rect back, float soft)
    {
        b.ShadeBehind(back, Unit * 2, soft);
        if (Style != FurnitureStyle.Classic)
        {
            b.Slab(back.Part(0, .08f, 1, .92f), HasWoodenArms ? Wood : Colour.Tone(-.2f), soft, Unit);
            foreach (var cushion in back.Inset(ArmWidth * .5f, 0).Columns(Seats))
                b.Slab(cushion, Colour, soft * 1.4f, Unit * 2.4f);
            return;
        }
        b.Slab(back, Wood, soft * 3, Unit);
        b.Slab(back.Inset(Unit * 2), Colour.Tone(-.05f), soft * 2.8f, Unit * 3);
        // Two seats give 5 by 2, so ten buttons.
        foreach (var tuft in back.Part(.1f, .14f, .8f, .56f).Grid(Seats * 2 + 1, 2))
        {
            b.Line(tuft.At(0, 0), tuft.At(1, 1), Colour.Tone(-.16f), Unit * .4f);
            b.Line(tuft.At(1, 0), tuft.At(0, 1), Colour.Tone(-.16f), Unit * .4f);
            b.Knob(tuft.Centre, Unit * 1.1f, Colour.Tone(-.25f));
        }
    }
}
