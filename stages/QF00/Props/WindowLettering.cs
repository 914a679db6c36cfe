using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>
/// A word and a motif painted on a shop window among snowflakes, to be read from the street, so that from the shop it
/// is seen mirrored.
/// </summary>
sealed record WindowLettering(Rect Bounds, string Word, Prop Motif) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var flakes = new Chance(1);
        for (var flake = 0; flake < 60; flake++)
            b.Disc(flakes.In(r), flakes.Next(1.5f, 4), Icing.Faded(.8f));
        using var fromOutside = b.Mirror(r.MidX);
        b.Fill(r.Part(.08f, .3f, .84f, .36f), Colour.Night.Faded(.45f), 20, 0);
        b.Text(Word, r.Part(.14f, .32f, .72f, .32f), Icing);
        Motif.At(r.Part(.4f, .07f, .2f, .2f)).Draw(b);
    }
}
