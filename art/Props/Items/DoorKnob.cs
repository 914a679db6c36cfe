namespace Escape.Art;

/// <summary>A loose knob from the side, with its spindle on the right.</summary>
public sealed record DoorKnob(Colour Colour) : Prop(new Rect(0, 0, 120, 70))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(76, 29, 44, 12), Palette.Steel, 1);
        b.Slab(new(40, 24, 36, 22), Colour.Tone(-.12f), 3, 3);
        b.Slab(new(68, 6, 13, 58), Colour, 6);
        b.Plump(new(0, 0, 54, 70), Colour);
        b.Gleam("M11 26 Q14 13 24 10", 4);
    }
}
