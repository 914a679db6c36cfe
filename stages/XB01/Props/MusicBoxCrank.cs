using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// The music box's winding crank: a square shaft at its foot on the left, a flat brass arm rising from it, and a
/// turned red handle standing out at the arm's far end.
/// </summary>
sealed record MusicBoxCrank() : Prop(new Rect(0, 0, 150, 100))
{
    // A warm tomato red and a butter-yellow arm, which read as red and brass by lamplight and in the night's shade.
    static readonly Colour Knob = 0xd8462c;

    public override void Draw(Brush b)
    {
        // The arm, a flat bar from the shaft up to the handle's pin.
        b.Tubing("M16 84 L112 26", Butter, 18);
        b.Gleam("M24 76 L108 24", 3);
        // The square shaft at its foot, seen end on.
        b.Slab(new(0, 68, 32, 32), Soot.Tone(.35f), 3, 3);
        b.Slab(new(8, 76, 16, 16), Soot.Tone(-.1f), 1, 1);
        // The handle, a turned knob of red wood standing up on its pin.
        b.Slab(new(104, 8, 18, 22), Butter.Tone(-.15f), 4, 2);
        b.Shape("M100 10 Q100 0 124 0 Q148 0 148 10 Q150 26 124 28 Q98 26 100 10Z", Knob, .2f);
        b.Gleam("M110 6 Q124 2 138 6", 3);
    }
}
