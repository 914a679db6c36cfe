using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>A folding screen of four gilt panels standing on the floor, with a painting spread across them.</summary>
sealed record FoldingScreen(Rect Bounds) : Prop(Bounds)
{
    public Prop? Painting { get; init; }

    public Rect Picture => Bounds.Part(.05f, .06f, .9f, .84f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .08f));
        var panels = Bounds.Columns(4);
        foreach (var (i, panel) in panels.Index())
        {
            var shade = i % 2 == 0 ? .08f : -.08f;
            b.Fill(panel, Lacquer.Tone(-.3f + shade), 2);
            b.Fill(panel.Inset(panel.Width * .06f, panel.Height * .03f), Chestnut.Tone(.25f + shade), 0, .05f);
        }
        if (Painting is not null)
            b.Draw(Painting);
        foreach (var panel in panels.Skip(1))
            b.Line(new(panel.Left, Bounds.Top), new(panel.Left, Bounds.Bottom), Lacquer.Tone(-.45f), 3);
    }
}

/// <summary>
/// A round bamboo steamer on an iron pot over a little stove, with a row of coloured levers on the stove's front that
/// set its vents. Open, its lid leans on the pot and what was steamed lies inside.
/// </summary>
sealed record Steamer(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop? Contents { get; init; }

    public Rect Basket => Bounds.Part(.12f, .08f, .76f, .34f);
    public Rect Inside => Basket.Part(.12f, 0, .76f, .5f);
    public Rect Panel => Bounds.Part(.1f, .555f, .8f, .29f);

    /// <summary>The arched mouth at the foot of the stove, where the fire is fed.</summary>
    public Rect FireMouth => Bounds.Part(.3f, .855f, .4f, .125f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.04f, .95f, 1.08f, .06f));
        DrawKamado(b);
        var pot = Bounds.Part(.08f, .38f, .84f, .14f);
        b.Oval(pot, Iron.Tone(.1f));
        b.Slab(Basket.Part(0, .25f, 1, .75f), Bamboo, 10, 2);
        foreach (var band in new[] { .45f, .72f })
            b.Fill(Basket.Part(0, band, 1, .05f), Bamboo.Tone(-.25f), 0);
        if (Open)
        {
            b.Oval(Basket.Part(0, 0, 1, .5f), Bamboo.Tone(-.45f), -.3f);
            if (Contents is not null)
                b.Draw(Contents);
            b.Oval(Bounds.Part(.66f, .02f, .32f, .34f), Bamboo.Tone(.1f));
            b.Draw(new SteamWisps().At(Basket.Part(.2f, -.5f, .5f, .5f)));
            return;
        }
        b.Oval(Basket.Part(-.02f, 0, 1.04f, .5f), Bamboo.Tone(.1f));
        b.Oval(Basket.Part(.2f, .1f, .6f, .28f), Bamboo.Tone(-.1f), .1f);
        b.Knob(Basket.At(.5f, .2f), Basket.Width * .05f, DarkCedar);
    }

    /// <summary>
    /// A clay cooking stove built up in courses and plastered, its shoulders rounded and its corners worn back to the
    /// red clay, with a rim of dark tiles round the pot, a stone sill, and an arched fire mouth glowing with embers.
    /// </summary>
    void DrawKamado(Brush b)
    {
        var stove = Bounds.Part(0, .5f, 1, .5f);
        var clay = Clay.Mix(Crust, .45f).Tone(-.08f);
        var (l, t, r, bottom) = (stove.Left, stove.Top, stove.Right, stove.Bottom);
        var flare = stove.Width * .03f;
        var shoulder = stove.Width * .08f;
        b.Mould(
            $"M{l + shoulder} {t} H{r - shoulder} Q{r} {t} {r} {t + shoulder} L{r + flare} {bottom} H{l - flare} L{l} {t + shoulder} Q{l} {t} {l + shoulder} {t}Z",
            clay,
            3
        );
        // The plaster's courses show faintly, and soot climbs it from the fire mouth.
        foreach (var course in new[] { .3f, .52f, .74f })
            b.Line(stove.At(.03f, course), stove.At(.97f, course), clay.Tone(-.12f).Faded(.6f), 2);
        b.Haze(
            Rect.Around(FireMouth.At(.5f, -.1f), FireMouth.Width * 1.5f, FireMouth.Height * 2.2f),
            Ink.Faded(.45f),
            26,
            40
        );
        foreach (var worn in new[] { stove.Part(.01f, .12f, .06f, .34f), stove.Part(.93f, .4f, .06f, .4f) })
            b.Fill(worn, Crust.Tone(-.3f).Faded(.6f), 6, 0);
        b.Stroke($"M{stove.At(.86f, .06f).X} {stove.At(0, .06f).Y} l6 14 l-4 12 l7 15", clay.Tone(-.35f), 1.6f);
        var rim = stove.Part(.02f, -.02f, .96f, .1f);
        b.Fill(rim, DarkCedar.Mix(Iron, .6f), 5, .4f);
        foreach (var tile in rim.Columns(6).SkipLast(1))
            b.Line(new(tile.Right, tile.Top + 2), new(tile.Right, tile.Bottom - 2), Ink.Faded(.5f), 1.5f);
        b.Fill(stove.Part(-.05f, .94f, 1.1f, .07f), Earth.Tone(.1f), 3, .4f);

        var mouth = FireMouth;
        var round = mouth.Width / 2;
        string Arch(Rect a) =>
            $"M{a.Left} {a.Bottom} V{a.Top + a.Width / 2} A{a.Width / 2} {a.Width / 2} 0 0 1 {a.Right} {a.Top + a.Width / 2} V{a.Bottom} Z";
        // A ring of fired stones frames the mouth.
        b.Shape(
            Arch(mouth.Inset(-mouth.Width * .12f, 0) with { Y = mouth.Y - mouth.Width * .12f }),
            Earth.Tone(-.05f),
            .3f
        );
        b.Shape(Arch(mouth), Ink.Tone(.04f), 0);
        b.Glow(mouth.At(.5f, .86f), round * .9f, Persimmon);
        foreach (var (x, size) in new[] { (.3f, .12f), (.52f, .15f), (.72f, .11f) })
            b.Disc(mouth.At(x, .88f), mouth.Width * size, Persimmon.Tone(.2f), .4f);
        b.Line(mouth.At(.12f, .8f), mouth.At(.88f, .72f), DarkCedar, mouth.Width * .08f);
        b.Line(mouth.At(.2f, .7f), mouth.At(.7f, .78f), DarkCedar.Tone(.1f), mouth.Width * .07f);
    }
}

