namespace Escape.Stages.QZ00;

/// <summary>Crayon rubbed over a page, in which what was pressed into the paper beneath shows pale through the colour.</summary>
sealed record Rubbing(Rect Bounds, Colour Crayon, Prop? Pressed = null) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(7);
        using (b.Clip(Bounds, 8))
            for (var x = Bounds.Left - Bounds.Height; x < Bounds.Right; x += 7)
                b.Line(
                    new(x, Bounds.Bottom),
                    new(x + Bounds.Height, Bounds.Top),
                    Crayon.Faded(.55f + chance.Next() * .25f),
                    6
                );
        if (Pressed is not null)
            b.Draw(Pressed);
    }
}

/// <summary>The ladle turned over: the round back of its bowl, and at its handle's end two screws that hold a cap.</summary>
sealed record LadleEnd() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M20 76 L70 30", Seaside.Chrome, 18);
        var bowl = Rect.Around(new(20, 78), 38, 32);
        b.Oval(bowl, Seaside.Chrome.Tone(-.08f));
        b.Gleam($"M{bowl.Left + 8} {bowl.MidY} Q{bowl.Left + 10} {bowl.Top + 6} {bowl.MidX} {bowl.Top + 5}", 3);
        b.Slab(Rect.Around(new(76, 26), 34, 26), Seaside.Chrome.Tone(-.1f), 8, 4);
        foreach (var (x, y) in new[] { (38f, 56f), (58f, 42f) })
            b.Draw(new Screw(Palette.Steel).At(Rect.Around(new(x, y), 14)));
    }
}

/// <summary>
/// A row of squares pressed into a page from the sheet that lay on it, seen only as dents catching the light: what was
/// written there needs a crayon rubbed over it to come out.
/// </summary>
sealed record PressedMarks(Rect Bounds, int Count) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var cell in Bounds.Columns(Count, 6))
        {
            var side = MathF.Min(cell.Width, cell.Height) * .86f;
            var mark = Rect.Around(cell.Centre, side, side);
            b.Rim(mark.Move(1.5f, 1.5f), Colour.Day.Faded(.7f), 2.5f, 5);
            b.Rim(mark, Palette.Walnut.Faded(.35f), 2.5f, 5);
        }
    }
}

/// <summary>
/// The crayon key as it lies among the items: the key, and under it the green stroke it left where it was tried on
/// paper, to say that it is cast of crayon and still draws.
/// </summary>
sealed record CrayonKeyMark(Prop Key, Colour Crayon) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M14 86 Q22 74 30 86 T46 86 T62 86 T78 86", Crayon.Faded(.8f), 6);
        b.Draw(Key.At(new Rect(4, 0, 92, 84), -35));
    }
}
