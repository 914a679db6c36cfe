namespace Escape.Stages.QV00;

/// <summary>A china piggy bank that hands out a prize from the drawer in its stand for every coin fed into its back.</summary>
sealed record PiggyBank(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour China = 0xf4b8c4;

    /// <summary>What lies in the drawer, which stands open while it holds it.</summary>
    public Prop? Prize { get; init; }
    public bool Shaking { get; init; }

    public Rect Slot => Bounds.Part(.36f, .02f, .28f, .16f);
    public Rect Drawer => Bounds.Part(.2f, .78f, .6f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var own = b.Within(Bounds);
        using var shaken = b.Turn(Shaking ? -6 : 0, new(50, 80));
        b.Slab(new Rect(10, 76, 80, 24), Manor.Walnut, 4, 3);
        b.Fill(new Rect(24, 82, 52, 14), Manor.Walnut.Tone(-.2f), 2);
        b.Knob(new(50, 89), 2.4f, Manor.Gilt);
        foreach (var x in (float[])[24, 40, 60, 76])
            b.Slab(new Rect(x - 5, 62, 10, 16), China.Tone(-.12f), 4, 2);
        b.Plump(new Rect(8, 16, 84, 56), China);
        b.Mould("M20 22 L26 6 L36 20Z", China.Tone(-.08f), 2);
        b.Mould("M64 20 L74 6 L80 22Z", China.Tone(-.08f), 2);
        b.Plump(new Rect(2, 36, 18, 18), China.Tone(-.1f));
        b.Disc(new(8, 45), 1.6f, China.Tone(-.5f));
        b.Disc(new(14, 45), 1.6f, China.Tone(-.5f));
        b.Disc(new(28, 34), 2.4f, Palette.Ink);
        b.Fill(new Rect(40, 16, 20, 4), China.Tone(-.55f), 2);
        b.Stroke("M90 40 q6 -4 2 -8 q-4 -4 2 -8", China.Tone(-.2f), 2.4f);
        b.Gleam("M30 24 Q44 18 60 22", 3);
        if (Prize is { } prize)
        {
            b.Fill(new Rect(22, 96, 56, 10), Manor.Walnut.Tone(.1f), 2);
            b.Draw(prize.At(new Rect(30, 86, 40, 22)));
        }
    }
}

/// <summary>A round compact mirror, shut or open on its glass and its powder.</summary>
sealed record Compact(bool Open = false) : Prop(new Rect(0, 0, 100, 100))
{
    public Rect Glass => new(22, 6, 56, 44);
    public Rect Powder => new(24, 56, 52, 38);

    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        if (!Open)
        {
            b.Disc(new(50, 50), 44, Manor.Gilt);
            b.Disc(new(50, 50), 34, Manor.Velvet.Tone(.1f));
            b.Draw(new Gem(Manor.Ivory, Gem.Cuts.Round).At(Rect.Around(new(50, 50), 22)));
            b.Gleam("M20 34 Q30 16 48 12", 4);
            return;
        }
        b.Oval(new Rect(18, 2, 64, 50), Manor.Gilt);
        b.Oval(Glass, Manor.Glass.Tone(.3f), -.1f);
        b.Gleam("M30 16 L44 12 M32 26 L56 14", 3);
        b.Oval(new Rect(18, 50, 64, 48), Manor.Gilt);
        b.Oval(Powder, 0xeab8a0, -.15f);
    }
}

/// <summary>One half of a key: the toothed bit on its shaft, or the bow with its month's numbered tag.</summary>
sealed record KeyPart(bool Bow, Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        if (Bow)
        {
            // The tag hangs from the ring on a short cord, wholly inside the part's square.
            b.Ring(new(44, 56), 18, Palette.Brass, 8);
            b.Slab(new Rect(60, 51, 26, 10), Palette.Brass, 3, 2);
            b.Fill(new Rect(84, 48, 8, 16), Palette.Brass.Tone(-.2f), 2);
            b.Line(new(34, 42), new(28, 34), Colour.Tone(-.3f), 2);
            b.Draw(new NumberBadge(new Rect(8, 6, 30, 30), 2, Colour));
            return;
        }
        b.Fill(new Rect(8, 42, 10, 16), Palette.Brass.Tone(-.2f), 2);
        b.Slab(new Rect(16, 45, 56, 10), Palette.Brass, 3, 2);
        b.Mould("M60 54 V74 H68 V66 H74 V78 H82 V54Z", Palette.Brass, 2);
    }
}

