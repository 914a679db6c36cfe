using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>The card that hangs on the suite's door handle: a request on each face.</summary>
sealed record DoorHanger(bool Back = false) : Prop(new Rect(0, 0, 140, 320))
{
    public static Rect Hole => new(40, 16, 60, 60);

    public override void Draw(Brush b)
    {
        b.Mould(
            "M14 0 H126 Q140 0 140 14 V306 Q140 320 126 320 H14 Q0 320 0 306 V14 Q0 0 14 0Z",
            Back ? Cream : Peacock,
            5
        );
        b.Disc(Hole.Centre, 30, Back ? Cream.Tone(-.2f) : PeacockDark);
        b.Disc(Hole.Centre, 24, 0x3a2a22);
        b.Stroke("M70 76 V96", Back ? Copper : Gilt, 3);
        var ink = Back ? Walnut : Gilt;
        if (Back)
        {
            b.Text("please", new(70, 124), 26, Copper);
            b.Text("MAKE", new(70, 172), 44, ink);
            b.Text("UP", new(70, 218), 44, ink);
            b.Text("room", new(70, 268), 26, Copper);
        }
        else
        {
            b.Text("DO", new(70, 140), 36, ink);
            b.Text("NOT", new(70, 184), 36, ink);
            b.Text("DISTURB", new(70, 240), 26, ink);
            new DecoFan(Gilt).At(new(45, 270, 50, 30)).Draw(b);
        }
    }
}

/// <summary>A printed code square, with a shelf's sign in its middle and two digits under it.</summary>
sealed record CodeSticker(int Seed, Prop Sign, string Digits) : Prop(new Rect(0, 0, 200, 250))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Porcelain, 8, 2);
        var grid = new Rect(16, 16, 168, 168);
        var cell = grid.Width / 21;
        var chance = new Chance(Seed);
        Colour ink = 0x22262b;
        for (var row = 0; row < 21; row++)
        for (var column = 0; column < 21; column++)
        {
            var corner = (row < 7 || row > 13) && column < 7 || row < 7 && column > 13;
            var inMiddle = row is > 6 and < 14 && column is > 6 and < 14;
            if (corner || inMiddle || chance.Next() > .5f)
                continue;
            b.Fill(new(grid.Left + column * cell, grid.Top + row * cell, cell, cell), ink, 0, 0);
        }
        foreach (var (x, y) in new[] { (0, 0), (14, 0), (0, 14) })
        {
            var origin = new Vector2(grid.Left + x * cell, grid.Top + y * cell);
            b.Rim(new(origin.X + cell / 2, origin.Y + cell / 2, cell * 6, cell * 6), ink, cell, 0);
            b.Fill(new(origin.X + cell * 2, origin.Y + cell * 2, cell * 3, cell * 3), ink, 0, 0);
        }
        b.Fill(Rect.Around(grid.Centre, cell * 7), Porcelain, 4, 0);
        Sign.At(Rect.Around(grid.Centre, cell * 6)).Draw(b);
        // The two digits in boxes like those of the exit panel's strip, where they are typed.
        foreach (var (index, digit) in Digits.Index())
        {
            var box = Rect.Around(new(100 + (index - (Digits.Length - 1) / 2f) * 48, 218), 42, 52);
            b.Rim(box, Walnut, 3, 4);
            b.Text(digit.ToString(), box.Centre, 38, ink);
        }
    }
}

/// <summary>
/// The card of the shelf that bears <paramref name="Motif"/>: five shapes, numbered in the order they are pressed, an
/// arrow along them saying that the numbers are an order.
/// </summary>
sealed record FloorPlan(Rect Bounds, Code Code, Prop Motif) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds, 300, 200);
        b.Slab(new(0, 0, 300, 200), Cream, 6, 3);
        b.Rim(new(10, 10, 280, 180), Palette.Red, 4, 3);
        b.Fill(new(18, 18, 264, 164), Linen, 2, 0);
        b.Stroke("M30 100 H262", Slate.Faded(.7f), 6);
        b.Polygon(Slate.Faded(.7f), new(282, 100), new(258, 86), new(258, 114));
        // The moon frame's badge on the corner of the rim, as the card's lock has on its own: a label, not a room.
        var badge = new Vector2(278, 180);
        b.Disc(badge, 24, Cream);
        b.Ring(badge, 24, Walnut, 2);
        Motif.At(Rect.Around(badge, 34)).Draw(b);
        for (var room = 0; room < Code.Length; room++)
        {
            var centre = new Vector2(50 + room * 50, room % 2 == 0 ? 58 : 142);
            var shape = Code.Solution[room].Look;
            shape.At(Rect.Around(centre, 62)).Draw(b);

            b.Text($"{room + 1}", centre + new Vector2(0, Code.Answer[room] == 1 ? 8 : 0), 26, Palette.Paper);
        }
    }
}