/// <summary>A lacquer tray of six white manju; once branded, each bears the flower of the iron.</summary>
sealed record ManjuTray(Rect Bounds) : Prop(Bounds)
{
    public bool Branded { get; init; }

    /// <summary>The place of the manju that is lifted off once branded, to show what was under it.</summary>
    public Rect Lifted => Bounds.Part(.68f, .1f, .28f, .4f);

    /// <summary>What lay under the manju at the front corner.</summary>
    public Prop? Under { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(0, .05f, 1, .9f), Lacquer, 10, 2);
        b.Fill(Bounds.Part(.04f, .1f, .92f, .8f), Lacquer.Tone(-.35f), 8, -.2f);
        var cells = Bounds.Part(.06f, .1f, .88f, .8f).Grid(3, 2);
        foreach (var (i, cell) in cells.Index())
        {
            var bun = cell.Inset(cell.Width * .1f, cell.Height * .14f);
            if (Branded && i == 2)
            {
                if (Under is not null)
                    b.Draw(Under.At(bun.Square()));
                // The crust of the bun that was broken open for its filling stays on its paper, in two halves.
                foreach (var half in new[] { bun.Part(-.04f, .3f, .42f, .6f), bun.Part(.62f, .3f, .42f, .6f) })
                {
                    b.Oval(half, Crust.Tone(.12f), .45f);
                    b.Oval(half.Part(.2f, .15f, .6f, .5f), Rice.Tone(-.05f), -.2f);
                }
                continue;
            }
            // A baked bun: pale at its foot, its domed top glazed brown and shining, so that it reads as a manju.
            b.ContactShadow(bun.Part(.04f, .78f, .92f, .26f));
            b.Oval(bun.Part(0, .2f, 1, .8f), Rice.Tone(-.12f), .3f);
            b.Oval(bun.Part(.02f, 0, .96f, .78f), Crust.Tone(.12f), .45f);
            b.Gleam(
                $"M{bun.At(.28f, .22f).X} {bun.At(.28f, .22f).Y} Q{bun.MidX} {bun.Top + bun.Height * .08f} {bun.At(.72f, .22f).X} {bun.At(.72f, .22f).Y}",
                2
            );
            // The first bun bears the shop's blossom from the start, as the others will once they are branded.
            if (Branded || i == 0)
                b.Draw(new Figure("cherry-blossom").At(bun.Scale(.5f).Square()));
        }
    }
}

