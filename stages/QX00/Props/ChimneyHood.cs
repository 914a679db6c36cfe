using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>The sooty hood over the cauldron's hearth, narrowing to the chimney, with a beam along its foot.</summary>
sealed record ChimneyHood(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Polygon(Soot.Tone(.1f), r.At(.2f, 0), r.At(.8f, 0), r.At(1, 1), r.At(0, 1));
        b.Fill(r.Part(-.04f, .92f, 1.08f, .08f), Ebony, 4);
    }
}
