namespace Escape.Stages.QK00;

/// <summary>A steel plate tied shut with string knotted in a bow.</summary>
sealed record TiedPlate(Rect Bounds, Colour String) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Steel, 8, 3);
        using var sheet = b.Within(Bounds);
        b.Twine("M50 -4 V104 M-4 50 H104 M50 50 Q20 18 28 44 Q34 52 50 50 Q80 18 72 44 Q66 52 50 50", String, 3.5f);
    }
}
