namespace Escape.Stages.QP00;

/// <summary>A steel tent peg with its hook, as long as a hand.</summary>
sealed record Peg() : Prop(new Rect(0, 0, 50, 170))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M16 22 C14 2 42 2 42 20", Campsite.Tin.Tone(-.15f), 8);
        b.Mould("M8 16 H24 L19 158 L16 168 L13 158Z", Campsite.Tin, 2);
        b.Gleam("M12 22 L14 150", 2);
    }
}

/// <summary>A tap that screws onto a water tank: its spout and its cross handle.</summary>
sealed record Faucet() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(4, 38, 30, 26), Campsite.Tin.Tone(-.1f), 4, .3f);
        b.Shape("M30 40 H88 Q104 40 104 58 V88 H88 V60 H30Z", Palette.Brass, .35f);
        b.Fill(new(52, 12, 10, 30), Palette.Brass.Tone(-.15f), 2);
        b.Fill(new(36, 8, 42, 10), Campsite.Plaid, 4, .3f);
    }
}

/// <summary>The tap's spout in chalk, traced from the socket where the tap screws in, so that the bare socket reads as its place.</summary>
sealed record FaucetOutline() : Prop(new Rect(0, 0, 120, 100))
{
    const string Outline = "M60 40 H88 Q104 40 104 58 V88 H88 V60 H60";

    public override void Draw(Brush b)
    {
        b.Stroke(Outline, Campsite.Cream.Faded(.5f), 9);
        b.Stroke(Outline, Campsite.Cream, 4);
    }
}

/// <summary>Three ice cubes, frosted at their edges.</summary>
sealed record IceCubes() : Prop(new Rect(0, 0, 110, 90))
{
    public override void Draw(Brush b)
    {
        foreach (var (x, y) in new[] { (6f, 40f), (56, 44), (30, 6) })
        {
            b.Fill(new(x, y, 44, 42), 0xcdeefa, 7, .4f);
            b.Fill(new(x + 6, y + 6, 14, 10), 0xffffff, 4, 0);
        }
    }
}

/// <summary>A paper bag of coffee beans, its top rolled down, with beans spilling beside it.</summary>
sealed record BeanBag(bool Ground) : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(10, 104, 80, 12), 6);
        b.Shape("M16 30 H84 L90 112 H10Z", 0xc9a56e, .3f);
        b.Fill(new(14, 20, 72, 16), 0xb48f58, 3, .2f);
        b.Fill(new(30, 54, 40, 34), Campsite.Cream, 4, .1f);
        if (Ground)
            b.Oval(new(34, 60, 32, 22), Campsite.Coffee.Tone(.1f), .1f);
        else
            foreach (var (x, y) in new[] { (38f, 62f), (50, 70), (42, 76) })
                b.Oval(new(x, y, 12, 8), Campsite.Coffee, .3f);
    }
}

/// <summary>A fork with its handle in a colour.</summary>
sealed record Fork(Colour Handle) : Prop(new Rect(0, 0, 40, 170))
{
    public override void Draw(Brush b)
    {
        foreach (var x in new[] { 10f, 17, 24, 31 })
            b.Fill(new(x - 2, 4, 4, 40), Campsite.Tin, 2, .2f);
        b.Fill(new(8, 38, 26, 14), Campsite.Tin, 6, .25f);
        b.Fill(new(17, 50, 8, 40), Campsite.Tin, 3, .2f);
        b.Fill(new(12, 88, 18, 80), Handle, 8, .35f);
    }
}

/// <summary>A cast-iron skillet hung by its handle, its base towards the room.</summary>
sealed record Skillet() : Prop(new Rect(0, 0, 200, 300))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(86, 0, 28, 110), Campsite.Iron, 8, .3f);
        b.Disc(new(100, 14), 6, Campsite.Earth, .2f);
        b.Disc(new(100, 200), 98, Campsite.Iron, .35f);
        b.Disc(new(100, 200), 82, Campsite.Iron.Tone(.12f), -.2f);
        b.Gleam("M40 160 A70 70 0 0 1 96 124", 5);
        b.Gleam("M26 200 A74 74 0 0 1 30 170", 3);
    }
}

/// <summary>Pictures painted flat in one colour on a board or a flap, as a sign of what it is for.</summary>
sealed record PaintedSign(Rect Bounds, Prop[] Pictures, Colour Paint) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var flat = b.Silhouette(Paint);
        foreach (var picture in Pictures)
            b.Draw(picture);
    }
}

