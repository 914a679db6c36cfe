using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>A tin robot of the collection, whole or either half of it. Its chest lamp tells the four apart.</summary>
sealed record Robot(Colour Body, Colour Lamp, Robot.Parts Part = Robot.Parts.Whole) : Prop(new Rect(0, 0, 100, 160))
{
    public enum Parts
    {
        Whole,
        Upper,
        Lower,
    }

    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 160);
        if (Part != Parts.Upper)
        {
            b.Fill(new Rect(26, 108, 18, 40), Body.Tone(-.2f), 4);
            b.Fill(new Rect(56, 108, 18, 40), Body.Tone(-.2f), 4);
            b.Fill(new Rect(20, 144, 28, 14), Ink, 5);
            b.Fill(new Rect(52, 144, 28, 14), Ink, 5);
            b.Fill(new Rect(22, 92, 56, 22), Body.Tone(-.1f), 6);
        }
        if (Part != Parts.Lower)
        {
            b.Line(new(50, 6), new(50, 20), Brass, 3);
            b.Disc(new(50, 6), 5, Lamp);
            b.Fill(new Rect(28, 18, 44, 32), Body, 8);
            b.Disc(new(40, 34), 5, Ivory);
            b.Disc(new(60, 34), 5, Ivory);
            b.Disc(new(40, 34), 2.4f, Ink);
            b.Disc(new(60, 34), 2.4f, Ink);
            b.Fill(new Rect(42, 42, 16, 3), Ink, 1);
            b.Fill(new Rect(44, 50, 12, 6), Steel, 2);
            b.Fill(new Rect(18, 56, 64, 40), Body, 10);
            b.Fill(new Rect(6, 60, 12, 30), Body.Tone(-.15f), 6);
            b.Fill(new Rect(82, 60, 12, 30), Body.Tone(-.15f), 6);
            b.Disc(new(50, 74), 10, Lamp);
            b.Ring(new(50, 74), 10, Brass, 2.5f);
            b.Gleam("M26 62 Q34 58 42 60", 3);
        }
    }
}

/// <summary>A toothed gear with a hub, of one colour.</summary>
sealed record Cog(Colour Colour, int Teeth = 10) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Mould(Outline(Teeth), Colour, 4);
        b.Disc(new(50, 50), 22, Colour.Tone(-.15f));
        b.Disc(new(50, 50), 8, Ink);
        b.Gleam("M30 26 Q40 18 52 18", 3);
    }

    /// <summary>The toothed edge of a gear in its own square of 100.</summary>
    public static string Outline(int teeth)
    {
        var path = new System.Text.StringBuilder();
        for (var i = 0; i < teeth * 4; i++)
        {
            var angle = MathF.Tau * i / (teeth * 4);
            var radius = i % 4 is 1 or 2 ? 48 : 38;
            var (sin, cos) = MathF.SinCos(angle);
            path.Append(i == 0 ? 'M' : 'L').Append($"{50 + sin * radius:0.#} {50 - cos * radius:0.#} ");
        }
        return path.Append('Z').ToString();
    }
}

/// <summary>
/// The empty socket where a gear belongs: a recess cut in the gear's own outline, rimmed in its colour, round a bare
/// steel spindle.
/// </summary>
sealed record Spindle(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Shape(Cog.Outline(10), Colour.Tone(-.6f));
        b.Stroke(Cog.Outline(10), Colour.Tone(.15f), 4);
        b.Disc(new(50, 50), 15, Steel.Tone(-.3f));
        b.Disc(new(50, 50), 11, Steel);
        b.Disc(new(50, 50), 4, Ink);
        b.Gleam("M44 42 Q48 39 54 40", 2);
    }
}

