using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A steel umbrella stand whose rim has six numbered holes, each with its sign, seen from the side or from above.
/// </summary>
sealed record UmbrellaStand(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The sign of each hole, from hole 1 to hole 6.</summary>
    public static readonly Symbol[] Signs =
    [
        Symbols.Moon(Navy),
        Symbols.Star(Mustard),
        Symbols.Heart(Coral),
        Symbols.Diamond(Plum),
        Symbols.Circle(Leaf),
        Symbols.Triangle(Sky),
    ];

    public bool FromAbove { get; init; }

    /// <summary>Where the umbrella stands in it.</summary>
    public Rect Mouth => Bounds.Part(.1f, -.05f, .8f, .2f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        if (FromAbove)
        {
            // The stand's steel body drops away below its rim to the carpet, so that the rim reads as the top of a
            // stand and not as a disc lying on the floor.
            var body = Rect.Edges(r.Left, r.MidY, r.Right, r.Bottom + r.Height * .45f);
            b.ContactShadow(body.Part(-.05f, .9f, 1.1f, .12f));
            b.Fill(body, Steel.Tone(-.12f), r.Width * .06f);
            b.Fill(body.Part(0, .9f, 1, .1f), Graphite, r.Width * .04f);
            var signs = body.Part(.1f, .62f, .8f, .14f).Columns(6);
            for (var i = 0; i < signs.Length; i++)
                b.Draw(Signs[i].Look.At(signs[i].Square().Scale(.7f)));
            b.Disc(r.Centre, r.Width * .5f, Steel.Tone(.15f));
            b.Ring(r.Centre, r.Width * .485f, Steel.Tone(.4f), r.Width * .012f);
            b.Disc(r.Centre, r.Width * .45f, Graphite);
            var cells = Rect.Around(r.Centre, r.Width * .76f, r.Height * .7f).Grid(3, 2, r.Width * .03f);
            for (var i = 0; i < cells.Length; i++)
            {
                // Each hole has its sign on a pale disc in its mouth, and its number on the rim below it.
                var hole = cells[i].Part(.1f, 0, .8f, .66f).Square();
                b.Disc(hole.Centre, hole.Width * .5f, Steel.Tone(-.15f));
                b.Disc(hole.Centre, hole.Width * .4f, Ink);
                b.Disc(hole.Centre, hole.Width * .27f, Chalk);
                b.Draw(Signs[i].Look.At(Rect.Around(hole.Centre, hole.Width * .36f)));
                b.Text($"{i + 1}", cells[i].Part(.25f, .7f, .5f, .28f), Chalk);
            }
            return;
        }
        b.ContactShadow(r);
        b.Fill(r.Part(0, .08f, 1, .92f), Steel, 10);
        b.Fill(r.Part(0, .08f, 1, .1f), Steel.Tone(.25f), 8);
        b.Fill(r.Part(0, .92f, 1, .08f), Graphite, 6);
        // The numbered holes are seen only from above; the side bears the same signs in a band.
        var band = r.Part(.08f, .36f, .84f, .14f).Columns(6);
        for (var i = 0; i < band.Length; i++)
            b.Draw(Signs[i].Look.At(band[i].Scale(.8f)));
    }
}
