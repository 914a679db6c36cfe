using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

/// <summary>A brass letter box on the wall, its flap held shut by a dial lock, with a spindle for its knob.</summary>
sealed record Mailbox(Rect Bounds) : Prop(Bounds)
{
    public bool HasKnob { get; init; }
    public bool Open { get; init; }

    public Rect Front => Bounds.Part(.1f, .3f, .8f, .62f);
    public Rect Spindle => Rect.Around(Bounds.At(.5f, .2f), Bounds.Width * .16f);
    public Rect Inside => Bounds.Part(.16f, .36f, .68f, .5f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r, 14);
        b.Solid(r, .032f, Oxblood, 14);
        b.Slab(r.Part(.06f, .04f, .88f, .14f), Brass, 6, 3);
        b.Text("POST", r.Part(.06f, .04f, .88f, .14f), Ink);
        b.Gleam($"M{r.At(.1f, .06f).X} {r.At(.1f, .06f).Y} L{r.At(.5f, .06f).X} {r.At(.5f, .06f).Y}", 2);
        if (Open)
            b.Niche(Inside, .06f, Ink.Tone(.1f));
        else
            b.Fill(Front, Oxblood.Tone(-.15f), 8);
        if (!HasKnob)
        {
            // A brass rose with the knob's round traced on it, about the bare spindle, so that it reads as where a
            // knob goes.
            b.Disc(Spindle.Centre, Spindle.Width * .62f, Brass.Tone(-.1f));
            b.Ring(Spindle.Centre, Spindle.Width * .46f, Soot.Faded(.7f), 3);
        }
        b.Knob(Spindle.Centre, Spindle.Width * (HasKnob ? .5f : .16f), HasKnob ? Brass : Soot);
    }
}

/// <summary>A walnut umbrella stand; an umbrella stands in it, tied to the rail by a red cord until the cord is cut.</summary>
sealed record UmbrellaStand(Rect Bounds) : Prop(Bounds)
{
    public bool Tied { get; init; } = true;
    public bool HasUmbrella { get; init; } = true;

    public Rect Cord => Bounds.Part(.3f, .38f, .4f, .05f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var pot = r.Part(0, .42f, 1, .58f);
        if (HasUmbrella)
            using (b.Turn(45, r.At(.5f, .3f)))
                b.Figure("closed-umbrella", Rect.Around(r.At(.5f, .3f), r.Width * 1.1f));
        b.ContactShadow(pot);
        b.Solid(pot, .024f, Walnut, 10);
        foreach (var stave in new[] { .25f, .5f, .75f })
            b.Line(pot.At(stave, .16f), pot.At(stave, .84f), Walnut.Tone(-.22f), 2);
        b.Slab(pot.Part(0, .08f, 1, .08f), Brass, 3, 2);
        b.Slab(pot.Part(0, .84f, 1, .08f), Brass, 3, 2);
        if (Tied && HasUmbrella)
            b.Fill(Cord, Tulip, Cord.Height / 2);
    }
}

/// <summary>A painted sign board on the wall, its tiles hidden under a plate held by four screws until the plate is off.</summary>
sealed record SignBoard(Rect Bounds) : Prop(Bounds)
{
    public bool Covered { get; init; } = true;

    public Rect Panel => Bounds.Part(.1f, .28f, .8f, .64f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r, 16);
        b.Solid(r, .040f, DarkWalnut, 10);
        b.Fill(r.Part(.05f, .04f, .9f, .2f), Cream, 6);
        b.Text("CAFÉ OBRENN", r.Part(.05f, .04f, .9f, .2f), Oxblood);
        if (Covered)
        {
            b.Solid(Panel, .016f, Brass.Tone(-.2f), 8);
            foreach (var (x, y) in new[] { (.06f, .08f), (.94f, .08f), (.06f, .92f), (.94f, .92f) })
                b.Knob(Panel.At(x, y), Panel.Width * .03f, Marble);
        }
        else
            b.Niche(Panel, .04f, Ink);
    }
}

/// <summary>A glass counter case of sample cakes, with a small keyhole in its brass foot.</summary>
sealed record SampleCase(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public Rect Glass => Bounds.Part(0, 0, 1, .78f);
    public Rect Foot => Bounds.Part(0, .78f, 1, .22f);
    public Rect Keyhole => Rect.Around(Foot.Centre, Foot.Height * .6f);
    public Rect Shelf => Glass.Part(.08f, .52f, .84f, .36f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Fill(Glass, ((Colour)0xcfe6e6).Faded(.35f), 10);
        b.Rim(Glass, Brass, 6, 10);
        b.Fill(Glass.Part(.06f, .46f, .88f, .04f), Brass, 2);
        foreach (var (i, name) in new[] { "shortcake", "custard", "birthday-cake" }.Index())
            b.Figure(name, Glass.Part(.1f + i * .28f, .14f, .24f, .3f));
        b.Solid(Foot, .024f, Brass.Tone(-.15f), 6);
        b.Disc(Keyhole.Centre, Keyhole.Width * .25f, Ink);
        b.Fill(Rect.Around(Keyhole.At(.5f, .75f), Keyhole.Width * .16f, Keyhole.Height * .4f), Ink);
        if (Open)
            b.Fill(Foot.Part(.2f, .1f, .6f, .8f), Ink, 4);
    }
}

/// <summary>A record player on a walnut case, its keys on the deep front below the platter.</summary>
sealed record RecordPlayer(Rect Bounds) : Prop(Bounds)
{
    public bool HasRecord { get; init; }