/// <summary>
/// A cluster of crystal points of a colour, grown from a low craggy piece of rock: each a six-sided prism ending in a
/// faceted point, translucent, with a darker core and bright edges where the light catches it.
/// </summary>
sealed record Stone(Colour Colour) : Prop(new Rect(0, 0, 100, 120))
{
    /// <summary>The points from the back to the front: foot, half width, height and lean in degrees.</summary>
    static readonly (float X, float Foot, float Half, float Height, float Lean)[] Points =
    [
        (30, 104, 11, 70, -20),
        (72, 104, 12, 74, 18),
        (51, 106, 16, 100, 0),
        (34, 110, 8, 40, -38),
        (68, 110, 8, 44, 34),
    ];

    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 120);
        foreach (var (x, foot, half, height, lean) in Points)
            using (b.Turn(lean, new(x, foot)))
                Point(b, x, foot, half, height, Colour);
        b.Polygon(
            0x5c5650,
            new(4, 120),
            new(8, 108),
            new(20, 103),
            new(30, 107),
            new(44, 101),
            new(58, 105),
            new(72, 100),
            new(86, 106),
            new(94, 110),
            new(97, 120)
        );
        b.Polygon(0x7a736b, new(8, 108), new(20, 103), new(30, 107), new(22, 112));
        b.Polygon(0x7a736b, new(58, 105), new(72, 100), new(86, 106), new(70, 110));
    }

    /// <summary>One point standing at <paramref name="x"/>, its tip <paramref name="height"/> above <paramref name="foot"/>.</summary>
    static void Point(Brush b, float x, float foot, float half, float height, Colour colour)
    {
        var tip = new Vector2(x, foot - height);
        var shoulder = foot - height + half * 1.5f;
        var (outerL, innerL, innerR, outerR) = (x - half, x - half * .38f, x + half * .38f, x + half);
        var innerShoulder = shoulder + half * .3f;
        using (b.Faded(.86f))
        {
            // The prism's three faces, lit from the upper left, and the faces of its point above them.
            b.Facet(
                colour.Tone(.15f),
                new(outerL, foot),
                new(outerL, shoulder),
                new(innerL, innerShoulder),
                new(innerL, foot)
            );
            b.Facet(
                colour.Tone(-.1f),
                new(innerL, foot),
                new(innerL, innerShoulder),
                new(innerR, innerShoulder),
                new(innerR, foot)
            );
            b.Facet(
                colour.Tone(-.4f),
                new(innerR, foot),
                new(innerR, innerShoulder),
                new(outerR, shoulder),
                new(outerR, foot)
            );
            b.Facet(colour.Tone(.45f), new(outerL, shoulder), tip, new(innerL, innerShoulder));
            b.Facet(colour.Tone(.25f), new(innerL, innerShoulder), tip, new(innerR, innerShoulder));
            b.Facet(colour.Tone(-.2f), new(innerR, innerShoulder), tip, new(outerR, shoulder));
            // The darker heart seen through the glassy faces.
            b.Facet(
                colour.Tone(-.55f).Faded(.7f),
                new(x - half * .16f, foot),
                new(x - half * .16f, innerShoulder + half * .6f),
                new(x, innerShoulder),
                new(x + half * .16f, innerShoulder + half * .6f),
                new(x + half * .16f, foot)
            );
        }
        // Bright edges and a glint at the point.
        var edge = Colour.Day.Faded(.75f);
        b.Line(new(innerL, innerShoulder + 2), new(innerL, foot - 4), edge, Math.Max(1.2f, half * .12f));
        b.Line(new(outerL + .5f, shoulder + 1), new(tip.X - .5f, tip.Y + 2), edge, Math.Max(1, half * .1f));
        b.Disc(tip + new Vector2(-half * .15f, half * .5f), half * .14f, Colour.Day.Faded(.9f), 0);
        b.Stroke(
            $"M{outerL} {foot} L{outerL} {shoulder} L{tip.X} {tip.Y} L{outerR} {shoulder} L{outerR} {foot}",
            colour.Tone(-.6f),
            Math.Max(1, half * .09f)
        );
    }
}

/// <summary>Half of the small key, as it comes out of the goggles or the telescope.</summary>
sealed record KeyPart(bool Bow) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        // Each half ends in the jagged edge where it meets the other.
        if (Bow)
        {
            b.Ring(new(34, 50), 20, Brass, 10);
            b.Fill(new Rect(52, 45, 26, 10), Brass, 2);
            b.Polygon(Brass, new(78, 45), new(84, 47), new(80, 50), new(85, 53), new(78, 55));
        }
        else
        {
            b.Fill(new Rect(20, 45, 56, 10), Brass, 2);
            b.Fill(new Rect(58, 55, 8, 14), Brass, 1);
            b.Fill(new Rect(68, 55, 8, 10), Brass, 1);
            b.Polygon(Brass, new(20, 45), new(14, 47), new(18, 50), new(13, 53), new(20, 55));
        }
    }
}

/// <summary>A small brass key, joined from its two halves.</summary>
sealed record SmallKey() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Ring(new(26, 50), 16, Brass, 9);
        b.Fill(new Rect(40, 45, 52, 10), Brass, 2);
        b.Fill(new Rect(74, 55, 7, 14), Brass, 1);
        b.Fill(new Rect(84, 55, 7, 10), Brass, 1);
    }
}

/// <summary>A round push button of brass with a red top, the kind that the meter lacks.</summary>
sealed record PushButton() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Disc(new(50, 56), 40, Brass);
        b.Disc(new(50, 50), 28, Ruby);
        b.Gleam("M34 38 Q42 30 52 30", 4);
    }
}

/// <summary>A hole in a plate where a round thing is missing.</summary>
sealed record Socket(Colour Rim) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Disc(new(50, 50), 42, Rim);
        b.Disc(new(50, 50), 32, Ink);
    }
}

/// <summary>Darkness over a place that no lamp reaches yet.</summary>
sealed record Unlit(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Ink.Faded(.92f), 6);
}

