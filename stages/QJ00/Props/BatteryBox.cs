using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The sign's battery box with its plate off: the holder with its battery in it, or spent once it is taken.</summary>
sealed record BatteryBox(Rect Bounds, int Filled) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Screen, 6, 4);
        b.Draw(Filled > 0 ? new BatteryHolder(1, Filled).At(Bounds.Inset(9)) : new SpentHolder().At(Bounds.Inset(9)));
    }
}

/// <summary>
/// A battery holder once its battery has been taken: the spring sprung out, the end clip bent open and the bared seat
/// scuffed where the cell lay, with no marks of a cell to put back, so that it reads as used and done with.
/// </summary>
sealed record SpentHolder() : Prop(new Rect(0, 0, 170, 72))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 170, 72), Palette.Iron.Tone(.15f), 9);
        b.Slab(new(9, 9, 152, 54), Palette.Ink, 5, -3);
        b.Fill(new(34, 22, 112, 28), Palette.Iron.Tone(-.1f).Faded(.55f), 6);
        b.Fill(new(40, 26, 100, 20), Palette.Ink.Faded(.6f), 5);
        foreach (var (x, lean) in new[] { (15f, 0f), (21f, 4f), (28f, 9f), (36f, 15f) })
            b.Stroke($"M{x - 3} {36 - lean * .2f} a3 11 0 1 0 6 0 a3 11 0 1 0 -6 0", Palette.Steel, 1.8f);
        b.Stroke("M158 46 L158 36 L146 22", Palette.Steel, 2.6f);
    }
}
