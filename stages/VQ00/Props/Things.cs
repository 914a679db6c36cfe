using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>Barbecue tongs, lying level with their grips to the left.</summary>
sealed record Tongs() : Prop(new Rect(0, 0, 200, 60))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 60);
        b.Tubing("M10 30 C60 22 140 10 194 8", Palette.Steel, 7);
        b.Tubing("M10 30 C60 38 140 50 194 52", Palette.Steel.Tone(-.15f), 7);
        b.Slab(new(4, 20, 70, 20), Palette.Walnut, 8);
        foreach (var tip in new[] { 4f, 48f })
            b.Slab(new(180, tip, 18, 8), Palette.Steel.Tone(-.3f), 3);
    }
}

/// <summary>A corkscrew: a wooden crossbar over a steel spiral.</summary>
sealed record Corkscrew() : Prop(new Rect(0, 0, 100, 140))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 140);
        b.Slab(new(6, 6, 88, 24), Palette.Walnut.Tone(.1f), 12);
        b.Tubing("M50 30 V50", Palette.Steel, 8);
        b.Stroke(
            "M50 50 C70 56 70 66 50 70 C30 74 30 84 50 88 C70 92 70 102 50 106 C30 110 30 120 50 124 L50 136",
            Palette.Steel.Tone(-.1f),
            6
        );
    }
}

/// <summary>A pair of binoculars seen from above, eyepieces down.</summary>
sealed record Binoculars() : Prop(new Rect(0, 0, 140, 120))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 140, 120);
        foreach (var x in new[] { 8f, 80f })
        {
            b.Slab(new(x, 10, 52, 78), Charcoal, 14);
            b.Slab(new(x + 6, 84, 40, 28), Charcoal.Tone(.2f), 8);
            b.Oval(new(x + 6, 4, 40, 18), DeepSea.Tone(.3f));
        }
        b.Slab(new(56, 34, 28, 30), Palette.Iron, 6);
        b.Knob(new(70, 48), 8, Palette.Steel);
        b.Twine("M10 60 C-10 110 150 110 130 60", Coral, 4);
    }
}

/// <summary>A paper bag of dog food with a bone on it and kibble at its mouth.</summary>
sealed record DogFood() : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 130);
        b.Shape("M14 24 L86 24 L94 124 H6Z", 0xd49a52);
        b.Shape("M14 24 L22 6 H78 L86 24Z", 0xc2873f);
        b.Fill(new(22, 48, 56, 46), Whitewash, 6);
        new Bone().At(new(28, 56, 44, 30), -15).Draw(b);
        foreach (var bit in new Vector2[] { new(30, 16), new(44, 12), new(60, 15), new(70, 11) })
            b.Disc(bit, 5, 0x7a4a2a);
    }
}

/// <summary>A fishing lure: a little striped fish of wood with a hook under it, on a ring for the line.</summary>
sealed record Lure(bool Threaded = false) : Prop(new Rect(0, 0, 160, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 100);
        if (Threaded)
            b.Twine("M2 8 C30 2 40 30 30 40", Whitewash.Tone(-.1f), 3);
        b.Ring(new(30, 44), 7, Palette.Steel, 3);
        b.Shape("M36 44 C60 18 116 20 140 44 C116 68 60 70 36 44Z", Sunny);
        b.Shape("M140 44 L158 28 L154 44 L158 60Z", Coral);
        foreach (var stripe in new[] { 74f, 96f, 118f })
            b.Line(new(stripe, 28), new(stripe - 6, 60), Hibiscus, 5);
        b.Disc(new(54, 40), 6, Palette.Paper);
        b.Disc(new(55, 40), 3, Palette.Ink);
        b.Stroke("M90 64 V84 C90 96 106 96 106 84", Palette.Steel, 4);
    }
}

/// <summary>A towel, folded, dry and white or wet and dark with water.</summary>
sealed record Towel(bool Wet = false) : Prop(new Rect(0, 0, 160, 110))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 110);
        var cloth = Wet ? 0xa9c7d3 : Towelling;
        b.Slab(new(6, 40, 148, 64), cloth.Tone(-.1f), 14);
        b.Slab(new(10, 8, 140, 56), cloth, 14);
        foreach (var band in new[] { 30f, 118f })
            b.Fill(new(band, 8, 12, 56), Lagoon, 0, 0);
        if (!Wet)
            return;
        foreach (var drop in new Vector2[] { new(40, 96), new(84, 104), new(122, 98) })
            b.Shape(
                $"M{drop.X} {drop.Y - 8} C{drop.X - 5} {drop.Y} {drop.X - 5} {drop.Y + 6} {drop.X} {drop.Y + 6} C{drop.X + 5} {drop.Y + 6} {drop.X + 5} {drop.Y} {drop.X} {drop.Y - 8}Z",
                Water
            );
    }
}

/// <summary>A garland of flowers, the lei that the bonus run hides about the house.</summary>
sealed record Lei(Colour Petals) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        for (var i = 0; i < 14; i++)
        {
            var angle = i * MathF.Tau / 14;
            var at = new Vector2(50 + MathF.Cos(angle) * 34, 50 + MathF.Sin(angle) * 34);
            b.Disc(at, 11, i % 2 == 0 ? Petals : Petals.Tone(.25f));
            b.Disc(at, 4, Sunny, 0);
        }
    }
}

/// <summary>The trunk's missing dial: a wheel of digits on its spindle.</summary>
sealed record DialPart() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Slab(new(20, 8, 60, 84), Palette.Brass, 10);
        foreach (var (row, digit) in new[] { "9", "0", "1" }.Index())
            b.Text(digit, new Rect(34, 12 + row * 27, 32, 26), Palette.Ink.Faded(row == 1 ? 1 : .45f));
        b.Tubing("M50 92 V100", Palette.Steel, 10);
    }
}

/// <summary>A life ring hung on the wall, red and white, on its rope.</summary>
sealed record LifeRing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(8, 12), 12, .25f, Bounds.Width / 2);
        using var sheet = b.Within(Bounds);
        b.Disc(new(50, 50), 48, Whitewash);
        for (var quarter = 0; quarter < 4; quarter += 2)
            using (b.Turn(quarter * 90 + 45, new(50, 50)))
                b.Shape("M50 2 A48 48 0 0 1 98 50 L74 50 A24 24 0 0 0 50 26Z", Hibiscus);
        b.Disc(new(50, 50), 24, Seafoam.Tone(-.15f), -.2f);
        b.Stroke("M8 36 Q50 20 92 36 M8 64 Q50 80 92 64", Sand.Tone(-.25f), 3);
    }
}