/// <summary>A brass wall bracket with a shade, and in it a bulb, lit, or an empty socket.</summary>
sealed record BracketLamp(Rect Bounds, bool Lit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 100, 140);
        b.Fill(new Rect(40, 0, 20, 30), Brass, 4);
        b.Line(new(50, 30), new(50, 54), Brass, 6);
        b.Shape("M14 96 L30 52 H70 L86 96Z", Copper);
        if (Lit)
        {
            b.Glow(new(50, 112), 60, Topaz);
            b.Draw(new Figure("light-bulb").At(new Rect(28, 88, 44, 44), 180));
        }
        else
        {
            b.Fill(new Rect(38, 94, 24, 18), Steel, 3);
            b.Ring(new(50, 120), 12, Ivory.Faded(.6f), 3);
        }
    }
}

/// <summary>
/// A globe on a brass stand, with three lamps on its meridian ring, each a flush glass lens in a screwed brass rim with
/// the cabinet's symbol of its colour behind the glass: the red heart, the yellow star and the blue circle. Under the
/// globe a glazed window holds two seats for each lamp, where the numbers of its turns show as the lamps light in
/// order, and on the foot a pilot light burns while they play. Nothing of it stands proud to be pressed.
/// </summary>
sealed record LampGlobe(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour[] LampColours = [Palette.Red, Palette.Yellow, Palette.Blue];

    /// <summary>The cabinet's symbol that a lamp shows, in its colour.</summary>
    public static Prop Symbol(int lamp) => XM_Answers.Cabinet.ChoicesAt(0)[lamp].Look;

    /// <summary>Where each lamp sits, in the view.</summary>
    public Rect Lamp(int i) =>
        Rect.Around(
            i switch
            {
                0 => Bounds.At(.12f, .38f),
                1 => Bounds.At(.5f, .07f),
                _ => Bounds.At(.88f, .38f),
            },
            Bounds.Width * .24f
        );

    /// <summary>The seat of a lamp's <paramref name="nth"/> turn, below the globe in the lamp's own column.</summary>
    public Rect Mark(int lamp, int nth) =>
        Rect.Around(new(Lamp(lamp).MidX, Bounds.Top + Bounds.Height * (.72f + nth * .11f)), Bounds.Width * .22f);

    /// <summary>The pilot light on the foot, lit while the lamps play.</summary>
    public Rect Pilot => Rect.Around(Bounds.At(.5f, .965f), Bounds.Width * .1f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 200, 500))
        {
            b.Fill(new Rect(50, 468, 100, 28), Brass, 8);
            b.Fill(new Rect(92, 330, 16, 150), Brass, 4);
            // The glazed window of the turns' numbers, flat in a brass frame.
            b.Fill(new Rect(6, 340, 188, 128), Brass.Tone(-.1f), 10, 0);
            b.Fill(new Rect(14, 348, 172, 112), Ink.Tone(.06f), 6, 0);
            b.Line(new(20, 372), new(36, 354), Colour.Day.Faded(.3f), 3);
            b.Line(new(20, 388), new(50, 354), Colour.Day.Faded(.2f), 3);
            b.Ring(new(100, 190), 88, Brass, 8);
            b.Draw(new Figure("globe-showing-europe-africa").At(Rect.Around(new(100, 190), 170)));
        }
        for (var i = 0; i < 3; i++)
        {
            var lamp = Lamp(i);
            var r = lamp.Width * .5f;
            // A brass hood over each lamp, as over a lantern's glass, so that it reads as a light and not a key.
            var (cx, cy) = (lamp.MidX, lamp.MidY);
            b.Shape(
                $"M{cx - r * 1.18f} {cy + r * .05f} A{r * 1.18f} {r * 1.18f} 0 0 1 {cx + r * 1.18f} {cy + r * .05f} "
                    + $"L{cx + r * .9f} {cy + r * .05f} A{r * .9f} {r * .9f} 0 0 0 {cx - r * .9f} {cy + r * .05f} Z",
                Brass.Tone(-.35f)
            );
            b.Fill(Rect.Around(new(cx, cy - r * 1.2f), r * .36f, r * .2f), Brass.Tone(-.35f), r * .06f, 0);
            // The lamp's mount on the ring, then its rim flush round the glass, with no shadow under it.
            b.Disc(lamp.Centre, r, Brass.Tone(-.2f), 0);
            b.Disc(lamp.Centre, r * .86f, Brass.Tone(.05f), 0);
            b.Disc(lamp.Centre, r * .7f, Ink.Tone(.05f), 0);
            using (b.Faded(.42f))
                b.Draw(Symbol(i).At(Rect.Around(lamp.Centre, r * 1.05f)));
            Glass(b, lamp);
            for (var screw = 0; screw < 4; screw++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * screw / 4 + MathF.PI / 4);
                b.Disc(lamp.Centre + new Vector2(sin, cos) * r * .78f, r * .06f, Brass.Tone(-.4f), 0);
            }
            for (var nth = 0; nth < 2; nth++)
            {
                var seat = Mark(i, nth);
                b.Fill(seat, Ink.Tone(.14f), seat.Width * .18f, 0);
                using (b.Faded(.3f))
                    b.Draw(Symbol(i).At(seat.Scale(.8f)));
            }
        }
        b.Disc(Pilot.Centre, Pilot.Width * .5f, Steel.Tone(-.3f), 0);
        b.Disc(Pilot.Centre, Pilot.Width * .32f, Ivory.Tone(-.5f), 0);
    }

    /// <summary>The sheen of the glass over a lamp: a pale curve along its upper left.</summary>
    public static void Glass(Brush b, Rect lamp)
    {
        var r = lamp.Width * .5f * .58f;
        var c = lamp.Centre;
        b.Stroke(
            $"M{c.X - r} {c.Y + r * .1f} A{r} {r} 0 0 1 {c.X + r * .1f} {c.Y - r}",
            Colour.Day.Faded(.45f),
            lamp.Width * .045f
        );
    }
}

