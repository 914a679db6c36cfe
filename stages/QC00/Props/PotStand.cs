using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The base of a cordless kettle, plugged into the wall under a picture of what belongs on it.</summary>
sealed record PotStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var outlet = Rect.Around(r.At(1.08f, -2), 30, 42);
        b.Slab(outlet, Cream.Tone(-.06f), 5);
        b.Line(outlet.Centre, r.At(1.1f, .3f), Lacquer, 4);
        b.Line(r.At(1.1f, .3f), r.At(.9f, .5f), Lacquer, 4);
        b.Slab(outlet.Scale(.45f), Lacquer, 3, 1);
        var label = r.OnTop(.45f, 70, 70).Move(0, -34);
        b.Slab(label, Leaf.Tone(.3f), 8);
        b.Draw(new ElectricPot(Hot: true).At(label.Scale(.7f)));
        b.ContactShadow(r);
        b.Slab(r.Part(0, .3f, 1, .7f), Lacquer, 10);
        b.Oval(r.Part(0, 0, 1, .7f), Palette.Iron);
        b.Plump(r.Part(.4f, .1f, .2f, .36f), Palette.Steel);
        b.Disc(r.At(.5f, .84f), 3, Palette.Orange);
    }
}
