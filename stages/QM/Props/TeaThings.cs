using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>The ten signs of the drawer's table, one for each letter of the tea box's dials.</summary>
static class TeaSigns
{
    public static readonly Prop[] All =
    [
        Symbols.Heart(Claret).Look,
        Symbols.Star(Gilt.Tone(-.2f)).Look,
        Symbols.Moon(Teal).Look,
        Symbols.Diamond(Sapphire).Look,
        Symbols.Circle(Rosewood).Look,
        Symbols.Triangle(Emerald).Look,
        Symbols.Square(Plum).Look,
        new Figure("crown"),
        new Rose(),
        new Figure("four-leaf-clover"),
    ];

    /// <summary>The sign of the tea box's answer at a place.</summary>
    public static Prop Of(int place) => All[QM_Answers.Box00.Answer[place]];
}

/// <summary>Two numbered signs painted on the side of a teacup: the first cup bears the first two, the second the last two.</summary>
sealed record CupMarks(Rect Bounds, int First) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, cell) in Bounds.Columns(2).Index())
        {
            var place = First + i;
            b.Text($"{place + 1}", cell.Part(0, .1f, .38f, .8f), Gilt.Tone(-.35f));
            b.Draw(TeaSigns.Of(place).At(cell.Part(.36f, .1f, .6f, .8f).Square()));
        }
    }
}

/// <summary>A brass case on the desk with five slots for plates behind its glass, and a drawer underneath that springs open.</summary>
sealed record PlateCase(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    /// <summary>Plates that stand in the slots as part of the case itself.</summary>
    public Prop[] Plates { get; init; } = [];

    public Rect Row => Bounds.Part(.05f, .08f, .9f, .66f);

    public Rect Slot(int i) => Row.Columns(PlateSlice.Count)[i].Inset(6, 8);

    public Rect Drawer => Bounds.Part(.2f, .78f, .6f, .18f);
    public Rect Inside => Drawer.Move(0, Drawer.Height * .9f).Inset(8, 4);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        b.Slab(Bounds, Gilt.Tone(-.15f), 10, 5);
        b.Fill(Row, Plum.Tone(-.35f), 6);
        foreach (var i in Enumerable.Range(0, PlateSlice.Count))
            b.Niche(Slot(i), .06f, Plum.Tone(-.5f));
        b.Draw(Plates);
        if (Open)
        {
            b.Niche(Drawer, .1f, Walnut.Tone(-.6f));
            b.Slab(Drawer.Move(0, Drawer.Height * .9f), Walnut.Tone(.1f), 4, 3);
            b.Draw(Contents);
        }
        else
        {
            b.Slab(Drawer, Walnut.Tone(.1f), 4, 3);
            b.Disc(Drawer.Centre, 8, Gilt);
        }
    }
}

/// <summary>The panel at the back of the desk's locked drawer, nailed shut over a hole: a nail pushed into the hole lifts it.</summary>
sealed record BackBoard(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Hole => Rect.Around(Bounds.At(.82f, .5f), Bounds.Height * .14f);

    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .08f, Walnut.Tone(-.55f));
        b.Draw(Contents);
        if (!Open)
        {
            b.Slab(Bounds, Rosewood.Tone(.1f), 6, 3);
            b.Grain(Bounds.Inset(10), Rosewood.Tone(-.2f));
            b.Disc(Hole.Centre, Hole.Width / 2, Walnut.Tone(-.7f));
        }
        else
            b.Slab(
                Bounds with
                {
                    Y = Bounds.Top - Bounds.Height * .25f,
                    Height = Bounds.Height * .22f,
                },
                Rosewood.Tone(.1f),
                6,
                3
            );
    }
}

/// <summary>
/// A garden rose on its stem: a round, cupped bloom whose petals wind in to a tight heart, two toothed leaves and
/// thorns, so that it is not taken for a tulip's three straight petals.
/// </summary>
sealed record Rose() : Prop(new Rect(0, 0, 100, 100))
{
    static readonly Colour Bloom = 0xc8324a;
    static readonly Colour Leaf = 0x3f7a3a;

    public override void Draw(Brush b)
    {
        b.Line(new(50, 52), new(50, 98), Leaf, 6);
        b.Polygon(Leaf.Tone(-.1f), new(48, 74), new(40, 80), new(46, 78));
        b.Polygon(Leaf.Tone(-.1f), new(52, 86), new(60, 90), new(54, 91));
        b.Shape("M50 72 C38 60 20 64 16 74 C28 80 40 80 50 72Z", Leaf);
        b.Shape("M50 84 C62 74 80 76 86 86 C72 92 60 92 50 84Z", Leaf);
        b.Stroke("M50 72 L22 72 M50 84 L80 86", Leaf.Tone(-.3f), 1.5f);
        // Sepals under the bloom, then the outer petals round a cup, then the heart wound in on itself.
        b.Polygon(Leaf, new(50, 50), new(30, 58), new(44, 48));
        b.Polygon(Leaf, new(50, 50), new(70, 58), new(56, 48));
        b.Disc(new(32, 34), 17, Bloom.Tone(-.12f));
        b.Disc(new(68, 34), 17, Bloom.Tone(-.12f));
        b.Disc(new(50, 40), 20, Bloom.Tone(-.05f));
        b.Disc(new(50, 26), 20, Bloom);
        b.Shape("M30 36 C34 52 66 52 70 36 C62 46 38 46 30 36Z", Bloom.Tone(-.25f));
        b.Stroke(
            "M50 28 C44 28 44 20 50 19 C58 18 60 30 52 33 C42 37 36 26 42 17 C48 10 62 12 66 22",
            Bloom.Tone(-.4f),
            3
        );
    }
}

/// <summary>The tea in a cup seen from above, a round pale pool.</summary>
sealed record TeaPool(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Disc(Bounds.Centre, Bounds.Width / 2, TeaFromAbove);
}

/// <summary>The corner of a plate standing up out of the tea in a cup, cut off where the tea closes over the rest.</summary>
sealed record SunkPlate(Rect Bounds, Rect Plate) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var clip = b.Clip(Bounds);
        b.Draw(new PlateSlice(1).At(Plate, 24));
    }
}
