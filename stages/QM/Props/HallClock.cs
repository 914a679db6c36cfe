/*
 * Draws the tall clock, whose dial shows the answer to a puzzle, and its single hands as separate
 * props. HallClock.Draw paints from back to front, so a later step covers an earlier one.
 * Room02Door00's text says which letter each hand points at, and a letter's place in that text is
 * the hand's rank. ClockHand gives the lengths and colours for both drawings, which keeps a hand
 * on the dial matched to the separate one.
 */
using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>One of the hall clock's hands, upright: the shortest is the first of four.</summary>
sealed record ClockHand(int Rank) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>
    /// Indexed by rank, here and for the rings, pointers and hands on the dial, so a fifth letter
    /// in the answer text would run past its end.
    /// </summary>
    public static readonly Colour[] Colours = [0x3a3036, Claret, Teal, Gilt.Tone(-.25f)];

    /// <summary>The hand's length, as a share of the dial's radius.</summary>
    public float Length => .42f + .1f * Rank;

    public override void Draw(Brush b)
    {
        // The hand starts at y 92 and y grows downwards: rank 0, of length .42, has its tip at
        // 54.2, and rank 3, of length .72, at 27.2.
        var tip = 92 - 90 * Length;
        b.Line(new(50, 92), new(50, tip + 10), Colours[Rank], 14 - 2 * Rank);
        b.Polygon(Colours[Rank], new(50, tip - 4), new(64, tip + 18), new(36, tip + 18));
        b.Disc(new(50, 92), 9, Colours[Rank]);
    }
}

/// <summary>A tall case clock: a dial of twelve letters with four hands, and a door in its trunk over the pendulum.</summary>
sealed record HallClock(Rect Bounds) : Prop(Bounds)
{
    public bool DoorOpen { get; init; }
    /// <summary>
    /// Drawn only while DoorOpen is true and without being moved, so they must already be placed in
    /// the clock's own coordinates, as Inside is.
    /// </summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Hood => Bounds.Part(0, 0, 1, .3f);
    public Rect Dial => Rect.Around(Hood.At(.5f, .52f), Hood.Width * .74f);
    public Rect Trunk => Bounds.Part(.12f, .3f, .76f, .55f);
    public Rect TrunkDoor => Trunk.Part(.14f, .08f, .72f, .84f);
    public Rect Inside => TrunkDoor.Inset(TrunkDoor.Width * .08f);

    public override void Draw(Brush b)
    {
        Colour[] wood = [Walnut.Tone(.25f), Walnut, Walnut.Tone(-.3f)];
        b.ContactShadow(Bounds.Part(-.02f, .9f, 1.04f, .1f));
        b.Gradient(Bounds.Part(.04f, .84f, .92f, .16f), wood, across: true, round: 6);
        b.Gradient(Trunk, wood, across: true, round: 4);
        b.Gradient(Hood, wood, across: true, round: 10);
        b.Mould(
            $"M{Hood.Left} {Hood.Top + 20} Q{Hood.MidX} {Hood.Top - 40} {Hood.Right} {Hood.Top + 20}Z",
            Walnut.Tone(.1f),
            4
        );
        b.Disc(Dial.Centre, Dial.Width * .54f, Gilt);
        b.Disc(Dial.Centre, Dial.Width * .48f, Ivory);
        var radius = Dial.Width * .5f;
        b.Disc(Dial.Centre, radius * .62f, Ivory.Tone(-.04f));
        foreach (var (i, letter) in QM_Answers.ClockLetters.Index())
        {
            // Index 0 stands at the top and the others follow clockwise, 30 degrees apart: index 3
            // gives sin 1 and cos 0, the right-hand side.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 12);
            b.Text($"{letter}", Dial.Centre + new Vector2(sin, -cos) * radius * .76f, radius * .26f, 0x3a3036);
        }
        foreach (var (rank, letter) in QM_Answers.Room02Door00.Text.Index())
        {
            // Each hand's letter is ringed in the hand's colour, and a thin pointer of that colour runs on from the
            // hand's tip to the ring, so that no hand reads as falling between two letters.
            var at = 30 * QM_Answers.ClockLetters.IndexOf(letter);
            var (sin, cos) = MathF.SinCos(MathF.Tau * at / 360);
            var ringed = Dial.Centre + new Vector2(sin, -cos) * radius * .76f;
            b.Ring(ringed, radius * .15f, ClockHand.Colours[rank], radius * .035f);
            // The ring's inner edge lies at .76 - .15 = .61 of the radius. For rank 0 the pointer
            // spans .40 to .61; for rank 3 it runs back from .70 and ends up under the wider hand
            // drawn later.
            b.Line(
                Dial.Centre + new Vector2(sin, -cos) * radius * (new ClockHand(rank).Length - .02f),
                Dial.Centre + new Vector2(sin, -cos) * radius * .61f,
                ClockHand.Colours[rank],
                radius * .02f
            );
        }
        foreach (var (rank, letter) in QM_Answers.Room02Door00.Text.Index())
        {
            var length = radius * new ClockHand(rank).Length;
            var tip = Dial.Centre - new Vector2(0, length);
            var colour = ClockHand.Colours[rank];
            // Disposed at the end of each pass, so that one hand's turn does not carry over to the
            // next.
            using var turned = b.Turn(30 * QM_Answers.ClockLetters.IndexOf(letter), Dial.Centre);
            b.Line(Dial.Centre, tip + new Vector2(0, radius * .08f), colour, radius * (.07f - .01f * rank));
            b.Polygon(
                colour,
                tip,
                tip + new Vector2(radius * .07f, radius * .13f),
                tip + new Vector2(-radius * .07f, radius * .13f)
            );
        }
        b.Disc(Dial.Centre, radius * .06f, Gilt);
        if (DoorOpen)
        {
            b.Niche(TrunkDoor, .1f, Walnut.Tone(-.55f));
            b.Line(new(TrunkDoor.MidX, TrunkDoor.Top + 10), new(TrunkDoor.MidX, TrunkDoor.Bottom - 70), Gilt, 5);
            b.Disc(new(TrunkDoor.MidX, TrunkDoor.Bottom - 60), TrunkDoor.Width * .16f, Gilt);
            b.Draw(Contents);
            b.Slab(TrunkDoor with { X = TrunkDoor.Right, Width = TrunkDoor.Width * .2f }, Walnut.Tone(.1f), 4, 3);
        }
        else
        {
            b.Slab(TrunkDoor, Walnut.Tone(.08f), 6, 3);
            b.Fill(TrunkDoor.Part(.2f, .1f, .6f, .5f), ((Colour)0x9ab7c4).Tone(-.2f), 30);
            b.Disc(TrunkDoor.At(.88f, .5f), 7, Gilt);
        }
    }
}