    public Rect Platter => Bounds.Part(.08f, .05f, .56f, .46f);
    public Rect Front => Bounds.Part(.04f, .55f, .92f, .41f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Solid(r, .032f, Walnut, 10);
        b.Oval(Platter, Soot);
        if (!HasRecord)
        {
            // The bare felt, with the shape of the record that lies on it traced around the spindle: its grooves and
            // its label.
            b.Oval(Platter.Inset(Platter.Width * .04f), Teal.Tone(-.35f));
            using (b.Faded(.6f))
            {
                b.Ring(Platter.Centre, Platter.Width * .42f, Cream, 2);
                b.Ring(Platter.Centre, Platter.Width * .32f, Cream, 1.5f);
                b.Ring(Platter.Centre, Platter.Width * .22f, Cream, 1.5f);
                b.Disc(Platter.Centre, Platter.Width * .12f, Tulip);
            }
        }
        else
        {
            b.Oval(Platter.Inset(Platter.Width * .04f), Ink);
            b.Ring(Platter.Centre, Platter.Width * .3f, Soot.Tone(.2f), 2);
            b.Disc(Platter.Centre, Platter.Width * .12f, Tulip);
        }
        b.Disc(Platter.Centre, Platter.Width * (HasRecord ? .03f : .045f), Brass);
        b.Gleam(
            $"M{Platter.At(.18f, .62f).X} {Platter.At(.18f, .62f).Y} Q{Platter.At(.2f, .25f).X} {Platter.At(.2f, .25f).Y} {Platter.At(.5f, .12f).X} {Platter.At(.5f, .12f).Y}",
            2.5f
        );
        b.Tubing(
            $"M{r.At(.86f, .1f).X} {r.At(.86f, .1f).Y} L{r.At(.58f, .36f).X} {r.At(.58f, .36f).Y}",
            Brass,
            r.Width * .03f
        );
        b.Slab(Rect.Around(r.At(.56f, .38f), r.Width * .06f, r.Width * .035f), Soot.Tone(.2f), 2, 2);
        b.Knob(r.At(.86f, .1f), r.Width * .05f, Brass);
    }
}

/// <summary>A glass coffee siphon on its stand, with three brass gauges on the base.</summary>
sealed record Siphon(Rect Bounds) : Prop(Bounds)
{
    public Rect Gauges => Bounds.Part(0, .76f, 1, .24f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Fill(r.Part(.46f, .02f, .08f, .72f), Brass, 3);
        b.Oval(r.Part(.24f, .08f, .52f, .3f), ((Colour)0xd9eef0).Faded(.5f));
        b.Fill(r.Part(.4f, .34f, .2f, .08f), ((Colour)0xd9eef0).Faded(.6f));
        b.Oval(r.Part(.18f, .4f, .64f, .36f), Coffee.Faded(.85f));
        b.Rim(r.Part(.18f, .4f, .64f, .36f), 0xd9eef0, 4, 80);
        // Glass catches the lamp on its upper left.
        var upper = r.Part(.24f, .08f, .52f, .3f);
        var lower = r.Part(.18f, .4f, .64f, .36f);
        b.Gleam(
            $"M{upper.At(.2f, .55f).X} {upper.At(.2f, .55f).Y} Q{upper.At(.22f, .2f).X} {upper.At(.22f, .2f).Y} {upper.At(.45f, .12f).X} {upper.At(.45f, .12f).Y}",
            3
        );
        b.Gleam(
            $"M{lower.At(.14f, .6f).X} {lower.At(.14f, .6f).Y} Q{lower.At(.16f, .25f).X} {lower.At(.16f, .25f).Y} {lower.At(.4f, .14f).X} {lower.At(.4f, .14f).Y}",
            3
        );
        b.Solid(Gauges, .024f, DarkWalnut, 8);
    }
}

/// <summary>A cast-iron coffee mill bolted to the bench, its hopper open and its crank at the side.</summary>
sealed record CoffeeMill(Rect Bounds) : Prop(Bounds)
{
    public bool Ground { get; init; }
    public Rect Crank => Rect.Around(Bounds.At(.5f, .08f), Bounds.Width * .7f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Polygon(Soot, r.At(.2f, .24f), r.At(.8f, .24f), r.At(.66f, .5f), r.At(.34f, .5f));
        b.Solid(r.Part(.22f, .5f, .56f, .46f), .024f, Walnut);
        b.Fill(r.Part(.4f, .74f, .2f, .14f), Ground ? Coffee : DarkWalnut.Tone(-.3f), 4);
        b.Knob(r.At(.5f, .82f), r.Width * .03f, Brass);
        b.Disc(r.At(.5f, .24f), r.Width * .06f, Brass);
    }
}

/// <summary>
/// A copper drum roaster: a long drum lying on an iron stand over a gas ring, a hopper for the beans on top, its
/// handle at the end, and a round cooling tray in front.
/// </summary>
sealed record Roaster(Rect Bounds) : Prop(Bounds)
{
    public bool Lit { get; init; }
    public Rect Burner => Bounds.Part(.22f, .72f, .56f, .08f);
    public Rect Drum => Bounds.Part(.06f, .36f, .88f, .3f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        // The iron stand and its legs.
        b.Fill(r.Part(.1f, .66f, .8f, .18f), Soot, 6);
        b.Fill(r.Part(.12f, .84f, .06f, .16f), Soot, 2);
        b.Fill(r.Part(.82f, .84f, .06f, .16f), Soot, 2);
        // The hopper and its chimney.
        b.Polygon(Copper.Tone(-.1f), r.At(.34f, .16f), r.At(.62f, .16f), r.At(.54f, .36f), r.At(.42f, .36f));
        b.Fill(r.Part(.74f, 0, .08f, .38f), Soot, 3);
        // The drum, banded with brass.
        b.Fill(Drum, Copper, Drum.Height * .5f);
        b.Fill(Drum.Part(.04f, .12f, .92f, .2f), Copper.Tone(.25f), Drum.Height * .1f);
        foreach (var x in new[] { .2f, .5f, .8f })
            b.Fill(Drum.Part(x - .015f, 0, .03f, 1), Brass, 3);
        b.Disc(Drum.At(.04f, .5f), Drum.Height * .36f, Brass);
        b.Disc(Drum.At(.04f, .5f), Drum.Height * .16f, Soot);
        DrawFirebox(b);
        if (Lit)
            foreach (var x in new[] { .15f, .38f, .62f, .85f })
            {
                var at = Burner.At(x, .5f);
                b.Shape(
                    $"M{at.X - 12} {Burner.Top + 4} Q{at.X} {Burner.Top - 46} {at.X + 12} {Burner.Top + 4}Z",
                    0x4a8cf0
                );
            }
        // The cooling tray.
        b.Oval(r.Part(.52f, .78f, .46f, .12f), Copper.Tone(-.2f));
        b.Oval(r.Part(.56f, .8f, .38f, .08f), Coffee);
    }

    /// <summary>The place where a rough strip for striking a match is screwed to the stand, beside the firebox.</summary>
    public Rect Striker => Bounds.Part(.8f, .69f, .08f, .12f);

