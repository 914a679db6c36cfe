using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A coffin standing on trestles, its lid bearing a cross-shaped hollow and the lock's two knobs.</summary>
sealed record Coffin(Rect Bounds) : Prop(Bounds)
{
    public bool CrossIn { get; init; }
    public bool Open { get; init; }

    /// <summary>
    /// Where the knobs' middles lie across: over each a brass tag bears its knob's hand, the short and the long, lying
    /// on its side, so that each knob is read as one of the clock's two hands.
    /// </summary>
    public float[] HandTagsAt { get; init; } = [];

    const string Outline = "M30 0 L70 0 L92 22 L78 100 L22 100 L8 22 Z";

    /// <summary>The hollow in the lid that a cross fits.</summary>
    public Rect Hollow => Bounds.Part(.38f, .12f, .24f, .34f);

    /// <summary>Where the two knobs sit, under the hollow.</summary>
    public Rect Knobs => Bounds.Part(.2f, .55f, .6f, .2f);

    public Rect Inside => Bounds.Part(.18f, .12f, .64f, .8f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .08f));
        using (b.Within(Bounds))
        {
            if (Open)
            {
                b.Shape(Outline, Ebony.Tone(-.2f));
                b.Shape("M33 6 L67 6 L85 24 L73 94 L27 94 L15 24 Z", Blood);
                b.Shape("M36 10 L64 10 L79 26 L68 90 L32 90 L21 26 Z", Blood.Tone(-.3f));
                b.Stroke("M33 6 L67 6 L85 24 L73 94 L27 94 L15 24 Z", Tarnish, 1.2f);
                return;
            }
            b.Shape(Outline, Ebony);
            b.Gleam("M32 3 L68 3 L88 23");
            b.Stroke("M30 0 L70 0 L92 22 L78 100 L22 100 L8 22 Z", Tarnish, 1.5f);
            foreach (var y in new[] { 10f, 88f })
                b.Disc(new(50, y), 2, Tarnish);
        }
        foreach (var (i, x) in HandTagsAt.Index())
            DrawHandTag(
                b,
                Rect.Around(new(x, Knobs.Top - Bounds.Height * .035f), Bounds.Width * .26f, Bounds.Height * .05f),
                i == 1
            );
        var hollow = Hollow;
        if (CrossIn)
            new LatinCross(Gold).At(hollow).Draw(b);
        else
            using (b.Within(hollow))
            {
                b.Shape("M38 0 H62 V28 H100 V48 H62 V100 H38 V48 H0 V28 H38 Z", Soot);
                b.Stroke("M38 0 H62 V28 H100 V48 H62 V100 H38 V48 H0 V28 H38 Z", Tarnish.Tone(-.3f), 1.5f);
            }
    }

    /// <summary>A brass tag screwed to the lid, bearing a clock hand on its side.</summary>
    static void DrawHandTag(Brush b, Rect tag, bool longHand)
    {
        b.Shadow(tag.Move(2, 3), 4, .4f, 4);
        b.Slab(tag, Tarnish, tag.Height * .25f, 1.5f);
        var plate = tag.Inset(tag.Height * .14f).Inset(tag.Width * .06f, 0);
        b.Fill(plate, Ivory, tag.Height * .18f, -.05f);
        foreach (var screw in new[] { tag.At(.06f, .5f), tag.At(.94f, .5f) })
            b.Disc(screw, tag.Height * .07f, Tarnish.Tone(-.3f));
        // The hand tapers to a point, as a clock's does, from a hub at its left.
        var (hub, reach) = (plate.At(.16f, .5f), plate.Width * (longHand ? .72f : .4f));
        var half = plate.Height * (longHand ? .09f : .22f);
        b.Polygon(
            Soot,
            hub + new Vector2(0, -half),
            hub + new Vector2(reach * .82f, -half),
            hub + new Vector2(reach, 0),
            hub + new Vector2(reach * .82f, half),
            hub + new Vector2(0, half)
        );
        b.Disc(hub, plate.Height * .16f, Soot);
    }
}