/// <summary>A camp bench: a split pine log, its flat face up, resting on two sawn stumps.</summary>
sealed record LogBench() : Prop(new Rect(0, 0, 300, 120))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 92, 272, 28));
        foreach (var x in new[] { 42f, 208 })
        {
            b.Slab(new(x, 58, 50, 56), Campsite.DarkLog, 8, 3);
            b.Stroke($"M{x + 12} 66 V108 M{x + 30} 64 V110", Campsite.DarkLog.Tone(-.2f), 2);
        }
        b.Mould("M8 30 H292 Q298 60 280 72 H20 Q2 60 8 30Z", Campsite.DarkLog.Tone(-.05f), 3);
        b.Stroke("M30 52 H120 M150 60 H260 M60 64 H110", Campsite.DarkLog.Tone(-.25f), 2);
        b.Fill(new(8, 20, 284, 16), Campsite.Log.Tone(.18f), 6, .2f);
        b.Grain(new(14, 22, 272, 12), Campsite.Log.Tone(.05f));
        b.Oval(new(0, 20, 30, 50), Campsite.Log.Tone(.35f), .15f);
        b.Oval(new(7, 30, 16, 30), Campsite.Log.Tone(.2f), .05f);
        b.Gleam("M20 23 H270", 3);
    }
}

/// <summary>Split firewood stacked end-on against a wall, the cut faces showing their rings.</summary>
sealed record Woodpile() : Prop(new Rect(0, 0, 260, 200))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(6, 160, 248, 40));
        var rows = new[] { (4, 160f), (3, 108), (2, 56) };
        foreach (var (count, y) in rows)
            for (var i = 0; i < count; i++)
            {
                var centre = new Vector2(130 + (i - (count - 1) / 2f) * 60, y);
                b.Disc(centre, 30, Campsite.DarkLog, .3f);
                b.Disc(centre, 24, Campsite.Log.Tone(.3f - i * .04f), .15f);
                b.Ring(centre, 15, Campsite.Log.Tone(.05f), 2);
                b.Ring(centre, 7, Campsite.Log.Tone(.05f), 2);
            }
    }
}

/// <summary>A hand-drawn map of the woods pinned to the wall: the lake, the pines, the trail and the camp.</summary>
sealed record CampMap() : Prop(new Rect(0, 0, 300, 220))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(8, 12, 290, 206), 10, .25f, 4);
        b.Shape("M4 8 L150 2 L296 10 L292 214 L148 208 L6 216Z", Campsite.Cream, .2f);
        b.Mould(
            "M170 40 C210 24 270 40 262 86 C256 124 204 130 176 104 C150 84 146 52 170 40Z",
            Campsite.Lake.Tone(.25f),
            1
        );
        b.Gleam("M184 54 C204 44 236 48 248 62", 2);
        foreach (var (x, y) in new[] { (40f, 60f), (70, 44), (58, 92), (96, 70), (230, 168), (262, 150), (36, 170) })
            b.Facet(Campsite.Pine.Tone(.1f), new(x, y - 20), new(x + 13, y + 6), new(x - 13, y + 6));
        b.Stroke("M40 196 C70 170 100 150 120 120 S150 90 166 80", Campsite.Earth, 3);
        b.Facet(Campsite.Plaid, new(120, 140), new(136, 164), new(104, 164));
        foreach (var corner in new Vector2[] { new(16, 16), new(284, 18), new(18, 202), new(280, 200) })
        {
            b.Disc(corner + new Vector2(2, 3), 6, Campsite.Iron.Faded(.6f), 0);
            b.Disc(corner, 6, Campsite.Plaid, .3f);
        }
    }
}

/// <summary>A sleeping bag rolled up and strapped, lying on its side, its end showing the roll.</summary>
sealed record RolledBag(Colour Cloth) : Prop(new Rect(0, 0, 200, 90))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 66, 190, 24));
        b.Slab(new(30, 8, 164, 76), Cloth, 30, 3);
        b.Gleam("M50 20 H180", 4);
        foreach (var x in new[] { 70f, 150 })
            b.Fill(new(x, 6, 14, 80), Campsite.Earth, 4, .3f);
        b.Oval(new(8, 8, 56, 76), Cloth.Tone(.12f), .25f);
        b.Stroke("M36 46 C36 34 50 32 52 46 C54 62 30 66 26 46 C22 26 52 18 58 40", Cloth.Tone(-.3f), 3);
    }
}

/// <summary>A washing line sagging between two posts, with a towel, a shirt and socks pegged to it to dry.</summary>
sealed record WashingLine() : Prop(new Rect(0, 0, 560, 260))
{
    static readonly Vector2 Start = new(0, 10),
        Sag = new(280, 120),
        End = new(560, 100);

    static Vector2 At(float t) => (1 - t) * (1 - t) * Start + 2 * (1 - t) * t * Sag + t * t * End;

