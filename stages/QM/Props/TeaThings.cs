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
        new Figure("rose"),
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
