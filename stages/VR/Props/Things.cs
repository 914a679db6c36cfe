using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

/// <summary>A round sweet of coloured bean paste on a leaf, pinched into a flower at its top.</summary>
sealed record Wagashi(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Shape("M6 80Q50 60 94 80Q50 100 6 80Z", Matcha.Tone(-.2f), .1f);
        b.Oval(new(14, 28, 72, 58), Colour, .3f);
        b.Stroke("M50 34Q44 52 50 70M50 34Q30 44 26 60M50 34Q70 44 74 60", Colour.Tone(-.25f), 2.2f);
        b.Disc(new(50, 36), 5, Yolk, .2f);
    }
}

/// <summary>A wooden spinning top, painted in rings of its colour.</summary>
sealed record SpinningTop(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.ContactShadow(new(30, 88, 40, 10));
        b.Fill(new(45, 4, 10, 30), CedarLight, 3, .2f);
        b.Shape("M8 40Q50 24 92 40Q80 70 50 94Q20 70 8 40Z", Cypress, .25f);
        b.Shape("M14 44Q50 32 86 44Q80 54 50 56Q20 54 14 44Z", Colour, .2f);
        b.Shape("M26 62Q50 66 74 62Q64 78 50 88Q36 78 26 62Z", Colour.Tone(-.15f), .2f);
    }
}

/// <summary>A plain wooden stick; its other side has a notch cut near one end, where it fits a top.</summary>
sealed record Stick(bool OtherSide = false) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        using var turned = b.Turn(-35, new(50, 50));
        b.Fill(new(8, 44, 84, 12), CedarLight, 5, .3f);
        b.Grain(new(10, 45, 80, 10), CedarLight);
        if (OtherSide)
        {
            b.Fill(new(14, 44, 6, 12), Cedar, 1, -.2f);
            b.Fill(new(24, 44, 6, 12), Cedar, 1, -.2f);
        }
    }
}

/// <summary>The body of a top without its spindle: a painted disc with a hole through its middle.</summary>
sealed record TopBody() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Shape("M8 40Q50 24 92 40Q80 70 50 94Q20 70 8 40Z", Cypress, .25f);
        b.Shape("M14 44Q50 32 86 44Q80 54 50 56Q20 54 14 44Z", Vermilion, .2f);
        b.Oval(new(42, 36, 16, 8), Cedar, -.3f);
    }
}

/// <summary>
/// A long sword in a black lacquered scabbard, laid corner to corner: a hilt wrapped in a lattice of cord, a round
/// guard of iron where it meets the scabbard.
/// </summary>
sealed record Katana(bool Guard = true) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        using var turned = b.Turn(-42, new(50, 50));
        b.Shape("M36 45H112Q118 50 112 55H36Z", Lacquer, .35f);
        b.Gleam("M40 46.5H108", 1.4f);
        b.Fill(new(104, 45, 8, 10), Gold.Tone(-.2f), 2, .2f);
        b.Fill(new(-14, 44.5f, 40, 11), Indigo.Tone(-.3f), 3, .25f);
        for (var x = -12f; x < 24; x += 6)
            b.Shape($"M{x} 50L{x + 3} 45.5L{x + 6} 50L{x + 3} 54.5Z", Paper.Tone(-.05f), .1f);
        b.Fill(new(-18, 44, 5, 12), Gold, 2, .3f);
        b.Fill(new(31, 45.5f, 5, 9), Gold, 1, .3f);
        if (Guard)
            b.Oval(new(25, 34, 7, 32), Iron, .35f);
    }
}

/// <summary>A sword's round guard of iron, pierced with a plum flower.</summary>
sealed record Tsuba() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Disc(new(50, 50), 44, Iron, .35f);
        b.Ring(new(50, 50), 40, Gold.Faded(.7f), 2);
        b.Fill(new(45, 30, 10, 40), Lacquer, 3, -.3f);
        foreach (var angle in new[] { 0, 72, 144, 216, 288 })
        {
            var at = new Vector2(
                50 + 26 * MathF.Cos(angle * MathF.PI / 180),
                50 + 26 * MathF.Sin(angle * MathF.PI / 180)
            );
            b.Disc(at, 6, Lacquer, -.3f);
        }
    }
}

/// <summary>A pair of iron fire tongs, joined at their top by a ring.</summary>
sealed record Tongs() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        using var turned = b.Turn(-40, new(50, 50));
        b.Line(new(10, 46), new(94, 42), Iron, 5);
        b.Line(new(10, 54), new(94, 58), Iron, 5);
        b.Ring(new(10, 50), 7, Gold, 3);
    }
}