/// <summary>
/// A card of eight pale blue digits under a red hatching: read bare, it is a muddle; through red lenses the red goes
/// and the blue digits stand out dark.
/// </summary>
sealed record PasswordCard(Rect Bounds, string Digits, bool ThroughLenses = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds, 320, 160);
        b.Slab(new(0, 0, 320, 160), Porcelain, 8, 3);
        if (ThroughLenses)
        {
            b.Fill(new(0, 0, 320, 160), 0xd98a80, 8, 0);
            for (var i = 0; i < Digits.Length; i++)
                b.Text($"{Digits[i]}", new(26 + i * 38, 80), 50, 0x2a1a1a);
            DrawBadge(b);
            return;
        }
        for (var i = 0; i < Digits.Length; i++)
            b.Text($"{Digits[i]}", new(26 + i * 38, 80), 50, 0xc4d6e6);
        // A thick red hatching over them, which bare eyes cannot see through.
        var chance = new Chance(11);
        Colour red = 0xe05a5a;
        using var card = b.Clip(new(0, 0, 320, 160), 8);
        for (var i = 0; i < 140; i++)
        {
            var from = new Vector2(chance.Next(8, 312), chance.Next(14, 146));
            b.Line(from, from + new Vector2(chance.Next(-34, 34), chance.Next(-26, 26)), red.Faded(.85f), 6);
        }
        DrawBadge(b);
    }

    // The computer lock's badge in the corner, the red sunglasses that read the card.
    static void DrawBadge(Brush b)
    {
        var centre = new Vector2(292, 26);
        b.Disc(centre, 22, Cream);
        b.Ring(centre, 22, Walnut, 2);
        new RedSunglasses().At(Rect.Around(centre, 36, 15)).Draw(b);
    }
}

/// <summary>Sunglasses with red lenses.</summary>
sealed record RedSunglasses() : Prop(new Rect(0, 0, 200, 80))
{
    public override void Draw(Brush b)
    {
        Colour frame = 0x2b2f36;
        b.Stroke("M4 24 L20 20 M196 24 L180 20", frame, 6);
        b.Stroke("M86 30 Q100 20 114 30", frame, 6);
        foreach (var x in new[] { 50f, 150f })
        {
            b.Oval(Rect.Around(new(x, 38), 76, 56), frame);
            b.Oval(Rect.Around(new(x, 38), 64, 44), ((Colour)0xc0392b).Faded(.9f));
            b.Gleam($"M{x - 20} 28 L{x - 6} 24", 4);
        }
    }
}

/// <summary>Roman numerals in brass tiles across the toilet's cistern.</summary>
sealed record NumeralTiles(Rect Bounds, string Digits) : Prop(Bounds)
{
    static readonly string[] Roman = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    public override void Draw(Brush b)
    {
        var cells = Bounds.Columns(Digits.Length);
        foreach (var (cell, digit) in cells.Zip(Digits))
        {
            var tile = cell.Inset(cell.Width * .06f, 0);
            b.Slab(tile, Gilt, 6, 3);
            b.Text(Roman[digit - '0'], tile.Centre, tile.Height * .5f, Walnut);
        }
    }
}

/// <summary>
/// The panel beside the exit: a card slot with the card's outline printed over it, a red lamp, the shelves' three
/// signs with room for two digits each, and a dark pad.
/// </summary>
sealed record CardPanel(Rect Bounds, Prop[] Signs) : Prop(Bounds)
{
    public static Rect Slot(Rect panel) => panel.Part(.15f, .06f, .7f, .08f);

    public static Rect Lamp(Rect panel) => Rect.Around(panel.At(.9f, .1f), panel.Width * .07f);

    /// <summary>Where a card stands once pushed in; the panel prints its outline there.</summary>
    public static Rect Card(Rect slot) => slot.Part(.1f, -1.2f, .8f, 1.6f);

    public static Rect Strip(Rect panel) => panel.Part(.06f, .18f, .88f, .12f);

