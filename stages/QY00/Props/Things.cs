using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A paper crane folded from white paper with a red edge.</summary>
sealed record PaperCrane() : Prop(new Rect(0, 0, 300, 220))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(40, 170, 220, 40), 10, .3f, 20);
        b.Facet(Rice.Tone(-.1f), new(150, 200), new(60, 140), new(150, 120));
        b.Facet(Rice, new(150, 200), new(240, 140), new(150, 120));
        b.Facet(Rice.Tone(.05f), new(150, 120), new(40, 20), new(130, 150));
        b.Facet(Rice.Tone(-.05f), new(150, 120), new(260, 40), new(175, 150));
        b.Facet(Rice.Tone(-.15f), new(70, 140), new(10, 60), new(30, 56), new(90, 140));
        b.Facet(Rice.Tone(-.08f), new(10, 60), new(0, 78), new(30, 56));
        b.Facet(Rice.Tone(-.12f), new(232, 140), new(290, 90), new(278, 80), new(214, 140));
        b.Line(new(60, 140), new(240, 140), Lacquer, 3);
    }
}

/// <summary>The crane unfolded: a square of creased paper with a row of boxes, some lettered.</summary>
sealed record UnfoldedPaper(string Letters) : Prop(new Rect(0, 0, 320, 320))
{
    /// <summary>Where the dumpling lay, wrapped in the fold.</summary>
    public static Rect Middle => new(90, 200, 140, 90);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 12, .3f, 4);
        b.Fill(Bounds, Rice, 2, .1f);
        b.Line(new(0, 0), new(320, 320), Rice.Tone(-.08f), 2);
        b.Line(new(320, 0), new(0, 320), Rice.Tone(-.08f), 2);
        b.Line(new(160, 0), new(160, 320), Rice.Tone(-.06f), 2);
        b.Rim(Bounds.Inset(6), Lacquer, 4);
        foreach (var (i, box) in FoldingFan.BoxRow.Move(-40, 40).Columns(5, 8).Index())
        {
            b.Fill(box, Rice, 6, .1f);
            b.Rim(box, Indigo, 3, 6);
            if (i < Letters.Length && Letters[i] != ' ')
                b.Text(Letters[i].ToString(), box.Inset(6), Indigo);
        }
    }
}

/// <summary>Three millet dumplings on a bamboo skewer.</summary>
sealed record Dumplings() : Prop(new Rect(0, 0, 320, 120))
{
    public override void Draw(Brush b)
    {
        b.Line(new(6, 60), new(314, 60), Bamboo.Tone(.2f), 7);
        foreach (var x in new[] { 70f, 150, 230 })
        {
            b.Plump(Rect.Around(new(x, 60), 84, 80), 0xe9cf8a);
            b.Gleam($"M{x - 22} 44 Q{x - 12} 30 {x + 4} 30", 3);
        }
    }
}

/// <summary>Iron fire tongs, two rods joined by a ring at the top.</summary>
sealed record FireTongs() : Prop(new Rect(0, 0, 60, 400))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M22 30 L14 396", Iron, 8);
        b.Tubing("M38 30 L46 396", Iron, 8);
        b.Ring(new(30, 20), 16, Iron.Tone(.2f), 6);
        b.Gleam("M20 60 L16 300", 1.5f);
    }
}

/// <summary>A weaver's shuttle: a boat of wood with a hollow for the bobbin, its metal spindle in it or not.</summary>
/// <param name="Thread">The colour wound on the bobbin, or null while it is bare.</param>
sealed record Shuttle(Colour? Thread = null, bool HasSpindle = true) : Prop(new Rect(0, 0, 360, 110))
{
    /// <summary>Where the spindle lies in the hollow.</summary>
    public static Rect Spindle => new(110, 44, 140, 22);

    public override void Draw(Brush b)
    {
        b.Shadow(new(20, 70, 320, 40), 10, .3f, 20);
        b.Mould("M4 56 Q60 8 180 8 Q300 8 356 56 Q300 104 180 104 Q60 104 4 56Z", Paulownia, 4);
        b.Slab(new(96, 30, 168, 52), Cedar, 18, -3);
        if (Thread is { } thread)
        {
            b.Slab(new(112, 34, 136, 44), thread, 14, 3);
            for (var x = 118; x < 244; x += 8)
                b.Line(new(x, 36), new(x + 4, 76), thread.Tone(-.15f), 1.5f);
            b.Twine("M264 56 Q300 40 340 60", thread, 3);
        }
        else if (HasSpindle)
            b.Draw(new MetalStick().At(Spindle));
        b.Disc(new(6, 56), 4, Iron);
        b.Disc(new(354, 56), 4, Iron);
        b.Gleam("M40 40 Q110 16 200 16", 3);
    }
}