/// <summary>A cross of old gold.</summary>
sealed record LatinCross(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M38 0 H62 V28 H100 V48 H62 V100 H38 V48 H0 V28 H38 Z", Colour);
            b.Stroke("M38 0 H62 V28 H100 V48 H62 V100 H38 V48 H0 V28 H38 Z", Colour.Tone(-.35f), 2);
            b.Disc(new(50, 38), 7, Blood);
            b.Gleam("M41 4 V26");
        }
    }
}

/// <summary>The hall's tall clock: a case, a face stopped at an hour, and a panel over its works.</summary>
sealed record TallClock(Rect Bounds, int Hour, int Minute) : Prop(Bounds)
{
    public bool ScrewIn { get; init; }
    public bool PanelAside { get; init; }

    public Rect Face => Bounds.Part(.12f, .06f, .76f, .3f).Square();

    /// <summary>The door over the works, which slides aside once its screw holds.</summary>
    public Rect Panel => Bounds.Part(.2f, .45f, .6f, .42f);

    public Rect Socket => Rect.Around(Panel.At(.82f, .5f), Bounds.Width * .12f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.05f, .96f, 1.1f, .06f));
        using (b.Within(Bounds))
        {
            b.Shape("M18 100 V40 H10 V14 Q50 -6 90 14 V40 H82 V100 Z", Ebony);
            b.Stroke("M18 100 V40 H10 V14 Q50 -6 90 14 V40 H82 V100 Z", Tarnish, 1.2f);
            b.Fill(new(14, 96, 72, 4), Ebony.Tone(-.2f));
        }
        new WallClock(Face, Ivory, Hour, Minute).Draw(b);
        b.Niche(Panel, 6, Soot);
        b.Disc(Panel.At(.5f, .5f), Panel.Width * .2f, Tarnish.Tone(-.2f));
        b.Line(Panel.At(.5f, .2f), Panel.At(.5f, .5f), Tarnish, 6);
        if (!PanelAside)
        {
            b.Fill(Panel, Aubergine, 4);
            b.Rim(Panel.Inset(10), Tarnish, 3, 4);
        }
        b.Disc(Socket.Centre, Socket.Width * .42f, Tarnish);
        b.Disc(Socket.Centre, Socket.Width * .3f, ScrewIn ? Palette.Steel : Soot);
        if (ScrewIn)
            b.Line(Socket.At(.35f, .5f), Socket.At(.65f, .5f), Soot, Socket.Width * .06f);
    }
}

/// <summary>A cauldron on a hearth of stones, with a socket for a gem to light its fire.</summary>
sealed record Cauldron(Rect Bounds) : Prop(Bounds)
{
    public Colour? Gem { get; init; }
    public Colour SocketRing { get; init; } = Blood;
    public bool Fire { get; init; }
    public bool Blaze { get; init; }
    public bool Filled { get; init; }
    public bool Stirred { get; init; }

    public Rect Pot => Bounds.Part(.1f, .1f, .8f, .6f);
    public Rect Socket => Rect.Around(Bounds.At(.5f, .86f), Bounds.Width * .12f);
    public Rect Mouth => Bounds.Part(.12f, .08f, .76f, .14f);

