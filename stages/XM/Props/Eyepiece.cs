using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

/// <summary>The dark round edge of the telescope's view, laid over the whole sheet.</summary>
sealed record Eyepiece() : Prop(new Rect(0, 0, 1280, 1500))
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        b.Ring(centre, 560 + 500, Ink, 1000);
        b.Ring(centre, 566, Brass, 14);
    }
}