    /// <summary>
    /// The firebox under the drum, its little door swung open on the gas ring and its jets, and the striker beside it:
    /// what waits for a match, lit or not.
    /// </summary>
    void DrawFirebox(Brush b)
    {
        var box = Burner;
        b.Niche(box.Grow(4), .08f, Ink);
        // The gas ring: a brass pipe along the bottom of the firebox, a jet at each flame's place.
        b.Tubing(
            $"M{box.At(.06f, .8f).X} {box.At(.06f, .8f).Y} L{box.At(.94f, .8f).X} {box.At(.94f, .8f).Y}",
            Brass,
            box.Height * .22f
        );
        foreach (var x in new[] { .15f, .38f, .62f, .85f })
            b.Knob(box.At(x, .62f), box.Height * .13f, Brass.Tone(-.15f));
        // The door, hinged on the left and swung out towards the viewer.
        var hinge = box.Left;
        b.Polygon(
            Soot.Tone(.3f),
            new(hinge, box.Top - 4),
            new(hinge - box.Width * .22f, box.Top - box.Height * .5f),
            new(hinge - box.Width * .22f, box.Bottom + box.Height * .6f),
            new(hinge, box.Bottom + 4)
        );
        b.Line(new(hinge, box.Top - 4), new(hinge - box.Width * .22f, box.Top - box.Height * .5f), Brass, 2);
        b.Line(new(hinge, box.Bottom + 4), new(hinge - box.Width * .22f, box.Bottom + box.Height * .6f), Brass, 2);
        b.Knob(new(hinge - box.Width * .18f, box.MidY + box.Height * .05f), box.Height * .12f, Brass);
        // The striker: a plate of red grit, scored by matches already struck.
        b.Slab(Striker, Brass.Tone(-.2f), 3, 1.5f);
        var grit = Striker.Inset(Striker.Width * .14f);
        b.Fill(grit, Oxblood.Tone(-.1f), 2);
        for (var y = .2f; y < .9f; y += .2f)
            b.Line(grit.At(.1f, y), grit.At(.9f, y + .08f), Cream.Faded(.55f), 1.5f);
    }
}

/// <summary>An old bellows camera on a tripod head, with a slot in its side for a name card.</summary>
sealed record BellowsCamera(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool HasCard { get; init; }
    public Rect Slot => Bounds.Part(.06f, .3f, .24f, .1f);
    public Rect Back => Bounds.Part(.04f, .1f, .3f, .8f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r, 12);
        b.Solid(Back, .024f, DarkWalnut, 6);
        for (var i = 0; i < 5; i++)
            b.Fill(r.Part(.34f + i * .08f, .2f - i * .01f, .08f, .6f + i * .02f), i % 2 == 0 ? Soot : Ink, 2);
        b.Solid(r.Part(.74f, .24f, .22f, .52f), .024f, Brass);
        b.Disc(r.At(.85f, .5f), r.Height * .16f, Ink);
        b.Ring(r.At(.85f, .5f), r.Height * .16f, Brass, 4);
        // A brass card holder frames the slot, its clips at the ends, so that it reads as the place where a card goes.
        var rim = Slot.Height * .35f;
        b.Solid(Slot.Grow(rim), .05f, Brass, 4);
        if (HasCard)
            b.Fill(Slot, Cream, 3);
        else
        {
            b.Niche(Slot, .2f, Ink);
            // The outline of a card standing in the holder, so that it reads as where a card goes.
            var card = Rect.Edges(
                Slot.X + Slot.Width * .08f,
                Slot.Y - Slot.Height * 2.2f,
                Slot.Right - Slot.Width * .08f,
                Slot.Y + Slot.Height * .5f
            );
            b.Rim(card, Cream.Faded(.5f), 3, 3);
        }
        foreach (var end in new[] { 0f, 1f })
            b.Knob(Slot.At(end, .5f), rim * .8f, Brass.Tone(-.1f));
        if (Open)
            b.Niche(Back.Part(.12f, .46f, .76f, .46f), .04f, Ink);
    }
}

/// <summary>
/// A walnut board with one frosted lamp in a brass bezel, under a small bulb, and a row of four dark pips below it: the
/// lamp shows one digit at a time as it lights, and the pip of that digit's turn lights with it, so that the digits
/// are read in the order that they come, from the first pip on the left.
/// </summary>
sealed record LampBoard(Rect Bounds) : Prop(Bounds)
{
    public const int Turns = 4;

    public Rect Lamp => Rect.Around(Bounds.At(.5f, .46f), Bounds.Height * .6f);

    /// <summary>The pip that lights beside the lamp's digit of this turn, counted from 0 on the left.</summary>
    public Rect Pip(int turn) => Rect.Around(Bounds.At(.26f + turn * .16f, .88f), Bounds.Height * .13f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 12);
        b.Solid(Bounds, .032f, DarkWalnut, 12);
        b.Disc(Lamp.Centre, Lamp.Width * .5f, Brass);
        b.Disc(Lamp.Centre, Lamp.Width * .42f, Soot.Tone(.3f));
        b.Glow(Lamp.At(.35f, .3f), Lamp.Width * .25f, Colour.Day.Faded(.85f));
        foreach (var side in new[] { .12f, .88f })
            b.Knob(Bounds.At(side, .46f), Bounds.Height * .045f, Brass);
        for (var turn = 0; turn < Turns; turn++)
        {
            var pip = Pip(turn);
            b.Disc(pip.Centre, pip.Width * .5f, Brass);
            b.Disc(pip.Centre, pip.Width * .36f, Soot.Tone(.2f));
            // Each pip bears its turn's number, so that a digit seen alone is known to be the first, second...
            b.Text($"{turn + 1}", pip.Inset(pip.Width * .2f), Brass.Tone(.1f));
        }
        b.Draw(new Figure("light-bulb").At(Rect.Around(Bounds.At(.5f, .09f), Bounds.Height * .15f)));
    }
}

/// <summary>The board's lamp, lit, with the digit that it shows this time.</summary>
sealed record LitLamp(Rect Bounds, int Digit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .9f, ((Colour)0xffe9a0).Faded(.6f));
        b.Disc(Bounds.Centre, Bounds.Width * .42f, 0xfff1b8);
        b.Text($"{Digit}", Bounds.Inset(Bounds.Width * .18f), Coffee);
    }
}

/// <summary>One of the board's pips, lit beside the lamp.</summary>
sealed record LitPip(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The turn's number, counted from 1, printed on the pip as on the dark board.</summary>
    public int Number { get; init; }

    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * 1.6f, ((Colour)0xffe9a0).Faded(.8f));
        b.Disc(Bounds.Centre, Bounds.Width * .46f, 0xfff1b8);
        if (Number > 0)
            b.Text($"{Number}", Bounds.Inset(Bounds.Width * .2f), Coffee);
    }
}