/// <summary>The shuttle's hollow metal spindle: capped, or with its cap off, showing a slot cut to take a coin.</summary>
sealed record MetalStick(bool Capped = true) : Prop(new Rect(0, 0, 300, 48))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 12, 260, 24), Palette.Steel, 10, 3);
        if (Capped)
            b.Slab(new(250, 6, 50, 36), Palette.Steel.Tone(-.15f), 8, 3);
        else
        {
            b.Slab(new(236, 4, 56, 40), Palette.Steel.Tone(-.05f), 8, 3);
            b.Fill(new(244, 20, 44, 8), Iron, 3);
        }
        b.Gleam("M8 18 L240 18", 2);
    }
}

/// <summary>The spindle with the coin seated in its slot, standing out of it as a key's bow.</summary>
sealed record CoinKey(Prop Coin) : Prop(new Rect(0, 0, 380, 120))
{
    public override void Draw(Brush b)
    {
        b.Draw(new MetalStick(Capped: false).At(new(0, 36, 300, 48)));
        b.Draw(Coin.At(new(266, 2, 112, 112)));
        foreach (var x in new[] { 30f, 62 })
            b.Fill(new(x, 78, 14, 24), Palette.Steel.Tone(-.1f), 2);
    }
}

/// <summary>The stamp on the coin's other side: a bowed ear of rice on its stalk, struck in the coin's own metal.</summary>
sealed record RiceEar() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var ink = CoinBrass.Tone(-.4f);
        b.Stroke("M30 92 Q44 60 40 34 Q38 18 56 8", ink, 5);
        b.Stroke("M36 70 Q24 58 16 62", ink, 3.5f);
        // Grains in pairs along the bowed head, smaller towards its tip.
        for (var i = 0; i < 6; i++)
        {
            var along = new Vector2(42 + i * 3.2f, 52 - i * 8);
            var size = 15 - i * 1.4f;
            foreach (var side in new[] { -1f, 1f })
                using (b.Turn(side * 35, along))
                    b.Oval(Rect.Around(along + new Vector2(side * size * .55f, 0), size * .55f, size), ink, .2f);
        }
    }
}

/// <summary>A skein of thread wound off the spinning wheel.</summary>
sealed record WoundThread(Colour Colour) : Prop(new Rect(0, 0, 200, 200))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(20, 30, 160, 150), Colour);
        for (var turn = 0; turn < 9; turn++)
            b.Stroke(
                $"M{30 + turn * 4} {60 + turn * 10} Q100 {30 + turn * 14} {170 - turn * 4} {70 + turn * 9}",
                Colour.Tone(-.15f),
                2
            );
        b.Twine("M150 150 Q180 180 196 170", Colour, 3);
        b.Gleam("M50 60 Q80 40 110 44", 3);
    }
}

/// <summary>An iron counterweight in the old shape, narrow at the waist, with marks cast in its face.</summary>
/// <param name="Face">What is cast in its face.</param>
sealed record Counterweight(Prop? Face = null) : Prop(new Rect(0, 0, 220, 260))
{
    public static Rect FacePlace => new(50, 70, 120, 120);

    public override void Draw(Brush b)
    {
        b.Ring(new(110, 20), 16, Iron.Tone(.15f), 7);
        b.Shadow(new(10, 40, 200, 220), 12, .3f, 30);
        b.Mould("M14 40 H206 Q176 130 206 252 H14 Q44 130 14 40Z", Iron, 5);
        if (Face is not null)
        {
            b.Slab(FacePlace.Grow(8), Iron.Tone(.15f), 10, -2);
            b.Draw(Face);
        }
        b.Gleam("M30 52 Q48 130 30 240", 3);
    }
}

/// <summary>A sword in a black lacquered scabbard, with a wrapped hilt.</summary>
sealed record Katana() : Prop(new Rect(0, 0, 460, 80))
{
    public override void Draw(Brush b)
    {
        b.Mould("M120 30 Q300 18 456 34 L452 50 Q300 40 120 50Z", Charcoal, 3);
        b.Slab(new(104, 14, 18, 52), Saffron, 8, 3);
        b.Mould("M4 32 H106 V48 H4Z", Indigo, 3);
        for (var x = 10; x < 100; x += 14)
            b.Line(new(x, 32), new(x + 8, 48), Rice, 2);
        b.Gleam("M140 30 Q300 22 440 34", 2);
    }
}

