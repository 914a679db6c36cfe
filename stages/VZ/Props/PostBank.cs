/*
 * Draws the money box from fractions of Bounds, so its parts keep their places at any size. Opened
 * alone sets its state, choosing both the coin in the slot and which doors show as hollows. Draw
 * paints the body first, then the slot, coin and doors over it.
 */
namespace Escape.Stages.VZ;

/// <summary>A money box shaped like a pillar box, with a coin slot and two doors.</summary>
sealed record PostBank(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Paint = 0xe8645a;

    /// <summary>How many doors are open, from the top.</summary>
    public int Opened { get; init; }
    public Rect Slot => Bounds.Part(.2f, .07f, .6f, .17f);

    /// <summary>
    /// Index 0 spans .28 to .59 of the height and index 1 .62 to .93, just above the iron base at
    /// .95. There is no room for a third.
    /// </summary>
    public Rect Door(int index) => Bounds.Part(.1f, .28f + index * .34f, .8f, .31f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(.04f, 0, .92f, .5f), Paint, Bounds.Width * .26f, 3);
        // This squarer slab overlaps the rounded one above, and the band painted next covers the
        // seam.
        b.Slab(Bounds.Part(.04f, .24f, .92f, .75f), Paint, 3, 3);
        b.Slab(Bounds.Part(0, .22f, 1, .04f), Paint.Tone(-.15f), 3);
        b.Slab(Bounds.Part(0, .95f, 1, .05f), Palette.Iron, 3);
        b.Slab(Slot.Scale(.7f), Palette.Brass, 6, 1);
        b.Fill(Slot.Part(.42f, .42f, .36f, .16f), Palette.Ink, 2);
        b.Draw(
            (Opened == 0 ? new Coin(Palette.Brass) { Value = "5" } : new Coin(Palette.Steel) { Value = "50" }).At(
                Slot.Part(.19f, .25f, .2f, .5f)
            )
        );
        for (var i = 0; i < 2; i++)
            if (i < Opened)
                b.Niche(Door(i), .02f, Palette.Pine);
            else
            {
                b.Slab(Door(i), Paint.Tone(.15f), 4, 1.5f);
                b.Draw(new Envelope(Palette.Paper).At(Door(i).Scale(.55f)));
            }
    }
}