/// <summary>A pennant on a rod, chequered in sixteen coloured squares.</summary>
sealed record ChequeredFlag(Rect Bounds) : Prop(Bounds)
{
    public Rect Cloth => Bounds.Part(.06f, .1f, .9f, .86f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(0, 0, 1, .06f), Brass, 6);
        b.Disc(Bounds.At(0, .03f), Bounds.Height * .05f, Brass);
        b.Disc(Bounds.At(1, .03f), Bounds.Height * .05f, Brass);
        b.Shadow(Cloth, 8);
        b.Fill(Cloth, Cream, 4);
    }
}

/// <summary>A round tin ashtray, with three rests notched in its rim and a cigarette in the one at the back.</summary>
sealed record Ashtray(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Tin = 0xa9aeb3;

    public Rect Tray => Bounds.Part(.14f, .16f, .72f, .68f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Oval(r, Tin);
        b.Oval(Tray, Tin.Tone(-.3f));
        b.Oval(Tray.Inset(Tray.Width * .08f), Tin.Tone(-.18f));
        foreach (var x in new[] { .04f, .5f, .96f })
            b.Oval(Rect.Around(r.At(x, x == .5f ? .06f : .5f), r.Width * .1f, r.Height * .12f), Soot);
        // A cigarette laid in the rest at the back, its ash end on the rim, clear of the dish.
        b.Line(r.At(.5f, .06f), r.At(.86f, -.16f), Cream, r.Height * .1f);
        b.Line(r.At(.78f, -.11f), r.At(.86f, -.16f), Crema, r.Height * .1f);
        b.Line(r.At(.46f, .08f), r.At(.51f, .05f), Soot.Tone(.3f), r.Height * .1f);
        // Its tip still glows, and a thread of smoke rises from it, so that the dish reads as an ashtray in use.
        b.Disc(r.At(.87f, -.165f), r.Height * .065f, Copper.Tone(.2f));
        b.Tubing(
            $"M{r.At(.88f, -.22f).X} {r.At(.88f, -.22f).Y} Q{r.At(.8f, -.45f).X} {r.At(.8f, -.45f).Y} {r.At(.9f, -.62f).X} {r.At(.9f, -.62f).Y} T{r.At(.86f, -.95f).X} {r.At(.86f, -.95f).Y}",
            Marble.Faded(.55f),
            r.Height * .05f
        );
        b.Line(r.At(.08f, .24f), r.At(.4f, .1f), Colour.Day.Faded(.6f), 2);
    }
}

/// <summary>A round cardboard coaster, cream with a red rim, printed with a row of coloured signs.</summary>
sealed record Coaster(Rect Bounds) : Prop(Bounds)
{
    public Rect Print => Bounds.Part(.1f, .3f, .8f, .45f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Oval(Bounds, Cream);
        b.Rim(Bounds.Inset(Bounds.Height * .06f), Oxblood, 3, Bounds.Height / 2);
    }
}

/// <summary>
/// A locker's enamel plate in the colour of the tulip token that it takes, with a round hollow for the token: its
/// coloured rim and tulip are traced in the hollow until the token is in.
/// </summary>
sealed record TulipSocket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        var hollow = Bounds.Inset(Bounds.Width * .12f);
        b.Solid(Bounds, .02f, Colour, 10);
        b.Rim(Bounds, Brass, 3, 10);
        b.Niche(hollow, .03f, Ink.Tone(.2f));
        if (Filled)
            b.Draw(new TulipPlate(Colour).At(hollow));
        else
        {
            b.Ring(hollow.Centre, hollow.Width * .4f, Colour.Tone(.15f), hollow.Width * .12f);
            using (b.Faded(.45f))
                b.Figure("tulip", hollow.Inset(hollow.Width * .2f));
        }
    }
}

/// <summary>A round enamel plate with a tulip on it.</summary>
sealed record TulipPlate(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        // A broad enamel band in the token's colour, so that its colour reads at a glance.
        b.Disc(Bounds.Centre, 48, Colour);
        b.Disc(Bounds.Centre, 34, Cream);
        b.Figure("tulip", Bounds.Inset(22));
    }
}

/// <summary>A paper slip with a printed figure, for notes and memos.</summary>
sealed record Slip(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Ruled like a page of a guest book.</summary>
    public bool Ruled { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 6);
        b.Fill(Bounds, Colour, 4);
        if (Ruled)
            for (var y = .2f; y < .95f; y += .15f)
                b.Line(Bounds.At(.08f, y), Bounds.At(.92f, y), Teal.Faded(.35f), 2);
        b.Knob(Bounds.At(.5f, .04f), Bounds.Width * .03f, Oxblood);
    }
}

/// <summary>A burlap sack of green coffee, stencilled with its country's mark, its neck tied.</summary>
sealed record CoffeeSack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Mould(
            $"M{r.At(.12f, .2f).X} {r.At(.12f, .2f).Y} Q{r.At(.5f, .1f).X} {r.At(.5f, .1f).Y} {r.At(.88f, .2f).X} {r.At(.88f, .2f).Y} L{r.At(1, .95f).X} {r.At(1, .95f).Y} Q{r.At(.5f, 1.02f).X} {r.At(.5f, 1.02f).Y} {r.At(0, .95f).X} {r.At(0, .95f).Y}Z",
            0xc4a06a,
            r.Width * .08f
        );
        // Burlap folds where the full sack slumps.
        b.Line(r.At(.2f, .3f), r.At(.12f, .85f), ((Colour)0xc4a06a).Tone(-.18f), 2);
        b.Line(r.At(.82f, .3f), r.At(.9f, .8f), ((Colour)0xc4a06a).Tone(-.18f), 2);
        b.Slab(r.Part(.3f, 0, .4f, .16f), 0xb08a58, 6, 4);
        b.Fill(r.Part(.28f, .14f, .44f, .04f), Oxblood, 2);
        b.Text("OBRENN", r.Part(.15f, .45f, .7f, .25f), Coffee);
    }
}

/// <summary>A slate menu board in a walnut frame, chalked with the house's drinks.</summary>
sealed record MenuBoard(Rect Bounds, string[] Lines) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 10);
        b.Fill(Bounds, DarkWalnut, 8);
        var slate = Bounds.Inset(Bounds.Width * .06f);
        b.Fill(slate, 0x2c3430, 4);
        foreach (var (i, line) in Lines.Index())
            b.Text(line, slate.Part(.05f, .08f + i * .84f / Lines.Length, .9f, .84f / Lines.Length), Cream);
    }
}

