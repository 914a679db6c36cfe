using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A low vent in the wall, through which the changing room's air comes into the studio.</summary>
sealed record AirVent(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Chrome.Tone(-.08f), 6, 2);
        var grille = Bounds.Inset(Bounds.Width * .07f, Bounds.Height * .14f);
        b.Fill(grille, Graphite.Tone(-.1f), 3);
        foreach (var slat in grille.Rows(5, 4))
            b.Slab(slat, Chrome.Tone(-.2f), 2, 1);
    }
}
