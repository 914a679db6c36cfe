using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A desktop computer: the monitor, and the tower beside it with its disc drive, a ring of eight letters stuck round its
/// power button and a square sticker with an arrow.
/// </summary>
sealed record DesktopComputer(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The letters round the power button, from the top and then clockwise.</summary>
    public const string Ring = "FCHAEBGD";

    public enum Screens
    {
        Off,
        Login,
        Printed,
    }

    public Screens Screen { get; init; }

    public bool DiscIn { get; init; }

    public Rect Monitor => Bounds.Part(0, 0, .66f, .72f);
    public Rect Display => Monitor.Inset(Monitor.Width * .05f);
    public Rect Tower => Bounds.Part(.72f, .12f, .28f, .88f);
    public Rect Drive => Tower.Part(.12f, .1f, .76f, .08f);
    public Rect Dial => Rect.Around(Tower.At(.5f, .44f), Tower.Width * .78f);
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
        b.Disc(Dial.Centre, Dial.Width / 2, Chalk);
        for (var i = 0; i < Ring.Length; i++)
        {
            var angle = i * MathF.PI / 4;
            var at = Dial.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * Dial.Width * .36f;
            b.Text($"{Ring[i]}", Rect.Around(at, Dial.Width * .2f), Navy);
        }
        b.Disc(Dial.Centre, Dial.Width * .16f, Steel);
        b.Ring(Dial.Centre, Dial.Width * .09f, Leaf, Dial.Width * .025f);
        b.Fill(Sticker, Chalk, 3);
        b.Rim(Sticker, Navy, 3, 3);
        b.Draw(Symbols.Right(Navy).Look.At(Sticker.Scale(.7f)));
    }
}