/// <summary>A pair of painted lips: on a clasp or a catch that opens with a kiss of lipstick.</summary>
sealed record Lips(Colour Colour) : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 60);
        b.Mould("M4 30 C20 8 36 6 50 18 C64 6 80 8 96 30 C80 36 64 40 50 40 C36 40 20 36 4 30Z", Colour, 3);
        b.Mould(
            "M6 32 C24 38 40 40 50 40 C60 40 76 38 94 32 C80 54 64 58 50 58 C36 58 20 54 6 32Z",
            Colour.Tone(-.1f),
            3
        );
        b.Gleam("M34 48 Q50 54 66 48", 3);
    }
}

/// <summary>A round balloon on its string; a coin shows through it, and burst it leaves only rags on the string.</summary>
sealed record Balloon(Colour Colour, Prop? Inside, bool Burst = false) : Prop(new Rect(0, 0, 100, 220))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 220);
        b.Stroke("M50 112 Q40 150 56 180 Q64 200 50 220", Palette.Paper.Tone(-.15f), 2);
        if (Burst)
        {
            b.Mould("M42 106 L48 96 L52 104 L58 94 L60 110 L50 116Z", Colour, 2);
            return;
        }
        b.Shape(
            "M50 4 C84 4 96 36 94 60 C92 86 66 104 50 106 C34 104 8 86 6 60 C4 36 16 4 50 4Z",
            Colour.Faded(.82f),
            .3f
        );
        if (Inside is { } thing)
            using (b.Faded(.75f))
                b.Draw(thing.At(new Rect(34, 44, 32, 32)));
        b.Mould("M44 104 L56 104 L52 112 L48 112Z", Colour.Tone(-.2f), 2);
        b.Gleam("M24 30 Q30 16 44 12", 5);
    }
}

/// <summary>A slim silver letter opener with a gilt handle.</summary>
sealed record PaperKnife() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Mould("M50 2 L56 60 L44 60Z", Manor.Silver, 2);
        b.Gleam("M50 8 L52 56", 1.5f);
        b.Slab(new Rect(36, 58, 28, 8), Manor.Gilt, 3, 2);
        b.Slab(new Rect(44, 64, 12, 30), Manor.Gilt.Tone(-.1f), 5, 2);
        b.Disc(new(50, 96), 5, Manor.Gilt);
    }
}

/// <summary>A big boiled sweet in its twisted wrapper, with the dark shape of a key sealed inside it.</summary>
sealed record Sweet(Prop Sealed) : Prop(new Rect(0, 0, 160, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 160, 100);
        b.Mould("M2 30 L38 44 L38 56 L2 70 L10 50Z", 0xf2d26a, 2);
        b.Mould("M158 30 L122 44 L122 56 L158 70 L150 50Z", 0xf2d26a, 2);
        b.Oval(new Rect(30, 8, 100, 84), 0xe8707a, .2f);
        using (b.Silhouette(((Colour)0x8a2e3a).Faded(.55f)))
            b.Draw(Sealed.At(new Rect(52, 26, 56, 48), -20));
        b.Gleam("M50 26 Q64 14 86 16", 6);
    }
}

/// <summary>A brass oil lamp on a wall bracket. A painted pair of lips marks the catch of the bracket's little door.</summary>
sealed record WallLamp(Rect Bounds) : Prop(Bounds)
{
    const string Chimney = "M41 72 C30 58 30 38 42 24 L43 10 H57 L58 24 C70 38 70 58 59 72 Z";

    public bool Lit { get; init; }

    /// <summary>The bracket's door stands open on the two screws that hold the lamp.</summary>
    public bool Opened { get; init; }

    /// <summary>The lamp has been unscrewed and taken, leaving the bracket.</summary>
    public bool Taken { get; init; }

