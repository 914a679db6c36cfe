using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

/// <summary>The delivery bicycle: two wheels, a red frame, and a crate on its rack. Its lock is drawn apart.</summary>
sealed record Bicycle(Rect Bounds) : Prop(Bounds)
{
    public Rect RearWheel => Bounds.Part(0, .38f, .42f, .62f);
    public Rect FrontWheel => Bounds.Part(.58f, .38f, .42f, .62f);

    /// <summary>The crate on the rack over the rear wheel, whose lid is a sign.</summary>
    public Rect Crate => Bounds.Part(.02f, .02f, .34f, .3f);

    /// <summary>Where a lock joins the rear wheel to the frame.</summary>
    public Rect LockPlace => Bounds.Part(.16f, .46f, .2f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Rect.Edges(Bounds.Left, Bounds.Bottom - 16, Bounds.Right, Bounds.Bottom + 6));
        foreach (var wheel in new[] { RearWheel, FrontWheel })
        {
            var centre = wheel.Centre;
            var radius = wheel.Width / 2 - 6;
            for (var i = 0; i < 12; i++)
            {
                var angle = i * MathF.Tau / 12;
                b.Line(centre, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, Chrome.Tone(-.1f), 2);
            }
            b.Ring(centre, radius, Soot, 12);
            b.Ring(centre, radius - 8, Chrome, 3);
            b.Disc(centre, 8, Chrome);
        }
        var rear = RearWheel.Centre;
        var front = FrontWheel.Centre;
        var seat = new Vector2(Bounds.At(.36f, 0).X, Bounds.At(0, .22f).Y);
        var head = new Vector2(Bounds.At(.72f, 0).X, Bounds.At(0, .2f).Y);
        var crank = new Vector2(Bounds.At(.45f, 0).X, rear.Y);
        b.Tubing($"M{rear.X} {rear.Y} L{seat.X} {seat.Y} L{head.X} {head.Y} L{crank.X} {crank.Y} Z", Tomato, 12);
        b.Tubing($"M{head.X} {head.Y} L{front.X} {front.Y}", Chrome.Tone(-.1f), 10);
        b.Tubing($"M{head.X} {head.Y} L{head.X + 10} {head.Y - 40} H{head.X + 60}", Chrome, 8);
        b.Plump(Rect.Around(new(head.X + 66, head.Y - 40), 30, 16), Soot);
        b.Tubing($"M{seat.X} {seat.Y} L{seat.X - 6} {seat.Y - 40}", Chrome, 8);
        b.Plump(Rect.Around(new(seat.X - 10, seat.Y - 46), 80, 24), Walnut);
        b.Disc(crank, 18, Chrome.Tone(-.15f));
        b.Tubing($"M{rear.X} {rear.Y - 40} L{Crate.Right} {Crate.Bottom}", Chrome.Tone(-.1f), 6);
        b.Solid(Crate, .05f, Ochre.Tone(-.1f));
        b.Grain(Crate, Ochre.Tone(-.3f));
    }
}

/// <summary>
/// A steel U-lock through the rear wheel. Its body has a key cover; once the cover is open its dials show, and once
/// they are solved the shackle is free.
/// </summary>
sealed record ULock(Rect Bounds) : Prop(Bounds)
{
    public bool CoverOpen { get; init; }

    /// <summary>Where the lock's dials show once the cover is off.</summary>
    public Rect LockPlace => Bounds.Part(.06f, .66f, .88f, .28f);
    public Rect Keyhole => Rect.Around(Bounds.At(.5f, .8f), Bounds.Width * .16f);

    public override void Draw(Brush b)
    {
        var w = Bounds.Width;
        var shackle = Bounds.Part(.14f, 0, .72f, .78f);
        var bend = shackle.Top + shackle.Width / 2;
        b.Tubing(
            $"M{shackle.Left} {shackle.Bottom} V{bend} C{shackle.Left} {shackle.Top - shackle.Width * .16f} {shackle.Right} {shackle.Top - shackle.Width * .16f} {shackle.Right} {bend} V{shackle.Bottom}",
            Chrome,
            w * .12f
        );
        var body = Bounds.Part(0, .62f, 1, .36f);
        b.Slab(body, Basil.Tone(-.2f), 14, 4);
        b.Gleam($"M{body.Left + 14} {body.Top + 8} H{body.Right - 14}", 3);
        if (!CoverOpen)
        {
            b.Slab(Rect.Around(Keyhole.Centre, w * .34f, body.Height * .7f), Chrome.Tone(-.1f), 8, 2);
            new Escutcheon(Chrome.Tone(-.3f)).At(Keyhole).Draw(b);
        }
        else
            b.Fill(LockPlace, Soot.Tone(.15f), 8, -.4f);
    }
}