/// <summary>
/// Lumps of charcoal, black; lit, they glow through orange cracks, with a red glow round them and the air shimmering
/// over them.
/// </summary>
sealed record Charcoal(bool Lit = true) : Prop(new Rect(0, 0, 100, 100))
{
    static readonly (string Outline, string Cracks)[] Lumps =
    [
        ("M8 70L14 54L30 48L44 54L46 72L34 84L14 82Z", "M16 62L26 66L30 78M30 52L32 64L42 66"),
        ("M52 66L58 50L76 44L92 52L94 70L80 82L60 80Z", "M62 56L70 64L66 76M78 50L80 62L90 64"),
        ("M30 80L36 66L52 62L66 68L68 84L54 94L36 92Z", "M40 72L48 78L46 88M56 68L58 80"),
    ];

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        if (Lit)
            b.Glow(new(50, 70), 48, Vermilion.Faded(.5f));
        foreach (var (outline, cracks) in Lumps)
        {
            b.Shape(outline, Lit ? 0x2a1f1c : 0x2b2b2b, .3f);
            b.Stroke(cracks, Lit ? 0xff7a2e : 0x1c1c1c, Lit ? 2.6f : 1.4f);
        }
        if (!Lit)
            return;
        b.Disc(new(27, 66), 2.2f, Yolk, .1f);
        b.Disc(new(71, 63), 2.2f, Yolk, .1f);
        b.Disc(new(48, 79), 2, Yolk, .1f);
        // Heat rising off the coals.
        foreach (var x in new[] { 28, 50, 72 })
            b.Stroke($"M{x} 42Q{x - 6} 34 {x} 26T{x} 10", Paper.Faded(.45f), 2.2f);
    }
}

/// <summary>The hand wheel of a bath tap, in red iron with four spokes.</summary>
sealed record Handwheel(Colour Colour, float Turn = 0) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        using var turned = b.Turn(Turn, new(50, 50));
        b.Ring(new(50, 50), 38, Colour, 10);
        b.Line(new(50, 14), new(50, 86), Colour, 7);
        b.Line(new(14, 50), new(86, 50), Colour, 7);
        b.Disc(new(50, 50), 10, Colour.Tone(.2f), .3f);
        b.Disc(new(50, 16), 7, Paper, .2f);
    }
}

/// <summary>A square paper sticker printed with the signs that go over a safe's four dials.</summary>
sealed record Sticker(params Prop[] Signs) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
            b.Fill(new(6, 30, 88, 40), Paper, 4, .15f);
        var row = Bounds.Part(.1f, .34f, .8f, .32f).Columns(Signs.Length, 4);
        foreach (var (sign, place) in Signs.Zip(row))
            b.Draw(sign.At(place.Square()));
    }
}

/// <summary>
/// The recess that the sticker fits, cut in its outline into a plate of the given colour, the ghosts of its four signs
/// pressed into the bottom of the cut.
/// </summary>
sealed record StickerSlot(Rect Bounds, Colour Surface, params Prop[] Signs) : Prop(Bounds)
{
    /// <summary>Where the sticker's paper lies within its square.</summary>
    public Rect Strip => Bounds.Part(.06f, .3f, .88f, .4f);

    public override void Draw(Brush b)
    {
        new ShapedSocket(Strip, new Slab(new(0, 0, 88, 40), Paper, 4), Surface) { Depth = .08f }.Draw(b);
        var row = Bounds.Part(.1f, .34f, .8f, .32f).Columns(Signs.Length, 4);
        using var ghost = b.Silhouette(Surface.Tone(.25f));
        foreach (var (sign, place) in Signs.Zip(row))
            b.Draw(sign.At(place.Square().Scale(.8f)));
    }
}

/// <summary>A flower card, with a picture on a ground of its own colour.</summary>
sealed record FlowerCard(Colour Ground, string Picture) : Prop(new Rect(0, 0, 64, 100))
{
    /// <summary>A picture of the stage's own drawing, in place of the figure named.</summary>
    public Prop? Drawn { get; init; }

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Lacquer, Bounds.Width * .08f, .2f);
        var face = Bounds.Inset(Bounds.Width * .08f);
        b.Fill(face, Ground, Bounds.Width * .05f, .05f);
        if (Drawn is not null)
            Drawn.At(Rect.Around(face.Centre, face.Width * .96f, face.Height * .9f)).Draw(b);
        else
            b.Figure(Picture, Rect.Around(face.Centre, face.Width * .86f));
    }
}