/// <summary>
/// A wooden mortar for pounding rice cake, with three pestles leaning on its rim in their colours. A lit pestle glows.
/// </summary>
sealed record Mortar(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour[] PestleColours = [Lacquer, Aizome, Chestnut];

    public Rect Pestle(int i) => Bounds.Part(.08f + i * .3f, 0, .24f, .62f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .93f, 1, .08f));
        for (var i = 0; i < 3; i++)
            b.Draw(new Pestle(Pestle(i), PestleColours[i]));
        var bowl = Bounds.Part(.05f, .5f, .9f, .48f);
        b.Slab(bowl, Cedar, bowl.Width * .12f, 3);
        b.Grain(bowl, Cedar.Tone(-.15f));
        b.Oval(bowl.Part(.04f, -.08f, .92f, .26f), Cedar.Tone(.12f));
        b.Oval(bowl.Part(.12f, -.04f, .76f, .16f), Rice.Tone(-.1f), -.2f);
        foreach (var band in new[] { .35f, .7f })
            b.Fill(bowl.Part(0, band, 1, .05f), Iron.Faded(.8f), 0);
    }
}

/// <summary>A pestle standing on its end: a long handle painted in its colour, and a wooden head at the foot.</summary>
sealed record Pestle(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        var handle = Bounds.Part(.38f, 0, .24f, .72f);
        var head = Bounds.Part(.1f, .66f, .8f, .34f);
        // A lit pestle glows in its own colour about its own handle, so that it is told from its neighbours at a glance.
        if (Lit)
        {
            b.Glow(handle.Centre, Bounds.Width * .75f, Colour.Tone(.45f).Faded(.95f));
            b.Glow(handle.Centre, Bounds.Width * .4f, Colour.Day.Faded(.9f));
            b.Rim(handle.Grow(handle.Width * .3f), Colour.Day, handle.Width * .22f, handle.Width * .6f);
        }
        b.Slab(handle, Lit ? Colour.Tone(.15f) : Colour, handle.Width * .4f, 2);
        b.Slab(head, Lit ? Cedar.Tone(.35f) : Cedar.Tone(.08f), head.Width * .2f, 2);
        b.Fill(head.Part(0, .2f, 1, .14f), Lit ? Colour.Tone(.35f) : Colour, 0);
    }
}

/// <summary>
/// The water wheel seen through the hearth room's side opening: the wheel turning in its race, and beside it the low
/// sliding door of the wheelhouse, which the clock's works open.
/// </summary>
sealed record WaterWheel(Rect Bounds) : Prop(Bounds)
{
    public bool DoorOpen { get; init; }

    /// <summary>The wheel and the door are left out, for a movie whose sprites turn the one and slide the other.</summary>
    public bool Moving { get; init; }

    /// <summary>What is seen through the wheelhouse door when it stands open.</summary>
    public Prop? Beyond { get; init; }

    public Rect Wheel => Bounds.Part(.02f, .04f, .56f, .84f).Square();
    public Rect Door => Bounds.Part(.62f, .3f, .32f, .62f);

