using static Escape.Stages.VZ.Stationery;

namespace Escape.Stages.VZ;

/// <summary>A sketching easel with a pad clipped to its board, the edges of the sheets under the top one showing.</summary>
sealed record Easel(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 250, 530);
        b.Tubing("M125 20V480", Palette.Oak.Tone(-.2f), 14);
        b.Tubing("M112 6L26 524M138 6L224 524M46 420H204", Palette.Pine, 17);
        // The pad's sheets show their edges under the top one, a little lower and darker each.
        for (var sheetBelow = 3; sheetBelow > 0; sheetBelow--)
            b.Slab(new(8 + sheetBelow, 50 + sheetBelow * 4.5f, 234, 244), Cream.Tone(-.08f * sheetBelow), 6);
        b.Slab(new(8, 50, 234, 244), Cream, 6);
        b.Slab(new(-6, 290, 262, 18), Palette.Oak, 4);
        for (var x = 26; x < 230; x += 18)
            b.Tubing($"M{x} 44V60", Palette.Steel, 5);
    }
}

/// <summary>A tall vase of blue glass with a narrow neck, through which only a string could reach its bottom.</summary>
sealed record GlassVase(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 150, 330);
        const string Outline =
            "M44 6H106Q90 60 96 110Q150 160 146 230Q142 300 112 330H38Q8 300 4 230Q0 160 54 110Q60 60 44 6Z";
        b.Mould(Outline, 0x7dbde6, 7);
        b.Plump(new(14, 150, 122, 172), 0xb9e2f5);
        b.Oval(new(44, 0, 62, 13), 0x3f6f96);
        b.Gleam("M24 220Q24 170 60 134", 7);
    }
}

/// <summary>The magnet, let down on its string from above.</summary>
sealed record LoweredMagnet(Rect Bounds, Colour String) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(new Magnet().At(Bounds));
        b.Line(Bounds.At(.5f, .2f), Bounds.At(.5f, -12), String, 3);
    }
}

/// <summary>The strings from which a mobile hangs: from its two top corners up to a point, and on to the ceiling.</summary>
sealed record MobileStrings(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Stroke($"M{r.Left} {r.Top}L{r.MidX} {r.Top - 60}L{r.Right} {r.Top}M{r.MidX} {r.Top - 60}V150", Colour, 2.5f);
    }
}

/// <summary>An iron tray of stamps whose values are still to be found, or the tray emptied.</summary>
sealed record StampTray(Rect Bounds) : Prop(Bounds)
{
    public bool Emptied { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Iron, 5);
        if (Emptied)
        {
            b.Slab(r.Inset(4), Cream, 3, -2);
            return;
        }
        foreach (var (picture, cell) in Clues.StampPictures.Zip(r.Inset(22, 3).Columns(3)))
            b.Draw(Clues.Stamp(picture, "??").At(cell));
    }
}
