namespace Escape.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of the way gone.</summary>
public delegate float Easing(float t);

/// <summary>The easings in use.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InSine(float t) => 1 - OutSine(1 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    /// <summary>A fall and three rebounds, each half as long and a quarter as high as the one before.</summary>
    public static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfSpan) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, .5f),
            < 2.5f => (2.25f, .25f),
            _ => (2.625f, .125f),
        };
        return 1 - halfSpan * halfSpan + (x - middle) * (x - middle);
    }
}