/// <summary>One of the globe's lamps, alight: its symbol bright behind the glass, glowing round it.</summary>
/// <remarks>Its bounds take in the whole glow, so that the cut-out does not clip it square.</remarks>
sealed record GlobeLight(Rect Lamp, Colour Colour, Prop Symbol) : Prop(Lamp.Grow(Lamp.Width * .7f))
{
    public override void Draw(Brush b)
    {
        b.Glow(Lamp.Centre, Lamp.Width * 1.1f, Colour);
        b.Disc(Lamp.Centre, Lamp.Width * .35f, Colour.Tone(-.45f), 0);
        b.Draw(Symbol.At(Rect.Around(Lamp.Centre, Lamp.Width * .56f)));
        LampGlobe.Glass(b, Lamp);
    }
}

/// <summary>
/// The number of a turn of the globe's lamps, lit in a seat of its lamp: the lamp's symbol, and the number over it.
/// </summary>
sealed record TurnMark(Rect Bounds, int Number, Colour Colour, Prop Symbol) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Colour.Tone(-.55f), Bounds.Width * .18f, 0);
        b.Draw(Symbol.At(Bounds.Scale(.86f)));
        var size = Bounds.Height * .74f;
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, 1), (-1, 1), (1, -1) })
            b.Text($"{Number}", Bounds.Centre + new Vector2(dx, dy) * size * .07f, size, Ink);
        b.Text($"{Number}", Bounds.Centre, size, Ivory);
    }
}

/// <summary>The globe's pilot light, alight.</summary>
sealed record PilotLight(Rect Lamp) : Prop(Lamp.Grow(Lamp.Width))
{
    public override void Draw(Brush b)
    {
        b.Glow(Lamp.Centre, Lamp.Width * 1.4f, Ivory);
        b.Disc(Lamp.Centre, Lamp.Width * .34f, Ivory);
    }
}

/// <summary>An old walnut television whose screen shows a test card of coloured bars.</summary>
sealed record Television(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 300, 260);
        b.Fill(new Rect(0, 0, 300, 240), Walnut, 18);
        b.Fill(new Rect(20, 20, 200, 180), Ink, 24);
        b.Fill(new Rect(30, 30, 180, 160), 0x3d5a66, 30);
        Colour[] bars = [Ivory, Topaz, 0x5fa8a8, Emerald, Velvet, Ruby, Sapphire];
        foreach (var (i, bar) in new Rect(44, 50, 152, 120).Columns(bars.Length, 0).Index())
            b.Fill(bar, bars[i].Faded(.75f), 0);
        b.Gleam("M44 50 Q80 36 120 40", 5);
        b.Knob(new(258, 70), 16, Brass);
        b.Knob(new(258, 130), 16, Brass);
        b.Fill(new Rect(236, 170, 44, 20), DarkWalnut, 3);
        b.Fill(new Rect(30, 240, 20, 20), DarkWalnut, 2);
        b.Fill(new Rect(250, 240, 20, 20), DarkWalnut, 2);
    }
}

/// <summary>
/// A small steel key safe with a hinged lid. Shut, it shows on its front the meter's gauge at rest and three dark lamps,
/// as it waits for the meter; opened, its lid stands up and inside is the round seat that the compass fits.
/// </summary>
sealed record KeyBox(Rect Bounds, bool Open, bool HasCompass) : Prop(Bounds)
{
    public Rect Socket => Rect.Around(Bounds.At(.5f, .6f), Bounds.Width * .4f);