/// <summary>A glass wind chime of summer: a clear bell painted with red, its clapper on a string, and a paper strip.</summary>
sealed record WindChime() : Prop(new Rect(0, 0, 60, 100))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 60, 100);
        b.Line(new(30, 0), new(30, 12), Ink, 1.5f);
        b.Shape("M10 40Q10 12 30 12Q50 12 50 40Z", 0xeaf6fb, .3f);
        b.Oval(new(9, 36, 42, 8), 0xd2e8f0, .1f);
        b.Disc(new(21, 27), 3.5f, Vermilion);
        b.Disc(new(31, 22), 3.5f, Vermilion);
        b.Disc(new(40, 29), 3.5f, Vermilion);
        b.Gleam("M16 34Q15 20 24 16", 2);
        b.Line(new(30, 40), new(30, 56), Ink, 1.2f);
        b.Fill(new(26, 44, 8, 5), Gold, 1, .2f);
        b.Fill(new(20, 56, 20, 42), Vermilion, 2, .2f);
        b.Stroke("M30 62V90", Paper.Faded(.8f), 1.5f);
    }
}

/// <summary>A wooden votive plaque with a pointed top, hung on a red cord, bearing what is painted or set on it.</summary>
sealed record Ema(Rect Bounds, Prop Writing) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 80))
        {
            b.Stroke("M30 18L50 2L70 18", Vermilion, 2.5f);
            b.Shape("M4 22L50 6L96 22V76H4Z", Cypress, .3f);
            b.Rim(new(8, 24, 84, 48), CedarLight, 1.5f, 2);
        }
        Writing.At(Bounds.Part(.12f, .32f, .76f, .62f)).Draw(b);
    }
}

/// <summary>
/// A code set out in tiles as a lock of dials shows it: each character in a framed window of that lock's own style,
/// in its type, so that it reads as the setting for that lock.
/// </summary>
sealed record CodeTiles(Rect Bounds, Code Code, LockStyle Style) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var places = Code.Answer.Count;
        var tiles = Bounds.Columns(places, Bounds.Width * .05f);
        foreach (var (tile, place) in tiles.Select((t, i) => (t, i)))
        {
            var window = Rect.Around(tile.Centre, tile.Width, Math.Min(tile.Width * 1.4f, Bounds.Height));
            Style.DrawWindow(b, window, Style.Key);
            Code.ChoicesAt(place)[Code.Answer[place]].Look.At(window.Scale(.62f)).Draw(b);
        }
    }
}

/// <summary>
/// A plain white box of tissues, its top seen from a little above, with an oval opening and one tall tissue standing
/// up out of it. As the tissues run low the end of a stick hidden under them rises beside the last one; spent, the
/// opening is empty.
/// </summary>
sealed record TissueBox(Rect Bounds, bool Spent = false, bool StickShows = false) : Prop(Bounds)
{
    public static readonly Colour Card = 0xf4f1ea;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .8f, 1, .2f));
        using var within = b.Within(Bounds, 100, 86);
        b.Fill(new(2, 48, 96, 36), Card, 3, .3f);
        b.Fill(new(2, 76, 96, 3), IndigoLight.Faded(.5f), 0, 0);
        b.Shape("M2 48L10 36H90L98 48Z", Card.Tone(.06f), .2f);
        b.Oval(new(26, 38.5f, 48, 8), Card.Tone(-.5f), -.4f);
        if (StickShows && !Spent)
            b.Line(new(58, 43), new(80, 10), CedarLight, 6);
        if (!Spent)
        {
            // A thin sheet, not a puff: its crest is crinkled and lopsided, and it creases where it leaves the slot.
            b.Shape(
                "M38 44Q41 32 35 20Q40 17 42 10Q46 11 49 2Q52 7 56 6Q57 13 63 17Q59 28 62 44Z",
                LiftedTissue.Sheet,
                .3f
            );
            b.Stroke("M44 42Q47 28 43 14M54 42Q52 26 57 12", LiftedTissue.Sheet.Tone(-.15f), .9f);
        }
        // The front lip of the opening, over whatever rises out of it.
        b.Stroke("M29 43Q50 49 71 43", Card.Tone(.1f), 1.6f);
    }
}

/// <summary>A soft tissue pulled up out of its box, in the air, with a fold down its middle.</summary>
sealed record LiftedTissue(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour Sheet = 0xfdfcf8;

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 60, 100);
        // Held up by a corner, it hangs in soft folds with a ragged lower edge.
        b.Shape(
            "M26 2Q30 0 34 2Q46 20 56 58Q58 80 54 92Q46 96 40 92Q32 98 24 92Q14 96 6 90Q2 72 6 52Q16 20 26 2Z",
            Sheet,
            .3f
        );
        b.Stroke("M30 4Q26 40 22 90M32 4Q40 44 42 90", Sheet.Tone(-.14f), 1.2f);
    }
}

