/*
 * Draws the teapot on a sheet of 160 by 110, with handle and spout first so that the belly covers
 * their joints. Thawed chooses between ice and steaming water, and also moves whatever is in
 * Holding.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A lidless glass teapot, full of ice or of hot water.</summary>
sealed record GlassTeapot(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Serves both as the glass body and as the clip for its filling, so a change of shape keeps
    /// the two together.
    /// </summary>
    const string Belly = "M54 10 H106 C146 30 142 92 112 110 H48 C18 92 14 30 54 10Z";

    public bool Thawed { get; init; }
    public Prop? Holding { get; init; }

    public override void Draw(Brush b)
    {
        Colour glass = 0xd7eef2;
        b.ContactShadow(Bounds.Part(.15f, 0, .7f, 1));
        using var sheet = b.Within(Bounds, 160, 110);
        b.Tubing("M126 34 C166 26 164 82 128 84", Leaf.Tone(-.15f), 8);
        b.Mould("M34 86 Q10 78 8 48 L0 30 L14 30 Q20 54 34 54Z", glass);
        b.Mould(Belly, glass, 4);
        using (b.Clip(Belly))
            if (Thawed)
            {
                b.Fill(new(20, 36, 120, 80), Water.Tone(.1f));
                b.Oval(new(28, 31, 104, 10), Water.Tone(.55f));
            }
            else
            {
                b.Mould("M40 46 L60 28 L98 26 L122 48 L118 92 L100 107 H56 L38 88Z", 0x8cc8f0, 3);
                b.Stroke("M60 28 L66 46 L40 46 M66 46 L104 44 L98 26 M104 44 L118 92", Cream.Faded(.8f), 1.5f);
            }
        // Drawn after the filling so that it shows through, lower once thawed: its top goes from
        // 54 to 70. With nothing held, the whole call is skipped.
        Holding?.At(new(54, Thawed ? 70 : 54, 54, 36), -18).Draw(b);
        b.Gleam("M36 66 Q34 38 52 23", 4);
        b.Plump(new(50, 3, 60, 14), Leaf);
        b.Oval(new(56, 6, 48, 7), glass.Tone(-.3f), -.2f);
        if (Thawed)
            b.Draw(new SteamWisps().At(new(55, -50, 50, 54)));
    }
}
