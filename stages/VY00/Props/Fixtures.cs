using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

/// <summary>A glass tank of live fish on a cedar stand, with gravel, weed and a clam on the bottom until it is scooped out.</summary>
sealed record Aquarium(Rect Bounds, Prop? Fish) : Prop(Bounds)
{
    public bool Scooped { get; init; }

    public Rect Tank => Bounds.Part(0, 0, 1, .7f);
    public Rect Water => Tank.Part(.04f, .14f, .92f, .8f);
    public Rect Swimming => Water.Part(.06f, .04f, .88f, .66f);
    public Rect ClamPlace => Water.Part(.62f, .74f, .24f, .22f);

    public override void Draw(Brush b)
    {
        var stand = Bounds.Part(.04f, .7f, .92f, .3f);
        b.ContactShadow(stand.Part(0, .9f, 1, .1f));
        // A plain stand: it has no doors, so that nothing seems to open there.
        b.Slab(stand, Cedar, 6);
        b.Grain(stand.Inset(8), Cedar.Tone(-.06f));
        b.Fill(Tank, Glass.Faded(.5f), 6, .02f);
        b.Gradient(Water, [TankWater.Tone(.2f), TankWater.Tone(-.15f)]);
        b.Fill(Water.Part(0, .84f, 1, .16f), TankGravel, 0, .04f);
        // The weed's curves are drawn for a tank of the usual size and scaled with the water.
        var k = Water.Height / 300f;
        foreach (var x in (float[])[.1f, .22f, .9f])
            b.Tubing(
                FormattableString.Invariant(
                    $"M{Water.X + Water.Width * x} {Water.Bottom - 8 * k} q{-20 * k} {-60 * k} 0 {-120 * k} q{20 * k} {-50 * k} {-4 * k} {-100 * k}"
                ),
                Weed,
                14 * k
            );
        Fish?.Draw(b);
        if (!Scooped)
            b.Draw(new Clam().At(ClamPlace));
        b.Fill(Tank.Part(0, 0, 1, .06f), Slate, 4);
        b.Rim(Tank, Steel.Tone(-.3f), 6, 6);
        b.Gleam(FormattableString.Invariant($"M{Tank.X + 20} {Tank.Y + 40} V{Tank.Bottom - 30}"), 6);
    }
}

/// <summary>
/// A carved board on the wall, a fish's outline sunk into its top: a wooden fish fits there, and below it is a small
/// door that opens onto a hollow.
/// </summary>
sealed record FishBoard(Rect Bounds) : Prop(Bounds)
{
    public bool HasFish { get; init; }
    public bool Open { get; init; }

    public Rect FishPlace => Bounds.Part(.14f, .06f, .72f, .34f);
    public Rect Door => Bounds.Part(.12f, .46f, .76f, .48f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 18, .35f, 10);
        b.Slab(Bounds, Cedar, 12);
        b.Grain(Bounds.Inset(10), Cedar.Tone(-.08f));
        b.Fill(Bounds.Part(.06f, .43f, .88f, .54f), DarkCedar, 8, .05f);
        if (HasFish)
            b.Draw(new WoodenFish().At(FishPlace));
        else
            using (b.Within(FishPlace, 200, 100))
                b.Shape(WoodenFish.Outline, DarkCedar.Tone(-.3f), -.1f);
        if (Open)
            b.Niche(Door, .1f, DarkCedar.Tone(-.4f));
    }
}

/// <summary>A carved wooden fish, of the kind hung in a sushi bar for luck.</summary>
sealed record WoodenFish() : Prop(new Rect(0, 0, 200, 100))
{
    public const string Outline =
        "M10 50 Q50 4 120 14 Q150 20 164 40 L194 14 L186 50 L194 86 L164 60 Q150 80 120 86 Q50 96 10 50Z";

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(20, 84, 160, 12));
        b.Shape(Outline, Hinoki.Tone(-.1f), .12f);
        b.Disc(new(40, 44), 7, DarkCedar);
        foreach (var x in (float[])[70, 95, 120])
            b.Stroke(FormattableString.Invariant($"M{x} 26 Q{x + 14} 50 {x} 74"), DarkCedar.Faded(.6f), 4);
        b.Gleam("M30 34 Q70 18 120 24", 3);
    }
}

