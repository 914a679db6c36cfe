/*
 * Paints the desk from the back forward: slatted body, foot, counter top, then the notice, whose
 * rows each show a ticket, an arrow and the key it buys. Places are taken as fractions of Bounds,
 * so the parts keep their arrangement when the desk is resized.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The reception desk, with a notice of which ticket is changed for which key.</summary>
sealed record ReceptionDesk(Rect Bounds, (Prop Ticket, Key Key)[] Exchanges) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = r.Part(.03f, .1f, .94f, .9f);
        b.ContactShadow(r);
        b.Fill(body, Hinoki.Tone(-.3f));
        foreach (var slat in body.Columns(14, 5))
            b.Fill(slat, Hinoki, 3, -.08f);
        b.Fill(body.Part(0, .9f, 1, .1f), Palette.Oak);
        b.Shadow(r.Part(.03f, .1f, .94f, .08f), 6);
        // The far edge is shorter than the near one and lies a little above Bounds, which makes
        // the top seem to recede.
        b.Polygon(Hinoki.Tone(.35f), r.At(.01f, -.03f), r.At(.96f, -.03f), r.At(1, .07f), r.At(0, .07f));
        b.Slab(r.Part(0, .07f, 1, .08f), Palette.Oak.Tone(.2f), 3);
        var notice = body.Part(.08f, .14f, .84f, .66f);
        b.Slab(notice, Scarlet, 8);
        b.Fill(notice.Inset(6), Cream, 5);
        // Zip stops at the shorter side: with two rows, a third exchange is not drawn, and a
        // single one leaves the lower row blank.
        foreach (var (row, (ticket, key)) in notice.Inset(8).Rows(2, 6).Zip(Exchanges))
            b.Draw(
                ticket.At(row.Part(.04f, .08f, .4f, .84f)),
                Symbols.Right(Bark).Look.At(row.Part(.47f, .28f, .1f, .44f)),
                key.At(row.Part(.62f, .04f, .34f, .92f))
            );
    }
}
