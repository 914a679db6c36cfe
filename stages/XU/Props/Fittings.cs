using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>A knitted band of cranberry and white under the beams, with a row of snowflakes between two zigzags.</summary>
sealed record KnitBand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Cranberry, relief: .2f);
        var h = Bounds.Height;
        var step = h * .5f;
        for (var x = Bounds.Left; x < Bounds.Right; x += step)
        {
            b.Stroke(
                $"M{x} {Bounds.Top + h * .18f}L{x + step / 2} {Bounds.Top + h * .05f}L{x + step} {Bounds.Top + h * .18f}",
                Wool,
                3
            );
            b.Stroke(
                $"M{x} {Bounds.Bottom - h * .18f}L{x + step / 2} {Bounds.Bottom - h * .05f}L{x + step} {Bounds.Bottom - h * .18f}",
                Wool,
                3
            );
        }
        for (var x = Bounds.Left + h; x < Bounds.Right; x += h * 1.4f)
        {
            var c = new Vector2(x, Bounds.MidY);
            foreach (var turn in new[] { 0, 60, 120 })
                using (b.Turn(turn, c))
                    b.Line(c - new Vector2(0, h * .26f), c + new Vector2(0, h * .26f), Wool, 3);
        }
    }
}

/// <summary>A pair of skis and their poles hung upright on two pegs, crossed at the bindings.</summary>
sealed record SkiRack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var top = Bounds.Top;
        var mid = Bounds.MidX;
        b.Tubing($"M{Bounds.Left + 20} {Bounds.Bottom}L{mid + 40} {top + 30}", Palette.Steel, 6);
        b.Tubing($"M{Bounds.Right - 20} {Bounds.Bottom}L{mid - 40} {top + 30}", Palette.Steel, 6);
        foreach (var (dx, colour) in new[] { (-46f, Cranberry), (46f, Cranberry.Tone(-.1f)) })
        {
            var x = mid + dx;
            b.Mould(
                $"M{x - 22} {top + 60}Q{x} {top - 10} {x + 22} {top + 60}L{x + 20} {Bounds.Bottom}H{x - 20}Z",
                colour,
                3
            );
            b.Stroke($"M{x} {top + 40}V{Bounds.Bottom - 10}", Wool, 4);
            b.Slab(new(x - 26, Bounds.MidY + 10, 52, 46), Iron, 8);
        }
        b.Slab(new(Bounds.Left + 30, Bounds.MidY - 20, Bounds.Width - 60, 18), Larch, 6);
        b.Knob(new(Bounds.Left + 40, Bounds.MidY - 11), 9, Brass);
        b.Knob(new(Bounds.Right - 40, Bounds.MidY - 11), 9, Brass);
    }
}

/// <summary>
/// An old television on its low stand, its screen grey until the fire lights it with a glow. The stand never opens,
/// and so is one plain block.
/// </summary>
sealed record Television(Rect Bounds, bool Glowing) : Prop(Bounds)
{
    public Rect Screen => Bounds.Part(.12f, .1f, .62f, .42f);

    public override void Draw(Brush b)
    {
        var set = Bounds.Part(0, 0, 1, .62f);
        b.Slab(set, Honey.Tone(-.3f), 18, 4);
        b.Slab(Screen.Grow(8), Iron, 14, -2);
        b.Gradient(Screen, Glowing ? [0x6d8fb0, 0xf0b070] : [0x59636b, 0x3c4247], round: 16);
        b.Gleam(
            $"M{Screen.Left + 14} {Screen.Top + 18}Q{Screen.MidX} {Screen.Top + 8} {Screen.Right - 20} {Screen.Top + 16}",
            4
        );
        foreach (var i in new[] { 0, 1 })
            b.Knob(new(set.Left + set.Width * .87f, set.Top + set.Height * (.3f + i * .3f)), set.Width * .05f, Brass);
        b.Slab(Bounds.Part(.04f, .62f, .92f, .38f), Larch, 6);
    }
}