/// <summary>A kitchen's round extractor fan in the wall, a lamp either side of it: red on the left, blue on the right.</summary>
sealed record ExtractorFan(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Both lamps bright, as a small picture of the fan at its show draws them.</summary>
    public bool LampsLit { get; init; }

    public Rect Fan => Bounds.Part(.25f, .1f, .5f, .8f).Square();

    public Rect Lamp(int i) => Rect.Around(Bounds.At(i == 0 ? .1f : .9f, .5f), Bounds.Width * .14f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 14, .25f, 12);
        b.Fill(Bounds, Steel, 14, .04f);
        b.Disc(Fan.Centre, Fan.Width / 2, Slate);
        foreach (var i in Enumerable.Range(0, 5))
            using (b.Turn(i * 72 + 20, Fan.Centre))
                b.Shape(
                    FormattableString.Invariant(
                        $"M{Fan.MidX} {Fan.MidY} q{Fan.Width * .1f} {-Fan.Width * .3f} {Fan.Width * .02f} {-Fan.Width * .44f} q{-Fan.Width * .16f} {Fan.Width * .1f} {-Fan.Width * .02f} {Fan.Width * .44f}Z"
                    ),
                    Steel.Tone(-.1f),
                    .06f
                );
        b.Disc(Fan.Centre, Fan.Width * .08f, Steel.Tone(.1f));
        for (var i = 1; i < 6; i++)
            b.Ring(Fan.Centre, Fan.Width / 2 * i / 6, Steel.Tone(-.3f).Faded(.7f), 3);
        foreach (var i in (int[])[0, 1])
        {
            b.Disc(Lamp(i).Centre, Lamp(i).Width / 2, Slate.Tone(-.2f));
            b.Disc(
                Lamp(i).Centre,
                Lamp(i).Width * .4f,
                (i == 0 ? Palette.Red : Palette.Blue).Tone(LampsLit ? .1f : -.55f)
            );
        }
    }
}

/// <summary>
/// One of the fan's lamps, lit: the bulb in the middle third, and a round glow that fades out well inside the edge, so
/// that no square of light shows round it.
/// </summary>
sealed record FanLamp(Colour Colour) : Prop(new Rect(0, 0, 300, 300))
{
    /// <summary>How much larger than the bulb the whole picture is: lay it over the bulb's place scaled by this.</summary>
    public const float Spread = 3;

    public override void Draw(Brush b)
    {
        var centre = new Vector2(150, 150);
        b.Glow(centre, 140, Colour.Faded(.9f));
        b.Disc(centre, 44, Colour.Tone(.25f));
        b.Disc(centre, 30, Colour.Tone(.55f));
        b.Disc(centre - new Vector2(8, 10), 12, Colour.Tone(.85f));
    }
}

/// <summary>
/// A low kitchen cupboard with a sliding door whose window is a wire net set in a blob of wax; once the net is out a
/// little lock shows behind it, and the door slides open.
/// </summary>
sealed record SlidingCupboard(Rect Bounds) : Prop(Bounds)
{
    public bool HasNet { get; init; } = true;
    public bool Open { get; init; }

