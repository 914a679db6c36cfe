namespace Escape.Stages.XA00;

/// <summary>A changing room's weighing scale on the floor: a low white platform with a round dial at its front.</summary>
sealed record BathScale(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(6, 10), 14);
        b.Slab(r, Colour, r.Height * .25f, 4);
        var dial = r.At(.5f, .62f);
        var radius = r.Height * .3f;
        b.Disc(dial, radius, Colour.Tone(.2f));
        b.Ring(dial, radius, Palette.Steel, 3);
        b.Line(dial, dial + new Vector2(radius * .5f, -radius * .6f), Palette.Red, 3);
    }
}