    public Rect Wick => Bounds.Part(.38f, .22f, .24f, .2f);
    public Rect Catch => Bounds.Part(.26f, .74f, .48f, .2f);
    public Rect Screws => Bounds.Part(.26f, .72f, .48f, .24f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 170))
        {
            b.Shadow(new Rect(24, 126, 56, 42), 4);
            b.Slab(new Rect(20, 122, 60, 44), Manor.Walnut, 5, 3);
            b.Tubing("M50 122 V104", Palette.Brass, 7);
            if (Opened)
            {
                b.Fill(new Rect(27, 128, 46, 32), Manor.Walnut.Tone(-.45f), 3);
                b.Fill(new Rect(8, 128, 19, 32), Manor.Walnut.Tone(.15f), 3);
                if (!Taken)
                    foreach (var x in (float[])[39, 61])
                        b.Draw(new Screw(Palette.Steel).At(Rect.Around(new(x, 144), 12)));
            }
        }
        if (!Opened)
            b.Draw(new Lips(0xc2607a).At(Catch.Scale(.8f)));
        if (Taken)
            return;
        using var lamp = b.Within(Bounds, 100, 170);
        b.Mould("M24 106 Q22 80 50 78 Q78 80 76 106 Q50 114 24 106Z", Palette.Brass, 4);
        b.Gleam("M32 90 Q40 82 52 82", 3);
        b.Slab(new Rect(38, 68, 24, 12), Palette.Brass.Tone(-.2f), 3, 2);
        b.Shape(Chimney, Manor.Glass.Faded(.35f), .1f);
        if (Lit)
        {
            b.Glow(new(50, 46), 46, 0xffd27a);
            Flames.Tongue(b, new Rect(43, 34, 14, 30));
        }
        else
            b.Fill(new Rect(47, 58, 6, 10), Palette.Ink.Tone(.3f), 2);
        b.Stroke(Chimney, Manor.Ivory.Faded(.7f), 1.6f);
        b.Gleam("M38 60 C33 50 35 36 42 28", 2.4f);
    }
}

/// <summary>The oil lamp on its own, lit, carried by its ring.</summary>
sealed record HandLamp() : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 120);
        b.Ring(new(50, 10), 8, Palette.Brass, 3);
        b.Mould("M22 116 Q20 82 50 78 Q80 82 78 116Z", Palette.Brass, 3);
        b.Shape("M34 78 C26 60 32 36 40 24 H60 C68 36 74 60 66 78Z", Manor.Glass.Tone(.55f).Faded(.55f), .2f);
        b.Glow(new(50, 50), 40, 0xffd27a);
        Flames.Tongue(b, new Rect(43, 36, 14, 26));
        b.Gleam("M38 70 C32 58 34 42 40 32", 2);
    }
}

/// <summary>The slot of the card box, with the card key pushed in up to its end.</summary>
sealed record CardSlot(Rect Bounds, bool Filled) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Manor.Gilt, Bounds.Height * .3f);
        b.Fill(Bounds.Inset(Bounds.Height * .2f), Palette.Ink.Tone(.2f), Bounds.Height * .2f);
        if (Filled)
            b.Slab(Bounds.Part(.12f, -.6f, .76f, .9f), Manor.Months[0].Tone(-.2f), 4, 2);
    }
}

/// <summary>
/// A leather diary lying shut, with a number written backwards in gilt across its cover. Its clasp bears a pair of lips;
/// kissed with lipstick, the clasp's cover springs up on the dials under it.
/// </summary>
sealed record Diary(Rect Bounds, string Number) : Prop(Bounds)
{
    public bool Kissed { get; init; }

    public Rect Writing => Bounds.Part(.12f, .14f, .62f, .3f);
    public Rect Clasp => Bounds.Part(.72f, .34f, .28f, .42f);
    public Rect Dials => Bounds.Part(.06f, .48f, .64f, .44f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .04f, .98f, .96f), Manor.Ivory.Tone(-.1f), 6, 3);
        b.Slab(Bounds.Part(0, 0, .96f, .94f), Manor.Velvet, 8, 4);
        b.Rim(Bounds.Part(.04f, .05f, .86f, .84f), Manor.Gilt, 2, 6);
        using (b.Mirror(Writing.MidX))
            b.Text(Number, Writing, Manor.Gilt);
        b.Fill(Dials, Manor.Velvet.Tone(-.25f), 6);
        b.Slab(Clasp, Manor.Gilt, 8, 3);
        if (Kissed)
        {
            b.Fill(Clasp.Inset(8), Manor.Gilt.Tone(-.35f), 6);
            b.Draw(new Lips(0xd04a6a).At(Clasp.Part(.12f, -.5f, .76f, .4f)));
        }
        else
            b.Draw(new Lips(0xf0c0c8).At(Clasp.Part(.14f, .3f, .72f, .4f)));
    }
}