    public override void Draw(Brush b)
    {
        var body = Bounds;
        b.Fill(body.Move(0, 6), Ink.Faded(.35f), 10);
        b.Fill(body, Steel.Tone(-.3f), 10);
        b.Fill(body.Inset(6), Steel.Tone(-.05f), 7);
        foreach (
            var corner in new[] { body.At(.06f, .08f), body.At(.94f, .08f), body.At(.06f, .92f), body.At(.94f, .92f) }
        )
            b.Disc(corner, body.Width * .022f, Steel.Tone(.3f));
        // The hinges along the top edge.
        foreach (var x in new[] { .22f, .78f })
            b.Fill(Rect.Around(body.At(x, 0), body.Width * .14f, body.Height * .08f), Steel.Tone(-.45f), 3);
        if (!Open)
        {
            var lid = body.Part(.03f, .03f, .94f, .94f);
            b.Rim(lid, Steel.Tone(-.35f), 3, 6);
            b.Fill(Rect.Around(body.At(.5f, .2f), body.Width * .34f, body.Height * .07f), Steel.Tone(-.5f), 4);
            // The meter's gauge, at rest, and the lamps it will light.
            var gauge = Rect.Around(body.At(.3f, .56f), body.Width * .32f, body.Height * .3f);
            b.Fill(gauge, Ivory, 6);
            b.Stroke(
                $"M{gauge.Left + 6} {gauge.Bottom - 6} A{gauge.Width / 2 - 6} {gauge.Height - 10} 0 0 1 {gauge.Right - 6} {gauge.Bottom - 6}",
                Ink,
                2.5f
            );
            b.Line(new(gauge.MidX, gauge.Bottom - 5), new(gauge.Left + 8, gauge.Bottom - 10), Ruby, 3);
            foreach (var i in Enumerable.Range(0, 3))
            {
                var lamp = body.At(.6f + i * .13f, .56f);
                b.Disc(lamp, body.Height * .085f, Steel.Tone(-.5f));
                b.Disc(lamp, body.Height * .06f, Ruby.Tone(-.55f));
            }
            // A riveted maker's plate, engraved with lines only, so that nothing on the box reads as an item.
            var maker = Rect.Around(body.At(.5f, .85f), body.Width * .3f, body.Height * .11f);
            b.Fill(maker, Steel.Tone(-.4f), 3);
            foreach (var x in new[] { .1f, .9f })
                b.Disc(maker.At(x, .5f), maker.Height * .16f, Steel.Tone(.2f));
            foreach (var y in new[] { .36f, .64f })
                b.Line(maker.At(.24f, y), maker.At(.76f, y), Steel.Tone(-.1f), 1.5f);
            return;
        }
        // The lid swung up behind the box, and the dark inside with the compass's seat.
        b.Fill(body.Part(0, -.34f, 1, .32f), Steel.Tone(-.2f), 8);
        b.Fill(body.Part(.06f, -.3f, .88f, .24f), Steel.Tone(.05f), 6);
        b.Fill(body.Inset(14), Ink.Tone(.15f), 5);
        if (!HasCompass)
        {
            b.Disc(Socket.Centre, Socket.Width / 2, Ink);
            b.Ring(Socket.Centre, Socket.Width / 2 - 4, Brass.Faded(.7f), 4);
            b.Disc(
                Socket.Centre + new Vector2(Socket.Width * .36f, -Socket.Width * .36f),
                Socket.Width * .08f,
                Brass.Faded(.5f)
            );
        }
    }
}

/// <summary>The empty brass tripod of the telescope, by the window.</summary>
sealed record TelescopeStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds, 120, 330);
        b.Line(new(60, 90), new(14, 326), Brass, 7);
        b.Line(new(60, 90), new(106, 326), Brass, 7);
        b.Line(new(60, 90), new(60, 326), Brass.Tone(-.2f), 7);
        b.Fill(new Rect(44, 80, 32, 20), Copper, 4);
    }
}

/// <summary>
/// A note drawn by the collector: on the yellow stone, the compass's numbered dial with its needle at a mark, and an
/// arrow to the meter's switch over the same stone, its handle at the same mark.
/// </summary>
sealed record CompassNote(Rect Bounds, int Reading) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // A card pinned to the panelling by two brass tacks, its shadow on the wood behind it.
        b.Fill(Bounds.Move(5, 7), Ink.Faded(.4f), 6);
        b.Fill(Bounds, Ivory, 6);
        b.Rim(Bounds.Inset(8), Sapphire, 3, 4);
        foreach (var x in new[] { .06f, .94f })
            b.Disc(Bounds.At(x, .06f), Bounds.Height * .035f, Brass);
        b.Draw(new Stone(Topaz).At(Bounds.Part(.08f, .38f, .3f, .52f)));
        b.Draw(new CompassReading(Rect.Around(Bounds.At(.23f, .4f), Bounds.Height * .46f), Reading, Topaz));
        b.Line(Bounds.At(.42f, .5f), Bounds.At(.5f, .5f), Ink, 5);
        b.Polygon(Ink, Bounds.At(.5f, .42f), Bounds.At(.56f, .5f), Bounds.At(.5f, .58f));
        var dial = Rect.Around(Bounds.At(.77f, .55f), Bounds.Height * .5f);
        SwingFace.DrawDial(b, dial, XM_Answers.Meter.ChoicesAt(0), Topaz);
        using (b.Turn(SwingFace.Lean(Reading), dial.Centre))
            SwingFace.DrawHandle(b, dial.Scale(.9f));
    }
}

