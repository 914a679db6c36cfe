namespace Escape.Stages.QB00;

/// <summary>The lit floor of an open compartment, for what it holds to lie on.</summary>
sealed record CompartmentFloor(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Gradient(Bounds, [Wood.Tone(.05f), Wood.Tone(.3f)]);
        b.Fill(Bounds.Part(0, 0, 1, .04f), Wood.Tone(-.25f), 0, 0);
    }
}

/// <summary>A steel plate at the back of a compartment, marked with the shape of the magnet that it holds.</summary>
sealed record MagnetPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Steel, 6, 3);
        b.Rim(r.Inset(12), Palette.Steel.Tone(-.2f), 1.5f, 4);
        using (b.Silhouette(Palette.Iron.Faded(.35f)))
            new Magnet().At(r.Scale(.42f)).Draw(b);
    }
}
