using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

/// <summary>
/// A gingerbread-house case on legs: three man-shaped hollows in its front, and under them a drawer with a round sweet
/// for a knob, which opens only once the right man lies in each hollow.
/// </summary>
sealed record GingerCase(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>Which man lies in each hollow, from the left: 0 to 2, or -1 for none.</summary>
    public int[] Men { get; init; } = [-1, -1, -1];
    public Prop[] Contents { get; init; } = [];

    Rect Body => Bounds.Part(0, .2f, 1, .72f);
    public Rect Front => Body.Part(.05f, .06f, .9f, .58f);

    /// <summary>The hollow of slot 0 to 2, from the left.</summary>
    public Rect Slot(int i) => Front.Part(.03f + i * .33f, .06f, .28f, .88f);

    public Rect Drawer => Body.Part(.08f, .7f, .84f, .24f);

    /// <summary>The round sweet on the drawer, which is pulled to try the men as they lie.</summary>
    public Rect Sweet => Rect.Around(Drawer.Centre, Drawer.Height * .7f);

    /// <summary>Inside the drawer once it is pulled out.</summary>
    public Rect Inside => Drawer.Move(0, Drawer.Height * .45f).Inset(Drawer.Width * .04f, 0);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.04f, .9f, .92f, .1f));
        foreach (var x in new[] { .08f, .88f })
            b.Fill(r.Part(x, .9f, .04f, .1f), Chocolate, 2);
        b.Polygon(Peppermint, r.At(-.04f, .22f), r.At(.5f, 0), r.At(1.04f, .22f));
        b.Line(r.At(-.02f, .21f), r.At(.5f, .02f), Icing, 6);
        b.Line(r.At(.5f, .02f), r.At(1.02f, .21f), Icing, 6);
        b.Solid(Body, .06f, Gingerbread, 8);
        b.Stitches(Body.Inset(8), Icing, 3, 8, 10);
        b.Fill(Front, Cream.Tone(-.05f), 8);
        for (var i = 0; i < 3; i++)
            if (Men[i] >= 0)
                new GingerbreadMan(Men[i]).At(Slot(i).Fit(new(100, 120))).Draw(b);
            else
                new ManHollow(Slot(i)).Draw(b);
        if (Open)
        {
            b.Niche(Drawer, .08f, Chocolate.Tone(-.3f));
            var pulled = Drawer.Move(0, Drawer.Height * .45f).Grow(Drawer.Height * .08f);
            b.Shadow(pulled.Move(0, 10), 10, .3f);
            b.Fill(pulled, Toffee.Tone(-.1f), 4);
            b.Draw(Contents);
            var lip = pulled.Part(0, .62f, 1, .38f);
            b.Fill(lip, Toffee, 4);
            b.Disc(lip.Centre, lip.Height * .36f, Peppermint, .35f);
            return;
        }
        b.Fill(Drawer, Toffee, 4);
        b.Disc(Sweet.Centre, Sweet.Width / 2, Peppermint, .35f);
        b.Ring(Sweet.Centre, Sweet.Width * .3f, Icing, 3);
    }
}

/// <summary>A gingerbread man's shape sunk into a board, where one lies.</summary>
sealed record ManHollow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds.Fit(new(100, 120)), 100, 120);
        using (b.Silhouette(Cream.Tone(-.22f)))
            new GingerbreadMan(0).Draw(b);
    }
}

