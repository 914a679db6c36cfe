namespace Escape.Stages.QB00;

/// <summary>The dusk under an open drawer, in the drawer's own colour darkened.</summary>
sealed record DrawerGloom(Rect Bounds, Colour Drawer) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Gradient(Bounds, [Drawer.Tone(-.5f), Drawer.Tone(-.75f)]);
}

/// <summary>What overhangs an open drawer seen from above: the sheet, the bedspread and the bed's rail.</summary>
sealed record DrawerOverhang(Rect Bounds, Colour Sheet, Colour Quilt, Colour Rail) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Sheet, 0, 0);
        b.Slab(r.Part(-.02f, 0, 1.04f, .62f), Quilt, 0, 14);
        b.Slab(r.Part(-.02f, .62f, 1.04f, .38f), Rail, 6, 8);
    }
}
