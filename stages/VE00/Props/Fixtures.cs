using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

/// <summary>A red round daruma with a white face; its eyes are painted in as a wish comes true, the left first.</summary>
sealed record Daruma(int Eyes) : Prop(new Rect(0, 0, 160, 180))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(16, 150, 128, 26));
        b.Plump(new(10, 14, 140, 160), Shu);
        b.Plump(new(36, 40, 88, 70), Cream);
        b.Disc(new(62, 70), 13, Paper);
        b.Disc(new(98, 70), 13, Paper);
        if (Eyes > 0)
            b.Disc(new(62, 70), 8, Ink);
        if (Eyes > 1)
            b.Disc(new(98, 70), 8, Ink);
        b.Stroke("M48 54 Q62 46 74 54 M86 54 Q98 46 112 54", Ink, 3);
        b.Stroke("M64 98 Q80 92 96 98", Ink, 3);
        b.Fill(new(52, 124, 56, 30), Kinpaku, 6);
    }
}

/// <summary>
/// A New Year pine stand at the door: three bamboo stems cut aslant, pine sprigs round them, in a straw-wrapped pot
/// bound with a straw rope that a blade would cut.
/// </summary>
sealed record Kadomatsu(Rect Bounds, bool Bound = true) : Prop(Bounds)
{
    /// <summary>The band round the pot, where ornaments may be tied.</summary>
    public Rect Band =>
        new(Bounds.X + Bounds.Width * .12f, Bounds.Y + Bounds.Height * .68f, Bounds.Width * .76f, Bounds.Height * .1f);

    /// <summary>The straw skirt is held shut by a red cord, knotted in front, that a blade would cut.</summary>
    public bool Knotted { get; init; }

    /// <summary>The pot's mouth, seen once the straw skirt falls open.</summary>
    public Rect Mouth =>
        new(Bounds.X + Bounds.Width * .2f, Bounds.Y + Bounds.Height * .58f, Bounds.Width * .6f, Bounds.Height * .1f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 240, 520);
        b.ContactShadow(new(20, 490, 200, 30));
        foreach (var (x, top) in new[] { (70f, 40f), (120f, 0f), (170f, 80f) })
        {
            b.Slab(new(x - 20, top + 20, 40, 320 - top), BambooGreen, 8, 4);
            b.Facet(
                BambooGreen.Mix(Paper, .5f),
                new(x - 20, top + 30),
                new(x + 20, top + 10),
                new(x + 20, top + 24),
                new(x - 20, top + 44)
            );
            b.Line(new(x - 20, top + 160), new(x + 20, top + 160), BambooGreen.Tone(-.3f), 3);
        }
        b.Draw(new PineSprig().At(new(0, 220, 110, 110), -20), new PineSprig().At(new(130, 210, 110, 110), 30));
        if (Bound)
        {
            b.Slab(new(24, 300, 192, 210), Straw, 20, 5);
            for (var x = 34f; x < 216; x += 14)
                b.Line(new(x, 306), new(x, 500), Straw.Tone(-.2f), 2);
            b.Twine("M20 370 L220 370 M20 392 L220 392", Straw.Tone(-.4f), 7);
            if (Knotted)
            {
                b.Twine("M18 440 C80 452 160 452 222 440", Shu, 10);
                b.Twine("M120 446 C96 420 86 470 120 446 C144 420 154 470 120 446", Shu, 8);
                b.Twine("M116 448 L100 500 M124 448 L142 500", Shu, 7);
                b.Disc(new(120, 447), 8, Shu.Tone(-.15f));
            }
        }
        else
        {
            b.Slab(new(44, 300, 152, 210), Keyaki.Tone(-.2f), 16, 5);
            b.Niche(new(60, 302, 120, 40), .1f, Charcoal);
            b.Facet(Straw, new(24, 320), new(44, 310), new(30, 510), new(0, 510));
            b.Facet(Straw, new(216, 320), new(196, 310), new(210, 510), new(240, 510));
        }
    }
}