    public override void Draw(Brush b)
    {
        b.Stroke($"M{Start.X} {Start.Y} Q{Sag.X} {Sag.Y} {End.X} {End.Y}", Campsite.Cream.Tone(-.25f), 3);
        var towel = At(.2f);
        b.Slab(new(towel.X - 50, towel.Y, 100, 130), Campsite.Lake, 6, 2);
        foreach (var y in new[] { 20f, 100 })
            b.Fill(new(towel.X - 50, towel.Y + y, 100, 12), Campsite.Cream, 0, .1f);
        var shirt = At(.47f);
        b.Mould(
            $"M{shirt.X - 40} {shirt.Y} L{shirt.X - 80} {shirt.Y + 30} L{shirt.X - 62} {shirt.Y + 56} L{shirt.X - 44} {shirt.Y + 44} "
                + $"V{shirt.Y + 130} H{shirt.X + 44} V{shirt.Y + 44} L{shirt.X + 62} {shirt.Y + 56} L{shirt.X + 80} {shirt.Y + 30} "
                + $"L{shirt.X + 40} {shirt.Y} Q{shirt.X} {shirt.Y + 22} {shirt.X - 40} {shirt.Y}Z",
            Campsite.Plaid,
            2
        );
        b.Gleam($"M{shirt.X - 30} {shirt.Y + 50} V{shirt.Y + 120}", 3);
        foreach (var (t, colour) in new[] { (.7f, Campsite.Moss), (.8f, Campsite.Moss) })
        {
            var top = At(t);
            b.Mould(
                $"M{top.X - 12} {top.Y} H{top.X + 12} V{top.Y + 62} Q{top.X + 12} {top.Y + 78} {top.X - 6} {top.Y + 78} "
                    + $"H{top.X - 26} Q{top.X - 36} {top.Y + 66} {top.X - 20} {top.Y + 56} L{top.X - 12} {top.Y + 50}Z",
                colour,
                2
            );
            b.Fill(new(top.X - 12, top.Y, 24, 10), Campsite.Cream, 2, .1f);
        }
        foreach (var t in new[] { .12f, .28f, .4f, .54f, .7f, .8f })
        {
            var peg = At(t);
            b.Fill(new(peg.X - 4, peg.Y - 10, 8, 24), Campsite.Log.Tone(.2f), 2, .3f);
        }
    }
}

/// <summary>A pine crate of nailed slats, its corner posts standing proud.</summary>
sealed record Crate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        b.Solid(r, .1f, Campsite.Log.Tone(.1f), 4);
        for (var slat = 0; slat < 3; slat++)
        {
            var band = r.Part(.04f, .06f + slat * .31f, .92f, .27f);
            b.Slab(band, Campsite.Log.Tone(.14f - slat * .03f), 3, 2);
            b.Grain(band.Inset(4), Campsite.Log.Tone(-.02f));
            foreach (var x in new[] { .06f, .94f })
                b.Disc(band.At(x, .5f), 3, Campsite.Iron, .2f);
        }
        foreach (var x in new[] { 0f, .93f })
            b.Slab(r.Part(x, 0, .07f, 1), Campsite.Log.Tone(-.1f), 2, 2);
        b.Gleam($"M{r.X + 4} {r.Y + 6} H{r.Right - 10}", 2);
    }
}

/// <summary>A bunch of herbs hung head down to dry, tied at the stems with string.</summary>
sealed record HerbBundle(Colour Leaves) : Prop(new Rect(0, 0, 80, 170))
{
    public override void Draw(Brush b)
    {
        b.Line(new(40, 0), new(40, 30), Campsite.Cream.Tone(-.3f), 2);
        foreach (var x in new[] { 32f, 40, 48 })
            b.Line(new(40, 30), new(x, 60), Campsite.Moss.Tone(-.2f), 3);
        b.Fill(new(32, 26, 16, 8), Campsite.Cream.Tone(-.2f), 2, .2f);
        var chance = new Chance(3);
        for (var leaf = 0; leaf < 14; leaf++)
        {
            var x = 40 + chance.Next(-28, 28) * (.4f + leaf / 20f);
            var y = 60 + leaf * 7;
            b.Oval(Rect.Around(new(x, y), 18, 26), chance.Vary(Leaves, .12f), .25f);
        }
    }
}

/// <summary>
/// A drawer knob: a round wooden head on a flared collar, and below it the threaded iron stem that screws into its
/// drawer. Fitted, the stem is in the wood and only the head and collar show.
/// </summary>
sealed record DrawerKnob(Colour Colour) : Prop(new Rect(0, 0, 80, 80))
{
    public bool Fitted { get; init; }

