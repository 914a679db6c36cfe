/*
 * Draws a furled umbrella for each place of the code, with the rack's posts and bars over them.
 * DrawCanopy is shared by Draw and Folds and expects its caller to have set up the 54 by 270
 * sheet. Because Folds uses the same rectangle and sheet, its canopy lands exactly on the one in
 * the rack, and TuckedHat can lay such folds over a hat.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A rack of furled umbrellas whose colours spell a code.</summary>
sealed record UmbrellaStand(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>
    /// The index runs from 0 to Code.Length - 1, from the left; the inset leaves room for the side
    /// posts.
    /// </summary>
    public Rect Umbrella(int i) => Bounds.Inset(14, 0).Columns(Code.Length)[i];

    /// <summary>The folds of one umbrella's canopy, drawn again over something tucked into its mouth.</summary>
    public Prop Folds(int i) =>
        new Sketch(
            Umbrella(i),
            (b, r) =>
            {
                using var sheet = b.Within(r, 54, 270);
                DrawCanopy(b, i);
            }
        );

    void DrawCanopy(Brush b, int i)
    {
        // The cast demands a code whose looks are Figurines, as Doll makes them in QG00_Answers;
        // another kind of look would throw here.
        var colour = ((Figurine)Code.Solution[i].Look).Colour;
        b.Mould("M2 56 Q10 66 16 54 Q27 66 38 54 Q44 66 52 56 L30 246 H24Z", colour, 3);
        b.Stroke("M16 58 L26 236 M38 58 L28 236", colour.Tone(-.2f), 1.2f);
        b.Disc(new(27, 96), 15, Paper);
        b.Draw(((Figurine)Code.Solution[i].Look).Badge.At(new(16, 85, 22, 22)));
    }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        foreach (var i in Enumerable.Range(0, Code.Length))
        {
            using var sheet = b.Within(Umbrella(i), 54, 270);
            // The shaft and crook go first, so that the canopy hides the shaft and leaves the
            // crook showing above its mouth.
            b.Tubing("M27 258 V18 Q27 4 16 4 Q6 4 6 18", Cubbies.Maple.Tone(-.15f), 7);
            DrawCanopy(b, i);
        }
        foreach (var side in (float[])[.02f, .98f])
            b.Slab(Bounds.OnFloor(side, 16, Bounds.Height * .52f), Cubbies.Maple, 8);
        b.Slab(Bounds.Part(0, .54f, 1, .06f), Cubbies.Maple, 8);
        b.Slab(Bounds.Part(0, .87f, 1, .13f), Cubbies.Maple, 10, 3);
    }
}
