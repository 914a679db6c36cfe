/*
 * Draws a treadmill from back to front, with every piece placed as a fraction of Bounds, so the
 * whole machine scales together. Its state comes in through init properties: Dirty adds mud over
 * the screen, and Open swaps the shut drawer for a niche holding Contents. The public rectangles
 * come from the same Bounds as the drawing, so changing one moves the picture with it.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A running machine seen from the front: its console muddied until wiped, a key panel, and a drawer at its foot.</summary>
sealed record Treadmill(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Starts true, so a clean machine has to be asked for.
    /// </summary>
    public bool Dirty { get; init; } = true;
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Console => Bounds.Part(.12f, 0, .76f, .3f);
    public Rect LockPlace => Console.Inset(Console.Width * .04f, Console.Height * .06f);
    public Rect Drawer => Bounds.Part(.32f, .63f, .36f, .1f);
    public Rect Inside => Drawer.Inset(8, 6);

    Rect Hood => Bounds.Part(.14f, .6f, .72f, .15f);

    public override void Draw(Brush b)
    {
        var near = (Left: Bounds.At(.02f, .97f), Right: Bounds.At(.98f, .97f));
        var far = (Left: Bounds.At(.16f, .74f), Right: Bounds.At(.84f, .74f));
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        // The deck, receding from the near end to the hood under the console.
        b.Polygon(Graphite, near.Left, near.Right, far.Right, far.Left);
        b.Polygon(
            Rubber.Tone(-.45f),
            Bounds.At(.09f, .95f),
            Bounds.At(.91f, .95f),
            Bounds.At(.78f, .75f),
            Bounds.At(.22f, .75f)
        );
        // The lines widen towards the viewer to follow the deck's perspective: at .8 one runs from
        // .1725 to .8275, at .92 from .1065 to .8935.
        foreach (var y in (float[])[.8f, .86f, .92f])
            b.Line(Bounds.At(.2f - (y - .75f) * .55f, y), Bounds.At(.8f + (y - .75f) * .55f, y), Rubber.Tone(-.3f), 2);
        b.Line(near.Left, far.Left, Lime, 6);
        b.Line(near.Right, far.Right, Lime, 6);
        foreach (var x in (float[])[.2f, .8f])
            b.Line(Bounds.At(x, .74f), Bounds.At(x, .26f), Graphite.Tone(.2f), Bounds.Width * .045f);
        foreach (var (top, front) in new[] { (.2f, .04f), (.8f, .96f) })
            b.Line(Bounds.At(top, .34f), Bounds.At(front, .52f), Chrome.Tone(-.15f), 10);
        // The hood and console come after the deck and posts to hide their ends: the posts run
        // from .74 up to .26, inside the hood (.6 to .75) and the console (0 to .3).
        b.Slab(Hood, Graphite.Tone(.12f), 10, 3);
        b.Slab(Console, Graphite.Tone(.15f), 14, 3);
        b.Fill(LockPlace, Club.Screen, 8);
        if (Dirty)
        {
            // Made anew with the same 7 on each draw, so the blots stay where they are. Each blot
            // takes four numbers, for x, y, width and height; one call more or less would shift
            // all the later ones.
            var chance = new Chance(7);
            for (var i = 0; i < 16; i++)
            {
                var at = LockPlace.At(chance.Next(), chance.Next());
                b.Oval(Rect.Around(at, 40 + chance.Next() * 60, 24 + chance.Next() * 30), Mud.Faded(.92f));
            }
        }
        if (Open)
        {
            b.Niche(Drawer, 12, Graphite.Tone(-.3f));
            b.Draw(Contents);
            // The pulled-out front is drawn after the contents and overlaps the bottom tenth of
            // the opening: for a drawer 100 high it covers 90 to 150.
            b.Slab(Drawer.Move(0, Drawer.Height * .9f).Part(0, 0, 1, .6f), Graphite.Tone(.3f), 6, 2);
        }
        else
        {
            b.Slab(Drawer, Graphite.Tone(.3f), 6, 2);
            b.Slab(Rect.Around(Drawer.Centre, Drawer.Width * .3f, 8), Chrome, 3, 1);
        }
    }

    static readonly Colour Mud = 0x7a6249;
}