    public static Rect Keys(Rect panel) => panel.Part(.08f, .33f, .84f, .63f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 10);
        b.Slab(Bounds, Slate.Tone(-.2f), 10, 4);
        // The card's place: its outline dashed over the slot, an arrow down into it.
        var card = Card(Slot(Bounds));
        b.Stitches(card, Cream, 3, 6, 7);
        b.Rim(Rect.Around(card.At(.2f, .35f), card.Height * .3f, card.Height * .22f), Cream.Faded(.6f), 2, 2);
        Arrow(b, card.At(.62f, .1f), card.At(.62f, .75f), card.Height * .26f, Cream);
        b.Slab(Slot(Bounds), 0x15181c, 4, -2);
        b.Disc(Lamp(Bounds).Centre, Lamp(Bounds).Width * .5f, Palette.Red.Tone(-.3f));
        // The code's order: each sign with its two digits' boxes, and an arrow on to the next sign.
        var strip = Strip(Bounds);
        b.Slab(strip, Cream, 4, 1);
        foreach (var (index, (cell, sign)) in strip.Columns(3).Zip(Signs).Index())
        {
            sign.At(Rect.Around(cell.At(.2f, .5f), cell.Width * .34f)).Draw(b);
            foreach (var x in new[] { .49f, .71f })
                b.Rim(Rect.Around(cell.At(x, .5f), cell.Width * .17f, cell.Height * .56f), Walnut, 2, 2);
            if (index < 2)
                b.Mould(
                    $"M{cell.At(.86f, .36f).X} {cell.At(.86f, .36f).Y} L{cell.At(.97f, .5f).X} {cell.MidY} L{cell.At(.86f, .64f).X} {cell.At(.86f, .64f).Y}Z",
                    Copper,
                    1
                );
        }
        // The keypad, dark and unlit until a card wakes it: its keys barely seen, its screen asking for the card.
        var keys = Keys(Bounds);
        b.Slab(keys, 0x20262c, 6, -1);
        var pad = keys.Part(.12f, .2f, .76f, .76f);
        foreach (var (row, line) in pad.Rows(4, pad.Height * .05f).Index())
        foreach (var (column, key) in line.Columns(3, pad.Width * .06f).Index())
            b.Rim(key, Slate.Tone(-.12f), 2, key.Height * .2f);
        var screen = keys.Part(.12f, .05f, .76f, .1f);
        b.Slab(screen, Slate.Tone(-.05f), 3, -1);
        var asked = Rect.Around(screen.At(.4f, .5f), screen.Height * 1.1f, screen.Height * .7f);
        b.Stitches(asked, Cream.Faded(.7f), 2, 2, 4);
        Arrow(b, screen.At(.72f, .78f), screen.At(.72f, .22f), screen.Height * .45f, Cream.Faded(.7f));
    }

    /// <summary>An arrow from one point to another, its head at <paramref name="to"/>.</summary>
    static void Arrow(Brush b, Vector2 from, Vector2 to, float head, Colour colour)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X) * head * .6f;
        var root = to - along * head;
        b.Line(from, root, colour, head * .35f);
        b.Mould(
            $"M{to.X} {to.Y} L{(root + across).X} {(root + across).Y} L{(root - across).X} {(root - across).Y}Z",
            colour,
            1
        );
    }
}

/// <summary>A card key pushed into a slot, its end standing out.</summary>
sealed record CardInSlot(Rect Slot, Colour Colour) : Prop(CardPanel.Card(Slot))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 4, 3);
        b.Disc(Bounds.At(.85f, .3f), Bounds.Height * .1f, Palette.Green);
    }
}

/// <summary>The card panel woken by its card: the lamp green and glowing, the pad lit from within.</summary>
sealed record PanelAwake(Rect Panel) : Prop(Panel)
{
    public override void Draw(Brush b)
    {
        var lamp = CardPanel.Lamp(Panel);
        b.Glow(lamp.Centre, lamp.Width * 2.5f, Palette.Green.Faded(.5f));
        b.Disc(lamp.Centre, lamp.Width * .5f, Palette.Green);
        b.Glow(CardPanel.Keys(Panel).Centre, Panel.Width * .6f, Palette.Green.Faded(.25f));
    }
}

/// <summary>The closet's two rails, the hangers' two rows.</summary>
sealed record ClosetRails(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var row in Bounds.Rows(2))
            b.Tubing($"M{row.Left} {row.Top + row.Height * .2f} H{row.Right}", Palette.Steel, 8);
    }
}

/// <summary>
/// A card hung from the closet's upper rail, over the hangers: the board's six places in small, two rows of three, and
/// a double arrow between two of them that lie in different rows and columns, to say that any two hangers trade places.
/// </summary>
sealed record HangerSwaps(Rect Bounds, float RailY) : Prop(Bounds)
{
    /// <summary>The card, as wide as it is fitting, in the gap between the upper rail and the hangers' top row.</summary>
    public static HangerSwaps Over(Rect rails, IReadOnlyList<Rect> hangers)
    {
        var railY = rails.Top + rails.Height / 2 * .2f;
        var top = railY + 10;
        var bottom = hangers.Min(hanger => hanger.Top) - 10;
        var height = bottom - top;
        return new(new(rails.MidX - height * .8f, top, height * 1.6f, height), railY);
    }