/// <summary>A silver table fork, tines up.</summary>
sealed record Fork(Colour Colour) : Prop(new Rect(0, 0, 40, 160))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r.Part(.36f, .42f, .28f, .58f), Colour, r.Width * .14f);
        b.Fill(r.Part(.1f, .3f, .8f, .16f), Colour, r.Width * .2f);
        for (var i = 0; i < 4; i++)
            b.Fill(r.Part(.1f + i * .22f, 0, .14f, .38f), Colour, r.Width * .07f);
        b.Line(r.At(.5f, .5f), r.At(.5f, .95f), Colour.Tone(.4f), 2);
    }
}

/// <summary>A tall glass of iced coffee with ice in it and a straw.</summary>
sealed record IcedCoffee() : Prop(new Rect(0, 0, 80, 140))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Line(r.At(.6f, .02f), r.At(.45f, .5f), Tulip, r.Width * .08f);
        b.Polygon(((Colour)0xdfeef0).Faded(.5f), r.At(.08f, .14f), r.At(.92f, .14f), r.At(.82f, 1), r.At(.18f, 1));
        b.Polygon(Coffee, r.At(.12f, .3f), r.At(.88f, .3f), r.At(.8f, .96f), r.At(.2f, .96f));
        b.Fill(r.Part(.22f, .32f, .24f, .16f), ((Colour)0xeaf6f8).Faded(.8f), 4);
        b.Fill(r.Part(.5f, .4f, .24f, .16f), ((Colour)0xeaf6f8).Faded(.8f), 4);
        b.Fill(r.Part(.12f, .3f, .76f, .06f), Crema, 3);
    }
}

/// <summary>A black record with a red label.</summary>
sealed record Vinyl() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        b.Disc(c, 48, Ink);
        foreach (var radius in new[] { 40f, 33f, 26f })
            b.Ring(c, radius, Soot.Tone(.25f), 1.5f);
        b.Disc(c, 17, Tulip);
        b.Disc(c, 3, Cream);
    }
}

/// <summary>An open walnut bin heaped with roasted beans, a brass scoop stuck in the heap.</summary>
sealed record BeanBin(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = r.Part(0, .3f, 1, .7f);
        b.ContactShadow(body);
        b.Solid(body, .04f, Walnut, 6);
        foreach (var board in new[] { .36f, .68f })
            b.Line(body.At(.03f, board), body.At(.97f, board), Walnut.Tone(-.25f), 3);
        b.Fill(body.Part(0, 0, 1, .1f), Walnut.Tone(.15f), 3);
        // The heap rises above the rim, each bean lit from the upper left.
        var heap = r.Part(.04f, .08f, .92f, .3f);
        b.Mould(
            $"M{heap.At(0, 1).X} {heap.At(0, 1).Y} Q{heap.At(.5f, -.4f).X} {heap.At(.5f, -.4f).Y} {heap.At(1, 1).X} {heap.At(1, 1).Y}Z",
            Coffee.Tone(-.2f),
            6
        );
        var size = r.Width * .075f;
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 7 - row * 2; i++)
        {
            var across = (i + .5f + row) / 7f;
            var centre = heap.At(across, .85f - row * .3f);
            b.Bean(centre, size, (row + i) % 2 == 0 ? Coffee : Coffee.Tone(-.15f));
        }
        var scoop = r.Part(.6f, -.02f, .3f, .26f);
        b.Tubing(
            $"M{scoop.At(.9f, 0).X} {scoop.At(.9f, 0).Y} L{scoop.At(.45f, .6f).X} {scoop.At(.45f, .6f).Y}",
            Brass,
            r.Width * .04f
        );
        b.Mould(
            $"M{scoop.At(.1f, .55f).X} {scoop.At(.1f, .55f).Y} L{scoop.At(.6f, .5f).X} {scoop.At(.6f, .5f).Y} L{scoop.At(.55f, 1).X} {scoop.At(.55f, 1).Y} L{scoop.At(.15f, 1).X} {scoop.At(.15f, 1).Y}Z",
            Brass,
            3
        );
    }
}

/// <summary>A brass counter scale, a pan of beans on one side and its weights on the other.</summary>
sealed record BeanScale(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Slab(r.Part(.05f, .84f, .9f, .16f), DarkWalnut, 4, 3);
        b.Fill(r.Part(.46f, .3f, .08f, .56f), Brass, 2);
        b.Tubing(
            $"M{r.At(.1f, .32f).X} {r.At(.1f, .32f).Y} L{r.At(.9f, .32f).X} {r.At(.9f, .32f).Y}",
            Brass,
            r.Height * .04f
        );
        b.Knob(r.At(.5f, .3f), r.Width * .05f, Brass);
        foreach (var side in new[] { .18f, .82f })
        {
            b.Line(r.At(side - .06f, .34f), r.At(side - .12f, .56f), Brass.Tone(-.2f), 1.5f);
            b.Line(r.At(side + .06f, .34f), r.At(side + .12f, .56f), Brass.Tone(-.2f), 1.5f);
            b.Mould(
                $"M{r.At(side - .16f, .56f).X} {r.At(side - .16f, .56f).Y} L{r.At(side + .16f, .56f).X} {r.At(side + .16f, .56f).Y} Q{r.At(side, .7f).X} {r.At(side, .7f).Y} {r.At(side - .16f, .56f).X} {r.At(side - .16f, .56f).Y}Z",
                Brass,
                2
            );
        }
        for (var i = 0; i < 4; i++)
            b.Bean(r.At(.1f + i * .05f, .52f - i % 2 * .03f), r.Width * .05f, Coffee);
        b.Slab(r.Part(.74f, .44f, .16f, .1f), Soot.Tone(.3f), 2, 2);
    }
}