/// <summary>A ceiling fan of four wooden blades under a brass hub, hung on its rod from a ceiling beam.</summary>
sealed record CeilingFan(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Spinning, the blades blur into a disc.</summary>
    public bool Spinning { get; init; }

    public Rect Hub => Rect.Around(new(Bounds.MidX, Bounds.Top + Bounds.Height * .5f), Bounds.Height * .34f);

    public override void Draw(Brush b)
    {
        b.Tubing($"M{Bounds.MidX} {Bounds.Top}V{Hub.Top}", Brass, 10);
        var c = Hub.Centre;
        if (Spinning)
        {
            b.Oval(Rect.Around(c + new Vector2(0, 6), Bounds.Width, Bounds.Height * .34f), Honey.Faded(.35f));
            b.Oval(Rect.Around(c + new Vector2(0, 6), Bounds.Width * .7f, Bounds.Height * .22f), Honey.Faded(.45f));
        }
        else
            foreach (var dx in new[] { -1f, 1f })
            {
                b.Mould(
                    $"M{c.X} {c.Y}L{c.X + dx * Bounds.Width * .5f} {c.Y + 4}L{c.X + dx * Bounds.Width * .48f} {c.Y + 26}L{c.X} {c.Y + 16}Z",
                    Honey.Tone(-.15f),
                    2
                );
                b.Mould(
                    $"M{c.X} {c.Y + 4}L{c.X + dx * Bounds.Width * .2f} {c.Y + 30}L{c.X + dx * Bounds.Width * .14f} {c.Y + 44}L{c.X} {c.Y + 18}Z",
                    Honey.Tone(-.25f),
                    2
                );
            }
        b.Plump(Hub, Brass);
        b.Slab(Rect.Around(c + new Vector2(0, Hub.Height * .55f), Hub.Width * .5f, Hub.Height * .4f), Wool, 10);
        b.Glow(c + new Vector2(0, Hub.Height * .6f), Hub.Width * .6f, Mustard.Faded(.5f));
    }
}

/// <summary>A dartboard of cranberry, cream and spruce rings, with darts in it.</summary>
sealed record Dartboard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var r = Bounds.ShortSide / 2;
        b.Shadow(Rect.Around(c + new Vector2(4, 8), r * 2), 10);
        b.Disc(c, r, Iron);
        for (var i = 0; i < 20; i++)
            using (b.Turn(i * 18, c))
                b.Facet(
                    i % 2 == 0 ? Wool : Ink,
                    c,
                    c + new Vector2(-r * .14f, -r * .86f),
                    c + new Vector2(r * .14f, -r * .86f)
                );
        b.Ring(c, r * .8f, Cranberry, r * .07f);
        b.Ring(c, r * .5f, Spruce, r * .07f);
        b.Disc(c, r * .1f, Cranberry);
        foreach (var (dx, dy) in new[] { (-.3f, -.2f), (.25f, .1f), (.05f, .4f) })
        {
            var tip = c + new Vector2(r * dx, r * dy);
            b.Tubing($"M{tip.X} {tip.Y}L{tip.X + r * .3f} {tip.Y - r * .2f}", Palette.Steel, 4);
            b.Mould(
                $"M{tip.X + r * .28f} {tip.Y - r * .2f}L{tip.X + r * .46f} {tip.Y - r * .34f}L{tip.X + r * .44f} {tip.Y - r * .14f}Z",
                Mustard,
                1
            );
        }
    }
}

/// <summary>A model windmill of white boards on a larch stand. Without its fourth sail it cannot turn; turned, a drawer
/// in its base slides out.</summary>
sealed record ModelWindmill(Rect Bounds) : Prop(Bounds)
{
    public bool HasFourthSail { get; init; }
    public bool Turned { get; init; }

    public Vector2 Hub => new(Bounds.MidX, Bounds.Top + Bounds.Height * .28f);
    public Rect SailPlace =>
        Rect.Around(Hub + new Vector2(Bounds.Width * .2f, Bounds.Height * .12f), Bounds.Width * .3f);
    public Rect Drawer => Bounds.Part(.18f, .78f, .64f, .17f);

