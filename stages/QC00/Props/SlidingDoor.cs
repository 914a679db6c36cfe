/*
 * Draws the frame, then what lies beyond if the door is open, then the leaf. From the clip onward
 * all of it is cut to Opening, so a leaf that has slid aside vanishes at the edge as if into the
 * wall. DrawLeaf paints the leaf as it stands when closed, and Draw shifts it, so changes to the
 * leaf serve both states. Opening and Keyhole follow from Bounds alone and do not move with the
 * leaf.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A door of one leaf that slides into the wall.</summary>
sealed record SlidingDoor(Rect Bounds, Material Paper, Shot Beyond) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The colour of the hills painted on the leaf, and the sign over them.</summary>
    public (Colour Hills, Prop Sign)? Picture { get; init; }

    public Rect Opening => Rect.Edges(Bounds.Left + 14, Bounds.Top + 16, Bounds.Right - 14, Bounds.Bottom - 6);
    public Rect Keyhole => Rect.Around(new(Opening.Left + 34, Opening.At(0, .6f).Y), 26, 40);

    public override void Draw(Brush b)
    {
        // The margin of 20 keeps the door drawn while only its shadow is in view.
        if (!Bounds.Grow(20).Overlaps(b.Visible))
            return;
        b.Shadow(Bounds.Move(4, 0), 5, .25f);
        b.Fill(Bounds, Hinoki.Tone(-.06f), 2);
        b.Grain(Bounds, Hinoki);
        using var inside = b.Clip(Opening);
        if (Open)
            Beyond.Paint(b, Opening);
        // An open leaf moves right by 92% of the opening, so a strip of 8% still shows: 16 of a
        // width of 200.
        using (b.Transform(Matrix3x2.CreateTranslation(Open ? Opening.Width * .92f : 0, 0)))
            DrawLeaf(b);
        b.Rim(Opening, Colour.Night.Faded(.3f), 4);
    }

    void DrawLeaf(Brush b)
    {
        Paper.Cover(b, Opening);
        // A null Picture does not match this pattern, so a door without one gets the boarded lower
        // half instead.
        if (Picture is var (hills, sign))
        {
            using (b.Within(Opening, 100, 280))
            {
                b.Stroke("M62 22 H110 M76 31 H110 M-5 118 H30 M-5 127 H16 M60 186 H110", Gold.Faded(.75f), 9);
                b.Shape("M0 226 Q34 186 66 216 T100 206 V280 H0Z", hills.Tone(.45f));
                b.Shape("M0 246 Q24 262 56 238 T100 240 V280 H0Z", hills);
            }
            var roundel = Rect.Around(Opening.At(.5f, .26f), Opening.Width * .52f);
            b.Disc(roundel.Centre, roundel.Width / 2, hills.Tone(.6f));
            b.Draw(sign.At(roundel.Scale(.66f)));
        }
        else
        {
            var boards = Opening.Part(0, .52f, 1, .48f);
            new Planks(Hinoki) { Scale = .5f }.Cover(b, boards);
            b.Rim(boards, Palette.Oak, 10);
        }
        b.Rim(Opening.Inset(5), Palette.Oak, 10);
        var pull = Keyhole.Centre - new Vector2(0, 48);
        b.Disc(pull, 15, Lacquer, .2f);
        b.Disc(pull, 10, Gold.Tone(-.2f), -.35f);
        b.Draw(new Escutcheon(Palette.Brass).At(Keyhole));
    }
}
