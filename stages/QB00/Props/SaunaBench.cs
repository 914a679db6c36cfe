namespace Escape.Stages.QB00;

/// <summary>A slatted bench of pale wood on three legs that reach down to the floor.</summary>
sealed record SaunaBench(Rect Bounds, float Floor, Colour Wood) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var across in new[] { .08f, .5f, .92f })
        {
            var leg = Rect.Standing(r.At(across, 0).X, Floor, 40, Floor - r.MidY);
            b.ContactShadow(leg.Inset(-20, 0));
            b.Solid(leg, .02f, Wood.Tone(-.3f));
        }
        b.Shadow(r.Move(0, 40), 20, .4f);
        b.Solid(r, .11f, Wood.Tone(-.06f), 8);
        b.Grain(r, Wood);
        foreach (var depth in new[] { .035f, .07f })
            b.Line(b.Away(r.TopLeft, depth), b.Away(r.At(1, 0), depth), Wood.Tone(-.4f), 3);
    }
}
