using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A ceramic aroma diffuser shaped like a teardrop, its top lifting off once it is filled.</summary>
sealed record Diffuser(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool Misting { get; init; }
    public Rect Inside => Bounds.Part(.2f, .36f, .6f, .3f);

    public override void Draw(Brush b)
    {
        var body = Bounds.Part(0, .36f, 1, .64f);
        b.ContactShadow(body);
        b.Slab(body, Cream, body.Width / 2.4f, 3);
        b.Fill(body.Part(0, .74f, 1, .12f), Maple.Tone(-.1f), 6);
        b.Disc(body.At(.5f, .55f), 6, Open ? Lime : Coral, .3f);
        if (Open)
        {
            b.Oval(Inside, Graphite.Tone(-.3f));
            b.Slab(Bounds.Part(.62f, .02f, .5f, .3f).Move(Bounds.Width * .12f, 0), Cream.Tone(-.04f), 40, 2);
        }
        else
            b.Slab(Bounds.Part(.12f, .04f, .76f, .4f), Cream.Tone(-.04f), 40, 2);
        if (Misting)
            new SteamWisps().At(Bounds.Part(.2f, -.5f, .6f, .5f)).Draw(b);
        b.Gleam(
            $"M{body.X + body.Width * .22f} {body.Y + 20} Q{body.X + body.Width * .14f} {body.MidY} {body.X + body.Width * .24f} {body.Bottom - 30}",
            4
        );
    }
}