/// <summary>A long-case clock of walnut; its case door opens once its hands are set.</summary>
sealed record LongCaseClock(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The time its hands show; none where a lock's own hands are laid over the dial.</summary>
    public (int Hour, int Minute)? Time { get; init; } = (12, 0);

    public Rect Dial => Rect.Around(Bounds.At(.5f, .2f), Bounds.Width * .78f);
    public Rect Case => Bounds.Part(.22f, .48f, .56f, .36f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(.05f, 0, .9f, .4f), Walnut, 20);
        b.Fill(Bounds.Part(.15f, .38f, .7f, .52f), Walnut, 6);
        b.Fill(Bounds.Part(0, .9f, 1, .1f), DarkWalnut, 6);
        b.Disc(Dial.Centre, Dial.Width / 2 + 8, Brass);
        b.Disc(Dial.Centre, Dial.Width / 2, Ivory);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
            var at = Dial.Centre + new Vector2(sin, -cos) * Dial.Width * .42f;
            b.Disc(at, hour % 3 == 0 ? 6 : 3.5f, Ink);
        }
        if (Time is var (h, m))
        {
            // The hour hand stands on its hour, as the lock's own hands do.
            Hand(b, h % 12 * 30, .24f, 7);
            Hand(b, m * 6, .36f, 4.5f);
            b.Disc(Dial.Centre, 7, Brass.Tone(-.3f));
        }
        b.Fill(Case, Open ? Ink : Walnut.Tone(.1f), 6);
        if (Open)
            b.Fill(Case with { X = Case.Right, Width = Case.Width * .3f }, Walnut.Tone(.15f), 4);
        else
        {
            b.Rim(Case.Inset(10), Brass, 3, 4);
            b.Disc(Case.At(.5f, .7f), Case.Width * .2f, Brass);
        }
    }

    /// <summary>A hand turned <paramref name="degrees"/> clockwise from twelve, as long as a share of the dial.</summary>
    void Hand(Brush b, float degrees, float length, float width)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        b.Line(Dial.Centre, Dial.Centre + new Vector2(sin, -cos) * Dial.Width * length, Ink, width);
    }
}

/// <summary>
/// The collector's meter: a steel cabinet with a gauge above four switches, each under a stone of its colour, and below
/// them the socket of its push button.
/// </summary>
sealed record MeterPanel(Rect Bounds, Code Code, IReadOnlyList<Colour> Stones) : Prop(Bounds)
{
    /// <summary>The four switches, two by two, each with its stone under its hub.</summary>
    public Rect Switches => Bounds.Part(.06f, .19f, .88f, .6f);

    /// <summary>Where the push button belongs, on the strip under the switches.</summary>
    public Rect ButtonSeat => Rect.Around(Bounds.At(.5f, .89f), 76);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Steel.Tone(-.35f), 12);
        b.Fill(Bounds.Inset(12), Steel.Tone(-.15f), 8);
        var gauge = Bounds.Part(.3f, .03f, .4f, .14f);
        b.Fill(gauge, Ivory, 10);
        b.Stroke(
            $"M{gauge.Left + 14} {gauge.Bottom - 8} A{gauge.Width / 2 - 14} {gauge.Height - 14} 0 0 1 {gauge.Right - 14} {gauge.Bottom - 8}",
            Ink,
            4
        );
        b.Line(new(gauge.MidX, gauge.Bottom - 8), new(gauge.MidX + 20, gauge.Top + 12), Ruby, 5);
        // Before its button is fitted, the switches' seats show dimly their marks and stones, with no handle yet: the
        // meter is waiting to be woken.
        var seats = new SwingFace(Switches, Code) { Stones = Stones };
        foreach (var (place, key) in seats.Keys.Index())
            using (b.Faded(.4f))
                SwingFace.DrawDial(b, key.Square(), Code.ChoicesAt(place), Stones[place]);
        b.Fill(Bounds.Part(.1f, .81f, .8f, .16f), Steel.Tone(-.3f), 6);
        b.Draw(new Socket(Ink).At(ButtonSeat));
        foreach (
            var corner in new[]
            {
                Bounds.At(.05f, .04f),
                Bounds.At(.95f, .04f),
                Bounds.At(.05f, .96f),
                Bounds.At(.95f, .96f),
            }
        )
            b.Disc(corner, 6, Steel.Tone(.2f));
    }
}