/// <summary>A compact's glass held up close, showing what it reflects the right way round.</summary>
sealed record CompactView(Rect Bounds, Prop Reflected) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var glass = Bounds.Inset(Bounds.Width * .08f);
        b.Fill(Bounds, Manor.Velvet.Tone(.2f));
        b.Oval(Bounds.Part(.02f, .04f, .96f, .92f), Manor.Gilt);
        b.Oval(glass, Manor.Velvet.Tone(-.2f), -.1f);
        using (b.Clip(glass, glass.Width / 2))
            b.Draw(Reflected.At(glass.Scale(.8f)));
        b.Gleam(
            $"M{glass.At(.2f, .3f).X} {glass.At(.2f, .3f).Y} Q{glass.At(.3f, .12f).X} {glass.At(.3f, .12f).Y} {glass.At(.5f, .08f).X} {glass.At(.5f, .08f).Y}",
            10
        );
    }
}

/// <summary>
/// A tin seen from above with its lid off and propped up behind it, its velvet tray holding a row of gold paper cups,
/// a chocolate in each, with its number on the paper.
/// </summary>
sealed record OpenTin(Rect Bounds, Colour Colour, Prop Contents, int Cups = 0) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Manor.Ivory.Tone(-.08f));
        // The lid, lifted off and leaning behind the tin, shows its gilt-trimmed inside.
        var lid = Bounds.Part(.1f, .04f, .8f, .26f);
        b.Slab(lid, Colour.Tone(.12f), lid.Height * .12f, 6);
        b.Rim(lid.Inset(lid.Height * .1f), Manor.Gilt, lid.Height * .03f, lid.Height * .08f);
        b.Fill(lid.Inset(lid.Height * .18f), Colour.Tone(-.2f), lid.Height * .06f, -.2f);
        var tin = Bounds.Part(.05f, .22f, .9f, .72f);
        b.Shadow(tin.Move(0, tin.Width * .02f), tin.Width * .02f, round: tin.Width * .08f);
        b.Slab(tin, Colour, tin.Width * .08f, 6);
        b.Rim(tin.Inset(tin.Width * .02f), Manor.Gilt, tin.Width * .008f, tin.Width * .07f);
        var tray = tin.Inset(tin.Width * .05f);
        // Cups stand on velvet; loose biscuits lie on pale paper, where the dark ones still show.
        b.Fill(tray, Cups > 0 ? Manor.Velvet.Tone(-.3f) : Manor.Ivory.Tone(.02f), tin.Width * .05f, -.2f);
        var laid = tray.Inset(tray.Width * .04f).Fit(new Vector2(Contents.Bounds.Width, Contents.Bounds.Height));
        foreach (var cell in laid.Columns(Cups))
        {
            // A fluted paper case: a scalloped rim of gold foil round a paler floor.
            var cup = cell.Inset(cell.Width * .05f, cell.Height * .01f);
            var flutes = 7;
            foreach (var side in (float[])[0, 1])
                for (var i = 0; i <= flutes; i++)
                {
                    b.Disc(cup.At(side, (float)i / flutes), cup.Width * .07f, Manor.Gilt.Tone(.2f));
                    b.Disc(cup.At((float)i / flutes * .8f + .1f, side), cup.Width * .07f, Manor.Gilt.Tone(.2f));
                }
            b.Fill(cup, Manor.Gilt.Tone(.2f), cup.Width * .18f);
            b.Fill(cup.Inset(cup.Width * .07f), Manor.Gilt.Tone(.5f), cup.Width * .14f, -.15f);
        }
        b.Draw(Contents.At(laid));
    }
}

