using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A wooden peg doll with an animal's head, in a smock of one colour.</summary>
sealed record Figurine(string Face, Colour Colour, Prop Badge) : Prop(new Rect(0, 0, 70, 112))
{
    public bool Muddy { get; init; }

    public override void Draw(Brush b)
    {
        b.Mould("M20 50 H50 Q64 76 64 104 Q35 118 6 104 Q6 76 20 50Z", Colour, 4);
        // The badge is a solid paper shape, not a line on a round patch, so that a hexagon and a circle still
        // differ at the size of an inventory slot.
        using (b.Silhouette(Paper))
            b.Draw(Badge.At(new(14, 63, 42, 42)));
        b.Figure(Face, new(-1, -4, 72, 72));
        if (!Muddy)
            return;
        b.Mould(
            "M4 8 Q14 -4 26 4 Q44 -2 56 1 Q72 4 67 24 Q76 48 58 62 Q70 84 64 96 Q50 92 46 104 Q34 112 26 100 Q8 106 6 88 L13 62 Q-6 46 3 26Z",
            Mud.Brown,
            4
        );
        b.Stroke("M20 26 h6 M44 44 h7 M26 74 h4 M46 18 h2 M44 84 h2", Mud.Brown.Tone(-.25f), 6);
    }
}
