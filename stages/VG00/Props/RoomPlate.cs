using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A door's name in chalk-white capitals on a walnut board edged in coral.</summary>
sealed record RoomPlate(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(3, 5), 5, round: 8);
        b.Slab(Bounds, Coral, 8, 2);
        b.Slab(Bounds.Inset(Bounds.Height * .08f), DarkWalnut, 6, 1);
        b.Text(Word, Bounds.Inset(Bounds.Height * .3f, Bounds.Height * .18f), Chalk);
    }
}
