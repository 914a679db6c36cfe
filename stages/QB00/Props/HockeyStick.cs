namespace Escape.Stages.QB00;

/// <summary>An ice hockey stick, upright with its blade to the left.</summary>
sealed record HockeyStick() : Prop(new Rect(0, 0, 130, 400))
{
    public override void Draw(Brush b)
    {
        b.Mould("M108 2 H128 L112 352 Q108 396 66 398 H14 Q0 396 2 378 Q2 362 18 362 H66 Q90 360 92 336Z", 0xdcae6f, 4);
        b.Polygon(Palette.Red, new(102, 130), new(122, 130), new(118, 220), new(98, 220));
        b.Polygon(Palette.Paper, new(100.5f, 164), new(120.5f, 164), new(119.5f, 186), new(99.5f, 186));
        b.Slab(new(105, 0, 25, 62), Palette.Ink, 5, 3);
        foreach (var tape in new Rect(22, 360, 50, 40).Columns(4, 1))
            b.Fill(tape, Palette.Ink.Tone(.1f), 3);
    }
}

/// <summary>The other side of the stick's blade, where its name is stamped.</summary>
sealed record StickBlade(string Name) : Prop(new Rect(0, 0, 300, 260))
{
    const string Outline =
        "M2 2 H48 L66 128 Q72 160 110 162 H266 Q300 164 298 210 Q298 256 262 258 H104 Q28 254 18 160Z";

    public override void Draw(Brush b)
    {
        Colour wood = 0xdcae6f;
        b.Mould(Outline, wood, 8);
        b.Polygon(Palette.Red, new(2, 2), new(48, 2), new(57, 66), new(8.5f, 66));
        // The toe keeps the tape that the front shows.
        using (b.Clip(Outline))
            foreach (var tape in new Rect(232, 160, 68, 100).Columns(4, 2))
                b.Fill(tape, Palette.Ink.Tone(.1f), 3);
        b.Text(Name, new Rect(76, 180, 150, 62), Palette.Red.Tone(-.2f));
    }
}
