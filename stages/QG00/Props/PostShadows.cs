namespace Escape.Stages.QG00;

/// <summary>Shadows for playground frames, which touch the ground only at their posts.</summary>
static class PostShadows
{
    public static void FootShadows(this Brush b, float ground, params float[] posts)
    {
        foreach (var x in posts)
            b.Shadow(Rect.Around(new(x + 8, ground), 44, 12), 4, .4f);
    }
}