/// <summary>A kitchen scale with a pan on top, a dial, and a drawer in its base that a heavy enough load opens.</summary>
sealed record KitchenScale(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public float Needle { get; init; } = -60;

    /// <summary>The heavy end of the dial, marked with a key: a weight that swings the needle there springs the drawer.</summary>
    public const float Mark = 90;
    public Prop[] Contents { get; init; } = [];
    public Prop? OnPan { get; init; }

    /// <summary>Drops left on the pan by something icy that was weighed there.</summary>
    public bool Wet { get; init; }

    public Rect Pan => Bounds.Part(.04f, 0, .92f, .22f);
    public Rect Dial => Rect.Around(Bounds.At(.5f, .5f), Bounds.Width * .42f);
    public Rect Drawer => Bounds.Part(.12f, .76f, .76f, .2f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        b.Solid(r.Part(0, .2f, 1, .8f), .02f, Mint.Tone(-.05f), 14);
        b.Fill(r.Part(.44f, .16f, .12f, .08f), Steel, 2);
        b.Oval(Pan, Steel.Tone(.1f));
        b.Oval(Pan.Inset(Pan.Width * .06f, Pan.Height * .2f), Steel.Tone(-.1f));
        OnPan?.Draw(b);
        b.Disc(Dial.Centre, Dial.Width / 2, Icing, .2f);
        for (var tick = -120; tick <= 120; tick += 30)
        {
            var along = Vector2.Transform(
                new Vector2(0, -Dial.Width * .42f),
                Matrix3x2.CreateRotation(float.DegreesToRadians(tick))
            );
            b.Line(Dial.Centre + along * .82f, Dial.Centre + along, Ink, 2);
        }
        var mark = Vector2.Transform(
            new Vector2(0, -Dial.Width * .3f),
            Matrix3x2.CreateRotation(float.DegreesToRadians(Mark))
        );
        b.Disc(Dial.Centre + mark, Dial.Width * .09f, Peppermint.Faded(.85f), .1f);
        new Key(Brass) { Small = true }
            .At(Rect.Around(Dial.Centre + mark, Dial.Width * .16f, Dial.Width * .08f))
            .Draw(b);
        var tip = Vector2.Transform(
            new Vector2(0, -Dial.Width * .38f),
            Matrix3x2.CreateRotation(float.DegreesToRadians(Needle))
        );
        b.Line(Dial.Centre, Dial.Centre + tip, Peppermint, 4);
        b.Disc(Dial.Centre, 5, Ink, 0);
        if (Open)
        {
            var pulled = Drawer.Move(0, Drawer.Height * .5f);
            b.Niche(Drawer, .08f, Chocolate);
            b.Draw(Contents);
            b.Fill(pulled.Part(0, .7f, 1, .5f), Mint.Tone(-.15f), 4);
        }
        else
        {
            b.Fill(Drawer, Mint.Tone(-.12f), 4);
            b.Rim(Drawer, Ink.Faded(.55f), 2.5f, 4);
            b.Fill(Rect.Around(Drawer.Centre, Drawer.Width * .36f, Drawer.Height * .3f), Steel, 3);
            b.Fill(Rect.Around(Drawer.At(.5f, .62f), Drawer.Width * .26f, Drawer.Height * .1f), Ink.Faded(.5f), 2, 0);
        }
        // A wet ring on the pan where the ice stood while it was weighed.
        if (Wet)
        {
            var ring = Pan.Inset(Pan.Width * .14f, Pan.Height * .24f);
            b.Oval(ring, Water.Faded(.45f), 0);
            b.Rim(ring, Water.Faded(.9f), Pan.Height * .07f, ring.Height / 2);
            foreach (var x in new[] { .08f, .3f, .76f, .94f })
                b.Disc(ring.At(x, x < .5f ? .9f : .2f), Pan.Height * .05f, Water, .2f);
        }
    }
}