    public override void Draw(Brush b)
    {
        var tower = Bounds.Part(.28f, .3f, .44f, .5f);
        b.Mould(
            $"M{tower.Left + tower.Width * .18f} {tower.Top}H{tower.Right - tower.Width * .18f}L{tower.Right} {tower.Bottom}H{tower.Left}Z",
            Wool,
            3
        );
        b.Mould(
            $"M{tower.Left} {tower.Top + 6}L{tower.MidX} {Bounds.Top + Bounds.Height * .14f}L{tower.Right} {tower.Top + 6}Z",
            Cranberry,
            3
        );
        b.Slab(Rect.Around(tower.At(.5f, .62f), tower.Width * .3f, tower.Height * .34f), Larch, 10, -2);
        b.Slab(Bounds.Part(.1f, .8f, .8f, .2f), Larch, 6);
        if (Turned)
            b.Slab(Drawer.Move(0, Drawer.Height * .35f), Honey, 4);
        var r = Bounds.Width * .44f;
        var sails = HasFourthSail ? 4 : 3;
        var offset = Turned ? 45 : 0;
        for (var i = 0; i < sails; i++)
            using (b.Turn(offset + i * 90, Hub))
            {
                b.Tubing($"M{Hub.X} {Hub.Y}V{Hub.Y - r}", Larch, 5);
                b.Mould($"M{Hub.X + 3} {Hub.Y - r * .24f}H{Hub.X + r * .26f}V{Hub.Y - r}H{Hub.X + 3}Z", Wool, 1);
                b.Stroke(
                    $"M{Hub.X + 3} {Hub.Y - r * .5f}H{Hub.X + r * .26f}M{Hub.X + 3} {Hub.Y - r * .75f}H{Hub.X + r * .26f}",
                    Cranberry,
                    2
                );
            }
        if (!HasFourthSail)
            b.Disc(Hub + new Vector2(r * .1f, r * .1f), 5, Iron);
        b.Plump(Rect.Around(Hub, 22), Brass);
    }
}

/// <summary>A board of larch above the mantel with a round hollow for a biscuit, and eight square biscuit tiles.</summary>
sealed record CookieBoard(Rect Bounds) : Prop(Bounds)
{
    public bool Filled { get; init; }
    public bool Opened { get; init; }

    public Rect Socket => Rect.Around(Bounds.At(.5f, .2f), Bounds.Height * .28f);

    /// <summary>The places of the eight tiles, four in each row.</summary>
    public IReadOnlyList<Rect> Tiles =>
        [
            .. Bounds
                .Part(.06f, .42f, .88f, .52f)
                .Rows(2, 8)
                .SelectMany(row => row.Columns(4, 8))
                .Select(cell => cell.Square()),
        ];

    public Rect Drawer => Bounds.Part(.2f, .96f, .6f, .2f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 8), 10);
        b.Slab(Bounds, Honey.Tone(-.2f), 10, 4);
        b.Grain(Bounds.Inset(6), Honey.Tone(-.2f));
        b.Slab(Socket, Larch, Socket.Height / 2, -4);
        if (Filled)
            b.Draw(Gear.Cookie.At(Socket.Scale(.94f)));
        foreach (var tile in Tiles)
            b.Slab(tile.Grow(4), Larch.Tone(.1f), 6, -2);
        if (Opened)
        {
            b.Slab(Drawer.Move(0, Drawer.Height * .5f), Honey, 4);
            b.Slab(Drawer.Move(0, Drawer.Height * .5f).Inset(8), Larch, 3, -2);
        }
    }
}

/// <summary>A card pinned to the wall at its top corners, with a heading drawn at its top.</summary>
sealed record PinnedCard(Rect Bounds, Prop Heading, Prop Body) : Prop(Bounds)
{
    public Colour Paper { get; init; } = Wool;

