using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The stand's label, which says that the mop is wetted under the shower before it cleans.</summary>
sealed record CleaningLabel() : Prop(new Rect(0, 0, 150, 100))
{
    public override void Draw(Brush b)
    {
        // One picture, not two steps: the mop's head held under the shower's drops, and dripping.
        var r = Bounds;
        Colour drop = Spray;
        b.Slab(r, Cream, 8, 2);
        new Mop(Wet: true).At(Rect.Around(new(86, 46), 36, 100), 35).Draw(b);
        b.Tubing("M14 4 V10 Q14 16 22 16 H48", Palette.Steel, 5);
        b.Shape("M38 25 Q38 11 50 11 Q62 11 62 25Z", Palette.Steel);
        foreach (var (x, y) in new[] { (41, 30), (50, 33), (59, 30), (45, 42), (55, 45), (64, 41), (50, 54) })
            b.Plump(new(x - 2.5f, y, 5, 9), drop);
        foreach (var (x, y) in new[] { (52, 88), (62, 92), (43, 91) })
            b.Plump(new(x - 2, y, 4, 7), drop);
    }
}
