using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

/// <summary>A throwing knife: a leaf-shaped blade, a cord-wrapped grip and a ring at its end, point up.</summary>
sealed record Kunai() : Prop(new Rect(0, 0, 60, 240))
{
    public override void Draw(Brush b)
    {
        b.Mould("M30 2 C44 30 48 70 40 112 H20 C12 70 16 30 30 2Z", Steel, 4);
        b.Line(new(30, 10), new(30, 104), Steel.Tone(.25f), 2);
        b.Slab(new(14, 110, 32, 12), Iron, 3, 3);
        foreach (var band in new Rect(21, 122, 18, 78).Rows(6, 1))
            b.Fill(band, Indigo.Tone(.1f), 3);
        b.Ring(new(30, 218), 16, Iron, 7);
    }
}

/// <summary>A four-pointed throwing star with a hole at its heart.</summary>
sealed record Shuriken(Colour Metal) : Prop(new Rect(0, 0, 120, 120))
{
    public const string Outline = "M60 2 L72 48 L118 60 L72 72 L60 118 L48 72 L2 60 L48 48Z";

    public override void Draw(Brush b)
    {
        b.Mould(Outline, Metal, 5);
        b.Gleam("M60 10 L68 50");
        b.Disc(new(60, 60), 9, Soot);
    }
}

/// <summary>A hand sickle: a curved blade across the top of a wooden handle.</summary>
sealed record Sickle(Colour Grip) : Prop(new Rect(0, 0, 160, 220))
{
    public override void Draw(Brush b)
    {
        b.Mould("M66 56 C78 22 120 6 156 14 C130 20 100 34 84 64Z", Steel, 4);
        b.Slab(new(58, 50, 30, 20), Iron, 4, 3);
        b.Mould("M64 66 H84 L80 214 Q74 220 68 214Z", Grip, 4);
        b.Line(new(66, 196), new(82, 196), Soot, 3);
    }
}

/// <summary>Two sickles bound back to back with cord: a double blade on one handle.</summary>
sealed record TwoSickles() : Prop(new Rect(0, 0, 220, 230))
{
    public override void Draw(Brush b)
    {
        b.Draw(new Sickle(Cedar).At(new(60, 10, 160, 220)));
        using (b.Mirror(110))
            b.Draw(new Sickle(Cedar.Tone(-.1f)).At(new(60, 10, 160, 220)));
        foreach (var band in new Rect(92, 92, 36, 40).Rows(4, 2))
            b.Fill(band, Washi.Tone(-.15f), 3);
    }
}

/// <summary>The two sickles tied to the rope: a grappling hook, its coil of rope below.</summary>
sealed record GrapplingHook() : Prop(new Rect(0, 0, 240, 260))
{
    public override void Draw(Brush b)
    {
        b.Twine(
            "M120 120 C40 150 30 230 110 240 C200 250 220 170 150 160 C90 150 80 210 130 214",
            Straw.Tone(-.2f),
            12
        );
        b.Draw(new TwoSickles().At(new(10, 0, 220, 150)));
    }
}

/// <summary>A three-pronged truncheon: a long middle spike between two curled guards, on a wrapped grip.</summary>
sealed record Sai() : Prop(new Rect(0, 0, 120, 300))
{
    public override void Draw(Brush b)
    {
        b.Mould("M56 2 H64 L66 200 H54Z", Steel, 3);
        b.Tubing("M60 200 C34 200 18 184 20 150 C22 136 30 130 34 140", Steel, 9);
        b.Tubing("M60 200 C86 200 102 184 100 150 C98 136 90 130 86 140", Steel, 9);
        foreach (var band in new Rect(50, 204, 20, 80).Rows(7, 1))
            b.Fill(band, Vermilion.Tone(-.1f), 3);
        b.Disc(new(60, 292), 8, Steel);
    }
}

/// <summary>A spiked caltrop, scattered to hurt the feet of whoever follows.</summary>
sealed record Caltrop() : Prop(new Rect(0, 0, 80, 80))
{
    public override void Draw(Brush b)
    {
        b.Mould("M40 4 L48 40 L76 58 L42 48 L16 74 L34 42Z", Iron, 3);
        b.Mould("M40 40 L44 8 L38 8Z", Iron.Tone(.15f), 2);
    }
}

/// <summary>Two swords in their scabbards, resting one above the other on pegs of dark wood.</summary>
sealed record SwordRack() : Prop(new Rect(0, 0, 400, 160))
{
    public override void Draw(Brush b)
    {
        foreach (var x in new[] { 60f, 340f })
            b.Slab(new(x - 10, 0, 20, 160), DarkWood, 6, 4);
        foreach (var (y, length) in new[] { (36f, 380f), (104f, 330f) })
        {
            var left = 200 - length / 2;
            b.Slab(new(left, y, length * .72f, 16), Soot.Tone(.05f), 8, 4);
            b.Slab(new(left + length * .72f, y - 4, 10, 24), Gold.Tone(-.2f), 3, 3);
            b.Slab(new(left + length * .72f + 10, y + 1, length * .26f, 14), Indigo.Tone(-.15f), 6, 3);
            b.Gleam($"M{left + 10} {y + 4} H{left + length * .6f}");
        }
    }
}

/// <summary>A pair of straw sandals with indigo thongs, set down by the door.</summary>
sealed record StrawSandals() : Prop(new Rect(0, 0, 200, 90))
{
    public override void Draw(Brush b)
    {
        foreach (var x in new[] { 10f, 108f })
        {
            b.ContactShadow(new(x, 50, 86, 36));
            b.Slab(new(x, 46, 86, 34), Straw, 16, 3);
            b.Tubing($"M{x + 14} 52 L{x + 30} 62 L{x + 14} 74", Indigo, 5);
        }
    }
}