/// <summary>A dome of packed snow with a dark arched doorway, a children's snow hut.</summary>
sealed record Kamakura(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The doorway, where what is inside is seen.</summary>
    public Rect Doorway =>
        new(Bounds.X + Bounds.Width * .32f, Bounds.Y + Bounds.Height * .42f, Bounds.Width * .36f, Bounds.Height * .5f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 500, 360))
        {
            b.ContactShadow(new(10, 320, 480, 40));
            b.Shape("M10 350 C10 60 130 10 250 10 C370 10 490 60 490 350Z", Snow);
            b.Glow(new(180, 100), 120, Colour.Day.Faded(.5f));
            b.Shape("M160 350 L160 240 C160 170 340 170 340 240 L340 350Z", Charcoal.Mix(Indigo, .4f));
            b.Glow(new(250, 300), 60, 0xffcf80);
        }
    }
}

/// <summary>A hand pump on a stone well, with its long iron handle, a spout over a wooden trough and a bucket.</summary>
/// <param name="Frozen">Icicles hang from the spout and frost covers the pump.</param>
sealed record WellPump(Rect Bounds, bool Frozen, bool Flowing = false) : Prop(Bounds)
{
    /// <summary>Where the handle is hinged, in the view's units.</summary>
    public Vector2 Hinge => Spot(new(236, 96));

    /// <summary>The trough holds the water pumped into it, after the spout has stopped.</summary>
    public bool Filled { get; init; }

    /// <summary>The trough under the spout.</summary>
    public Rect Trough => Place(new Rect(30, 330, 240, 80));

    /// <summary>The handle, drawn apart so that it can be worked.</summary>
    public Prop Handle => new PumpHandle().At(Place(new Rect(220, 40, 140, 80)));

    public Vector2 Spot(Vector2 at) => Bounds.TopLeft + at * (Bounds.Width / 360);

    Rect Place(Rect at) =>
        new(Spot(at.TopLeft).X, Spot(at.TopLeft).Y, at.Width * Bounds.Width / 360, at.Height * Bounds.Width / 360);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 360, 520);
        b.ContactShadow(new(0, 480, 360, 40));
        b.Solid(new(10, 400, 340, 110), .06f, 0x8e8a84);
        for (var x = 10f; x < 350; x += 68)
            b.Line(new(x, 402), new(x, 508), 0x6f6b66, 3);
        b.Solid(new(30, 330, 240, 80), .05f, Keyaki.Tone(.1f));
        b.Fill(new(40, 336, 220, 30), Flowing || Filled ? Water : Keyaki.Tone(-.3f), 4);
        b.Slab(new(170, 80, 56, 260), Iron, 14, 6);
        b.Slab(new(80, 150, 100, 30), Iron, 10, 5);
        b.Fill(new(84, 178, 16, 14), Iron.Tone(-.2f), 3);
        if (Flowing)
            b.Fill(new(82, 190, 20, 146), Water.Faded(.85f), 6);
        if (Frozen)
        {
            using (b.Faded(.8f))
                b.Slab(new(166, 76, 64, 40), SnowShade.Tone(.2f), 14, 3);
            foreach (var (x, length) in new[] { (84f, 60f), (94f, 40f), (120f, 30f), (150f, 34f), (180f, 50f) })
                b.Shape($"M{x - 5} 178 L{x + 5} 178 L{x} {178 + length}Z", Ice);
        }
        b.Disc(new(236, 96), 10, Iron.Tone(-.2f));
    }
}

/// <summary>The pump's long handle, hinged at its left end.</summary>
sealed record PumpHandle() : Prop(new Rect(0, 0, 140, 80))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M16 56 L130 12", Iron.Tone(.1f), 14);
        b.Disc(new(16, 56), 12, Iron.Tone(-.2f));
        b.Slab(new(108, 2, 30, 26), Keyaki, 8, 3);
    }
}

