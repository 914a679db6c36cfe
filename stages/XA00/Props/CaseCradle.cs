using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>
/// A recess cut into a chest in the very outline of the thing that fits it (the soap case, the dolls): a dark hollow
/// of its shape in a worn rim, the thing itself faintly pressed into its floor.
/// </summary>
sealed record CaseCradle(Rect Bounds, Prop Case) : Prop(Bounds)
{
    /// <summary>How plainly the thing shows pressed into the floor; a thing of many colours reads as set in unless faint.</summary>
    public float Print { get; init; } = .4f;

    public override void Draw(Brush b)
    {
        var fitted = Bounds.Inset(Bounds.Height * .08f).Fit(Case.Bounds.Size);
        using (b.Silhouette(DarkCedar.Tone(-.3f)))
            b.Draw(Case.At(fitted.Grow(Bounds.Height * .07f)));
        using (b.Silhouette(Ink.Tone(.12f)))
            b.Draw(Case.At(fitted));
        using (b.Faded(Print))
            b.Draw(Case.At(fitted.Inset(fitted.Height * .04f)));
    }
}
