using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Peach trees in flower under the mountains: all that lies outside the inn.</summary>
sealed record Orchard(int Seed) : Prop(Shot.Sheet)
{
    // The far tree stands in the right-hand lower pane, clear of the sash's stile, and the near ones stand on
    // the grass inside the frame, so each shadow lies at the foot of a trunk that can be seen.
    static readonly Rect[] Trees = [new(600, 690, 360, 410), new(90, 480, 580, 720), new(760, 600, 560, 700)];

    public override void Draw(Brush b)
    {
        new Landscape(Scenery.Mountains, TimeOfDay.Noon) { Seed = Seed }.Fill(b, Bounds.Part(0, 0, 1, .74f));
        b.Gradient(Bounds.Part(0, .7f, 1, .3f), [Leaf.Tone(.35f), Leaf]);
        b.Shape("M760 1100 H830 Q760 1300 900 1500 H420 Q700 1300 760 1100Z", Hinoki.Tone(.3f));
        foreach (var (i, tree) in Trees.Index())
            b.Draw(new GardenTree(tree, Petal.Tone(.4f - i * .14f), TreeStyle.Broadleaf));
    }
}
