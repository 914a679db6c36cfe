namespace Escape.Art;

/// <summary>An arched jukebox ringed with lights, with a window on its record or its list of songs, a row of buttons, a coin slot and a grille.</summary>
public sealed record Jukebox(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Windows
    {
        Record,
        Songs,
    }

    /// <summary>What shows through the window at its top.</summary>
    public Windows Window { get; init; }

    /// <summary>The lights glow and the record turns.</summary>
    public bool Playing { get; init; }

    /// <summary>The colours of the two tubes of light round the arch, outer and inner.</summary>
    public Colour[] Lights { get; init; } = [Palette.Yellow, Palette.Orange];

    /// <summary>How many buttons are in the row under the window.</summary>
    public int Buttons { get; init; } = 8;

    /// <summary>No buttons: the row is a plain plate, left for a lock face.</summary>
    public bool Bare { get; init; }

    /// <summary>The grille has come away and shows what is behind it.</summary>
    public bool Open { get; init; }

    public Colour Metal { get; init; } = 0xd7dde4;

    /// <summary>The cloth behind the grille.</summary>
    public Colour Cloth { get; init; } = 0x8e5a3c;

    /// <summary>What is behind the grille, seen once it is open.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Glass => Sheet(92, 70, 176, 150);

    /// <summary>The row of buttons, or the plate where a lock face goes.</summary>
    public Rect LockPlace => Sheet(84, 238, 192, 54);

    /// <summary>One of the buttons, counted from 0 at the left.</summary>
    public Rect Button(int index) =>
        LockPlace.Inset(LockPlace.Height * .16f).Columns(Buttons, LockPlace.Height * .1f)[index];

    public Rect CoinSlot => Sheet(296, 244, 26, 40);

    /// <summary>Without one, nobody goes looking for a coin that the box never takes.</summary>
    public bool HasCoinSlot { get; init; } = true;
    public Rect Grille => Sheet(86, 318, 188, 178);

    /// <summary>The hollow behind the grille; things stand on its foot.</summary>
    public Rect Inside => Grille.Inset(Grille.Width * .06f);

    float Unit => Bounds.Width / 360;

    Rect Sheet(float x, float y, float width, float height) =>
        new Rect(x, y, width, height).Transform(new Rect(0, 0, 360, 560).Onto(Bounds));

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        var (outer, inner) = (Lights[0], Lights[^1]);
        using (b.Within(Bounds, 360, 560))
        {
            b.Shadow(new(26, 30, 330, 530), 14, .3f, 160);
            b.Mould("M8 548V186A172 172 0 0 1 352 186V548Z", Colour, 10);
            b.Mould("M30 530V190A150 150 0 0 1 330 190V530Z", Colour.Tone(-.12f), 4);
            Tube(b, "M44 528V192A136 136 0 0 1 316 192V528", outer, 16);
            b.Mould("M64 530V196A116 116 0 0 1 296 196V530Z", Colour.Tone(.08f), 5);
            Tube(b, "M74 520V198A106 106 0 0 1 286 198V520", inner, 8);
            b.Mould("M84 520V202A96 96 0 0 1 276 202V520Z", Colour.Tone(-.3f), 4);
            b.Chrome(new(-2, 536, 364, 24), Metal, 6);
            b.Chrome(new(150, 8, 60, 34), Metal, 12);
            b.Disc(new(180, 25), 9, Playing ? outer.Tone(.4f) : outer.Tone(-.35f), .3f);
        }
        DrawGlass(b);
        DrawButtons(b);
        if (HasCoinSlot)
            b.CoinSlot(CoinSlot, Metal);
        DrawGrille(b);
    }

    void Tube(Brush b, string path, Colour colour, float width)
    {
        var lit = Playing ? colour.Tone(.35f) : colour.Mix(Colour, .45f).Tone(-.15f);
        if (Playing)
            b.Stroke(path, colour.Tone(.5f).Faded(.35f), width * 2.2f);
        b.Tubing(path, lit, width);
        b.Stroke(path, Colour.Day.Faded(Playing ? .75f : .25f), width * .25f);
    }

    void DrawGlass(Brush b)
    {
        var glass = Glass;
        var arch = Arch(glass);
        using (b.Within(Bounds, 360, 560))
            b.Mould(Arch(new(82, 60, 196, 170)), Metal.Tone(-.1f), 4);
        using (b.Clip(arch))
        {
            b.Fill(glass, Playing ? 0xf0dcb8 : 0x5b4a52, 0, 0);
            b.Gradient(glass, [Colour.Night.Faded(.35f), Colour.Night.Faded(0), Colour.Night.Faded(.1f)]);
            if (Playing)
                b.Glow(glass.At(.5f, .5f), glass.Width * .7f, Colour.Day.Faded(.6f));
            if (Window == Windows.Record)
                DrawRecord(b, glass);
            else
                DrawSongs(b, glass);
            if (!Playing)
                b.Fill(glass, ((Colour)0x2a2238).Faded(.3f), 0, 0);
            b.Sheen(glass);
            b.Haze(glass.Part(-.2f, -.1f, 1.4f, .12f), Colour.Night.Faded(.35f), Unit * 6, 0);
        }
        b.Stroke(arch, Colour.Night.Faded(.3f), Unit * 1.5f);
    }

    /// <summary>SVG path data of an upright rectangle whose top is a half circle, in the coordinates of <paramref name="r"/>.</summary>
    static string Arch(Rect r)
    {
        var radius = r.Width / 2;
        return $"M{r.Left} {r.Bottom}V{r.Top + radius}A{radius} {radius} 0 0 1 {r.Right} {r.Top + radius}V{r.Bottom}Z";
    }

    void DrawRecord(Brush b, Rect glass)
    {
        var deck = Rect.Around(glass.At(.5f, .66f), glass.Width * .84f, glass.Height * .36f);
        b.Shadow(deck.Move(Unit * 3, Unit * 6), Unit * 4, .45f, deck.Height / 2);
        b.Oval(deck, Metal.Tone(-.25f), .2f);
        b.Oval(deck.Inset(Unit * 4, Unit * 2.6f), 0x2e2733, -.05f);
        for (var groove = 1; groove < 5; groove++)
            b.Rim(
                deck.Inset(Unit * (4 + groove * 8), Unit * (2.6f + groove * 3.2f)),
                ((Colour)0x5c5260).Faded(.6f),
                Unit,
                deck.Height
            );
        var label = Rect.Around(deck.Centre, deck.Width * .3f, deck.Height * .32f);
        b.Oval(label, Lights[^1].Tone(.1f), .15f);
        b.Disc(label.Centre, Unit * 2, Metal, .3f);
        b.Stroke(
            $"M{deck.Left + deck.Width * .12f} {deck.Top + deck.Height * .3f}Q{deck.MidX - deck.Width * .1f} {deck.Top + deck.Height * .05f} {deck.MidX + deck.Width * .2f} {deck.Top + deck.Height * .15f}",
            Colour.Day.Faded(.35f),
            Unit * 3
        );
        var arm = glass.At(.84f, .44f);
        b.Tubing($"M{arm.X} {arm.Y}L{deck.At(.7f, .32f).X} {deck.At(.7f, .32f).Y}", Metal, Unit * 5);
        b.Knob(arm, Unit * 9, Metal);
        b.Knob(glass.At(.84f, .8f), Unit * 7, Metal);
    }

    void DrawSongs(Brush b, Rect glass)
    {
        var cards = glass.Inset(glass.Width * .09f, glass.Height * .1f).Part(0, .14f, 1, .86f);
        foreach (var (i, card) in cards.Grid(2, 5, Unit * 4).Index())
        {
            b.Fill(card, Palette.Paper.Tone(-.05f), Unit * 2, .05f);
            var tint =
                i % 3 == 0 ? Lights[0]
                : i % 3 == 1 ? Lights[^1]
                : Palette.Blue;
            b.Fill(card.Part(.06f, .2f, .16f, .6f), tint, Unit, 0);
            b.Line(card.At(.3f, .4f), card.At(.9f, .4f), Palette.Ink.Faded(.45f), Unit * 2);
            b.Line(card.At(.3f, .66f), card.At(.74f, .66f), Palette.Ink.Faded(.3f), Unit * 1.6f);
        }
    }

    void DrawButtons(Brush b)
    {
        var plate = LockPlace;
        b.Fill(plate.Grow(Unit * 4), Metal.Tone(-.35f), Unit * 8, -.2f);
        b.Chrome(plate, Metal, Unit * 6);
        if (Bare)
            return;
        foreach (var (i, key) in Enumerable.Range(0, Buttons).Select(Button).Index())
        {
            var tint = i % 2 == 0 ? Palette.Paper : Lights[0].Tone(.2f);
            b.Fill(key.Move(Unit, Unit * 2), Colour.Night.Faded(.35f), Unit * 3, 0);
            b.Slab(key, tint, Unit * 3, Unit * 1.6f);
        }
    }

    void DrawGrille(Brush b)
    {
        var grille = Grille;
        b.Fill(grille.Grow(Unit * 6), Metal.Tone(-.2f), Unit * 14, .3f);
        if (Open)
        {
            b.Niche(grille, .06f, Colour.Tone(-.4f));
            b.Draw(Contents);
            return;
        }
        b.Fill(grille, Cloth, Unit * 10, -.1f);
        using (b.Clip(grille, Unit * 10))
        {
            foreach (var thread in grille.Rows(22))
                b.Line(thread.TopLeft, thread.At(1, 0), Cloth.Tone(-.2f).Faded(.5f), Unit * 1.2f);
            b.Gradient(grille, [Colour.Night.Faded(.3f), Colour.Night.Faded(0), Colour.Night.Faded(.2f)]);
        }
        foreach (var bar in grille.Inset(Unit * 14, Unit * 8).Columns(5, Unit * 16))
            b.Chrome(bar, Metal, bar.Width / 2);
        b.Chrome(Rect.Around(grille.At(.5f, .5f), grille.Width * 1.02f, Unit * 14), Metal, Unit * 7);
    }
}