/// <summary>
/// A desk calculator with a cash drawer: its display and keys on top, a battery hatch on the side, dead until a
/// cell is in, and a drawer in front that the right sum opens.
/// </summary>
sealed record Calculator(Rect Bounds) : Prop(Bounds)
{
    public bool Powered { get; init; }
    public bool Open { get; init; }
    public bool HatchOpen { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Display => Bounds.Part(.12f, .06f, .76f, .14f);
    public Rect Keys => Bounds.Part(.1f, .24f, .8f, .44f);
    public Rect Hatch => Bounds.Part(.76f, .74f, .2f, .2f);
    public Rect Drawer => Bounds.Part(.08f, .72f, .62f, .22f);

    static readonly string[] KeySigns =
    [
        "7",
        "8",
        "9",
        "÷",
        "4",
        "5",
        "6",
        "×",
        "1",
        "2",
        "3",
        "−",
        "0",
        ".",
        "=",
        "+",
    ];

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .94f, 1, .06f));
        b.Solid(r, .02f, Lemon.Tone(.15f), 16);
        if (!Powered)
        {
            b.Fill(Display.Grow(6), Ink.Tone(.2f), 6);
            b.Fill(Display, 0x8a9a86, 4, .1f);
        }
        // Dead, its keys still show what is printed on them, as on any desk calculator.
        if (!Powered)
            foreach (var (key, sign) in Keys.Grid(4, 4, Keys.Width * .05f).Zip(KeySigns))
            {
                b.Slab(key, Icing.Tone(-.05f), 6, 2);
                b.Text(sign, key.Centre, key.Height * .55f, Ink.Faded(.75f));
            }
        b.Fill(Hatch, Lemon.Tone(.25f), 4, .1f);
        if (HatchOpen)
        {
            b.Niche(Hatch.Inset(6), .08f, Ink.Tone(.3f));
            if (Powered)
                new Battery(Peppermint).At(Hatch.Inset(8).Fit(new(130, 50)), 0).Draw(b);
            else
                b.Rim(Hatch.Inset(10).Fit(new(130, 50)), Icing.Faded(.6f), 2, 6);
        }
        else
        {
            b.Rim(Hatch.Inset(3), Ink.Faded(.45f), 2.5f, 5);
            using (b.Faded(.75f))
                BatterySign(b, Hatch.Inset(Hatch.Width * .16f, Hatch.Height * .3f));
            b.Oval(Rect.Around(Hatch.At(.5f, .88f), Hatch.Width * .3f, Hatch.Height * .12f), Ink.Faded(.45f), 0);
        }
        if (Open)
        {
            b.Niche(Drawer, .08f, Chocolate);
            b.Draw(Contents);
            b.Fill(Drawer.Move(0, Drawer.Height * .7f).Part(0, .6f, 1, .5f), Lemon, 4);
        }
        else
        {
            b.Fill(Drawer, Lemon.Tone(.05f), 4);
            b.Rim(Drawer, Ink.Faded(.4f), 2, 4);
            b.Fill(
                Rect.Around(Drawer.At(.5f, .5f), Drawer.Width * .34f, Drawer.Height * .22f),
                Chocolate.Tone(.2f),
                3,
                .2f
            );
        }
    }

    /// <summary>A battery drawn as on a hatch: a bar with its cap and its plus and minus.</summary>
    static void BatterySign(Brush b, Rect r)
    {
        var body = r.Part(0, 0, .86f, 1);
        b.Rim(body, Ink, 2.5f, 3);
        b.Fill(r.Part(.86f, .28f, .14f, .44f), Ink, 1, 0);
        b.Text("+", body.At(.76f, .5f), body.Height * .8f, Ink);
        b.Text("−", body.At(.24f, .5f), body.Height * .8f, Ink);
    }
}

