using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A gable-topped milk carton with a blue band and a cow on its front.</summary>
sealed record MilkCarton() : Prop(new Rect(0, 0, 70, 140))
{
    public override void Draw(Brush b)
    {
        b.Facet(Milk.Tone(-.06f), new(6, 38), new(35, 14), new(64, 38));
        b.Slab(new(30, 2, 10, 14), Milk.Tone(-.1f), 2, 1);
        b.Slab(new(6, 38, 58, 100), Milk, 4, 3);
        b.Fill(new(6, 52, 58, 14), Sky, 0);
        b.Fill(new(6, 118, 58, 10), Sky, 0);
        b.Draw(new Cow().At(new(16, 70, 38, 40)));
        b.Gleam("M12 44 V130", 2);
    }
}

/// <summary>The milk carton turned over: its folded bottom, where something can be taped.</summary>
sealed record CartonBottom() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(14, 14, 72, 72), Milk.Tone(-.04f), 5, 3);
        b.Rim(new Rect(20, 20, 60, 60), Sky.Faded(.6f), 1.6f, 4);
        b.Stroke("M20 20 L80 80 M80 20 L20 80", Milk.Tone(-.16f), 1.4f);
        b.Fill(new(30, 44, 40, 12), Palette.Paper.Faded(.5f), 1, 0);
    }
}