/// <summary>A walnut wall shelf of the collector's specimens: two fossil shells and a crystal under glass domes.</summary>
sealed record SpecimenShelf(Rect Bounds, Colour Crystal) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var board = Bounds.Part(0, .86f, 1, .14f);
        b.Fill(board, Walnut, 3);
        b.Fill(board.Move(0, board.Height).Part(.05f, 0, .9f, .5f), DarkWalnut, 2);
        foreach (var (i, cell) in Bounds.Part(0, 0, 1, .86f).Columns(3, Bounds.Width * .04f).Index())
        {
            var dome = cell.Part(.05f, .08f, .9f, .92f);
            var inside = Rect.Around(dome.At(.5f, .62f), dome.Width * .62f);
            if (i == 1)
                b.Draw(new Stone(Crystal).At(inside));
            else
                Ammonite(b, inside, i == 0 ? 0xb59a78 : 0x9a9288);
            b.Fill(dome.Part(0, .9f, 1, .1f), DarkWalnut, 2);
            b.Shape(
                $"M{dome.Left + 4} {dome.Bottom - dome.Height * .1f} V{dome.Top + dome.Width / 2} A{dome.Width / 2 - 4} {dome.Width / 2 - 4} 0 0 1 {dome.Right - 4} {dome.Top + dome.Width / 2} V{dome.Bottom - dome.Height * .1f} Z",
                Colour.Day.Faded(.22f)
            );
            b.Line(dome.At(.25f, .3f), dome.At(.25f, .7f), Colour.Day.Faded(.5f), 3);
        }
    }

    /// <summary>A coiled fossil shell on a small stand.</summary>
    static void Ammonite(Brush b, Rect r, Colour shell)
    {
        b.Fill(r.Part(.3f, .86f, .4f, .14f), DarkWalnut, 2);
        var centre = r.At(.5f, .46f);
        var radius = r.Width * .4f;
        b.Disc(centre, radius, shell);
        for (var turn = 1; turn <= 3; turn++)
            b.Ring(centre + new Vector2(radius * .08f * turn, 0), radius * (1 - turn * .24f), shell.Tone(-.3f), 2);
    }
}

/// <summary>A framed blueprint of the collector's: a gear train and a robot drawn in white on blue, over a fine grid.</summary>
sealed record Blueprint(Rect Bounds, bool Robot) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Brass.Tone(-.2f), 4);
        var paper = Bounds.Inset(Bounds.ShortSide * .07f);
        b.Fill(paper, 0x24508a, 2);
        var line = Colour.Day.Faded(.25f);
        for (var x = paper.Left + 14; x < paper.Right; x += 14)
            b.Line(new(x, paper.Top), new(x, paper.Bottom), line, 1);
        for (var y = paper.Top + 14; y < paper.Bottom; y += 14)
            b.Line(new(paper.Left, y), new(paper.Right, y), line, 1);
        var ink = Colour.Day.Faded(.9f);
        var big = Rect.Around(paper.At(.3f, .5f), paper.ShortSide * .62f);
        b.Ring(big.Centre, big.Width / 2, ink, 3);
        b.Ring(big.Centre, big.Width * .16f, ink, 3);
        for (var t = 0; t < 10; t++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * t / 10);
            var dir = new Vector2(sin, -cos);
            b.Line(big.Centre + dir * big.Width * .5f, big.Centre + dir * big.Width * .62f, ink, 5);
        }
        if (Robot)
        {
            var body = paper.Part(.6f, .28f, .26f, .34f);
            b.Rim(body, ink, 3, 3);
            b.Rim(
                Rect.Around(new(body.MidX, body.Top - body.Height * .3f), body.Width * .7f, body.Height * .5f),
                ink,
                3,
                3
            );
            b.Line(body.At(.3f, 1), body.At(.3f, 1.5f), ink, 3);
            b.Line(body.At(.7f, 1), body.At(.7f, 1.5f), ink, 3);
        }
        else
        {
            var small = Rect.Around(paper.At(.74f, .4f), paper.ShortSide * .34f);
            b.Ring(small.Centre, small.Width / 2, ink, 3);
            b.Disc(small.Centre, 3, ink);
        }
        b.Line(paper.At(.08f, .9f), paper.At(.92f, .9f), ink, 2);
    }
}