/// <summary>A laptop open on its stand, dark until a stick is in its port, with a drawer in the stand beneath it.</summary>
sealed record Laptop(Rect Bounds) : Prop(Bounds)
{
    public bool On { get; init; }
    public bool Open { get; init; }
    public bool StickIn { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Screen => Bounds.Part(.12f, .04f, .76f, .44f);
    public Rect Port => Bounds.Part(.04f, .58f, .1f, .06f);
    public Rect Drawer => Bounds.Part(.14f, .78f, .72f, .18f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .94f, 1, .06f));
        b.Solid(r.Part(.06f, .72f, .88f, .26f), .02f, Chocolate.Tone(.15f), 6);
        b.Fill(r.Part(.08f, 0, .84f, .52f), Steel.Tone(-.3f), 12);
        b.Fill(Screen, On ? 0xdfeff6 : 0x2a3238, 6, .05f);
        if (!On)
            b.Gleam(
                $"M{Screen.At(.1f, .2f).X} {Screen.At(.1f, .2f).Y} L{Screen.At(.3f, .05f).X} {Screen.At(.3f, .05f).Y}",
                4
            );
        b.Polygon(Steel, r.At(.08f, .52f), r.At(.92f, .52f), r.At(1, .7f), r.At(0, .7f));
        foreach (var row in r.Part(.16f, .55f, .68f, .12f).Rows(3, 3))
        foreach (var key in row.Columns(10, 3))
            b.Fill(key, Steel.Tone(-.25f), 2, .05f);
        // The port: a steel socket with its tongue, and the fork sign of a memory stick's plug beside it.
        b.Fill(Port.Grow(Port.Height * .25f), Steel.Tone(.2f), 2, .1f);
        b.Fill(Port, Ink, 1, 0);
        b.Fill(Port.Part(.12f, .2f, .76f, .34f), Steel.Tone(-.1f), 0, 0);
        UsbSign(b, Rect.Around(Port.At(.5f, -1.6f), Port.Width * 1.1f, Port.Height * 1.4f));
        // Plugged in, the stick's body stands out of the port, its plug out of sight inside.
        if (StickIn)
        {
            // The stick's body fills the left two thirds of its picture; its right end stands over the port's mouth.
            var length = Port.Width * 2.9f;
            new UsbStick(Plugged: true)
                .At(new(Port.Right + Port.Width * .15f - length * .68f, Port.MidY - length * .2f, length, length * .4f))
                .Draw(b);
        }
        if (Open)
        {
            b.Niche(Drawer, .08f, Ink.Tone(.2f));
            b.Draw(Contents);
        }
        else
        {
            b.Fill(Drawer, Chocolate.Tone(.25f), 4);
            b.Fill(Rect.Around(Drawer.Centre, Drawer.Width * .2f, 8), Brass, 3);
        }
    }

    /// <summary>The fork of a memory stick's plug: a stem to an arrow, with a round and a square branch.</summary>
    static void UsbSign(Brush b, Rect r)
    {
        var w = Math.Max(1.5f, r.Height * .1f);
        b.Line(r.At(.05f, .55f), r.At(.9f, .55f), Ink, w);
        b.Polygon(Ink, r.At(1, .55f), r.At(.84f, .4f), r.At(.84f, .7f));
        b.Line(r.At(.3f, .55f), r.At(.45f, .2f), Ink, w);
        b.Line(r.At(.45f, .2f), r.At(.62f, .2f), Ink, w);
        b.Disc(r.At(.66f, .2f), r.Height * .12f, Ink, 0);
        b.Line(r.At(.4f, .55f), r.At(.55f, .9f), Ink, w);
        b.Line(r.At(.55f, .9f), r.At(.68f, .9f), Ink, w);
        b.Fill(Rect.Around(r.At(.72f, .9f), r.Height * .2f, r.Height * .2f), Ink, 0, 0);
        b.Disc(r.At(.05f, .55f), r.Height * .14f, Ink, 0);
    }
}

/// <summary>A front-loading washing machine: a panel of buttons over a round door.</summary>
sealed record WashingMachine(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Panel => Bounds.Part(.06f, .04f, .88f, .2f);
    public Rect Porthole => Rect.Around(Bounds.At(.5f, .6f), Bounds.Width * .62f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .94f, 1, .06f));
        b.Solid(r, .025f, Porcelain, 12);
        b.Fill(Panel, Steel.Tone(.2f), 8);
        b.Line(r.At(.04f, .27f), r.At(.96f, .27f), Steel, 2);
        if (Open)
        {
            b.Disc(Porthole.Centre, Porthole.Width / 2, Ink.Tone(.35f), .1f);
            b.Draw(Contents);
            var door = Porthole.Move(-Porthole.Width * .78f, 0);
            b.Disc(door.Centre, door.Width / 2, Steel, .3f);
            b.Disc(door.Centre, door.Width * .38f, 0xbfd8e0, .1f);
            return;
        }
        b.Disc(Porthole.Centre, Porthole.Width / 2, Steel, .3f);
        b.Disc(Porthole.Centre, Porthole.Width * .38f, 0x9fc4d0, .1f);
        b.Gleam(
            $"M{Porthole.At(.28f, .32f).X} {Porthole.At(.28f, .32f).Y} Q{Porthole.At(.35f, .22f).X} {Porthole.At(.35f, .22f).Y} {Porthole.At(.48f, .2f).X} {Porthole.At(.48f, .2f).Y}",
            4
        );
        b.Fill(Rect.Around(Porthole.At(.94f, .5f), 10, 40), Steel.Tone(-.2f), 4);
    }
}

/// <summary>A towel hung over a rail, its embroidered corner turned out.</summary>
sealed record TowelRail(Rect Bounds, Colour Towel) : Prop(Bounds)
{
    public Prop? Embroidery { get; init; }

