namespace Escape.Art;

/// <summary>An upright piano, its fallboard shut over the keys or lifted off them.</summary>
public sealed record Piano(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    const string Scale = "CDEFGAB";

    public enum Styles
    {
        /// <summary>A panelled case on carved legs, its keys from the A below middle C; 360 x 380.</summary>
        Classic,

        /// <summary>A painted case with rounded edges on plain legs, three octaves from C; 490 x 460.</summary>
        Rounded,
    }

    public Styles Style { get; init; }

    /// <summary>The pedals', the keyhole's and the gilding's colour.</summary>
    public Colour Metal { get; init; } = Palette.Brass;

    /// <summary>The panels are framed in the metal, and the shut fallboard bears scrolls of it.</summary>
    public bool Gilt { get; init; }

    public bool HasKeyhole { get; init; }

    /// <summary>The fallboard is lifted and the keys show.</summary>
    public bool Open { get; init; }

    /// <summary>With the fallboard lifted, the panel above the keys is off too and shows a hollow of this colour.</summary>
    public Colour? Hollow { get; init; }

    /// <summary>The ledge under the music stand of a rounded case; none if null.</summary>
    public Colour? Ledge { get; init; }

    /// <summary>Props already placed on the keys (see <see cref="Key"/>), seen only when the fallboard is lifted.</summary>
    public IReadOnlyList<Prop> OnKeys { get; init; } = [];

    /// <summary>Props already placed on the music stand.</summary>
    public IReadOnlyList<Prop> OnStand { get; init; } = [];

    public Rect Keys => Style == Styles.Classic ? Bounds.Part(.08f, .42f, .84f, .2f) : OnSheet(new(22, 218, 446, 50));

    public Rect Keyhole =>
        Style == Styles.Classic
            ? Rect.Around(Bounds.At(.5f, .56f), Bounds.Width * .09f)
            : Rect.Around(Keys.Centre, Bounds.Width * .07f);

    /// <summary>The panel above the keys, where <see cref="Hollow"/> opens.</summary>
    public Rect Recess => Style == Styles.Classic ? Bounds.Part(.3f, .1f, .4f, .26f) : OnSheet(RoundedPanels[0]);

    public Rect MusicStand => Bounds.Part(.2f, .1f, .6f, .3f);

    /// <summary>How many white keys there are.</summary>
    public int WhiteKeys => Style == Styles.Classic ? 11 : 21;

    /// <summary>The white key that plays middle C.</summary>
    public int MiddleC => Style == Styles.Classic ? 2 : 7;

    /// <summary>The place of a white key, counted from the left.</summary>
    public Rect Key(int white) => Style == Styles.Classic ? ClassicKeys[white] : OnSheet(RoundedKeys[white]);

    /// <summary>The note that a white key plays, as a letter.</summary>
    public char Note(int white) => Scale[(white - MiddleC + Scale.Length) % Scale.Length];

    Rect[] ClassicKeys => Keys.Columns(11, 1.2f);

    static Rect[] RoundedKeys => new Rect(22, 218, 446, 50).Columns(21, 1.5f);

    static readonly Rect[] RoundedPanels = [new(40, 38, 410, 160), new(70, 310, 350, 100)];

    Rect OnSheet(Rect r) =>
        new(
            Bounds.X + r.X * Bounds.Width / 490,
            Bounds.Y + r.Y * Bounds.Height / 460,
            r.Width * Bounds.Width / 490,
            r.Height * Bounds.Height / 460
        );

    public override void Draw(Brush b)
    {
        if (Style == Styles.Classic)
            DrawClassic(b);
        else
            DrawRounded(b);
        foreach (var prop in OnStand)
            b.Draw(prop);
        if (Open)
            foreach (var prop in OnKeys)
                b.Draw(prop);
        else
            DrawFallboard(b);
    }

    void DrawClassic(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Part(.03f, .03f, .94f, .93f), .06f, Colour);
        b.Solid(Bounds.Part(.01f, 0, .98f, .04f), .06f, Colour);
        foreach (
            var panel in new[]
            {
                Bounds.Part(.08f, .1f, .18f, .26f),
                Recess,
                Bounds.Part(.74f, .1f, .18f, .26f),
                Bounds.Part(.14f, .7f, .72f, .2f),
            }
        )
        {
            b.Panel(panel, Colour);
            if (Gilt)
                b.Rim(panel.Inset(8), Metal, 2, 4);
        }
        using (b.Within(Bounds))
        {
            b.Tubing("M43 94 V98 M50 94 V98 M57 94 V98", Metal, 3);
            b.BothSides(
                50,
                () => b.Mould("M2 64 H11 Q13 72 8 82 V96 L11 100 H2 L5 96 V82 Q0 72 2 64Z", Colour.Tone(-.05f), .6f)
            );
        }
        b.Shadow(Keys.Grow(12).Move(0, 12), 8);
        b.Slab(Keys.Inset(-Bounds.Width * .08f, -10), Colour, 8, 3);
        if (!Open)
            return;
        if (Hollow is { } hollow)
            b.Niche(Recess, .04f, hollow);
        b.Fill(Keys.Grow(2), Palette.Ink, 2);
        foreach (var (i, key) in ClassicKeys.Index())
        {
            b.Fill(key, 0xfffcf4, 2, .03f);
            if (i > 0 && Note(i) is not ('C' or 'F'))
                b.Fill(key.Part(-.3f, 0, .56f, .42f), Palette.Ink, 1.5f, .2f);
        }
    }

    void DrawRounded(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Inset(16, 8), .07f, Colour, 12);
        using var sheet = b.Within(Bounds, 490, 460);
        b.Slab(new(0, 0, 490, 26), Colour.Tone(.2f), 13, 4);
        b.Slab(RoundedPanels[0], Colour.Tone(-.08f), 16, -3);
        b.Slab(RoundedPanels[1], Colour.Tone(-.1f), 16, -3);
        if (Gilt)
            foreach (var panel in RoundedPanels)
                b.Rim(panel.Inset(10), Metal, 3, 10);
        if (Open && Hollow is { } hollow)
            b.Niche(RoundedPanels[0], .04f, hollow);
        if (Ledge is { } ledge)
            b.Slab(new(84, 184, 322, 12), ledge, 6);
        b.Shadow(new(10, 260, 470, 44), 10, .4f);
        b.BothSides(
            245,
            () =>
            {
                b.Slab(new(10, 270, 34, 194), Colour.Tone(.15f), 15, 4);
                b.Slab(new(205, 428, 24, 28), Metal, 10);
            }
        );
        b.Slab(new(-4, 210, 498, 74), Colour.Tone(.15f), 16, 4);
        if (!Open)
            return;
        foreach (var (i, key) in RoundedKeys.Index())
        {
            b.Fill(key, 0xfffdf6, 3);
            if (Note(i) is not ('C' or 'F'))
                b.Fill(new(key.Left - 7, key.Top, 12, 30), Palette.Ink, 2, .2f);
        }
    }

    void DrawFallboard(Brush b)
    {
        b.Slab(Keys, Colour.Tone(-.04f), 14, 5);
        if (Gilt)
        {
            b.Line(Keys.At(.03f, .2f), Keys.At(.97f, .2f), Metal, 2);
            // Scrolls curl out from the middle along the fallboard, as on the panels.
            using (b.Within(Keys, 360, 100))
                b.BothSides(
                    180,
                    () =>
                    {
                        b.Tubing(
                            "M160 64 C140 40 108 38 98 56 C90 72 110 82 118 68 C122 60 112 54 106 60",
                            Metal,
                            2.6f
                        );
                        b.Tubing("M160 76 C136 94 100 94 78 80 C66 72 56 76 52 84", Metal, 2.2f);
                        b.Disc(new(96, 84), 3.2f, Metal);
                    }
                );
        }
        if (HasKeyhole)
            b.Draw(new Escutcheon(Metal).At(Keyhole));
    }
}