    public override void Draw(Brush b)
    {
        var hearth = Bounds.Part(0, .72f, 1, .28f);
        b.Fill(hearth, Flagstone, 10);
        foreach (var stone in hearth.Inset(8).Columns(5, 6))
            b.Fill(stone.Part(0, 0, 1, .5f), Granite, 6);
        b.Disc(Socket.Centre, Socket.Width * .6f, Soot);
        b.Ring(Socket.Centre, Socket.Width * .66f, SocketRing, Socket.Width * .1f);
        if (Gem is { } colour)
            new Gem(colour).At(Socket).Draw(b);
        // The gem wakes only a bed of dying embers under the cold pot; fed with straw, they roar up round it.
        if (Fire && !Blaze)
            DrawEmbers(b, Bounds.Part(.28f, .66f, .44f, .09f));
        if (Blaze)
        {
            b.Glow(Bounds.At(.5f, .62f), Bounds.Width * .55f, Ember.Faded(.45f));
            new Flames(Bounds.Part(-.02f, .3f, 1.04f, .46f)).Draw(b);
        }
        using (b.Within(Pot))
        {
            b.Shape("M6 14 Q0 60 22 88 L16 100 H30 L34 92 H66 L70 100 H84 L78 88 Q100 60 94 14 Z", Soot);
            b.Gleam("M14 22 Q10 54 26 80", 3);
            b.Oval(new(4, 6, 92, 18), Soot.Tone(.15f));
            var inside = Filled ? (Stirred ? Soup : Water) : Soot.Tone(-.4f);
            b.Oval(new(10, 9, 80, 12), inside);
        }
        if (Blaze)
            new Flames(Bounds.Part(.12f, .6f, .76f, .16f)).Draw(b);
        if (Filled && (Fire || Blaze))
            new Steam(Bounds.Part(.25f, -.2f, .5f, .3f)).Draw(b);
    }

    static void DrawEmbers(Brush b, Rect bed)
    {
        b.Oval(bed, Soot.Tone(.1f));
        var chance = new Chance(11);
        for (var i = 0; i < 9; i++)
        {
            var at = bed.At(.1f + i * .1f, chance.Next(.3f, .7f));
            var colour = i % 3 == 0 ? PumpkinDeep : (i % 3 == 1 ? Blood : Soot.Tone(.2f));
            b.Disc(at, bed.Height * chance.Next(.22f, .34f), colour);
        }
        b.Glow(bed.Centre, bed.Width * .4f, Blood.Faded(.3f));
    }
}

/// <summary>A cut gem of one colour.</summary>
sealed record Gem(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Polygon(Colour, new(20, 30), new(80, 30), new(100, 45), new(50, 100), new(0, 45));
            b.Polygon(Colour.Tone(.35f), new(30, 30), new(70, 30), new(60, 45), new(40, 45));
            b.Polygon(Colour.Tone(-.25f), new(40, 45), new(60, 45), new(50, 100));
            b.Polygon(Colour.Tone(.15f), new(0, 45), new(40, 45), new(50, 100));
            b.Gleam("M28 34 L40 42", 3);
        }
    }
}

/// <summary>A throne of carved wood and velvet, a frieze of moons and stars along its back.</summary>
sealed record Throne(Rect Bounds, Code Frieze) : Prop(Bounds)
{
    public bool Cat { get; init; }
    public bool Hat { get; init; }

    public Rect Seat => Bounds.Part(.16f, .58f, .68f, .12f);
    public Rect Carving => Bounds.Part(.14f, .08f, .72f, .1f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .06f));
        using (b.Within(Bounds))
        {
            b.Shape("M14 62 V18 Q14 2 50 0 Q86 2 86 18 V62 Z", Tarnish);
            b.Shape("M22 62 V24 Q24 10 50 8 Q76 10 78 24 V62 Z", Blood);
            b.Fill(new(6, 56, 16, 20), Tarnish, 3);
            b.Fill(new(78, 56, 16, 20), Tarnish, 3);
            b.Fill(new(12, 60, 76, 14), Blood.Tone(-.1f), 4);
            b.Fill(new(14, 74, 72, 8), Tarnish, 2);
            b.Fill(new(16, 82, 8, 18), Tarnish.Tone(-.2f));
            b.Fill(new(76, 82, 8, 18), Tarnish.Tone(-.2f));
            b.Gleam("M18 20 Q20 6 50 4");
        }
        var signs = Carving.Columns(Frieze.Length, 4);
        for (var i = 0; i < Frieze.Length; i++)
            Frieze.Solution[i].Look.At(signs[i].Square()).Draw(b);
        // The cat dreams aloud of the candy cane on a pillow that would lure it off the seat.
        if (Cat)
            new ThoughtBubble(new CaneOnQuilt()).At(Bounds.Part(.88f, -.08f, .66f, .3f)).Draw(b);
        if (Cat)
            new Figure("black-cat")
                .At(Rect.Standing(Seat.MidX, Seat.Bottom, Seat.Width * .7f, Seat.Width * .7f))
                .Draw(b);
        // The back is crowned by the master's hat in gilt, and the cushion keeps its hollow until the hat is on it.
        new TopHat { Outline = true }
            .At(Bounds.Part(.36f, .2f, .28f, .16f).Square())
            .Draw(b);
        var onSeat = Rect.Standing(Seat.MidX, Seat.Bottom - Seat.Height * .3f, Seat.Width * .5f, Seat.Width * .5f);
        if (Hat)
            new TopHat().At(onSeat).Draw(b);
        else if (!Cat)
            new TopHat { Outline = true, Hollow = true }
                .At(onSeat)
                .Draw(b);
    }
}