    /// <summary>The corner of the towel where its embroidery is.</summary>
    public Rect Corner => Bounds.Part(.12f, .44f, .76f, .5f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r.Part(0, .06f, 1, .05f), Steel, 6);
        foreach (var x in new[] { .02f, .94f })
            b.Fill(r.Part(x, 0, .04f, .14f), Steel.Tone(-.2f), 3);
        b.Shadow(r.Part(.1f, .1f, .8f, .88f).Move(8, 10), 14, .25f);
        b.Fill(r.Part(.1f, .09f, .8f, .88f), Towel, 10, .12f);
        foreach (var y in new[] { .84f, .9f })
            b.Fill(r.Part(.1f, y, .8f, .025f), Icing, 0, 0);
        if (Embroidery is { } stitched)
        {
            b.Fill(Corner, Icing.Tone(-.03f), 8, .05f);
            stitched.At(Corner.Inset(Corner.Width * .06f)).Draw(b);
        }
    }
}

/// <summary>A tall cake stand of glass on a stem, with whatever stands on it.</summary>
sealed record CakeStand(Rect Bounds) : Prop(Bounds)
{
    public Prop? Holding { get; init; }
    public Rect Plate => Bounds.Part(0, .55f, 1, .12f);
    public Rect Above =>
        Rect.Edges(
            Bounds.Left + Bounds.Width * .06f,
            Bounds.Top,
            Bounds.Right - Bounds.Width * .06f,
            Plate.Top + Plate.Height * .5f
        );

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.2f, .92f, .6f, .08f));
        b.Oval(r.Part(.22f, .88f, .56f, .1f), Porcelain.Tone(-.1f));
        b.Fill(r.Part(.45f, .62f, .1f, .3f), Porcelain, 6);
        b.Oval(Plate, Porcelain);
        b.Oval(Plate.Inset(Plate.Width * .04f, Plate.Height * .2f), Porcelain.Tone(-.06f));
        Holding?.Draw(b);
    }
}

/// <summary>A chain wound through a freezer's handle and held by a padlock.</summary>
sealed record FreezerChain(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var links = 9;
        for (var i = 0; i < links; i++)
        {
            if (Cut && i == 4)
                continue;
            var at = r.At((i + .5f) / links, .4f + .12f * MathF.Sin(i * 1.3f));
            b.Ring(at, r.Height * .16f, Steel.Tone(i % 2 == 0 ? -.1f : .1f), r.Height * .07f);
        }
        if (!Cut)
            new KeyPadlock(Steel.Tone(-.1f)).At(Rect.Around(r.At(.5f, .78f), r.Height * .7f)).Draw(b);
    }
}

/// <summary>The bare shaft of a knob that is missing, in the pale ring where the knob sat.</summary>
sealed record Spindle(Rect Bounds, Colour Body) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var w = Bounds.Width;
        b.Disc(c, w * .52f, Body, 0);
        // The ring where the knob sat, worn pale, with its ticks still round it.
        b.Disc(c, w * .42f, Body.Tone(.18f), 0);
        b.Rim(Rect.Around(c, w * .84f), Ink.Faded(.5f), 2.5f, w * .42f);
        for (var tick = 0; tick < 12; tick++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * tick / 12);
            var along = new Vector2(sin, -cos);
            b.Line(c + along * w * .44f, c + along * w * .5f, Ink.Faded(.6f), 2);
        }
        // A bare shaft with a flat side, as a knob is pushed onto.
        b.Disc(c, w * .13f, Steel.Tone(-.1f), .3f);
        b.Fill(Rect.Around(c + new Vector2(0, -w * .1f), w * .2f, w * .06f), Body.Tone(.18f), 0, 0);
        b.Disc(c, w * .04f, Ink.Faded(.6f), 0);
    }
}