/// <summary>A two-burner gas range on a tiled counter; a pot may stand on the left burner.</summary>
sealed record GasRange(Rect Bounds, bool Lit) : Prop(Bounds)
{
    public Rect Burner =>
        new(Bounds.X + Bounds.Width * .12f, Bounds.Y + Bounds.Height * .08f, Bounds.Width * .36f, Bounds.Height * .12f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 420, 400);
        b.ContactShadow(new(0, 370, 420, 30));
        b.Solid(new(0, 70, 420, 310), .06f, Enamel);
        b.Fill(new(0, 60, 420, 22), Steel, 4);
        b.Slab(new(20, 20, 380, 50), Charcoal, 10, 4);
        foreach (var x in new[] { 110f, 310f })
        {
            b.Ring(new(x, 44), 40, Iron, 8);
            // A burner's cap and the four arms that a pan stands on, so that the ring reads as a burner.
            b.Disc(new(x, 44), 15, Iron.Tone(.15f), .3f);
            foreach (var dx in new[] { -1f, 1 })
                b.Line(new(x + dx * 22, 44), new(x + dx * 44, 44), Iron.Tone(-.2f), 5);
            if (Lit && x < 200)
                for (var i = 0; i < 9; i++)
                    using (b.Turn(i * 40, new(x, 44)))
                        b.Shape($"M{x - 6} 14 L{x + 6} 14 L{x} 2Z", 0x5aa8ff);
        }
        b.Fill(new(40, 120, 340, 160), Enamel.Tone(-.08f), 8);
        b.Fill(new(70, 150, 280, 100), Charcoal.Faded(.8f), 6);
        foreach (var x in new[] { 90f, 330f })
            b.Knob(new(x, 310), 18, Charcoal);
    }
}

/// <summary>A white rice cooker with a grey lid; its panel holds the keys, and its cord socket is at the back.</summary>
sealed record RiceCooker(Rect Bounds, bool Plugged, bool Open = false) : Prop(Bounds)
{
    public Rect Panel =>
        new(Bounds.X + Bounds.Width * .2f, Bounds.Y + Bounds.Height * .5f, Bounds.Width * .6f, Bounds.Height * .38f);

    public Rect Socket =>
        new(Bounds.X + Bounds.Width * .84f, Bounds.Y + Bounds.Height * .46f, Bounds.Width * .14f, Bounds.Height * .16f);

    public Rect Inside =>
        new(Bounds.X + Bounds.Width * .2f, Bounds.Y + Bounds.Height * .02f, Bounds.Width * .6f, Bounds.Height * .2f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 300, 260);
        b.ContactShadow(new(20, 230, 260, 30));
        b.Slab(new(20, 80, 260, 170), Cream, 50, 6);
        if (Open)
        {
            b.Slab(new(50, -60, 200, 100), SnowShade.Tone(-.2f), 40, 4);
            b.Oval(new(60, 70, 180, 40), Iron);
            b.Oval(new(70, 74, 160, 32), Mochi);
        }
        else
            b.Slab(new(30, 50, 240, 60), SnowShade.Tone(-.2f), 40, 5);
        b.Niche(new(252, 120, 40, 40), .1f, Charcoal);
        if (Plugged)
        {
            b.Slab(new(254, 124, 36, 32), Cord, 6, 3);
            b.Twine("M290 140 C320 150 320 220 300 250", Cord, 8);
        }
    }
}