/// <summary>
/// A tall black top hat with a red band and a wide brim; as an outline, the gilt sign of one, or its pressed hollow.
/// </summary>
sealed record TopHat() : Prop(new Rect(0, 0, 100, 100))
{
    public bool Outline { get; init; }
    public bool Hollow { get; init; }

    const string Silhouette = "M30 80 L27 8 Q50 2 73 8 L70 80 Q96 80 96 87 Q96 96 50 96 Q4 96 4 87 Q4 80 30 80 Z";

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            if (Outline)
            {
                if (Hollow)
                    b.Shape(Silhouette, Blood.Tone(-.35f));
                b.Stroke(Silhouette, Hollow ? Tarnish.Tone(-.2f) : Gold, 4);
                b.Stroke("M29 62 H71", Hollow ? Tarnish.Tone(-.2f) : Gold, 3);
                return;
            }
            b.Shape("M30 80 L27 8 Q50 2 73 8 L70 80 Z", Soot);
            b.Oval(new(27, 3, 46, 10), Soot.Tone(.12f));
            b.Fill(new(28.5f, 60, 43, 12), Blood);
            b.Oval(new(4, 78, 92, 18), Soot.Tone(.06f));
            b.Oval(new(24, 78, 52, 8), Soot.Tone(-.1f));
            b.Gleam("M35 14 L36.5 56", 3);
        }
    }
}

/// <summary>A glass flask of coloured liquid.</summary>
sealed record Flask(Colour Colour) : Prop(new Rect(0, 0, 60, 120))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M38 0 H62 V40 Q100 60 96 82 Q92 100 50 100 Q8 100 4 82 Q0 60 38 40 Z", Porcelain.Faded(.55f));
            b.Shape("M8 70 Q10 96 50 96 Q90 96 92 70 Z", Colour);
            b.Gleam("M42 4 V38", 3);
            b.Fill(new(34, 0, 32, 8), Ebony, 2);
        }
    }
}

/// <summary>A gilt birdcage hung on a stand, its door shut.</summary>
sealed record Birdcage(Rect Bounds) : Prop(Bounds)
{
    public Rect Floor => Bounds.Part(.12f, .7f, .76f, .1f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Fill(new(48, 78, 4, 22), Tarnish);
            b.Fill(new(30, 96, 40, 4), Tarnish, 2);
            b.Fill(new(10, 70, 80, 8), Tarnish, 3);
            for (var x = 14; x <= 86; x += 9)
                b.Stroke($"M{x} 72 V30 Q50 {(x < 50 ? 0 : 0)} 50 6", Tarnish, 1.5f);
            b.Stroke("M10 30 Q50 -10 90 30", Tarnish, 2);
            b.Ring(new(50, 4), 4, Tarnish, 2);
        }
    }
}

