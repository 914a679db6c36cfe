using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A roll of toilet paper on a chrome holder, pulled out by so many lengths.</summary>
sealed record ToiletRoll(Rect Bounds) : Prop(Bounds)
{
    /// <summary>How many lengths hang from the roll, 0 to 3.</summary>
    public int Pulled { get; init; }

    Rect Roll => Bounds.Part(.1f, 0, .8f, .28f);

    /// <summary>The paper that hangs from the roll.</summary>
    public Rect Sheet => Bounds.Part(.16f, .2f, .68f, .8f * Pulled / 3f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(0, .06f, 1, .08f), Chrome, 6, 3);
        b.Slab(Roll, Porcelain, Roll.Height * .3f, 3);
        b.Disc(Roll.At(0, .5f), Roll.Height * .42f, Porcelain.Tone(-.12f));
        b.Disc(Roll.At(0, .5f), Roll.Height * .16f, Bun.Tone(.3f));
        if (Pulled == 0)
            return;
        b.Shadow(Sheet.Move(6, 6), 10, .18f, 2);
        b.Fill(Sheet, Porcelain, 2);
        for (var perforation = 1; perforation < Pulled * 2; perforation++)
        {
            var y = Sheet.Top + Sheet.Height * perforation / (Pulled * 2);
            for (var x = Sheet.Left + 8; x < Sheet.Right - 6; x += 14)
                b.Disc(new(x, y), 1.6f, Porcelain.Tone(-.2f));
        }
    }
}

/// <summary>The arrows printed down a length of toilet paper, to be read from the roll downwards.</summary>
sealed record PrintedArrows(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Rows(Code.Length).Index())
            Code.Solution[place].Look.At(cell.Square().Scale(.78f)).Draw(b);
    }
}