/// <summary>An electric fan put away for the winter: its blades behind a round guard, a cover screwed on its base.</summary>
sealed record ElectricFan(Rect Bounds, bool CoverOff) : Prop(Bounds)
{
    public Rect Cover =>
        new(Bounds.X + Bounds.Width * .3f, Bounds.Y + Bounds.Height * .8f, Bounds.Width * .4f, Bounds.Height * .14f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 300, 520);
        b.ContactShadow(new(30, 490, 240, 30));
        b.Slab(new(40, 400, 220, 110), SnowShade, 30, 6);
        b.Slab(new(136, 250, 28, 160), Steel, 10, 4);
        b.Disc(new(150, 150), 130, Water.Tone(.2f));
        for (var i = 0; i < 3; i++)
            using (b.Turn(i * 120, new(150, 150)))
                b.Mould("M150 150 C130 100 140 50 170 40 C190 70 180 120 150 150Z", Water, 3);
        b.Ring(new(150, 150), 128, Steel, 6);
        for (var i = 0; i < 12; i++)
            using (b.Turn(i * 30, new(150, 150)))
                b.Line(new(150, 30), new(150, 270), Steel.Faded(.7f), 2);
        b.Disc(new(150, 150), 20, Steel.Tone(-.2f));
        if (CoverOff)
        {
            b.Niche(new(90, 416, 120, 72), .12f, Charcoal);
            b.Twine("M110 460 C130 430 170 480 190 450", Cord, 8);
        }
        else
        {
            b.Slab(new(90, 416, 120, 72), Steel.Tone(.1f), 8, 3);
            foreach (var (x, y) in new[] { (100f, 426f), (200f, 426f), (100f, 478f), (200f, 478f) })
                b.Draw(new Screw(Iron).At(Rect.Around(new(x, y), 14)));
        }
    }
}

/// <summary>A wooden mortar for pounding rice cakes, the mallet laid beside it with or without its handle.</summary>
sealed record Mortar(Rect Bounds, bool HasHandle, bool Pounded) : Prop(Bounds)
{
    public Rect Hole =>
        new(Bounds.X + Bounds.Width * .46f, Bounds.Y + Bounds.Height * .74f, Bounds.Width * .28f, Bounds.Height * .12f);

    /// <summary>The mallet, handle and all, swung up over the mortar.</summary>
    public bool Raised { get; init; }

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 420, 360);
        b.ContactShadow(new(10, 330, 400, 30));
        b.Shape("M30 120 L250 120 L230 340 L50 340Z", Keyaki);
        b.Grain(new(40, 130, 200, 200), Keyaki);
        b.Oval(new(30, 100, 220, 50), Keyaki.Tone(.15f));
        b.Oval(new(50, 108, 180, 34), Keyaki.Tone(-.3f));
        if (Pounded)
            b.Plump(new(70, 96, 140, 40), Mochi);
        else
            b.Oval(new(70, 112, 140, 24), Mochi.Tone(-.05f));
        if (Raised)
        {
            // The mallet swung up over the mortar, its head about to come down on the rice.
            using (b.Turn(-35, new(300, 300)))
            {
                b.Draw(new WoodenBar().At(new(275, 40, 50, 260)));
                b.Slab(new(230, 0, 140, 70), Keyaki.Tone(.2f), 24, 5);
            }
            return;
        }
        // The mallet's head, a short log lying on its side with iron hoops at both ends; the hole for its handle is
        // cut in the middle of its top, and the handle stands in it once fitted.
        b.Slab(new(270, 250, 140, 70), Keyaki.Tone(.2f), 24, 5);
        b.Oval(new(262, 252, 30, 66), Keyaki.Tone(.35f));
        b.Ring(new(277, 285), 9, Keyaki.Tone(-.1f), 2);
        foreach (var x in new[] { 296f, 380f })
            b.Fill(new(x, 252, 9, 66), Iron, 2);
        if (HasHandle)
            b.Draw(new WoodenBar().At(new(300, 20, 50, 260)));
        else
            b.Niche(new(306, 258, 36, 26), .1f, Charcoal);
    }
}

