using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A round window in a steel door, lit by the room beyond it.</summary>
sealed record Porthole(Rect Bounds, Colour Glow) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Enamel(r, Midnight, r.Width / 2, 10);
        b.Glow(r.Centre, r.Width * .42f, Glow.Faded(.7f));
        b.Line(r.At(.3f, .46f), r.At(.48f, .28f), Cream.Faded(.6f), 5);
    }
}

/// <summary>A ribbed chrome plate across the foot of a door.</summary>
sealed record KickPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Chrome, 8, 3);
        foreach (var rib in Bounds.Inset(10, 14).Rows(5, 9))
            b.ChromeBar(rib);
    }
}

/// <summary>A cream wall socket with two slots.</summary>
sealed record WallSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Cream, 9, 4);
        foreach (var left in new[] { .32f, .58f })
            b.Fill(Bounds.Part(left, .34f, .1f, .3f), Screen, 2);
    }
}

/// <summary>A knob shaped as an up arrow on a tissue-white disc, which shows which way it points.</summary>
sealed record ArrowKnob() : Prop(Square)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Scale(1.06f), Tissue, r.Width, 6);
        b.Draw(Symbols.Up(Cherry).Look.At(r.Scale(.8f)));
    }
}

/// <summary>
/// A battery that an open door no longer needs, still seated in its socket with a glint on its cap, in bounds that
/// reach beyond it as the place to tap.
/// </summary>
sealed record SpareBattery(Rect Bounds, Prop Battery, Rect Socket) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(Battery.At(Socket));
        b.Draw(new SparkleBurst().At(Rect.Around(Socket.At(.9f, .05f), Socket.Height * 1.3f)));
    }
}