    /// <summary>How far the card hangs askew; a card of dials hangs straight, so that each hand sits on its tick.</summary>
    public float Tilt { get; init; } = -2;

    public override void Draw(Brush b)
    {
        using (b.Turn(Tilt, Bounds.Centre))
        {
            b.Shadow(Bounds.Move(4, 6), 8);
            b.Slab(Bounds, Paper, 4, 1);
            b.Draw(Heading.At(Bounds.Part(.3f, .04f, .4f, .22f)));
            b.Draw(Body.At(Bounds.Part(.08f, .3f, .84f, .64f)));
        }
        // Pinned at its two top corners, so that no pin sits on the heading and reads as a part of it.
        b.Disc(new(Bounds.Left + 12, Bounds.Top + 11), 6, Cranberry);
        b.Disc(new(Bounds.Right - 12, Bounds.Top + 7), 6, Cranberry);
    }
}

/// <summary>
/// A ski boot in the lodge's red, side-on with its toe to the right: a short shaft over a long foot that runs out to a
/// sharp white point, so that the way it points reads at a glance and the shaft is never taken for the pointer.
/// </summary>
sealed record SkiBoot(bool FacingLeft = false) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        // Drawn from the right-facing boot with each x taken from the other side, so that the toe points left.
        float X(float x) => FacingLeft ? 100 - x : x;
        b.Mould(
            $"M{X(4)} 30H{X(34)}L{X(38)} 52Q{X(70)} 62 {X(99)} 54Q{X(94)} 82 {X(78)} 86H{X(2)}L{X(4)} 52Z",
            Cranberry,
            3
        );
        b.Mould($"M{X(60)} 60Q{X(80)} 61 {X(99)} 54Q{X(94)} 82 {X(78)} 86H{X(60)}Z", Wool, 2);
        b.Stroke($"M{X(3)} 40H{X(36)}", Iron, 5);
        b.Mould($"M{X(1)} 84H{X(80)}L{X(84)} 94H{X(1)}Z", Iron, 2);
        b.Gleam($"M{X(11)} 34V50", 3);
    }
}

/// <summary>A cast-iron pot of stew with its lid lifted, and a hook on its rim for the ladle.</summary>
sealed record StewPot(Rect Bounds) : Prop(Bounds)
{
    public bool HasLadle { get; init; }
    public bool Served { get; init; }

    public Rect Hook => Bounds.Part(.76f, -.3f, .24f, .55f);