/// <summary>A slate in a walnut frame chalked with the house's roasts: a bean in each shade from pale to dark.</summary>
sealed record RoastChart(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r, 10);
        b.Solid(r, .03f, DarkWalnut, 6);
        var slate = r.Inset(r.Width * .06f);
        b.Fill(slate, 0x2c3430, 4);
        b.Glow(slate.At(.3f, .3f), slate.Width * .5f, Cream.Faded(.08f));
        var chalk = Cream.Faded(.85f);
        Colour[] roasts = [0xc89a5a, 0x8a5a30, 0x5a3418];
        foreach (var (i, roast) in roasts.Index())
        {
            var row = slate.Part(.08f, .1f + i * .28f, .84f, .24f);
            b.Bean(row.At(.14f, .5f), row.Height * .8f, roast);
            // A chalked cup and a line of dashes, as a board is written without words.
            b.Ring(row.At(.42f, .5f), row.Height * .26f, chalk, 2);
            b.Line(row.At(.32f, .82f), row.At(.52f, .82f), chalk, 2);
            b.Line(row.At(.62f, .5f), row.At(.94f, .5f), chalk, 2);
        }
        b.Line(slate.At(.05f, .93f), slate.At(.95f, .93f), Cream.Faded(.4f), 3);
    }
}

/// <summary>A turned walnut coat stand, a coat, a scarf and a hat on its hooks.</summary>
sealed record CoatStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var foot = r.Part(.1f, .94f, .8f, .06f);
        b.ContactShadow(foot);
        b.Tubing(
            $"M{r.At(.5f, .05f).X} {r.At(.5f, .05f).Y} L{r.At(.5f, .95f).X} {r.At(.5f, .95f).Y}",
            Walnut,
            r.Width * .1f
        );
        foreach (var toe in new[] { .1f, .9f })
            b.Tubing(
                $"M{r.At(.5f, .88f).X} {r.At(.5f, .88f).Y} Q{r.At(toe, .9f).X} {r.At(toe, .9f).Y} {r.At(toe, .98f).X} {r.At(toe, .98f).Y}",
                Walnut,
                r.Width * .06f
            );
        b.Knob(r.At(.5f, .04f), r.Width * .08f, Walnut.Tone(.1f));
        foreach (var hook in new[] { .2f, .8f })
            b.Tubing(
                $"M{r.At(.5f, .12f).X} {r.At(.5f, .12f).Y} Q{r.At(hook, .1f).X} {r.At(hook, .1f).Y} {r.At(hook, .16f).X} {r.At(hook, .16f).Y}",
                Brass,
                r.Width * .035f
            );
        // The coat hangs from the left hook, long and heavy.
        b.Mould(
            $"M{r.At(.2f, .15f).X} {r.At(.2f, .15f).Y} Q{r.At(-.1f, .3f).X} {r.At(-.1f, .3f).Y} {r.At(-.05f, .7f).X} {r.At(-.05f, .7f).Y} L{r.At(.48f, .72f).X} {r.At(.48f, .72f).Y} Q{r.At(.48f, .3f).X} {r.At(.48f, .3f).Y} {r.At(.2f, .15f).X} {r.At(.2f, .15f).Y}Z",
            Night.Tone(.2f),
            8
        );
        b.Line(r.At(.22f, .2f), r.At(.24f, .7f), Night, 2);
        // The scarf from the right hook.
        b.Mould(
            $"M{r.At(.76f, .15f).X} {r.At(.76f, .15f).Y} L{r.At(.9f, .15f).X} {r.At(.9f, .15f).Y} L{r.At(.88f, .5f).X} {r.At(.88f, .5f).Y} L{r.At(.74f, .5f).X} {r.At(.74f, .5f).Y}Z",
            Oxblood,
            4
        );
        foreach (var stripe in new[] { .3f, .4f })
            b.Line(r.At(.75f, stripe), r.At(.89f, stripe), Cream.Faded(.7f), 3);
        // The hat on top.
        b.Oval(r.Part(.2f, .02f, .6f, .05f), Soot);
        b.Slab(r.Part(.3f, -.04f, .4f, .08f), Soot, 6, 3);
        b.Fill(r.Part(.3f, .02f, .4f, .015f), Oxblood);
    }
}

/// <summary>How the coffee house's props draw a roasted bean.</summary>
static class Beans
{
    /// <summary>A roasted bean lying slantwise, plump, with its crease.</summary>
    public static void Bean(this Brush b, Vector2 centre, float size, Colour colour)
    {
        var oval = Rect.Around(centre, size, size * .72f);
        b.Plump(oval, colour);
        b.Line(oval.At(.22f, .3f), oval.At(.78f, .7f), colour.Tone(-.4f), Math.Max(1, size * .08f));
    }
}

/// <summary>A camera's wooden tripod, its legs splayed on brass-shod feet under a brass head.</summary>
sealed record Tripod(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var head = r.At(.5f, .03f);
        var width = r.Width * .05f;
        foreach (var foot in new[] { .08f, .5f, .92f })
        {
            var end = r.At(foot, foot == .5f ? .94f : 1);
            b.ContactShadow(Rect.Around(end, r.Width * .14f, r.Height * .03f));
            b.Tubing($"M{head.X} {head.Y} L{end.X} {end.Y}", foot == .5f ? Walnut.Tone(-.15f) : Walnut, width);
            b.Disc(end, width * .7f, Brass);
        }
        // A brass clamp halfway down each outer leg, where it slides out.
        foreach (var foot in new[] { .08f, .92f })
        {
            var clamp = Vector2.Lerp(head, r.At(foot, 1), .5f);
            b.Knob(clamp, width * .8f, Brass);
        }
        b.Slab(Rect.Around(head, r.Width * .3f, r.Height * .05f), Brass, 4, 3);
    }
}

/// <summary>
/// A blue fountain pen lying aslant, its barrel in two halves screwed together at a brass joint with its thread showing.
/// While the rolled paper is inside, its cream end peeps out of the joint; opened, the halves lie apart and the front
/// half's hollow shows.
/// </summary>
sealed record FountainPen() : Prop(new Rect(0, 0, 100, 100))
{
    public bool PaperInside { get; init; }
    public bool Open { get; init; }
    public bool Inked { get; init; }

