/*
 * Paints a brown blob, then sixteen random splashes, and last the lighter paw print, so that no
 * splash covers it.
 */
namespace Escape.Stages.QK00;

/// <summary>Dried mud splashed over a keypad, with a paw print in it.</summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        Colour mud = 0x6f4e37;
        using (b.Within(r))
            b.Shape(
                "M8 30C-6 14 20 8 30 20C36 4 60 8 64 20C80 6 104 22 92 38C108 50 98 62 94 68C102 84 92 90 88 92Q88 114 81 112Q76 110 76 97C64 102 54 98 46 98Q44 122 37 119Q32 116 33 98C14 102 2 92 6 78C-8 66 0 46 8 30Z",
                mud
            );
        var chance = new Chance(4);
        // Only the centres stay 8 inside the bounds, so a splash 44 wide can reach 14 past the
        // edge.
        for (var splash = 0; splash < 16; splash++)
            b.Plump(Rect.Around(chance.In(r.Inset(8)), chance.Next(16, 44)), chance.Vary(mud, .08f));
        new Footprint(Track.Paw, mud.Tone(.3f)).At(r.Scale(.4f), 20).Draw(b);
    }
}
