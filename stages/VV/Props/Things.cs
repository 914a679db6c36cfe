using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>A length of green bamboo with a row of holes along it, seen from the front or turned to show its mouth.</summary>
sealed record BambooTube(bool Turned) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var aslant = b.Turn(-35, new(50, 50));
        b.Slab(new(42, 2, 16, 96), Bamboo, 7, 3);
        foreach (var knot in new[] { 28f, 66f })
            b.Fill(new(40, knot, 20, 5), Bamboo.Tone(-.18f), 2);
        if (Turned)
        {
            b.Oval(new(41, 0, 18, 9), Straw.Tone(-.3f));
            b.Oval(new(45, 2, 10, 5), Charcoal);
            return;
        }
        foreach (var hole in new[] { 14f, 40f, 54f, 80f })
            b.Disc(new(50, hole), 3.4f, DarkCedar);
    }
}

/// <summary>A bamboo bar lashed across a door with straw rope, until something cuts it free.</summary>
sealed record BambooBar(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 10), 6);
        b.Slab(Bounds, Bamboo, Bounds.Height / 2, 3);
        foreach (var knot in Bounds.Columns(5).Skip(1))
            b.Fill(new(knot.Left - 4, Bounds.Top, 8, Bounds.Height), Bamboo.Tone(-.18f), 3);
        foreach (var tie in new[] { .08f, .92f })
        {
            var at = Bounds.At(tie, .5f);
            for (var turn = -1; turn <= 1; turn++)
                b.Line(
                    at + new Vector2(turn * 9 - 10, -Bounds.Height),
                    at + new Vector2(turn * 9 + 10, Bounds.Height),
                    Straw,
                    6
                );
        }
    }
}

/// <summary>Long iron fire tongs, empty or holding a glowing lump of charcoal.</summary>
sealed record Tongs(bool Charcoal) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var aslant = b.Turn(-35, new(50, 50));
        b.Line(new(46, 4), new(40, 88), Iron, 5);
        b.Line(new(54, 4), new(60, 88), Iron, 5);
        b.Disc(new(50, 6), 6, Iron);
        if (!Charcoal)
            return;
        b.Plump(new(36, 78, 28, 22), TeaHouse.Charcoal);
        b.Disc(new(46, 88), 5, Ember);
        b.Glow(new(50, 88), 20, Ember);
    }
}

/// <summary>A tea bowl, holding nothing, green powder, powder under hot water, or whisked tea with its froth.</summary>
sealed record TeaBowl(TeaBowl.Contents Holding) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Contents
    {
        Empty,
        Powder,
        HotWater,
        Tea,
    }

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(18, 84, 64, 10));
        b.Mould("M8 34 Q10 88 50 90 Q90 88 92 34Z", Bean.Tone(.1f), 5);
        b.Fill(new(36, 86, 28, 8), Bean.Tone(-.1f), 3);
        b.Oval(new(8, 24, 84, 22), Bean.Tone(-.2f));
        var inside = new Rect(14, 27, 72, 16);
        switch (Holding)
        {
            case Contents.Powder:
                b.Oval(Rect.Around(inside.Centre + new Vector2(0, 3), 30, 8), Matcha);
                break;
            case Contents.HotWater:
                b.Oval(inside, Matcha.Tone(.25f).Faded(.5f));
                b.Oval(Rect.Around(inside.Centre, 28, 7), Matcha);
                new SteamWisps().At(new(26, -10, 48, 34)).Draw(b);
                break;
            case Contents.Tea:
                b.Oval(inside, Matcha.Tone(.1f));
                b.Oval(inside.Inset(10, 3), Matcha.Tone(.3f));
                break;
        }
    }
}

/// <summary>A bamboo tea whisk, its many fine tines curled in at the tips.</summary>
sealed record Whisk() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var aslant = b.Turn(-20, new(50, 50));
        b.Slab(new(42, 4, 16, 40), Straw, 6, 2);
        for (var tine = -5; tine <= 5; tine++)
            b.Line(new(50 + tine * 1.4f, 42), new(50 + tine * 4.4f, 92), Straw.Tone(-.05f - MathF.Abs(tine) * .01f), 2);
        b.Oval(new(40, 58, 20, 22), Straw.Tone(.1f));
    }
}