    static readonly Colour Barrel = 0x2f6fb8;

    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        using (b.Turn(-40, c))
        {
            var y = c.Y;
            var gap = Open ? 16f : 0f;
            // Nib and grip.
            b.Polygon(0xc9ccd2, new(c.X - 50, y), new(c.X - 34, y - 6), new(c.X - 34, y + 6));
            b.Line(new(c.X - 48, y), new(c.X - 36, y), Ink, 1.2f);
            b.Fill(Rect.Edges(c.X - 35, y - 7, c.X - 24, y + 7), Ink, 2);
            // The front half, up to the joint.
            b.Fill(Rect.Edges(c.X - 25, y - 9, c.X + 2, y + 9), Barrel, 3);
            // The joint: a brass ring, and the screw thread beyond it.
            b.Fill(Rect.Edges(c.X + 1, y - 10, c.X + 6, y + 10), Brass, 1.5f);
            b.Fill(Rect.Edges(c.X + 6, y - 7, c.X + 13, y + 7), Brass.Tone(-.25f), 1);
            for (var t = 0; t < 4; t++)
                b.Line(new(c.X + 6.5f + t * 1.8f, y - 7), new(c.X + 8 + t * 1.8f, y + 7), Ink.Faded(.7f), .8f);
            if (Open)
                b.Disc(new(c.X + 13, y), 4.5f, Ink.Tone(.15f));
            // The back half.
            var back = c.X + 13 + gap;
            b.Fill(Rect.Edges(back, y - 9, c.X + 48 + gap, y + 9), Barrel, 4);
            b.Fill(Rect.Edges(c.X + 40 + gap, y - 9, c.X + 43 + gap, y + 9), Brass, 1);
            b.Line(new(c.X - 20, y - 5), new(c.X - 2, y - 5), Colour.Day.Faded(.55f), 1.5f);
            b.Line(new(back + 3, y - 5), new(c.X + 38 + gap, y - 5), Colour.Day.Faded(.55f), 1.5f);
            if (PaperInside)
            {
                // The rolled paper's end, caught in the joint and curling out of it.
                b.Fill(Rect.Edges(c.X + 5, y + 4, c.X + 21, y + 30), Ink, 3);
                b.Fill(Rect.Edges(c.X + 6.5f, y + 5, c.X + 19.5f, y + 28.5f), Cream, 2);
                foreach (var line in new[] { 12f, 17f, 22f })
                    b.Line(new(c.X + 9, y + line), new(c.X + 17, y + line), Ink.Faded(.5f), 1.4f);
                b.Disc(new(c.X + 13, y + 31), 7.5f, Ink);
                b.Disc(new(c.X + 13, y + 31), 6, Cream.Tone(-.08f));
                b.Ring(new(c.X + 13, y + 31), 3, Ink.Faded(.6f), 1.4f);
            }
            if (Inked)
                b.Disc(new(c.X - 50, y + 3), 4, Night);
        }
    }
}

/// <summary>A pen's ink converter: a clear tube full of blue-black ink, with a brass piston knob at one end.</summary>
sealed record InkConverter() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        using (b.Turn(-40, c))
        {
            var y = c.Y;
            b.Fill(Rect.Edges(c.X - 34, y - 9, c.X + 20, y + 9), 0xdfe8ee, 8);
            b.Fill(Rect.Edges(c.X - 32, y - 7, c.X + 8, y + 7), Night, 6);
            b.Line(new(c.X - 28, y - 5), new(c.X + 14, y - 5), Colour.Day.Faded(.7f), 1.5f);
            b.Fill(Rect.Edges(c.X + 20, y - 10, c.X + 26, y + 10), Brass, 1.5f);
            b.Fill(Rect.Edges(c.X + 26, y - 6, c.X + 40, y + 6), Brass.Tone(-.15f), 3);
            for (var t = 0; t < 4; t++)
                b.Line(new(c.X + 28 + t * 3, y - 6), new(c.X + 28 + t * 3, y + 6), Ink.Faded(.5f), .8f);
            b.Fill(Rect.Edges(c.X - 40, y - 4, c.X - 34, y + 4), 0xc9ccd2, 1.5f);
        }
    }
}

/// <summary>
/// A sheet of paper rolled up and tied round its middle with a red cord, knotted in a bow whose ends hang loose: the
/// cord stands off the roll and throws its shadow on it, so that it reads as a tie to be cut, not a mark on the paper.
/// </summary>
sealed record TiedScroll() : Prop(new Rect(0, 0, 100, 100))
{
    static readonly Colour Cord = Tulip.Tone(-.15f);

    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        using (b.Turn(-28, c))
        {
            // The roll, lit from above, and its open end with the paper's spiral.
            b.Shadow(Rect.Edges(10, 36, 90, 70), 6, .3f, 10);
            b.Fill(Rect.Edges(10, 33, 90, 67), Cream, 6);
            b.Fill(Rect.Edges(10, 56, 90, 67), Cream.Tone(-.14f), 4);
            b.Line(new(14, 39), new(84, 39), Colour.Day.Faded(.6f), 2);
            b.Line(new(24, 33.5f), new(24, 66.5f), Cream.Tone(-.22f), 1.2f);
            b.Oval(Rect.Around(new(90, 50), 14, 34), Cream.Tone(-.06f));
            b.Oval(Rect.Around(new(90, 50), 9, 23), Cream.Tone(-.2f));
            b.Oval(Rect.Around(new(90, 50), 6, 14), Cream.Tone(-.04f));
            b.Oval(Rect.Around(new(90, 50), 3, 6), Cream.Tone(-.26f));
            // Two turns of cord round the roll, a little proud of its outline.
            foreach (var x in new[] { 44f, 56f })
            {
                b.Stroke($"M{x + 2} 30 Q{x - 2} 50 {x + 2} 71", Ink.Faded(.35f), 5);
                b.Tubing($"M{x} 29 Q{x - 4} 50 {x} 70", Cord, 4.5f);
                for (var y = 33f; y < 68; y += 5)
                    b.Line(new(x - 2.4f, y), new(x + .6f, y + 2.5f), Cord.Tone(-.3f), 1);
            }
            // The bow on the front, and its two loose ends.
            var knot = new Vector2(50, 50);
            b.Tubing($"M{knot.X} {knot.Y} C36 36 32 58 {knot.X} {knot.Y}", Cord, 4);
            b.Tubing($"M{knot.X} {knot.Y} C64 36 68 58 {knot.X} {knot.Y}", Cord, 4);
            b.Tubing($"M{knot.X - 1} {knot.Y + 2} Q44 66 40 80", Cord, 3.5f);
            b.Tubing($"M{knot.X + 1} {knot.Y + 2} Q58 68 62 82", Cord, 3.5f);
            b.Knob(knot, 4.5f, Cord.Tone(.1f));
        }
    }
}

