/*
 * Draws a door in its frame, as one leaf or a pair, shut or open. Draw paints the frame, clips to
 * the opening, paints the scene beyond if it can be seen, then calls Hang, which positions a leaf
 * and has DrawLeaf paint it. Leaves are drawn as if hinged on the left; a right-hinged door and
 * the right half of a pair are drawn through a mirror. Sizes are in Unit, a hundredth of the
 * height, so the places offered to callers scale with the door.
 */
namespace Escape.Art;

/// <summary>
/// Panelled comes first, so it is what a door gets when no style is set. Shoji and Fusuma make a
/// pair whatever Double says.
/// </summary>
public enum DoorStyle
{
    Panelled,
    Glazed,
    Plank,
    Shop,
    Steel,
    Shoji,
    Fusuma,
}

public enum DoorHandle
{
    Knob,
    Lever,
    Ring,
    Bar,
    None,
}

/// <summary>A door in its frame, about 290 by 650 with its foot on the floor line. Shoji and fusuma slide; the rest swing away.</summary>
public sealed record Door(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public DoorStyle Style { get; init; }
    public DoorHandle Handle { get; init; }
    public bool Open { get; init; }
    public bool Double { get; init; }
    public bool Arched { get; init; }
    public bool HingedRight { get; init; }
    public bool HasKeyhole { get; init; }
    public Colour Trim { get; init; } = Palette.Paper;
    public Colour Metal { get; init; } = Palette.Brass;

    /// <summary>What the open door and its glass show: a landscape, a room shell or any prop. By default a lit hall.</summary>
    public Prop? Beyond { get; init; }

    /// <summary>Signs and plates, placed as on the closed door, that move with a single leaf.</summary>
    public Prop[] Fittings { get; init; } = [];

    /// <summary>
    /// The frame is 3.4 units wide at the top and sides, with none at the foot: a door 650 tall has
    /// a unit of 6.5 and a frame of 22.1.
    /// </summary>
    public Rect Opening =>
        Rect.Edges(Bounds.Left + Unit * 3.4f, Bounds.Top + Unit * 3.4f, Bounds.Right - Unit * 3.4f, Bounds.Bottom);
    /// <summary>
    /// Lies five units in from the leaf's free edge. HingedRight counts only for a single leaf; a
    /// pair has its grip on the left leaf, near the middle.
    /// </summary>
    public Rect Grip =>
        Rect.Around(
            new(HingedRight && !IsPair ? Leaf.Left + Unit * 5 : Leaf.Right - Unit * 5, Leaf.At(0, .54f).Y),
            Unit * 6
        );
    public Rect Keyhole => Grip.Move(0, Unit * 7.5f).Scale(.8f);
    public Rect LockPlace => Rect.Around(Opening.At(.5f, .52f), Unit * 20, Unit * 15);
    public Rect SignPlace => Rect.Around(Opening.At(.5f, .22f), Unit * 22, Unit * 12);

    /// <summary>On the wall beside the handle.</summary>
    public Rect ReaderPlace =>
        Rect.Around(
            new(HingedRight ? Bounds.Left - Unit * 8 : Bounds.Right + Unit * 8, Bounds.MidY),
            Unit * 10,
            Unit * 15
        );

    /// <summary>
    /// Set only on the copy that Draw mirrors for a right-hinged door, to tell DrawLeaf to turn the
    /// fittings back.
    /// </summary>
    bool FittingsMirrored { get; init; }
    float Unit => Bounds.Height / 100;
    bool Slides => Style is DoorStyle.Shoji or DoorStyle.Fusuma;
    bool IsPair => Double || Slides;
    Rect Leaf => IsPair ? Opening.Part(0, 0, .5f, 1) : Opening;

    public override void Draw(Brush b)
    {
        // The margin of five units leaves room for the shadow, so a door just out of view is not
        // skipped too soon.
        if (!Bounds.Grow(Unit * 5).Overlaps(b.Visible))
            return;
        // Extends a shape below the floor by its own width. The clip at the floor line then cuts
        // away the lower rounded corners, even the half-circle of an arched door, and the foot
        // looks square.
        Rect Sunk(Rect r) => r with { Height = r.Height + r.Width };
        float Round(Rect r) => Arched ? r.Width / 2 : 2;
        using var aboveFloor = b.Clip(Bounds.Grow(Unit * 5).Move(0, -Unit * 5));
        b.Shadow(Sunk(Bounds).Move(Unit * .6f, Unit * .4f), Unit, .35f, Round(Bounds));
        b.Fill(Sunk(Bounds), Trim, Round(Bounds));
        b.Rim(Sunk(Bounds.Inset(Unit)), Trim.Tone(-.14f), Unit * .35f, Round(Bounds.Inset(Unit)));
        using var inside = b.Clip(Sunk(Opening), Round(Opening));
        if (Open || Style is DoorStyle.Glazed or DoorStyle.Shop)
            DrawBeyond(b);
        // A pair has one lock, on its left leaf: a keyhole in each read as a call for two keys.
        if (IsPair)
            using (b.Mirror(Bounds.MidX))
                (this with { HasKeyhole = false }).Hang(b, staysShut: Slides);
        // The copy is hinged on the left, so its grip is on the right; the mirror takes it to the
        // left, where Grip on the real door already says it is.
        if (HingedRight && !IsPair)
            using (b.Mirror(Bounds.MidX))
                (this with { HingedRight = false, FittingsMirrored = true }).Hang(b, staysShut: false);
        else
            Hang(b, staysShut: false);
        b.Rim(Sunk(Opening), Colour.Night.Faded(.35f), Unit * .8f, Round(Opening));
        b.Gradient(Opening with { Height = Unit * 4 }, [Colour.Night.Faded(.28f), Colour.Night.Faded(0)]);
        b.Fill(Opening.OnFloor(.5f, Opening.Width, Unit), Trim.Tone(-.3f));
    }

    void DrawBeyond(Brush b)
    {
        var beyond =
            Beyond ?? (Open ? new IndoorShell(new Plaster(0xf3d9a4), new Planks(Palette.Oak)) : new Landscape());
        // The scene is fitted from its own coordinates to cover the opening, and the clip set in
        // Draw trims the overhang.
        using var fitted = b.Transform(beyond.Bounds.Onto(Opening.Cover(beyond.Bounds.Size)));
        using var eye = b.SeenFrom(beyond.Bounds.At(.5f, .42f));
        beyond.Draw(b);
    }

    /// <summary>
    /// The caller sets staysShut for the right leaf of a sliding pair, which is drawn first; the
    /// left leaf then slides over it by .9 of its width. In a swinging pair both leaves open.
    /// </summary>
    void Hang(Brush b, bool staysShut)
    {
        var r = Leaf;
        if (!Open || staysShut)
            DrawLeaf(b);
        else if (Slides)
            using (b.Transform(Matrix3x2.CreateTranslation(r.Width * .9f, 0)))
                DrawLeaf(b);
        else
        {
            // An open leaf is squeezed to 27% of its width, and its free edge runs only from 6% to
            // 92% of the height while the hinge side keeps its full height. The facet beside it is
            // the thickness of the door.
            var (top, foot) = (r.At(.27f, .06f), r.At(.27f, .92f));
            var edge = new Vector2(Unit * 1.3f, 0);
            b.Facet(Colour.Tone(.2f), top, top + edge, foot + edge, foot);
            using var swung = b.OnPlane(r, r.At(0, 0), top, foot, r.At(0, 1));
            DrawLeaf(b);
            b.Fill(r, Colour.Night.Faded(.2f), 0, 0);
        }
    }

    void DrawLeaf(Brush b)
    {
        var face = new DoorLeaf(Leaf, Colour, Style, Metal);
        b.Draw(face);
        DrawHandle(b);
        if (HasKeyhole)
        {
            using var within = b.Within(Keyhole);
            b.Oval(new(12, 0, 76, 100), Metal, .3f);
            b.Shape("M44 50A14 14 0 1 1 56 50L62 78H38Z", Colour.Night, 0);
        }
        if (IsPair)
            return;
        // A door hinged on the right is drawn mirrored, and its fittings must not be.
        using var upright = b.Transform(Matrix3x2.CreateScale(FittingsMirrored ? -1 : 1, 1, Bounds.Centre));
        // On a closed door the two flips share an axis and cancel out, so the fittings land
        // exactly where they were placed. Pairs have returned before this and show no fittings.
        b.Draw(Fittings);
    }

    void DrawHandle(Brush b)
    {
        // Fusuma get the same round pull for every handle but None; shoji get nothing.
        if (Handle == DoorHandle.None || Style == DoorStyle.Shoji)
            return;
        using var within = b.Within(Grip);
        Vector2 centre = new(50, 50);
        if (Slides)
        {
            b.Disc(centre, 36, Palette.Iron, .2f);
            b.Disc(centre, 26, Metal.Tone(-.2f), -.35f);
            return;
        }
        b.Knob(centre, 44, Metal.Tone(-.2f));
        switch (Handle)
        {
            case DoorHandle.Knob:
                b.Knob(centre, 33, Metal);
                b.Oval(new(33, 28, 20, 13), Colour.Day.Faded(.7f), 0);
                break;
            case DoorHandle.Ring:
                b.Ring(new(53, 101), 42, Colour.Night.Faded(.3f), 14);
                b.Ring(new(50, 94), 42, Metal, 13);
                b.Knob(centre, 17, Metal);
                break;
            default:
                // Lever and Bar share this branch. In the grip's own space the lever reaches
                // mostly towards the hinge, and the bar stands upright, 250 tall.
                var bar = Handle == DoorHandle.Lever ? new Rect(-80, 36, 148, 28) : new(34, -130, 32, 250);
                b.Shadow(bar.Move(6, 12), 6);
                b.Fill(bar, Metal, 15, .3f);
                break;
        }
    }
}
