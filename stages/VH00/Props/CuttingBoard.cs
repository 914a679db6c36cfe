using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A round-ended chopping board lying on the counter, seen from a little above, with a knife beside it.</summary>
sealed record CuttingBoard(Rect Bounds) : Prop(Bounds)
{
    public Prop[] OnBoard { get; init; } = [];
    public bool KnifeAway { get; init; }

    public Rect Face => Bounds.Part(.04f, .1f, .8f, .78f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Face.Move(unit, unit * 2), unit * 2, .35f, unit * 8);
        b.Slab(Face, Pine.Tone(.12f), unit * 8, unit * 1.6f);
        b.Grain(Face.Inset(unit * 3), Pine.Tone(.12f));
        b.Slab(Bounds.Part(.84f, .38f, .14f, .22f), Pine.Tone(.12f), unit * 5, unit * 1.4f);
        b.Disc(Bounds.At(.91f, .49f), unit * 2.4f, Walnut.Tone(-.3f), -.3f);
        b.Draw(OnBoard);
        if (!KnifeAway)
            b.Draw(new Knife().At(Bounds.Part(.14f, .74f, .66f, .3f), 0));
    }
}