/// <summary>A lamp's brass pull chain, beads on a fine wire, hanging from the shade to whatever is tied at its end.</summary>
sealed record PullChain(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var (top, end) = (Bounds.At(.5f, 0), Bounds.At(.5f, 1));
        b.Line(top, end, Brass.Tone(-.3f), 1.5f);
        var beads = (int)(Bounds.Height / 9);
        for (var i = 0; i <= beads; i++)
            b.Disc(Vector2.Lerp(top, end, i / (float)beads), 3.2f, Brass);
    }
}

/// <summary>A lock's round badge, off its plate: the motif on paper in a ring of the lock's trim, as the lock bears it.</summary>
sealed record MotifBadge(Rect Bounds, LockStyle Style, Prop Motif) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var badge = Bounds.Square();
        b.Disc(badge.Centre, badge.Width * .5f, Style.Trim, -.15f);
        b.Disc(badge.Centre, badge.Width * .46f, Palette.Paper, -.05f);
        b.Draw(Motif.At(badge.Scale(.68f)));
    }
}

/// <summary>A mug with a cream label on its side, printed with a sign: the sign that its colour has on a dial.</summary>
sealed record PrintedMug(Colour Colour, Prop Print) : Prop(new Rect(0, 0, 110, 90))
{
    static readonly Rect Label = new(18, 26, 60, 54);

    public override void Draw(Brush b)
    {
        new Cup(Colour).Draw(b);
        b.Oval(Label, Cream);
        Print.At(Label.Scale(.72f)).Draw(b);
    }
}

/// <summary>
/// The rolled paper once its cord is cut: a sheet that still curls at both ends, with the two cut halves of the cord
/// lying across it.
/// </summary>
sealed record UnrolledSheet() : Prop(new Rect(0, 0, 100, 100))
{
    static readonly Colour Cord = Tulip.Tone(-.15f);

    public override void Draw(Brush b)
    {
        using (b.Turn(-12, Bounds.Centre))
        {
            b.Shadow(Rect.Edges(20, 16, 80, 88), 6, .3f, 6);
            b.Fill(Rect.Edges(20, 16, 80, 84), Cream, 2);
            b.Fill(Rect.Edges(20, 60, 80, 84), Cream.Tone(-.08f), 2);
            // Each end still curls over into a small roll.
            b.Tubing("M18 16 H82", Cream.Tone(-.12f), 11);
            b.Tubing("M18 84 H82", Cream.Tone(-.12f), 11);
            b.Line(new(22, 12), new(78, 12), Colour.Day.Faded(.6f), 2);
            // The cord, cut through, its two halves lying loose with frayed ends.
            b.Tubing("M30 30 Q40 44 46 50", Cord, 4.5f);
            b.Tubing("M54 54 Q62 62 72 76", Cord, 4.5f);
            foreach (var (x, y) in new[] { (46f, 50f), (54f, 54f) })
                for (var i = -1; i <= 1; i++)
                    b.Line(new(x, y), new(x + (x < 50 ? 3 : -3) + i, y + (x < 50 ? 3 : -3) - i), Cord.Tone(.2f), 1.2f);
        }
    }
}

/// <summary>
/// A brass plate screwed to a door, with a deep recess in the silhouette of the part that the door lacks: a fitting
/// waiting for its part, not a picture of one.
/// </summary>
sealed record PlatedSocket(Rect Bounds, Prop Thing) : Prop(Bounds)
{
    public bool Filled { get; init; }

    /// <summary>The plate's width as a share of its bounds, narrow for a long thin part.</summary>
    public float Width { get; init; } = 1;

    public Rect Plate =>
        Rect.Around(Bounds.Centre, Bounds.Width * Width + Bounds.ShortSide * .16f, Bounds.Height * 1.08f);

    public override void Draw(Brush b)
    {
        var plate = Plate;
        var screw = plate.ShortSide * .05f;
        b.Shadow(plate, 6);
        b.Fill(plate, Brass, plate.ShortSide * .18f);
        foreach (var y in new[] { .06f, .94f })
            b.Knob(plate.At(.5f, y), screw, Brass.Tone(-.15f));
        new ShapedSocket(Bounds.Inset(Bounds.ShortSide * .1f), Thing, Brass) { Filled = Filled, Depth = .06f }.Draw(b);
    }
}

/// <summary>The white card from a name tag's window, a name printed on it: it slides into a card holder.</summary>
sealed record NameCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 5);
        b.Fill(Bounds, Colour.Day.Tone(-.04f), 4);
        b.Line(Bounds.At(.14f, .42f), Bounds.At(.7f, .42f), Ink.Faded(.2f), Bounds.Height * .14f);
        b.Line(Bounds.At(.14f, .7f), Bounds.At(.5f, .7f), Ink.Faded(.5f), Bounds.Height * .08f);
    }
}

/// <summary>A brass name tag with a pin at its back: a clear window in its frame holds a plain name card.</summary>
sealed record NameTag() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var frame = new Rect(8, 34, 84, 48);
        b.Shadow(frame, 5);
        b.Solid(frame, .05f, Brass, 8);
        b.Niche(frame.Inset(7), .03f, Soot.Tone(.5f));
        new NameCard(new(20, 46, 60, 24)).Draw(b);
        // The window's glass catches the lamp at its upper left.
        b.Line(frame.At(.14f, .3f), frame.At(.34f, .3f), Colour.Day.Faded(.5f), 2);
        // The pin's clasp, above the frame.
        b.Fill(new Rect(30, 26, 40, 8), Silver, 3);
        b.Knob(new(70, 30), 4, Silver);
    }
}

/// <summary>A cream card tag on a string, drawn with the glazed street door that its key opens.</summary>
sealed record DoorTag(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        // The string runs up and to the left, to the key's bow.
        b.Line(r.At(.5f, .12f), r.At(-.1f, -.3f), Walnut, 2);
        b.Shadow(r, 4);
        b.Fill(r, Cream, r.Width * .12f);
        b.Ring(r.At(.5f, .12f), r.Width * .08f, Walnut, 2);
        var door = r.Part(.24f, .26f, .52f, .64f);
        b.Fill(door, Walnut, 2);
        b.Rim(door, Brass, 2, 2);
        var pane = door.Part(.18f, .1f, .64f, .36f);
        b.Fill(pane, StreetLamp.Tone(-.1f), 1);
        b.Line(pane.At(.5f, 0), pane.At(.5f, 1), Walnut, 1.5f);
        b.Line(pane.At(0, .5f), pane.At(1, .5f), Walnut, 1.5f);
        b.Knob(door.At(.8f, .6f), door.Width * .07f, Brass);
    }
}