/// <summary>A plain wooden tag on a cord, marked with one, two or three dots.</summary>
sealed record WoodenTag(int Dots) : Prop(new Rect(0, 0, 120, 220))
{
    public override void Draw(Brush b)
    {
        b.Twine("M60 0 Q40 24 60 40", Persimmon, 4);
        b.Mould("M10 40 L60 20 L110 40 V210 H10Z", Paulownia, 4);
        b.Grain(new(14, 44, 92, 160), Paulownia);
        b.Disc(new(60, 48), 7, Cedar.Tone(-.3f));
        foreach (var dot in Enumerable.Range(0, Dots))
            b.Disc(new(60, 100 + dot * 38 - (Dots - 1) * 19 + 40), 13, Cedar);
    }
}

/// <summary>
/// The slot in a shelf's door into which its wooden tag fits: an empty recess, its floor marked out in a running
/// stitch where the tag goes, with the tag's dots burnt small into the wood, so that it reads as a place and not a tag.
/// </summary>
sealed record TagSlot(Rect Bounds, int Dots) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var slot = Bounds.Scale(.86f);
        b.Slab(slot, Cedar.Tone(-.45f), 6, -3);
        b.Stitches(slot.Scale(.78f), Rice.Faded(.55f), 2, 4, 6);
        var step = slot.Height * .16f;
        foreach (var dot in Enumerable.Range(0, Dots))
            b.Disc(new(slot.MidX, slot.MidY + (dot - (Dots - 1) / 2f) * step), slot.Width * .08f, Rice.Faded(.7f));
    }
}

/// <summary>A tailor's clamp: two lacquered jaws on a spring, with a tail of cord.</summary>
sealed record SewingClip() : Prop(new Rect(0, 0, 200, 160))
{
    public const string UpperJaw = "M10 40 H150 Q170 40 170 60 V70 H10Z";
    public const string LowerJaw = "M10 90 H170 V100 Q170 120 150 120 H10Z";
    public static Rect Hinge => new(130, 60, 40, 40);

    public override void Draw(Brush b)
    {
        b.Mould(UpperJaw, Lacquer, 4);
        b.Mould(LowerJaw, Lacquer, 4);
        b.Slab(Hinge, Palette.Brass, 8, 3);
        b.Twine("M170 80 Q190 120 180 156", Persimmon, 4);
        b.Gleam("M20 46 H140", 2);
    }
}

/// <summary>An ornamental hairpin: a silver pin with a small flower of enamel and a dangling bead.</summary>
sealed record Hairpin(Colour Flower) : Prop(new Rect(0, 0, 120, 300))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M54 110 L46 296", Palette.Steel, 6);
        b.Tubing("M66 110 L74 296", Palette.Steel, 6);
        for (var petal = 0; petal < 5; petal++)
        {
            using var turned = b.Turn(petal * 72, new(60, 70));
            b.Oval(new(46, 22, 28, 44), Flower);
        }
        b.Disc(new(60, 70), 10, Saffron);
        b.Twine("M84 90 Q96 120 92 150", Palette.Steel, 2);
        b.Disc(new(92, 158), 8, Flower.Tone(-.2f));
    }
}

/// <summary>The faint shape of a thing that belongs in a place and is missing from it.</summary>
sealed record Ghost(Prop Thing, float Opacity = .3f) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Faded(Opacity))
            b.Draw(Thing);
    }
}

/// <summary>
/// The crest box's card of nine letters, three by three, or the weight's face that marks five of its cells, each
/// numbered in reading order.
/// </summary>
sealed record LetterCard(Rect Bounds, bool Marks) : Prop(Bounds)
{
    public Colour Ink { get; init; } = Charcoal;
    public Colour Accent { get; init; } = Lacquer;

    public override void Draw(Brush b)
    {
        var cells = Bounds.Grid(3, 3);
        var answer = QY00_Answers.Shelf02.Text;
        var cellsOfAnswer = QY00_Answers.Shelf02Cells;
        var decoys = new Queue<char>(QY00_Answers.Shelf02Decoys);
        foreach (var (i, cell) in cells.Index())
        {
            b.Rim(cell, Ink.Faded(.6f), cell.ShortSide * .03f);
            var turn = Array.IndexOf(cellsOfAnswer, i);
            if (Marks)
            {
                if (turn < 0)
                    continue;
                b.Disc(cell.Centre, cell.ShortSide * .3f, Accent);
                b.Text($"{turn + 1}", cell.Scale(.44f), Charcoal);
            }
            else
                b.Text($"{(turn < 0 ? decoys.Dequeue() : answer[turn])}", cell.Scale(.62f), Ink);
        }
    }
}