    public override void Draw(Brush b)
    {
        var body = Bounds.Part(0, .2f, 1, .8f);
        b.Tubing(
            $"M{body.Left - 12} {body.Top + 30}Q{body.Left - 20} {body.Top + 10} {body.Left + 6} {body.Top + 10}",
            Iron,
            8
        );
        b.Tubing(
            $"M{body.Right + 12} {body.Top + 30}Q{body.Right + 20} {body.Top + 10} {body.Right - 6} {body.Top + 10}",
            Iron,
            8
        );
        b.Mould(
            $"M{body.Left} {body.Top + 10}H{body.Right}Q{body.Right} {body.Bottom} {body.MidX} {body.Bottom}Q{body.Left} {body.Bottom} {body.Left} {body.Top + 10}Z",
            Iron,
            4
        );
        b.Oval(Rect.Around(new(body.MidX, body.Top + 12), body.Width, body.Height * .22f), Iron.Tone(.2f));
        b.Oval(
            Rect.Around(new(body.MidX, body.Top + 14), body.Width * .9f, body.Height * .16f),
            Served ? Stew.Tone(-.2f) : Stew
        );
        if (!Served)
            foreach (var (x, c) in new[] { (.35f, Lodge.Orange), (.5f, Mustard), (.62f, Lodge.Orange) })
                b.Oval(Rect.Around(new(body.Left + body.Width * x, body.Top + 14), 16, 8), c);
        // An iron hook screwed to the wall above the pot's rim, its J open upwards and touching nothing, bare until the
        // ladle hangs on it: on the wall and not in the pot, it is not taken for a spoon standing in the stew.
        var plate = new Rect(
            Hook.Left + Hook.Width * .2f,
            Hook.Top - Hook.Height * .05f,
            Hook.Width * .6f,
            Hook.Height * .3f
        );
        b.Slab(plate, Iron.Tone(.15f), 4, 2);
        b.Disc(new(plate.MidX, plate.Top + plate.Height * .25f), 2.6f, Palette.Brass);
        b.Disc(new(plate.MidX, plate.Bottom - plate.Height * .25f), 2.6f, Palette.Brass);
        var stem = plate.MidX;
        var bend = Hook.Top + Hook.Height * .62f;
        b.Tubing(
            $"M{stem} {plate.Bottom - 4}V{bend}Q{stem} {bend + Hook.Width * .45f} {stem - Hook.Width * .35f} {bend + Hook.Width * .4f}Q{stem - Hook.Width * .6f} {bend + Hook.Width * .3f} {stem - Hook.Width * .55f} {bend - Hook.Width * .1f}",
            Iron.Tone(.25f),
            6
        );
        // The ladle hangs from the hook by the end of its handle, the handle straight up and the bowl over the stew.
        if (HasLadle)
            b.Draw(
                new Ladle(Palette.Steel).At(
                    Rect.Around(
                        new(stem - Hook.Width * .35f, bend + Hook.Width * .4f + Hook.Height * .55f),
                        Hook.Height * 1.2f
                    ),
                    -63
                )
            );
        b.Gleam(
            $"M{body.Left + 16} {body.Top + 40}Q{body.Left + 20} {body.MidY} {body.Left + 40} {body.Bottom - 20}",
            4
        );
    }
}

/// <summary>A peg rail of larch with a knitted bobble hat and a long striped scarf hung on it.</summary>
sealed record PegRail(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var rail = Bounds with { Height = 26 };
        b.Shadow(rail.Move(2, 6), 6);
        b.Slab(rail, Larch, 5);
        foreach (var x in new[] { .2f, .5f, .8f })
            b.Knob(new(Bounds.Left + Bounds.Width * x, rail.MidY), 8, Brass);
        var hat = Rect.Around(new(Bounds.Left + Bounds.Width * .2f, rail.Bottom + 46), 90, 80);
        b.Mould(
            $"M{hat.Left} {hat.Bottom}Q{hat.Left} {hat.Top} {hat.MidX} {hat.Top}Q{hat.Right} {hat.Top} {hat.Right} {hat.Bottom}Z",
            Cranberry,
            3
        );
        b.Slab(hat with { Y = hat.Bottom - 20, Height = 22 }, Lodge.Wool, 6);
        b.Plump(Rect.Around(new(hat.MidX, hat.Top - 4), 30), Lodge.Wool);
        var scarf = new Rect(Bounds.Left + Bounds.Width * .5f - 24, rail.Bottom - 6, 48, Bounds.Height - 30);
        b.Slab(scarf, Spruce, 8);
        for (var y = scarf.Top + 30; y < scarf.Bottom - 10; y += 40)
            b.Fill(new(scarf.Left, y, scarf.Width, 12), Lodge.Wool, relief: .2f);
        b.Stroke(
            $"M{scarf.Left + 6} {scarf.Bottom}v16M{scarf.MidX} {scarf.Bottom}v16M{scarf.Right - 6} {scarf.Bottom}v16",
            Spruce,
            4
        );
    }
}

/// <summary>A wicker basket of split logs standing on the floor.</summary>
sealed record LogBasket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        var basket = Bounds.Part(0, .35f, 1, .65f);
        foreach (var (x, y) in new[] { (.25f, .3f), (.5f, .22f), (.75f, .3f), (.38f, .12f), (.62f, .12f) })
        {
            var end = Rect.Around(
                new(Bounds.Left + Bounds.Width * x, Bounds.Top + Bounds.Height * (y + .18f)),
                Bounds.Width * .28f
            );
            b.Plump(end, Honey.Tone(-.1f));
            b.Ring(end.Centre, end.Width * .28f, Honey.Tone(-.35f), 2);
        }
        b.Slab(basket, Mustard.Tone(-.25f), 14, 3);
        for (var y = basket.Top + 14; y < basket.Bottom; y += 18)
            b.Stroke($"M{basket.Left + 6} {y}H{basket.Right - 6}", Mustard.Tone(-.45f), 3);
    }
}