/// <summary>
/// An espresso machine of chrome and red enamel, with its group head, a grid for the cup with a cup's outline worn on
/// it, and a row for three knobs.
/// </summary>
sealed record EspressoMachine(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Where the cup stands under the spout.</summary>
    public Rect CupPlace => Bounds.Part(.36f, .62f, .28f, .22f);

    /// <summary>The band across its front where the three knobs turn.</summary>
    public Rect KnobPlace => Bounds.Part(.08f, .14f, .84f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Rect.Edges(Bounds.Left, Bounds.Bottom - 12, Bounds.Right, Bounds.Bottom + 6));
        var body = Bounds.Part(0, .06f, 1, .94f);
        b.Slab(body, Tomato.Tone(-.05f), 22, 5);
        b.Slab(body.Part(.04f, .1f, .92f, .36f), Chrome, 12, 3);
        b.Slab(Bounds.Part(.2f, 0, .6f, .1f), Chrome.Tone(-.1f), 10, 3);
        var group = Bounds.Part(.34f, .48f, .32f, .12f);
        b.Slab(group, Chrome.Tone(-.05f), 10, 4);
        b.Tubing($"M{group.MidX} {group.Bottom} V{group.Bottom + 16}", Chrome.Tone(-.3f), 10);
        b.Fill(Bounds.Part(.18f, .86f, .64f, .08f), Chrome.Tone(-.2f), 6, -.3f);
        for (var i = 0; i < 7; i++)
            b.Line(Bounds.At(.22f + i * .09f, .87f), Bounds.At(.22f + i * .09f, .93f), Soot, 2);
        // Under the spout, the pale ring and outline that the cups have worn into the enamel: a cup stands here.
        using (b.Within(CupPlace))
        {
            var worn = Chrome.Tone(.2f).Faded(.8f);
            b.Stroke("M16 24 H80 Q80 80 48 84 Q16 80 16 24Z", worn, 4);
            b.Stroke("M80 34 Q98 36 96 52 Q94 66 78 64", worn, 4);
            b.Stroke("M2 92 Q48 102 96 92", worn, 4);
        }
        b.Gleam($"M{body.Left + 20} {body.Top + 24} V{body.Bottom - 30}", 4);
    }
}