    public Rect Body => Bounds.Part(0, .06f, 1, .94f);
    public Rect Door => Body.Part(.05f, .08f, .5f, .86f);
    public Rect Window => Door.Part(.15f, .08f, .7f, .44f);
    public Rect LockPlace => Door.Part(.12f, .58f, .76f, .36f);
    public Rect Keyhole => Rect.Around(LockPlace.At(.5f, .5f), Door.Width * .16f, Door.Width * .24f);
    public Rect Inside => Body.Part(.05f, .1f, .9f, .82f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Slab(Body, Steel.Tone(-.05f), 6);
        b.Fill(Bounds.Part(-.02f, 0, 1.04f, .08f), Steel.Tone(.15f), 4);
        if (Open)
        {
            b.Niche(Inside, .1f, Slate.Tone(-.3f));
            b.Slab(Body.Part(.45f, .08f, .5f, .86f), Steel.Tone(-.15f), 4);
            return;
        }
        b.Slab(Body.Part(.45f, .08f, .5f, .86f), Steel.Tone(-.15f), 4);
        b.Slab(Door, Steel, 4);
        b.Niche(Window, .06f, Slate.Tone(-.3f));
        if (HasNet)
        {
            b.Draw(new WireMesh().At(Window.Inset(-6)));
            // A candle's stub burnt down on each of the net's corners, its wax run into a lump that holds the corner
            // fast, with drips run down from it: white candle wax, with a black wick.
            Colour wax = 0xf6efdc;
            foreach (
                var (i, corner) in (
                    (Vector2[])[Window.At(0, 0), Window.At(1, 0), Window.At(0, 1), Window.At(1, 1)]
                ).Index()
            )
            {
                var lump = Rect.Around(corner, Window.Width * .3f, Window.Width * .17f);
                foreach (var (across, length) in (ReadOnlySpan<(float, float)>)[(.3f, .55f + i * .15f), (.68f, .4f)])
                    b.Fill(
                        Rect.Edges(
                            lump.Left + lump.Width * (across - .13f),
                            lump.MidY,
                            lump.Left + lump.Width * (across + .13f),
                            lump.Bottom + lump.Height * length
                        ),
                        wax.Tone(-.04f),
                        lump.Width * .13f,
                        .1f
                    );
                var stub = Rect.Edges(
                    lump.MidX - lump.Width * .16f,
                    lump.Top - lump.Height * .9f,
                    lump.MidX + lump.Width * .16f,
                    lump.MidY
                );
                b.Slab(stub, wax.Tone(.02f), lump.Width * .06f);
                b.Oval(stub with { Y = stub.Top - lump.Height * .1f, Height = lump.Height * .22f }, wax.Tone(-.08f), 0);
                b.Line(stub.At(.5f, 0), stub.At(.55f, -.4f), Ink, 3);
                b.Plump(lump, wax);
                b.Gleam(
                    FormattableString.Invariant(
                        $"M{lump.Left + lump.Width * .25f} {lump.Top + lump.Height * .35f} Q{lump.MidX} {lump.Top + lump.Height * .15f} {lump.Right - lump.Width * .25f} {lump.Top + lump.Height * .3f}"
                    ),
                    3
                );
            }
        }
        b.Fill(Door.Part(.82f, .56f, .1f, .2f), Steel.Tone(-.35f), 4);
    }
}

/// <summary>Round sushi tubs of pale wood with copper hoops, stacked in a jumbled order, each with its number and what it holds.</summary>
sealed record SushiTubs(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Which tub stands at each height, from the top: the number painted on each is its place in the answer + 1.</summary>
    static readonly int[] Stack = [2, 0, 3, 1];

    public override void Draw(Brush b)
    {
        var rows = Bounds.Rows(Stack.Length, Bounds.Height * .02f);
        b.ContactShadow(rows[^1].Part(-.05f, .9f, 1.1f, .12f));
        foreach (var (row, place) in rows.Zip(Stack))
        {
            var width = .78f + place * .06f;
            var tub = row.Part((1 - width) / 2, 0, width, 1);
            b.Slab(tub, Hinoki, tub.Height * .3f);
            b.Grain(tub.Inset(8), Hinoki.Tone(-.06f));
            foreach (var band in (float[])[.16f, .84f])
                b.Fill(tub.Part(0, band - .05f, 1, .1f), 0xb8693a, 4, .04f);
            var badge = Rect.Around(tub.At(.18f, .5f), tub.Height * .62f);
            b.Draw(new NumberBadge(badge, place + 1, Vermilion) { Raised = true });
            var thing = VY00_Answers.Room03Door00.Solution[place].Look;
            b.Fill(Rect.Around(tub.At(.68f, .5f), tub.Height * .8f, tub.Height * .78f), Paper, 10, .02f);
            b.Draw(thing.At(Rect.Around(tub.At(.68f, .5f), tub.Height * .68f)));
        }
    }
}

/// <summary>The bottom of the big teacup: a glazed well with a grid of nine painted in it, leaves or little fish in each square.</summary>
sealed record CupBottom(Rect Bounds, Prop[] Cells) : Prop(Bounds)
{
    public bool Wet { get; init; }

    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width / 2, 0x6e8f7a);
        b.Disc(Bounds.Centre, Bounds.Width * .46f, 0xe8e2cf);
        var grid = Bounds.Scale(.58f);
        foreach (var x in (float[])[0, 1 / 3f, 2 / 3f, 1])
        {
            b.Line(grid.At(x, 0), grid.At(x, 1), 0x3b5f8c, 5);
            b.Line(grid.At(0, x), grid.At(1, x), 0x3b5f8c, 5);
        }
        foreach (var (cell, look) in grid.Grid(3, 3).Zip(Cells))
            b.Draw(look.At(cell.Scale(.7f)));
        if (Wet)
            b.Disc(Bounds.Centre, Bounds.Width * .46f, ((Colour)0xb8c98a).Faded(.35f));
    }
}