/// <summary>
/// A band of painted tiles across a chimney breast, on which a tune of signs is written: a column of tiles for each
/// sign, and a row for each lane, every other row tinted and each ruled off from the next so that a dot's row is plain.
/// </summary>
sealed record TileStrip(Rect Bounds, int Columns, int Rows) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Manor.Ivory, 4, 2);
        var rows = Bounds.Rows(Rows);
        foreach (var (index, row) in rows.Index())
            if (index % 2 == 1)
                b.Fill(row, Manor.Sage.Faded(.35f));
        foreach (var tile in Bounds.Columns(Columns))
            b.Rim(tile, Manor.Sage.Tone(-.2f), 1.5f);
        foreach (var row in rows.Skip(1))
            b.Line(new(Bounds.Left, row.Top), new(Bounds.Right, row.Top), Manor.Sage.Tone(-.35f), 2.4f);
    }
}

/// <summary>What the parlour's bureau mirror shows: the diary lying before it, whose backward number reads forwards there.</summary>
sealed record MirrorScene(Colour Wall) : Prop(new Rect(0, 0, 100, 160))
{
    /// <summary>The diary lies open, and its cover with the number is no longer seen.</summary>
    public bool BookOpen { get; init; }

    public override void Draw(Brush b)
    {
        // The mirror turns what it shows round, so this is drawn as the room is, turned round once more.
        using var own = b.Within(Bounds, 100, 160);
        using var turned = b.Mirror(50);
        b.Fill(new Rect(0, 0, 100, 160), Wall.Tone(-.05f));
        b.Fill(new Rect(0, 118, 100, 42), Wall.Tone(-.25f));
        if (BookOpen)
        {
            b.Slab(new Rect(12, 108, 76, 18), Manor.Ivory.Tone(-.1f), 3, 2);
            b.Slab(new Rect(14, 104, 35, 20), Manor.Ivory, 2, 1);
            b.Slab(new Rect(51, 104, 35, 20), Manor.Ivory, 2, 1);
            b.Line(new(50, 104), new(50, 124), Manor.Ivory.Tone(-.3f), 1.2f);
            return;
        }
        b.Slab(new Rect(16, 104, 68, 24), Manor.Velvet, 3, 2);
        b.Text(QV00_Answers.Book00.Text, new Rect(22, 106, 56, 20), Manor.Gilt);
    }
}

/// <summary>
/// The gilt crest set on top of the bureau mirror's frame, with four enamelled signs in four colours, one for each dial
/// of the mirror box. It is part of the frame, not of what the glass shows, so it reads as it stands.
/// </summary>
sealed record MirrorCrest(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var unit = Bounds.Height / 40;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 4, round: Bounds.Height / 2);
        b.Slab(Bounds, Manor.Gilt, Bounds.Height / 2, unit * 2);
        foreach (var end in (float[])[0, 1])
            b.Knob(Bounds.Inset(Bounds.Height * .3f).At(end, .5f), unit * 5, Manor.Gilt.Tone(-.08f));
        var enamel = Bounds.Inset(Bounds.Height * .62f, unit * 6);
        b.Slab(enamel, Manor.Ivory, unit * 6, -unit);
        b.Draw(new RowClue(enamel.Inset(unit * 3, unit * 4), QV00_Answers.MirrorBox00));
    }
}