/// <summary>A carved pumpkin lantern.</summary>
sealed record Lantern(Rect Bounds) : Prop(Bounds)
{
    public Symbol? Carved { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .1f));
        using (b.Within(Bounds))
        {
            b.Oval(new(0, 14, 44, 86), PumpkinDeep);
            b.Oval(new(56, 14, 44, 86), PumpkinDeep);
            b.Oval(new(14, 12, 72, 88), Pumpkin);
            b.Oval(new(34, 12, 32, 88), Pumpkin.Tone(.12f));
            b.Fill(new(44, 0, 12, 18), MossDark, 3);
        }
        if (Carved is { } sign)
        {
            var window = Bounds.Part(.3f, .38f, .4f, .4f);
            b.Glow(window.Centre, window.Width * .8f, Ember.Faded(.5f));
            sign.Look.At(window).Draw(b);
        }
        else
            DrawFace(b);
    }

    /// <summary>A carved face, lit from within: three-cornered eyes and nose and a grin with two teeth.</summary>
    void DrawFace(Brush b)
    {
        using (b.Within(Bounds))
        {
            (string Path, Vector2 Middle, float Reach)[] cuts =
            [
                ("M25 52 L39 34 L45 54 Z", new(37, 47), 12),
                ("M75 52 L61 34 L55 54 Z", new(63, 47), 12),
                ("M45 64 L50 56 L55 64 Z", new(50, 61), 6),
                ("M22 66 Q50 74 78 66 Q74 90 50 92 Q26 90 22 66 Z", new(50, 78), 26),
            ];
            foreach (var (path, middle, reach) in cuts)
            {
                b.Shape(path, 0x3a1606, -.3f);
                using (b.Clip(path))
                    b.Glow(middle, reach, Gold);
            }
            // Two teeth left standing in the grin.
            b.Fill(new(38, 68, 8, 8), Pumpkin, 1.5f);
            b.Fill(new(56, 68, 8, 8), Pumpkin, 1.5f);
        }
    }
}

/// <summary>A board of levers, each bearing a colour, set into a door.</summary>
sealed record LeverSlot(Rect Bounds) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Soot, 8);
        b.Rim(Bounds, Tarnish, 4, 8);
        b.Fill(Bounds.Part(.4f, .15f, .2f, .7f), Ebony.Tone(-.4f), 4);
        if (Filled)
        {
            b.Fill(Bounds.Part(.42f, .15f, .16f, .45f), Palette.Steel, 3);
            b.Disc(Bounds.At(.5f, .15f), Bounds.Width * .14f, Blood);
        }
    }
}

/// <summary>A sweet wrapped in twisted paper.</summary>
sealed record WrappedSweet(Colour Colour) : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Polygon(Colour.Tone(.2f), new(0, 10), new(30, 30), new(0, 50));
            b.Polygon(Colour.Tone(.2f), new(100, 10), new(70, 30), new(100, 50));
            b.Oval(new(22, 8, 56, 44), Colour);
            b.Gleam("M34 18 Q44 12 56 14", 3);
        }
    }
}

/// <summary>The hands of the coffin's knobs: the clock's short, broad hand and its long, thin one.</summary>
static class ClockHands
{
    /// <summary>A knob bearing one hand, pointing up.</summary>
    public static Prop Pointer(bool longHand) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                b.Disc(r.Centre, r.Width * .46f, Ivory);
                b.Ring(r.Centre, r.Width * .46f, Tarnish, r.Width * .04f);
                b.Line(
                    r.Centre,
                    r.Centre - new Vector2(0, r.Width * (longHand ? .43f : .24f)),
                    Soot,
                    r.Width * (longHand ? .05f : .14f)
                );
                b.Disc(r.Centre, r.Width * .07f, Tarnish);
            }
        );
}

/// <summary>A towel woven with stripes of colour, hung from a rail.</summary>
sealed record StripedTowel(Rect Bounds, Colour[] Stripes) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(-.06f, 0, 1.12f, .06f), Tarnish, 3);
        var cloth = Bounds.Part(0, .04f, 1, .96f);
        b.Fill(cloth, Ivory, 6);
        foreach (var (i, band) in cloth.Part(.08f, .3f, .84f, .4f).Columns(Stripes.Length, 10).Index())
            b.Fill(band, Stripes[i], 4);
    }
}

