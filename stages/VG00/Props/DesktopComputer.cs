/*
 * Lays out and paints a monitor with a tower beside it, its rectangles taken as fractions of
 * Bounds so that they scale together. Draw works from back to front: the stand, the monitor, the
 * picture for Screen, then the tower with its drive, letter ring and sticker. Screen and DiscIn
 * change only what is painted; the rectangles depend on Bounds alone.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A desktop computer: the monitor, and the tower beside it with its disc drive, a ring of eight letters stuck round its power
/// button and a square sticker with an arrow.
/// </summary>
sealed record DesktopComputer(Rect Bounds) : Prop(Bounds)
{
    public enum Screens
    {
        Off,
        Login,
        Printed,
    }

    /// <summary>
    /// Unset, it is Off, the enum's first member, so reordering Screens would change the default
    /// picture.
    /// </summary>
    public Screens Screen { get; init; }

    public bool DiscIn { get; init; }

    public Rect Monitor => Bounds.Part(0, 0, .62f, .68f);
    public Rect Display => Monitor.Inset(Monitor.Width * .05f);
    /// <summary>
    /// Within this record the name means this rectangle, not the type whose static members the
    /// using line imports.
    /// </summary>
    public Rect Tower => Bounds.Part(.68f, .04f, .32f, .96f);
    public Rect Drive => Tower.Part(.12f, .1f, .76f, .08f);
    public Rect Dial => Rect.Around(Tower.At(.5f, .42f), Tower.Width * .92f);
    public Rect Sticker => Rect.Around(Tower.At(.5f, .8f), Tower.Width * .42f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(Tower);
        b.Fill(Bounds.Part(.26f, .72f, .14f, .22f), Graphite, 3);
        b.ContactShadow(Bounds.Part(.16f, .9f, .34f, .1f));
        b.Slab(Bounds.Part(.16f, .92f, .34f, .08f), Graphite, 6, 2);
        b.Slab(Monitor, Graphite, 10, 2);
        switch (Screen)
        {
            case Screens.Off:
                b.Gradient(Display, [Ink, Ink.Tone(.15f)], round: 4);
                break;
            case Screens.Login:
                b.Gradient(Display, [Navy.Tone(.35f), Navy], round: 4);
                b.Figure("rocket", Rect.Around(Display.At(.5f, .3f), Display.Height * .3f));
                // One box for each of the eight characters zipped in below; Zip stops at the
                // shorter, so a longer pattern needs more columns.
                var boxes = Display.Part(.08f, .58f, .84f, .22f).Columns(8, Display.Width * .012f);
                foreach (var (box, letter) in boxes.Zip("YYYYMMDD"))
                {
                    b.Fill(box, Chalk, 3);
                    b.Text($"{letter}", box.Scale(.7f), Slate);
                }
                break;
            case Screens.Printed:
                b.Gradient(Display, [Leaf.Tone(.3f), Leaf.Tone(-.1f)], round: 4);
                b.Figure("printer", Rect.Around(Display.At(.4f, .5f), Display.Height * .5f));
                b.Figure("check-mark-button", Rect.Around(Display.At(.7f, .5f), Display.Height * .32f));
                break;
        }
        b.Slab(Tower, Graphite.Tone(.1f), 8, 3);
        b.Slab(Drive, Ink, 3, -1.5f);
        if (DiscIn)
            b.Disc(Drive.At(.9f, .5f), Drive.Height * .3f, Leaf);
        // A disc printed over the slot says what it takes.
        var mark = new Vector2(Drive.MidX, Tower.Top + Tower.Height * .05f);
        // Centre at 5% and radius 2.6% of the tower's height end the ring near 8%, clear of the
        // drive, which starts at 10%.
        b.Ring(mark, Tower.Height * .026f, Chalk.Faded(.8f), Tower.Height * .01f);
        b.Disc(mark, Tower.Height * .008f, Chalk.Faded(.8f));
        b.Draw(new LetterRing(Dial));
        b.Fill(Sticker, Chalk, 3);
        b.Rim(Sticker, Navy, 3, 3);
        b.Draw(Symbols.Right(Navy).Look.At(Sticker.Scale(.7f)));
    }
}
