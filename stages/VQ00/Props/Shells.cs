using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>The four kinds of shell round the shower room's mirror, each of which the fan's blades give a letter.</summary>
sealed record Seashell(int Kind) : Prop(new Rect(0, 0, 100, 100))
{
    public const int Kinds = 4;

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        switch (Kind)
        {
            case 0: // a scallop, ribbed like a fan
                b.Shape("M50 92 L30 80 C6 64 4 30 20 16 C34 4 66 4 80 16 C96 30 94 64 70 80Z", Coral);
                for (var rib = 0; rib < 7; rib++)
                    b.Line(new(50, 88), new(14 + rib * 12, 16 + Math.Abs(rib - 3) * 6), Coral.Tone(-.3f), 3);
                b.Shape("M36 86 H64 L58 96 H42Z", Coral.Tone(-.15f));
                break;
            case 1: // a spiral conch
                b.Figure("spiral-shell", new(4, 4, 92, 92));
                break;
            case 2: // a spotted cowrie
                b.Oval(new(18, 6, 64, 88), 0xc98b4f);
                foreach (
                    var spot in new Vector2[]
                    {
                        new(36, 26),
                        new(60, 22),
                        new(32, 52),
                        new(66, 48),
                        new(44, 72),
                        new(62, 76),
                    }
                )
                    b.Disc(spot, 5, Whitewash.Tone(-.05f), 0);
                b.Line(new(50, 14), new(50, 86), 0x6e4420, 4);
                break;
            default: // a starfish
                Escape.Art.Symbols.Star(Sunny.Tone(-.12f)).Look.At(new(0, 0, 100, 100)).Draw(b);
                b.Disc(new(50, 52), 6, Sunny.Tone(-.3f), 0);
                break;
        }
    }
}

/// <summary>The mirror's frame of shells along its top, which spell the grill's word.</summary>
sealed record ShellRow(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Columns(Code.Length).Index())
            new Seashell(Code.Answer[place]).At(cell.Square().Scale(.9f)).Draw(b);
    }
}

/// <summary>A fan blade's tip, painted with a shell and the letter that it stands for.</summary>
sealed record BladeSign(Code Code, int Choice) : Prop(new Rect(0, 0, 200, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 100);
        new Seashell(Choice).At(new(6, 6, 88, 88)).Draw(b);
        b.Text("=", new Rect(92, 24, 30, 52), Palette.Ink);
        b.Text(Code.ChoicesAt(0)[Choice].Word, new Rect(120, 8, 76, 84), Palette.Ink);
    }
}

/// <summary>A shellfish, shut tight or opened with what it held.</summary>
sealed record Shellfish(bool Open = false, bool Grilled = false) : Prop(new Rect(0, 0, 100, 80))
{
    public Prop? Inside { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 80);
        Colour shell = Grilled ? 0x8b6a55 : 0x9aa0a8;
        if (Open)
        {
            b.Shape("M6 40 C10 6 90 6 94 40Z", shell);
            b.Oval(new(14, 36, 72, 40), shell.Tone(-.1f));
            b.Oval(new(22, 40, 56, 30), Shellpink);
            if (Inside is { } thing)
                thing.At(new(28, 34, 44, 40), -20).Draw(b);
            return;
        }
        b.Shape("M4 46 C8 10 92 10 96 46 C90 70 10 70 4 46Z", shell);
        for (var ridge = 0; ridge < 4; ridge++)
            b.Stroke(
                $"M{14 + ridge * 4} {46 - ridge * 2} Q50 {18 + ridge * 7} {86 - ridge * 4} {46 - ridge * 2}",
                shell.Tone(-.25f),
                2.5f
            );
        b.Line(new(6, 47), new(94, 47), shell.Tone(-.45f), 3);
    }
}
