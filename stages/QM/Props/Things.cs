using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A brass hand telescope, drawn out, with the lens at its wide end; without the lens once the fork has prised it out.</summary>
sealed record SpyGlass(bool HasLens = true) : Prop(new Rect(0, 0, 300, 100))
{
    public override void Draw(Brush b)
    {
        Colour[] brass = [Gilt.Tone(.45f), Gilt, Gilt.Tone(-.4f)];
        Colour[] leather = [Walnut.Tone(.3f), Walnut, Walnut.Tone(-.35f)];
        b.Gradient(new(6, 38, 40, 24), brass, round: 5);
        b.Gradient(new(42, 33, 70, 34), brass, round: 4);
        b.Gradient(new(108, 27, 110, 46), leather, round: 6);
        b.Gradient(new(214, 20, 74, 60), brass, round: 8);
        b.Oval(new(276, 22, 20, 56), HasLens ? (Colour)0x8fc4dc : Iron.Tone(-.2f), .4f);
        if (HasLens)
            b.Gleam("M284 30 Q290 40 286 52", 3);
    }
}

/// <summary>The round glass from the telescope, in its brass ring.</summary>
sealed record Lens() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50), 46, Gilt);
        b.Disc(new(50), 38, 0x9fd0e4);
        b.Gleam("M30 34 Q38 22 52 20", 5);
    }
}

/// <summary>A silver table fork, prongs up; its back bears the maker's crest.</summary>
sealed record Fork(bool Back = false) : Prop(new Rect(0, 0, 60, 300))
{
    public override void Draw(Brush b)
    {
        Colour silver = 0xc9ccd2;
        b.Mould("M24 110 L36 110 L40 292 Q30 300 20 292Z", silver, 3);
        b.Mould(
            "M8 10 L14 10 L16 80 L22 80 L22 10 L28 10 L28 80 L32 80 L32 10 L38 10 L38 80 L44 80 L46 10 L52 10 L50 96 Q30 124 10 96Z",
            silver,
            3
        );
        if (Back)
        {
            b.Mould("M30 150 L50 160 L46 196 L30 212 L14 196 L10 160Z", Gilt, 3);
            b.Draw(Symbols.Star(Claret).Look.At(new(20, 166, 20, 20)));
        }
        b.Gleam("M30 130 L33 280", 2);
    }
}

/// <summary>An iron nail: a broad flat head, a long square shank, and a sharp point.</summary>
sealed record Nail() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        b.Gradient(new(24, 20, 12, 150), [Iron.Tone(.5f), Iron, Iron.Tone(-.3f)], across: true);
        b.Polygon(Iron.Tone(-.1f), new(24, 168), new(36, 168), new(30, 198));
        b.Polygon(Iron.Tone(.5f), new(24, 168), new(30, 168), new(30, 198));
        b.Slab(new(4, 6, 52, 16), Iron.Tone(.2f), 7, 3);
    }
}

/// <summary>A turned baluster from the staircase, of the walnut of its handrail.</summary>
sealed record Baluster() : Prop(new Rect(0, 0, 70, 400))
{
    public override void Draw(Brush b)
    {
        Colour[] wood = [Walnut.Tone(.35f), Walnut, Walnut.Tone(-.35f)];
        b.Gradient(new(20, 0, 30, 60), wood, across: true, round: 4);
        b.Gradient(new(8, 60, 54, 40), wood, across: true, round: 18);
        b.Gradient(new(22, 98, 26, 200), wood, across: true, round: 10);
        b.Gradient(new(10, 290, 50, 50), wood, across: true, round: 22);
        b.Gradient(new(20, 336, 30, 64), wood, across: true, round: 4);
    }
}

/// <summary>A sabre with a gilt guard, blade up; or the wooden one carved to match it.</summary>
sealed record Sabre(bool Wooden = false) : Prop(new Rect(0, 0, 80, 420))
{
    public override void Draw(Brush b)
    {
        Colour blade = Wooden ? Honey : (Colour)0xd6dbe2;
        b.Mould("M34 300 L34 30 Q40 4 46 30 L46 300Z", blade, Wooden ? 4 : 2);
        if (!Wooden)
            b.Gleam("M38 40 L38 290", 2);
        else
            b.Grain(new(34, 24, 12, 276), Honey.Tone(-.25f));
        b.Slab(new(4, 296, 72, 16), Wooden ? Walnut : Gilt, 8, 3);
        b.Gradient(new(30, 312, 20, 80), [Claret.Tone(.3f), Claret, Claret.Tone(-.3f)], across: true, round: 6);
        b.Disc(new(40, 402), 12, Wooden ? Walnut : Gilt);
    }
}

