namespace Escape.Stages.QK00;

/// <summary>The block in which the three suites are set, under a cornice of another colour.</summary>
sealed record SuiteBlock(Rect Bounds, Colour Colour, Colour Cornice) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Solid(r, .05f, Colour);
        b.Solid(Rect.Standing(r.MidX, r.Top, r.Width + 30, 34), .06f, Cornice);
    }
}
