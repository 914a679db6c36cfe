using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A white golf ball with its dimples; teed up, it sits on a red tee, as the dog pictures it.</summary>
sealed record GolfBall() : Prop(new Rect(0, 0, 100, 100))
{
    public bool Teed { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        var (centre, radius) = Teed ? (new Vector2(50, 38), 32f) : (new Vector2(50, 50), 44f);
        if (Teed)
        {
            b.Shape("M30 66 Q50 76 70 66 L56 78 L53 98 H47 L44 78Z", Palette.Red, .3f);
            b.Ring(centre, radius + 1.5f, Graphite.Faded(.5f), 2.5f);
        }
        b.Disc(centre, radius, Palette.Paper, .35f);
        var chance = new Chance(3);
        var spread = radius * 1.27f;
        for (var i = 0; i < 22; i++)
            b.Disc(
                centre + new Vector2((chance.Next() - .5f) * spread, (chance.Next() - .5f) * spread),
                radius / 14.7f,
                Palette.Paper.Tone(-.14f),
                -.3f
            );
    }
}

/// <summary>A golf club: a long grey shaft with a black grip and a steel head.</summary>
sealed record GolfClub() : Prop(new Rect(0, 0, 60, 300))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 60, 300);
        b.Line(new(30, 10), new(30, 270), Chrome.Tone(-.1f), 6);
        b.Slab(new Rect(24, 4, 12, 80), Graphite, 5, 2);
        b.Shape("M28 262 L56 268 Q60 290 50 296 L10 292 Q4 284 12 276Z", Steel, .4f);
    }
}

/// <summary>A black power cord, coiled, with its plug.</summary>
sealed record PowerCord() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 120, 100);
        b.Twine("M20 60 C0 20 60 0 70 40 C80 80 20 90 30 50 C40 20 90 20 96 46", Cord, 6);
        b.Slab(new Rect(90, 40, 26, 22), Cord, 4, 2);
        b.Line(new(116, 46), new(119, 46), Chrome, 3);
        b.Line(new(116, 56), new(119, 56), Chrome, 3);
    }
}

/// <summary>
/// A folded lime towel: its soft layers show at the rounded fold, two cream bands are woven across it and a fringe
/// hangs from its end. Wet, it darkens and drips.
/// </summary>
sealed record Towel(bool Wet) : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        var colour = Wet ? Lime.Tone(-.25f) : Lime;
        using var sheet = b.Within(Bounds, 140, 100);
        b.Slab(new Rect(6, 40, 124, 44), colour.Tone(-.08f), 18, 3);
        b.Slab(new Rect(6, 22, 124, 40), colour, 18, 3);
        b.Slab(new Rect(6, 6, 124, 36), colour.Tone(.1f), 18, 3);
        // The fold's edge, where the layers lie one on another.
        b.Stroke("M120 14 Q134 24 122 36 M120 32 Q134 44 122 56 M120 50 Q134 62 122 76", colour.Tone(-.3f), 3);
        foreach (var x in (float[])[34, 46])
            b.Fill(new Rect(x, 6, 7, 78), Cream.Faded(.9f), 0, 0);
        var chance = new Chance(5);
        for (var i = 0; i < 26; i++)
            b.Disc(new(16 + chance.Next() * 96, 12 + chance.Next() * 66), 1.6f, colour.Tone(-.18f), 0);
        for (var x = 12f; x < 126; x += 8)
            b.Line(new(x, 84), new(x, 94), colour.Tone(-.2f), 3);
        if (Wet)
            foreach (var x in (float[])[30, 72, 110])
                b.Disc(new(x, 97), 3.5f, Water, .3f);
    }
}

/// <summary>The back of the towel, spread out: dry it is plain; wet, a row of letters shows.</summary>
sealed record TowelBack(Rect Bounds, Prop? Writing) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var colour = Writing is null ? Lime : Lime.Tone(-.25f);
        b.Slab(Bounds, colour, 12, 3);
        b.Stitches(Bounds.Inset(10), colour.Tone(-.3f), 2, 8, 10);
        Writing?.Draw(b);
    }
}