/// <summary>A big cutting board on the counter with a whole fish on it, or its skeleton once the bear has cut it.</summary>
sealed record CuttingBoard(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }
    public Prop? Tags { get; init; }

    public Rect Fish => Bounds.Part(.08f, .14f, .84f, .64f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .86f, 1, .14f));
        b.Slab(Bounds.Part(0, .1f, 1, .8f), Hinoki.Tone(.05f), 8);
        b.Grain(Bounds.Part(.02f, .14f, .96f, .72f), Hinoki.Tone(-.05f));
        using (b.Within(Fish, 400, 160))
        {
            if (!Cut)
            {
                b.Shape("M20 80 Q120 10 290 40 L390 10 L360 80 L390 150 L290 120 Q120 150 20 80Z", 0x6f8fae, .12f);
                b.Shape("M20 80 Q120 120 290 110 L290 120 Q120 150 20 80Z", 0xe8e8e0, .04f);
                b.Disc(new(70, 66), 10, Ink);
                b.Gleam("M60 50 Q160 24 280 44", 5);
                return;
            }
            b.Shape("M20 80 Q40 40 90 48 L90 112 Q40 120 20 80Z", 0x6f8fae, .1f);
            b.Disc(new(54, 70), 9, Ink);
            b.Line(new(90, 80), new(330, 80), 0xf2ede0, 10);
            b.Shape("M330 80 L390 30 L370 80 L390 130Z", 0x6f8fae, .08f);
            for (var i = 0; i < 5; i++)
            {
                var x = 122 + i * 46;
                b.Line(new(x, 80), new(x + 16, 30), 0xf2ede0, 6);
                b.Line(new(x, 80), new(x + 16, 130), 0xf2ede0, 6);
            }
        }
        Tags?.Draw(b);
    }

    /// <summary>Where the tag of each of the five ribs hangs, head first.</summary>
    public Rect TagRow =>
        Rect.Edges(
            Fish.X + Fish.Width * .29f,
            Fish.Y - Fish.Height * .34f,
            Fish.X + Fish.Width * .87f,
            Fish.Y + Fish.Height * .2f
        );
}

/// <summary>A bag of frozen fish in the freezer, its neck tied tight with red kitchen string; cut, the string is gone.</summary>
sealed record FrozenBag(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .9f, .9f, .1f));
        b.Shape(
            FormattableString.Invariant(
                $"M{Bounds.X + Bounds.Width * .38f} {Bounds.Y + Bounds.Height * .18f} L{Bounds.X} {Bounds.Bottom} L{Bounds.Right} {Bounds.Bottom} L{Bounds.X + Bounds.Width * .62f} {Bounds.Y + Bounds.Height * .18f}Z"
            ),
            Frost.Faded(.9f),
            .06f
        );
        b.Draw(new Figure("fish").At(Bounds.Part(.22f, .45f, .56f, .45f)));
        b.Shape(
            FormattableString.Invariant(
                $"M{Bounds.X + Bounds.Width * .38f} {Bounds.Y + Bounds.Height * .18f} L{Bounds.X + Bounds.Width * .3f} {Bounds.Y} L{Bounds.X + Bounds.Width * .7f} {Bounds.Y} L{Bounds.X + Bounds.Width * .62f} {Bounds.Y + Bounds.Height * .18f}Z"
            ),
            Frost.Faded(.8f),
            .05f
        );
        // Red kitchen string wound round the neck and tied in a bow: the thing to cut.
        var neck = Bounds.Part(.32f, .13f, .36f, .09f);
        if (!Cut)
        {
            b.Fill(neck, Vermilion, 6, .08f);
            foreach (var y in (float[])[.35f, .7f])
                b.Line(neck.At(0, y), neck.At(1, y), Vermilion.Tone(-.3f), 2);
            b.Twine(
                FormattableString.Invariant(
                    $"M{neck.MidX} {neck.MidY} Q{neck.Right + neck.Width * .3f} {neck.Top - neck.Height * 1.6f} {neck.Right + neck.Width * .4f} {neck.MidY} Q{neck.Right + neck.Width * .3f} {neck.Bottom + neck.Height} {neck.MidX} {neck.MidY} M{neck.MidX} {neck.MidY} L{neck.Right + neck.Width * .2f} {neck.Bottom + neck.Height * 2.4f}"
                ),
                Vermilion,
                5
            );
        }
        else
        {
            // The string is gone with the scissors' cut; the neck, let loose, has opened a little.
            b.Fill(neck, Frost.Tone(-.06f), 6, .04f);
        }
        b.Fill(Bounds.Inset(0).Part(0, 0, 1, 1).Part(.1f, .3f, .8f, .6f), Frost.Faded(.2f), 20, 0);
    }
}

