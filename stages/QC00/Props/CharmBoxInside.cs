using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The opened lacquer box seen from straight above, on a scarlet cloth: its gold-rimmed walls and cypress bottom.</summary>
sealed record CharmBoxInside(Rect Bounds, Rect Walls, Colour Colour) : Prop(Bounds)
{
    public Rect Bottom => Walls.Inset(90);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Scarlet.Tone(-.2f));
        b.Shadow(Walls.Move(20, 30), 20, .5f);
        b.Slab(Walls, Colour, 30, 8);
        b.Rim(Walls.Inset(18), Gold, 6, 20);
        b.Slab(Walls.Inset(40), Colour.Tone(-.3f), 14, -16);
        b.Slab(Bottom, Hinoki.Tone(.2f), 6, -8);
        b.Grain(Bottom, Hinoki);
    }
}