/// <summary>The tissues already pulled, folded and laid one on another beside their box.</summary>
sealed record TissuePile(Rect Bounds, int Count) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .84f, 1, .16f));
        using var within = b.Within(Bounds, 100, 60);
        for (var i = 0; i < Count; i++)
        {
            var y = 58 - 11 * (i + 1);
            var x = 6 + i % 2 * 8 - i % 3 * 3;
            b.Fill(new(x, y, 82, 12), LiftedTissue.Sheet, 5, .25f);
            b.Stroke($"M{x + 6} {y + 6}Q{x + 40} {y + 3} {x + 76} {y + 7}", LiftedTissue.Sheet.Tone(-.15f), 1);
        }
    }
}

/// <summary>A bamboo water pipe that fills and knocks against its stone, over a stone basin.</summary>
sealed record ShishiOdoshi(Rect Bounds, bool Tipped = false, bool Running = true) : Prop(Bounds)
{
    public Rect Mouth => Bounds.Part(.06f, Tipped ? .5f : .12f, .2f, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .84f, 1, .16f));
        using var within = b.Within(Bounds, 200, 160);
        b.Fill(new(0, 118, 110, 40), Stone, 16, .3f);
        b.Fill(new(8, 120, 94, 14), Water, 8, -.2f);
        b.Fill(new(150, 20, 14, 136), Matcha.Tone(-.2f), 6, .3f);
        b.Fill(new(120, 60, 12, 96), Matcha.Tone(-.25f), 6, .3f);
        if (Running)
            b.Stroke("M160 26Q150 30 140 44", Water, 3);
        using (b.Turn(Tipped ? 24 : -18, new(126, 66)))
        {
            b.Fill(new(20, 58, 170, 18), Matcha, 9, .35f);
            b.Oval(new(16, 58, 12, 18), Matcha.Tone(-.4f), -.2f);
            b.Line(new(90, 58), new(90, 76), Matcha.Tone(-.3f), 2);
        }
        b.Disc(new(126, 66), 5, Cedar, .2f);
        // Tipped, the filled end pours its water out onto the ground before it swings back.
        if (Tipped)
        {
            b.Stroke("M186 92Q194 112 190 150", Water, 5);
            b.Stroke("M182 94Q184 120 178 150", Water.Faded(.6f), 3);
            b.Oval(new(168, 146, 36, 8), Water.Faded(.7f), -.1f);
        }
        b.Fill(new(40, 132, 30, 20), Stone.Tone(-.2f), 6, .2f);
    }
}

/// <summary>
/// A hand drum standing on end: two skin heads wider than its lacquered hourglass body, laced to each other in a
/// zigzag of cords of its colour, which are bound tight round its waist and end in a tassel.
/// </summary>
sealed record HandDrum(Rect Bounds, Colour Cords) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var within = b.Within(Bounds, 100, 140);
        var skin = Paper.Tone(-.04f);
        b.Oval(new(2, 104, 96, 30), Lacquer, .3f);
        b.Oval(new(6, 104, 88, 26), skin, .2f);
        b.Shape("M24 30C24 56 40 60 40 70C40 80 24 84 24 112H76C76 84 60 80 60 70C60 60 76 56 76 30Z", Lacquer, .35f);
        b.Stroke("M30 44Q36 50 42 46M58 96Q64 90 70 94", Gold, 2.2f);
        b.Disc(new(32, 100), 3, Gold, .2f);
        b.Oval(new(2, 8, 96, 30), Lacquer, .3f);
        b.Oval(new(6, 10, 88, 24), skin, .25f);
        b.Oval(new(30, 16, 40, 12), Paper, .1f);
        // The lacing runs from holes round the front of the upper rim to the lower one and back.
        float[] xs = [8, 20, 34, 50, 66, 80, 92];
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            b.Line(new(xs[i], 32), new((xs[i] + xs[i + 1]) / 2, 124), Cords, 3);
            b.Line(new((xs[i] + xs[i + 1]) / 2, 124), new(xs[i + 1], 32), Cords, 3);
        }
        foreach (var x in xs)
            b.Disc(new(x, 32), 2.4f, Cords.Tone(-.3f), .1f);
        for (var y = 62; y <= 78; y += 4)
            b.Line(new(36, y), new(64, y), Cords.Tone(y % 8 == 2 ? -.15f : .1f), 3.4f);
        b.Twine("M62 74Q74 86 72 104", Cords, 3);
        b.Fill(new(67, 102, 10, 18), Cords, 4, .3f);
    }
}