/// <summary>
/// A wood-fired pizza kiln: a brick dome on a stone base with an arched iron door. What is inside shows once the door
/// is open; a fire lights it.
/// </summary>
sealed record PizzaKiln(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public FireState Fire { get; init; } = FireState.Empty;
    public Prop[] Contents { get; init; } = [];

    public Rect Mouth => Bounds.Part(.28f, .34f, .44f, .3f);
    public Rect Keyhole => Rect.Around(Bounds.At(.6f, .52f), 46);

    public override void Draw(Brush b)
    {
        var dome = Bounds.Part(0, 0, 1, .7f);
        var outline =
            $"M{dome.Left} {dome.Bottom} C{dome.Left} {dome.Top + dome.Height * .1f} {dome.Left + dome.Width * .18f} {dome.Top} {dome.MidX} {dome.Top} C{dome.Right - dome.Width * .18f} {dome.Top} {dome.Right} {dome.Top + dome.Height * .1f} {dome.Right} {dome.Bottom}Z";
        b.Shape(outline, Brick);
        using (b.Clip(outline))
        {
            new Brickwork(Brick).Cover(b, dome);
            b.Gradient(dome, [Palette.Paper.Faded(.18f), Soot.Faded(.3f)], across: true);
        }
        b.Solid(Bounds.Part(-.04f, .68f, 1.08f, .32f), .06f, Hearthstone);
        // Under the oven, the store of split logs that feeds it.
        var store = Bounds.Part(.22f, .76f, .56f, .2f);
        b.Niche(store, 12, Soot.Tone(.1f));
        var logEnds = store.Inset(store.Width * .06f, store.Height * .14f);
        foreach (var (row, count) in new[] { (0, 5), (1, 4) })
        {
            var line = logEnds.Part(row * .06f, .5f - row * .46f, 1 - row * .12f, .48f);
            foreach (var end in line.Columns(count))
            {
                b.Disc(end.Centre, end.Height * .48f, Chestnut.Tone(.15f));
                b.Ring(end.Centre, end.Height * .28f, Chestnut.Tone(-.1f), 2);
            }
        }
        var arch =
            $"M{Mouth.Left} {Mouth.Bottom} V{Mouth.Top + Mouth.Height * .4f} Q{Mouth.MidX} {Mouth.Top - Mouth.Height * .3f} {Mouth.Right} {Mouth.Top + Mouth.Height * .4f} V{Mouth.Bottom}Z";
        if (!Open)
        {
            b.Mould(arch, Soot.Tone(.15f), 4);
            b.Tubing($"M{Mouth.Left + 20} {Mouth.MidY} H{Mouth.Right - 20}", Soot.Tone(.3f), 8);
            new Escutcheon(Copper).At(Keyhole).Draw(b);
            return;
        }
        b.Shape(arch, Fire == FireState.Lit ? 0x5a2814 : Soot.Tone(-.2f), -.6f);
        using (b.Clip(arch))
        {
            if (Fire == FireState.Lit)
            {
                b.Glow(Mouth.At(.5f, .7f), Mouth.Width * .7f, 0xffa040);
                new Flames(Mouth.Part(.04f, .4f, .4f, .6f), FireState.Lit).Draw(b);
            }
            b.Draw(Contents);
        }
    }
}

/// <summary>A string strung between two hooks on a dark board, with things tied along it from the left to the right.</summary>
sealed record ChiliString(Rect Bounds, Prop Things) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // A dark walnut board behind the string, so that the pale garlic stands out as it would not on limewash.
        b.Shadow(Bounds.Move(4, 6), 10, .25f, 3);
        b.Slab(Bounds, Walnut.Tone(-.05f), 10, 3);
        b.Grain(Bounds.Inset(8, 8), Walnut.Tone(-.2f));
        // The cord runs through the middle of the things tied on it, from one hook to the other.
        var y = Things.Bounds.MidY;
        b.Disc(new(Bounds.Left + 8, y - 12), 8, Copper);
        b.Disc(new(Bounds.Right - 8, y - 12), 8, Copper);
        b.Twine(
            $"M{Bounds.Left + 8} {y - 12} Q{Bounds.MidX} {y + 16} {Bounds.Right - 8} {y - 12}",
            Burlap.Tone(-.2f),
            4
        );
        // A dark edge round each thing, so that the pale garlic does not melt into the limewash.
        foreach (var (dx, dy) in new[] { (-2f, 0f), (2f, 0f), (0f, -2f), (0f, 2f) })
        {
            using var shifted = b.Transform(Matrix3x2.CreateTranslation(dx, dy));
            using var edge = b.Silhouette(Chestnut.Tone(-.25f));
            Things.Draw(b);
        }
        Things.Draw(b);
    }
}

/// <summary>A cup of latte seen from above, in its coloured cup, with a pattern poured in the milk.</summary>
sealed record LatteCup(Colour Cup, Prop Pattern) : Prop(new Rect(0, 0, 200, 160))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(10, 118, 180, 40), Mozzarella.Tone(-.1f));
        b.Tubing("M160 60 Q196 64 190 92 Q184 110 160 104", Cup, 14);
        b.Disc(new(90, 80), 76, Cup);
        b.Disc(new(90, 80), 62, Crema, -.3f);
        b.Disc(new(90, 80), 48, Coffee.Tone(.25f), -.2f);
        Pattern.At(Rect.Around(new(90, 80), 80)).Draw(b);
    }
}

