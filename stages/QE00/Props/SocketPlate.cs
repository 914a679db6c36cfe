using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A steel plate held on by a socket screw in each corner, each head with a six-sided hole for a hex key.</summary>
sealed record SocketPlate(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Rect Face => Bounds.Inset(Bounds.ShortSide * .24f);

    /// <summary>A screw's place, in reading order.</summary>
    public Rect ScrewAt(int i) =>
        Rect.Around(Bounds.Inset(Bounds.ShortSide * .14f).At(i % 2, i / 2), Bounds.ShortSide * .2f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.ShortSide / 50;
        b.Shadow(Bounds.Move(unit * .5f, unit), unit, round: unit * 3);
        b.Slab(Bounds, Colour, unit * 3, unit);
        b.Slab(Face, Colour, unit * 2, -unit * .5f);
        for (var i = 0; i < 4; i++)
            DrawScrew(b, ScrewAt(i));
    }

    /// <summary>A round head with a wide hexagonal socket sunk in it, dark enough to read from across the room.</summary>
    void DrawScrew(Brush b, Rect r)
    {
        b.Oval(r, Colour.Tone(-.45f), -.2f);
        b.Oval(r.Inset(r.Width * .07f), Colour.Tone(.1f), .4f);
        b.Polygon(Ink, Hexagon(r.Centre, r.Width * .3f));
        b.Polygon(Ink.Tone(.25f), Hexagon(r.Centre + new Vector2(r.Width * .03f, r.Width * .03f), r.Width * .18f));
    }

    static Vector2[] Hexagon(Vector2 centre, float radius) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3))),
        ];
}