/// <summary>A little tree with one ball in the colour of a lamp: the sign of that lamp in a legend.</summary>
sealed record TreeLampSign(int Lamp) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>Where each lamp hangs on a tree, in its own units, from the top.</summary>
    public static readonly Vector2[] Places =
    [
        new(.5f, .16f),
        new(.38f, .3f),
        new(.62f, .38f),
        new(.32f, .5f),
        new(.68f, .56f),
    ];

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Polygon(Yuletide.Fir.Tone(.25f), new(50, 2), new(98, 98), new(2, 98));
        // Always in the middle of the tree: only its colour tells which lamp it is.
        var point = new Vector2(50, 64);
        b.Disc(point, 22, Ink, 0);
        b.Disc(point, 19, LampColours[Lamp], .3f);
    }
}

/// <summary>
/// A dark glass board under the tree, with eight little trees etched in it, unlit: each turn of the lamps' round lights
/// one of them in turn.
/// </summary>
sealed record LightBoard(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The eight places, four in a row, in the order in which they light.</summary>
    public IReadOnlyList<Rect> Cells => [.. Bounds.Inset(14, 12).Grid(4, 2, 6)];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Move(0, 6));
        b.Fill(Bounds, Chocolate, 12, .1f);
        b.Fill(Bounds.Inset(6), Ink.Tone(.12f), 8, .05f);
        foreach (var (i, cell) in Cells.Index())
        {
            var r = cell.Square();
            var (top, right, left) = (r.At(.5f, .02f), r.At(.98f, .98f), r.At(.02f, .98f));
            b.Stroke(
                $"M{top.X} {top.Y} L{right.X} {right.Y} L{left.X} {left.Y}Z",
                Yuletide.Fir.Tone(.3f).Faded(.6f),
                2.5f
            );
            b.Rim(Rect.Around(r.At(.5f, .64f), r.Width * .38f), Icing.Faded(.35f), 2, r.Width * .19f);
            b.Text($"{i + 1}", cell.At(.1f, .16f), cell.Height * .2f, Icing.Faded(.45f));
        }
        b.Gleam(
            $"M{Bounds.At(.985f, .25f).X} {Bounds.At(.985f, .25f).Y} L{Bounds.At(.985f, .6f).X} {Bounds.At(.985f, .6f).Y}",
            3
        );
    }
}

/// <summary>The light of one lamp on the tree.</summary>
sealed record LampGlow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .6f, Colour.Faded(.3f));
        b.Disc(Bounds.Centre, Bounds.Width * .24f, Colour, .3f);
        b.Disc(Bounds.Centre - new Vector2(Bounds.Width * .06f), Bounds.Width * .08f, Colour.Tone(.5f), 0);
    }
}

/// <summary>A lamp on the tree while it is dark: a pale bulb in its holder.</summary>
sealed record LampBulb(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Rect.Around(Bounds.At(.5f, .12f), Bounds.Width * .3f, Bounds.Height * .2f), Brass, 2);
        b.Disc(Bounds.Centre, Bounds.Width * .4f, Icing.Tone(-.12f), .3f);
    }
}

/// <summary>A hole gnawed at the foot of a wall, dark inside.</summary>
sealed record MouseHole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var arch =
            $"M{r.Left} {r.Bottom} V{r.Top + r.Width / 2} A{r.Width / 2} {r.Width / 2} 0 0 1 {r.Right} {r.Top + r.Width / 2} V{r.Bottom}Z";
        b.Shape(arch, Ink.Tone(-.1f), -.1f);
    }
}

/// <summary>A puddle of melted water, catching the light.</summary>
sealed record Puddle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds, Water.Faded(.7f), 0);
        b.Gleam(
            $"M{Bounds.At(.3f, .4f).X} {Bounds.At(.3f, .4f).Y} L{Bounds.At(.55f, .35f).X} {Bounds.At(.55f, .35f).Y}",
            3
        );
    }
}