/// <summary>A glass of tiramisu in layers, set in a holder of its colour, with a number on the tray under it.</summary>
sealed record TiramisuGlass(Colour Holder, int Number) : Prop(new Rect(0, 0, 120, 220))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 120, 104, 56), Holder, 10, 3);
        b.Mould("M18 20 L26 150 H94 L102 20Z", Palette.Paper.Tone(-.08f), 1);
        b.Fill(new(24, 40, 72, 24), Cocoa);
        b.Fill(new(25, 64, 70, 26), Mascarpone);
        b.Fill(new(26, 90, 68, 20), Coffee.Tone(.35f));
        b.Fill(new(27, 110, 66, 26), Mascarpone);
        b.Slab(new(8, 120, 104, 56), Holder, 10, 3);
        b.Disc(new(60, 200), 20, Mozzarella);
        b.Text($"{Number}", new Vector2(60, 201), 30, Soot);
    }
}

/// <summary>A sack of flour, stitched shut along the top, with a printed label; cut open it spills a little.</summary>
sealed record FlourSack(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }
    public Prop[] Contents { get; init; } = [];
    public Rect Label => Bounds.Part(.14f, .3f, .72f, .5f);
    public Rect Seam => Bounds.Part(.1f, .02f, .8f, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Rect.Edges(Bounds.Left, Bounds.Bottom - 14, Bounds.Right, Bounds.Bottom + 8));
        b.Mould(
            $"M{Bounds.Left + 20} {Bounds.Top + 20} Q{Bounds.MidX} {Bounds.Top} {Bounds.Right - 20} {Bounds.Top + 20} L{Bounds.Right} {Bounds.Bottom - 20} Q{Bounds.MidX} {Bounds.Bottom + 8} {Bounds.Left} {Bounds.Bottom - 20}Z",
            Burlap,
            6
        );
        b.Grain(Bounds.Inset(20), Burlap.Tone(-.15f));
        b.Fill(Label, Flour, 10);
        if (Cut)
        {
            b.Oval(Seam.Inset(10, 0), Flour.Tone(-.05f));
            b.Oval(Seam.Part(.1f, .2f, .8f, .6f), Soot.Tone(.4f), -.5f);
            b.Draw(Contents);
        }
        else
            b.Stitches(Seam.Part(0, .4f, 1, .2f), Chestnut, 3, 2, 12);
    }
}

/// <summary>A mouse's little arched door in the skirting: a green plank door in a wooden frame, ajar once the mouse is out.</summary>
sealed record MouseDoor(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        string Arch(Rect r) =>
            $"M{r.Left} {r.Bottom} V{r.Top + r.Width / 2} C{r.Left} {r.Top - r.Width * .16f} {r.Right} {r.Top - r.Width * .16f} {r.Right} {r.Top + r.Width / 2} V{r.Bottom}Z";
        b.Shape(Arch(Bounds), Chestnut, .3f);
        var opening = Bounds.Inset(Bounds.Width * .1f, 0).Part(0, .08f, 1, .92f);
        b.Shape(Arch(opening), Soot.Tone(-.1f), -.6f);
        if (Open)
            return;
        using (b.Clip(Arch(opening)))
        {
            b.Fill(opening, Basil, 0, .2f);
            for (var i = 1; i < 3; i++)
                b.Line(opening.At(i / 3f, 0), opening.At(i / 3f, 1), Basil.Tone(-.25f), 2);
        }
        b.Disc(opening.At(.78f, .62f), opening.Width * .06f, Copper);
    }
}