/// <summary>A faceted jewel of one colour.</summary>
sealed record Jewel(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Facet(Colour.Tone(.25f), new(20, 36), new(50, 10), new(80, 36));
        b.Facet(Colour, new(20, 36), new(80, 36), new(50, 92));
        b.Facet(Colour.Tone(-.3f), new(50, 36), new(80, 36), new(50, 92));
        b.Gleam("M32 34 L48 18", 4);
    }
}

/// <summary>A cog from a door's works.</summary>
sealed record Cog() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        for (var tooth = 0; tooth < 8; tooth++)
            using (b.Turn(45 * tooth, new(50)))
                b.Slab(new(42, 4, 16, 22), Gilt.Tone(-.1f), 3, 2);
        b.Disc(new(50), 36, Gilt);
        b.Disc(new(50), 12, Iron);
    }
}

/// <summary>A small lacquered casket with a clasp that a fork's prong can lift.</summary>
sealed record Casket(bool Open = false) : Prop(new Rect(0, 0, 160, 120))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 100, 140, 16));
        b.Slab(new(10, 44, 140, 70), Teal, 8, 4);
        if (Open)
            b.Slab(new(14, 0, 132, 34), Teal.Tone(-.15f), 8, 3);
        else
            b.Slab(new(6, 28, 148, 26), Teal.Tone(.15f), 8, 3);
        b.Slab(new(72, Open ? 48 : 42, 16, 24), Gilt, 3, 2);
    }
}

/// <summary>A little oil lamp of brass, one of the five hidden about the house.</summary>
sealed record OilLamp() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M10 66 Q50 40 80 56 L96 50 Q92 64 78 70 Q50 90 18 78Z", Gilt, 4);
        b.Stroke("M14 70 Q4 58 16 50", Gilt.Tone(-.2f), 5);
        b.Mould("M88 52 Q86 30 92 22 Q98 34 94 52Z", SunGold, 2);
    }
}

/// <summary>A card of black paper with square holes cut in it.</summary>
sealed record BlackCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Draw(new GridClue(Bounds, QM_Answers.Statue01, GridPart.Mask, 4, 4) { Accent = 0x2b2630, Seed = 5 });
}

/// <summary>
/// The black card lying loose where it was hidden: a grey paper edge round it, a shadow under it and one corner
/// curled up off the wood, so that it reads as a thing to pick up and not as part of the furniture.
/// </summary>
sealed record LooseCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var card = Bounds.Inset(Bounds.Width * .05f);
        var lift = card.Width * .2f;
        b.Fill(card.Move(8, 12), Colour.Night.Faded(.45f), 6);
        b.Draw(new BlackCard(card));
        b.Rim(card, 0xa49cac, 6, 4);
        // The lower right corner curls up, its shadow falling on the wood and its grey back turned to the light.
        var corner = card.At(1, 1);
        b.Polygon(
            Colour.Night.Faded(.4f),
            corner + new Vector2(-lift, 0),
            corner + new Vector2(6, 8),
            corner + new Vector2(0, -lift)
        );
        b.Polygon(0x9a92a2, corner + new Vector2(-lift, 0), corner + new Vector2(3, 3), corner + new Vector2(0, -lift));
        b.Line(corner + new Vector2(-lift, 0), corner + new Vector2(0, -lift), 0xc8c0cc, 3);
    }
}

/// <summary>The cover of a book, ruled into a grid of letters.</summary>
sealed record LetterCover(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Grow(Bounds.Width * .06f), Claret, 10, 4);
        b.Fill(Bounds, Ivory, 4);
        b.Draw(new GridClue(Bounds, QM_Answers.Statue01, GridPart.Symbols, 4, 4) { Seed = 5 });
    }
}

/// <summary>An apple with a fruit-seller's sticker whose shape says its colour.</summary>
sealed record Apple(int Kind) : Prop(new Rect(0, 0, 100, 100))
{
    static readonly Colour[] Skins = [0xc8323a, 0x7cb342, 0xf0c43c];

