using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A shoe locker's wooden tag: a plank of cedar with its grain, a cord hole, and its number burned in.</summary>
sealed record WoodTag(Rect Bounds, string Number) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        var plank = new Rect(24, 8, 52, 84);
        b.Shadow(plank.Move(4, 6), 8);
        b.Slab(plank, DarkCedar.Tone(.1f), 6, 3);
        b.Grain(plank.Inset(3), DarkCedar.Tone(-.3f));
        b.Disc(new(50, 20), 5, DarkCedar.Tone(-.55f));
        b.Text(Number, new Rect(28, 34, 44, 50), 0x3a2414);
    }
}