/// <summary>
/// A round brazier of pale glazed earthenware painted with blue waves, full of grey ash: an iron trivet stands in
/// it over glowing coals on a grate.
/// </summary>
sealed record Brazier(Rect Bounds, bool HasCoal = true) : Prop(Bounds)
{
    public Rect Coal => Bounds.Part(.36f, .0f, .28f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var within = b.Within(Bounds, 160, 130);
        var glaze = Paper.Tone(-.12f);
        b.Shape("M8 32C6 70 10 100 22 114Q80 134 138 114C150 100 154 70 152 32Z", glaze, .4f);
        b.Stroke("M14 64Q30 54 46 64T78 64T110 64T146 64", IndigoLight, 3.2f);
        b.Stroke("M16 76Q30 68 44 76T72 76T100 76T144 76", IndigoLight.Faded(.6f), 2);
        b.Stroke("M24 104Q80 118 136 104", Indigo.Faded(.5f), 4);
        b.Oval(new(4, 20, 152, 30), glaze.Tone(.08f), .3f);
        b.Oval(new(14, 25, 132, 20), 0xa49c92, -.35f);
        b.Stroke("M30 36Q50 32 70 37M96 38Q114 33 132 36", 0xc4bcb0, 1.6f);
        // An iron grate over the ash, which the coals lie on.
        foreach (var y in new[] { 30f, 35f })
            b.Line(new(52, y), new(108, y), Iron, 2);
        foreach (var x in new[] { 62f, 80f, 98f })
            b.Line(new(x, 28), new(x, 37), Iron, 2);
        if (HasCoal)
            b.Draw(new Charcoal().At(new(56, -12, 48, 48)));
        b.Rim(new(56, 14, 48, 10), Iron, 2.4f, 5);
        foreach (var x in new[] { 58, 80, 102 })
            b.Line(new(x, 19), new(x + (x - 80) * .1f, 33), Iron, 2.4f);
    }
}

/// <summary>A floor lamp of paper on a cedar frame.</summary>
sealed record Andon(Rect Bounds, bool Lit = true) : Prop(Bounds)
{
    public Vector2 Flame => Bounds.At(.5f, .42f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        if (Lit)
            b.Glow(Flame, Bounds.Width * 1.2f, Yolk.Faded(.35f));
        using var within = b.Within(Bounds, 100, 180);
        b.Fill(new(14, 20, 72, 120), Lit ? 0xfff1c4 : 0xcfc3a6, 2, .1f);
        for (var y = 20; y <= 140; y += 30)
            b.Line(new(14, y), new(86, y), Cedar, 2.5f);
        b.Line(new(50, 20), new(50, 140), Cedar.Faded(.6f), 1.5f);
        b.Fill(new(10, 14, 80, 8), Cedar, 2, .3f);
        b.Fill(new(10, 138, 80, 8), Cedar, 2, .3f);
        foreach (var x in new[] { 12, 82 })
            b.Fill(new(x, 140, 6, 38), Cedar, 2, .3f);
    }
}

/// <summary>A low tea bowl without a handle, empty or full of green tea.</summary>
sealed record TeaBowl(Colour Colour, bool Full = false) : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 100, 80);
        // Its foot rests on the bottom of its bounds, so that it sits on what it stands on.
        b.ContactShadow(new(22, 74, 56, 8));
        b.Slab(new(34, 70, 32, 10), Colour.Tone(-.15f), 3, 1);
        b.Shape("M10 22Q12 70 50 74Q88 70 90 22Z", Colour, .3f);
        b.Oval(new(10, 14, 80, 16), Colour.Tone(.2f), .1f);
        b.Oval(new(16, 17, 68, 10), Full ? Matcha : Colour.Tone(-.35f), -.1f);
        b.Stroke("M22 40Q50 50 78 40", Paper.Faded(.6f), 2.5f);
    }
}

/// <summary>Young bamboo shoots pushing out of the moss, in groups.</summary>
sealed record BambooShoot(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var within = b.Within(Bounds, 60, 100);
        b.Shape("M30 0Q44 40 56 96H4Q16 40 30 0Z", 0x9a7a3a, .35f);
        b.Stroke("M12 70Q30 60 48 70M18 46Q30 38 42 46M24 24Q30 18 36 24", 0x5f4a22, 2.5f);
        b.Shape("M30 0Q36 14 34 24Q30 14 26 24Q24 14 30 0Z", Matcha, .2f);
    }
}

/// <summary>A low board for the game of stones, on four short feet.</summary>
sealed record GoBoard(Rect Bounds, int Lines = 9) : Prop(Bounds)
{
    public Rect Grid => Bounds.Part(.1f, .1f, .8f, .62f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Fill(Bounds.Part(0, 0, 1, .8f), Cypress, 6, .3f);
        b.Fill(Bounds.Part(0, .72f, 1, .08f), Cypress.Tone(-.2f), 2, .2f);
        foreach (var x in new[] { .05f, .85f })
            b.Fill(Bounds.Part(x, .8f, .1f, .2f), Cedar, 3, .3f);
        var grid = Grid;
        for (var i = 0; i < Lines; i++)
        {
            var t = i / (float)(Lines - 1);
            b.Line(grid.At(0, t), grid.At(1, t), Ink.Faded(.7f), 1.5f);
            b.Line(grid.At(t, 0), grid.At(t, 1), Ink.Faded(.7f), 1.5f);
        }
    }
}

