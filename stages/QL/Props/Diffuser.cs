using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>
/// A ceramic humidifier: a tank with a window on the water in it and vent slots, a cap with a mist outlet on top that
/// lifts off once it is filled.
/// </summary>
sealed record Diffuser(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool Misting { get; init; }
    public Rect Inside => Bounds.Part(.2f, .36f, .6f, .3f);

    public override void Draw(Brush b)
    {
        var body = Bounds.Part(.04f, .28f, .92f, .72f);
        b.ContactShadow(body);
        b.Slab(body, Cream, body.Width * .16f, 3);
        b.Fill(Bounds.Part(.04f, .86f, .92f, .06f), Maple.Tone(-.1f), 4);

        // The tank's window, with the water low until it is filled.
        var window = Bounds.Part(.14f, .58f, .2f, .25f);
        b.Fill(window, Chrome.Tone(-.25f), window.Width / 2.5f, -.3f);
        var glass = window.Inset(window.Width * .16f, window.Width * .16f);
        b.Fill(glass, Sky.Tone(.45f).Faded(.7f), glass.Width / 2.5f, 0);
        var level = Open ? .8f : .14f;
        b.Fill(glass.Part(0, 1 - level, 1, level), Water.Tone(-.1f), glass.Width / 2.5f, 0);
        foreach (var y in (float[])[.3f, .55f, .8f])
            b.Line(glass.At(.55f, y), glass.At(1, y), Ink.Faded(.5f), 1.5f);

        // The vent slots.
        foreach (var slot in Bounds.Part(.46f, .6f, .38f, .2f).Rows(3))
            b.Fill(slot.Inset(0, slot.Height * .3f), Graphite.Tone(.25f), slot.Height * .2f, -.3f);
        b.Disc(Bounds.At(.84f, .38f), 5, Open ? Lime : Coral, .3f);
        var drop = Bounds.At(.84f, .5f);
        b.Shape(
            $"M{drop.X} {drop.Y - 9} Q{drop.X + 7} {drop.Y + 1} {drop.X} {drop.Y + 7} Q{drop.X - 7} {drop.Y + 1} {drop.X} {drop.Y - 9}Z",
            Water.Tone(-.25f),
            .2f
        );

        if (Open)
        {
            b.Oval(Inside, Graphite.Tone(-.3f));
            DrawCap(
                b,
                new Rect(
                    Bounds.X + Bounds.Width * .74f,
                    Bounds.Y - Bounds.Height * .02f,
                    Bounds.Width * .56f,
                    Bounds.Height * .24f
                )
            );
        }
        else
            DrawCap(b, Bounds.Part(.1f, .0f, .8f, .34f));
        if (Misting)
            new SteamWisps().At(Bounds.Part(.2f, -.5f, .6f, .5f)).Draw(b);
        b.Gleam(
            $"M{body.X + body.Width * .1f} {body.Y + 24} Q{body.X + body.Width * .06f} {body.MidY} {body.X + body.Width * .1f} {body.Bottom - 30}",
            4
        );
    }

    /// <summary>The cap: a low dome with the mist outlet standing up from its middle.</summary>
    static void DrawCap(Brush b, Rect cap)
    {
        var nozzle = cap.Part(.36f, 0, .28f, .5f);
        b.Slab(nozzle, Cream.Tone(-.06f), nozzle.Width * .2f, 2);
        b.Oval(nozzle.Part(.12f, 0, .76f, .26f), Graphite.Tone(-.2f), -.3f);
        b.Slab(cap.Part(0, .4f, 1, .6f), Cream.Tone(-.04f), cap.Height * .3f, 2);
    }
}
