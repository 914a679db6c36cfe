/*
 * Fills a rectangle with one kind of goods. Draw splits the bounds into cells, gives each a height
 * and a starting colour worked out from its position, and hands it to DrawGoods, which paints that
 * kind. Nothing is stored between calls, so the look depends on the bounds and the kind alone.
 */
namespace Escape.Stages.VZ;

/// <summary>A shelf's worth of goods, in pastel colours so that none is taken for a clue.</summary>
sealed record Stock(Rect Bounds, Stock.Kinds Kind) : Prop(Bounds)
{
    public enum Kinds
    {
        Paper,
        Erasers,
        Pencils,
        Rolls,
        Tape,
        Notebooks,
    }

    /// <summary>
    /// Seven is prime, so the steps of 2 and 3 taken below pass through all seven before one
    /// repeats.
    /// </summary>
    static readonly Colour[] Pastels = [0xf4a3a0, 0xf9d976, 0x8fd6bd, 0x92c4ec, 0xc3a8e2, 0xf8bd86, 0xfbeee0];

    public override void Draw(Brush b)
    {
        var width = Kind switch
        {
            Kinds.Paper => 100,
            Kinds.Rolls or Kinds.Notebooks => 27,
            _ => 62,
        };
        // The count comes from the full width, before the inset: 420 of paper gives 4 cells, each
        // a little under 100 wide. Max keeps one cell where the bounds are narrower than a single
        // item.
        foreach (var (i, cell) in Bounds.Inset(8, 0).Columns(Math.Max(1, (int)(Bounds.Width / width)), 3).Index())
        {
            // The cast comes before the division, so this is whole-number arithmetic: bounds at
            // (140, 400) give 54, and cell 2 gets 56, which is Pastels[0]. Neighbouring cells
            // start one colour apart. The sum must not be negative, as % keeps the sign.
            var first = i + (int)(Bounds.X + Bounds.Y) / 10;
            var tall = cell.OnFloor(.5f, cell.Width, cell.Height * new Chance(first).Next(.66f, .9f));
            b.ContactShadow(cell);
            DrawGoods(b, tall, n => Pastels[(first + n) % Pastels.Length]);
        }
    }

    void DrawGoods(Brush b, Rect r, Func<int, Colour> tint)
    {
        switch (Kind)
        {
            case Kinds.Paper:
                // The shift runs -3, 2, 0, -2, 3, 1, -1 and then repeats, so the pile looks uneven
                // yet stays within the inset of 4.
                foreach (var (i, ream) in r.Rows((int)(r.Height / 15)).Index())
                    b.Slab(ream.Inset(4, 0).Move(i * 5 % 7 - 3, 0), tint(i), 2, 1.5f);
                break;
            case Kinds.Tape:
                for (var i = 0; i < (int)(r.Height / r.Width); i++)
                {
                    var roll = r.OnFloor(.5f, r.Width, r.Width).Move(0, -i * r.Width);
                    // Half of .26 either side of .37 gives .24 and .5: the radius of the paper
                    // core below, and half the roll's width.
                    b.Ring(roll.Centre, r.Width * .37f, tint(i * 3), r.Width * .26f);
                    b.Ring(roll.Centre, r.Width * .24f, Palette.Paper, r.Width * .06f);
                }
                break;
            case Kinds.Erasers:
                // Blocks lying in a stack, each half in its paper sleeve: nothing like the ink bottles of the counter.
                var block = r.OnFloor(.5f, r.Width * .9f, r.Width * .42f);
                for (var i = 0; i < (int)(r.Height / block.Height); i++)
                {
                    // Even blocks shift left and odd ones right by .04 of the width, inside the
                    // .05 that a block .9 wide leaves on each side.
                    var eraser = block.Move((i % 2 * 2 - 1) * r.Width * .04f, -i * block.Height);
                    b.Slab(eraser.Inset(1), Palette.Paper.Tone(-.04f), eraser.Height * .3f, 1.5f);
                    var sleeve = eraser.Part(.42f, 0, .58f, 1);
                    b.Slab(sleeve, tint(i * 2), 2, 1.5f);
                    b.Fill(sleeve.Part(.15f, .38f, .7f, .24f), tint(i * 2).Tone(-.35f), 1, 0);
                }
                break;
            case Kinds.Pencils:
                for (var i = 0; i < 5; i++)
                    b.Draw(
                        new Pencil(tint(i)).At(
                            Rect.Around(r.At(.16f + i * .17f, .44f + i % 2 * .07f), r.Height * .88f),
                            -98 + i * 4
                        )
                    );
                // Drawn after the pencils, so that the holder covers their lower ends.
                b.Slab(r.Part(.04f, .55f, .92f, .45f), tint(3), 7);
                b.Fill(r.Part(.04f, .7f, .92f, .1f), Palette.Paper);
                break;
            case Kinds.Rolls:
                b.Gradient(r, [tint(0).Tone(.3f), tint(0), tint(0).Tone(-.2f)], across: true, round: 5);
                foreach (var dot in r.Rows(7))
                    b.Disc(dot.Centre, 3, Palette.Paper);
                b.Oval(r with { Height = 9 }, tint(0).Tone(-.4f));
                break;
            default:
                b.Slab(r, tint(0), 3);
                b.Fill(r.Part(.2f, .14f, .6f, .24f), Palette.Paper, 2);
                b.Fill(r.Part(0, .82f, 1, .05f), tint(0).Tone(-.3f));
                break;
        }
    }
}
