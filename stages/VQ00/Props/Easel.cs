/*
 * Draws an easel from back to front: legs, canvas, picture, then the paint box. Open decides
 * whether the box shows its contents or a closed lid with two screws. The public rectangles let a
 * scene place things on the canvas, in the box or over a screw.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A box easel: a canvas over a paint box whose lid is held shut by two slotted screws.</summary>
sealed record Easel(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Drawn where it already is, as are Contents, so the caller must fit them to Canvas and Box.
    /// </summary>
    public Prop? Picture { get; init; }
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Canvas => Bounds.Part(.08f, .02f, .84f, .46f);
    public Rect Box => Bounds.Part(.12f, .5f, .76f, .16f);

    /// <summary>
    /// Index 0 is the left screw and other values give the right one. In bounds 500 by 1000 the
    /// left one is centred near (113, 580).
    /// </summary>
    public Rect Screw(int i) => Rect.Around(Box.At(i == 0 ? .14f : .86f, .5f), Box.Height * .34f);

    public override void Draw(Brush b)
    {
        var wood = Rattan.Tone(-.1f);
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Tubing($"M{Bounds.At(.5f, .02f).X} {Bounds.Top} L{Bounds.At(.08f, 1).X} {Bounds.Bottom}", wood, 16);
        b.Tubing($"M{Bounds.At(.5f, .02f).X} {Bounds.Top} L{Bounds.At(.92f, 1).X} {Bounds.Bottom}", wood, 16);
        b.Tubing(
            $"M{Bounds.At(.5f, .3f).X} {Bounds.At(0, .3f).Y} L{Bounds.At(.5f, .98f).X} {Bounds.Bottom}",
            wood.Tone(-.2f),
            12
        );
        b.Shadow(Canvas.Move(8, 10), 10, .25f, 4);
        b.Fill(Canvas.Grow(8), Whitewash.Tone(-.1f), 3);
        if (Picture is { } picture)
            picture.Draw(b);
        b.Fill(Box.Move(0, Box.Height * .7f) with { Height = Box.Height * .3f }, wood.Tone(-.25f), 4);
        // Returns early, so an open box has no screws; its lid hangs below the box instead.
        if (Open)
        {
            b.Niche(Box, .25f, wood.Tone(-.4f));
            b.Draw(Contents);
            b.Fill(Box.Part(0, 1, 1, .7f), wood.Tone(.1f), 4);
            return;
        }
        b.Fill(Box, wood.Tone(.05f), 4);
        b.Rim(Box.Inset(6), wood.Tone(-.2f), 3, 3);
        foreach (var i in new[] { 0, 1 })
            new Screw(Palette.Steel) { Flat = true }
                .At(Screw(i))
                .Draw(b);
    }
}