/// <summary>The eaves of the storehouse roof, heavy with snow; a matchbox is caught in the snow or not.</summary>
sealed record Eaves(Rect Bounds, bool Snowy) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 600, 220);
        b.Solid(new(0, 100, 600, 60), .05f, Charcoal);
        for (var x = 0f; x < 600; x += 40)
            b.Oval(new(x, 140, 40, 30), Charcoal.Tone(.15f));
        if (Snowy)
        {
            b.Shape("M-10 110 C60 20 200 0 300 10 C420 0 540 30 610 110Z", Snow);
            b.Glow(new(240, 50), 80, Colour.Day.Faded(.5f));
            b.Draw(new Matchbox(Shu).At(new(380, 50, 90, 60), -12));
        }
        else
            b.Shape("M-10 110 C60 96 540 96 610 110Z", Snow);
    }
}

/// <summary>A snowman with a pine-cone nose; melted, it is a low heap in a puddle.</summary>
sealed record YardSnowman(Rect Bounds, bool Nose, bool Melted) : Prop(Bounds)
{
    public Rect Heap =>
        new(Bounds.X + Bounds.Width * .1f, Bounds.Y + Bounds.Height * .72f, Bounds.Width * .8f, Bounds.Height * .26f);

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 260, 380);
        b.ContactShadow(new(20, 350, 220, 30));
        if (Melted)
        {
            b.Oval(new(0, 320, 260, 56), Water.Faded(.6f));
            b.Plump(new(50, 290, 160, 70), Snow);
            return;
        }
        b.Plump(new(20, 190, 220, 180), Snow);
        b.Glow(new(90, 240), 50, Colour.Day.Faded(.5f));
        b.Plump(new(60, 60, 140, 140), Snow);
        b.Slab(new(70, 20, 120, 56), Shu, 20, 4);
        b.Disc(new(106, 120), 7, Ink);
        b.Disc(new(154, 120), 7, Ink);
        if (Nose)
            b.Draw(new PineCone().At(new(114, 124, 34, 44)));
        b.Stroke("M100 168 Q130 180 160 168", Ink, 4);
        b.Tubing("M30 240 L0 190 M230 240 L260 196", Keyaki, 7);
    }
}

/// <summary>A diamond kite with its colour, a sign on its face and a tail of bows; lit, it glows as if the sun shone through it.</summary>
sealed record Kite(Colour Colour, Prop Sign, bool Lit) : Prop(new Rect(0, 0, 200, 300))
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 200, 300);
        if (Lit)
            b.Glow(new(100, 100), 110, 0xfff2b0);
        b.Twine("M100 200 C80 230 120 250 100 296", Straw, 3);
        foreach (var y in new[] { 230f, 262f })
            b.Shape($"M88 {y} L112 {y + 12} L112 {y - 4} L88 {y + 8}Z", Colour);
        b.Mould("M100 4 L190 100 L100 200 L10 100Z", Lit ? Colour.Tone(.25f) : Colour.Tone(-.25f), 4);
        b.Line(new(100, 4), new(100, 200), Keyaki, 3);
        b.Line(new(10, 100), new(190, 100), Keyaki, 3);
        b.Draw(Sign.At(new(60, 60, 80, 80)));
    }
}