/// <summary>A row of candles on a ledge, each of its own colour.</summary>
sealed record CandleRow(Rect Bounds, Colour[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(0, .86f, 1, .14f), Ebony, 4);
        foreach (var (i, slot) in Bounds.Part(0, 0, 1, .86f).Columns(Colours.Length, 14).Index())
        {
            var wax = slot.Part(.2f, .35f, .6f, .65f);
            b.Fill(wax, Colours[i], 6);
            b.Glow(slot.At(.5f, .2f), slot.Width * .5f, Ember.Faded(.6f));
            new Flame().At(Rect.Around(slot.At(.5f, .22f), slot.Width * .35f, slot.Height * .26f)).Draw(b);
        }
    }
}

/// <summary>A bathtub on claw feet, its tap bearing a socket for a gem.</summary>
sealed record ClawTub(Rect Bounds) : Prop(Bounds)
{
    public bool Full { get; init; }
    public Colour? TapGem { get; init; }
    public Colour TapRing { get; init; } = 0x3a7be0;

    public Rect Tap => Rect.Around(Bounds.At(.86f, .08f), Bounds.Width * .14f);
    public Rect Water => Bounds.Part(.1f, .16f, .8f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .94f, .9f, .08f));
        using (b.Within(Bounds))
        {
            foreach (var x in new[] { 14f, 80f })
                b.Shape($"M{x} 80 Q{x - 4} 94 {x - 8} 100 H{x + 10} Q{x + 8} 92 {x + 6} 80 Z", Tarnish);
            b.Shape("M2 20 H98 Q98 84 70 86 H30 Q2 84 2 20 Z", Porcelain);
            b.Gleam("M8 30 Q10 70 30 80", 3);
            b.Oval(new(4, 14, 92, 14), Porcelain.Tone(-.1f));
            b.Oval(new(8, 16, 84, 10), Full ? Castle.Water : Porcelain.Tone(-.3f));
            b.Fill(new(84, 0, 6, 18), Tarnish, 2);
            b.Fill(new(76, 0, 14, 5), Tarnish, 2);
        }
        b.Disc(Tap.Centre, Tap.Width * .34f, Soot);
        b.Ring(Tap.Centre, Tap.Width * .4f, TapRing, Tap.Width * .08f);
        if (TapGem is { } gem)
            new Gem(gem).At(Tap.Scale(.6f)).Draw(b);
    }
}

/// <summary>The bathroom's light switch: a brass plate with a socket for a gem, glowing faintly.</summary>
sealed record SwitchPlate(Rect Bounds, Colour Ring) : Prop(Bounds)
{
    public bool Gem { get; init; }

    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .9f, Ring.Faded(.25f));
        b.Fill(Bounds, Tarnish, 12);
        b.Rim(Bounds.Inset(10), Ebony, 3, 8);
        var socket = Rect.Around(Bounds.At(.5f, .42f), Bounds.Width * .44f);
        b.Disc(socket.Centre, socket.Width * .5f, Soot);
        b.Ring(socket.Centre, socket.Width * .56f, Ring, socket.Width * .1f);
        if (Gem)
            new Gem(Ring).At(socket.Scale(.8f)).Draw(b);
        b.Figure("light-bulb", Rect.Around(Bounds.At(.5f, .82f), Bounds.Width * .3f));
    }
}