/// <summary>A carved board with the lodge's name, hung by two chains.</summary>
sealed record NameBoard(Rect Bounds, string Name) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(3, 8), 8);
        b.Slab(Bounds, Larch, 14, 4);
        b.Slab(Bounds.Inset(8), Honey.Tone(-.2f), 10, -2);
        b.Text(Name, Bounds.Inset(18), Lodge.Wool);
    }
}

/// <summary>A white enamel bath on four brass claw feet, with a rolled rim, a brass tap and a little water in it.</summary>
sealed record ClawfootBath(Rect Bounds) : Prop(Bounds)
{
    public Rect Rim => Bounds.Part(.02f, .12f, .96f, .16f);

    public override void Draw(Brush b)
    {
        var body = Bounds.Part(0, .12f, 1, .74f);
        b.ContactShadow(Bounds with { Y = Bounds.Bottom - 30, Height = 30 });
        foreach (var x in new[] { .1f, .86f })
        {
            var foot = Rect.Edges(
                Bounds.Left + Bounds.Width * x,
                body.Top + body.Height * .55f,
                Bounds.Left + Bounds.Width * (x + .06f),
                Bounds.Bottom
            );
            b.Mould($"M{foot.Left} {foot.Top}H{foot.Right}L{foot.Right + 8} {foot.Bottom}H{foot.Left - 8}Z", Brass, 2);
        }
        b.Mould(
            $"M{body.Left} {body.Top}H{body.Right}Q{body.Right - 10} {body.Bottom} {body.MidX} {body.Bottom}Q{body.Left + 10} {body.Bottom} {body.Left} {body.Top}Z",
            Lodge.Snow,
            4
        );
        b.Gleam(
            $"M{body.Left + 40} {body.Top + 40}Q{body.Left + 60} {body.Bottom - 40} {body.MidX} {body.Bottom - 20}",
            5
        );
        b.Slab(Rim, Lodge.Snow.Tone(-.04f), Rim.Height / 2, 3);
        b.Oval(Rim.Inset(14, 8), 0x8fc7d8);
        b.Tubing(
            $"M{Bounds.Right - 60} {Rim.Top + 4}V{Bounds.Top + 10}H{Bounds.Right - 100}V{Bounds.Top + 30}",
            Brass,
            8
        );
    }
}

/// <summary>A shallow china soap dish with its bar gone: a pink smear and a few suds left in it.</summary>
sealed record SoapDish(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r.Part(0, .3f, 1, .7f), Wool.Tone(-.08f));
        b.Oval(r.Part(.1f, .3f, .8f, .45f), Wool.Tone(-.2f));
        b.Oval(r.Part(.2f, .34f, .6f, .34f), SoapPink.Tone(-.2f));
        foreach (
            var (x, y, d) in new[] { (.14f, .26f, .07f), (.84f, .24f, .06f), (.3f, .06f, .05f), (.72f, .0f, .045f) }
        )
        {
            var centre = new Vector2(r.Left + r.Width * x, r.Top + r.Height * y);
            b.Disc(centre, r.Width * d, Snow.Faded(.7f), .3f);
            b.Ring(centre, r.Width * d, IceBlue, 1.5f);
            b.Disc(centre - new Vector2(r.Width * d * .35f), r.Width * d * .25f, Snow, 0);
        }
    }
}

