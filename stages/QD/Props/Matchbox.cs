using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>The sleeve of the shop's matchbox: a lit match on its front, or on its back a word, one letter to a tile.</summary>
sealed record MatchboxFace(string? Word = null) : Prop(new Rect(0, 0, 150, 100))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, BottleGreen, 5);
        b.Fill(r.Part(.02f, .86f, .96f, .11f), Matchstrike, 2);
        b.Fill(new(9, 9, 132, 70), Cream, 4);
        if (Word is null)
            new Matchstick { Lit = true }
                .At(new(45, 10, 60, 68), 30)
                .Draw(b);
        else
            // One letter to a tile, as the letters stand in the windows of the bureau's lock, all of one size and
            // weight, so that nothing but the word is read from them.
            foreach (var (i, cell) in new Rect(13, 26, 124, 36).Columns(Word.Length).Index())
            {
                b.Slab(cell.Inset(1.5f, 0), Palette.Paper, 3, -1);
                b.Text(Word[i].ToString(), cell.Centre, 21, Velvet);
            }
    }
}

/// <summary>The matchbox's drawer above its sleeve: a little open, or slid fully out with its matches in a row.</summary>
sealed record MatchDrawer(bool Out) : Prop(Out ? new Rect(0, -70, 150, 80) : new Rect(0, -22, 150, 30))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Inset(4, 0), Cream.Tone(-.2f), 3, -3);
        if (!Out)
            return;
        for (var x = 16; x < 76; x += 14)
        {
            b.Line(new(x, -52), new(x, 4), Palette.Paper, 6);
            b.Plump(Rect.Around(new(x, -54), 10, 14), Palette.Red);
        }
    }
}