/// <summary>
/// A brass cover riveted to slide along a drawer's front, over the dials under it. Its bolt runs from its edge to the
/// cupboard beside the drawer, whose lock draws it back; an arrow on the cover shows the way it goes.
/// </summary>
sealed record SlidingCover(Rect Bounds, Rect Track) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var unit = Bounds.ShortSide / 50;
        var rails = new[] { Bounds.Part(0, -.08f, 1, .07f), Bounds.Part(0, 1.01f, 1, .07f) };
        foreach (var rail in rails)
            b.Fill(Rect.Edges(Track.Left + unit * 4, rail.Top, Track.Right, rail.Bottom), Manor.Gilt.Tone(-.3f), unit);
        using var inTrack = b.Clip(
            Rect.Edges(Track.Left, Bounds.Top - unit * 8, Track.Right, Bounds.Bottom + unit * 8)
        );
        var bolt = Rect.Edges(Bounds.Right - unit * 2, Bounds.MidY - unit * 3, Track.Right, Bounds.MidY + unit * 3);
        if (bolt.Width > 0)
            b.Slab(bolt, Palette.Steel, unit * 2, unit * .6f);
        b.Shadow(Bounds.Move(unit * .5f, unit), unit, round: unit * 3);
        b.Slab(Bounds, Manor.Gilt, unit * 3, unit);
        b.Slab(Bounds.Inset(Bounds.ShortSide * .2f), Manor.Gilt, unit * 2, -unit * .5f);
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            b.Knob(Bounds.Inset(Bounds.ShortSide * .12f).At(corner.X, corner.Y), unit * 2.4f, Manor.Gilt.Tone(-.1f));
        var arrow = Bounds.Inset(Bounds.Width * .26f, Bounds.Height * .36f);
        var ink = Manor.Gilt.Tone(-.45f);
        b.Line(arrow.At(0, .5f), arrow.At(.8f, .5f), ink, unit * 2.6f);
        b.Facet(ink, arrow.At(1, .5f), arrow.At(.66f, 0), arrow.At(.66f, 1));
    }
}

/// <summary>
/// Needlework of flowers, one in each colour of the dials, each with as many petals as its colour's digit; the sign
/// of the colour, as the dials bear it, is stitched over its flower. The flowers stand two by two, so that each is large
/// enough to count at a glance; which is which is told by its sign, not by its place.
/// </summary>
sealed record FlowerEmbroidery(Rect Bounds, Code Code, Prop[] Signs, Colour[] Colours) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        var order = Shuffled(Code.Length);
        var gap = Bounds.Width * .06f;
        var cells = Bounds.Rows(2, gap).SelectMany(row => row.Columns(2, gap));
        foreach (var (place, cell) in order.Zip(cells))
        {
            var sign = cell.Part(.34f, 0, .32f, .26f).Square();
            b.Draw(Signs[place].At(sign));
            var flower = Rect.Edges(cell.Left, sign.Bottom + cell.Height * .06f, cell.Right, cell.Bottom).Square();
            DrawFlower(b, flower, NumberAt(place), Colours[place]);
        }
    }

    // Each petal is stitched flat and narrow, on its own, with a wide gap to the next, so that a count cannot be read
    // one more; a thin darker thread round it keeps the pale colours clear of the cushion.
    static void DrawFlower(Brush b, Rect bounds, int petals, Colour colour)
    {
        using var own = b.Within(bounds);
        var centre = new Vector2(50);
        var width = Math.Min(22, 2 * 31 * MathF.Sin(MathF.PI / petals) * .44f);
        for (var petal = 0; petal < petals; petal++)
        {
            // Half a step round, so that no petal points up at the sign over the flower.
            using var turned = b.Turn(360f * (petal + .5f) / petals, centre);
            var shape = Rect.Around(new(50, 20), width, 40);
            b.Oval(shape.Grow(1.6f), colour.Tone(-.4f), 0);
            b.Oval(shape, colour, 0);
        }
        b.Disc(centre, 8.5f, colour.Tone(-.4f), 0);
        b.Disc(centre, 7, Palette.Yellow.Tone(.15f), 0);
    }
}

/// <summary>A recess in the shape of the thing that goes into it, with the thing's emblem pressed into its floor.</summary>
sealed record EmblemHollow(Rect Bounds, Prop Thing, Prop Emblem, Colour Surface) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(new ShapedSocket(Bounds, Thing, Surface) { Depth = .04f });
        using var pressed = b.Silhouette(Surface.Tone(-.2f));
        b.Draw(Emblem.At(Bounds.Scale(.56f).Move(Bounds.Width * .02f, Bounds.Height * .03f)));
    }
}

/// <summary>The compact's lid as its hollow shows it: the ring round its glass and the jewel in its middle.</summary>
sealed record CompactLid() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Ring(new(50, 50), 40, Manor.Ivory, 8);
        b.Draw(new Gem(Manor.Ivory, Gem.Cuts.Round).At(Rect.Around(new(50, 50), 40)));
    }
}