    public override void Draw(Brush b)
    {
        b.Plump(new(8, 18, 84, 78), Skins[Kind]);
        b.Stroke("M50 22 Q52 8 58 2", Walnut, 5);
        b.Mould("M54 14 Q70 0 82 10 Q70 20 54 14Z", Hedge, 2);
        b.Disc(new(38, 56), 13, Ivory);
        b.Draw(QM_Answers.Box02.ChoicesAt(0)[Kind].Look.At(Rect.Around(new(38, 56), 17)));
    }
}

/// <summary>A numeral painted in a gilt ring on the front of a dish of apples: the order in which the dishes are read.</summary>
sealed record DishNumber(int Number) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Gilt);
        b.Disc(new(50, 50), 40, Ivory, 0);
        b.Text($"{Number}", new Vector2(50, 52), 64, Claret.Tone(-.2f));
    }
}

/// <summary>A round biscuit with a cream centre, for the tea stand.</summary>
sealed record Macaron(Colour Colour) : Prop(new Rect(0, 0, 100, 70))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(6, 34, 88, 32), Colour);
        b.Fill(new(10, 28, 80, 10), Ivory, 5);
        b.Plump(new(6, 4, 88, 32), Colour.Tone(.1f));
    }
}

/// <summary>
/// The gilt arrow that a statue of one of the jewel colours holds up: the way, on the map, to the name whose letter it
/// gives, and under it a jewel for each of the statue's own, the place of that letter in the name.
/// </summary>
sealed record StatueArrow(int Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var colour = Jewels[Colour];
        b.Disc(Bounds.Centre, 48, Ivory);
        b.Ring(Bounds.Centre, 48, Gilt, 5);
        b.Draw(Symbols.Directions(colour.Tone(-.2f))[QM_Answers.Statues[Colour].Way].Look.At(new(28, 6, 44, 44)));
        // The jewels stand large enough to count in the lock's own labels.
        var count = QM_Answers.Statues[Colour].Jewels;
        const float pitch = 20;
        for (var i = 0; i < count; i++)
            b.Draw(new Jewel(colour).At(Rect.Around(new(50 + pitch * (i - (count - 1) / 2f), 70), 21)));
    }
}

/// <summary>
/// The rule of the statues' lock, printed on a sheet of paper pinned to the easel: an arrow that points at a name of
/// blank letters numbered from one, and a count of three jewels under it that picks out the name's third letter. It
/// is all flat ink on paper, the boxes drawn and not sunk, the third one inked in, the jewels faceted like the
/// statues' own, so that it reads as a worked example and not as a slider to set.
/// </summary>
sealed record LetterPlaceSign() : Prop(new Rect(0, 0, 260, 110))
{
    public override void Draw(Brush b)
    {
        var ink = Walnut.Tone(-.2f);
        b.Fill(Bounds.Move(4, 5), Walnut.Tone(-.6f).Faded(.35f), 3, 0);
        b.Fill(Bounds, Ivory.Tone(.04f), 3, 0);
        // The sheet's lower right corner curls up a little, and two pins hold its top.
        b.Polygon(Ivory.Tone(-.15f), new(236, 110), new(260, 86), new(242, 92));
        b.Disc(new(14, 10), 5, Claret);
        b.Disc(new(246, 10), 5, Claret);
        b.Draw(Symbols.Right(ink).Look.At(new(12, 12, 46, 44)));
        for (var i = 0; i < 3; i++)
            b.Draw(new Jewel(ink.Tone(.25f)).At(Rect.Around(new(17 + 18 * i, 80), 25)));
        for (var i = 0; i < 5; i++)
        {
            var tile = new Rect(70 + 37 * i, 12, 31, 42);
            var picked = i == 2;
            if (picked)
                b.Fill(tile, ink.Faded(.35f), 2, 0);
            b.Stroke(
                FormattableString.Invariant($"M{tile.Left} {tile.Top} H{tile.Right} V{tile.Bottom} H{tile.Left}Z"),
                ink,
                picked ? 4 : 2.5f
            );
            b.Text($"{i + 1}", new(tile.MidX, 80), picked ? 30 : 22, ink);
        }
    }
}

/// <summary>The bare axle in a door's works, where a missing cog belongs.</summary>
sealed record Axle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Disc(Bounds.Centre, Bounds.Width / 2, Iron.Tone(.3f));
}