/// <summary>A low cabinet of dark wood with two open bays, on which a small screen of the inn stands.</summary>
sealed record TeaCabinet(Rect Bounds) : Prop(Bounds)
{
    public Rect Left => Bounds.Part(.05f, .2f, .43f, .7f);
    public Rect Right => Bounds.Part(.52f, .2f, .43f, .7f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Fill(Bounds, Cedar, 6, .3f);
        b.Fill(Bounds.Part(0, 0, 1, .12f), CedarLight, 4, .3f);
        foreach (var bay in new[] { Left, Right })
        {
            b.Fill(bay, Lacquer, 4, -.35f);
            b.Fill(bay.Part(0, 0, 1, .08f), Ink.Faded(.5f), 0, 0);
            b.Fill(bay.Part(0, .92f, 1, .08f), CedarLight.Tone(-.3f), 0, .1f);
        }
        b.Grain(Bounds.Part(0, .9f, 1, .1f), Cedar);
    }
}

/// <summary>A lacquered box on legs that keeps letters, with a row of dials on its front.</summary>
sealed record LetterBox(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    public Rect Front => Bounds.Part(.05f, .34f, .9f, .56f);
    public Rect Inside => Bounds.Part(.12f, .2f, .76f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Fill(Bounds.Part(0, .26f, 1, .74f), Lacquer, 8, .3f);
        b.Rim(Bounds.Part(.02f, .28f, .96f, .7f), Gold, 3, 6);
        if (Open)
        {
            b.Fill(Bounds.Part(.04f, .18f, .92f, .1f), Vermilion.Tone(-.4f), 4, -.3f);
            b.Fill(Bounds.Part(0, -.1f, 1, .2f), Lacquer, 8, .3f);
        }
        else
            b.Fill(Bounds.Part(0, .14f, 1, .14f), Lacquer.Tone(.1f), 8, .3f);
    }
}

/// <summary>A hanging scroll on its cord, with a picture and a mount of brocade.</summary>
sealed record HangingScroll(Rect Bounds, Prop Picture) : Prop(Bounds)
{
    public Rect Page => Bounds.Part(.1f, .12f, .8f, .74f);

    public override void Draw(Brush b)
    {
        b.Stroke(
            $"M{Bounds.MidX - 30} {Bounds.Top}L{Bounds.MidX} {Bounds.Top - 40}L{Bounds.MidX + 30} {Bounds.Top}",
            Ink,
            2
        );
        b.Shadow(Bounds, 14, .25f, 2);
        b.Fill(Bounds, Indigo, 2, .1f);
        b.Fill(Page, Paper, 0, .05f);
        b.Draw(Picture);
        b.Fill(Bounds.Part(-.06f, 0, 1.12f, .03f), Cedar, 3, .3f);
        b.Fill(Bounds.Part(-.08f, .97f, 1.16f, .04f), Cedar, 6, .3f);
    }
}

/// <summary>A stone of the game, black or white, lying on its board.</summary>
sealed record GoStone(Vector2 Centre, float Radius, Colour Colour) : Prop(Rect.Around(Centre, Radius * 2))
{
    public override void Draw(Brush b)
    {
        b.Oval(Rect.Around(Centre + new Vector2(1, 3), Radius * 2, Radius * 1.4f), Ink.Faded(.3f), 0);
        b.Oval(Rect.Around(Centre, Radius * 2, Radius * 1.5f), Colour, .4f);
    }
}

/// <summary>The glow of a lit lantern, laid over it while it shines.</summary>
sealed record LanternGlow(Rect Lantern, Colour Colour) : Prop(Lantern.Grow(Lantern.Width * .8f))
{
    public override void Draw(Brush b)
    {
        b.Glow(Lantern.Centre, Lantern.Width * 1.3f, Colour.Faded(.55f));
        b.Glow(Lantern.Centre, Lantern.Width * .45f, Paper.Faded(.8f));
    }
}

/// <summary>A little wooden tag that tells a turn of the lanterns' show by its number; blank, a turn still to come.</summary>
sealed record TurnTag(Rect Bounds, int Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        if (Turn == 0)
        {
            b.Fill(Bounds, Cypress.Tone(-.25f), 6, .1f);
            b.Fill(Bounds.Inset(Bounds.Width * .16f), Cypress.Tone(-.4f), 4, -.3f);
            return;
        }
        b.Fill(Bounds, Cypress, 6, .25f);
        b.Text($"{Turn}", Bounds.Inset(Bounds.Width * .14f), Ink);
    }
}

