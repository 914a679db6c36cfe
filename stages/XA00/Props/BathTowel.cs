/*
 * Draws one of two towels over a shared shadow, as Rolled chooses: the roll returns early, so the
 * flat sheet is reached only when it is false.
 */
using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A striped bath towel: rolled up tight, or shaken out flat.</summary>
sealed record BathTowel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Rolled { get; init; } = true;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Part(.05f, .3f, .9f, .65f).Move(5, 8), 12);
        if (Rolled)
        {
            var body = r.Part(.05f, .3f, .75f, .45f);
            b.Fill(body, Colour, body.Height * .45f);
            b.Fill(body.Part(.3f, 0, .12f, 1), Vermilion, 2);
            // Set in by .3 of the body's height under a disc of radius .5, so the coiled end
            // bulges .2 past the body.
            var end = new Vector2(body.Right - body.Height * .3f, body.MidY);
            b.Disc(end, body.Height * .5f, Colour.Tone(.15f));
            for (var turn = 1; turn <= 3; turn++)
                b.Ring(end, body.Height * .12f * turn, Colour.Tone(-.2f), 2);
            return;
        }
        var sheet = r.Part(.08f, .2f, .84f, .6f);
        b.Fill(sheet, Colour, 10);
        b.Fill(sheet.Part(0, .15f, 1, .1f), Vermilion, 2);
        // Mirrors the first stripe, each leaving .15 of the sheet outside it.
        b.Fill(sheet.Part(0, .75f, 1, .1f), Vermilion, 2);
        b.Rim(sheet, Colour.Tone(-.15f), 2, 10);
    }
}
