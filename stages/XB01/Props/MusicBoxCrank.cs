using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// The music box's winding crank, bent like a crank: a square shaft at its foot on the left, a flat brass arm bent up
/// from it at an elbow, and a turned red grip standing out at the arm's far end, parallel to the shaft.
/// </summary>
sealed record MusicBoxCrank() : Prop(new Rect(0, 0, 150, 100))
{
    // A warm tomato red and a butter-yellow arm, which read as red and brass by lamplight and in the night's shade.
    static readonly Colour Knob = 0xd8462c;

    public override void Draw(Brush b)
    {
        // A short steel shaft from the square foot to the elbow, where the crank bends.
        b.Tubing("M20 84 H52", Steel, 12);
        // The arm, a flat brass bar bent up from the shaft to the handle's pin, round at both ends.
        b.Tubing("M52 84 L90 24", Butter, 18);
        b.Gleam("M56 76 L88 26", 3);
        b.Disc(new(52, 84), 12, Butter.Tone(-.12f));
        b.Disc(new(90, 24), 12, Butter.Tone(-.12f));
        b.Disc(new(52, 84), 4, Butter.Tone(-.35f));
        // The square shaft at its foot, seen end on.
        b.Slab(new(0, 68, 32, 32), Soot.Tone(.35f), 3, 3);
        b.Slab(new(8, 76, 16, 16), Soot.Tone(-.1f), 1, 1);
        // The handle, a turned grip of red wood standing out from the arm's far end, parallel to the shaft.
        b.Slab(new(92, 10, 56, 28), Knob, 13, 2);
        b.Gleam("M100 16 H140", 3);
        b.Disc(new(90, 24), 5, Butter.Tone(-.35f));
    }
}
