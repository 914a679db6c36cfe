namespace Escape.Art;

/// <summary>A shop till with a bank of keys, a raised display and a money drawer that slides out towards the player.</summary>
/// <remarks>About 200 by 160 on a counter. Open, the drawer comes out over what it stands on, below its bounds.</remarks>
public sealed record CashRegister(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    static readonly Rect SheetSize = new(0, 0, 200, 160);
    static readonly Colour[] Notes = [0x8fbf8a, 0xe3a6a0, 0x9cb8d8, 0xe9cf8a];

    public bool Open { get; init; }

    /// <summary>The drawer's moulded trays.</summary>
    public Colour Liner { get; init; } = Palette.Iron;

    /// <summary>The open drawer has no money in it.</summary>
    public bool Empty { get; init; }

    /// <summary>Draws a plain key on each place of the keypad; off where a lock face is laid over it.</summary>
    public bool HasKeys { get; init; } = true;

    /// <summary>What the display shows, in digits; blank if null.</summary>
    public string? Reading { get; init; }

    public Colour Screen { get; init; } = 0x9fe0c4;

    /// <summary>Switched on: the display glows.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Whether the shut drawer has a keyhole; a till that is never opened is better without one.</summary>
    public bool HasKeyhole { get; init; } = true;

    /// <summary>The bank of keys, on the sloping front.</summary>
    public Rect Keypad => OnSheet(new(36, 54, 128, 50));

    public Rect Display => OnSheet(new(66, 8, 68, 20));

    /// <summary>The shut drawer's front, for a keyhole or a sign.</summary>
    public Rect Drawer => OnSheet(new(8, 120, 184, 34));

    /// <summary>The open drawer's trays seen from above: notes at the back, coins in front.</summary>
    public Rect Till => OnSheet(new(6, 126, 188, 34));

    /// <summary>The place of one tray of the open drawer, from 0 at the back left: four of notes, then five of coins.</summary>
    public Rect Tray(int index) => index < 4 ? OnSheet(NoteTray(index)) : OnSheet(CoinTray(index - 4));

    Rect OnSheet(Rect r) => r.Transform(SheetSize.Onto(Bounds));

    static Rect NoteTray(int i) => new Rect(16, 128, 168, 12).Columns(4, 3)[i];

    static Rect CoinTray(int i) => new Rect(10, 143, 180, 15).Columns(5, 3)[i];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, SheetSize.Width, SheetSize.Height);
        b.Solid(new(2, 112, 196, 48), .08f, Colour.Tone(-.2f), 3);
        // The display on its post, behind the keys.
        b.Tubing("M100 40 V26", Palette.Iron, 8);
        b.Slab(new(60, 2, 80, 32), Palette.Iron.Tone(.1f), 6, 2);
        b.Fill(new(66, 8, 68, 20), Screen.Tone(-.6f), 3, -.2f);
        if (Lit)
            b.Gradient(new(67, 9, 66, 18), [Screen.Faded(.9f), Screen.Tone(-.25f).Faded(.8f)], round: 2.5f);
        else
            b.Gradient(new(67, 9, 66, 18), [Screen.Tone(-.55f), Screen.Tone(-.7f)], round: 2.5f);
        if (Reading is { } reading && Lit)
            b.Text(reading, new Rect(70, 10, 60, 16), Screen.Tone(-.75f));
        b.Mould("M14 116 L32 46 Q34 38 42 38 H158 Q166 38 168 46 L186 116Z", Colour, 3);
        b.Gleam("M40 42 H160", 1.6f);
        b.Polygon(Colour.Tone(-.4f), new(44, 52), new(156, 52), new(168, 106), new(32, 106));
        if (HasKeys)
            DrawKeys(b);
        if (Open)
            DrawOpen(b);
        else
            DrawShut(b);
    }

    void DrawKeys(Brush b)
    {
        using var slope = b.OnPlane(new(0, 0, 5, 4), new(46, 55), new(154, 55), new(165, 103), new(35, 103));
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 5; column++)
        {
            var key = new Rect(column + .12f, row + .12f, .76f, .72f);
            var colour = column == 4 ? (row < 2 ? Palette.Orange : Palette.Green) : Palette.Paper.Tone(-.06f);
            b.Fill(key with { Y = key.Y + .1f }, colour.Tone(-.5f), .14f, 0);
            b.Fill(key, colour, .14f, .2f);
        }
    }

    void DrawShut(Brush b)
    {
        var front = new Rect(8, 120, 184, 34);
        b.Fill(front.Grow(1.2f), Colour.Tone(-.6f), 3, 0);
        b.Fill(front, Colour.Tone(-.05f), 3, .12f);
        b.Fill(Rect.Around(front.At(.5f, .45f), 46, 7), Colour.Tone(-.5f), 3.5f, -.3f);
        if (HasKeyhole)
            b.Draw(new Escutcheon(Palette.Steel).At(Rect.Around(front.At(.86f, .5f), 9, 14)));
    }

    void DrawOpen(Brush b)
    {
        b.Fill(new(8, 118, 184, 10), Colour.Night.Faded(.85f), 2, 0);
        // The tray's floor, leaning towards the player, and its two sides.
        b.Polygon(Liner, new(8, 122), new(192, 122), new(198, 160), new(2, 160));
        b.Polygon(Colour.Tone(-.25f), new(8, 122), new(11, 122), new(5, 160), new(2, 160));
        b.Polygon(Colour.Tone(-.3f), new(189, 122), new(192, 122), new(198, 160), new(195, 160));
        for (var i = 0; i < 4; i++)
        {
            var tray = NoteTray(i);
            b.Fill(tray, Liner.Tone(-.3f), 1.5f, -.2f);
            if (!Empty)
                foreach (var lift in new[] { 2.2f, 1f })
                    b.Fill(tray.Inset(2, 0).Move(0, lift - 3) with { Height = 8 }, Notes[i].Tone(lift * .05f), 1, .1f);
        }
        for (var i = 0; i < 5; i++)
        {
            var cup = CoinTray(i);
            b.Fill(cup, Liner.Tone(-.3f), 5, -.25f);
            if (Empty)
                continue;
            var coin = i < 2 ? Palette.Brass : Palette.Steel;
            for (var c = 0; c < 3; c++)
                b.Oval(
                    Rect.Around(cup.At(.3f + c * .2f, .55f - c % 2 * .12f), 14 - i, 8 - i * .4f),
                    coin.Tone(c * .06f),
                    .3f
                );
        }
        var front = new Rect(0, 158, 200, 20);
        b.Shadow(front.Move(2, 4), 3, .4f, 3);
        b.Fill(front, Colour.Tone(-.02f), 3, .15f);
        b.Fill(Rect.Around(front.At(.5f, .45f), 50, 6), Colour.Tone(-.5f), 3, -.3f);
    }
}