/// <summary>A wooden bow, its two limbs curving back to the string, with an arrow laid across it at the grip.</summary>
sealed record BowAndArrow() : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>The arrow is drawn back on the string, ready to fly to the left.</summary>
    public bool Drawn { get; init; }

    static readonly Colour Wood = 0x9a6b3f;

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            var nock = Drawn ? 82f : 64f;
            b.Line(new(64, 5), new(nock, 50), Ivory, 1.4f);
            b.Line(new(nock, 50), new(64, 95), Ivory, 1.4f);
            b.Tubing("M64 5 C56 2 50 6 44 14 C34 28 30 40 32 50 C30 60 34 72 44 86 C50 94 56 98 64 95", Wood, 7);
            b.Gleam("M46 16 C38 28 35 38 35 46", 1.6f);
            b.Fill(new(27, 42, 10, 16), Blood, 3);
            b.Disc(new(64, 5), 2.4f, Tarnish);
            b.Disc(new(64, 95), 2.4f, Tarnish);
            var tail = Drawn ? nock : 88;
            b.Line(new(8, 50), new(tail, 50), Wood.Tone(.2f), 2.6f);
            b.Polygon(Palette.Steel, new(2, 50), new(12, 45), new(10, 50), new(12, 55));
            b.Polygon(Pumpkin, new(tail - 12, 50), new(tail - 4, 43), new(tail + 3, 43), new(tail - 4, 50));
            b.Polygon(Pumpkin.Tone(-.15f), new(tail - 12, 50), new(tail - 4, 57), new(tail + 3, 57), new(tail - 4, 50));
        }
    }
}

/// <summary>A broom whose bristles are straw, bound to the stick with two red cords that a blade could cut.</summary>
sealed record StrawBroom() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        using (b.Turn(-40, new(50, 50)))
        {
            b.Line(new(50, 0), new(50, 62), 0x9a6b3f, 6);
            b.Shape("M43 56 H57 L76 98 Q50 103 24 98 Z", Gold.Tone(-.12f));
            for (var i = 0; i < 9; i++)
            {
                var x = 44 + i * 1.5f;
                b.Line(new(x, 60), new(26 + i * 6, 97), (i % 2 == 0 ? PumpkinDeep : Gold.Tone(-.3f)), 1.2f);
            }
            b.Fill(new(41, 58, 18, 5), Blood, 2);
            b.Fill(new(38, 68, 24, 5), Blood, 2);
        }
    }
}

/// <summary>A sheaf of straw tied round its waist, the stalks fanning out above and below.</summary>
sealed record StrawSheaf() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M22 6 Q50 -2 78 6 L57 70 L70 98 Q50 102 30 98 L43 70 Z", Gold.Tone(-.12f));
            for (var i = 0; i < 11; i++)
            {
                var top = 24 + i * 5.2f;
                var waist = 44 + i * 1.2f;
                var foot = 32 + i * 3.6f;
                var colour = i % 3 == 0 ? PumpkinDeep : Gold.Tone(-.32f);
                b.Line(new(top, 5), new(waist, 70), colour, 1.1f);
                b.Line(new(waist, 70), new(foot, 97), colour, 1.1f);
            }
            b.Fill(new(40, 66, 20, 8), Blood, 2);
            b.Stroke("M50 74 Q46 82 42 86 M50 74 Q55 82 58 85", Blood, 2);
        }
    }
}

/// <summary>
/// A candy cane lying on the bedroom's bed, by its pillow on a corner of the checked quilt: what the cat on the throne
/// longs for.
/// </summary>
sealed record CaneOnQuilt() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            // The sheet and the pillow on it, then the quilt with its turned-back edge, in the bed's own colours.
            // The bed's dark head with its post, the sheet and the pillow on it, then the quilt with its turned-back
            // edge, in the bed's own colours.
            b.Fill(new(0, 8, 7, 90), Ebony, 3);
            b.Disc(new(3.5f, 8), 5, Ebony);
            b.Fill(new(6, 26, 94, 62), Palette.Paper, 8);
            using (b.Turn(6, new(21, 42)))
                b.Draw(new Cushion(new(8, 28, 28, 26), Aubergine.Tone(.82f)));
            var quilt = new Rect(38, 20, 62, 74);
            b.Fill(quilt, Aubergine, 8);
            foreach (var (index, patch) in quilt.Inset(4).Grid(3, 3).Index())
                b.Fill(patch.Inset(1.5f), Aubergine.Tone(index % 2 == 0 ? .4f : -.1f).Faded(.6f), 3);
            b.Fill(new(35, 19, 10, 76), Aubergine.Tone(.7f), 5);
        }
        new CandyCane().At(Bounds.Part(.42f, -.02f, .4f, 1f).Fit(new(70, 200)), 60).Draw(b);
    }
}

