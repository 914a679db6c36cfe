/*
 * Draws props of the playroom as layered shapes, where later calls cover earlier ones. The
 * umbrella, binoculars and boot each have a fixed sheet of their own, while the windmill takes its
 * bounds from the caller. It keeps the lower part for its foot and stands a 200 by 250 sketch of
 * the tower in the space above.
 */
namespace Escape.Tutorial;

/// <summary>A little umbrella ornament.</summary>
sealed record Umbrella() : Prop(new Rect(0, 0, 120, 130))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M60 4 V112 Q60 126 48 126 Q36 126 36 112", Palette.Brass, 7);
        // The canopy covers the top of the handle. The pale panel drawn next shares the curve of
        // its middle scallop, from x 41 to 79, so their lower edges meet.
        b.Mould("M3 64 C6 0 114 0 117 64 Q98 52 79 64 Q60 52 41 64 Q22 52 3 64Z", Palette.Red, 5);
        b.Mould("M41 64 C42 36 50 20 60 16 C70 20 78 36 79 64 Q60 52 41 64Z", Palette.Paper, 3);
    }
}

/// <summary>Toy binoculars.</summary>
sealed record Binoculars() : Prop(new Rect(0, 0, 130, 110))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(50, 30, 30, 30), Palette.Iron, 5, 3);
        // The parts below all lie left of x 65, the middle of the 130-wide sheet. They overlap the
        // bridge, which starts at x 50 and is therefore drawn first.
        b.BothSides(
            65,
            () =>
            {
                b.Slab(new(22, 2, 28, 22), Palette.Ink, 6, 3);
                b.Mould("M18 20 H54 L59 82 H3Z", 0x3f9a94, 6);
                b.Disc(new(31, 80), 29, Palette.Ink);
                b.Disc(new(31, 80), 21, 0x9fd4ea, .3f);
                b.Gleam("M19 76 Q22 67 31 66", 4);
            }
        );
    }
}

/// <summary>A yellow rain boot, its toe to the left.</summary>
sealed record RainBoot() : Prop(new Rect(0, 0, 110, 140))
{
    public override void Draw(Brush b)
    {
        b.Mould("M44 10 H104 L102 128 H6 Q0 98 30 94 Q48 90 46 64Z", Palette.Yellow, 7);
        b.Slab(new(2, 124, 104, 14), 0x3f6f8f, 6, 2);
        b.Oval(new(41, 1, 66, 20), 0x3f6f8f);
        // Smaller than the oval beneath by 6 at each side and 4 above and below, which leaves a
        // rim around the dark mouth.
        b.Oval(new(47, 5, 54, 12), Palette.Ink);
        b.Gleam("M58 32 V70", 5);
    }
}

/// <summary>A model windmill, with room on its foot for a lock.</summary>
sealed record Windmill(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The windmill as a small sign.</summary>
    public static readonly Prop Sign = new Sketch(new(0, 0, 200, 250), (b, _) => DrawTower(b));

    /// <summary>Its little door has swung open, lit from inside.</summary>
    public bool Open { get; init; }

    /// <summary>
    /// The fractions .63 and .37 add up to 1, so the foot ends at the bottom of the bounds.
    /// </summary>
    public Rect Foot => Bounds.Part(.04f, .63f, .92f, .37f);

    /// <summary>
    /// Must use the same rectangle as Draw does, or Doorway, which is measured from this, would
    /// drift off the door that is drawn.
    /// </summary>
    Rect Tower => Sign.StandingIn(Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, Foot.Top - 4)).Bounds;

    /// <summary>The arch of the little door at the tower's foot.</summary>
    public Rect Doorway => Tower.Part(86 / 200f, 196 / 250f, 28 / 200f, 54 / 250f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Foot, .04f, Palette.Walnut, 6);
        var tower = Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, Foot.Top - 4);
        Sign.StandingIn(tower).Draw(b);
        // Drawn after the tower and on a sheet of the same size, so the open door lands on the
        // closed one at the same scale.
        if (Open)
            new Sketch(new(0, 0, 200, 250), (brush, _) => DrawOpenDoor(brush)).StandingIn(tower).Draw(b);
    }

    static void DrawOpenDoor(Brush b)
    {
        // The same outline as the closed door in DrawTower. Doorway's numbers follow it: x from 86
        // to 114 makes the width 28, and y from 196 to 250 the height 54.
        const string arch = "M86 250 V216 Q100 196 114 216 V250Z";
        b.Mould(arch, Palette.Yellow.Tone(.3f), 2);
        using (b.Faded(.5f))
            b.Mould("M90 250 V218 Q100 204 110 218 V250Z", Colour.Day, 1);
        // The door leaf, swung out to the left on its hinge.
        b.Mould("M86 250 V214 Q80 206 72 210 V254Z", 0x3f6f8f, 2);
        b.Knob(new(76, 234), 2.4f, Palette.Brass);
    }

    static void DrawTower(Brush b)
    {
        Vector2 hub = new(100, 92);
        b.Mould("M70 90 H130 L150 250 H50Z", 0x8fb8dc, 7);
        b.Mould("M62 96 Q100 30 138 96Z", Palette.Red, 5);
        b.Mould("M86 250 V216 Q100 196 114 216 V250Z", 0x3f6f8f, 2);
        for (var sail = 0; sail < 4; sail++)
        {
            // The sails stand at 35, 125, 215 and 305 degrees. Each turn ends with its pass of the
            // loop, so the turns do not add up.
            using var turned = b.Turn(35 + sail * 90, hub);
            b.Slab(new(101, -4, 26, 76), Palette.Pine.Tone(.3f), 2, 2);
            foreach (var slat in new Rect(101, -4, 26, 76).Rows(4))
                b.Rim(slat, Palette.Walnut, 1.6f);
            b.Line(hub, new(100, -6), Palette.Walnut, 5);
        }
        // Drawn last, to cover the point where the spars meet.
        b.Knob(hub, 9, Palette.Brass);
    }
}