    /// <summary>The wheel alone, turning about its axle.</summary>
    public Indicator Paddles => new(new WheelOfPaddles(Wheel)) { Pivot = Wheel.Centre };

    /// <summary>The door at each step of sliding open, from shut to all but hidden in the wall.</summary>
    public Indicator SlidingDoor(int steps) =>
        new([.. Enumerable.Range(0, steps).Select(step => DoorSlid(step / (steps - 1f)))]);

    public override void Draw(Brush b)
    {
        DrawOutdoors(b);
        if (!Moving)
            b.Draw(new WheelOfPaddles(Wheel));
        var house = Bounds.Part(.58f, .16f, .42f, .84f);
        b.Fill(house, Cedar.Tone(-.1f), 0, .1f);
        b.Grain(house, Cedar.Tone(-.25f));
        foreach (var board in house.Columns(5))
            b.Line(new(board.Right, house.Top + 4), new(board.Right, house.Bottom), DarkCedar.Faded(.6f), 2);
        b.Fill(house.Part(0, .93f, 1, .07f), Ink.Faded(.25f), 0, 0);
        b.Polygon(DarkCedar, house.At(-.05f, .12f), house.At(.5f, -.06f), house.At(1.05f, .12f));
        // The rail that the door hangs from, running on past the doorway into the wall that it slides behind.
        var rail = Rect.Edges(Door.Left - 6, Door.Top - 12, house.Right - 4, Door.Top - 2);
        b.Shadow(rail.Move(0, 4), 4, .35f, 0);
        b.Fill(rail, Iron, 2, .3f);
        if (DoorOpen || Moving)
        {
            b.Niche(Door, 8, Ink.Tone(.1f));
            if (Beyond is not null)
                using (b.Clip(Door.Inset(6)))
                using (b.Faded(.55f))
                    b.Draw(Beyond);
        }
        if (Moving)
            return;
        b.Draw(DoorSlid(DoorOpen ? 1 : 0));
    }

    /// <summary>
    /// A spring afternoon beyond the opening: sky over a far bank of hills and blossom, and the millstream that the
    /// wheel dips into, fed from a wooden flume.
    /// </summary>
    void DrawOutdoors(Brush b)
    {
        b.Gradient(Bounds, [Water.Mix(Rice, .55f), Water.Mix(Rice, .7f), Rice.Mix(Chestnut, .15f)]);
        b.Haze(Bounds.Part(.08f, .12f, .3f, .08f), Rice.Faded(.8f), 14, 30);
        b.Shape(
            $"M{Bounds.Left} {Bounds.At(0, .62f).Y} Q{Bounds.At(.2f, .5f).X} {Bounds.At(0, .5f).Y} {Bounds.At(.42f, .6f).X} {Bounds.At(0, .58f).Y} T{Bounds.Right} {Bounds.At(0, .6f).Y} V{Bounds.At(0, .8f).Y} H{Bounds.Left} Z",
            Matcha.Mix(Water, .35f).Tone(.1f),
            0
        );
        foreach (var (x, y, r) in new[] { (.08f, .64f, .07f), (.16f, .62f, .06f), (.5f, .63f, .05f) })
            b.Plump(Rect.Around(Bounds.At(x, y), Bounds.Width * r * 1.6f, Bounds.Width * r), Sakura.Tone(.05f));
        b.Fill(Bounds.Part(0, .74f, 1, .08f), Matcha.Tone(-.25f), 0, 0);
        var stream = Bounds.Part(0, .8f, 1, .2f);
        b.Gradient(stream, [Water.Tone(.15f), Water, Water.Tone(-.2f)]);
        foreach (var (x, y, w) in new[] { (.06f, .3f, .16f), (.3f, .55f, .2f), (.12f, .8f, .14f), (.44f, .25f, .1f) })
            b.Line(stream.At(x, y), stream.At(x + w, y), Rice.Faded(.55f), 3);
        // The flume brings the water over the top of the wheel, and it falls on the paddles in a white sheet.
        var flume = Rect.Edges(
            Bounds.Left,
            Wheel.Top - Bounds.Height * .02f,
            Wheel.MidX,
            Wheel.Top + Bounds.Height * .04f
        );
        b.Slab(flume, Cedar.Tone(-.15f), 2, 2);
        b.Fill(flume.Part(0, 0, 1, .35f), Water.Tone(.2f), 2, 0);
        b.Fill(
            Rect.Edges(
                Wheel.MidX - Wheel.Width * .05f,
                flume.Bottom - 2,
                Wheel.MidX + Wheel.Width * .06f,
                Wheel.Top + Wheel.Height * .14f
            ),
            Rice.Mix(Water, .35f).Faded(.8f),
            4,
            0
        );
        b.Haze(Rect.Around(stream.At(.22f, .15f), Wheel.Width * .7f, stream.Height * .4f), Rice.Faded(.6f), 10, 20);
    }