/// <summary>
/// The pressed outline of a candy cane, hook and all, where one is meant to lie: a dashed rim round a faint ghost of
/// its red and white stripes.
/// </summary>
sealed record CaneHollow() : Prop(new Rect(0, 0, 70, 200))
{
    const string Outline =
        "M50 194 V36 A17 17 0 0 0 16 36 V48 A7 7 0 0 1 2 48 V36 A31 31 0 0 1 64 36 V194 A7 6 0 0 1 50 194Z";

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            using (b.Clip(Outline))
            {
                b.Fill(new(0, 0, 70, 200), Porcelain.Faded(.3f));
                for (var y = -10; y < 240; y += 24)
                    b.Line(new(0, y), new(70, y - 40), Yuletide.Cranberry.Faded(.4f), 13);
            }
            var rim = Rim();
            var walked = 0f;
            for (var i = 1; i < rim.Count; i++)
            {
                var step = Vector2.Distance(rim[i - 1], rim[i]);
                if (walked % 14 < 8)
                    b.Line(rim[i - 1], rim[i], Porcelain.Faded(.85f), 5);
                walked += step;
            }
        }
    }

    /// <summary>Points close together round the cane's outline: up its shaft, over the hook and back down.</summary>
    static List<Vector2> Rim()
    {
        var points = new List<Vector2>();
        void Straight(Vector2 from, Vector2 to)
        {
            for (var t = 0f; t < 1; t += .01f)
                points.Add(Vector2.Lerp(from, to, t));
        }
        void Arc(Vector2 centre, float rx, float ry, float from, float to)
        {
            for (var k = 0; k < 24; k++)
            {
                var a = from + (to - from) * k / 24f;
                points.Add(centre + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a)));
            }
        }
        Straight(new(64, 194), new(64, 36));
        Arc(new(33, 36), 31, 31, 0, -MathF.PI);
        Straight(new(2, 36), new(2, 48));
        Arc(new(9, 48), 7, 7, MathF.PI, 0);
        Straight(new(16, 48), new(16, 36));
        Arc(new(33, 36), 17, 17, -MathF.PI, 0);
        Straight(new(50, 36), new(50, 194));
        Arc(new(57, 194), 7, 6, MathF.PI, 0);
        points.Add(new(64, 194));
        return points;
    }
}

/// <summary>
/// A lever's loose handle, lying on its side: a square socket that fits over the board's spindle, a steel shaft and
/// a ribbed red grip.
/// </summary>
sealed record LeverHandle() : Prop(new Rect(0, 0, 150, 50))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Fill(new(22, 38, 50, 24), Palette.Steel, 2);
            b.Gleam("M24 42 H70", 2);
            b.Fill(new(0, 6, 26, 88), Palette.Steel.Tone(-.2f), 4);
            b.Fill(new(6, 28, 14, 44), Soot, 1);
            b.Fill(new(66, 16, 34, 68), Blood, 8);
            for (var x = 72; x <= 94; x += 5)
                b.Line(new(x, 22), new(x, 78), Blood.Tone(-.3f), 1.5f);
            b.Gleam("M70 24 H96", 2);
        }
    }
}

/// <summary>A door's empty plate socket with a faint sign, in its middle, of the emblem on the plate that fits it.</summary>
sealed record MarkedSocket(ShapedSocket Socket, Prop Sign) : Prop(Socket.Bounds)
{
    public override void Draw(Brush b)
    {
        Socket.Draw(b);
        using (b.Faded(.4f))
            Sign.At(Bounds.Inset(Bounds.Width * .26f)).Draw(b);
    }
}