/// <summary>
/// The lower part of the pizza poster: a paper flap pasted over a little hatch. Slit open, it shows the hatch's dials;
/// once they are solved, the hatch stands open.
/// </summary>
sealed record PosterFlap(Rect Bounds) : Prop(Bounds)
{
    public bool Slit { get; init; }
    public bool Open { get; init; }
    public bool Emptied { get; init; }
    public Rect Window => Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .12f);

    public override void Draw(Brush b)
    {
        if (!Open)
        {
            b.Fill(Bounds, Ochre.Tone(.2f), 4);
            b.Text("PIZZA", Bounds.Part(.1f, .18f, .8f, .64f), Tomato);
            // The paper is only pasted on: the hatch's edge presses through it, and its top corner has come loose on the
            // dark wood behind.
            b.Rim(Window, Ochre.Tone(-.06f), 2, 3);
            var s = Bounds.Height * .3f;
            var (right, top) = (Bounds.Right, Bounds.Top);
            b.Polygon(Walnut.Tone(-.3f), new(right - s, top), new(right, top), new(right, top + s));
            b.Facet(Ochre.Tone(.05f), new(right - s, top), new(right, top + s), new(right - s * .92f, top + s * .92f));
            b.Line(new(right - s, top), new(right, top + s), Ochre.Tone(-.25f), 1.5f);
            if (Slit)
                b.Line(Bounds.At(.04f, .08f), Bounds.At(.96f, .08f), Soot, 3);
            return;
        }
        b.Fill(Bounds, Walnut.Tone(-.2f), 4, -.5f);
        if (Emptied)
            b.Niche(Window, 10, Walnut.Tone(-.4f));
        b.Mould(
            $"M{Bounds.Left} {Bounds.Top} H{Bounds.Right} L{Bounds.Right - 10} {Bounds.Top - 26} H{Bounds.Left + 10}Z",
            Ochre.Tone(.1f),
            2
        );
    }
}

/// <summary>The lid of the bicycle's delivery crate, painted with a lock's number in Roman numerals.</summary>
sealed record CrateSign(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var sign = Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .1f);
        b.Fill(sign, Mozzarella, 8);
        b.Rim(sign, Tomato, 4, 8);
        new NumeralClue(sign.Inset(8), Code, NumeralStyle.Roman) { Ink = Tomato.Tone(-.2f) }.Draw(b);
    }
}

/// <summary>
/// An oval platter hung on the wall, painted with a row of daisies: the petals of each, standing well apart, count a
/// lock's digit.
/// </summary>
sealed record PaintedPlate(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 6, .3f, Bounds.Height / 2);
        b.Oval(Bounds, Mozzarella);
        b.Oval(Bounds.Inset(10), Mozzarella.Tone(-.04f), -.2f);
        b.Rim(Bounds.Inset(8), DeepGreen, 5, Bounds.Height / 2);
        foreach (var (place, digit) in Bounds.Part(.07f, .25f, .86f, .5f).Columns(Code.Length).Zip(Code.Answer))
            Daisy(b, place.Centre, Math.Min(place.Width, place.Height) * .5f, digit);
    }

    /// <summary>
    /// A flower of as many petals as the digit, spread evenly round its heart from straight up, each broad and set
    /// apart from the next so that they are counted at a glance.
    /// </summary>
    static void Daisy(Brush b, Vector2 centre, float radius, int petals)
    {
        var half = radius * Math.Min(.26f, 1.3f / petals);
        for (var i = 0; i < petals; i++)
        {
            var angle = 360f * i / petals;
            using (b.Turn(angle, centre))
            {
                var petal = Rect.Edges(centre.X - half, centre.Y - radius, centre.X + half, centre.Y - radius * .24f);
                b.Oval(petal, DeepGreen);
                b.Line(petal.At(.5f, .2f), petal.At(.5f, .85f), DeepGreen.Tone(.35f), half * .18f);
            }
        }
        b.Disc(centre, radius * .22f, Ochre);
    }
}

/// <summary>Three cork coasters under the pig's cup, each a little clock face with all twelve hours and one hand.</summary>
sealed record Coasters(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, hour) in Bounds.Columns(Code.Length).Zip(Code.Answer))
        {
            var centre = place.Centre;
            var radius = Math.Min(place.Width, place.Height) * .47f;
            b.Disc(centre, radius, Burlap.Tone(.1f));
            b.Disc(centre, radius * .84f, Mozzarella, -.2f);
            for (var h = 0; h < 12; h++)
            {
                var at = centre + Direction(h) * radius * .66f;
                b.Text(h == 0 ? "12" : $"{h}", at, radius * .24f, Coffee);
            }
            // A long, pointed hand whose tip reaches in among the numbers.
            var tip = centre + Direction(hour) * radius * .56f;
            var side = new Vector2(-Direction(hour).Y, Direction(hour).X) * radius * .07f;
            b.Polygon(Tomato, tip, centre + side, centre - Direction(hour) * radius * .14f, centre - side);
            b.Disc(centre, radius * .08f, Soot);
        }
    }

    static Vector2 Direction(int hour)
    {
        var angle = hour * MathF.Tau / 12;
        return new(MathF.Sin(angle), -MathF.Cos(angle));
    }
}