    Prop DoorSlid(float slid) =>
        new Sketch(
            Door,
            (b, r) =>
            {
                using var clipped = b.Clip(r);
                var panel = r with { X = r.X + r.Width * .92f * slid };
                DrawBoards(b, panel);
            }
        );

    /// <summary>
    /// The door as three upright boards held by two battens, with no pull: only the turning wheel slides it, along
    /// the iron rail over the doorway.
    /// </summary>
    static void DrawBoards(Brush b, Rect door)
    {
        b.Fill(door, Cedar.Tone(-.05f), 2, .12f);
        b.Grain(door, Cedar.Tone(-.22f));
        foreach (var board in door.Columns(3).Skip(1))
            b.Line(new(board.Left, door.Top), new(board.Left, door.Bottom), DarkCedar.Faded(.7f), 2.5f);
        foreach (var down in new[] { .16f, .8f })
        {
            var batten = door.Part(.04f, down, .92f, .07f);
            b.Shadow(batten.Move(2, 4), 4, .3f, 0);
            b.Fill(batten, Cedar.Tone(.08f), 1.5f, .2f);
        }
    }
}

/// <summary>A water wheel's rim and paddles, which a sprite of it can turn.</summary>
sealed record WheelOfPaddles(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.Width / 2;
        for (var i = 0; i < 12; i++)
        {
            using var turned = b.Turn(i * 30, centre);
            b.Fill(Rect.Around(centre + new Vector2(0, -radius * .82f), radius * .22f, radius * .36f), Cedar, 2);
            b.Line(centre, centre + new Vector2(0, -radius * .7f), DarkCedar, radius * .05f);
        }
        b.Ring(centre, radius * .7f, DarkCedar, radius * .06f);
        b.Disc(centre, radius * .14f, Iron, .3f);
    }
}

/// <summary>
/// A tray of eight rice crackers in two numbered rows, each with a strip of seaweed wrapped over one of its edges: the
/// edge it is wrapped on is the way that cracker points. A line across its head shows how it is read: a cracker wrapped
/// on its top edge is an arrow up.
/// </summary>
sealed record RiceCrackerTray(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .93f, 1, .08f));
        b.Slab(Bounds, Bamboo.Tone(-.1f), 10, 2);
        b.Fill(Bounds.Inset(Bounds.Width * .03f), Straw, 6, -.15f);
        var inner = Bounds.Inset(Bounds.Width * .05f);
        var head = inner.Part(.22f, 0, .56f, .22f);
        b.Draw(new RiceCracker(0).At(head.Part(0, 0, .3f, 1).Square()));
        b.Text("=", head.Part(.35f, 0, .3f, 1), Ink);
        using (b.Within(head.Part(.7f, 0, .3f, 1).Square()))
            Arrow.Draw(b, Ink);
        b.Line(inner.At(0, .25f), inner.At(1, .25f), Bamboo.Tone(-.25f), 2);
        var cells = inner.Part(0, .28f, 1, .72f).Grid(4, 2, Bounds.Width * .02f);
        foreach (var (i, cell) in cells.Index())
        {
            var label = cell.Part(0, 0, 1, .28f);
            b.Text($"{i + 1}", label, Ink);
            b.Draw(new RiceCracker(Code.Answer[i]).At(cell.Part(.1f, .3f, .8f, .66f).Square()));
        }
    }
}

