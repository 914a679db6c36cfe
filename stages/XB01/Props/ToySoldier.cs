using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A wooden toy soldier in a red coat and a tall black hat, holding up a round sign.</summary>
sealed record ToySoldier(Prop Sign) : Prop(new Rect(0, 0, 100, 240))
{
    public static readonly Rect SignPlace = new(44, 20, 56, 56);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(20, 220, 60, 20));
        b.Slab(new(30, 150, 18, 82), Midnight, 6);
        b.Slab(new(52, 150, 18, 82), Midnight, 6);
        b.Slab(new(24, 92, 52, 66), Cranberry, 10, 3);
        b.Line(new(50, 96), new(50, 156), StarGold, 4);
        b.Plump(new(32, 58, 36, 38), 0xf0c8a8);
        b.Slab(new(30, 16, 40, 46), Soot, 8, 3);
        b.Slab(new(72, 74, 14, 60), Cranberry, 6);
        b.Fill(SignPlace.Inset(-4), Paper, 28);
        Sign.At(SignPlace.Inset(6)).Draw(b);
    }
}