    public override void Draw(Brush b)
    {
        if (Fitted)
        {
            b.Shadow(new(14, 18, 58, 58), 6, .4f, 29);
            b.Disc(new(40, 40), 30, Colour.Tone(-.3f), .2f);
            b.Disc(new(40, 40), 24, Colour, .45f);
            b.Disc(new(36, 36), 11, Colour.Tone(.12f), -.1f);
            b.Gleam("M22 32 A19 19 0 0 1 36 19", 4);
            return;
        }
        b.Shadow(new(20, 70, 40, 8), 4, .3f, 4);
        // The stem's thread, a zigzag of ridges down an iron screw.
        b.Fill(new(34, 46, 12, 30), Campsite.Iron.Tone(.15f), 3, .3f);
        for (var y = 50f; y < 74; y += 5)
            b.Line(new(33, y + 3), new(47, y), Campsite.Iron.Tone(-.35f), 2);
        b.Oval(new(24, 40, 32, 12), Colour.Tone(-.3f), .2f);
        b.Fill(new(30, 34, 20, 12), Colour.Tone(-.15f), 4, .25f);
        b.Oval(new(10, 6, 60, 36), Colour, .45f);
        b.Oval(new(22, 10, 28, 14), Colour.Tone(.12f), -.1f);
        b.Gleam("M18 20 A24 14 0 0 1 36 10", 4);
    }
}

/// <summary>
/// The empty seat of a drawer's knob: a ring in the knob's colour, the faint round of its head, and the dark threaded
/// hole at the middle that its stem screws into.
/// </summary>
sealed record KnobSocket(Colour Colour) : Prop(new Rect(0, 0, 80, 80))
{
    public override void Draw(Brush b)
    {
        b.Ring(new(40, 40), 27, Colour.Faded(.55f), 3);
        b.Ring(new(40, 40), 18, Colour, 7);
        b.Disc(new(40, 40), 12, Campsite.Iron.Tone(-.2f), -.4f);
        b.Ring(new(40, 40), 9, Campsite.Iron.Tone(.2f), 1.5f);
        b.Disc(new(40, 40), 6, Campsite.Iron.Tone(-.6f), -.3f);
    }
}

/// <summary>
/// A rope loop sewn to a rug's edge and tied round an iron ring pegged into the floor, with nothing yet through
/// the ring to hold it.
/// </summary>
sealed record RugTether() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(60, 30, 56, 48), 6, .35f, 24);
        b.Ring(new(86, 52), 22, Campsite.Iron, 8);
        b.Twine("M0 28 C40 24 60 30 72 40", Campsite.Burlap, 9);
        b.Twine("M0 76 C40 80 60 72 72 64", Campsite.Burlap, 9);
        b.Twine("M72 40 C58 50 58 56 72 64", Campsite.Burlap.Tone(-.1f), 9);
    }
}

/// <summary>A slot for a coin in a steel plate, with the coin's round and star pressed in above it.</summary>
sealed record CoinSlot(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Campsite.Tin.Tone(-.1f), Bounds.Width * .16f, .35f);
        var coin = Bounds.At(.5f, .34f);
        var radius = Bounds.Width * .32f;
        b.Disc(coin, radius, Campsite.Tin.Tone(-.25f), -.35f);
        b.Ring(coin, radius, Palette.Brass.Tone(-.2f), 3);
        b.Draw(Symbols.Star(Palette.Brass.Tone(-.2f)).Look.At(Rect.Around(coin, radius * 1.2f)));
        b.Fill(
            Rect.Around(Bounds.At(.5f, .76f), Bounds.Width * .78f, Bounds.Height * .09f),
            Campsite.Iron.Tone(-.5f),
            3,
            -.4f
        );
    }
}

/// <summary>
/// Where the peg goes while none is there: the peg's line in pale dashes, standing over the hole in the boards that its
/// point goes into. Dashed and hollow, it cannot be taken for a thing already standing there.
/// </summary>
sealed record PegOutline(Colour Ground, Colour Thread) : Prop(new Rect(0, 0, 50, 170))
{
    const float Dash = 10,
        Gap = 11;

    public override void Draw(Brush b)
    {
        // The hole in the boards, rimmed pale so that it reads as a hole and not a stain.
        b.Oval(new(4, 152, 26, 14), Thread.Faded(.6f), 0);
        b.Oval(new(7, 154, 20, 10), Ground.Tone(-.6f), -.4f);
        // Thin and far apart, with the boards showing between them: dashes over a dark halo read as the stripes of a
        // candy cane.
        foreach (var dash in Dashes.Along(Spine(), Dash, Gap))
            b.Stroke(dash, Thread.Faded(.85f), 4);
    }

    /// <summary>The peg's line as points close together: from its point up the shaft and round its hook.</summary>
    static List<Vector2> Spine()
    {
        var points = new List<Vector2> { new(17, 156), new(16, 22) };
        for (var i = 1; i <= 16; i++)
        {
            var (sin, cos) = float.SinCos(float.Pi + i * float.Pi / 16);
            points.Add(new(29 + cos * 13, 20 + sin * 13));
        }
        points.Add(new(42, 30));
        return points;
    }
}