/// <summary>
/// One round rice cracker with a strip of seaweed wrapped over one edge: 0 the top, and each next one a quarter turn
/// clockwise, as the arrow keys of the chest run.
/// </summary>
sealed record RiceCracker(Rect Bounds, int Edge) : Prop(Bounds)
{
    public RiceCracker(int edge)
        : this(Square, edge) { }

    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width * .46f, Crust, .3f);
        b.Disc(Bounds.Centre, Bounds.Width * .36f, Crust.Tone(.1f), .1f);
        // Toasted specks, so that it reads as a baked cracker, not a knob.
        foreach (var (x, y) in new[] { (.36f, .62f), (.6f, .7f), (.66f, .48f), (.42f, .44f), (.52f, .56f) })
            b.Disc(Bounds.At(x, y), Bounds.Width * .03f, Crust.Tone(-.35f), 0);
        using var turned = b.Turn(Edge * 90, Bounds.Centre);
        b.Fill(Bounds.Part(.08f, -.02f, .84f, .3f), Nori, 4, .1f);
    }
}

/// <summary>
/// A red lacquer offering stand before a little shrine, with an empty plate whose hollow, pressed in the shape of a
/// skewer of dumplings, asks for them, and a drawer below it that opens once they are offered.
/// </summary>
sealed record OfferingStand(Rect Bounds) : Prop(Bounds)
{
    public Prop? Offered { get; init; }
    public bool DrawerOpen { get; init; }
    public Prop? InDrawer { get; init; }

    public Rect Plate => Bounds.Part(.14f, .22f, .72f, .22f);
    public Rect Drawer => Bounds.Part(.22f, .58f, .56f, .18f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .08f));
        b.Fill(Bounds.Part(.08f, .44f, .84f, .54f), Lacquer, 4);
        b.Fill(Bounds.Part(.02f, .42f, .96f, .06f), Lacquer.Tone(.15f), 2);
        b.Fill(Bounds.Part(.12f, .88f, .12f, .1f), Lacquer.Tone(-.2f), 0);
        b.Fill(Bounds.Part(.76f, .88f, .12f, .1f), Lacquer.Tone(-.2f), 0);
        b.Oval(Plate, Rice, .3f);
        b.Oval(Plate.Inset(Plate.Width * .06f, Plate.Height * .16f), Rice.Tone(-.08f), -.1f);
        if (Offered is not null)
            b.Draw(Offered);
        else
            // A dashed outline on the bare plate, in the shape of the skewer that goes there: a place still empty,
            // not dumplings already laid there.
            b.Draw(new SkewerOutline { Chalk = Crust.Tone(-.15f) }.At(Plate.Part(.2f, -.9f, .6f, 1.7f), 55));
        if (DrawerOpen)
        {
            b.Niche(Drawer, 6, Lacquer.Tone(-.6f));
            if (InDrawer is not null)
                b.Draw(InDrawer.At(Drawer.Inset(4).Square()));
            return;
        }
        b.Panel(Drawer, Lacquer.Tone(.05f));
        b.Knob(Drawer.Centre, Drawer.Height * .16f, Brass);
    }
}

/// <summary>
/// A stand of white moon-viewing dumplings heaped in a pyramid, with pampas grass in a vase beside it; once three are
/// skewered off the top, the heap is lower.
/// </summary>
sealed record MoonDumplings(Rect Bounds) : Prop(Bounds)
{
    public bool TopTaken { get; init; }

