using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// A recess cut into a chest in the very outline of the soap case that fits it: a dark hollow of the case's shape in
/// a worn rim, the case's lid and body faintly pressed into its floor.
/// </summary>
sealed record CaseCradle(Rect Bounds, Prop Case) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var fitted = Bounds.Inset(Bounds.Height * .08f).Fit(Case.Bounds.Size);
        using (b.Silhouette(DarkCedar.Tone(-.3f)))
            b.Draw(Case.At(fitted.Grow(Bounds.Height * .07f)));
        using (b.Silhouette(Ink.Tone(.12f)))
            b.Draw(Case.At(fitted));
        using (b.Faded(.4f))
            b.Draw(Case.At(fitted.Inset(fitted.Height * .04f)));
    }
}
