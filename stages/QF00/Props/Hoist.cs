namespace Escape.Stages.QF00;

/// <summary>The winch's rope, which comes down from the roof and ends in a hook.</summary>
sealed record HoistRope(Rect Bounds, float HookTop) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Twine(FormattableString.Invariant($"M{r.MidX} 0 V{HookTop}"), Palette.Pine, 9);
        using var sheet = b.Within(r.OnFloor(.5f, 60, 76), 60, 76);
        b.Tubing("M30 8 V28 C54 34 52 70 28 70 Q10 68 10 50", Palette.Steel, 10);
        b.Slab(new(19, -6, 22, 22), Palette.Iron, 6);
    }
}

/// <summary>
/// The front of the sled's ring, drawn again over the hook, so that the two are seen to be caught in each other rather
/// than one merely hanging before the other.
/// </summary>
sealed record RingFront(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 44, 44);
        b.Stroke("M6 31 A18 18 0 0 0 38 31", Palette.Brass, 8);
        b.Stroke("M9 34 A16 16 0 0 0 35 34", Palette.Brass.Tone(-.2f), 2);
    }
}