/// <summary>A mixing bowl of cream: runny and flat, or whipped into peaks.</summary>
sealed record MixingBowl(Rect Bounds) : Prop(Bounds)
{
    public bool Whipped { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.1f, .86f, .8f, .14f));
        if (Whipped)
            foreach (var (x, y) in new[] { (.3f, .1f), (.5f, 0f), (.7f, .12f) })
                b.Plump(r.Part(x - .2f, y, .4f, .4f), Icing);
        b.Oval(r.Part(0, .24f, 1, .2f), Mint.Tone(.15f));
        b.Oval(r.Part(.04f, .27f, .92f, .14f), Whipped ? Icing : Cream.Tone(-.03f));
        b.Shape(
            $"M{r.Left} {r.At(0, .34f).Y} Q{r.MidX} {r.Bottom + r.Height * .1f} {r.Right} {r.At(0, .34f).Y}Z",
            Mint,
            .2f
        );
        b.Gleam(
            $"M{r.At(.14f, .46f).X} {r.At(.14f, .46f).Y} Q{r.At(.2f, .7f).X} {r.At(.2f, .7f).Y} {r.At(.34f, .78f).X} {r.At(.34f, .78f).Y}",
            3
        );
    }
}

/// <summary>A tub of cream with a paper label round it, on which something is printed.</summary>
sealed record CreamTub(Rect Bounds, Prop Print) : Prop(Bounds)
{
    public Rect Label => Bounds.Part(.06f, .3f, .88f, .5f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        b.Fill(r.Part(0, .12f, 1, .86f), Icing, 10);
        b.Fill(r.Part(-.03f, 0, 1.06f, .16f), Peppermint, 8);
        b.Fill(Label, Cream, 4, .05f);
        Print.At(Label.Inset(Label.Height * .08f)).Draw(b);
    }
}

/// <summary>The cream tub in small, as a lock's badge: its red lid and a row of sweets dotted on its label.</summary>
sealed record CreamTubSign() : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 120);
        var label = new Rect(6, 36, 88, 60);
        b.Fill(new(0, 14, 100, 104), Icing, 10);
        b.Fill(new(-3, 0, 106, 22), Peppermint, 8);
        b.Fill(label, Cream, 4, .05f);
        Colour[] sweets = [Peppermint, Chocolate, Lemon, Pistachio];
        foreach (var (i, cell) in label.Inset(8, 18).Columns(4, 4).Index())
            b.Disc(cell.Centre, cell.Width * .4f, sweets[i], .2f);
    }
}

/// <summary>A cardboard doughnut box; opened, its lid stands up behind, with a card in it, and the doughnuts lie in rows.</summary>
sealed record DonutBox(Rect Bounds, Prop Card) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect LidCard => Bounds.Part(.12f, -.9f, .76f, .8f);
    public Rect Tray => Bounds.Part(.06f, .04f, .88f, .6f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        if (Open)
        {
            b.Fill(r.Part(.02f, -1f, .96f, .98f), Frosting, 6);
            b.Fill(LidCard, Icing, 4, .05f);
            Card.At(LidCard.Inset(LidCard.Width * .04f)).Draw(b);
        }
        b.Solid(r.Part(0, .1f, 1, .9f), .06f, Frosting.Tone(-.08f), 6);
        if (Open)
        {
            b.Fill(Tray, Frosting.Tone(-.3f), 4);
            // Four doughnuts in the tray, iced and sprinkled like the one on the lid.
            foreach (var spot in Tray.Columns(4, 6))
                new Figure("doughnut").At(Rect.Around(spot.Centre, spot.Width * .9f)).Draw(b);
            b.Draw(Contents);
        }
        else
        {
            b.Fill(r.Part(-.02f, 0, 1.04f, .2f), Frosting, 6);
            new Figure("doughnut").At(Rect.Around(r.At(.5f, .58f), r.Height * .5f)).Draw(b);
        }
    }
}

/// <summary>
/// The wet smear between one paw print and the next on the bath mat, so that the prints are followed as one walk
/// from the left, lane to lane, and not read lane by lane. It lies under a lane clue of the same bounds and code.
/// </summary>
sealed record PawTrail(Rect Bounds, Code Code, bool Labelled) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var lanes = Code.ChoicesAt(0).Count;
        var first = Labelled ? 1 : 0;
        var steps = Code.Length + first;
        var cells = Bounds.Grid(steps, lanes);
        var points = Code.Answer.Select((lane, place) => cells[lane * steps + first + place].Centre).ToArray();
        var width = cells[0].ShortSide * .09f;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var gap = Vector2.Normalize(to - from) * cells[0].ShortSide * .38f;
            b.Line(from + gap, to - gap, Blueberry.Tone(.35f).Faded(.55f), width);
        }
    }
}