/// <summary>One letter of the writing on the wet towel's back.</summary>
sealed record TowelLetter(char Letter) : Prop(new Rect(0, 0, 80, 100))
{
    public override void Draw(Brush b) => b.Text($"{Letter}", Bounds.Centre, 100, Ink);
}

/// <summary>A banknote, folded once.</summary>
sealed record Banknote() : Prop(new Rect(0, 0, 160, 80))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 80);
        b.Slab(new Rect(4, 6, 152, 68), 0x9fc98a, 6, 2);
        b.Rim(new Rect(12, 14, 136, 52), 0x6f9a5c, 2, 4);
        b.Disc(new(80, 40), 18, 0xc6e0b4, .2f);
        b.Text("10", new Rect(66, 28, 28, 24), 0x4f7a42);
        b.Text("10", new Rect(16, 18, 26, 18), 0x4f7a42);
    }
}

/// <summary>A slim remote control: on one face a single key that swings the camera, on the other its up and down keys and the battery cover.</summary>
sealed record RemoteControl(bool Back) : Prop(new Rect(0, 0, 70, 200))
{
    public Rect ToggleKey => new(12, 70, 46, 46);
    public Rect UpKey => new(18, 40, 34, 30);
    public Rect DownKey => new(18, 76, 34, 30);
    public Rect Cover => new(12, 118, 46, 70);
    public Rect Screw => new(25, 168, 20, 20);

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 70, 200);
        b.Slab(new Rect(4, 4, 62, 192), Graphite.Tone(.15f), 22, 3);
        b.Disc(new(35, 22), 6, Coral, .3f);
        if (!Back)
        {
            b.Disc(ToggleKey.Centre, 23, Graphite.Tone(-.25f), -.2f);
            b.Disc(ToggleKey.Centre, 19, Lime, .3f);
            b.Shape("M35 78 L44 90 H26Z M35 108 L44 96 H26Z", Graphite, 0);
            // What it works: the lobby camera, printed below its key.
            CameraMark.Draw(b, new Rect(12, 128, 48, 32), Lime);
            b.Gleam("M14 30 V170", 2);
            return;
        }
        foreach (var (key, path) in new[] { (UpKey, "M35 44 L47 64 H23Z"), (DownKey, "M35 102 L47 82 H23Z") })
        {
            b.Slab(key, Graphite.Tone(-.25f), 8, 2);
            b.Shape(path, Lime, .2f);
        }
        b.Slab(Cover, Graphite, 8, -1);
        b.Disc(Screw.Centre, 8, Steel, -.3f);
        b.Line(new(29, 178), new(41, 178), Graphite, 2.5f);
    }
}

/// <summary>A bath towel hung over a rail: the fold over the bar, two woven bands near its foot and a fringe.</summary>
sealed record HungTowel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var fold = Bounds with { Height = Bounds.Height * .22f };
        var hang = Bounds with { Y = fold.Bottom - 6, Height = Bounds.Height - fold.Height + 6 };
        b.Shadow(hang.Move(6, 10), 10, .22f);
        b.Slab(hang, Colour, 10, 2);
        b.Gradient(hang with { Width = hang.Width * .18f }, [Colour.Night.Faded(.14f), Colour.Night.Faded(0)], true);
        foreach (var at in (float[])[.74f, .82f])
            b.Fill(hang.Part(0, at, 1, .04f), Cream.Faded(.85f), 0, 0);
        b.Slab(fold, Colour.Tone(.12f), 10, 3);
        b.Fill(fold.Part(0, .8f, 1, .2f), Colour.Night.Faded(.12f), 0, 0);
        var foot = hang.Bottom;
        for (var x = hang.X + 8; x < hang.Right - 4; x += 9)
            b.Line(new(x, foot - 2), new(x, foot + 8), Colour.Tone(-.15f), 2);
    }
}