/// <summary>A brass orrery on a walnut stand: a lamp-lit sun, two rings and their metal planets.</summary>
sealed record Orrery(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var stand = Bounds.Part(.3f, .62f, .4f, .38f);
        b.Fill(stand.Part(.35f, 0, .3f, .8f), Walnut, 3);
        b.Fill(stand.Part(0, .8f, 1, .2f), DarkWalnut, 6);
        var sky = Bounds.Part(0, 0, 1, .64f);
        var sun = sky.Centre;
        b.Line(sun, stand.At(.5f, 0), Brass.Tone(-.2f), 6);
        b.Stroke(Ellipse(sun, sky.Width * .48f, sky.Height * .2f), Brass, 3);
        b.Stroke(Ellipse(sun, sky.Width * .3f, sky.Height * .12f), Brass, 3);
        b.Glow(sun, sky.Width * .22f, Topaz);
        b.Disc(sun, sky.Width * .09f, Topaz);
        // The planets are of plain metals, so that none of them shares a colour with a door or a lock.
        b.Disc(sun + new Vector2(sky.Width * .48f, 0), sky.Width * .06f, Steel);
        b.Disc(sun + new Vector2(-sky.Width * .21f, sky.Height * .085f), sky.Width * .045f, Copper);
        b.Disc(sun + new Vector2(-sky.Width * .36f, -sky.Height * .13f), sky.Width * .05f, SlateLight);
    }

    static string Ellipse(Vector2 c, float rx, float ry) =>
        $"M{c.X - rx} {c.Y} A{rx} {ry} 0 1 0 {c.X + rx} {c.Y} A{rx} {ry} 0 1 0 {c.X - rx} {c.Y} Z";
}

/// <summary>A large steel hex bolt head, the kind that the wrench turns.</summary>
sealed record HexBolt() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Polygon(Steel.Tone(-.5f), Corners(new(50, 53), 48));
        b.Polygon(Steel, Corners(new(50, 50), 44));
        b.Polygon(Steel.Tone(.25f), Corners(new(50, 46), 30));
        b.Ring(new(50, 50), 22, Steel.Tone(-.25f), 4);
        b.Gleam("M26 30 Q36 22 50 22", 5);
    }

    static Vector2[] Corners(Vector2 centre, float radius) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => MathF.SinCos(MathF.Tau * i / 6 + MathF.PI / 6))
                .Select(t => centre + new Vector2(t.Cos, t.Sin) * radius),
        ];
}

/// <summary>The goggles, their lenses held to the frame by two hex bolts at its ends.</summary>
sealed record Goggles() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Draw(new Figure("goggles").At(new Rect(0, 0, 100, 100)));
        b.Draw(new HexBolt().At(Rect.Around(new(15, 64), 26)));
        b.Draw(new HexBolt().At(Rect.Around(new(85, 64), 26)));
    }
}

/// <summary>The telescope, its tube held to its mount by two hex bolts.</summary>
sealed record Telescope() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Draw(new Figure("telescope").At(new Rect(0, 0, 100, 100)));
        b.Draw(new HexBolt().At(Rect.Around(new(50, 40), 28)));
        b.Draw(new HexBolt().At(Rect.Around(new(27, 27), 24)));
    }
}

/// <summary>
/// A round brass plate with the stone gauge's seat sunk in it, rimmed in the colour of the stone above: the gauge's
/// bow and its arc of five marks engraved on a dark ground, waiting for the gauge to be laid there.
/// </summary>
sealed record CompassPlate(Colour Stone) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var own = b.Within(Bounds);
        b.Disc(new(50, 53), 48, Ink.Faded(.4f));
        b.Disc(new(50, 50), 48, Brass.Tone(-.2f));
        b.Disc(new(50, 50), 42, Brass);
        b.Disc(new(50, 52), 32, Ink.Tone(.15f));
        b.Ring(new(50, 52), 32, Stone, 3);
        b.Ring(new(50, 14), 5, Ink.Tone(.15f), 3);
        for (var mark = 0; mark < 5; mark++)
        {
            var (sin, cos) = MathF.SinCos(SwingFace.Lean(mark) * MathF.PI / 180);
            var along = new Vector2(sin, -cos);
            b.Line(new Vector2(50, 52) + along * 18, new Vector2(50, 52) + along * 27, Brass.Tone(.2f), 3.5f);
        }
        b.Disc(new(50, 52), 4, Brass.Tone(-.3f));
        b.Gleam("M22 30 Q32 16 50 12", 3);
    }
}

/// <summary>
/// The brass plate of the left drawer's letter dials, as the wider views show it: a window for each dial, each at the
/// letter it starts at.
/// </summary>
sealed record LetterPlate(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Move(0, 3), Ink.Faded(.35f), 6);
        b.Fill(Bounds, Brass, 6);
        b.Rim(Bounds.Inset(4), Brass.Tone(-.25f), 2, 4);
        var row = Bounds.Part(.08f, .22f, .84f, .56f);
        foreach (var (place, window) in row.Columns(Code.Length, row.Width * .06f).Index())
        {
            b.Fill(window, Ivory, 4);
            b.Text(Code.ChoicesAt(place)[0].Word, window, Ink);
        }
    }
}