/// <summary>A paper lantern hanging outside a window, a coloured sign on its face.</summary>
sealed record SignLantern(Prop Sign) : Prop(new Rect(0, 0, 120, 200))
{
    public override void Draw(Brush b)
    {
        b.Line(new(60, 0), new(60, 24), Ink, 4);
        b.Glow(new(60, 110), 90, Palette.Orange.Faded(.35f));
        b.Draw(new PaperLantern(new(6, 20, 108, 176), Paper) { Lit = true });
        b.Fill(new(24, 70, 72, 72), Paper, 36, 0);
        Sign.At(new(28, 74, 64, 64)).Draw(b);
    }
}

/// <summary>The register's three plates on the counter, each with a rim of one booth's colour.</summary>
sealed record RegisterPlates(Rect Bounds) : Prop(Bounds)
{
    public Rect Plate(int i) => Bounds.Columns(3, Bounds.Width * .04f)[i];

    /// <summary>The plate itself, a flat oval at the foot of its place, seen from a little above.</summary>
    Rect Dish(int i)
    {
        var place = Plate(i);
        return Rect.Edges(place.Left, place.Bottom - place.Width * .5f, place.Right, place.Bottom - place.Width * .06f);
    }

    public override void Draw(Brush b)
    {
        for (var i = 0; i < 3; i++)
        {
            // A sushi plate on its low foot: a coloured rim round a white well, with the soft print of a piece of
            // nigiri where one is to lie.
            var dish = Dish(i);
            b.ContactShadow(dish.Part(.1f, .7f, .8f, .5f));
            b.Oval(dish.Part(.26f, .62f, .48f, .5f), BoothColours[i].Tone(-.35f));
            b.Oval(dish, BoothColours[i]);
            b.Oval(dish.Part(.12f, .14f, .76f, .66f), Rice.Tone(-.14f), 0);
            b.Oval(dish.Part(.14f, .22f, .72f, .6f), Rice);
            var print = dish.Part(.26f, .3f, .48f, .4f);
            b.Fill(print, Ink.Faded(.12f), print.Height * .5f, 0);
            b.Gleam(
                FormattableString.Invariant(
                    $"M{dish.X + dish.Width * .12f} {dish.Y + dish.Height * .36f} Q{dish.MidX} {dish.Y - dish.Height * .04f} {dish.Right - dish.Width * .12f} {dish.Y + dish.Height * .36f}"
                ),
                dish.Width * .03f
            );
        }
    }

    /// <summary>Where a sushi lies, on the plate's well.</summary>
    public Rect OnPlate(int i)
    {
        var dish = Dish(i);
        return Rect.Standing(dish.MidX, dish.Top + dish.Height * .72f, dish.Width * .7f, dish.Width * .7f * 9 / 16);
    }
}

/// <summary>A booth's own plate on the low table, with a rim of the booth's colour and one sushi on it.</summary>
sealed record BoothPlate(Colour Rim, Prop Sushi) : Prop(new Rect(0, 0, 260, 160))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(20, 120, 220, 30));
        b.Oval(new(0, 20, 260, 130), Rim);
        b.Oval(new(26, 34, 208, 100), Rice);
        Sushi.At(new(60, 36, 140, 80)).Draw(b);
    }
}

/// <summary>
/// A table gas stove on the counter: a grate over one burner, a knob, and a lid at its side over the place where a gas
/// cartridge goes.
/// </summary>
sealed record TableStove(Rect Bounds) : Prop(Bounds)
{
    public bool HasCan { get; init; }
    public bool LidOpen { get; init; }
    public bool Lit { get; init; }