/// <summary>A children's paddling pool put away for the winter, its blue ring blown up; seen from above, its floor.</summary>
sealed record PaddlingPool(Rect Bounds) : Prop(Bounds)
{
    public Rect Floor => Bounds.Inset(Bounds.Width * .14f, Bounds.Height * .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .8f, 1, .2f));
        // A children's blow-up pool: a fat ring of red and white tube with its valve, round a shallow floor.
        b.Oval(Bounds, Shu.Tone(-.15f));
        b.Oval(Bounds.Inset(Bounds.Width * .015f, Bounds.Height * .03f), Shu, .4f);
        for (var i = 0; i < 12; i += 2)
        {
            var from = i * MathF.Tau / 12;
            var to = (i + 1) * MathF.Tau / 12;
            var (rx, ry) = (Bounds.Width / 2, Bounds.Height / 2);
            var (ix, iy) = (rx * .8f, ry * .74f);
            Vector2 At(float angle, float x, float y) =>
                Bounds.Centre + new Vector2(MathF.Cos(angle) * x, MathF.Sin(angle) * y);
            b.Polygon(
                Paper,
                At(from, rx * .97f, ry * .94f),
                At(to, rx * .97f, ry * .94f),
                At(to, ix, iy),
                At(from, ix, iy)
            );
        }
        b.Disc(
            Bounds.Centre + new Vector2(Bounds.Width * .42f, -Bounds.Height * .18f),
            Bounds.ShortSide * .04f,
            Paper.Tone(-.2f)
        );
        b.Oval(Floor, Water.Mix(Paper, .45f));
        b.Gleam(
            $"M{Floor.Left + Floor.Width * .25f} {Floor.MidY} Q{Floor.MidX} {Floor.MidY - Floor.Height * .08f} {Floor.Right - Floor.Width * .3f} {Floor.MidY}",
            3
        );
        b.Gleam(
            $"M{Bounds.Left + Bounds.Width * .2f} {Bounds.Top + Bounds.Height * .1f} Q{Bounds.MidX} {Bounds.Top} {Bounds.Right - Bounds.Width * .2f} {Bounds.Top + Bounds.Height * .1f}",
            6
        );
    }
}

/// <summary>
/// The living room's wall clock. Until a screw pins them its two hands lie loose at the foot of the dial, under a
/// screw-shaped hole at its centre; once set to the right time its dial swings open like a little door, hands and all,
/// on the cupboard behind.
/// </summary>
sealed record HouseClock(Rect Bounds, Colour Colour, bool Pinned = false, bool Open = false) : Prop(Bounds)
{
    /// <summary>Where the screw goes, at the dial's centre.</summary>
    public Rect Pin => Rect.Around(Bounds.Centre, Bounds.Width * .16f);

    public override void Draw(Brush b)
    {
        if (!Open)
        {
            b.Draw(new WallClock(Bounds, Colour) { HasHands = false });
            using var within = b.Within(Bounds.Square());
            if (!Pinned)
            {
                // A threaded hole where the hands' pin was: a screw's place.
                b.Disc(new(50), 8.5f, Steel.Tone(-.2f), -.3f);
                b.Disc(new(50), 7, Charcoal, -.4f);
                foreach (var radius in new[] { 5.4f, 3.8f })
                    b.Ring(new(50), radius, Steel.Tone(-.4f), .9f);
                b.Disc(new(50), 2, Ink);
                // The hands fallen to the foot of the dial, each with the eye that the pin goes through.
                b.Line(new(34, 80), new(54, 84), Ink, 4.5f);
                b.Ring(new(34, 80), 3, Ink, 2);
                b.Line(new(44, 88), new(72, 77), Ink, 2.4f);
                b.Ring(new(72, 77), 2.6f, Ink, 1.6f);
            }
            else
                b.Draw(new Screw(Steel).At(Rect.Around(new(50), 12)));
            return;
        }
        using (b.Within(Bounds.Square()))
        {
            b.Knob(new(50), 50, Colour);
            b.Disc(new(50), 44, Colour.Tone(-.2f), -.3f);
            b.Disc(new(50), 41, Charcoal.Tone(-.2f), -.4f);
        }
        // The dial swung out to the left on its hinge, seen edge-on, with the hands set as they opened it.
        var leaf = new Rect(
            Bounds.X - Bounds.Width * .34f,
            Bounds.Y + Bounds.Height * .08f,
            Bounds.Width * .34f,
            Bounds.Height * .84f
        );
        using (b.Within(leaf))
        {
            b.Oval(new(0, 0, 100, 100), Colour.Tone(-.1f));
            b.Oval(new(8, 6, 84, 88), Paper, -.06f);
            b.Line(new(50, 50), new(22, 60), Shu, 9);
            b.Line(new(50, 50), new(82, 72), Ink, 5);
            b.Disc(new(50, 50), 5, Palette.Brass);
        }
    }
}