/// <summary>A little folded menu card standing on a table, with the house pizza on it.</summary>
sealed record MenuCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Fill(Bounds, Mozzarella, 4);
        b.Rim(Bounds.Inset(4), Tomato, 2, 3);
        b.Figure("pizza", Bounds.Part(.1f, .2f, .8f, .6f));
    }
}

/// <summary>A board of antipasti: as many of each thing as the refrigerator's lock wants, each kind in a row of its own.</summary>
sealed record CheeseBoard(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .8f, 1, .2f));
        b.Slab(Bounds.Part(0, .1f, 1, .8f), Ochre.Tone(-.1f), 12, 3);
        b.Grain(Bounds.Part(0, .1f, 1, .8f), Ochre.Tone(-.3f));
        new CountClue(Bounds.Part(.04f, .12f, .92f, .76f), Code, VK00_Answers.Antipasti) { Tilt = 0 }.Draw(b);
    }
}

/// <summary>A bottle of hot sauce with a recipe card leant against it, on which a snowflake's track runs over six buttons.</summary>
sealed record HotSauce(Rect Bounds, IReadOnlyList<Rect> Keys) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        new Bottle(Tomato) { Liquid = Tomato.Tone(-.2f) }
            .StandingIn(Bounds.Part(.72f, 0, .28f, 1))
            .Draw(b);
        var card = Bounds.Part(0, .28f, .76f, .7f);
        b.Shadow(card.Move(3, 4), 4);
        b.Fill(card, Mozzarella, 4);
        var map = card.Part(.06f, .22f, .88f, .72f);
        new RouteClue(map, VK00_Answers.Freezer00, [.. Keys.Select(key => Fit(key, map))]).Draw(b);
        b.Figure("snowflake", card.Part(.38f, .02f, .24f, .2f));
    }

    /// <summary>A key of the face, which was laid out on a 300 by 200 plate, moved onto the card's map.</summary>
    static Rect Fit(Rect key, Rect map) =>
        new(
            map.Left + key.Left / 300 * map.Width,
            map.Top + key.Top / 200 * map.Height,
            key.Width / 300 * map.Width,
            key.Height / 200 * map.Height
        );
}

/// <summary>The tray of six tiramisu glasses, each in a holder of a cup's colour and numbered on the tray.</summary>
sealed record TiramisuTray(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .86f, 1, .14f));
        b.Slab(Bounds.Part(0, .72f, 1, .28f), Chrome.Tone(-.1f), 8, 3);
        foreach (var (place, i) in Bounds.Columns(Code.Length).Select((place, i) => (place, i)))
            new TiramisuGlass(CupColours[Code.Answer[i]], i + 1).At(place.Inset(place.Width * .04f, 0)).Draw(b);
    }
}

/// <summary>A glint in the dark, where something lies beyond a hand's reach.</summary>
sealed record Glint(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .5f, 0xfff2c0);
        new SparkleBurst().At(Rect.Around(Bounds.Centre, Bounds.Height)).Draw(b);
    }
}

/// <summary>The register's power inlet on its side: a steel housing with a recess in the plug's shape and its two pin holes.</summary>
sealed record PowerInlet(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 3), 4, .25f, 4);
        b.Slab(Bounds, Steel.Tone(-.05f), Bounds.Width * .16f, 2);
        var recess = Bounds.Part(.2f, .18f, .6f, .64f);
        b.Niche(recess, 3, Soot.Tone(.35f));
        foreach (var x in new[] { .34f, .66f })
        {
            b.Fill(
                Rect.Around(recess.At(x, .55f), recess.Width * .14f, recess.Height * .34f),
                Soot.Tone(-.3f),
                1,
                -.4f
            );
        }
        b.Gleam($"M{Bounds.Left + 4} {Bounds.Top + 3} H{Bounds.Right - 4}", 1.5f);
    }
}
