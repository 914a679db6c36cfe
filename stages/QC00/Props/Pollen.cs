using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A film of yellow pollen on glass, with a faint pink smear where something was written under it.</summary>
sealed record Pollen(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, ((Colour)0xe4d7a6).Faded(.9f), 0, 0);
        var chance = new Chance(5);
        foreach (var cell in r.Grid(9, 9))
            b.Disc(chance.In(cell), chance.Next(.4f, 1.4f), Gold.Tone(-.25f).Faded(.5f), 0);
        b.Haze(r.Part(.14f, .22f, .72f, .14f), Scarlet.Faded(.22f), 3);
    }
}