/// <summary>A stake with a painted sign, set in the moss before a group of shoots.</summary>
sealed record SignStake(Rect Bounds, Prop Sign) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(.44f, .4f, .12f, .6f), CedarLight, 2, .2f);
        var board = Bounds.Part(0, 0, 1, .45f);
        b.Fill(board, Paper, 6, .2f);
        b.Draw(Sign.At(board.Inset(board.Width * .12f).Square()));
    }
}

/// <summary>A round window in the clay, latticed with bamboo, the evening garden seen through it.</summary>
sealed record RoundWindow(Rect Bounds, Prop Outside) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var r = Bounds.ShortSide / 2;
        b.Disc(c, r + 10, Cedar, .3f);
        using (b.Clip($"M{c.X - r} {c.Y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z"))
        {
            b.Draw(Outside.At(Bounds));
            for (var x = Bounds.Left + r / 3; x < Bounds.Right; x += r / 3)
                b.Line(new(x, Bounds.Top), new(x, Bounds.Bottom), Matcha.Tone(-.35f), 5);
            foreach (var y in new[] { .35f, .65f })
                b.Line(Bounds.At(0, y), Bounds.At(1, y), Matcha.Tone(-.35f), 5);
        }
        b.Ring(c, r, CedarLight, 6);
    }
}

/// <summary>A carved transom over a door, with waves cut through its board.</summary>
sealed record Transom(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, CedarLight, 2, .25f);
        b.Grain(Bounds.Inset(6), CedarLight);
        var row = Bounds.Inset(14, 12);
        for (var x = row.Left; x < row.Right - 10; x += 46)
            b.Stroke($"M{x} {row.Bottom}q23 -{row.Height} 46 0", Lacquer, 5);
    }
}

/// <summary>
/// One half of a round sliding lid that closes a round hollow: a half disc of cedar whose straight edge meets the
/// other's, with a finger pull by that edge.
/// </summary>
sealed record SlidingShutter(Rect Place, bool MeetsOnRight) : Prop(Place)
{
    public override void Draw(Brush b)
    {
        var (edge, far) = MeetsOnRight ? (Bounds.Right, Bounds.Left) : (Bounds.Left, Bounds.Right);
        var r = Bounds.Height / 2;
        var sweep = MeetsOnRight ? 0 : 1;
        var half = $"M{edge} {Bounds.Top}A{r} {r} 0 0 {sweep} {edge} {Bounds.Bottom}Z";
        b.Shape(half, Cedar, .3f);
        b.Line(new(edge, Bounds.Top + 4), new(edge, Bounds.Bottom - 4), CedarLight, 2);
        var pull = Rect.Around(new((edge * 2 + far) / 3, Bounds.MidY), Bounds.Height * .16f, Bounds.Height * .3f);
        b.Oval(pull, Lacquer, -.4f);
    }
}

/// <summary>The rim of a round hollow in a board, its lower edge catching the light.</summary>
sealed record RecessRim(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds.ShortSide / 2;
        b.Ring(Bounds.Centre, r, Cypress.Tone(-.35f), 5);
        b.Stroke(
            $"M{Bounds.Centre.X - r} {Bounds.Centre.Y}A{r} {r} 0 0 0 {Bounds.Centre.X + r} {Bounds.Centre.Y}",
            Cypress.Tone(.25f),
            2
        );
    }
}

/// <summary>
/// The hook that hangs a kettle over the hearth: a long bamboo sleeve on its rope from the ceiling, a wooden fish that
/// holds the rope at its height, and an iron hook through the kettle's handle.
/// </summary>
sealed record PotHook(Rect Kettle)
    : Prop(Rect.Edges(Kettle.X - 12, 0, Kettle.Right + 12, Kettle.Top + Kettle.Height * .15f))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Kettle);
        var top = -Kettle.Bottom / Kettle.Height * 100;
        Colour bamboo = 0x9c8a3e;
        b.Fill(new(36, top, 28, -96 - top), bamboo, 6, .4f);
        b.Gleam($"M44 {top}V-110");
        for (var y = -200f; y > top; y -= 120)
            b.Fill(new(34, y, 32, 8), bamboo.Tone(-.3f), 3, .2f);
        b.Fill(new(33, -104, 34, 10), 0xcdb27a, 4, .2f);
        b.Twine("M50 -98V-30", 0xcdb27a, 7);
        b.Shape("M-10 -40Q30 -72 80 -44L108 -64L102 -40L108 -16L80 -36Q30 -8 -10 -40Z", CedarLight, .3f);
        b.Stroke("M30 -54Q36 -40 30 -27M46 -54Q52 -40 46 -27M62 -50Q66 -40 62 -32", Cedar, 2);
        b.Shape("M28 -58Q40 -76 58 -56Z", CedarLight.Tone(-.15f), .2f);
        b.Disc(new(6, -42), 4.4f, Paper, .2f);
        b.Disc(new(6, -42), 2.2f, Ink, .1f);
        b.Line(new(50, -30), new(50, -4), Iron, 5);
        b.Stroke("M50 -4Q64 4 53 13Q43 15 42 6", Iron, 5);
    }
}

