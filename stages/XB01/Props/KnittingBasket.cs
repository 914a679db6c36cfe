using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A round-bellied wicker basket for knitting, woven in rows, with a rolled rim and a bent-cane handle.</summary>
sealed record KnittingBasket(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Straw = 0xe0b96e;

    public override void Draw(Brush b)
    {
        var (w, h) = (Bounds.Width, Bounds.Height);
        var body = Bounds.Part(0, .22f, 1, .78f);
        b.ContactShadow(Bounds.Part(.04f, .9f, .92f, .14f));

        // The handle stands behind the things in the basket, from one side of the rim to the other.
        b.Tubing(
            $"M{Bounds.Left + w * .16f} {Bounds.Top + h * .3f} Q{Bounds.Centre.X} {Bounds.Top - h * .55f} {Bounds.Left + w * .84f} {Bounds.Top + h * .3f}",
            Straw.Tone(-.25f),
            h * .07f
        );
        b.Mould(
            $"M{body.Left} {body.Top} H{body.Right} L{body.Right - w * .07f} {body.Bottom - h * .06f} "
                + $"Q{body.Right - w * .09f} {body.Bottom} {body.Right - w * .18f} {body.Bottom} H{body.Left + w * .18f} "
                + $"Q{body.Left + w * .09f} {body.Bottom} {body.Left + w * .07f} {body.Bottom - h * .06f}Z",
            Straw.Tone(-.35f),
            4
        );

        // The weave: rows of short strands, each row set half a strand along from the last, darker towards the foot.
        using (b.Clip(body.Inset(w * .03f, 0)))
        {
            var rows = 5;
            var strand = w / 9;
            for (var row = 0; row < rows; row++)
            {
                var y = body.Top + h * .12f + row * (body.Height - h * .12f) / rows;
                var shade = Straw.Tone(.1f - row * .08f);
                for (var x = body.Left - (row % 2) * strand / 2; x < body.Right; x += strand)
                    b.Oval(new(x + 2, y, strand - 4, body.Height / rows - 3), shade, .3f);
            }
        }
        b.Slab(Bounds.Part(-.02f, .16f, 1.04f, .14f), Straw.Tone(.05f), h * .07f, 3);
        b.Gleam($"M{Bounds.Left + w * .08f} {Bounds.Top + h * .21f} H{Bounds.Left + w * .5f}", 3);
    }
}
