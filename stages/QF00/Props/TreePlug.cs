namespace Escape.Stages.QF00;

/// <summary>
/// The tree's plug in its socket, with its cord led down towards the stand; the bounds take in the whole cord, so that
/// a cut-out of the plug does not clip it short.
/// </summary>
sealed record TreePlug(Rect Bounds, Rect Outlet) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Outlet, 56, 70);
        b.Tubing("M24 40 C26 120 -30 170 -96 190", Palette.Iron, 6);
        b.Slab(new(8, 20, 32, 32), Palette.Red, 8);
    }
}
