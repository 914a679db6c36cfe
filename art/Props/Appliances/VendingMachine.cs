namespace Escape.Art;

/// <summary>A drinks machine: rows of cans or bottles behind glass, a button under each, a coin slot, a panel and a drop tray.</summary>
public sealed record VendingMachine(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>One colour for each column of drinks; every row holds the same.</summary>
    public Colour[] Drinks { get; init; } = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Green];

    public int Rows { get; init; } = 3;

    /// <summary>Bottles in place of cans.</summary>
    public bool Bottles { get; init; }

    /// <summary>The glass and the sign are lit from within.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>The colour of a drink lying in the tray, or none.</summary>
    public Colour? Dropped { get; init; }

    /// <summary>Places on the shelves, in reading order, that are sold out; something else can stand in one.</summary>
    public int[] Missing { get; init; } = [];

    /// <summary>No buttons in the panel, which is left for a lock face.</summary>
    public bool Bare { get; init; }

    /// <summary>
    /// The coin slot is its only control: no button under the drinks, no selection panel, no coin return nor cup for
    /// change, so that nothing on it invites a tap that does nothing.
    /// </summary>
    public bool SlotOnly { get; init; }

    /// <summary>A word on the sign over the glass, in place of its row of drinks.</summary>
    public string? Label { get; init; }

    /// <summary>The colour of the sign over the glass.</summary>
    public Colour Sign { get; init; } = Palette.Yellow;

    public Colour Metal { get; init; } = Palette.Steel;

    /// <summary>What stands behind the glass, drawn over the shelves and under it.</summary>
    public Prop[] Contents { get; init; } = [];

    public float Depth { get; init; } = .1f;

    public Rect Window => Body.Part(.06f, .15f, .62f, .55f);

    /// <summary>The place of the drink at <paramref name="index"/>, counted in reading order; things stand on its foot.</summary>
    public Rect Drink(int index)
    {
        var shelf = Shelf(index / Drinks.Length);
        var column = shelf.Columns(Drinks.Length, Unit * 2)[index % Drinks.Length];
        return column.Part(.1f, .04f, .8f, .96f);
    }

    /// <summary>The button under the drink at <paramref name="index"/>.</summary>
    public Rect Button(int index)
    {
        var drink = Drink(index);
        return Rect.Around(new(drink.MidX, drink.Bottom + Unit * 3), Unit * 7, Unit * 2.8f);
    }

    public Rect CoinSlot => Body.Part(.76f, .2f, .12f, .1f);

    /// <summary>The selection panel, where a keypad's face goes.</summary>
    public Rect LockPlace => Body.Part(.72f, .36f, .22f, .22f);

    /// <summary>The opening under the flap, where a drink lies once it has dropped.</summary>
    public Rect Tray => Body.Part(.1f, .76f, .54f, .11f);

    /// <summary>The cup for change, beside the tray.</summary>
    public Rect Change => Body.Part(.74f, .77f, .18f, .08f);

    float Unit => MathF.Sqrt(Bounds.Width * Bounds.Height) / 100;

    /// <summary>The height of the rail under each shelf, which bears the buttons.</summary>
    float Lip => Unit * 6;

    Rect Body => Bounds with { Height = Bounds.Height - Unit * 3 };

    Rect Shelf(int row)
    {
        var rows = Window.Inset(Unit * 3).Rows(Rows, Unit * 2);
        return rows[row] with { Height = rows[row].Height - Lip };
    }

    public override void Draw(Brush b)
    {
        b.ShadeUnder(Bounds, Depth);
        foreach (var across in new[] { .08f, .92f })
            b.Fill(
                Rect.Around(Bounds.At(across, 1) - new Vector2(0, Unit * 1.5f), Unit * 8, Unit * 3),
                Palette.Iron,
                Unit,
                0
            );
        b.Solid(Body, Depth, Colour, Unit * 3);
        b.Gradient(
            Body,
            [Colour.Day.Faded(.18f), Colour.Day.Faded(0), Colour.Night.Faded(0), Colour.Night.Faded(.18f)],
            across: true,
            round: Unit * 3
        );
        DrawSign(b);
        DrawWindow(b);
        DrawPanel(b);
        DrawTray(b);
        foreach (var vent in Body.Part(.1f, .91f, .8f, .05f).Columns(9, Unit * 1.6f))
            b.Fill(vent, Colour.Tone(-.4f), vent.Width / 2, -.2f);
    }

    void DrawSign(Brush b)
    {
        var sign = Body.Part(.06f, .03f, .88f, .09f);
        if (Lit)
            using (b.Clip(Body, Unit * 3))
                b.Haze(sign.Grow(Unit * 2.5f), Sign.Tone(.5f).Faded(.3f), Unit * 3);
        b.Fill(sign.Grow(Unit * .8f), Colour.Tone(-.35f), Unit * 2, -.2f);
        var glow = Lit ? Sign.Tone(.25f) : Sign.Tone(-.45f);
        b.Gradient(sign, [glow.Tone(.15f), glow, glow.Tone(-.15f)], round: Unit * 1.6f);
        using (b.Clip(sign, Unit * 1.6f))
        using (b.Within(sign, 300, 40))
        {
            b.Shape("M0 28Q75 8 150 24T300 18V40H0Z", (Lit ? Colour.Tone(.2f) : Colour.Tone(-.3f)).Faded(.75f), 0);
            b.Shape("M0 32Q75 14 150 29T300 24V40H0Z", Colour.Day.Faded(Lit ? .35f : .1f), 0);
            if (Label is null)
                foreach (var (x, drink) in new[] { 34f, 150, 266 }.Zip(Drinks.Concat(Drinks)))
                    Can(b, new Rect(x - 8, 5, 16, 27), Lit ? drink : drink.Tone(-.45f));
        }
        if (Label is { } label)
        {
            var ink = Lit ? Colour.Tone(-.15f) : Colour.Tone(-.5f);
            b.Text(
                label,
                sign.Inset(sign.Width * .08f, sign.Height * .16f).Move(Unit * .3f, Unit * .5f),
                Colour.Night.Faded(.3f)
            );
            b.Text(label, sign.Inset(sign.Width * .08f, sign.Height * .16f), ink);
        }
    }

    void DrawWindow(Brush b)
    {
        b.Fill(Window.Grow(Unit * 2.2f), Colour.Tone(-.3f), Unit * 2.5f, -.25f);
        b.Fill(Window.Grow(Unit * 1.2f), Metal.Tone(-.1f), Unit * 1.5f, .25f);
        var back = Lit ? (Colour)0xe9f1ee : 0x4a4e5c;
        b.Niche(Window, Depth * .9f, back);
        if (Lit)
            b.Glow(Window.At(.5f, .12f), Window.Width * .7f, Colour.Day.Faded(.55f));
        using (b.Clip(Window))
        {
            for (var row = 0; row < Rows; row++)
            {
                var shelf = Shelf(row);
                var lip = new Rect(Window.Left, shelf.Bottom, Window.Width, Lip);
                b.Fill(lip with { Height = Unit * 1.2f }, Metal.Tone(.3f), 0, 0);
                b.Fill(lip.Part(0, .16f, 1, .84f), Lit ? Metal.Tone(-.05f) : Metal.Tone(-.5f), 0, .12f);
            }
            for (var i = 0; i < Rows * Drinks.Length; i++)
            {
                if (!SlotOnly)
                {
                    var button = Button(i);
                    b.Fill(button, Colour.Night.Faded(.5f), button.Height / 2, 0);
                    b.Fill(button.Inset(Unit * .5f), Lit ? Palette.Red.Tone(.2f) : 0x6a5056, button.Height / 2, .25f);
                }
                if (Missing.Contains(i))
                    continue;
                var drink = Drink(i);
                var colour = Drinks[i % Drinks.Length];
                b.Shadow(drink.OnFloor(.55f, drink.Width * 1.1f, Unit * 2.4f), Unit, .3f, Unit);
                if (Bottles)
                    Bottle(
                        b,
                        drink.OnFloor(.5f, Math.Min(drink.Width * .8f, drink.Height * .46f), drink.Height),
                        colour
                    );
                else
                    Can(
                        b,
                        drink.OnFloor(.5f, drink.Width * .9f, Math.Min(drink.Height * .96f, drink.Width * 1.7f)),
                        colour
                    );
            }
            b.Draw(Contents);
            if (!Lit)
                b.Fill(Window, ((Colour)0x1e2433).Faded(.45f), 0, 0);
        }
        b.Sheen(Window);
        b.Stroke(
            $"M{Window.Left + Unit * 4} {Window.Bottom - Unit * 6}L{Window.Left + Window.Width * .32f} {Window.Top + Unit * 4}",
            Colour.Day.Faded(.3f),
            Unit * 2.2f
        );
    }

    void DrawPanel(Brush b)
    {
        b.CoinSlot(CoinSlot, Metal);
        var display = Body.Part(.74f, .32f, .18f, .03f);
        b.Fill(display, Lit ? 0x2f4a3c : 0x2a2e33, Unit, -.2f);
        if (Lit)
            b.Fill(display.Inset(Unit * .8f), ((Colour)0x9ff0b8).Faded(.8f), Unit * .5f, 0);
        if (SlotOnly)
            return;
        b.Fill(LockPlace.Grow(Unit * 1.4f), Colour.Tone(-.35f), Unit * 2, -.25f);
        b.Fill(LockPlace.Grow(Unit * .5f), Metal.Tone(-.2f), Unit * 1.5f, .2f);
        if (!Bare)
            foreach (var key in LockPlace.Inset(Unit * 2).Grid(3, 4, Unit * 1.4f))
                b.Slab(key, Metal.Tone(.25f), Unit, Unit * .6f);
        var lever = Body.Part(.8f, .64f, .06f, .06f);
        b.Knob(lever.Centre, lever.Width * .6f, Metal);
        b.Fill(Change.Grow(Unit), Colour.Tone(-.3f), Unit * 2, -.2f);
        b.Niche(Change, Depth * .4f, Palette.Iron);
    }

    void DrawTray(Brush b)
    {
        b.Fill(Tray.Grow(Unit * 1.8f), Colour.Tone(-.35f), Unit * 2.5f, -.25f);
        b.Niche(Tray, Depth * .6f, 0x2e2a36);
        if (Dropped is { } drink)
        {
            var lying = Tray.Part(.2f, .42f, .5f, .48f);
            b.Shadow(lying.Move(Unit, Unit * 1.5f), Unit, .5f, Unit * 2);
            using (b.Turn(-90, lying.Centre))
                Can(b, Rect.Around(lying.Centre, lying.Height, lying.Width), drink);
        }
        var flap = Tray.Part(0, 0, 1, .42f);
        b.Fill(flap, ((Colour)0x8ea3b4).Faded(.55f), Unit, .2f);
        b.Fill(flap with { Height = Unit * 1.4f }, Metal.Tone(.2f), Unit * .7f, 0);
    }

    /// <summary>A can standing in <paramref name="r"/>: round body, a label and its rims.</summary>
    static void Can(Brush b, Rect r, Colour colour)
    {
        var rim = r.Height * .05f;
        using (b.Clip(r, r.Width * .12f))
        {
            b.Gradient(
                r,
                [colour.Tone(-.3f), colour.Tone(.25f), colour.Tone(.05f), colour.Tone(-.2f), colour.Tone(-.45f)],
                across: true
            );
            var band = r.Part(0, .34f, 1, .3f);
            b.Gradient(
                band,
                [Palette.Paper.Tone(-.25f), Palette.Paper, Palette.Paper.Tone(-.1f), Palette.Paper.Tone(-.4f)],
                across: true
            );
            b.Disc(band.Centre, band.Height * .3f, colour.Tone(-.1f), 0);
            b.Gradient(r with { Height = rim * 1.6f }, [Palette.Steel.Tone(.3f), Palette.Steel.Tone(-.2f)]);
            b.Gradient(r.Part(0, 1, 1, 0).Grow(rim), [Palette.Steel.Tone(-.1f), Palette.Steel.Tone(-.4f)]);
        }
        b.Line(r.At(.28f, .12f), r.At(.28f, .88f), Colour.Day.Faded(.45f), r.Width * .08f);
    }

    static void Bottle(Brush b, Rect r, Colour colour)
    {
        var (neck, shoulder) = (r.Width * .16f, r.Top + r.Height * .34f);
        var (x0, x1, mid) = (r.Left + r.Width * .12f, r.Right - r.Width * .12f, r.MidX);
        var outline =
            $"M{mid - neck} {r.Top + r.Height * .08f}V{r.Top + r.Height * .18f}C{x0} {shoulder - r.Height * .06f} {x0} {shoulder} {x0} {shoulder + r.Height * .06f}"
            + $"V{r.Bottom - r.Width * .1f}Q{x0} {r.Bottom} {mid} {r.Bottom}Q{x1} {r.Bottom} {x1} {r.Bottom - r.Width * .1f}"
            + $"V{shoulder + r.Height * .06f}C{x1} {shoulder} {x1} {shoulder - r.Height * .06f} {mid + neck} {r.Top + r.Height * .18f}V{r.Top + r.Height * .08f}Z";
        b.Mould(outline, colour.Mix(0xdff0f2, .12f), r.Width * .08f);
        using (b.Clip(outline))
        {
            var label = Rect.Edges(x0, r.Top + r.Height * .5f, x1, r.Top + r.Height * .74f);
            b.Gradient(label, [Palette.Paper.Tone(-.2f), Palette.Paper, Palette.Paper.Tone(-.35f)], across: true);
            b.Fill(label.Part(0, .35f, 1, .3f), colour.Tone(-.05f), 0, 0);
        }
        b.Fill(
            Rect.Around(new(mid, r.Top + r.Height * .05f), neck * 2.4f, r.Height * .1f),
            colour.Tone(-.2f),
            neck * .4f,
            .3f
        );
        b.Line(
            new(x0 + r.Width * .12f, shoulder + r.Height * .08f),
            new(x0 + r.Width * .12f, r.Bottom - r.Height * .1f),
            Colour.Day.Faded(.5f),
            r.Width * .07f
        );
    }
}
