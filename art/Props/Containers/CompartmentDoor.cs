/*
 * Paints a door shut, slid aside, lowered or swung on its hinges, laying down the contents first
 * so that the door goes over them. Draw picks the pose from Open and Opening, handing a shut door
 * to DrawShut and a lowered flap to DrawLowered. HingedRight is the shared switch that mirrors the
 * keyhole, the handle and the swing.
 */
namespace Escape.Art;

/// <summary>A door laid over a compartment. Open, it shows its contents and keeps clear of its neighbours'.</summary>
public sealed record CompartmentDoor(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    public enum Openings
    {
        HingedLeft,
        HingedRight,
        Flap,
        Sliding,
    }

    public Openings Opening { get; init; }
    public bool Open { get; init; }
    public bool HasKnob { get; init; } = true;
    public bool HasKeyhole { get; init; }

    /// <summary>Shows its contents while it is shut.</summary>
    public bool Glazed { get; init; }

    /// <summary>Room for a lock face, clear of the knob.</summary>
    public Rect Front => Bounds.Part(.17f, .17f, .66f, .66f);
    public Rect Inside => Bounds.Part(.18f, .14f, .64f, .82f);
    /// <summary>
    /// Opposite the hinges: 24% across when hinged right and 76% otherwise, which takes in flaps
    /// and sliding doors.
    /// </summary>
    public Rect Keyhole => Rect.Around(Bounds.At(HingedRight ? .24f : .76f, .5f), Unit * 15, Unit * 24);

    bool HingedRight => Opening == Openings.HingedRight;

    public override void Draw(Brush b)
    {
        var joinery = Joinery with { Unit = Unit * 1.7f };
        if (Open || Glazed)
            b.Draw(Contents);
        // A slid door moves left by 86% of its width and is clipped to the bounds, so 14% stays in
        // view and none covers a neighbour.
        if (!Open)
            DrawShut(b, joinery);
        else if (Opening == Openings.Sliding)
            using (b.Clip(Bounds))
                joinery.Front(b, Bounds.Move(-Bounds.Width * .86f, 0));
        else if (Opening == Openings.Flap)
            DrawLowered(b, joinery);
        else
            b.SwungDoor(Bounds, HingedRight, -.11f, Colour, leaf => joinery.Front(b, leaf));
    }

    void DrawShut(Brush b, Joinery joinery)
    {
        if (Glazed)
        {
            b.Sheen(Bounds);
            b.Rim(Bounds.Inset(Unit * 3), Colour.Tone(.12f), Unit * 6);
        }
        else
            joinery.Front(b, Bounds);
        if (Opening is Openings.HingedLeft or Openings.HingedRight)
            joinery.Hinges(b, Bounds, HingedRight);
        if (HasKeyhole)
            b.Draw(new Escutcheon(joinery.Metal.Tone(.15f)).At(Keyhole));
        if (!HasKnob)
            return;
        // A flap ignores this side and takes its handle in the middle near the top, since it turns
        // down about its foot.
        var side = Bounds.At(HingedRight ? .09f : .91f, .5f);
        if (Opening == Openings.Sliding)
            b.Fill(Rect.Around(side, Unit * 7, Unit * 20), Colour.Tone(-.5f), Unit * 4, -.3f);
        else
            joinery.Handle(b, Opening == Openings.Flap ? Bounds.At(.5f, .09f) : side, Opening != Openings.Flap);
    }

    void DrawLowered(Brush b, Joinery joinery)
    {
        // Reaches 4% past each side (-.04 + 1.08 = 1.04) and starts 5% below the foot, so a
        // lowered flap paints outside Bounds.
        var lip = Bounds.Part(-.04f, 1.05f, 1.08f, .045f);
        b.ShadeBehind(lip, Unit * 3);
        b.Polygon(Colour.Tone(.28f), Bounds.At(0, .98f), Bounds.At(1, .98f), lip.At(1, 0), lip.At(0, 0));
        joinery.Board(b, lip);
        foreach (var across in new[] { .02f, .98f })
            b.Line(Bounds.At(across, .6f), lip.At(across, 0), joinery.Metal, Unit);
    }
}
