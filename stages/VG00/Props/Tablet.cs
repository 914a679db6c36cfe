using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A tablet lying on the table: nine app icons on its screen in three rows, and a pinhole in its edge beside the card
/// tray, which slides out when a straightened clip is pushed in.
/// </summary>
sealed record Tablet(Rect Bounds, Symbol[] Icons) : Prop(Bounds)
{
    public bool TrayOut { get; init; }

    public Rect Screen => Bounds.Inset(Bounds.Width * .07f);
    public Rect Edge => Bounds.Part(.6f, .94f, .32f, .06f);
    public Rect Pinhole => Rect.Around(Edge.At(.15f, .5f), Bounds.Width * .05f);
    public Rect Tray => Edge.Part(.35f, 0, .6f, 1).Move(0, TrayOut ? Bounds.Height * .05f : 0);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(4, 6), 8, round: 18);
        b.Slab(r, Graphite, r.Width * .06f, 2);
        b.Gradient(Screen, [Sky.Tone(.3f), Navy.Tone(.2f)], round: 6);
        var cells = Screen.Inset(Screen.Width * .08f).Grid(3, 3, Screen.Width * .06f);
        for (var i = 0; i < cells.Length; i++)
        {
            // Pictures on the screen, flat under its glass: nothing on it stands up to be pressed.
            b.Fill(cells[i], Chalk.Faded(.45f), cells[i].Width * .22f, 0);
            b.Draw(Icons[i].Look.At(cells[i].Scale(.7f)));
        }
        // The pinhole in a ring, with a straight pin drawn pointing into it: what the hole takes.
        var hole = Pinhole.Centre;
        var radius = Pinhole.Width * .3f;
        b.Ring(hole, radius * 1.9f, Steel.Tone(.2f), Math.Max(1, radius * .35f));
        b.Disc(hole, radius, Ink);
        var pin = Edge.Height * .5f;
        b.Line(
            hole + new Vector2(-radius * 2.6f - pin * 2.2f, 0),
            hole + new Vector2(-radius * 2.6f, 0),
            Steel.Tone(.3f),
            Math.Max(1, radius * .4f)
        );
        b.Polygon(
            Steel.Tone(.3f),
            hole + new Vector2(-radius * 2.6f, -radius * .8f),
            hole + new Vector2(-radius * 2.6f, radius * .8f),
            hole + new Vector2(-radius * 2.1f, 0)
        );
        b.Slab(Tray, Steel.Tone(-.1f), 2, 1);
        b.Text("SD", Tray.Inset(Tray.Height * .15f), Graphite.Tone(.2f));
    }
}