/// <summary>A pair of red skis leaning in a corner, tips curled up, with two poles beside them.</summary>
sealed record SkisLeaning(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Part(.1f, .9f, .9f, .1f), 10);
        foreach (var (x, lean) in new[] { (.18f, .04f), (.6f, .08f) })
        {
            var foot = new Vector2(r.Left + r.Width * x, r.Bottom);
            var top = new Vector2(foot.X + r.Width * lean * 4, r.Top + r.Height * .04f);
            b.Tubing(
                $"M{foot.X} {foot.Y}L{top.X} {top.Y + 30}Q{top.X + 4} {top.Y} {top.X + 18} {top.Y + 4}",
                Cranberry,
                20
            );
            b.Stroke($"M{foot.X - 3} {foot.Y}L{top.X - 3} {top.Y + 30}", Wool.Faded(.7f), 3);
            var binding = Vector2.Lerp(foot, top, .45f);
            b.Slab(Rect.Around(binding, 22, 30), Iron, 4);
        }
        foreach (var x in new[] { .05f, .95f })
        {
            var foot = new Vector2(r.Left + r.Width * x, r.Bottom - 6);
            var top = new Vector2(foot.X + r.Width * (x < .5f ? .25f : -.1f), r.Top + r.Height * .2f);
            b.Tubing($"M{foot.X} {foot.Y}L{top.X} {top.Y}", Palette.Steel, 5);
            b.Tubing($"M{top.X} {top.Y}L{top.X} {top.Y + 40}", Iron, 9);
            b.Ring(Vector2.Lerp(foot, top, .06f), 12, Iron, 3);
        }
    }
}

/// <summary>A pair of old wooden snowshoes hung crossed on the wall: bent ash frames laced with rawhide.</summary>
sealed record Snowshoes(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var turn in new[] { -28f, 28f })
            using (b.Turn(turn, r.Centre))
            {
                var shoe = Rect.Around(r.Centre, r.Width * .4f, r.Height * .9f);
                b.Shadow(shoe.Move(4, 6), 6, .25f, shoe.Width / 2);
                b.Oval(shoe, Honey.Tone(-.1f));
                b.Oval(shoe.Inset(shoe.Width * .12f), Larch.Tone(.25f));
                using (b.Clip(shoe.Inset(shoe.Width * .12f), shoe.Width / 2))
                    for (var i = -6; i <= 6; i++)
                    {
                        var x = shoe.MidX + i * shoe.Width * .09f;
                        b.Stroke(
                            $"M{x - shoe.Width} {shoe.Top}L{x + shoe.Width} {shoe.Bottom}",
                            Wool.Tone(-.15f),
                            1.5f
                        );
                        b.Stroke(
                            $"M{x + shoe.Width} {shoe.Top}L{x - shoe.Width} {shoe.Bottom}",
                            Wool.Tone(-.15f),
                            1.5f
                        );
                    }
                b.Tubing($"M{shoe.Left + 6} {shoe.Top + shoe.Height * .38f}H{shoe.Right - 6}", Honey.Tone(-.1f), 5);
                b.Slab(Rect.Around(shoe.At(.5f, .46f), shoe.Width * .5f, 16), Larch, 4);
            }
        b.Disc(r.At(.5f, .12f), 6, Iron);
    }
}

/// <summary>
/// Plain wool grounds woven into the rug under its patches, so that its border never runs behind a patch and darkens
/// the wrong half.
/// </summary>
sealed record PatchGrounds(Rect Bounds, IReadOnlyList<Rect> Places) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var cell in Arrangement.Fitted(Places, Bounds))
            b.Slab(cell.Grow(2), Wool, cell.ShortSide * .14f, 1);
    }
}

/// <summary>
/// The ring of twelve white ticks printed on the stove's front round a knob, the four at the quarters longer, as the
/// recipe card's dials have them, so that the hours can be counted round the knob.
/// </summary>
sealed record KnobDial(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds.Square());
        for (var step = 0; step < 12; step++)
            using (b.Turn(30f * step, new(50)))
                b.Line(new(50, 2), new(50, step % 3 == 0 ? 13 : 9), Snow, 3.2f);
    }
}
