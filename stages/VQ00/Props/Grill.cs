/*
 * Draws the grill from back to front: legs and wheels, shelf and body, then one of two tops. Open
 * picks the raised lid with the grate and its food, or the closed hood with a handle. Lit and
 * OnGrate have no effect while the grill is closed.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A barbecue grill on a cart, its hood locked by a panel of buttons until the code is pressed.</summary>
sealed record Grill(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool Lit { get; init; }
    /// <summary>
    /// Drawn at their own positions, so the caller places them over Grate.
    /// </summary>
    public Prop[] OnGrate { get; init; } = [];

    public Rect Hood => Bounds.Part(.04f, 0, .92f, .34f);
    public Rect Grate => Bounds.Part(.08f, .3f, .84f, .12f);
    /// <summary>
    /// Lies within the body, which runs from 40% to 76% of the height; Draw adds no buttons there.
    /// </summary>
    public Rect Front => Bounds.Part(.1f, .44f, .8f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .05f));
        var metal = Charcoal;
        foreach (var x in new[] { .12f, .88f })
            b.Tubing($"M{Bounds.At(x, .7f).X} {Bounds.At(0, .7f).Y} V{Bounds.Bottom - 20}", Palette.Iron, 14);
        b.Disc(Bounds.At(.12f, .97f), 18, Palette.Ink.Tone(.3f));
        b.Disc(Bounds.At(.88f, .97f), 18, Palette.Ink.Tone(.3f));
        b.Slab(Bounds.Part(.08f, .84f, .84f, .04f), Teak, 3);
        b.Slab(Bounds.Part(0, .4f, 1, .36f), metal.Tone(.1f), 18);
        if (Open)
        {
            // The hood swung back on its hinge: its dark inside stands up behind the grate.
            var lid = Hood.Move(0, -Hood.Height * .72f);
            // The raised lid leaves the bounds. At a height of 1000 its curve peaks about 131
            // above the top edge, so the scene needs free space there.
            b.Shape(
                $"M{lid.Left} {Grate.Top} C{lid.Left} {lid.Top - 30} {lid.Right} {lid.Top - 30} {lid.Right} {Grate.Top}Z",
                metal.Tone(-.2f)
            );
            b.Shape(
                $"M{lid.Left + 18} {Grate.Top} C{lid.Left + 18} {lid.Top} {lid.Right - 18} {lid.Top} {lid.Right - 18} {Grate.Top}Z",
                metal.Tone(-.45f)
            );
            // Dark bed, glow, bars and food go in this order, so the bars stand out against the
            // fire and the food lies on them.
            b.Fill(Grate, Palette.Ink.Tone(.15f), 6);
            if (Lit)
                b.Glow(Grate.Centre, Grate.Width * .4f, 0xff8a3a);
            foreach (var bar in Grate.Columns(9, 6))
                b.Fill(bar.Part(0, .1f, 1, .8f) with { Width = 5 }, Palette.Steel, 2);
            b.Draw(OnGrate);
            return;
        }
        // The curve stays below its control points: at a height of 1000 the hood's crown is about
        // 70 below the top.
        b.Shape(
            $"M{Hood.Left} {Hood.Bottom + 30} C{Hood.Left} {Hood.Top - 30} {Hood.Right} {Hood.Top - 30} {Hood.Right} {Hood.Bottom + 30}Z",
            metal
        );
        b.Gleam(
            $"M{Hood.At(.2f, .5f).X} {Hood.At(0, .5f).Y} Q{Hood.MidX} {Hood.Top} {Hood.At(.8f, .5f).X} {Hood.At(0, .5f).Y}",
            5
        );
        b.Slab(Rect.Around(Hood.At(.5f, .3f), Hood.Width * .3f, 18), Palette.Steel, 8);
    }
}