    public override void Draw(Brush b)
    {
        foreach (var x in new[] { .2f, .8f })
            b.Line(new(Bounds.At(x, 0).X, RailY), Bounds.At(x, .06f), Palette.Steel.Tone(-.2f), 3);
        b.Shadow(Bounds.Move(3, 5), 5);
        b.Slab(Bounds, Cream, 6, 2);
        var grid = Bounds.Part(.1f, .12f, .8f, .76f);
        var places = grid.Rows(2, grid.Height * .12f).SelectMany(row => row.Columns(3, grid.Width * .08f)).ToArray();
        foreach (var place in places)
            b.Disc(place.Centre, place.ShortSide * .3f, Copper.Faded(.5f));
        var (from, to) = (places[0].Centre, places[5].Centre);
        var bow = (from + to) / 2 + new Vector2(grid.Height * .12f, -grid.Height * .12f);
        var width = grid.Height * .08f;
        b.Stroke($"M{from.X} {from.Y} Q{bow.X} {bow.Y} {to.X} {to.Y}", Palette.Ink, width);
        var head = grid.Height * .24f;
        DrawHead(b, from, bow, head);
        DrawHead(b, to, bow, head);
    }

    // An arrowhead at the tip, pointing away from the bow.
    static void DrawHead(Brush b, Vector2 tip, Vector2 bow, float size)
    {
        var along = Vector2.Normalize(tip - bow);
        var across = new Vector2(-along.Y, along.X);
        var back = tip - along * size;
        b.Polygon(Palette.Ink, tip + along * size * .2f, back + across * size * .6f, back - across * size * .6f);
    }
}

/// <summary>A metal lid on the toilet's door with a hook's slot in it; the door hanger's hook lifts it off the dials.</summary>
sealed record LidPlate(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.08f, .2f, .84f, .74f);
    public Rect Hook => Bounds.Part(.3f, .04f, .4f, .12f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 8), 8);
        b.Slab(Bounds, Palette.Steel.Tone(-.1f), 8, 3);
        b.Slab(Hook, Slate.Tone(-.3f), Hook.Height * .5f, -2);
        if (Open)
        {
            b.Slab(Inside, Slate, 6, -2);
            return;
        }
        b.Slab(Inside, Palette.Steel, 6, 4);
        foreach (var (x, y) in new[] { (.15f, .3f), (.85f, .3f), (.15f, .9f), (.85f, .9f) })
            b.Disc(Bounds.At(x, y), 5, Palette.Steel.Tone(-.3f));
        // The outline of the door hanger, to say what goes in.
        b.Rim(Rect.Around(Inside.Centre, Inside.Width * .36f, Inside.Height * .7f), Slate.Faded(.6f), 3, 8);
        b.Ring(Inside.At(.5f, .3f), Inside.Width * .1f, Slate.Faded(.6f), 3);
    }
}

/// <summary>A brass bar screwed across the washroom's door, a screw at each end and two between.</summary>
sealed record ScrewedBar(Rect Bounds) : Prop(Bounds)
{
    public Rect Screw(int index) => Rect.Around(Bounds.At(.08f + index * .28f, .5f), Bounds.Height * .5f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 8), 8);
        b.Slab(Bounds, Gilt, 8, 4);
        for (var i = 0; i < 4; i++)
            new Escape.Art.Screw(Palette.Steel).At(Screw(i)).Draw(b);
    }
}

/// <summary>A small enamel plate over a door, with a figure of what lies beyond.</summary>
sealed record DoorSign(Rect Bounds, string Figure) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Gilt, 8, 3);
        b.Slab(Bounds.Inset(6), Cream, 6, 1);
        if (Figure == "shower")
            DrawShowerHead(b, Bounds.Inset(14).Square());
        else
            b.Figure(Figure, Bounds.Inset(10).Square());
    }

    /// <summary>A plain shower head: a pipe down from the top, a round rose tipped towards the lower left, its drops.</summary>
    static void DrawShowerHead(Brush b, Rect r)
    {
        var ink = Slate.Tone(-.2f);
        var (top, bend, neck) = (r.At(.78f, 0), r.At(.78f, .16f), r.At(.44f, .3f));
        b.Tubing($"M{top.X} {top.Y} L{bend.X} {bend.Y} Q{bend.X} {neck.Y} {neck.X} {neck.Y}", ink, r.Width * .08f);
        var (left, right) = (r.At(.16f, .44f), r.At(.66f, .44f));
        b.Mould(
            $"M{left.X} {left.Y} L{right.X} {right.Y} L{r.At(.52f, .28f).X} {r.At(.52f, .28f).Y} L{r.At(.3f, .28f).X} {r.At(.3f, .28f).Y}Z",
            ink,
            1
        );
        Colour water = 0x4f93c8;
        foreach (
            var (x, y) in new[] { (.2f, .56f), (.41f, .58f), (.62f, .56f), (.16f, .8f), (.41f, .84f), (.66f, .8f) }
        )
            b.Line(r.At(x, y), r.At(x, y + .1f), water, r.Width * .05f);
    }
}