/// <summary>The dressed face of a garden stone, cut with a border and with the bamboo knocker over its basin.</summary>
sealed record CarvedStoneFace(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 200, 100);
        var cut = Stone.Tone(-.32f);
        b.Fill(new(0, 0, 200, 100), Stone.Tone(.08f), 14, .1f);
        b.Rim(new(8, 8, 184, 84), cut, 2.4f, 10);
        b.Line(new(46, 60), new(150, 34), cut, 7);
        b.Line(new(128, 28), new(128, 80), cut, 5);
        b.Line(new(142, 24), new(142, 80), cut, 5);
        b.Stroke("M28 74Q60 86 96 74", cut, 5);
        b.Stroke("M40 64Q38 68 40 70", cut, 3);
        b.Stroke("M152 26Q150 30 154 33", cut, 2.4f);
    }
}

/// <summary>
/// An oval gold coin of the old kind, taller than wide, beaten in fine bands across its face, with a stamped mark at
/// its top and its foot and its value in a cartouche between.
/// </summary>
sealed record Koban() : Prop(new Rect(0, 0, 100, 100))
{
    public static readonly Rect Face = new(20, 3, 60, 94);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Oval(Face, Gold, .6f);
            var inner = Face.Inset(5);
            b.Oval(inner, Gold.Tone(-.05f), -.2f);
            for (var y = inner.Top + 8; y < inner.Bottom - 6; y += 5.5f)
            {
                var across = (y - inner.MidY) / (inner.Height / 2);
                var half = inner.Width / 2 * MathF.Sqrt(1 - across * across) - 3;
                b.Line(new(inner.MidX - half, y), new(inner.MidX + half, y), Gold.Tone(-.2f), 1.1f);
            }
            b.Slab(new(41, 12, 18, 13), Gold.Tone(.12f), 4, 1);
            b.Slab(new(41, 75, 18, 13), Gold.Tone(.12f), 4, 1);
            b.Slab(new(38, 32, 24, 36), Gold.Tone(.08f), 5, -1);
            b.Text("1", new Rect(38, 34, 24, 32), Gold.Tone(-.5f));
            b.Gleam("M30 22 Q34 10 46 7", 2.5f);
        }
    }
}

/// <summary>A hollow in the shape of that coin, pressed into what it is to lie on: a shadow inside, a light rim round it.</summary>
sealed record KobanHollow(Rect Bounds, Colour Ground) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Oval(Koban.Face, Ground.Tone(.35f), .2f);
            b.Oval(Koban.Face.Inset(4), Ground.Tone(-.35f), -.8f);
            b.Oval(Koban.Face.Inset(9).Move(0, 3), Ground.Tone(-.2f), -.3f);
        }
    }
}

/// <summary>A flat stepping stone of the garden path, lying in the gravel with moss at its edge.</summary>
sealed record SteppingStone(Rect Bounds, int Seed = 0) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var within = b.Within(Bounds, 100, 40);
        var lean = Seed % 3 * 4 - 4;
        b.Oval(new(2, 6, 96, 32), Stone.Tone(-.25f), .2f);
        b.Oval(new(4 + lean * .5f, 3, 92, 30), Stone.Tone(.05f + Seed % 2 * .06f), .45f);
        b.Stroke($"M{20 + lean} 14Q40 10 {58 + lean} 16", Stone.Tone(.25f), 1.5f);
        b.Plump(new(70, 26, 30, 12), Moss);
    }
}

/// <summary>A low cushion of moss on the ground.</summary>
sealed record MossPatch(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 100, 40);
        b.Plump(new(0, 14, 60, 26), Moss.Tone(-.1f));
        b.Plump(new(30, 6, 60, 32), Moss);
        b.Plump(new(62, 16, 38, 22), Moss.Tone(.1f));
    }
}

/// <summary>The marks that a dial of the stone turns through, carved one under another in their order.</summary>
sealed record MarkColumn(IReadOnlyList<Symbol> Marks) : Prop(new Rect(0, 0, 30, 170))
{
    public override void Draw(Brush b)
    {
        foreach (var (cell, mark) in Bounds.Rows(Marks.Count, 2).Zip(Marks))
            mark.Look.At(cell.Square().Scale(.8f)).Draw(b);
    }
}