    public Rect Heap => Bounds.Part(.04f, .1f, .62f, .62f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .08f));
        var vase = Bounds.Part(.72f, .5f, .22f, .48f);
        foreach (var (i, lean) in new[] { -14f, 0, 16 }.Index())
        {
            using var turned = b.Turn(lean, vase.At(.5f, .1f));
            b.Line(vase.At(.5f, .1f), vase.At(.5f, -.9f), Straw.Tone(-.2f), 3);
            b.Oval(
                Rect.Around(vase.At(.5f, -.86f + i * .04f), vase.Width * .32f, vase.Height * .5f),
                Straw.Tone(.2f),
                .1f
            );
        }
        b.Slab(vase, Earth, vase.Width * .3f, 2);
        var stand = Bounds.Part(0, .7f, .7f, .3f);
        b.Fill(stand.Part(.1f, .3f, .8f, .7f), Cedar.Tone(.2f), 2);
        b.Fill(stand.Part(0, 0, 1, .34f), Cedar.Tone(.35f), 2);
        b.Fill(stand.Part(.1f, .06f, .8f, .2f), Rice, 2);
        int[] rows = TopTaken ? [4, 3] : [4, 3, 2, 1];
        var size = Heap.Width / 4.4f;
        foreach (var (row, count) in rows.Index())
            for (var i = 0; i < count; i++)
            {
                var x = Heap.MidX + (i - (count - 1) / 2f) * size;
                var y = stand.Top - size * .45f - row * size * .78f;
                b.Disc(new(x, y), size * .5f, Rice, .35f);
            }
    }
}

/// <summary>A big tea bowl on a wooden stand. Full of tea, a wooden float rises in it with a key tied to its rim.</summary>
sealed record TeaBowl(Rect Bounds) : Prop(Bounds)
{
    public bool Full { get; init; }

    /// <summary>The key tied to the float, until it is taken.</summary>
    public Prop? Tied { get; init; }

    public Rect Mouth => Bounds.Part(.06f, .1f, .88f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.1f, .92f, .8f, .08f));
        b.Fill(Bounds.Part(.3f, .82f, .4f, .12f), Cedar, 3);
        var body = Bounds.Part(.04f, .2f, .92f, .66f);
        b.Shape(
            $"M{body.Left} {body.Top} H{body.Right} Q{body.Right} {body.Bottom} {body.MidX} {body.Bottom} Q{body.Left} {body.Bottom} {body.Left} {body.Top}Z",
            Matcha.Tone(-.35f)
        );
        b.Fill(body.Part(.1f, .2f, .8f, .08f), Matcha.Tone(-.1f), 0);
        b.Oval(Mouth, Matcha.Tone(-.55f), -.3f);
        if (!Full)
            return;
        // Frothed tea, brighter than the glaze, with steam rising so that the shop's wide view shows the bowl filled.
        b.Oval(Mouth.Inset(Mouth.Width * .04f, Mouth.Height * .1f), Matcha.Tone(.22f), .05f);
        b.Oval(Mouth.Part(.16f, .2f, .5f, .4f), Matcha.Tone(.4f).Faded(.7f), 0);
        b.Draw(
            new SteamWisps().At(
                Rect.Edges(Mouth.At(.22f, 0).X, Bounds.Top - Bounds.Height * .75f, Mouth.At(.7f, 0).X, Mouth.Top + 4)
            )
        );
        // A plain round float of wood lying flat on the tea, a ring on its rim for the key's string.
        var float_ = Mouth.Part(.3f, .12f, .36f, .5f);
        b.Oval(float_.Move(0, float_.Height * .12f), Matcha.Tone(-.2f).Faded(.6f), 0);
        b.Oval(float_, Cedar.Tone(.2f), .35f);
        b.Oval(float_.Inset(float_.Width * .2f, float_.Height * .22f), Cedar.Tone(.05f), -.1f);
        var ring = float_.At(1, .5f);
        b.Ring(ring, float_.Height * .14f, Iron.Tone(.2f), float_.Height * .06f);
        if (Tied is not null)
        {
            b.Line(ring, Mouth.At(.86f, .1f), Ink, 1.5f);
            b.Draw(Tied.At(Rect.Around(Mouth.At(.88f, -.2f), Mouth.Height * 1.1f), 20));
        }
    }
}

