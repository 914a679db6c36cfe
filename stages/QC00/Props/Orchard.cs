using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Peach trees in flower under the mountains: all that lies outside the inn.</summary>
sealed record Orchard(int Seed) : Prop(Shot.Sheet)
{
    static readonly Rect[] Trees = [new(430, 700, 380, 430), new(-60, 560, 580, 720), new(760, 600, 560, 700)];

    public override void Draw(Brush b)
    {
        new Landscape(Scenery.Mountains, TimeOfDay.Noon) { Seed = Seed }.Fill(b, Bounds.Part(0, 0, 1, .74f));
        b.Gradient(Bounds.Part(0, .7f, 1, .3f), [Leaf.Tone(.35f), Leaf]);
        b.Shape("M600 1130 H680 Q700 1300 900 1500 H380 Q600 1300 600 1130Z", Hinoki.Tone(.3f));
        foreach (var (i, tree) in Trees.Index())
            b.Draw(new GardenTree(tree, Petal.Tone(.4f - i * .14f), TreeStyle.Broadleaf));
    }
}