    public Rect Top => Bounds.Part(.04f, 0, .92f, .34f);
    public Rect Lid => Bounds.Part(.62f, .4f, .32f, .5f);
    public Rect CanPlace => Lid.Inset(Lid.Width * .1f, Lid.Height * .08f);
    public Rect Knob => Rect.Around(Bounds.At(.3f, .66f), Bounds.Height * .28f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(0, .3f, 1, .64f), Slate.Tone(.1f), 8);
        b.Fill(Top, Slate.Tone(-.2f), 8, .04f);
        b.Ring(Top.Centre, Top.Height * .36f, Steel.Tone(-.3f), 8);
        foreach (var x in (float[])[.2f, .5f, .8f])
            b.Line(Top.At(x, .1f), Top.At(x, .9f), Ink.Tone(.1f), 6);
        if (Lit)
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathF.Tau / 8;
                var at = Top.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * .45f) * Top.Height * .36f;
                b.Draw(new Flame().At(Rect.Around(at - new Vector2(0, 10), 22, 30)));
            }
        b.Knob(Knob.Centre, Knob.Width / 2, Steel);
        if (LidOpen)
        {
            b.Niche(Lid, .08f, Ink.Tone(.05f));
            if (HasCan)
                b.Draw(new GasCan().At(CanPlace, 90));
        }
        else
            b.Panel(Lid, Slate.Tone(.2f));
    }
}

/// <summary>A low wooden serving board on its two feet, with what is served on it.</summary>
sealed record ServingBoard(Rect Bounds, Prop Served) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .84f, 1, .16f));
        b.Fill(Bounds.Part(.1f, .78f, .1f, .2f), Cedar.Tone(-.2f), 4);
        b.Fill(Bounds.Part(.8f, .78f, .1f, .2f), Cedar.Tone(-.2f), 4);
        b.Slab(Bounds.Part(0, .14f, 1, .66f), Hinoki, 8);
        b.Grain(Bounds.Part(.02f, .18f, .96f, .58f), Hinoki.Tone(-.06f));
        Served.Draw(b);
    }
}

/// <summary>
/// The kitchen fan and its two lamps, drawn on wood in an ink that heat turns brown, as writing in lemon juice. Cold,
/// only a pale trace of it shows in the grain, with a little flame drawn in the corner; once heated it stands out
/// scorched, its lamps red and blue.
/// </summary>
sealed record HiddenInk(Rect Bounds) : Prop(Bounds)
{
    public bool Heated { get; init; }

    public override void Draw(Brush b)
    {
        var fan = new ExtractorFan(Bounds);
        var ink = DarkCedar.Tone(-.55f);
        using (b.Faded(Heated ? .85f : .3f))
        {
            b.Rim(Bounds.Inset(4), ink, 5, 16);
            b.Ring(fan.Fan.Centre, fan.Fan.Width / 2, ink, 6);
            b.Ring(fan.Fan.Centre, fan.Fan.Width * .1f, ink, 5);
            foreach (var i in Enumerable.Range(0, 5))
            {
                var angle = (i * 72 + 20) * MathF.PI / 180;
                var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                b.Line(
                    fan.Fan.Centre + way * fan.Fan.Width * .12f,
                    fan.Fan.Centre + way * fan.Fan.Width * .44f,
                    ink,
                    6
                );
            }
            foreach (var i in (int[])[0, 1])
            {
                if (Heated)
                    b.Disc(
                        fan.Lamp(i).Centre,
                        fan.Lamp(i).Width * .42f,
                        (i == 0 ? Palette.Red : Palette.Blue).Tone(-.2f)
                    );
                b.Ring(fan.Lamp(i).Centre, fan.Lamp(i).Width * .46f, ink, 5);
            }
        }
        if (Heated)
            return;
        using (b.Faded(.55f))
            b.Draw(new Flame().At(Rect.Around(Bounds.At(.5f, 1.25f), Bounds.Height * .26f, Bounds.Height * .38f)));
    }
}

/// <summary>
/// A small cupboard in the counter's front under the stove, its door left ajar: a dark gap at the knob's side, where the
/// end of what is kept inside shows.
/// </summary>
sealed record StoveCupboard(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The gap beside the door's edge, where something kept inside shows.</summary>
    public Rect Gap => Bounds.Part(.78f, .08f, .2f, .84f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Grow(6), DarkCedar.Tone(-.15f), 6, -.2f);
        b.Niche(Bounds, 14, DarkCedar.Tone(-.25f));
        if (Open)
        {
            b.Slab(
                Rect.Edges(Bounds.Left - Bounds.Width * .32f, Bounds.Top, Bounds.Left, Bounds.Bottom),
                Cedar.Tone(.08f),
                4
            );
            return;
        }
        var leaf = Bounds.Part(0, 0, .78f, 1);
        b.Slab(leaf, Cedar.Tone(.08f), 4);
        b.Panel(leaf.Inset(leaf.Width * .1f, leaf.Height * .14f), Cedar);
        b.Knob(leaf.At(.88f, .5f), Math.Min(leaf.Width, leaf.Height) * .07f, Steel);
    }
}