/// <summary>The account book on its stand: shut and tied round with red string, or open at its middle.</summary>
sealed record AccountBook(Rect Bounds) : Prop(Bounds)
{
    public bool Tied { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(0, .04f, 1, .9f), Aizome.Tone(-.2f), 4, 3);
        b.Fill(Bounds.Part(.04f, .08f, .92f, .82f), Aizome, 2, .1f);
        var label = Bounds.Part(.62f, .14f, .22f, .6f);
        b.Fill(label, Paper, 1);
        // A plain title slip, written down its length as an account book's is.
        foreach (var y in new[] { .2f, .34f, .48f, .62f, .76f })
            b.Line(label.At(.3f, y), label.At(.7f, y), Ink.Faded(.7f), 2);
        for (var i = 0; i < 4; i++)
            b.Disc(Bounds.At(.05f, .2f + i * .2f), 2.5f, Paper, 0);
        if (!Tied)
            return;
        b.Fill(Bounds.Part(0, .44f, 1, .06f), Lacquer, 0, .2f);
        b.Fill(Bounds.Part(.4f, 0, .06f, 1), Lacquer, 0, .2f);
        b.Disc(Bounds.At(.43f, .47f), Bounds.Width * .05f, Lacquer.Tone(-.15f), .3f);
    }
}

/// <summary>A straw sack of rice, tied at the neck, slumped on the floor.</summary>
sealed record RiceSack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.ContactShadow(new(4, 90, 92, 10));
        b.Shape("M10 96 Q0 60 16 34 Q30 22 50 24 Q70 22 84 34 Q100 60 90 96Z", Straw);
        b.Fill(new(36, 10, 28, 18), Straw.Tone(-.1f), 6);
        b.Fill(new(34, 22, 32, 6), Straw.Tone(-.35f), 2);
        foreach (var y in new[] { 50f, 66, 82 })
            b.Stroke($"M14 {y} Q50 {y + 6} 86 {y}", Straw.Tone(-.2f), 1.5f);
    }
}

/// <summary>
/// A small household shrine of plain wood on its shelf: a gabled roof over closed doors, a round mirror before them, a
/// straw rope hung with zigzag papers, and a green sprig in a white vase at each side.
/// </summary>
sealed record HouseholdShrine(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        var wood = Straw.Mix(Rice, .35f);
        b.ContactShadow(new(6, 92, 88, 8));
        b.Slab(new(14, 86, 72, 10), wood.Tone(-.15f), 2, 2);
        b.Slab(new(24, 40, 52, 48), wood, 2, 2);
        b.Grain(new(24, 40, 52, 48), wood.Tone(-.12f));
        b.Fill(new(31, 50, 18, 34), wood.Tone(-.08f), 1, -.2f);
        b.Fill(new(51, 50, 18, 34), wood.Tone(-.08f), 1, -.2f);
        b.Knob(new(47, 67), 1.6f, Brass);
        b.Knob(new(53, 67), 1.6f, Brass);
        b.Polygon(DarkCedar.Tone(.1f), new(14, 42), new(50, 14), new(86, 42), new(80, 46), new(50, 22), new(20, 46));
        b.Fill(new(46, 10, 8, 8), DarkCedar, 1);
        b.Line(new(16, 44), new(84, 44), DarkCedar, 2.5f);
        // The rope sags between the posts; its papers hang in zigzags.
        b.Twine("M20 38 Q50 48 80 38", Straw.Tone(-.1f), 4);
        foreach (var x in new[] { 32f, 50f, 68f })
        {
            var y = 42f + (x == 50 ? 3 : 1);
            b.Stroke($"M{x} {y} l3 4 l-4 3 l4 4 l-3 3", Rice, 2.4f);
        }
        b.Disc(new(50, 72), 6, Brass.Tone(.25f), .6f);
        b.Fill(new(47, 78, 6, 6), DarkCedar, 1);
        foreach (var x in new[] { 8f, 92f })
        {
            b.Slab(new(x - 4, 70, 8, 18), Rice.Tone(-.05f), 3, 1.5f);
            foreach (var (dx, dy) in new[] { (-4f, 58f), (3f, 54f), (0f, 62f), (-2f, 50f) })
                b.Oval(new(x + dx - 4, dy, 8, 10), Matcha.Tone(-.2f), .3f);
            b.Line(new(x, 70), new(x, 52), Matcha.Tone(-.4f), 1.2f);
        }
    }
}