/// <summary>A little golden mallet of luck with a red band, the kind that grants a wish with each swing.</summary>
sealed record LuckyMallet() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var aslant = b.Turn(-30, new(50, 50));
        b.Slab(new(46, 40, 10, 56), Vermilion, 4, 2);
        b.Slab(new(20, 10, 62, 36), Gold, 14, 4);
        b.Fill(new(46, 10, 10, 36), Vermilion, 2);
        b.Disc(new(68, 28), 6, Vermilion.Tone(.2f));
    }
}

/// <summary>A metal plate cut to a shape, which turns a shelf's lock when it is laid in its socket.</summary>
static class PlateKeys
{
    public static readonly EmblemPlate Round = new(Brass, new Figure("crescent-moon"))
    {
        Shape = EmblemPlate.Shapes.Round,
    };
    public static readonly EmblemPlate Hexagon = new(Palette.Steel, new Figure("maple-leaf"))
    {
        Shape = EmblemPlate.Shapes.Hexagon,
    };
    public static readonly EmblemPlate Diamond = new(Gold, new Figure("herb")) { Shape = EmblemPlate.Shapes.Diamond };
    public static readonly EmblemPlate[] All = [Round, Hexagon, Diamond];
}

/// <summary>Wire wound many times round a door's pulls, so that it cannot slide until the wire is cut.</summary>
sealed record WireWrap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        for (var turn = 0; turn < 6; turn++)
        {
            var y = Bounds.Top + Bounds.Height * (.15f + turn * .14f);
            b.Line(
                new(Bounds.Left, y),
                new(Bounds.Right, y + Bounds.Height * .08f),
                Palette.Steel.Tone(-.1f * (turn % 2)),
                5
            );
        }
        b.Line(Bounds.At(.9f, .9f), Bounds.At(1.1f, 1.1f), Palette.Steel, 5);
    }
}

/// <summary>
/// A wooden step stool seen from its side: a low tread in front and a high one behind, on two stepped side boards, so
/// that it reads at a glance as a thing to climb and not as a little table.
/// </summary>
sealed record StepStool(Colour Wood) : Prop(new Rect(0, 0, 170, 200))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        float X(float share) => r.Left + r.Width * share;
        float Y(float share) => r.Top + r.Height * share;
        b.ContactShadow(new(X(.02f), Y(.95f), r.Width * .96f, r.Height * .06f));
        // The far side board, a shade darker, a little behind and above the near one.
        var back = new Vector2(r.Width * .05f, -r.Height * .04f);
        float[] outline =
        [
            .04f,
            1,
            .04f,
            .56f,
            .46f,
            .56f,
            .46f,
            .1f,
            .96f,
            .1f,
            .96f,
            1,
            .84f,
            1,
            .78f,
            .84f,
            .62f,
            .84f,
            .56f,
            1,
            .44f,
            1,
            .38f,
            .86f,
            .22f,
            .86f,
            .16f,
            1,
        ];
        foreach (var (offset, tone) in new[] { (back, -.3f), (Vector2.Zero, -.08f) })
            b.Polygon(
                Wood.Tone(tone),
                [.. outline.Chunk(2).Select(point => new Vector2(X(point[0]), Y(point[1])) + offset)]
            );
        // The two treads, each with a lit top and a nosing that overhangs the board.
        foreach (
            var tread in new[]
            {
                new Rect(X(0), Y(.5f), r.Width * .5f, r.Height * .08f),
                new Rect(X(.4f), Y(.04f), r.Width * .6f, r.Height * .08f),
            }
        )
        {
            b.Fill(tread, Wood.Tone(.14f), 4);
            b.Fill(tread.Part(0, .62f, 1, .38f), Wood.Tone(-.12f), 3);
            b.Line(new(tread.Left + 6, tread.Bottom - 3), new(tread.Right - 6, tread.Bottom - 3), Wood.Tone(-.35f), 2);
        }
        b.Line(new(X(.46f), Y(.6f)), new(X(.46f), Y(.98f)), Wood.Tone(-.3f), 2);
    }
}
