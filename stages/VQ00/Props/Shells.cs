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
            case 2: // a cowrie, seen from below: a glossy egg of a shell split down its length by a toothed slit
                b.Oval(new(18, 4, 64, 92), 0xd9a86a);
                b.Oval(new(24, 10, 52, 80), 0xf0dcc0);
                b.Gleam("M32 22 C28 36 28 52 30 64", 4);
                b.Stroke("M50 12 C44 30 56 46 48 62 C44 72 52 80 50 88", 0x6e4420, 5);
                for (var tooth = 0; tooth < 7; tooth++)
                {
                    var y = 20 + tooth * 10;
                    var x = 50 + (tooth % 3 - 1) * 2;
                    b.Line(new(x - 11, y), new(x - 3, y), 0x8a5a30, 3);
                    b.Line(new(x + 3, y), new(x + 11, y), 0x8a5a30, 3);
                }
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

/// <summary>A shellfish, shut tight, gaping with the heat of the grill, or opened with what it held.</summary>
sealed record Shellfish(bool Open = false, bool Grilled = false) : Prop(new Rect(0, 0, 100, 80))
{
    public Prop? Inside { get; init; }

    /// <summary>Its shell sprung a little open by the heat, so that what it holds glints in the gap.</summary>
    public bool Ajar { get; init; }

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
        if (Ajar)
        {
            // The lower shell, the dark gap with the glint of what is inside, and the upper shell lifted on its hinge.
            b.Shape("M4 50 C10 74 90 74 96 50 C70 56 30 56 4 50Z", shell.Tone(-.1f));
            b.Shape("M6 50 C30 58 70 58 94 50 C80 40 20 40 6 50Z", Palette.Ink.Tone(.1f), 0);
            if (Inside is { } glint)
                glint.At(new(34, 40, 32, 18), -8).Draw(b);
            using (b.Turn(-14, new(8, 48)))
            {
                b.Shape("M4 46 C8 10 92 10 96 46 C70 52 30 52 4 46Z", shell);
                for (var ridge = 0; ridge < 4; ridge++)
                    b.Stroke(
                        $"M{14 + ridge * 4} {46 - ridge * 2} Q50 {18 + ridge * 7} {86 - ridge * 4} {46 - ridge * 2}",
                        shell.Tone(-.25f),
                        2.5f
                    );
            }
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
